namespace Quillmora.App.Scene;

/// <summary>The round slab and the sheet of water. Each has its top at height 0, textured from above.</summary>
internal static class GroundShapes
{
    public static Mesh Slab { get; } = Disc("Slab", radius: 2.2f, thickness: 0.1f, tileSize: 1.6f);

    public static Mesh Water { get; } = Disc("Water", radius: 9, thickness: 0.002f, tileSize: 2.5f);

    private static Mesh Disc(string name, float radius, float thickness, float tileSize)
    {
        var cylinder = Shapes.Cylinder(radius, thickness, sides: 128);
        Vector3[] positions = [.. cylinder.Positions.Select(point => point - Vector3.UnitY * thickness / 2)];

        // The rim wears a strip of the texture as an edge band: a whole number of tiles, so that it closes without a seam.
        var tilesAround = MathF.Round(MathF.Tau * radius / tileSize);
        return new Mesh
        {
            Name = name,
            Positions = positions,
            Normals = cylinder.Normals,
            SubMeshes = cylinder.SubMeshes,
            Uvs = [.. positions.Select((point, i) => MathF.Abs(cylinder.Normals[i].Y) > 0.5f
                ? new Vector2(point.X, -point.Z) / tileSize
                : new Vector2(cylinder.Uvs![i].X * tilesAround, 0.03f - point.Y / tileSize))],
        };
    }
}
