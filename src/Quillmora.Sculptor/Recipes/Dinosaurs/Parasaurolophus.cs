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
            (-182, 84, 80.5f, 1.2f), (-164, 91, 84, 2.4f), (-140, 97, 84.5f, 3.8f), (-116, 104, 84.5f, 5.6f), (-92, 111, 83.5f, 8),
            (-46, 119, 82, 13), (-20, 122, 85, 15), (0, 122, 86, 15.5f), (24, 116, 80, 16.5f), (46, 104, 61, 15.5f), (64, 89, 55, 12.5f), (76, 78, 57, 8),
        ],
        Neck = [(58, 72, 15, 17.5f), (79, 75, 12, 15), (93, 86, 9, 12), (100, 101, 7, 9)],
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
        Hind = new(SaurianFoot.Pad, 27, 14.5f, 6.8f, (13, 99, 0), (19, 55, 14), (15.5f, 22, -5), (15.5f, 5, 8))
        {
            Sole = 1.1f,
        },
        Fore = new(SaurianFoot.Pad, 7.4f, 4.9f, 3, (11, 52, 60), (13, 32, 54), (11, 12, 59.5f), (11, 3, 61.5f)),
        Keel = 0.4f,
        Folds = 0.2f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindFourLegs();
        // The flank draws in ahead of the knee, so that the thigh stands clear of the belly.
        body.Trunk.Carve(new Ovoid(new(0.2f, 0.75f, 0.31f), new Vector3(0.05f, 0.08f, 0.09f)).BothSides(), 0.03f);
        // Along the tail a groove parts the muscles over its bones from those below, and the great muscle from the thigh swells its
        // root beneath the groove before it tapers away.
        var hide = new Carving(body.Tail.Strokes[0].Form.Bounds, 0.04f) { Tallest = 0.02f }
            .Crease(0.009f, 0.035f, 0.03f, [.. new[] { -0.25f, -0.6f, -0.95f, -1.3f }.Select(z => Side(z, 0.52f + 0.06f * z))])
            .Swell(0.012f, 0.07f, [.. new[] { -0.2f, -0.45f, -0.7f }.Select(z => Side(z, 0.3f))]);
        body.Tail.Raise(hide);
        (float Y, float Z, float Size)[] tube = [(-2, 72, 4), (15, 44, 8), (28, 8, 10), (32, -32, 9.5f), (24, -70, 10.5f), (21, -84, 9.5f)];

        // The air passage runs out along the top of the crest and back beneath it.
        head.AddCrest(Passage(0.4f), 5).Add(Passage(-0.4f), head.Unit);
        body.Dress(Hides.Tan with { Display = 0xC0442A }, Hides.Green with { Marks = ScaleMarks.Bands },
            Hides.Blue with { Marks = ScaleMarks.Spots });

        Vector3 Side(float z, float up) => new(0, float.Lerp(body.Belly(z), body.Back(z), up), z);

        Tube Passage(float above) =>
            new([.. tube.Select(s => new Section(head.At(0, s.Y + above * s.Size, s.Z), 0.62f * s.Size * head.Unit))]);
    }
}
