/*
 * Describes one of the Ankylosaurus figures: its identity and stage, the bones to pose, a long
 * clip list and a skin option with a single row. The overridden methods fill the registries they
 * receive, and the order of their calls fixes the indices and the bone groups. No group is named
 * here, so each takes the label of the bone that starts it. Many object and state names differ
 * from the labels, so match the model by the first text and the interface by the second.
 */
namespace Quillmora.App.Figures;

public sealed class Ankylosaurus9Q : FigureDefinition
{
    /// <summary>
    /// AnkylosaurusQX has the same display name, so only the slug and folder names keep the two
    /// apart.
    /// </summary>
    public override FigureInfo Info { get; } = new("Ankylosaurus", "ankylosaurus9q", "Ankylosaurus9Q")
    {
        Tags = ["quadrupedal", "herbivore"],
        Credit = Constants.CREDIT_9Q,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Refers to the bone labelled "Mid Spine" below.
        bones.InitializeBonesOriginIndexIs("Ankylosaurus_Spine_02SHJnt");

        bones.AddBone(Distance, Joins, "Ankylosaurus_ROOTSHJnt", "Pelvis", -2, 3, -1);
        // The group is called "Lower Spine" but reaches up to the shoulder girdle, because the
        // next three bones join it.
        bones.AddBone(Free, Starts, "Ankylosaurus_Spine_01SHJnt", "Lower Spine", 2, 3, 1);
        bones.AddBone(Free, Joins, "Ankylosaurus_Spine_02SHJnt", "Mid Spine", 2, 3, 1);
        bones.AddBone(Free, Joins, "Ankylosaurus_Spine_03SHJnt", "Upper Spine", 2, 3, 1);
        bones.AddBone(Free, Joins, "Ankylosaurus_Spine_TopSHJnt", "Shoulder Girdle", 2, 3, 1);
        // The neck flips the signs of the spine's aligned and vertical axes: -2, 3, -1 against 2,
        // 3, 1.
        bones.AddBone(Free, Starts, "Ankylosaurus_Neck_01SHJnt", "Neck Base", -2, 3, -1);
        bones.AddBone(Free, Joins, "Ankylosaurus_Neck_02SHJnt", "Neck", -2, 3, -1);
        bones.AddBone(Free, Joins, "Ankylosaurus_Neck_TopSHJnt", "Head", -1, 3, 2);
        bones.AddBone(Lever, Starts, "Ankylosaurus_Head_JawSHJnt", "Jaw", -1, 3, 2);
        // In the front legs the object names sit one joint off the labels: Hip is the clavicle,
        // Knee the shoulder, Ankle the elbow and Ball the wrist. Go by the label when changing a
        // joint.
        bones.AddBone(Free, Starts, "Ankylosaurus_l_FrontLeg_HipSHJnt", "Left Clavicle", 2, -1, 3);
        bones.AddBone(Free, Starts, "Ankylosaurus_l_FrontLeg_KneeSHJnt", "Left Shoulder", -1, -2, 3, 1);
        bones.AddBone(Lever, Joins, "Ankylosaurus_l_FrontLeg_AnkleSHJnt", "Left Elbow", -1, -2, 3);
        bones.AddBone(Free, Joins, "Ankylosaurus_l_FrontLeg_BallSHJnt", "Left Wrist", -1, -2, 3);
        bones.AddBone(Free, Starts, "Ankylosaurus_r_FrontLeg_HipSHJnt", "Right Clavicle", -2, -1, -3);
        // Mirrors the left shoulder: aligned -1 becomes 1, vertical 3 becomes -3 and joint axis 1
        // becomes -1, while horizontal stays -2.
        bones.AddBone(Free, Starts, "Ankylosaurus_r_FrontLeg_KneeSHJnt", "Right Shoulder", 1, -2, -3, -1);
        bones.AddBone(Lever, Joins, "Ankylosaurus_r_FrontLeg_AnkleSHJnt", "Right Elbow", 1, -2, -3);
        bones.AddBone(Free, Joins, "Ankylosaurus_r_FrontLeg_BallSHJnt", "Right Wrist", 1, -2, -3);
        // In the back legs object names and labels agree for hip, knee and ankle; Ball is the
        // toes.
        bones.AddBone(Free, Starts, "Ankylosaurus_l_Leg_HipSHJnt", "Left Hip", -1, -2, 3);
        bones.AddBone(Lever, Joins, "Ankylosaurus_l_Leg_KneeSHJnt", "Left Knee", -1, -2, 3);
        bones.AddBone(Free, Joins, "Ankylosaurus_l_Leg_AnkleSHJnt", "Left Ankle", -1, -2, 3);
        // The toes stay in the leg's group but turn their axes from the ankle's -1, -2, 3 to -1,
        // 3, 2.
        bones.AddBone(Free, Joins, "Ankylosaurus_l_Leg_BallSHJnt", "Left Toes", -1, 3, 2);
        bones.AddBone(Free, Starts, "Ankylosaurus_r_Leg_HipSHJnt", "Right Hip", 1, -2, -3);
        bones.AddBone(Lever, Joins, "Ankylosaurus_r_Leg_KneeSHJnt", "Right Knee", 1, -2, -3);
        bones.AddBone(Free, Joins, "Ankylosaurus_r_Leg_AnkleSHJnt", "Right Ankle", 1, -2, -3);
        bones.AddBone(Free, Joins, "Ankylosaurus_r_Leg_BallSHJnt", "Right Toes", 1, 3, -2);
        bones.AddBone(Free, Starts, "Ankylosaurus_Tail_01_01SHJnt", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Ankylosaurus_Tail_01_02SHJnt", "Tail 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Ankylosaurus_Tail_01_03SHJnt", "Tail 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Ankylosaurus_Tail_01_04SHJnt", "Tail 3", 2, 3, 1);
        // From here to the club the axes are -1, 3, 2 instead of 2, 3, 1, though the tail remains
        // one group.
        bones.AddBone(Free, Joins, "Ankylosaurus_Tail_01_05SHJnt", "Tail 4", -1, 3, 2);
        bones.AddBone(Free, Joins, "Ankylosaurus_Tail_01_06SHJnt", "Tail 5", -1, 3, 2);
        bones.AddBone(Free, Joins, "Ankylosaurus_Tail_01_07SHJnt", "Tail Club", -1, 3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Index 0 is "Idle", entered at 3.1 percent of the clip.
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Idle", "Idle 1");
        clips.AddAnimation("Idle 0", "Idle 2");
        // Without a label the state name itself is shown.
        clips.AddAnimation("Turn Left");
        clips.AddAnimation("Turn Right");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Walk look Round", "Walk Look Around");
        clips.AddAnimation("Run");
        clips.AddAnimation("Run Look Round", "Run Look Around");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Jumping");
        // The state keeps the model's spelling, since it is looked up by that text; the label
        // carries the readable form.
        clips.AddAnimation("Swiming", "Swim");
        clips.AddAnimation("Start Eating");
        clips.AddAnimation("Eating");
        // The endings are crossed: "End Eating 0" closes the normal meal, while plain "End Eating"
        // closes the standing one that begins with "Start Eating 01".
        clips.AddAnimation("End Eating 0", "End Eating");
        clips.AddAnimation("Start Eating 01", "Start Standing Eating");
        clips.AddAnimation("Eating 01", "Standing Eating");
        clips.AddAnimation("End Eating", "End Standing Eating");
        clips.AddAnimation("Start Walk Two Legs", "Start Standing Walk");
        clips.AddAnimation("Walk Two Leg", "Standing Walking");
        clips.AddAnimation("Walk Back Two Leg", "Walk Backwards Standing");
        clips.AddAnimation("End Walk TwoLeg", "End Standing Walk");
        clips.AddAnimation("Fight Idle", "Roar");
        clips.AddAnimation("Attack Front Leg", "Slam Ground");
        clips.AddAnimation("Attack Tail", "Slam Tail");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Hit Front");
        clips.AddAnimation("Hit Back");
        clips.AddAnimation("Death");
        clips.AddAnimation("Bind Pose", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Slugs complete "mat_anky_", as in "mat_anky_3" for the wet skin. The last entry is a
        // bare slug without a label of its own.
        var looks = SkinSets.Standard(Constants.CommonToon_20,
        [
            new("1", "Normal"), new("2", "Dark Green"), new("3", "Wet"), new("4", "Grey"), new("5", "Red"), new("6", "Green"),
            new("7", "Blue"), new("8", "Tan"), "blackandwhite",
        ]);
        // A single row fills slot 0 of "Body" and also supplies the labels. Thumbnail names end in
        // the column number, counted from 0, not in the slug.
        skins.AddOption(1, "Skin", "mat_anky_", "img_skin_ankylosaurus9q_", new SkinRow("Body", looks));
    }
}
