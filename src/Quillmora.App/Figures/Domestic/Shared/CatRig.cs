/*
 * Adds the bones of the cat rig to whichever registry a figure passes in. The class doesn't derive
 * from FigureDefinition, so the static import is what lets the rows write Free, Lever, Starts and
 * Joins without a prefix. The caller sets the origin bone before calling AddAll, as KittenZK does
 * with spine_04.
 */
using static Quillmora.App.Figures.FigureDefinition;

namespace Quillmora.App.Figures;

/// <summary>The rig of the kitten and the two adult cats.</summary>
internal static class CatRig
{
    /// <summary>
    /// The 42 rows use each number from 10 to 93 once, in nested pairs, so a bone can't be slipped
    /// in without renumbering. A Joins row must stay directly below the row it continues, whose
    /// pair encloses its own: Left Hip 11-18, then Left Knee 12-17.
    /// </summary>
    public static void AddAll(IBoneRegistry bones)
    {
        // Raw spine numbers don't match the titles: spine_02 is Spine 1, spine_04 is Spine 3 and
        // spine_01 is the first tail bone. This row's 10-41 encloses the hind legs and the tail.
        bones.AddBoneXYZ(Free, Starts, "spine_02", 10, 41, "Spine 1", 2, 3, -1, "Hip");
        bones.AddBoneXYZ(Free, Starts, "hip_b.L", 11, 18, "Left Hip", 1, -3, -2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "leg_b.L", 12, 17, "Left Knee", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "foot_b.L", 13, 16, "Left Hock", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "claw_b.L", 14, 15, "Left Paw", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "hip_b.R", 19, 26, "Right Hip", 1, -3, -2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "leg_b.R", 20, 25, "Right Knee", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "foot_b.R", 21, 24, "Right Hock", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "claw_b.R", 22, 23, "Right Paw", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "spine_01", 27, 40, "Tail 1", 2, 3, -1, "Tail");
        bones.AddBoneXYZ(Free, Joins, "tail_01", 28, 39, "Tail 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "tail_02", 29, 38, "Tail 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "tail_03", 30, 37, "Tail 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "tail_04", 31, 36, "Tail 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "tail_05", 32, 35, "Tail 6", 2, 3, -1);
        // The tail tip changes to 2, -3, 1 after six rows of 2, 3, -1, so don't copy the value
        // down the whole tail.
        bones.AddBoneXYZ(Free, Joins, "tail_06", 33, 34, "Tail 7", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "spine_04", 42, 93, "Spine 3", 2, 3, -1, "Back");
        bones.AddBoneXYZ(Free, Joins, "spine_05", 43, 92, "Spine 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "neck", 44, 71, "Neck", 2, 3, -1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "head", 45, 70, "Head", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "ear_1.L", 46, 49, "Left Ear Base", 2, 3, -1, "Left Ear");
        bones.AddBoneXYZ(Free, Joins, "ear_2.L", 47, 48, "Left Ear Tip", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "ear_1.R", 50, 53, "Right Ear Base", 2, 3, -1, "Right Ear");
        // The ear tips have different signs, 1, -2, 3 on the left and 1, 2, -3 here, although both
        // ear bases use 2, 3, -1.
        bones.AddBoneXYZ(Free, Joins, "ear_2.R", 51, 52, "Right Ear Tip", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "eyelid.L", 54, 55, "Left Eyelid", -3, 2, -1);
        bones.AddBoneXYZ(Free, Starts, "eyelid.R", 56, 57, "Right Eyelid", -3, 2, -1);
        bones.AddBoneXYZ(Lever, Starts, "mouth", 58, 65, "Jaw", -3, 2, -1);
        bones.AddBoneXYZ(Free, Starts, "tongue_01", 59, 64, "Tongue 1", -3, 2, -1, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "tongue_02", 60, 63, "Tongue 2", -3, 2, -1);
        bones.AddBoneXYZ(Free, Joins, "tongue_03", 61, 62, "Tongue 3", -3, 2, -1);
        bones.AddBoneXYZ(Free, Starts, "mustache.L", 66, 67, "Left Muzzle", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "mustache.R", 68, 69, "Right Muzzle", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "shoulder_blade.L", 72, 81, "Left Clavicle", 2, 3, -1, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "hip_f.L", 73, 80, "Left Shoulder", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "leg_f.L", 74, 79, "Left Elbow", 1, 3, 2);
        // The front leg is split here: the knee is a Starts row and opens the group Left Paw,
        // which the claw then joins. That title also names the claw itself and the hind claw_b.L,
        // so look bones up by raw name.
        bones.AddBoneXYZ(Free, Starts, "foot_f.L", 75, 78, "Left Knee", 1, 3, 2, "Left Paw");
        bones.AddBoneXYZ(Free, Joins, "claw_f.L", 76, 77, "Left Paw", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "shoulder_blade.R", 82, 91, "Right Clavicle", 2, 3, -1, "Right Arm");
        // The right shoulder's -1, -3, 2 differs from the left one's 1, -3, -2, while the elbow,
        // knee and paw rows below use 1, 3, 2 on both sides.
        bones.AddBoneXYZ(Free, Joins, "hip_f.R", 83, 90, "Right Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "leg_f.R", 84, 89, "Right Elbow", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "foot_f.R", 85, 88, "Right Knee", 1, 3, 2, "Right Paw");
        bones.AddBoneXYZ(Free, Joins, "claw_f.R", 86, 87, "Right Paw", 1, 3, 2);
    }
}
