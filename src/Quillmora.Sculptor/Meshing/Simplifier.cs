/*
 * Reduces a closed triangle mesh to a wanted count by merging the two ends of edges. Reduce runs
 * passes over one working copy: each lists the corners around every vertex, prices each edge with
 * Plan, collapses the cheapest ones that pass the shape tests, and packs the remaining triangles.
 * Merged vertices add up their quadrics, so the error is measured against the first surface and
 * not the last pass's. The corner lists hold for one pass only, which is why a vertex may change
 * just once in it.
 */
namespace Quillmora.Sculptor.Meshing;

/// <summary>
/// Collapses the edges whose loss changes the surface least, measured by the summed squared distances from the planes of the triangles
/// that a vertex replaces. Long edges cost extra, which keeps rings on straight limbs for the joints to bend.
/// </summary>
internal sealed class Simplifier
{
    private const float Evenness = 0.0012f;

    private readonly Vector3[] _positions;
    private readonly Quadric[] _quadrics;
    private readonly float[] _importance;
    private readonly int[] _corners, _firstCorner, _nextCorner, _seenBy;
    private int _cornerCount, _visit;

    private Simplifier(List<Vector3> positions, List<int> corners, Func<Vector3, float> importance)
    {
        (_positions, _corners, _cornerCount) = ([.. positions], [.. corners], corners.Count);
        (_firstCorner, _nextCorner, _seenBy) = (new int[positions.Count], new int[corners.Count], new int[positions.Count]);
        _importance = [.. positions.Select(importance)];
        _quadrics = new Quadric[positions.Count];
        for (var i = 0; i < _cornerCount; i++)
        {
            var at = _positions[_corners[i]];
            var cross = Vector3.Cross(_positions[Next(i)] - at, _positions[Previous(i)] - at);
            // The normal gets the root of the cross product's length, so its square weighs each
            // plane by twice the triangle's area. The tiny term avoids dividing by zero for a flat
            // triangle.
            var normal = cross / MathF.Sqrt(cross.Length() + 1e-20f);
            // The vertex lies on its own planes, so the linear part and the error start at zero.
            _quadrics[_corners[i]] += new Quadric(normal * normal, normal * new Vector3(normal.Y, normal.Z, normal.X), default, 0);
        }
    }

    public static (Vector3[] Positions, int[] Corners) Reduce(
        List<Vector3> positions, List<int> corners, int triangles, Func<Vector3, float> importance)
    {
        var mesh = new Simplifier(positions, corners, importance);
        // Stops at the budget or after 80 passes, so where the shape tests refuse too many edges
        // the result can stay above the budget.
        for (var pass = 0; pass < 80 && mesh._cornerCount > 3 * triangles; pass++)
        {
            mesh.Pass(mesh._cornerCount / 3 - triangles);
        }

        var used = mesh._corners[..mesh._cornerCount];
        var kept = used.Distinct().ToArray();
        // Vertices are renumbered by first use, and those merged away disappear.
        var renumbered = kept.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
        return (Array.ConvertAll(kept, i => mesh._positions[i]), Array.ConvertAll(used, i => renumbered[i]));
    }

    private int Next(int corner) => _corners[corner % 3 == 2 ? corner - 2 : corner + 1];

    private int Previous(int corner) => _corners[corner % 3 == 0 ? corner + 2 : corner - 1];

    /// <summary>Collapses the cheaper edges, no two of them at one vertex.</summary>
    private void Pass(int surplus)
    {
        Array.Fill(_firstCorner, -1);
        var (edges, costs, count) = (new (int A, int B)[_cornerCount], new float[_cornerCount], 0);
        for (var i = 0; i < _cornerCount; i++)
        {
            (_nextCorner[i], _firstCorner[_corners[i]]) = (_firstCorner[_corners[i]], i);
            // Neighbouring triangles run along their shared edge in opposite directions, so this
            // takes each edge once.
            if (_corners[i] < Next(i))
            {
                (edges[count], costs[count]) = ((_corners[i], Next(i)), Plan(_corners[i], Next(i)).Cost);
                count++;
            }
        }

        Array.Sort(costs, edges, 0, count);
        var changed = new bool[_positions.Length];
        // Taking only the cheapest 30% lets the next pass price the merged vertices before dearer
        // edges go. Costs stay valid within a pass, as Plan depends only on the two ends and
        // changed ones are skipped.
        foreach (var (a, b) in edges.AsSpan(0, count * 3 / 10))
        {
            if (surplus > 0 && !changed[a] && !changed[b] && Plan(a, b).At is var at && IsPinchFree(a, b)
                && StaysUpright(a, b, at) && StaysUpright(b, a, at))
            {
                // Both quadrics are shifted to the new point before they are added, and this must
                // precede the move, as it needs the old positions. A collapse normally removes the
                // two triangles beside the edge, hence surplus - 2.
                _quadrics[a] = _quadrics[a].Moved(at - _positions[a]) + _quadrics[b].Moved(at - _positions[b]);
                (_positions[a], changed[a], changed[b], surplus) = (at, true, true, surplus - 2);
                for (var corner = _firstCorner[b]; corner >= 0; corner = _nextCorner[corner])
                {
                    _corners[corner] = a;
                }
            }
        }

        // Packs in place; kept never passes i, so no triangle is overwritten before it is read.
        var kept = 0;
        for (var i = 0; i < _cornerCount; i += 3)
        {
            if (!IsCollapsed(i))
            {
                (_corners[kept], _corners[kept + 1], _corners[kept + 2]) = (_corners[i], _corners[i + 1], _corners[i + 2]);
                kept += 3;
            }
        }

        _cornerCount = kept;
    }

    private bool IsCollapsed(int corner) =>
        _corners[corner] == Next(corner) || Next(corner) == Previous(corner) || Previous(corner) == _corners[corner];

    private (float Cost, Vector3 At) Plan(int a, int b)
    {
        var edge = _positions[b] - _positions[a];
        // Quadrics are relative to their own vertex, so b's is shifted by -edge to be measured
        // from a.
        var both = _quadrics[a] + _quadrics[b].Moved(-edge);
        var stiffness = Vector3.Dot(edge, both.Times(edge));
        // Area times squared distance grows with the fourth power of length, and so does the
        // spring, which keeps the balance the same at any scale. On flat ground t is 0.5 and the
        // cost is Evenness times length⁴: an edge twice as long costs 16 times as much. The tiny
        // term keeps the divisor above zero for an edge of no length.
        var pull = 4 * Evenness * edge.LengthSquared() * edge.LengthSquared() + 1e-24f;

        // The error along the edge is a parabola; a weak spring holds its minimum near the middle where the surface is flat.
        var t = Math.Clamp((pull / 2 - Vector3.Dot(both.Linear, edge)) / (stiffness + pull), 0, 1);
        return ((both.Moved(edge * t).Error + pull / 4) * MathF.Max(_importance[a], _importance[b]), _positions[a] + edge * t);
    }

    /// <summary>An edge's ends may share only the two neighbours beside it, or the collapse would pinch the surface.</summary>
    private bool IsPinchFree(int a, int b)
    {
        // A new stamp for each call makes old marks in _seenBy void without clearing the array.
        _visit++;
        var shared = 0;
        for (var corner = _firstCorner[a]; corner >= 0; corner = _nextCorner[corner])
        {
            _seenBy[Next(corner)] = _visit;
        }

        for (var corner = _firstCorner[b]; corner >= 0; corner = _nextCorner[corner])
        {
            // Triangles that collapsed earlier in this pass are still in the lists and must not
            // count.
            shared += !IsCollapsed(corner) && _seenBy[Next(corner)] == _visit ? 1 : 0;
        }

        return shared <= 2;
    }

    private bool StaysUpright(int moved, int other, Vector3 to)
    {
        for (var corner = _firstCorner[moved]; corner >= 0; corner = _nextCorner[corner])
        {
            var (p, q) = (_positions[Next(corner)], _positions[Previous(corner)]);
            var (before, after) = (Vector3.Cross(p - _positions[moved], q - _positions[moved]), Vector3.Cross(p - to, q - to));
            // Triangles with both ends vanish and are not tested. The others may turn by at most
            // about 72°, which prevents folds; one without area passes, since 0 is not below 0.
            if (Next(corner) != other && Previous(corner) != other && Vector3.Dot(before, after) < 0.3f * before.Length() * after.Length())
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The error x·Ax + 2 Linear·x + Error at an offset x from the vertex; offsets keep single precision sufficient.</summary>
    private readonly record struct Quadric(Vector3 Diagonal, Vector3 Mixed, Vector3 Linear, float Error)
    {
        public static Quadric operator +(in Quadric a, in Quadric b) =>
            new(a.Diagonal + b.Diagonal, a.Mixed + b.Mixed, a.Linear + b.Linear, a.Error + b.Error);

        /// <summary>
        /// Multiplies by the symmetric matrix A, of which Mixed holds xy, yz and zx.
        /// </summary>
        public Vector3 Times(Vector3 x) =>
            Diagonal * x + Mixed * new Vector3(x.Y, x.Z, x.X) + new Vector3(Mixed.Z, Mixed.X, Mixed.Y) * new Vector3(x.Z, x.X, x.Y);

        public Quadric Moved(Vector3 by)
        {
            var linear = Linear + Times(by);
            // Expands the error at the shifted origin: with A = 1 and the rest 0, a move of 3
            // gives a linear part of 3 and an error of 9.
            return new Quadric(Diagonal, Mixed, linear, Error + Vector3.Dot(by, linear + Linear));
        }
    }
}
