/*
 * Describes a bald eagle figure as data, with a much finer skeleton than a plain list of limbs:
 * legs, both wings down to single feathers, head, and tail. Bones, clips and skins go into
 * registries supplied by the caller, and order matters in the first two, because groups and
 * folders are opened by one call and filled by those after it. Each bone also carries a pair of
 * numbers that nest like brackets, and these must agree with the pairs around them. Skins come as
 * two parallel lists, one for the body and one for the feathers.
 */
namespace Quillmora.App.Figures;

public sealed class EagleBaldQV : FigureDefinition
{
    /// <summary>
    /// Set once per instance, and Titles takes its name from here. Version is left unassigned, so
    /// it keeps whatever default FigureInfo gives it.
    /// </summary>
    public override FigureInfo Info { get; } = new("Bald Eagle", "eaglebaldqv", "EagleBaldQV")
    {
        Tags = ["bipedal", "flying", "carnivore", "wild"],
        Credit = Constants.CREDIT_QV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Eagle, BackgroundTheme.Eagle);

    /// <summary>
    /// Evaluated on each read, so the titles cannot drift from the name held in Info.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    /// <summary>
    /// Rows are arranged by group, not by number. Feather bases come first and their tips later,
    /// although each tip's pair lies inside its base's pair, which is why the numbers are written
    /// out on each row instead of being counted from the row order.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // This must match a bone key exactly, including the spelling "Spline.1". The row with that
        // key comes much later, after both legs, and the next bone up is spelled "Spine.2", so it
        // is easy to change one and miss the other.
        bones.InitializeBonesOriginIndexIs("Spline.1");

        // The two numbers after the key are a first and last value, and a bone's pair encloses the
        // pairs of the bones beneath it. The left femur has 5 to 30, the tibia 6 to 29 and the
        // tarsus 7 to 28, each one step further in. The three later numbers are axes whose
        // magnitudes are 1, 2 and 3 once each, with a sign that varies by bone.
        bones.AddBoneXYZ(Free, Starts, "L_Femur", 5, 30, "Left Femur", 2, 3, -1);
        // A text after the axes is a group label and appears only on rows that pass Starts. The
        // Joins rows that follow belong with it, so moving a row can change the group it lands in.
        bones.AddBoneXYZ(Free, Starts, "L_Tibia", 6, 29, "Left Tibia", 2, -3, 1, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "L_Tarsus.1", 7, 28, "Left Tarsus", 2, 3, -1);
        // The pair 8 to 27 encloses four digits laid end to end: 9 to 12, 13 to 16, 17 to 22 and
        // 23 to 26. Adding a bone inside one digit would shift the numbers after it.
        bones.AddBoneXYZ(Lever, Joins, "L_Tarsus.2", 8, 27, "Left Tarsus 2", 3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "L.Digit.1.1", 9, 12, "Hind Toe", 2, 3, -1);
        // This key has an underscore where its neighbours have a dot, and the matching bone on the
        // right foot is "R.Digit.1.2". Keys cannot be produced by swapping the side letter alone.
        bones.AddBoneXYZ(Lever, Joins, "L.Digit.1_2", 10, 11, "Hind Talon", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "L.Digit.2.1", 13, 16, "Left Toe", 2, 3, -1, "Left Toes");
        bones.AddBoneXYZ(Lever, Joins, "L.Digit.2.2", 14, 15, "Left Talon", 2, 3, -1);
        // The middle toe has three segments while the other toes have two, so its pair spans six
        // numbers, 17 to 22, instead of four.
        bones.AddBoneXYZ(Free, Joins, "L.Digit.3.1", 17, 22, "Middle Toe", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "L.Digit.3.2", 18, 21, "Middle Toe 2", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "L.Digit.3.3", 19, 20, "Middle Talon", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L.Digit.4.1", 23, 26, "Right Toe", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "L.Digit.4.2", 24, 25, "Right Talon", 2, 3, -1);
        // The right leg repeats the left with 26 added to each number, so 5 to 30 becomes 31 to
        // 56. The axes are the same on both sides.
        bones.AddBoneXYZ(Free, Starts, "R_Femur", 31, 56, "Right Femur", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "R_Tibia", 32, 55, "Right Tibia", 2, -3, 1, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "R_Tarsus.1", 33, 54, "Right Tarsus", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "R_Tarsus.2", 34, 53, "Right Tarsus 2", 3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "R.Digit.1.1", 35, 38, "Hind Toe", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "R.Digit.1.2", 36, 37, "Hind Talon", 2, 3, -1);
        // "Left Toe" here means the left toe of the right foot. The toe labels repeat between the
        // feet, and the group label "Right Toes" supplies the side.
        bones.AddBoneXYZ(Free, Starts, "R.Digit.2.1", 39, 42, "Left Toe", 2, 3, -1, "Right Toes");
        bones.AddBoneXYZ(Lever, Joins, "R.Digit.2.2", 40, 41, "Left Talon", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R.Digit.3.1", 43, 48, "Middle Toe", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "R.Digit.3.2", 44, 47, "Middle Toe 2", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "R.Digit.3.3", 45, 46, "Middle Talon", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R.Digit.4.1", 49, 52, "Right Toe", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "R.Digit.4.2", 50, 51, "Right Talon", 2, 3, -1);
        // The bone named as the origin above. Its pair, 57 to 358, encloses both wings, the neck
        // and the head, but not the legs, which end at 56, or the tail, which begins at 359.
        bones.AddBoneXYZ(Free, Starts, "Spline.1", 57, 358, "Spine 1", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Spine.2", 58, 357, "Spine 2", 2, 3, -1, "Spine 1");
        // The left wing occupies 60 to 190. Numbers with no row, such as 59 and 62 to 68, are
        // skipped, so a gap between rows does not by itself mean a bone can be inserted there.
        bones.AddBoneXYZ(Free, Starts, "L_Coracoid", 60, 190, "Left Coracoid", 2, 3, -1, "Left Wing");
        bones.AddBoneXYZ(Free, Joins, "L_Humerus", 61, 189, "Left Humerus", 2, 3, -1);
        // The last 3 is an extra integer argument, not a fourth axis. In this list it appears on
        // the two ulnas and the two third eyelids, which are all Lever rows passing Starts.
        bones.AddBoneXYZ(Lever, Starts, "L_Ulna", 81, 188, "Left Ulna", 2, 3, -1, 3);
        bones.AddBoneXYZ(Free, Starts, "L_Metacarpus", 88, 135, "Left Metacarpus", 2, 3, -1);
        // Its pair, 93 to 118, holds primaries 1 to 6 only. Primaries 7 to 10 lie beyond it but
        // still inside the metacarpus, 88 to 135.
        bones.AddBoneXYZ(Free, Joins, "L_BasalPhalanx", 93, 118, "Left Basal Phalanx", 2, 3, -1);
        // The tertials sit between the humerus and the ulna in number, 69 to 80, so they hang from
        // the humerus and not from the forearm.
        bones.AddBoneXYZ(Free, Starts, "L_Tertial.1.1", 69, 72, "Left Tertial 1", 2, 3, -1, "Left Tertial Base");
        bones.AddBoneXYZ(Free, Joins, "L_Tertial.2.1", 73, 76, "Left Tertial 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Tertial.3.1", 77, 80, "Left Tertial 3", 2, 3, -1);
        // A tip's pair is its base's pair drawn in by one at each end: base 69 to 72 gives tip 70
        // to 71.
        bones.AddBoneXYZ(Free, Starts, "L_Tertial.1.2", 70, 71, "Left Tertial Tip 1", 2, 3, -1, "Left Tertial Tips");
        bones.AddBoneXYZ(Free, Joins, "L_Tertial.2.2", 74, 75, "Left Tertial Tip 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Tertial.3.2", 78, 79, "Left Tertial Tip 3", 2, 3, -1);
        // The key is spelled "Pimary" on both sides and the label "Primary". Correcting the key to
        // match the label would change the name used to identify the bone.
        bones.AddBoneXYZ(Free, Starts, "L_Pimary.1.1", 94, 97, "Left Primary 1", 2, 3, -1, "Left Primary Base A");
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.2.1", 98, 101, "Left Primary 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.3.1", 102, 105, "Left Primary 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.4.1", 106, 109, "Left Primary 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.5.1", 110, 113, "Left Primary 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.6.1", 114, 117, "Left Primary 6", 2, 3, -1);
        // Numbering steps by four per feather, but the sixth ends at 117 and this one starts at
        // 119, because 118 closes the basal phalanx. That same break is where the base group
        // splits into A and B.
        bones.AddBoneXYZ(Free, Starts, "L_Pimary.7.1", 119, 122, "Left Primary 7", 2, 3, -1, "Left Primary Base B");
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.8.1", 123, 126, "Left Primary 8", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.9.1", 127, 130, "Left Primary 9", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.10.1", 131, 134, "Left Primary 10", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "L_Pimary.1.2", 95, 96, "Left Primary Tip 1", 2, 3, -1, "Left Primary Tips A");
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.2.2", 99, 100, "Left Primary Tip 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.3.2", 103, 104, "Left Primary Tip 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.4.2", 107, 108, "Left Primary Tip 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.5.2", 111, 112, "Left Primary Tip 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.6.2", 115, 116, "Left Primary Tip 6", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "L_Pimary.7.2", 120, 121, "Left Primary Tip 7", 2, 3, -1, "Left Primary Tips B");
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.8.2", 124, 125, "Left Primary Tip 8", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.9.2", 128, 129, "Left Primary Tip 9", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Pimary.10.2", 132, 133, "Left Primary Tip 10", 2, 3, -1);
        // Left secondaries run in plain order, so feather n starts at 136 + 4 × (n - 1). Feather
        // 13 therefore starts at 184 and ends at 187, just inside the ulna's closing 188.
        bones.AddBoneXYZ(Free, Starts, "L_Secondary.1.1", 136, 139, "Left Secondary 1", 2, 3, -1, "Left Secondary Base A");
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.2.1", 140, 143, "Left Secondary 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.3.1", 144, 147, "Left Secondary 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.4.1", 148, 151, "Left Secondary 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.5.1", 152, 155, "Left Secondary 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.6.1", 156, 159, "Left Secondary 6", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "L_Secondary.7.1", 160, 163, "Left Secondary 7", 2, 3, -1, "Left Secondary Base B");
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.8.1", 164, 167, "Left Secondary 8", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.9.1", 168, 171, "Left Secondary 9", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.10.1", 172, 175, "Left Secondary 10", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.11.1", 176, 179, "Left Secondary 11", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.12.1", 180, 183, "Left Secondary 12", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.13.1", 184, 187, "Left Secondary 13", 2, 3, -1);
        // Tips are split at the same feather as the bases, 1 to 6 in group A and 7 to 13 in group
        // B, so a change to one split should be made to the other.
        bones.AddBoneXYZ(Free, Starts, "L_Secondary.1.2", 137, 138, "Left Secondary Tip 1", 2, 3, -1, "Left Secondary Tips A");
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.2.2", 141, 142, "Left Secondary Tip 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.3.2", 145, 146, "Left Secondary Tip 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.4.2", 149, 150, "Left Secondary Tip 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.5.2", 153, 154, "Left Secondary Tip 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.6.2", 157, 158, "Left Secondary Tip 6", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "L_Secondary.7.2", 161, 162, "Left Secondary Tip 7", 2, 3, -1, "Left Secondary Tips B");
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.8.2", 165, 166, "Left Secondary Tip 8", -2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.9.2", 169, 170, "Left Secondary Tip 9", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.10.2", 173, 174, "Left Secondary Tip 10", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.11.2", 177, 178, "Left Secondary Tip 11", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.12.2", 181, 182, "Left Secondary Tip 12", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_Secondary.13.2", 185, 186, "Left Secondary Tip 13", 2, 3, -1);
        // From here to the primaries the right wing is the left with 132 added, so coracoid 60 to
        // 190 becomes 192 to 322. The rule stops at the ulna's closing number and at the
        // secondaries.
        bones.AddBoneXYZ(Free, Starts, "R_Coracoid", 192, 322, "Right Coracoid", 2, 3, -1, "Right Wing");
        bones.AddBoneXYZ(Free, Joins, "R_Humerus", 193, 321, "Right Humerus", 2, 3, -1);
        // This pair closes at 268, before the secondaries begin at 269. Those feathers therefore
        // sit directly inside the humerus, 193 to 321, whereas on the left they lie within the
        // ulna.
        bones.AddBoneXYZ(Lever, Starts, "R_Ulna", 213, 268, "Right Ulna", 2, 3, -1, 3);
        bones.AddBoneXYZ(Free, Starts, "R_Metacarpus", 220, 267, "Right Metacarpus", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_BasalPhalanx", 225, 250, "Right Basal Phalanx", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "R_Tertial.1.1", 201, 204, "Right Tertial 1", 2, 3, -1, "Right Tertial Base");
        bones.AddBoneXYZ(Free, Joins, "R_Tertial.2.1", 205, 208, "Right Tertial 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Tertial.3.1", 209, 212, "Right Tertial 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "R_Tertial.1.2", 202, 203, "Right Tertial Tip 1", 2, 3, -1, "Right Tertial Tips");
        bones.AddBoneXYZ(Free, Joins, "R_Tertial.2.2", 206, 207, "Right Tertial Tip 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Tertial.3.2", 210, 211, "Right Tertial Tip 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "R_Pimary.1.1", 226, 229, "Right Primary 1", 2, 3, -1, "Right Primary Base A");
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.2.1", 230, 233, "Right Primary 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.3.1", 234, 237, "Right Primary 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.4.1", 238, 241, "Right Primary 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.5.1", 242, 245, "Right Primary 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.6.1", 246, 249, "Right Primary 6", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "R_Pimary.7.1", 251, 254, "Right Primary 7", 2, 3, -1, "Right Primary Base B");
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.8.1", 255, 258, "Right Primary 8", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.9.1", 259, 262, "Right Primary 9", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.10.1", 263, 266, "Right Primary 10", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "R_Pimary.1.2", 227, 228, "Right Primary Tip 1", 2, 3, -1, "Right Primary Base Tips A");
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.2.2", 231, 232, "Right Primary Tip 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.3.2", 235, 236, "Right Primary Tip 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.4.2", 239, 240, "Right Primary Tip 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.5.2", 243, 244, "Right Primary Tip 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.6.2", 247, 248, "Right Primary Tip 6", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "R_Pimary.7.2", 252, 253, "Right Primary Tip 7", 2, 3, -1, "Right Primary Base Tips B");
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.8.2", 256, 257, "Right Primary Tip 8", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.9.2", 260, 261, "Right Primary Tip 9", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Pimary.10.2", 264, 265, "Right Primary Tip 10", 2, 3, -1);
        // Right secondaries are not numbered in feather order. Taken by rising number they run 1,
        // 3, 2, 4, 5, 10, 12, 13, 11, 7, 6, 9, 8, so the formula that fits the left wing gives
        // wrong pairs here.
        bones.AddBoneXYZ(Free, Starts, "R_Secondary.1.1", 269, 272, "Right Secondary 1", 2, 3, -1, "Right Secondary Base A");
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.2.1", 277, 280, "Right Secondary 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.3.1", 273, 276, "Right Secondary 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.4.1", 281, 284, "Right Secondary 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.5.1", 285, 288, "Right Secondary 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.6.1", 309, 312, "Right Secondary 6", 2, 3, -1);
        // Group B opens with feather 12, not 7. As the group label travels with the Starts row,
        // reordering these rows means moving the label and Starts together.
        bones.AddBoneXYZ(Free, Starts, "R_Secondary.12.1", 293, 296, "Right Secondary 12", 2, 3, -1, "Right Secondary Base B");
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.13.1", 297, 300, "Right Secondary 13", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.11.1", 301, 304, "Right Secondary 11", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.10.1", 289, 292, "Right Secondary 10", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.7.1", 305, 308, "Right Secondary 7", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.9.1", 313, 316, "Right Secondary 9", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.8.1", 317, 320, "Right Secondary 8", 2, 3, -1);
        // Tips still follow the base rule of one step in at each end, so they can be checked
        // against the rows above by feather number: secondary 12 is 293 to 296 and its tip 294 to
        // 295.
        bones.AddBoneXYZ(Free, Starts, "R_Secondary.1.2", 270, 271, "Right Secondary Tips 1", 2, 3, -1, "Right Secondary Tips A");
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.3.2", 274, 275, "Right Secondary Tips 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.2.2", 278, 279, "Right Secondary Tips 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.4.2", 282, 283, "Right Secondary Tips 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.5.2", 286, 287, "Right Secondary Tips 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.6.2", 310, 311, "Right Secondary Tips 6", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "R_Secondary.12.2", 294, 295, "Right Secondary Tips 12", 2, 3, -1, "Right Secondary Tips B");
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.13.2", 298, 299, "Right Secondary Tips 13", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.11.2", 302, 303, "Right Secondary Tips 11", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.10.2", 290, 291, "Right Secondary Tips 10", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.7.2", 306, 307, "Right Secondary Tips 7", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.9.2", 314, 315, "Right Secondary Tips 9", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_Secondary.8.2", 318, 319, "Right Secondary Tips 8", 2, 3, -1);
        // Neck and head narrow step by step from 323 to 356 here down to 329 to 351 for the head,
        // and the jaw, eyes and eyelids all fall inside that last pair.
        bones.AddBoneXYZ(Free, Starts, "Spine.3", 323, 356, "Spine 3", 2, 3, -1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Neck.1", 326, 355, "Neck 1", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Neck.2", 327, 354, "Neck 2", 2, 3, -1);
        // The key has two dots, unlike Neck.1 and Neck.2.
        bones.AddBoneXYZ(Free, Joins, "Neck..3", 328, 353, "Neck 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Head", 329, 351, "Head", 1, 3, 2);
        // The jaw's pair, 330 to 334, encloses the tongue's, 331 to 333, so the tongue belongs to
        // the jaw and not directly to the head.
        bones.AddBoneXYZ(Lever, Starts, "Beak", 330, 334, "Jaw", -3, 2, -1);
        bones.AddBoneXYZ(Free, Starts, "Tongue.1", 331, 333, "Tongue", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "L_Eye", 335, 336, "Left Eye", 2, 3, -1);
        // Both lower eyelids carry the label "Lower Eye Lid" without a side, so the key is the way
        // to tell them apart.
        bones.AddBoneXYZ(Free, Starts, "L_LowerEyelid", 337, 338, "Lower Eye Lid", -3, 2, -1);
        bones.AddBoneXYZ(Lever, Starts, "L_ThirdEyelid", 339, 340, "Left Eye Lid", 1, 3, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "L_UpperEyeLid", 341, 342, "Left Eye Brow", -3, 2, -1);
        bones.AddBoneXYZ(Free, Starts, "R_Eye", 343, 344, "Right Eye", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "R_LowerEyelid", 345, 346, "Lower Eye Lid", -3, 2, -1);
        bones.AddBoneXYZ(Lever, Starts, "R_ThirdEyelid", 347, 348, "Right Eye Lid", 1, 3, 2, 3);
        // The upper eyelids use different axes, -1, 2, 3 here against -3, 2, -1 on the left, while
        // the lower eyelids match. Check each pair before copying a row across.
        bones.AddBoneXYZ(Free, Starts, "R_UpperEyeLid", 349, 350, "Right Eye Brow", -1, 2, 3);
        // The tail lies outside the spine pair and encloses twelve feathers, 360 to 407, followed
        // by the tuft at 408 to 409.
        bones.AddBoneXYZ(Free, Starts, "Tail.1", 359, 410, "Tail", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "L_TailFeather.1.1", 360, 363, "Tail Feather 1", 2, 3, -1, "Tail Feather Base");
        bones.AddBoneXYZ(Free, Joins, "L_TailFeather.2.1", 364, 367, "Tail Feather 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_TailFeather.3.1", 368, 371, "Tail Feather 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_TailFeather.4.1", 372, 375, "Tail Feather 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_TailFeather.5.1", 376, 379, "Tail Feather 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_TailFeather.6.1", 380, 383, "Tail Feather 6", 2, 3, -1);
        // Labels run on from the left side: R_TailFeather.1 is Tail Feather 7. With four numbers
        // per feather, feather n starts at 360 + 4 × (n - 1), so the seventh starts at 384.
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.1.1", 384, 387, "Tail Feather 7", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.2.1", 388, 391, "Tail Feather 8", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.3.1", 392, 395, "Tail Feather 9", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.4.1", 396, 399, "Tail Feather 10", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.5.1", 400, 403, "Tail Feather 11", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.6.1", 404, 407, "Tail Feather 12", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "L_TailFeather.1.2", 361, 362, "Tail Feather Tip 1", 2, 3, -1, "Tail Feather Tips");
        bones.AddBoneXYZ(Free, Joins, "L_TailFeather.2.2", 365, 366, "Tail Feather Tip 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_TailFeather.3.2", 369, 370, "Tail Feather Tip 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_TailFeather.4.2", 373, 374, "Tail Feather Tip 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_TailFeather.5.2", 377, 378, "Tail Feather Tip 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "L_TailFeather.6.2", 381, 382, "Tail Feather Tip 6", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.1.2", 385, 386, "Tail Feather Tip 7", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.2.2", 389, 390, "Tail Feather Tip 8", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.3.2", 393, 394, "Tail Feather Tip 9", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.4.2", 397, 398, "Tail Feather Tip 10", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.5.2", 401, 402, "Tail Feather Tip 11", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "R_TailFeather.6.2", 405, 406, "Tail Feather Tip 12", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Tail.2", 408, 409, "Tail Tuff", 2, 3, -1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The starting clip is named by key and has to match one added below. "Flap1" is also the
        // first clip in the list.
        clips.InitializeAnimationCreation("Flap1", 0.0001f);

        // AddAnimation takes no folder argument, so a clip falls under the folder opened most
        // recently. Moving a clip past an AddFolder call moves it to another folder.
        clips.AddFolder("Fly");
        clips.AddAnimation("Flap1", "Flying");
        clips.AddAnimation("FlapLeft", "Flying Left");
        clips.AddAnimation("FlapRight", "Flying Right");
        clips.AddAnimation("FlapUp", "Flying Up");
        clips.AddAnimation("FlapDown", "Flying Down");
        clips.AddAnimation("FlapAttack", "Flying Strike");
        clips.AddAnimation("FlapBeakAttack", "Flying Bite");

        clips.AddFolder("Glide");
        // "Soaring" is the wording for the Glide clips. The clips whose keys contain Soar are
        // takeoffs and sit in a later folder, so key and label point in different directions.
        clips.AddAnimation("GlideForward", "Soaring");
        clips.AddAnimation("GlideLookAround", "Soar Look Around");
        clips.AddAnimation("GlideLeft", "Soaring Left");
        clips.AddAnimation("GlideRight", "Soaring Right");
        clips.AddAnimation("GlideUp", "Soaring Up");
        clips.AddAnimation("GlideDown", "Soaring Down");
        clips.AddAnimation("GlideFall", "Floating Down");
        clips.AddAnimation("GlideAttack", "Soaring Strike");
        clips.AddAnimation("GlideBeakAttack", "Soaring Bite");

        clips.AddFolder("Hover");
        // The folder and its first clip are both called Hover; they are separate entries made by
        // separate calls.
        clips.AddAnimation("Hover");
        clips.AddAnimation("HoverLeft", "Hovering Left");
        clips.AddAnimation("HoverRight", "Hovering Right");
        clips.AddAnimation("HoverUp", "Hovering Up");
        clips.AddAnimation("HoverDown", "Hovering Down");
        clips.AddAnimation("HoverAttack", "Hovering Strike");
        clips.AddAnimation("HoverBeakAttack", "Hovering Bite");

        clips.AddFolder("Take off");
        // Here the Soar keys are worded as takeoffs. The key also records which foot leads, a
        // detail the label leaves out, as it does for RunSoarLeftFoot.
        clips.AddAnimation("WalkRightFootSoar", "Takeoff Hover");
        clips.AddAnimation("Soar", "Takeoff");
        clips.AddAnimation("Landing");
        clips.AddAnimation("SoarFromTree", "Takeoff from Tree");
        clips.AddAnimation("RunSoarLeftFoot", "Running Takeoff");
        clips.AddAnimation("LandingOnTree", "Landing on Tree");

        clips.AddFolder("Walk");
        clips.AddAnimation("WalkForward", "Walk Forward");
        clips.AddAnimation("WalkLeft", "Walk Left");
        clips.AddAnimation("WalkRight", "Walk Right");
        clips.AddAnimation("JumpForward", "Jump Forward");

        clips.AddFolder("Eat & Sit");
        // This folder gathers the stationary clips, including those on a tree, while taking off
        // from a tree and landing on one stay in the previous folder.
        clips.AddAnimation("Idle2", "Stand Look Around");
        clips.AddAnimation("Eat2", "Eat");
        clips.AddAnimation("GroomingTail", "Groom Tail");
        clips.AddAnimation("Grooming", "Groom Wing");
        clips.AddAnimation("CallOnTree", "Call on Tree");
        clips.AddAnimation("LookAroundOnTree", "Survey on Tree");
        clips.AddAnimation("GroomingOnTree", "Groom on Tree");
        clips.AddAnimation("StandBeakAttack", "Standing Bite");
        clips.AddAnimation("StandFlap", "Standing Flap");
        clips.AddAnimation("Call");
        clips.AddAnimation("Sleep");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Labels for the two plumage looks and silver are set on this list only; the feather list
        // holds bare keys.
        Skin[] body =
        [
            "common_smooth", "mannequin", new("0", "Normal"), new("1", "Normal Shiny"), new("silver", "Silver"), "gold", "common_toon_2",
            "common_silhouette",
        ];
        // Matches the body list position by position, eight entries each: "0" goes with
        // "feather_0" and "gold" with "feather_gold". Adding, removing or moving a look in one
        // list calls for the same change in the other. The toon entry differs, common_toon_2 for
        // the body and common_toon_3 here.
        Skin[] feather =
        [
            "common_smooth", "feather_mannequin", "feather_0", "feather_1", "feather_silver", "feather_gold", "common_toon_3",
            "feather_silhouette",
        ];
        // One option carries both rows, so body and feathers are offered as a single choice called
        // Skin. The rows share the name "BaldEagleLOD0" and the number 1 and differ only in their
        // list, which makes their order the thing to preserve.
        skins.AddOption(
            1, "Skin", "mat_eaglebaldqv_", "img_skin_eaglebaldqv_",
            new("BaldEagleLOD0", 1, body),
            new("BaldEagleLOD0", 1, feather));
    }
}
