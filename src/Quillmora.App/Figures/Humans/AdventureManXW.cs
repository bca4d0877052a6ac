/*
 * Supplies the data of the Adventure Man figure, which can also be an edition of its own because
 * it has titles. The base class calls the Add methods with the registries of a record, and they
 * fill these without keeping any state. The bone table depends on row order for its selection
 * groups, the clips come from a list shared with other figures, and the skins are four sets spread
 * over the parts of the model.
 */
namespace Quillmora.App.Figures;

public sealed class AdventureManXW : FigureDefinition
{
    /// <summary>
    /// Version 3 replaces the default of 1 and is what GetMainInfo passes to
    /// AssetBundleVersion_Android. Package is left to default to the slug.
    /// </summary>
    public override FigureInfo Info { get; } = new("Adventure Man", "adventuremanxw", "AdventureManXW")
    {
        Tags = ["bipedal", "omnivore", "human"],
        Credit = Constants.CREDIT_XW,
        Version = 3,
    };

    /// <summary>
    /// When the app theme equals Constants.Brellic, Describe replaces both Forest themes with
    /// Dinosaur. The offset of 0.07 in y is applied in either case.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest)
    {
        Offset = new(0, 0.07f, 0),
        FollowsDinosaurTheme = true,
    };

    /// <summary>
    /// LoadTitleInfo copies these to the app. For turns "Male" into "Male Mannequin" and
    /// "Adjustable 3D Male Model for Artists."
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For("Male");

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin bone is the one labelled "Spine 2" below, not the one labelled "Spine 1".
        bones.InitializeBonesOriginIndexIs("Spine1");

        // Each pair encloses those of the bones beneath it: 13, 21 holds 14, 20, then 15, 19, then
        // 16, 18. Numbers can be skipped, as 17 is here, so do not close the gaps by counting
        // rows.
        bones.AddBoneXYZ(Free, Starts, "LeftUpLeg", 13, 21, "Left Thigh", 1, 3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "LeftLeg", 14, 20, "Left Knee", 1, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "LeftFoot", 15, 19, "Left Foot", 1, 3, 2);
        // The foot stays in the leg's group and only the toes start another, which has no name.
        bones.AddBoneXYZ(Lever, Starts, "LeftToeBase", 16, 18, "Left Toes", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "RightUpLeg", 22, 30, "Right Thigh", 1, 3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "RightLeg", 23, 29, "Right Knee", 1, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "RightFoot", 24, 28, "Right Foot", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Starts, "RightToeBase", 25, 27, "Right Toes", 1, 3, 2);
        // The pair 31, 156 spans both arms, the neck and the head, so a number changed in any of
        // those rows must stay inside it.
        bones.AddBoneXYZ(Free, Starts, "Spine", 31, 156, "Spine 1", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Spine1", 32, 155, "Spine 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Spine2", 33, 154, "Chest", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftShoulder", 34, 76, "Left Clavicle", 1, -3, -2, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "LeftArm", 35, 75, "Left Arm", 1, -3, -2);
        // The forearms are the only rows with a fourth number, and here it is -2 on both sides.
        bones.AddBoneXYZ(Lever, Joins, "LeftForeArm", 36, 74, "Left Forearm", 1, -2, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "LeftHand", 37, 73, "Left Hand", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandIndex1", 38, 44, "Index 1", 1, -3, -2, "Index Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandIndex2", 39, 43, "Index 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandIndex3", 40, 42, "Index 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandMiddle1", 45, 51, "Middle 1", 1, -3, -2, "Middle Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandMiddle2", 46, 50, "Middle 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandMiddle3", 47, 49, "Middle 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandPinky1", 52, 58, "Pinky 1", 1, -3, -2, "Pinky Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandPinky2", 53, 57, "Pinky 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandPinky3", 54, 56, "Pinky 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "LeftHandRing1", 59, 65, "Ring 1", 1, -3, -2, "Ring Finger");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandRing2", 60, 64, "Ring 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandRing3", 61, 63, "Ring 3", 1, -3, -2);
        // Signs are set for each bone: this thumb has 1, 3, 2, while the other left fingers have
        // 1, -3, -2.
        bones.AddBoneXYZ(Free, Starts, "LeftHandThumb1", 66, 72, "Thumb 1", 1, 3, 2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "LeftHandThumb2", 67, 71, "Thumb 2", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "LeftHandThumb3", 68, 70, "Thumb 3", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "Neck", 77, 110, "Neck", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Head", 78, 109, "Head", 1, -3, -2);
        bones.AddBoneXYZ(Distance, Starts, "Brow1_L", 79, 80, "Left Brow 1", 2, -3, 1, "Left Brow");
        // Registered before Brow1_R although 83 comes after 81. Joins can reach only the group
        // started last, so in numeric order this bone would end up in the Right Brow group.
        bones.AddBoneXYZ(Distance, Joins, "Brow2_L", 83, 84, "Left Brow 2", 2, -3, 1);
        bones.AddBoneXYZ(Distance, Starts, "Brow1_R", 81, 82, "Right Brow 1", 2, -3, 1, "Right Brow");
        bones.AddBoneXYZ(Distance, Joins, "Brow2_R", 85, 86, "Right Brow 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Eye_L", 89, 90, "Left Eye", 2, -3, 1, "Eyes");
        // Joins the group that Eye_L started, so both eyes share one group, unlike the brows.
        bones.AddBoneXYZ(Free, Joins, "Eye_R", 91, 92, "Right Eye", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Starts, "Jaw", 100, 106, "Jaw", -1, 2, 3);
        // The arm rows repeat the left side's three signed numbers without mirroring them; the
        // thumbs are the exception.
        bones.AddBoneXYZ(Free, Starts, "RightShoulder", 111, 153, "Right Clavicle", 1, -3, -2, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "RightArm", 112, 152, "Right Arm", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightForeArm", 113, 151, "Right Forearm", 1, -2, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "RightHand", 114, 150, "Right Hand", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "RightHandIndex1", 115, 121, "Index 1", 1, -3, -2, "Index Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandIndex2", 116, 120, "Index 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandIndex3", 117, 119, "Index 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "RightHandMiddle1", 122, 128, "Middle 1", 1, -3, -2, "Middle Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandMiddle2", 123, 127, "Middle 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandMiddle3", 124, 126, "Middle 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "RightHandPinky1", 129, 135, "Pinky 1", 1, -3, -2, "Pinky Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandPinky2", 130, 134, "Pinky 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandPinky3", 131, 133, "Pinky 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "RightHandRing1", 136, 142, "Ring 1", 1, -3, -2, "Ring Finger");
        bones.AddBoneXYZ(Lever, Joins, "RightHandRing2", 137, 141, "Ring 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandRing3", 138, 140, "Ring 3", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "RightHandThumb1", 143, 149, "Thumb 1", 1, -3, -2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "RightHandThumb2", 144, 148, "Thumb 2", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RightHandThumb3", 145, 147, "Thumb 3", 1, -3, -2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // No clip is named here; the whole menu comes from MannequinClips, so a change there
        // reaches each figure that calls it.
        clips.InitializeAnimationCreation(0, 0);
        MannequinClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Built once and used by six of the entries below, so a change here affects them all. This
        // is the only one of the four sets whose skin is given a label.
        var rough = SkinSets.Standard(Constants.CommonToon_3, [new("rough", "Coloration 1")]);
        var shine = SkinSets.Standard(Constants.CommonToon_3, ["shine"]);
        var eyeclear = SkinSets.Standard(Constants.CommonToon_3, ["eyeclear"]);
        var eye = SkinSets.Standard(Constants.CommonToon_3, ["eye"]);
        // Fifteen entries cover eleven names, and a repeated name keeps its number. Body, 5 takes
        // rough, rough and shine; each eye takes eyeclear, then eye. The material prefix uses
        // "adman" and not the slug, so it cannot be derived from Info.
        skins.AddOption(
            1, "Skin", "mat_adman_", "img_skin_adventuremanxw_",
            new("BagsPants", 1, rough),
            new("BeltBags", 2, rough),
            new("HipsBag", 3, rough),
            new("Shirt", 4, rough),
            new("Body", 5, rough),
            new("Body", 5, rough),
            new("Body", 5, shine),
            new("Battery", 6, shine),
            new("GunHolster", 7, shine),
            new("Holster", 8, shine),
            new("Hair", 9, shine),
            new("Eye_LL", 10, eyeclear),
            new("Eye_LL", 10, eye),
            new("Eye_RR", 11, eyeclear),
            new("Eye_RR", 11, eye));
    }
}
