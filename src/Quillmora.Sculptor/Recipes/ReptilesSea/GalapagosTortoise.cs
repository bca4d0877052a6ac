using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A giant on pillar legs, whose worn dome lifts in front over a long, wrinkled neck.</summary>
public sealed class GalapagosTortoise() : Recipe("tortoisegalapagosqv")
{
    private const float Scale = 0.03f;

    private static readonly Turtle Build = new()
    {
        Shell = new(0.38f, 0.12f, 0.23f, 0.63f) { Lip = 0.012f, Arch = 0.21f, Taper = -0.06f, Square = 0.15f, Flare = 0.025f, Boss = 0.01f, Growth = 0.007f, Rings = 4, Saw = 0.008f, Brim = 0.02f, Flank = 0.85f, Margin = 0.87f, HardMarginals = true },
        Neck = [(30, 27, 11.5f), (44, 28.5f, 10), (56, 35, 8.4f), (63, 44, 7.4f), (69, 50, 6.6f)],
        Head = Turtle.Skull(21, 4, 1.12f),
        Fore = new(SaurianFoot.Pad, 8.4f, 7.8f, 6.2f, (14, 23, 28), (29, 21, 42), (28, 7, 44), (28, 2, 47)) { Digits = 5, Claw = 3.2f },
        Hind = new(SaurianFoot.Pad, 8.4f, 7.4f, 6.6f, (13, 22, -32), (27, 18, -28), (28, 7, -35), (29, 2, -32)) { Digits = 4, Claw = 3.2f },
        Tail = (-52, 12, 4.5f),
        Folds = 1.5f,
        Drift = 0.35f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);

        // The long neck is meshed finer, so that its loose folds stay soft rather than breaking into facets.
        figure.Refine(Box.Around(body.Neck.Stations).Grown(0.1f), 0.0045f);

        // Loose skin fills the high arch over the neck.
        body.Trunk.Add(new Ovoid(new(0, 0.35f, 0.27f), new Vector3(0.23f, 0.12f, 0.15f)), 0.03f);
        // The legs are clad in thick, rounded scales that stand out in the clay, each under one of the plates of the coat.
        body.Foreleg.Coarsen(Scale, 0.008f);
        body.HindLeg.Coarsen(Scale, 0.007f);
        body.Paint(
            (spot, scute) => (Color.Hex(0x4C463C).With(0x756A56, 0.7f * scute.Areola + 0.3f * Grain.Rough(spot.Position * 14))
                * (1 + 0.09f * scute.Worn(spot.Position))).With(0x211E1A, scute.Seam),
            spot => body.Plated(spot, Color.Hex(0x5E584E).With(0x948870, 0.6f * spot.On("jaw") + 0.3f * spot.On("neck")), 0x2E2A26, Scale));
    }
}
