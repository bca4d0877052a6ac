namespace Quillmora.App.Scene;

/// <summary>The round slab and the sheet of water. Each has its top at height 0 and its texture laid on from above.</summary>
internal static class GroundShapes
{
    public static Mesh Slab { get; } = Disc("Slab", radius: 2.2f, thickness: 0.1f, tileSize: 1.6f);

    public static Mesh Water { get; } = Disc("Water", radius: 9, thickness: 0.002f, tileSize: 2.5f);

    private static Mesh Disc(string name, float radius, float thickness, float tileSize)
    {
        var cylinder = Shapes.Cylinder(radius, thickness, sides: 128);
        Vector3[] positions = [.. cylinder.Positions.Select(point => point - Vector3.UnitY * thickness / 2)];
        return new Mesh
        {
            Name = name,
            Positions = positions,
            Normals = cylinder.Normals,
            SubMeshes = cylinder.SubMeshes,

            // Spreading the lower rim outwards folds the texture over the edge like a tablecloth instead of smearing it.
            Uvs = [.. positions.Select(point => new Vector2(point.X, -point.Z) * (1 - point.Y / radius) / tileSize)],
        };
    }
}
