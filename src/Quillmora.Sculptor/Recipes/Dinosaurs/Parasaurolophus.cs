using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A duck-billed grazer with a high, narrow back, slim forelegs and a long tube curving back from its head.</summary>
public sealed class Parasaurolophus() : Recipe("parasaurolophusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-182, 80, 78, 0.7f), (-140, 85, 73, 2.2f), (-92, 94, 67, 5), (-46, 102, 60, 9), (-20, 104, 54, 12.5f), (0, 104, 46, 14),
            (24, 101, 41, 18), (46, 92, 39, 18),
            (64, 80, 41, 14), (76, 70, 48, 9),
        ],
        Neck = [(58, 62, 11.5f, 15), (79, 64, 8.4f, 11.5f), (93, 79, 6.4f, 8.4f), (100, 96, 5.2f, 6.6f)],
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
        Hind = new(SaurianFoot.Talons, 21, 11, 4.8f, (12, 78, 0), (18, 47, 13), (15, 18, -4), (15, 4.7f, 3)) { Reach = 9, Claw = 3.5f },
        Fore = new(SaurianFoot.Pad, 9, 6, 3.2f, (12, 52, 64), (16, 35, 55), (13, 13, 63), (13, 3, 65)),
        Keel = 0.4f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindFourLegs();
        (float Y, float Z, float Size)[] tube = [(-2, 72, 4), (15, 44, 8), (28, 8, 10), (32, -32, 9.5f), (24, -70, 10.5f)];

        // The air passage runs out along the top of the crest and back beneath it.
        head.AddCrest(Passage(0.4f), 5).Add(Passage(-0.4f), head.Unit);
        body.Dress(Hides.Tan with { Display = 0xC0442A }, Hides.Green with { Marks = ScaleMarks.Bands },
            Hides.Blue with { Marks = ScaleMarks.Spots });

        Tube Passage(float above) =>
            new([.. tube.Select(s => new Section(head.At(0, s.Y + above * s.Size, s.Z), 0.62f * s.Size * head.Unit))]);
    }
}
