/*
 * Describes a four-legged sauropod in the same way as ArgentinosaurusQX, with info, stage and
 * three overrides that fill registries. It shares that figure's spine, neck base and face helpers,
 * but lists the toes and the right back leg itself, so the plant-eater helpers are called in two
 * separate steps around those rows.
 */
namespace Quillmora.App.Figures;

public sealed class BrachiosaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Brachiosaurus", "brachiosaurusqx", "BrachiosaurusQX")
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
        bones.AddBone(Free, Starts, "neck12", "Neck 13", -2, -1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck13", "Neck 14", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck14", "Neck 15", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck15", "Neck 16", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck16", "Neck 17", -2, -1, -3);
        // The neck rows match those of ArgentinosaurusQX, but the head does not: -3, 2, 1 here
        // against -1, 2, -3 there.
        bones.AddBone(Free, Joins, "head", "Head", -3, 2, 1);
        SauropodRig.AddFaceAndLeftFrontLeg(bones);
        PlantEaterRig.AddRightFrontAndLeftBackLeg(bones);
        // These rows continue from the left back leg that the helper has just added, so they have
        // to stay between that call and AddTail. The toes differ by side in the first two signs:
        // 1, 3, -2 on the left and -1, -3, -2 on the right.
        bones.AddBone(Free, Starts, "left toes0", "Left Toes", 1, 3, -2);
        bones.AddBone(Free, Starts, "right hips", "Right Thigh", 3, 2, -1, "Right Back Leg");
        bones.AddBone(Lever, Joins, "right leg", "Right Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot", "Right Ankle", 3, 2, -1);
        bones.AddBone(Free, Starts, "Right toes0", "Right Toes", -1, -3, -2);
        PlantEaterRig.AddTail(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Later calls must go through the rebound registry, since the names below leave out the
        // Brach| prefix.
        clips = clips.Within("Brach|");
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("IdleA", "Idle");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkGrowl", "Walk Growl");
        clips.AddAnimation("IdleB", "Call");
        clips.AddAnimation("ToRise", "Stand Up");
        clips.AddAnimation("RiseIdle", "Idle Stand");
        clips.AddAnimation("RiseGrowl", "Standing Growl");
        clips.AddAnimation("ToSit", "Sit Down");
        clips.AddAnimation("SitIdle", "Idle Sit");
        clips.AddAnimation("SitGrowl", "Sitting Growl");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Strafe", "Strafe");
        clips.AddAnimation("Die", "Faint");
        // The pose clip has the same name as the prefix without its bar.
        clips.AddAnimation("Brach", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Body and eye skins are two entries on one mesh and take the same toon constant, so
        // change it in both.
        skins.AddOption(
            1, "Skin", "mat_brach_", "img_skin_brachiosaurusqx_",
            new("brach_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_60)),
            new("brach_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_60)));
    }
}
