/*
 * Describes another Ankylosaurus figure, taking part of its bones and clips from the PlantEaterRig
 * and PlantEaterClips helpers and adding the rest itself. The helpers write into the same
 * registry, so where they are called decides the order of bones and clips. The skin option dresses
 * two material slots of one mesh.
 */
namespace Quillmora.App.Figures;

public sealed class AnkylosaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Ankylosaurus", "ankylosaurusqx", "AnkylosaurusQX")
    {
        Tags = ["quadrupedal", "herbivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine0");

        // Called first so that its bones get the lowest indices. The neck then starts a group, so
        // it does not run on from the last one opened here.
        PlantEaterRig.AddBaseAndSpine(bones);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", -2, -1, -3, "Neck Base");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck3", "Neck 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "head", "Head", -1, 2, -3);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", 3, -1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, -1, -3);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, -2, 1, "Left Front Leg");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, -2, 1);
        bones.AddBone(Free, Joins, "left hand", "Left Wrist", 3, -2, 1);
        // The front toes start their own group instead of joining the leg. The back toes below
        // have the same label, and only the object name, "left fingers0" or "left toes0",
        // separates them.
        bones.AddBone(Free, Starts, "left fingers0", "Left Toes", -1, -3, -2);
        // Sits between the two sets of left toes to keep the leg order; "left toes0" starts a new
        // group after it.
        PlantEaterRig.AddRightFrontAndLeftBackLeg(bones);
        bones.AddBone(Free, Starts, "left toes0", "Left Toes", -1, -3, -2);
        bones.AddBone(Free, Starts, "right hips", "Right Thigh", 3, 2, -1, "Right Back Leg");
        bones.AddBone(Lever, Joins, "right leg", "Right Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot", "Right Ankle", 3, 2, -1);
        bones.AddBone(Free, Starts, "right toes0", "Right Toes", -1, -3, -2);
        bones.AddBone(Free, Starts, "tail0", "Tail 1", -2, -1, -3, "Tail");
        bones.AddBone(Free, Joins, "tail1", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail2", "Tail 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail3", "Tail 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "Tail 5", -2, -1, -3);
        // The tip has the head's axes, -1, 2, -3, not those of the tail before it.
        bones.AddBone(Free, Joins, "tail5", "Tail End", -1, 2, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Replacing the parameter sends the calls below, including those made by the helpers,
        // through the registry that Within returns.
        clips = clips.Within("Anky|");
        clips.InitializeAnimationCreation(0, 0.031f);

        // The helper's clips come first, so start index 0 falls on the first clip it adds. The two
        // steps stand between the shared halves of the list.
        PlantEaterClips.AddArmouredIdleToGrowl(clips);
        clips.AddAnimation("Step1", "Step 1");
        clips.AddAnimation("Step2", "Step 2");
        PlantEaterClips.AddArmouredStrafeToFaint(clips);
        clips.AddAnimation("Anky", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both rows name the same renderer, so the first fills slot 0 and the second slot 1.
        // Swapping them would put the eye materials on the body's slot, and a row for another
        // renderer between them would restart the count at 0.
        skins.AddOption(
            1, "Skin", "mat_anky_", "img_skin_ankylosaurusqx_",
            new("anky_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_35)),
            new("anky_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_35)));
    }
}
