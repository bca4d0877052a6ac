/*
 * Describes a gold dragon to the app as data: identity and tags, stage themes, a bone table, named
 * animation clips and one skin option. FigureDefinition declares the members overridden here, and
 * the three Add methods each fill the registry they are handed by a straight run of calls, with no
 * loops or conditions. Call order carries meaning, because bone rows marked Joins and animation
 * clips name no group or folder of their own. The Add methods share no state; what ties the parts
 * together is string literals that have to match.
 */
namespace Quillmora.App.Figures;

public sealed class DragonGoldXQ : FigureDefinition
{
    /// <summary>
    /// The initializer runs once per instance and before the base constructor body, so Info is
    /// already set if a base constructor reads it. The lowercase id in the second argument is also
    /// embedded in the two prefix literals in AddSkins. None is derived from another, so nothing
    /// keeps them in step when one is edited.
    /// </summary>
    public override FigureInfo Info { get; } = new("Gold Dragon", "dragongoldxq", "DragonGoldXQ")
    {
        Tags = ["quadrupedal", "carnivore", "flying", "dragon", "legend"],
        Credit = Constants.CREDIT_XQ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    /// <summary>
    /// The two numbers in a row form a range, and the ranges nest: the left thigh's 4 to 27
    /// encloses the calf's 5 to 26, which encloses the hock's 6 to 25. Siblings sit side by side,
    /// like the toes at 8 to 11 and 12 to 15 inside the foot's 7 to 24. Keeping that pattern when a
    /// bone is inserted means shifting the numbers after it and the upper number of the ranges
    /// around it. The three signed numbers use 1, 2 and 3 once each, in varying order and sign.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // Matches the row labelled "Spine 4", range 55 to 156, because spine labels run one ahead
        // of the bone names. Renaming that bone means editing both strings.
        bones.InitializeBonesOriginIndexIs("BLACK_DRAGON_ Spine3");

        // A Starts row opens a run and usually ends with a title, while the Joins rows below it
        // carry none and depend on their place. "Left Leg" thus covers four rows, thigh to foot.
        // Moving a Joins row past another Starts row would put it in a different run.
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_ L Thigh", 4, 27, "Left Thigh", -1, 2, 3, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Calf", 5, 26, "Left Calf", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L HorseLink", 6, 25, "Left Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ L Foot", 7, 24, "Left Foot", 2, 1, 3);
        // Runs and nesting are separate things. Three toes share the "Toes" run although their
        // ranges, 8 to 11, 12 to 15 and 16 to 19, are siblings, so Joins on Toe1 does not place it
        // under Toe01. The thumb, at 20 to 23, opens its own run.
        bones.AddBoneXYZ(Lever, Starts, "BLACK_DRAGON_ L Toe0", 8, 11, "Small Knuckle", -1, 2, 3, "Toes");
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Toe01", 9, 10, "Small Claw", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Toe1", 12, 15, "Middle Knuckle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Toe11", 13, 14, "Middle Claw", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Toe2", 16, 19, "Index Knuckle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Toe21", 17, 18, "Index Claw", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Starts, "BLACK_DRAGON_ L Toe3", 20, 23, "Thumb Knuckle", -1, 2, 3, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Toe31", 21, 22, "Thumb Claw", -1, 2, 3);
        // The left leg takes up 24 numbers, so the right leg repeats its rows with 24 added to
        // both: Toe0 goes from 8 and 11 to 32 and 35. The signed numbers are the same on both
        // sides.
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_ R Thigh", 28, 51, "Right Thigh", -1, 2, 3, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Calf", 29, 50, "Right Calf", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R HorseLink", 30, 49, "Right Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ R Foot", 31, 48, "Right Foot", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Starts, "BLACK_DRAGON_ R Toe0", 32, 35, "Small Knuckle", -1, 2, 3, "Toes");
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Toe01", 33, 34, "Small Claw", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Toe1", 36, 39, "Middle Knuckle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Toe11", 37, 38, "Middle Claw", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Toe2", 40, 43, "Index Knuckle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Toe21", 41, 42, "Index Claw", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Starts, "BLACK_DRAGON_ R Toe3", 44, 47, "Thumb Knuckle", -1, 2, 3, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Toe31", 45, 46, "Thumb Claw", -1, 2, 3);
        // Seven spine bones each enclose the next, so the lower number climbs as the upper falls
        // and each pair adds up to 211, from 52 and 159 to 58 and 153. The last one holds the left
        // arm, neck and right arm side by side. Legs and tail lie outside the spine.
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_ Spine", 52, 159, "Spine 1", -1, -2, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Spine1", 53, 158, "Spine 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Spine2", 54, 157, "Spine 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Spine3", 55, 156, "Spine 4", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Spine4", 56, 155, "Spine 5", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Spine5", 57, 154, "Spine 6", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Spine6", 58, 153, "Spine 7", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_ L Clavicle", 59, 82, "Left Clavicle", 2, 1, 3, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ L UpperArm", 60, 81, "Left UpperArm", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Forearm", 61, 80, "Left Forearm", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ L Hand", 62, 79, "Left Hand", -1, -2, -3);
        // Digits count the opposite way from the feet: Finger0 is the thumb and Finger3 the small
        // finger, whereas Toe0 is the small toe and Toe3 the thumb. Labels such as "Small Claw"
        // name no side and recur on all four limbs, so rows are told apart by bone name.
        bones.AddBoneXYZ(Lever, Starts, "BLACK_DRAGON_ L Finger0", 63, 66, "Thumb Knuckle", -1, -2, -3, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Finger01", 64, 65, "Thumb Claw", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Starts, "BLACK_DRAGON_ L Finger1", 67, 70, "Index Knuckle", -1, -2, -3, "Fingers");
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Finger11", 68, 69, "Index Claw", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Finger2", 71, 74, "Middle Knuckle", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Finger21", 72, 73, "Middle Claw", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Finger3", 75, 78, "Small Knuckle", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ L Finger31", 76, 77, "Small Claw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_ Neck", 83, 128, "Neck 1", -1, -2, -3, "Neck Start");
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Neck1", 84, 127, "Neck 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Neck2", 85, 126, "Neck 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Neck3", 86, 125, "Neck 4", -1, -2, -3);
        // Opens a new run in the middle of an unbroken chain: 87 to 124 still lies inside Neck3's
        // 86 to 125. The split changes the grouping and leaves the nesting alone.
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_ Neck4", 87, 124, "Neck 5", -1, -2, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Neck5", 88, 123, "Neck 6", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Head", 89, 122, "Head", 2, -1, -3);
        // The bone name gives no hint of the jaw, so the label is the way to find it. This is the
        // one Starts row in the table without a title.
        bones.AddBoneXYZ(Lever, Starts, "BLACK_DRAGON_ Queue de cheval 1", 90, 91, "Jaw", 2, -1, -3);
        // Each whisker is a chain of seven inside the head's 89 to 122, and the left one is the
        // right one plus 15, so 93 and 106 become 108 and 121. No row uses 92 or 107. Whisker bone
        // names have no space after the prefix, unlike the other bones.
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_WHISKERS_R_01", 93, 106, "Right Whisker 1", -1, 3, -2, "Right Whisker");
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_R_02", 94, 105, "Right Whisker 2", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_R_03", 95, 104, "Right Whisker 3", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_R_04", 96, 103, "Right Whisker 4", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_R_05", 97, 102, "Right Whisker 5", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_R_06", 98, 101, "Right Whisker 6", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_R_07", 99, 100, "Right Whisker 7", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_WHISKERS_L_01", 108, 121, "Left Whisker 1", -1, 3, -2, "Left Whisker");
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_L_02", 109, 120, "Left Whisker 2", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_L_03", 110, 119, "Left Whisker 3", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_L_04", 111, 118, "Left Whisker 4", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_L_05", 112, 117, "Left Whisker 5", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_L_06", 113, 116, "Left Whisker 6", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_WHISKERS_L_07", 114, 115, "Left Whisker 7", -1, 3, -2);
        // The offset from the left arm is 70: the 24 numbers of that arm plus the 46 of the neck
        // and head between them. The clavicle's 59 and 82 therefore become 129 and 152.
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_ R Clavicle", 129, 152, "Right Clavicle", 2, 1, 3, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ R UpperArm", 130, 151, "Right UpperArm", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Forearm", 131, 150, "Right Forearm", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ R Hand", 132, 149, "Right Hand", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Starts, "BLACK_DRAGON_ R Finger0", 133, 136, "Thumb Knuckle", -1, -2, -3, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Finger01", 134, 135, "Thumb Claw", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Starts, "BLACK_DRAGON_ R Finger1", 137, 140, "Index Knuckle", -1, -2, -3, "Fingers");
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Finger11", 138, 139, "Index Claw", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Finger2", 141, 144, "Middle Knuckle", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Finger21", 142, 143, "Middle Claw", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Finger3", 145, 148, "Small Knuckle", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "BLACK_DRAGON_ R Finger31", 146, 147, "Small Claw", -1, -2, -3);
        // One chain of 21 bones cut into three runs of seven. Each pair adds up to 363, from 160
        // and 203 down to 180 and 183, which leaves 181 and 182 without a row. Labels run one
        // ahead here too, so Tail20 is shown as "Tail 21".
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_ Tail", 160, 203, "Tail 1", -1, 2, 3, "Tail Base");
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail1", 161, 202, "Tail 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail2", 162, 201, "Tail 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail3", 163, 200, "Tail 4", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail4", 164, 199, "Tail 5", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail5", 165, 198, "Tail 6", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail6", 166, 197, "Tail 7", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_ Tail7", 167, 196, "Tail 8", -1, 2, 3, "Tail Mid");
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail8", 168, 195, "Tail 9", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail9", 169, 194, "Tail 10", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail10", 170, 193, "Tail 11", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail11", 171, 192, "Tail 12", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail12", 172, 191, "Tail 13", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail13", 173, 190, "Tail 14", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "BLACK_DRAGON_ Tail14", 174, 189, "Tail 15", -1, 2, 3, "Tail Fin");
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail15", 175, 188, "Tail 16", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail16", 176, 187, "Tail 17", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail17", 177, 186, "Tail 18", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail18", 178, 185, "Tail 19", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail19", 179, 184, "Tail 20", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "BLACK_DRAGON_ Tail20", 180, 183, "Tail 21", -1, 2, 3);
    }

    /// <summary>
    /// AddAnimation takes a clip name and a label but no folder, so a clip's folder follows from
    /// the AddFolder call above it. Moving a line across an AddFolder call regroups it.
    /// </summary>
    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        clips.AddFolder("Move");
        clips.AddAnimation("walkForward", "Walk");
        clips.AddAnimation("walkLeft", "Walk Left");
        clips.AddAnimation("walkRight", "Walk Right");
        clips.AddAnimation("runForward", "Run");
        clips.AddAnimation("runLeft", "Run Left");
        clips.AddAnimation("runRight", "Run Right");

        clips.AddFolder("Flying");
        clips.AddAnimation("flyForward", "Fly");
        clips.AddAnimation("flyLeft", "Fly Left");
        clips.AddAnimation("flyRight", "Fly Right");

        // Labels are free text and may differ from the clip: "spitConcentratedLightningBall" is
        // listed as "Breathe Fire Ball" and "death" as "Faint". Search by the first argument when
        // tracing a clip.
        clips.AddFolder("Combat");
        clips.AddAnimation("standBite", "Bite");
        clips.AddAnimation("clawsAttackForward", "Claw Attack");
        clips.AddAnimation("roarSpreadLightningBeam", "Roaring Spread Fire");
        clips.AddAnimation("spitConcentratedLightningBall", "Breathe Fire Ball");
        clips.AddAnimation("getHit", "Get Hit");
        clips.AddAnimation("death", "Faint");

        clips.AddFolder("Air Combat");
        clips.AddAnimation("getHitFlyForward", "Flying Get Hit");
        clips.AddAnimation("getHitFlyLeft", "Fly Left Get Hit");
        clips.AddAnimation("getHitFlyRight", "Fly Right Get Hit");
        clips.AddAnimation("getHitToFalling", "Fly Get Hit Fall");
        clips.AddAnimation("falling", "Falling");
        clips.AddAnimation("deathHitTheGround", "Fly Faint");

        clips.AddFolder("Idle");
        clips.AddAnimation("idleBreathe", "Idle Breathe");
        clips.AddAnimation("idleLookAround", "Idle Look Around");
        clips.AddAnimation("Take 001", "Default");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The strings become Skin values by implicit conversion. Of the seven entries, index 2 is
        // "hair_0" and the other six are "common_transparent", so inserting an entry before it
        // would move the hair to another index.
        Skin[] hair =
        [
            "common_transparent", "common_transparent", "hair_0", "common_transparent", "common_transparent", "common_transparent",
            "common_transparent",
        ];
        // Both rows name "BLACK_DRAGON", so they differ by their last argument: the first gets the
        // set built from the single look "0", the second the hand-written hair array.
        skins.AddOption(
            1, "Skin", "mat_dragongoldxq_", "img_skin_dragongoldxq_",
            new("BLACK_DRAGON", 1, SkinSets.Standard(Constants.CommonToon_10, [new("0", "Coloration 1")])),
            new("BLACK_DRAGON", 1, hair));
    }
}
