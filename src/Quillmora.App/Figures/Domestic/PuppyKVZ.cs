/*
 * Describes four puppy breeds that share bones, clips and stage and differ only in name, slug and
 * renderer. Variants supplies those three values; Info keeps the first two, and AddSkins uses the
 * renderer and the slug to reach the breed's own mesh, materials and images. A new breed with the
 * same rig and clips therefore needs only a new row in Variants.
 */
namespace Quillmora.App.Figures;

/// <summary>Four breeds of puppy on one rig.</summary>
public sealed class PuppyKVZ(string name, string slug, string renderer) : FigureDefinition
{
    /// <summary>
    /// The array and its instances are created again on each read, so a caller comparing references
    /// must hold on to one result.
    /// </summary>
    public static PuppyKVZ[] Variants =>
    [
        new("Shih Tzu", "shihtzukvz", "Sichu_New"),
        new("Boston Terrier", "bostonterrierkvz", "BullDog"),
        new("Cocker Spaniel", "cockerspanielkvz", "Cocker"),
        new("Malamute", "malamutekvz", "Malamute"),
    ];

    public override FigureInfo Info { get; } = new(name, slug, "PuppyKVZ")
    {
        Package = "puppykvz",
        Tags = ["quadrupedal", "pet", "domestic", "dog"],
        Credit = Constants.CREDIT_KVZ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Pet, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Puppy");

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Bip001 Spine1");

        // The pairs run from 4 to 45 with no gap, two numbers for each of 21 rows. Left Thigh 4-11
        // encloses Left Knee 5-10, then 6-9 and 7-8, and the right leg carries on at 12.
        bones.AddBoneXYZ(Free, Starts, "Bip001 L Thigh", 4, 11, "Left Thigh", -1, -3, 2, "Left Back Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip001 L Calf", 5, 10, "Left Knee", -1, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip001 L Foot", 6, 9, "Left Ankle", -3, 1, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip001 L Toe0", 7, 8, "Left Paw", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip001 R Thigh", 12, 19, "Right Thigh", -1, -3, 2, "Right Back Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip001 R Calf", 13, 18, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip001 R Foot", 14, 17, "Right Ankle", -3, 1, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip001 R Toe0", 15, 16, "Right Paw", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip001 Spine1", 20, 43, "Mid Back", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Bip001 Neck", 21, 42, "Higher Back", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip001 Head", 22, 25, "Head", -3, -1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Bip001 Ponytail1", 23, 24, "Jaw", -1, -2, -3);
        // The clavicle stands alone, without a group. The front leg group starts one row later at
        // the upper arm, although its pair 27-32 still lies inside the clavicle's 26-33.
        bones.AddBoneXYZ(Free, Starts, "Bip001 L Clavicle", 26, 33, "Left Clavicle", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bip001 L UpperArm", 27, 32, "Left Shoulder", -1, 3, -2, "Left Front Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip001 L Forearm", 28, 31, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Bip001 L Hand", 29, 30, "Left Paw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip001 R Clavicle", 34, 41, "Right Clavicle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Bip001 R UpperArm", 35, 40, "Right Shoulder", -1, 3, -2, "Right Front Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip001 R Forearm", 36, 39, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Bip001 R Hand", 37, 38, "Right Paw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip001 Tail", 44, 45, "Tail", -1, -3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.0001f);

        // No folder is opened for this short list, so the clips stay ungrouped. Only Idle gets a
        // title of its own, Stay.
        clips.AddAnimation("Idle", "Stay");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Run");
        clips.AddAnimation("Jump");
        clips.AddAnimation("Play");
        clips.AddAnimation("Sit");
        clips.AddAnimation("Barking");
        clips.AddAnimation("Eat");
        clips.AddAnimation("Sleep");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The row uses the SkinRow form without a number. The plain string "unlit" converts to a
        // Skin, while "0" is given the title Normal explicitly.
        var row = new SkinRow(renderer, [new("0", "Normal"), "unlit"]);
        // Both prefixes come from the slug: shihtzukvz gives mat_shihtzukvz_ and
        // img_skin_shihtzukvz_. Changing a slug therefore also changes the material and image
        // names that are asked for.
        skins.AddOption(1, "Skin", $"mat_{Slug}_", $"img_skin_{Slug}_", row);
    }
}
