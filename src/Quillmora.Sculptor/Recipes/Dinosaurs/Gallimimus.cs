using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// An ostrich's build: a small, low head with a modest eye and a straight, flat, toothless beak with a rounded tip, on a long neck with
/// a slight S that thickens into muscle at its base; a compact feathered body; long, slender bare arms held folded against the
/// chest with the palms turned in; and very long legs with powerful thighs and shins longer than them.
/// </summary>
public sealed class Gallimimus() : Recipe("gallimimusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-150, 95, 93.6f, 0.6f), (-115, 95, 89.5f, 1.8f), (-78, 97, 84, 4), (-42, 100, 78, 7.5f), (-18, 101, 73, 9.5f),
            (0, 102, 67, 10.5f), (18, 102, 67, 12.5f),
            (36, 100, 68, 13), (51, 97, 71.5f, 11), (60, 94, 78, 7),
        ],
        Neck = [(48, 86, 10.4f, 13.4f), (66, 93, 7.6f, 9.2f), (73, 106, 6, 7), (72, 121, 5, 5.8f), (78, 136, 4.5f, 5.1f)],
        Head = new(
            35, 8, (0, 12, -10, -16, 11.5f), (14, 18, -11, -20, 14), (30, 16, -10, -19.5f, 12.5f), (46, 8.5f, -9, -16.5f, 8.2f),
            (64, 3.5f, -9.5f, -14.5f, 6), (82, 0.5f, -10, -13.5f, 5), (94, -3, -10.5f, -12.8f, 4), (100, -6.5f, -10.8f, -12, 2.6f))
        {
            Eye = (28, 8.5f, 5),
            Iris = 0x7A4A1E,
            Nostril = (80, -1.5f, 1.8f),
            Teeth = (0, 0),
            Beak = 60,
            Corner = 34,
            Gaunt = 0.4f,
        },
        Hind = new(SaurianFoot.Talons, 20, 11.5f, 3.3f, (9.5f, 88, 0), (13.5f, 64, 13), (11, 31, -10), (11, 2.8f, 0))
        {
            Reach = 10,
            Claw = 3
        },
        Fore = new(SaurianFoot.Hand, 3.6f, 2.6f, 1.4f, (9.5f, 79, 51), (12.5f, 63, 45), (13, 70, 60), (12.5f, 66, 65.5f))
        {
            Reach = 12.5f,
            Folded = true,
            Claw = 3
        },
        Folds = 0.6f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindRunner();
        Plumage.AddCoat(body, brawn: 0);
        body.Dress(Hides.Tan with { Flank = 0xC08A50, Display = 0x5C4030 }, Hides.Grey with { Marks = ScaleMarks.Spots, Display = 0x3C3C40 },
            Hides.Olive with { Marks = ScaleMarks.Bands, Display = 0x4A4A2C });
    }
}
