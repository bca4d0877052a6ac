using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public enum ScuteKind
{
    Vertebral,
    Costal,
    Marginal,
    Plastral,
}

/// <summary>A point of one of a shell's horny plates.</summary>
/// <param name="Kind">The row that the plate belongs to.</param>
/// <param name="Inset">The distance from the nearest seam.</param>
/// <param name="Offset">The way from the plate's middle: outwards and forwards.</param>
/// <param name="Index">Tells the plate from the others of its side.</param>
public readonly record struct Scute(ScuteKind Kind, float Inset, Vector2 Offset, int Index)
{
    /// <summary>The distance from the seams with the plate's corners rounded off, as the plate's growth rings run.</summary>
    public float Round { get; init; } = Inset;

    public float Seam => Ease.Step(0.0055f, 0.002f, Inset);

    /// <summary>From 0 at the seams to 1 on the areola, the plate that the turtle hatched with.</summary>
    public float Areola => Inset / (Inset + Offset.Length() + 1e-5f);

    /// <summary>The rings that a plate gains as it grows, from -1 to 1, one to each ledge of its relief.</summary>
    public float Rings => MathF.Sin(Round * 330) * Ease.Step(0.7f, 0.55f, Areola);

    /// <summary>
    /// The rings as a worn plate shows them at this point: each wanders a little in and out along its seam and fades in places,
    /// rather than running as a true copy of the plate's outline.
    /// </summary>
    public float Worn(Vector3 at) => MathF.Sin(Round * 330 + 2.4f * Grain.Smooth(at * 16)) * Ease.Step(0.7f, 0.55f, Areola)
        * (0.7f + 0.3f * Grain.Smooth(at * 45));

    /// <summary>Streaks that fan out from the back of the plate, from -1 to 1.</summary>
    public float Rays(float count) =>
        Grain.Rough(new Vector3(count * MathF.Atan2(Offset.X + 0.04f, Offset.Y + 0.05f), 9 * Offset.Length(), 3 * Index));
}
