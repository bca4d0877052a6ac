/*
 * Registers the finger, neck, head and eye bones of a humanoid figure from fixed rows, each passed
 * to the AddBoneXYZ extension, which works out the joint axis. The two methods keep no state; the
 * registry handed in receives everything. Because bone order is identity in saved scenes, the
 * order in which a caller runs the two methods matters as much as the order of the rows inside
 * them.
 */
using static Quillmora.App.Figures.FigureDefinition;

namespace Quillmora.App.Figures;

/// <summary>The bones that the male and female mannequins register alike.</summary>
internal static class MannequinRig
{
    public static void AddLeftFingersAndHead(IBoneRegistry bones)
    {
        // The index pairs nest along a finger: 9 and 14 enclose 10 and 13, which enclose 11 and
        // 12. From the codes -1, 2, 3 the ball joint takes -1 (aligned) and the two levers take 3,
        // the horizontal code, which comes last here.
        bones.AddBoneXYZ(Free, Starts, "lIndex1", 9, 14, "Index Proximal", -1, 2, 3, "Index");
        bones.AddBoneXYZ(Lever, Joins, "lIndex2", 10, 13, "Index Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "lIndex3", 11, 12, "Index Distal", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "lMid1", 15, 20, "Middle Proximal", -1, 2, 3, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "lMid2", 16, 19, "Middle Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "lMid3", 17, 18, "Middle Distal", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "lPinky1", 21, 26, "Pinky Proximal", -1, 2, 3, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "lPinky2", 22, 25, "Pinky Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "lPinky3", 23, 24, "Pinky Distal", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "lRing1", 27, 32, "Ring Proximal", -1, 2, 3, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "lRing2", 28, 31, "Ring Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "lRing3", 29, 30, "Ring Distal", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "lThumb1", 33, 38, "Thumb Proximal", -1, 3, -2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "lThumb2", 34, 37, "Thumb Middle", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "lThumb3", 35, 36, "Thumb Distal", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Neck", 43, 59, "Neck", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Head", 44, 58, "Head", 1, -3, -2);
        // Starts closes the neck and head group, so the eyes are selected apart from it; rEye then
        // joins lEye only because it follows directly.
        bones.AddBoneXYZ(Free, Starts, "lEye", 45, 46, "Left Eye", 2, -3, 1, "Eyes");
        bones.AddBoneXYZ(Free, Joins, "rEye", 55, 56, "Right Eye", 2, -3, 1);
    }

    public static void AddRightFingers(IBoneRegistry bones)
    {
        // Mirrors the left hand by negating the aligned and horizontal codes and keeping the
        // vertical one: -1, 2, 3 becomes 1, 2, -3, so these levers turn about -3 instead of 3.
        bones.AddBoneXYZ(Free, Starts, "rIndex1", 64, 69, "Index Proximal", 1, 2, -3, "Index");
        bones.AddBoneXYZ(Lever, Joins, "rIndex2", 65, 68, "Index Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "rIndex3", 66, 67, "Index Distal", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "rMid1", 70, 75, "Middle Proximal", 1, 2, -3, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "rMid2", 71, 74, "Middle Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "rMid3", 72, 73, "Middle Distal", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "rPinky1", 76, 81, "Pinky Proximal", 1, 2, -3, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "rPinky2", 77, 80, "Pinky Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "rPinky3", 78, 79, "Pinky Distal", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "rRing1", 82, 87, "Ring Proximal", 1, 2, -3, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "rRing2", 83, 86, "Ring Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "rRing3", 84, 85, "Ring Distal", 1, 2, -3);
        // The same mirroring turns the left thumb's -1, 3, -2 into 1, 3, 2.
        bones.AddBoneXYZ(Free, Starts, "rThumb1", 88, 93, "Thumb Proximal", 1, 3, 2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "rThumb2", 89, 92, "Thumb Middle", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "rThumb3", 90, 91, "Thumb Distal", 1, 3, 2);
    }
}
