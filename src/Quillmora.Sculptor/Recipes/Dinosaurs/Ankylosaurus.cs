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
            (-180, 75, 68, 3.4f), (-140, 76, 66, 4.4f), (-98, 83, 62, 9), (-55, 94, 55, 21), (-25, 99, 46, 36), (0, 101, 38, 45),
            (32, 100, 31, 50), (64, 94, 30, 45),
            (92, 83, 34, 33), (110, 73, 42, 19),
        ],
        Neck = [(90, 59, 24, 20), (112, 58, 18, 16), (130, 59, 15, 13)],
        Head = new(
            40, 16, (0, 22, -14, -26, 38), (16, 29, -16, -35, 44), (38, 29, -16, -35, 40), (58, 25, -16, -33, 32), (78, 18, -17, -31, 27),
            (92, 9, -19, -30, 23),
            (100, -4, -21, -29, 16))
        {
            Eye = (42, 9, 4.8f),
            Iris = 0x8A5620,
            Nostril = (86, -2, 4),
            Corner = 60,
            Cheeks = 2,
            Beak = 86,
            Teeth = (6, 3.4f),
            Gaunt = 0,
        },
        Hind = new(SaurianFoot.Pad, 22, 13, 8.4f, (30, 70, 0), (37, 41, 13), (33, 15, -2), (33, 5, 3)),
        Fore = new(SaurianFoot.Pad, 14.5f, 11, 7.4f, (26, 53, 92), (37, 32, 80), (32, 12, 90), (32, 4.5f, 92)) { Digits = 4 },
        Keel = -0.12f,
        Folds = 0.7f,
        Style = Style.Heavy,
    };

    /// <summary>The club, the four horns and the tiles of the skull.</summary>
    public static void Arm(SaurianBody body, Vector3 club, float horns)
    {
        var (head, end) = (body.Head, body.Tail.Tip + Vector3.UnitZ * 0.08f);
        body.Figure.Part("club", body.Tail, 0.02f, end, body.Tail.Tip)
            .Add(Rough(new Ovoid(end + Vector3.UnitX * 0.62f * club.X, club, Rotations.Euler(0, 14, 0), square: -0.3f)), 0)
            .Add(Rough(new Ovoid(end + new Vector3(0.3f * club.X, 0, -0.85f * club.Z), 0.5f * club)), 0.01f)
            .Add(Rough(new Ovoid(end + new Vector3(0.25f * club.X, 0, club.Z), new Vector3(0.4f, 0.55f, 0.7f) * club)), 0.01f);
        head.AddRootedHorn(11, (27, 16, 15), (40 + 0.8f * horns, 24 + 0.4f * horns, 5 - 0.7f * horns));
        head.AddRootedHorn(10, (33, -6, 21), (42 + 0.7f * horns, -12 - 0.5f * horns, 16 - 0.5f * horns));
        var helmet = head.Mass(new(0, 6, 48), new(31, 25, 52), lean: -12).Cut(head.At(0, -6, 50), head.Way(0, -1, 0), 4 * head.Unit);
        head.Skull.Add(helmet.Embossed(2 * head.Unit, Tiles).BothSides(), 2 * head.Unit);

        static Form Rough(Form knob) => knob.Embossed(0.005f, point => Grain.Lumps(point / 0.05f)).BothSides();

        float Tiles(Vector3 point)
        {
            var (nearest, next, _) = Grain.Cells(point / (17 * head.Unit));
            return Ease.Step(0, 0.35f, next - nearest) - 0.3f;
        }
    }

    /// <summary>A mantle over back and tail, with a relief of small bones or plates.</summary>
    public static void AddMantle(SaurianBody body, Func<Vector3, float> relief)
    {
        foreach (var part in new[] { body.Trunk, body.Tail })
        {
            var hull = part.Strokes[0].Form;
            part.Add(new Custom(hull.Bounds.Grown(0.04f), point => hull.Distance(point) - 0.022f * Cover(point)).Embossed(0.016f, Relief));
        }

        float Cover(Vector3 point) =>
            Ease.Step(-0.015f, 0.015f, point.Y - float.Lerp(body.Belly(point.Z), body.Back(point.Z), 0.42f))
                * Ease.Step(-1.4f, -0.6f, point.Z);

        float Relief(Vector3 point) => Cover(point) * relief(point);
    }

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindFourLegs();
        Arm(body, new(0.135f, 0.1f, 0.18f), horns: 20);
        AddMantle(body, point =>
            0.6f * Grain.Pleat(point.Z / 0.22f + 0.5f) + 0.4f * Grain.Lumps(point.Folded() / 0.06f));
        foreach (var degrees in new[] { 13, 40, 64 })
        {
            body.AddScutes(-110, 88, 10, degrees, [3, 4.2f, 5.8f, 6.4f, 6.2f, 5.6f], 1.5f, 0.5f);
        }

        body.AddScutes(-132, 110, 12, 88, [4, 7, 10, 11, 11.5f, 10], 0.8f, 0.6f);
        foreach (var degrees in new[] { 22, 64 })
        {
            body.AddScutes(108, 122, 2, degrees, [4.5f], 1.4f, 0.5f);
        }

        body.Dress(Hides.Brown, Hides.Olive with { Marks = ScaleMarks.Net }, Hides.Red with { Flank = 0x8A5038 });
    }
}
