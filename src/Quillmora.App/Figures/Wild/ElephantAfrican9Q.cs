/*
 * Describes the African elephant as a jointed figure: its identity, stage, bones, animation clips
 * and skins. Nothing is computed here beyond the titles; three overrides each receive a registry
 * and fill it row by row, so the content is all in the arguments. Info and Stage are built once
 * per instance. The bone and clip registries each get an initialising call ahead of their first
 * row, and that order must be kept.
 */
namespace Quillmora.App.Figures;

public sealed class ElephantAfrican9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("African Elephant", "elephantafrican9q", "ElephantAfrican9Q")
    {
        Tags = ["quadrupedal", "herbivore", "wild"],
        Credit = Constants.CREDIT_9Q,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Africa, BackgroundTheme.Africa);

    /// <summary>
    /// Evaluated on each read from the name held by Info, so a new name there reaches the titles
    /// without an edit here.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // This bone is registered again below as "Spine 2" with 30 and 85. The string has to stay
        // identical in both places if the bone is renamed.
        bones.InitializeBonesOriginIndexIs("spine1_hiResSpine3");

        // The two integers nest like opening and closing marks, and no number is used twice. Hips
        // runs from 4 to 28, so Left Thigh (5 to 12), Right Thigh (13 to 20) and Tail 1 (21 to 27)
        // lie inside it, while Spine 1 opens afterwards at 29. Adding a bone means taking two
        // numbers and moving those that follow.
        bones.AddBoneXYZ(Free, Starts, "spine1_hiResHips", 4, 28, "Hips", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "leftLeg2_LoResUpperLeg", 5, 12, "Left Thigh", -1, 3, -2, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "leftLeg2_LoResLowerLeg", 6, 11, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "leftLeg2_LoResFoot", 7, 10, "Left Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "leftLeg2_LoResToe", 8, 9, "Left Foot", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "rightLeg2_LoResUpperLeg", 13, 20, "Right Thigh", -1, 3, -2, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "rightLeg2_LoResLowerLeg", 14, 19, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "rightLeg2_LoResFoot", 15, 18, "Right Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "rightLeg2_LoResToe", 16, 17, "Right Foot", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "tail1_Joint1", 21, 27, "Tail 1", 2, -3, 1, "Tail");
        bones.AddBoneXYZ(Free, Joins, "tail1_Joint2", 22, 26, "Tail 2", 2, -3, 1);
        // The innermost tail bone leaves 24 unused between its marks; the ear tips do the same
        // with 39 and 62. The gaps count when renumbering. The signed triple also differs here
        // from the two tail bones before it.
        bones.AddBoneXYZ(Free, Joins, "tail1_Joint3", 23, 25, "Tail 3", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "spine1_hiResSpine2", 29, 86, "Spine 1", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "spine1_hiResSpine3", 30, 85, "Spine 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "spine1_hiResSpine4", 31, 84, "Spine 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "spine1_hiResSpine5", 32, 83, "Shoulder Girdle", 2, -3, 1);
        // Closes at 66 because jaw, ears and trunk are all nested under the head; the front legs
        // begin at 67, still within the shoulder girdle.
        bones.AddBoneXYZ(Free, Starts, "head1_neck", 33, 66, "Neck", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "head1_head", 34, 65, "Head", 3, -1, 2);
        bones.AddBoneXYZ(Lever, Starts, "jaw", 35, 36, "Jaw", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "LeftEar01", 37, 41, "Left Ear Base", -1, -3, 2, "Left Ear");
        bones.AddBoneXYZ(Free, Joins, "LeftEar02", 38, 40, "Left Ear Tip", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "proboscis01", 42, 59, "Trunk 1", -2, 3, 1, "Trunk Start");
        bones.AddBoneXYZ(Free, Joins, "proboscis02", 43, 58, "Trunk 2", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "proboscis03", 44, 57, "Trunk 3", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "proboscis04", 45, 56, "Trunk 4", -2, 3, 1);
        // Starts splits the trunk into a second labelled group, yet the numbers stay nested: 46 to
        // 55 lies inside Trunk 4's 45 to 56. Grouping and nesting are therefore separate choices.
        bones.AddBoneXYZ(Free, Starts, "proboscis05", 46, 55, "Trunk 5", -2, 3, 1, "Trunk End");
        // From here to Trunk 9 the first two signs are the reverse of Trunk 1 to 5, so rows cannot
        // be copied across this point unchanged.
        bones.AddBoneXYZ(Free, Joins, "proboscis06", 47, 54, "Trunk 6", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "proboscis07", 48, 53, "Trunk 7", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "proboscis08", 49, 52, "Trunk 8", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "proboscis09", 50, 51, "Trunk 9", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "RrightEar01", 60, 64, "Right Ear Base", 1, -3, -2, "Right Ear");
        bones.AddBoneXYZ(Free, Joins, "RrightEar02", 61, 63, "Right Ear Tip", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "leftLeg1_LoResUpperLeg", 67, 74, "Left Shoulder", -1, -3, 2, "Left Front Leg");
        bones.AddBoneXYZ(Lever, Joins, "leftLeg1_LoResLowerLeg", 68, 73, "Left Elbow", -1, -3, 2);
        // "Left Knee" is also the label of a hind leg bone, which is a Lever while this one is
        // Free. Only the bone name and the group label tell them apart.
        bones.AddBoneXYZ(Free, Joins, "leftLeg1_LoResFoot", 69, 72, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "leftLeg1_LoResToe", 70, 71, "Left Foot", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "rightLeg1_LoResUpperLeg", 75, 82, "Right Shoulder", -1, -3, 2, "Right Front Leg");
        bones.AddBoneXYZ(Lever, Joins, "rightLeg1_LoResLowerLeg", 76, 81, "Right Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "rightLeg1_LoResFoot", 77, 80, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "rightLeg1_LoResToe", 78, 79, "Right Foot", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The slashes sit inside the quotes, so they are part of the clip name and not a C#
        // comment. The same string is registered below as "Enjoy Life"; keep the two equal.
        clips.InitializeAnimationCreation("// loop Idle", 0.0001f);

        // AddAnimation takes no folder argument, so a clip's folder follows only from its position
        // after this call. Moving a row past another AddFolder moves it to that folder.
        clips.AddFolder("Move");
        clips.AddAnimation("// loop Walk", "Walk");
        clips.AddAnimation("// loop Run", "Run");
        clips.AddAnimation("// Turn Left", "Turn Left");
        clips.AddAnimation("// Turn Right", "Turn Right");
        clips.AddAnimation("// loop Strafe Left", "Strafe Left");
        clips.AddAnimation("// loop Strafe Right", "Strafe Right");

        clips.AddFolder("Swim");
        clips.AddAnimation("// loop Swimming", "Swim");
        clips.AddAnimation("// loop Dousing with water", "Dousing with Water");

        clips.AddFolder("Idle");
        clips.AddAnimation("// loop Idle", "Enjoy Life");
        clips.AddAnimation("// Start Idle", "Raise Trunk");
        clips.AddAnimation("// loop Idle Trumpet", "Sound Trumpet");
        clips.AddAnimation("// Bind Pose", "Static Pose");

        clips.AddFolder("Eat & Rest");
        clips.AddAnimation("// loop Eating", "Eat");
        clips.AddAnimation("// Lie Down", "Lay Down");
        clips.AddAnimation("// loop Rest", "Rest");
        clips.AddAnimation("// loop Sleep", "Sleep");
        clips.AddAnimation("// Wake UP", "Wake Up");

        clips.AddFolder("Combat");
        clips.AddAnimation("// loop Attack", "Attack");
        clips.AddAnimation("// loop Attack Back", "Attack Back");
        clips.AddAnimation("// loop Attack Left Side Leg", "Attack Left");
        clips.AddAnimation("// loop Fight", "Fight 1");
        clips.AddAnimation("// loop Fight Idle", "Fight 2");
        clips.AddAnimation("// loop Fight Idle01", "Fight 3");
        clips.AddAnimation("// loop Run Attack", "Run Attack");
        clips.AddAnimation("// loop Hit Front", "Trunk Down");
        clips.AddAnimation("// loop Hit Left", "Trunk Left");
        clips.AddAnimation("// loop Hit Right", "Trunk Right");
        clips.AddAnimation("// loop Hit Back", "Trunk Forward");
        // The wording does not follow the clip name: the clip with 01 is "Faint 1" and the plain
        // one is "Faint 2".
        clips.AddAnimation("// Death 01", "Faint 1");
        clips.AddAnimation("// Death", "Faint 2");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Three numbered looks, with no "unlit" entry such as ElephantBaby9Q has.
        var looks = SkinSets.Standard(Constants.CommonToon_10, [new("0", "Coloration 1"), new("1", "Wet"), new("2", "Coloration 2")]);
        // Both prefixes repeat the lower-case id from Info as plain text, so changing the id there
        // leaves these strings as they were.
        skins.AddOption(1, "Skin", "mat_elephantafrican9q_", "img_skin_elephantafrican9q_", new SkinRow("Elephant_SHP", 1, looks));
    }
}
