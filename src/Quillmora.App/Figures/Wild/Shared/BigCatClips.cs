/*
 * Registers 33 clips in five folders on the registry it is given, and keeps no state. It does not
 * call InitializeAnimationCreation, so the figure does that first with its own values, as Tiger9Q
 * does. A clip carries no folder argument, which means that moving a line past an AddFolder call
 * changes its group.
 */
namespace Quillmora.App.Figures;

/// <summary>The motions of the African lion and the Asian tiger.</summary>
internal static class BigCatClips
{
    public static void AddAll(IAnimationRegistry clips)
    {
        clips.AddFolder("Move");
        clips.AddAnimation("Walk", "Walking");
        clips.AddAnimation("Walk Turn Left", "Walking Left");
        clips.AddAnimation("Walk Turn Right", "Walking Right");
        clips.AddAnimation("Runing Fast", "Running");
        clips.AddAnimation("Run Turn Left", "Running Left");
        clips.AddAnimation("Run Turn Right", "Running Right");
        clips.AddAnimation("Creeping", "Sneaking");
        // Calls with a single string, like this one, supply no separate label.
        clips.AddAnimation("Swimming");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Turn Left");
        clips.AddAnimation("Turn Right");

        clips.AddFolder("Jump");
        clips.AddAnimation("Jumping");
        clips.AddAnimation("Jump UP", "Jump Up");
        clips.AddAnimation("Jump Down");

        clips.AddFolder("Idle & Rest");
        clips.AddAnimation("Idle Seating", "Sitting");
        clips.AddAnimation("Start Rest");
        clips.AddAnimation("Rest");
        clips.AddAnimation("Go To Sleep From Rest", "Go to Sleep");
        clips.AddAnimation("Sleeping", "Sleep");

        clips.AddFolder("Eat & Drink");
        clips.AddAnimation("Start Eating");
        clips.AddAnimation("Eating");
        clips.AddAnimation("Drinking");
        clips.AddAnimation("Lying Eating");

        clips.AddFolder("Combat");
        // Labels in this folder can differ entirely from the clip names: "Hit Front" is labelled
        // "Ready", and "Hit Back", "Fight Idle" and "Trapping" become Roaring 1 to 3. Look a
        // motion up by its label before changing its clip.
        clips.AddAnimation("Hit Front", "Ready");
        clips.AddAnimation("Hit Back", "Roaring 1");
        clips.AddAnimation("Fight Idle", "Roaring 2");
        clips.AddAnimation("Trapping", "Roaring 3");
        clips.AddAnimation("Attack Jaw", "Bite");
        clips.AddAnimation("Seating Attack Paw", "Seated Attack");
        clips.AddAnimation("Attack Right Paw", "Swipe");
        clips.AddAnimation("Agresive Eating", "Catch and Eat");
        clips.AddAnimation("Death 01", "Faint");
    }
}
