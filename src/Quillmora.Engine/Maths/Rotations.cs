namespace Quillmora.Engine;

/// <summary>Rotations in the engine's left-handed space: x right, y up, z forward. Angles are degrees.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y. Positive x looks down, positive y looks right.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>No rotation at all when the axis is too short to have a direction.</summary>
    public static Quaternion About(Vector3 axis, float degrees)
    {
        axis = axis.Normalized();
        return axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
    }

    /// <summary>The rotation whose z axis is <paramref name="forward"/> and whose y axis leans towards <paramref name="up"/>.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up.Normalized(), z).Normalized();
        if (x == Vector3.Zero)
        {
            return Between(Vector3.UnitZ, z);
        }

        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        if (cosine < -0.999999f)
        {
            // Opposite directions: half a turn about any perpendicular will do.
            return About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180);
        }

        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> turns back into this rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        // Writing the quaternion out in half angles gives two pairs, one turning with (yaw + roll) / 2 and one with
        // (yaw - roll) / 2, whose lengths are cos ± sin of half the pitch. Unlike an arcsine this stays exact near ±90°,
        // where one pair vanishes and the roll is taken to be zero.
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        double sumLength = double.Hypot(w - x, y + z), differenceLength = double.Hypot(w + x, y - z);
        double sum = Math.Atan2(y + z, w - x), difference = Math.Atan2(y - z, w + x);
        if (sumLength < 1e-6)
        {
            sum = difference;
        }
        else if (differenceLength < 1e-6)
        {
            difference = sum;
        }

        var pitch = 2 * Math.Atan2(differenceLength, sumLength) - Math.PI / 2;
        return new Vector3(Wrap(pitch), Wrap(sum + difference), Wrap(sum - difference));
    }

    private static float Wrap(double radians)
    {
        var degrees = (float)((double.RadiansToDegrees(radians) % 360 + 360) % 360);
        return degrees > 359.9999f ? 0 : degrees;
    }
}
