using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A flat, heart-shaped shell between long wings, with short, rounded hind flippers for rudders. The green turtle has a small round
/// head and four rayed scutes to a flank; the loggerhead a great blunt head and five rusty ones.
/// </summary>
public sealed class SeaTurtle() : Recipe("turtlegreenseaqv", Loggerhead)
{
    private const string Loggerhead = "turtleloggerheadseaqv";

    private static readonly Turtle Green = new()
    {
        // A low, closed teardrop: the rim runs down close to the plastron along a long bridge, and opens only over the flippers.
        Shell = new(0.39f, 0.03f, 0.092f, 0.28f)
        {
            Arch = 0.105f,
            Taper = 0.17f,
            Square = -0.25f,
            Flare = 0.025f,
            Boss = 0.003f,
            Margin = 0.86f,
            Bridge = 0.24f,
        },
        Neck = [(30, 12, 10.5f), (40, 13, 9.6f), (46, 14.2f, 8.6f), (50, 15.5f, 7.8f)],
        Head = Turtle.Skull(22, 2, 0.95f, 1.6f) with { Eye = (67, 9, 8) },
        Fore = new(SaurianFoot.Flipper, 5.6f, 7.6f, 10.5f, (17, 10, 31), (35, 8.5f, 40), (53, 6.5f, 42), (70, 4, 31), (84, 1, 8)),
        Hind = new(SaurianFoot.Flipper, 4.6f, 7.5f, 9.5f, (13, 7.5f, -33), (20.5f, 5.5f, -41), (26, 3, -48.5f)),
        Horn = 0xB8AC84,
        Tail = (-56, 5, 3.4f),
        Folds = 0.5f,
    };

    public override void Sculpt(Maquette figure)
    {
        if (figure.Slug == Loggerhead)
        {
            SculptLoggerhead(figure);
            return;
        }

        var body = Green.Sculpt(figure);
        FillShoulders(body);
        body.Paint(Horn(0x565230, 0x2C2416, 0xA88E48, 0xC8C098), Skin(body, 0x4A4230, 0xE0DCC0));
    }

    private static void SculptLoggerhead(Maquette figure)
    {
        var shell = Green.Shell with { Top = 0.33f, Taper = 0.24f, Costals = 5, Saw = 0.025f, Keels = 0.006f, Boss = 0.004f };
        var build = Green with
        {
            // The marginals run down over the bridge, so that the shell closes on the body along its flanks and does not sit on it
            // like a lid.
            Shell = shell with { Arch = 0.135f, Flank = 0.45f },
            Horn = 0xD0A860,
            Neck = [(30, 13, 13), (38, 14, 12.3f), (43, 15, 11.4f), (47, 16, 10.6f)],
            Head = Turtle.Skull(30, 3, 1.35f, 1.5f, 1.7f) with { Eye = (68, 9, 6.2f) },
            Fore = new(SaurianFoot.Flipper, 6, 8, 10, (17, 10, 31), (36, 8.5f, 40), (52, 6, 42), (67, 3.5f, 32), (78, 1, 13)),
            Hind = new(SaurianFoot.Flipper, 5.2f, 8.6f, 11, (13, 7.5f, -33), (22, 5.5f, -42.5f), (28.5f, 3, -51)),
        };
        var body = build.Sculpt(figure);
        FillShoulders(body);
        body.Paint(Horn(0x84462A, 0x542A18, 0xB07038, 0x3A2416), Skin(body, 0x8A4C28, 0xE8D094));
    }

    /// <summary>The thick skin of the shoulders swells up under the front of the shell, over the roots of the flippers.</summary>
    private static void FillShoulders(TurtleBody body) =>
        body.Trunk.Add(new Ovoid(new(0.15f, 0.13f, 0.36f), new Vector3(0.11f, 0.05f, 0.09f)).BothSides(), 0.03f);

    private static Func<Spot, Scute, Color> Horn(uint ground, uint dark, uint light, uint seam) => (spot, scute) =>
        Color.Hex(ground).With(light, Ease.Step(0.1f, 0.4f, scute.Rays(4))).With(dark, Ease.Step(-0.1f, -0.4f, scute.Rays(4)))
            .With(0xE4D8A4, spot.Underside(0.65f)).With(seam, scute.Seam);

    private static Painter Skin(TurtleBody body, uint plate, uint pale) => spot =>
    {
        var soft = spot.Underside(0.6f) + 0.7f * spot.On("jaw") + 0.45f * (spot.On("neck") + spot.On("trunk"));
        return body.Plated(spot, Color.Hex(plate).With(pale, MathF.Min(soft, 0.92f)), pale, 0.045f);
    };
}
