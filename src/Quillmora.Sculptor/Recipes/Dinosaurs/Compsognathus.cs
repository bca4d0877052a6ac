using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A hen-sized runner in a coat of fine down: a short, deep head, large for the body, with large eyes and a pointed snout on a short,
/// curved neck, short two-fingered arms with a great thumb claw, well-muscled thighs over long shins, and a tail longer than all the rest.
/// </summary>
public sealed class Compsognathus() : Recipe("compsognathusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-215, 103.8f, 102.2f, 1), (-165, 99.5f, 93.6f, 2.4f), (-110, 98.5f, 87, 4.2f), (-55, 100.5f, 80.5f, 7), (-20, 101, 76, 8.5f),
            (0, 101, 69, 9.5f), (20, 101, 67, 12),
            (40, 100, 66, 13), (56, 98, 69, 11), (66, 95, 77, 7),
        ],
        Neck = [(54, 86, 9.6f, 11.4f), (66, 95, 7.8f, 9.2f), (73, 106, 7, 8), (81, 115, 6.2f, 7.2f)],
        Head = new(
            37, 10, (0, 15, -9, -17, 12.5f), (14, 23, -10, -22, 16.5f), (32, 22, -9.5f, -22, 15), (52, 16, -10, -20, 10.5f),
            (72, 10, -10, -18.5f, 7.5f), (90, 4, -10.5f, -16.5f, 5),
            (100, -2, -10.5f, -14, 2.8f))
        {
            Eye = (30, 10, 6.2f),
            Iris = 0xC89A30,
            Nostril = (88, -2, 2),
            Teeth = (12, 3.4f),
            Lips = 0.45f,
            Gaunt = 0.6f,
        },
        Hind = new(SaurianFoot.Talons, 21, 12, 3.3f, (8.5f, 88, 0), (13, 64, 16), (11, 31, -12), (11, 2.5f, 0))
        {
            Reach = 15,
            Claw = 3.6f
        },
        Fore = new(SaurianFoot.Hand, 5.2f, 3.9f, 2.2f, (9, 77, 56), (12.5f, 67, 50), (12.5f, 63, 61), (12, 61, 65.5f))
        {
            Digits = 2,
            Folded = true,
            Clasp = 0.45f,
            Reach = 9,
            Claw = 4,
            InnerClaw = 1.5f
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
