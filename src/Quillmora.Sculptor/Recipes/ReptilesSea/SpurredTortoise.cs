using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A broad, sand-coloured digger with ringed scutes, a saw-edged rim, thorny forearms and spurs on its thighs.</summary>
public sealed class SpurredTortoise() : Recipe("tortoiseafricanspurredqv")
{
    private static readonly Turtle Build = new()
    {
        Shell = new(0.37f, 0.08f, 0.18f, 0.52f) { Lip = 0.03f, Arch = 0.1f, Square = 0.45f, Flare = 0.04f, Boss = 0.012f, Growth = 0.0095f, Rings = 4, Saw = 0.03f, Margin = 0.88f, Tuck = 1.35f, Brim = 0.02f },
        Neck = [(30, 20, 8.6f), (41, 21, 7.6f), (49, 23, 6.6f), (55, 26, 6)],
        Head = Turtle.Skull(18, 6, 1.08f),
        Fore = new(SaurianFoot.Pad, 6.8f, 6.8f, 5.2f, (14, 18, 29), (30, 19, 43), (30, 6, 48), (29.5f, 2, 51)) { Digits = 5, Claw = 4 },
        Hind = new(SaurianFoot.Pad, 6.6f, 5.8f, 5.2f, (13, 17, -32), (27, 15, -30), (29, 5.5f, -37), (30.5f, 2, -35))
        {
            Digits = 4,
            Claw = 3.6f,
        },
        Horn = 0x94784C,
        Tail = (-52, 8, 4),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.ArmForelegs(0.028f, i => i % 3 == 0 ? 0xB89860u : 0xD4B880, scatter: 0.7f);
        // Two great horny cones stand out from the back of each thigh, the lower the larger.
        foreach (var (station, size) in new[] { (0.4f, 0.8f), (0.72f, 1f) })
        {
            var root = body.HindLeg.Surface(body.HindLeg.At(station), -Vector3.UnitZ);
            TurtleBody.AddSpur(body.HindLeg, root, new(0.3f, -0.35f, -1), 0.085f * size, 0.026f * size, 0xD4B880);
        }

        // The plastron runs out under the chin into a forked ram: two thick, blunt prongs that rise a little as they reach forward.
        body.Shell.Add(Ovoid.Between(new(0.026f, 0.102f, 0.3f), new(0.044f, 0.124f, 0.49f), 0.026f, 0.019f).BothSides(), 0.03f);
        body.Paint(
            // A marginal is too narrow for a dark border or rings of its own: it pales from the rim to its lower edge instead.
            (spot, scute) => ((scute.Kind == ScuteKind.Marginal
                    ? Color.Hex(0xA07A46).With(0xD8BC80, Ease.Step(-0.03f, 0.04f, scute.Offset.X) + spot.Underside())
                    : Color.Hex(0x6E4A28).With(0xB88E52, Ease.Step(0.004f, 0.03f, scute.Inset))
                        .With(0xDCC084, Ease.Step(0.3f, 0.65f, scute.Areola) + spot.Underside()))
                * (1 + (scute.Kind == ScuteKind.Marginal ? 0.03f : 0.1f) * scute.Worn(spot.Position))).With(0x3E2A18, scute.Seam),
            spot => body.Plated(spot, Color.Hex(0xBEA070).With(0x8E7450, 0.5f * spot.On("neck")), 0x6A5234, 0.028f));
    }
}
