/*
 * Registers the Greyhound from the shared DogRig and DogClips helpers plus a few rows of its own.
 * The bones run from the root through the spine to the left ankle, then the rest of the hind legs,
 * the front legs and the tail. One skin option completes the figure.
 */
namespace Quillmora.App.Figures;

public sealed class DogGreyhound9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Greyhound", "doggreyhound9q", "DogGreyhound9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog"],
        Credit = Constants.CREDIT_9Q,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Park, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Dog");

    protected override void AddBones(IBoneRegistry bones)
    {
        // This scope text ends without an underscore, unlike Fila_ or Dane_. The short bone names
        // below are relative to it, so treat it as a key and not as a spelling to tidy.
        bones = bones.Within("Grey_Hound");
        bones.InitializeBonesOriginIndexIs("Spine_03SHJnt");

        bones.AddBone(Free, Joins, "ROOTSHJnt", "Greyhound", 2, 3, 1);
        DogRig.AddTallSpineToLeftAnkle(bones);
        bones.AddBone(Free, Joins, "l_HindLeg_AnkleSHJnt", "Left Foot", 3, 2, 1);
        bones.AddBone(Free, Joins, "r_HindLeg_HipSHJnt", "Right Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "r_HindLeg_Knee1SHJnt", "Right Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "r_HindLeg_Knee2SHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "r_HindLeg_AnkleSHJnt", "Right Foot", 3, 2, 1);
        DogRig.AddFrontLegsAndTailBase(bones);
        // Joint 05 is an inner tail joint here because 06 follows as the tip.
        bones.AddBone(Free, Joins, "Tail_01_05SHJnt", "Tail 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail_01_06SHJnt", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.05949979f);
        DogClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_greyhound_", "img_thumb_skin_greyhound_",
            new SkinRow("00000", SkinSets.DogCoat(Constants.CommonToon_3)));
    }
}
