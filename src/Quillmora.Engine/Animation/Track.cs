namespace Quillmora.Engine;

public enum TrackTarget
{
    Position,
    Rotation,
    Scale,
}

/// <summary>The keys of one property of one object, which is named by its place in the model's depth-first order.</summary>
public sealed record Track(int NodeIndex, TrackTarget Target, float[] Times, Vector4[] Values, bool Stepped = false)
{
    public Vector4 Sample(float time)
    {
        var found = Array.BinarySearch(Times, time);
        var before = found >= 0 ? found : ~found - 1;
        if (before < 0 || before == Times.Length - 1 || Stepped)
        {
            return Values[Math.Max(before, 0)];
        }

        var amount = (time - Times[before]) / (Times[before + 1] - Times[before]);
        return Target == TrackTarget.Rotation
            ? Quaternion.Slerp(Values[before].AsQuaternion(), Values[before + 1].AsQuaternion(), amount).AsVector4()
            : Vector4.Lerp(Values[before], Values[before + 1], amount);
    }
}
