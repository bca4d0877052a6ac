using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A stocky browser on two legs, its skull a dome of bone ringed with knobs.</summary>
public sealed class Pachycephalosaurus() : Recipe("pachycephalosaurusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-160, 89, 87.4f, 0.7f), (-125, 92, 84, 2.4f), (-85, 96, 78, 6), (-45, 100, 70, 12), (-20, 101, 63, 15), (0, 102, 56, 16), (22, 102, 53, 20),
            (44, 99, 54, 19.5f), (62, 94, 60, 14.5f), (73, 89, 69, 9),
        ],
        Neck = [(58, 80, 11, 12.5f), (75, 85, 9, 10.5f), (85, 96, 8, 9), (94, 104, 7.5f, 8.5f)],
        Head = new(
            36, 24, (0, 20, -16, -24, 20), (16, 30, -18, -33, 26), (36, 30, -17, -33, 24), (56, 22, -17, -30, 17), (76, 9, -17, -27, 11.5f), (91, 0, -18, -26, 8),
            (100, -9, -20, -25, 4.5f))
        {
            Eye = (42, 6, 5.5f),
            Nostril = (86, -7, 2.8f),
            Corner = 52,
            Beak = 87,
            Teeth = (8, 2),
            Gaunt = 0.3f,
        },
        Hind = new(SaurianFoot.Talons, 19, 9.4f, 3.5f, (14, 84, 0), (20, 56, 16), (16, 23, -9), (16, 3.6f, 0)) { Reach = 13, Claw = 4 },
        Fore = new(SaurianFoot.Hand, 4, 2.9f, 1.8f, (12, 69, 62), (17, 57, 57), (15.5f, 51, 66), (15, 49, 70)) { Digits = 4, Reach = 4.5f, Claw = 1.6f },
        Keel = 0.1f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindStrider();
        head.AddCrest(head.Mass(new(0, 24, 33), new(24, 29, 35)), 6);
        for (var i = 0; i < 9; i++)
        {
            var (sin, cos) = MathF.SinCos(0.2f + 0.27f * i);
            var length = 15 - 1.2f * i;
            head.AddHorn(5.5f - 0.2f * i, (22 * sin, 21, 28 - 28 * cos), ((26 + length) * sin, 25, 28 - (32 + length) * cos));
            head.AddHorn(4, (21 * sin, 11, 24 - 22 * cos), ((25 + 0.5f * length) * sin, 10, 22 - (26 + 0.6f * length) * cos));
        }

        head.AddHorn(4, (5, 11, 67), (8, 23, 71));
        head.AddHorn(3.5f, (4, 4, 77), (6, 15, 82));
        body.Dress(Hides.Brown with { Display = 0xD8B070, Marks = ScaleMarks.Stripes }, Hides.Blue, Hides.Olive with { Marks = ScaleMarks.Spots });
    }
}
