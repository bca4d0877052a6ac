/*
 * Defines a detailed two-legged dinosaur figure with its own rows for the tongue, eyes, eyelids,
 * fingers and separate toes. No shared rig or clip helper is used, so the bone list here is the
 * whole skeleton as registered, running from the pelvis through the head, arms and legs to the
 * tail. The clip and skin methods are independent of it and of each other. As the bone names come
 * from the model and are not fully regular, they should be copied and never generated.
 */
namespace Quillmora.App.Figures;

public sealed class TyrannosaurusrexXK : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Tyrannosaurus rex", "tyrannosaurusrexxk", "TyrannosaurusrexXK")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_XK,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    /// <summary>
    /// Computed on each read from Info.Name, because a property initializer could not refer to
    /// another instance member.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Matches the "Mid Back" row, which is registered further down; the name is given here
        // before that bone has been added.
        bones.InitializeBonesOriginIndexIs("B_TRex_Spine_02");

        bones.AddBone(Free, Joins, "H_TRex_Spine_Root_C", "Pelvis", 2, 1, 3);
        bones.AddBone(Free, Starts, "B_TRex_Spine_00", "Hips", 2, 3, 1);
        bones.AddBone(Free, Starts, "B_TRex_Spine_01", "Lower Back", 2, 3, 1, "Spine");
        bones.AddBone(Free, Joins, "B_TRex_Spine_02", "Mid Back", 2, 3, 1);
        // The bone is numbered as part of the spine, but the chain is restarted here so that
        // "B_TRex_Spine_03" to "B_TRex_Spine_05" and the head come under "Head & Neck". The neck
        // labels therefore run two behind the bones: 03 is "Neck 1" and 05 is "Neck 3".
        bones.AddBone(Free, Starts, "B_TRex_Spine_03", "Neck 1", 2, 3, 1, "Head & Neck");
        bones.AddBone(Free, Joins, "B_TRex_Spine_04", "Neck 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "B_TRex_Spine_05", "Neck 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "B_TRex_Head_C", "Head", -1, 2, -3);
        bones.AddBone(Lever, Starts, "B_TRex_Jaw_C", "Jaw", -1, 3, 2);
        bones.AddBone(Free, Starts, "B_TRex_Tongue_01_C", "Tongue Back", -2, -1, -3, "Tongue");
        bones.AddBone(Free, Joins, "B_TRex_Tongue_02_C", "Tongue Mid", -2, -1, -3);
        bones.AddBone(Free, Joins, "B_TRex_Tongue_03_C", "Tongue Tip", -2, -1, -3);
        // The eyes and lids do not follow the left-to-right sign flip used for the arms: the left
        // eye has 3, 1, 2 and the right has 1, 3, 2. Each lid row is also a Starts, so no lid
        // continues from the eye or from the other lid.
        bones.AddBone(Free, Starts, "B_TRex_Eye_L", "Left Eye", 3, 1, 2);
        bones.AddBone(Lever, Starts, "B_TRex_Eyelid_Inf_L", "Left Lower Eye Lid", 1, 2, 3);
        bones.AddBone(Lever, Starts, "B_TRex_Eyelid_Sup_L", "Left Upper Eye Lid", 1, -2, 3);
        bones.AddBone(Free, Starts, "B_TRex_Eye_R", "Right Eye", 1, 3, 2);
        bones.AddBone(Lever, Starts, "B_TRex_Eyelid_Inf_R", "Right Lower Eye Lid", -1, -2, 3);
        bones.AddBone(Lever, Starts, "B_TRex_Eyelid_Sup_R", "Right Upper Eye Lid", -1, -2, 3);
        // The right arm repeats these rows with the first and third signs flipped and the second
        // kept. The left clavicle's 1, -2, -3 becomes -1, -2, 3, and the left elbow's 1, 2, 3
        // becomes -1, 2, -3.
        bones.AddBone(Free, Starts, "B_TRex_Shoulder_L", "Left Clavicle", 1, -2, -3, "Left Arm");
        bones.AddBone(Free, Joins, "B_TRex_Arm_L", "Left Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "B_TRex_ForeArm_L", "Left Elbow", 1, 2, 3);
        bones.AddBone(Free, Joins, "B_TRex_Wrist_L", "Left Wrist", 1, 2, 3);
        bones.AddBone(Free, Joins, "B_TRex_Hand_L", "Left Knuckle", 1, 2, 3);
        bones.AddBone(Lever, Starts, "B_TRex_Finger_01_L", "Left Finger 1", 1, 2, 3, "Left Claws");
        bones.AddBone(Lever, Joins, "B_TRex_Finger_02_L", "Left Finger 2", 1, 2, 3);
        bones.AddBone(Free, Starts, "B_TRex_Shoulder_R", "Right Clavicle", -1, -2, 3, "Right Arm");
        bones.AddBone(Free, Joins, "B_TRex_Arm_R", "Right Shoulder", -1, 2, -3);
        bones.AddBone(Lever, Joins, "B_TRex_ForeArm_R", "Right Elbow", -1, 2, -3);
        bones.AddBone(Free, Joins, "B_TRex_Wrist_R", "Right Wrist", -1, 2, -3);
        bones.AddBone(Lever, Joins, "B_TRex_Hand_R", "Right Knuckle", -1, 2, -3);
        bones.AddBone(Lever, Starts, "B_TRex_Finger_01_R", "Right Finger 1", -1, 2, -3, "Right Claws");
        bones.AddBone(Lever, Joins, "B_TRex_Finger_02_R", "Right Finger 2", -1, 2, -3);
        bones.AddBone(Free, Starts, "B_TRex_Thigh_L", "Left Thigh", 1, 2, 3, "Left Leg");
        bones.AddBone(Lever, Joins, "B_TRex_Calf_L", "Left Knee", 1, 2, 3);
        bones.AddBone(Free, Joins, "B_TRex_Foot_L", "Left Ankle", 1, 2, 3);
        // The left foot uses a bone named "B_NonSkinned_Foot_L" where the right foot uses
        // "B_TRex_Toe_Mid_01_R". Swapping the side suffix therefore does not give the matching
        // bone. These two rows also share one triple, -1, 3, 2, unlike the toes beyond them, whose
        // signs flip.
        bones.AddBone(Lever, Joins, "B_NonSkinned_Foot_L", "Left Toes", -1, 3, 2);
        bones.AddBone(Lever, Starts, "B_TRex_Toe_Mid_02_L", "Middle Toe", 1, 3, -2);
        // Toe labels go by position while groups go by inner and outer. The inner toe of the left
        // foot is its right one, so "Int" is "Right Toe" here and "Left Toe" on the other foot.
        bones.AddBone(Lever, Starts, "B_TRex_Toe_Int_01_L", "Right Toe", 1, 3, -2, "Inner Toe");
        bones.AddBone(Lever, Joins, "B_TRex_Toe_Int_02_L", "Right Toe Tip", 1, 3, -2);
        bones.AddBone(Lever, Starts, "B_TRex_Toe_Ext_01_L", "Left Toe", 1, 3, -2, "Outer Toe");
        bones.AddBone(Lever, Joins, "B_TRex_Toe_Ext_02_L", "Left Toe Tip", 1, 3, -2);
        bones.AddBone(Free, Starts, "B_TRex_Thigh_R", "Right Thigh", -1, 2, -3, "Right Leg");
        bones.AddBone(Lever, Joins, "B_TRex_Calf_R", "Right Knee", -1, 2, -3);
        bones.AddBone(Free, Joins, "B_TRex_Foot_R", "Right Ankle", -1, 2, -3);
        bones.AddBone(Lever, Joins, "B_TRex_Toe_Mid_01_R", "Right Toes", -1, 3, 2);
        bones.AddBone(Lever, Starts, "B_TRex_Toe_Mid_02_R", "Middle Toe", -1, 3, 2);
        bones.AddBone(Lever, Starts, "B_TRex_Toe_Int_01_R", "Left Toe", -1, 3, 2, "Inner Toe");
        bones.AddBone(Lever, Joins, "B_TRex_Toe_Int_02_R", "Left Toe Tip", -1, 3, 2);
        bones.AddBone(Lever, Starts, "B_TRex_Toe_Ext_01_R", "Right Toe", -1, 3, 2, "Outer Toe");
        bones.AddBone(Lever, Joins, "B_TRex_Toe_Ext_02_R", "Right Toe Tip", -1, 3, 2);
        // The tail is divided into two chains of three bones, "Tail Base" and "Tail End". The
        // second Starts, at "B_TRex_Tail_03", is there for the grouping, since the triple 2, -3,
        // -1 stays the same along the whole tail.
        bones.AddBone(Free, Starts, "B_TRex_Tail_00", "Tail Base", 2, -3, -1, "Tail Base");
        bones.AddBone(Free, Joins, "B_TRex_Tail_01", "Tail 1", 2, -3, -1);
        bones.AddBone(Free, Joins, "B_TRex_Tail_02", "Tail 2", 2, -3, -1);
        bones.AddBone(Free, Starts, "B_TRex_Tail_03", "Tail 3", 2, -3, -1, "Tail End");
        bones.AddBone(Free, Joins, "B_TRex_Tail_04", "Tail 4", 2, -3, -1);
        bones.AddBone(Free, Joins, "B_TRex_Tail_05", "Tail Tip", 2, -3, -1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Idle", "Stand");
        // "Walk" is passed without a label, as are "Run" and "Eat"; the other clips have names
        // that need rewording for display.
        clips.AddAnimation("Walk");
        clips.AddAnimation("Run");
        clips.AddAnimation("IdleRoar", "Roar");
        clips.AddAnimation("LongRoar", "Long Roar");
        clips.AddAnimation("AttackA", "Attack 1");
        clips.AddAnimation("AttackB", "Attack 2");
        clips.AddAnimation("Eat");
        clips.AddAnimation("WalkArchL", "Walk Left");
        clips.AddAnimation("WalkArchR", "Walk Right");
        clips.AddAnimation("RunArchL", "Run Left");
        clips.AddAnimation("RunArchR", "Run Right");
        clips.AddAnimation("Turn90L", "Turn Left");
        clips.AddAnimation("Turn90R", "Turn Right");
        // The 180 clips become "Turn Left 2" and "Turn Right 2" because the 90-degree turns above
        // already hold the plain labels.
        clips.AddAnimation("180L", "Turn Left 2");
        clips.AddAnimation("180R", "Turn Right 2");
        clips.AddAnimation("LookLeft", "Look Left");
        clips.AddAnimation("LookRight", "Look Right");
        clips.AddAnimation("LookUp", "Look Up");
        clips.AddAnimation("LookDown", "Look Down");
        clips.AddAnimation("HitA", "Get Hit A");
        clips.AddAnimation("HitB", "Get Hit B");
        clips.AddAnimation("DeathA", "Death");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        var looks = SkinSets.Standard(Constants.CommonToon_20,
        [
            new("yellow", "Tan"), new("dark", "Dark"), new("red", "Red"), new("green", "Green"), "blackandwhite",
        ]);
        // The "trexxk" in both prefixes is shorter than the id in Info, "tyrannosaurusrexxk", so
        // the prefixes cannot be built from that id.
        skins.AddOption(1, "Skin", "mat_trexxk_", "img_skin_trexxk_", new SkinRow("SK_TRex", looks));
    }
}
