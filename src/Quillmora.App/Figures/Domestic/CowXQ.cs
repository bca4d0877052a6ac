/*
 * Describes the cow figure as data: its catalogue entry, its setting, its bones, its animation
 * clips and its skin. Each of the three overrides is handed a registry and only writes to it,
 * keeping no state between calls. Bones, clips and meshes are tied to the model by strings, so the
 * compiler cannot catch a mismatch. The order of calls matters too, because bones carry nesting
 * numbers and clips are grouped by the folder opened before them.
 */
namespace Quillmora.App.Figures;

public sealed class CowXQ : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Cow", "cowxq", "CowXQ")
    {
        Tags = ["quadrupedal", "herbivore", "domestic"],
        Credit = Constants.CREDIT_XQ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Farm, BackgroundTheme.Farm);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Names the origin bone by string before any bone is added; its own row comes later, as
        // the spine numbered 21 to 52. The space after COW_ is part of each bone name and has to
        // stay.
        bones.InitializeBonesOriginIndexIs("COW_ Spine1");

        // The two numbers open and close a bone's range, and a child's range lies inside its
        // parent's: thigh 5 to 12 holds calf 6 to 11, down to foot 8 and 9. An inserted bone uses
        // up two numbers, so each later number must rise by two, including its ancestors' closing
        // ones.
        bones.AddBoneXYZ(Free, Starts, "COW_ L Thigh", 5, 12, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "COW_ L Calf", 6, 11, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "COW_ L HorseLink", 7, 10, "Left Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "COW_ L Foot", 8, 9, "Left Foot", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "COW_ R Thigh", 13, 20, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "COW_ R Calf", 14, 19, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "COW_ R HorseLink", 15, 18, "Right Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "COW_ R Foot", 16, 17, "Right Foot", -1, -3, 2);
        // This range holds the front legs, neck and jaw, while the hind legs and tail are numbered
        // outside it. (52 - 21 - 1) / 2 gives the 15 bones beneath.
        bones.AddBoneXYZ(Free, Starts, "COW_ Spine1", 21, 52, "Spine", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "COW_ L Clavicle", 22, 31, "Left Clavicle", 2, 3, -1, "Left Front Leg");
        bones.AddBoneXYZ(Free, Joins, "COW_ L UpperArm", 23, 30, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "COW_ L Forearm", 24, 29, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "COW_ L Hand", 25, 28, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "COW_ L Finger0", 26, 27, "Left Foot", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "COW_ Neck", 32, 41, "Neck 1", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "COW_ Neck1", 33, 40, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "COW_ Neck2", 34, 39, "Neck 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "COW_ Head", 35, 38, "Head", -3, -1, -2);
        bones.AddBoneXYZ(Lever, Starts, "COW_ Queue de cheval 1", 36, 37, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "COW_ R Clavicle", 42, 51, "Right Clavicle", 2, -3, 1, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "COW_ R UpperArm", 43, 50, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "COW_ R Forearm", 44, 49, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "COW_ R Hand", 45, 48, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "COW_ R Finger0", 46, 47, "Right Foot", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "COW_ Tail", 53, 66, "Tail 1", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "COW_ Tail1", 54, 65, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "COW_ Tail2", 55, 64, "Tail 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "COW_ Tail3", 56, 63, "Tail 4", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "COW_ Tail4", 57, 62, "Tail 5", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "COW_ Tail5", 58, 61, "Tail 6", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "COW_ Tail6", 59, 60, "Tail 7", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        FarmClips.AddMoveFolder(clips);

        // AddAnimation takes no folder argument, so only its place after this call puts a clip
        // under Idle.
        clips.AddFolder("Idle");
        clips.AddAnimation("IdleBreathe", "Idle");
        clips.AddAnimation("IdleLookAround", "Look Around");
        clips.AddAnimation("Take 001", "Straight Pose");

        clips.AddFolder("Eat");
        clips.AddAnimation("IdleChew", "Chew");
        clips.AddAnimation("IdleGraze", "Graze");

        clips.AddFolder("Rest");
        clips.AddAnimation("GoToRest", "Start Rest");
        clips.AddAnimation("Resting");
        clips.AddAnimation("RestToGoBackUp", "End Rest");

        clips.AddFolder("Sleep");
        clips.AddAnimation("Sleeping", "Sleep");
        clips.AddAnimation("SleepToGoBackUp", "Wake Up");

        clips.AddFolder("Combat");
        clips.AddAnimation("Angry1", "Threaten Shake Head");
        clips.AddAnimation("Angry2", "Threaten Kick Dirt");
        clips.AddAnimation("Attack", "Horn Attack");
        clips.AddAnimation("GetHit", "Get Hit");
        clips.AddAnimation("Death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both rows name the same mesh and differ only in their skin set: one lists a coloration,
        // the other gives a single shared material name.
        skins.AddOption(
            1, "Skin", "mat_cowxq_", "img_skin_cowxq_",
            new("SK_Cow_LOD0", 72, SkinSets.Standard(Constants.CommonToon_5, [new("0", "Coloration 1")])),
            new("SK_Cow_LOD0", 72, SkinSets.Always("common_transparent", 7)));
    }
}
