/*
 * Lists the animation clips shared by human figures; HumanMaleQY and HumanSkeletonZY both call
 * AddAll. AddAll opens twelve folders in menu order and fills them either with rows of its own or
 * through a helper method. The helpers open no folder, so what they add belongs to whatever the
 * caller opened last. Nothing is stored here: the registry passed in is the only state, and it
 * must be initialised before the call.
 */
namespace Quillmora.App.Figures;

/// <summary>The motions of a whole human figure.</summary>
internal static class MannequinClips
{
    /// <summary>
    /// A folder call and the rows or helper call after it form a pair and must be moved together.
    /// Swapping two helper calls alone would put, say, the swimming clips under Rest. The order of
    /// the pairs is the order in which the registry receives the folders.
    /// </summary>
    public static void AddAll(IAnimationRegistry clips)
    {
        clips.AddFolder("Interactions");
        AddInteractions(clips);

        clips.AddFolder("Walking");
        clips.AddAnimation("M_walk", "Walk");
        // The first text names the clip and is passed on exactly as written, so tidying a spelling
        // such as M_Strife_leftt would ask for another clip. Only the second text, the label, can
        // be reworded freely.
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
        // Clip numbers are padded to two digits and labels are not, so Dance01 goes with Dance 1
        // and Dance10 with Dance 10.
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
        AddIdle(clips);

        clips.AddFolder("Jumping");
        AddJumping(clips);

        clips.AddFolder("Crouch Roll");
        AddCrouchRoll(clips);

        // These twelve rows name the same clips in the same order as AddClimbing, so a changed
        // clip name has to be changed in both places. One label differs: RM_Climbing_Leader_Finish
        // is Climb Ladder Finish here and Climb Finish there. The folder also takes in falling and
        // flying.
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
        AddSwimming(clips);

        clips.AddFolder("Objects");
        AddObjects(clips);

        clips.AddFolder("Rest");
        AddRest(clips);

        clips.AddFolder("Death");
        AddDeath(clips);
    }

    /// <summary>
    /// The method holds more than jumps: dodges, a backflip, push ups, pushing an object and two
    /// digging clips come under the same folder. Look here as well as in AddObjects before adding a
    /// clip for handling things, or it may be listed twice.
    /// </summary>
    public static void AddJumping(IAnimationRegistry clips)
    {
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
    }

    /// <summary>
    /// Adds its rows without opening a folder, so a caller has to open one first. AddAll writes its
    /// climbing rows out itself and does not come through here.
    /// </summary>
    public static void AddClimbing(IAnimationRegistry clips)
    {
        clips.AddAnimation("M_Climbing_wall", "Climb Wall");
        clips.AddAnimation("M_Climbing_abyss_idle", "Climb Hang");
        clips.AddAnimation("M_Climbing_abyss_left", "Climb Left");
        clips.AddAnimation("M_Climbing_abyss_right", "Climb Right");
        clips.AddAnimation("M_Climbing_ladder_down", "Climb Ladder Down");
        clips.AddAnimation("M_Climbing_ladder_up", "Climb Ladder Up");
        clips.AddAnimation("RM_Climbing_Leader_Finish", "Climb Finish");
        clips.AddAnimation("M_Climbing_rope", "Climb Rope");
        clips.AddAnimation("M_falling_down", "Fall");
        clips.AddAnimation("M_fly_forward", "Fly");
        clips.AddAnimation("M_fly_left", "Fly Left");
        clips.AddAnimation("M_fly_right", "Fly Right");
    }

    /// <summary>
    /// Labels describe the stance, not the letter in the clip name: S_IDLE_A is Cross Arms and
    /// S_IDLE_C is Stand Guard. Eating and drinking are listed here, not with the objects.
    /// </summary>
    public static void AddIdle(IAnimationRegistry clips)
    {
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
    }

    /// <summary>
    /// Labels cannot be worked out from the clip names. S_Greeting is Wave while S_waving is
    /// Dismiss, and S_arm_kick_right is Punch, so check the pairing before renaming or reordering
    /// anything. Numbered labels such as Talk 1 and Talk 2 stand for the A and B clips.
    /// </summary>
    public static void AddInteractions(IAnimationRegistry clips)
    {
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
    }

    /// <summary>
    /// Going down into the crouch and staying in it are two separate rows, as the four roll
    /// directions are. The registry is given no link between them.
    /// </summary>
    public static void AddCrouchRoll(IAnimationRegistry clips)
    {
        clips.AddAnimation("S_From_Idle_To_Crouch", "Crouch Down");
        clips.AddAnimation("S_Crouching", "Crouch");
        clips.AddAnimation("M_Sneaking", "Sneak");
        clips.AddAnimation("M_Crawling", "Crawl");
        clips.AddAnimation("M_passing_under_obstacles", "Run Under Obstacle");
        clips.AddAnimation("M_Roll_forward", "Roll Forward");
        clips.AddAnimation("M_Roll_left", "Roll Left");
        clips.AddAnimation("M_Roll_right", "Roll Right");
        clips.AddAnimation("M_Roll_back", "Roll Back");
    }

    /// <summary>
    /// One clip name begins M_Swimming_ and the other five M_Swiming_. They are plain text that
    /// nothing here checks, so making the spelling uniform would change which clips are asked for.
    /// </summary>
    public static void AddSwimming(IAnimationRegistry clips)
    {
        clips.AddAnimation("M_Swimming_Crawl", "Swim");
        clips.AddAnimation("M_Swiming_OnPlace", "Swim Idle");
        clips.AddAnimation("M_Swiming_Left", "Swim Left");
        clips.AddAnimation("M_Swiming_right", "Swim Right");
        clips.AddAnimation("M_Swiming_Back", "Swim Back");
        clips.AddAnimation("M_Swiming_Breaststroke", "Swim Breaststroke");
    }

    /// <summary>
    /// S_Use_object is labelled Pick Item and S_Pick_object is Pick up Item. The labels are close,
    /// so tell these rows apart by clip name when editing.
    /// </summary>
    public static void AddObjects(IAnimationRegistry clips)
    {
        clips.AddAnimation("S_Use_object", "Pick Item");
        clips.AddAnimation("S_making_item", "Using Item");
        clips.AddAnimation("S_Panhandle", "Recieve Item");
        clips.AddAnimation("S_Tracking", "Looking for Item");
        clips.AddAnimation("S_Pick_object", "Pick up Item");
        clips.AddAnimation("S_Throwing", "Throw Item");
    }

    /// <summary>
    /// Falling asleep, sleeping and waking up are listed in their natural order, but that order
    /// only affects the listing. Each is an independent row, and nothing here plays one after
    /// another.
    /// </summary>
    public static void AddRest(IAnimationRegistry clips)
    {
        clips.AddAnimation("S_sit_down", "Sit Down");
        clips.AddAnimation("S_Sitting", "Sit");
        clips.AddAnimation("S_Sitinhg_Talking_A", "Sit and Talk");
        clips.AddAnimation("S_Stretching", "Stretch");
        clips.AddAnimation("S_Going_asleep", "Go to Sleep");
        clips.AddAnimation("S_Sleeping", "Sleeping");
        clips.AddAnimation("S_Waking_up", "Wake Up");
    }

    /// <summary>
    /// The folder named Death in AddAll gets only pushes and faints from here. The clip name gives
    /// the side the hit comes from, while the label describes the push, so S_Hit_from_back appears
    /// as Pushed Forward.
    /// </summary>
    public static void AddDeath(IAnimationRegistry clips)
    {
        clips.AddAnimation("S_Hit_from_front", "Pushed");
        clips.AddAnimation("S_Hit_from_left", "Pushed Left");
        clips.AddAnimation("S_Hit_from_righ", "Pushed Right");
        clips.AddAnimation("S_Hit_from_back", "Pushed Forward");
        clips.AddAnimation("S_Dying_A", "Faint 1");
        clips.AddAnimation("S_Dying_B", "Faint 2");
    }
}
