using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A duck-billed grazer with a high, narrow back, slim forelegs and a long tube curving back from its head.</summary>
public sealed class Parasaurolophus() : Recipe("parasaurolophusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-160, 80, 78, 0.7f), (-128, 87, 73, 2), (-88, 96, 66, 4.6f), (-46, 102, 60, 9), (-20, 104, 54, 12.5f), (0, 104, 46, 14), (24, 101, 41, 18), (46, 92, 39, 18),
            (64, 80, 41, 14), (76, 70, 48, 9),
        ],
        Neck = [(58, 62, 11.5f, 15), (79, 64, 8.4f, 11.5f), (93, 79, 6.4f, 8.4f), (100, 96, 5.2f, 6.6f)],
        Head = new(
            30, 26, (0, 15, -16, -26, 14), (16, 24, -17, -37, 18), (36, 23, -17, -37, 16.5f), (56, 14, -18, -33, 12), (76, 3, -19, -30, 10), (91, -6, -22, -31, 13),
            (100, -14, -24, -30, 11))
        {
            Eye = (28, 9, 5),
            Iris = 0x8A5620,
            Nostril = (79, -7, 3.2f),
            Corner = 54,
            Beak = 83,
            Teeth = (8, 1.6f),
            Gaunt = 0.3f,
        },
        Hind = new(SaurianFoot.Talons, 21, 11, 4.8f, (12, 78, 0), (18, 47, 13), (15, 18, -4), (15, 4.7f, 3)) { Reach = 9, Claw = 3.5f },
        Fore = new(SaurianFoot.Pad, 7.5f, 5.2f, 2.8f, (12, 52, 64), (16, 35, 55), (13, 13, 63), (13, 3, 65)),
        Keel = 0.4f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindFourLegs();
        (float Y, float Z, float Size)[] tube = [(0, 74, 4), (18, 44, 7), (32, 8, 8), (39, -32, 8), (36, -68, 8.5f)];
        head.AddCrest(new Tube([.. tube.Select(s => new Section(head.At(0, s.Y, s.Z), 0.8f * s.Size * head.Unit, s.Size * head.Unit))]), 4);
        body.AddScutes(-145, 70, 54, 0, [1, 2, 2, 1.5f], 1, 0);
        body.Dress(Hides.Tan with { Display = 0xC0442A }, Hides.Green with { Marks = ScaleMarks.Bands }, Hides.Blue with { Marks = ScaleMarks.Spots });
    }
}
