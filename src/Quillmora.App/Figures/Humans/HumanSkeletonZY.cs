namespace Quillmora.App.Figures;

public sealed class HumanSkeletonZY : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Human Skeleton", "humanskeletonzy", "HumanSkeletonZY")
    {
        Tags = ["bipedal", "omnivore", "human"],
        Credit = Constants.CREDIT_ZY,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Default, BackgroundTheme.Default);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Spine02");

        bones.AddBoneXYZ(Free, Starts, "Spine01", 4, 101, "Spine 1", 3, 1, -2, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Spine02", 5, 100, "Spine 2", 3, 1, -2);
        bones.AddBoneXYZ(Free, Joins, "Chest", 6, 99, "Chest", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Clavicle_L", 7, 48, "Left Clavicle", 3, -1, 2);
        bones.AddBoneXYZ(Free, Starts, "UpperArm_L", 10, 47, "Left UpperArm", 3, 2, 1, "Left Arm");
        bones.AddBoneXYZ(Lever, Joins, "Forearm_L", 11, 46, "Left Forearm", 3, -2, -1, -2);
        bones.AddBoneXYZ(Free, Joins, "Hand_L", 12, 43, "Left Hand", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Scapula_L", 8, 9, "Left Scapula", 3, -1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger1_1_L", 13, 18, "Thumb Knuckle", 3, 1, -2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Finger1_2_L", 14, 17, "Thumb Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger1_3_L", 15, 16, "Thumb Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger2_1_L", 19, 24, "Index Knuckle", 3, 1, -2, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Finger2_2_L", 20, 23, "Index Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger2_3_L", 21, 22, "Index Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger3_1_L", 25, 30, "Middle Knuckle", 3, 1, -2, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Finger3_2_L", 26, 29, "Middle Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger3_3_L", 27, 28, "Middle Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger4_1_L", 31, 36, "Ring Knuckle", 3, 1, -2, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Finger4_2_L", 32, 35, "Ring Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger4_3_L", 33, 34, "Ring Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger5_1_L", 37, 42, "Pinky Knuckle", 3, 1, -2, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Finger5_2_L", 38, 41, "Pinky Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger5_3_L", 39, 40, "Pinky Tip", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Radius_L", 44, 45, "Left Forearm Radius", 3, 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Clavicle_R", 49, 90, "Right Clavicle", 3, -1, 2);
        bones.AddBoneXYZ(Free, Starts, "UpperArm_R", 52, 89, "Right UpperArm", 3, -2, -1, "Right Arm");
        bones.AddBoneXYZ(Lever, Joins, "Forearm_R", 53, 88, "Right Forearm", 3, 2, 1, 2);
        bones.AddBoneXYZ(Free, Joins, "Hand_R", 54, 85, "Right Hand", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Scapula_R", 50, 51, "Right Scapula", 3, -1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger1_1_R", 55, 60, "Thumb Knuckle", 3, 1, -2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Finger1_2_R", 56, 59, "Thumb Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger1_3_R", 57, 58, "Thumb Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger2_1_R", 61, 66, "Index Knuckle", 3, 1, -2, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Finger2_2_R", 62, 65, "Index Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger2_3_R", 63, 64, "Index Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger3_1_R", 67, 72, "Middle Knuckle", 3, 1, -2, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Finger3_2_R", 68, 71, "Middle Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger3_3_R", 69, 70, "Middle Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger4_1_R", 73, 78, "Ring Knuckle", 3, 1, -2, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Finger4_2_R", 74, 77, "Ring Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger4_3_R", 75, 76, "Ring Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger5_1_R", 79, 84, "Pinky Knuckle", 3, 1, -2, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Finger5_2_R", 80, 83, "Pinky Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger5_3_R", 81, 82, "Pinky Tip", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Radius_R", 86, 87, "Right Forearm Radius", 3, -2, -1, 3);
        bones.AddBoneXYZ(Free, Starts, "Neck", 91, 96, "Neck", 3, 1, -2, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Head", 92, 95, "Head", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Jaw", 93, 94, "Jaw", 3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "Thigh_L", 102, 111, "Left Thigh", 3, 1, -2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "Calf_L", 103, 110, "Left Knee", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Foot_L", 104, 107, "Left Ankle", 3, 1, -2, "Left Foot");
        bones.AddBoneXYZ(Free, Joins, "Toe_L", 105, 106, "Left Toes", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Patella_L", 108, 109, "Left Patella", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Thigh_R", 112, 121, "Thigh", 3, 1, -2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "Calf_R", 113, 120, "Knee", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Foot_R", 114, 117, "Ankle", 3, 1, -2, "Right Foot");
        bones.AddBoneXYZ(Free, Joins, "Toe_R", 115, 116, "Toes", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Patella_R", 118, 119, "Right Patella", 3, 1, -2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0);

        clips.AddFolder("Interactions");
        clips.AddAnimation("S_Hurray", "Cheer");
        clips.AddAnimation("S_Greeting", "Wave");
        clips.AddAnimation("S_Kiss", "Blow Kiss");
        clips.AddAnimation("S_Talking_A", "Talk 1");
        clips.AddAnimation("S_Talking_B", "Talk 2");
        clips.AddAnimation("S_salute_A", "Salute 1");
        clips.AddAnimation("S_salute_B", "Salute 2");
        clips.AddAnimation("S_Bowing", "Bow");
        clips.AddAnimation("S_Explanation", "Explain");
        clips.AddAnimation("S_yawn", "Yawn");
        clips.AddAnimation("S_Reject", "Reject");
        clips.AddAnimation("S_anger", "Anger");
        clips.AddAnimation("M_Combat_general_mode", "Fight Ready");
        clips.AddAnimation("S_Say_No", "Say No");
        clips.AddAnimation("S_Thinking", "Thinking");
        clips.AddAnimation("S_Shrugs", "Shrug");
        clips.AddAnimation("S_warning", "Warn");
        clips.AddAnimation("S_waving", "Dismiss");
        clips.AddAnimation("S_arm_kick_right", "Punch");
        clips.AddAnimation("S_Prayer", "Pray 1");
        clips.AddAnimation("S_Pray_A", "Pray 2");
        clips.AddAnimation("S_Desperation", "Desperation");
        clips.AddAnimation("S_Disappoined", "Disappointed");
        clips.AddAnimation("S_boring", "Bored");

        clips.AddFolder("Walking");
        clips.AddAnimation("M_walk", "Walk");
        clips.AddAnimation("M_Strife_leftt", "Walk Strafe Left");
        clips.AddAnimation("M_Strife_right", "Walk Strafe Right");
        clips.AddAnimation("M_Walking_back_A", "Walk Back 1");
        clips.AddAnimation("M_Walking_back_B", "Walk Back 2");
        clips.AddAnimation("M_Walking_With_Tourch", "Walk with Torch");

        clips.AddFolder("Running");
        clips.AddAnimation("M_Run", "Run");
        clips.AddAnimation("M_strafe_run_left", "Run Strafe Left");
        clips.AddAnimation("M_strafe_run_right", "Run Strafe Right");

        clips.AddFolder("Dancing");
        clips.AddAnimation("DancePack@Dance01", "Dance 1");
        clips.AddAnimation("DancePack@Dance02", "Dance 2");
        clips.AddAnimation("DancePack@Dance03", "Dance 3");
        clips.AddAnimation("DancePack@Dance04", "Dance 4");
        clips.AddAnimation("DancePack@Dance05", "Dance 5");
        clips.AddAnimation("DancePack@Dance06", "Dance 6");
        clips.AddAnimation("DancePack@Dance07", "Dance 7");
        clips.AddAnimation("DancePack@Dance08", "Dance 8");
        clips.AddAnimation("DancePack@Dance09", "Dance 9");
        clips.AddAnimation("DancePack@Dance10", "Dance 10");
        clips.AddAnimation("DancePack@Dance11", "Dance 11");
        clips.AddAnimation("DancePack@Dance12", "Dance 12");
        clips.AddAnimation("DancePack@Dance13", "Dance 13");
        clips.AddAnimation("DancePack@Dance14", "Dance 14");
        clips.AddAnimation("DancePack@Dance15", "Dance 15");
        clips.AddAnimation("DancePack@Dance16", "Dance 16");
        clips.AddAnimation("DancePack@Dance17", "Dance 17");
        clips.AddAnimation("DancePack@Dance18", "Dance 18");
        clips.AddAnimation("DancePack@Dance19", "Dance 19");
        clips.AddAnimation("DancePack@Dance20", "Dance 20");

        clips.AddFolder("Idle");
        clips.AddAnimation("S_IDLE", "Stand Idle");
        clips.AddAnimation("S_IDLE_A", "Cross Arms");
        clips.AddAnimation("S_IDLE_B", "Hands on Hip");
        clips.AddAnimation("S_IDLE_C", "Stand Guard");
        clips.AddAnimation("S_IDLE_D", "Hands Together");
        clips.AddAnimation("S_Turn_Left_90t", "Turn Left");
        clips.AddAnimation("S_Turn_Right_90t", "Turn Right");
        clips.AddAnimation("S_Looking_around", "Look Around");
        clips.AddAnimation("S_pointing_A", "Pointing");
        clips.AddAnimation("S_Eating", "Eat");
        clips.AddAnimation("S_Drinking", "Drink");

        clips.AddFolder("Jumping");
        clips.AddAnimation("S_Jump_standing", "Standing Jump");
        clips.AddAnimation("M_Jump_Walking", "Walking Jump");
        clips.AddAnimation("M_Dodge_Jump_Right_2X", "Dodge Right");
        clips.AddAnimation("M_Dodge_Jump_Left_2X", "Dodge Left");
        clips.AddAnimation("M_Backflip", "Backflip");
        clips.AddAnimation("M_Jump_down", "Jump Down");
        clips.AddAnimation("M_Jump_runing_a", "Running Jump 1");
        clips.AddAnimation("M_Run_Jump", "Running Jump 2");
        clips.AddAnimation("M_Jumping-jack", "Jumping Jack");
        clips.AddAnimation("S_push_up_01", "Push Ups");
        clips.AddAnimation("M_Push_Object", "Push Object");
        clips.AddAnimation("S_Digging_A", "Swing Axe");
        clips.AddAnimation("S_Digging_B", "Shoveling");

        clips.AddFolder("Crouch Roll");
        clips.AddAnimation("S_From_Idle_To_Crouch", "Crouch Down");
        clips.AddAnimation("S_Crouching", "Crouch");
        clips.AddAnimation("M_Sneaking", "Sneak");
        clips.AddAnimation("M_Crawling", "Crawl");
        clips.AddAnimation("M_passing_under_obstacles", "Run Under Obstacle");
        clips.AddAnimation("M_Roll_forward", "Roll Forward");
        clips.AddAnimation("M_Roll_left", "Roll Left");
        clips.AddAnimation("M_Roll_right", "Roll Right");
        clips.AddAnimation("M_Roll_back", "Roll Back");

        clips.AddFolder("Climbing");
        clips.AddAnimation("M_Climbing_wall", "Climb Wall");
        clips.AddAnimation("M_Climbing_abyss_idle", "Climb Hang");
        clips.AddAnimation("M_Climbing_abyss_left", "Climb Left");
        clips.AddAnimation("M_Climbing_abyss_right", "Climb Right");
        clips.AddAnimation("M_Climbing_ladder_down", "Climb Ladder Down");
        clips.AddAnimation("M_Climbing_ladder_up", "Climb Ladder Up");
        clips.AddAnimation("RM_Climbing_Leader_Finish", "Climb Ladder Finish");
        clips.AddAnimation("M_Climbing_rope", "Climb Rope");
        clips.AddAnimation("M_falling_down", "Fall");
        clips.AddAnimation("M_fly_forward", "Fly");
        clips.AddAnimation("M_fly_left", "Fly Left");
        clips.AddAnimation("M_fly_right", "Fly Right");

        clips.AddFolder("Swimming");
        clips.AddAnimation("M_Swimming_Crawl", "Swim");
        clips.AddAnimation("M_Swiming_OnPlace", "Swim Idle");
        clips.AddAnimation("M_Swiming_Left", "Swim Left");
        clips.AddAnimation("M_Swiming_right", "Swim Right");
        clips.AddAnimation("M_Swiming_Back", "Swim Back");
        clips.AddAnimation("M_Swiming_Breaststroke", "Swim Breaststroke");

        clips.AddFolder("Objects");
        clips.AddAnimation("S_Use_object", "Pick Item");
        clips.AddAnimation("S_making_item", "Using Item");
        clips.AddAnimation("S_Panhandle", "Recieve Item");
        clips.AddAnimation("S_Tracking", "Looking for Item");
        clips.AddAnimation("S_Pick_object", "Pick up Item");
        clips.AddAnimation("S_Throwing", "Throw Item");

        clips.AddFolder("Rest");
        clips.AddAnimation("S_sit_down", "Sit Down");
        clips.AddAnimation("S_Sitting", "Sit");
        clips.AddAnimation("S_Sitinhg_Talking_A", "Sit and Talk");
        clips.AddAnimation("S_Stretching", "Stretch");
        clips.AddAnimation("S_Going_asleep", "Go to Sleep");
        clips.AddAnimation("S_Sleeping", "Sleeping");
        clips.AddAnimation("S_Waking_up", "Wake Up");

        clips.AddFolder("Death");
        clips.AddAnimation("S_Hit_from_front", "Pushed");
        clips.AddAnimation("S_Hit_from_left", "Pushed Left");
        clips.AddAnimation("S_Hit_from_righ", "Pushed Right");
        clips.AddAnimation("S_Hit_from_back", "Pushed Forward");
        clips.AddAnimation("S_Dying_A", "Faint 1");
        clips.AddAnimation("S_Dying_B", "Faint 2");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_humanskeletonzy_", "img_skin_humanskeletonzy_",
            new SkinRow("SkeletonSoldier_LOD0", 122, SkinSets.Standard(Constants.CommonToon_3, [new("0", "Coloration 1")])));
    }
}
