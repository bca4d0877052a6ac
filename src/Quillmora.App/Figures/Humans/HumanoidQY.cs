/*
 * Describes a creature figure with four body skins: male, ogre, alien and gorilla. The bone table
 * covers separate fingers, eyes, jaw and toes, and the skin table gives nine rows for one mesh,
 * both handed to the registries that the overrides receive. Here the skin rows use number 2, below
 * the first bone number, 4, so they do not depend on where the bone numbers end.
 */
namespace Quillmora.App.Figures;

public sealed partial class HumanoidQY : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Creature Mannequin", "humanoidqy", "HumanoidQY")
    {
        Tags = ["bipedal", "omnivore"],
        Credit = Constants.CREDIT_QY,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is the third row, chestLower, and is matched by bone name. The labels shown
        // to the user play no part in this call.
        bones.InitializeBonesOriginIndexIs("chestLower");

        // Number pairs nest, but not all numbers appear. The arm jumps from 9 to 11 to 13 to 15,
        // and 21, 28 and 35 are passed over between fingers. These gaps have to stay: closing them
        // would shift the later pairs away from the places they now name.
        bones.AddBoneXYZ(Free, Starts, "abdomenLower", 4, 187, "Lower Abdomen", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "abdomenUpper", 5, 186, "Upper Abdomen", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "chestLower", 6, 185, "Upper Chest", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "chestUpper", 7, 182, "Lower Chest", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "lCollar", 8, 51, "Left Clavicle", 2, 1, 3, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "lShldrBend", 9, 50, "Left Shoulder", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "lForearmBend", 11, 49, "Left Forearm", -1, 2, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "lHand", 13, 48, "Left Hand", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "lIndex1", 15, 20, "Index Proximal", -1, 2, 3, "Index");
        bones.AddBoneXYZ(Lever, Joins, "lIndex2", 16, 19, "Index Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "lIndex3", 17, 18, "Index Distal", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "lMid1", 22, 27, "Middle Proximal", -1, 2, 3, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "lMid2", 23, 26, "Middle Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "lMid3", 24, 25, "Middle Distal", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "lRing1", 29, 34, "Ring Proximal", -1, 2, 3, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "lRing2", 30, 33, "Ring Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "lRing3", 31, 32, "Ring Distal", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "lPinky1", 36, 41, "Pinky Proximal", -1, 2, 3, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "lPinky2", 37, 40, "Pinky Middle", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "lPinky3", 38, 39, "Pinky Distal", -1, 2, 3);
        // The thumb turns on different axes from the other fingers: -1, 3, -2 instead of -1, 2, 3.
        // On the right it is 1, 3, 2, so there too the first and last signs are the ones that
        // flip.
        bones.AddBoneXYZ(Free, Starts, "lThumb1", 42, 47, "Thumb Proximal", -1, 3, -2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "lThumb2", 43, 46, "Thumb Middle", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "lThumb3", 44, 45, "Thumb Distal", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "neckLower", 52, 137, "Neck 1", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "neckUpper", 53, 136, "Neck 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "head", 54, 135, "Head", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "lEye", 56, 57, "Left Eye", 2, -3, 1, "Eyes");
        // Joins does not mean child of the row before. The right eye, 85 and 86, lies outside the
        // left eye's 56 and 57, and both sit inside the head's 54 and 135. The row merely
        // continues the Eyes heading, while the parent shows in the numbers.
        bones.AddBoneXYZ(Free, Joins, "rEye", 85, 86, "Right Eye", 2, -3, 1);
        // Starting a new group without a heading keeps the jaw from continuing the Eyes rows. Its
        // pair, 58 and 83, falls between those of the two eyes.
        bones.AddBoneXYZ(Lever, Starts, "lowerJaw", 58, 83, "Jaw", 3, 2, 1);
        // The whole right arm, fingers included, is the left arm plus 130: 8 and 51 become 138 and
        // 181. The same numbers are passed over on both sides, so 10 on the left matches 140 here.
        bones.AddBoneXYZ(Free, Starts, "rCollar", 138, 181, "Right Clavicle", 2, -1, -3, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "rShldrBend", 139, 180, "Right Shoulder", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "rForearmBend", 141, 179, "Right Forearm", 1, 2, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "rHand", 143, 178, "Right Hand", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "rIndex1", 145, 150, "Index Proximal", 1, 2, -3, "Index");
        bones.AddBoneXYZ(Lever, Joins, "rIndex2", 146, 149, "Index Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "rIndex3", 147, 148, "Index Distal", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "rMid1", 152, 157, "Middle Proximal", 1, 2, -3, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "rMid2", 153, 156, "Middle Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "rMid3", 154, 155, "Middle Distal", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "rRing1", 159, 164, "Ring Proximal", 1, 2, -3, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "rRing2", 160, 163, "Ring Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "rRing3", 161, 162, "Ring Distal", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "rPinky1", 166, 171, "Pinky Proximal", 1, 2, -3, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "rPinky2", 167, 170, "Pinky Middle", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "rPinky3", 168, 169, "Pinky Distal", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "rThumb1", 172, 177, "Thumb Proximal", 1, 3, 2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "rThumb2", 173, 176, "Thumb Middle", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "rThumb3", 174, 175, "Thumb Distal", 1, 3, 2);
        // The pelvis is outside the spine chain, which closes at 187, and encloses both legs: 189
        // to 218 for the left and 219 to 248 for the right, before it closes at 249.
        bones.AddBoneXYZ(Free, Starts, "pelvis", 188, 249, "Pelvis", -2, 3, 1);
        bones.AddBoneXYZ(Free, Starts, "lThighBend", 189, 218, "Left Thigh", -2, 3, 1, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "lShin", 191, 217, "Left Knee", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "lFoot", 192, 216, "Left Foot", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "lBigToe", 195, 198, "Big Toe", 3, 2, 1);
        bones.AddBoneXYZ(Lever, Joins, "lBigToe_2", 196, 197, "Big Toe End", 3, 2, 1);
        // The four small toes are siblings under one heading, so B-1 to D-1 use Joins although
        // each has its own separate pair, such as 203 and 206 after 199 and 202. The big toe comes
        // before the heading and starts its own group.
        bones.AddBoneXYZ(Free, Starts, "lSmallToe1", 199, 202, "Small Toe A-1", 3, 2, 1, "Small Toes");
        bones.AddBoneXYZ(Lever, Joins, "lSmallToe1_2", 200, 201, "Small Toe A-2", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "lSmallToe2", 203, 206, "Small Toe B-1", 3, 2, 1);
        bones.AddBoneXYZ(Lever, Joins, "lSmallToe2_2", 204, 205, "Small Toe B-2", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "lSmallToe3", 207, 210, "Small Toe C-1", 3, 2, 1);
        bones.AddBoneXYZ(Lever, Joins, "lSmallToe3_2", 208, 209, "Small Toe C-2", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "lSmallToe4", 211, 214, "Small Toe D-1", 3, 2, 1);
        bones.AddBoneXYZ(Lever, Joins, "lSmallToe4_2", 212, 213, "Small Toe D-2", 3, 2, 1);
        // Right leg and toe numbers are the left ones plus 30, with the same axes, so 189 and 218
        // become 219 and 248.
        bones.AddBoneXYZ(Free, Starts, "rThighBend", 219, 248, "Right Thigh", -2, 3, 1, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "rShin", 221, 247, "Right Knee", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "rFoot", 222, 246, "Right Foot", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "rBigToe", 225, 228, "Big Toe", 3, 2, 1);
        bones.AddBoneXYZ(Lever, Joins, "rBigToe_2", 226, 227, "Big Toe End", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "rSmallToe1", 229, 232, "Small Toe A-1", 3, 2, 1, "Small Toes");
        bones.AddBoneXYZ(Lever, Joins, "rSmallToe1_2", 230, 231, "Small Toe A-2", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "rSmallToe2", 233, 236, "Small Toe B-1", 3, 2, 1);
        bones.AddBoneXYZ(Lever, Joins, "rSmallToe2_2", 234, 235, "Small Toe B-2", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "rSmallToe3", 237, 240, "Small Toe C-1", 3, 2, 1);
        bones.AddBoneXYZ(Lever, Joins, "rSmallToe3_2", 238, 239, "Small Toe C-2", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "rSmallToe4", 241, 244, "Small Toe D-1", 3, 2, 1);
        bones.AddBoneXYZ(Lever, Joins, "rSmallToe4_2", 242, 243, "Small Toe D-2", 3, 2, 1);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The lashes have one texture name for eight looks, so each entry spells out its label,
        // which otherwise could not be told from the name. The list has ten entries, six more than
        // the four names passed to Standard below; a fifth body skin would need a fifth coloration
        // here.
        Skin[] eyeLashes =
        [
            new("eye_lashes", "Smooth"), new("eye_lashes", "Detailed"), new("eye_lashes", "Coloration 1"),
            new("eye_lashes", "Coloration 2"), new("eye_lashes", "Coloration 3"), new("eye_lashes", "Coloration 4"),
            new("eye_lashes", "Metallic"), new("eye_lashes", "Gold"), new("common_transparent", "Toon"), "common_silhouette",
        ];
        var body = SkinSets.Standard(Constants.CommonToon_3, ["male", "ogre", "alien", "gorilla"]);
        // The name is repeated four times to match the four body names, so the cornea looks the
        // same whichever body is chosen. The eye_trans row does likewise.
        var eyeCornea = SkinSets.Standard(Constants.CommonToon_3, ["eye_cornea", "eye_cornea", "eye_cornea", "eye_cornea"]);
        // Mesh name and number are the same in all nine rows, so order carries the meaning. Six
        // rows share body, and the lashes, cornea and eye_trans rows have to keep positions 1, 3
        // and 8.
        skins.AddOption(
            1, "Skin", "mat_humanoidqy_", "img_skin_humanoidqy_",
            new("DeuCreatures_LOD0", 2, eyeLashes),
            new("DeuCreatures_LOD0", 2, body),
            new("DeuCreatures_LOD0", 2, eyeCornea),
            new("DeuCreatures_LOD0", 2, body),
            new("DeuCreatures_LOD0", 2, body),
            new("DeuCreatures_LOD0", 2, body),
            new("DeuCreatures_LOD0", 2, body),
            new("DeuCreatures_LOD0", 2, SkinSets.Standard(Constants.CommonToon_3, ["eye_trans", "eye_trans", "eye_trans", "eye_trans"])),
            new("DeuCreatures_LOD0", 2, body));
    }
}
