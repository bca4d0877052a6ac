/*
 * Describes the Allosaurus figure as data: its identity and stage, the posable bones, the
 * animation list and one skin option. The base class calls for the parts through the overridden
 * methods, and each writes into the registry it is given. Bones and clips are numbered in the
 * order of the calls, and a bone joins the group that was started last, so moving a line can
 * change more than the display order. Object, state and renderer names have to match the model
 * exactly, while labels are free text.
 */
namespace Quillmora.App.Figures;

public sealed class AllosaurusKZ : FigureDefinition
{
    /// <summary>
    /// The slug becomes part of the template object's name and is the key for finding the figure,
    /// so changing it means renaming those too. The first argument is the name people read.
    /// </summary>
    public override FigureInfo Info { get; } = new("Allosaurus", "allosauruskz", "AllosaurusKZ")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_KZ,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    /// <summary>The same bones in their earlier order.</summary>
    public void LoadBonesOld() => LoadBonesInOrder(
    [
        "D:bjHips", "D:bjSpineStart", "D:bjNeckStart", "D:bjLeftClavicle", "D:bjRightClavicle", "D:bjLeftThigh", "D:bjRightThigh",
        "D:bjTailStart",
    ]);

    protected override void AddBones(IBoneRegistry bones)
    {
        // This is an object name, not a label; the same bone is added below as "Spine 2".
        bones.InitializeBonesOriginIndexIs("D:bjSpine03");

        // The three numbers are the aligned, horizontal and vertical axis codes: here the marker's
        // forward, right and up. Joining before any group has started leaves the pelvis in group
        // 0, under its own name.
        bones.AddBone(Distance, Joins, "D:bjHips", "Pelvis", 3, 1, 2);
        // Opens the "Left Leg" group for the bones that follow. The fourth number is the joint
        // axis, -3, opposite to the aligned axis 3.
        bones.AddBone(Free, Starts, "D:bjLeftThigh", "Left Thigh", 3, -2, 1, -3, "Left Leg");
        bones.AddBone(Lever, Joins, "D:bjLeftCalf", "Left Knee", 3, -2, 1);
        bones.AddBone(Free, Joins, "D:bjLeftFoot", "Left Ankle", -3, -2, -1);
        // The first joint of the middle toe belongs to the leg group. That is why the toe group
        // below has a middle "Mid" and "Claw" but no middle "Base".
        bones.AddBone(Lever, Joins, "D:bjLeftToeMid01", "Left Toes", -2, 1, 3);
        bones.AddBone(Free, Starts, "D:bjLeftToeInside01", "Inner Toe Base", -3, 1, -2, "Left Toes");
        bones.AddBone(Lever, Joins, "D:bjLeftToeInside02", "Inner Toe Mid", -3, 1, -2);
        bones.AddBone(Lever, Joins, "D:bjLeftToeInside03", "Inner Toe Claw", -3, 1, -2);
        bones.AddBone(Lever, Joins, "D:bjLeftToeMid02", "Middle Toe Mid", 3, 1, 2);
        bones.AddBone(Lever, Joins, "D:bjLeftToeMid03", "Middle Toe Claw", -3, 1, -2);
        bones.AddBone(Free, Joins, "D:bjLeftToeOut01", "Outer Toe Base", -3, 1, -2);
        bones.AddBone(Lever, Joins, "D:bjLeftToeOut02", "Outer Toe Mid", -3, 1, -2);
        bones.AddBone(Lever, Joins, "D:bjLeftToeOut03", "Outer Toe Claw", -3, 1, -2);
        // Mirrors the left thigh by flipping the aligned axis from 3 to -3 and the vertical axis
        // from 1 to -1, while the horizontal axis stays -2.
        bones.AddBone(Free, Starts, "D:bjRightThigh", "Right Thigh", -3, -2, -1, "Right Leg");
        bones.AddBone(Lever, Joins, "D:bjRightCalf", "Right Knee", -3, -2, -1);
        bones.AddBone(Free, Joins, "D:bjRightFoot", "Right Ankle", -3, -2, -1);
        bones.AddBone(Lever, Joins, "D:bjRightToeMid01", "Right Toes", 3, 1, 2);
        // Toe labels are the same on both feet, so the group name tells the user which foot is
        // meant.
        bones.AddBone(Free, Starts, "D:bjRightToeInside01", "Inner Toe Base", 3, 1, 2, "Right Toes");
        bones.AddBone(Lever, Joins, "D:bjRightToeInside02", "Inner Toe Mid", 3, 1, 2);
        bones.AddBone(Lever, Joins, "D:bjRightToeInside03", "Inner Toe Claw", 3, 1, 2);
        bones.AddBone(Lever, Joins, "D:bjRightToeMid02", "Middle Toe Mid", 3, 1, 2);
        bones.AddBone(Lever, Joins, "D:bjRightToeMid03", "Middle Toe Claw", 3, 1, 2);
        bones.AddBone(Free, Joins, "D:bjRightToeOut01", "Outer Toe Base", 3, 1, 2);
        bones.AddBone(Lever, Joins, "D:bjRightToeOut02", "Outer Toe Mid", 3, 1, 2);
        bones.AddBone(Lever, Joins, "D:bjRightToeOut03", "Outer Toe Claw", 3, 1, 2);
        // Codes 2, 1, -3 align the bone with the marker's up, with backward as its vertical axis.
        // The chain down to the shoulder girdle shares them.
        bones.AddBone(Free, Starts, "D:bjSpineStart", "Spine 1", 2, 1, -3, "Spine");
        // Labels count the bones offered here, not the numbers in the object names: D:bjSpine03 is
        // "Spine 2" and D:bjSpine05 is "Spine 3".
        bones.AddBone(Free, Joins, "D:bjSpine03", "Spine 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjSpine05", "Spine 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjSpine07", "Spine 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjShoulders", "Shoulder Girdle", 2, 1, -3);
        // Starts a group without naming it, so the group is called "Left Clavicle". The shoulder
        // starts another at once, which keeps the clavicle out of the arm group.
        bones.AddBone(Free, Starts, "D:bjLeftClavicle", "Left Clavicle", 2, 1, -3);
        bones.AddBone(Free, Starts, "D:bjLeftArmUpper", "Left Shoulder", 3, -2, 1, -3, "Left Arm");
        bones.AddBone(Lever, Joins, "D:bjLeftArmLower", "Left Elbow", 3, -2, 1);
        bones.AddBone(Free, Joins, "D:bjLeftHand", "Left Wrist", 3, -2, 1);
        // Each finger gives two joints, 02 and 03, labelled as knuckle and claw. They form their
        // own group instead of lengthening the arm's.
        bones.AddBone(Lever, Starts, "D:bjLeftFingerIndex02", "Inner Knuckle", 3, -2, 1, "Left Claws");
        bones.AddBone(Lever, Joins, "D:bjLeftFingerIndex03", "Inner Claw", 3, -2, 1);
        bones.AddBone(Lever, Joins, "D:bjLeftFingerMiddle02", "Middle Knuckle", 3, -2, 1);
        bones.AddBone(Lever, Joins, "D:bjLeftFingerMiddle03", "Middle Claw", 3, -2, 1);
        bones.AddBone(Lever, Joins, "D:bjLeftFingerPinky02", "Outer Knuckle", 3, -2, 1);
        bones.AddBone(Lever, Joins, "D:bjLeftFingerPinky03", "Outer Claw", 3, -2, 1);
        bones.AddBone(Free, Starts, "D:bjNeckStart", "Neck Base", 2, 1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "D:bjNeck02", "Neck 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjNeck04", "Neck 3", 2, 1, -3);
        // The head is still in the neck group but has axes 3, 1, 2 instead of the neck's 2, 1, -3,
        // so the neck values cannot be copied to it.
        bones.AddBone(Free, Joins, "D:bjHead", "Head", 3, 1, 2);
        // A group of its own keeps the jaw apart from "Neck & Head".
        bones.AddBone(Lever, Starts, "D:bjJaw", "Jaw", 3, 1, 2);
        // Both throat bones start a group, so each is selected under its own label. Their joint
        // axis -2 points against the vertical axis 2.
        bones.AddBone(Distance, Starts, "D:bjThroat07", "Throat Size 1", -3, -1, 2, -2);
        bones.AddBone(Distance, Starts, "D:bjThroat03", "Throat Size 2", -3, -1, 2, -2);
        bones.AddBone(Free, Starts, "D:bjToungeStart", "Tongue Base", 2, 1, -3, "Tongue");
        bones.AddBone(Free, Joins, "D:bjTounge02", "Tongue 1", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjTounge04", "Tongue 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjTounge06", "Tongue 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjTounge08", "Tongue Tip", 2, 1, -3);
        // Eyes and lids each start a group and so stay single. The left side is aligned to -1 and
        // the right side to 1.
        bones.AddBone(Free, Starts, "D:bjLeftEye", "Left Eye", -1, 3, 2);
        bones.AddBone(Distance, Starts, "D:bjLeftEyeLidDown", "Left Lower Eyelid", -1, 3, 2, -2);
        bones.AddBone(Distance, Starts, "D:bjLeftEyeLidUp", "Left Upper Eyelid", -1, 3, 2, -2);
        bones.AddBone(Free, Starts, "D:bjRightEye", "Right Eye", 1, 3, 2);
        bones.AddBone(Distance, Starts, "D:bjRightEyeLidDown", "Right Lower Eyelid", 1, 3, -2, -2);
        bones.AddBone(Distance, Starts, "D:bjRightEyeLidUp", "Right Upper Eyelid", 1, 3, -2, -2);
        bones.AddBone(Free, Starts, "D:bjRightClavicle", "Right Clavicle", -2, 1, 3);
        // Here the joint axis is mirrored as well: 3 against the left shoulder's -3.
        bones.AddBone(Free, Starts, "D:bjRightArmUpper", "Right Shoulder", -3, -2, -1, 3, "Right Arm");
        bones.AddBone(Lever, Joins, "D:bjRightArmLower", "Right Elbow", -3, -2, -1);
        bones.AddBone(Free, Joins, "D:bjRightHand", "Right Wrist", -3, -2, -1);
        bones.AddBone(Lever, Starts, "D:bjRightFingerIndex02", "Inner Knuckle", -3, -2, -1, "Right Claws");
        bones.AddBone(Lever, Joins, "D:bjRightFingerIndex03", "Inner Claw", -3, -2, -1);
        bones.AddBone(Lever, Joins, "D:bjRightFingerMiddle02", "Middle Knuckle", -3, -2, -1);
        bones.AddBone(Lever, Joins, "D:bjRightFingerMiddle03", "Middle Claw", -3, -2, -1);
        bones.AddBone(Lever, Joins, "D:bjRightFingerPinky02", "Outer Knuckle", -3, -2, -1);
        bones.AddBone(Lever, Joins, "D:bjRightFingerPinky03", "Outer Claw", -3, -2, -1);
        // The group has the same name as its first bone, which an empty group name would also
        // give. It runs on to "Tail Tip".
        bones.AddBone(Free, Starts, "D:bjTailStart", "Tail Base", 2, 1, -3, "Tail Base");
        bones.AddBone(Free, Joins, "D:bjTail01", "Tail 1", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjTail03", "Tail 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjTail05", "Tail 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjTail07", "Tail 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjTail09", "Tail 5", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjTail11", "Tail 6", 2, 1, -3);
        bones.AddBone(Free, Joins, "D:bjTail13", "Tail Tip", 2, 1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Starts in the clip at index 0, "idle1", at 3.1 percent of its length. A clip inserted
        // above it would become the start clip.
        clips.InitializeAnimationCreation(0, 0.031f);

        // The first text is the state to play and the second is the label; only the label can be
        // reworded freely.
        clips.AddAnimation("idle1", "Idle Breathing");
        clips.AddAnimation("idle2", "Idle Head Shake");
        clips.AddAnimation("roar", "Roar");
        clips.AddAnimation("feeding", "Eat");
        clips.AddAnimation("attack1", "Attack 1");
        clips.AddAnimation("attack2", "Attack 2");
        clips.AddAnimation("walkcycle", "Walk");
        clips.AddAnimation("walkcycle_left", "Walk Left");
        clips.AddAnimation("walkcycle_right", "Walk Right");
        clips.AddAnimation("walkcycle_roar", "Walking Roar");
        clips.AddAnimation("runcycle", "Run");
        clips.AddAnimation("runcycle_left", "Run Left");
        clips.AddAnimation("runcycle_right", "Run Right");
        clips.AddAnimation("runcycle_roar", "Running Roar");
        clips.AddAnimation("dying1", "Side Collapse");
        clips.AddAnimation("dying2", "Forward Collapse");
        clips.AddAnimation("Take 001", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The slug completes the material name, so "7" gives "mat_allosaurus_7". Thumbnails are
        // numbered by column instead, so moving an entry keeps its material but changes its
        // picture.
        var body = SkinSets.Standard(Constants.CommonToon_10,
        [
            new("1", "Normal"), new("7", "Wet"), new("2", "Orange"), new("3", "Red"), new("4", "Green"), new("5", "Blue"),
            new("8", "Turqoise"), "blackandwhite",
        ]);
        // One choice applies the same column to all rows, so this list needs as many entries as
        // the body's eight. Repeating "eyes" keeps the eyes alike until the black and white skin.
        var eyes = SkinSets.Standard(Constants.CommonToon_10, ["eyes", "eyes", "eyes", "eyes", "eyes", "eyes", "eyes", "blackandwhite"]);
        // Used for teeth and tongue alike. The seventh entry is "8", the slug the body has there,
        // so in that skin they share the body's material.
        var tongue = SkinSets.Standard(Constants.CommonToon_10,
        [
            "tongue", "tongue", "tongue", "tongue", "tongue", "tongue", "8", "blackandwhite",
        ]);
        // The body must stay first, because labels and buttons are taken from the first row. The
        // five rows name different renderers, so each fills slot 0.
        skins.AddOption(
            1, "Skin", "mat_allosaurus_", "img_skin_allosauruskz_",
            new("D:Mesh_Body", body),
            new("D:Mesh_EyeL", eyes),
            new("D:Mesh_EyeR", eyes),
            new("D:Mesh_Teeth", tongue),
            new("D:Mesh_Tounge", tongue));
    }
}
