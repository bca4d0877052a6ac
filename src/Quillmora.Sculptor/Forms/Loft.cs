using Quillmora.Engine;

namespace Quillmora.Sculptor.Forms;

/// <summary>
/// A smooth skin over parallel sections, like a hull over its frames: the form for trunks, necks, limbs and muzzles.
/// It ends at its first and last section, rounded off within them.
/// </summary>
public sealed class Loft : Form
{
    private const int Steps = 192;

    private readonly Vector3 _origin, _axis, _across, _up;
    private readonly float _length, _startCap, _endCap;
    private readonly Vector2[] _centres = new Vector2[Steps + 1];
    private readonly Vector4[] _shapes = new Vector4[Steps + 1];

    /// <param name="sections">In order along the axis.</param>
    /// <param name="axis">The direction that the sections are square to; by default from the first to the last.</param>
    /// <param name="across">The direction of their width; by default x.</param>
    /// <param name="caps">How round the ends are: 1 is a dome, 0.1 nearly flat.</param>
    public Loft(IReadOnlyList<Section> sections, Vector3? axis = null, Vector3? across = null, float caps = 1)
    {
        _origin = sections[0].At;
        _axis = (axis ?? sections[^1].At - _origin).Normalized();
        _axis *= Vector3.Dot(sections[^1].At - _origin, _axis) < 0 ? -1 : 1;
        _across = (across ?? Vector3.UnitX).SquareTo(_axis);
        _up = Section.DepthAxis(_axis, _across);
        var ordered = sections.OrderBy(s => Vector3.Dot(s.At, _axis)).DistinctBy(s => MathF.Round(Vector3.Dot(s.At, _axis), 5)).ToList();
        _origin = ordered[0].At;
        var knots = Measure(s => Vector3.Dot(s.At - _origin, _axis));
        _length = knots[^1];
        float[][] measures =
        [
            Measure(s => Vector3.Dot(s.At - _origin, _across)), Measure(s => Vector3.Dot(s.At - _origin, _up) + s.Depth),
            Measure(s => Vector3.Dot(s.At - _origin, _up) - s.Depth), Measure(s => s.Width), Measure(s => s.Egg), Measure(s => s.Square),
        ];
        for (var i = 0; i <= Steps; i++)
        {
            var at = Array.ConvertAll(measures, values => Curves.Profile(knots, values, _length * i / Steps));
            _centres[i] = new Vector2(at[0], (at[1] + at[2]) / 2);
            _shapes[i] = new Section(default, at[3], (at[1] - at[2]) / 2, at[4], at[5]).Shape;
        }

        (_startCap, _endCap) = (Cap(_shapes[0]), Cap(_shapes[^1]));
        Bounds = Box.Around(sections.Select(s => s.Bounds));

        float[] Measure(Func<Section, float> measure) => [.. ordered.Select(measure)];
        float Cap(Vector4 shape) => MathF.Min(caps * MathF.Min(shape.X, shape.Y), _length / 2);
    }

    public override Box Bounds { get; }

    public override float Distance(Vector3 point)
    {
        point -= _origin;
        var along = Vector3.Dot(point, _axis);
        var place = Math.Clamp(along / _length, 0, 0.99999f) * Steps;
        var i = (int)place;
        var centre = Vector2.Lerp(_centres[i], _centres[i + 1], place - i);
        var (beyond, cap) = along < _length / 2 ? (_startCap - along, _startCap) : (along - _length + _endCap, _endCap);
        var offset = new Vector3(Vector3.Dot(point, _across) - centre.X, Vector3.Dot(point, _up) - centre.Y, MathF.Max(beyond, 0));
        var distance = Section.Distance(Vector4.Lerp(_shapes[i], _shapes[i + 1], place - i), offset, cap, out var normal);

        // Where the skin slopes against the axis, the distance within a section overstates the true one by the slope's secant.
        var (first, last) = (Math.Max(i - 6, 0), Math.Min(i + 7, Steps));
        var (shift, growth) = (_centres[last] - _centres[first], _shapes[last] - _shapes[first]);
        var slope = (normal.X * shift.X + normal.Y * shift.Y + MathF.Abs(normal.X) * growth.X + MathF.Abs(normal.Y) * growth.Y)
            * Steps / (_length * (last - first));
        return distance / MathF.Sqrt(1 + MathF.Min(slope * slope, 3));
    }
}
