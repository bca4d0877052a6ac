using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A barrel on four pillars, behind a solid frill, two long brow horns, a nose horn and a parrot's beak.</summary>
public sealed class Triceratops() : Recipe("triceratopsqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-122, 52, 50, 0.9f), (-96, 62, 52, 3.4f), (-66, 79, 56, 7.5f), (-36, 94, 55, 14), (-16, 99, 48, 19), (0, 101, 40, 22), (24, 100, 32, 28), (48, 94, 30, 28),
            (70, 85, 33, 23), (86, 76, 42, 14),
        ],
        Neck = [(68, 61, 18, 20), (86, 62, 15.5f, 18), (102, 66, 13, 15)],
        Head = new(
            62, 16, (0, 18, -18, -26, 21), (16, 27, -20, -37, 26), (36, 27, -20, -38, 22), (56, 18, -21, -36, 15), (74, 14, -20, -34, 11), (90, 5, -21, -32, 7),
            (100, -14, -29, -32, 2.5f))
        {
            Eye = (34, 11, 3.6f),
            Iris = 0x9A6424,
            Nostril = (76, -1, 5),
            Corner = 52,
            Beak = 80,
            Teeth = (8, 1.6f),
            Gaunt = 0.3f,
        },
        Hind = new(SaurianFoot.Pad, 23, 12.5f, 7, (19, 77, 0), (25, 45, 13), (22, 16, -3), (22, 5, 3)) { Digits = 4 },
        Fore = new(SaurianFoot.Pad, 13.5f, 10, 6, (20, 53, 73), (29, 33, 61), (25, 12, 71), (25, 4, 73)) { Digits = 4 },
        Keel = 0.12f,
        Style = Style.Heavy,
    };

    /// <summary>A fluted shield leaning back from the skull. Returns the places round its rim, by degrees from the top and share of the radius.</summary>
    public static Func<float, float, (float X, float Y, float Z)> AddFrill(SaurianHead head, float width, float height, float lean)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(lean));
        var (root, up, facing) = (new Vector3(0, 16, 16), new Vector3(0, cos, -sin), new Vector3(0, sin, cos));
        var centre = root + up * 0.55f * height;
        head.AddCrest(new Custom(Box.Around(head.At(0, centre.Y, centre.Z), 1.4f * MathF.Max(width, height) * head.Unit), Shield), 7);
        head.Skull.Add(new Tube(head.At(18, -2, 22), 9 * head.Unit, head.At(30, -20, 17), 3.5f * head.Unit).BothSides(), 4 * head.Unit);
        head.AddHorn(4.5f, (29, -18, 17), (37, -28, 15));
        return (degrees, share) =>
        {
            var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));
            var at = centre + Vector3.UnitX * x * share * width + up * y * share * height + facing * Bow(x * MathF.Min(share, 1), y * MathF.Min(share, 1));
            return (at.X, at.Y, at.Z);
        };

        // The sides sweep back round the neck and the top curls up.
        static float Bow(float x, float y) => 6 * y * y - 17 * x * x;

        float Shield(Vector3 point)
        {
            var local = head.Local(point) - centre;
            var (x, y) = (local.X / width, Vector3.Dot(local, up) / height);
            var reach = MathF.Sqrt(x * x + y * y);
            var flutes = 0.7f * MathF.Cos(14 * MathF.Atan2(x, y + 0.7f)) * Ease.Step(-0.4f, 0.4f, y);
            var thickness = 3.2f + flutes + 1.2f * Ease.Step(0.75f, 0.95f, reach) + 2 * Ease.Step(0.15f, 0, MathF.Abs(x));
            var face = 0.78f * MathF.Abs(Vector3.Dot(local, facing) - Bow(Math.Clamp(x, -1, 1), Math.Clamp(y, -1, 1))) - thickness;
            return head.Unit * Ease.Max(face, (reach - 1) * MathF.Min(width, height), 3);
        }
    }

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindFourLegs();
        var rim = AddFrill(head, width: 47, height: 47, lean: 50);
        for (var i = 0; i < 9; i++)
        {
            head.AddHorn(6, rim(15.5f * i, 0.9f), rim(15.5f * i, 1.13f));
        }

        head.AddHorn(8, (11, 17, 35), (17, 50, 53), (18, 74, 88));
        head.AddHorn(7, (0, 7, 75), (0, 21, 80), (0, 32, 82));
        body.Dress(Hides.Olive with { Flank = 0x7C7458 }, Hides.Brown with { Marks = ScaleMarks.Stripes, Display = 0xD09A3C }, Hides.Blue with { Marks = ScaleMarks.Spots });
    }
}
