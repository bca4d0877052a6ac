/*
 * Describes the gorilla as a jointed figure and passes its bones, clips and skin to the registries
 * given to the overrides. It follows the same order as the other figures, with initialising calls
 * first and rows after. There is no tail, so the numbering ends when the spine closes at 61, and
 * the left and right arms use mirrored signs that must be edited as pairs.
 */
namespace Quillmora.App.Figures;

public sealed class Gorilla9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Gorilla", "gorilla9q", "Gorilla9Q")
    {
        Tags = ["quadrupedal", "herbivore", "wild"],
        Credit = Constants.CREDIT_9Q,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Jungle, BackgroundTheme.Jungle);

    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // "Spine1" is worded "Spine 2" below, while "Spine" is "Spine 1". Go by the bone name
        // here, not the label.
        bones.InitializeBonesOriginIndexIs("Spine1");

        bones.AddBoneXYZ(Free, Starts, "LeftUpLeg", 4, 13, "Left Hip", -1, 3, -2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "LeftLeg", 5, 12, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "LeftFoot", 6, 11, "Left Ankle", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "LeftToeBase", 7, 10, "Left Foot", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "LeftToeBase_End", 8, 9, "Left Toes", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "RightUpLeg", 14, 23, "Right Hip", -1, 3, -2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "RightLeg", 15, 22, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "RightFoot", 16, 21, "Right Ankle", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "RightToeBase", 17, 20, "Right Foot", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "RightToeBase_End", 18, 19, "Right Toes", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Spine", 24, 61, "Spine 1", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Spine1", 25, 60, "Spine 2", 2, -3, 1);
        // Spans 26 to 38 with five more arm bones nested inside, ending at the fingers with 31 to
        // 33 and 32 unused.
        bones.AddBoneXYZ(Free, Starts, "LeftShoulder", 26, 38, "Left Clavicle", 2, 1, 3, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "LeftArm", 27, 37, "Left Shoulder", -1, 2, 3);
        // An extra number follows the signed triple on both elbows and on no other bone here, so
        // change the two rows together.
        bones.AddBoneXYZ(Lever, Joins, "LeftForeArm", 28, 36, "Left Elbow", -1, 2, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "LeftHand", 29, 35, "Left Wrist", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "LeftHand_End", 30, 34, "Left Knuckles", -2, -1, 3);
        bones.AddBoneXYZ(Free, Joins, "Left_Finger", 31, 33, "Left Fingers", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Neck", 39, 46, "Neck", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Head", 40, 45, "Head", 3, 1, -2);
        // Takes 42 to 44 inside the head's 40 to 45, leaving 41 and 43 unused.
        bones.AddBoneXYZ(Lever, Starts, "jaw", 42, 44, "Jaw", 3, 2, 1);
        // Mirrors the left clavicle by reversing the signs of 2 and 3. From the shoulder to the
        // fingers it is 1 and 3 that reverse instead: -1, 2, 3 becomes 1, 2, -3.
        bones.AddBoneXYZ(Free, Starts, "RightShoulder", 47, 59, "Right Clavicle", -2, 1, -3, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "RightArm", 48, 58, "Right Shoulder", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "RightForeArm", 49, 57, "Right Elbow", 1, 2, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RightHand", 50, 56, "Right Wrist", 1, 2, -3);
        bones.AddBoneXYZ(Free, Joins, "RightHand_End", 51, 55, "Right Knuckles", -2, 1, -3);
        // The counterpart of "Left_Finger", though the names do not match, so a search by side
        // will miss it.
        bones.AddBoneXYZ(Free, Joins, "joint3", 52, 54, "Right Fingers", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.5f);

        clips.AddFolder("Move");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Run");
        clips.AddAnimation("Run Slowly");
        clips.AddAnimation("Jump");

        clips.AddFolder("Idle");
        clips.AddAnimation("Idle");
        clips.AddAnimation("Idle Seating", "Seated");
        clips.AddAnimation("Idle Standing", "Standing");
        // The bind pose is worded "T Pose" here, next to a real "Idle" clip.
        clips.AddAnimation("Bind Pose", "T Pose");

        clips.AddFolder("Eat & Rest");
        clips.AddAnimation("Eating");
        clips.AddAnimation("Go To Sleep");
        clips.AddAnimation("Sleeping");
        clips.AddAnimation("Wake Up");

        clips.AddFolder("Combat");
        // The two fight idles have wording of their own, so the labels give no hint that they are
        // related clips.
        clips.AddAnimation("Fight Idle", "Beat Chest");
        clips.AddAnimation("Fight Idle 01", "Taunt");
        clips.AddAnimation("Attack");
        clips.AddAnimation("Attack Box");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The second look is worded "Wet" as for the elephants, where the giraffe has "Shine"
        // under the same key "1".
        skins.AddOption(
            1, "Skin", "mat_gorilla9q_", "img_skin_gorilla9q_",
            new SkinRow("Gorilla_SHP", 1, SkinSets.Standard(Constants.CommonToon_9, [new("0", "Coloration 1"), new("1", "Wet"), "unlit"])));
    }
}
