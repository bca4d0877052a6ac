using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A titan with a huge, long trunk, far broader than deep over the hips and belly: a deep barrel of ribs behind shoulders that stand
/// higher than the hips on long forelegs, so that the back falls away to the tail; drawn in at the flank before broad hips, on tall
/// pillars set wide apart that taper from thigh and upper arm to shin and forearm, the knees showing in front and the elbows behind;
/// a long neck rising from the shoulders, as broad as the chest at its root and melting into it, deeper than wide beyond, its long
/// ribs showing in a low ridge along each lower side; a tail short for the body, thick with muscle where it leaves the hips and
/// tapering without a whip, and a hide of scale rosettes.
/// </summary>
public sealed class Argentinosaurus() : Recipe("argentinosaurusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-215, 119, 112, 3.4f), (-170, 123, 110, 7.8f), (-125, 129, 106, 14), (-80, 135, 102, 21.5f), (-40, 140.5f, 98, 29),
            (-15, 143.5f, 94, 34), (0, 147, 87, 43),
            (32, 149.5f, 79, 47), (70, 155, 74, 55),
            (102, 161, 80, 51), (122, 163, 90, 43), (140, 162, 106, 31), (152, 161, 120, 18),
        ],
        Neck = [(104, 125, 46, 41), (144, 157, 32, 37), (181, 186, 19.5f, 25), (215, 212, 10.5f, 12.5f), (244, 232, 6.6f, 7.8f),
            (261, 239, 5.6f, 6.6f)],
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
        Hind = new(SaurianFoot.Pad, 25, 12, 9f, (31, 120, 0), (40, 63, 9), (43, 17, -1), (43, 5, 3))
        {
            Digits = 4,
            Sole = 1.3f,
            Mound = true,
            Cap = 1.5f,
        },
        Fore = new(SaurianFoot.Pad, 17.5f, 10.4f, 8.2f, (37, 132, 112), (45, 67, 101), (47, 28, 110), (47, 5, 111))
        {
            Digits = 1,
            InnerClaw = 0,
            Sole = 1.12f,
            Mound = true,
            Cap = 1.7f,
        },
        Keel = 0.2f,
        Blade = 0.9f,
        Sheath = 0.6f,
        Folds = 1,
        Hollow = 0.7f,
        NeckMelt = 2.5f,
        NeckRibs = 1,
        Style = Style.Heavy,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindFourLegs();
        // The spines of the vertebrae raise a low ridge along the top of the neck, over the withers and on to the hips.
        body.AddKeel(238, 12, [1, 1.7f, 2.6f, 3, 3, 2], [0.6f, 1, 1.7f, 2.2f, 2, 0.4f]);
        body.Dress(Hides.Brown with { Rosettes = true }, Hides.Blue with { Flank = 0x6C7C8C, Marks = ScaleMarks.Stripes, Rosettes = true },
            Hides.Olive with { Marks = ScaleMarks.Bands, Rosettes = true });
    }
}
