namespace Quillmora.Sculptor.Forms;

/// <summary>Modelling that stands on whatever skin lies under it. It is alike on both sides of the figure.</summary>
public interface IRelief
{
    Box Bounds { get; }

    float Tallest { get; }

    float Height(Vector3 point);

    /// <summary>How light the skin is there in every coat, plain ones included: darker partings keep a shallow relief readable.</summary>
    float Shade(Vector3 point);
}

/// <summary>The stroke that lays a relief on a part. Like a carving, it is nothing by itself.</summary>
internal sealed record Swelling(IRelief Relief)
    : Stroke(new Custom(Relief.Bounds, Relief.Bounds.Distance), 2 * Relief.Tallest, Carves: true)
{
    public override float Apply(float distance, Vector3 point) =>
        Ease.Step(3.5f * Blend, 1.5f * Blend, MathF.Abs(distance)) is > 0 and var near ? distance - near * Relief.Height(point) : distance;
}
