/*
 * Blends a dark mix of flank and back colours towards white below a ragged waterline, with
 * separate rules for the fins.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>Countershading: dark above and white below a waterline, given as heights from the tail to the snout.</summary>
public sealed record SharkSkin(uint Back, uint Flank, float Ragged, float Soft, params float[] Waterline)
{
    public Color Paint(Spot spot)
    {
        var at = SwimmerBody.Local(spot);
        var height = at.Y - Curves.Profile(at.Z / 100, Waterline) + Ragged * Grain.Rough(at / 1.6f);
        // Pectoral and pelvic fins go by the skin's facing instead of its height, so their
        // undersides turn pale.
        var pale = float.Lerp(Ease.Step(Soft, -Soft, height), Ease.Step(0.1f, -0.3f, spot.Normal.Y),
            spot.On("pectoral") + spot.On("pelvic"));
        // White is gone a quarter of the way along the caudal fin, and by 0.9 along the pectorals.
        pale *= 1 - spot.On("caudal") * Ease.Step(0, 0.25f, spot.Along) - spot.On("pectoral") * Ease.Step(0.75f, 0.9f, spot.Along);
        var dark = Color.Hex(Flank).With(Back, Ease.Step(0, 0.9f, spot.Normal.Y) + 0.8f * (1 - spot.On("hull")) * spot.Along);
        return (dark * (1 + 0.05f * Grain.Rough(at / 2.5f))).With(0xEEECE6, pale);
    }
}
