/*
 * Describes a slender two-legged figure, switching between shared theropod helpers and its own
 * rows. The helpers add the spine, head, arms, left leg and tail in stages, and the rows between
 * them supply the left fingers, the toes and the right leg. Each local block continues from the
 * helper before it, so calls and rows cannot be reordered independently. Animations form one flat
 * list, and the skins put body and eyes on one mesh.
 */
namespace Quillmora.App.Figures;

public sealed class GallimimusQX : FigureDefinition
{
    /// <summary>
    /// Carries three diet tags at once, where the other figures here carry one.
    /// </summary>
    public override FigureInfo Info { get; } = new("Gallimimus", "gallimimusqx", "GallimimusQX")
    {
        Tags = ["bipedal", "carnivore", "herbivore", "omnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine0");

        bones.AddBone(Free, Joins, "root", "Pelvis", 2, 1, -3);
        bones.AddBone(Free, Starts, "pelvis", "Hips", 2, 1, -3);
        TheropodRig.AddSlenderSpineAndHead(bones);
        TheropodRig.AddSlenderJawAndLeftArm(bones);
        // Belongs directly after the left arm helper. Three fingers of two bones each share one
        // group: finger0 and 1, 3 and 4, 6 and 7. Numbers 2 and 5 have no row.
        bones.AddBone(Lever, Starts, "left finger0", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger1", "Claw", 3, 2, -1);
        // The signs vary within the hand: finger3 and finger7 use 3, -2, 1 and the other four
        // bones 3, 2, -1.
        bones.AddBone(Lever, Joins, "left finger3", "Knuckle", 3, -2, 1);
        bones.AddBone(Lever, Joins, "left finger4", "Claw", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger6", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger7", "Claw", 3, -2, 1);
        TheropodRig.AddSlenderRightArmAndLeftLeg(bones);
        // Picks up the left leg where the helper stops, so it must follow that call. The toe base
        // is Free with a heading, and the toes below start an untitled group.
        bones.AddBone(Free, Starts, "left foot2", "Toe Base", 3, 2, -1, "Toes");
        bones.AddBone(Lever, Starts, "left toe0", "Outer Toe", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left toe1", "Outer Toe Claw", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left toe3", "Inner Toe", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left toe4", "Inner Toe Claw", 3, 2, -1);
        bones.AddBone(Free, Starts, "right leg0", "Right Hip", 3, 2, -1, "Right Leg");
        bones.AddBone(Lever, Joins, "right leg1", "Right Knee", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot0", "Right Ankle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot1", "Inner Toe", 3, 2, -1);
        // From the toe base on, the right foot uses -1, 2, -3, while the left foot keeps 3, 2, -1.
        bones.AddBone(Free, Starts, "right foot2", "Toe Base", -1, 2, -3, "Toes");
        bones.AddBone(Lever, Starts, "right toe0", "Outer Toe", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right toe1", "Outer Toe Claw", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right toe3", "Inner Toe", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right toe4", "Inner Toe Claw", -1, 2, -3);
        // Called last so that the tail comes after both legs.
        TheropodRig.AddLongTail(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Rebinding makes the rows below resolve under Galli|; the first of them is Idle, in line
        // with the 0 passed next.
        clips = clips.Within("Galli|");
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("IdleA", "Idle");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkGrowl", "Walk Growl");
        clips.AddAnimation("Run", "Run");
        clips.AddAnimation("RunGrowl", "Run Growl");
        clips.AddAnimation("CrouchWalk", "Crouch Walk");
        clips.AddAnimation("Strafe", "Strafe");
        clips.AddAnimation("IdleJumpStart", "Jump - Start");
        clips.AddAnimation("JumpIdle", "Jump - In Air");
        clips.AddAnimation("IdleJumpEnd", "Jump - Land");
        clips.AddAnimation("RunJumpStart", "Running Jump - Start");
        clips.AddAnimation("RunJumpEnd", "Running Jump - End");
        clips.AddAnimation("IdleB", "Look Around");
        clips.AddAnimation("IdleC", "Kick Up Dust");
        clips.AddAnimation("IdleD", "Call");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("ToSit", "Sit Down");
        clips.AddAnimation("SitIdle", "Sit");
        clips.AddAnimation("SitGrowl", "Sit Growl");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Die", "Faint");
        // Only the trailing minus separates this name from Die, so it must not be trimmed.
        clips.AddAnimation("Die-", "Get Up");
        clips.AddAnimation("Galli", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Two entries on one mesh, body then eyes, with one toon constant shared between them.
        skins.AddOption(
            1, "Skin", "mat_galli_", "img_skin_gallimimusqx_",
            new("galli_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_20)),
            new("galli_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_20)));
    }
}
