using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Shapes;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>A change of shape that can be weighed and added to others, so that an expression is written as the sum of its muscles.</summary>
internal sealed class Morph(Shift shift)
{
    public Shift Shift => shift;

    public Morph Left => Where(spot => Ease.Step(0.9f, -0.9f, spot.Position.X));

    public Morph Right => Where(spot => Ease.Step(-0.9f, 0.9f, spot.Position.X));

    /// <summary>Leaves the eyeballs, teeth and other pieces where they are.</summary>
    public Morph OnSkin => Where(spot => spot.A.Piece is null ? 1 : 0);

    /// <summary>What this does on the right, done on both sides. Nothing crosses the middle line, within about <paramref name="seam"/> of it.</summary>
    public Morph Paired(float seam = 0.6f) => new(spot =>
    {
        var side = spot.Position.X < 0 ? -1 : 1;
        var move = shift(side > 0 ? spot : spot with { Position = spot.Position.Mirrored(), Normal = spot.Normal.Mirrored() });
        return move with { X = move.X * MathF.Tanh(spot.Position.X / seam) };
    });

    public static Morph operator +(Morph a, Morph b) => new(spot => a.Shift(spot) + b.Shift(spot));

    public static Morph operator -(Morph a, Morph b) => a + -b;

    public static Morph operator -(Morph morph) => -1 * morph;

    public static Morph operator *(double amount, Morph morph) => new(morph.Shift.Times((float)amount));

    public static Morph Drag(Vector3 centre, Vector3 radii, Vector3 by) => new(Shifts.Move(centre, radii, by));

    /// <summary>Stretches by a share along each axis, fully within half the radii.</summary>
    public static Morph Grow(Vector3 centre, Vector3 radii, Vector3 by) => new(Shifts.Scale(centre, radii, Vector3.One + by));

    public static Morph Turn(Vector3 pivot, Vector3 axis, float degrees) => new(Shifts.Turn(pivot, Rotations.About(axis, degrees)));

    public static Morph Slide(Vector3 by) => new(_ => by);

    /// <summary>Raises the skin by a height that depends on the place.</summary>
    public static Morph Relief(Func<Vector3, float> height) => new Morph(spot => spot.Normal * height(spot.Position)).OnSkin;

    public Morph Where(Func<Spot, float> mask) => new(shift.Masked(mask));

    public Morph Near(Vector3 centre, Vector3 radii) => Where(spot => Ease.Bump(spot.Position, centre, radii));

    public Morph On(string name) => new(shift.On(name));

    /// <summary>Takes a morph that is written in a frame's measurements to the figure's.</summary>
    public Morph In(Frame frame) =>
        new(spot => frame.Offset(shift(spot with { Position = frame.Local(spot.Position), Normal = frame.LocalDirection(spot.Normal) })));
}
