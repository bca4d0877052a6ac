using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A low-slung fisher with a crocodile's notched snout and a great hook on each thumb.</summary>
public sealed class Baryonyx() : Recipe("baryonyxqx")
{
    public static SaurianSkull Skull { get; } = new(
        58, 14, (0, 11, -9, -15, 10), (12, 17, -9, -21, 12), (26, 15, -6, -19, 10), (48, 7, -6, -14, 6), (70, 3.5f, -7.5f, -13, 4.8f),
        (83, 2.5f, -5, -12.5f, 4.2f),
        (93, 2.5f, -7.5f, -14, 5.6f), (100, -1, -8, -13, 4))
    {
        Eye = (19, 9, 2.5f),
        Nostril = (70, -0.5f, 1.7f),
        Corner = 25,
        Teeth = (19, 4.2f),
        Gaunt = 0.9f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = new Saurian
        {
            Body =
            [
                (-205, 86, 84, 0.7f), (-160, 89, 79, 2.3f), (-108, 95, 73, 5), (-55, 101, 67, 9), (-22, 104, 61, 12), (0, 105, 52, 13),
                (30, 104, 51, 16),
                (60, 99, 50, 18), (86, 92, 53, 15), (100, 85, 62, 9),
            ],
            Neck = [(82, 76, 12, 14), (102, 81, 10, 12.5f), (119, 91, 8.2f, 10.4f), (135, 96, 6.4f, 8.2f)],
            Head = Skull,
            Hind = new(SaurianFoot.Talons, 21.5f, 11.8f, 4.8f, (11.5f, 80, 0), (17, 50, 14), (15, 21, -6), (15, 4.8f, 5)) { Reach = 16 },
            Fore = new(SaurianFoot.Hand, 6.5f, 4.8f, 2.8f, (13, 63, 86), (19, 48, 77), (18, 39, 90), (17, 36, 96))
            {
                Reach = 9,
                Claw = 4.5f,
                InnerClaw = 2.4f
            },
            Keel = 0.35f,
        }.Sculpt(figure);
        var head = body.Head;
        body.BindHunter();
        head.AddCrest(new Plate([head.At(0, 13, 18), head.At(0, 20, 27), head.At(0, 8, 40)], 1.3f * head.Unit), 2);
        body.Dress(Hides.Blue with { Flank = 0x6A7C84, Marks = ScaleMarks.Stripes }, Hides.Olive with { Marks = ScaleMarks.Spots },
            Hides.Brown);
    }
}
