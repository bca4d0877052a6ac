using Quillmora.Engine;

namespace Quillmora.Sculptor.Forms;

/// <summary>
/// Sections swept along a curve that may wind as it likes: tails, fingers, tendons, lips. Its ends are domes beyond the sections.
/// </summary>
public sealed class Tube : Form
{
    private readonly Segment[] _segments;

    /// <param name="sections">In order along the curve.</param>
    /// <param name="across">The direction of the first section's width; by default x.</param>
    /// <param name="fineness">Straight pieces between each two sections; a thick tube that tapers fast on a bend needs more, or its
    /// skin steps where one piece gives way to the next.</param>
    public Tube(IReadOnlyList<Section> sections, Vector3? across = null, int fineness = 4)
    {
        _segments = new Segment[sections.Count == 2 ? 1 : (sections.Count - 1) * fineness];
        var (side, from, flip) = (across ?? Vector3.UnitX, sections[0], 0f);
        for (var i = 0; i < _segments.Length; i++)
        {
            var to = Section.Through(sections, (i + 1f) / _segments.Length);
            var axis = (to.At - from.At).Normalized();
            side = side.SquareTo(axis);
            flip = i == 0 ? Vector3.Dot(Section.DepthAxis(axis, side), Vector3.Cross(axis, side)) : flip;
            _segments[i] = new Segment(from.At, to.At, from.Shape, to.Shape, axis, side, Vector3.Cross(axis, side) * flip);
            from = to;
        }

        Bounds = Box.Around(Enumerable.Range(0, 33).Select(i => Section.Through(sections, i / 32f).Bounds));
    }

    public Tube(Vector3 from, float fromRadius, Vector3 to, float toRadius)
        : this([new Section(from, fromRadius), new Section(to, toRadius)])
    {
    }

    public override Box Bounds { get; }

    public override float Distance(Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (ref readonly var segment in _segments.AsSpan())
        {
            var t = Curves.Nearest(segment.From, segment.To, point);
            var away = point - Vector3.Lerp(segment.From, segment.To, t);
            var shape = Vector4.Lerp(segment.FromShape, segment.ToShape, t);
            if (away.Length() - 1.5f * MathF.Max(shape.X, shape.Y) < nearest)
            {
                var offset = new Vector3(Vector3.Dot(away, segment.Across), Vector3.Dot(away, segment.Up), Vector3.Dot(away, segment.Axis));
                nearest = MathF.Min(nearest, Section.Distance(shape, offset, MathF.Min(shape.X, shape.Y), out _));
            }
        }

        return nearest;
    }

    private readonly record struct Segment(
        Vector3 From, Vector3 To, Vector4 FromShape, Vector4 ToShape, Vector3 Axis, Vector3 Across, Vector3 Up);
}
