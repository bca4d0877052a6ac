using System.Runtime.CompilerServices;

namespace Quillmora.Engine;

/// <summary>
/// Puts a mesh's triangles in an order in which each shares corners with those just before it. A renderer that keeps its
/// last few shaded vertices then shades most vertices once, not once for every triangle round them. Depth decides what an
/// opaque mesh shows, so the order does not change its picture.
/// </summary>
internal static class TriangleOrder
{
    /// <summary>How many of the latest corners are kept in mind; the next triangle is sought among theirs.</summary>
    private const int Recent = 16;

    /// <summary>Past this many triangles left, a vertex gains nothing more for having few.</summary>
    private const int MostCounted = 32;

    /// <summary>
    /// What a corner adds to the worth of a triangle by being recent. The three of the last triangle count for a little
    /// less than the few before them, so that a run turns round a vertex rather than zigzagging along a thin strip.
    /// </summary>
    private static readonly float[] Recency =
        [.. Enumerable.Range(0, Recent).Select(place => place < 3 ? 0.75f : MathF.Pow(1 - (place - 3) / (float)(Recent - 3), 1.5f))];

    /// <summary>A vertex with few triangles left is finished first, before it falls out of mind and has to be shaded again.</summary>
    private static readonly float[] Scarcity = [0, .. Enumerable.Range(1, MostCounted).Select(left => 2 / MathF.Sqrt(left))];

    /// <summary>The same triangles, each wound as it was, in an order for reuse. Each step takes the best triangle round the recent corners.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int[] ForReuse(int[] indices, int vertexCount)
    {
        var triangles = indices.Length / 3;
        if (triangles < 3)
        {
            return indices;
        }

        // Each vertex's triangles that are still to be placed, kept at the front of its stretch of the list.
        var left = new int[vertexCount];
        foreach (var corner in indices)
        {
            left[corner]++;
        }

        var first = new int[vertexCount + 1];
        for (var vertex = 0; vertex < vertexCount; vertex++)
        {
            first[vertex + 1] = first[vertex] + left[vertex];
        }

        var around = new int[indices.Length];
        var filled = first[..vertexCount];
        for (var corner = 0; corner < indices.Length; corner++)
        {
            around[filled[indices[corner]]++] = corner / 3;
        }

        // What each vertex adds to a triangle's worth, kept up to date as it moves among the recent corners.
        var worths = new float[vertexCount];
        for (var vertex = 0; vertex < vertexCount; vertex++)
        {
            worths[vertex] = Scarcity[Math.Min(left[vertex], MostCounted)];
        }

        // A vertex's place among the recent corners, latest first; −1 for none, and −2 while it is a corner just placed.
        var placed = new bool[triangles];
        var place = new int[vertexCount];
        Array.Fill(place, -1);
        var (recent, next) = (new int[Recent + 3], new int[Recent + 3]);
        var (recentCount, unplaced) = (0, 0);
        var ordered = new int[indices.Length];
        for (var output = 0; output < ordered.Length; output += 3)
        {
            var (best, bestWorth) = (-1, float.MinValue);
            for (var i = 0; i < recentCount; i++)
            {
                var vertex = recent[i];
                for (var k = first[vertex]; k < first[vertex] + left[vertex]; k++)
                {
                    var triangle = around[k];
                    var worth = worths[indices[triangle * 3]] + worths[indices[triangle * 3 + 1]] + worths[indices[triangle * 3 + 2]];
                    if (worth > bestWorth)
                    {
                        (best, bestWorth) = (triangle, worth);
                    }
                }
            }

            // With nothing round the recent corners left, the next run starts at the first triangle still to be placed.
            if (best < 0)
            {
                while (placed[unplaced])
                {
                    unplaced++;
                }

                best = unplaced;
            }

            placed[best] = true;
            var nextCount = 0;
            for (var c = 0; c < 3; c++)
            {
                var vertex = indices[best * 3 + c];
                ordered[output + c] = vertex;
                Remove(vertex, best, first, left, around);
                if (place[vertex] != -2)
                {
                    next[nextCount++] = vertex;
                    place[vertex] = -2;
                }
            }

            for (var i = 0; i < recentCount; i++)
            {
                if (place[recent[i]] != -2)
                {
                    next[nextCount++] = recent[i];
                }

                place[recent[i]] = -1;
            }

            recentCount = Math.Min(nextCount, Recent);
            for (var i = 0; i < nextCount; i++)
            {
                var vertex = next[i];
                place[vertex] = i < Recent ? i : -1;
                worths[vertex] = (i < Recent ? Recency[i] : 0) + Scarcity[Math.Min(left[vertex], MostCounted)];
            }

            (recent, next) = (next, recent);
        }

        return ordered;
    }

    /// <summary>Moves the triangle to the back of the vertex's stretch, among those already placed.</summary>
    private static void Remove(int vertex, int triangle, int[] first, int[] left, int[] around)
    {
        var last = first[vertex] + left[vertex] - 1;
        for (var k = first[vertex]; k <= last; k++)
        {
            if (around[k] == triangle)
            {
                (around[k], around[last]) = (around[last], around[k]);
                left[vertex]--;
                return;
            }
        }
    }
}
