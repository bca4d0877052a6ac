/*
 * Offers ready-made clip folders that a figure picks from, one call per folder, inside its own
 * AddAnimations. Each method opens its folder and then adds the clips, so the registry is left
 * with that folder as the latest one, and the caller must open another before adding clips of its
 * own. The methods share no state and do not depend on each other, so the order in which a figure
 * calls them sets the order of the folders. RatZUV, for instance, calls the move, forager
 * transition and look methods in turn.
 */
namespace Quillmora.App.Figures;

/// <summary>The folders of motions that several animals share.</summary>
internal static class WildlifeClips
{
    public static void AddMoveFolder(IAnimationRegistry clips)
    {
        // Six gaits come in threes, straight, left and right, with L and R as clip suffixes; the
        // run and trot jumps bring the total to 20.
        clips.AddFolder("Move");
        clips.AddAnimation("Loco_Walk", "Walk");
        clips.AddAnimation("Loco_WalkL", "Walk Left");
        clips.AddAnimation("Loco_WalkR", "Walk Right");
        clips.AddAnimation("Loco_Run", "Run");
        clips.AddAnimation("Loco_RunL", "Run Left");
        clips.AddAnimation("Loco_RunR", "Run Right");
        clips.AddAnimation("Jump_Run", "Run Jump");
        clips.AddAnimation("Loco_WalkSlow", "Walk Slow");
        clips.AddAnimation("Loco_WalkSlowL", "Walk Slow Left");
        clips.AddAnimation("Loco_WalkSlowR", "Walk Slow Right");
        clips.AddAnimation("Loco_Trot", "Trot");
        clips.AddAnimation("Loco_TrotL", "Trot Left");
        clips.AddAnimation("Loco_TrotR", "Trot Right");
        clips.AddAnimation("Jump_Trot", "Trot Jump");
        clips.AddAnimation("Loco_Sprint", "Sprint");
        clips.AddAnimation("Loco_SprintL", "Sprint Left");
        clips.AddAnimation("Loco_SprintR", "Sprint Right");
        clips.AddAnimation("Loco_Sneak", "Sneak");
        clips.AddAnimation("Loco_SneakL", "Sneak Left");
        clips.AddAnimation("Loco_SneakR", "Sneak Right");
    }

    public static void AddLookFolder(IAnimationRegistry clips)
    {
        // Nine clips: one neutral, four straight directions and four diagonals. The clip strings
        // name the side before the height, as in LeftUp.
        clips.AddFolder("Look");
        clips.AddAnimation("Add_Neutral", "Look Straight");
        clips.AddAnimation("Add_Look_Left", "Look Left");
        clips.AddAnimation("Add_Look_Right", "Look Right");
        clips.AddAnimation("Add_Look_Up", "Look Up");
        clips.AddAnimation("Add_Look_Down", "Look Down");
        clips.AddAnimation("Add_Look_LeftUp", "Look Left Up");
        clips.AddAnimation("Add_Look_RightUp", "Look Right Up");
        clips.AddAnimation("Add_Look_LeftDown", "Look Left Down");
        clips.AddAnimation("Add_Look_RightDown", "Look Right Down");
    }

    public static void AddForagerTransitionFolder(IAnimationRegistry clips)
    {
        // Holds 16 clips, the grazer set plus two that lead to and from standing on the hind legs.
        // It suits a model that has StandHind clips.
        clips.AddFolder("Transition");
        clips.AddAnimation("Trans_Lying_to_Sitting", "Lie to Sit");
        clips.AddAnimation("Trans_Lying_to_Stand", "Lie to Stand");
        clips.AddAnimation("Trans_Sitting_to_Lying", "Sit to Lie");
        clips.AddAnimation("Trans_Sitting_to_Stand", "Sit to Stand");
        clips.AddAnimation("Trans_Stand_to_Lying", "Stand to Lie");
        clips.AddAnimation("Trans_Stand_to_Run", "Stand to Run");
        clips.AddAnimation("Trans_Stand_to_Sitting", "Stand to Sit");
        clips.AddAnimation("Trans_Stand_to_Sneak", "Stand to Sneak");
        clips.AddAnimation("Trans_Stand_to_Sprint", "Stand to Sprint");
        clips.AddAnimation("Trans_Stand_to_StandHind", "Stand to Stand on Hind");
        clips.AddAnimation("Trans_Stand_to_Trot", "Stand to Trot");
        clips.AddAnimation("Trans_Stand_to_Walk", "Stand to Walk");
        clips.AddAnimation("Trans_Stand_to_WalkSlow", "Stand to Walk Slow");
        clips.AddAnimation("Trans_StandHind_to_Stand", "Stand on Hind to Stand");
        clips.AddAnimation("Trans_TurnL", "Turn Left");
        clips.AddAnimation("Trans_TurnR", "Turn Right");
    }

    public static void AddGrazerTransitionFolder(IAnimationRegistry clips)
    {
        // Uses the same folder title as the forager set, so a figure that called both would
        // register "Transition" twice and repeat these 14 clips. A change to a clip listed in both
        // methods has to be made in both.
        clips.AddFolder("Transition");
        clips.AddAnimation("Trans_Lying_to_Sitting", "Lie to Sit");
        clips.AddAnimation("Trans_Lying_to_Stand", "Lie to Stand");
        clips.AddAnimation("Trans_Sitting_to_Lying", "Sit to Lie");
        clips.AddAnimation("Trans_Sitting_to_Stand", "Sit to Stand");
        clips.AddAnimation("Trans_Stand_to_Lying", "Stand to Lie");
        clips.AddAnimation("Trans_Stand_to_Run", "Stand to Run");
        clips.AddAnimation("Trans_Stand_to_Sitting", "Stand to Sit");
        clips.AddAnimation("Trans_Stand_to_Sneak", "Stand to Sneak");
        clips.AddAnimation("Trans_Stand_to_Sprint", "Stand to Sprint");
        clips.AddAnimation("Trans_Stand_to_Trot", "Stand to Trot");
        clips.AddAnimation("Trans_Stand_to_Walk", "Stand to Walk");
        clips.AddAnimation("Trans_Stand_to_WalkSlow", "Stand to Walk Slow");
        clips.AddAnimation("Trans_TurnL", "Turn Left");
        clips.AddAnimation("Trans_TurnR", "Turn Right");
    }
}
