/*
 * Describes a single pig with its own bone list, skins and shape sliders, taking only its movement
 * clips from a shared helper. Each override fills one registry and depends on call order within
 * it: the origin or setup call comes first, and a folder is opened before its clips. Skins and
 * sliders both address the renderer SK_Pig_LOD0 by name, so a renamed mesh has to be changed in
 * both methods.
 */
namespace Quillmora.App.Figures;

public sealed class PigXQ : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Pig", "pigxq", "PigXQ")
    {
        Tags = ["quadrupedal", "omnivore", "domestic"],
        Credit = Constants.CREDIT_XQ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Farm, BackgroundTheme.Farm);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("PIG_ Spine1");

        // The number pairs nest without gaps: 31 rows use each number from 5 to 66 once. Left Hip
        // 5-12 encloses Left Knee 6-11, and so on down to Left Foot 8-9. An extra bone inside a
        // chain would therefore shift the numbers of the rows that follow it.
        bones.AddBoneXYZ(Free, Starts, "PIG_ L Thigh", 5, 12, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "PIG_ L Calf", 6, 11, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "PIG_ L HorseLink", 7, 10, "Left Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "PIG_ L Foot", 8, 9, "Left Foot", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "PIG_ R Thigh", 13, 20, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "PIG_ R Calf", 14, 19, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "PIG_ R HorseLink", 15, 18, "Right Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "PIG_ R Foot", 16, 17, "Right Foot", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "PIG_ Spine1", 21, 52, "Spine", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "PIG_ L Clavicle", 22, 31, "Left Clavicle", 2, 1, 3, "Left Front Leg");
        bones.AddBoneXYZ(Free, Joins, "PIG_ L UpperArm", 23, 30, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "PIG_ L Forearm", 24, 29, "Left Elbow", -1, 3, -2);
        // The title Left Knee is also used for the hind leg's L Calf, so titles don't identify a
        // bone; the raw name and the number pair do.
        bones.AddBoneXYZ(Free, Joins, "PIG_ L Hand", 25, 28, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "PIG_ L Finger0", 26, 27, "Left Foot", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "PIG_ Neck", 32, 41, "Neck 1", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "PIG_ Neck1", 33, 40, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "PIG_ Head", 34, 39, "Head", -3, -1, -2);
        // This is the jaw despite its raw name, and it is a Lever like the knees and elbows driven
        // by the Calf and Forearm bones. Raw names also vary in case and spacing, as in Pig_Nose
        // next to it, so they can't be built from one prefix.
        bones.AddBoneXYZ(Lever, Starts, "PIG_ Queue de cheval 1", 35, 36, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Pig_Nose", 37, 38, "Nose", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "PIG_ R Clavicle", 42, 51, "Right Clavicle", 2, 1, 3, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "PIG_ R UpperArm", 43, 50, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "PIG_ R Forearm", 44, 49, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "PIG_ R Hand", 45, 48, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "PIG_ R Finger0", 46, 47, "Right Foot", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "PIG_ Tail", 53, 66, "Tail 1", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "PIG_ Tail1", 54, 65, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "PIG_ Tail2", 55, 64, "Tail 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "PIG_ Tail3", 56, 63, "Tail 4", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "PIG_ Tail4", 57, 62, "Tail 5", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "PIG_ Tail5", 58, 61, "Tail 6", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "PIG_ Tail6", 59, 60, "Tail 7", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        // The shared helper comes first, and opening Idle afterwards keeps the pig's own clips
        // apart from the movement ones.
        FarmClips.AddMoveFolder(clips);

        clips.AddFolder("Idle");
        clips.AddAnimation("IdleBreathe", "Idle");
        clips.AddAnimation("IdleLookAround", "Look Around");
        // The raw clip name says nothing about the motion; the second string supplies the title.
        // Raw names are mixed in case, such as "attack" and "JumpAttack" below, so copy them
        // exactly.
        clips.AddAnimation("Take 001", "Straight Pose");

        clips.AddFolder("Eat");
        clips.AddAnimation("Chew");
        clips.AddAnimation("SniffleforFood", "Sniff for Food");

        clips.AddFolder("Rest");
        clips.AddAnimation("GoToRest", "Start Rest");
        clips.AddAnimation("Rest", "Resting");
        clips.AddAnimation("GoBackUp", "End Rest");

        clips.AddFolder("Combat");
        clips.AddAnimation("attack", "Ram Attack");
        clips.AddAnimation("JumpAttack", "Jump Attack");
        clips.AddAnimation("ComboAttackForward", "Charge Attack");
        clips.AddAnimation("GetHit", "Get Hit");
        clips.AddAnimation("Death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both rows belong to one option and name the same renderer and number. The first carries
        // the pig's two coats added to the standard set, while the second is built from the single
        // name common_transparent, so the two are kept together when the mesh changes.
        skins.AddOption(
            1, "Skin", "mat_pigxq_", "img_skin_pigxq_",
            new("SK_Pig_LOD0", 67, SkinSets.Standard(Constants.CommonToon_5, [new("0", "Coloration 1"), new("1", "Shine")])),
            new("SK_Pig_LOD0", 67, SkinSets.Always("common_transparent", 8)));
    }

    protected override void AddSliders(ISliderRegistry sliders)
    {
        // The renderer is named once, before the sliders that rely on it.
        sliders.InitializeAdjFeatureCreation("SK_Pig_LOD0");
        // The number, not the order of the calls, ties a slider to its shape. The seven calls
        // cover 0 to 6 once each but list 4, 5 and 6 first, so sliders can be reordered as long as
        // each title keeps its number.
        sliders.AddAdjF("Pig Fat", 4);
        sliders.AddAdjF("Ear Size Big", 5);
        sliders.AddAdjF("Ear Size Small", 6);
        sliders.AddAdjF("Ears Move A", 0);
        sliders.AddAdjF("Ears Move B", 1);
        sliders.AddAdjF("Ears Move C", 2);
        sliders.AddAdjF("Ears Move D", 3);
    }
}
