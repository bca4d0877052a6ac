/*
 * Holds the cat clip lists in three pieces, so that a figure can combine them with clips of its
 * own. The pieces keep no state; they only add to the registry passed in, where a folder applies
 * to the clips that come after it. That makes the order of calls matter: the movement and adult
 * jump methods open their own folders, while AddCareToCombat expects one to be open already.
 */
namespace Quillmora.App.Figures;

/// <summary>The motions that the kitten and the two adult cats share.</summary>
internal static class CatClips
{
    /// <summary>
    /// Precondition: the caller has just opened the folder for the eating and affection clips, as
    /// KittenZK does with "Eat &amp; Care". This leaves the folder's title to the figure. Combat is
    /// the folder still open on return.
    /// </summary>
    public static void AddCareToCombat(IAnimationRegistry clips)
    {
        clips.AddAnimation("Arm_Cat|eat_1", "Eat");
        clips.AddAnimation("Arm_Cat|drink", "Drink");
        clips.AddAnimation("Arm_Cat|Caress_idle", "Show Affection");
        clips.AddAnimation("Arm_Cat|Caress_lie", "Lying Show Affection");
        clips.AddAnimation("Arm_Cat|Caress_sit", "Sitting Show Affection");

        // From here on the method opens its own folders, so the caller's folder ends with Sitting
        // Show Affection.
        clips.AddFolder("Idle");
        clips.AddAnimation("Arm_Cat|Lie", "Lay Down");
        clips.AddAnimation("Arm_Cat|Sleep", "Go to Sleep");
        // KittenZK names this clip in its setup call, so a changed raw name has to be changed
        // there as well.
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
        // The raw spelling is part of the clip's name and differs from the title. Case varies too,
        // with Hit_agression beside hit_back, so don't tidy these strings.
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

    /// <summary>
    /// Complete in itself: it opens Move first and can follow the setup call directly. The 90 and
    /// 180 degree turns and the plain Rotate clips are separate entries, told apart by titles such
    /// as Turn Left, Turn Around Left and Turning Left.
    /// </summary>
    public static void AddMoveFolder(IAnimationRegistry clips)
    {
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
    }

    /// <summary>
    /// Adds two complete folders. KittenZK doesn't call this, because its Jump folder has four more
    /// clips that must come before Swim is opened; it repeats these nine rows instead, so keep the
    /// two lists in step.
    /// </summary>
    public static void AddAdultJumpAndSwimFolders(IAnimationRegistry clips)
    {
        clips.AddFolder("Jump");
        clips.AddAnimation("Arm_Cat|Jump", "Jump");
        clips.AddAnimation("Arm_Cat|Jump_fly_IP", "Falling Down");
        clips.AddAnimation("Arm_Cat|Jump_run_IP", "Running Jump");
        clips.AddAnimation("Arm_Cat|Jump_trot_IP", "Trot Jump");
        clips.AddAnimation("Arm_Cat|Fear_IP", "Startle Jump");

        clips.AddFolder("Swim");
        clips.AddAnimation("Arm_Cat|Swim_forward_IP", "Swim");
        clips.AddAnimation("Arm_Cat|Swim_back_IP", "Swim Back");
        clips.AddAnimation("Arm_Cat|Swim_rot_L_IP", "Swim Left");
        clips.AddAnimation("Arm_Cat|Swim_rot_R_IP", "Swim Right");
    }
}
