namespace Quillmora.Engine;

// World rotations are composed from quaternions and never taken from a matrix, so that they stay exact inverses of their
// setters under mirrored and unevenly scaled parents.
public partial class Node
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _stale = true;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Mirror(Parent.Rotation.Inverse() * value, Parent.WorldScale));
    }

    /// <summary>World Euler angles in degrees.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the local scales up the tree; exact unless an unevenly scaled ancestor shears the node.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix4x4 WorldMatrix => Refreshed()._worldMatrix;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        LocalRotation.Inverse().Rotate((Parent?.InverseTransformPoint(world) ?? world) - LocalPosition).Unscaled(LocalScale);

    /// <summary>Moves by an offset given in the axes of <paramref name="axes"/>, or of the world.</summary>
    public void Translate(Vector3 offset, Node? axes = null) => Position += axes?.Rotation.Rotate(offset) ?? offset;

    /// <summary>Turns in place about a world axis.</summary>
    public void Rotate(Vector3 worldAxis, float degrees) => Rotation = Rotations.About(worldAxis, degrees) * Rotation;

    public void RotateAround(Vector3 worldPoint, Vector3 worldAxis, float degrees)
    {
        Position = worldPoint + Rotations.About(worldAxis, degrees).Rotate(Position - worldPoint);
        Rotate(worldAxis, degrees);
    }

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint, Vector3 up)
    {
        if ((worldPoint - Position).Normalized() is var direction && direction != Vector3.Zero)
        {
            Rotation = Rotations.Looking(direction, up);
        }
    }

    /// <summary>
    /// A rotation as it appears through the mirrors of a scale: S·R·S. Its axis is a pseudovector, so each component changes
    /// sign with the other two axes. Applying it twice gives the rotation back.
    /// </summary>
    private static Quaternion Mirror(Quaternion rotation, Vector3 scale)
    {
        var sign = Vector3.CopySign(Vector3.One, scale);
        return new Quaternion(rotation.X * sign.Y * sign.Z, rotation.Y * sign.X * sign.Z, rotation.Z * sign.X * sign.Y, rotation.W);
    }

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            Invalidate();
        }
    }

    // A stale node has only stale descendants, so the walk stops there.
    private void Invalidate()
    {
        if (!_stale)
        {
            _stale = true;
            foreach (var child in _children)
            {
                child.Invalidate();
            }
        }
    }

    private Node Refreshed()
    {
        if (_stale)
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
            _worldRotation = Parent is null ? LocalRotation : Parent.Rotation * Mirror(LocalRotation, Parent.WorldScale);
            _stale = false;
        }

        return this;
    }
}
