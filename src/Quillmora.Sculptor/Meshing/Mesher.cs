/*
 * Builds a figure's surface in a fixed order: pieces first, then the clay with the triangles they
 * leave, then normals and shade over the whole. Parts are grouped into shells, each with its own
 * distance field, which is netted, reduced to a budget, pulled back onto the field and weighted to
 * the joints. AddPiece and AddShell append to the shared _hide, so their face indices count on
 * from the vertices already there. Both use _cell through CellAt, so it must be set before either
 * runs. A second Build would add to the first one's surface.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Meshing;

/// <summary>Turns a maquette's clay and pieces into a weighted, shaded surface within its triangle budget.</summary>
internal sealed class Mesher(Maquette figure, Skeleton skeleton)
{
    private readonly Hide _hide = new();
    private readonly Weigher _weigher = new(skeleton, figure.Parts);
    private float _cell;

    public Hide Build()
    {
        // The group with a null key is the main body; it alone is cut, and its null Cell later
        // marks it for the refinements.
        var shells = figure.Parts.GroupBy(ShellOf).Where(parts => parts.Any(part => part.Strokes.Count > 0))
            .Select(parts => (Cell: parts.Key?.OwnCell, Field: new Field([.. parts], parts.Key is null ? figure.Cuts : []))).ToList();
        var size = Box.Around(shells.Select(shell => shell.Field.Bounds)).Size;
        // The root is of half the surface of the bounding box, so the cell follows the area to
        // cover: a box of 2 by 1 by 1 gives √5 / 260, about 0.0086.
        _cell = figure.Cell ?? MathF.Sqrt(size.X * size.Y + size.Y * size.Z + size.Z * size.X) / 260;
        foreach (var part in figure.Parts)
        {
            foreach (var piece in part.Pieces)
            {
                AddPiece(part, piece, shells[0].Field);
            }
        }

        // Pieces are never simplified, so this keeps at least a quarter of the budget for the
        // clay.
        if (_hide.Faces.Count > figure.Triangles * 3 / 4)
        {
            throw new MisfitException(figure.Slug, $"its pieces alone have {_hide.Faces.Count} of its {figure.Triangles} triangles.");
        }

        var nets = shells.ConvertAll(shell =>
            new SurfaceNet(shell.Field, shell.Cell ?? _cell, shell.Cell is null ? figure.Refinements : []));
        var share = (figure.Triangles - _hide.Faces.Count) / (float)nets.Sum(net => net.Corners.Count / 3);
        // Smallest first, so that a main body that is also the largest net comes last and takes
        // what is really left. With 10000 triangles left and nets of 10000 and 30000, the small
        // one gets 2500 and the body the remaining 7500 or more.
        foreach (var i in Enumerable.Range(0, nets.Count).OrderBy(i => nets[i].Corners.Count))
        {
            var isLargest = nets[i] == nets.MaxBy(net => net.Corners.Count) && shells[i].Cell is null;
            var budget = isLargest ? figure.Triangles - _hide.Faces.Count : (int)(nets[i].Corners.Count / 3 * share);
            AddShell(shells[i].Field, nets[i], budget, shells[i].Cell);
        }

        var normals = _hide.Normals(_hide.Vertices.ConvertAll(vertex => vertex.Position));
        foreach (var (vertex, normal) in _hide.Vertices.Zip(normals))
        {
            // The field's normal counts double while it is within about 53° of the faces' normal;
            // beyond that the faces win. Vertices of pieces still have a zero normal here, so they
            // take the faces' too.
            vertex.Normal = Vector3.Dot(vertex.Normal, normal) > 0.6f ? Vector3.Normalize(2 * vertex.Normal + normal) : normal;
            if (vertex.Place.Piece?.Bloom is { } bloom)
            {
                vertex.Normal = Vector3.Normalize(0.3f * vertex.Normal + bloom(vertex.Position));
            }

            // Openness looks along the normal, so it has to come after the normal is final.
            vertex.Shade *= Openness(vertex, [.. shells.Select(shell => shell.Field)]);
        }

        return _hide;

        // Climbs to the nearest part, itself included, that has its own cell; null means the main
        // body.
        static Part? ShellOf(Part? part) => part is null || part.OwnCell is not null ? part : ShellOf(part.Parent);
    }

    private float CellAt(Vector3 point)
    {
        var cell = _cell;
        foreach (var (region, fine) in figure.Refinements)
        {
            // The cell grows by 0.15 for each unit away from a region, up to _cell. A region of
            // 0.002 gives 0.005 at a distance of 0.02.
            cell = MathF.Min(cell, fine + 0.15f * region.Distance(point));
        }

        return cell;
    }

    private void AddShell(Field field, SurfaceNet net, int budget, float? ownCell)
    {
        // Errors weigh more where cells are finer: half the usual cell with an emphasis of 2 makes
        // a collapse four times as dear.
        var (positions, corners) = Simplifier.Reduce(net.Positions, net.Corners, budget, point =>
            MathF.Pow(_cell / CellAt(point), figure.Emphasis));
        var normals = new Vector3[positions.Length];
        var owners = new Part[positions.Length];
        var weights = new float[positions.Length][];
        for (var i = 0; i < positions.Length; i++)
        {
            var cell = ownCell ?? CellAt(positions[i]);
            var (distance, gradient) = field.Probe(positions[i], 0.15f * cell);
            // Simplifying leaves vertices off the surface; one step along the gradient brings them
            // back. The floor of 0.7 and the limit of half a cell keep a weak gradient, as in a
            // crease, from throwing a vertex far.
            positions[i] -= gradient.Normalized() * Math.Clamp(distance / MathF.Max(gradient.Length(), 0.7f), -cell / 2, cell / 2);
            // Probed at the new position and with a step three times as wide, which smooths the
            // normal over small ripples.
            normals[i] = field.Probe(positions[i], 0.45f * cell).Gradient.Normalized();
            (owners[i], weights[i]) = Weigh(field, positions[i]);
        }

        // Needs the weights of the whole shell, and must precede Strongest, which drops the small
        // ones.
        Diffuse(weights, corners);
        var first = _hide.Vertices.Count;
        for (var i = 0; i < positions.Length; i++)
        {
            var place = new Place(owners[i], null, owners[i].StationOf(positions[i]) / (owners[i].Stations.Count - 1));
            var vertex = new Vertex(positions[i], place, Strongest(weights[i], place, positions[i], normals[i])) { Normal = normals[i] };
            vertex.LinesCut = ownCell is null && FromCut(positions[i]) < 0.5f * CellAt(positions[i]);
            // A stain without colour multiplies the shade, one with colour replaces it. At full
            // strength a stain of 0.5 turns 0.8 into 0.4 or 0.5, so the order of the stains
            // matters.
            vertex.Shade = figure.Stains.Aggregate(1f, (shade, stain) =>
                float.Lerp(shade, stain.Colour is null ? shade * stain.Shade : stain.Shade, vertex.Spot.In(stain.Form, stain.Soft)));
            // Comes after the stains, so that a coloured one does not wipe out the relief.
            vertex.Shade = owners[i].Strokes.OfType<Swelling>()
                .Aggregate(vertex.Shade, (shade, swelling) => shade * swelling.Relief.Shade(vertex.Position));
            _hide.Vertices.Add(vertex);
        }

        _hide.Faces.AddRange(
            corners.Chunk(3).Select(c => new Face(first + c[0], first + c[1], first + c[2], owners[c[0]].Row ?? figure.BodyRow)));
    }

    /// <summary>
    /// The nearest part owns a point, and shares it with its parent and children across their fillets, but not across a cut.
    /// </summary>
    private (Part Owner, float[] Weights) Weigh(Field field, Vector3 point)
    {
        var distances = new float[field.Parts.Count];
        var fromCut = FromCut(point);

        // A fillet can carry one lip's clay over the cut, so a point beside a cut is judged from further into its own side.
        var (step, clearance) = (0.2f * CellAt(point), 4 * CellAt(point) - fromCut);
        // Steps along the slope of FromCut until the point is about four cells from the cut: at
        // one cell away it moves three. Only the distances are read there; the joints are weighed
        // at the point itself.
        var away = clearance > 0 ? new Vector3(Rise(Vector3.UnitX), Rise(Vector3.UnitY), Rise(Vector3.UnitZ)).Normalized() : Vector3.Zero;
        field.Distances(point + away * clearance, distances);
        var least = distances.Min();
        var owner = field.Parts[Array.IndexOf(distances, least)];
        var weights = new float[skeleton.Joints.Count];
        foreach (var (part, distance) in field.Parts.Zip(distances))
        {
            // Only the owner's parent and children can share; siblings and more distant parts get
            // 0.
            var blend = part == owner.Parent ? owner.Blend : part.Parent == owner ? part.Blend : 0;
            // Sharing fades out towards a cut, and on its wall or within it the owner is alone.
            blend = MathF.Min(blend, fromCut / 2);
            // With a blend of 0.2, a part 0.15 farther than the owner gets (1 - 0.5)² = 0.25, and
            // one 0.3 farther gets nothing.
            var share = part == owner ? 1 : blend > 0 ? MathF.Pow(MathF.Max(1 - (distance - least) / (1.5f * blend), 0), 2) : 0;
            if (share > 0)
            {
                _weigher.Add(part, point, share, weights);
            }
        }

        var total = weights.Sum();
        return (owner, Array.ConvertAll(weights, weight => weight / total));

        float Rise(Vector3 axis) => (FromCut(point + axis * step) - fromCut) / step;
    }

    /// <summary>A scale or a tuft moves with the skin that it lies on, even across a fillet; any other piece with its part alone.</summary>
    private float[] Weigh(Field body, Part part, Piece piece, Vector3[] ring, Vector3 point)
    {
        // The skin's owner must be the piece's part, its parent or its child, or a scale that
        // touches an unrelated limb would move with that limb.
        if (piece.Facing is not null && Weigh(body, point) is var (owner, skin)
            && (owner == part || owner == part.Parent || owner.Parent == part))
        {
            return skin;
        }

        var weights = new float[skeleton.Joints.Count];
        _weigher.Add(part, piece, ring, point, weights);
        return weights;
    }

    /// <summary>
    /// Without cuts this is Far, which switches off each test against a cut.
    /// </summary>
    private float FromCut(Vector3 point) =>
        figure.Cuts.Aggregate(Stroke.Far, (nearest, cut) => MathF.Min(nearest, cut.Form.Distance(point)));

    private static void Diffuse(float[][] weights, int[] corners)
    {
        // Each corner lists only the next one in its triangle, which on a closed surface names
        // each neighbour once.
        var neighbours = Enumerable.Range(0, corners.Length).ToLookup(i => corners[i], i => corners[i - i % 3 + (i + 1) % 3]);
        for (var round = 0; round < 2; round++)
        {
            // Reading from a copy makes the result independent of the vertex order. Each round
            // keeps 0.4 of a vertex's own weight and takes 0.6 of its neighbours' mean, so weights
            // that add up to 1 still do.
            var before = Array.ConvertAll(weights, own => own.ToArray());
            foreach (var around in neighbours)
            {
                var (own, pull) = (weights[around.Key], 0.6f / around.Count());
                foreach (var neighbour in around)
                {
                    for (var joint = 0; joint < own.Length; joint++)
                    {
                        own[joint] += pull * (before[neighbour][joint] - before[around.Key][joint]);
                    }
                }
            }
        }
    }

    private Influence[] Strongest(float[] weights, Place place, Vector3 point, Vector3 normal)
    {
        // Sways come before the ranking, so their joints compete for the four places.
        foreach (var (part, station, share) in figure.Sways)
        {
            _weigher.Sway(part, station, share(new Spot(point, normal, place, place, place, Vector3.UnitX)), weights);
        }

        // Of 0.5, 0.3, 0.1, 0.06 and 0.04 the last is dropped, and the first becomes 0.5 / 0.96,
        // about 0.52.
        var ranked = Enumerable.Range(0, weights.Length).Where(i => weights[i] > 0.01f).OrderByDescending(i => weights[i]).Take(4).ToList();
        var total = ranked.Sum(i => weights[i]);
        return [.. ranked.Select(i => new Influence(skeleton.Joints[i], weights[i] / total))];
    }

    private void AddPiece(Part part, Piece piece, Field body)
    {
        var (first, rings, sides) = (_hide.Vertices.Count, piece.Rings.Length, piece.Rings[0].Length);
        for (var i = 0; i < rings * sides; i++)
        {
            // Vertices run ring by ring, so rings must have equal numbers of points, and there
            // must be at least two. With 3 rings of 8, vertex 10 is point 2 of ring 1, at 0.5
            // along.
            var (point, along) = (piece.Rings[i / sides][i % sides], i / sides / (rings - 1f));
            var weights = piece.Ties is { } ties
                ? _weigher.Tied(ties, along, i % sides, sides)
                : Weigh(body, part, piece, piece.Rings[i / sides], point);
            var place = new Place(part, piece, along);
            var shade = (piece.Shade?.Invoke(along) ?? 1) * (piece.Streaks?.Invoke(i % sides) ?? 1);
            // No faces exist yet, so sways see a zero normal for pieces.
            _hide.Vertices.Add(new Vertex(point, place, Strongest(weights, place, point, default)) { Shade = shade });
        }

        var faces = new List<Face>();
        var row = piece.Row ?? part.Row ?? figure.BodyRow;
        for (var i = 0; i < (rings - 1) * sides; i++)
        {
            // The last point of a ring joins its first: with 8 sides, 15 is followed by 8.
            var (a, b) = (first + i, first + i - i % sides + (i + 1) % sides);
            faces.AddRange(new Face(a, b, b + sides, row), new Face(a, b + sides, a + sides, row));
        }

        // The ends are closed with strips, which lie flat in a membrane's edge as well as across a round ring.
        var last = first + (rings - 1) * sides;
        for (var i = 0; i < sides - 2; i++)
        {
            // The strip zigzags between both sides of the ring: for 6 points it is (0,1,5),
            // (1,4,5), (1,2,4), (2,3,4). The first end is wound the other way, as it faces the
            // other way.
            var (a, b, c) = (i / 2 + i % 2, i % 2 == 0 ? i / 2 + 1 : sides - 2 - i / 2, sides - 1 - i / 2);
            faces.AddRange(new Face(first + a, first + c, first + b, row), new Face(last + a, last + b, last + c, row));
        }

        // Rings may run either way round; the sign of the volume they enclose tells which.
        var volume = faces.Sum(face => Vector3.Dot(At(face.A), Vector3.Cross(At(face.B), At(face.C))));
        // Faces without area, as where a ring shrinks to a point, are left out; they would use up
        // budget and have no normal.
        _hide.Faces.AddRange(faces
            .Where(face => Vector3.Cross(At(face.B) - At(face.A), At(face.C) - At(face.A)).LengthSquared() > 1e-18f)
            .Select(face => volume < 0 ? face with { B = face.C, C = face.B } : face));

        Vector3 At(int vertex) => _hide.Vertices[vertex].Position - piece.Rings[0][0];
    }

    /// <summary>Darkens hollows, by how much nearer other clay is than it would be above a flat surface.</summary>
    private float Openness(Vertex vertex, Field[] fields)
    {
        // Looks outwards at about 1.2, 2.8, 6.3 and 14.6 cells, for narrow creases as well as wide
        // hollows.
        var (closed, reach) = (0f, 1.2f * CellAt(vertex.Position));
        for (var i = 0; i < 4; i++, reach *= 2.3f)
        {
            var (point, distance) = (vertex.Position + vertex.Normal * reach, reach);
            foreach (var field in fields)
            {
                // A field whose bounds are beyond reach cannot lower the distance, so it is not
                // asked. Pieces are in no field and darken nothing.
                distance = field.Bounds.Distance(point) < reach ? MathF.Min(distance, field.Distance(point)) : distance;
            }

            // Over flat ground the ratio is 1 and adds nothing; clay at half the reach adds 0.4 /
            // 4 = 0.1. Full closure leaves skin a shade of 0.1 and pieces 0.55.
            closed += Math.Clamp(0.9f - distance / reach, 0, 1) / 4;
        }

        return 1 - (vertex.Place.Piece is null ? 0.9f : 0.45f) * closed;
    }
}
