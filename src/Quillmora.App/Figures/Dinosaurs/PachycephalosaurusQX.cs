/*
 * Describes the Pachycephalosaurus figure, a biped whose body, arms and legs are listed bone by
 * bone before TheropodRig adds the short tail to the same registry. The clip and skin overrides
 * work alone: one registers clips through a scoped registry, the other sets up body and eye looks
 * for one mesh. Bone names are the keys, while labels are for reading and can repeat, as the toe
 * labels do on both feet.
 */
namespace Quillmora.App.Figures;

public sealed class PachycephalosaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Pachycephalosaurus", "pachycephalosaurusqx", "PachycephalosaurusQX")
    {
        Tags = ["bipedal", "herbivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        // spine1 is the second spine bone, shown as "Spine 2"; the name is given here ahead of the
        // entry that registers it.
        bones.InitializeBonesOriginIndexIs("spine1");

        bones.AddBone(Free, Joins, "root", "", 2, 1, -3);
        bones.AddBone(Free, Starts, "spine0", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine3", "Spine 4", 2, 1, -3);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", 2, 1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "head", "Head", 2, 1, -3);
        // The eyes are not a plain sign mirror: the left uses -2, 3, -1 and the right 2, 1, -3, so
        // even the order of the numbers differs.
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, 3, -1);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", 3, 1, 2);
        bones.AddBone(Free, Starts, "tongue0", "Tongue 1", 2, 1, -3);
        bones.AddBone(Free, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "tongue3", "Tongue 4", 2, 1, -3);
        // Both arms use 3, 2, -1 at every joint, with no sign change between left and right. Only
        // the elbow is a Lever; shoulder, wrist and hand are Free.
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, 2, -1, "Left Arm");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "left arm2", "Left Wrist", 3, 2, -1);
        bones.AddBone(Free, Joins, "left hand", "Left Hand", 3, 2, -1);
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Arm");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right arm2", "Right Wrist", 3, 2, -1);
        bones.AddBone(Free, Joins, "right hand", "Right Hand", 3, 2, -1);
        // The first two tail bones form the "Hips" group and are registered here, apart from the
        // helper call that ends the method. Look at what that helper registers before adding
        // another tail bone by hand.
        bones.AddBone(Free, Starts, "tail0", "Tail 1", -2, -1, -3, "Hips");
        bones.AddBone(Free, Joins, "tail1", "Tail 2", -2, -1, -3);
        // Hip to ankle repeats the arms' 3, 2, -1, again the same on both sides, and the foot
        // turns to -1, 2, -3. The knee is the Lever of the chain.
        bones.AddBone(Free, Starts, "left hips", "Left Hip", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left leg", "Left Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "left foot0", "Left Ankle", 3, 2, -1);
        bones.AddBone(Free, Joins, "left foot1", "Left Foot", -1, 2, -3);
        // Starts at the inner toe keeps the toes out of the leg's group, and the other two toes
        // join it. The bone numbers go 0, 2, 4, and the middle toe has its own triple, 2, 1, -3
        // against 2, -3, -1 for its neighbours.
        bones.AddBone(Lever, Starts, "left toe0", "Inner Toe", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left toe2", "Middle Toe", 2, 1, -3);
        bones.AddBone(Lever, Joins, "left toe4", "Outer Toe", 2, -3, -1);
        bones.AddBone(Free, Starts, "right hips", "Right Hip", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right leg", "Right Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot0", "Right Ankle", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot1", "Right Foot", -1, 2, -3);
        // These labels are the same as on the left foot, so a toe can be identified by its bone
        // name or its place in the list, but not by its label alone.
        bones.AddBone(Lever, Starts, "right toe0", "Inner Toe", 2, -3, -1);
        bones.AddBone(Lever, Joins, "right toe2", "Middle Toe", 2, 1, -3);
        bones.AddBone(Lever, Joins, "right toe4", "Outer Toe", 2, -3, -1);
        TheropodRig.AddShortTail(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // From here on clips means the registry for "Pachy|"; the setup call and the clips below
        // depend on this line running first.
        clips = clips.Within("Pachy|");
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("IdleA", "Idle");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkGrowl", "Walking Roar");
        // Labels are chosen by hand and cannot be worked out from the keys: IdleAtk is Head Butt,
        // and IdleB to IdleD are Threaten, Shake Head and Get Hit.
        clips.AddAnimation("IdleAtk", "Head Butt");
        clips.AddAnimation("Run", "Run");
        clips.AddAnimation("RunAtk", "Run Head Butt");
        clips.AddAnimation("RunGrowl", "Run Growl");
        clips.AddAnimation("IdleB", "Threaten");
        clips.AddAnimation("IdleC", "Shake Head");
        clips.AddAnimation("IdleD", "Get Hit");
        clips.AddAnimation("Strafe", "Strafe");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("ToSleep", "Go to Sleep");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Die", "Faint");
        clips.AddAnimation("Pachy", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The image prefix uses the full id, while materials and mesh use the short "pachy", so
        // renaming one set of assets leaves the other strings as they are.
        skins.AddOption(
            1, "Skin", "mat_pachy_", "img_skin_pachycephalosaurusqx_",
            new("pachy_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_35)),
            new("pachy_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_35)));
    }
}
