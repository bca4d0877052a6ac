/*
 * Describes one poseable human figure by feeding fixed tables of bones, animations, skins and
 * sliders to the registries passed to the overrides. The overrides share no fields and are tied
 * together by matching literals: the mesh name Tavin_LOD0 serves both skins and sliders, and the
 * bone numbers stop at 115, just below the 116 in the skin rows. Within a method, order matters,
 * because initialising calls and folders come before the rows that rely on them. MannequinRig and
 * MannequinClips supply the shared rows.
 */
namespace Quillmora.App.Figures;

public sealed class HumanMaleQY : FigureDefinition
{
    /// <summary>
    /// C# runs this initializer before the base constructor, so base code can read the value at any
    /// point. The id humanmaleqy is written out again in the two prefixes in AddSkins, which do not
    /// follow a change made here.
    /// </summary>
    public override FigureInfo Info { get; } = new("Male Mannequin", "humanmaleqy", "HumanMaleQY")
    {
        Tags = ["bipedal", "omnivore", "human"],
        Credit = Constants.CREDIT_QY,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Default, BackgroundTheme.Default);

    /// <summary>
    /// The two numbers in a row nest like the entry and exit numbers of a depth-first walk, so a
    /// bone's pair lies inside its parent's. Left Shoulder has 6 and 41, which puts Left Forearm,
    /// with 7 and 40, below it and Right Collar, with 60 and 97, outside it. The three numbers
    /// after the label are 1, 2 and 3 in some order, with signs. Under this scheme an inserted bone
    /// moves the later numbers by two, including the 116 in AddSkins.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // The parameter itself is replaced, so the origin call, the rows below and both
        // MannequinRig calls go through the registry that Within returns. Bone names are therefore
        // written here without mc_Tv_.
        bones = bones.Within("mc_Tv_");
        bones.InitializeBonesOriginIndexIs("Abdomen");

        // A Starts row can carry a heading as its last argument, here Spine. Joins rows pass no
        // heading, so their place in the sequence is what ties them to one.
        bones.AddBoneXYZ(Free, Starts, "Abdomen", 3, 99, "Abdomen", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Chest", 4, 98, "Chest", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Left Collar", 5, 42, "Clavicle", 2, 1, 3, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "Left Shoulder", 6, 41, "Shoulder", -1, 2, 3);
        // The last number stands where other rows pass a heading. It repeats one of the row's own
        // three axis numbers, sign included, here the 2, so it needs checking whenever the axes
        // change.
        bones.AddBoneXYZ(Lever, Joins, "Left Forearm", 7, 40, "Forearm", -1, 2, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "Left Hand", 8, 39, "Hand", -1, 2, 3);
        // The rows in this method leave 9 to 38 unused, inside Left Hand, and 43 to 59, between
        // the two collars. Likewise 64 to 93 is left open inside Right Hand, around the other
        // MannequinRig call.
        MannequinRig.AddLeftFingersAndHead(bones);
        // The right arm repeats the left with 55 added to both numbers, so 5 and 42 become 60 and
        // 97, and with two of the three axis signs flipped. Change both sides together.
        bones.AddBoneXYZ(Free, Starts, "Right Collar", 60, 97, "Right Clavicle", 2, -1, -3, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "Right Shoulder", 61, 96, "Right Shoulder", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Right Forearm", 62, 95, "Right Forearm", 1, 2, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Right Hand", 63, 94, "Right Hand", 1, 2, -3);
        MannequinRig.AddRightFingers(bones);
        bones.AddBoneXYZ(Free, Starts, "Left Thigh", 100, 107, "Thigh", -2, 3, 1, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "Left Shin", 101, 106, "Knee", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "Left Foot", 102, 105, "Foot", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "lToe", 103, 104, "Toes", 3, 2, 1);
        // Unlike the arms, the legs keep the same axes on both sides, and only the numbers move,
        // by 8. The labels are repeated too, so the Left Leg and Right Leg headings tell the two
        // sets apart.
        bones.AddBoneXYZ(Free, Starts, "Right Thigh", 108, 115, "Thigh", -2, 3, 1, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "Right Shin", 109, 114, "Knee", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "Right Foot", 110, 113, "Foot", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "rToe", 111, 112, "Toes", 3, 2, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // AddAll adds folders and clips but makes no initialising call of its own, so this line
        // has to stay ahead of it.
        clips.InitializeAnimationCreation(0, 0);
        MannequinClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        var body = SkinSets.Standard(Constants.CommonToon_3, SkinSets.Colorations(2));
        // Plain text works as an entry through an implicit conversion to Skin. The hand-written
        // list has 4 + 3 + 1 = 8 entries, six more than the two names given for the eye rows.
        // HumanoidQY has ten beside four names, the same difference, so keep it when the number of
        // colorations changes.
        Skin[] eyeLashes =
        [
            "eye_lashes", "eye_lashes", "eye_lashes", "eye_lashes", "common_transparent", "common_transparent", "common_transparent",
            "common_silhouette",
        ];
        var eye = SkinSets.Standard(Constants.CommonToon_3, ["eye", "eye"]);
        // All thirteen rows carry the same mesh name and number, so position alone separates rows
        // that share a list, such as the five using body. Sorting or merging them would change
        // which row is which.
        skins.AddOption(
            1, "Skin", "mat_humanmaleqy_", "img_skin_humanmaleqy_",
            new("Tavin_LOD0", 116, body),
            new("Tavin_LOD0", 116, body),
            new("Tavin_LOD0", 116, eyeLashes),
            new("Tavin_LOD0", 116, eye),
            new("Tavin_LOD0", 116, SkinSets.Standard(Constants.CommonToon_3, ["eye_tear", "eye_tear"])),
            new("Tavin_LOD0", 116, SkinSets.Standard(Constants.CommonToon_3, ["eye_trans", "eye_trans"])),
            new("Tavin_LOD0", 116, eye),
            new("Tavin_LOD0", 116, SkinSets.Standard(Constants.CommonToon_3, ["eye_surface", "eye_surface"])),
            new("Tavin_LOD0", 116, eye),
            new("Tavin_LOD0", 116, eye),
            new("Tavin_LOD0", 116, body),
            new("Tavin_LOD0", 116, body),
            new("Tavin_LOD0", 116, body));
    }

    /// <summary>
    /// A row's number picks the feature and its place only sets the listing. The 156 rows use 0 to
    /// 155 exactly once, out of order, so a row can move without renumbering, but a number must not
    /// be reused.
    /// </summary>
    protected override void AddSliders(ISliderRegistry sliders)
    {
        // Names the mesh once for the rows below, since AddAdjF is not given it. It has to match
        // the mesh name in AddSkins.
        sliders.InitializeAdjFeatureCreation("Tavin_LOD0");

        sliders.AddFolder("Expressions");
        // Number 99 belongs to the run 86 to 107, whose other members are under Mouth & Lips. The
        // remaining rows of this folder fill 24 to 48.
        sliders.AddAdjF("Mouth: Open", 99);
        sliders.AddAdjF("Express: Happy 1", 39);
        sliders.AddAdjF("Express: Happy 2", 40);
        sliders.AddAdjF("Express: Laughter", 41);
        sliders.AddAdjF("Express: Content", 30);
        sliders.AddAdjF("Express: Admiration", 24);
        sliders.AddAdjF("Express: Determination", 32);
        sliders.AddAdjF("Express: Wink", 48);
        sliders.AddAdjF("Express: Enchanting", 37);
        sliders.AddAdjF("Express: Fear", 38);
        sliders.AddAdjF("Express: Maniacal", 42);
        sliders.AddAdjF("Express: Confused", 29);
        sliders.AddAdjF("Express: Perplexed", 43);
        sliders.AddAdjF("Express: Crying", 31);
        sliders.AddAdjF("Express: Sad 1", 44);
        sliders.AddAdjF("Express: Sad 2", 45);
        sliders.AddAdjF("Express: Stern", 46);
        sliders.AddAdjF("Express: Terror", 47);
        sliders.AddAdjF("Express: Drunk", 36);
        sliders.AddAdjF("Express: Anger 1", 25);
        sliders.AddAdjF("Express: Anger 2", 26);
        sliders.AddAdjF("Express: Anger 3", 27);
        sliders.AddAdjF("Express: Anger 4", 28);
        sliders.AddAdjF("Express: Disgusted 1", 33);
        sliders.AddAdjF("Express: Disgusted 2", 34);
        sliders.AddAdjF("Express: Disgusted 3", 35);

        sliders.AddFolder("Body Type");
        sliders.AddAdjF("Body: Muscular", 148);
        sliders.AddAdjF("Body: Bulky", 149);
        sliders.AddAdjF("Body: Defined", 150);
        sliders.AddAdjF("Body: Super Hero", 154);
        sliders.AddAdjF("Body: Smooth", 153);
        sliders.AddAdjF("Body: Heavy", 152);
        sliders.AddAdjF("Body: Thin", 155);
        sliders.AddAdjF("Body: Emaciated", 151);

        sliders.AddFolder("Face Type");
        sliders.AddAdjF("Face: Cat", 62);
        sliders.AddAdjF("Face: Dog", 64);
        sliders.AddAdjF("Face: Alien", 61);
        sliders.AddAdjF("Face: Demon", 63);
        sliders.AddAdjF("Face: Goblin", 65);
        sliders.AddAdjF("Face: Hag", 66);
        sliders.AddAdjF("Face: Orc", 67);
        sliders.AddAdjF("Face: Zombie", 68);
        sliders.AddAdjF("Face: Morph 1", 69);
        sliders.AddAdjF("Face: Morph 2", 70);
        sliders.AddAdjF("Face: Morph 3", 71);
        sliders.AddAdjF("Face: Morph 4", 72);
        sliders.AddAdjF("Face: Old", 73);
        sliders.AddAdjF("Face: Bottom Depth 1", 74);
        sliders.AddAdjF("Face: Bottom Depth 2", 75);
        sliders.AddAdjF("Face: Heart", 76);
        sliders.AddAdjF("Face: Long", 77);
        sliders.AddAdjF("Face: Short", 78);
        sliders.AddAdjF("Face: Square", 79);
        sliders.AddAdjF("Face: Man 1", 0);
        sliders.AddAdjF("Face: Man 2", 1);
        sliders.AddAdjF("Face: Man 3", 2);
        sliders.AddAdjF("Face: Man 4", 3);
        sliders.AddAdjF("Face: Man 5", 4);

        sliders.AddFolder("Ears");
        sliders.AddAdjF("Ears: Deer", 17);
        sliders.AddAdjF("Ears: Elf", 18);
        sliders.AddAdjF("Ears: Mouse", 19);
        sliders.AddAdjF("Ears: Rabbit", 20);
        sliders.AddAdjF("Ears: In", 21);
        sliders.AddAdjF("Ears: Out", 22);
        sliders.AddAdjF("Ears: Size", 23);

        sliders.AddFolder("Eyes");
        sliders.AddAdjF("Eyes: Baggy", 51);
        sliders.AddAdjF("Eyes: Close", 52);
        sliders.AddAdjF("Eyes: Open", 53);
        sliders.AddAdjF("Eyes: Squint", 56);
        sliders.AddAdjF("Eyes: Sunken", 57);
        sliders.AddAdjF("Eyes: Wrinkle", 58);
        sliders.AddAdjF("Eyes: Up", 60);
        sliders.AddAdjF("Eyes: Down", 59);
        sliders.AddAdjF("Eye Left: Close", 49);
        sliders.AddAdjF("Eye Right: Close", 50);
        sliders.AddAdjF("Lashes: Smaller", 54);
        sliders.AddAdjF("Lashes: Bigger", 55);
        sliders.AddAdjF("Brow: Squeeze", 5);
        sliders.AddAdjF("Brow Left: Up", 8);
        sliders.AddAdjF("Brow Left: Down", 6);
        sliders.AddAdjF("Brow Right: Up", 9);
        sliders.AddAdjF("Brow Right: Down", 7);
        sliders.AddAdjF("Forehead: Wrinkle", 80);

        sliders.AddFolder("Jaw & Cheeks");
        sliders.AddAdjF("Jaw: Stick Out", 81);
        sliders.AddAdjF("Jaw: Side Left", 82);
        sliders.AddAdjF("Jaw: Side Right", 83);
        sliders.AddAdjF("Jaw: Size Smaller", 84);
        sliders.AddAdjF("Jaw: Size Bigger", 85);
        sliders.AddAdjF("Chin: Smaller", 13);
        sliders.AddAdjF("Chin: Bigger", 14);
        sliders.AddAdjF("Chin: Less Width", 15);
        sliders.AddAdjF("Chin: More Width", 16);
        sliders.AddAdjF("Cheeks: Balloon", 10);
        sliders.AddAdjF("Cheeks: Depth In", 11);
        sliders.AddAdjF("Cheeks: Depth Out", 12);

        sliders.AddFolder("Mouth & Lips");
        sliders.AddAdjF("Mouth: Closed", 92);
        sliders.AddAdjF("Mouth: Corner Up", 95);
        sliders.AddAdjF("Mouth: Corner Down", 93);
        sliders.AddAdjF("Mouth: Corner Depth", 94);
        sliders.AddAdjF("Mouth: Lower", 96);
        sliders.AddAdjF("Mouth: Raise", 97);
        sliders.AddAdjF("Mouth: Size Smaller", 102);
        sliders.AddAdjF("Mouth: Size Bigger", 98);
        sliders.AddAdjF("Mouth: Move Left", 100);
        sliders.AddAdjF("Mouth: Move Right", 101);
        sliders.AddAdjF("Mouth: Closed Smile", 103);
        sliders.AddAdjF("Mouth: Left Smirk", 104);
        sliders.AddAdjF("Mouth: Right Smirk", 105);
        sliders.AddAdjF("Mouth: Left Sneer", 106);
        sliders.AddAdjF("Mouth: Right Sneer", 107);
        sliders.AddAdjF("Bottom Lip: Left In", 86);
        sliders.AddAdjF("Bottom Lip: Right In", 87);
        sliders.AddAdjF("Bottom Lip: Left Out", 88);
        sliders.AddAdjF("Bottom Lip: Right Out", 89);
        sliders.AddAdjF("Lips: Pucker", 90);
        sliders.AddAdjF("Lips: Pucker Wide", 91);

        sliders.AddFolder("Tongue");
        sliders.AddAdjF("Tongue: Length", 136);
        sliders.AddAdjF("Tongue: Move Left", 137);
        sliders.AddAdjF("Tongue: Move Right", 138);
        sliders.AddAdjF("Tongue Tip: Up", 140);
        sliders.AddAdjF("Tongue Tip: Down", 139);

        sliders.AddFolder("Teeth");
        sliders.AddAdjF("Teeth: Beast Top", 142);
        sliders.AddAdjF("Teeth: Beast Bottom", 141);
        sliders.AddAdjF("Teeth: Sharp Top", 146);
        sliders.AddAdjF("Teeth: Sharp Bottom", 145);
        sliders.AddAdjF("Teeth: Vampire", 147);
        sliders.AddAdjF("Teeth: Crooked Top", 144);
        sliders.AddAdjF("Teeth: Crooked Bottom", 143);

        sliders.AddFolder("Nose");
        sliders.AddAdjF("Nose: Pinch", 108);
        sliders.AddAdjF("Nose: Move Left", 109);
        sliders.AddAdjF("Nose: Move Right", 110);
        sliders.AddAdjF("Nose: Slope", 112);
        sliders.AddAdjF("Nose: Size Bigger", 111);
        sliders.AddAdjF("Nose Tip: Up", 114);
        sliders.AddAdjF("Nose Tip: Down", 113);
        sliders.AddAdjF("Nose: Twist Left", 115);
        sliders.AddAdjF("Nose: Twist Right", 116);
        sliders.AddAdjF("Nose: Width", 117);
        sliders.AddAdjF("Nose: Wrinkle", 118);
        sliders.AddAdjF("Nose: Flare Nostrils", 119);

        sliders.AddFolder("Mouth Say");
        sliders.AddAdjF("Say: \"AA\"", 120);
        sliders.AddAdjF("Say: \"EH\"", 121);
        sliders.AddAdjF("Say: \"ER\"", 122);
        sliders.AddAdjF("Say: \"F\"", 123);
        sliders.AddAdjF("Say: \"IH\"", 124);
        sliders.AddAdjF("Say: \"IY\"", 125);
        sliders.AddAdjF("Say: \"K\"", 126);
        sliders.AddAdjF("Say: \"L\"", 127);
        sliders.AddAdjF("Say: \"M\"", 128);
        sliders.AddAdjF("Say: \"OW\"", 129);
        sliders.AddAdjF("Say: \"S\"", 130);
        sliders.AddAdjF("Say: \"SH\"", 131);
        sliders.AddAdjF("Say: \"T\"", 132);
        sliders.AddAdjF("Say: \"TH\"", 133);
        sliders.AddAdjF("Say: \"W\"", 134);
        sliders.AddAdjF("Say: \"UW\"", 135);
    }
}
