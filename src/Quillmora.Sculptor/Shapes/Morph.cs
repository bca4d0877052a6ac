using Quillmora.Sculptor.Meshing;

namespace Quillmora.Sculptor.Shapes;

/// <summary>The vertices that a slider moves, with the change in position and in normal of each.</summary>
internal sealed record Morph(string Name, IReadOnlyDictionary<int, (Vector3 Position, Vector3 Normal)> Changes)
{
    private const float Unnoticeable = 3e-5f;

    public static Morph Of(string name, Shift shift, Hide hide, Vector3[] restNormals)
    {
        var moves = hide.Vertices.ConvertAll(vertex => shift(vertex.Spot));
        var normals = hide.Normals([.. hide.Vertices.Select((vertex, i) => vertex.Position + moves[i])]);
        return new Morph(
            name,
            Enumerable.Range(0, moves.Count).Where(i => moves[i].Length() > Unnoticeable)
                .ToDictionary(i => i, i => (moves[i], normals[i] - restNormals[i])));
    }
}
