/*
 * Describes three puppy breeds on one mesh, cu_puppy_mesh, with the same bones and clips for each.
 * A breed differs by name, by slug and by optional extra coats, which its row in Variants passes
 * to the constructor. AddSkins puts those extras after the two common coats and builds the
 * material and image prefixes from the slug, so the slug alone separates the looks of the Corgi
 * and the Shiba.
 */
namespace Quillmora.App.Figures;

/// <summary>Three breeds of puppy on one rig.</summary>
public sealed class PuppyZQ(string name, string slug, params Skin[] extraCoats) : FigureDefinition
{
    /// <summary>
    /// A breed with no extra arguments gets an empty array, not null, so AddSkins can spread it
    /// without a check. The Husky's keys go from "1" to "3"; they are names and not positions, so
    /// don't close the gap. Each read creates new instances.
    /// </summary>
    public static PuppyZQ[] Variants =>
    [
        new("Corgi", "puppycorgizq"),
        new("Husky", "puppyhuskyzq", new Skin("3", "White Husky"), new Skin("4", "White Husky Unlit")),
        new("Shiba", "puppyshibazq"),
    ];

    public override FigureInfo Info { get; } = new(name, slug, "PuppyZQ")
    {
        Package = "puppyzq",
        Tags = ["quadrupedal", "pet", "domestic", "dog"],
        Credit = Constants.CREDIT_ZQ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Pet, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Puppy");

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("cu_puppy_spine1");

        // Hips 3-32 encloses both hind legs and the tail but not the back, which has its own
        // range, 33-84. It carries no group name; the legs and the tail open groups of their own.
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_hips", 3, 32, "Hips", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_L_leg", 4, 13, "Left Thigh", -1, 3, -2, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "cu_puppy_L_knee", 5, 12, "Left Knee", -1, 3, -2);
        // The numbers skip 6 before this ankle, and the paw's 8-10 leaves out 9. Such gaps occur
        // on each leg and around the eyes, so an end bone's pair isn't always two neighbouring
        // numbers here.
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_L_foot", 7, 11, "Left Ankle", -1, -3, 2);
        // The paw is a Starts row, so it isn't joined to the ankle as the ankle is to the knee.
        // The other three paws follow the same pattern.
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_L_toe", 8, 10, "Left Paw", -1, 2, 3);
        // The right side has its own axis numbers: the thigh is 1, -3, -2 where the left one is
        // -1, 3, -2. Take them from the matching row on the same side when editing.
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_R_leg", 14, 23, "Right Thigh", 1, -3, -2, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "cu_puppy_R_knee", 15, 22, "Right Knee", 1, -3, -2);
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_R_foot", 17, 21, "Right Ankle", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_R_toe", 18, 20, "Right Paw", -3, -2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_tail0", 24, 31, "Tail 1", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_tail1", 25, 30, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_tail2", 26, 29, "Tail 3", 2, 1, 3);
        // The last tail bone breaks the run of 2, 1, 3 used by the three before it, so the tail
        // rows can't be filled in with one repeated value.
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_tail3", 27, 28, "Tail 4", -2, -3, -1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_spine1", 33, 84, "Mid Back", 2, -3, 1, "Back");
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_spine2", 34, 83, "Higher Back", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_L_shoulder", 35, 45, "Left Clavicle", -2, 3, 1, "Left Front Leg");
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_L_arm", 36, 44, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "cu_puppy_L_forearm", 37, 43, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_L_hand", 38, 42, "Left Wrist", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_L_finger", 39, 41, "Left Paw", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_neck0", 46, 71, "Neck 1", 2, -3, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_neck1", 47, 70, "Neck 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_head", 48, 69, "Head", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Starts, "cu_puppy_jaw", 49, 54, "Jaw", 3, 2, 1);
        // The tongue's 50-53 lies within the jaw's 49-54, yet it is a Starts row with its own
        // group, which the tongue tip then joins.
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_tongue", 50, 53, "Tongue Back", 3, 2, 1, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_tongue1", 51, 52, "Tongue Tip", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_L_eye_down", 56, 57, "Left Lower Eye Lid", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_L_eye_up", 58, 59, "Left Upper Eye Lid", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_R_eye_down", 60, 61, "Right Lower Eye Lid", -3, -2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_R_eye_up", 62, 63, "Right Upper Eye Lid", -3, -2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_L_ear", 65, 66, "Left Ear", -3, -2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_R_ear", 67, 68, "Right Ear", 3, 2, 1);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_R_shoulder", 72, 82, "Right Clavicle", 2, -3, 1, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_R_arm", 73, 81, "Right Shoulder", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "cu_puppy_R_forearm", 74, 80, "Right Elbow", 1, -3, -2);
        bones.AddBoneXYZ(Free, Joins, "cu_puppy_R_hand", 75, 79, "Right Wrist", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "cu_puppy_R_finger", 76, 78, "Right Paw", -3, -2, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The setup call takes a clip by name here. A_idle is added only in the last folder below,
        // so the name is used before its row appears and both must change together.
        clips.InitializeAnimationCreation("A_idle", 0.0001f);

        clips.AddFolder("Move");
        clips.AddAnimation("A_walk", "Walk");
        clips.AddAnimation("A_run", "Run");
        clips.AddAnimation("A_jump", "Jump");

        clips.AddFolder("Play");
        // The letter prefixes don't match the folders: Play mixes A_ and B_ clips, and A_cry is
        // shown as Bark. Go by the title when placing a clip.
        clips.AddAnimation("A_cry", "Bark");
        clips.AddAnimation("B_paw", "Paw Swipe");
        clips.AddAnimation("A_play", "Jump Catch");
        clips.AddAnimation("B_sit_high", "Standing Up");

        clips.AddFolder("Sit");
        clips.AddAnimation("AtoB", "Sit");
        clips.AddAnimation("B_idle", "Sitting Down");
        clips.AddAnimation("B_cry", "Sitting Bark");

        clips.AddFolder("Eat & Rest");
        clips.AddAnimation("A_idle", "Stay");
        clips.AddAnimation("A_eat", "Eat");
        clips.AddAnimation("C_idle", "Lay Down");
        clips.AddAnimation("CtoSleep", "Go to Sleep");
        clips.AddAnimation("C_sleep", "Sleep");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The extras go last so that Normal and Unlit keep the first two places for each breed.
        // The Husky ends up with four entries, "0", "1", "3" and "4", and the others with two.
        var row = new SkinRow("cu_puppy_mesh", [new("0", "Normal"), new("1", "Unlit"), .. extraCoats]);
        skins.AddOption(1, "Skin", $"mat_{Slug}_", $"img_skin_{Slug}_", row);
    }
}
