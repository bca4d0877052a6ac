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
            (-182, 75, 71, 1.6f), (-164, 83, 76, 3), (-140, 91, 80, 4.8f), (-116, 99, 81.5f, 7), (-92, 107, 81, 9.5f),
            (-46, 118, 80, 14), (-20, 122, 84, 15), (0, 122, 86, 15), (24, 119, 75, 16), (46, 110, 49, 15.5f), (64, 97, 43, 12.5f), (76, 85, 47, 8),
        ],
        Neck = [(56, 71, 18, 22), (78, 77, 11.5f, 14), (92, 89, 9, 11.5f), (100, 101, 8, 10)],
        Head = new(
            34, 24, (0, 15, -16, -26, 14), (16, 24, -17, -37, 18), (36, 23, -17, -37, 16.5f), (56, 14, -18, -33, 12),
            (74, 2, -19, -30, 12), (90, -9, -21, -29, 19),
            (100, -16, -25, -29, 18))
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
        Hind = new(SaurianFoot.Pad, 22, 14, 7.8f, (12, 99, 0), (17.5f, 55, 14), (15.5f, 22, -5), (15.5f, 5, 8))
        {
            Sole = 1.05f,
            Toes = 1.6f,
        },
        // The arms are light and carry little of the weight: a slender forearm on a narrow, hoofed hand.
        Fore = new(SaurianFoot.Pad, 7.4f, 4.6f, 3.2f, (11, 47, 60), (13, 29, 51.5f), (11, 11, 60), (11, 3, 62))
        {
            Sole = 0.9f,
        },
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
