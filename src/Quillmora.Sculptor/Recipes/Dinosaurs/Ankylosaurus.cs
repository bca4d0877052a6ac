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
            (-180, 75, 68, 3.4f), (-140, 76, 66, 4.4f), (-98, 83, 62, 9), (-55, 94, 55, 21), (-25, 99, 46, 36), (0, 101, 38, 45), (32, 100, 31, 50), (64, 94, 30, 45),
            (92, 83, 34, 33), (110, 73, 42, 19),
        ],
        Neck = [(90, 59, 24, 20), (112, 58, 18, 16), (130, 59, 15, 13)],
        Head = new(
            40, 16, (0, 22, -14, -26, 38), (16, 29, -16, -35, 44), (38, 29, -16, -35, 40), (58, 25, -16, -33, 32), (78, 18, -17, -31, 27), (92, 9, -19, -30, 23),
            (100, -4, -21, -29, 16))
        {
            Eye = (42, 9, 4.8f),
            Iris = 0x8A5620,
            Nostril = (86, -2, 4),
            Corner = 50,
            Beak = 86,
            Teeth = (7, 1.8f),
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
        body.Figure.Part("display", body.Tail, 0.02f, end, body.Tail.Tip).Add(new Ovoid(end + Vector3.UnitX * 0.7f * club.X, club).BothSides())
            .Add(new Ovoid(end - Vector3.UnitZ * 0.8f * club.Z, 0.62f * club), 0.01f);
        head.AddHorn(12, (29, 18, 14), (36 + 0.8f * horns, 22 + 0.4f * horns, 8 - 0.7f * horns));
        head.AddHorn(11, (35, -8, 20), (42 + 0.7f * horns, -12 - 0.5f * horns, 16 - 0.5f * horns));
        var helmet = head.Mass(new(0, 6, 48), new(31, 25, 52), lean: -12).Cut(head.At(0, -6, 50), head.Way(0, -1, 0), 4 * head.Unit);
        head.Skull.Add(helmet.Embossed(2 * head.Unit, Tiles).BothSides(), 2 * head.Unit);

        float Tiles(Vector3 point)
        {
            var (nearest, next, _) = Grain.Cells(point / (17 * head.Unit));
            return Ease.Step(0, 0.35f, next - nearest) - 0.3f;
        }
    }

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindFourLegs();
        Arm(body, new(0.11f, 0.085f, 0.16f), horns: 20);
        foreach (var degrees in new[] { 12, 35, 55, 72 })
        {
            body.AddScutes(-128, 122, 15, degrees, [2.2f, 4, 6, 6.5f, 6, 4.5f], 1.35f, 0.35f);
        }

        body.AddScutes(-128, 122, 15, 90, [5, 8, 11, 12, 12, 8], 0.75f, 0.5f);
        body.Dress(Hides.Brown, Hides.Olive with { Marks = ScaleMarks.Net }, Hides.Red with { Flank = 0x8A5038 });
    }
}
