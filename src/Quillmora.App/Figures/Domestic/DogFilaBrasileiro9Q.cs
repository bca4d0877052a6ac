/*
 * Describes the Fila Brasileiro as data for the figure base class, taking its spine, legs, tail
 * base and clip list from DogRig and DogClips and adding the root, the tail tip and one skin
 * option itself.
 */
namespace Quillmora.App.Figures;

public sealed class DogFilaBrasileiro9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Fila Brasileiro", "dogfila9q", "DogFila9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog"],
        Credit = Constants.CREDIT_9Q,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Park, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Dog");

    protected override void AddBones(IBoneRegistry bones)
    {
        // Reassigned so that the shared DogRig calls below also work inside the Fila_ scope and
        // can use bone names without that prefix.
        bones = bones.Within("Fila_");
        bones.InitializeBonesOriginIndexIs("Spine_03SHJnt");

        bones.AddBone(Free, Joins, "ROOTSHJnt", "Fila Brasileiro", 2, 3, 1);
        DogRig.AddLongEaredSpineToHindLegs(bones);
        DogRig.AddFrontLegsAndTailBase(bones);
        // Ends the tail at joint 05, directly after the helper's tail base.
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
            1, "Skin", "mat_filabrasileiro_", "img_thumb_skin_filabrasileiro_",
            new SkinRow("00000", SkinSets.DogCoat(Constants.CommonToon_3)));
    }
}
