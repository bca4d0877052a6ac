/*
 * Describes the one-humped camel, a sibling of CamelBactrian9Q with the same package, stage, title
 * and clip list but a different skeleton and mesh. Every joint name carries this model's prefix,
 * so the bone rows cannot be exchanged between the two classes. The overrides only fill the
 * registries they are given, and the shared clips are added after this figure's own animation
 * setup.
 */
namespace Quillmora.App.Figures;

public sealed class CamelDromedary9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Dromedary Camel", "cameldromedary9q", "Camels9Q")
    {
        Package = "camels9q",
        Tags = ["quadrupedal", "herbivore", "domestic"],
        Credit = Constants.CREDIT_9Q,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Desert, BackgroundTheme.Desert);

    protected override FigureTitles Titles => FigureTitles.For("Camel");

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is the joint registered below as "Spine 3"; the Bactrian figure uses its
        // Spine_02 joint for the same purpose.
        bones.InitializeBonesOriginIndexIs("Camel_1humpM2015_Spine_03SHJnt");

        // The labels leave out the side, so "Hip", "Knee" and "Foot" occur on both the left and
        // the right, and the "Upper Leg" heading occurs on all four legs. The l or r in the joint
        // name is what identifies the side.
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_l_HindLeg_HipSHJnt", 2, 11, "Hip", -1, 3, -2, "Upper Leg");
        bones.AddBoneXYZ(Lever, Joins, "Camel_1humpM2015_l_HindLeg_Knee1SHJnt", 3, 10, "Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_l_HindLeg_Knee2SHJnt", 4, 9, "Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_l_HindLeg_AnkleSHJnt", 5, 8, "Ankle", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_l_HindLeg_BallSHJnt", 6, 7, "Foot", -1, 2, 3);
        // The right leg repeats the left leg's triples without any sign change, so an edit to one
        // side can be copied straight to the other. Only the ranges differ: 2 to 11 on the left,
        // 12 to 21 here.
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_r_HindLeg_HipSHJnt", 12, 21, "Hip", -1, 3, -2, "Upper Leg");
        bones.AddBoneXYZ(Lever, Joins, "Camel_1humpM2015_r_HindLeg_Knee1SHJnt", 13, 20, "Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_r_HindLeg_Knee2SHJnt", 14, 19, "Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_r_HindLeg_AnkleSHJnt", 15, 18, "Ankle", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_r_HindLeg_BallSHJnt", 16, 17, "Foot", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_Spine_01SHJnt", 22, 60, "Spine 1", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_Spine_02SHJnt", 23, 59, "Spine 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_Spine_03SHJnt", 24, 58, "Spine 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_Spine_04SHJnt", 25, 57, "Spine 4", 2, -3, 1);
        // This bone's range, 26 to 56, encloses both clavicles (27 to 36 and 46 to 55) and the
        // neck (37 to 45), so the front legs and the head all branch from it.
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_Spine_TopSHJnt", 26, 56, "Shoulder Girdle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_l_Clavicle_01_01SHJnt", 27, 36, "Clavicle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_l_FrontLeg_HipSHJnt", 28, 35, "Shoulder", -1, 3, -2, "Upper Leg");
        bones.AddBoneXYZ(Lever, Joins, "Camel_1humpM2015_l_FrontLeg_KneeSHJnt", 29, 34, "Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_l_FrontLeg_AnkleSHJnt", 30, 33, "Ankle", -1, 3, -2, "Lower Leg");
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_l_FrontLeg_BallSHJnt", 31, 32, "Foot", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_Neck_01SHJnt", 37, 45, "Neck 1", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_Neck_02SHJnt", 38, 44, "Neck 2", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_Neck_TopSHJnt", 39, 43, "Head", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Camel_1humpM2015_Head_JawSHJnt", 40, 41, "Jaw", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_r_Clavicle_01_01SHJnt", 46, 55, "Clavicle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_r_FrontLeg_HipSHJnt", 47, 54, "Shoulder", -1, 3, -2, "Upper Leg");
        bones.AddBoneXYZ(Lever, Joins, "Camel_1humpM2015_r_FrontLeg_KneeSHJnt", 48, 53, "Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_r_FrontLeg_AnkleSHJnt", 49, 52, "Ankle", -1, 3, -2, "Lower Leg");
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_r_FrontLeg_BallSHJnt", 50, 51, "Foot", -1, 2, 3);
        // The tail begins at 61, just past the end of Spine 1's range (22 to 60), so it is a
        // branch beside the spine and not a continuation of it.
        bones.AddBoneXYZ(Free, Starts, "Camel_1humpM2015_Tail_01_01SHJnt", 61, 68, "Tail 1", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_Tail_01_02SHJnt", 62, 67, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_Tail_01_03SHJnt", 63, 66, "Tail 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Camel_1humpM2015_Tail_01_04SHJnt", 64, 65, "Tail 4", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Apart from this second argument, the animation setup matches the Bactrian camel's.
        clips.InitializeAnimationCreation(0, 0.84375f);
        CamelClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The mesh number 69 comes right after the tail's range, which ends at 68. On the Bactrian
        // camel the mesh has number 1, ahead of the bones, so the value has to be taken from each
        // model.
        skins.AddOption(
            1, "Skin", "mat_dromedary_", "img_skin_cameldromedary9q_",
            new SkinRow("Camel_Dromader_HP", 69, SkinSets.NormalAndWet(Constants.CommonToon_10)));
    }
}
