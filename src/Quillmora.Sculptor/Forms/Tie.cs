namespace Quillmora.Sculptor.Forms;

/// <summary>A point of a part, and the share of a membrane's movement that follows it.</summary>
public readonly record struct Tie(Part Part, Vector3 At, float Share)
{
    public Tie Mirrored() => new(Part.Twin ?? Part, At.Mirrored(), Share);
}
