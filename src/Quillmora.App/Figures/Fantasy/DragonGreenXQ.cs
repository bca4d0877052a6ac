/*
 * Supplies a green dragon's identity, stage, titles, bones, animation clips and skins through
 * overrides of FigureDefinition. Most of it is the bone table, whose 101 rows cover two legs, a
 * trunk, two arms, a neck and head, two wings and a tail. AddBones, AddAnimations and AddSkins
 * each write to the registry they receive and read nothing back, so they do not depend on one
 * another. Titles is the one member that reads another, taking its text from Info. Inside the
 * tables row order counts, since untitled rows and clips belong with whatever was opened above
 * them.
 */
namespace Quillmora.App.Figures;

public sealed class DragonGreenXQ : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Green Dragon", "dragongreenxq", "DragonGreenXQ")
    {
        Tags = ["quadrupedal", "carnivore", "flying", "dragon", "legend"],
        Credit = Constants.CREDIT_XQ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    /// <summary>
    /// Evaluated on every read, so FigureTitles.For runs again each time with the name "Green
    /// Dragon". The expression body is what allows the use of Info, because a property initializer
    /// cannot refer to another instance member. A changed display name reaches the titles with no
    /// second edit.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    /// <summary>
    /// Every integer from 4 to 205 appears exactly once among the paired numbers, which makes 202
    /// numbers for 101 bones. A parent's pair encloses those of its descendants, and a bone with no
    /// child has two consecutive numbers, such as 9 and 10 for Toe01. This gives a quick check
    /// after an edit: a gap, a repeat or two ranges that partly overlap means the pattern has been
    /// broken.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // Names the bone labelled "Mid Back", the second row of the spine chain at 37 to 176, and
        // not the outermost one, "Lower Back". The string repeats that row's bone name and has to
        // change along with it.
        bones.InitializeBonesOriginIndexIs("MOUNTAIN_DRAGON_ Spine1");

        // Starts opens a run, and Joins continues the one above. The leg is split into short runs,
        // with thigh and knee in "Left Leg" and ankle and foot in "Left Foot", although the ranges
        // form one chain: 4 to 19, 5 to 18, 6 to 17, 7 to 16. The two toes then sit side by side
        // inside the foot.
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ L Thigh", 4, 19, "Left Thigh", -1, 2, 3, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Calf", 5, 18, "Left Knee", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ L HorseLink", 6, 17, "Left Ankle", -1, 2, 3, "Left Foot");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Foot", 7, 16, "Left Foot", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Starts, "MOUNTAIN_DRAGON_ L Toe0", 8, 11, "Left Toes", -1, 2, 3, "Left Claws");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Toe01", 9, 10, "Left Toe Claws", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Starts, "MOUNTAIN_DRAGON_ L Toe1", 12, 15, "Left Thumb Knuckle", -1, 2, 3, "Left Thumb");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Toe11", 13, 14, "Left Thumb Claw", -1, 2, 3);
        // The left leg fills 16 numbers, so each right leg pair is the left one plus 16: the
        // foot's 7 and 16 become 23 and 32.
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ R Thigh", 20, 35, "Right Thigh", -1, 2, 3, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Calf", 21, 34, "Right Knee", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ R HorseLink", 22, 33, "Right Ankle", -1, 2, 3, "Right Foot");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Foot", 23, 32, "Right Foot", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Starts, "MOUNTAIN_DRAGON_ R Toe0", 24, 27, "Right Toes", -1, 2, 3, "Right Claws");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Toe01", 25, 26, "Right Toe Claws", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Starts, "MOUNTAIN_DRAGON_ R Toe1", 28, 31, "Right Thumb Knuckle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Toe11", 29, 30, "Right Thumb Claw", -1, 2, 3);
        // Three back bones nest with pairs adding up to 213. The bone called Neck comes next as
        // the "Shoulder Girdle" and breaks that sum by closing at 118, which leaves 119 to 174
        // inside "Upper Back" for the wings. Arms and neck are therefore under the girdle, while
        // the wings are beside it.
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ Spine", 36, 177, "Lower Back", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Spine1", 37, 176, "Mid Back", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Spine2", 38, 175, "Upper Back", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Neck", 39, 118, "Shoulder Girdle", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ L Clavicle", 40, 71, "Left Clavicle", 2, 1, 3, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ L UpperArm", 41, 70, "Left Shoulder", -1, 3, -2);
        // The forearm rows, left and right, are the ones that pass a fourth signed number. In both
        // it repeats the second of the three before it: 3 here and -3 on the right.
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Forearm", 42, 69, "Left Elbow", -1, 3, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ L Hand", 43, 68, "Left Hand", -1, -2, -3);
        // Each digit is a chain of three in a run of its own, with a Free base and two Lever
        // segments. A digit uses six numbers, so the bases start at 44, 50, 56 and 62, all inside
        // the hand's 43 to 68. Bone suffixes count from 0 while labels use letters, so Finger0 is
        // "A" and Finger3 is "D".
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ L Finger0", 44, 49, "Left Finger A-1", -1, -2, -3, "Left Thumb");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Finger01", 45, 48, "Left Finger A-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Finger02", 46, 47, "Left Finger A-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ L Finger1", 50, 55, "Left Finger B-1", -1, -2, -3, "Left Finger B");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Finger11", 51, 54, "Left Finger B-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Finger12", 52, 53, "Left Finger B-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ L Finger2", 56, 61, "Left Finger C-1", -1, -2, -3, "Left Finger C");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Finger21", 57, 60, "Left Finger C-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Finger22", 58, 59, "Left Finger C-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ L Finger3", 62, 67, "Left Finger D-1", -1, -2, -3, "Left Finger D");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Finger31", 63, 66, "Left Finger D-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ L Finger32", 64, 65, "Left Finger D-3", -1, -2, -3);
        // Bone numbers and labels agree in this chain, since the bone without a number was used
        // for the shoulder girdle. The run is split at Neck4 for "Head & Neck", yet the nesting
        // continues unbroken from 72 to 85 down to the head at 77 to 80.
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ Neck1", 72, 85, "Neck 1", 2, -1, -3, "Neck");
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Neck2", 73, 84, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Neck3", 74, 83, "Neck 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ Neck4", 75, 82, "Neck 4", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Neck5", 76, 81, "Neck 5", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Head", 77, 80, "Head", 2, -1, -3);
        bones.AddBoneXYZ(Lever, Starts, "MOUNTAIN_DRAGON_ Ponytail1", 78, 79, "Jaw", -1, -2, -3);
        // Right arm pairs are the left ones plus 46, which is the arm's 32 numbers and the 14 of
        // the neck and head between them: 40 and 71 become 86 and 117. The shoulder and elbow flip
        // the signs of their second and third numbers compared with the left side.
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ R Clavicle", 86, 117, "Right Clavicle", 1, 2, 3, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ R UpperArm", 87, 116, "Right Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Forearm", 88, 115, "Right Elbow", -1, -3, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ R Hand", 89, 114, "Right Hand", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ R Finger0", 90, 95, "Right Finger A-1", -1, -2, -3, "Right Thumb");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Finger01", 91, 94, "Right Finger A-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Finger02", 92, 93, "Right Finger A-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ R Finger1", 96, 101, "Right Finger B-1", -1, -2, -3, "Right Finger B");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Finger11", 97, 100, "Right Finger B-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Finger12", 98, 99, "Right Finger B-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ R Finger2", 102, 107, "Right Finger C-1", -1, -2, -3, "Right Finger C");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Finger21", 103, 106, "Right Finger C-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Finger22", 104, 105, "Right Finger C-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ R Finger3", 108, 113, "Right Finger D-1", -1, -2, -3, "Right Finger D");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Finger31", 109, 112, "Right Finger D-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_ R Finger32", 110, 111, "Right Finger D-3", -1, -2, -3);
        // The wing's 119 to 146 starts after the shoulder girdle has closed at 118, so moving the
        // girdle does not carry the wing along by nesting; both hang from "Upper Back".
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_WING_L_ARM", 119, 146, "Left Wing Shoulder", -1, -2, 3, "Left Wing Arm");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_L_FOREARM", 120, 145, "Left Wing Elbow", -1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_WING_L_HAND", 121, 144, "Left Wing Hand", -1, 3, -2);
        // Wing letters differ between bone and label. FINGER_A is shown as the thumb, so FINGER_B
        // becomes "Finger A", FINGER_C "Finger B" and FINGER_D "Finger C". The thumb has two
        // segments and the others three.
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_WING_L_FINGER_A_1", 122, 125, "Left Wing Thumb 1", -1, 3, 2, "Left Wing Thumb");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_L_FINGER_A_2", 123, 124, "Left Wing Thumb 2", -1, 3, 2);
        bones.AddBoneXYZ(
            Free, Starts, "MOUNTAIN_DRAGON_WING_L_FINGER_B_1", 126, 131, "Left Wing Finger A-1", -1, -2, 3, "Left Wing Finger A");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_L_FINGER_B_2", 127, 130, "Left Wing Finger A-2", -1, -2, 3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_L_FINGER_B_3", 128, 129, "Left Wing Finger A-3", -1, -2, 3);
        bones.AddBoneXYZ(
            Free, Starts, "MOUNTAIN_DRAGON_WING_L_FINGER_C_1", 132, 137, "Left Wing Finger B-1", -1, -2, 3, "Left Wing Finger B");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_L_FINGER_C_2", 133, 136, "Left Wing Finger B-2", -1, -2, 3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_L_FINGER_C_3", 134, 135, "Left Wing Finger B-3", -1, -2, 3);
        bones.AddBoneXYZ(
            Free, Starts, "MOUNTAIN_DRAGON_WING_L_FINGER_D_1", 138, 143, "Left Wing Finger C-1", -1, -2, 3, "Left Wing Finger C");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_L_FINGER_D_2", 139, 142, "Left Wing Finger C-2", -1, -2, 3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_L_FINGER_D_3", 140, 141, "Left Wing Finger C-3", -1, -2, 3);
        // A wing uses 28 numbers, so each right wing pair is the left one plus 28. Shoulder, elbow
        // and the three longer fingers also mirror the left side, with -1, -2, 3 turning into -1,
        // 2, -3.
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_WING_R_ARM", 147, 174, "Right Wing Shoulder", -1, 2, -3, "Right Wing Arm");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_R_FOREARM", 148, 173, "Right Wing Elbow", -1, 2, -3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_WING_R_HAND", 149, 172, "Right Wing Hand", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_WING_R_FINGER_A_1", 150, 153, "Right Wing Thumb 1", -1, -2, 3, "Right Wing Thumb");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_R_FINGER_A_2", 151, 152, "Right Wing Thumb 2", -1, 3, 2);
        bones.AddBoneXYZ(
            Free, Starts, "MOUNTAIN_DRAGON_WING_R_FINGER_B_1", 154, 159, "Right Wing Finger A-1", -1, 2, -3, "Right Wing Finger A");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_R_FINGER_B_2", 155, 158, "Right Wing Finger A-2", -1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_R_FINGER_B_3", 156, 157, "Right Wing Finger A-3", -1, 2, -3);
        bones.AddBoneXYZ(
            Free, Starts, "MOUNTAIN_DRAGON_WING_R_FINGER_C_1", 160, 165, "Right Wing Finger B-1", -1, 2, -3, "Right Wing Finger");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_R_FINGER_C_2", 161, 164, "Right Wing Finger B-2", -1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_R_FINGER_C_3", 162, 163, "Right Wing Finger B-3", -1, 2, -3);
        bones.AddBoneXYZ(
            Free, Starts, "MOUNTAIN_DRAGON_WING_R_FINGER_D_1", 166, 171, "Right Wing Finger C-1", -1, 2, -3, "Right Wing Finger C");
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_R_FINGER_D_2", 167, 170, "Right Wing Finger C-2", -1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "MOUNTAIN_DRAGON_WING_R_FINGER_D_3", 168, 169, "Right Wing Finger C-3", -1, 2, -3);
        // Fourteen bones form one chain beside the spine, not inside it, and each pair adds up to
        // 383, from 178 and 205 to 191 and 192. Runs open at the base, Tail4 and Tail9, giving
        // groups of four, five and five. Labels follow the bone numbers except at the two ends,
        // "Tail Base" and "Tail Tip".
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ Tail", 178, 205, "Tail Base", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Tail1", 179, 204, "Tail 1", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Tail2", 180, 203, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Tail3", 181, 202, "Tail 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ Tail4", 182, 201, "Tail 4", 2, 1, 3, "Tail Mid");
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Tail5", 183, 200, "Tail 5", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Tail6", 184, 199, "Tail 6", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Tail7", 185, 198, "Tail 7", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Tail8", 186, 197, "Tail 8", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "MOUNTAIN_DRAGON_ Tail9", 187, 196, "Tail 9", 2, 1, 3, "Tail End");
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Tail10", 188, 195, "Tail 10", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Tail11", 189, 194, "Tail 11", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Tail12", 190, 193, "Tail 12", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "MOUNTAIN_DRAGON_ Tail13", 191, 192, "Tail Tip", 2, 1, 3);
    }

    /// <summary>
    /// Folder membership comes from position, as AddAnimation has no folder argument: each clip
    /// falls under the nearest AddFolder call above it. The second number passed to the
    /// initializing call is 0.031, far smaller than the 0.17 used for the gold and red dragons, so
    /// it should not be copied between figures.
    /// </summary>
    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddFolder("Move");
        clips.AddAnimation("walk", "Walk");
        clips.AddAnimation("turn90Left", "Turn Left");
        clips.AddAnimation("turn90Right", "Turn Right");
        clips.AddAnimation("run", "Run");

        clips.AddFolder("Idle");
        clips.AddAnimation("idleBreathe", "Idle");
        clips.AddAnimation("idleLookAround", "Look Around");

        // Clip names mix capital and small first letters, as in "FlyStationary" next to
        // "flyNormal". C# strings compare by case by default, so copy them exactly. Ground-to-air
        // and air-to-ground transitions are listed as clips of their own.
        clips.AddFolder("Fly");
        clips.AddAnimation("takeOffToFlyStationary", "Take Flight");
        clips.AddAnimation("FlyStationary", "Fly Stationary");
        clips.AddAnimation("flyNormal", "Fly");
        clips.AddAnimation("takeOffToGlide", "Take off to Glide");
        clips.AddAnimation("glide", "Gliding");
        clips.AddAnimation("FlyStationaryToLanding", "Stationary to Landing");
        clips.AddAnimation("glidePosToLanding", "Land");

        clips.AddFolder("Combat");
        clips.AddAnimation("bite", "Bite");
        clips.AddAnimation("biteGrabThrow", "Bite Throw");
        clips.AddAnimation("ClawsAttack2HitComboForward", "Claw Attack");
        clips.AddAnimation("spitFireBall", "Spit Fire");
        clips.AddAnimation("spreadFire", "Spread Fire");
        clips.AddAnimation("death", "Faint");

        // "falling" and "deathHitTheGround" are separate clips with separate labels, and the two
        // ways into a fall, from hovering and from normal flight, are separate as well.
        clips.AddFolder("Air Combat");
        clips.AddAnimation("FlyStationarySpitFireBall", "Fly Spit Fire");
        clips.AddAnimation("FlyStationarySpreadFire", "Fly Spread Fire");
        clips.AddAnimation("FlyStationaryToFall", "Stationary to Fall");
        clips.AddAnimation("flyNormalToFall", "Fly to Fall");
        clips.AddAnimation("falling", "Falling");
        clips.AddAnimation("deathHitTheGround", "Falling Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Codes run from "0" to "7" in two halves: the four base colours, then their dry versions
        // in the same order. A dry look's code is its base code plus 4, so "1" Red pairs with "5"
        // Dry Red. Adding a base colour in the middle would break that pairing.
        var looks = SkinSets.Standard(Constants.CommonToon_10,
        [
            new("0", "Green"), new("1", "Red"), new("2", "Blue Grey"), new("3", "Fire"), new("4", "Dry Green"), new("5", "Dry Red"),
            new("6", "Dry Blue Grey"), new("7", "Dry Fire"),
        ]);
        // One option with one row holds all eight looks. Both prefixes contain the lowercase id
        // from Info as plain text, so a changed id does not carry over to them.
        skins.AddOption(1, "Skin", "mat_dragongreenxq_", "img_skin_dragongreenxq_", new SkinRow("MOUNTAIN_DRAGON", 1, looks));
    }
}
