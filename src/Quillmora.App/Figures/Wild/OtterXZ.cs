/*
 * Describes the otter figure: its catalogue entry, its stage, its named bones, its clips and its
 * skins. The base class hands a registry to each of the three Add methods, which share nothing but
 * the model they describe. The skeleton is detailed down to single digits and eyelids, so the bone
 * table depends heavily on the difference between continuing a chain and opening a new one. The
 * model is also split into several meshes, which take their skins from one common list. Titles is
 * not overridden, so the base class's version applies.
 */
namespace Quillmora.App.Figures;

public sealed class OtterXZ : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Otter", "otterxz", "OtterXZ")
    {
        Tags = ["quadrupedal", "carnivore", "wild"],
        Credit = Constants.CREDIT_XZ,
    };

    /// <summary>
    /// Borrows the Crocodile platform and background, so a change to those themes also alters the
    /// otter's stage.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Crocodile, BackgroundTheme.Crocodile);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Equals the key of the row labelled Spine 2 below; keep the two in step.
        bones.InitializeBonesOriginIndexIs("otter_Spine2_bone");

        // A range encloses the whole limb below its bone: Left Thigh 8-28 contains Left Knee 9-27,
        // Left Ankle 10-26 and Left Paw 11-25, and the digits fill the inside of the paw.
        bones.AddBoneXYZ(Free, Starts, "otter_l_Thigh_bone", 8, 28, "Left Thigh", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "otter_l_Knee_bone", 9, 27, "Left Knee", -1, -3, 2);
        // The ankle is a Lever like the knee, but uses Starts so that the foot forms a group
        // separate from the leg.
        bones.AddBoneXYZ(Lever, Starts, "otter_l_Ankle_bone", 10, 26, "Left Ankle", -1, 2, 3, "Left Foot");
        bones.AddBoneXYZ(Free, Joins, "otter_l_Toe_bone", 11, 25, "Left Paw", -1, 2, 3);
        // Index follows the paw directly and so can use Joins. Pinky, Ring and Thumb are its
        // siblings, not its children: 15-17, 18-20 and 21-23 sit beside 12-14 inside the paw's
        // 11-25. With Joins they would continue from the digit above instead.
        bones.AddBoneXYZ(Free, Joins, "otter_l_Index_bone", 12, 14, "Left Index", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_l_Pinky_bone", 15, 17, "Left Pinky", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_l_Ring_bone", 18, 20, "Left Ring", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_l_Thumb_bone", 21, 23, "Left Thumb", -1, 2, 3);
        // Right-side triples are the left ones with the first two signs flipped and the third
        // kept: -1, -3, 2 on the left thigh becomes 1, 3, 2 here, and -1, 2, 3 on the left ankle
        // becomes 1, -2, 3. This holds for each left and right pair in the table, so edit both
        // sides together.
        bones.AddBoneXYZ(Free, Starts, "otter_r_Thigh_bone", 29, 49, "Right Thigh", 1, 3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "otter_r_Knee_bone", 30, 48, "Right Knee", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Starts, "otter_r_Ankle_bone", 31, 47, "Right Ankle", 1, -2, 3, "Right Foot");
        bones.AddBoneXYZ(Free, Joins, "otter_r_Toe_bone", 32, 46, "Right Paw", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "otter_r_Index_bone", 33, 35, "Right Index", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_r_Pinky_bone", 36, 38, "Right Pinky", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_r_Ring_bone", 39, 41, "Right Ring", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_r_Thumb_bone", 42, 44, "Right Thumb", 1, -2, 3);
        // The tail labels run ahead of the bone keys, since the sacrum counts as Tail 1;
        // otter_Tail1_bone is thus shown as Tail 3.
        bones.AddBoneXYZ(Free, Starts, "otter_Sacrum_bone", 50, 68, "Tail 1", 2, -1, -3, "Tail Start");
        bones.AddBoneXYZ(Free, Joins, "otter_TailBase_bone", 51, 67, "Tail 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "otter_Tail1_bone", 52, 66, "Tail 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "otter_Tail2_bone", 53, 65, "Tail 4", 2, -1, -3);
        // Starts splits one unbroken run of nested bones into two groups. The ranges simply carry
        // on, from 53-65 to 54-64.
        bones.AddBoneXYZ(Free, Starts, "otter_Tail3_bone", 54, 64, "Tail 5", 2, -1, -3, "Tail End");
        bones.AddBoneXYZ(Free, Joins, "otter_Tail4_bone", 55, 63, "Tail 6", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "otter_Tail5_bone", 56, 62, "Tail 7", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "otter_Tail6_bone", 57, 61, "Tail 8", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "otter_TailEnd_bone", 58, 60, "Tail 9", 2, -1, -3);
        // Begins at 78 although the tail closed at 68; the numbers between have no rows, so gaps
        // in the table are expected.
        bones.AddBoneXYZ(Free, Starts, "otter_Spine1_bone", 78, 172, "Spine 1", 2, 1, 3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "otter_Spine2_bone", 79, 171, "Spine 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "otter_Spine3_bone", 80, 170, "Spine 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_l_Scapula_bone", 81, 103, "Left Clavicle", 2, 1, 3, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "otter_l_Humerus_bone", 82, 102, "Left Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "otter_l_Radius_bone", 83, 101, "Left Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "otter_l_Metacarpus_bone", 84, 100, "Left Wrist", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "otter_l_Paw_bone", 85, 99, "Left Paw", -1, 2, 3);
        // Unlike on the hind foot, Index opens its own chain here, with 86 left unregistered
        // between it and the paw's 85.
        bones.AddBoneXYZ(Free, Starts, "otter_l_PawIndex_bone", 87, 89, "Left Index", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_l_PawPinky_bone", 90, 92, "Left Pinky", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_l_PawRing_bone", 93, 95, "Left Ring", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_l_PawThumb_bone", 96, 98, "Left Thumb", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_NeckBase_bone", 105, 145, "Neck 1", 2, 1, 3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "otter_Neck_bone", 106, 144, "Neck 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "otter_Head_bone", 107, 143, "Head", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "otter_l_Ear_bone", 108, 110, "Left Ear", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_l_LowerEyelid_bone", 112, 114, "Left Lower Eyelid", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_l_UpperEyelid_bone", 116, 118, "Left Upper Eyelid", -1, 2, 3);
        // The lower jaw is two nested Lever bones, 120-124 around 121-123, where the second
        // continues the first.
        bones.AddBoneXYZ(Lever, Starts, "otter_Mandible_bone", 120, 124, "Jaw 1", -1, 2, 3, "Jaw");
        bones.AddBoneXYZ(Lever, Joins, "otter_Jaw_bone", 121, 123, "Jaw 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_r_Ear_bone", 127, 129, "Right Ear", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_r_LowerEyelid_bone", 131, 133, "Right Lower Eyelid", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_r_UpperEyelid_bone", 135, 137, "Right Upper Eyelid", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_Snout_bone", 139, 141, "Nose", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_r_Scapula_bone", 146, 168, "Right Clavicle", -2, -1, 3, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "otter_r_Humerus_bone", 147, 167, "Right Shoulder", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "otter_r_Radius_bone", 148, 166, "Right Elbow", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "otter_r_Metacarpus_bone", 149, 165, "Right Wrist", 1, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "otter_r_Paw_bone", 150, 164, "Right Paw", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_r_PawIndex_bone", 152, 154, "Right Index", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_r_PawPinky_bone", 155, 157, "Right Pinky", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_r_PawRing_bone", 158, 160, "Right Ring", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "otter_r_PawThumb_bone", 161, 163, "Right Thumb", 1, -2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        clips.AddFolder("Move");
        // Keys are lower case, and the left and right variants append the direction to the base
        // key, except that the walking turns are "turnleft" and "turnright".
        clips.AddAnimation("walk", "Walk");
        clips.AddAnimation("turnleft", "Walk Left");
        clips.AddAnimation("turnright", "Walk Right");
        clips.AddAnimation("run", "Run");
        clips.AddAnimation("runleft", "Run Left");
        clips.AddAnimation("runright", "Run Right");

        clips.AddFolder("Swim");
        clips.AddAnimation("swim", "Swim");
        clips.AddAnimation("swimleft", "Swim Left");
        clips.AddAnimation("swimright", "Swim Right");

        clips.AddFolder("Idle");
        clips.AddAnimation("eat", "Eat");
        clips.AddAnimation("look", "Stand Look Around");
        clips.AddAnimation("idle", "Idle Look Around");
        clips.AddAnimation("lay", "Lay Down");
        clips.AddAnimation("idle2", "Laying Idle");
        clips.AddAnimation("up", "Wake Up");

        clips.AddFolder("Combat");
        clips.AddAnimation("roar", "Growl");
        clips.AddAnimation("attack", "Attack");
        clips.AddAnimation("hit", "Get Hit");
        clips.AddAnimation("die", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The extra id "2" comes after the spread colorations, so raising the count passed to
        // Colorations could collide with it.
        var looks = SkinSets.Standard(Constants.CommonToon_3, [.. SkinSets.Colorations(2), new("2", "Dry")]);
        // The four meshes receive the same looks variable, so a skin added to it applies to the
        // teeth and tongue as well as the body. The number beside each mesh is specific to that
        // mesh.
        skins.AddOption(
            1, "Skin", "mat_otterxz_", "img_skin_otterxz_",
            new("LowerTeeth", 1, looks),
            new("otter", 2, looks),
            new("Tongue", 208, looks),
            new("UpperTeeth", 209, looks));
    }
}
