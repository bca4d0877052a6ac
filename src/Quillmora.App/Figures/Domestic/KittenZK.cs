namespace Quillmora.App.Figures;

public sealed class KittenZK : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Kitten", "kittenzk", "KittenZK")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "cat"],
        Credit = Constants.CREDIT_ZK,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Pet, BackgroundTheme.Park);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine_04");

        bones.AddBoneXYZ(Free, Starts, "spine_02", 10, 41, "Spine 1", 2, 3, -1, "Hip");
        bones.AddBoneXYZ(Free, Starts, "hip_b.L", 11, 18, "Left Hip", 1, -3, -2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "leg_b.L", 12, 17, "Left Knee", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "foot_b.L", 13, 16, "Left Hock", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "claw_b.L", 14, 15, "Left Paw", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "hip_b.R", 19, 26, "Right Hip", 1, -3, -2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "leg_b.R", 20, 25, "Right Knee", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "foot_b.R", 21, 24, "Right Hock", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "claw_b.R", 22, 23, "Right Paw", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "spine_01", 27, 40, "Tail 1", 2, 3, -1, "Tail");
        bones.AddBoneXYZ(Free, Joins, "tail_01", 28, 39, "Tail 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "tail_02", 29, 38, "Tail 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "tail_03", 30, 37, "Tail 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "tail_04", 31, 36, "Tail 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "tail_05", 32, 35, "Tail 6", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "tail_06", 33, 34, "Tail 7", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "spine_04", 42, 93, "Spine 3", 2, 3, -1, "Back");
        bones.AddBoneXYZ(Free, Joins, "spine_05", 43, 92, "Spine 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "neck", 44, 71, "Neck", 2, 3, -1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "head", 45, 70, "Head", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "ear_1.L", 46, 49, "Left Ear Base", 2, 3, -1, "Left Ear");
        bones.AddBoneXYZ(Free, Joins, "ear_2.L", 47, 48, "Left Ear Tip", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "ear_1.R", 50, 53, "Right Ear Base", 2, 3, -1, "Right Ear");
        bones.AddBoneXYZ(Free, Joins, "ear_2.R", 51, 52, "Right Ear Tip", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "eyelid.L", 54, 55, "Left Eyelid", -3, 2, -1);
        bones.AddBoneXYZ(Free, Starts, "eyelid.R", 56, 57, "Right Eyelid", -3, 2, -1);
        bones.AddBoneXYZ(Lever, Starts, "mouth", 58, 65, "Jaw", -3, 2, -1);
        bones.AddBoneXYZ(Free, Starts, "tongue_01", 59, 64, "Tongue 1", -3, 2, -1, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "tongue_02", 60, 63, "Tongue 2", -3, 2, -1);
        bones.AddBoneXYZ(Free, Joins, "tongue_03", 61, 62, "Tongue 3", -3, 2, -1);
        bones.AddBoneXYZ(Free, Starts, "mustache.L", 66, 67, "Left Muzzle", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "mustache.R", 68, 69, "Right Muzzle", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "shoulder_blade.L", 72, 81, "Left Clavicle", 2, 3, -1, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "hip_f.L", 73, 80, "Left Shoulder", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "leg_f.L", 74, 79, "Left Elbow", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "foot_f.L", 75, 78, "Left Knee", 1, 3, 2, "Left Paw");
        bones.AddBoneXYZ(Free, Joins, "claw_f.L", 76, 77, "Left Paw", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "shoulder_blade.R", 82, 91, "Right Clavicle", 2, 3, -1, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "hip_f.R", 83, 90, "Right Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "leg_f.R", 84, 89, "Right Elbow", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "foot_f.R", 85, 88, "Right Knee", 1, 3, 2, "Right Paw");
        bones.AddBoneXYZ(Free, Joins, "claw_f.R", 86, 87, "Right Paw", 1, 3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation("Arm_Cat|Idle_1", 0.5f);

        clips.AddFolder("Move");
        clips.AddAnimation("Arm_Cat|Walk_forward_IP", "Walk");
        clips.AddAnimation("Arm_Cat|Walk_back_IP", "Walk Back");
        clips.AddAnimation("Arm_Cat|Walk_hunted_IP", "Tired Walk");
        clips.AddAnimation("Arm_Cat|Trot_forward_IP", "Trot");
        clips.AddAnimation("Arm_Cat|Run_forward_IP", "Run");
        clips.AddAnimation("Arm_Cat|Run_stop_IP", "Running Stop");
        clips.AddAnimation("Arm_Cat|Rotate_90_L", "Turn Left");
        clips.AddAnimation("Arm_Cat|Rotate_90_R", "Turn Right");
        clips.AddAnimation("Arm_Cat|Rotate_180_L", "Turn Around Left");
        clips.AddAnimation("Arm_Cat|Rotate_180_R", "Turn Around Right");
        clips.AddAnimation("Arm_Cat|Rotate_L", "Turning Left");
        clips.AddAnimation("Arm_Cat|Rotate_R", "Turning Right");
        clips.AddAnimation("Arm_Cat|Crouch_forward_IP", "Crouch Walk Forward");
        clips.AddAnimation("Arm_Cat|Crouch_back_IP", "Crouch Walk Back");

        clips.AddFolder("Jump");
        clips.AddAnimation("Arm_Cat|Jump", "Jump");
        clips.AddAnimation("Arm_Cat|Jump_fly_IP", "Falling Down");
        clips.AddAnimation("Arm_Cat|Jump_run_IP", "Running Jump");
        clips.AddAnimation("Arm_Cat|Jump_trot_IP", "Trot Jump");
        clips.AddAnimation("Arm_Cat|Fear_IP", "Startle Jump");
        clips.AddAnimation("Arm_Cat|Jump_landing", "Jump Landing");
        clips.AddAnimation("Arm_Cat|Jump_up", "Jump Up");
        clips.AddAnimation("Arm_Cat|Jump_up_long", "Jump Up To Ledge");
        clips.AddAnimation("Arm_Cat|Jump_down", "Jump Down");

        clips.AddFolder("Swim");
        clips.AddAnimation("Arm_Cat|Swim_forward_IP", "Swim");
        clips.AddAnimation("Arm_Cat|Swim_back_IP", "Swim Back");
        clips.AddAnimation("Arm_Cat|Swim_rot_L_IP", "Swim Left");
        clips.AddAnimation("Arm_Cat|Swim_rot_R_IP", "Swim Right");

        clips.AddFolder("Eat & Care");
        clips.AddAnimation("Arm_Cat|eat_1", "Eat");
        clips.AddAnimation("Arm_Cat|drink", "Drink");
        clips.AddAnimation("Arm_Cat|Caress_idle", "Show Affection");
        clips.AddAnimation("Arm_Cat|Caress_lie", "Lying Show Affection");
        clips.AddAnimation("Arm_Cat|Caress_sit", "Sitting Show Affection");

        clips.AddFolder("Idle");
        clips.AddAnimation("Arm_Cat|Lie", "Lay Down");
        clips.AddAnimation("Arm_Cat|Sleep", "Go to Sleep");
        clips.AddAnimation("Arm_Cat|Idle_1", "Idle Tail Wag");
        clips.AddAnimation("Arm_Cat|Idle_2", "Idle Look Left");
        clips.AddAnimation("Arm_Cat|Idle_3", "Idle Stretch");
        clips.AddAnimation("Arm_Cat|Sit_idle_1", "Sit Down");
        clips.AddAnimation("Arm_Cat|Sit_idle_2", "Sit Look Around");
        clips.AddAnimation("Arm_Cat|Sit_lie", "Sit to Lay Down");
        clips.AddAnimation("Arm_Cat|Sit_wash", "Sit Lick Paw");

        clips.AddFolder("Hunt");
        clips.AddAnimation("Arm_Cat|Hide", "Crouch Hide");
        clips.AddAnimation("Arm_Cat|Attack_hide", "Pounce");
        clips.AddAnimation("Arm_Cat|Attack_run_IP", "Run Jump Trap");
        clips.AddAnimation("Arm_Cat|Attack_trot_IP", "Trot Jump Trap");
        clips.AddAnimation("Arm_Cat|Hide_rotate_L", "Crouch Rotate Left");
        clips.AddAnimation("Arm_Cat|Hide_rotate_R", "Crouch Rotate Right");

        clips.AddFolder("Combat");
        clips.AddAnimation("Arm_Cat|Agression", "Hiss Threaten");
        clips.AddAnimation("Arm_Cat|Attack_1", "Claw Attack 1");
        clips.AddAnimation("Arm_Cat|Attack_2", "Claw Attack 2");
        clips.AddAnimation("Arm_Cat|Attack_3", "Bite Attack");
        clips.AddAnimation("Arm_Cat|Hit_agression", "Get Hit");
        clips.AddAnimation("Arm_Cat|hit_back", "Get Hit Back");
        clips.AddAnimation("Arm_Cat|hit_front", "Get Hit Front");
        clips.AddAnimation("Arm_Cat|hit_middle", "Get Hit Middle");
        clips.AddAnimation("Arm_Cat|Death_1", "Faint 1");
        clips.AddAnimation("Arm_Cat|Death_2", "Faint 2");
        clips.AddAnimation("Arm_Cat|Death_3", "Faint 3");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_kittenzk_", "img_skin_kittenzk_",
            new SkinRow("Kitten_LOD0", 94, SkinSets.Standard(Constants.CommonToon_2, SkinSets.Colorations(3))));
    }
}
