/*
 * Describes the African lion figure: its catalogue entry, its stage, its named bones, its clips
 * and its skins. The base class passes a registry to each Add method, and these methods work
 * independently of one another. Bones are listed row by row here, while the clips come from a list
 * kept in BigCatClips. The skeleton's keys begin with "Tiger_", so a search for the lion's name
 * will not find them.
 */
namespace Quillmora.App.Figures;

public sealed class LionAfrican9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("African Lion", "lionafrican9q", "LionAfrican9Q")
    {
        Tags = ["quadrupedal", "carnivore", "cat", "wild"],
        Credit = Constants.CREDIT_9Q,
        Version = 2,
    };

    /// <summary>
    /// Only the first component of Offset is set, to 0.59; the themes are the same as those of the
    /// other African figures here.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Africa, BackgroundTheme.Africa)
    {
        Offset = new(0.59f, 0, 0),
    };

    /// <summary>
    /// Reads Info.Name at each call, so the titles follow a change of name in Info without a second
    /// edit.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Must equal the key of a bone registered below; here that is the one labelled Spine 3.
        bones.InitializeBonesOriginIndexIs("Tiger_Spine_03SHJnt");

        // Ranges close in by one at both ends along a leg: 4-13, 5-12, 6-11, 7-10, 8-9. The right
        // leg then begins at 14, just past the 13 that closed the left one.
        bones.AddBoneXYZ(Free, Starts, "Tiger_l_HindLeg_HipSHJnt", 4, 13, "Left Hip", -1, 3, -2, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Tiger_l_HindLeg_Knee1SHJnt", 5, 12, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_HindLeg_Knee2SHJnt", 6, 11, "Left Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_HindLeg_AnkleSHJnt", 7, 10, "Left Paw", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_HindLeg_BallSHJnt", 8, 9, "Left Toes", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Tiger_r_HindLeg_HipSHJnt", 14, 23, "Right Hip", -1, 3, -2, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Tiger_r_HindLeg_Knee1SHJnt", 15, 22, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_HindLeg_Knee2SHJnt", 16, 21, "Right Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_HindLeg_AnkleSHJnt", 17, 20, "Right Paw", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_HindLeg_BallSHJnt", 18, 19, "Right Toes", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Tiger_Spine_01SHJnt", 24, 62, "Spine 1", 2, 3, -1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Tiger_Spine_02SHJnt", 25, 61, "Spine 2", 2, 3, -1);
        // From here up to the shoulder girdle the triple is 2, -3, 1, with the last two signs
        // flipped from the 2, 3, -1 of the two spine rows above.
        bones.AddBoneXYZ(Free, Joins, "Tiger_Spine_03SHJnt", 26, 60, "Spine 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Tiger_Spine_04SHJnt", 27, 59, "Spine 4", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Tiger_Spine_TopSHJnt", 28, 58, "Shoulder Girdle", 2, -3, 1);
        // The clavicle opens the front leg's chain and carries its group name, so the shoulder
        // below can use Joins.
        bones.AddBoneXYZ(Free, Starts, "Tiger_l_Clavicle_01_01SHJnt", 29, 38, "Left Clavicle", -2, 3, 1, "Left Front Leg");
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_FrontLeg_HipSHJnt", 30, 37, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Tiger_l_FrontLeg_KneeSHJnt", 31, 36, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_FrontLeg_AnkleSHJnt", 32, 35, "Left Wrist", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_l_FrontLeg_BallSHJnt", 33, 34, "Left Toes", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Tiger_Neck_01SHJnt", 39, 47, "Neck 1", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Tiger_Neck_02SHJnt", 40, 46, "Neck 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Tiger_Neck_TopSHJnt", 41, 45, "Head", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Starts, "Tiger_Head_JawSHJnt", 42, 43, "Jaw", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "Tiger_r_Clavicle_01_01SHJnt", 48, 57, "Right Clavicle", -2, 3, 1, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_FrontLeg_HipSHJnt", 49, 56, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Tiger_r_FrontLeg_KneeSHJnt", 50, 55, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_FrontLeg_AnkleSHJnt", 51, 54, "Right Wrist", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Tiger_r_FrontLeg_BallSHJnt", 52, 53, "Right Toes", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Tiger_Tail_01_01SHJnt", 63, 72, "Tail 1", -2, -3, -1, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Tiger_Tail_01_02SHJnt", 64, 71, "Tail 2", -2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "Tiger_Tail_01_03SHJnt", 65, 70, "Tail 3", -2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "Tiger_Tail_01_04SHJnt", 66, 69, "Tail 4", -2, -3, -1);
        // The last tail bone flips the first two signs, from -2, -3, -1 to 2, 3, -1, so it cannot
        // be copied from the rows above.
        bones.AddBoneXYZ(Free, Joins, "Tiger_Tail_01_05SHJnt", 67, 68, "Tail 5", 2, 3, -1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.5f);
        // Runs after the initialization call and supplies this figure's clips, so editing the
        // shared list also affects whatever other figures use it.
        BigCatClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_lionafrican9q_", "img_skin_lionafrican9q_",
            new SkinRow("Lion_HP", 1, SkinSets.Standard(Constants.CommonToon_5, [new("0", "Coloration 1"), new("1", "Shine"), "unlit"])));
    }
}
