using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A dragon's colours: its scales, the skin of its wings and fins, and its horns. Plates take the belly's colour and hair the display's.
/// </summary>
public sealed record DragonHide(Scales Scales, uint Membrane, uint Horn = 0xE2D6B8)
{
    public Painter On(DragonBody dragon)
    {
        var body = Scales.On(dragon.Body);

        // Wings are held on edge, so their arms have no pale underside.
        Painter scales = spot => body(spot.On("wing") + spot.On("spar") > 0.5f ? spot with { Normal = Vector3.UnitX } : spot);
        return spot => spot.Place.Piece?.Tag switch
        {
            "membrane" => Color.Hex(Membrane)
                .With(Scales.Back,
                    0.3f * spot.Seams(0.13f, 0.035f) + 0.55f * Ease.Step(0.7f, 0, spot.Along) + 0.12f * Grain.Rough(spot.Folded * 6)),
            "plate" => Color.Hex(Scales.Belly)
                .With(Scales.Flank, 0.5f * Ease.Step(0.4f, 0, spot.Along)) * (1 + 0.06f * Grain.Rough(spot.Folded * 20)),
            "horn" => Color.Hex(Scales.Back).With(Horn, Ease.Step(-0.1f, 0.65f, spot.Along)),
            "scale" => scales(spot with { Normal = spot.Place.Piece.Facing!.Value }).With(Scales.Belly, 0.14f * spot.Along)
                * (0.8f + 0.35f * Ease.Step(0, 0.5f, spot.Along)),
            "hair" => Color.Hex(Scales.Display) * (0.7f + 0.4f * spot.Along),
            _ => scales(spot),
        };
    }
}
