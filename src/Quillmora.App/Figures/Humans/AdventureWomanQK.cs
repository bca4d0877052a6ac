/*
 * Supplies the data of the Adventure Woman figure, including titles for an edition of its own. The
 * base class picks the moment and the target: it hands each Add method a registry, which may be
 * the record's own or, for bones, one that reorders or works by name. The methods therefore only
 * issue calls in a fixed order and hold no state. Limb bones are mirrored by sign between left and
 * right, and the skins are four lists laid on a single model part.
 */
namespace Quillmora.App.Figures;

public sealed class AdventureWomanQK : FigureDefinition
{
    /// <summary>
    /// The slug has to stay unique in the catalogue and also serves as the package name, since
    /// Package is not set. Version 3 overrides the default of 1.
    /// </summary>
    public override FigureInfo Info { get; } = new("Adventure Woman", "adventurewomanqk", "AdventureWomanQK")
    {
        Tags = ["bipedal", "omnivore", "human"],
        Credit = Constants.CREDIT_QK,
        Version = 3,
    };

    /// <summary>
    /// The stage is raised by 0.07 in y and gives way to the Dinosaur ground and background when
    /// the app theme is Constants.Brellic. Lights keep their default of 1.3, 0, 0.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest)
    {
        Offset = new(0, 0.07f, 0),
        FollowsDinosaurTheme = true,
    };

    /// <summary>
    /// Not null, so LoadTitleInfo overwrites the app's three titles; the first becomes "Female
    /// Mannequin".
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For("Female");

    protected override void AddBones(IBoneRegistry bones)
    {
        // Names the bone registered below with the pair 21, 160; a renamed bone has to be changed
        // in both places.
        bones.InitializeBonesOriginIndexIs("Spine1");

        // The pairs nest by parent: 4, 11 encloses 5, 10, then 6, 9, then 7, 8. This leg leaves no
        // gap, but the arms do.
        bones.AddBoneXYZ(Free, Starts, "LeftUpLeg", 4, 11, "Left Thigh", 1, -3, -2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "LeftLeg", 5, 10, "Left Knee", 1, -3, -2);
        bones.AddBoneXYZ(Free, Joins, "LeftFoot", 6, 9, "Left Foot", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Starts, "LeftToeBase", 7, 8, "Left Toes", -3, -1, -2);
        // Right leg and arm rows take the left side's numbers with the first two signs reversed
        // and the third kept: 1, -3, -2 becomes -1, 3, -2. Change both sides together to keep them
        // mirrored.
        bones.AddBoneXYZ(Free, Starts, "RightUpLeg", 12, 19, "Right Thigh", -1, 3, -2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "RightLeg", 13, 18, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "RightFoot", 14, 17, "Right Foot", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Starts, "RightToeBase", 15, 16, "Right Toes", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Spine", 20, 161, "Spine 1", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Spine1", 21, 160, "Spine 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Spine2", 22, 159, "Chest", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftShoulder", 23, 67, "Left Clavicle", -1, -3, 2, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "LeftArm", 24, 66, "Left Arm", 1, 3, 2);
        // The pair jumps from 24, 66 on the upper arm to 26, 65, so 25 has no row; 27 is likewise
        // skipped before the hand.
        bones.AddBoneXYZ(Lever, Joins, "LeftForeArm", 26, 65, "Left Forearm", 1, -2, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "LeftHand", 28, 64, "Left Hand", 1, 3, 2);
        // Every finger starts its own group, so a further bone for the Left Arm group must be
        // added above this row.
        bones.AddBoneXYZ(Free, Starts, "LeftHandIndex1", 29, 35, "Index 1", 1, 3, 2, "Index Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandIndex2", 30, 34, "Index 2", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandIndex3", 31, 33, "Index 3", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandMiddle1", 36, 42, "Middle 1", 1, 3, 2, "Middle Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandMiddle2", 37, 41, "Middle 2", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandMiddle3", 38, 40, "Middle 3", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandPinky1", 43, 49, "Pinky 1", 1, 3, 2, "Pinky Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandPinky2", 44, 48, "Pinky 2", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandPinky3", 45, 47, "Pinky 3", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandRing1", 50, 56, "Ring 1", 1, 3, 2, "Ring Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandRing2", 51, 55, "Ring 2", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandRing3", 52, 54, "Ring 3", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandThumb1", 57, 63, "Thumb 1", 1, 3, 2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandThumb2", 58, 62, "Thumb 2", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandThumb3", 59, 61, "Thumb 3", 1, 3, 2);
        // Spine 20, 161 encloses this pair, and 68, 113 in turn encloses the head, jaw, brows and
        // eyes.
        bones.AddBoneXYZ(Free, Starts, "Neck", 68, 113, "Neck", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Head", 69, 112, "Head", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Starts, "Jaw", 73, 79, "Jaw", 1, 2, -3);
        bones.AddBoneXYZ(Distance, Starts, "LeftBrow1", 80, 81, "Left Brow 1", 2, -1, -3, "Left Brow");
        bones.AddBoneXYZ(Distance, Joins, "LeftBrow2", 82, 83, "Left Brow 2", 2, -1, -3);
        // Each brow has three bones, all joined to the group its first bone started; their
        // Distance joints occur nowhere else in this table.
        bones.AddBoneXYZ(Distance, Joins, "LeftBrow3", 84, 85, "Left Brow 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "LeftEye", 88, 89, "Left Eye", 2, -1, -3, "Eyes");
        // Placed before the right brow although 104 is higher than 96 to 101. After those rows,
        // Joins would put this eye into the Right Brow group instead of Eyes.
        bones.AddBoneXYZ(Free, Joins, "RightEye", 104, 105, "Right Eye", 2, -1, -3);
        bones.AddBoneXYZ(Distance, Starts, "RightBrow1", 96, 97, "Right Brow 1", 2, -1, -3, "Right Brow");
        bones.AddBoneXYZ(Distance, Joins, "RightBrow2", 98, 99, "Right Brow 2", 2, -1, -3);
        bones.AddBoneXYZ(Distance, Joins, "RightBrow3", 100, 101, "Right Brow 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "RightShoulder", 114, 158, "Right Clavicle", 1, 3, 2, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "RightArm", 115, 157, "Right Arm", -1, -3, 2);
        // The fourth number is mirrored too: -2 on the left forearm, 2 here.
        bones.AddBoneXYZ(Lever, Joins, "RightForeArm", 117, 156, "Right Forearm", -1, 2, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "RightHand", 119, 155, "Right Hand", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RightHandIndex1", 120, 126, "Index 1", -1, -3, 2, "Index Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandIndex2", 121, 125, "Index 2", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandIndex3", 122, 124, "Index 3", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RightHandMiddle1", 127, 133, "Middle 1", -1, -3, 2, "Middle Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandMiddle2", 128, 132, "Middle 2", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandMiddle3", 129, 131, "Middle 3", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RightHandPinky1", 134, 140, "Pinky 1", -1, -3, 2, "Pinky Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandPinky2", 135, 139, "Pinky 2", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandPinky3", 136, 138, "Pinky 3", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RightHandRing1", 141, 147, "Ring 1", -1, -3, 2, "Ring Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandRing2", 142, 146, "Ring 2", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandRing3", 143, 145, "Ring 3", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RightHandThumb1", 148, 154, "Thumb 1", -1, -3, 2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "RightHandThumb2", 149, 153, "Thumb 2", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandThumb3", 150, 152, "Thumb 3", -1, -3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The call comes before AddAll, as initialization precedes the clips in the other figures
        // too. The clips themselves are kept in MannequinClips.
        clips.InitializeAnimationCreation(0, 0);
        MannequinClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // All four entries name Model_Ystrel with the number 1, so they differ only in their
        // skins: hair, head, mask and body. The head list is written out with seven skins, its own
        // in third place, and the mask is asked for with 7 to match. If the length of one changes,
        // check the other.
        skins.AddOption(
            1, "Skin", "mat_adwoman_", "img_skin_adventurewomanqk_",
            new("Model_Ystrel", 1, SkinSets.Standard(Constants.CommonToon_3, [new("hair", "Coloration 1")])),
            new("Model_Ystrel", 1, ["common_smooth", "common_smooth", "head", "metallic", "gold", "common_toon_3", "common_silhouette"]),
            new("Model_Ystrel", 1, SkinSets.Always("mask", 7)),
            new("Model_Ystrel", 1, SkinSets.Standard(Constants.CommonToon_3, ["body"])));
    }
}
