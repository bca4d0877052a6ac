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
            (-182, 82, 77.5f, 1.2f), (-164, 88.5f, 78.5f, 2.4f), (-140, 95, 76.5f, 3.8f), (-116, 100, 75, 5.8f), (-92, 104, 73, 8),
            (-46, 110, 70, 13), (-20, 112, 69, 15), (0, 112, 68, 15.5f), (24, 105, 64, 17.5f), (46, 92, 46, 17), (64, 78, 42, 13.5f),
            (76, 67, 45, 8.5f),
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
        Hind = new(SaurianFoot.Pad, 27, 15, 7.6f, (13, 89, 0), (18.5f, 49, 13), (15.5f, 19.5f, -4.5f), (15.5f, 5, 8))
        {
            Sole = 1.1f,
        },
        Fore = new(SaurianFoot.Pad, 6.6f, 4.5f, 2.7f, (11, 39, 60), (14, 24.5f, 53.5f), (11.5f, 10.5f, 60), (11.5f, 3.2f, 62)),
        Keel = 0.4f,
        Folds = 0.2f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindFourLegs();
        // The flank draws in ahead of the knee, so that the thigh stands clear of the belly.
        body.Trunk.Carve(new Ovoid(new(0.2f, 0.65f, 0.31f), new Vector3(0.05f, 0.08f, 0.09f)).BothSides(), 0.03f);
        (float Y, float Z, float Size)[] tube = [(-2, 72, 4), (15, 44, 8), (28, 8, 10), (32, -32, 9.5f), (24, -70, 10.5f), (21, -84, 9.5f)];

        // The air passage runs out along the top of the crest and back beneath it.
        head.AddCrest(Passage(0.4f), 5).Add(Passage(-0.4f), head.Unit);
        body.Dress(Hides.Tan with { Display = 0xC0442A }, Hides.Green with { Marks = ScaleMarks.Bands },
            Hides.Blue with { Marks = ScaleMarks.Spots });

        Tube Passage(float above) =>
            new([.. tube.Select(s => new Section(head.At(0, s.Y + above * s.Size, s.Z), 0.62f * s.Size * head.Unit))]);
    }
}
