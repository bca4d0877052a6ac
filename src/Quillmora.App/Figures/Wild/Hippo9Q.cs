/*
 * Describes the hippopotamus figure to the app: its catalogue entry, its stage, its named bones,
 * its clips and its skins. The FigureDefinition base class supplies the registries, and the three
 * Add methods only fill them, sharing no state with one another. Inside a method the order of
 * calls carries meaning, because bones and clips attach to what was registered just before them.
 * Bone, clip and mesh strings are lookup keys, so their spelling has to stay as it is, oddities
 * included.
 */
namespace Quillmora.App.Figures;

public sealed class Hippo9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Hippopotamus", "hippo9q", "Hippo9Q")
    {
        Tags = ["quadrupedal", "herbivore", "wild"],
        Credit = Constants.CREDIT_9Q,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Africa, BackgroundTheme.Africa);

    /// <summary>
    /// Computed on read, because a property initializer may not refer to another instance member
    /// such as Info.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // This bone is registered again below as Spine 3, so a rename has to touch both strings.
        bones.InitializeBonesOriginIndexIs("Hipo_Spine_03SHJnt");

        // The first two numbers form a range that nests like the skeleton: Left Hip 2-9 holds Left
        // Knee 3-8, which holds Left Hock 4-7, which holds Left Foot 5-6. Joins carries on from
        // the row above. Starts opens a new chain even when the bone is nested, as the hock shows.
        bones.AddBoneXYZ(Free, Starts, "Hipo_l_HindLeg_HipSHJnt", 2, 9, "Left Hip", -1, 3, -2, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Hipo_l_HindLeg_Knee1SHJnt", 3, 8, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Hipo_l_HindLeg_Knee2SHJnt", 4, 7, "Left Hock", -1, 3, -2, "Left Hind Foot");
        bones.AddBoneXYZ(Free, Joins, "Hipo_l_HindLeg_AnkleSHJnt", 5, 6, "Left Foot", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Hipo_r_HindLeg_HipSHJnt", 10, 17, "Right Hip", -1, 3, -2, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Hipo_r_HindLeg_Knee1SHJnt", 11, 16, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Hipo_r_HindLeg_Knee2SHJnt", 12, 15, "Right Hock", -1, 3, -2, "Right Hind Foot");
        bones.AddBoneXYZ(Free, Joins, "Hipo_r_HindLeg_AnkleSHJnt", 13, 14, "Right Foot", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Hipo_Spine_01SHJnt", 18, 56, "Spine 1", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Hipo_Spine_02SHJnt", 19, 55, "Spine 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Hipo_Spine_03SHJnt", 20, 54, "Spine 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Hipo_Spine_04SHJnt", 21, 53, "Spine 4", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Hipo_Spine_TopSHJnt", 22, 52, "Shoulder Girdle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Hipo_l_Clavicle_01_01SHJnt", 23, 32, "Left Clavicle", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Hipo_l_FrontLeg_HipSHJnt", 24, 31, "Left Shoulder", -1, 3, -2, "Left Front Leg");
        bones.AddBoneXYZ(Lever, Joins, "Hipo_l_FrontLeg_KneeSHJnt", 25, 30, "Left Elbow", -1, 3, -2);
        // Labels follow the animal's anatomy rather than the bone names: the front leg's Knee bone
        // is shown as the elbow, and its Ankle bone as the knee.
        bones.AddBoneXYZ(Free, Starts, "Hipo_l_FrontLeg_AnkleSHJnt", 26, 29, "Left Knee", -1, 3, -2, "Left Front Foot");
        bones.AddBoneXYZ(Free, Joins, "Hipo_l_FrontLeg_BallSHJnt", 27, 28, "Left Foot", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Hipo_Neck_01SHJnt", 33, 41, "Neck 1", 2, 3, -1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Hipo_Neck_02SHJnt", 34, 40, "Neck 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Hipo_Neck_TopSHJnt", 35, 39, "Head", 3, -1, 2);
        bones.AddBoneXYZ(Lever, Starts, "Hipo_Head_JawSHJnt", 36, 37, "Jaw", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "Hipo_r_Clavicle_01_01SHJnt", 42, 51, "Right Clavicle", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Hipo_r_FrontLeg_HipSHJnt", 43, 50, "Right Shoulder", -1, 3, -2, "Right Front Leg");
        bones.AddBoneXYZ(Lever, Joins, "Hipo_r_FrontLeg_KneeSHJnt", 44, 49, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Hipo_r_FrontLeg_AnkleSHJnt", 45, 48, "Right Knee", -1, 3, -2, "Right Front Foot");
        bones.AddBoneXYZ(Free, Joins, "Hipo_r_FrontLeg_BallSHJnt", 46, 47, "Right Foot", -1, 3, -2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Refers to a clip by key; the same "Idle01" is added in the Idle folder below, so both
        // strings must agree.
        clips.InitializeAnimationCreation("Idle01", 0.031f);

        clips.AddFolder("Move");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Walk Smell", "Walk Sniff");
        clips.AddAnimation("Run");
        clips.AddAnimation("Run Fast", "Charge");
        // The key keeps its odd spelling and only the label reads correctly; the same goes for
        // "Lie Dawn".
        clips.AddAnimation("Fast Swiming", "Swim");

        clips.AddFolder("Idle");
        clips.AddAnimation("Idle01", "Idle");
        clips.AddAnimation("State In Water", "In Water");

        clips.AddFolder("Rest");
        clips.AddAnimation("Lie Dawn", "Lie Down");
        clips.AddAnimation("Rest Close Jaw");
        clips.AddAnimation("Rest Open Jaw");

        clips.AddFolder("Eat");
        clips.AddAnimation("Start Eating");
        clips.AddAnimation("Eating");

        clips.AddFolder("Combat");
        clips.AddAnimation("Fight Idle", "Roar");
        clips.AddAnimation("Fight", "Threaten");
        clips.AddAnimation("Attack Head", "Attack with Head");
        clips.AddAnimation("Attack Jaw", "Bite Throw");
        clips.AddAnimation("Death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Hand-written ids go on from 2, leaving the lower ones to the two spread colorations.
        var looks = SkinSets.Standard(Constants.CommonToon_3, [.. SkinSets.Colorations(2), new("2", "Dirty 1"), new("3", "Dirty 2")]);
        skins.AddOption(1, "Skin", "mat_hippo9q_", "img_skin_hippo9q_", new SkinRow("Hipol_Msh_SHP", 58, looks));
    }
}
