/*
 * Describes a unicorn figure to the app as data: identity, an offset stage, a long bone table, its
 * clips, and skins for body and hair. The FigureDefinition base governs when the three Add methods
 * run; each writes only to its registry and keeps nothing. The bone table is the delicate part,
 * since rows are listed by body group while their numbers follow the nesting of the skeleton.
 * Skins are given as two rows for the same "Unicorn" entry, one of them built from a local list of
 * hair skins.
 */
namespace Quillmora.App.Figures;

public sealed class Unicorn7X : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Unicorn", "unicorn7x", "Unicorn7X")
    {
        Tags = ["quadrupedal", "herbivore", "horse", "legend"],
        Credit = Constants.CREDIT_7X,
    };

    /// <summary>
    /// The offset moves along the first axis only, by 0.54, and leaves the other two at zero.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest)
    {
        Offset = new(0.54f, 0, 0),
    };

    /// <summary>
    /// A pair of numbers encloses the pairs of the bones below it, and the innermost row of a chain
    /// leaves one number free: the left hind hoof is (9, 11), with 10 unused by any row.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin lies in the middle of the spine chain and not at its start, so it is neither
        // the first row nor the outermost pair.
        bones.InitializeBonesOriginIndexIs("Bip01 Spine2");

        bones.AddBoneXYZ(Free, Starts, "Bip01 L Thigh", 5, 15, "Left Thigh", -1, -3, 2, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Calf", 6, 14, "Left Gaskin", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L HorseLink", 7, 13, "Left Hock", -1, 2, 3);
        // "Left Pastern" and "Left Hoof" are used for the hind and the front leg alike. Only the
        // group string on this Starts row, "Left Hind Foot", tells them apart from the front pair.
        bones.AddBoneXYZ(Free, Starts, "Bip01 L Foot", 8, 12, "Left Pastern", -1, 2, 3, "Left Hind Foot");
        bones.AddBoneXYZ(Free, Joins, "Bip01 L Toe0", 9, 11, "Left Hoof", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 R Thigh", 16, 26, "Right Thigh", -1, -3, 2, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Calf", 17, 25, "Right Gaskin", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R HorseLink", 18, 24, "Right Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 R Foot", 19, 23, "Right Pastern", -1, 2, 3, "Right Hind Foot");
        bones.AddBoneXYZ(Free, Joins, "Bip01 R Toe0", 20, 22, "Right Hoof", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 Spine1", 27, 138, "Spine 1", -1, -2, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Bip01 Spine2", 28, 137, "Spine 2", -1, -2, -3);
        // Labelled as the shoulder girdle because its pair (29, 136) encloses both front legs as
        // well as the neck that starts at 41.
        bones.AddBoneXYZ(Free, Joins, "Bip01 Neck", 29, 136, "Shoulder Girdle", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 L Clavicle", 30, 40, "Left Clavicle", -1, 3, -2, "Left Front Leg");
        // Bone names and labels are one joint apart in the front legs: UpperArm is shown as the
        // forearm and Forearm as the cannon. Go by the label when looking for a joint, and by the
        // bone name when matching the rig.
        bones.AddBoneXYZ(Free, Joins, "Bip01 L UpperArm", 31, 39, "Left Forearm", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Forearm", 32, 38, "Left Cannon", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 L Hand", 33, 37, "Left Pastern", -1, -2, -3, "Left Front Foot");
        bones.AddBoneXYZ(Free, Joins, "Bip01 L Finger0", 34, 36, "Left Hoof", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 Neck1", 41, 124, "Neck 1", -1, -2, -3, "Head & Neck");
        // The jump from 41 to 55 is no gap: the back mane takes 42 to 54 and hangs from Neck 1,
        // although its rows come later. In the same way the middle mane fills 57 to 75, between
        // Neck 3 and Neck 4.
        bones.AddBoneXYZ(Free, Joins, "Bip01 Neck2", 55, 123, "Neck 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 Neck3", 56, 122, "Neck 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 Neck4", 76, 121, "Neck 4", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 Head", 77, 105, "Head", -1, -2, -3);
        // Despite its name, this bone is an ear. Ponytail1 is the right one and Ponytail2 the
        // left, and both lie inside the head's pair (77, 105).
        bones.AddBoneXYZ(Free, Starts, "Bip01 Ponytail1", 79, 81, "Right Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 Ponytail2", 82, 84, "Left Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 ManeC", 42, 54, "Back Mane 1", -1, -2, -3, "Back Mane");
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeC02", 43, 53, "Back Mane 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeC03", 44, 52, "Back Mane 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeC04", 45, 51, "Back Mane 4", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeC05", 46, 50, "Back Mane 5", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeC06", 47, 49, "Back Mane 6", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 ManeB", 57, 75, "Middle Mane 1", -1, -2, -3, "Middle Mane");
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeB02", 58, 74, "Middle Mane 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeB03", 59, 73, "Middle Mane 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeB04", 60, 72, "Middle Mane 4", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeB05", 61, 71, "Middle Mane 5", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeB06", 62, 70, "Middle Mane 6", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeB07", 63, 69, "Middle Mane 7", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeB08", 64, 68, "Middle Mane 8", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeB09", 65, 67, "Middle Mane 9", -1, -2, -3);
        // RHair is the right forelock and RHairOpp the left. The chains differ in length, four
        // bones against five, so one cannot be copied from the other by shifting numbers.
        bones.AddBoneXYZ(Free, Starts, "Bip01 RHair", 85, 93, "Right Forelock 1", -1, -2, -3, "Right Forelock");
        bones.AddBoneXYZ(Free, Joins, "Bip01 RHair02", 86, 92, "Right Forelock 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 RHair03", 87, 91, "Right Forelock 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 RHair04", 88, 90, "Right Forelock 4", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 RHairOpp", 94, 104, "Left Forelock 1", -1, -2, -3, "Left Forelock");
        bones.AddBoneXYZ(Free, Joins, "Bip01 RHairOpp02", 95, 103, "Left Forelock 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 RHairOpp03", 96, 102, "Left Forelock 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 RHairOpp04", 97, 101, "Left Forelock 4", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 RHairOpp05", 98, 100, "Left Forelock 5", -1, -2, -3);
        // The front mane (106, 120) starts after the head ends at 105 but before Neck 4 ends at
        // 121, so it belongs to the neck and not to the head. Its second and third axis values are
        // positive, unlike the other two manes.
        bones.AddBoneXYZ(Free, Starts, "Bip01 ManeA", 106, 120, "Front Mane 1", -1, 2, 3, "Front Mane");
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeA02", 107, 119, "Front Mane 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeA03", 108, 118, "Front Mane 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeA04", 109, 117, "Front Mane 4", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeA05", 110, 116, "Front Mane 5", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeA06", 111, 115, "Front Mane 6", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 ManeA07", 112, 114, "Front Mane 7", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 R Clavicle", 125, 135, "Right Clavicle", -1, -3, 2, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "Bip01 R UpperArm", 126, 134, "Right Forearm", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Forearm", 127, 133, "Right Cannon", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 R Hand", 128, 132, "Right Pastern", -1, -2, -3, "Right Front Foot");
        bones.AddBoneXYZ(Free, Joins, "Bip01 R Finger0", 129, 131, "Right Hoof", -1, -2, -3);
        // Labels count from 1 while the bones begin without a number, so "Bip01 Tail1" is Tail 2
        // and "Bip01 Tail3" is Tail 4.
        bones.AddBoneXYZ(Free, Starts, "Bip01 Tail", 139, 147, "Tail 1", -1, 2, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Bip01 Tail1", 140, 146, "Tail 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 Tail2", 141, 145, "Tail 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 Tail3", 142, 144, "Tail 4", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // "idle" also appears below as "Idle Look Around"; the quieter sounding "Stand Idle" is a
        // different clip, "stand".
        clips.InitializeAnimationCreation("idle", 0.17f);

        clips.AddFolder("Move");
        clips.AddAnimation("walk", "Walk");
        clips.AddAnimation("run", "Run");
        clips.AddAnimation("run jump", "Run Jump");
        clips.AddAnimation("gallop", "Gallop");

        clips.AddFolder("Strafe");
        clips.AddAnimation("walk left", "Strafe Left");
        clips.AddAnimation("walk right", "Strafe Right");

        clips.AddFolder("Idle");
        clips.AddAnimation("idle", "Idle Look Around");
        clips.AddAnimation("stand", "Stand Idle");
        // The space at the end is part of the clip name, as it is in "hit 2 " below. Trimming it
        // makes a different string, which an exact comparison would no longer match.
        clips.AddAnimation("rear up ", "Rear Up");

        clips.AddFolder("Combat");
        clips.AddAnimation("gallop attack", "Gallop Spear Attack");
        clips.AddAnimation("attack 1", "Horn Swipe Attack");
        clips.AddAnimation("attack 2", "Front Leg Attack");
        clips.AddAnimation("hit 1", "Hit 1");
        clips.AddAnimation("hit 2 ", "Hit 2");
        clips.AddAnimation("death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The strings become Skin values by conversion. The list has eight entries with
        // "hair_smooth" both first and seventh, so it is an ordered list and not a set: dropping
        // the repeat would move "common_silhouette" from eighth to seventh place.
        Skin[] hair =
        [
            "hair_smooth", "hair_mannequin", "hair_0", "hair_1", "hair_metallic", "hair_gold", "hair_smooth", "common_silhouette",
        ];
        // Both rows name "Unicorn" and 148, one above 147, the highest number in the bone table.
        // They differ only in their skins, the first taking the standard set with colorations and
        // the second the hair list, so a change to name or number has to be made in both.
        skins.AddOption(
            1, "Skin", "mat_unicorn7x_", "img_skin_unicorn7x_",
            new("Unicorn", 148, SkinSets.Standard(Constants.CommonToon_5, SkinSets.Colorations(2))),
            new("Unicorn", 148, hair));
    }
}
