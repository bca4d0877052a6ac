/*
 * Registers fixed runs of dog bones on a registry supplied by the caller, so that a figure can
 * build its skeleton from shared blocks and add the differing bones itself. The rows are all Joins
 * rows, so these methods continue a chain and do not open a titled one. One method covers the
 * front legs and tail; the other two are alternative routes through spine, neck and hind legs, and
 * they overlap. Free, Lever and Joins come in through the static using, because the class does not
 * derive from FigureDefinition.
 */
using static Quillmora.App.Figures.FigureDefinition;

namespace Quillmora.App.Figures;

/// <summary>The runs of bones that several dog breeds share.</summary>
internal static class DogRig
{
    /// <summary>
    /// Left and right legs carry the same three numbers row by row, for example 1, 2, 3 for both
    /// elbows, so neither side is mirrored by sign. The run stops at "Tail_01_04SHJnt"; a longer
    /// tail has to be continued by the caller.
    /// </summary>
    public static void AddFrontLegsAndTailBase(IBoneRegistry bones)
    {
        bones.AddBone(Free, Joins, "l_Clavicle_AuxSHJnt", "Left Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "l_FrontLeg_HipSHJnt", "Left Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "l_FrontLeg_KneeSHJnt", "Left Elbow", 1, 2, 3);
        bones.AddBone(Lever, Joins, "l_FrontLeg_AnkleSHJnt", "Left Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "l_FrontLeg_BallSHJnt", "Left Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "r_Clavicle_AuxSHJnt", "Right Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "r_FrontLeg_HipSHJnt", "Right Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "r_FrontLeg_KneeSHJnt", "Right Elbow", 1, 2, 3);
        bones.AddBone(Lever, Joins, "r_FrontLeg_AnkleSHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "r_FrontLeg_BallSHJnt", "Right Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "Tail_01_01SHJnt", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail_01_02SHJnt", "Tail 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail_01_03SHJnt", "Tail 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail_01_04SHJnt", "Tail 3", 2, 3, 1);
    }

    /// <summary>
    /// The eight rows from spine to jaw match those in AddTallSpineToLeftAnkle; the six ear rows
    /// and the completed hind legs are the difference. Calling both methods on one registry would
    /// add eleven bone names twice.
    /// </summary>
    public static void AddLongEaredSpineToHindLegs(IBoneRegistry bones)
    {
        bones.AddBone(Free, Joins, "Spine_01SHJnt", "Spine 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_02SHJnt", "Spine 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_03SHJnt", "Spine 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_TopSHJnt", "Shoulder Girdle", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_01SHJnt", "Neck 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_02SHJnt", "Neck 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_TopSHJnt", "Head", 3, 2, 1);
        bones.AddBone(Lever, Joins, "Head_JawSHJnt", "Jaw", -1, 3, 2);
        bones.AddBone(Free, Joins, "l_Ear_01SHJnt", "Left Ear Base", 1, 2, 3);
        bones.AddBone(Free, Joins, "l_Ear01_AuxSHJnt", "Left Ear Mid", 1, 2, 3);
        bones.AddBone(Free, Joins, "l_Ear02_AuxSHJnt", "Left Ear Tip", 1, 2, 3);
        bones.AddBone(Free, Joins, "r_Ear_01SHJnt", "Right Ear Base", 1, 2, 3);
        bones.AddBone(Free, Joins, "r_Ear01_AuxSHJnt", "Right Ear Mid", 1, 2, 3);
        bones.AddBone(Free, Joins, "r_Ear02_AuxSHJnt", "Right Ear Tip", 1, 2, 3);
        bones.AddBone(Free, Joins, "l_HindLeg_HipSHJnt", "Left Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "l_HindLeg_Knee1SHJnt", "Left Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "l_HindLeg_Knee2SHJnt", "Left Ankle", 1, 2, 3);
        // Hind labels sit one joint away from the bone names: "l_HindLeg_Knee2SHJnt" is shown as
        // the ankle and "l_HindLeg_AnkleSHJnt" as the toes, whereas in the front legs the "Ankle"
        // bone is the ankle.
        bones.AddBone(Free, Joins, "l_HindLeg_AnkleSHJnt", "Left Toes", 3, 1, 2);
        bones.AddBone(Free, Joins, "r_HindLeg_HipSHJnt", "Right Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "r_HindLeg_Knee1SHJnt", "Right Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "r_HindLeg_Knee2SHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "r_HindLeg_AnkleSHJnt", "Right Toes", 3, 1, 2);
    }

    /// <summary>
    /// Ends partway down the left hind leg, so the caller has to add the left toes and the whole
    /// right hind leg afterwards.
    /// </summary>
    public static void AddTallSpineToLeftAnkle(IBoneRegistry bones)
    {
        bones.AddBone(Free, Joins, "Spine_01SHJnt", "Spine 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_02SHJnt", "Spine 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_03SHJnt", "Spine 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_TopSHJnt", "Shoulder Girdle", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_01SHJnt", "Neck 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_02SHJnt", "Neck 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_TopSHJnt", "Head", 3, 2, 1);
        bones.AddBone(Lever, Joins, "Head_JawSHJnt", "Jaw", -1, 3, 2);
        bones.AddBone(Free, Joins, "l_HindLeg_HipSHJnt", "Left Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "l_HindLeg_Knee1SHJnt", "Left Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "l_HindLeg_Knee2SHJnt", "Left Ankle", 1, 2, 3);
    }
}
