/*
 * Describes the Parasaurolophus figure, tagged both bipedal and quadrupedal, with clips for
 * walking, standing up and sitting. PlantEaterRig supplies the first part of the skeleton and the
 * tail, and the bones from the left front toes to the right back toes are written out in between.
 * KentrosaurusQX leaves that middle stretch, apart from the left front toes, to the helper. Clips
 * and skins are registered independently of the bones.
 */
namespace Quillmora.App.Figures;

public sealed class ParasaurolophusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Parasaurolophus", "parasaurolophusqx", "ParasaurolophusQX")
    {
        Tags = ["bipedal", "quadrupedal", "herbivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine0");

        PlantEaterRig.AddBaseToLeftFrontLeg(bones);
        // "Left Toes" is used twice, here for left fingers0 on the front leg and later for left
        // toes0 on the back leg, so the bone name is what tells them apart.
        bones.AddBone(Free, Starts, "left fingers0", "Left Toes", 1, -2, -3);
        // Shoulder, elbow and wrist share 3, 2, -1, and the elbow is the Lever. The toes open a
        // group of their own; against the left front toes their first two numbers are negated, 1,
        // -2, -3 becoming -1, 2, -3.
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Front Leg");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right hand", "Right Wrist", 3, 2, -1);
        bones.AddBone(Free, Starts, "right fingers0", "Right Toes", -1, 2, -3);
        bones.AddBone(Free, Starts, "left hips", "Left Thigh", 3, 2, -1, "Left Back Leg");
        bones.AddBone(Lever, Joins, "left leg", "Left Knee", 3, 2, -1);
        // The left ankle breaks the leg's pattern with 3, -2, 1, while the right ankle keeps 3, 2,
        // -1. The back toes differ in their first two signs, 1, 3, -2 against -1, -3, -2.
        bones.AddBone(Free, Joins, "left foot", "Left Ankle", 3, -2, 1);
        bones.AddBone(Free, Starts, "left toes0", "Left Toes", 1, 3, -2);
        bones.AddBone(Free, Starts, "right hips", "Right Thigh", 3, 2, -1, "Right Back Leg");
        bones.AddBone(Lever, Joins, "right leg", "Right Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot", "Right Ankle", 3, 2, -1);
        bones.AddBone(Free, Starts, "right toes0", "Right Toes", -1, -3, -2);
        // The tail goes last, after both back legs, matching the head-to-tail order of the calls
        // above.
        PlantEaterRig.AddTail(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The later calls must use the returned registry, so its assignment to clips comes before
        // the setup call and the first clip.
        clips = clips.Within("Para|");
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Idle1A", "Idle");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkGrowl", "Walk Growl");
        clips.AddAnimation("Run", "Run");
        clips.AddAnimation("RunGrowl", "Run Growl");
        clips.AddAnimation("Idle1B", "Call");
        clips.AddAnimation("Idle1C", "Hit");
        clips.AddAnimation("Idle1D", "Shake Water Off");
        clips.AddAnimation("Idle2A", "Stare");
        clips.AddAnimation("Idle2B", "Crouch");
        clips.AddAnimation("Idle2C", "Rock Out");
        // ToRise1 leads into the standing clips. Both growls are labelled as one numbered pair,
        // though their keys carry the number after "Rise": Rise1Growl is Stand Growl 1 and
        // Rise2Growl is Stand Growl 2.
        clips.AddAnimation("ToRise1", "Stand Up");
        clips.AddAnimation("Rise1Idle", "Stand Idle");
        clips.AddAnimation("Rise1Growl", "Stand Growl 1");
        clips.AddAnimation("Rise2Growl", "Stand Growl 2");
        clips.AddAnimation("Step1", "Left Step");
        clips.AddAnimation("Step2", "Right Step");
        clips.AddAnimation("Strafe1", "Strafe Left");
        clips.AddAnimation("Strafe2", "Strafe Right");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("ToSit", "Sit Down");
        clips.AddAnimation("SitIdle", "Sit Idle");
        clips.AddAnimation("SitGrowl", "Sit Growl");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Die1", "Faint 1");
        clips.AddAnimation("Die2", "Faint 2");
        clips.AddAnimation("Para", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Body and eyes are separate rows on para_LOD_0, and both take CommonToon_60, so a change
        // of that constant in one row does not reach the other.
        skins.AddOption(
            1, "Skin", "mat_para_", "img_skin_parasaurolophusqx_",
            new("para_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_60)),
            new("para_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_60)));
    }
}
