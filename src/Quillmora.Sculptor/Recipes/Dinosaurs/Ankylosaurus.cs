using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A broad, low tank in rows of keeled armour, with a horned wedge of a head and a club on its tail.</summary>
public sealed class Ankylosaurus() : Recipe("ankylosaurusqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-180, 62, 50, 7), (-140, 66, 48, 10), (-98, 74, 43, 18), (-55, 86, 34, 46), (-25, 93, 24, 80), (0, 96, 14, 94),
            (32, 96, 12, 98), (64, 93, 14, 90),
            (92, 83, 21, 62), (110, 71, 30, 28),
        ],
        Neck = [(90, 50, 26, 20), (112, 49, 21, 17), (130, 50, 17, 14)],
        Head = new(
            48, 16, (0, 22, -14, -26, 60), (16, 28, -16, -35, 66), (38, 28, -17.5f, -35, 58), (58, 24, -18, -33, 46),
            (78, 17, -18.5f, -31, 34), (92, 7, -19.5f, -30, 26),
            (100, -5, -20.5f, -29, 16))
        {
            // The line of the mouth runs straight back from the beak, without rising to the corner.
            Eye = (42, 9, 4.8f),
            Iris = 0x8A5620,
            Nostril = (86, -2, 4),
            Corner = 60,
            Cheeks = 2,
            Beak = 80,
            Teeth = (6, 3.4f),
            Gaunt = 0,
        },
        Hind = new(SaurianFoot.Pad, 23, 14, 8.8f, (51, 46, 0), (63, 25, 14), (58, 10, -1), (58, 4.5f, 3)) { StoutToes = true },
        Fore = new(SaurianFoot.Pad, 16, 12, 8, (45, 34, 90), (61, 21, 80), (55, 8, 88), (55, 4, 90)) { Digits = 5, StoutToes = true },
        Keel = -0.45f,
        Folds = 0.7f,
        Style = Style.Heavy,
    };

    /// <summary>
    /// The club, the four horns and the tiles of the skull. The club is bone fused round the stiff end of the tail: a great knob on
    /// each side, two smaller ones before them, and a keel above and below where the stiffened tail runs into it. The horns stand
    /// further out by <paramref name="flare"/> on a broader skull.
    /// </summary>
    public static void Arm(SaurianBody body, Vector3 club, float horns, float flare = 0)
    {
        var (head, end) = (body.Head, body.Tail.Tip + Vector3.UnitZ * 0.04f);
        // Each great knob is a flattened dome of bone with a blunt edge running round its outer side, so that the club is broader
        // than deep and reads as two hard lobes parted by a notch behind.
        var lobe = new Vector3(0.52f * club.X, 0.64f * club.Y, 0.72f * club.Z);
        var edge = new Vector3(0.6f * club.X, 0.3f * club.Y, 0.66f * club.Z);
        body.Figure.Part("club", body.Tail, 0.01f, end, body.Tail.Tip)
            .Add(Bone(new Ovoid(end + new Vector3(0.56f * club.X, 0, 0.05f * club.Z), lobe, Rotations.Euler(0, 12, 0), square: 0.3f)),
                0.004f)
            .Add(Bone(new Ovoid(end + new Vector3(0.56f * club.X, -0.02f * club.Y, 0.04f * club.Z), edge, Rotations.Euler(0, 12, 0),
                square: 0.1f)), 0.004f)
            .Add(Bone(new Ovoid(end + new Vector3(0.26f * club.X, 0, 0.72f * club.Z), 0.34f * club, square: 0.25f)), 0.004f)
            .Add(Bone(new Ovoid(end + new Vector3(0, 0, 0.2f * club.Z), new Vector3(0.22f, 0.6f, 0.62f) * club, square: 0.2f)), 0.01f);
        head.AddRootedHorn(11, (27 + flare, 16, 15), (40 + flare + 0.8f * horns, 24 + 0.4f * horns, 5 - 0.7f * horns));
        head.AddRootedHorn(10, (33 + flare, -6, 21), (42 + flare + 0.7f * horns, -12 - 0.5f * horns, 16 - 0.5f * horns));
        var helmet = head.Mass(new(0, 6, 48), new(31 + 0.5f * flare, 25, 52), lean: -12).Cut(head.At(0, -6, 50), head.Way(0, -1, 0), 4 * head.Unit);
        head.Skull.Add(helmet.Embossed(1.6f * head.Unit, Tiles).BothSides(), 2 * head.Unit);

        // Bone is hard and finely pitted, not lumpy.
        static Form Bone(Form knob) => knob.Embossed(0.0012f, point => Grain.Lumps(point / 0.015f)).BothSides();

        // The tiles are flat plates of bone, each a little higher or lower than the next, parted by narrow, sharp seams.
        float Tiles(Vector3 point)
        {
            var (nearest, next, chance) = Grain.Cells(point / (15 * head.Unit));
            return Ease.Step(0.04f, 0.14f, next - nearest) * (0.75f + 0.25f * chance) - 0.4f;
        }
    }

    /// <summary>
    /// The armour of the back as a relief from -1 to 1: transverse bands of oval osteoderms, each a flat plate of bone with a bevelled
    /// rim and a sharp keel along the body, lined up from band to band and largest over the upper flanks. A groove parts each band
    /// from the next, floored with small ossicles, so that the bands read as rows and the plates within them stand apart.
    /// </summary>
    public static float Osteoderms(SaurianBody body, Vector3 point, float spacing)
    {
        var row = point.Z / spacing;
        var k = (int)MathF.Round(row);
        var round = body.Bearing(point) / (0.9f * spacing / MathF.Max(body.Back(point.Z) - body.Belly(point.Z), 0.2f) + 0.15f);
        var c = (int)MathF.Round(round);
        // Over the trunk the greatest plates lie on the shoulders and hips and down the upper flanks, and along each band a great
        // plate and a small one take turns; down the tail, where the hind legs swing close, they stay lower and more even.
        var girdle = MathF.Max(Ease.Band(point.Z - 0.8f, 0.3f), Ease.Band(point.Z - 0.12f, 0.24f));
        var flank = 0.26f * Ease.Band(body.Bearing(point) - 1, 0.5f);
        var even = 0.8f + 0.26f * Grain.Chance(k, c, 11) + flank + (k % 2 == 0 ? 0.12f : -0.04f);
        var varied = 0.66f + 0.2f * Grain.Chance(k, c, 11) + flank + 0.24f * girdle + (c % 2 == 0 ? 0.14f : -0.16f) + (k % 2 == 0 ? 0.06f : -0.04f);
        var size = MathF.Min(float.Lerp(even, varied, Ease.Step(-0.1f, 0.12f, point.Z)), 1.25f);
        var (along, across) = ((row - k) / (0.33f * size), (round - c) / (0.4f * size));
        // A rounded square more than an ellipse, so that the plate's top stays flat out to a bevelled rim.
        var reach = MathF.Pow(MathF.Pow(MathF.Abs(along), 2.6f) + MathF.Pow(MathF.Abs(across), 2.6f), 1 / 2.6f);
        var plate = Ease.Step(1, 0.8f, reach);
        var keel = MathF.Max(1 - MathF.Abs(across) / 0.24f, 0) * Ease.Step(1, 0.3f, reach);
        // A groove parts each band from the next, and a narrower seam each plate from its neighbours in the band.
        var groove = MathF.Max(Ease.Step(0.32f, 0.46f, MathF.Abs(row - k)), 0.7f * Ease.Step(0.36f, 0.48f, MathF.Abs(round - c)));
        var ossicles = 0.3f * groove * Grain.Lumps(point.Folded() / (0.09f * spacing));
        return 0.9f * plate + 1.05f * keel + ossicles - 0.8f * groove - 0.65f;
    }

    /// <summary>
    /// A mantle over back and tail, with a relief of small bones or plates. The grooves between them are shaded, so that each plate
    /// reads apart from its neighbours in every skin.
    /// </summary>
    public static void AddMantle(SaurianBody body, Func<Vector3, float> relief)
    {
        foreach (var part in new[] { body.Trunk, body.Tail })
        {
            var hull = part.Strokes[0].Form;
            part.Add(new Custom(hull.Bounds.Grown(0.04f), point => hull.Distance(point) - 0.022f * Cover(point)).Embossed(0.016f, Relief));
            body.Figure.Shade(new Custom(hull.Bounds.Grown(0.05f), point => 0.01f * (Relief(point) + 0.4f)), 0.003f, 0.68f);
        }

        // The armour thins out down the flanks, so that the skin runs up into it.
        float Cover(Vector3 point) =>
            Ease.Step(-0.05f, 0.05f, point.Y - float.Lerp(body.Belly(point.Z), body.Back(point.Z), 0.4f))
                * Ease.Step(-1.4f, -0.6f, point.Z);

        float Relief(Vector3 point) => Cover(point) * relief(point);
    }

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindFourLegs();
        Arm(body, new(0.27f, 0.17f, 0.22f), horns: 20, flare: 20);
        AddMantle(body, point => Osteoderms(body, point, 0.14f));
        AddCollar(body, 104, 122);

        // The plates at the edge of the shell are triangles that point out and back, largest over the hips.
        body.AddKeel(100, -150, [1.6f, 2.4f, 2.6f, 2, 1.2f], [1.2f, 2, 2.2f, 1.6f, 0.8f], 86);
        body.AddScutes(-132, 94, 13, 88, [4, 6.5f, 8.5f, 9, 8, 6.5f], 0.8f, 0.6f);
        body.Dress(Hides.Brown, Hides.Olive with { Marks = ScaleMarks.Net }, Hides.Red with { Flank = 0x8A5038 });
    }

    /// <summary>Two half-rings of keeled plates over the neck, fused to a band of bone beneath them.</summary>
    public static void AddCollar(SaurianBody body, float first, float second)
    {
        foreach (var z in new[] { first, second })
        {
            body.AddHalfRing(z, onSpine: false, (14, 5.5f), (42, 7), (66, 5));
        }
    }
}
