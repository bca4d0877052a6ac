/*
 * Defines the green sea turtle figure, taking its bones and clips from SeaTurtleRig and
 * SeaTurtleClips and supplying just its own identity, stage and skin.
 */
namespace Quillmora.App.Figures;

public sealed class TurtleGreenSeaQV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Green Sea Turtle", "turtlegreenseaqv", "TurtleGreenSeaQV")
    {
        Tags = ["quadrupedal", "herbivore", "wild", "aquatic"],
        Credit = Constants.CREDIT_QV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Turtle, BackgroundTheme.Turtle);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Pelvis");
        // The loggerhead calls this helper too, so a bone changed there changes both turtles. The
        // origin bone is named first, on the same registry.
        SeaTurtleRig.AddAll(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.5f);
        SeaTurtleClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_greenseaturtle_", "img_skin_greenseaturtle_",
            new SkinRow("Body", SkinSets.NormalWetAndFlat(Constants.CommonToon_3)));
    }
}
