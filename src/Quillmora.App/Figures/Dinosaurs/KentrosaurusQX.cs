/*
 * Defines the Kentrosaurus figure as data: its identity, its stage, and the bones, clips and skins
 * it registers through three protected overrides. Nothing in the class calls those overrides; each
 * one fills the registry it is handed. All the bones but one are left to PlantEaterRig, whose two
 * calls enclose the one written out here, while clips and skins are listed in full.
 */
namespace Quillmora.App.Figures;

public sealed class KentrosaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Kentrosaurus", "kentrosaurusqx", "KentrosaurusQX")
    {
        Tags = ["quadrupedal", "herbivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine0");

        // The three calls are in body order: the helper's first part, the left toes, then the
        // helper's second part. Starts opens a new group at the toes, so they do not carry on the
        // group the helper was filling.
        PlantEaterRig.AddBaseToLeftFrontLeg(bones);
        bones.AddBone(Free, Starts, "left fingers0", "Left Toes", 1, 3, -2);
        PlantEaterRig.AddRightFrontLegToTail(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The parameter is reassigned so that the registrations below go through the registry
        // Within returns; calling it without keeping the result would leave them on the unscoped
        // one.
        clips = clips.Within("Kent|");
        clips.InitializeAnimationCreation(0, 0.5769082f);

        clips.AddAnimation("Idle1A", "Idle");
        clips.AddAnimation("Atk0", "Tail Attack 1");
        clips.AddAnimation("Atk1", "Tail Attack 2");
        clips.AddAnimation("Atk2", "Head Attack 3");
        clips.AddAnimation("AtkGrowl", "Slam Tail");
        clips.AddAnimation("AtkIdle", "Wind Up Tail");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkGrowl", "Walk Growl");
        clips.AddAnimation("Run", "Run");
        clips.AddAnimation("RunGrowl", "Run Growl");
        clips.AddAnimation("Idle1B", "Call");
        clips.AddAnimation("Idle1C", "Swing Tail");
        clips.AddAnimation("Idle2A", "Focus");
        clips.AddAnimation("Idle2B", "Crouch");
        clips.AddAnimation("Idle2C", "Shake Head");
        clips.AddAnimation("Step1", "Step 1");
        clips.AddAnimation("Step2", "Step 2");
        clips.AddAnimation("Strafe1", "Strafe 1");
        clips.AddAnimation("Strafe2", "Strafe 2");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("ToSit", "Sit Down");
        clips.AddAnimation("SitGrowl", "Sit Growl");
        clips.AddAnimation("SitIdle", "Idle Sit");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Die1", "Faint 1");
        clips.AddAnimation("Die2", "Faint 2");
        clips.AddAnimation("Kent", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both rows name kent_LOD_0, one for the skin looks and one for the eyes, so a renamed
        // mesh has to be changed in both.
        skins.AddOption(
            1, "Skin", "mat_kent_", "img_skin_kentrosaurusqx_",
            new("kent_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_35)),
            new("kent_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_35)));
    }
}
