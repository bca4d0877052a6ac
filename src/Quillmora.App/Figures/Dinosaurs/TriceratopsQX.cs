/*
 * Defines a horned dinosaur figure built mainly from shared plant-eater helpers, adding only the
 * entries that are its own. Bones, clips and skins are registered independently of each other.
 */
namespace Quillmora.App.Figures;

public sealed class TriceratopsQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Triceratops", "triceratopsqx", "TriceratopsQX")
    {
        Tags = ["quadrupedal", "herbivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine0");

        PlantEaterRig.AddBaseToLeftFrontLeg(bones);
        bones.AddBone(Free, Starts, "left fingers0", "Left Toes", -1, -3, -2);
        PlantEaterRig.AddRightFrontLegToTail(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Rebinding the parameter sends the set-up call, the helper and the last clip through the
        // same "Tric|" scope, so clip names are written without that prefix.
        clips = clips.Within("Tric|");
        clips.InitializeAnimationCreation(0, 0.031f);

        PlantEaterClips.AddHornedMotions(clips);
        clips.AddAnimation("Tric", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both rows name the same part, "tric_LOD_0", so only their order separates them: body
        // first, then eyes.
        skins.AddOption(
            1, "Skin", "mat_tric_", "img_skin_triceratopsqx_",
            new("tric_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_60)),
            new("tric_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_60)));
    }
}
