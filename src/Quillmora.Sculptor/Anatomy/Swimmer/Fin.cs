using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A fin, fluke or flipper: a foil that is blunt in front, fine behind and thickest near its root.</summary>
public sealed class Fin : Form
{
    private const int Steps = 10;

    private readonly Vector3 _root, _span, _normal, _ahead = Vector3.UnitZ;
    private readonly Vector3[] _outline;
    private readonly float _thickness, _rim, _length, _chord;
    private readonly bool _isBlunt;

    /// <param name="root">Where its edges are measured from.</param>
    /// <param name="roll">Degrees above level that it stands out at.</param>
    /// <param name="thickness">Half its thickness at the root.</param>
    /// <param name="rim">Half its thickness at the edge.</param>
    /// <param name="leading">The front edge from root to tip: forwards and outwards.</param>
    /// <param name="trailing">The rear edge from the root, without the tip.</param>
    /// <param name="isBlunt">Whether the front edge is thick and round, as a whale's fluke is, rather than drawn to a blade.</param>
    /// <param name="lift">Degrees that the rear edge is raised above the front.</param>
    public Fin(Vector3 root, float roll, float thickness, float rim, (float Z, float Out)[] leading, (float Z, float Out)[] trailing,
        bool isBlunt = false, float lift = 0)
    {
        _isBlunt = isBlunt;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(roll));
        (_root, _span, _normal, _thickness, _rim) = (root, new(cos, sin, 0), new(-sin, cos, 0), thickness, rim);
        if (lift != 0)
        {
            var (rise, level) = MathF.SinCos(float.DegreesToRadians(lift));
            (_span, _normal, _ahead) = (Tilted(_span), Tilted(_normal), new(0, -rise, level));

            Vector3 Tilted(Vector3 way) => new(way.X, way.Y * level, way.Y * rise);
        }

        _outline = [.. Edge(leading), .. Edge([.. trailing, leading[^1]]).Reverse().Skip(1)];
        (_length, _chord) = (leading[^1].Out, leading[0].Z - trailing[0].Z);
        Bounds = Box.Around(_outline.Select(At)).Grown(thickness + 5 * rim);

        static IEnumerable<Vector3> Edge((float Z, float Out)[] points) => Enumerable.Range(0, Steps + 1)
            .Select(i => Curves.Through([.. points.Select(point => new Vector3(point.Z, point.Out, 0))], (float)i / Steps));
    }

    public override Box Bounds { get; }

    /// <summary>A point <paramref name="outwards"/> from root (0) to tip (1), and <paramref name="back"/> from edge to edge.</summary>
    public Vector3 At(float outwards, float back)
    {
        var i = (int)MathF.Round(outwards * Steps);
        return At(_outline[i].Towards(_outline[^(i + 1)], back));
    }

    public override float Distance(Vector3 point)
    {
        point -= _root;
        var flat = new Vector3(Vector3.Dot(point, _ahead), Vector3.Dot(point, _span), 0);
        var height = MathF.Abs(Vector3.Dot(point, _normal));
        var (sunk, front, rear, isInside) = (MathF.Max(-flat.Y, 0), float.MaxValue, float.MaxValue, false);
        flat.Y = MathF.Max(flat.Y, 1e-4f * _length);
        for (var i = 1; i < _outline.Length; i++)
        {
            var (from, to) = (_outline[i - 1], _outline[i]);
            ref var edge = ref i <= Steps ? ref front : ref rear;
            edge = MathF.Min(edge, Vector3.Distance(flat, from.Towards(to, Curves.Nearest(from, to, flat))));
            isInside ^= from.Y > flat.Y != to.Y > flat.Y && float.Lerp(from.X, to.X, (flat.Y - from.Y) / (to.Y - from.Y)) > flat.X;
        }

        var (chord, back) = (front + rear, front / (front + rear + 1e-6f));
        var foil = (_isBlunt ? 2.44f * MathF.Sqrt(back) * (1 - back) : 4 * back * (1 - back) * (1.3f - 0.8f * back)) * chord / _chord;
        var distance = isInside
            ? height - _thickness * foil
            : new Vector2(MathF.Min(front, rear), height).Length();
        return MathF.Max(distance - _rim, sunk - 4 * _rim);
    }

    private Vector3 At(Vector3 flat) => _root + _ahead * flat.X + _span * flat.Y;
}
