/*
 * Passes one fixed list of clip names to whichever registry the caller supplies and keeps no state
 * of its own. It neither calls InitializeAnimationCreation nor opens a folder, so a caller that
 * needs either has to do it around AddAll.
 */
namespace Quillmora.App.Figures;

/// <summary>The motions that several dog breeds share.</summary>
internal static class DogClips
{
    public static void AddAll(IAnimationRegistry clips)
    {
        clips.AddAnimation("Idle");
        clips.AddAnimation("Walking", "Walk");
        // Where two strings are given, the first is the clip name, handed over exactly as spelled,
        // and the second is its display wording. Respelling "Runing Fast" would hand the registry
        // a different name; "Swiming", "Diging" and "Stund Up" work the same way.
        clips.AddAnimation("Runing Fast", "Run");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Walk Back");
        clips.AddAnimation("Crawling");
        clips.AddAnimation("Stop Crawling");
        clips.AddAnimation("Jumping");
        clips.AddAnimation("Swiming", "Swimming");
        clips.AddAnimation("Diging", "Digging");
        clips.AddAnimation("Barking");
        clips.AddAnimation("Stund Up", "Stand Up");
        clips.AddAnimation("Dance");
        clips.AddAnimation("Start Eating");
        clips.AddAnimation("Eating");
        clips.AddAnimation("End Eating");
        clips.AddAnimation("Start Go To Sleep", "Go to Sleep");
        clips.AddAnimation("Sleeping");
        clips.AddAnimation("Fight Idle", "Fight Ready");
        clips.AddAnimation("Fight Idle 01", "Fight Ready 2");
        clips.AddAnimation("Attack Jaw", "Attack 1");
        clips.AddAnimation("Attack Jaw 01", "Attack 2");
        clips.AddAnimation("Jump Attack");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Hit Front");
        clips.AddAnimation("Hit Back");
        clips.AddAnimation("Death Left Side");
        clips.AddAnimation("Death Right Side");
        clips.AddAnimation("Bind Pose", "Straight Pose");
    }
}
