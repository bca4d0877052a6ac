namespace Quillmora.Sculptor.Forms;

/// <summary>
/// Low relief drawn on the side view of a figure, as on a plaque, and pressed into both its sides: the edges of muscles, tendons,
/// points of bone and folds of hide. Only the y and z of its points count. However much is drawn, it costs one look-up.
/// </summary>
public sealed class Carving : IRelief
{
    private const int Resolution = 448, Segments = 16;

    /// <summary>The height, and the shadow that lies in the creases.</summary>
    private readonly Vector2[] _map = new Vector2[Resolution * Resolution];
    private readonly float _texel, _middle;
    private readonly Vector2 _corner;

    /// <param name="bounds">All that may be drawn on.</param>
    /// <param name="middle">How far from the middle line the relief reaches its full height.</param>
    public Carving(Box bounds, float middle)
    {
        (Bounds, _middle, _corner) = (bounds, middle, Flat(bounds.Min));
        _texel = MathF.Max(bounds.Size.Y, bounds.Size.Z) / (Resolution - 1);
    }

    public Box Bounds { get; }

    public required float Tallest { get; init; }

    /// <summary>
    /// The valley where two rounded masses meet, fading out at its ends. Going down the figure, <paramref name="before"/> is its width
    /// towards the head and <paramref name="behind"/> towards the tail; going tailwards, they are its widths below and above.
    /// </summary>
    public Carving Crease(float depth, float before, float behind, params Vector3[] path)
    {
        var floor = MathF.Max(0.22f * MathF.Min(before, behind), 1.2f * _texel);
        return Draw(path, MathF.Max(before, behind), (along, aside, distance) =>
        {
            var width = float.Lerp(behind, before, Ease.Step(-floor, floor, aside));
            var rise = MathF.Min((MathF.Sqrt(distance * distance + floor * floor) - floor) / MathF.Max(width - floor, _texel), 1);
            return new Vector2(-1, 1.3f * (1 - rise) / (before + behind)) * depth * Fade(along) * (1 - rise) * (1 - rise);
        });
    }

    /// <summary>A muscle's belly, a tendon or a crest of bone, highest in its middle. A negative height makes a soft hollow.</summary>
    public Carving Swell(float height, float width, params Vector3[] path) =>
        Draw(path, width, (along, _, distance) => new Vector2(height * Fade(along) * Ease.Step(width, 0, distance), 0));

    /// <summary>A point of bone; a negative height makes a dimple.</summary>
    public Carving Knob(float height, float radius, Vector3 at) =>
        Draw([at, at + new Vector3(0, _texel, 0)], radius, (_, _, distance) => new Vector2(height * Ease.Step(radius, 0, distance), 0));

    public float Height(Vector3 point) => Sample(point).X;

    public float Shade(Vector3 point) => 1 - MathF.Min(Sample(point).Y, 0.3f);

    private static Vector2 Flat(Vector3 point) => new(point.Z, point.Y);

    private static float Fade(float along) => Ease.Step(0, 0.36f, MathF.Min(along, 1 - along));

    private Vector2 Sample(Vector3 point)
    {
        var place = Vector2.Clamp((Flat(point) - _corner) / _texel, Vector2.Zero, new Vector2(Resolution - 1.001f));
        var (column, row) = ((int)place.X, (int)place.Y);
        var (i, across) = (row * Resolution + column, place.X - column);
        var low = Vector2.Lerp(_map[i], _map[i + 1], across);
        var high = Vector2.Lerp(_map[i + Resolution], _map[i + Resolution + 1], across);
        return Vector2.Lerp(low, high, place.Y - row) * Ease.Step(0, _middle, MathF.Abs(point.X));
    }

    private Carving Draw(Vector3[] path, float reach, Func<float, float, float, Vector2> mark)
    {
        path = Array.ConvertAll(path, point => point with { X = 0 });
        var count = path.Length == 2 ? 1 : Segments;
        Vector3[] line = [.. Enumerable.Range(0, count + 1).Select(i => Curves.Through(path, (float)i / count))];
        var box = Box.Around(line).Grown(reach);
        var first = Vector2.Max((Flat(box.Min) - _corner) / _texel, Vector2.Zero);
        var last = Vector2.Min((Flat(box.Max) - _corner) / _texel, new Vector2(Resolution - 1));
        for (var row = (int)first.Y; row <= last.Y; row++)
        {
            for (var column = (int)first.X; column <= last.X; column++)
            {
                var (along, aside, distance) = Beside(line, new Vector3(0, _corner.Y + row * _texel, _corner.X + column * _texel));
                _map[row * Resolution + column] += distance < reach ? mark(along, aside, distance) : default;
            }
        }

        return this;
    }

    /// <summary>How far along a line a point lies, how far to its side, and how far from it.</summary>
    private static (float Along, float Aside, float Distance) Beside(Vector3[] line, Vector3 point)
    {
        var (nearest, segment, share) = (float.MaxValue, 0, 0f);
        for (var i = 0; i < line.Length - 1; i++)
        {
            var t = Curves.Nearest(line[i], line[i + 1], point);
            var squared = Vector3.DistanceSquared(point, line[i].Towards(line[i + 1], t));
            (nearest, segment, share) = squared < nearest ? (squared, i, t) : (nearest, segment, share);
        }

        var side = Vector3.Cross(point - line[segment], line[segment + 1] - line[segment]).X;
        return ((segment + share) / (line.Length - 1), MathF.CopySign(MathF.Sqrt(nearest), side), MathF.Sqrt(nearest));
    }
}
