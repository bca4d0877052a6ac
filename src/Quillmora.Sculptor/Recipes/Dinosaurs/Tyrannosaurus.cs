using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A barrel-chested giant with a deep, broad skull, a bull neck and tiny two-fingered arms.</summary>
public sealed class Tyrannosaurus() : Recipe("tyrannosaurusrexqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-172, 86, 84, 0.9f), (-138, 89, 79, 3), (-95, 95, 73, 6.5f), (-50, 100, 66, 11), (-22, 101, 59, 14), (0, 101, 49, 15), (25, 100, 47, 20),
            (50, 97, 47, 22), (72, 93, 53, 18), (86, 87, 63, 11),
        ],
        Neck = [(68, 77, 15, 16), (84, 84, 13.5f, 16), (95, 94, 12, 14), (104, 99, 10, 11.5f)],
        Head = new(
            46, 9, (0, 18, -12, -22, 19), (14, 26, -13, -33, 25), (30, 26, -10, -33, 22), (50, 20, -12, -28, 14.5f), (72, 16, -15, -27, 13), (90, 12, -13, -26, 11.5f),
            (100, 5, -11, -22, 8))
        {
            Eye = (29, 14, 3.1f),
            Nostril = (90, 3, 2.8f),
            Teeth = (13, 8),
        },
        Hind = new(SaurianFoot.Talons, 22, 11.5f, 4.6f, (13, 81, 0), (19, 51, 13), (16, 22, -7), (16, 4.5f, 1)) { Reach = 14 },
        Fore = new(SaurianFoot.Hand, 3.6f, 2.6f, 1.7f, (15, 63, 72), (20, 54, 69), (19, 51, 76), (18.5f, 49.5f, 79.5f)) { Digits = 2, Reach = 5, Claw = 2.8f },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindHunter();
        head.AddCrest(head.Mass(new(14, 24, 22), new(5, 5, 7)).BothSides(), 3).Add(head.Mass(new(11, 23, 38), new(3.5f, 5, 7)).BothSides());
        body.Dress(Hides.Brown with { Marks = ScaleMarks.Stripes }, Hides.Olive, Hides.Grey with { Marks = ScaleMarks.Bands });
    }
}
