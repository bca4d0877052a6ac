/*
 * Defines the hammerhead shark through the overrides of FigureDefinition, with fixed data for its
 * description, scene, bones, clips and skins. Each Add method writes to the registry it receives
 * and leaves nothing behind in the class. The body and the two sets of teeth are separate meshes,
 * which AddSkins brings together under one Skin option.
 */
namespace Quillmora.App.Figures;

public sealed class SharkHammerheadXZ : FigureDefinition
{
    /// <summary>
    /// The lowercase second string is repeated in the "mat_" and "img_skin_" prefixes in AddSkins,
    /// so the two have to be kept in step by hand.
    /// </summary>
    public override FigureInfo Info { get; } = new("Hammerhead Shark", "sharkhammerheadxz", "SharkHammerheadXZ")
    {
        Tags = ["quadrupedal", "carnivore", "aquatic", "wild"],
        Credit = Constants.CREDIT_XZ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Ocean, BackgroundTheme.Ocean)
    {
        Offset = new(-0.2f, 0.8312761f, 0),
    };

    /// <summary>
    /// Number pairs nest as a bone hierarchy: Head 6-12 encloses Jaw 8-10, and Spine2 27-94
    /// encloses all the rows except the head, the jaw and the pectoral fins. Unlike in
    /// SharkGreatWhiteQV the numbers have gaps, such as 15 inside 14-16, so they cannot be worked
    /// out by counting rows.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("hammerhead_Spine3_bone");

        bones.AddBoneXYZ(Free, Starts, "hammerhead_Head_bone", 6, 12, "Head", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Starts, "hammerhead_Jaw_bone", 8, 10, "Jaw", -1, 2, 3);
        bones.AddBoneXYZ(
            Free, Starts, "hammerhead_l_PectoralFin1_bone", 13, 17, "Left Pectoral Fin Shoulder", -1, 2, 3, "Left Pectoral Fin");
        bones.AddBoneXYZ(Free, Joins, "hammerhead_l_PectoralFin2_bone", 14, 16, "Left Pectoral Fin Tip", -1, 2, 3);
        bones.AddBoneXYZ(
            Free, Starts, "hammerhead_r_PectoralFin1_bone", 20, 24, "Right Pectoral Fin Shoulder", 1, -2, 3, "Right Pectoral Fin");
        bones.AddBoneXYZ(Free, Joins, "hammerhead_r_PectoralFin2_bone", 21, 23, "Right Pectoral Fin Tip", 1, -2, 3);
        // The label numbers run behind the bone names: Spine2 is shown as Spine 1, and from Spine4
        // on the labels switch to Tail 1 and up.
        bones.AddBoneXYZ(Free, Starts, "hammerhead_Spine2_bone", 27, 94, "Spine 1", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "hammerhead_Spine3_bone", 34, 93, "Spine 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "hammerhead_Spine4_bone", 35, 92, "Tail 1", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "hammerhead_Spine5_bone", 50, 91, "Tail 2", 2, -1, -3);
        // Starts opens a new titled section here without leaving the chain: 51-90 still lies
        // inside Spine5's 50-91. Tail 1 and Tail 2 therefore come before the row that carries the
        // Tail title.
        bones.AddBoneXYZ(Free, Starts, "hammerhead_Spine6_bone", 51, 90, "Tail 3", 2, -1, -3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "hammerhead_Spine7_bone", 52, 89, "Tail 4", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "hammerhead_Spine8_bone", 53, 88, "Tail 5", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "hammerhead_Spine9_bone", 66, 87, "Tail 6", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "hammerhead_CaudalFin1_bone", 67, 83, "Tail 7", 2, -1, -3);
        // The fins come after the whole spine chain, though their pairs fall between its bones.
        // This dorsal fin, 28-32, lies inside Spine2 (27-94) but ends before Spine3 begins at 34,
        // so it hangs from Spine2.
        bones.AddBoneXYZ(Free, Starts, "hammerhead_FirstDorsalFin1_bone", 28, 32, "Dorsal Fin Base", -1, 3, 2, "Dorsal Fin");
        bones.AddBoneXYZ(Free, Joins, "hammerhead_FirstDorsalFin2_bone", 29, 31, "Dorsal Fin Tip", -1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "hammerhead_l_PelvicFin1_bone", 36, 40, "Left Pelvic Fin Base", -1, 2, 3, "Left Pelvic Fin");
        bones.AddBoneXYZ(Free, Joins, "hammerhead_l_PelvicFin2_bone", 37, 39, "Left Pelvic Fin Tip", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "hammerhead_r_PelvicFin1_bone", 43, 47, "Right Pelvic Fin Base", 1, -2, 3, "Right Pelvic Fin");
        bones.AddBoneXYZ(Free, Joins, "hammerhead_r_PelvicFin2_bone", 44, 46, "Right Pelvic Fin Tip", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "hammerhead_AnalFin1_bone", 54, 58, "Anal Fin Base", 1, 3, 2, "Anal Fin");
        bones.AddBoneXYZ(Free, Joins, "hammerhead_AnalFin2_bone", 55, 57, "Anal Fin Tip", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "hammerhead_SecondDorsalFin1_bone", 60, 64, "Hind Dorsal Fin Base", -1, 3, -2, "Hind Dorsal Fin");
        bones.AddBoneXYZ(Free, Joins, "hammerhead_SecondDorsalFin2_bone", 61, 63, "Hind Dorsal Fin Tip", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "hammerhead_CaudalFin2_bone", 68, 72, "Caudal Fin 1", 1, 3, 2, "Lower Caudal Fin");
        bones.AddBoneXYZ(Free, Joins, "hammerhead_CaudalFin3_bone", 69, 71, "Caudal Fin 2", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "hammerhead_CaudalFin4_bone", 74, 82, "Caudal Fin 3", -1, 3, -2, "Upper Caudal Fin");
        bones.AddBoneXYZ(Free, Joins, "hammerhead_CaudalFin5_bone", 75, 81, "Caudal Fin 4", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "hammerhead_CaudalFin6_bone", 76, 80, "Caudal Fin 5", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "hammerhead_CaudalFin7_bone", 77, 79, "Caudal Fin 6", -1, 3, -2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The first argument is a number here, whereas SharkGreatWhiteQV and SnakeCobraXZ pass a
        // clip name.
        clips.InitializeAnimationCreation(0, 0.1f);

        // The clip names are lowercase, so even single words such as "idle" get a second string to
        // supply a capitalised label. No folders are opened, which leaves the clips as one flat
        // list.
        clips.AddAnimation("idle", "Idle");
        clips.AddAnimation("swim", "Swim");
        clips.AddAnimation("swimfast", "Swim Fast");
        clips.AddAnimation("turnleft", "Turn Left");
        clips.AddAnimation("turnright", "Turn Right");
        clips.AddAnimation("attack", "Attack");
        clips.AddAnimation("idle2", "Idle 2");
        clips.AddAnimation("die", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The nine entries are spelled out in full and do not go through SkinSets.Standard as the
        // body's do. Strings convert to Skin, which is why plain names can fill the array. Their
        // order matters if a tooth skin is to be found at a given position, so insert with care.
        Skin[] teeth =
        [
            "common_smooth", "common_smooth", "teeth_0", "teeth_0", "teeth_0", "common_metallic", "common_gold", "common_toon_2",
            "common_silhouette",
        ];
        // Upper and lower teeth share the one array, so an edit to it changes both meshes. Their
        // numbers, 99 and 100, lie above the highest bone number, 94, while the body mesh has 1.
        skins.AddOption(
            1, "Skin", "mat_sharkhammerheadxz_", "img_skin_sharkhammerheadxz_",
            new("hammerhead", 1, SkinSets.Standard(Constants.CommonToon_20, [.. SkinSets.Colorations(2), new("2", "Wet")])),
            new("hammerhead_teeth_mesh", 99, teeth),
            new("hammerhead_teethjaw_mesh", 100, teeth));
    }
}
