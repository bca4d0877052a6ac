/*
 * Describes one velociraptor figure as data: its identity, its stage, its posable bones, its clips
 * and its skins. The two properties are built once per instance, and each of the three overrides
 * pushes rows into a registry handed in by the caller, so nothing is stored or returned here. In
 * the bone and clip overrides an Initialize call comes before the first row, and the rows then
 * reach the registry in the order written. The first text of a row is a name inside the model and
 * the next is the label for it.
 */
namespace Quillmora.App.Figures;

public sealed class VelociraptorKQ : FigureDefinition
{
    /// <summary>
    /// The display name is the same as VelociraptorQX's, so the second and third arguments are what
    /// tell the two figures apart.
    /// </summary>
    public override FigureInfo Info { get; } = new("Velociraptor", "velociraptorkq", "VelociraptorKQ")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_KQ,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    /// <summary>
    /// A row says how the joint moves (Free or Lever), whether it opens a run of bones or continues
    /// the one above (Starts or Joins), and a signed triple that uses 1, 2 and 3 once each. An
    /// optional last text heads the run, and it appears only on rows marked Starts. Moving a Joins
    /// row therefore changes which run it continues.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // This bone is also registered below as "Spine 2", so the two strings have to stay
        // identical if the model's naming changes.
        bones.InitializeBonesOriginIndexIs("skeleton:spine2");

        bones.AddBone(Free, Joins, "skeleton:pelvis", "Pelvis", 2, 3, 1);
        bones.AddBone(Free, Starts, "skeleton:spine1", "Spine 1", 2, 3, 1, "Spine");
        bones.AddBone(Free, Joins, "skeleton:spine2", "Spine 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "skeleton:neck1", "Neck 1", 2, 3, 1);
        bones.AddBone(Free, Starts, "skeleton:neck2", "Neck 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "skeleton:neck3", "Neck 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "skeleton:head", "Head", -1, 2, -3);
        bones.AddBone(Lever, Starts, "skeleton:jaw", "Jaw", -3, -1, 2);
        bones.AddBone(Free, Starts, "skeleton:Larm", "Left Shoulder", -3, -2, -1, "Left Arm");
        bones.AddBone(Lever, Joins, "skeleton:Lforearm", "Left Elbow", -3, 2, 1);
        bones.AddBone(Free, Joins, "skeleton:Lhand", "Left Hand", -3, 2, 1);
        // One run covers all three fingers of the hand: only LfingerA1 is marked Starts, and
        // LfingerB1 and LfingerC1 join it although each is the base of another finger. The labels
        // come back unchanged on the right hand, so a label cannot serve as a key, while the bone
        // name can.
        bones.AddBone(Lever, Starts, "skeleton:LfingerA1", "Index Knuckle", -1, -2, 3, "Claws");
        bones.AddBone(Lever, Joins, "skeleton:LfingerA2", "Index Mid", -1, -2, 3);
        bones.AddBone(Lever, Joins, "skeleton:LfingerA3", "Index Claw", -1, -2, 3);
        bones.AddBone(Lever, Joins, "skeleton:LfingerB1", "Mid Knuckle", -1, -2, 3);
        bones.AddBone(Lever, Joins, "skeleton:LfingerB2", "Mid Mid", -1, -2, 3);
        bones.AddBone(Lever, Joins, "skeleton:LfingerB3", "Mid Claw", -1, -2, 3);
        bones.AddBone(Lever, Joins, "skeleton:LfingerC1", "Pinky Knuckle", -1, -2, 3);
        bones.AddBone(Lever, Joins, "skeleton:LfingerC2", "Pinky Mid", -1, -2, 3);
        bones.AddBone(Lever, Joins, "skeleton:LfingerC3", "Pinky Claw", -1, -2, 3);
        // The right limbs mirror the left ones by flipping the signs of 1 and 3 and keeping the
        // sign of 2. For example, the left shoulder's -3, -2, -1 becomes 3, -2, 1, and a left
        // finger's -1, -2, 3 becomes 1, -2, -3. Change both sides together to keep the pair
        // matched.
        bones.AddBone(Free, Starts, "skeleton:Rarm", "Right Shoulder", 3, -2, 1, "Right Arm");
        bones.AddBone(Lever, Joins, "skeleton:Rforearm", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "skeleton:Rhand", "Right Hand", 3, 2, -1);
        bones.AddBone(Lever, Starts, "skeleton:RfingerA1", "Index Knuckle", 1, -2, -3, "Claws");
        bones.AddBone(Lever, Joins, "skeleton:RfingerA2", "Index Mid", 1, -2, -3);
        bones.AddBone(Lever, Joins, "skeleton:RfingerA3", "Index Claw", 1, -2, -3);
        bones.AddBone(Lever, Joins, "skeleton:RfingerB1", "Mid Knuckle", 1, -2, -3);
        bones.AddBone(Lever, Joins, "skeleton:RfingerB2", "Mid Mid", 1, -2, -3);
        bones.AddBone(Lever, Joins, "skeleton:RfingerB3", "Mid Claw", 1, -2, -3);
        bones.AddBone(Lever, Joins, "skeleton:RfingerC1", "Pinky Knuckle", 1, -2, -3);
        bones.AddBone(Lever, Joins, "skeleton:RfingerC2", "Pinky Mid", 1, -2, -3);
        bones.AddBone(Lever, Joins, "skeleton:RfingerC3", "Pinky Claw", 1, -2, -3);
        bones.AddBone(Free, Starts, "skeleton:Lleg1", "Left Thigh", -3, 2, 1, "Left Leg");
        bones.AddBone(Lever, Joins, "skeleton:Lleg2", "Left Knee", -3, -2, -1);
        bones.AddBone(Free, Joins, "skeleton:Lleg3", "Left Ankle", -3, 2, 1);
        bones.AddBone(Lever, Starts, "skeleton:Lfoot1", "Left Foot", -3, 2, 1, "Toes");
        // The claw and toe rows are the exception to the mirroring: they use 1, 2, 3 on both feet.
        bones.AddBone(Free, Joins, "skeleton:Lclaw", "Claw", 1, 2, 3);
        bones.AddBone(Lever, Joins, "skeleton:Lfoot2", "Toes", 1, 2, 3);
        bones.AddBone(Free, Starts, "skeleton:Rleg1", "Right Thigh", 3, 2, -1, "Right Leg");
        bones.AddBone(Lever, Joins, "skeleton:Rleg2", "Right Knee", 3, -2, 1);
        bones.AddBone(Free, Joins, "skeleton:Rleg3", "Right Ankle", 3, 2, -1);
        bones.AddBone(Lever, Starts, "skeleton:Rfoot1", "Right Foot", 3, 2, -1, "Toes");
        bones.AddBone(Free, Joins, "skeleton:Rclaw", "Claw", 1, 2, 3);
        bones.AddBone(Lever, Joins, "skeleton:Rfoot2", "Toes", 1, 2, 3);
        bones.AddBone(Free, Starts, "skeleton:tail1", "Tail 1", 2, 3, 1, "Tail Base");
        bones.AddBone(Free, Joins, "skeleton:tail2", "Tail 2", 2, 3, 1);
        // The tail is split into two runs here, so tail1 and tail2 sit under "Tail Base" and tail3
        // to tail6 under "Tail End".
        bones.AddBone(Free, Starts, "skeleton:tail3", "Tail 3", 2, 3, 1, "Tail End");
        bones.AddBone(Free, Joins, "skeleton:tail4", "Tail 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "skeleton:tail5", "Tail 5", 2, 3, 1);
        bones.AddBone(Free, Joins, "skeleton:tail6", "Tail 6", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("idle", "Idle");
        clips.AddAnimation("walkN", "Walk");
        clips.AddAnimation("runN", "Run");
        clips.AddAnimation("turnLeft", "Turn Left");
        clips.AddAnimation("turnRight", "Turn Right");
        clips.AddAnimation("strafeLeft", "Strafe Left");
        clips.AddAnimation("strafeRight", "Strafe Right");
        clips.AddAnimation("attack1", "Attack 1");
        clips.AddAnimation("attack2", "Attack 2");
        clips.AddAnimation("attack3", "Attack 3");
        clips.AddAnimation("attack4", "Attack 4");
        clips.AddAnimation("attack5", "Attack 5");
        clips.AddAnimation("chargeStart", "Charge");
        clips.AddAnimation("chargeAborted", "Stop");
        clips.AddAnimation("hideIn", "Hide");
        // Labels describe the visible action and need not follow the clip name: hideOut is shown
        // as "Pounce", and the dieToRagdoll clips as "Faint".
        clips.AddAnimation("hideOut", "Pounce");
        clips.AddAnimation("jump", "Jump");
        clips.AddAnimation("eat", "Eat");
        clips.AddAnimation("lookAround", "Look Around");
        clips.AddAnimation("smell", "Sniff");
        clips.AddAnimation("threat", "Threat");
        clips.AddAnimation("hitChest", "Hit Chest");
        clips.AddAnimation("hitHead", "Hit Head");
        clips.AddAnimation("hitProjected", "Hit by Shot");
        clips.AddAnimation("climb", "Climb");
        clips.AddAnimation("drown", "Drown");
        clips.AddAnimation("dieToRagdoll1", "Faint 1");
        clips.AddAnimation("dieToRagdoll2", "Faint 2");
        clips.AddAnimation("dieToRagdoll3", "Faint 3");
        clips.AddAnimation("dieToRagdoll4", "Faint 4");
        clips.AddAnimation("Take 001", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The three colorations are passed through SkinSets.Standard together with a toon
        // constant, so the final list is put together there and not in this method.
        var looks = SkinSets.Standard(Constants.CommonToon_5,
        [
            new("1", "Coloration A"), new("2", "Coloration B"), new("3", "Coloration C"),
        ]);
        skins.AddOption(1, "Skin", "mat_raptor_", "img_skin_velociraptorkq_", new SkinRow("Body", looks));
    }
}
