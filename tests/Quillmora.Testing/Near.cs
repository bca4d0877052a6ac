/*
 * Compares vectors by distance and rotations by the angle between them, and throws through Check
 * when the difference exceeds the tolerance. A NaN difference fails too, since its comparison is
 * false.
 */
namespace Quillmora.Testing;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Check(Vector3.Distance(expected, actual) <= tolerance, expected, actual);

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-2f) =>
        Check(Vector2.Distance(expected, actual) <= tolerance, expected, actual);

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.02f) =>
        Check(Angle(expected, actual) <= degrees, expected, actual);

    /// <summary>The turn from one rotation to another, in degrees.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        // For unit quaternions, the vector part's length is the sine of half the angle and W its
        // cosine. The absolute value puts q and -q, which are the same rotation, 0 degrees apart.
        return float.RadiansToDegrees(2 * MathF.Atan2(turn.AsVector4().AsVector3().Length(), MathF.Abs(turn.W)));
    }

    private static void Check(bool isNear, object expected, object actual)
    {
        if (!isNear)
        {
            throw new InvalidOperationException($"Expected about {expected}, but found {actual}.");
        }
    }
}
