/*
 * Defines the king cobra by overriding the members of FigureDefinition, each Add method filling
 * the registry passed to it. Most of the data is one long spine of 52 bones, cut into eight titled
 * sections, with the head and tongue registered as separate branches. Four meshes share two skin
 * sets: one for the body and tongue, one for the eyes. Names link the pieces, so the origin bone
 * and the clip named at the start have to match rows added later.
 */
namespace Quillmora.App.Figures;

public sealed class SnakeCobraXZ : FigureDefinition
{
    /// <summary>
    /// Built once per instance and then returned on each read. The id "snakecobraxz" reappears in
    /// the skin prefixes in AddSkins, with nothing but the spelling to connect them.
    /// </summary>
    public override FigureInfo Info { get; } = new("King Cobra", "snakecobraxz", "SnakeCobraXZ")
    {
        Tags = ["carnivore", "wild", "reptile"],
        Credit = Constants.CREDIT_XZ,
    };

    /// <summary>
    /// No Offset is set here, unlike in the shark definitions, so the stage keeps whatever
    /// FigureStage starts with.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Desert, BackgroundTheme.Desert);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is the first bone of the spine chain, whose row comes after those of the
        // head, eyes and jaw.
        bones.InitializeBonesOriginIndexIs("cobra_Spine2_bone");

        // The head's pair, 5-26, encloses the eyes (7-9 and 22-24) and the jaw (11-14), so these
        // three hang from it. The spine starts at 28, outside that range.
        bones.AddBoneXYZ(Free, Starts, "cobra_Head_bone", 5, 26, "Head", 1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "cobra_l_Eye_bone", 7, 9, "Left Eye", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Starts, "cobra_Mandible_bone", 11, 14, "Jaw", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "cobra_r_Eye_bone", 22, 24, "Right Eye", -2, -1, 3);
        // The spine rows follow a formula that helps when checking an edit: bone SpineN has the
        // pair N + 26 and 134 - N, and its label ends in N - 1. For Spine10 that gives 36, 124 and
        // "Spine B-9". Each pair lies just inside the one before, so the 52 bones form one
        // unbroken chain down to Spine53 at 79-81.
        bones.AddBoneXYZ(Free, Starts, "cobra_Spine2_bone", 28, 132, "Spine A-1", -1, -2, -3, "Spine Section A");
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine3_bone", 29, 131, "Spine A-2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine4_bone", 30, 130, "Spine A-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine5_bone", 31, 129, "Spine A-4", -1, -2, -3);
        // A new section does not start a new branch: Spine6, 32-128, still nests inside Spine5,
        // 31-129. Starts and the title only divide the long chain into groups, and the label
        // numbers keep counting across the break, from A-4 to B-5.
        bones.AddBoneXYZ(Free, Starts, "cobra_Spine6_bone", 32, 128, "Spine B-5", -1, -2, -3, "Spine Section B");
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine7_bone", 33, 127, "Spine B-6", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine8_bone", 34, 126, "Spine B-7", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine9_bone", 35, 125, "Spine B-8", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine10_bone", 36, 124, "Spine B-9", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "cobra_Spine11_bone", 37, 123, "Spine C-10", -1, -2, -3, "Spine Section C");
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine12_bone", 38, 122, "Spine C-11", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine13_bone", 39, 121, "Spine C-12", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine14_bone", 40, 120, "Spine C-13", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine15_bone", 41, 119, "Spine C-14", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "cobra_Spine16_bone", 42, 118, "Spine D-15", -1, -2, -3, "Spine Section D");
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine17_bone", 43, 117, "Spine D-16", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine18_bone", 44, 116, "Spine D-17", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine19_bone", 45, 115, "Spine D-18", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine20_bone", 46, 114, "Spine D-19", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine21_bone", 47, 113, "Spine D-20", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine22_bone", 48, 112, "Spine D-21", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "cobra_Spine23_bone", 49, 111, "Spine E-22", -1, -2, -3, "Spine Section E");
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine24_bone", 50, 110, "Spine E-23", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine25_bone", 51, 109, "Spine E-24", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine26_bone", 52, 108, "Spine E-25", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine27_bone", 53, 107, "Spine E-26", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine28_bone", 54, 106, "Spine E-27", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "cobra_Spine29_bone", 55, 105, "Spine F-28", -1, -2, -3, "Spine Section F");
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine30_bone", 56, 104, "Spine F-29", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine31_bone", 57, 103, "Spine F-30", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine32_bone", 58, 102, "Spine F-31", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine33_bone", 59, 101, "Spine F-32", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine34_bone", 60, 100, "Spine F-33", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine35_bone", 61, 99, "Spine F-34", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine36_bone", 62, 98, "Spine F-35", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "cobra_Spine37_bone", 63, 97, "Spine G-36", -1, -2, -3, "Spine Section G");
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine38_bone", 64, 96, "Spine G-37", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine39_bone", 65, 95, "Spine G-38", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine40_bone", 66, 94, "Spine G-39", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine41_bone", 67, 93, "Spine G-40", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine42_bone", 68, 92, "Spine G-41", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine43_bone", 69, 91, "Spine G-42", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine44_bone", 70, 90, "Spine G-43", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine45_bone", 71, 89, "Spine G-44", -1, -2, -3);
        // The sections differ in length; this last one holds eight bones, Spine46 to Spine53,
        // while section A holds four.
        bones.AddBoneXYZ(Free, Starts, "cobra_Spine46_bone", 72, 88, "Spine H-45", -1, -2, -3, "Spine Section H");
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine47_bone", 73, 87, "Spine H-46", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine48_bone", 74, 86, "Spine H-47", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine49_bone", 75, 85, "Spine H-48", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine50_bone", 76, 84, "Spine H-49", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine51_bone", 77, 83, "Spine H-50", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine52_bone", 78, 82, "Spine H-51", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "cobra_Spine53_bone", 79, 81, "Spine H-52", -1, -2, -3);
        // The tongue's pairs lie far above the others, from 298-310 down to 303-305, so it is not
        // nested in the head or the jaw. Each of its six bones is a Lever, where the spine bones
        // are Free.
        bones.AddBoneXYZ(Lever, Starts, "cobra_Tongue1_bone", 298, 310, "Tongue 1", -1, 2, 3, "Tongue");
        bones.AddBoneXYZ(Lever, Joins, "cobra_Tongue2_bone", 299, 309, "Tongue 2", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "cobra_Tongue3_bone", 300, 308, "Tongue 3", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "cobra_Tongue4_bone", 301, 307, "Tongue 4", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "cobra_Tongue5_bone", 302, 306, "Tongue 5", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "cobra_Tongue6_bone", 303, 305, "Tongue 6", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // "idle" is picked by name and not by position; the first clip added below is "crawl".
        clips.InitializeAnimationCreation("idle", 0.17f);

        // Folders work by order: the clips that follow belong to Move until the next AddFolder
        // call. The labels describe the motion more fully than the clip names do, for example "up"
        // becomes Raise Head.
        clips.AddFolder("Move");
        clips.AddAnimation("crawl", "Slither 1");
        clips.AddAnimation("crawl2", "Slither 2");
        clips.AddAnimation("down", "Down to Slither");
        clips.AddAnimation("up", "Raise Head");

        clips.AddFolder("Combat");
        clips.AddAnimation("idle", "Idle Ready");
        clips.AddAnimation("terrified", "Threaten");
        clips.AddAnimation("attack", "Attack");
        clips.AddAnimation("die", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The same set is passed for the body mesh and the tongue mesh below, so a coloration
        // changed here applies to both.
        var body = SkinSets.Standard(Constants.CommonToon_3, SkinSets.Colorations(3));
        // "eye" is repeated three times to give as many entries as the 3 asked of Colorations for
        // the body, so the eyes look the same whichever coloration is chosen. If the number of
        // colorations changes, this list has to change with it.
        var eye = SkinSets.Standard(Constants.CommonToon_3, ["eye", "eye", "eye"]);
        // The four meshes go into one option, so a single Skin choice covers them together. The
        // mesh numbers are not in sequence; the tongue's 311 comes right after 310, the highest
        // number among its bones.
        skins.AddOption(
            1, "Skin", "mat_snakecobraxz_", "img_skin_snakecobraxz_",
            new("cobra_mesh", 187, body),
            new("cobra_l_Eye_mesh", 1, eye),
            new("cobra_r_Eye_mesh", 189, eye),
            new("cobra_Tongue_mesh", 311, body));
    }
}
