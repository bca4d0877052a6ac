/*
 * Describes three cat figures with a single class: they share the skeleton, clips, looks and
 * sliders, and differ in name, slug and starting skin. Variants creates the instances, the
 * constructor's name and slug go into Info, and startSkin is kept until AddSkins uses it. The skin
 * row and the sliders both address the mesh cu_cat2_mesh, so a renamed mesh has to be changed in
 * both places. In each override the Initialize call, where there is one, comes before the rows,
 * and AddFolder applies to the entries that follow it.
 */
namespace Quillmora.App.Figures;

/// <summary>Three cats that differ in build and start in different coats.</summary>
public sealed class CatsZQ(string name, string slug, int startSkin) : FigureDefinition
{
    /// <summary>
    /// The array is built anew on each read, with three new instances in it, so keep the result if
    /// the same objects are needed again. Reference comparison between two reads fails.
    /// </summary>
    public static CatsZQ[] Variants =>
    [
        new("Thin Cat", "catthinzq", 8),
        new("Normal Cat", "catnormalzq", 4),
        new("Puffy Cat", "catpuffyzq", 10),
    ];

    /// <summary>
    /// The initializer runs once during construction, which is the only time name and slug are
    /// read. Package is the same for all three cats, leaving the slug to separate them.
    /// </summary>
    public override FigureInfo Info { get; } = new(name, slug, "CatsZQ")
    {
        Package = "catszq",
        Tags = ["quadrupedal", "carnivore", "pet", "domestic", "cat"],
        Credit = Constants.CREDIT_ZQ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Pet, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Cat");

    /// <summary>
    /// The two numbers in a row are a range that encloses the ranges of the bones below it, as in
    /// the left leg: 4 to 13, 6 to 12, 7 to 11, 8 to 10. The numbering has gaps, such as 5 here, so
    /// a range cannot be worked out by counting the rows.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("cu_cat_spine2_joint");

        bones.AddBoneXYZ(Free, Starts, "cu_cat_L_upleg_joint", 4, 13, "Left Thigh", -1, 3, -2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "cu_cat_L_leg_joint", 6, 12, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "cu_cat_L_foot_joint", 7, 11, "Left Ankle", -1, 3, -2);
        // The foot is marked Starts although it lies inside the ankle's range, so runs and
        // skeleton nesting are separate things: a new run does not mean a new branch.
        bones.AddBoneXYZ(Free, Starts, "cu_cat_L_toe_joint", 8, 10, "Left Foot", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_R_upleg_joint", 14, 23, "Right Thigh", -1, 3, -2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "cu_cat_R_leg_joint", 16, 22, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "cu_cat_R_foot_joint", 17, 21, "Right Ankle", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_R_toe_joint", 18, 20, "Right Foot", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_tail_joint", 24, 31, "Tail 1", -2, -3, -1, "Tail");
        bones.AddBoneXYZ(Free, Joins, "cu_cat_tail2_joint", 25, 30, "Tail 2", -2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "cu_cat_tail3_joint", 26, 29, "Tail 3", -2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "cu_cat_tail4_joint", 27, 28, "Tail 4", -2, -3, -1);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_spine1_joint", 32, 96, "Lower Back", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "cu_cat_spine2_joint", 33, 95, "Mid Back", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "cu_cat_spine3_joint", 34, 94, "Shoulder Girdle", 2, -3, 1);
        // The head and neck come before the left arm, although their range (46 to 82) is higher
        // than the arm's (35 to 45). The rows follow the wanted listing order and not the
        // numbering; all three branches, with the right arm at 83 to 93, lie within the shoulder
        // girdle's 34 to 94.
        bones.AddBoneXYZ(Free, Starts, "cu_cat_neck_joint", 46, 82, "Neck 1", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "cu_cat_neck2_joint", 47, 81, "Neck 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "cu_cat_head_joint", 48, 80, "Head", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Starts, "cu_cat_jaw_joint", 49, 56, "Jaw", 3, 2, 1);
        // The tongue's range, 50 to 55, lies inside the jaw's 49 to 56, so the tongue hangs from
        // the jaw. The ears, eyelids, mouth and muzzle lie outside the jaw but inside the head's
        // 48 to 80.
        bones.AddBoneXYZ(Free, Starts, "cu_cat_tongue_joint", 50, 55, "Tongue Back", 3, 2, 1, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "cu_cat_tongue2_joint", 51, 54, "Tongue Mid", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "cu_cat_tongue3_joint", 52, 53, "Tongue Tip", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_L_ear_joint", 58, 59, "Left Ear", -3, -2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_L_eye_down_joint", 60, 61, "Left Lower Eyelid", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_L_eye_up_joint", 62, 63, "Left Upper Eyelid", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_L_mouth_joint", 64, 65, "Left Mouth", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_L_muzzle_joint", 66, 67, "Left Muzzle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_R_ear_joint", 70, 71, "Right Ear", -3, -2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_R_eye_down_joint", 72, 73, "Right Lower Eyelid", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_R_eye_up_joint", 74, 75, "Right Upper Eyelid", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_R_mouth_joint", 76, 77, "Right Mouth", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_R_muzzle_joint", 78, 79, "Right Muzzle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_L_shoulder_joint", 35, 45, "Left Clavicle", 2, 1, 3, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "cu_cat_L_arm_joint", 36, 44, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "cu_cat_L_forearm_joint", 37, 43, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "cu_cat_L_hand_joint", 38, 42, "Left Wrist", -2, 3, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_L_finger_joint", 39, 41, "Left Toes", 3, 2, 1);
        // The clavicles are the only left and right pair here with different triples: 2, 1, 3 on
        // the left and -2, 1, -3 on the right. The other paired bones use the same values on both
        // sides.
        bones.AddBoneXYZ(Free, Starts, "cu_cat_R_shoulder_joint", 83, 93, "Right Clavicle", -2, 1, -3, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "cu_cat_R_arm_joint", 84, 92, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "cu_cat_R_forearm_joint", 85, 91, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "cu_cat_R_hand_joint", 86, 90, "Right Wrist", -2, 3, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_cat_R_finger_joint", 87, 89, "Right Toes", 3, 2, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The first argument is 8 here and 0 for the raptors and camels, so check it when the clip
        // list is reordered.
        clips.InitializeAnimationCreation(8, 0.031f);

        clips.AddFolder("Move");
        clips.AddAnimation("A_walk", "Walking");
        clips.AddAnimation("A_run", "Running");
        clips.AddAnimation("A_jump_start", "Jump Start");
        clips.AddAnimation("A_jump_loop", "In Air");
        clips.AddAnimation("A_jump_end", "Landing");
        clips.AddAnimation("A_swim_walk", "Swim Paddle");
        clips.AddAnimation("A_swim_swim", "Swim Hind Legs");

        // The letters in the clip names act as poses, and a name such as AtoB is the move from one
        // to the next: A_idle is standing, AtoB sits down and B_idle is sitting. The labels spell
        // this out because the names alone do not.
        clips.AddFolder("Sit, Stand & Crouch");
        clips.AddAnimation("A_idle", "Stand Still");
        clips.AddAnimation("AtoB", "Sit Down");
        clips.AddAnimation("B_idle", "Sitting");
        clips.AddAnimation("BtoD", "Sit to Stand Up");
        clips.AddAnimation("D_idle", "Standing Up");
        clips.AddAnimation("AtoC", "Crouch Down");
        clips.AddAnimation("C_idle", "Crouching");

        clips.AddFolder("Play");
        clips.AddAnimation("A_punch_R", "Pat Swipe");
        clips.AddAnimation("E_play", "Playing on Back");
        clips.AddAnimation("B_play", "Playing Catch");
        clips.AddAnimation("C_play_b", "String Toy Trap");
        clips.AddAnimation("C_play", "Roll and Swipe");
        clips.AddAnimation("C_wiggle", "Ready to Pounce");
        clips.AddAnimation("CtoE", "Roll Over");
        clips.AddAnimation("E_idle", "Laying on Back");
        clips.AddAnimation("A_dig", "Dig");

        clips.AddFolder("Meow & Eat");
        clips.AddAnimation("A_cry", "Meow");
        clips.AddAnimation("B_cry", "Sitting Meow");
        clips.AddAnimation("D_chodai", "Plead");
        clips.AddAnimation("A_smell", "Sniff");
        clips.AddAnimation("A_eat", "Eat");

        clips.AddFolder("Groom");
        clips.AddAnimation("B_wash", "Lick Front Paw");
        clips.AddAnimation("B_wash_b", "Lick Back Paw");
        clips.AddAnimation("B_picks", "Scratch Ear");
        clips.AddAnimation("A_pole_start", "Start Scratch Pole");
        clips.AddAnimation("A_pole_loop", "Scratching Pole");

        clips.AddFolder("Lay & Sleep");
        clips.AddAnimation("AtoF", "Lay Down");
        clips.AddAnimation("F_idle", "Laying Down");
        clips.AddAnimation("CtoF", "Lay on Side");
        clips.AddAnimation("F_sleep", "Sleep 1");
        clips.AddAnimation("E_sleep", "Sleep 2");
        clips.AddAnimation("C_sleep", "Sleep 3");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Plain strings and new(...) entries can be mixed because the array is typed as Skin and
        // each string converts to one. The leading "common_smooth" puts every numbered look one
        // place later than its key: key "0" is at index 1 and key "8" at index 9. Keep that offset
        // in mind when adding a look or changing a starting skin.
        Skin[] looks =
        [
            "common_smooth", new("0", "Grey & White"), new("1", "Black"), new("2", "White"), new("3", "Grey Tiger"),
            new("4", "Brown Tiger"), new("5", "Black & White"), new("6", "Beige & White"), new("7", "Grey & Beige"),
            new("8", "Grey & White"), new("9", "Orange, Black & White"), new("10", "Grey"), new("11", "Orange Tiger"), new("12", "Panda"),
            new("13", "Brown & White"), new("14", "Light Orange"), "common_gold", "common_toon_2", "common_silhouette",
        ];
        // The three variants use the same material and image stems, including the one that names
        // the normal cat, so a changed image shows up on all of them.
        skins.AddOption(1, "Skin", "mat_catszq_", "img_skin_catnormalzq_", new SkinRow("cu_cat2_mesh", 1, looks));
        // This comes after AddOption so that the option exists when its starting skin is chosen.
        // It is the one step in the overrides that differs between the variants.
        skins.SetSkins(startSkin, 1, 1);
    }

    /// <summary>
    /// Each slider passes a label and a number, and the numbers 0 to 39 are each used once.
    /// Opposites form a pair with the even number first: 16 is "Muzzle Long" and 17 "Muzzle Short",
    /// 8 is "Ear Stand" and 9 "Ear Flat".
    /// </summary>
    protected override void AddSliders(ISliderRegistry sliders)
    {
        sliders.InitializeAdjFeatureCreation("cu_cat2_mesh");

        sliders.AddFolder("Muzzle");
        sliders.AddAdjF("Muzzle Long", 16);
        sliders.AddAdjF("Muzzle Short", 17);

        sliders.AddFolder("Head & Neck");
        // The order on screen is independent of the numbers. This folder lists the Big sliders 18,
        // 20 and 22 before their Small partners 19, 21 and 23, and the body, leg and tail folders
        // do the same, while the ears keep each pair together.
        sliders.AddAdjF("Side Big", 18);
        sliders.AddAdjF("Cheek Big", 20);
        sliders.AddAdjF("Neck Big", 22);
        sliders.AddAdjF("Side Small", 19);
        sliders.AddAdjF("Cheek Small", 21);
        sliders.AddAdjF("Neck Small", 23);

        sliders.AddFolder("Ears");
        sliders.AddAdjF("Ear Big", 14);
        sliders.AddAdjF("Ear Small", 15);
        sliders.AddAdjF("Ear Stand", 8);
        sliders.AddAdjF("Ear Flat", 9);
        sliders.AddAdjF("Ear Up", 10);
        sliders.AddAdjF("Ear Down", 11);
        sliders.AddAdjF("Ear Forward", 12);
        sliders.AddAdjF("Ear Back", 13);

        sliders.AddFolder("Body");
        // The body's numbers are not contiguous: shoulder and bust use 36 to 39, while chest,
        // belly and hip use 24 to 29, with the tail's 30 to 35 in between.
        sliders.AddAdjF("Shoulder Big", 36);
        sliders.AddAdjF("Bust Big", 38);
        sliders.AddAdjF("Chest 1 Big", 24);
        sliders.AddAdjF("Belly Big", 26);
        sliders.AddAdjF("Hip Big", 28);
        sliders.AddAdjF("Shoulder Small", 37);
        sliders.AddAdjF("Bust Small", 39);
        sliders.AddAdjF("Chest 1 Small", 25);
        sliders.AddAdjF("Belly Small", 27);
        sliders.AddAdjF("Hip Small", 29);

        sliders.AddFolder("Front Legs");
        sliders.AddAdjF("Arm Big", 2);
        sliders.AddAdjF("Hand Big", 0);
        sliders.AddAdjF("Arm Small", 3);
        sliders.AddAdjF("Hand Small", 1);

        sliders.AddFolder("Back Legs");
        sliders.AddAdjF("Leg Big", 6);
        sliders.AddAdjF("Foot Big", 4);
        sliders.AddAdjF("Leg Small", 7);
        sliders.AddAdjF("Foot Small", 5);

        sliders.AddFolder("Tail");
        sliders.AddAdjF("Tail 1 Big", 30);
        sliders.AddAdjF("Tail 2 Big", 32);
        sliders.AddAdjF("Tail 3 Big", 34);
        sliders.AddAdjF("Tail 1 Small", 31);
        sliders.AddAdjF("Tail 2 Small", 33);
        sliders.AddAdjF("Tail 3 Small", 35);
    }
}
