/*
 * Holds the measures of a heavy, four-legged horned animal and sculpts it from them. Sculpt turns
 * Build into a body, binds the legs, sets beak, cheek folds, frill and horns on the head that came
 * with it, and colours the whole. Build is public because Styracosaurus copies it and overrides
 * only some of its values.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A barrel on four pillars, behind a great solid frill that rises from the skull, two long brow horns, a nose horn and a toothless,
/// sharp beak on a long, flat-sided face.
/// </summary>
public sealed class Triceratops() : Recipe("triceratopsqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-154, 57, 50, 1.3f), (-122, 66, 54, 4.2f), (-94, 77, 58, 6.8f), (-66, 89, 62.5f, 9.2f), (-36, 104, 64, 16), (-16, 109, 58, 21), (0, 111, 50, 24),
            (30, 110, 42, 31), (60, 104, 40, 31),
            (87, 95, 43, 23), (107, 86, 51, 14),
        ],
        Neck = [(88, 71, 21, 24), (106, 72, 19, 22), (122, 76, 16.5f, 19)],
        Head = new(
            100, 14, (0, 17, -11, -26, 20), (16, 26, -12, -39, 24), (38, 25, -13, -40, 19), (56, 16, -12.5f, -36, 12.5f),
            (73, 13, -16, -33, 9.5f), (85, 8, -21, -31, 7), (94, -1, -24, -29, 4.6f), (100, -15, -28, -30, 1.8f))
        {
            Eye = (40, 7, 3.2f),
            Iris = 0x9A6424,
            Nostril = (76, 0, 3.4f),
            Corner = 60,
            Beak = 84,
            Teeth = (0, 0),
            Cheeks = 1.5f,
            Gaunt = 0.9f,
        },
        Hind = new(SaurianFoot.Pad, 23, 12.5f, 7, (21, 87, 0), (27, 51, 14), (24, 18, -3), (24, 5, 3)) { Digits = 4 },
        Fore = new(SaurianFoot.Pad, 13.5f, 10, 6, (23, 64, 92), (35, 38, 77), (31, 14, 90), (31, 4, 92)) { Digits = 5 },
        Keel = 0.12f,
        Style = Style.Heavy,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindFourLegs();
        // 84 and 60 are the same numbers as Beak and Corner in Build; change them together.
        head.AddParrotBeak(84, 7, 14).AddCheekFolds(figure, 84, 60, 2.5f);
        new Frill(head, Width: 52, Height: 40, Lean: 64) { Scallops = 0.05f }.Sculpt(figure).AddEpoccipitals(11, 0, 12.5f, 5.5f, 0.1f);
        // Off the middle line, this horn climbs first and then reaches forwards: 33 up and 17
        // ahead to its middle point, then 26 up and 32 ahead to its tip. The next one keeps to the
        // middle line, with 0 across throughout.
        head.AddRootedHorn(7, (12, 19, 39), (18, 52, 56), (19, 78, 88));
        head.AddRootedHorn(6, (0, 8, 76), (0, 22, 81), (0, 33, 83));
        body.Dress(Hides.Olive with { Flank = 0x7C7458 }, Hides.Brown with { Marks = ScaleMarks.Stripes, Display = 0xD09A3C },
            Hides.Blue with { Marks = ScaleMarks.Spots });
    }
}
