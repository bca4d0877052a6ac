/*
 * Turns the faces of chosen rows into glTF primitives and packs their vertex data. Primitive first
 * reduces the face corners to distinct pairs of vertex and texel, then reads the indices,
 * attributes and morph targets from that one list, so a number means the same vertex in all of
 * them. The helpers at the end mirror, round and pack single values, and GlbFile stores the arrays
 * and returns the indices that the JSON needs.
 */
using System.Text.Json.Nodes;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Meshing;
using Quillmora.Sculptor.Shapes;

namespace Quillmora.Sculptor.Export;

/// <summary>Writes the faces of some skin rows as a glTF mesh, one primitive for each row.</summary>
internal sealed class MeshWriter(GlbFile file, Hide hide, Atlas atlas, float scale)
{
    // Steps too fine to see. Rounding to a power of two zeroes the low bits of a number, which halves the size of a package.
    private const float LengthStep = 1f / 16384, NormalStep = 1f / 2048, NormalChangeStep = 1f / 64, TexelStep = 1f / 4096;

    /// <summary>
    /// Names and targets both follow the order of the shapes, which is how a name finds its target.
    /// Returns the mesh's index in the file.
    /// </summary>
    public int Write(string name, IEnumerable<int> rows, IReadOnlyList<Morph> shapes)
    {
        var mesh = new JsonObject { ["name"] = name, ["primitives"] = new JsonArray([.. rows.Select(row => Primitive(row, shapes))]) };
        if (shapes.Count > 0)
        {
            mesh["extras"] = new JsonObject { ["targetNames"] = new JsonArray([.. shapes.Select(shape => JsonValue.Create(shape.Name))]) };
        }

        return file.Add("meshes", mesh);
    }

    /// <summary>
    /// Faces are picked by row but keep their number among all faces, because the atlas stores
    /// three texels for each: corner 2 of face 4 reads texel 14.
    /// </summary>
    private JsonObject Primitive(int row, IReadOnlyList<Morph> shapes)
    {
        // Mirroring turns faces inside out, so each is written the other way round.
        var corners = Enumerable.Range(0, hide.Faces.Count).Where(face => hide.Faces[face].Row == row)
            .SelectMany(face => new[] { 0, 2, 1 }, (face, corner) =>
                (Vertex: hide.Faces[face][corner], Texel: atlas.Texels[3 * face + corner])).ToList();

        // A slot that dresses nothing must still exist: it gets a triangle without area.
        corners = corners.Count > 0 ? corners : [(0, Vector2.Zero), (0, Vector2.UnitX), (0, Vector2.UnitY)];
        // A vertex is written once for each different texel it has, so one on a seam of the atlas
        // appears twice, while corners that agree in both share an entry.
        var distinct = corners.Distinct().ToArray();
        var numbers = distinct.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
        // Kept in a variable because the bounds must be taken from the rounded, mirrored values
        // that are really written.
        var positions = Each(vertex => Rounded(vertex.Position * scale, LengthStep));
        var primitive = new JsonObject
        {
            ["indices"] = Indices([.. corners.Select(corner => numbers[corner])], distinct.Length),
            ["attributes"] = new JsonObject
            {
                ["POSITION"] = Attribute(positions, "VEC3", amend: accessor => GlbFile.Bound(accessor, positions)),
                ["NORMAL"] = Attribute(Each(vertex => Rounded(vertex.Normal, NormalStep)), "VEC3"),
                ["TEXCOORD_0"] = Attribute(Array.ConvertAll(distinct, corner => Rounded(corner.Texel / atlas.Size)), "VEC2"),
                ["COLOR_0"] = Attribute(Each(Grey), "VEC4", GlbFile.Byte, accessor => accessor["normalized"] = true),
                ["JOINTS_0"] = Attribute(Each(Joints), "VEC4", GlbFile.UnsignedShort),
                ["WEIGHTS_0"] = Attribute(Each(Weights), "VEC4", GlbFile.Byte, accessor => accessor["normalized"] = true),
            },
        };
        if (shapes.Count > 0)
        {
            primitive["targets"] = new JsonArray([.. shapes.Select(Target)]);
        }

        return primitive;

        T[] Each<T>(Func<Vertex, T> read) => Array.ConvertAll(distinct, corner => read(hide.Vertices[corner.Vertex]));

        JsonObject Target(Morph shape) => new()
        {
            ["POSITION"] = Sparse(vertex => Rounded(shape.Changes.GetValueOrDefault(vertex).Position * scale, LengthStep)),
            ["NORMAL"] = Sparse(vertex => Rounded(shape.Changes.GetValueOrDefault(vertex).Normal, NormalChangeStep)),
        };

        // Changes are compared after rounding, so those under half a step drop out: a normal
        // change of 0.007 is 0.448 steps and becomes zero. Places come out ascending, as the
        // sparse accessor needs.
        int Sparse(Func<int, Vector3> changeOf)
        {
            var changes = Array.ConvertAll(distinct, corner => changeOf(corner.Vertex));
            var places = Enumerable.Range(0, changes.Length).Where(i => changes[i] != Vector3.Zero).ToArray();
            return file.Sparse(changes.Length, places, Array.ConvertAll(places, i => changes[i]));
        }
    }

    /// <summary>
    /// Goes to the nearest multiple of the step: 0.3 at a step of 1/64 is 19.2 steps and becomes
    /// 19/64. Adding zero turns a negative zero into a plain one.
    /// </summary>
    private static Vector3 Rounded(Vector3 vector, float step) => Vector3.Round(vector.Mirrored() / step) * step + Vector3.Zero;

    private static Vector2 Rounded(Vector2 texel) => Vector2.Round(texel / TexelStep) * TexelStep;

    /// <summary>
    /// Short indices serve up to 65534 vertices, whose highest index is 65533. This stays clear of
    /// 65535, which glTF does not allow as a short index.
    /// </summary>
    private int Indices(int[] indices, int vertexCount) => vertexCount < ushort.MaxValue
        ? file.Accessor(Array.ConvertAll(indices, index => (ushort)index), "SCALAR", GlbFile.UnsignedShort, GlbFile.IndexData)
        : file.Accessor(indices, "SCALAR", GlbFile.UnsignedInt, GlbFile.IndexData);

    private int Attribute<T>(T[] data, string type, int component = GlbFile.Float, Action<JsonObject>? amend = null)
        where T : struct => file.Accessor(data, type, component, GlbFile.VertexData, amend);

    /// <summary>
    /// Multiplying by 0x010101 copies the shade into red, green and blue under a full alpha: 0.5
    /// becomes 127, and so 0xFF7F7F7F.
    /// </summary>
    private static uint Grey(Vertex vertex) => 0xFF000000 | (uint)(Math.Clamp(vertex.Shade, 0, 1) * 255) * 0x010101;

    /// <summary>
    /// Sixteen bits for each joint, the first lowest: joints 3 and 7 give 0x00070003, and unused
    /// places stay 0. There must be one to four influences, in the same order as Weights reads
    /// them.
    /// </summary>
    private static ulong Joints(Vertex vertex) =>
        vertex.Influences.Select((influence, i) => (ulong)influence.Joint.Index << 16 * i).Aggregate((a, b) => a | b);

    /// <summary>Four bytes that add up to exactly 255: the strongest joint takes what rounding leaves.</summary>
    private static uint Weights(Vertex vertex) => vertex.Influences.Index().Skip(1).Aggregate(255u, (packed, pair) =>
    {
        // The first influence starts with all 255 in the lowest byte, and each later one moves its
        // share from there to its own byte. Weights of 0.6 and 0.4 give 255 - 102 = 153, and 102.
        var weight = (uint)MathF.Round(pair.Item.Weight * 255);
        return packed - weight + (weight << 8 * pair.Index);
    });
}
