using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A duck-billed grazer whose back slopes gently down from the high hips to the shoulders, where the neck curves up in an S: long
/// hind legs, each thigh a drumstick fed by the muscles of a deep, thick-rooted tail held out level, on three blunt, hoofed toes;
/// slender, jointed forelegs that end in hoofed mittens under the shoulders; and a long tube curving back from its head.
/// </summary>
public sealed class Parasaurolophus() : Recipe("parasaurolophusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-186, 99, 93, 1.4f), (-166, 103, 90, 2.6f), (-140, 107, 88, 3.8f), (-116, 111, 86, 5.2f), (-92, 115, 84, 7),
            (-46, 120, 82, 10.5f), (-20, 123, 84, 13), (0, 123, 85, 14), (26, 121, 71, 15.5f), (52, 113, 61, 16), (74, 103, 54, 13.5f),
            (90, 94, 55, 10), (100, 86, 61, 6.5f),
        ],
        Neck = [(80, 74, 15, 23), (97, 81, 13, 16.5f), (110, 93, 10.5f, 13), (118, 108, 9.5f, 11.5f)],
        Head = new(
            38, 26, (0, 15, -16, -26, 14), (16, 24, -17, -37, 18), (36, 23, -17, -37, 16.5f), (56, 14, -18, -33, 12),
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
        Hind = new(SaurianFoot.Pad, 20, 11, 6.6f, (12, 99, 0), (16.5f, 56, 15), (15, 22, -4), (15, 5, 9))
        {
            Sole = 1.05f,
            Toes = 1.6f,
        },
        // The arms are light and carry little of the weight: the elbow bends a little over a long, slender forearm, and the hand
        // stands on a narrow hoof under the shoulder.
        Fore = new(SaurianFoot.Pad, 7.6f, 5, 3.2f, (11.5f, 54, 77), (13, 33, 70), (12.5f, 12.5f, 76.5f), (12, 3.5f, 78.5f))
        {
            Sole = 0.9f,
        },
        Keel = 0.4f,
        Folds = 0.2f,
        Sheath = 0.55f,
        Ilium = 0.6f,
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
