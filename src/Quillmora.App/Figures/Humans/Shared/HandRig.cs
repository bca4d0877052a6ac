/*
 * Adds the wrist and four fingers to the registry it is given, as one fixed table without a side,
 * so both hands get the same numbers and axes. The static import lets this class, which does not
 * derive from FigureDefinition, write Free, Lever, Starts and Joins without a prefix.
 */
using static Quillmora.App.Figures.FigureDefinition;

namespace Quillmora.App.Figures;

/// <summary>The bones of a hand, apart from the thumb, which differs by side.</summary>
internal static class HandRig
{
    public static void AddWristAndFingers(IBoneRegistry bones)
    {
        bones.AddBoneXYZ(Free, Starts, "hand_joint", 3, 40, "Wrist", 2, 3, -1);
        // Each finger takes nine numbers, eight for its four nested bones and one passed over in
        // the middle, such as 8 inside 7 and 9. Inside the wrist only 8, 17, 26 and 35 stay
        // unused, so thumb rows need numbers outside 3 to 40.
        bones.AddBoneXYZ(Free, Starts, "index_bone", 4, 12, "Index Metacarpal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "index_prox", 5, 11, "Index Proximal", 2, 3, -1, "Index Finger");
        bones.AddBoneXYZ(Lever, Joins, "index_inter", 6, 10, "Index Middle", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "index_dist", 7, 9, "Index Distal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "little_bone", 13, 21, "Little Metacarpal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "little_prox", 14, 20, "Little Proximal", 2, 3, -1, "Little Finger");
        bones.AddBoneXYZ(Lever, Joins, "little_inter", 15, 19, "Little Middle", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "little_dist", 16, 18, "Little Distal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "middle_bone", 22, 30, "Middle Metacarpal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "middle_prox", 23, 29, "Middle Proximal", 2, 3, -1, "Middle Finger");
        bones.AddBoneXYZ(Lever, Joins, "middle_inter", 24, 28, "Middle Middle", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "middle_dist", 25, 27, "Middle Distal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "ring_bone", 31, 39, "Ring Metacarpal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "ring_prox", 32, 38, "Ring Proximal", 2, 3, -1, "Ring Finger");
        bones.AddBoneXYZ(Lever, Joins, "ring_inter", 33, 37, "Ring Middle", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "ring_dist", 34, 36, "Ring Distal", 2, 3, -1);
    }
}
