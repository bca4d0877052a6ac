namespace Quillmora.Sculptor.Forms;

/// <summary>A pattern laid over finished clay, and darkened where it is low: wool, curls, the wrinkles of a thick hide.</summary>
/// <param name="Bounds">Where it may lie.</param>
/// <param name="Tallest">Its height where the pattern is 1.</param>
/// <param name="Pattern">From -1 to 1.</param>
/// <param name="Cover">How fully it lies at a point on the right side, from 0 to 1.</param>
public sealed record Nap(Box Bounds, float Tallest, Func<Vector3, float> Pattern, Func<Vector3, float> Cover) : IRelief
{
    /// <summary>How much darker its deepest places are.</summary>
    public float Shadow { get; init; } = 0.25f;

    public float Height(Vector3 point) => Tallest * Level(point);

    public float Shade(Vector3 point) => 1 - Shadow * Ease.Step(0, -1, Level(point));

    public Nap LayOn(params Part[] parts)
    {
        Array.ForEach(parts, part => part.Raise(this));
        return this;
    }

    private float Level(Vector3 point) => Cover(point.Folded()) is > 0 and var cover ? cover * Pattern(point) : 0;
}
