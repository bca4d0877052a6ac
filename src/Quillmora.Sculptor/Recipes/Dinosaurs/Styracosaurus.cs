/*
 * Reshapes the trunk, head and limbs of Triceratops into a second horned animal and crowns it with
 * spikes. Sculpt makes the body and binds its legs, then builds the frill ahead of the spikes,
 * because their roots, middles and tips are all points asked of that frill. The other horns stand
 * at fixed points on the head.
 */
using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A horned dinosaur with one tall horn on its nose, none on its brows and a crown of long spikes round its frill.</summary>
public sealed class Styracosaurus() : Recipe("styracosaurusqx")
{
    /// <summary>
    /// Whatever is not named here keeps its value from Triceratops, such as Keel, Style, the head's
    /// Beak and Corner and the hind leg's joints, so a change there alters this animal too.
    /// </summary>
    private static readonly Saurian Build = Triceratops.Build with
    {
        Body =
        [
            (-112, 63, 54, 1.5f), (-86, 75, 59, 4.8f), (-58, 91, 63, 8.8f), (-33, 105, 63, 14.5f), (-15, 110, 56, 18.5f), (0, 111, 49, 22),
            (27, 109, 42, 27.5f), (56, 102, 40, 27.5f),
            (84, 92, 42, 22), (103, 84, 50, 12),
        ],
        Neck = [(86, 70, 19, 22), (105, 72, 17, 20), (122, 77, 15, 17.5f)],
        Head = Triceratops.Build.Head with
        {
            Length = 76,
            Slices =
            [
                (0, 17, -12, -27, 19), (16, 25, -13, -40, 22), (38, 24, -14, -41, 18.5f), (56, 23, -13.5f, -38, 13),
                (73, 20, -16.5f, -35, 10), (85, 12, -21, -33, 7.5f), (94, -1, -22, -31, 4.6f), (100, -11, -24, -28.5f, 1.8f),
            ],
            Eye = (36, 9, 3.6f),
            Nostril = (83, -3, 3.4f),
        },
        Hind = Triceratops.Build.Hind with { Upper = 21, Lower = 11, Joint = 6, Sole = 1.3f },
        Fore = Triceratops.Build.Fore with
        {
            Upper = 14,
            Lower = 10,
            Joint = 6,
            Joints = [(20, 64, 89), (31, 37, 73), (24, 14, 88), (24, 4, 90)],
            Sole = 1.3f,
        },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindFourLegs();
        head.AddParrotBeak(84, 7.2f, 14).AddCheekFolds(figure, 84, 60, 2.5f);
        var frill = new Frill(head, Width: 39, Height: 42, Lean: 44) { HasWindows = true }.Sculpt(figure);
        // No two spikes alike: each bows its own way along the rim, the longest the stoutest.
        (int Degrees, float Reach, float Bow)[] spikes =
            [(14, 2.4f, 5), (39, 2.3f, -2), (62, 1.9f, 6), (83, 1.45f, 1), (102, 1.25f, -4), (120, 1.2f, 4)];
        foreach (var (degrees, reach, bow) in spikes)
        {
            // The middle point lies about halfway out and turns against the bow, while the tip
            // turns with it. The first spike gets 1.8 + 1.8 * 2.4 = 6.12 for its girth, a middle
            // at 12 degrees and 1.65, and a tip at 19 degrees and 2.4.
            head.AddRootedHorn(1.8f + 1.8f * reach, frill.At(degrees, 0.92f), frill.At(degrees - 0.4f * bow, 0.45f + reach / 2),
                frill.At(degrees + bow, reach));
        }

        head.AddRootedHorn(8.5f, (0, 17, 71), (0, 48, 78), (0, 82, 78));
        head.AddHorn(4.5f, (14, 18, 37), (17, 29, 38));
        body.Dress(Hides.Green with { Display = 0xC8502C, Marks = ScaleMarks.Mottle }, Hides.Orange,
            Hides.Grey with { Marks = ScaleMarks.Bands, Display = 0xD8B040 });
    }
}
