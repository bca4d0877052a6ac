using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A barrel-chested giant with a deep, broad skull, a bull neck and tiny two-fingered arms.</summary>
public sealed class Tyrannosaurus() : Recipe("tyrannosaurusrexqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-178, 86, 84, 0.9f), (-142, 89, 79, 3), (-98, 95, 73, 6.5f), (-52, 100, 66, 11), (-22, 102, 63, 13.5f), (0, 102, 54, 14),
            (24, 101, 53, 18), (47, 99, 52, 20), (68, 96, 56, 17.5f), (82, 90, 64, 11),
        ],
        Neck = [(64, 79, 15, 17), (80, 86, 14, 17), (91, 96, 13, 15), (101, 101, 11, 12.5f)],
        Head = new(
            51, 7, (0, 18, -13, -24, 20), (14, 25, -15, -38, 26), (30, 25, -11, -38, 23), (50, 21, -13, -32, 15.5f),
            (72, 18, -17, -31, 14), (90, 13, -15, -30, 12.5f), (100, 4, -12, -25, 9))
        {
            Eye = (29, 14, 3.1f),
            Nostril = (90, 3, 2.8f),
            Teeth = (13, 8),
        },
        Hind = new(SaurianFoot.Talons, 23.5f, 13, 5.5f, (14, 83, 1), (20, 55, 13), (16, 24, -5), (16, 5.2f, 4)) { Reach = 16, Claw = 6 },
        Fore = new(SaurianFoot.Hand, 4.2f, 3, 1.9f, (15, 64, 69), (20, 54, 66), (19, 51, 73), (18.5f, 49.5f, 76.5f))
        {
            Digits = 2,
            Reach = 5,
            Claw = 2.8f
        },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindHunter();
        head.AddRidge((14, 17, 2.5f), (14.5f, 24, 5), (12, 31, 2.6f), (10, 38, 5), (6, 50, 2.2f), (4, 68, 2), (3, 84, 1.2f));
        body.AddScutes(-140, 98, 44, 0, [0.7f, 1.2f, 1.5f, 1.5f, 1.9f], 1.6f, 0.2f);
        body.Dress(Hides.Brown with { Marks = ScaleMarks.Stripes }, Hides.Olive, Hides.Grey with { Marks = ScaleMarks.Bands });
    }
}
