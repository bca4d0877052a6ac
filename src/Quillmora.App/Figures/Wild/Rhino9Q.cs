/*
 * Defines the rhinoceros figure through its descriptive properties and three overrides that
 * register bones, clips and skins. Unlike a figure that borrows a shared clip set, it lists its
 * whole set of motions itself. The bone strings of the model and the labels beside them often
 * disagree on anatomy, so the labels and the nesting of the number pairs are the better guide. The
 * starting clip name and the skin prefixes repeat strings used elsewhere in the class.
 */
namespace Quillmora.App.Figures;

public sealed class Rhino9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Rhinoceros", "rhino9q", "Rhino9Q")
    {
        Tags = ["quadrupedal", "herbivore", "african", "wild"],
        Credit = Constants.CREDIT_9Q,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Africa, BackgroundTheme.Africa);

    /// <summary>
    /// Computed on each read from Info, whose initializer runs before any constructor body, so the
    /// name is already set when this is read.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine1_loResSpine2");

        // Leg2 bones form the hind legs and Leg1 bones the front legs. The thigh's pair 4 to 11
        // encloses the knee, hock and foot pairs in turn.
        bones.AddBoneXYZ(Free, Starts, "leftLeg2_LoResUpperLeg", 4, 11, "Left Thigh", -1, 3, -2, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "leftLeg2_LoResLowerLeg", 5, 10, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "leftLeg2_LoResFoot", 6, 9, "Left Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "leftLeg2_LoResToe", 7, 8, "Left Foot", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "rightLeg2_LoResUpperLeg", 12, 19, "Right Thigh", -1, 3, -2, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "rightLeg2_LoResLowerLeg", 13, 18, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "rightLeg2_LoResFoot", 14, 17, "Right Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "rightLeg2_LoResToe", 15, 16, "Right Foot", -1, 3, -2);
        // The pelvis bone serves as the first tail segment. The pairs narrow from 20 to 30 down to
        // 24 to 26, and no row uses 25.
        bones.AddBoneXYZ(Free, Starts, "spine1_loResPelvis", 20, 30, "Tail 1", -2, -3, -1, "Tail");
        bones.AddBoneXYZ(Free, Joins, "tail1_Joint1", 21, 29, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "tail1_Joint2", 22, 28, "Tail 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "tail1_Joint3", 23, 27, "Tail 4", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "tail1_Joint4", 24, 26, "Tail 5", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "spine1_loResSpine2", 31, 60, "Spine 1", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "spine1_loResSpine3", 32, 59, "Spine 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "head1_neck", 33, 42, "Neck", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "head1_head", 34, 41, "Head", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "Ear_Left", 35, 36, "Ear", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "Ear_Right", 37, 38, "Ear", 3, 2, 1);
        bones.AddBoneXYZ(Lever, Starts, "Jaw", 39, 40, "Jaw", 3, 2, 1);
        // The same bone suffixes carry other labels than on the hind legs: UpperLeg is the
        // clavicle here and the thigh there. The Lever row moves with them, from LowerLeg at the
        // knee to Foot at the elbow.
        bones.AddBoneXYZ(Free, Starts, "leftLeg1_LoResUpperLeg", 43, 50, "Left Clavicle", 2, 3, -1, "Left Front Leg");
        bones.AddBoneXYZ(Free, Joins, "leftLeg1_LoResLowerLeg", 44, 49, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "leftLeg1_LoResFoot", 45, 48, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "leftLeg1_LoResToe", 46, 47, "Left Foot", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "rightLeg1_LoResUpperLeg", 51, 58, "Right Clavicle", 2, 3, -1, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "rightLeg1_LoResLowerLeg", 52, 57, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "rightLeg1_LoResFoot", 53, 56, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "rightLeg1_LoResToe", 54, 55, "Right Foot", -1, 3, -2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // "Idle" is also registered as a clip in the Eat & Rest folder below, so renaming that
        // clip means changing this string as well.
        clips.InitializeAnimationCreation("Idle", 0.031f);

        clips.AddFolder("Move");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Walk Sniffing");
        clips.AddAnimation("Walk Back");
        clips.AddAnimation("Run");

        clips.AddFolder("Eat & Rest");
        // Two eating clips share one label stem, so the numbers 1 and 2 tell them apart.
        clips.AddAnimation("Eating", "Eating 1");
        clips.AddAnimation("Idle Eating", "Eating 2");
        clips.AddAnimation("Lie Down");
        clips.AddAnimation("Wake Up", "Get Up");
        clips.AddAnimation("Idle");

        clips.AddFolder("Combat");
        clips.AddAnimation("Ready");
        clips.AddAnimation("Run Attack");
        clips.AddAnimation("Attack Head Left", "Attack Left");
        clips.AddAnimation("Attack Head Right", "Attack Right");
        clips.AddAnimation("Death", "Faint 1");
        clips.AddAnimation("Death 01", "Faint 2");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The spread puts the colorations first and appends "unlit" after them. That last entry is
        // a bare string and so supplies no label of its own.
        skins.AddOption(
            1, "Skin", "mat_rhino9q_", "img_skin_rhino9q_",
            new SkinRow("Rhimno_SHP", 1, SkinSets.Standard(Constants.CommonToon_3, [.. SkinSets.Colorations(3), "unlit"])));
    }
}
