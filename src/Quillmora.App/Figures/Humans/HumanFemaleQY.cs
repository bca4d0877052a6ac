/*
 * Describes a female mannequin with a large set of shape sliders. AddBones writes the torso, arms
 * and legs itself and leaves the fingers and head to MannequinRig, whose calls sit between the arm
 * lines. AddAnimations takes its whole clip list from MannequinClips. AddSkins and AddSliders both
 * target the object Brisell_LOD0: the first gives it thirteen rows whose order matters, the second
 * maps labels in folders to numbered shapes.
 */
namespace Quillmora.App.Figures;

public sealed class HumanFemaleQY : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Female Mannequin", "humanfemaleqy", "HumanFemaleQY")
    {
        Tags = ["bipedal", "omnivore", "human"],
        Credit = Constants.CREDIT_QY,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Default, BackgroundTheme.Default);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The returned registry replaces the parameter, so the names below leave out the wc_Br_
        // prefix and the helpers receive the same prefixed and shifted registry. Calling a helper
        // with the registry that was passed in would lose both settings.
        bones = bones.Within("wc_Br_", indexShift: 1);
        bones.InitializeBonesOriginIndexIs("Abdomen");

        // Each pair of numbers is a span that encloses the bones beneath it: Abdomen, 3 to 99,
        // holds Chest, 4 to 98, which holds both arms. The legs begin at 100, outside the
        // abdomen's span, so they are not its children. Lines marked Starts also carry a group
        // title such as Spine, and the Joins lines after them have none.
        bones.AddBoneXYZ(Free, Starts, "Abdomen", 3, 99, "Abdomen", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Chest", 4, 98, "Chest", 2, -3, 1);
        // Both arms nest one step at a time, from 5 and 42 at the collar to 8 and 39 at the hand.
        // The collar's axis order, 2, 1, 3, differs from the -1, 2, 3 used further down the arm.
        bones.AddBoneXYZ(Free, Starts, "Left Collar", 5, 42, "Left Clavicle", 2, 1, 3, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "Left Shoulder", 6, 41, "Left Shoulder", -1, 2, 3);
        // The forearms alone carry a further 2 after the three axes. It is present on both sides,
        // so a change to one forearm should be matched on the other.
        bones.AddBoneXYZ(Lever, Joins, "Left Forearm", 7, 40, "Left Forearm", -1, 2, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "Left Hand", 8, 39, "Left Hand", -1, 2, 3);
        // Runs between the arms because the numbers do: the left hand leaves 9 to 38 open inside
        // its span, and 43 to 59 lie free between the left collar's end and the right collar's
        // start. Renumbering the arms here means checking this helper as well.
        MannequinRig.AddLeftFingersAndHead(bones);
        // The right arm adds 55 to each number of the left, so 5 and 42 become 60 and 97. Here the
        // first and third axis signs flip and the second stays, which is a different mirror rule
        // from the one in HumanFemaleKX.
        bones.AddBoneXYZ(Free, Starts, "Right Collar", 60, 97, "Right Clavicle", -2, 1, -3, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "Right Shoulder", 61, 96, "Right Shoulder", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Right Forearm", 62, 95, "Right Forearm", 1, 2, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Right Hand", 63, 94, "Right Hand", 1, 2, -3);
        // Falls inside the right hand's span, where 64 to 93 are open. It has to follow the right
        // hand's line, as the left helper follows the left hand's.
        MannequinRig.AddRightFingers(bones);
        // Both legs use identical axes with no sign change, unlike the arms. The right leg is the
        // left with 8 added, so 100 and 107 become 108 and 115.
        bones.AddBoneXYZ(Free, Starts, "Left Thigh", 100, 107, "Left Thigh", -2, 3, 1, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "Left Shin", 101, 106, "Left Knee", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "Left Foot", 102, 105, "Left Foot", 3, 2, 1);
        // The toe names use a short l or r in place of the words Left and Right, so they cannot be
        // built by the pattern the other leg bones follow.
        bones.AddBoneXYZ(Free, Joins, "lToe", 103, 104, "Left Toes", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "Right Thigh", 108, 115, "Right Thigh", -2, 3, 1, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "Right Shin", 109, 114, "Right Knee", -2, 3, 1);
        bones.AddBoneXYZ(Free, Joins, "Right Foot", 110, 113, "Right Foot", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "rToe", 111, 112, "Right Toes", 3, 2, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Must come before AddAll, which adds to the registry prepared here. The second value is 0
        // for this figure, while HumanFemaleKX and HumanMaleKX each pass their own fraction.
        clips.InitializeAnimationCreation(0, 0);
        MannequinClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Used for five of the rows below, so an edit to this one set reaches all of them.
        var body = SkinSets.Standard(Constants.CommonToon_3, SkinSets.Colorations(2));
        // The same name is given twice so that this list has two entries, in step with the two
        // colorations asked for above. Raising that count means extending each of these paired
        // lists too, and checking the 8 passed to Always for the lashes.
        var eye = SkinSets.Standard(Constants.CommonToon_3, ["eye", "eye"]);
        // All thirteen rows give the same object name and the same number 2, so position is the
        // only thing that tells them apart. Adding, removing or swapping a row changes which part
        // gets which set: the third row is the lashes, and the eye set is used in rows four,
        // seven, nine and ten.
        skins.AddOption(
            1, "Skin", "mat_humanfemaleqy_", "img_skin_humanfemaleqy_",
            new("Brisell_LOD0", 2, body),
            new("Brisell_LOD0", 2, body),
            new("Brisell_LOD0", 2, SkinSets.Always("eye_lashes", 8)),
            new("Brisell_LOD0", 2, eye),
            new("Brisell_LOD0", 2, SkinSets.Standard(Constants.CommonToon_3, ["eye_tear", "eye_tear"])),
            new("Brisell_LOD0", 2, SkinSets.Standard(Constants.CommonToon_3, ["eye_trans", "eye_trans"])),
            new("Brisell_LOD0", 2, eye),
            new("Brisell_LOD0", 2, SkinSets.Standard(Constants.CommonToon_3, ["eye_surface", "eye_surface"])),
            new("Brisell_LOD0", 2, eye),
            new("Brisell_LOD0", 2, eye),
            new("Brisell_LOD0", 2, body),
            new("Brisell_LOD0", 2, body),
            new("Brisell_LOD0", 2, body));
    }

    protected override void AddSliders(ISliderRegistry sliders)
    {
        // Shape numbers from 0 to 163 are used once each, except 157, which has no slider. The
        // lines are sorted into folders for the reader, so the numbers jump about, and a label can
        // be moved to another folder without touching its number.
        sliders.InitializeAdjFeatureCreation("Brisell_LOD0");

        sliders.AddFolder("Express 1");
        // Number 100 belongs to the run of mouth shapes, between Mouth: Large at 99 and Mouth:
        // Side Left at 101, yet it is listed here, ahead of the expressions.
        sliders.AddAdjF("Mouth: Open", 100);
        sliders.AddAdjF("Express: Happy 1", 39);
        sliders.AddAdjF("Express: Happy 2", 40);
        sliders.AddAdjF("Express: Happy Surprise", 41);
        sliders.AddAdjF("Express: Laughter", 43);
        sliders.AddAdjF("Express: Relaxed", 47);
        sliders.AddAdjF("Express: Content 1", 29);
        sliders.AddAdjF("Express: Content 2", 30);
        sliders.AddAdjF("Express: Kiss", 42);
        sliders.AddAdjF("Express: Surprised", 54);
        sliders.AddAdjF("Express: Determination", 32);

        sliders.AddFolder("Express 2");
        // This folder and the one before it share the block from 23 to 58, so neither has an
        // unbroken run of its own.
        sliders.AddAdjF("Express: Stern 1", 49);
        sliders.AddAdjF("Express: Stern 2", 50);
        sliders.AddAdjF("Express: Sad", 48);
        sliders.AddAdjF("Express: Afraid", 23);
        sliders.AddAdjF("Express: Angry 1", 24);
        sliders.AddAdjF("Express: Angry 2", 25);
        sliders.AddAdjF("Express: Angry 3", 26);
        sliders.AddAdjF("Express: Angry 4", 27);
        sliders.AddAdjF("Express: Bored", 28);
        sliders.AddAdjF("Express: Crying", 31);
        sliders.AddAdjF("Express: Disgusted 1", 33);
        sliders.AddAdjF("Express: Disgusted 2", 34);
        sliders.AddAdjF("Express: Fear", 35);
        sliders.AddAdjF("Express: Melancholic", 45);
        sliders.AddAdjF("Express: Maniacal", 44);
        sliders.AddAdjF("Express: Suffering", 51);
        sliders.AddAdjF("Express: Terror", 55);
        sliders.AddAdjF("Express: Upset", 56);
        sliders.AddAdjF("Express: Worried 1", 57);
        sliders.AddAdjF("Express: Worried 2", 58);
        sliders.AddAdjF("Express: Perplexed", 46);
        sliders.AddAdjF("Express: Sultry 1", 52);
        sliders.AddAdjF("Express: Sultry 2", 53);
        sliders.AddAdjF("Express: Glamorous 1", 36);
        sliders.AddAdjF("Express: Glamorous 2", 37);
        sliders.AddAdjF("Express: Glamorous 3", 38);

        sliders.AddFolder("Faces");
        sliders.AddAdjF("Face: Alien", 69);
        sliders.AddAdjF("Face: Cat", 70);
        sliders.AddAdjF("Face: Chimp", 71);
        sliders.AddAdjF("Face: Demon", 72);
        sliders.AddAdjF("Face: Dog", 73);
        sliders.AddAdjF("Face: Goblin", 74);
        sliders.AddAdjF("Face: Hag", 75);
        sliders.AddAdjF("Face: Orc", 76);
        sliders.AddAdjF("Face: Zombie", 77);
        sliders.AddAdjF("Face: Morph 1", 78);
        sliders.AddAdjF("Face: Morph 2", 79);
        sliders.AddAdjF("Face: Morph 3", 80);
        sliders.AddAdjF("Face: Morph 4", 81);
        // The number is one less than the type in the label: Type 1 is 0 and Type 6 is 5.
        sliders.AddAdjF("Face: Type 1", 0);
        sliders.AddAdjF("Face: Type 2", 1);
        sliders.AddAdjF("Face: Type 3", 2);
        sliders.AddAdjF("Face: Type 4", 3);
        sliders.AddAdjF("Face: Type 5", 4);
        sliders.AddAdjF("Face: Type 6", 5);
        sliders.AddAdjF("Face: Old", 82);

        sliders.AddFolder("Eyes");
        sliders.AddAdjF("Eyes: Close", 62);
        sliders.AddAdjF("Eyes: Open", 63);
        sliders.AddAdjF("Eyes: Squint", 66);
        sliders.AddAdjF("Eyes: Wrinkle", 68);
        sliders.AddAdjF("Eyes: Baggy", 61);
        sliders.AddAdjF("Eyes: Sunken", 67);
        sliders.AddAdjF("Close Left Eye", 59);
        sliders.AddAdjF("Close Right Eye", 60);
        sliders.AddAdjF("Lashes: Smaller", 64);
        sliders.AddAdjF("Lashes: Bigger", 65);
        // Brow and forehead shapes are grouped with the eyes although their numbers, 6 to 8 and
        // 83, lie outside the eye block of 59 to 68.
        sliders.AddAdjF("Brow: Down", 6);
        sliders.AddAdjF("Brow: Squeeze", 7);
        sliders.AddAdjF("Brow: Up", 8);
        sliders.AddAdjF("Forehead: Wrinkle", 83);

        sliders.AddFolder("Mouth");
        sliders.AddAdjF("Mouth: Side Left", 101);
        sliders.AddAdjF("Mouth: Side Right", 102);
        sliders.AddAdjF("Mouth: Small", 103);
        sliders.AddAdjF("Mouth: Smile Closed", 104);
        sliders.AddAdjF("Mouth: Smile Frown Left", 105);
        sliders.AddAdjF("Mouth: Smile Frown Right", 106);
        sliders.AddAdjF("Mouth: Sneer Pout Left", 107);
        sliders.AddAdjF("Mouth: Sneer Pout Right", 108);
        sliders.AddAdjF("Mouth: Closed", 93);
        sliders.AddAdjF("Mouth: Corner Depth", 94);
        sliders.AddAdjF("Mouth: Corner Down", 95);
        sliders.AddAdjF("Mouth: Corner Up", 96);
        sliders.AddAdjF("Mouth: Height Down", 97);
        sliders.AddAdjF("Mouth: Height Up", 98);
        sliders.AddAdjF("Mouth: Large", 99);
        // The cheek shapes, 9 to 11, follow directly on the brow shapes by number but are shown
        // with the mouth.
        sliders.AddAdjF("Cheeks: Balloon", 9);
        sliders.AddAdjF("Cheeks: Depth 1", 10);
        sliders.AddAdjF("Cheeks: Depth 2", 11);

        sliders.AddFolder("Jaw");
        sliders.AddAdjF("Chin: Size 1", 12);
        sliders.AddAdjF("Chin: Size 2", 13);
        sliders.AddAdjF("Chin: Width 1", 14);
        sliders.AddAdjF("Chin: Width 2", 15);
        sliders.AddAdjF("Jaw: Out", 84);
        sliders.AddAdjF("Jaw: Side Left", 85);
        sliders.AddAdjF("Jaw: Side Right", 86);

        sliders.AddFolder("Ears");
        sliders.AddAdjF("Ears: Deer", 16);
        sliders.AddAdjF("Ears: Elf", 17);
        sliders.AddAdjF("Ears: Mouse", 18);
        sliders.AddAdjF("Ears: Rabbit", 19);
        sliders.AddAdjF("Ears: In", 20);
        sliders.AddAdjF("Ears: Out", 21);
        sliders.AddAdjF("Ears: Size", 22);

        sliders.AddFolder("Teeth");
        sliders.AddAdjF("Teeth: Beast Bottom", 142);
        sliders.AddAdjF("Teeth: Beast Top", 143);
        sliders.AddAdjF("Teeth: Crook Bottom", 144);
        sliders.AddAdjF("Teeth: Crook Top", 145);
        sliders.AddAdjF("Teeth: Sharp Bottom", 146);
        sliders.AddAdjF("Teeth: Sharp Top", 147);
        sliders.AddAdjF("Teeth: Vampire", 148);

        sliders.AddFolder("Tongue");
        sliders.AddAdjF("Tongue: Down", 137);
        sliders.AddAdjF("Tongue: Length", 138);
        sliders.AddAdjF("Tongue: Side Left", 139);
        sliders.AddAdjF("Tongue: Side Right", 140);
        sliders.AddAdjF("Tongue: Up", 141);

        sliders.AddFolder("Nose");
        sliders.AddAdjF("Nose: Pinch", 109);
        sliders.AddAdjF("Nose: Side Left", 110);
        sliders.AddAdjF("Nose: Side Right", 111);
        sliders.AddAdjF("Nose: Size", 112);
        sliders.AddAdjF("Nose: Slope", 113);
        sliders.AddAdjF("Nose: Tip Down", 114);
        sliders.AddAdjF("Nose: Tip Up", 115);
        sliders.AddAdjF("Nose: Twist Left", 116);
        sliders.AddAdjF("Nose: Twist Right", 117);
        sliders.AddAdjF("Nose: Width", 118);
        sliders.AddAdjF("Nose: Wrinkle", 119);
        sliders.AddAdjF("Nose: Flare Nostrils", 120);

        sliders.AddFolder("Lips");
        sliders.AddAdjF("Bottom Lip: in Left", 87);
        sliders.AddAdjF("Bottom Lip: in Right", 88);
        sliders.AddAdjF("Bottom Lip: Out Left", 89);
        sliders.AddAdjF("Bottom Lip: Out Right", 90);
        sliders.AddAdjF("Lips: Pucker", 91);
        sliders.AddAdjF("Lips: Pucker Wide", 92);

        sliders.AddFolder("Mouth Say");
        // The sounds are in alphabetical order and numbered without gaps from 121, so "M", eight
        // places after "AA", is 129. The escaped quotes are part of the label itself.
        sliders.AddAdjF("Say: \"AA\"", 121);
        sliders.AddAdjF("Say: \"EH\"", 122);
        sliders.AddAdjF("Say: \"ER\"", 123);
        sliders.AddAdjF("Say: \"F\"", 124);
        sliders.AddAdjF("Say: \"IH\"", 125);
        sliders.AddAdjF("Say: \"IY\"", 126);
        sliders.AddAdjF("Say: \"K\"", 127);
        sliders.AddAdjF("Say: \"L\"", 128);
        sliders.AddAdjF("Say: \"M\"", 129);
        sliders.AddAdjF("Say: \"OW\"", 130);
        sliders.AddAdjF("Say: \"S\"", 131);
        sliders.AddAdjF("Say: \"SH\"", 132);
        sliders.AddAdjF("Say: \"T\"", 133);
        sliders.AddAdjF("Say: \"TH\"", 134);
        sliders.AddAdjF("Say: \"UW\"", 135);
        sliders.AddAdjF("Say: \"W\"", 136);

        sliders.AddFolder("Body");
        // The body shapes fill 149 to 163 apart from 157, in an order chosen by label and not by
        // number. Look through the whole method before giving a number to a new slider.
        sliders.AddAdjF("Body: Heavy", 149);
        sliders.AddAdjF("Body: Shape", 150);
        sliders.AddAdjF("Nails: Length", 161);
        sliders.AddAdjF("Pregnant", 162);
        sliders.AddAdjF("Feet for Shoes", 156);
        sliders.AddAdjF("Stomach: Depth", 163);
        sliders.AddAdjF("Breast: Cleavage", 151);
        sliders.AddAdjF("Breast: Down", 152);
        sliders.AddAdjF("Breast: Nipple Size", 153);
        sliders.AddAdjF("Breast: Size S", 154);
        sliders.AddAdjF("Breast: Size L", 155);
        sliders.AddAdjF("Glute: Crease", 158);
        sliders.AddAdjF("Glute: Raise", 159);
        sliders.AddAdjF("Glute: Size", 160);
    }
}
