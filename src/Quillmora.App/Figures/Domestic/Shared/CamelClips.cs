/*
 * Lists the camel clips in one method that a figure calls with its own registry. Each group opens
 * its folder before adding clips, so the caller needs no folder open beforehand.
 */
namespace Quillmora.App.Figures;

/// <summary>The motions of both camels.</summary>
internal static class CamelClips
{
    /// <summary>
    /// The caller still has to make the setup call itself. The last folder opened is Combat, so
    /// clips added after this call would follow on there.
    /// </summary>
    public static void AddAll(IAnimationRegistry clips)
    {
        clips.AddFolder("Move");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Run");

        clips.AddFolder("Idle");
        clips.AddAnimation("Idle");
        clips.AddAnimation("Bind Pose", "Straight Pose");

        clips.AddFolder("Rest");
        clips.AddAnimation("Lie Down");
        clips.AddAnimation("Rest Lying");
        clips.AddAnimation("Stand Up");

        clips.AddFolder("Eat");
        clips.AddAnimation("Start Eating");
        clips.AddAnimation("Eating");
        clips.AddAnimation("End Eating");

        clips.AddFolder("Combat");
        clips.AddAnimation("Fight Idle", "Aggression");
        clips.AddAnimation("Attack Bite");
        clips.AddAnimation("Attack Head");
        clips.AddAnimation("Attack Leg");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Hit Front");
        clips.AddAnimation("Hit Back");
        clips.AddAnimation("Death", "Faint");
    }
}
