using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>Works one part of a head in head lengths. What is done to the right side is done to the left.</summary>
public sealed class HeadClay(Maquette figure, MammalHead head, Part part)
{
    public MammalHead Head => head;

    public Part Part => part;

    /// <summary>A hull from the back forwards: at each z, its top, its bottom, half its width, and how much wider it is above.</summary>
    public HeadClay Hull(float blend, float square, params (float Z, float Top, float Bottom, float Width, float Egg)[] slices) =>
        Add(new Loft([.. slices.Select(s => head.Slice(s.Z, s.Top, s.Bottom, s.Width, s.Egg, square))], head.Way(0, 0, 1)), blend);

    public HeadClay Mass(float blend, Vector3 centre, Vector3 radii, float square = 0) => Add(head.Mass(centre, radii, 0, square), blend);

    /// <summary>A roll of clay through some points, each with its radius.</summary>
    public HeadClay Roll(float blend, params (float X, float Y, float Z, float Radius)[] path) => Add(Along(path), blend);

    /// <summary>Scoops out what <see cref="Roll"/> would add.</summary>
    public HeadClay Scoop(float blend, params (float X, float Y, float Z, float Radius)[] path)
    {
        part.Carve(Sided(Along(path)), blend * head.Length);
        return this;
    }

    /// <summary>A dark opening through this part and the skull behind it.</summary>
    public HeadClay Hole(params (float X, float Y, float Z, float Radius)[] path)
    {
        var (hole, edge) = (Along(path).BothSides(), 0.006f * head.Length);
        head.Skull.Carve(hole, edge);
        figure.Stain(hole.Grown(edge), 0x0C0A0A, edge, 0.08f);
        return Scoop(0.006f, path);
    }

    /// <summary>A groove in the skin that lies in a direction from some points within.</summary>
    public HeadClay Furrow(Vector3 outwards, float depth, float width, params Vector3[] inside)
    {
        part.Furrow(head.Way(outwards.X, outwards.Y, outwards.Z), depth * head.Length, width * head.Length,
            Array.ConvertAll(inside, point => head.At(point.X, point.Y, point.Z)));
        return this;
    }

    /// <summary>A crisp line of colour, finer than clay can hold.</summary>
    public HeadClay Line(uint colour, float shade, params (float X, float Y, float Z, float Radius)[] path)
    {
        var line = Piece.Strand(Sections(path), head.Way(0.3f, 0, 1), 6, 2 * path.Length).Coloured(colour) with { Shade = _ => shade };
        _ = part.Twin is null && path.Any(point => point.X > 0) ? part.AddBoth(line) : part.Add(line);
        return this;
    }

    private Tube Along(params (float X, float Y, float Z, float Radius)[] path) => new Tube(Sections(path), head.Way(1, 0.1f, 0.05f));

    private Section[] Sections((float X, float Y, float Z, float Radius)[] path) =>
        Array.ConvertAll(path, point => new Section(head.At(point.X, point.Y, point.Z), point.Radius * head.Length));

    private HeadClay Add(Form form, float blend)
    {
        part.Add(Sided(form), blend * head.Length);
        return this;
    }

    private Form Sided(Form form) => part.Twin is null ? form.BothSides() : form;
}
