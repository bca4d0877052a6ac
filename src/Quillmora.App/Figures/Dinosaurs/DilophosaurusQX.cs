/*
 * Describes a two-legged carnivore with a pair of many-jointed crests, its bones listed in full
 * without rig helpers. AddBones works from root and spine to head, crests, arms, legs and tail,
 * with Starts rows opening groups and Joins rows extending them, so row order decides which group
 * a bone falls in. AddAnimations fills a flat list under one prefix and picks its initial clip by
 * name. AddSkins puts body and eye skins on the same mesh.
 */
namespace Quillmora.App.Figures;

public sealed class DilophosaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Dilophosaurus", "dilophosaurusqx", "DilophosaurusQX")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin refers to a bone added only later, as the fourth row, so this name has to
        // change along with that row.
        bones.InitializeBonesOriginIndexIs("spine1");

        bones.AddBone(Free, Joins, "root", "Root", 2, 1, -3);
        // Starts without a heading sets pelvis apart from root without giving the group a title.
        bones.AddBone(Free, Starts, "pelvis", "Pelvis", -2, -1, -3);
        // Bone names count from 0 and labels from 1, so spine0 is Spine 1 and spine5 is Spine 6.
        bones.AddBone(Free, Starts, "spine0", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine3", "Spine 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine4", "Spine 5", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine5", "Spine 6", 2, 1, -3);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", 2, 1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck3", "Neck 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "head", "Head", 1, -2, -3);
        // Each eye has its own Starts, so they stay separate, unlike the joined pair in
        // CompsognathusQX. Their orders also differ: -2, 3, -1 on the left and 2, 1, -3 on the
        // right.
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, 3, -1);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", -3, 1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        // Crest bones count from 1, so name and label carry the same number here. Their names
        // begin with capitals, unlike the other bones in this figure, and are keys to be kept
        // exactly as spelled.
        bones.AddBone(Lever, Starts, "Left Crest1", "Left Crest 1", -3, 1, 2, "Left Crest");
        bones.AddBone(Lever, Joins, "Left Crest2", "Left Crest 2", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Left Crest3", "Left Crest 3", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Left Crest4", "Left Crest 4", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Left Crest5", "Left Crest 5", -3, 1, 2);
        // The ten bones of a crest are split into two groups of five, and the labels start again
        // at the split: Left Crest6 is Tip 1 and Left Crest10 is Tip 5.
        bones.AddBone(Lever, Starts, "Left Crest6", "Left Crest Tip 1", -3, 1, 2, "Left Outer Crest");
        bones.AddBone(Lever, Joins, "Left Crest7", "Left Crest Tip 2", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Left Crest8", "Left Crest Tip 3", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Left Crest9", "Left Crest Tip 4", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Left Crest10", "Left Crest Tip 5", -3, 1, 2);
        // The right crest repeats -3, 1, 2 from the left without any sign change, so the mirroring
        // used for the arms does not apply here.
        bones.AddBone(Lever, Starts, "Right Crest1", "Right Crest 1", -3, 1, 2, "Right Crest");
        bones.AddBone(Lever, Joins, "Right Crest2", "Right Crest 2", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Right Crest3", "Right Crest 3", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Right Crest4", "Right Crest 4", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Right Crest5", "Right Crest 5", -3, 1, 2);
        bones.AddBone(Lever, Starts, "Right Crest6", "Right Crest Tip 1", -3, 1, 2, "Right Outer Crest");
        bones.AddBone(Lever, Joins, "Right Crest7", "Right Crest Tip 2", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Right Crest8", "Right Crest Tip 3", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Right Crest9", "Right Crest Tip 4", -3, 1, 2);
        bones.AddBone(Lever, Joins, "Right Crest10", "Right Crest Tip 5", -3, 1, 2);
        // The left arm uses 3, -2, 1 where the right uses 3, 2, -1, which flips the last two
        // signs.
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, -2, 1, "Left Arm");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, -2, 1);
        bones.AddBone(Free, Joins, "left hand", "Left Hand", 3, -2, 1);
        bones.AddBone(Lever, Starts, "left finger3", "Knuckles", 3, -2, 1, "Fingers");
        // An exception to the left arm's pattern: the claws take 3, 2, -1, the same as on the
        // right.
        bones.AddBone(Lever, Joins, "left finger4", "Claws", 3, 2, -1);
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Arm");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right hand", "Right Hand", 3, 2, -1);
        bones.AddBone(Lever, Starts, "right finger3", "Knuckles", 3, 2, -1, "Fingers");
        bones.AddBone(Lever, Joins, "right finger4", "Claws", 3, 2, -1);
        // Thigh, knee, ankle and foot follow the arm's pattern, 3, -2, 1 on the left and 3, 2, -1
        // on the right.
        bones.AddBone(Free, Starts, "left leg0", "Left Thigh", 3, -2, 1, "Left Leg");
        bones.AddBone(Lever, Joins, "left leg1", "Left Knee", 3, -2, 1);
        bones.AddBone(Free, Joins, "left foot0", "Left Ankle", 3, -2, 1);
        bones.AddBone(Free, Joins, "left foot1", "Left Foot", 3, -2, 1);
        // The foot ball leaves the leg's pattern on both sides: 3, 2, -1 here and -1, 2, -3 on the
        // right.
        bones.AddBone(Free, Joins, "left foot2", "Left Foot Ball", 3, 2, -1);
        // One group holds two toes of two bones each, toe0 with toe1 and toe3 with toe4. Number 2
        // has no row, and the labels repeat, so bones must be told apart by name.
        bones.AddBone(Lever, Starts, "left toe0", "Toe Knuckle", 2, -3, -1, "Toes");
        bones.AddBone(Lever, Joins, "left toe1", "Toe End", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left toe3", "Toe Knuckle", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left toe4", "Toe End", 2, -3, -1);
        bones.AddBone(Free, Starts, "right leg0", "Right Thigh", 3, 2, -1, "Right Leg");
        bones.AddBone(Lever, Joins, "right leg1", "Right Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot0", "Right Ankle", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot1", "Right Foot", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot2", "Right Foot Ball", -1, 2, -3);
        // The right toes use 2, 1, -3 against 2, -3, -1 on the left, which changes the order of
        // the numbers and not just their signs.
        bones.AddBone(Lever, Starts, "right toe0", "Toe Knuckle", 2, 1, -3, "Toes");
        bones.AddBone(Lever, Joins, "right toe1", "Toe End", 2, 1, -3);
        bones.AddBone(Lever, Joins, "right toe3", "Toe Knuckle", 2, 1, -3);
        bones.AddBone(Lever, Joins, "right toe4", "Toe End", 2, 1, -3);
        bones.AddBone(Free, Starts, "tail0", "Tail 1", -2, -1, -3, "Tail Start");
        bones.AddBone(Free, Joins, "tail1", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail2", "Tail 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail3", "Tail 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "Tail 5", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail5", "Tail 6", -2, -1, -3);
        // Splits the twelve tail bones evenly: tail0 to tail5 in Tail Start, tail6 to tail11 in
        // Tail End.
        bones.AddBone(Free, Starts, "tail6", "Tail 7", -2, -1, -3, "Tail End");
        bones.AddBone(Free, Joins, "tail7", "Tail 8", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail8", "Tail 9", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail9", "Tail 10", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail10", "Tail 11", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail11", "Tail 12", -2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The scoped registry replaces the parameter, so both the initial clip below and the rows
        // after it are named without Dilo|.
        clips = clips.Within("Dilo|");
        // The initial clip is named because Idle is not first in this list: position 0 is Roar and
        // Idle comes second. The other figures pass 0 and add their idle clip first. Renaming
        // IdleA means changing it here and in its row.
        clips.InitializeAnimationCreation("IdleA", 0.031f);

        clips.AddAnimation("IdleC", "Roar");
        clips.AddAnimation("IdleA", "Idle");
        clips.AddAnimation("IdleB", "Look Around");
        clips.AddAnimation("IdleD", "Call");
        clips.AddAnimation("IdleE", "Scratch");
        clips.AddAnimation("IdleJumpStart", "Jump Up");
        clips.AddAnimation("IdleJumpEnd", "Fall Down");
        clips.AddAnimation("JumpAtk", "Descending Attack");
        clips.AddAnimation("JumpIdle", "Jump Descent");
        clips.AddAnimation("IdleAtk1", "Attack 1");
        clips.AddAnimation("IdleAtk2", "Attack 2");
        clips.AddAnimation("IdleAtk3", "Attack 3");
        clips.AddAnimation("GroundIdle", "Look At Ground");
        clips.AddAnimation("GroundAtk", "Ground Attack");
        clips.AddAnimation("CrouchIdle", "Crouching");
        clips.AddAnimation("CrouchWalk", "Crouch Walk");
        clips.AddAnimation("CrouchWalkGrowl", "Crouch Growl");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkGrowl", "Walk Growl");
        clips.AddAnimation("Run", "Run");
        clips.AddAnimation("RunAtk1", "Run Attack 1");
        clips.AddAnimation("RunAtk2", "Run Attack 2");
        clips.AddAnimation("RunGrowl", "Run Growl");
        clips.AddAnimation("RunJumpStart", "Run Jump Start");
        clips.AddAnimation("RunJumpEnd", "Run Jump End");
        clips.AddAnimation("Strafe", "Strafe");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("ToSleep", "Go to Sleep");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Die", "Faint");
        // A clip of its own, distinguished from Die only by the trailing minus in its name.
        clips.AddAnimation("Die-", "Get Back Up");
        clips.AddAnimation("Dilo", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The same toon constant goes to the body set and the eye set, both on the mesh
        // dilo_LOD_0.
        skins.AddOption(
            1, "Skin", "mat_dilo_", "img_skin_dilophosaurusqx_",
            new("dilo_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_20)),
            new("dilo_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_20)));
    }
}
