/*
 * Defines a dinosaur figure that shares most of its rig and clips with other plant eaters. The
 * shared helpers are called in pieces, and the entries particular to this figure are slotted
 * between them so that the registration order is kept.
 */
namespace Quillmora.App.Figures;

public sealed class StegosaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Stegosaurus", "stegosaurusqx", "StegosaurusQX")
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
        // The rig helper is split around this one row because the triple differs by figure: 1, 3,
        // -2 here, but -1, -3, -2 for the same bone in TriceratopsQX.
        bones.AddBone(Free, Starts, "left fingers0", "Left Toes", 1, 3, -2);
        PlantEaterRig.AddRightFrontLegToTail(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips = clips.Within("Steg|");
        clips.InitializeAnimationCreation(0, 0.031f);

        PlantEaterClips.AddArmouredIdleToGrowl(clips);
        clips.AddAnimation("Step1", "Right Step");
        clips.AddAnimation("Step2", "Left Step");
        PlantEaterClips.AddArmouredStrafeToFaint(clips);
        clips.AddAnimation("Steg", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_steg_", "img_skin_stegosaurusqx_",
            new("steg_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_60)),
            new("steg_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_60)));
    }
}
