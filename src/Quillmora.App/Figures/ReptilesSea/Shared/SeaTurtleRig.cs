/*
 * Registers the 40 bones of a sea turtle in one fixed sequence: pelvis, neck and head, then the
 * front limbs, the hind limbs and the tail. Each row gives a bone name, a label and the numbers 1,
 * 2 and 3 in some order. The static import supplies Free, Distance, Lever and Joins, which a class
 * deriving from FigureDefinition gets by inheritance. No origin bone is named here, so that step
 * is left to the caller.
 */
using static Quillmora.App.Figures.FigureDefinition;

namespace Quillmora.App.Figures;

/// <summary>The rig of both sea turtles.</summary>
internal static class SeaTurtleRig
{
    public static void AddAll(IBoneRegistry bones)
    {
        bones.AddBone(Free, Joins, "Pelvis", "Pelvis", 3, 1, 2);
        bones.AddBone(Distance, Joins, "Neck.1", "Neck Base", 2, 3, 1);
        bones.AddBone(Distance, Joins, "Neck.2", "Neck Mid", 2, 3, 1);
        bones.AddBone(Free, Joins, "Head", "Head", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Jaw", "Jaw", 1, 3, 2);
        bones.AddBone(Free, Joins, "Tongue.1", "Tongue Base", 1, 3, 2);
        bones.AddBone(Free, Joins, "Tongue.3", "Tongue Tip", 1, 3, 2);
        bones.AddBone(Free, Joins, "Eye_L", "Left Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "Eye_R", "Right Eye", 2, 1, 3);
        // Labels are not unique: both top eyelids share one, and "Fin 1" occurs on four limbs.
        // Only the bone name, which occurs once in the list, tells such rows apart.
        bones.AddBone(Free, Joins, "FirstEyelid_L", "Top Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "FirstEyelid_R", "Top Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "SecondEyelid_L", "Bottom Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "SecondEyelid_R", "Bottom Eyelid", 3, 1, 2);
        // TortoiseRig uses the same arm bone names with other settings (2, 3, 1 and a Lever
        // elbow), so rows cannot be swapped between the two rigs.
        bones.AddBone(Free, Joins, "UpperArm_L", "Left Shoulder", 2, 1, 3);
        bones.AddBone(Free, Joins, "Forearm_L", "Left Elbow", 2, 1, 3);
        bones.AddBone(Free, Joins, "Forearm_L.001", "Fin 1", 3, 1, 2);
        bones.AddBone(Free, Joins, "Hand_L", "Left Hand", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger_L.0", "Left Fingers", 2, 1, 3);
        // The suffix of the bone name does not give the fin number: Finger_L.001 is Fin 4, while
        // Forearm_L.001 is Fin 1.
        bones.AddBone(Free, Joins, "Finger_L.001", "Fin 4", 3, 1, 2);
        bones.AddBone(Free, Joins, "Finger_L.002", "Fin 3", 3, 1, 2);
        bones.AddBone(Free, Joins, "Hand_L.001", "Fin 2", 3, 1, 2);
        bones.AddBone(Free, Joins, "UpperArm_R", "Right Shoulder", 2, 1, 3);
        bones.AddBone(Free, Joins, "Forearm_R", "Right Elbow", 2, 1, 3);
        bones.AddBone(Free, Joins, "Forearm_R.001", "Fin 1", 3, 1, 2);
        bones.AddBone(Free, Joins, "Hand_R", "Right Hand", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger_R.0", "Right Fingers", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger_R.001", "Fin 4", 3, 1, 2);
        bones.AddBone(Free, Joins, "Finger_R.002", "Fin 3", 3, 1, 2);
        bones.AddBone(Free, Joins, "Hand_R.001", "Fin 2", 3, 1, 2);
        bones.AddBone(Free, Joins, "Calf_L", "Left Leg", 2, 3, 1);
        bones.AddBone(Free, Joins, "Calf_L.001", "Fin 1", 3, 1, 2);
        bones.AddBone(Free, Joins, "Foot_L", "Left Flipper", 2, 1, 3);
        bones.AddBone(Free, Joins, "Foot_L.001", "Fin 2", 3, 1, 2);
        bones.AddBone(Free, Joins, "Toe_L.3", "Fin 3", 3, 1, 2);
        bones.AddBone(Free, Joins, "Calf_R", "Right Leg", 2, 3, 1);
        bones.AddBone(Free, Joins, "Calf_R.001", "Fin 1", 3, 1, 2);
        bones.AddBone(Free, Joins, "Foot_R", "Right Flipper", 2, 1, 3);
        bones.AddBone(Free, Joins, "Foot_R.001", "Fin 2", 3, 1, 2);
        bones.AddBone(Free, Joins, "Toe_R.3", "Fin 2", 3, 1, 2);
        bones.AddBone(Free, Joins, "Tail.1", "Tail", 2, 3, 1);
    }
}
