/*
 * Describes a scorpion figure to the app as data: its identity, its stage, and the bones,
 * animation clips and skins it offers. Info and Stage are set when the object is built, while the
 * three Add methods keep no state and only write to the registry they are handed. Those methods
 * are protected and nothing in the class calls them, so the FigureDefinition base governs when
 * they run. Order carries meaning inside AddBones and AddAnimations: an Initialize call comes
 * first, chain rows follow the row they continue, and clips follow their folder.
 */
namespace Quillmora.App.Figures;

public sealed class ScorpionXQ : FigureDefinition
{
    /// <summary>
    /// Set once per instance, before the base constructor runs, so base code can read it from the
    /// start. The id "scorpionxq" is typed again in both prefixes in AddSkins, so a change here
    /// does not carry over to them.
    /// </summary>
    public override FigureInfo Info { get; } = new("Scorpion", "scorpionxq", "ScorpionXQ")
    {
        Tags = ["carnivore", "small"],
        Credit = Constants.CREDIT_XQ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Desert, BackgroundTheme.Desert);

    /// <summary>
    /// Each row gives a bone name, a pair of numbers, a label and a signed ordering of 1, 2 and 3.
    /// The pairs nest as the body does: Abdomen 2 (49, 66) lies inside Abdomen 1 (4, 67), and
    /// Abdomen 3 (50, 65) inside Abdomen 2. Two pairs either nest or stay apart and never partly
    /// overlap, a quick check after editing any of them.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is given by bone name and set before any row is added. It is also the first
        // row here, so renaming that bone means editing both strings.
        bones.InitializeBonesOriginIndexIs("GIANT_SCORPION_ABDOMEN_A");

        // Starts opens a chain and Joins carries on from the row above, whose pair encloses its
        // own, so rows cannot be reordered freely. The trailing group string appears only on
        // Starts rows, though some Starts rows go without it.
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_ABDOMEN_A", 4, 67, "Abdomen 1", -1, -2, -3, "Abdomen");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_ABDOMEN_B", 49, 66, "Abdomen 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_ABDOMEN_C", 50, 65, "Abdomen 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_ABDOMEN_D", 51, 64, "Abdomen 4", -1, -2, -3);
        // The tail opens its own group although its pair (52, 63) still lies inside Abdomen 4 (51,
        // 64). Starts therefore divides the list into chains and does not mean the bone is
        // detached from the body.
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_TAIL_A", 52, 63, "Tail 1", -1, 2, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_TAIL_B", 53, 62, "Tail 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_TAIL_C", 54, 61, "Tail 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_TAIL_D", 55, 60, "Tail 4", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_TAIL_E", 56, 59, "Tail 5", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_STINGER", 57, 58, "Tail Stinger", -1, 2, 3);
        // A leg uses ten numbers, 6 to 10 going down it and 11 to 15 coming back. Legs 3 and 4 sit
        // between 4 and 49, which puts them inside Abdomen 1 but outside Abdomen 2. Patella and
        // tibia are the Lever rows; the other three are Free.
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_LEG_L_3_A", 6, 15, "LL-3 Trochanter", -1, 2, -3, "Left Leg 3");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_L_3_B", 7, 14, "LL-3 Femur", -1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_L_3_C", 8, 13, "LL-3 Patella", -1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_L_3_D", 9, 12, "LL-3 Tibia", -1, 2, -3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_L_3_E", 10, 11, "LL-3 Tarsus", -1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_LEG_L_4_A", 17, 26, "LL-4 Trochanter", -1, 2, -3, "Left Leg 4");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_L_4_B", 18, 25, "LL-4 Femur", -1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_L_4_C", 19, 24, "LL-4 Patella", -1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_L_4_D", 20, 23, "LL-4 Tibia", -1, 2, -3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_L_4_E", 21, 22, "LL-4 Tarsus", -1, 2, -3);
        // The right legs are not a sign-flipped copy of the left ones. Left legs keep -1, 2, -3
        // throughout, while this leg moves from -1, 3, -2 through -1, 2, 3 to -1, -2, -3, so axis
        // values have to be handled row by row.
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_LEG_R_3_A", 28, 37, "RL-3 Trochanter", -1, 3, -2, "Right Leg 3");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_R_3_B", 29, 36, "RL-3 Femur", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_R_3_C", 30, 35, "RL-3 Patella", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_R_3_D", 31, 34, "RL-3 Tibia", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_R_3_E", 32, 33, "RL-3 Tarsus", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_LEG_R_4_A", 39, 48, "RL-4 Trochanter", -1, -2, -3, "Right Leg 4");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_R_4_B", 40, 47, "RL-4 Femur", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_R_4_C", 41, 46, "RL-4 Patella", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_R_4_D", 42, 45, "RL-4 Tibia", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_R_4_E", 43, 44, "RL-4 Tarsus", -1, 2, 3);
        // The pair (68, 140) begins right after Abdomen 1 ends at 67, making the two siblings. It
        // encloses both claws, legs 1 and 2 on each side, and the chelicerae.
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_HEAD", 68, 140, "Head", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_CLAW_L_A", 71, 80, "Left Claw Trochanter", -1, 3, -2, "Left Claw Arm");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_CLAW_L_B", 72, 79, "Left Claw Humerus", -1, 3, -2);
        // The two brachium rows carry a fourth number after the usual three. It equals the second
        // value of its own row: 3 here and -3 on the right claw.
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_CLAW_L_C", 73, 78, "Left Claw Brachium", -1, 3, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_CLAW_L_D", 74, 77, "Left Claw Manus", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Starts, "GIANT_SCORPION_CLAW_L_THUMB", 75, 76, "Left Moveable Finger", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_LEG_L_1_A", 82, 91, "LL-1 Trochanter", -1, 2, -3, "Left Leg 1");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_L_1_B", 83, 90, "LL-1 Femur", -1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_L_1_C", 84, 89, "LL-1 Patella", -1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_L_1_D", 85, 88, "LL-1 Tibia", -1, 2, -3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_L_1_E", 86, 87, "LL-1 Tarsus", -1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_LEG_L_2_A", 93, 102, "LL-2 Trochanter", -1, 2, -3, "Left Leg 2");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_L_2_B", 94, 101, "LL-2 Femur", -1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_L_2_C", 95, 100, "LL-2 Patella", -1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_L_2_D", 96, 99, "LL-2 Tibia", -1, 2, -3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_L_2_E", 97, 98, "LL-2 Tarsus", -1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_CLAW_R_A", 104, 113, "Right Claw Trochanter", -1, 3, -2, "Right Claw Arm");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_CLAW_R_B", 105, 112, "Right Claw Humerus", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_CLAW_R_C", 106, 111, "Right Claw Brachium", -1, -3, 2, -3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_CLAW_R_D", 107, 110, "Right Claw Manus", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Starts, "GIANT_SCORPION_CLAW_R_THUMB", 108, 109, "Right Moveable Finger", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_LEG_R_1_A", 115, 124, "RL-1 Trochanter", -1, -2, -3, "Right Leg 1");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_R_1_B", 116, 123, "RL-1 Femur", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_R_1_C", 117, 122, "RL-1 Patella", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_R_1_D", 118, 121, "RL-1 Tibia", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_R_1_E", 119, 120, "RL-1 Tarsus", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_LEG_R_2_A", 126, 135, "RL-2 Trochanter", -1, -2, -3, "Right Leg 2");
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_R_2_B", 127, 134, "RL-2 Femur", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_R_2_C", 128, 133, "RL-2 Patella", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "GIANT_SCORPION_LEG_R_2_D", 129, 132, "RL-2 Tibia", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "GIANT_SCORPION_LEG_R_2_E", 130, 131, "RL-2 Tarsus", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_CHELICERA_L", 136, 137, "Left Chelicerae", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "GIANT_SCORPION_CHELICERA_R", 138, 139, "Right Chelicerae", -1, 3, -2);
    }

    /// <summary>
    /// AddAnimation is given no folder, so a clip belongs to the latest AddFolder call above it,
    /// and moving a line past such a call regroups the clip. The first argument identifies the clip
    /// and the second is its label, so wording changes belong in the second.
    /// </summary>
    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The clip named here is also listed below as "Still Pose", so the two strings have to
        // stay equal.
        clips.InitializeAnimationCreation("Take 001", 0.17f);

        clips.AddFolder("Move");
        clips.AddAnimation("crawlForward", "Crawl Forward");
        clips.AddAnimation("crawlLeft", "Crawl Left");
        clips.AddAnimation("crawlRight", "Crawl Right");
        clips.AddAnimation("crawlBackwards", "Crawl Backwards");

        clips.AddFolder("Idle & Burrow");
        clips.AddAnimation("idleBreathe", "Idle Breathe");
        clips.AddAnimation("getOffTheGround", "Rise from Sand");
        clips.AddAnimation("getUnderground", "Burrow in Sand");
        clips.AddAnimation("Take 001", "Still Pose");

        clips.AddFolder("Move & Attack");
        clips.AddAnimation("crawlLeftClawAttack", "Move Left Claw Attack");
        clips.AddAnimation("crawlLeftDoubleClawsAttack", "Move Left Double Claw Attack");
        clips.AddAnimation("crawlRightClawAttack", "Move Right Claw Attack");
        clips.AddAnimation("crawlRightDoubleClawsAttack", "Move Right Double Claw Attack");

        clips.AddFolder("Claw Attack");
        clips.AddAnimation("clawAttackLeft", "Claw Attack Left");
        clips.AddAnimation("clawAttackRight", "Claw Attack Right");
        // The digit in these labels is a running number and not the hit count: the two-hit clip is
        // Combo 1 and the three-hit clip is Combo 2.
        clips.AddAnimation("claws2HitComboAttack", "Claw Combo 1");
        clips.AddAnimation("claws3HitComboAttack", "Claw Combo 2");
        clips.AddAnimation("doubleClawsAttack", "Double Claw Attack");

        clips.AddFolder("Sting");
        clips.AddAnimation("stingerAttack", "Stinger Attack");
        clips.AddAnimation("clawsStinger3HitComboAttack", "Claw + Stinger Attack");

        clips.AddFolder("Get Hit");
        clips.AddAnimation("getHit1", "Get Hit 1");
        clips.AddAnimation("getHit2", "Get Hit 2");
        clips.AddAnimation("getHit3", "Get Hit 3");
        clips.AddAnimation("death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The skin list mixes two key and label pairs with a bare string, which compiles because
        // the element type accepts a string by conversion. "unlit" therefore gets no label of its
        // own here.
        skins.AddOption(
            1, "Skin", "mat_scorpionxq_", "img_skin_scorpionxq_",
            new SkinRow("GIANT_SCORPION", 1,
                SkinSets.Standard(Constants.CommonToon_20, [new("0", "Shine"), new("1", "Coloration 1"), "unlit"])));
    }
}
