using Quillmora.Sculptor.Anatomy;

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
        // Thick, blunt horns jut out sideways over the eyes, as broad at the root as they are long.
        body.Head.AddRootedHorn(10, (12, 31, 30), (24, 40, 29), (31, 48, 28));
        body.Head.AddRidge((8, 44, 3), (6, 62, 3.6f), (4, 82, 2.4f));
        // Rows of low, broad bosses along the back and flanks, the largest over the shoulders and smaller down the sides.
        body.AddScutes(-100, 90, 26, 16, [1.6f, 2.6f, 3.2f, 2.8f, 1.8f], 1.8f, 0.15f, 0.7f);
        body.AddScutes(-60, 84, 20, 40, [1.3f, 2.2f, 2.6f, 2, 1.2f], 1.8f, 0.15f, 0.7f);
        body.AddScutes(-20, 78, 14, 62, [1, 1.7f, 1.9f, 1.2f], 1.8f, 0.15f, 0.7f);
        body.Dress(Hides.Red with { Marks = ScaleMarks.Mottle }, Hides.Tan with { Marks = ScaleMarks.Net }, Hides.Dark);
    }
}
