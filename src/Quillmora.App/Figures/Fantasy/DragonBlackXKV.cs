/*
 * Describes a two-legged, winged dragon as data for three registries: bones, clips and skins.
 * AddBones is the bulk of it and lists legs, spine, left wing, neck and head, right wing and tail
 * in ascending order of their first number. Those numbers express which bone encloses which, while
 * Starts and Joins split the same bones into titled chains. The clips form one flat list without
 * folders, and the skin option has a single mesh.
 */
namespace Quillmora.App.Figures;

public sealed class DragonBlackXKV : FigureDefinition
{
    /// <summary>
    /// The identifier "dragonblackxkv" also appears inside the material and image prefixes in
    /// AddSkins as separate literals, so a rename has to cover all three.
    /// </summary>
    public override FigureInfo Info { get; } = new("Black Dragon", "dragonblackxkv", "DragonBlackXKV")
    {
        Tags = ["bipedal", "carnivore", "flying", "dragon", "legend"],
        Credit = Constants.CREDIT_XKV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The name counts from zero and the label from one, so "Spine_2" is the bone shown as
        // "Spine 3", not "Spine 2".
        bones.InitializeBonesOriginIndexIs("Spine_2");

        // Each pair of numbers encloses the pairs of the bones below it: hip 2 to 30, knee 3 to
        // 29, hock 4 to 28, foot 5 to 27. The whole left leg therefore ends at 30, and the right
        // leg begins at 31.
        bones.AddBoneXYZ(Free, Starts, "L_Leg", 2, 30, "Left Hip", -1, 3, -2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "L_Knee", 3, 29, "Left Knee", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "L_Dog", 4, 28, "Left Hock", -1, -2, -3);
        // The foot is the one leg joint whose signs differ between sides: 3, 2, 1 here and -3, 2,
        // -1 on the right. The other leg and toe rows repeat the same three numbers on both sides.
        bones.AddBoneXYZ(Free, Joins, "L_Foot", 5, 27, "Left Foot", 3, 2, 1);
        // Three toes branch from the foot, each a chain of its own with a seven-number span: 6 to
        // 12, 13 to 19 and 20 to 26, all within the foot's 5 to 27.
        bones.AddBoneXYZ(Free, Starts, "L_Toe_A_0", 6, 12, "Outer Toe 1", -1, -2, -3, "Outer Toe");
        bones.AddBoneXYZ(Lever, Joins, "L_Toe_A_1", 7, 11, "Outer Toe 2", -1, -2, -3);
        // The last bone of a chain leaves one number free between its pair, here 9 between 8 and
        // 10. That gap belongs to no bone added here, so the numbers are not a plain count of the
        // rows.
        bones.AddBoneXYZ(Lever, Joins, "L_Toe_A_2", 8, 10, "Outer Claw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "L_Toe_B_0", 13, 19, "Middle Toe 1", -1, -2, -3, "Middle Toe");
        bones.AddBoneXYZ(Lever, Joins, "L_Toe_B_1", 14, 18, "Middle Toe 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "L_Toe_B_2", 15, 17, "Middle Claw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "L_Toe_C_0", 20, 26, "Inner Toe 1", -1, -2, -3, "Inner Toe");
        bones.AddBoneXYZ(Lever, Joins, "L_Toe_C_1", 21, 25, "Inner Toe 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "L_Toe_C_2", 22, 24, "Inner Claw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "R_Leg", 31, 59, "Right Hip", -1, 3, -2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "R_Knee", 32, 58, "Right Knee", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "R_Dog", 33, 57, "Right Hock", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "R_Foot", 34, 56, "Right Foot", -3, 2, -1);
        // Toe labels and chain titles are the same for both feet, so "Outer Toe 1" occurs twice;
        // the L_ or R_ in the bone name tells them apart.
        bones.AddBoneXYZ(Free, Starts, "R_Toe_A_0", 35, 41, "Outer Toe 1", -1, -2, -3, "Outer Toe");
        bones.AddBoneXYZ(Lever, Joins, "R_Toe_A_1", 36, 40, "Outer Toe 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "R_Toe_A_2", 37, 39, "Outer Claw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "R_Toe_B_0", 42, 48, "Middle Toe 1", -1, -2, -3, "Middle Toe");
        bones.AddBoneXYZ(Lever, Joins, "R_Toe_B_1", 43, 47, "Middle Toe 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "R_Toe_B_2", 44, 46, "Middle Claw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "R_Toe_C_0", 49, 55, "Inner Toe 1", -1, -2, -3, "Inner Toe");
        bones.AddBoneXYZ(Lever, Joins, "R_Toe_C_1", 50, 54, "Inner Toe 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "R_Toe_C_2", 51, 53, "Inner Claw", -1, -2, -3);
        // The spine's span, 60 to 152, takes in both wings, the neck and the head, but neither the
        // legs before it nor the tail after it.
        bones.AddBoneXYZ(Free, Starts, "Spine_0", 60, 152, "Spine 1", -1, -2, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Spine_1", 61, 151, "Spine 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Spine_2", 62, 150, "Spine 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Spine_3", 63, 149, "Spine 4", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "L_Shoulder", 64, 96, "Left Clavicle", -1, 2, 3, "Left Wing");
        bones.AddBoneXYZ(Free, Joins, "L_Arm", 65, 95, "Left Shoulder", -1, 3, -2);
        // Only the two forearms pass a fourth number after the usual three, and its sign flips
        // with the side: 3 here, -3 on the right.
        bones.AddBoneXYZ(Lever, Joins, "L_Forearm", 66, 94, "Left Forearm", -1, 3, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "L_Hand", 67, 93, "Left Hand", -1, 2, 3);
        // Five fingers branch from the hand's 67 to 93. Each takes five numbers, with A at 68 to
        // 72 and B at 73 to 77, so the fifth ends at 92, just inside the hand.
        bones.AddBoneXYZ(Free, Starts, "L_Finger_A_0", 68, 72, "Wing Finger A-1", -1, 3, -2, "Wing Finger A");
        bones.AddBoneXYZ(Lever, Joins, "L_Finger_A_1", 69, 71, "Wing Finger A-2", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "L_Finger_B_0", 73, 77, "Wing Finger B-1", -1, 3, -2, "Wing Finger B");
        bones.AddBoneXYZ(Lever, Joins, "L_Finger_B_1", 74, 76, "Wing Finger B-2", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "L_Finger_C_0", 78, 82, "Wing Finger C-1", -1, 3, -2, "Wing Finger C");
        bones.AddBoneXYZ(Lever, Joins, "L_Finger_C_1", 79, 81, "Wing Finger C-2", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "L_Finger_D_0", 83, 87, "Wing Finger D-1", -1, 3, -2, "Wing Finger D");
        bones.AddBoneXYZ(Lever, Joins, "L_Finger_D_1", 84, 86, "Wing Finger D-2", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "L_Finger_E_0", 88, 92, "Wing Finger E-1", -1, 3, -2, "Wing Finger E");
        bones.AddBoneXYZ(Lever, Joins, "L_Finger_E_1", 89, 91, "Wing Finger E-2", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Neck_0", 97, 115, "Neck 1", -1, -2, -3, "Neck");
        bones.AddBoneXYZ(Free, Joins, "Neck_1", 98, 114, "Neck 2", -1, -2, -3);
        // A new chain begins here although the bone still hangs below "Neck_1": 99 to 113 lies
        // inside 98 to 114. The split separates the lower neck from the head and upper neck
        // without breaking the nesting.
        bones.AddBoneXYZ(Free, Starts, "Neck_2", 99, 113, "Neck 3", -1, -2, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Neck_3", 100, 112, "Neck ", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Head", 101, 111, "Head", -1, -2, -3);
        // Starts without a title, unlike the other chains. The jaw ends at 104 and the head at
        // 111, and no bone added here uses 105 to 110.
        bones.AddBoneXYZ(Lever, Starts, "Jaw", 102, 104, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "R_Shoulder", 116, 148, "Right Clavicle", -1, 2, 3, "Right Wing");
        // The right wing negates the second and third numbers of the left: -1, 3, -2 becomes -1,
        // -3, 2. The clavicle and hand are exceptions and keep -1, 2, 3 on both sides.
        bones.AddBoneXYZ(Free, Joins, "R_Arm", 117, 147, "Right Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "R_Forearm", 118, 146, "Right Forearm", -1, -3, 2, -3);
        bones.AddBoneXYZ(Free, Joins, "R_Hand", 119, 145, "Right Hand", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "R_Finger_A_0", 120, 124, "Wing Finger A-1", -1, -3, 2, "Wing Finger A");
        bones.AddBoneXYZ(Lever, Joins, "R_Finger_A_1", 121, 123, "Wing Finger A-2", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "R_Finger_B_0", 125, 129, "Wing Finger B-1", -1, -3, 2, "Wing Finger B");
        bones.AddBoneXYZ(Lever, Joins, "R_Finger_B_1", 126, 128, "Wing Finger B-2", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "R_Finger_C_0", 130, 134, "Wing Finger C-1", -1, -3, 2, "Wing Finger C");
        bones.AddBoneXYZ(Lever, Joins, "R_Finger_C_1", 131, 133, "Wing Finger C-2", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "R_Finger_D_0", 135, 139, "Wing Finger D-1", -1, -3, 2, "Wing Finger D");
        bones.AddBoneXYZ(Lever, Joins, "R_Finger_D_1", 136, 138, "Wing Finger D-2", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "R_Finger_E_0", 140, 144, "Wing Finger E-1", -1, -3, 2, "Wing Finger E");
        bones.AddBoneXYZ(Lever, Joins, "R_Finger_E_1", 141, 143, "Wing Finger E-2", -1, -3, 2);
        // The tail's seven bones nest one inside the next, from 153 to 167 down to 159 to 161.
        // "Tail_2" opens a second chain in the middle of that run, so the first chain holds two
        // bones and the second five.
        bones.AddBoneXYZ(Free, Starts, "Tail_0", 153, 167, "Tail 1", 2, 1, 3, "Tail Start");
        bones.AddBoneXYZ(Free, Joins, "Tail_1", 154, 166, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Tail_2", 155, 165, "Tail 3", 2, 1, 3, "Tail End");
        bones.AddBoneXYZ(Free, Joins, "Tail_3", 156, 164, "Tail 4", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Tail_4", 157, 163, "Tail 5", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Tail_5", 158, 162, "Tail 6", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Tail_6", 159, 161, "Tail 7", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The setup call stands ahead of the clips here, as it does in the other figures; keep new
        // clips below it.
        clips.InitializeAnimationCreation(0, 0.17f);

        clips.AddAnimation("Walk");
        // The second string is display wording only; "Takeoff" remains the name handed over for
        // the clip shown as "Start Fly".
        clips.AddAnimation("Takeoff", "Start Fly");
        clips.AddAnimation("Fly");
        clips.AddAnimation("Landing");
        clips.AddAnimation("Idle");
        clips.AddAnimation("Scream", "Roar");
        clips.AddAnimation("Bite");
        clips.AddAnimation("Death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The mesh number 168 comes straight after 167, the highest number in AddBones, so check
        // it whenever bones are renumbered.
        skins.AddOption(
            1, "Skin", "mat_dragonblackxkv_", "img_skin_dragonblackxkv_",
            new SkinRow("U3DMesh", 168, SkinSets.Standard(Constants.CommonToon_10, SkinSets.Colorations(2))));
    }
}
