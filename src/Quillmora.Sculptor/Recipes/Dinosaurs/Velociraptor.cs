using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A scaly, level-backed raptor with a long upturned snout, folded grasping arms, a rod of a tail and a sickle on each foot.
/// </summary>
public sealed class Velociraptor() : Recipe("velociraptorqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-190, 101, 99.4f, 0.7f), (-145, 100, 94.5f, 1.9f), (-95, 100, 89, 3.6f), (-48, 101, 81, 7), (-20, 101, 71, 10),
            (0, 101, 62, 11), (22, 101, 62, 13.5f),
            (44, 100, 61, 15), (62, 97, 65, 13), (73, 93, 74, 8),
        ],
        Neck = [(58, 84, 11, 13), (77, 91, 8.4f, 10.2f), (87, 106, 7, 8.4f), (99, 116, 6.2f, 7.6f)],
        Head = new(
            40, 10, (0, 13, -11, -19, 12), (14, 20, -12, -26, 15.5f), (30, 21, -9, -25, 14), (52, 15, -11, -21, 9.5f),
            (72, 10.5f, -12, -20, 8), (90, 7, -10.5f, -18, 6.8f), (100, -1, -9, -15.5f, 4.4f))
        {
            Eye = (27, 10, 4),
            Nostril = (91, 0, 2.2f),
            Corner = 28,
            Teeth = (15, 4.8f),
        },
        Hind = new(SaurianFoot.Sickle, 19, 10.4f, 3.7f, (10, 86, 0), (15, 59, 18), (13, 24, -12), (13, 3.2f, -1))
        {
            Reach = 15,
            Claw = 4.5f,
            InnerClaw = 2.8f
        },
        Fore = new(SaurianFoot.Hand, 5, 3.6f, 2.1f, (11, 76, 62), (17, 60, 50), (16.5f, 56, 70), (16, 50, 75)) { Reach = 12, Claw = 5.5f },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindRunner();
        body.Head.AddRidge((8, 30, 2), (6.5f, 40, 3), (4, 58, 1.6f), (3, 84, 1.2f));
        body.Dress(Hides.Orange with { Flank = 0xB07840 }, Hides.Grey with { Marks = ScaleMarks.Stripes }, Hides.Forest);
    }
}
