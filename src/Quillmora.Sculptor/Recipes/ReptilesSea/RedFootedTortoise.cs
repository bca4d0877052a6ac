using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A long black loaf of a shell with a yellow heart in every scute, a yellow head and scarlet scales on the legs.</summary>
public sealed class RedFootedTortoise() : Recipe("tortoiseredfootedqv")
{
    private static readonly Turtle Build = new()
    {
        Shell = new(0.28f, 0.075f, 0.155f, 0.515f) { Lip = 0.01f, Arch = 0.11f, Taper = -0.07f, Square = 0.4f, Waist = 0.18f, Flare = 0.012f, Boss = 0.01f, Growth = 0.008f, Rings = 4, Tuck = 1.1f, Brim = 0.014f, Flank = 0.85f, Margin = 0.87f, Saw = 0.014f },
        Neck = [(30, 18.5f, 8.4f), (41, 19.5f, 7.5f), (49, 23, 6.8f), (55, 26.5f, 6.4f)],
        Head = Turtle.Skull(18.7f, 2, 0.95f),
        Fore = new(SaurianFoot.Pad, 5.8f, 5.6f, 4.4f, (11, 16.5f, 29), (25, 15.5f, 42), (26.5f, 5, 46), (26.5f, 2, 49)) { Digits = 5, Claw = 3 },
        Hind = new(SaurianFoot.Pad, 6, 5.2f, 4.7f, (11, 15.5f, -32), (24, 13, -29), (26, 5, -37), (27.5f, 2, -35)) { Digits = 4, Claw = 3 },
        Horn = 0x4A3E30,
        Tail = (-52, 6.5f, 3.6f),
    };

    private static float Areola(Scute scute) =>
        scute.Kind == ScuteKind.Marginal ? scute.Areola * Ease.Step(-0.04f, 0.01f, scute.Offset.X) + 0.1f : scute.Areola;

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.ArmForelegs(0.026f, i => Grain.Chance(i, 3) switch { < 0.45f => 0xD8401Cu, < 0.6f => 0xE88428, _ => 0x302824 }, 0.015f);
        body.Paint(
            // Each areola is a clean-edged patch of dull yellow, ringed by a narrow band of brown; a marginal's lies low, at its edge.
            (spot, scute) => (Color.Hex(0x28221E).With(0x5A3C22, Ease.Step(0.4f, 0.46f, Areola(scute)))
                .With(0xC8963E, Ease.Step(0.5f, 0.525f, Areola(scute)) + spot.Underside(0.2f))
                * (1 + (scute.Kind == ScuteKind.Marginal ? 0.05f : 0.16f) * scute.Rings))
                .With(0x5A5040, 0.7f * scute.Seam),
            spot =>
            {
                var onHead = spot.On("head") > 0.5f;
                var chance = (onHead ? body.HeadPlate(spot) : Grain.Cells(spot.Folded / 0.026f)).Chance;
                var isBright = onHead ? chance < 0.35f + 0.55f * spot.Topside() : chance < 0.3f && spot.Position.Y < 0.17f;
                return body.Plated(spot, Color.Hex(!isBright ? 0x38302Au : onHead ? 0xE8A830u : 0xD8481C), 0x1C1816, 0.026f);
            });
    }
}
