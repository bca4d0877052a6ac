/*
 * Derives a leaf-tailed lizard from the shared Gecko build by overriding its proportions, then
 * adds the two features that set it apart: a curled sheet along the tail and a cluster of spikes
 * over each eye. Sculpt builds the body first, because the Leaf function follows the tail's own
 * joints and AddLashes starts from the eye's position. Binding comes after the shapes are in
 * place, and Veined paints the whole animal like the leaf.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A small, flat-sided gecko with a big head, a horn over each eye, slender limbs and a short tail flattened into a dead, nibbled leaf
/// with a midrib.
/// </summary>
public sealed class LeafTailedGecko() : Recipe("geckoleaftailedqv")
{
    /// <summary>
    /// Whatever is not listed here, in the build or in the head, keeps its value from Gecko.Build,
    /// so a change there reaches this gecko too.
    /// </summary>
    private static readonly Saurian Build = Gecko.Build with
    {
        Body =
        [
            (-100, 14, 12, 1.2f), (-70, 18, 12.5f, 3.2f), (-38, 22, 14, 4.6f), (-18, 28, 14, 7.5f), (0, 35, 12, 13), (32, 45, 8, 19),
            (62, 45, 9, 19.5f), (90, 39, 13, 14), (106, 36, 19, 9.5f),
        ],
        Neck = [(90, 26, 10, 10), (102, 28, 9.5f, 9.5f), (112, 31, 10.5f, 10), (121, 34, 12, 10)],
        Head = Gecko.Build.Head with
        {
            Length = 58,
            Pitch = 5,
            Slices =
            [
                (0, 15, -1, -17, 22), (20, 20, -1, -20, 33), (45, 18, -7, -19, 30), (68, 11, -9, -18, 22), (88, 3.5f, -9.5f, -16, 14),
                (100, -2, -9.5f, -14, 8),
            ],
            Eye = (51, 8.5f, 11.5f),
            Iris = 0xC8603A,
            Pupil = 0.3f,
        },
        Hind = new(SaurianFoot.Splayed, 8.6f, 6, 3.6f, (7, 22, -2), (40, 25, 14), (47, 4.5f, -6), (52, 2.1f, -5))
        {
            Digits = 5,
            Reach = 12,
            Claw = 0,
        },
        Fore = new(SaurianFoot.Splayed, 7, 5.6f, 3.4f, (8, 23, 92), (34, 20, 78), (39, 4.5f, 99), (41, 2, 104))
        {
            Digits = 5,
            Reach = 11,
            Claw = 0,
        },
        Keel = 0.35f,
        Folds = 1.3f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        (figure.Cell, figure.Fill, figure.Emphasis) = (0.007f, 0.9f, 2.4f);
        Gecko.Flesh(body);
        body.Tail.AddBoth(Piece.Sheet(Leaf, 0.01f, 60, 6) with { Tag = "leaf" });
        AddLashes(head);
        // Finer detail around the eyes and the lashes, with its size tied to the head's own unit
        // so that it follows the head's length.
        figure.Refine(Box.Around([head.At(-36, 15, 35), head.At(36, 36, 65)]), 0.9f * head.Unit);
        // The toes are passed in reverse because their bones are numbered from the other side of
        // the foot; without it, all but the middle of the five would move with the wrong bone.
        figure.BindReptileHead(head).BindLegs(body.Foreleg, body.HindLeg)
            .BindDigits("Finger", body.Fingers).BindDigits("Toe", body.Toes.Reverse()).Bind(head.UpperLid, "UpperEye_{L|R}")
            .Spread(body.Trunk, 0.2f, 4, Rig.Numbered("Spine_#", 1, 3)).Spread(body.Neck, "Neck_1", "Neck_2")
            .Spread(body.Tail, Rig.Numbered("Tail_#", 1, 8)).Spread(head.Tongue, Rig.Numbered("Tongue_#", 1, 4))
            .Bind(figure.Swell(head.Jaw, head.At(0, -19, 25), new(0.15f)), "Bone.028")
            .Bind(body.SwellAt(50, 95, 20), "Breast_{L|R}").Bind(body.SwellAt(50, 180, 20), "Belly");
        var dead = Veined(0x9A6238, 0x4A2C1A, 0xC89C68);
        figure.Coat("0", dead);
        figure.Coat("1", Veined(0x7C8060, 0x383828, 0xB8C098));
        figure.Coat("2", dead, 0.85f);

        Vector3 Leaf(float along, float outwards)
        {
            // Two bites out of the edge, 18% deep a third of the way along and 22% deep at 0.62.
            var nibbled = 1 - 0.18f * Ease.Band(along - 0.33f, 0.06f) - 0.22f * Ease.Band(along - 0.62f, 0.06f);
            var reach = outwards * nibbled * Curves.Profile(along, 0.06f, 0.3f, 0.38f, 0.36f, 0.27f, 0.13f, 0.005f);
            // The blade lifts with the square of its reach: at 0.3 out it rises 0.7 * 0.09 =
            // 0.063, give or take 15% for the ripple along its length.
            var curl = 0.7f * reach * reach * (1 + 0.15f * MathF.Sin(9 * along));
            // Starts just past the tail's first joint and follows its bends; the last term draws
            // the tip 0.06 further back.
            return body.Tail.At(float.Lerp(1.1f, 8, along)) + new Vector3(reach, curl - 0.008f, -0.06f * along);
        }
    }

    /// <summary>The fold over each eye is drawn out into a ragged point.</summary>
    private static void AddLashes(SaurianHead head)
    {
        foreach (var (ahead, height) in new[] { (6f, 5f), (-1.5f, 13), (-8, 6) })
        {
            // Roots follow the arch of the brow, dropping with the square of their distance from
            // its top, and those further back sit further out.
            var root = head.Eye[0] + head.Way(2.5f - 0.35f * ahead, 12 - 0.045f * ahead * ahead, ahead) * head.Unit;
            // Each spike leans out by 0.55 of its height and more to the rear the further back it
            // stands. The middle one rises 13, leans out 7.15 and back about 3.6 head units.
            var tip = root + head.Way(0.55f, 1, 0.05f * ahead - 0.2f) * height * head.Unit;
            var lash = new Tube([new(root, 2.2f * head.Unit, (2 + 0.25f * height) * head.Unit), new(tip, 0.9f * head.Unit)]);
            head.Skull.Add(lash.BothSides(), 2 * head.Unit);
        }
    }

    /// <summary>A midrib down the spine, with veins slanting back from it.</summary>
    private static Painter Veined(uint leaf, uint vein, uint pale) => spot =>
    {
        // The folded point mirrors the veins about the midrib, while the pale patches below use
        // the true position and so differ from side to side.
        var at = spot.Folded;
        // A vein keeps z + 0.9x constant at a given height, so it runs backwards as it goes
        // outwards. The midrib is solid to 0.008 from the midline and gone by 0.02.
        var veins = spot.Stripes((at.Z + 0.9f * at.X - 0.7f * at.Y) / 0.17f, 0.2f, 0.12f, 0.15f) + Ease.Step(0.02f, 0.008f, at.X);
        var colour = Color.Hex(leaf).With(pale, Ease.Step(0, 0.7f, Grain.Rough(spot.Position / 0.11f)) + 0.5f * spot.Underside())
            .With(vein, 0.7f * veins + 0.7f * spot.Spots(0.06f, 0.18f));
        return Scales.Graded(colour, spot, 0.012f);
    };
}
