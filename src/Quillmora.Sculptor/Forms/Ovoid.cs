using Quillmora.Engine;

namespace Quillmora.Sculptor.Forms;

/// <summary>An ellipsoid, which may be turned, egg-shaped or boxy: skulls, pads, muscles and plates.</summary>
public sealed class Ovoid(Vector3 centre, Vector3 radii, Quaternion? turn = null, float egg = 0, float square = 0) : Form
{
    private readonly Matrix4x4 _toLocal =
        Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateFromQuaternion((turn ?? Quaternion.Identity).Inverse());

    public Ovoid(Vector3 centre, float radius)
        : this(centre, new Vector3(radius))
    {
    }

    public override Box Bounds { get; } = Box.Around(centre, MathF.Max(radii.X * (1 + MathF.Abs(egg)), MathF.Max(radii.Y, radii.Z)));

    /// <summary>
    /// A muscle's belly from end to end, with half-extents <paramref name="width"/> across (x by default) and <paramref name="depth"/>.
    /// </summary>
    public static Ovoid Between(Vector3 from, Vector3 to, float width, float depth, Vector3? across = null)
    {
        var axis = (to - from).Normalized();
        var turn = Rotations.Looking(axis, Vector3.Cross(axis, (across ?? Vector3.UnitX).SquareTo(axis)));
        return new Ovoid((from + to) / 2, new Vector3(width, depth, Vector3.Distance(from, to) / 2), turn);
    }

    public override float Distance(Vector3 point) =>
        Section.Distance(new Vector4(radii.X, radii.Y, egg, square), Vector3.Transform(point, _toLocal), radii.Z, out _);
}
