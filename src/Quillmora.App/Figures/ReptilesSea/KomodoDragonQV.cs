/*
 * Describes the Komodo dragon figure through property values and three registration overrides,
 * with no state or calculation of its own. Bones are registered with number pairs that express
 * which bone lies inside which, and the order of the calls separately decides how entries run
 * together. Clips are sorted into folders purely by call order, and the starting clip is named by
 * key, so the key in the opening call and the one in the list must agree. Skins come from shared
 * SkinSets helpers and need only one registration.
 */
namespace Quillmora.App.Figures;

public sealed class KomodoDragonQV : FigureDefinition
{
    /// <summary>
    /// Version is set explicitly on this figure, in the same object initializer as the tags and
    /// credit, so it is fixed once the instance is built.
    /// </summary>
    public override FigureInfo Info { get; } = new("Komodo Dragon", "komododragonqv", "KomodoDragonQV")
    {
        Tags = ["quadrupedal", "wild", "carnivore", "reptile"],
        Credit = Constants.CREDIT_QV,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Jungle, BackgroundTheme.Jungle);

    /// <summary>
    /// Each integer pair encloses the pairs of the bones beneath it: Neck 1 (79, 118) contains Neck
    /// 2 (80, 117), which contains Head (83, 116). The table is not in numeric order, since the
    /// throat and belly entries come late with low numbers, so position in the list says nothing
    /// about depth. The integers run from 4 to 187 and each is used at most once; adding a bone
    /// shifts every number above it.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // Must match the key of a bone registered below, here the second entry, labelled Spine 2.
        bones.InitializeBonesOriginIndexIs("Spine.2");

        bones.AddBoneXYZ(Free, Starts, "Spine.1", 4, 121, "Spine 1", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Spine.2", 5, 120, "Spine 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Spine.3", 6, 119, "Spine 3", 2, 1, 3);
        // The clavicle encloses the whole arm (11 to 44 around 12 to 43), yet the shoulder after
        // it is a new Starts entry. The Left Arm run therefore begins at the shoulder and leaves
        // the clavicle on its own.
        bones.AddBoneXYZ(Free, Starts, "Clavicle_L", 11, 44, "Left Clavicle", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "UpperArm_L", 12, 43, "Left Shoulder", 2, 3, -1, "Left Arm");
        // A Lever may take an extra final integer, and in this table it repeats the second axis
        // number with its sign: -3 here, 3 on the right elbow. The protective eyelids follow the
        // same pattern, while Distance entries repeat the first number instead.
        bones.AddBoneXYZ(Lever, Joins, "Forearm_L", 13, 42, "Left Elbow", 2, -3, 1, -3);
        bones.AddBoneXYZ(Free, Joins, "Hand_L", 14, 41, "Left Hand", 2, 1, 3);
        // In finger keys the tens digit selects the finger and the units digit the segment: .01 is
        // A-1, .12 is B-2 and .41 is E-1. Fingers A and E have two segments, B to D have three.
        // Toe keys are built the same way, but every toe has two segments.
        bones.AddBoneXYZ(Free, Starts, "Finger_L.01", 15, 18, "Left Finger A-1", 2, -3, 1, "Left Finger A");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.02", 16, 17, "Left Finger A-2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.11", 19, 24, "Left Finger B-1", 2, -3, 1, "Left Finger B");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.12", 20, 23, "Left Finger B-2", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.13", 21, 22, "Left Finger B-3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.21", 25, 30, "Left Finger C-1", 2, -3, 1, "Left Finger C");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.22", 26, 29, "Left Finger C-2", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.23", 27, 28, "Left Finger C-3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.31", 31, 36, "Left Finger D-1", 2, -3, 1, "Left Finger D");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.32", 32, 35, "Left Finger D-2", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.33", 33, 34, "Left Finger D-3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.41", 37, 40, "Left Finger E-1", 2, 3, -1, "Left Finger E");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.42", 38, 39, "Left Finger E-2", 2, -1, -3);
        // The right arm is not a plain sign flip of the left. Shoulder and elbow are flipped,
        // clavicle and hand are identical, and finger A-2 uses a different ordering altogether (2,
        // 3, -1 against 2, -1, -3). Set each side's axes separately.
        bones.AddBoneXYZ(Free, Starts, "Clavicle_R", 45, 78, "Right Clavicle", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "UpperArm_R", 46, 77, "Right Shoulder", 2, -3, 1, "Right Arm");
        bones.AddBoneXYZ(Lever, Joins, "Forearm_R", 47, 76, "Right Elbow", 2, 3, -1, 3);
        bones.AddBoneXYZ(Free, Joins, "Hand_R", 48, 75, "Right Hand", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.01", 49, 52, "Right Finger A-1", 2, 3, -1, "Right Finger A");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.02", 50, 51, "Right Finger A-2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.11", 53, 58, "Right Finger B-1", 2, 3, -1, "Right Finger B");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.12", 54, 57, "Right Finger B-2", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.13", 55, 56, "Right Finger B-3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.21", 59, 64, "Right Finger C-1", 2, 3, -1, "Right Finger C");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.22", 60, 63, "Right Finger C-2", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.23", 61, 62, "Right Finger C-3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.31", 65, 70, "Right Finger D-1", 2, 3, -1, "Right Finger D");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.32", 66, 69, "Right Finger D-2", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.33", 67, 68, "Right Finger D-3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.41", 71, 74, "Right Finger E-1", 2, -3, 1, "Right Finger E");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.42", 72, 73, "Right Finger E-2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Neck.1", 79, 118, "Neck 1", 2, 1, 3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Neck.2", 80, 117, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Head", 83, 116, "Head", 2, -1, -3);
        // The left eye and its three eyelids fill 85 to 92, and the integers on either side, 84
        // and 93, belong to no entry. The right-hand set starts straight after at 94 with no such
        // gap around it, so subtracting or adding a fixed offset within the head needs care: left
        // eye to right eye is 9.
        bones.AddBoneXYZ(Free, Starts, "Eye_L", 85, 86, "Left Eye", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "FirstEyelid_L", 87, 88, "Left Upper Eyelid", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "SecondEyelid_L", 89, 90, "Left Lower Eyelid", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Starts, "ThirdEyelid_L", 91, 92, "Left Protective Eyelid", 2, 3, -1, 3);
        bones.AddBoneXYZ(Free, Starts, "Eye_R", 94, 95, "Right Eye", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "FirstEyelid_R", 96, 97, "Right Upper Eyelid", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "SecondEyelid_R", 98, 99, "Right Lower Eyelid", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Starts, "ThirdEyelid_R", 100, 101, "Right Protective Eyelid", 2, -3, 1, -3);
        bones.AddBoneXYZ(Lever, Starts, "Jaw", 102, 113, "Jaw", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Tongue.1", 103, 112, "Tongue 1", 2, 1, 3, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "Tongue.2", 104, 111, "Tongue 2", 2, -1, -3);
        // The key format changes here from Tongue.1 and Tongue.2 to Tongue.003, and the two tips
        // build on the longer form. Keys have to be copied as they stand, not generated from the
        // label number.
        bones.AddBoneXYZ(Free, Joins, "Tongue.003", 105, 110, "Tongue 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Tongue.003_L", 106, 107, "Left Tongue Tip", 2, -1, -3, "Tongue Tip");
        // The two tips are siblings, 106 to 107 and 108 to 109, both inside Tongue 3 (105, 110).
        // Joins only puts this one in the Tongue Tip run; it does not place it beneath the left
        // tip.
        bones.AddBoneXYZ(Free, Joins, "Tongue.003_R", 108, 109, "Right Tongue Tip", 2, -1, -3);
        // Despite its key, this bone is not under Jaw, whose pair closes at 113. It sits beside
        // it, inside Head.
        bones.AddBoneXYZ(Distance, Starts, "Jaw.1", 114, 115, "Jaw Girth", 2, 1, 3, 2);
        bones.AddBoneXYZ(Distance, Starts, "Gularskin", 81, 82, "Throwt Girth", -2, 1, 3, -2);
        // Both belly entries lie inside Spine 3 (6, 119). Left and right differ in the sign of the
        // first and third axis numbers, and the final integer follows the first: -2 on the left, 2
        // on the right.
        bones.AddBoneXYZ(Distance, Starts, "Breast_L", 7, 8, "Left Belly", -2, -1, 3, -2);
        bones.AddBoneXYZ(Distance, Starts, "Breast_R", 9, 10, "Right Belly", 2, -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "Tail.1", 122, 135, "Tail 1", 2, -1, -3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Tail.2", 123, 134, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Tail.3", 124, 133, "Tail 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Tail.4", 125, 132, "Tail 4", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Tail.5", 126, 131, "Tail 5", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Tail.6", 127, 130, "Tail 6", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Tail.7", 128, 129, "Tail 7", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Thigh_L", 136, 161, "Left Thigh", 2, -1, -3, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Calf_L", 137, 160, "Left Knee", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Foot_L", 138, 159, "Left Foot", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.01", 139, 142, "Left Toe A-1", 2, 3, -1, "Left Hind Leg Toe A");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.02", 140, 141, "Left Toe A-2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.11", 143, 146, "Left Toe B-1", 2, 3, -1, "Left Hind Leg Toe B");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.12", 144, 145, "Left Toe B-2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.21", 147, 150, "Left Toe C-1", 2, -3, 1, "Left Hind Leg Toe C");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.22", 148, 149, "Left Toe C-2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.31", 151, 154, "Left Toe D-1", 2, -3, 1, "Left Hind Leg Toe D");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.32", 152, 153, "Left Toe D-2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.41", 155, 158, "Left Toe E-1", 2, -3, 1, "Left Hind Leg Toe E");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.42", 156, 157, "Left Toe E-2", 2, -1, -3);
        // Thigh, knee and foot use the same axes as on the left, but the first segment of each toe
        // has its second and third signs flipped. All pairs are the left leg's plus 26, for
        // example 136 and 161 becoming 162 and 187.
        bones.AddBoneXYZ(Free, Starts, "Thigh_R", 162, 187, "Right Thigh", 2, -1, -3, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Calf_R", 163, 186, "Right Knee", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Foot_R", 164, 185, "Right Foot", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.01", 165, 168, "Right Toe A-1", 2, -3, 1, "Right Hind Leg Toe A");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.02", 166, 167, "Right Toe A-2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.11", 169, 172, "Right Toe B-1", 2, -3, 1, "Right Hind Leg Toe B");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.12", 170, 171, "Right Toe B-2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.21", 173, 176, "Right Toe C-1", 2, 3, -1, "Right Hind Leg Toe C");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.22", 174, 175, "Right Toe C-2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.31", 177, 180, "Right Toe D-1", 2, 3, -1, "Right Hind Leg Toe D");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.32", 178, 179, "Right Toe D-2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.41", 181, 184, "Right Toe E-1", 2, 3, -1, "Right Hind Leg Toe E");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.42", 182, 183, "Right Toe E-2", 2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The starting clip is given by key here. Idle is the seventh clip registered, so it could
        // not be reached by taking the first entry; renaming the clip below requires the same
        // change in this call.
        clips.InitializeAnimationCreation("Idle", 0.17f);

        // No clip call names a folder, so membership depends on order alone: a clip belongs with
        // the latest AddFolder before it. Moving a line across a folder call moves the clip to
        // another group.
        clips.AddFolder("Move");
        clips.AddAnimation("WalkForward", "Walk Forward");
        clips.AddAnimation("WalkLeft", "Walk Left");
        clips.AddAnimation("WalkRight", "Walk Right");
        clips.AddAnimation("WalkBack", "Walk Back");

        clips.AddFolder("Eat & Rest");
        clips.AddAnimation("Eat");
        clips.AddAnimation("Chewing");
        clips.AddAnimation("Idle");

        clips.AddFolder("Swim");
        clips.AddAnimation("SwimLeft", "Swim Left");
        clips.AddAnimation("SwimRight", "Swim Right");
        clips.AddAnimation("SwimForward", "Swim Forward");
        clips.AddAnimation("SwimDown", "Swim Down");
        clips.AddAnimation("SwimUp", "Swim Up");

        clips.AddFolder("Combat");
        clips.AddAnimation("Attack");
        clips.AddAnimation("WalkAttack", "Walk Attack");
        clips.AddAnimation("WalkHit", "Walk Hit");
        clips.AddAnimation("Hit");
        // Key and label differ in meaning, not just spacing: the Death clip is presented as Faint.
        // Search by key when tracing a clip.
        clips.AddAnimation("Death", "Faint");
        clips.AddAnimation("Rebirth");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The three looks come from SkinSets.Colorations(3), so no ids or labels are written out
        // here. The integer in SkinRow, 1, is below the lowest number in the bone table, 4.
        skins.AddOption(
            1, "Skin", "mat_komododragonqv_", "img_skin_komododragonqv_",
            new SkinRow("KomododragonLOD0", 1, SkinSets.Standard(Constants.CommonToon_1, SkinSets.Colorations(3))));
    }
}
