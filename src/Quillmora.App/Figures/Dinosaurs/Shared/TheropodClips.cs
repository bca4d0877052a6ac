/*
 * Adds the closing stretch of a large theropod's clip list, from steps to faints, to the caller's
 * registry, which the caller must already have set up.
 */
namespace Quillmora.App.Figures;

/// <summary>The motions that the large theropods share.</summary>
internal static class TheropodClips
{
    public static void AddStepsToFaints(IAnimationRegistry clips)
    {
        clips.AddAnimation("Step1", "Left Step");
        clips.AddAnimation("Step2", "Right Step");
        clips.AddAnimation("StepAtk1", "Step Attack 1");
        clips.AddAnimation("StepAtk2", "Step Attack 2");
        // Here 1 and 2 mean left and right, as with the steps above.
        clips.AddAnimation("Strafe1", "Strafe Left");
        clips.AddAnimation("Strafe2", "Strafe Right");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("ToSleep", "Go to Sleep");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Die1", "Faint 1");
        clips.AddAnimation("Die2", "Faint 2");
    }
}
