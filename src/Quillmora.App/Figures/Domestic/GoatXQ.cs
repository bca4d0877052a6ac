/*
 * Defines the farm goat: identity, setting, skeleton, clips in folders and one skin option. Its
 * bones go through AddBoneXYZ, which takes a pair of numbers for each bone besides the names and
 * axis order. The pairs form ranges that nest along each limb, so the rows depend on one another.
 * The clips are grouped by the folder call that precedes them, which makes their order matter too.
 */
namespace Quillmora.App.Figures;

public sealed class GoatXQ : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Goat", "goatxq", "GoatXQ")
    {
        Tags = ["quadrupedal", "herbivore", "domestic"],
        Credit = Constants.CREDIT_XQ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Farm, BackgroundTheme.Farm);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Names starting with GOAT_ have a space after the underscore, and it must be kept here
        // and in the rows below.
        bones.InitializeBonesOriginIndexIs("GOAT_ Spine1");

        // The pair 5 and 13 encloses the calf's 6 and 12, which encloses 7 and 11, then 8 and 10.
        // A joint added to the leg would have to fit inside its parent's range.
        bones.AddBoneXYZ(Free, Starts, "GOAT_ L Thigh", 5, 13, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "GOAT_ L Calf", 6, 12, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "GOAT_ L HorseLink", 7, 11, "Left Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "GOAT_ L Foot", 8, 10, "Left Foot", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "GOAT_ R Thigh", 14, 22, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "GOAT_ R Calf", 15, 21, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "GOAT_ R HorseLink", 16, 20, "Right Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "GOAT_ R Foot", 17, 19, "Right Foot", -1, -3, 2);
        // The range 23 to 64 holds both front legs and the neck: 24 to 33, 34 to 53 and 54 to 63.
        bones.AddBoneXYZ(Free, Starts, "GOAT_ Spine1", 23, 64, "Spine", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "GOAT_ L Clavicle", 24, 33, "Left Clavicle", 2, 1, 3, "Left Front Leg");
        bones.AddBoneXYZ(Free, Joins, "GOAT_ L UpperArm", 25, 32, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "GOAT_ L Forearm", 26, 31, "Left Elbow", -1, 3, -2);
        // The Hand bone is labelled Left Knee, a label the left calf has as well. Its signs are
        // -1, -3, 2, while the right Hand uses -1, 3, -2, so the sides are not copies.
        bones.AddBoneXYZ(Free, Joins, "GOAT_ L Hand", 27, 30, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "GOAT_ L Finger0", 28, 29, "Left Hoof", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "GOAT_ Neck", 34, 53, "Neck 1", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "GOAT_ Neck1", 35, 52, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "GOAT_ Neck2", 36, 51, "Neck 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "GOAT_ Head", 37, 46, "Head", -3, -1, -2);
        // Despite its name this bone is shown as the jaw. Its range, 38 to 45, lies in the head's
        // 37 to 46 and holds the three beard joints.
        bones.AddBoneXYZ(Lever, Starts, "GOAT_ Queue de cheval 1", 38, 45, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "goaty_1", 39, 44, "Beard 1", 2, 1, 3, "Beard");
        bones.AddBoneXYZ(Free, Joins, "goaty_2", 40, 43, "Beard 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "goaty_3", 41, 42, "Beard 3", 2, 1, 3);
        // The wattles' numbers, 47 to 50, fall after the head's end at 46 but within Neck2's 36 to
        // 51, which places them under the neck.
        bones.AddBoneXYZ(Free, Starts, "WattleL", 47, 48, "Left Wattle", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "WattleR", 49, 50, "Right Wattle", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "GOAT_ R Clavicle", 54, 63, "Right Clavicle", 2, 1, 3, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "GOAT_ R UpperArm", 55, 62, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "GOAT_ R Forearm", 56, 61, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "GOAT_ R Hand", 57, 60, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "GOAT_ R Finger0", 58, 59, "Right Hoof", -1, 3, -2);
        // Starts at 65, just past the spine's end at 64, so the tail is not nested in the spine.
        bones.AddBoneXYZ(Free, Starts, "GOAT_ Tail", 65, 70, "Tail 1", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "GOAT_ Tail1", 66, 69, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "GOAT_ Tail2", 67, 68, "Tail 3", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        // Folder calls take no clips, so the rows that follow belong to the latest folder, and
        // moving a row past a folder call regroups it.
        clips.AddFolder("Move");
        clips.AddAnimation("walk", "Walk");
        clips.AddAnimation("walkTurnL", "Walk Left");
        clips.AddAnimation("walkTurnR", "Walk Right");
        clips.AddAnimation("Run");
        clips.AddAnimation("RunTurnL", "Run Left");
        clips.AddAnimation("RunTurnR", "Run Right");

        clips.AddFolder("Idle");
        clips.AddAnimation("IdleBaaa", "Bahhh");
        clips.AddAnimation("IdleBreathe", "Idle");
        clips.AddAnimation("IdleLookAround", "Look Around");
        // Take 001 says nothing of its content, so the label Straight Pose is what identifies it.
        clips.AddAnimation("Take 001", "Straight Pose");

        clips.AddFolder("Eat");
        clips.AddAnimation("IdleChew", "Chew");
        clips.AddAnimation("IdleGraze", "Graze");

        clips.AddFolder("Rest");
        clips.AddAnimation("GoToRest", "Start Rest");
        clips.AddAnimation("IdleRest", "Resting");
        clips.AddAnimation("RestToGoBackUp", "End Rest");

        clips.AddFolder("Sleep");
        clips.AddAnimation("IdleSleep", "Sleep");
        clips.AddAnimation("SleepToGoBackUp", "Wake Up");

        clips.AddFolder("Combat");
        clips.AddAnimation("Angry1", "Threaten 1");
        clips.AddAnimation("Angry2", "Threaten 2");
        clips.AddAnimation("RamAttack", "Ram Attack");
        clips.AddAnimation("GetHit", "Get Hit");
        clips.AddAnimation("Death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both rows name the same mesh and number, 71. The first varies with the coloration
        // chosen, while the second uses Always with common_transparent and offers no choice.
        skins.AddOption(
            1, "Skin", "mat_goatxq_", "img_skin_goatxq_",
            new("SK_Goat_LOD0", 71, SkinSets.Standard(Constants.CommonToon_5, [new("0", "Coloration 1")])),
            new("SK_Goat_LOD0", 71, SkinSets.Always("common_transparent", 7)));
    }
}
