using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Coats;

/// <summary>Masks from 0 to 1 for painting coats, and the means to lay colour through them. Sizes are in sculpting units.</summary>
public static class Patterns
{
    public static Color With(this Color under, uint rgb, float mask) => mask <= 0 ? under : Color.Lerp(under, Color.Hex(rgb), mask);

    /// <summary>Breaks a flat colour up with streaks of hair that lie back along the body and down the legs.</summary>
    public static Color Furred(this Color colour, Spot spot, float size, float strength = 0.08f)
    {
        var p = spot.Folded / size;
        var streaks = Grain.Smooth(new Vector3(p.X, (p.Y - p.Z) * 0.7f, (p.Y + p.Z) * 0.16f));
        return colour * (1 + strength * (streaks + 0.6f * Grain.Smooth(p * 0.09f)));
    }

    /// <summary>Whatever faces the ground; a greater <paramref name="reach"/>, up to 1, climbs the flanks.</summary>
    public static float Underside(this Spot spot, float reach = 0.4f) => Ease.Step(reach - 0.6f, reach - 1.1f, spot.Normal.Y);

    public static float Topside(this Spot spot, float reach = 0.4f) => Ease.Step(0.6f - reach, 1.2f - reach, spot.Normal.Y);

    /// <summary>Socks and dark points: everything under a height, with an uneven edge.</summary>
    public static float Below(this Spot spot, float height, float soft) =>
        spot.Position.Y > height + 3 * soft
            ? 0 : Ease.Step(height + soft, height - soft, spot.Position.Y + soft * Grain.Smooth(spot.Position / soft));

    /// <summary>
    /// Wavering, forking bands at whole values of <paramref name="phase"/>, covering about <paramref name="share"/> of the skin.
    /// </summary>
    public static float Stripes(this Spot spot, float phase, float size, float share = 0.35f, float waver = 0.6f)
    {
        var wave = phase + waver * Grain.Rough(spot.Folded / (1.6f * size));
        var width = share * (1 + 0.9f * Grain.Smooth(spot.Folded / size + new Vector3(7)));
        return Ease.Step(width + 0.1f, width - 0.1f, 2 * MathF.Abs(wave - MathF.Round(wave)));
    }

    public static float Spots(this Spot spot, float spacing, float radius = 0.35f)
    {
        var (nearest, _, chance) = Grain.Cells(spot.Position / spacing);
        return Ease.Step(0.04f, -0.04f, nearest - radius * (0.7f + 0.6f * chance));
    }

    /// <summary>Large ragged islands, as on a cow.</summary>
    public static float Patches(this Spot spot, float size, float share = 0.5f, int seed = 0) =>
        Ease.Step(0.03f, -0.03f, Grain.Rough(spot.Position / size + new Vector3(seed * 3.7f)) - 1.2f * (share - 0.5f));

    /// <summary>The seams between scales, or between a giraffe's patches.</summary>
    public static float Seams(this Spot spot, float size, float width = 0.1f)
    {
        var (nearest, next, _) = Grain.Cells(spot.Folded / size);
        return Ease.Step(1.4f * width, 0.6f * width, next - nearest);
    }
}
