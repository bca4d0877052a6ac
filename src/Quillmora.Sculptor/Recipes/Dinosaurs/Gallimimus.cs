using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// An ostrich's build: a small toothless beak on a long neck, a compact feathered body, winged arms that dangle and very long legs.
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
        Neck = [(48, 86, 10, 12), (66, 93, 6.4f, 7.4f), (76, 111, 4.2f, 4.8f), (77, 130, 3.1f, 3.4f), (84, 142, 3, 3.5f)],
        Head = new(
            22, 10, (0, 13, -10, -16, 12), (14, 22, -11, -21, 17), (32, 21, -10, -21, 15.5f), (52, 11, -9, -18, 10), (72, 4, -9.5f, -17, 8),
            (90, 0, -11, -17, 7.5f),
            (100, -5, -12, -16.5f, 5.5f))
        {
            Eye = (29, 8, 6.2f),
            Iris = 0x7A4A1E,
            Nostril = (84, -3, 1.8f),
            Teeth = (0, 0),
            Beak = 66,
            Corner = 38,
            Gaunt = 0.4f,
        },
        Hind = new(SaurianFoot.Talons, 19, 9.6f, 3.2f, (9.5f, 88, 0), (13.5f, 59, 14), (11, 30, -9), (11, 2.8f, 0))
        {
            Reach = 10,
            Claw = 3
        },
        Fore = new(SaurianFoot.Hand, 3.4f, 2.4f, 1.4f, (9.5f, 79, 51), (14, 62, 45), (13.5f, 52, 57), (13, 47, 60))
        {
            Reach = 7,
            Claw = 3.4f
        },
        Folds = 0.6f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindRunner();
        Plumage.AddCoat(body);
        Plumage.AddWings(body, length: 20);
        body.Dress(Hides.Tan with { Flank = 0xC08A50, Display = 0x5C4030 }, Hides.Grey with { Marks = ScaleMarks.Spots, Display = 0x3C3C40 },
            Hides.Olive with { Marks = ScaleMarks.Bands, Display = 0x4A4A2C });
    }
}
