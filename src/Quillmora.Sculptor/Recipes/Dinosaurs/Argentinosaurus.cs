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
            (-225, 76, 74.6f, 0.7f), (-172, 74, 68, 2.2f), (-112, 83, 65, 6), (-55, 95, 60, 12), (-22, 99, 54, 17), (0, 102, 45, 21),
            (26, 106, 38, 29), (54, 109, 40, 30),
            (78, 110, 49, 24), (96, 106, 66, 14),
        ],
        Neck = [(72, 80, 23, 32), (104, 98, 16, 22), (138, 121, 11.5f, 15), (168, 147, 8, 10), (192, 167, 5.6f, 6.8f),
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
        Hind = new(SaurianFoot.Pad, 22, 12.6f, 8.6f, (18, 78, 0), (23, 45, 8), (22, 14, -1), (22, 5, 3)) { Digits = 4 },
        Fore = new(SaurianFoot.Pad, 14.5f, 10.6f, 7.6f, (20, 74, 80), (25, 44, 71), (23, 17, 78), (23, 5, 79)) { Digits = 1 },
        Keel = 0.1f,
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
