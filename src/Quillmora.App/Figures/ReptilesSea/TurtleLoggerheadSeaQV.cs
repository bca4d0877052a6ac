/*
 * Defines the loggerhead sea turtle figure, which shares its bones and clips with the green sea
 * turtle through two helpers and differs in its Info and skin names.
 */
namespace Quillmora.App.Figures;

public sealed class TurtleLoggerheadSeaQV : FigureDefinition
{
    /// <summary>
    /// Version is set to null after the constructor has run, so it ends up null even if FigureInfo
    /// gives it a default.
    /// </summary>
    public override FigureInfo Info { get; } = new("Loggerhead Sea Turtle", "turtleloggerheadseaqv", "TurtleLoggerheadSeaQV")
    {
        Tags = ["quadrupedal", "herbivore", "wild"],
        Credit = Constants.CREDIT_QV,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Turtle, BackgroundTheme.Turtle);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Pelvis");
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
            1, "Skin", "mat_loggerseaturtle_", "img_skin_loggerseaturtle_",
            new SkinRow("Body", SkinSets.NormalWetAndFlat(Constants.CommonToon_3)));
    }
}
