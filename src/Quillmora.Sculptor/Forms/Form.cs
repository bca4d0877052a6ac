using Quillmora.Engine;

namespace Quillmora.Sculptor.Forms;

/// <summary>A solid, given by its distance from any point: negative inside, and true to scale near the surface.</summary>
public abstract class Form
{
    public abstract Box Bounds { get; }

    public abstract float Distance(Vector3 point);

    /// <summary>The direction in which a distance grows, over a span that overlooks fine relief.</summary>
    public static Vector3 Slope(Func<Vector3, float> distance, Vector3 point, float span = 0.008f)
    {
        return new Vector3(Rise(Vector3.UnitX), Rise(Vector3.UnitY), Rise(Vector3.UnitZ)).Normalized();

        float Rise(Vector3 axis) => (distance(point + axis * span) - distance(point - axis * span)) / span;
    }

    /// <summary>The same form on the other side of the figure.</summary>
    public Form Mirrored() => new Custom(Bounds.Mirrored(), point => Distance(point.Mirrored()));

    /// <summary>This form and its mirror image.</summary>
    public Form BothSides() => new Custom(Bounds.With(Bounds.Mirrored()), point => Distance(point.Folded()));

    public Form Grown(float by) => new Custom(Bounds.Grown(MathF.Max(by, 0)), point => Distance(point) - by);

    public Form Without(Form cut, float blend = 0) => new Custom(Bounds, point => Ease.Max(Distance(point), -cut.Distance(point), blend));

    public Form Within(Form limit, float blend = 0) => new Custom(Bounds, point => Ease.Max(Distance(point), limit.Distance(point), blend));

    /// <summary>Slices off everything on the side of a plane that <paramref name="outwards"/> points to.</summary>
    public Form Cut(Vector3 through, Vector3 outwards, float blend = 0)
    {
        var normal = Vector3.Normalize(outwards);
        return new Custom(Bounds, point => Ease.Max(Distance(point), Vector3.Dot(point - through, normal), blend));
    }

    /// <summary>Raises the surface by <paramref name="height"/> times a pattern from -1 to 1: fur, wool, wrinkles, scutes.</summary>
    public Form Embossed(float height, Func<Vector3, float> pattern) => new Custom(Bounds.Grown(height), point =>
    {
        var distance = Distance(point);
        var nearness = Ease.Step(6 * height, 3 * height, MathF.Abs(distance));
        return nearness > 0 ? distance - height * nearness * pattern(point) : distance;
    });
}

/// <summary>A form from any distance function.</summary>
public sealed class Custom(Box bounds, Func<Vector3, float> distance) : Form
{
    public override Box Bounds => bounds;

    public override float Distance(Vector3 point) => distance(point);
}
