/*
 * Registers a run of 19 bones that sits in the middle of a tortoise's list, from the tongue to the
 * left thigh. The calling figure adds its own rows before and after it, as
 * TortoiseAfricanSpurredQV does. The static import supplies Free, Lever and Joins, since this
 * class does not derive from FigureDefinition.
 */
using static Quillmora.App.Figures.FigureDefinition;

namespace Quillmora.App.Figures;

/// <summary>The bones that the three tortoises register alike.</summary>
internal static class TortoiseRig
{
    /// <summary>
    /// The run stops partway down the left hind leg, so the caller has to go on with Calf_L and
    /// Foot_L to finish that leg. A row added or changed here reaches each figure that calls the
    /// method.
    /// </summary>
    public static void AddTongueToLeftThigh(IBoneRegistry bones)
    {
        bones.AddBone(Free, Joins, "Tongue.1", "Tongue Base", 1, 3, 2);
        bones.AddBone(Free, Joins, "Tongue.3", "Tongue Tip", 1, 3, 2);
        bones.AddBone(Free, Joins, "Eye_L", "Left Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "Eye_R", "Right Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "FirstEyelid_L", "Top Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "FirstEyelid_R", "Top Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "SecondEyelid_L", "Bottom Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "SecondEyelid_R", "Bottom Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "ThirdEyelid_L", "Third Eyelid", 1, 2, 3);
        bones.AddBone(Free, Joins, "ThirdEyelid_R", "Third Eyelid", 1, 2, 3);
        bones.AddBone(Free, Joins, "Clavicle_L", "Left Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "UpperArm_L", "Left Shoulder", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Forearm_L", "Left Elbow", 2, 3, 1);
        bones.AddBone(Free, Joins, "Hand_L", "Left Hand", 2, 3, 1);
        bones.AddBone(Free, Joins, "Clavicle_R", "Right Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "UpperArm_R", "Right Shoulder", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Forearm_R", "Right Elbow", 2, 3, 1);
        bones.AddBone(Free, Joins, "Hand_R", "Right Hand", 2, 3, 1);
        bones.AddBone(Free, Joins, "Thigh_L", "Left Thigh", 1, 2, 3);
    }
}
