/*
 * Describes the two-humped camel as a figure: identity, desert stage, bones, clips and skin. The
 * bones are listed here in full because this model has its own joint names, while the clip list
 * comes from CamelClips, which CamelDromedary9Q uses as well. The caller supplies a registry to
 * each override, and the Initialize calls must stay ahead of the rows they prepare.
 */
namespace Quillmora.App.Figures;

public sealed class CamelBactrian9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Bactrian Camel", "camelbactrian9q", "Camels9Q")
    {
        Package = "camels9q",
        Tags = ["quadrupedal", "herbivore", "domestic"],
        Credit = Constants.CREDIT_9Q,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Desert, BackgroundTheme.Desert);

    protected override FigureTitles Titles => FigureTitles.For("Camel");

    /// <summary>
    /// The two numbers before the label form a range, and the ranges nest as the skeleton does. The
    /// left hip's 3 to 10 encloses the knee's 4 to 9, the ankle's 5 to 8 and the toes' 6 to 7. A
    /// bone added or removed in the model shifts the ranges after it.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Cammel_Rig03_Spine_02SHJnt");

        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_l_HindLeg_HipSHJnt", 3, 10, "Left Hip", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Cammel_Rig03_l_HindLeg_Knee1SHJnt", 4, 9, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_l_HindLeg_Knee2SHJnt", 5, 8, "Left Ankle", -1, 3, -2, "Left Foot");
        bones.AddBoneXYZ(Free, Joins, "Cammel_Rig03_l_HindLeg_AnkleSHJnt", 6, 7, "Left Toes", 3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_r_HindLeg_HipSHJnt", 11, 18, "Right Hip", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Cammel_Rig03_r_HindLeg_Knee1SHJnt", 12, 17, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_r_HindLeg_Knee2SHJnt", 13, 16, "Right Ankle", -1, 3, -2, "Right Foot");
        bones.AddBoneXYZ(Free, Joins, "Cammel_Rig03_r_HindLeg_AnkleSHJnt", 14, 15, "Right Toes", 3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_Spine_01SHJnt", 19, 58, "Spine Lower", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Cammel_Rig03_Spine_02SHJnt", 20, 55, "Spine Mid", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Cammel_Rig03_Spine_TopSHJnt", 21, 52, "Shoulder Girdle", 2, -3, 1);
        // Three branches sit inside the shoulder girdle's 21 to 52: the left clavicle at 22 to 31,
        // the neck at 32 to 41 and the right clavicle at 42 to 51.
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_l_Clavicle_01_01SHJnt", 22, 31, "Left Clavicle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_l_FrontLeg_HipSHJnt", 23, 30, "Left Shoulder", -1, 3, -2, "Left Upper Leg");
        bones.AddBoneXYZ(Lever, Joins, "Cammel_Rig03_l_FrontLeg_KneeSHJnt", 24, 29, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_l_FrontLeg_AnkleSHJnt", 25, 28, "Left Ankle", -1, 3, -2, "Left Lower Leg");
        bones.AddBoneXYZ(Free, Joins, "Cammel_Rig03_l_FrontLeg_BallSHJnt", 26, 27, "Left Foot", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_Neck_01SHJnt", 32, 41, "Neck 1", 3, -1, 2, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Cammel_Rig03_Neck_02SHJnt", 33, 40, "Neck 2", -3, 1, 2);
        bones.AddBoneXYZ(Free, Joins, "Cammel_Rig03_Neck_TopSHJnt", 34, 39, "Head", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Cammel_Rig03_Head_JawSHJnt", 35, 37, "Jaw", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_r_Clavicle_01_01SHJnt", 42, 51, "Right Clavicle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_r_FrontLeg_HipSHJnt", 43, 50, "Right Shoulder", -1, 3, -2, "Right Upper Leg");
        bones.AddBoneXYZ(Lever, Joins, "Cammel_Rig03_r_FrontLeg_KneeSHJnt", 44, 49, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_r_FrontLeg_AnkleSHJnt", 45, 48, "Right Ankle", -1, 3, -2, "Right Lower Leg");
        bones.AddBoneXYZ(Free, Joins, "Cammel_Rig03_r_FrontLeg_BallSHJnt", 46, 47, "Right Foot", -1, 2, 3);
        // The ranges show that the humps hang from different bones. Hump 1 at 53 to 54 lies inside
        // Spine Mid (20 to 55), while Hump 2 at 56 to 57 lies outside that and inside Spine Lower
        // (19 to 58).
        bones.AddBoneXYZ(Free, Starts, "hump1", 53, 54, "Hump 1", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "hump2", 56, 57, "Hump 2", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "Cammel_Rig03_Tail_01_01SHJnt", 59, 65, "Tail Base", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Cammel_Rig03_Tail_01_02SHJnt", 60, 64, "Tail Mid", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Cammel_Rig03_Tail_01_03SHJnt", 61, 63, "Tail Tip", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The second argument is this figure's own value; the clips added next are the shared
        // camel list.
        clips.InitializeAnimationCreation(0, 0.364f);
        CamelClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_bactrian_", "img_skin_camelbactrian9q_",
            new SkinRow("Camel_Msh_HP", 1, SkinSets.NormalAndWet(Constants.CommonToon_10)));
    }
}
