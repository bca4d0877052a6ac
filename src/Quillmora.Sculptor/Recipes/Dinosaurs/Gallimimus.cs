using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// An ostrich's build: a long, low, toothless beak with a blunt, rounded tip, on a long neck that thickens smoothly into the chest; a compact feathered
/// body; long, slender winged arms with long three-fingered hands; and very long legs whose shins are longer than their thighs.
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
        Neck = [(48, 86, 12.5f, 15.5f), (63, 95, 9.4f, 11.4f), (73, 110, 6.6f, 7.6f), (78, 127, 4.8f, 5.4f), (84, 142, 3.9f, 4.4f)],
        Head = new(
            31, 10, (0, 13, -10, -16, 12), (14, 21, -11, -21, 15.5f), (30, 19, -10, -20.5f, 13.5f), (48, 9, -9, -17, 8),
            (66, 2.5f, -9.5f, -15, 6), (84, -1.5f, -10.5f, -15, 5.4f), (95, -4, -11, -15, 4.6f), (100, -6, -11.5f, -14.5f, 3.4f))
        {
            Eye = (29, 8, 6.2f),
            Iris = 0x7A4A1E,
            Nostril = (80, -1.5f, 1.8f),
            Teeth = (0, 0),
            Beak = 50,
            Corner = 34,
            Gaunt = 0.4f,
        },
        Hind = new(SaurianFoot.Talons, 19.5f, 11, 3.3f, (9.5f, 88, 0), (13.5f, 64, 13), (11, 31, -10), (11, 2.8f, 0))
        {
            Reach = 10,
            Claw = 3
        },
        Fore = new(SaurianFoot.Hand, 3.4f, 2.4f, 1.3f, (9.5f, 79, 51), (13.5f, 63, 45), (13.5f, 52, 53), (13, 48.5f, 56.5f))
        {
            Reach = 11,
            Claw = 2.6f
        },
        Folds = 0.6f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindRunner();
        Plumage.AddCoat(body);
        Plumage.AddWings(body, length: 24);
        body.Dress(Hides.Tan with { Flank = 0xC08A50, Display = 0x5C4030 }, Hides.Grey with { Marks = ScaleMarks.Spots, Display = 0x3C3C40 },
            Hides.Olive with { Marks = ScaleMarks.Bands, Display = 0x4A4A2C });
    }
}
