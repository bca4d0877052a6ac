/*
 * Describes the Nile crocodile as a figure, with a finely divided skeleton, clips sorted into
 * folders, and two rows of skins. Each override fills the registry that it is given and keeps
 * nothing itself. Bones carry both a name and a pair of object numbers, so the table depends on
 * the order of the objects in the model as well as on its names. The order of the rows matters
 * too, because bones and clips follow the group or folder opened before them.
 */
namespace Quillmora.App.Figures;

public sealed class CrocodileNileQV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Nile Crocodile", "crocodilenileqv", "CrocodileNileQV")
    {
        Tags = ["quadrupedal", "wild", "carnivore", "reptile", "aquatic", "reptile"],
        Credit = Constants.CREDIT_QV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Crocodile, BackgroundTheme.Crocodile);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is the last spine bone, whose numbers, 12 and 98, enclose those of the neck,
        // the head and both front legs. The name must stay equal to a slug in the table, and a
        // change to one calls for a change to the other.
        bones.InitializeBonesOriginIndexIs("Spine.3");

        // The two numbers after the slug nest like brackets: a bone's pair encloses the pairs of
        // the bones that hang from it. Hand_L has 16 and 37, and its ten claw bones fill 17 to 36.
        // An object added to the model would therefore move many later numbers, not just one row.
        // Within can shift the whole table by one amount, but not a part of it. A Starts row opens
        // a selection group, and the Joins rows after it continue that group, so rows must not be
        // moved across a Starts row.
        bones.AddBoneXYZ(Free, Starts, "Spine.1", 4, 100, "Spine 1", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Spine.2", 5, 99, "Spine 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Spine.3", 12, 98, "Spine 3", 2, -3, 1);
        // Distance rows end in a fourth axis number that repeats the first one, sign included:
        // here -2 and -2, and 2 and 2 for the left belly. When one of them changes, check the
        // other. Each of these rows opens a group of its own without naming it.
        bones.AddBoneXYZ(Distance, Starts, "Berry", 6, 7, "Throwt", -2, 3, 1, -2);
        bones.AddBoneXYZ(Distance, Starts, "Breast_L", 8, 9, "Left Belly", 2, 3, -1, 2);
        bones.AddBoneXYZ(Distance, Starts, "Breast_R", 10, 11, "Right Belly", -2, 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Clavicle_L", 13, 40, "Left Clavicle", 2, -3, 1, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "UpperArm_L", 14, 39, "Left Shoulder", 2, -1, -3);
        // The elbows are the only Lever rows with a fourth axis number, and it repeats the second
        // one: 1 on the left and -1 on the right.
        bones.AddBoneXYZ(Lever, Joins, "Forearm_L", 15, 38, "Left Elbow", 2, 1, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "Hand_L", 16, 37, "Left Hand", 2, -3, 1);
        // Each claw opens its own group, so the next claw's base must be a Starts row again, or it
        // would fall in with this one. The base is Free and the tip is a Lever.
        bones.AddBoneXYZ(Free, Starts, "Finger_L.01", 17, 20, "Claw A-1", 2, 3, -1, "Front Left Claw A");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.02", 18, 19, "Claw A-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.11", 21, 24, "Claw B-1", 2, 3, -1, "Front Left Claw B");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.12", 22, 23, "Claw B-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.21", 25, 28, "Claw C-1", 2, 3, -1, "Front Left Claw C");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.22", 26, 27, "Claw C-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.31", 29, 32, "Claw D-1", 2, 3, -1, "Front Left Claw D");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.32", 30, 31, "Claw D-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.41", 33, 36, "Claw E-1", 2, 3, -1, "Front Left Claw E");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.42", 34, 35, "Claw E-2", 2, -3, 1);
        // The right front leg has the same layout as the left with every object number 28 higher:
        // 13 and 40 become 41 and 68. The axis numbers cannot be copied over in the same way,
        // because the clavicle, shoulder and elbow have some signs turned round.
        bones.AddBoneXYZ(Free, Starts, "Clavicle_R", 41, 68, "Right Clavicle", -2, -3, -1, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "UpperArm_R", 42, 67, "Right Shoulder", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Joins, "Forearm_R", 43, 66, "Right Elbow", 2, -1, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "Hand_R", 44, 65, "Right Hand", 2, -3, 1);
        // The claw labels are the same on both sides. Only the group name, Front Right against
        // Front Left, and the slug tell them apart.
        bones.AddBoneXYZ(Free, Starts, "Finger_R.01", 45, 48, "Claw A-1", 2, 3, -1, "Front Right Claw A");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.02", 46, 47, "Claw A-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.11", 49, 52, "Claw B-1", 2, 3, -1, "Front Right Claw B");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.12", 50, 51, "Claw B-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.21", 53, 56, "Claw C-1", 2, 3, -1, "Front Right Claw C");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.22", 54, 55, "Claw C-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.31", 57, 60, "Claw D-1", 2, 3, -1, "Front Right Claw D");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.32", 58, 59, "Claw D-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.41", 61, 64, "Claw E-1", 2, 3, -1, "Front Right Claw E");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.42", 62, 63, "Claw E-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Neck.1", 69, 97, "Neck 1", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Neck.2", 70, 96, "Neck 2", 2, 3, -1);
        // Between the head's numbers, 73 and 95, the table leaves out 74, 75 and 85. Counting rows
        // therefore does not give the right numbers from here on, and they have to be read from
        // the model.
        bones.AddBoneXYZ(Free, Joins, "Head", 73, 95, "Head", -3, -2, 1);
        bones.AddBoneXYZ(Lever, Starts, "Jaw", 84, 86, "Jaw", -3, -2, 1);
        // Its numbers, 71 and 72, come before those of the head, yet the row stands after the jaw.
        // Rows are sorted by selection group and not by object number, so that the neck and head
        // rows stay together in one group.
        bones.AddBoneXYZ(Distance, Starts, "Gularskin", 71, 72, "Throat", 2, 3, 1, 2);
        // Both eyes share one group, while every eyelid below opens its own. The upper and lower
        // lids have the signs of their last two axes reversed between left and right, but the
        // third pair has the same axes on both sides.
        bones.AddBoneXYZ(Free, Starts, "Eye_L", 76, 77, "Left Eye", 2, -1, -3, "Eyes");
        bones.AddBoneXYZ(Free, Joins, "Eye_R", 78, 79, "Right Eye", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "FirstEyelid_L", 80, 81, "Left Top Eyelid", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "FirstEyelid_R", 82, 83, "Right Top Eyelid", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "SecondEyelid_L", 87, 88, "Left Bottom Eyelid", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "SecondEyelid_R", 89, 90, "Right Bottom Eyelid", 1, -2, 3);
        bones.AddBoneXYZ(Lever, Starts, "ThirdEyelid_L", 91, 92, "Left Protective Eyelid", -3, -2, 1);
        bones.AddBoneXYZ(Lever, Starts, "ThirdEyelid_R", 93, 94, "Right Protective Eyelid", -3, -2, 1);
        // The tail's numbers start at 101, after the spine's closing 100, so it does not nest
        // inside the spine. The thighs stand outside it in the same way.
        bones.AddBoneXYZ(Free, Starts, "Tail.1", 101, 112, "Tail 1", 2, -3, 1, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Tail.2", 102, 111, "Tail 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Tail.3", 103, 110, "Tail 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Tail.4", 104, 109, "Tail 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Tail.5", 105, 108, "Tail 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Tail.6", 106, 107, "Tail 6", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Thigh_L", 113, 134, "Left Thigh", 2, -3, 1, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Calf_L", 114, 133, "Left Knee", 2, -3, 1);
        // The feet differ from the rows around them in axis order, and between the sides the first
        // and third signs change: 1, -2, 3 here and -1, -2, -3 on the right.
        bones.AddBoneXYZ(Free, Joins, "Foot_L", 115, 132, "Left Foot", 1, -2, 3);
        // The hind feet have four toes against five claws in front, and their slugs begin at .11
        // and not at .01.
        bones.AddBoneXYZ(Free, Starts, "Toe_L.11", 116, 119, "Toe A-1", 2, 3, -1, "Hind Left Toe A");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.12", 117, 118, "Toe A-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.21", 120, 123, "Toe B-1", 2, 3, -1, "Hind Left Toe B");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.22", 121, 122, "Toe B-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.31", 124, 127, "Toe C-1", 2, 3, -1, "Hind Left Toe C");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.32", 125, 126, "Toe C-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.41", 128, 131, "Toe D-1", 2, 3, -1, "Hind Left Toe D");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.42", 129, 130, "Toe D-2", 2, -3, 1);
        // Object numbers are 22 higher than in the left hind leg: 113 and 134 become 135 and 156.
        bones.AddBoneXYZ(Free, Starts, "Thigh_R", 135, 156, "Right Thigh", 2, -3, 1, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Calf_R", 136, 155, "Right Knee", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Foot_R", 137, 154, "Right Foot", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.11", 138, 141, "Toe A-1", 2, 3, -1, "Hind Right Toe A");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.12", 139, 140, "Toe A-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.21", 142, 145, "Toe B-1", 2, 3, -1, "Hind Right Toe B");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.22", 143, 144, "Toe B-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.31", 146, 149, "Toe C-1", 2, 3, -1, "Hind Right Toe C");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.32", 147, 148, "Toe C-2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.41", 150, 153, "Toe D-1", 2, 3, -1, "Hind Right Toe D");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.42", 151, 152, "Toe D-2", 2, -3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The figure starts with a clip given by state name, although its row stands in the second
        // folder. The name must match that row's state, so rename both together. A registry from
        // Within puts the same prefix before both, which keeps them equal.
        clips.InitializeAnimationCreation("Idle", 0.5f);

        // AddAnimation takes no folder, so a clip's place in the list decides where it belongs.
        // Moving a row past an AddFolder call moves it to another folder.
        clips.AddFolder("Walk");
        clips.AddAnimation("WalkForward", "Walk");
        clips.AddAnimation("WalkLeft", "Walk Turn Left");
        clips.AddAnimation("WalkRight", "Walk Turn Right");
        clips.AddAnimation("TurnLeft", "Walk Turn Sharp Left");
        clips.AddAnimation("TurnRight", "Walk Turn Sharp Right");
        clips.AddAnimation("WalkBack", "Walk Back");
        clips.AddAnimation("WalkBackLeft", "Walk Back Left");
        clips.AddAnimation("WalkBackRight", "Walk Back Right");
        clips.AddAnimation("WalkBackAttack", "Walk Back Bite");
        clips.AddAnimation("WalkAttack", "Walking Bite");
        clips.AddAnimation("WalkHit", "Walk Get Hit");
        clips.AddAnimation("WalkBackHit", "Walk Back Hit");

        clips.AddFolder("Idle & Rest");
        clips.AddAnimation("Idle");
        // Labels describe what is seen and can differ widely from the state: Attack is a sideways
        // bite, Hit tosses food, and Rebirth further down rolls the animal upright. Search by
        // state, not by label, when looking for a clip.
        clips.AddAnimation("Attack", "Sideways Bite");
        clips.AddAnimation("Hit", "Toss Food");
        clips.AddAnimation("SitDown", "Go To Sleep");
        clips.AddAnimation("Sleep");
        clips.AddAnimation("WakeUp", "Wake up");

        clips.AddFolder("Roll");
        clips.AddAnimation("RollLeft", "Roll Left");
        clips.AddAnimation("RollRight", "Roll Right");
        clips.AddAnimation("Rebirth", "Roll Upright");
        clips.AddAnimation("RollRightTurnRightPose", "Pose: Roll Right Turn Right");
        clips.AddAnimation("RollRightTurnLeftPose", "Pose: Roll Right Turn Left");
        // The state is spelled with a lone T, unlike RollLeftDownPose below. It is the name passed
        // to the registry, so making it regular would ask for a different state, while the label
        // can be changed freely.
        clips.AddAnimation("RollRightTDownPose", "Pose: Roll Right Turn Down");
        clips.AddAnimation("RollRightUpPose", "Pose: Roll Right Turn Up");
        clips.AddAnimation("RollLeftTurnRightPose", "Pose: Roll Left Turn Right");
        clips.AddAnimation("RollLeftTurnLeftPose", "Pose: Roll Left Turn Left");
        clips.AddAnimation("RollLeftDownPose", "Pose: Roll Left Down");
        clips.AddAnimation("RollLeftUpPose", "Pose: Roll Left Up");

        clips.AddFolder("Swim");
        clips.AddAnimation("SwimForward", "Swim");
        clips.AddAnimation("SwimIdle", "Waiting in Water...");
        clips.AddAnimation("SwimDown", "Swim Turn Down");
        clips.AddAnimation("SwimLeft", "Swim Turn Left");
        clips.AddAnimation("SwimRight", "Swim Turn Right");
        clips.AddAnimation("SwimUp", "Swim Turn Up");
        clips.AddAnimation("SwimAttack", "Swimming Bite");
        clips.AddAnimation("SwimRebirth", "Water Splash");
        clips.AddAnimation("SwimStraight", "Swimming Glide");
        clips.AddAnimation("SwimHit", "Swim Get Hit");
        clips.AddAnimation("SwimDeath", "Swimming Faint");

        clips.AddFolder("Swim Roll");
        clips.AddAnimation("SwimRollLeft", "Swim Roll Left");
        clips.AddAnimation("SwimRollLeftDown", "Swim Roll Left Down");
        clips.AddAnimation("SwimRollLeftTurnLeft", "Swim Roll Left Turn Left");
        clips.AddAnimation("SwimRollLeftTurnRight", "Swim Roll Left Turn Right");
        clips.AddAnimation("SwimRollLeftUp");
        clips.AddAnimation("SwimRollRight", "Swim Roll Right");
        clips.AddAnimation("SwimRollRightDown", "Swim Roll Right Down");
        clips.AddAnimation("SwimRollRightTurnLeft", "Swim Roll Right Turn Left");
        clips.AddAnimation("SwimRollRightTurnRight", "Swim Roll Right Turn Right");
        clips.AddAnimation("SwimRollRightUp", "Swim Roll Right Up");
        clips.AddAnimation("SwimRollRightPose", "Pose: Swim Roll Right");
        clips.AddAnimation("SwimRollLeftPose", "Pose: Swim Roll Left");

        // The states Float and Death both appear as fainting here, as SwimDeath does in the Swim
        // folder.
        clips.AddFolder("Faint");
        clips.AddAnimation("Float", "Faint in water");
        clips.AddAnimation("Death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both rows must have the same number of columns, because AddOption takes the size from
        // the first. Standard adds six skins to the four given in each row, which makes ten. The
        // three eye_0 entries stand under the three colorations, so the eyes stay the same while
        // the body changes, and unlit falls in the same column in both. A fourth coloration would
        // need a fourth eye_0.
        skins.AddOption(
            1, "Skin", "mat_crocodilenileqv_", "img_skin_crocodilenileqv_",
            new("CrocodileMiddlePoly", 1, SkinSets.Standard(Constants.CommonToon_002, [.. SkinSets.Colorations(3), "unlit"])),
            new("CrocodileMiddlePoly", 1, SkinSets.Standard(Constants.CommonToon_002, ["eye_0", "eye_0", "eye_0", "unlit"])));
    }
}
