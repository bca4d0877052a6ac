/*
 * Supplies bone rows for four-legged figures in two large runs, each built from a smaller method
 * plus rows of its own. The smaller methods can also be called alone by a figure that needs
 * different rows in between. The static import lets the rows use Free, Lever, Starts and Joins
 * unqualified, so those members must stay accessible outside the FigureDefinition hierarchy. No
 * method here selects the origin bone; that is left to the figure.
 */
using static Quillmora.App.Figures.FigureDefinition;

namespace Quillmora.App.Figures;

/// <summary>The runs of bones that the four-legged plant eaters share.</summary>
internal static class PlantEaterRig
{
    /// <summary>
    /// Already includes the tail and both of the legs added by the helper, so a figure that calls
    /// this must not also call AddTail or AddRightFrontAndLeftBackLeg, or their keys would be
    /// registered twice.
    /// </summary>
    public static void AddRightFrontLegToTail(IBoneRegistry bones)
    {
        AddRightFrontAndLeftBackLeg(bones);
        // Completes the left back leg whose last row, "left foot", was added by the helper above,
        // so it has to come straight after that call.
        bones.AddBone(Free, Starts, "left toes0", "Left Toes", 1, 3, -2);
        bones.AddBone(Free, Starts, "right hips", "Right Thigh", 3, 2, -1, "Right Back Leg");
        bones.AddBone(Lever, Joins, "right leg", "Right Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot", "Right Ankle", 3, 2, -1);
        bones.AddBone(Free, Starts, "right toes0", "Right Toes", -1, -3, -2);
        AddTail(bones);
    }

    /// <summary>
    /// Stops at the left wrist. The right front leg has a "right fingers0" row, but no left
    /// counterpart is added here, so a figure that wants one adds it after this call.
    /// </summary>
    public static void AddBaseToLeftFrontLeg(IBoneRegistry bones)
    {
        AddBaseAndSpine(bones);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", -2, -1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck3", "Neck 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "head", "Head", -1, 2, -3);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", 3, -1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, -1, -3);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, -2, 1, "Left Front Leg");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, -2, 1);
        bones.AddBone(Free, Joins, "left hand", "Left Wrist", 3, -2, 1);
    }

    public static void AddTail(IBoneRegistry bones)
    {
        bones.AddBone(Free, Starts, "tail0", "Tail 1", -2, -1, -3, "Tail");
        bones.AddBone(Free, Joins, "tail1", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail2", "Tail 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail3", "Tail 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "Tail 5", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail5", "Tail 6", -2, -1, -3);
        // From this bone to the tip, the first two signs are the reverse of those on tail0 to
        // tail5.
        bones.AddBone(Free, Joins, "tail6", "Tail 7", 2, 1, -3);
        bones.AddBone(Free, Joins, "tail7", "Tail 8", 2, 1, -3);
        bones.AddBone(Free, Joins, "tail8", "Tail 9", 2, 1, -3);
    }

    public static void AddBaseAndSpine(IBoneRegistry bones)
    {
        bones.AddBone(Free, Joins, "root", "Base", 2, 1, -3);
        bones.AddBone(Free, Starts, "pelvis", "Pelvis", -2, -1, -3);
        bones.AddBone(Free, Starts, "spine0", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine3", "Spine 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine4", "Spine 5", -2, -1, -3);
    }

    public static void AddRightFrontAndLeftBackLeg(IBoneRegistry bones)
    {
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Front Leg");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right hand", "Right Wrist", 3, 2, -1);
        // Front and back feet share the label Right Toes; only the key separates them, "right
        // fingers0" in front and "right toes0" behind.
        bones.AddBone(Free, Starts, "right fingers0", "Right Toes", -1, -3, -2);
        bones.AddBone(Free, Starts, "left hips", "Left Thigh", 3, 2, -1, "Left Back Leg");
        bones.AddBone(Lever, Joins, "left leg", "Left Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "left foot", "Left Ankle", 3, -2, 1);
    }
}
