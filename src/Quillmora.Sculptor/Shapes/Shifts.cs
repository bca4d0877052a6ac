using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Shapes;

/// <summary>How far a slider at its full value moves a spot of the skin.</summary>
public delegate Vector3 Shift(Spot spot);

/// <summary>Shifts that fade out within some radii of a centre. They act where they are put; see <see cref="BothSides"/>.</summary>
public static class Shifts
{
    public static Shift Move(Vector3 centre, Vector3 radii, Vector3 by) => spot => by * Ease.Bump(spot.Position, centre, radii);

    /// <summary>Scales fully within half the radii.</summary>
    public static Shift Scale(Vector3 centre, Vector3 radii, Vector3 factor) => spot =>
        (spot.Position - centre) * (factor - Vector3.One) * Ease.Step(1, 0.5f, ((spot.Position - centre) / radii).Length());

    public static Shift Turn(Vector3 pivot, Quaternion turn) => spot =>
        Vector3.Transform(spot.Position - pivot, turn) + pivot - spot.Position;

    public static Shift Sum(params Shift[] shifts) => spot =>
    {
        var sum = Vector3.Zero;
        foreach (var shift in shifts)
        {
            sum += shift(spot);
        }

        return sum;
    };

    public static Shift Times(this Shift shift, float factor) => spot => shift(spot) * factor;

    public static Shift Masked(this Shift shift, Func<Spot, float> mask) => spot =>
        mask(spot) is not 0 and var share ? shift(spot) * share : default;

    /// <summary>Only on the parts or pieces of that name.</summary>
    public static Shift On(this Shift shift, string name) => shift.Masked(spot => spot.On(name));

    public static Shift Mirrored(this Shift shift) =>
        spot => shift(spot with { Position = spot.Position.Mirrored(), Normal = spot.Normal.Mirrored() }).Mirrored();

    public static Shift BothSides(this Shift shift) => Sum(shift, shift.Mirrored());
}
