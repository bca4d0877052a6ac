/*
 * Turns a distance field into a closed triangle mesh, all within the constructor. Planes lays out
 * the grid, Sample fills in the distances while skipping boxes far from the surface, and Connect
 * puts a quad across each grid edge that runs from clay to air, asking Vertex for the corner in
 * each of the four cells around it. A cell goes by the index of its lowest sample, and a negative
 * sample is inside. Results are read from Positions and Corners.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Meshing;

/// <summary>
/// Meshes a field with one vertex in each cell that its surface crosses. The grid's planes crowd together in refined regions.
/// </summary>
internal sealed class SurfaceNet
{
    private readonly Field _field;
    private readonly float[] _xs, _ys, _zs, _samples;
    private readonly Dictionary<(int Cell, int Corners), int> _vertexOfCell = [];
    private readonly int[] _strides;

    public SurfaceNet(Field field, float cell, IReadOnlyList<(Box Region, float Cell)> refinements)
    {
        _field = field;
        (_xs, _ys, _zs) = (Planes(0), Planes(1), Planes(2));
        _strides = [1, _xs.Length, _xs.Length * _ys.Length];
        _samples = new float[_strides[2] * _zs.Length];
        Array.Fill(_samples, Stroke.Far);
        // The outermost layer is left at Far and so counts as air, which lets Connect and Vertex
        // step to neighbours without range checks.
        Sample(1, _xs.Length - 1, 1, _ys.Length - 1, 1, _zs.Length - 1);
        Connect();

        // Planes are stepped off from zero in both directions, so a symmetrical figure gets a symmetrical grid.
        float[] Planes(int axis)
        {
            var bounds = field.Bounds.Grown(4 * cell);
            List<float> planes = [0];
            foreach (var sign in new[] { 1, -1 })
            {
                for (var at = 0f; at * sign < (sign > 0 ? bounds.Max[axis] : -bounds.Min[axis]);)
                {
                    // The step widens by 0.4 of the distance to a region along this axis, up to
                    // cell. A region of 0.002 gives 0.004 at a distance of 0.005. Cells must be
                    // above zero, or the loop would not end.
                    at += sign * refinements
                        .Select(r => r.Cell + 0.4f * MathF.Max(0, MathF.Max(r.Region.Min[axis] - at, at - r.Region.Max[axis])))
                        .Append(cell).Min();
                    planes.Add(at);
                }
            }

            return [.. planes.Where(at => at >= bounds.Min[axis] && at <= bounds.Max[axis]).Order()];
        }
    }

    public List<Vector3> Positions { get; } = [];

    /// <summary>Three corners a triangle, ordered so that the cross product of its sides points outwards.</summary>
    public List<int> Corners { get; } = [];

    private void Sample(int x0, int x1, int y0, int y1, int z0, int z1)
    {
        var (low, high) = (new Vector3(_xs[x0], _ys[y0], _zs[z0]), new Vector3(_xs[x1 - 1], _ys[y1 - 1], _zs[z1 - 1]));
        var distance = _field.Distance((low + high) / 2);
        var size = high - low;
        var count = (x1 - x0) * (y1 - y0) * (z1 - z0);
        var step = MathF.Max(_xs[x1] - high.X, MathF.Max(_ys[y1] - high.Y, _zs[z1] - high.Z));
        // Half the diagonal would reach the box's corners; 0.7 leaves room for a field steeper
        // than 1, and step covers the gap to the next samples. With a diagonal of 0.1 and a step
        // of 0.01, a centre distance above 0.08 is clear.
        var isClear = MathF.Abs(distance) > 0.7f * size.Length() + step;
        if (isClear || count <= 12)
        {
            // Clear air keeps its Far. Clear clay gets the centre's distance throughout, as only
            // its sign counts where no surface is near.
            for (var z = z0; z < z1 && !(isClear && distance > 0); z++)
            {
                for (var y = y0; y < y1; y++)
                {
                    for (var x = x0; x < x1; x++)
                    {
                        _samples[z * _strides[2] + y * _strides[1] + x] = isClear
                            ? distance : _field.Distance(new Vector3(_xs[x], _ys[y], _zs[z]));
                    }
                }
            }
        }
        else if (size.X >= size.Y && size.X >= size.Z)
        {
            // The widest side is halved; with more than 12 samples it has at least two, so neither
            // half is empty.
            Sample(x0, (x0 + x1) / 2, y0, y1, z0, z1);
            Sample((x0 + x1) / 2, x1, y0, y1, z0, z1);
        }
        else if (size.Y >= size.Z)
        {
            Sample(x0, x1, y0, (y0 + y1) / 2, z0, z1);
            Sample(x0, x1, (y0 + y1) / 2, y1, z0, z1);
        }
        else
        {
            Sample(x0, x1, y0, y1, z0, (z0 + z1) / 2);
            Sample(x0, x1, y0, y1, (z0 + z1) / 2, z1);
        }
    }

    private void Connect()
    {
        for (var i = 0; i < _samples.Length; i++)
        {
            // Only samples in clay look around, so each crossing is found once, from its inner
            // end.
            for (var edge = 0; _samples[i] < 0 && edge < 6; edge++)
            {
                var (axis, isOnward) = (edge % 3, edge < 3);
                var other = isOnward ? i + _strides[axis] : i - _strides[axis];
                if (_samples[other] >= 0)
                {
                    var (start, u, v) = (Math.Min(i, other), _strides[(axis + 1) % 3], _strides[(axis + 2) % 3]);
                    (u, v) = isOnward ? (u, v) : (v, u);
                    var (a, b, c, d) = (Vertex(start, i), Vertex(start - u, i), Vertex(start - u - v, i), Vertex(start - v, i));
                    var isShorter =
                        Vector3.DistanceSquared(Positions[a], Positions[c]) < Vector3.DistanceSquared(Positions[b], Positions[d]);
                    // Splits along the shorter diagonal, which avoids long thin triangles on
                    // bends.
                    Corners.AddRange(isShorter ? [a, b, c, a, c, d] : [a, b, d, b, c, d]);
                }
            }
        }
    }

    /// <summary>
    /// The vertex of a cell for the clay at one of its corners. Clay at corners that no edge joins gets a vertex of its own, so that
    /// lips and fingers stay apart across a gap of one cell.
    /// </summary>
    private int Vertex(int cell, int insideSample)
    {
        var (sum, crossings, count) = (Vector3.Zero, 0, 1);
        Span<int> joined = stackalloc int[8];
        var offset = insideSample - cell;
        // Corner numbers use bit 1 for x, 2 for y and 4 for z: an offset of one layer and one
        // sample is corner 5.
        joined[0] = offset / _strides[2] * 4 + offset % _strides[2] / _strides[1] * 2 + offset % _strides[1];
        var corners = 1 << joined[0];
        // Spreads from corner to corner along the cell's edges. count grows during the loop, and
        // the bits in corners admit each corner once, so joined never needs more than 8 places.
        for (var i = 0; i < 3 * count; i++)
        {
            var neighbour = joined[i / 3] ^ (1 << (i % 3));
            var (from, to) = (SampleAt(joined[i / 3]), SampleAt(neighbour));
            // A sample of exactly 0 is air, so the divisor below is never zero. Samples of -0.2
            // and 0.6 cross at 0.25 of the way.
            if (_samples[to] >= 0)
            {
                (sum, crossings) = (sum + Point(from).Towards(Point(to), _samples[from] / (_samples[from] - _samples[to])), crossings + 1);
            }
            else if ((corners & (1 << neighbour)) == 0)
            {
                corners |= 1 << neighbour;
                joined[count++] = neighbour;
            }
        }

        // The set of joined corners is the same whichever of them the search began at, so the
        // quads around a vertex find the same one. The caller's edge crosses the surface in this
        // cell, so crossings is at least 1.
        if (_vertexOfCell.TryAdd((cell, corners), Positions.Count))
        {
            Positions.Add(sum / crossings);
        }

        return _vertexOfCell[(cell, corners)];

        int SampleAt(int corner) => cell + (corner & 1) + (corner >> 1 & 1) * _strides[1] + (corner >> 2) * _strides[2];
    }

    private Vector3 Point(int sample) => new(_xs[sample % _strides[1]], _ys[sample / _strides[1] % _ys.Length], _zs[sample / _strides[2]]);
}
