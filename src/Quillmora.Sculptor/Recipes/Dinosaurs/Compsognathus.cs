using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A hen-sized runner in a coat of fine down: a big head with large eyes on a short neck, two-fingered hands with a great thumb claw,
/// long shins and a tail longer than all the rest.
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
        Neck = [(54, 86, 10.5f, 12.5f), (66, 94, 8.2f, 9.6f), (71, 107, 6.6f, 7.6f), (80, 117, 5.8f, 6.8f)],
        Head = new(
            42, 10, (0, 15, -10, -17, 13), (14, 25, -11, -23, 18), (32, 24, -10, -23, 16.5f), (52, 16, -11, -20, 11),
            (72, 9, -11, -18.5f, 8), (90, 3, -11, -17, 6),
            (100, -3, -10.5f, -15, 4))
        {
            Eye = (30, 10, 7),
            Iris = 0xC89A30,
            Nostril = (88, -2, 2),
            Teeth = (12, 3.4f),
            Lips = 0.45f,
            Gaunt = 0.6f,
        },
        Hind = new(SaurianFoot.Talons, 17, 9.8f, 3.1f, (8.5f, 88, 0), (13, 64, 16), (11, 31, -12), (11, 2.5f, 0))
        {
            Reach = 15,
            Claw = 3.6f
        },
        Fore = new(SaurianFoot.Hand, 4, 2.9f, 1.6f, (9, 77, 56), (13, 65, 50), (12, 61, 61), (11.5f, 58, 65))
        {
            Digits = 2,
            Reach = 8.5f,
            Claw = 3.2f,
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
