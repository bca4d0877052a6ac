/*
 * Describes a two-legged carnivore through info, stage and three overrides that fill the bone,
 * animation and skin registries. The neck, head and legs come from the heavy theropod helpers,
 * while the spine, arms and whole tail are listed here. The animations combine local rows with a
 * clip helper shared with BaryonyxQX.
 */
namespace Quillmora.App.Figures;

public sealed class CarnotaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Carnotaurus", "carnotaurusqx", "CarnotaurusQX")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine1");

        bones.AddBone(Free, Joins, "root", "Pelvis", 2, 1, -3);
        bones.AddBone(Free, Starts, "spine0", "Spine 3", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 5", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine3", "Shoulders", 2, 1, -3);
        // Called between the spine and arm rows so that the neck and head follow Shoulders in the
        // list.
        TheropodRig.AddHeavyNeckAndHead(bones);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, 2, -1, "Left Arm");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "left arm2", "Left Wrist", 3, 2, -1);
        // Wrists and arms share 3, 2, -1 on both sides; only the finger rows part, with 1, 3, -2
        // here and 3, 1, 2 on the right.
        bones.AddBone(Free, Starts, "left hand", "Left Fingers", 1, 3, -2);
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Arm");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right arm2", "Right Wrist", 3, 2, -1);
        bones.AddBone(Free, Starts, "right hand", "Right Fingers", 3, 1, 2);
        // The first two tail bones are labelled as hips, which shifts the tail labels: tail2
        // becomes Tail 1 and tail8 becomes Tail 7. The legs are added between the two parts of the
        // chain.
        bones.AddBone(Free, Starts, "tail0", "Hip 1", -2, -1, -3, "Spine Base");
        bones.AddBone(Free, Joins, "tail1", "Hip 2", -2, -1, -3);
        TheropodRig.AddHeavyLegs(bones);
        bones.AddBone(Free, Starts, "tail2", "Tail 1", -2, -1, -3, "Tail Base");
        bones.AddBone(Free, Joins, "tail3", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "Tail 3", -2, -1, -3);
        // A second Starts splits the tail into two groups, three bones in Tail Base and four in
        // Tail End.
        bones.AddBone(Free, Starts, "tail5", "Tail 4", -2, -1, -3, "Tail End");
        bones.AddBone(Free, Joins, "tail6", "Tail 5", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail7", "Tail 6", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail8", "Tail 7", -2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Rebinding matters for the helper call as well, because AddStepsToFaints receives this
        // scoped registry and adds its clips under Carn|.
        clips = clips.Within("Carn|");
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Idle1A", "Idle");
        // The clip names match those in BaryonyxQX, but the labels and the order are set
        // separately here, so a change in one figure does not reach the other.
        clips.AddAnimation("Idle1B", "Threaten");
        clips.AddAnimation("Idle1C", "Sniff");
        clips.AddAnimation("Idle2A", "Look Around");
        clips.AddAnimation("Idle2B", "Scratch Neck");
        clips.AddAnimation("Idle2C", "Roar");
        clips.AddAnimation("Idle2D", "Shake Head");
        clips.AddAnimation("IdleAtk1", "Attack 1");
        clips.AddAnimation("IdleAtk2", "Attack 2");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkAtk1", "Walk Attack 1");
        clips.AddAnimation("WalkAtk2", "Walk Attack 2");
        clips.AddAnimation("WalkGrowl", "Walking Roar");
        TheropodClips.AddStepsToFaints(clips);
        clips.AddAnimation("Carn", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The two entries dress the same mesh, body first and eyes second.
        skins.AddOption(
            1, "Skin", "mat_carn_", "img_skin_carnotaurusqx_",
            new("carn_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_60)),
            new("carn_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_60)));
    }
}
