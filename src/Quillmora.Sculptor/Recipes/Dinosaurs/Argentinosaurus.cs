using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A wide-bodied titan, as long in the neck as in its whip of a tail, with a scatter of bony plates in its hide.</summary>
public sealed class Argentinosaurus() : Recipe("argentinosaurusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-225, 76, 74.6f, 1), (-172, 74, 68, 3), (-112, 83, 64, 8.5f), (-55, 95, 59, 17), (-22, 99, 53, 23), (0, 102, 46, 28),
            (26, 106, 41, 38), (54, 109, 43, 39),
            (78, 110, 51, 32), (96, 106, 68, 18),
        ],
        Neck = [(72, 80, 28, 38), (104, 98, 20, 27), (138, 121, 13.5f, 17.5f), (168, 147, 8, 10), (192, 167, 5.6f, 6.8f),
            (207, 172, 4.4f, 5.2f)],
        Head = new(
            24, 20, (0, 17, -14, -22, 18), (16, 28, -16, -30, 22), (36, 28, -16, -29, 21), (56, 19, -17, -29, 18), (76, 7, -18, -30, 17),
            (92, -1, -19, -31, 17),
            (100, -8, -19, -29, 13))
        {
            Eye = (28, 12, 5.5f),
            Iris = 0x7A4A1E,
            Nostril = (70, 2, 3.5f),
            Corner = 50,
            Teeth = (10, 3.5f),
            Gaunt = 0.9f,
        },
        Hind = new(SaurianFoot.Pad, 23, 13.6f, 9.2f, (22, 78, 0), (27, 45, 8), (26, 14, -1), (26, 5, 3)) { Digits = 4 },
        Fore = new(SaurianFoot.Pad, 15.5f, 11.6f, 8.2f, (24, 76, 80), (29, 45, 71), (27, 17, 78), (27, 5, 79)) { Digits = 1 },
        Keel = 0.1f,
        Folds = 0.45f,
        Style = Style.Heavy,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindFourLegs();
        body.AddOsteoderms(-60, 80, 25, 70, 11, [2, 4, 3.6f, 2.2f], seed: 5, rise: 0.3f);
        body.Dress(Hides.Brown, Hides.Blue with { Flank = 0x6C7C8C, Marks = ScaleMarks.Stripes },
            Hides.Olive with { Marks = ScaleMarks.Bands });
    }
}
