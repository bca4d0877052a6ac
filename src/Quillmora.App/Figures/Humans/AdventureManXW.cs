namespace Quillmora.App.Figures;

public sealed class AdventureManXW : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Adventure Man", "adventuremanxw", "AdventureManXW")
    {
        Tags = ["bipedal", "omnivore", "human"],
        Credit = Constants.CREDIT_XW,
        Version = 3,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest)
    {
        Offset = new(0, 0.07f, 0),
        FollowsDinosaurTheme = true,
    };

    public override FigureTitles LoadTitleInfo() => FigureTitles.For("Male");

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Spine1");

        bones.AddBoneXYZ(Free, Starts, "LeftUpLeg", 13, 21, "Left Thigh", 1, 3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "LeftLeg", 14, 20, "Left Knee", 1, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "LeftFoot", 15, 19, "Left Foot", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Starts, "LeftToeBase", 16, 18, "Left Toes", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "RightUpLeg", 22, 30, "Right Thigh", 1, 3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "RightLeg", 23, 29, "Right Knee", 1, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "RightFoot", 24, 28, "Right Foot", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Starts, "RightToeBase", 25, 27, "Right Toes", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "Spine", 31, 156, "Spine 1", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Spine1", 32, 155, "Spine 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Spine2", 33, 154, "Chest", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftShoulder", 34, 76, "Left Clavicle", 1, -3, -2, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "LeftArm", 35, 75, "Left Arm", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "LeftForeArm", 36, 74, "Left Forearm", 1, -2, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "LeftHand", 37, 73, "Left Hand", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandIndex1", 38, 44, "Index 1", 1, -3, -2, "Index Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandIndex2", 39, 43, "Index 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandIndex3", 40, 42, "Index 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandMiddle1", 45, 51, "Middle 1", 1, -3, -2, "Middle Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandMiddle2", 46, 50, "Middle 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandMiddle3", 47, 49, "Middle 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandPinky1", 52, 58, "Pinky 1", 1, -3, -2, "Pinky Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandPinky2", 53, 57, "Pinky 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandPinky3", 54, 56, "Pinky 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandRing1", 59, 65, "Ring 1", 1, -3, -2, "Ring Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandRing2", 60, 64, "Ring 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandRing3", 61, 63, "Ring 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandThumb1", 66, 72, "Thumb 1", 1, 3, 2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandThumb2", 67, 71, "Thumb 2", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandThumb3", 68, 70, "Thumb 3", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "Neck", 77, 110, "Neck", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Head", 78, 109, "Head", 1, -3, -2);
        bones.AddBoneXYZ(Distance, Starts, "Brow1_L", 79, 80, "Left Brow 1", 2, -3, 1, "Left Brow");
        bones.AddBoneXYZ(Distance, Joins, "Brow2_L", 83, 84, "Left Brow 2", 2, -3, 1);
        bones.AddBoneXYZ(Distance, Starts, "Brow1_R", 81, 82, "Right Brow 1", 2, -3, 1, "Right Brow");
        bones.AddBoneXYZ(Distance, Joins, "Brow2_R", 85, 86, "Right Brow 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Eye_L", 89, 90, "Left Eye", 2, -3, 1, "Eyes");
        bones.AddBoneXYZ(Free, Joins, "Eye_R", 91, 92, "Right Eye", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Starts, "Jaw", 100, 106, "Jaw", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RightShoulder", 111, 153, "Right Clavicle", 1, -3, -2, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "RightArm", 112, 152, "Right Arm", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightForeArm", 113, 151, "Right Forearm", 1, -2, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "RightHand", 114, 150, "Right Hand", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "RightHandIndex1", 115, 121, "Index 1", 1, -3, -2, "Index Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandIndex2", 116, 120, "Index 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandIndex3", 117, 119, "Index 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "RightHandMiddle1", 122, 128, "Middle 1", 1, -3, -2, "Middle Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandMiddle2", 123, 127, "Middle 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandMiddle3", 124, 126, "Middle 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "RightHandPinky1", 129, 135, "Pinky 1", 1, -3, -2, "Pinky Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandPinky2", 130, 134, "Pinky 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandPinky3", 131, 133, "Pinky 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "RightHandRing1", 136, 142, "Ring 1", 1, -3, -2, "Ring Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandRing2", 137, 141, "Ring 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandRing3", 138, 140, "Ring 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "RightHandThumb1", 143, 149, "Thumb 1", 1, -3, -2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "RightHandThumb2", 144, 148, "Thumb 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandThumb3", 145, 147, "Thumb 3", 1, -3, -2);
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
        var rough = SkinSets.Standard(Constants.CommonToon_3, [new("rough", "Coloration 1")]);
        var shine = SkinSets.Standard(Constants.CommonToon_3, ["shine"]);
        var eyeclear = SkinSets.Standard(Constants.CommonToon_3, ["eyeclear"]);
        var eye = SkinSets.Standard(Constants.CommonToon_3, ["eye"]);
        skins.AddOption(
            1, "Skin", "mat_adman_", "img_skin_adventuremanxw_",
            new("BagsPants", 1, rough),
            new("BeltBags", 2, rough),
            new("HipsBag", 3, rough),
            new("Shirt", 4, rough),
            new("Body", 5, rough),
            new("Body", 5, rough),
            new("Body", 5, shine),
            new("Battery", 6, shine),
            new("GunHolster", 7, shine),
            new("Holster", 8, shine),
            new("Hair", 9, shine),
            new("Eye_LL", 10, eyeclear),
            new("Eye_LL", 10, eye),
            new("Eye_RR", 11, eyeclear),
            new("Eye_RR", 11, eye));
    }
}
