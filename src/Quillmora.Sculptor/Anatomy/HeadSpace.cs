using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A head's own measures: axes that are pitched with it at the end of a neck, and a unit that grows with it.</summary>
public abstract class HeadSpace
{
    private readonly Vector3 _origin;
    private readonly float _unit;

    /// <param name="neck">The neck that carries it.</param>
    /// <param name="joint">The place on the head where that neck ends.</param>
    /// <param name="pitch">Degrees below level.</param>
    /// <param name="unit">The length of one of its units, in sculpting units.</param>
    protected HeadSpace(Part neck, Vector3 joint, float pitch, float unit)
    {
        (Pitch, _unit) = (Rotations.Euler(pitch, 0, 0), unit);
        _origin = neck.Tip - Pitch.Rotate(joint) * unit;
    }

    protected Quaternion Pitch { get; }

    /// <summary>A place on the head, in sculpting space.</summary>
    public Vector3 At(float x, float y, float z) => _origin + Way(x, y, z) * _unit;

    /// <summary>A direction on the head, in sculpting space.</summary>
    public Vector3 Way(float x, float y, float z) => Pitch.Rotate(new Vector3(x, y, z));

    /// <summary>The opposite of <see cref="At"/>.</summary>
    public Vector3 Local(Vector3 point) => Pitch.Inverse().Rotate(point - _origin) / _unit;

    /// <summary>A slice of the head at <paramref name="z"/>, as read off a side view.</summary>
    internal Section Slice(float z, float top, float bottom, float width, float egg = 0, float square = 0) =>
        new(At(0, (top + bottom) / 2, z), width * _unit, (top - bottom) / 2 * _unit, egg, square);
}
