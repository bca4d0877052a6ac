using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A long-legged sprinter with a short, deep face, a bull's horns, rows of studs and mere stubs for arms.</summary>
public sealed class Carnotaurus() : Recipe("carnotaurusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-160, 92, 89, 1), (-125, 95, 84, 3.5f), (-85, 98, 76, 8), (-45, 101, 69, 13), (-20, 102, 65, 13.5f), (0, 101, 58, 12.5f),
            (22, 100, 59, 14),
            (45, 98, 58, 15.5f), (64, 96, 61, 14), (76, 92, 70, 9),
        ],
        Neck = [(60, 82, 11.5f, 13), (77, 89, 10, 12), (90, 99, 9, 11), (103, 105, 8, 9.5f)],
        Head = new(
            29, 10, (0, 26, -20, -29, 22), (14, 37, -21, -39, 26), (32, 37, -19, -40, 23), (52, 33, -23, -39, 19), (72, 27, -24, -38, 17),
            (90, 22, -21, -36, 14.5f),
            (100, 14, -18, -32, 11))
        {
            Eye = (34, 17, 4.6f),
            Nostril = (91, 9, 4.4f),
            Teeth = (10, 6.5f),
            Lips = 0.5f,
        },
        Hind = new(SaurianFoot.Talons, 22.5f, 11.2f, 4.4f, (11, 85, 0), (15, 53, 14), (13, 25, -8), (13, 4.2f, 1)) { Reach = 15, Claw = 4 },
        Fore = new(SaurianFoot.Hand, 3.8f, 2.5f, 1.7f, (12, 70, 65), (15.5f, 63, 62), (16, 60.5f, 62.5f), (16, 59, 63))
        {
            Digits = 4,
            Reach = 3.2f,
            Claw = 0.9f
        },
        Folds = 0.55f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindHunter();
        AddHorns(figure, body.Head);
        body.Head.AddRidge((8, 44, 3), (6, 62, 3.6f), (4, 82, 2.4f));
        // Rows of low conical scutes along the back and flanks, the largest beside the spine and smaller down the sides.
        AddScutes(body, -100, 90, 26, 16, [1.2f, 2, 2.4f, 2.2f, 1.4f]);
        AddScutes(body, -60, 84, 21, 40, [0.95f, 1.55f, 1.8f, 1.45f, 0.9f]);
        AddScutes(body, -20, 78, 15, 62, [0.7f, 1.1f, 1.3f, 0.85f]);
        body.Dress(Hides.Red with { Marks = ScaleMarks.Mottle }, Hides.Tan with { Marks = ScaleMarks.Net }, Hides.Dark);
    }

    /// <summary>
    /// Thick, short horns of the skull roof over the eyes, jutting out sideways and up like a bull's: each nearly as long as the eye
    /// socket is wide and as broad at its root, where it swells out of the bone.
    /// </summary>
    private static void AddHorns(Maquette figure, SaurianHead head)
    {
        (float X, float Y, float Z, float Radius)[] path = [(10, 29, 33, 10), (18.5f, 36, 32, 7.8f), (25, 41.5f, 31, 4.8f), (30, 45.5f, 30, 1.4f)];
        var horn = new Tube([.. path.Select(p => new Section(head.At(p.X, p.Y, p.Z), p.Radius * head.Unit))]);
        head.Skull.Add(horn.Embossed(0.4f * head.Unit, point => Grain.Lumps(point / (3 * head.Unit))).BothSides(), 3.5f * head.Unit);
        // The outer half is sheathed in horn, darker and smoother than the skin it grows from.
        var sheath = new Tube(head.At(23, 40, 31), 6 * head.Unit, head.At(30, 45.5f, 30), 2.6f * head.Unit);
        figure.Stain(sheath.BothSides(), 0x54473A, 1.5f * head.Unit, 0.8f);
    }

    /// <summary>
    /// A row of low cones from one z to another (in hundredths), so many degrees round from the spine on both sides. Each is sunk in
    /// the skin, from which its broad foot flares out flush, so that it grows out of the hide and does not sit on it.
    /// </summary>
    private static void AddScutes(SaurianBody body, float from, float to, int count, float degrees, float[] heights)
    {
        for (var i = 0; i < count; i++)
        {
            var t = Math.Clamp((i + 0.3f * (Grain.Chance(i, (int)degrees) - 0.5f)) / (count - 1), 0, 1);
            var (part, at, outwards) = body.Skin(float.Lerp(from, to, t) / 100, degrees);
            var height = Curves.Profile(t, heights) / 100 * (0.88f + 0.24f * Grain.Chance(i, (int)degrees + 5));
            var radius = 1.9f * height;
            var across = Vector3.Cross(outwards, Vector3.UnitZ).Normalized();
            Section[] sections =
            [
                new(at - outwards * 0.6f * height, 0.9f * radius, radius), new(at, 1.1f * radius, 1.2f * radius),
                new(at + outwards * 0.3f * height, 0.62f * radius, 0.68f * radius),
                new(at + outwards * 0.65f * height, 0.28f * radius, 0.3f * radius), new(at + outwards * height, 0),
            ];
            part.AddBoth(Piece.Strand(sections, across, 8, 5) with { Tag = "scute", Anchor = at });
        }
    }
}
