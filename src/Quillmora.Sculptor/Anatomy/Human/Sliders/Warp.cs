using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Shapes;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>
/// A change of shape that can be weighed and added to others, so that an expression is written as the sum of its muscles.
/// </summary>
internal sealed class Warp(Shift shift)
{
    public Shift Shift => shift;

    public Warp Left => Where(spot => Ease.Step(0.9f, -0.9f, spot.Position.X));

    public Warp Right => Where(spot => Ease.Step(-0.9f, 0.9f, spot.Position.X));

    /// <summary>Leaves the eyeballs, teeth and other pieces where they are.</summary>
    public Warp OnSkin => Where(spot => spot.A.Piece is null ? 1 : 0);

    /// <summary>
    /// What this does on the right, done on both sides. Nothing crosses the middle line, within about <paramref name="seam"/> of it.
    /// </summary>
    public Warp Paired(float seam = 0.6f) => new(spot =>
    {
        var side = spot.Position.X < 0 ? -1 : 1;
        var move = shift(side > 0 ? spot : spot with { Position = spot.Position.Mirrored(), Normal = spot.Normal.Mirrored() });
        return move with { X = move.X * MathF.Tanh(spot.Position.X / seam) };
    });

    public static Warp operator +(Warp a, Warp b) => new(spot => a.Shift(spot) + b.Shift(spot));

    public static Warp operator -(Warp a, Warp b) => a + -b;

    public static Warp operator -(Warp warp) => -1 * warp;

    public static Warp operator *(double amount, Warp warp) => new(warp.Shift.Times((float)amount));

    public static Warp Drag(Vector3 centre, Vector3 radii, Vector3 by) => new(Shifts.Move(centre, radii, by));

    /// <summary>Stretches by a share along each axis, fully within half the radii.</summary>
    public static Warp Grow(Vector3 centre, Vector3 radii, Vector3 by) => new(Shifts.Scale(centre, radii, Vector3.One + by));

    public static Warp Turn(Vector3 pivot, Vector3 axis, float degrees) => new(Shifts.Turn(pivot, Rotations.About(axis, degrees)));

    public static Warp Slide(Vector3 by) => new(_ => by);

    /// <summary>Raises the skin by a height that depends on the place.</summary>
    public static Warp Relief(Func<Vector3, float> height) => new Warp(spot => spot.Normal * height(spot.Position)).OnSkin;

    public Warp Where(Func<Spot, float> mask) => new(shift.Masked(mask));

    public Warp Near(Vector3 centre, Vector3 radii) => Where(spot => Ease.Bump(spot.Position, centre, radii));

    public Warp On(string name) => new(shift.On(name));

    /// <summary>Takes a warp that is written in a frame's measurements to the figure's.</summary>
    public Warp In(Frame frame) =>
        new(spot => frame.Offset(shift(spot with { Position = frame.Local(spot.Position), Normal = frame.LocalDirection(spot.Normal) })));
}
