using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Coats;

/// <summary>The colour of a coat at a spot of the skin.</summary>
public delegate Color Painter(Spot spot);

/// <summary>What a vertex belongs to, and how far along that it lies, from 0 to 1.</summary>
public sealed record Place(Part Part, Piece? Piece, float Along)
{
    public bool Is(string name) => Part.Name == name || Piece?.Tag == name;
}

/// <summary>A point of the skin at rest, between three vertices, as coats and sliders see it.</summary>
public readonly record struct Spot(Vector3 Position, Vector3 Normal, Place A, Place B, Place C, Vector3 Shares)
{
    /// <summary>The position folded onto the right side, for whatever is the same on both.</summary>
    public Vector3 Folded => Position.Folded();

    /// <summary>1 where the skin faces away from the middle line, and -1 where it faces it, as on the inside of a leg.</summary>
    public float Outward => Normal.X * MathF.Sign(Position.X);

    /// <summary>The nearest vertex's place.</summary>
    public Place Place => Shares.X >= Shares.Y && Shares.X >= Shares.Z ? A : Shares.Y >= Shares.Z ? B : C;

    /// <summary>From 0 at the root of its part or piece to 1 at the tip.</summary>
    public float Along => A.Part == B.Part && B.Part == C.Part ? Vector3.Dot(Shares, new(A.Along, B.Along, C.Along)) : Place.Along;

    /// <summary>1 on the parts, or the pieces, of that name and 0 elsewhere.</summary>
    public float On(string name) => (A.Is(name) ? Shares.X : 0) + (B.Is(name) ? Shares.Y : 0) + (C.Is(name) ? Shares.Z : 0);

    /// <summary>1 inside a form, fading to 0 over <paramref name="soft"/> around its surface.</summary>
    public float In(Form form, float soft) => form.Bounds.Distance(Position) > soft ? 0 : Ease.Step(soft, -soft, form.Distance(Position));

    /// <summary>1 at a point or its mirror image, fading to 0 at <paramref name="radius"/>.</summary>
    public float Near(Vector3 point, float radius) => Ease.Step(radius, radius / 2, Vector3.Distance(Folded, point));
}
