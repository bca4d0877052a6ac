using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A hen-sized runner in a coat of fine down: a deep head, large for the body, with a large eye set deep in its socket and a short,
/// pointed snout, on a long, slender, curved neck; short two-fingered arms with a great thumb claw, well-muscled thighs over long
/// shins, and a very long tail, longer than all the rest.
/// </summary>
public sealed class Compsognathus() : Recipe("compsognathusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-250, 104.5f, 103, 0.9f), (-180, 100, 94.5f, 2.2f), (-115, 98.5f, 87.5f, 4), (-55, 100.5f, 80.5f, 7), (-20, 101, 76, 8.5f),
            (0, 101, 69, 9.5f), (20, 101, 67, 12),
            (40, 100, 66, 13), (56, 98, 69, 11), (66, 95, 77, 7),
        ],
        Neck = [(54, 86, 9.6f, 11.4f), (67, 95, 7.4f, 8.8f), (77, 106, 6.3f, 7.4f), (84, 118, 6, 7.1f), (93, 126, 6, 7.1f)],
        // Large for the body, deep behind and round over a great eye, with a tapering snout much shorter than the skull behind it.
        Head = new(
            52, 12, (0, 17, -9, -18, 13.5f), (14, 28.5f, -10, -24.5f, 19), (32, 28, -9.5f, -24, 18), (50, 17.5f, -10, -21, 11),
            (68, 10, -10, -18, 7.5f), (86, 4, -10.5f, -16, 5), (100, -2.5f, -10.5f, -13.5f, 2.8f))
        {
            Eye = (30, 10, 6.8f),
            Sunk = 0.6f,
            Iris = 0xC89A30,
            Nostril = (88, -2, 2),
            Teeth = (12, 3.4f),
            Lips = 0.45f,
            Gaunt = 0.4f,
        },
        Hind = new(SaurianFoot.Talons, 23, 12.5f, 3.6f, (8.5f, 88, 0), (13, 64, 16), (11, 31, -12), (11, 2.5f, 0))
        {
            Reach = 15,
            Claw = 3.6f
        },
        Fore = new(SaurianFoot.Hand, 4.8f, 3.6f, 2.1f, (9, 77, 56), (12, 69, 51), (12.5f, 66, 59), (12, 64.5f, 62.5f))
        {
            Digits = 2,
            Folded = true,
            Clasp = 0.45f,
            Reach = 7,
            Claw = 3.6f,
            InnerClaw = 1.8f
        },
        Folds = 0.6f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        figure.Fill = 0.85f;
        body.BindRunner();
        body.Head.AddLipFold(1.6f, 96);
        Plumage.AddCoat(body);
        body.Dress(Hides.Olive with { Flank = 0x8C7E4E, Marks = ScaleMarks.Stripes }, Hides.Orange with { Marks = ScaleMarks.Bands }, Hides.Turquoise);
    }
}
