/*
 * Describes a second velociraptor figure, built on a different model from VelociraptorKQ and so
 * with its own bone names, clip names and skins. Part of the skeleton is written out here and part
 * comes from TheropodRig, whose calls sit between the local rows so that the whole rig reaches the
 * registry in one sequence. Clip names are given relative to a common prefix, which is set before
 * any clip is added. The skin option combines two rows, one for the body and one for the eyes.
 */
namespace Quillmora.App.Figures;

public sealed class VelociraptorQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Velociraptor", "velociraptorqx", "VelociraptorQX")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        // None of the rows written out in this method names spine0, so look at the TheropodRig
        // calls before changing this string.
        bones.InitializeBonesOriginIndexIs("spine0");

        bones.AddBone(Free, Joins, "root", "Pelvis", 2, 1, -3);
        bones.AddBone(Free, Starts, "pelvis", "Hips", -2, -1, -3);
        // The helper adds its rows at this point in the sequence, after the hips and before the
        // jaw. The jaw row is marked Starts, so it opens its own run whatever row the helper ends
        // with.
        TheropodRig.AddSlenderSpineAndHead(bones);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", -3, 1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, -2, 1, "Left Arm");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, -2, 1);
        bones.AddBone(Free, Joins, "left hand", "Left Wrist", 3, 1, 2);
        // The numbering skips finger2 and finger5, leaving three Knuckle and Claw pairs: 0 and 1,
        // 3 and 4, 6 and 7. The pairs share their labels, so only the bone name tells them apart.
        bones.AddBone(Lever, Starts, "left finger0", "Knuckle", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left finger1", "Claw", 2, -3, -1);
        // Triples are set per bone and are not uniform within a hand: this row and left finger7
        // differ from the other fingers, so do not copy a neighbour's values blindly.
        bones.AddBone(Lever, Joins, "left finger3", "Knuckle", 2, 1, -3);
        bones.AddBone(Lever, Joins, "left finger4", "Claw", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left finger6", "Knuckle", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left finger7", "Claw", -2, 1, 3);
        // Between the two arms the signs of 2 and 1 flip while 3 keeps its sign: 3, -2, 1 on the
        // left becomes 3, 2, -1 here. The wrists are not mirrored and use 3, 1, 2 on both sides.
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Arm");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right hand", "Right Wrist", 3, 1, 2);
        bones.AddBone(Lever, Starts, "right finger0", "Knuckle", 2, -3, -1);
        bones.AddBone(Lever, Joins, "right finger1", "Claw", 2, -3, -1);
        bones.AddBone(Lever, Joins, "right finger3", "Knuckle", 2, -3, -1);
        bones.AddBone(Lever, Joins, "right finger4", "Claw", 2, -3, -1);
        bones.AddBone(Lever, Joins, "right finger6", "Knuckle", 2, -3, -1);
        bones.AddBone(Lever, Joins, "right finger7", "Claw", 2, -3, -1);
        bones.AddBone(Free, Starts, "left leg0", "Left Hip", 3, -2, 1, "Left Leg");
        bones.AddBone(Lever, Joins, "left leg1", "Left Knee", 3, -2, 1);
        bones.AddBone(Lever, Joins, "left foot0", "Left Ankle", 3, -2, 1);
        bones.AddBone(Lever, Joins, "left foot1", "Inner Toe", 3, -2, 1);
        // The claw is marked Starts, which takes it out of the leg's run, and the toe base after
        // it opens the "Toes" heading.
        bones.AddBone(Free, Starts, "left claw0", "Toe Claw", -2, -3, 1);
        bones.AddBone(Free, Starts, "left foot2", "Toe Base", 3, 2, -1, "Toes");
        bones.AddBone(Lever, Starts, "left toe0", "Outer Toe", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left toe1", "Outer Toe Claw", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left toe3", "Mid Toe", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left toe4", "Mid Toe Claw", 2, -3, -1);
        bones.AddBone(Free, Starts, "right leg0", "Right Hip", 3, 2, -1, "Right Leg");
        bones.AddBone(Lever, Joins, "right leg1", "Right Knee", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot0", "Right Ankle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot1", "Inner Toe", 3, 2, -1);
        bones.AddBone(Free, Starts, "right claw0", "Toe Claw", -2, -3, -1);
        // The feet do not follow the sign flip used for the legs. The left toe base has 3, 2, -1
        // and this one -1, 2, -3, a different order as well as different signs.
        bones.AddBone(Free, Starts, "right foot2", "Toe Base", -1, 2, -3, "Toes");
        bones.AddBone(Lever, Starts, "right toe0", "Outer Toe", 2, 1, -3);
        bones.AddBone(Lever, Joins, "right toe1", "Outer Toe Claw", 2, 1, -3);
        bones.AddBone(Lever, Joins, "right toe3", "Mid Toe", 2, 1, -3);
        bones.AddBone(Lever, Joins, "right toe4", "Mid Toe Claw", 2, 1, -3);
        // The tail is added last, so its rows come after both legs.
        TheropodRig.AddLongTail(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The parameter is replaced by a registry scoped to "Rap|", so the names below leave that
        // prefix out. Everything after this line goes through the scoped registry, including the
        // Initialize call, while the caller's own variable is unaffected.
        clips = clips.Within("Rap|");
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("IdleA", "Idle");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkGrowl", "Walk Growl");
        clips.AddAnimation("Run", "Run");
        clips.AddAnimation("RunAtk1", "Run Attack 1");
        clips.AddAnimation("RunAtk2", "Run Attack 2");
        clips.AddAnimation("RunGrowl", "Run Growl");
        clips.AddAnimation("RunJumpStart", "Run Jump Start");
        clips.AddAnimation("RunJumpEnd", "Run Jump End");
        clips.AddAnimation("IdleJumpStart", "Jump Up");
        clips.AddAnimation("IdleJumpEnd", "Fall Down");
        clips.AddAnimation("JumpAtk", "Jump Attack");
        clips.AddAnimation("JumpIdle", "Jump Descent");
        clips.AddAnimation("IdleAtk1", "Attack 1");
        clips.AddAnimation("IdleAtk2", "Attack 2");
        clips.AddAnimation("IdleAtk3", "Attack 3");
        clips.AddAnimation("GroundIdle", "Look At Ground");
        clips.AddAnimation("GroundAtk", "Ground Attack");
        clips.AddAnimation("IdleB", "Idle Look Around");
        clips.AddAnimation("IdleC", "Idle Roar");
        clips.AddAnimation("IdleD", "Idle Call");
        clips.AddAnimation("IdleE", "Idle Scratch");
        clips.AddAnimation("Strafe", "Strafe");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("ToSleep", "Go to Sleep");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Die", "Faint");
        // The trailing minus is part of the clip name and the only thing that separates it from
        // the "Die" entry above.
        clips.AddAnimation("Die-", "Get Back Up");
        clips.AddAnimation("Rap", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both rows name the same mesh, rap_LOD_0, once with the body looks and once with the eye
        // looks. Their order matters to anyone editing them, because the mesh name alone cannot
        // tell one row from the other.
        skins.AddOption(
            1, "Skin", "mat_rap_", "img_skin_velociraptorqx_",
            new("rap_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_20)),
            new("rap_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_20)));
    }
}
