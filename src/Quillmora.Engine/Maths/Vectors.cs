namespace Quillmora.Engine;

public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>Divides by a scale; along an axis scaled to nothing the answer is zero.</summary>
    public static Vector3 Unscaled(this Vector3 vector, Vector3 scale) =>
        new(scale.X == 0 ? 0 : vector.X / scale.X, scale.Y == 0 ? 0 : vector.Y / scale.Y, scale.Z == 0 ? 0 : vector.Z / scale.Z);
}
