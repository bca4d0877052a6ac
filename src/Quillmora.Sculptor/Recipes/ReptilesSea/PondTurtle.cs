using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A low, smooth, dark shell finely flecked and streaked with yellow, finely speckled skin, webbed and clawed feet and a slender
/// tail.
/// </summary>
public sealed class PondTurtle() : Recipe("turtlepondqv")
{
    private static readonly Turtle Build = new()
    {
        Shell = new(0.36f, 0.05f, 0.135f, 0.4f)
        {
            Arch = 0.075f,
            Taper = -0.08f,
            Flare = 0.03f,
            Boss = 0.003f,
            Margin = 0.84f,
            Bridge = 0.27f,
            Tuck = 1.5f,
            // The marginals run down between the legs to the bridge, so the shell closes round the body as one piece.
            Flank = 0.5f,
        },
        Neck = [(30, 14, 8.4f), (41, 14.5f, 7.6f), (49, 17.5f, 6.8f), (55, 22, 6.1f)],
        Head = Turtle.Skull(18, -8, 0.9f, 0) with { Iris = 0xD8B038, Stare = 0.35f },
        // Short, stout legs that barely clear the rim, and broad feet of slender toes webbed nearly to the claws.
        Fore = new(SaurianFoot.Splayed, 8, 7.4f, 5, (13, 11, 27), (26, 11, 36), (30.5f, 4.4f, 41), (31.5f, 1.9f, 45))
        {
            Digits = 5,
            Reach = 5.8f,
            Claw = 2.8f,
            Toe = 0.3f,
        },
        Hind = new(SaurianFoot.Splayed, 8.4f, 6.8f, 4.8f, (13, 10, -30), (24.5f, 8, -31), (29, 4, -37.5f), (31, 1.9f, -40.5f))
        {
            Digits = 4,
            Reach = 7.8f,
            Claw = 2.8f,
            Toe = 0.3f,
        },
        Tail = (-76, 2, 4),
        Folds = 0.6f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        foreach (var (bone, end) in new[] { ("pectoral", 1), ("pectoral.001", -1) })
        {
            // Both ends of the plastron are hinged.
            var lobe = figure.Part("lobe", body.Trunk, 0, new Vector3(0, 0.06f, 0.2f * end), new Vector3(0, 0.06f, 0.36f * end));
            figure.Sway(lobe, 0, spot =>
                spot.On("shell") * Ease.Step(0.18f, 0.25f, end * spot.Position.Z) * Ease.Step(0.1f, 0.08f, spot.Position.Y));
            figure.Rig.Bind(lobe, bone);
        }

        body.Paint(
            (spot, scute) => scute.Kind == ScuteKind.Plastral
                ? Color.Hex(0xC8AC58).With(0x3A3018, 0.8f * Ease.Step(0.1f, 0.4f, Grain.Smooth(spot.Position * 18))).With(0x2A2412, scute.Seam)
                // Each plate is strewn with fine yellow flecks that gather into fine streaks fanning out from its areola.
                : Color.Hex(0x2C2E1A).With(0x45432A, 0.6f * scute.Areola)
                    .With(0xC8B448, 0.85f * MathF.Max(spot.Spots(0.007f, 0.26f) * Ease.Step(0, 0.3f, scute.Rays(14)),
                        Ease.Step(0.55f, 0.7f, scute.Rays(14)) * Ease.Step(0.05f, 0.3f, scute.Areola)))
                    .With(0x16160E, scute.Seam),
            spot => Scales.Pebbled(Color.Hex(0x2E311C).With(0xDCC84C, spot.Spots(0.011f, 0.24f + 0.25f * spot.Underside())), spot, 0.012f));
    }
}
