using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// An ostrich's build: a long, low, toothless beak that widens into a broad, flat, rounded end, on a long neck; a compact feathered
/// body; short winged arms with small, weak hands; and very long legs whose shins are longer than their thighs.
/// </summary>
public sealed class Gallimimus() : Recipe("gallimimusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-150, 95, 93.6f, 0.6f), (-115, 95, 89.5f, 1.8f), (-78, 97, 84, 4), (-42, 100, 78, 7.5f), (-18, 101, 73, 9.5f),
            (0, 102, 65, 10.5f), (18, 102, 65, 13),
            (36, 100, 66, 13.5f), (51, 97, 70, 11), (60, 94, 78, 7),
        ],
        Neck = [(48, 86, 11.5f, 14), (66, 93, 7.6f, 9), (76, 111, 5, 5.8f), (77, 130, 3.6f, 4), (84, 142, 3.2f, 3.7f)],
        Head = new(
            28, 10, (0, 13, -10, -16, 12), (14, 21, -11, -21, 15.5f), (30, 19, -10, -20.5f, 13.5f), (48, 9, -9, -17, 8),
            (66, 2.5f, -9.5f, -15, 6.2f), (84, -1.5f, -10.5f, -15, 6.6f), (95, -4, -11, -15, 7), (100, -6, -11.5f, -14.5f, 6.2f))
        {
            Eye = (29, 8, 6.2f),
            Iris = 0x7A4A1E,
            Nostril = (80, -1.5f, 1.8f),
            Teeth = (0, 0),
            Beak = 50,
            Corner = 34,
            Gaunt = 0.4f,
        },
        Hind = new(SaurianFoot.Talons, 20.5f, 10.2f, 3.3f, (9.5f, 88, 0), (13.5f, 64, 13), (11, 31, -10), (11, 2.8f, 0))
        {
            Reach = 10,
            Claw = 3
        },
        Fore = new(SaurianFoot.Hand, 3.2f, 2.2f, 1.2f, (9.5f, 79, 51), (13.5f, 66, 46), (13, 59, 55), (12.5f, 56, 58))
        {
            Reach = 4.4f,
            Claw = 2.2f
        },
        Folds = 0.6f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindRunner();
        Plumage.AddCoat(body);
        Plumage.AddWings(body, length: 18);
        body.Dress(Hides.Tan with { Flank = 0xC08A50, Display = 0x5C4030 }, Hides.Grey with { Marks = ScaleMarks.Spots, Display = 0x3C3C40 },
            Hides.Olive with { Marks = ScaleMarks.Bands, Display = 0x4A4A2C });
    }
}
