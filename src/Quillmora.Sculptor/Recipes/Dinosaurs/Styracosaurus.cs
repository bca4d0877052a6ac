using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A horned dinosaur with one tall horn on its nose, none on its brows and a crown of long spikes round its frill.</summary>
public sealed class Styracosaurus() : Recipe("styracosaurusqx")
{
    private static readonly Saurian Build = Triceratops.Build with
    {
        Body =
        [
            (-112, 56, 54, 0.8f), (-88, 66, 56, 3), (-60, 82, 59, 6.5f), (-34, 95, 57, 12), (-15, 100, 50, 17), (0, 101, 43, 20), (22, 99, 36, 25), (45, 92, 34, 25),
            (68, 82, 36, 20), (83, 74, 44, 12),
        ],
        Neck = [(66, 60, 16, 18), (85, 62, 13.5f, 16), (102, 67, 11.5f, 14)],
        Head = new(
            55, 14, (0, 18, -19, -27, 20), (16, 26, -21, -38, 24), (36, 26, -21, -39, 21), (56, 24, -22, -38, 15.5f), (74, 19, -21, -36, 12), (90, 7, -22, -34, 7.5f),
            (100, -14, -31, -34, 2.5f))
        {
            Eye = (32, 12, 4),
            Iris = 0x9A6424,
            Nostril = (74, 1, 5.5f),
            Corner = 52,
            Beak = 80,
            Teeth = (8, 1.6f),
            Gaunt = 0.3f,
        },
        Hind = Triceratops.Build.Hind with { Upper = 21, Lower = 11, Joint = 6 },
        Fore = Triceratops.Build.Fore with { Upper = 12, Lower = 8.6f, Joint = 5.2f, Joints = [(18, 53, 70), (25, 33, 59), (22, 12, 69), (22, 4, 71)] },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindFourLegs();
        var rim = Triceratops.AddFrill(head, width: 38, height: 42, lean: 44);
        foreach (var (degrees, reach) in new[] { (14, 2.4f), (39, 2.3f), (62, 1.9f), (83, 1.45f), (102, 1.25f), (120, 1.2f) })
        {
            head.AddHorn(3 + 1.7f * reach, rim(degrees, 0.9f), rim(degrees, 0.45f + reach / 2), rim(degrees + 5, reach));
        }

        head.AddHorn(9, (0, 16, 66), (0, 48, 74), (0, 82, 74));
        head.AddHorn(5, (14, 20, 33), (17, 31, 34));
        body.Dress(Hides.Green with { Display = 0xC8502C, Marks = ScaleMarks.Mottle }, Hides.Orange, Hides.Grey with { Marks = ScaleMarks.Bands, Display = 0xD8B040 });
    }
}
