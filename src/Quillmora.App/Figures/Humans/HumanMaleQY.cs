namespace Quillmora.App.Figures;

public sealed partial class HumanMaleQY : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Male Mannequin", "humanmaleqy", "HumanMaleQY")
    {
        Tags = ["bipedal", "omnivore", "human"],
        Credit = Constants.CREDIT_QY,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Default, BackgroundTheme.Default);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("mc_Tv_Abdomen");

        bones.AddBoneXYZ(Free, Starts, "mc_Tv_Abdomen", 3, 99, "Abdomen", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "mc_Tv_Chest", 4, 98, "Chest", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_Left Collar", 5, 42, "Clavicle", 2, 1, 3, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "mc_Tv_Left Shoulder", 6, 41, "Shoulder", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_Left Forearm", 7, 40, "Forearm", -1, 2, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "mc_Tv_Left Hand", 8, 39, "Hand", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_lIndex1", 9, 14, "Index Proximal", -1, 2, 3, "Index");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_lIndex2", 10, 13, "Index Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_lIndex3", 11, 12, "Index Distal", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_lMid1", 15, 20, "Middle Proximal", -1, 2, 3, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_lMid2", 16, 19, "Middle Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_lMid3", 17, 18, "Middle Distal", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_lPinky1", 21, 26, "Pinky Proximal", -1, 2, 3, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_lPinky2", 22, 25, "Pinky Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_lPinky3", 23, 24, "Pinky Distal", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_lRing1", 27, 32, "Ring Proximal", -1, 2, 3, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_lRing2", 28, 31, "Ring Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_lRing3", 29, 30, "Ring Distal", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_lThumb1", 33, 38, "Thumb Proximal", -1, 3, -2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_lThumb2", 34, 37, "Thumb Middle", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_lThumb3", 35, 36, "Thumb Distal", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_Neck", 43, 59, "Neck", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "mc_Tv_Head", 44, 58, "Head", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_lEye", 45, 46, "Left Eye", 2, -3, 1, "Eyes");
        bones.AddBoneXYZ(Free, Joins, "mc_Tv_rEye", 55, 56, "Right Eye", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_Right Collar", 60, 97, "Right Clavicle", 2, -1, -3, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "mc_Tv_Right Shoulder", 61, 96, "Right Shoulder", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_Right Forearm", 62, 95, "Right Forearm", 1, 2, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "mc_Tv_Right Hand", 63, 94, "Right Hand", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_rIndex1", 64, 69, "Index Proximal", 1, 2, -3, "Index");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_rIndex2", 65, 68, "Index Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_rIndex3", 66, 67, "Index Distal", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_rMid1", 70, 75, "Middle Proximal", 1, 2, -3, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_rMid2", 71, 74, "Middle Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_rMid3", 72, 73, "Middle Distal", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_rPinky1", 76, 81, "Pinky Proximal", 1, 2, -3, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_rPinky2", 77, 80, "Pinky Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_rPinky3", 78, 79, "Pinky Distal", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_rRing1", 82, 87, "Ring Proximal", 1, 2, -3, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_rRing2", 83, 86, "Ring Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_rRing3", 84, 85, "Ring Distal", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_rThumb1", 88, 93, "Thumb Proximal", 1, 3, 2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_rThumb2", 89, 92, "Thumb Middle", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_rThumb3", 90, 91, "Thumb Distal", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_Left Thigh", 100, 107, "Thigh", -2, 3, 1, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_Left Shin", 101, 106, "Knee", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "mc_Tv_Left Foot", 102, 105, "Foot", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "mc_Tv_lToe", 103, 104, "Toes", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "mc_Tv_Right Thigh", 108, 115, "Thigh", -2, 3, 1, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "mc_Tv_Right Shin", 109, 114, "Knee", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "mc_Tv_Right Foot", 110, 113, "Foot", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "mc_Tv_rToe", 111, 112, "Toes", 3, 2, 1);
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
        var body = SkinSets.Standard(Constants.CommonToon_3, SkinSets.Colorations(2));
        Skin[] eyeLashes =
        [
            "eye_lashes", "eye_lashes", "eye_lashes", "eye_lashes", "common_transparent", "common_transparent", "common_transparent",
            "common_silhouette",
        ];
        var eye = SkinSets.Standard(Constants.CommonToon_3, ["eye", "eye"]);
        skins.AddOption(
            1, "Skin", "mat_humanmaleqy_", "img_skin_humanmaleqy_",
            new("Tavin_LOD0", 116, body),
            new("Tavin_LOD0", 116, body),
            new("Tavin_LOD0", 116, eyeLashes),
            new("Tavin_LOD0", 116, eye),
            new("Tavin_LOD0", 116, SkinSets.Standard(Constants.CommonToon_3, ["eye_tear", "eye_tear"])),
            new("Tavin_LOD0", 116, SkinSets.Standard(Constants.CommonToon_3, ["eye_trans", "eye_trans"])),
            new("Tavin_LOD0", 116, eye),
            new("Tavin_LOD0", 116, SkinSets.Standard(Constants.CommonToon_3, ["eye_surface", "eye_surface"])),
            new("Tavin_LOD0", 116, eye),
            new("Tavin_LOD0", 116, eye),
            new("Tavin_LOD0", 116, body),
            new("Tavin_LOD0", 116, body),
            new("Tavin_LOD0", 116, body));
    }
}
