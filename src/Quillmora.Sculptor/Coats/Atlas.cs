/*
 * Gives each face corner a place in a square texture, then tells which spot of skin each pixel
 * shows. The constructor does the unwrapping: Charts groups connected faces of one kind, Flatten
 * or Unroll lays each group out in the plane, and Pack fills Texels, at a smaller scale each time
 * the patches do not fit. Cover then reads Texels, drawing the faces of the wanted rows into a
 * buffer that keeps the nearest face for each pixel.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Meshing;

namespace Quillmora.Sculptor.Coats;

/// <summary>
/// Unwraps a surface into a square texture: patches that face one way are laid flat along that axis and packed on shelves.
/// </summary>
internal sealed class Atlas
{
    /// <summary>
    /// Serves both as the margin that Pack leaves round a patch and as the reach of Draw beyond a
    /// face. Neighbouring patches lie at least 6 pixels apart, so their painted borders do not run
    /// into each other.
    /// </summary>
    private const int Gutter = 3;

    private readonly Hide _hide;

    public Atlas(Hide hide, int size, IReadOnlyList<Box> detailed)
    {
        (_hide, Size) = (hide, size);
        // Texels belong to face corners, not vertices, because a vertex on the border of two
        // patches needs a place in each.
        Texels = new Vector2[hide.Faces.Count * 3];
        // Taking the tallest first keeps the charts on a shelf close in height, which wastes less
        // of it.
        var charts = Charts(detailed).OrderByDescending(chart => chart.Extent.Y).ToList();
        // The first guess is the scale at which the charts would fill the square without gaps: a
        // total area of 4 in 1024 pixels gives 512 pixels a unit. Gutters and gaps take more room,
        // so each failure shrinks it by 4%.
        var scale = size / MathF.Sqrt(charts.Sum(chart => chart.Extent.X * chart.Extent.Y));
        for (var tries = 0; !Pack(charts, scale); tries++, scale *= 0.96f)
        {
            if (tries > 200)
            {
                throw new InvalidOperationException($"{charts.Count} patches do not fit a texture of {size} pixels.");
            }
        }
    }

    public int Size { get; }

    /// <summary>Where each corner of each face lies, in pixels from the top left.</summary>
    public Vector2[] Texels { get; }

    /// <summary>Every pixel on or just beside the faces of some rows, with the spot of skin that it shows.</summary>
    public List<(int Pixel, Spot Spot)> Cover(IReadOnlyCollection<int> rows)
    {
        var nearest = new (float Gap, int Face, Vector3 Shares)[Size * Size];
        // Starting at a gap of Gutter with face -1 means that a face claims a pixel only from less
        // than 3 pixels away; pixels still at -1 are left out of the cover.
        Array.Fill(nearest, (Gutter, -1, default));
        for (var face = 0; face < _hide.Faces.Count; face++)
        {
            if (rows.Contains(_hide.Faces[face].Row))
            {
                Draw(face, nearest);
            }
        }

        var cover = new List<(int, Spot)>(nearest.Count(texel => texel.Face >= 0));
        for (var pixel = 0; pixel < nearest.Length; pixel++)
        {
            if (nearest[pixel] is (_, >= 0 and var index, var s))
            {
                var face = _hide.Faces[index];
                var (a, b, c) = (_hide.Vertices[face.A], _hide.Vertices[face.B], _hide.Vertices[face.C]);
                var normal = (a.Normal * s.X + b.Normal * s.Y + c.Normal * s.Z).Normalized();
                cover.Add((pixel, new Spot(a.Position * s.X + b.Position * s.Y + c.Position * s.Z, normal, a.Place, b.Place, c.Place, s)));
            }
        }

        return cover;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Offers the face to each pixel in its bounding box, widened by the gutter, and keeps it where
    /// it is nearer than what the pixel holds.
    /// </summary>
    private void Draw(int face, (float Gap, int Face, Vector3 Shares)[] nearest)
    {
        var (a, b, c) = (Texels[3 * face], Texels[3 * face + 1], Texels[3 * face + 2]);
        var low = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(Gutter), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(Gutter), new Vector2(Size - 1));
        var area = Cross(b - a, c - a);
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                ref var texel = ref nearest[y * Size + x];
                // A pixel that already lies on a face keeps it, so on a shared edge the first face
                // drawn wins.
                if (texel.Gap > 0.01f)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f);
                    var shares = new Vector3(Cross(b - p, c - p), Cross(c - p, a - p), Cross(a - p, b - p)) / area;
                    // A face with almost no area cannot be divided by it and uses its centroid.
                    // Elsewhere negative shares, which mean a pixel outside the face, become 0,
                    // and the next line restores the sum to 1: (0.8, 0.5, -0.3) ends as about
                    // (0.62, 0.38, 0), a point on the edge.
                    shares = MathF.Abs(area) < 1e-4f ? Vector3.One : Vector3.Max(shares, Vector3.Zero);
                    shares /= Vector3.Sum(shares);
                    var gap = Vector2.Distance(p, a * shares.X + b * shares.Y + c * shares.Z);
                    texel = gap < texel.Gap ? (gap, face, shares) : texel;
                }
            }
        }
    }

    private IEnumerable<Chart> Charts(IReadOnlyList<Box> detailed)
    {
        var faces = _hide.Faces;
        var kinds = faces.ConvertAll(Kind);
        // Maps each vertex index to the faces that use it, so faces count as neighbours when they
        // share even one vertex.
        var facesAt = Enumerable.Range(0, 3 * faces.Count).ToLookup(corner => faces[corner / 3][corner % 3], corner => corner / 3);
        var taken = new bool[faces.Count];
        for (var seed = 0; seed < faces.Count; seed++)
        {
            if (taken[seed])
            {
                continue;
            }

            List<int> members = [seed];
            taken[seed] = true;
            // The list is also the queue of the flood fill: it grows while the loop runs, and i
            // counts corners, three to a member.
            for (var i = 0; i < 3 * members.Count; i++)
            {
                foreach (var other in facesAt[faces[members[i / 3]][i % 3]])
                {
                    if (!taken[other] && kinds[other] == kinds[seed])
                    {
                        taken[other] = true;
                        members.Add(other);
                    }
                }
            }

            yield return Flatten(members, kinds[seed].Axis, kinds[seed].Density);
        }

        // Patches keep to one part and stop at the lips: a palate and the chin under it face the same way and would share pixels.
        (int Axis, bool Sign, float Density, int Row, Part Part, bool IsInside) Kind(Face face)
        {
            var (a, b, c) = (_hide.Vertices[face.A], _hide.Vertices[face.B], _hide.Vertices[face.C]);
            var normal = a.Normal + b.Normal + c.Normal;
            var size = Vector3.Abs(normal);
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            // Density multiplies the patch's size in the texture. It is part of the kind, so a
            // patch also ends where the detail changes.
            var density = a.Place.Piece?.Tag == "eye" ? 5 : detailed.Any(box => box.Distance(a.Position) == 0) ? 1.8f : 1;

            // A piece other than an eye is one patch: its two sides share their paint.
            return a.Place.Piece is { Tag: not "eye" }
                ? (-1, true, 0.7f, face.Row, a.Place.Part, false)
                : (axis, normal[axis] > 0, density, face.Row, a.Place.Part, a.LinesCut || b.LinesCut || c.LinesCut);
        }
    }

    /// <summary>
    /// Projects the faces along their axis, or unrolls them when the axis is -1, and moves the
    /// result to start at zero.
    /// </summary>
    private Chart Flatten(List<int> faces, int axis, float density)
    {
        var corners = faces.SelectMany(face => new[] { 3 * face, 3 * face + 1, 3 * face + 2 }).ToArray();
        var vertices = Array.ConvertAll(corners, corner => _hide.Vertices[_hide.Faces[corner / 3][corner % 3]]);
        var points = axis < 0
            ? Unroll(vertices)
            : Array.ConvertAll(vertices, vertex => new Vector2(vertex.Position[(axis + 1) % 3], vertex.Position[(axis + 2) % 3]));
        var low = points.Aggregate(Vector2.Min);
        var extent = points.Aggregate(Vector2.Max) - low;
        // The longer side is turned to lie across, which keeps shelves low: an extent of 2 by 5 at
        // density 1.8 becomes 9 by 3.6.
        points = Array.ConvertAll(points, p => (extent.Y > extent.X ? new Vector2(p.Y - low.Y, p.X - low.X) : p - low) * density);
        return new Chart(corners, points, points.Aggregate(Vector2.Max));
    }

    /// <summary>Lays a piece out by its rings, and across by how far each vertex is round its ring from the first.</summary>
    private static Vector2[] Unroll(Vertex[] vertices)
    {
        var rings = vertices[0].Place.Piece!.Rings;
        var length = rings.Zip(rings.Skip(1), (a, b) => Vector3.Distance(a[a.Length / 2], b[b.Length / 2])).Sum();
        var width = rings.Max(ring => Vector3.Distance(ring[0], ring[ring.Length / 2]));
        return Array.ConvertAll(vertices, vertex =>
        {
            var ring = rings[(int)MathF.Round(vertex.Place.Along * (rings.Length - 1))];
            // Vertices are matched to ring points by exact position. In a ring of 8, points 2 and
            // 6 give 0.25 and 0.75, and both land at 0.25, so the two sides of the piece overlap.
            var round = Array.IndexOf(ring, vertex.Position) / (float)ring.Length;
            return new Vector2(vertex.Place.Along * length, 2 * width * MathF.Min(round, 1 - round));
        });
    }

    /// <summary>
    /// Fills shelves from left to right and top to bottom. A failed try leaves Texels partly
    /// written, which does no harm because the next try writes them all again.
    /// </summary>
    private bool Pack(List<Chart> charts, float scale)
    {
        var (pen, shelf) = (Vector2.Zero, 0f);
        foreach (var chart in charts)
        {
            // With the pen at 900 in a texture of 1024, a room 200 wide would end at 1100, so it
            // opens a new shelf below the tallest chart of the current one.
            var room = chart.Extent * scale + new Vector2(2 * Gutter);
            (pen, shelf) = pen.X + room.X > Size ? (new Vector2(0, pen.Y + shelf), room.Y) : (pen, MathF.Max(shelf, room.Y));
            if (pen.Y + room.Y > Size || room.X > Size)
            {
                return false;
            }

            foreach (var (corner, point) in chart.Corners.Zip(chart.Points))
            {
                Texels[corner] = pen + new Vector2(Gutter) + point * scale;
            }

            pen.X += room.X;
        }

        return true;
    }

    /// <summary>
    /// Corners and Points run in parallel, and Extent already includes the density but not the
    /// scale.
    /// </summary>
    private sealed record Chart(int[] Corners, Vector2[] Points, Vector2 Extent);
}
