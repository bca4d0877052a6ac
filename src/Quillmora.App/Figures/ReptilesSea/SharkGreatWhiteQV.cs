/*
 * Defines the great white shark as a set of overrides on FigureDefinition: two properties describe
 * the figure and its scene, and three methods fill the bone, animation and skin registries they
 * are given. The class keeps no state of its own between those methods. They are tied together
 * only by literals, such as the bone and clip names passed to the Initialize calls, which have to
 * match names registered further down in the same method.
 */
namespace Quillmora.App.Figures;

public sealed class SharkGreatWhiteQV : FigureDefinition
{
    /// <summary>
    /// The initializer runs once per instance, so each read returns the same object. The second
    /// string comes back inside the material and image prefixes in AddSkins; the link is by
    /// spelling only, so a rename has to be made in both places.
    /// </summary>
    public override FigureInfo Info { get; } = new("Great White Shark", "sharkgreatwhiteqv", "SharkGreatWhiteQV")
    {
        Tags = ["quadrupedal", "carnivore", "aquatic", "wild"],
        Credit = Constants.CREDIT_QV,
    };

    /// <summary>
    /// The three shark definitions each write out this same Offset, so a change here does not carry
    /// over to the others.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Ocean, BackgroundTheme.Ocean)
    {
        Offset = new(-0.2f, 0.8312761f, 0),
    };

    /// <summary>
    /// The two numbers after each bone name nest like brackets: a bone's pair encloses the pairs of
    /// the bones that hang from it. Head 3-18 encloses Head.001 4-17, which encloses Eye_L 5-6. The
    /// 37 rows use each number from 3 to 76 exactly once, so a bone added in the middle would shift
    /// the numbers after it.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // Spine3 is named as the origin before its own row is added below, so this string and that
        // row have to be renamed together.
        bones.InitializeBonesOriginIndexIs("Spine3");

        // The labels sit one step off the bone names: the bone Head is shown as Neck, and Head.001
        // is shown as Head.
        bones.AddBoneXYZ(Free, Starts, "Head", 3, 18, "Neck", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Head.001", 4, 17, "Head", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "Eye_L", 5, 6, "Left Eye", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Eye_R", 7, 8, "Right Eye", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Starts, "UpperJaw", 9, 16, "Upper Jaw", -3, 2, -1);
        // Distance rows take a fourth number after the usual three, and in the four such rows here
        // it repeats the first, sign included.
        bones.AddBoneXYZ(Distance, Starts, "Jaw.1_L", 10, 11, "Left Lip", -1, -3, -2, -1);
        bones.AddBoneXYZ(Distance, Starts, "Jaw.1_R", 12, 13, "Right Lip", 1, -3, 2, 1);
        bones.AddBoneXYZ(Lever, Starts, "LowerJaw", 14, 15, "Lower Jaw", -3, -2, 1);
        // The spine chain is listed in one go although fins and gills are numbered between its
        // bones, because a Joins row here directly follows the row that encloses it. Putting
        // Gill_L (20-21) between Spine1 and Spine2 would break that adjacency.
        bones.AddBoneXYZ(Free, Starts, "Spine1", 19, 76, "Spine 1", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Spine2", 36, 75, "Spine 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Spine3", 41, 74, "Spine 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Spine4", 42, 73, "Spine 4", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Spine5", 55, 72, "Spine 5", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Spine6", 58, 71, "Spine 6", 2, -3, 1);
        bones.AddBoneXYZ(Distance, Starts, "Gill_L", 20, 21, "Left Gills", 2, 1, 3, 2);
        bones.AddBoneXYZ(Distance, Starts, "Gill_R", 22, 23, "Right Gills", 2, -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "PectoralFin.1_L", 24, 29, "Left Pectoral Fin Base", 1, -2, 3, "Left Pectoral Fin");
        bones.AddBoneXYZ(Free, Joins, "PectoralFin.2_L", 25, 26, "Left Pectoral Fin Tip", 1, 2, -3);
        // This one is Starts and not Joins because its pair, 27-28, lies beside the tip's 25-26
        // and not inside it; both hang from the fin base, 24-29.
        bones.AddBoneXYZ(Free, Starts, "PectoralFin.3_L", 27, 28, "Left Pectoral Fin Back", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "PectoralFin.1_R", 30, 35, "Right Pectoral Fin Base", 1, 2, -3, "Right Pectoral Fin");
        bones.AddBoneXYZ(Free, Joins, "PectoralFin.2_R", 31, 32, "Right Pectoral Fin Tip", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "PectoralFin.3_R", 33, 34, "Right Pectoral Fin Back", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "FirstDorsalFin1", 37, 40, "Dorsal Fin Base", 1, 3, 2, "Dorsal Fin");
        bones.AddBoneXYZ(Free, Joins, "FirstDorsalFin2", 38, 39, "Dorsal Fin", 1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "Clasper1_L", 43, 46, "Left Clasper Base", 2, 3, -1, "Left Clasper");
        bones.AddBoneXYZ(Free, Joins, "Clasper2_L", 44, 45, "Left Clasper End", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Clasper1_R", 47, 50, "Right Clasper Base", 2, 3, -1, "Right Clasper");
        bones.AddBoneXYZ(Free, Joins, "Clasper2_R", 48, 49, "Right Clasper End", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "PelvicFin_L", 51, 52, "Left Pelvic Fin", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "PelvicFin_R", 53, 54, "Right Pelvic Fin", 1, 2, -3, "Right Pelvic Fin");
        bones.AddBoneXYZ(Free, Starts, "SecondDorsalFin", 56, 57, "Dorsal Fin 2", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "AnalFin.4", 59, 60, "Anal Fin", -3, 1, 2);
        bones.AddBoneXYZ(Free, Starts, "LowerCaudalFin1", 61, 64, "Lower Caudal Fin 1", 1, -3, -2, "Lower Caudal Fin");
        bones.AddBoneXYZ(Free, Joins, "LowerCaudalFin2", 62, 63, "Lower Caudal Fin 2", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "UpperCaudalFin1", 65, 70, "Upper Caudal Fin 1", 1, 3, 2, "Upper Caudal Fin");
        bones.AddBoneXYZ(Free, Joins, "UpperCaudalFin2", 66, 69, "Upper Caudal Fin 2", 1, -3, -2);
        bones.AddBoneXYZ(Free, Joins, "UpperCaudalFin3", 67, 68, "Upper Caudal Fin 3", 1, -3, -2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The clip is given by name, so it need not be the first one added; StopForward is
        // registered in the second folder, under the label Idle.
        clips.InitializeAnimationCreation("StopForward", 0.1f);

        // AddAnimation takes no folder argument, so a clip's group depends on which AddFolder call
        // came before it. Moving a clip line past one of these calls moves the clip to another
        // folder.
        clips.AddFolder("Swim");
        clips.AddAnimation("SwimForward", "Swim Forward");
        clips.AddAnimation("SwimLeft", "Swim Left");
        clips.AddAnimation("SwimRight", "Swim Right");
        clips.AddAnimation("SwimUp", "Swim Up");
        clips.AddAnimation("SwimDown", "Swim Down");

        clips.AddFolder("Idle");
        clips.AddAnimation("StopForward", "Idle");
        clips.AddAnimation("StopLeft", "Idle Left");
        clips.AddAnimation("StopRight", "Idle Right");
        clips.AddAnimation("StopDown", "Idle Down");
        clips.AddAnimation("StopUp", "Idle Up");

        clips.AddFolder("Roll");
        clips.AddAnimation("RollLeft", "Roll Left");
        clips.AddAnimation("RollRight", "Roll Right");
        clips.AddAnimation("TwistAttackLeft", "Twist Attack Left");
        clips.AddAnimation("TwistAttackRight", "Twist Attack Right");

        clips.AddFolder("Combat");
        clips.AddAnimation("Bite");
        clips.AddAnimation("AttackDown", "Attack Down");
        clips.AddAnimation("AttackLeft", "Attack Left");
        clips.AddAnimation("AttackRight", "Attack Right");
        clips.AddAnimation("AttackUp", "Attack Up");
        clips.AddAnimation("Hit");
        clips.AddAnimation("Death", "Faint");
        clips.AddAnimation("Float");
        clips.AddAnimation("Rebirth");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The spread puts the colorations into the same flat list as the two entries after them. A
        // plain string such as "unlit" stands for a skin without a label of its own, while "wet"
        // is given the label Shine.
        var body = SkinSets.Standard(Constants.CommonToon_2, [.. SkinSets.Colorations(2), new("wet", "Shine"), "unlit"]);
        // Both rows name the same mesh and the same number, 77, one past the highest bone number.
        // They differ in the toon constant and the skin list, so neither is a duplicate. The
        // second list repeats "1" and ends, like the first, with "unlit".
        skins.AddOption(
            1, "Skin", "mat_sharkgreatwhiteqv_", "img_skin_sharkgreatwhiteqv_",
            new("SharkMiddlePloly", 77, body),
            new("SharkMiddlePloly", 77, SkinSets.Standard(Constants.CommonToon_3, ["1", "1", "1", "unlit"])));
    }
}
