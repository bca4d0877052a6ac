using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A titan with a huge, long trunk, far broader than deep over the hips and belly: a deep barrel of ribs behind the shoulders, drawn
/// in at the flank before broad hips that stand a little higher, on tall pillars set wide apart; a neck heavy at its root, a long
/// tail thick with muscle where it leaves the hips, and a hide of scale rosettes.
/// </summary>
public sealed class Argentinosaurus() : Recipe("argentinosaurusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-290, 88, 85, 1.6f), (-232, 93, 86, 5.2f), (-172, 100, 83, 11.5f), (-112, 108, 79, 20), (-55, 116, 77, 29),
            (-22, 120.5f, 72, 33), (0, 125, 65, 43),
            (32, 126.5f, 57, 47), (70, 130.5f, 51, 55),
            (102, 134, 58, 51), (122, 134, 68, 43), (140, 132, 84, 31), (152, 132, 98, 18),
        ],
        Neck = [(104, 103, 42, 38), (136, 120, 28, 31), (166, 143, 17, 21.5f), (193, 168, 9.8f, 12), (216, 187, 6.6f, 7.8f),
            (230, 192, 5.6f, 6.6f)],
        Head = new(
            28, 20, (0, 17, -14, -22, 18), (16, 28, -16, -30, 22), (36, 28, -16, -29, 21), (56, 19, -17, -29, 18), (76, 7, -18, -30, 17),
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
        Hind = new(SaurianFoot.Pad, 24, 15, 10.5f, (31, 98, 0), (39, 51, 9), (40, 16, -1), (40, 5, 3))
        {
            Digits = 4,
            Sole = 1.2f,
            Mound = true,
        },
        Fore = new(SaurianFoot.Pad, 16, 13, 9.5f, (36, 100, 112), (43, 54, 103), (43, 19, 110), (43, 5, 111))
        {
            Digits = 1,
            InnerClaw = 0,
            Sole = 1.12f,
            Mound = true,
        },
        Keel = 0.2f,
        Blade = 0.9f,
        Sheath = 0.6f,
        Folds = 1,
        Hollow = 0.7f,
        Style = Style.Heavy,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindFourLegs();
        // The spines of the vertebrae raise a low ridge along the top of the neck, over the withers and on to the hips.
        body.AddKeel(224, 12, [1, 1.7f, 2.6f, 3, 3, 2], [0.6f, 1, 1.7f, 2.2f, 2, 0.4f]);
        body.Dress(Hides.Brown with { Rosettes = true }, Hides.Blue with { Flank = 0x6C7C8C, Marks = ScaleMarks.Stripes, Rosettes = true },
            Hides.Olive with { Marks = ScaleMarks.Bands, Rosettes = true });
    }
}
