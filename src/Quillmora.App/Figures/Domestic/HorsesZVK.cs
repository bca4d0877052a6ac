/*
 * Describes three horse breeds that share one list of bones and one list of clips but differ in
 * names, renderers and coats. Variants builds the breeds, and each instance fills the registries
 * passed to its AddBones, AddAnimations and AddSkins overrides. AddSkins picks the body coats by
 * slug and then adds the hair option for whichever breed it is. The literals tie these steps
 * together, so a slug changed in Variants must be changed in AddSkins too.
 */
namespace Quillmora.App.Figures;

/// <summary>Three breeds of horse on one rig. Mane and tail are a skin option of their own.</summary>
public sealed class HorsesZVK(string name, string slug, string bodyRenderer, string hairRenderer) : FigureDefinition
{
    /// <summary>
    /// Each read builds a new array of new instances, so keep the result where identity matters.
    /// The two renderer names are captured from the constructor and read later by the skin methods.
    /// Arabian and Thoroughbred have separate body renderers but share HorseHair, while the
    /// Clydesdale uses HorseHair001.
    /// </summary>
    public static HorsesZVK[] Variants =>
    [
        new("Arabian", "horsearabianzvk", "HorseBig", "HorseHair"),
        new("Thoroughbred", "horsethoroughbredzvk", "Horse2", "HorseHair"),
        new("Clydesdale", "horseclydesdalezvk", "Horse1", "HorseHair001"),
    ];

    /// <summary>
    /// Only name and slug vary here; the third argument and Package are the same for the three
    /// breeds.
    /// </summary>
    public override FigureInfo Info { get; } = new(name, slug, "HorsesZVK")
    {
        Package = "horseszvk",
        Tags = ["quadrupedal", "herbivore", "domestic", "horse"],
        Credit = Constants.CREDIT_ZVK,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Farm, BackgroundTheme.Horse)
    {
        Offset = new(0.57f, 0.03f, 0),
    };

    protected override FigureTitles Titles => FigureTitles.For("Horse");

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin bone is also the first row of the list below, so a rename has to be made in
        // both places.
        bones.InitializeBonesOriginIndexIs("Horsi_ Spine1");

        // The two numbers nest like brackets: 22-59 encloses 23-56, which encloses 24-53, and an
        // end bone such as the left ear has neighbours, 35 and 36. A Joins row stands directly
        // after the row whose pair encloses it, and a group name comes only with a Starts row. 57
        // and 58 lie inside 22-59 but belong to no row, so the numbers can't be recounted from
        // this list alone.
        bones.AddBoneXYZ(Free, Starts, "Horsi_ Spine1", 22, 59, "Back", -1, -2, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Horsi_ Spine2", 23, 56, "Shoulder Girdle", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Horsi_ Neck", 24, 53, "Neck", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Horsi_ Neck1", 33, 42, "Neck", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Horsi_ Head", 34, 41, "Head", -3, -1, -2);
        bones.AddBoneXYZ(Free, Starts, "Horsi_Ear L", 35, 36, "Left Ear", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Horsi_Ear R", 37, 38, "Right Ear", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Starts, "Horsi_Jaw", 39, 40, "Jaw", -1, -2, -3);
        // The last three numbers hold 1, 2 and 3 once each, with signs. The shoulders differ, -1,
        // 3, -2 here and -1, -3, 2 on the right, so one side can't simply be copied to the other.
        bones.AddBoneXYZ(Free, Starts, "Horsi_ L Clavicle", 25, 32, "Left Shoulder", -1, 3, -2, "Left Front Leg");
        bones.AddBoneXYZ(Free, Joins, "Horsi_ L UpperArm", 26, 31, "Left Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Horsi_ L Forearm", 27, 30, "Left Knee", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Horsi_ L Hand", 28, 29, "Left Foot", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Horsi_ R Clavicle", 43, 50, "Right Shoulder", -1, -3, 2, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "Horsi_ R UpperArm", 44, 49, "Right Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Horsi_ R Forearm", 45, 48, "Right Knee", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Horsi_ R Hand", 46, 47, "Right Foot", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Horsi_ L Thigh", 6, 13, "Left Hip", -1, -3, 2, "Left Back Leg");
        bones.AddBoneXYZ(Lever, Joins, "Horsi_ L Calf", 7, 12, "Left Stifle", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Horsi_ L HorseLink", 8, 11, "Left Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Horsi_ L Foot", 9, 10, "Left Foot", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "Horsi_ R Thigh", 14, 21, "Right Hip", -1, -3, 2, "Right Back Leg");
        bones.AddBoneXYZ(Lever, Joins, "Horsi_ R Calf", 15, 20, "Right Stifle", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Horsi_ R HorseLink", 16, 19, "Right Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Horsi_ R Foot", 17, 18, "Right Foot", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "Horsi_ Tail", 60, 67, "Tail", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Horsi_ Tail1", 61, 66, "Tail 1", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Horsi_ Tail2", 62, 65, "Tail 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Horsi_ Tail3", 63, 64, "Tail 3", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddFolder("Walk");
        clips.AddAnimation("Walking");
        clips.AddAnimation("Walking Left");
        clips.AddAnimation("Walking Right");

        clips.AddFolder("Trot");
        clips.AddAnimation("Trotting");
        clips.AddAnimation("Trotting Left");
        clips.AddAnimation("Trotting Right");
        clips.AddAnimation("Trotting Jump");

        clips.AddFolder("Canter");
        clips.AddAnimation("Cantering");
        clips.AddAnimation("Cantering Left");
        clips.AddAnimation("Cantering Right");

        clips.AddFolder("Gallop");
        clips.AddAnimation("Galloping");
        clips.AddAnimation("Galloping Left");
        clips.AddAnimation("Galloping Right");
        clips.AddAnimation("Galloping Jump");
        clips.AddAnimation("Galloping Stop");

        clips.AddFolder("Sprint");
        clips.AddAnimation("Sprinting");
        clips.AddAnimation("Sprinting Left");
        clips.AddAnimation("Sprinting Right");
        clips.AddAnimation("Sprinting Jump");

        clips.AddFolder("Other Movements");
        clips.AddAnimation("Swimming");
        clips.AddAnimation("WalkingDown", "Walking Downhill");
        clips.AddAnimation("Idle Decline", "Standing Incline");
        clips.AddAnimation("WalkingUp", "Walking Uphill");
        clips.AddAnimation("Idle Incline", "Standing Decline");
        clips.AddAnimation("WalkBack", "Walking Backwards");
        clips.AddAnimation("Falling Recover");

        clips.AddFolder("Idle");
        clips.AddAnimation("Idle01", "Standing");
        clips.AddAnimation("Idle02 HeadShake", "Stand Head Shake");
        clips.AddAnimation("Idle03 Look", "Stand Look Around");
        clips.AddAnimation("Idle04 Step", "Stand Stamp");
        clips.AddAnimation("Neigh", "Rearing Neigh");

        clips.AddFolder("Rest");
        clips.AddAnimation("Sleep Enter", "Go to Sleep");
        clips.AddAnimation("Sleep Idle", "Sleeping");
        clips.AddAnimation("Eating");

        clips.AddFolder("Attack");
        clips.AddAnimation("Attack Back Legs", "Back Legs Buck");
        clips.AddAnimation("Attack Back Leg", "Back Leg Kick");
        clips.AddAnimation("Attack Front Legs", "Front Leg Attack");
        clips.AddAnimation("Death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The comparison is exact and case-sensitive, and a slug that doesn't match falls through
        // to the other branch without an error. For example, "horsearabianzvk" takes the else
        // branch, as a newly added breed would.
        if (Slug == "horseclydesdalezvk")
        {
            LoadSkinsClydesdale(skins);
        }
        else
        {
            LoadSkinsArabianThoroughbred(skins);
        }

        // Runs after either branch, because the hair is option 2 for each breed while the body
        // coat is option 1.
        LoadHorseHair(skins);
    }

    private void LoadSkinsClydesdale(ISkinRegistry skins)
    {
        // Keep the order of these coats: SetSkins below picks the starting look by position, so an
        // entry inserted before Brown would change it.
        var coats = SkinSets.Standard(Constants.CommonToon_5,
        [
            new("black", "Black"), new("brown", "Brown"), new("light_brown", "Light Brown"), new("toon_brown", "Toon Brown"),
            new("white", "White"),
        ]);
        skins.AddOption(1, "Skin", "mat_clydesdale_", "img_skin_horseclydesdalezvk_", new SkinRow(bodyRenderer, 1, coats));
        // A Clydesdale is most often bay: it starts brown, with black mane and tail.
        skins.SetSkins(3, 3, 1);
    }

    /// <summary>
    /// The prefixes are fixed text and not built from the slug, so the Arabian uses the
    /// Thoroughbred's material and image names. Only the captured body renderer differs between the
    /// two.
    /// </summary>
    private void LoadSkinsArabianThoroughbred(ISkinRegistry skins)
    {
        var coats = SkinSets.Standard(Constants.CommonToon_5,
        [
            new("brown", "Brown"), new("light_brown", "Light Brown"), new("palomino", "Palomino"), new("white", "White"),
            new("black", "Black"),
        ]);
        skins.AddOption(1, "Skin", "mat_horse2_", "img_skin_horsethoroughbredzvk_", new SkinRow(bodyRenderer, 1, coats));
    }

    private void LoadHorseHair(ISkinRegistry skins)
    {
        // This list is written out in full, common entries included, and the bare strings convert
        // implicitly to Skin. Counted from zero, Black is entry 3, which is the hair that the
        // Clydesdale's SetSkins call selects, so moving entries changes its starting mane and
        // tail.
        Skin[] hair =
        [
            "common_smooth", "mannequin", new("grey", "Grey"), new("black", "Black"), new("blonde", "Blonde"), new("brown", "Brown"),
            new("white", "White"), new("toon_brown", "Toon Brown"), "gold", "common_toon_5", "common_silhouette",
        ];
        skins.AddOption(2, "Hair", "mat_horsehair_", "img_skin_horsehair_", new SkinRow(hairRenderer, 2, hair));
    }
}
