namespace Quillmora.Sculptor.Forms;

/// <summary>Soft versions of steps, minima and maxima.</summary>
public static class Ease
{
    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, level beyond both. Either may be the greater.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 where the offset is nothing, fading to 0 at the width on either side.</summary>
    public static float Band(float offset, float width) => Step(width, 0, MathF.Abs(offset));

    /// <summary>1 at the centre, fading to 0 at the radii.</summary>
    public static float Bump(Vector3 point, Vector3 centre, Vector3 radii) => Step(1, 0, ((point - centre) / radii).Length());

    /// <summary>1 within the radii and 0 outside: sharp-edged at a softness of 0, and fading from the centre at 1.</summary>
    public static float Oval(Vector3 point, Vector3 centre, Vector3 radii, float soft) =>
        Step(1 + soft, 1 - soft, ((point - centre) / radii).Length());

    /// <summary>The union of two distances, with a fillet where they are within <paramref name="blend"/> of each other.</summary>
    public static float Min(float a, float b, float blend)
    {
        var overlap = blend - MathF.Abs(a - b);
        var least = a < b ? a : b;
        return overlap > 0 ? least - overlap * overlap / (4 * blend) : least;
    }

    public static float Max(float a, float b, float blend) => -Min(-a, -b, blend);
}
