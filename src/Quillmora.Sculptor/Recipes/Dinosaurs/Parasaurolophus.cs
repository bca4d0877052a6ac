using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A duck-billed grazer with a back that rises to the hips, great thighs fed by the muscles of a thick-rooted tail, long hind legs on
/// three blunt, hoofed toes, shorter forelegs that end in hoofed mittens, and a long tube curving back from its head.
/// </summary>
public sealed class Parasaurolophus() : Recipe("parasaurolophusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-182, 82, 77, 1.2f), (-140, 90, 72, 3.8f), (-92, 97, 67, 8), (-46, 102, 61, 13), (-20, 104, 58, 15), (0, 104, 55, 15.5f),
            (24, 100, 52.5f, 17.5f), (46, 91, 49, 17),
            (64, 78, 45, 13.5f), (76, 67, 47, 8.5f),
        ],
        Neck = [(58, 58, 13, 17), (79, 62, 10.5f, 14), (93, 76, 8, 10.5f), (100, 91, 6.4f, 8.2f)],
        Head = new(
            34, 24, (0, 15, -16, -26, 14), (16, 24, -17, -37, 18), (36, 23, -17, -37, 16.5f), (56, 14, -18, -33, 12),
            (74, 2, -19, -30, 10.5f), (90, -9, -21, -29, 15),
            (100, -16, -25, -29, 13))
        {
            Eye = (28, 9, 5),
            Iris = 0x8A5620,
            Nostril = (76, -7, 3),
            Corner = 62,
            Cheeks = 2,
            Beak = 83,
            Teeth = (6, 3.4f),
            Gaunt = 0.6f,
        },
        Hind = new(SaurianFoot.Pad, 29.5f, 15, 6.2f, (13, 80, 0), (18.5f, 44.5f, 15.5f), (15.5f, 17, -5), (15.5f, 5.5f, 4)),
        Fore = new(SaurianFoot.Pad, 7.6f, 5.2f, 3, (11, 41, 60), (14.5f, 26, 53), (12, 11, 60), (12, 3.2f, 62)),
        Keel = 0.4f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindFourLegs();
        (float Y, float Z, float Size)[] tube = [(-2, 72, 4), (15, 44, 8), (28, 8, 10), (32, -32, 9.5f), (24, -70, 10.5f), (21, -84, 9.5f)];

        // The air passage runs out along the top of the crest and back beneath it.
        head.AddCrest(Passage(0.4f), 5).Add(Passage(-0.4f), head.Unit);
        body.Dress(Hides.Tan with { Display = 0xC0442A }, Hides.Green with { Marks = ScaleMarks.Bands },
            Hides.Blue with { Marks = ScaleMarks.Spots });

        Tube Passage(float above) =>
            new([.. tube.Select(s => new Section(head.At(0, s.Y + above * s.Size, s.Z), 0.62f * s.Size * head.Unit))]);
    }
}
