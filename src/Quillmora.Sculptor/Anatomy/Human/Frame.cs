using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>Square axes somewhere on the figure, so that a head or a hand can be measured in centimetres from its own landmark.</summary>
/// <param name="Unit">The length of one local unit on the figure.</param>
public sealed record Frame(Vector3 Origin, Vector3 X, Vector3 Y, Vector3 Z, float Unit)
{
    public static Frame Upright(float unit) => new(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, unit);

    public Vector3 At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Vector3 At(Vector3 local) => Origin + Offset(local);

    public Vector3 Offset(Vector3 local) => Direction(local) * Unit;

    public Vector3 Direction(Vector3 local) => X * local.X + Y * local.Y + Z * local.Z;

    public Vector3 Local(Vector3 point) => LocalDirection(point - Origin) / Unit;

    public Vector3 LocalDirection(Vector3 direction) =>
        new(Vector3.Dot(direction, X), Vector3.Dot(direction, Y), Vector3.Dot(direction, Z));

    public Frame Moved(Vector3 to, float scale = 1) => this with { Origin = At(to), Unit = Unit * scale };

    /// <summary>Turned about one of its own directions.</summary>
    public Frame Turned(Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
        return this with { X = Of(Vector3.UnitX), Y = Of(Vector3.UnitY), Z = Of(Vector3.UnitZ) };

        Vector3 Of(Vector3 local) => Direction(Vector3.Transform(local, turn));
    }

    public Box Place(Box box) => Box.Around(box.Corners.Select(At));

    public Form Place(Form form) => new Custom(Place(form.Bounds), point => form.Distance(Local(point)) * Unit);

    public Piece Place(Piece piece) => piece with
    {
        Rings = [.. piece.Rings.Select(ring => Array.ConvertAll(ring, At))],
        Anchor = piece.Anchor is { } anchor ? At(anchor) : null,
    };
}
