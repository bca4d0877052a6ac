using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A back that arches high over the hips on long hind legs and falls to low shoulders on short forelegs, under two staggered rows of
/// thin, broad plates; a tiny low head and four spikes on the tail.
/// </summary>
public sealed class Stegosaurus() : Recipe("stegosaurusqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-165, 56, 53, 1.3f), (-130, 63, 54, 3.2f), (-108, 69, 55, 4.4f), (-80, 80, 56, 7), (-44, 94, 57, 11.5f), (-18, 102, 52, 15.5f),
            (0, 104, 45, 18), (20, 99, 35, 22), (42, 84, 28, 21.5f), (60, 67, 26, 17), (73, 54, 28, 10),
        ],
        Neck = [(56, 46, 12.5f, 15), (76, 39, 9, 12), (92, 37, 6.6f, 8.8f), (105, 39, 4.8f, 6)],
        Head = new(
            25, 12, (0, 15, -12, -21, 16), (16, 22, -13, -29, 20), (36, 21, -13, -29, 18), (56, 15, -13, -27, 14),
            (76, 10, -13, -26, 11.5f), (91, 2, -15, -24, 8),
            (100, -10, -19, -23, 4))
        {
            Eye = (30, 8, 5.2f),
            Iris = 0x8A5620,
            Nostril = (80, -2, 3),
            Corner = 62,
            Cheeks = 2,
            Beak = 82,
            Teeth = (6, 3.4f),
            Gaunt = 0.6f,
        },
        Hind = new(SaurianFoot.Pad, 20, 10.5f, 6, (15, 83, 0), (21, 45, 9), (18, 13, -2), (18, 4, 2)) { Sole = 1.3f },
        Fore = new(SaurianFoot.Pad, 10.5f, 7.6f, 4.8f, (15, 37, 60), (22, 21.5f, 53), (19, 8.5f, 59), (19, 3.5f, 60)) { Digits = 5, Sole = 1.3f },
        Keel = 0.3f,
        Style = Style.Heavy,
    };

    /// <summary>
    /// A plate on the right or left of the spine; the shape is its half-lengths from root to tip, as shares of its height.
    /// </summary>
    public static void AddPlate(SaurianBody body, float z, int side, float height, params float[] shape)
    {
        var (part, at, outwards) = body.Skin(z / 100, 12);
        var up = ((outwards with { X = 0 }) + new Vector3(0.3f, 0.7f, -0.15f)) * 0.6f;
        var (size, along) = (height / 100, Vector3.UnitZ.SquareTo(up.Normalized()));
        var across = Vector3.Cross(up, along).Normalized();
        var plate = new Piece([.. Enumerable.Range(0, 17).Select(i => Ring(i / 16f))]) { Tag = "display", Anchor = at };
        part.Add(side > 0 ? plate : plate.Mirrored());

        // The skin rises in a long, low swelling along the foot of the plate, out of which the bone grows.
        var flip = side > 0 ? Vector3.One : new Vector3(-1, 1, 1);
        SaurianBody.AddRoot(part, at * flip, up * flip, along * flip, new Vector3(0.07f, 0.09f, 1.15f * shape[0]) * size, both: false);

        // The plate is bone a thumb thick at its root, thinning towards a rounded rim, its point swept back; grooves for blood vessels
        // fan out from the root, and no two edges are worn alike.
        Vector3[] Ring(float t)
        {
            var (half, sides) = (Curves.Profile(t, shape) * size, height > 16 ? 32 : 16);
            var centre = at + (up * (1.1f * t - 0.1f) - along * 0.2f * t * t) * size;
            return [.. Enumerable.Range(0, sides).Select(j =>
            {
                var chord = MathF.Abs(4f * j / sides - 2) - 1;
                var wear = 1 + 0.09f * Grain.Smooth(new(z, 4 * t, 3 * MathF.Sign(chord)));
                var groove = 1 - 0.3f * Ease.Band(MathF.Sin(7 * MathF.Asin(chord)), 0.3f) * Ease.Step(0.05f, 0.3f, t);
                var thickness = size * MathF.Pow(1 - chord * chord, 0.35f) * groove
                    * (float.Lerp(0.1f, 0.022f, MathF.Pow(t, 0.7f)) - 0.012f * t * t);
                return centre + along * chord * half * wear + across * (j < sides / 2 ? thickness : -thickness);
            })];
        }
    }

    /// <summary>
    /// A broad, thin plate on the right or left of the spine; the shape is its half-lengths from root to top, as shares of its height,
    /// and the top is rounded off over them.
    /// </summary>
    public static void AddThinPlate(SaurianBody body, float z, int side, float height, params float[] shape)
    {
        var (part, at, outwards) = body.Skin(z / 100, 12);
        var up = ((outwards with { X = 0 }) + new Vector3(0.3f, 0.7f, -0.15f)) * 0.6f;
        var (size, along) = (height / 100, Vector3.UnitZ.SquareTo(up.Normalized()));
        var across = Vector3.Cross(up, along).Normalized();
        var (rings, sides) = (17, height > 16 ? 32 : 16);

        // Where the back curves away under the ends of the foot, the foot follows it down, so that the root stays in the skin.
        var reach = 0.45f * size;
        var (ahead, behind) = (Sag(reach), Sag(-reach));
        var (slope, bend) = ((ahead - behind) / (2 * reach), (ahead + behind) / (2 * reach * reach));
        var plate = new Piece([.. Enumerable.Range(0, rings).Select(i => Ring(1 - MathF.Pow(1 - i / (rings - 1f), 1.4f)))])
        {
            Tag = "display",
            Anchor = at,
        };
        part.Add(side > 0 ? plate : plate.Mirrored());

        // The skin rises in a long, low swelling along the foot of the plate, out of which the bone grows.
        var flip = side > 0 ? Vector3.One : new Vector3(-1, 1, 1);
        float[] swelling = [0.25f, 0.8f, 1, 0.8f, 0.25f];
        var foot = new Tube([.. swelling.Select((breadth, i) =>
        {
            var x = (i / 2f - 1) * 0.95f * shape[0] * size;
            return new Section((at + along * x - up * Sink(x) / up.Y) * flip, 0.07f * breadth * size, 0.08f * breadth * size);
        })], across * flip);
        part.Add(foot, 0.04f * size);

        // The plate is a sheet of bone a few hundredths of its height thick, swollen only at the root that is set in the skin. Its faces
        // are gently full and its rim rounded; faint grooves for blood vessels fan out over them from below the root, and no two edges
        // are worn alike.
        Vector3[] Ring(float t)
        {
            var top = MathF.Sqrt(1 - MathF.Pow(t, 12));
            var half = Curves.Profile(t, shape) * top * size;
            var centre = at + (up * (1.1f * t - 0.1f) - along * 0.15f * t * t) * size;
            var root = 0.05f * MathF.Exp(-t / 0.07f);
            return [.. Enumerable.Range(0, sides).Select(j =>
            {
                var chord = 0.5f * (MathF.Abs(4f * j / sides - 2) - 1) + 0.5f * MathF.Cos(MathF.Tau * j / sides);
                var wear = 1 + 0.05f * Grain.Smooth(new(z, 4 * t, 3 * MathF.Sign(chord)));
                var fan = MathF.Atan2(chord * half / size, 1.1f * t + 0.35f);
                var groove = 1 - 0.6f * (0.5f + 0.5f * MathF.Cos(0.7f * sides * fan)) * Ease.Step(0.1f, 0.35f, t);
                var thickness = size * MathF.Sqrt(MathF.Max(1 - chord * chord, 0)) * MathF.Sqrt(top)
                    * ((0.012f - 0.004f * t * t) * groove + root);
                var x = chord * half * wear;
                var bulge = 0.035f * size * (1 - chord * chord) * Ease.Step(0.05f, 0.5f, t) * top;
                return centre + along * x - up * Sink(x) * Ease.Step(0.45f, 0.1f, t) / up.Y
                    + across * (bulge + (j < sides / 2 ? thickness : -thickness));
            })];
        }

        float Sink(float x) => MathF.Max(slope * x + bend * x * x, 0);

        float Sag(float x) => (at + along * x).Y - body.Skin((at + along * x).Z, 12).At.Y;
    }

    /// <summary>
    /// A pair of spikes, so many degrees round from the spine and raked back by a share of their length, each flaring at its root to
    /// <paramref name="footing"/> times its girth where the bone spreads into the skin. The skin heaps up round that root in a low mound,
    /// widened across and lengthened along the body by <paramref name="mound"/>.
    /// </summary>
    public static void AddSpikes(SaurianBody body, float z, float degrees, float length, float rake, float stoutness = 1, float footing = 1,
        float mound = 1)
    {
        var (part, at, outwards) = body.Skin(z / 100, degrees);
        var way = (Vector3.Normalize(outwards with { Y = MathF.Max(outwards.Y, 0.5f) }) - Vector3.UnitZ * rake) * length / 100;
        var (girth, bow) = (0.0012f * length * stoutness, Vector3.UnitY * 0.0006f * length * (1 - stoutness));
        Section[] sections =
            [new(at - 0.1f * way, footing * girth), new(at + 0.2f * way, 0.8f * girth), new(at + 0.5f * way + bow, 0.52f * girth), new(at + way, 0)];
        part.AddBoth(SaurianBody.Sheathed(Piece.Strand(sections, sides: 16, rings: 8), 0.14f).Coloured(0x6E5E48, 0xE6DCC2) with
        {
            Tag = "horn",
            Anchor = at,
        });
        SaurianBody.AddRoot(part, at + 0.04f * way, outwards, way, new Vector3(0.8f * mound, 0.3f, 0.9f * mound * mound) * girth);
    }

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindFourLegs();
        float[] places = [97, 90, 82, 73, 63, 52, 40, 27, 13, -2, -18, -34, -50, -65, -79, -92, -104];
        foreach (var (i, z) in places.Index())
        {
            // Neighbours of the two rows differ in size, so that the row reads as staggered plates and not as pairs.
            var height = Curves.Profile(i / 16f, 7, 14, 28, 43, 46, 33, 15) * (1 + 0.13f * MathF.Sin(2.4f * i));
            AddThinPlate(body, z, i % 2 * 2 - 1, height, 0.4f, 0.54f, 0.52f, 0.43f, 0.3f, 0.15f);
        }

        body.AddKeel(104, -110, [1.2f, 2.2f, 3.4f, 3.6f, 2.4f, 1.4f], [1, 2, 3.4f, 3.6f, 2.2f, 1.2f]);

        // Two pairs near the end of the tail, well apart, that point out to the sides and back.
        AddSpikes(body, -124, 58, 36, 0.3f, 1.2f);
        AddSpikes(body, -148, 66, 31, 0.6f, 1.15f);
        body.Dress(Hides.Olive, Hides.Brown with { Display = 0xD88A30 },
            Hides.Grey with { Marks = ScaleMarks.Spots });
    }
}
