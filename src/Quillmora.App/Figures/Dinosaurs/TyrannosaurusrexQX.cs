/*
 * Defines a heavy two-legged dinosaur figure, taking its neck, head, legs and part of its clips
 * from shared theropod helpers. The spine, arms and tail are spelled out here and interleaved with
 * those helper calls, so the sequence in the bone method is part of the data. Clips pass through a
 * scoped registry, and one skin option covers both body and eyes.
 */
namespace Quillmora.App.Figures;

public sealed class TyrannosaurusrexQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Tyrannosaurus rex", "tyrannosaurusrexqx", "TyrannosaurusrexQX")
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
        bones.AddBone(Free, Starts, "spine0", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine3", "Shoulders", 2, 1, -3);
        TheropodRig.AddHeavyNeckAndHead(bones);
        // Both arms use the same triples with no sign change between sides. The change falls along
        // the arm instead: 3, 2, -1 down to the shoulder, then -1, 2, -3 at the forearm.
        bones.AddBone(Free, Starts, "left arm0", "Left Clavical", 3, 2, -1, "Left Arm");
        bones.AddBone(Free, Joins, "left arm1", "Left Shoulder", 3, 2, -1);
        bones.AddBone(Free, Joins, "left arm2", "Left Forearm", -1, 2, -3);
        bones.AddBone(Free, Starts, "right arm0", "Right Clavical", 3, 2, -1, "Right Arm");
        bones.AddBone(Free, Joins, "right arm1", "Right Shoulder", 3, 2, -1);
        bones.AddBone(Free, Joins, "right arm2", "Right Forearm", -1, 2, -3);
        // The first two tail bones are registered ahead of the legs and shown as hips under "Spine
        // Base", so the bone names and the labels disagree on purpose of grouping. The triple is
        // already that of the tail, -2, -1, -3.
        bones.AddBone(Free, Starts, "tail0", "Hips 2", -2, -1, -3, "Spine Base");
        bones.AddBone(Free, Joins, "tail1", "Hips 1", -2, -1, -3);
        TheropodRig.AddHeavyLegs(bones);
        // The tail resumes here after the legs, so this row has to be Starts; as Joins it would
        // carry on from the last leg row. The bones are split into "tail2" to "tail4" and "tail5"
        // to "tail8", each with its own group name.
        bones.AddBone(Free, Starts, "tail2", "", -2, -1, -3, "Tail Base");
        bones.AddBone(Free, Joins, "tail3", "", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "", -2, -1, -3);
        bones.AddBone(Free, Starts, "tail5", "", -2, -1, -3, "Tail End");
        bones.AddBone(Free, Joins, "tail6", "", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail7", "", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail8", "", -2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips = clips.Within("Rex|");
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Idle1A", "Idle");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkGrowl", "Walking Roar");
        clips.AddAnimation("WalkAtk1", "Walk Attack 1");
        clips.AddAnimation("WalkAtk2", "Walk Attack 2");
        // The clip names give no hint of the motion, and the list is ordered by hand rather than
        // by name: "Idle2C", the roar, comes before "Idle1B". Check the label when looking for a
        // motion.
        clips.AddAnimation("Idle2C", "Roar");
        clips.AddAnimation("IdleAtk1", "Attack 1");
        clips.AddAnimation("IdleAtk2", "Attack 2");
        clips.AddAnimation("Idle1B", "Threaten");
        clips.AddAnimation("Idle1C", "Sniff");
        clips.AddAnimation("Idle2A", "Look");
        clips.AddAnimation("Idle2B", "Scratch Neck");
        clips.AddAnimation("Idle2D", "Shake Head");
        TheropodClips.AddStepsToFaints(clips);
        // Inside the "Rex|" scope this clip is named "Rex", the scope's own name without the bar.
        clips.AddAnimation("Rex", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_rex_", "img_skin_tyrannosaurusrexqx_",
            new("rex_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_60)),
            new("rex_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_60)));
    }
}
