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
            29, 10, (0, 26, -20, -29, 22), (14, 37, -21, -39, 26), (32, 37, -19, -40, 23), (52, 33, -23, -39, 19), (72, 27, -24, -38, 17),
            (90, 18, -21, -35, 14),
            (100, 7, -18, -30, 10))
        {
            Eye = (34, 17, 4.6f),
            Nostril = (90, 5, 4.4f),
            Teeth = (12, 6.5f),
        },
        Hind = new(SaurianFoot.Talons, 19.5f, 10.4f, 4.2f, (11, 85, 0), (15, 56, 13), (13, 25, -8), (13, 4.2f, 1)) { Reach = 14, Claw = 4 },
        Fore = new(SaurianFoot.Hand, 3.2f, 2.3f, 1.6f, (12, 70, 65), (15, 65, 62), (15.5f, 62.5f, 61), (15.5f, 61, 60))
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
        // Even rows of large conical scales along the back and flanks, biggest over the shoulders and smaller down the sides.
        body.AddScutes(-100, 90, 24, 18, [1.2f, 2, 2.5f, 2.2f, 1.5f], 0.9f, 0.25f);
        body.AddScutes(-45, 84, 16, 45, [1, 1.6f, 1.9f, 1.4f], 0.9f, 0.25f);
        body.AddScutes(0, 78, 10, 70, [0.8f, 1.2f, 1.1f], 0.9f, 0.25f);
        body.Dress(Hides.Red with { Marks = ScaleMarks.Mottle }, Hides.Tan with { Marks = ScaleMarks.Net }, Hides.Dark);
    }
}
