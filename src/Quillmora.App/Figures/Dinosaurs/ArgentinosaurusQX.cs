/*
 * Describes a four-legged sauropod as data: its info and stage, and three overrides that fill the
 * bone, animation and skin registries handed to them. The shared rig helpers supply the spine,
 * neck base, face, legs and tail, while the upper neck and head are listed here. Helper calls and
 * single rows feed the same registry, so their sequence is the order in which bones are added.
 */
namespace Quillmora.App.Figures;

public sealed class ArgentinosaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Argentinosaurus", "argentinosaurusqx", "ArgentinosaurusQX")
    {
        Tags = ["quadrupedal", "herbivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine0");

        SauropodRig.AddSpineAndNeckBase(bones);
        // Starts with a heading opens a new group, so the upper neck does not run on from the
        // helper's rows. Bone names count from 0 and labels from 1, which makes neck12 Neck 13.
        bones.AddBone(Free, Starts, "neck12", "Neck 13", -2, -1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck13", "Neck 14", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck14", "Neck 15", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck15", "Neck 16", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck16", "Neck 17", -2, -1, -3);
        bones.AddBone(Free, Joins, "head", "Head", -1, 2, -3);
        SauropodRig.AddFaceAndLeftFrontLeg(bones);
        PlantEaterRig.AddRightFrontLegToTail(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The parameter is rebound to the scoped registry, so the short clip names below belong
        // under Arge| without repeating it.
        clips = clips.Within("Arge|");
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("IdleA", "Idle");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkGrowl", "Walk Growl");
        clips.AddAnimation("Strafe", "Strafe");
        clips.AddAnimation("IdleB", "Call");
        clips.AddAnimation("ToRise", "Stand Up");
        clips.AddAnimation("RiseGrowl", "Standing Growl");
        clips.AddAnimation("RiseIdle", "Idle Stand");
        clips.AddAnimation("ToSit", "Sit Down");
        clips.AddAnimation("SitGrowl", "Sitting Growl");
        clips.AddAnimation("SitIdle", "Idle Sit");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Die", "Faint");
        clips.AddAnimation("Arge", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both entries target the same mesh: the first lists body skins, the second eye skins.
        skins.AddOption(
            1, "Skin", "mat_arge_", "img_skin_argentinosaurusqx_",
            new("arge_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_60)),
            new("arge_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_60)));
    }
}
