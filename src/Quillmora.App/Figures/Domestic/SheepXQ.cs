/*
 * Describes the sheep as data: identity, stage, skeleton, clips and skins. Each of the three
 * overrides receives a registry, fills it in a fixed order and returns nothing, so the result
 * lives in the registry and not in this class. The gaits come from FarmClips, and the remaining
 * clips are sorted into folders here.
 */
namespace Quillmora.App.Figures;

public sealed class SheepXQ : FigureDefinition
{
    /// <summary>
    /// The identifier "sheepxq" is repeated as a literal in both prefixes in AddSkins, so renaming
    /// it here does not rename them.
    /// </summary>
    public override FigureInfo Info { get; } = new("Sheep", "sheepxq", "SheepXQ")
    {
        Tags = ["quadrupedal", "herbivore", "domestic"],
        Credit = Constants.CREDIT_XQ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Farm, BackgroundTheme.Farm);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Refers to a bone that is added further down and labelled "Spine 1"; the string here and
        // the one in that row must change together.
        bones.InitializeBonesOriginIndexIs("SHEEP_ Spine");

        // The two numbers after a bone name form a nested span: thigh 4 to 11 encloses calf 5 to
        // 10, which encloses hock 6 to 9 and foot 7 to 8. The 28 bones use each number from 4 to
        // 59 exactly once, so inserting a bone shifts the numbers after it.
        bones.AddBoneXYZ(Free, Starts, "SHEEP_ L Thigh", 4, 11, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "SHEEP_ L Calf", 5, 10, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "SHEEP_ L HorseLink", 6, 9, "Left Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ L Foot", 7, 8, "Left Foot", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "SHEEP_ R Thigh", 12, 19, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "SHEEP_ R Calf", 13, 18, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "SHEEP_ R HorseLink", 14, 17, "Right Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ R Foot", 15, 16, "Right Foot", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "SHEEP_ Spine", 20, 53, "Spine 1", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ Spine1", 21, 52, "Spine 2", 2, -1, -3);
        // Starts opens a new titled chain but does not leave the parent: 22 to 31 still lies
        // inside the 21 to 52 of "SHEEP_ Spine1".
        bones.AddBoneXYZ(Free, Starts, "SHEEP_ L Clavicle", 22, 31, "Left Clavicle", 2, 3, -1, "Left Front Leg");
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ L UpperArm", 23, 30, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "SHEEP_ L Forearm", 24, 29, "Left Elbow", -1, -2, -3);
        // "Left Knee" is also the label of the hind calf, so only the bone name tells the two
        // apart.
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ L Hand", 25, 28, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ L Finger0", 26, 27, "Left Foot", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "SHEEP_ Neck", 32, 41, "Neck 1", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ Neck1", 33, 40, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ Neck2", 34, 39, "Neck 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ Head", 35, 38, "Head", -3, -1, -2);
        // This bone is the jaw despite its name; its span 36 to 37 sits directly inside the head's
        // 35 to 38.
        bones.AddBoneXYZ(Lever, Starts, "SHEEP_ Queue de cheval 1", 36, 37, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "SHEEP_ R Clavicle", 42, 51, "Right Clavicle", 2, -3, 1, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ R UpperArm", 43, 50, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "SHEEP_ R Forearm", 44, 49, "Right Elbow", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ R Hand", 45, 48, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ R Finger0", 46, 47, "Right Foot", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "SHEEP_ Tail", 54, 59, "Tail 1", -1, 2, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ Tail1", 55, 58, "Tail 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "SHEEP_ Tail2", 56, 57, "Tail 3", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        // Opens the "Move" folder itself, so it must follow the setup call and needs no AddFolder
        // before it.
        FarmClips.AddMoveFolder(clips);

        clips.AddFolder("Idle");
        clips.AddAnimation("IdleBaaa", "Baa Bahhh");
        clips.AddAnimation("IdleBreathe", "Idle");
        clips.AddAnimation("IdleLookAround", "Look Around");
        clips.AddAnimation("Take 001", "Straight Pose");

        clips.AddFolder("Eat");
        clips.AddAnimation("IdleChew", "Chew");
        clips.AddAnimation("IdleGraze", "Graze");

        clips.AddFolder("Rest");
        clips.AddAnimation("GoToRest", "Start Rest");
        clips.AddAnimation("Rest", "Resting");
        clips.AddAnimation("RestToGoBackUp", "End Rest");

        clips.AddFolder("Sleep");
        clips.AddAnimation("Sleep");
        clips.AddAnimation("SleepToGoBackUp", "Wake Up");

        clips.AddFolder("Combat");
        clips.AddAnimation("GetHit", "Get Hit");
        clips.AddAnimation("Death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both rows name the same mesh and the same number, 60, which follows directly on 59, the
        // highest number in AddBones. The coloration key counts from "0" while its label counts
        // from 1.
        skins.AddOption(
            1, "Skin", "mat_sheepxq_", "img_skin_sheepxq_",
            new("SK_Sheep_LOD0", 60, SkinSets.Standard(Constants.CommonToon_3, [new("0", "Coloration 1")])),
            new("SK_Sheep_LOD0", 60, SkinSets.Always("common_transparent", 7)));
    }
}
