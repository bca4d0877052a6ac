/*
 * Defines the polar bear figure with grouped bones and foldered clips, like the brown bear, but
 * with every folder listed here and none taken from WildlifeClips. Info and Stage are fixed data,
 * and the three overrides fill the bone, clip and skin registries they receive. The bone list
 * gives each entry a nested number pair, and one stretch of it is deliberately out of numeric
 * order. In the clip list, each AddFolder call has to come before the clips meant for it.
 */
namespace Quillmora.App.Figures;

public sealed class BearPolarZUV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Polar Bear", "bearpolarzuv", "BearPolarZUV")
    {
        Tags = ["quadrupedal", "carnivore", "wild"],
        Credit = Constants.CREDIT_QX,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Arctic, BackgroundTheme.Arctic);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Refers to a bone by identifier ahead of its registration; RigSpine2 arrives as the
        // twelfth entry, after both hind legs and RigSpine1.
        bones.InitializeBonesOriginIndexIs("RigSpine2");

        // Pairs nest as in the brown bear, but this leg has five bones, so it closes at 4 + 10 - 1
        // = 13 and the right leg begins at 14. Taking the brown bear's four-bone numbers would
        // shift everything after it.
        bones.AddBoneXYZ(Free, Starts, "RigLBLeg1", 4, 13, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigLBLeg2", 5, 12, "Left Knee", -1, -3, 2);
        // The ankle is RigLBLeg3 here, and RigLBLegAnkle is labelled Left Paw. In the brown bear
        // the bone named RigLBLegAnkle is itself the ankle, so go by label and position when
        // comparing the two.
        bones.AddBoneXYZ(Free, Starts, "RigLBLeg3", 6, 11, "Left Ankle", -1, -3, 2, "Left Foot");
        bones.AddBoneXYZ(Free, Joins, "RigLBLegAnkle", 7, 10, "Left Paw", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "RigLBLegDigit11", 8, 9, "Left Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigRBLeg1", 14, 23, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigRBLeg2", 15, 22, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigRBLeg3", 16, 21, "Right Ankle", -1, -3, 2, "Right Foot");
        bones.AddBoneXYZ(Free, Joins, "RigRBLegAnkle", 17, 20, "Right Paw", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "RigRBLegDigit11", 18, 19, "Right Toes", -1, 2, 3);
        // Covers 30 bones, from this one through the right toes, so the pair runs from 24 to 24 +
        // 60 - 1 = 83. The three tail bones follow from 84 to 89.
        bones.AddBoneXYZ(Free, Starts, "RigSpine1", 24, 83, "Spine 1", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "RigSpine2", 25, 82, "Spine 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigSpine3", 26, 81, "Spine 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigChest", 27, 80, "Chest", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLFLegCollarbone", 28, 39, "Left Clavicle", 2, -1, -3, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "RigLFLeg1", 29, 38, "Left Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RigLFLeg2", 30, 37, "Left Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RigLFLeg3", 31, 36, "Left Wrist", -1, -3, 2);
        // In the front legs the heading begins at the paw, whereas the hind legs begin theirs one
        // joint earlier, at the ankle. The front wrist therefore stays with the arm.
        bones.AddBoneXYZ(Free, Starts, "RigLFLegAnkle", 32, 35, "Left Paw", -1, 2, 3, "Left Front Paw");
        bones.AddBoneXYZ(Free, Joins, "RigLFLegDigit11", 33, 34, "Left Toes", -1, 2, 3);
        // The head and neck branch holds 14 bones, so it closes at 40 + 28 - 1 = 67, and the right
        // arm picks up at 68.
        bones.AddBoneXYZ(Free, Starts, "RigNeck1", 40, 67, "Neck 1", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "RigNeck2", 41, 66, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigNeck3", 42, 65, "Neck 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigHead", 43, 64, "Head", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Starts, "RigJaw1", 44, 51, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigTongue1", 45, 50, "Tongue 1", -1, -2, -3, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "RigTongue2", 46, 49, "Tongue 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "RigTongue3", 47, 48, "Tongue 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLEar1", 52, 53, "Left Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLEyelid1", 56, 57, "Left Eyelid", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREar1", 58, 59, "Right Ear", -1, -2, -3);
        // Listed after the right ear although its numbers, 54 and 55, come before the left
        // eyelid's 56 and 57. This puts the left eye directly ahead of the right eye, which joins
        // it under the Eyes heading. Sorting the list by number would let the left eyelid's Starts
        // entry come between them.
        bones.AddBoneXYZ(Free, Starts, "RigLEye1", 54, 55, "Left Eye", 2, -1, -3, "Eyes");
        bones.AddBoneXYZ(Free, Joins, "RigREye1", 60, 61, "Right Eye", 2, -1, -3);
        // Uses Starts again so that the right eyelid does not join the Eyes group opened two
        // entries earlier.
        bones.AddBoneXYZ(Free, Starts, "RigREyelid1", 62, 63, "Right Eyelid", -1, -2, -3);
        // Both clavicles use 2, -1, -3 in this skeleton, unlike the brown bear, whose left and
        // right values differ.
        bones.AddBoneXYZ(Free, Starts, "RigRFLegCollarbone", 68, 79, "Right Clavicle", 2, -1, -3, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "RigRFLeg1", 69, 78, "Right Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RigRFLeg2", 70, 77, "Right Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RigRFLeg3", 71, 76, "Right Wrist", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigRFLegAnkle", 72, 75, "Right Paw", -1, 2, 3, "Right Front Paw");
        bones.AddBoneXYZ(Free, Joins, "RigRFLegDigit11", 73, 74, "Right Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigTail1", 84, 89, "Tail 1", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "RigTail2", 85, 88, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail3", 86, 87, "Tail 3", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        // Written out here, so changes to the shared move clips of WildlifeClips do not reach this
        // bear.
        clips.AddFolder("Move");
        clips.AddAnimation("Loco_Walk", "Walk");
        clips.AddAnimation("Loco_Run", "Run");
        clips.AddAnimation("Jump_Run", "Run Jump");
        clips.AddAnimation("Loco_Sprint", "Sprint");
        clips.AddAnimation("Loco_Sneak", "Sneak");
        clips.AddAnimation("Loco_Trot", "Trot");
        clips.AddAnimation("Jump_Trot", "Trot Jump");
        clips.AddAnimation("Loco_WalkSlow", "Walk Slow");
        clips.AddAnimation("Loco_WalkBack", "Walk Back");

        clips.AddFolder("Swim");
        clips.AddAnimation("Swimming_01", "Swim Idle");
        clips.AddAnimation("Loco_Swim_01", "Swim 1");
        clips.AddAnimation("Loco_Swim_02", "Swim 2");
        clips.AddAnimation("Loco_Swim_03", "Swim 3");

        clips.AddFolder("Transition");
        clips.AddAnimation("Trans_Lying_to_Stand", "Lying to Stand");
        clips.AddAnimation("Trans_Stand_to_Lying", "Stand to Lying");
        clips.AddAnimation("Trans_TurnL90", "Turn Left");
        clips.AddAnimation("Trans_TurnR90", "Turn Right");

        clips.AddFolder("Look");
        clips.AddAnimation("Add_Look_Neutral", "Look Straight");
        // Two pairs of side looks would otherwise have the same label, so a number separates them:
        // Add_LocoLeft is Look Left 1 and Add_Look_Left is Look Left 2, with the right side
        // numbered alike.
        clips.AddAnimation("Add_LocoLeft", "Look Left 1");
        clips.AddAnimation("Add_Look_Left", "Look Left 2");
        clips.AddAnimation("Add_LocoRight", "Look Right 1");
        clips.AddAnimation("Add_Look_Right", "Look Right 2");
        clips.AddAnimation("Add_Look_Up", "Look Up");
        clips.AddAnimation("Add_Look_Down", "Look Down");
        clips.AddAnimation("Add_Look_LeftUp", "Look Left Up");
        clips.AddAnimation("Add_Look_RightUp", "Look Right Up");
        clips.AddAnimation("Add_Look_LeftDown", "Look Left Down");
        clips.AddAnimation("Add_Look_RightDown", "Look Right Down");

        clips.AddFolder("Idle");
        clips.AddAnimation("Lying_01", "Lying 1");
        clips.AddAnimation("Lying_02", "Lying 2");
        clips.AddAnimation("Lying_03", "Lying 3");
        clips.AddAnimation("Stand_01", "Stand");
        clips.AddAnimation("Stand_02", "Stand Look");
        clips.AddAnimation("Stand_03", "Stand Sniff");
        clips.AddAnimation("Stand_Eating", "Stand Eat");

        clips.AddFolder("Attack");
        // Bites and claws exist with and without the Add_ prefix. The prefixed clip gets the plain
        // label and the other gets Big: Add_Attack_BiteL is Bite Left, Attack_BiteL is Big Bite
        // Left. Dropping the prefix would select the other clip.
        clips.AddAnimation("Add_Attack_BiteL", "Bite Left");
        clips.AddAnimation("Add_Attack_BiteR", "Bite Right");
        clips.AddAnimation("Attack_BiteL", "Big Bite Left");
        clips.AddAnimation("Attack_BiteR", "Big Bite Right");
        clips.AddAnimation("Add_Attack_HeadL", "Swing Head Left");
        clips.AddAnimation("Add_Attack_HeadR", "Swing Head Right");
        clips.AddAnimation("Add_Attack_PawL", "Claw Left");
        clips.AddAnimation("Add_Attack_PawR", "Claw Right");
        clips.AddAnimation("Attack_PawL", "Big Claw Left");
        clips.AddAnimation("Attack_PawR", "Big Claw Right");

        clips.AddFolder("Hit");
        // Light and Heavy in the identifier become no word and Big in the label, so
        // Add_Hit_ChestL_Light is Chest Hit Left and its Heavy partner Big Chest Hit Left.
        clips.AddAnimation("Add_Hit_ChestL_Light", "Chest Hit Left");
        clips.AddAnimation("Add_Hit_ChestR_Light", "Chest Hit Right");
        clips.AddAnimation("Add_Hit_ChestL_Heavy", "Big Chest Hit Left");
        clips.AddAnimation("Add_Hit_ChestR_Heavy", "Big Chest Hit Right");
        clips.AddAnimation("Add_Hit_HeadL_Light", "Head Hit Left");
        clips.AddAnimation("Add_Hit_HeadR_Light", "Head Hit Right");
        clips.AddAnimation("Add_Hit_HeadL_Heavy", "Big Head Hit Left");
        clips.AddAnimation("Add_Hit_HeadR_Heavy", "Big Head Hit Right");
        // The pelvis labels break the pattern above: Light is spelled out and the side comes
        // before the body part, as in Light Hit Left Pelvis.
        clips.AddAnimation("Add_Hit_PelvisL_Light", "Light Hit Left Pelvis");
        clips.AddAnimation("Add_Hit_PelvisR_Light", "Light Hit Right Pelvis");
        clips.AddAnimation("Add_Hit_PelvisL_Heavy", "Big Hit Left Pelvis");
        clips.AddAnimation("Add_Hit_PelvisR_Heavy", "Big Hit Right Pelvis");
        // The back hits have no Add_ prefix, unlike the chest, head and pelvis hits, so a name
        // built from that pattern would not match them.
        clips.AddAnimation("Hit_BackL_Light", "Back Hit Left");
        clips.AddAnimation("Hit_BackR_Light", "Back Hit Right");
        clips.AddAnimation("Hit_BackL_Heavy", "Big Back Hit Left");
        clips.AddAnimation("Hit_BackR_Heavy", "Big Back Hit Right");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The row name is an identifier with its own spelling and differs from the display name in
        // Info. As with the brown bear, the row passes an extra 1.
        skins.AddOption(
            1, "Skin", "mat_bearpolarzuv_", "img_skin_bearpolarzuv_",
            new SkinRow("PloarBear_M", 1, SkinSets.TwoColorationsAndShine(Constants.CommonToon_10)));
    }
}
