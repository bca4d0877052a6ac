using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A long-legged sprinter with a short, deep face, a bull's horns, rows of studs and mere stubs for arms.</summary>
public sealed class Carnotaurus() : Recipe("carnotaurusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-160, 92, 90, 0.7f), (-125, 94, 86, 2.5f), (-85, 97, 79, 6.5f), (-45, 100, 71, 12), (-20, 101, 66, 13), (0, 101, 57, 12),
            (22, 100, 59, 14),
            (45, 98, 58, 15.5f), (64, 96, 61, 14), (76, 92, 70, 9),
        ],
        Neck = [(60, 82, 11.5f, 13), (77, 89, 10, 12), (90, 99, 9, 11), (103, 105, 8, 9.5f)],
        Head = new(
            34, 10, (0, 26, -20, -29, 22), (14, 36, -21, -38, 26), (32, 36, -19, -38, 23), (52, 30, -23, -37, 18), (72, 22, -24, -36, 16),
            (90, 12, -21, -34, 13),
            (100, 2, -18, -29, 9))
        {
            Eye = (34, 16, 4),
            Nostril = (88, 0, 4),
            Teeth = (12, 6.5f),
        },
        Hind = new(SaurianFoot.Talons, 19.5f, 10.4f, 4.2f, (11, 85, 0), (15, 56, 13), (13, 25, -8), (13, 4.2f, 1)) { Reach = 14, Claw = 4 },
        Fore = new(SaurianFoot.Hand, 3.2f, 2.3f, 1.6f, (12, 70, 65), (16, 62, 60), (16.5f, 59, 58.5f), (16.5f, 57, 57))
        {
            Digits = 4,
            Reach = 2.6f,
            Claw = 0.9f
        },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindHunter();
        body.Head.AddRootedHorn(8.5f, (12, 31, 30), (28, 43, 29), (38, 59, 31));
        body.Head.AddRidge((8, 44, 3), (6, 62, 3.6f), (4, 82, 2.4f));
        // Rows of large conical scales along the back and flanks, biggest over the shoulders and smaller down the sides.
        foreach (var (near, far, size, count) in new[] { (16f, 22f, 2.2f, 20), (42f, 50f, 1.7f, 20), (68f, 76f, 1.2f, 18) })
        {
            body.AddOsteoderms(-110 + near, 90, near, far, count, [0.6f * size, size, 1.1f * size, 0.7f * size], seed: (int)near, rise: 0.6f);
        }

        body.Dress(Hides.Red with { Marks = ScaleMarks.Mottle }, Hides.Tan with { Marks = ScaleMarks.Net }, Hides.Dark);
    }
}
