/*
 * Supplies two separate runs of bone rows for long-necked figures: the body up to the twelfth neck
 * bone, then the face, tongue and left front leg. Neither run adds a "head" row, so a figure
 * registers its head, and any further neck bones, between the two calls. Both methods only append
 * to the registry they are given, which makes the order of calls the order of the bones.
 */
using static Quillmora.App.Figures.FigureDefinition;

namespace Quillmora.App.Figures;

/// <summary>The runs of bones that the two long-necked dinosaurs share.</summary>
internal static class SauropodRig
{
    public static void AddSpineAndNeckBase(IBoneRegistry bones)
    {
        // The seven rows from here to "spine4" equal those of PlantEaterRig.AddBaseAndSpine but
        // are written out separately, so an edit in one place does not reach the other.
        bones.AddBone(Free, Joins, "root", "Base", 2, 1, -3);
        bones.AddBone(Free, Starts, "pelvis", "Pelvis", -2, -1, -3);
        bones.AddBone(Free, Starts, "spine0", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine3", "Spine 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine4", "Spine 5", -2, -1, -3);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", -2, -1, -3, "Neck Base");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck3", "Neck 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck4", "Neck 5", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck5", "Neck 6", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck6", "Neck 7", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck7", "Neck 8", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck8", "Neck 9", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck9", "Neck 10", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck10", "Neck 11", -2, -1, -3);
        // Last row of an open run: a neck bone marked Joins that is meant to continue it has to be
        // registered directly after this method returns.
        bones.AddBone(Free, Joins, "neck11", "Neck 12", -2, -1, -3);
    }

    public static void AddFaceAndLeftFrontLeg(IBoneRegistry bones)
    {
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, -1, -3);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", 3, -1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", -2, -1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", -2, -1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", -2, -1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, -2, 1, "Left Front Leg");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, -2, 1);
        bones.AddBone(Free, Joins, "left hand", "Left Wrist", 3, -2, 1);
        bones.AddBone(Free, Starts, "left fingers0", "Left Toes", 1, 3, -2);
    }
}
