/*
 * Describes the baby elephant through the same steps as ElephantAfrican9Q: identity and stage as
 * properties, then bones, clips and skins written into the registries passed in. The two classes
 * share no code, so a change meant for both has to be made twice. The rows look alike but are not
 * interchangeable: the trunk is one bone shorter, which shifts later numbers, some signed triples
 * differ, and the clip names carry no slash prefix.
 */
namespace Quillmora.App.Figures;

public sealed class ElephantBaby9Q : FigureDefinition
{
    /// <summary>
    /// The object initialiser sets Tags and Credit after the constructor has run, and the finished
    /// value is kept for the life of the instance.
    /// </summary>
    public override FigureInfo Info { get; } = new("Baby Elephant", "elephantbaby9q", "ElephantBaby9Q")
    {
        Tags = ["quadrupedal", "herbivore", "wild"],
        Credit = Constants.CREDIT_9Q,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Africa, BackgroundTheme.Africa);

    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Names a bone that appears below as "Spine 2", so the label's number is one less than the
        // number in the bone name.
        bones.InitializeBonesOriginIndexIs("spine1_hiResSpine3");

        bones.AddBoneXYZ(Free, Starts, "spine1_hiResHips", 4, 28, "Hips", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "leftLeg2_LoResUpperLeg", 5, 12, "Left Hip", -1, 3, -2, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "leftLeg2_LoResLowerLeg", 6, 11, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "leftLeg2_LoResFoot", 7, 10, "Left Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "leftLeg2_LoResToe", 8, 9, "Left Foot", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "rightLeg2_LoResUpperLeg", 13, 20, "Right Hip", -1, 3, -2, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "rightLeg2_LoResLowerLeg", 14, 19, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "rightLeg2_LoResFoot", 15, 18, "Right Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "rightLeg2_LoResToe", 16, 17, "Right Foot", -1, 2, 3);
        // All three tail bones share one signed triple here, whereas in ElephantAfrican9Q only the
        // last one uses it.
        bones.AddBoneXYZ(Free, Starts, "tail1_Joint1", 21, 27, "Tail 1", -1, -3, 2, "Tail");
        bones.AddBoneXYZ(Free, Joins, "tail1_Joint2", 22, 26, "Tail 2", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "tail1_Joint3", 23, 25, "Tail 3", -1, -3, 2);
        // Ends at 85, one lower than the adult's 86, because the shorter trunk inside it needs one
        // number fewer. The hips range before it, 4 to 28, is the same in both.
        bones.AddBoneXYZ(Free, Starts, "spine1_hiResSpine2", 29, 85, "Spine 1", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "spine1_hiResSpine3", 30, 84, "Spine 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "spine1_hiResSpine4", 31, 83, "Spine 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "spine1_hiResSpine5", 32, 82, "Shoulder Girdle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "head1_neck", 33, 65, "Neck", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "head1_head", 34, 64, "Head", 3, -1, 2);
        bones.AddBoneXYZ(Lever, Starts, "jaw", 35, 36, "Jaw", 3, 2, 1);
        // The second and third signs are the reverse of the adult's left ear, although the right
        // ear rows below carry the same triple in both classes.
        bones.AddBoneXYZ(Free, Starts, "LeftEar01", 37, 41, "Left Ear Base", -1, 3, -2, "Left Ear");
        bones.AddBoneXYZ(Free, Joins, "LeftEar02", 38, 40, "Left Ear Tip", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "proboscis01", 42, 58, "Trunk 1", -2, 3, 1, "Trunk Base");
        bones.AddBoneXYZ(Free, Joins, "proboscis02", 43, 57, "Trunk 2", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "proboscis03", 44, 56, "Trunk 3", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "proboscis04", 45, 55, "Trunk 4", -2, 3, 1);
        // Begins a new group in the middle of the trunk while staying nested in Trunk 4 (45 to
        // 55). Unlike the adult, the triple does not change along the trunk.
        bones.AddBoneXYZ(Free, Starts, "proboscis05", 46, 54, "Trunk 5", -2, 3, 1, "Trunk End");
        bones.AddBoneXYZ(Free, Joins, "proboscis06", 47, 53, "Trunk 6", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "proboscis07", 48, 52, "Trunk 7", -2, 3, 1);
        // The last trunk bone, with 50 left unused between its marks. The adult has a ninth bone
        // that takes 50 and 51, which is why its trunk closes at 59 and this one at 58.
        bones.AddBoneXYZ(Free, Joins, "proboscis08", 49, 51, "Trunk 8", -2, 3, 1);
        // Everything from here on is one lower than in the adult: this ear is 59 to 63 against 60
        // to 64. Adult rows pasted in would collide with the marks around them.
        bones.AddBoneXYZ(Free, Starts, "RrightEar01", 59, 63, "Right Ear Base", 1, -3, -2, "Right Ear");
        bones.AddBoneXYZ(Free, Joins, "RrightEar02", 60, 62, "Right Ear Tip", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "leftLeg1_LoResUpperLeg", 66, 73, "Left Shoulder", -1, -3, 2, "Left Front Leg");
        bones.AddBoneXYZ(Lever, Joins, "leftLeg1_LoResLowerLeg", 67, 72, "Left Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "leftLeg1_LoResFoot", 68, 71, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "leftLeg1_LoResToe", 69, 70, "Left Foot", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "rightLeg1_LoResUpperLeg", 74, 81, "Right Shoulder", -1, -3, 2, "Right Front Leg");
        bones.AddBoneXYZ(Lever, Joins, "rightLeg1_LoResLowerLeg", 75, 80, "Right Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "rightLeg1_LoResFoot", 76, 79, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "rightLeg1_LoResToe", 77, 78, "Right Foot", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Passes a number where ElephantAfrican9Q passes a clip name, so the two calls bind to
        // different parameter types.
        clips.InitializeAnimationCreation(0, 0.0001f);

        clips.AddFolder("Move");
        // Listed under "Move" here, while the adult keeps its "Enjoy Life" clip under "Idle".
        clips.AddAnimation("Idle", "Enjoy Life");
        // With a single argument the clip name doubles as the wording. A second argument is given
        // where the two differ, as in "Swimming" and "Swim".
        clips.AddAnimation("Walk");
        clips.AddAnimation("Run");
        clips.AddAnimation("Turn Left");
        clips.AddAnimation("Turn Right");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");

        clips.AddFolder("Swim");
        clips.AddAnimation("Swimming", "Swim");
        clips.AddAnimation("Dousing with water", "Dousing with Water");

        clips.AddFolder("Idle");
        clips.AddAnimation("Start Idle", "Raise Trunk");
        clips.AddAnimation("Idle Trumpet", "Sound Trumpet");
        clips.AddAnimation("Bind Pose", "Static Pose");

        clips.AddFolder("Eat & Rest");
        clips.AddAnimation("Eating", "Eat");
        clips.AddAnimation("Lie Down", "Lay Down");
        clips.AddAnimation("Rest");
        clips.AddAnimation("Sleep");
        clips.AddAnimation("Wake UP", "Wake Up");

        clips.AddFolder("Combat");
        clips.AddAnimation("Attack");
        clips.AddAnimation("Attack Back");
        clips.AddAnimation("Fight", "Fight 1");
        clips.AddAnimation("Fight Idle", "Fight 2");
        clips.AddAnimation("Fight Idle01", "Fight 3");
        // The four hit clips are worded as trunk movements, so look for them by clip name and not
        // by label.
        clips.AddAnimation("Hit Front", "Trunk Down");
        clips.AddAnimation("Hit Left", "Trunk Left");
        clips.AddAnimation("Hit Right", "Trunk Right");
        clips.AddAnimation("Hit Back", "Trunk Forward");
        clips.AddAnimation("Run Attack");
        clips.AddAnimation("Death 01", "Faint 1");
        clips.AddAnimation("Death", "Faint 2");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The list mixes two-part entries with the bare string "unlit", which works only because
        // the entry type converts implicitly from a string.
        skins.AddOption(
            1, "Skin", "mat_elephantbaby9q_", "img_skin_elephantbaby9q_",
            new SkinRow("BABY_ELEPHANT_SHP", 1,
                SkinSets.Standard(Constants.CommonToon_10, [new("0", "Coloration 1"), new("1", "Wet"), "unlit"])));
    }
}
