using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A scaly, level-backed raptor with a long upturned snout, folded grasping arms, a rod of a tail and a sickle on each foot.</summary>
public sealed class Velociraptor() : Recipe("velociraptorqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-190, 101, 99.4f, 0.7f), (-145, 100, 94.5f, 1.9f), (-95, 100, 89, 3.6f), (-48, 101, 81, 7), (-20, 101, 71, 10), (0, 101, 62, 11), (22, 101, 62, 13.5f),
            (44, 100, 61, 15), (62, 97, 65, 13), (73, 93, 74, 8),
        ],
        Neck = [(58, 84, 10.5f, 12), (77, 92, 7.8f, 9.2f), (84, 111, 6.4f, 7.4f), (96, 123, 5.8f, 7)],
        Head = new(
            42, 8, (0, 12, -10, -17, 11), (14, 19, -11, -23, 15), (30, 19, -9, -22, 13.5f), (52, 11, -10, -19, 9), (72, 8, -10.5f, -18, 7.5f), (90, 8, -8.5f, -16, 7),
            (100, 2, -7, -13.5f, 5))
        {
            Eye = (27, 9, 4.4f),
            Nostril = (92, 1.5f, 2.2f),
            Corner = 28,
            Teeth = (15, 4.2f),
        },
        Hind = new(SaurianFoot.Sickle, 17.5f, 8.8f, 3.1f, (10, 86, 0), (15, 59, 18), (13, 24, -12), (13, 3.2f, -1)) { Reach = 15, Claw = 4.5f, InnerClaw = 2.5f },
        Fore = new(SaurianFoot.Hand, 5, 3.6f, 2.1f, (11, 76, 62), (17, 60, 50), (16.5f, 56, 70), (16, 50, 75)) { Reach = 12, Claw = 5.5f },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindRunner();
        body.Dress(Hides.Orange with { Flank = 0xB07840 }, Hides.Grey with { Marks = ScaleMarks.Stripes }, Hides.Forest);
    }
}
