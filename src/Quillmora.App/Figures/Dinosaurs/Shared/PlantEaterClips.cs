/*
 * Adds ready-made runs of animation clips to a registry that the caller supplies, pairing each
 * clip name with the label to show. Horned figures get their list in one call, while the armoured
 * list comes in two halves, which leaves room for a figure's own clips between them. The methods
 * do not call each other and keep no state. They also do no set-up: a caller that needs
 * InitializeAnimationCreation or Within has to call it first and pass in the resulting registry.
 */
namespace Quillmora.App.Figures;

/// <summary>The motions that the horned and the armoured dinosaurs share.</summary>
internal static class PlantEaterClips
{
    public static void AddHornedMotions(IAnimationRegistry clips)
    {
        clips.AddAnimation("Idle1A", "Idle");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("Run", "Run");
        clips.AddAnimation("RunAtk1", "Run Attack 1");
        clips.AddAnimation("RunAtk2", "Run Attack 2");
        clips.AddAnimation("IdleAtk1", "Attack 1");
        clips.AddAnimation("IdleAtk2", "Attack 2");
        clips.AddAnimation("StepAtk1", "Step Attack 1");
        clips.AddAnimation("StepAtk2", "Step Attack 2");
        clips.AddAnimation("Strafe1", "Strafe 1");
        clips.AddAnimation("Strafe2", "Strafe 2");
        clips.AddAnimation("RunGrowl", "Run Growl");
        clips.AddAnimation("WalkGrowl", "Walk Growl");
        // Labels belong to the family, not to the clip name. "Idle1B" is Threaten here but Call
        // for the armoured figures, and "Idle2B" is Ready To Charge here but Crouch there, so the
        // lists cannot be merged by name.
        clips.AddAnimation("Idle1B", "Threaten");
        clips.AddAnimation("Idle2A", "Focus");
        clips.AddAnimation("Idle2B", "Ready To Charge");
        clips.AddAnimation("Idle2C", "Shake Head 1");
        clips.AddAnimation("Idle1C", "Shake Head 2");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("ToSit", "Sit Down");
        clips.AddAnimation("SitIdle", "Idle Sit");
        clips.AddAnimation("SitGrowl", "Sit Growl");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("WalkGrowl", "Walk Growl");
        clips.AddAnimation("Die1", "Faint 1");
        clips.AddAnimation("Die2", "Faint 2");
    }

    public static void AddArmouredIdleToGrowl(IAnimationRegistry clips)
    {
        clips.AddAnimation("Idle1A", "Idle");
        // Clip numbers start at zero and labels at one, so "Atk2" is shown as Head Attack 3.
        clips.AddAnimation("Atk0", "Tail Attack 1");
        clips.AddAnimation("Atk1", "Tail Attack 2");
        clips.AddAnimation("Atk2", "Head Attack 3");
        clips.AddAnimation("AtkGrowl", "Slam Tail");
        clips.AddAnimation("AtkIdle", "Wind Up Tail");
        clips.AddAnimation("Idle1B", "Call");
        clips.AddAnimation("Idle1C", "Swing Tail");
        clips.AddAnimation("Idle2A", "Focus");
        clips.AddAnimation("Idle2B", "Crouch");
        clips.AddAnimation("Idle2C", "Shake Head");
        clips.AddAnimation("Run", "Run");
        clips.AddAnimation("RunGrowl", "Run Growl");
    }

    /// <summary>
    /// Continues after the "Run Growl" entry of AddArmouredIdleToGrowl. Calling this one first
    /// would put the strafes ahead of Idle in the order of registration.
    /// </summary>
    public static void AddArmouredStrafeToFaint(IAnimationRegistry clips)
    {
        clips.AddAnimation("Strafe1", "Strafe 1");
        clips.AddAnimation("Strafe2", "Strafe 2");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("ToSit", "Sit Down");
        clips.AddAnimation("SitGrowl", "Sit Growl");
        clips.AddAnimation("SitIdle", "Idle Sit");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkGrowl", "Walk Growl");
        clips.AddAnimation("Die1", "Faint 1");
        clips.AddAnimation("Die2", "Faint 2");
    }
}
