/*
 * Registers the Great Dane's identity, park setting, bones, clips and single skin option. DogRig
 * supplies the spine down to the left ankle and later the front legs and tail base, while the rows
 * between those two calls finish the hind legs. The clips come as a whole from DogClips.
 */
namespace Quillmora.App.Figures;

public sealed class DogGreatDane9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Great Dane", "doggreatdane9q", "DogGreatDane9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog"],
        Credit = Constants.CREDIT_9Q,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Park, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Dog");

    protected override void AddBones(IBoneRegistry bones)
    {
        bones = bones.Within("Dane_");
        bones.InitializeBonesOriginIndexIs("Spine_03SHJnt");

        bones.AddBone(Free, Joins, "ROOTSHJnt", "Great Dane", 2, 3, 1);
        DogRig.AddTallSpineToLeftAnkle(bones);
        // The helper above stops at the left ankle, so the last joint of the left leg is added
        // here before the right leg starts.
        bones.AddBone(Free, Joins, "l_HindLeg_AnkleSHJnt", "Left Toes", 3, 2, 1);
        bones.AddBone(Free, Joins, "r_HindLeg_HipSHJnt", "Right Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "r_HindLeg_Knee1SHJnt", "Right Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "r_HindLeg_Knee2SHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "r_HindLeg_AnkleSHJnt", "Right Toes", 3, 2, 1);
        DogRig.AddFrontLegsAndTailBase(bones);
        // A single joint after the helper's tail base closes this tail.
        bones.AddBone(Free, Joins, "Tail_01_05SHJnt", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.05949979f);
        DogClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_greatdane_", "img_thumb_skin_greatdane_",
            new SkinRow("00000", SkinSets.DogCoat(Constants.CommonToon_3)));
    }
}
