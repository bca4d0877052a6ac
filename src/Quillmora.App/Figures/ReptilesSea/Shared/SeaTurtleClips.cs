/*
 * Fills an animation registry with 27 clips, from walking and swimming to combat, death and
 * rebirth. The class holds no state and leaves out InitializeAnimationCreation, which the figure
 * definitions call before they add clips, so that step falls to the caller. It opens no folder
 * either.
 */
namespace Quillmora.App.Figures;

/// <summary>The motions of both sea turtles.</summary>
internal static class SeaTurtleClips
{
    /// <summary>
    /// The first string identifies the clip and the optional second is its label. The label is left
    /// out where the clip name is already a single plain word, such as Bite or Float.
    /// </summary>
    public static void AddAll(IAnimationRegistry clips)
    {
        clips.AddAnimation("Idle");
        clips.AddAnimation("WalkForward", "Walk Forward");
        clips.AddAnimation("WalkLeft", "Walk Left");
        clips.AddAnimation("WalkRight", "Walk Right");
        clips.AddAnimation("WalkBack", "Walk Back");
        clips.AddAnimation("Bite");
        clips.AddAnimation("Chewing");
        clips.AddAnimation("Sleep");
        clips.AddAnimation("Attack");
        clips.AddAnimation("Hit");
        clips.AddAnimation("SwimIdle", "Swim Idle");
        clips.AddAnimation("SwimForward", "Swim Forward");
        clips.AddAnimation("SwimLeft", "Swim Left");
        clips.AddAnimation("SwimRight", "Swim Right");
        clips.AddAnimation("SwimUp", "Swim Up");
        clips.AddAnimation("SwimDown", "Swim Down");
        clips.AddAnimation("SwimDownBank", "Swim Down Bank");
        clips.AddAnimation("SwimLeftBank", "Swim Left Bank");
        clips.AddAnimation("SwimRightBank", "Swim Right Bank");
        clips.AddAnimation("SwimUpBank", "Swim Up Bank");
        clips.AddAnimation("SwimAttack", "Swim Attack");
        clips.AddAnimation("SwimHit", "Swim Hit");
        clips.AddAnimation("LandDeath", "Land Death");
        clips.AddAnimation("LandRebirth", "Land Rebirth");
        clips.AddAnimation("SwimDeath", "Swim Death");
        clips.AddAnimation("Float");
        clips.AddAnimation("SwimRebirth", "Swim Rebirth");
    }
}
