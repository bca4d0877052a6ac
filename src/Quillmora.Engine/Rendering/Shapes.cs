/*
 * Builds meshes in two ways. Round shapes are a profile in the xy plane, made smooth by Arc or
 * sharp-edged by Faceted, which Lathe turns about the y axis; flat ones are squares that Faces
 * sets out along given normals. Sphere, Box and Quad are built once and shared, so a change to one
 * reaches all its users, while the methods build a new mesh at each call.
 */
namespace Quillmora.Engine;

/// <summary>Simple meshes centred on the origin; the round ones turn about y.</summary>
public static class Shapes
{
    /// <summary>Diameter 1.</summary>
    public static Mesh Sphere { get; } = Lathe("Sphere", 20, Arc(Vector2.Zero, 0.5f, -90, 90, 12));

    /// <summary>Edge 1.</summary>
    public static Mesh Box { get; } =
        Faces("Box", 0.5f, [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ]);

    /// <summary>Edge 1, in the xy plane, seen upright by a camera that looks along z.</summary>
    public static Mesh Quad { get; } = Faces("Quad", 0, [-Vector3.UnitZ]);

    /// <summary>
    /// The outline runs from the bottom centre outwards, up the wall and back to the axis; the
    /// reverse order would turn the normals inwards.
    /// </summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 2, int sides = 24) =>
        Faceted("Cylinder", sides, [new(0, -height / 2), new(radius, -height / 2), new(radius, height / 2), new(0, height / 2)]);

    /// <summary>The tip points up.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1, int sides = 24) =>
        Faceted("Cone", sides, [new(0, -height / 2), new(radius, -height / 2), new(0, height / 2)]);

    /// <summary>
    /// The radius reaches to the middle of the tube, so the defaults are 0.6 from centre to outer
    /// edge.
    /// </summary>
    public static Mesh Torus(float radius = 0.5f, float tubeRadius = 0.1f, int sides = 32) =>
        Lathe("Torus", sides, Arc(new Vector2(radius, 0), tubeRadius, -180, 180, 12));

    /// <summary>
    /// Gives steps + 1 points, both ends included. Each has a single normal, so neighbouring bands
    /// shade smoothly into each other.
    /// </summary>
    private static List<(Vector2 Point, Vector2 Normal)> Arc(Vector2 center, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, step / (float)steps))))
            .Select(angle => new Vector2(angle.Cos, angle.Sin))
            .Select(normal => (center + normal * radius, normal)),
    ];

    private static Mesh Faceted(string name, int sides, Vector2[] corners)
    {
        var profile = new List<(Vector2, Vector2)>();
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // The edge's direction turned a quarter to the right: going up the wall, (0, 2)
            // becomes (1, 0), away from the axis.
            var normal = new Vector2(to.Y - from.Y, from.X - to.X).Normalized();
            // Corners are doubled so that each edge keeps its own normal and the rim stays sharp.
            // Lathe puts no triangles between the two equal points.
            profile.AddRange((from, normal), (to, normal));
        }

        return Lathe(name, sides, profile);
    }

    private static Mesh Lathe(string name, int sides, List<(Vector2 Point, Vector2 Normal)> profile)
    {
        var (positions, normals, uvs, indices) = (new List<Vector3>(), new List<Vector3>(), new List<Vector2>(), new List<int>());
        for (var ring = 0; ring < profile.Count; ring++)
        {
            var (point, normal) = profile[ring];
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                // Each ring has sides + 1 vertices, the last lying on the first but with u at 1
                // instead of 0, so that a texture closes at the seam. Both indices must be taken
                // before the vertex is added.
                var (here, below) = (positions.Count, positions.Count - sides - 1);
                positions.Add(new Vector3(point.X * cos, point.Y, point.X * sin));
                normals.Add(new Vector3(normal.X * cos, normal.Y, normal.X * sin));
                uvs.Add(new Vector2(side / (float)sides, 1 - ring / (profile.Count - 1f)));

                // Where either ring is a point on the axis, half of each quad is a triangle with no area.
                if (ring > 0 && side < sides && point != profile[ring - 1].Point)
                {
                    if (!OnAxis(point))
                    {
                        // Vertex here + 1 is added on the next turn of the loop, which side <
                        // sides ensures will come.
                        indices.AddRange(below, here, here + 1);
                    }

                    if (!OnAxis(profile[ring - 1].Point))
                    {
                        indices.AddRange(below, here + 1, below + 1);
                    }
                }
            }
        }

        return new Mesh { Name = name, Positions = [.. positions], Normals = [.. normals], Uvs = [.. uvs], SubMeshes = [[.. indices]] };

        // The ends of an arc are worked out with a cosine that misses zero by a rounding error.
        static bool OnAxis(Vector2 point) => MathF.Abs(point.X) < 1e-6f;
    }

    private static Mesh Faces(string name, float distance, Vector3[] normals)
    {
        // Each corner doubles as its texture coordinate, with (0, 0) at the top left.
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        return new Mesh
        {
            Name = name,
            Positions = [.. normals.SelectMany(normal => corners.Select(corner => Place(normal, corner)))],
            Normals = [.. normals.SelectMany(normal => corners.Select(_ => normal))],
            Uvs = [.. normals.SelectMany(_ => corners)],
            SubMeshes = [[.. normals.SelectMany((_, face) => triangles.Select(index => face * 4 + index))]],
        };

        Vector3 Place(Vector3 normal, Vector2 corner)
        {
            // The up direction must not be parallel to the normal, or the cross product is zero
            // and the face collapses; hence z for the top and bottom.
            var up = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            return normal * distance + Vector3.Cross(normal, up) * (corner.X - 0.5f) + up * (0.5f - corner.Y);
        }
    }
}
