using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A hen-sized runner: large eyes, a pointed head on a thin neck, long shins and a tail longer than all the rest.</summary>
public sealed class Compsognathus() : Recipe("compsognathusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-215, 104, 102.6f, 0.6f), (-165, 99, 94.5f, 1.6f), (-110, 98, 88, 3.2f), (-55, 100, 82, 6), (-20, 101, 76, 8.5f),
            (0, 101, 69, 9.5f), (20, 101, 67, 12),
            (40, 100, 66, 13), (56, 98, 69, 11), (66, 95, 77, 7),
        ],
        Neck = [(54, 86, 9, 10.5f), (70, 95, 6, 7), (76, 114, 4.6f, 5.2f), (87, 128, 4.4f, 5.2f)],
        Head = new(
            33, 8, (0, 13, -10, -16, 12), (14, 22, -11, -21, 17), (32, 22, -10, -21, 16), (52, 13, -10, -18, 10.5f),
            (72, 6, -10.5f, -17, 7.5f), (90, 1, -10.5f, -16, 5.5f),
            (100, -4, -10, -14.5f, 3.6f))
        {
            Eye = (31, 8, 6),
            Nostril = (90, -3.5f, 1.8f),
            Teeth = (14, 3),
            Gaunt = 0.5f,
        },
        Hind = new(SaurianFoot.Talons, 15.5f, 8.2f, 2.9f, (8.5f, 88, 0), (13, 64, 16), (11, 31, -12), (11, 2.5f, 0))
        {
            Reach = 15,
            Claw = 3.6f
        },
        Fore = new(SaurianFoot.Hand, 3.4f, 2.4f, 1.5f, (9, 77, 56), (13, 65, 50), (12, 61, 61), (11.5f, 58, 65)) { Reach = 7, Claw = 2.8f },
        Folds = 0.6f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        figure.Fill = 0.85f;
        body.BindRunner();
        body.Dress(Hides.Green with { Flank = 0x7C9C48 }, Hides.Orange with { Marks = ScaleMarks.Bands }, Hides.Turquoise);
    }
}
