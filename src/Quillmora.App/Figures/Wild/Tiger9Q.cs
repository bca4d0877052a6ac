/*
 * Defines the Asian tiger by its descriptive properties and by overrides that register its
 * skeleton, clips and skin. Its motions are the shared big-cat set, so AddAnimations only supplies
 * the starting values and then delegates to BigCatClips. The skeleton is specific to this model
 * and is written out row by row from the root of each branch to its tip.
 */
namespace Quillmora.App.Figures;

public sealed class Tiger9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Asian Tiger", "tiger9q", "Tiger9Q")
    {
        Tags = ["quadrupedal", "carnivore", "cat", "wild"],
        Credit = Constants.CREDIT_9Q,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Jungle, BackgroundTheme.Jungle);

    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // This bone is the "Spine 3" row below, which is also where the signs of the spine rows
        // change.
        bones.InitializeBonesOriginIndexIs("Tiger_Spine_03SHJnt");

        // Five nested pairs make up the leg, from hip 3 to 12 down to toes 7 to 8, and the right
        // leg continues at 13 with the same axis numbers, unmirrored.
        bones.AddBoneXYZ(Free, Starts, "Tiger_l_HindLeg_HipSHJnt", 3, 12, "Left Hip", -1, 3, -2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "Tiger_l_HindLeg_Knee1SHJnt", 4, 11, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_HindLeg_Knee2SHJnt", 5, 10, "Left Hock", -1, 3, -2);
        // The paw's axis numbers are 3, 1, -2, while the rows around it have -1, 3, -2, so this
        // row cannot be filled in by copying a neighbour.
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_HindLeg_AnkleSHJnt", 6, 9, "Left Paw", 3, 1, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_HindLeg_BallSHJnt", 7, 8, "Left Toes", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Tiger_r_HindLeg_HipSHJnt", 13, 22, "Right Hip", -1, 3, -2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "Tiger_r_HindLeg_Knee1SHJnt", 14, 21, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_HindLeg_Knee2SHJnt", 15, 20, "Right Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_HindLeg_AnkleSHJnt", 16, 19, "Right Paw", 3, 1, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_HindLeg_BallSHJnt", 17, 18, "Right Toes", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Tiger_Spine_01SHJnt", 23, 61, "Spine 1", 2, 3, -1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Tiger_Spine_02SHJnt", 24, 60, "Spine 2", 2, 3, -1);
        // From here up the spine the last two signs are reversed: 2, 3, -1 becomes 2, -3, 1.
        bones.AddBoneXYZ(Free, Joins, "Tiger_Spine_03SHJnt", 25, 59, "Spine 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Tiger_Spine_04SHJnt", 26, 58, "Spine 4", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Tiger_Spine_TopSHJnt", 27, 57, "Shoulder Girdle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Tiger_l_Clavicle_01_01SHJnt", 28, 37, "Left Clavicle", -2, 3, 1, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_FrontLeg_HipSHJnt", 29, 36, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Tiger_l_FrontLeg_KneeSHJnt", 30, 35, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_FrontLeg_AnkleSHJnt", 31, 34, "Left Wrist", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_FrontLeg_BallSHJnt", 32, 33, "Left Toes", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Tiger_Neck_01SHJnt", 38, 46, "Neck 1", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Tiger_Neck_02SHJnt", 39, 45, "Neck 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Tiger_Neck_TopSHJnt", 40, 44, "Head", 3, 1, -2);
        // The jaw takes 41 and 42 inside the head's 40 to 44; number 43 belongs to no row.
        bones.AddBoneXYZ(Lever, Starts, "Tiger_Head_JawSHJnt", 41, 42, "Jaw", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "Tiger_r_Clavicle_01_01SHJnt", 47, 56, "Right Clavicle", -2, 3, 1, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_FrontLeg_HipSHJnt", 48, 55, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Tiger_r_FrontLeg_KneeSHJnt", 49, 54, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_FrontLeg_AnkleSHJnt", 50, 53, "Right Wrist", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_FrontLeg_BallSHJnt", 51, 52, "Right Toes", -1, 3, -2);
        // The tail opens at 62, after the spine's pair has closed at 61, so it stands beside the
        // spine branch and not within it.
        bones.AddBoneXYZ(Free, Starts, "Tiger_Tail_01_01SHJnt", 62, 71, "Tail 1", -2, -3, -1, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Tiger_Tail_01_02SHJnt", 63, 70, "Tail 2", -2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "Tiger_Tail_01_03SHJnt", 64, 69, "Tail 3", -2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "Tiger_Tail_01_04SHJnt", 65, 68, "Tail 4", -2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "Tiger_Tail_01_05SHJnt", 66, 67, "Tail 5", -2, -3, -1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Has to come before AddAll, which only adds folders and clips and leaves this setup to
        // its caller. An edit to that shared set also changes every other figure that uses it.
        clips.InitializeAnimationCreation(0, 0.5f);
        BigCatClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Colorations come first, followed by two unlit looks that carry their own labels, so
        // "unlit" and "unlit_0" can be told apart as orange and silver.
        var looks = SkinSets.Standard(Constants.CommonToon_3,
        [
            .. SkinSets.Colorations(3), new("unlit", "Unlit Orange"), new("unlit_0", "Unlit Silver"),
        ]);
        // The mesh number 72 comes right after 71, the highest number among the bone rows.
        skins.AddOption(1, "Skin", "mat_tiger9q_", "img_skin_tiger9q_", new SkinRow("Tiger_SHP", 72, looks));
    }
}
