using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A small, slender, level-backed raptor in a full coat of short feathers, with a long, low snout that turns up at the tip, an S-bent
/// neck, folded arms whose palms face each other and carry small wings of quills, a rod of a tail fanned with feathers and a sickle
/// on each foot.
/// </summary>
public sealed class Velociraptor() : Recipe("velociraptorqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-190, 101.5f, 98, 1.6f), (-145, 101, 93.5f, 3), (-95, 100.5f, 89, 4.2f), (-48, 101, 82, 6), (-20, 101, 72, 8.4f),
            (0, 101, 63, 9.3f), (22, 101, 63, 11.1f),
            (44, 100, 63, 12.1f), (60, 97, 67, 10.7f), (70, 93, 75, 7),
        ],
        Neck = [(56, 85, 9.2f, 11.6f), (70, 91, 6.6f, 8.4f), (76, 103, 5, 6.2f), (84, 112, 4.8f, 6)],
        // Long, low and narrow, the top of the snout dished behind the nostrils and turned up again towards the tip.
        Head = new(
            50, 8, (0, 10, -10, -15.5f, 10.2f), (14, 15.2f, -11, -19.8f, 12), (30, 14.8f, -9, -18.6f, 10.5f), (50, 9.4f, -10, -16.5f, 7),
            (70, 5.2f, -10.5f, -16, 5.4f), (88, 6.6f, -9.5f, -14, 4), (95, 5, -9, -12.8f, 3.2f), (100, 0.8f, -8.5f, -10.6f, 1.8f))
        {
            Eye = (26, 9.4f, 5.4f),
            Nostril = (88, 3.5f, 2),
            Corner = 26,
            Teeth = (15, 4.4f),
            Lips = 0.5f,
        },
        Hind = new(SaurianFoot.Sickle, 19, 11, 3.4f, (10, 86, 0), (15, 59, 18), (13, 24, -12), (13, 3.2f, -1))
        {
            Reach = 15,
            Claw = 4.5f,
            InnerClaw = 2.8f
        },
        Fore = new(SaurianFoot.Hand, 4.6f, 3.3f, 2, (10.5f, 78, 60), (16, 63, 48), (15.5f, 59, 66), (15, 57.5f, 72))
        {
            Reach = 11,
            Claw = 5,
            Folded = true,
        },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindRunner();
        body.Head.AddLipFold(2, 96);
        body.Head.AddRidge((7, 30, 1.6f), (5.5f, 40, 2.2f), (3.5f, 58, 1.2f), (3, 84, 1));
        Plumage.AddCoat(body);
        Plumage.AddWings(body, length: 28);
        Plumage.AddFrond(body, from: 2.5f, length: 24);
        body.Dress(Hides.Orange with { Flank = 0xB07840, Display = 0x5A3420 }, Hides.Grey with { Marks = ScaleMarks.Stripes, Display = 0x2E3236 },
            Hides.Forest with { Display = 0x4A3A24 });
    }
}
