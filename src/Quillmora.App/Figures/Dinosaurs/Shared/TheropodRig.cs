/*
 * Supplies bone rows for two-legged figures in pieces that a figure strings together with rows of
 * its own. Heavy and slender builds have separate pieces for the neck and head, the legs and the
 * tail, and their keys overlap, so a figure should take one variant of each part. The methods are
 * independent, hold no state and append in call order. None of them adds a root or pelvis or
 * selects the origin bone, so the figure does that itself.
 */
using static Quillmora.App.Figures.FigureDefinition;

namespace Quillmora.App.Figures;

/// <summary>The runs of bones that two-legged dinosaurs share, in a heavy and a slender build.</summary>
internal static class TheropodRig
{
    public static void AddHeavyLegs(IBoneRegistry bones)
    {
        bones.AddBone(Free, Starts, "left hips", "Left Hip", 3, 2, -1, "Left Leg");
        bones.AddBone(Lever, Joins, "left leg", "Left Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "left foot0", "Left Ankle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left foot1", "Left Foot", -1, -3, -2);
        // Toe keys go up in twos, 0, 2 and 4, for the inner, middle and outer toe. The title is
        // plain Toes on both feet, so only the key and the preceding leg title tell the sides
        // apart.
        bones.AddBone(Lever, Starts, "left toe0", "Inner Toe", 2, -3, -1, "Toes");
        bones.AddBone(Lever, Joins, "left toe2", "Mid Toe", 2, 1, -3);
        bones.AddBone(Lever, Joins, "left toe4", "Outer Toe", 2, -3, -1);
        bones.AddBone(Free, Starts, "right hips", "Right Hip", 3, 2, -1, "Right Leg");
        bones.AddBone(Lever, Joins, "right leg", "Right Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot0", "Right Ankle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot1", "Right Foot", -1, -3, -2);
        bones.AddBone(Lever, Starts, "right toe0", "Inner Toe", 2, -3, -1, "Toes");
        bones.AddBone(Lever, Joins, "right toe2", "Mid Toe", 2, 1, -3);
        bones.AddBone(Lever, Joins, "right toe4", "Outer Toe", 2, -3, -1);
    }

    public static void AddSlenderSpineAndHead(IBoneRegistry bones)
    {
        bones.AddBone(Free, Starts, "spine0", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine3", "Spine 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine4", "Spine 5", 2, 1, -3);
        // The sixth spine bone is labelled Shoulders instead of Spine 6, and the neck then opens a
        // new run.
        bones.AddBone(Free, Joins, "spine5", "Shoulders", 2, 1, -3);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", 2, 1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck3", "Neck 4", 2, 1, -3);
        // The slender jaw and tongue are not part of this method; they come from
        // AddSlenderJawAndLeftArm. The heavy build has head, jaw and tongue together in one
        // method.
        bones.AddBone(Free, Joins, "head", "Head", 1, -2, -3);
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, 3, -1);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
    }

    public static void AddLongTail(IBoneRegistry bones)
    {
        bones.AddBone(Free, Starts, "tail0", "Tail 1", -2, -1, -3, "Tail Base");
        bones.AddBone(Free, Joins, "tail1", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail2", "Tail 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail3", "Tail 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "Tail 5", -2, -1, -3);
        // A second Starts divides the tail into two titled groups, five bones under Tail Base and
        // seven under Tail End. Labels keep counting across the break, so this one is Tail 6.
        bones.AddBone(Free, Starts, "tail5", "Tail 6", -2, -1, -3, "Tail End");
        bones.AddBone(Free, Joins, "tail6", "Tail 7", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail7", "Tail 8", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail8", "Tail 9", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail9", "Tail 10", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail10", "Tail 11", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail11", "Tail 12", -2, -1, -3);
    }

    public static void AddSlenderRightArmAndLeftLeg(IBoneRegistry bones)
    {
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Arm");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right hand", "Right Wrist", 3, 2, -1);
        // Three pairs of knuckle and claw use the keys 0 and 1, 3 and 4, 6 and 7, leaving out 2
        // and 5. The labels repeat for each finger, so the key is the only way to tell the pairs
        // apart.
        bones.AddBone(Lever, Starts, "right finger0", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right finger1", "Claw", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right finger3", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right finger4", "Claw", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right finger6", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right finger7", "Claw", 3, 2, -1);
        bones.AddBone(Free, Starts, "left leg0", "Left Hip", 3, -2, 1, "Left Leg");
        bones.AddBone(Lever, Joins, "left leg1", "Left Knee", 3, -2, 1);
        bones.AddBone(Lever, Joins, "left foot0", "Left Ankle", 3, -2, 1);
        // The key "left foot1" is labelled Inner Toe here but Left Foot in AddHeavyLegs, so the
        // same key does not stand for the same label in both builds. The run ends here, and other
        // toes are left to the caller.
        bones.AddBone(Lever, Joins, "left foot1", "Inner Toe", 3, -2, 1);
    }

    public static void AddHeavyNeckAndHead(IBoneRegistry bones)
    {
        bones.AddBone(Free, Starts, "neck0", "Neck 1", 2, 1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "head", "Head", 1, -2, -3);
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, 3, -1);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        // Only the heavy build has this lip bone. It opens its own untitled run, as does the jaw
        // after it, and both use the same three numbers.
        bones.AddBone(Free, Starts, "gums0", "Top Lip", -3, 1, -2);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", -3, 1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
    }

    public static void AddShortTail(IBoneRegistry bones)
    {
        // Keys start at 2 while labels start at 1, so the label is the key number minus one:
        // "tail8" is Tail 7. The keys tail2 to tail8 also occur in AddLongTail, so a figure cannot
        // use both tails without registering them twice.
        bones.AddBone(Free, Starts, "tail2", "Tail 1", -2, -1, -3, "Tail");
        bones.AddBone(Free, Joins, "tail3", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "Tail 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail5", "Tail 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail6", "Tail 5", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail7", "Tail 6", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail8", "Tail 7", -2, -1, -3);
    }

    public static void AddSlenderJawAndLeftArm(IBoneRegistry bones)
    {
        // The numbers differ from the heavy jaw's (-3, 1, -2), so the two jaw rows are not
        // interchangeable.
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", 3, 1, 2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, -2, 1, "Left Arm");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, -2, 1);
        // The left arm ends at the wrist, whereas AddSlenderRightArmAndLeftLeg goes on to the
        // fingers. Left finger rows have to be added by the figure right after this call.
        bones.AddBone(Free, Joins, "left hand", "Left Wrist", 3, -2, 1);
    }
}
