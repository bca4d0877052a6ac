/*
 * Defines a slender two-legged dinosaur figure by mixing shared theropod rig helpers with rows of
 * its own. The helpers cover the spine, head, arms, left leg and tail, while the fingers, toes and
 * right leg are written out between them, so the calls must stay in this sequence for each chain
 * to continue properly. Clips are registered through a scoped registry. The skin option combines
 * three lists, for body, eyes and feathers, that belong together by position.
 */
namespace Quillmora.App.Figures;

public sealed class TroodonQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Troodon", "troodonqx", "TroodonQX")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        // "spine0" has no row in this method; it has to be a bone that one of the rig helpers
        // registers.
        bones.InitializeBonesOriginIndexIs("spine0");

        bones.AddBone(Free, Joins, "root", "Pelvis", 2, 1, -3);
        bones.AddBone(Free, Starts, "pelvis", "Hips", 2, 1, -3);
        TheropodRig.AddSlenderSpineAndHead(bones);
        TheropodRig.AddSlenderJawAndLeftArm(bones);
        // These rows continue the left arm that the helper above has just registered, so they must
        // come before the right arm. "Knuckle" and "Claw" each occur three times, which means a
        // label does not identify a bone; only the bone name does.
        bones.AddBone(Lever, Starts, "left finger0", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger1", "Claw", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger3", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger4", "Claw", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger6", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger7", "Claw", 3, 2, -1);
        TheropodRig.AddSlenderRightArmAndLeftLeg(bones);
        bones.AddBone(Free, Starts, "left claw0", "Toe Claw", -1, 2, -3);
        // The left "Toe Base" uses 3, 2, -1 and the right one below uses -1, 2, -3, although the
        // toes beyond them share the same triple on both sides. One foot cannot be made from the
        // other by renaming bones.
        bones.AddBone(Free, Starts, "left foot2", "Toe Base", 3, 2, -1, "Toes");
        bones.AddBone(Lever, Starts, "left toe0", "Outer Toe", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left toe1", "Outer Toe Claw", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left toe3", "Mid Toe", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left toe4", "Mid Toe Claw", -1, 2, -3);
        bones.AddBone(Free, Starts, "right leg0", "Right Hip", 3, 2, -1, "Right Leg");
        bones.AddBone(Lever, Joins, "right leg1", "Right Knee", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot0", "Right Ankle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot1", "Inner Toe", 3, 2, -1);
        bones.AddBone(Free, Starts, "right claw0", "Toe Claw", -1, 2, -3);
        bones.AddBone(Free, Starts, "right foot2", "Toe Base", -1, 2, -3, "Toes");
        bones.AddBone(Lever, Starts, "right toe0", "Outer Toe", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right toe1", "Outer Toe Claw", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right toe3", "Mid Toe", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right toe4", "Mid Toe Claw", -1, 2, -3);
        TheropodRig.AddLongTail(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The scoped registry replaces the parameter before anything is registered, so the set-up
        // call and every clip below go through "Troo|". The caller's own variable is unaffected.
        clips = clips.Within("Troo|");
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("IdleA", "Idle");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkGrowl", "Walk Growl");
        clips.AddAnimation("Run", "Run");
        clips.AddAnimation("RunGrowl", "Run Growl");
        clips.AddAnimation("RunAtk1", "Run Attack 1");
        clips.AddAnimation("RunAtk2", "Run Attack 2");
        clips.AddAnimation("IdleAtk1", "Attack 1");
        clips.AddAnimation("IdleAtk2", "Attack 2");
        clips.AddAnimation("IdleAtk3", "Attack 3");
        clips.AddAnimation("GroundAtk", "Ground Attack");
        clips.AddAnimation("GroundIdle", "Pray");
        clips.AddAnimation("IdleJumpStart", "Jump - Start");
        clips.AddAnimation("JumpIdle", "Jump - In Air");
        clips.AddAnimation("IdleJumpEnd", "Jump - End");
        clips.AddAnimation("JumpAtk", "Jump - Attack");
        clips.AddAnimation("RunJumpStart", "Run Jump - Start");
        clips.AddAnimation("RunJumpEnd", "Run Jump - End");
        clips.AddAnimation("CrouchIdle", "Crouch");
        clips.AddAnimation("CrouchWalk", "Crouch Walk");
        clips.AddAnimation("CrouchWalkGrowl", "Crouch Walk Growl");
        clips.AddAnimation("Strafe", "Strafe");
        clips.AddAnimation("IdleB", "Look Around");
        clips.AddAnimation("IdleC", "Threaten");
        clips.AddAnimation("IdleD", "Call");
        clips.AddAnimation("IdleE", "Scratch");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("ToSleep", "Go to Sleep");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Die", "Faint");
        // The trailing minus is part of the name, making this a separate entry from "Die": one is
        // labelled "Faint" and the other "Get Back Up".
        clips.AddAnimation("Die-", "Get Back Up");
        clips.AddAnimation("Troo", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Seven looks are listed but only six distinct keys, since "Rough A" and "Rough D" both
        // use "1". What separates those two is the feathers list, where they line up with
        // "feathers_1" and "feathers_red".
        var body = SkinSets.Standard(Constants.CommonToon_20,
        [
            new("1", "Rough A"), new("2", "Rough B"), new("3", "Rough C"), new("1", "Rough D"), new("4", "Shiny A"), new("5", "Shiny B"),
            new("6", "Shiny C"),
        ]);
        // Thirteen entries in three runs: two plain ones, seven "eyes" for the seven body looks,
        // and four finishes. Adding a body look means adding an entry to the middle run here and
        // in the feathers list too.
        Skin[] eyes =
        [
            "common_smooth", "common_smooth", "eyes", "eyes", "eyes", "eyes", "eyes", "eyes", "eyes", "common_metallic", "common_gold",
            "common_toon_20", "common_silhouette",
        ];
        // Same layout as the eyes. The middle run is 1, 2, 3, red, 1, 2, 3, so "Shiny A", fifth
        // among the body looks, gets "feathers_1". The toon entry carries the number 20, as does
        // the constant passed for the body, so change them together.
        Skin[] feathers =
        [
            "feathers_mannequin", "feathers_mannequin", "feathers_1", "feathers_2", "feathers_3", "feathers_red", "feathers_1",
            "feathers_2", "feathers_3", "feathers_metallic", "feathers_gold", "common_toon_20", "feathers_silhouette",
        ];
        // All three rows target "troo_LOD_0", so their order, body then eyes then feathers, is
        // what tells them apart.
        skins.AddOption(
            1, "Skin", "mat_troo_", "img_skin_troodonqx_",
            new("troo_LOD_0", body),
            new("troo_LOD_0", eyes),
            new("troo_LOD_0", feathers));
    }
}
