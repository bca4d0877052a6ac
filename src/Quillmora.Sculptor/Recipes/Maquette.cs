using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;
using Quillmora.Sculptor.Shapes;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A figure on the sculptor's stand: all that a recipe says about it. Work in metres, x to the figure's right, y up from the ground,
/// facing z; it is scaled and turned for the stage afterwards.
/// </summary>
public sealed class Maquette(string slug, IReadOnlyList<string> boneNames)
{
    public string Slug { get; } = slug;

    /// <summary>Binds the definition's bones to the parts.</summary>
    public Rig Rig { get; } = new(slug, boneNames);

    /// <summary>Names the joints for the clips; it is called once the skeleton stands.</summary>
    public Func<Skeleton, Roles>? Roles { get; set; }

    /// <summary>An animal's budget is 30,000, less room for the one triangle that stands in each empty skin row.</summary>
    public int Triangles { get; set; } = 29_996;

    /// <summary>The size of a mesh cell outside the refined regions; by default it follows from the figure's size.</summary>
    public float? Cell { get; set; }

    /// <summary>How strongly the refined regions are favoured when the triangles are shared out.</summary>
    public float Emphasis { get; set; } = 2.2f;

    /// <summary>How much of the start view it fills; null keeps it the size it was sculpted.</summary>
    public float? Fill { get; set; } = 1;

    /// <summary>The skin row of all that names no other.</summary>
    public int BodyRow { get; set; }

    public int TextureSize { get; set; } = 1024;

    public List<Part> Parts { get; } = [];

    internal List<Stroke> Cuts { get; } = [];

    internal List<(Box Region, float Cell)> Refinements { get; } = [];

    internal List<(Part Part, float Station, Func<Spot, float> Share)> Sways { get; } = [];

    internal List<Stain> Stains { get; } = [];

    internal Dictionary<string, Coat> Coats { get; } = [];

    internal Dictionary<string, Shift> Sliders { get; } = [];

    /// <summary>A single part. The first has no parent, and starts at the hips.</summary>
    public Part Part(string name, Part? parent, float blend, params IReadOnlyList<Vector3> stations)
    {
        Parts.Add(new Part(name, parent, blend, stations));
        return Parts[^1];
    }

    /// <summary>A part on the right side, whose left twin mirrors all that is done to it.</summary>
    public Part Pair(string name, Part parent, float blend, params IReadOnlyList<Vector3> stations)
    {
        var right = Part(name, parent, blend, stations);
        Parts.Add(right.Twin = new Part(name, parent.Twin ?? parent, blend, [.. stations.Select(point => point.Mirrored())], right));
        return right;
    }

    /// <summary>Cuts through every part of the main shell after they are joined: the line of a mouth. Keep it over a cell thick.</summary>
    public void Carve(Form form, float blend = 0) => Cuts.Add(new Stroke(form, blend, Carves: true));

    /// <summary>
    /// Lets the bone at a station move skin beyond its own part, as a collar bone moves the shoulder or a jaw the chin.
    /// It takes that share of what the bones that carry it would move; the twin of a pair does the same on its side.
    /// </summary>
    public void Sway(Part part, float station, Func<Spot, float> share)
    {
        Sways.Add((part, station, share));
        if (part.Twin is { } twin)
        {
            Sways.Add((twin, station, spot => share(spot with { Position = spot.Position.Mirrored(), Normal = spot.Normal.Mirrored() })));
        }
    }

    /// <summary>Meshes a region with smaller cells, and gives it more of the triangles and of the texture.</summary>
    public void Refine(Box region, float cell) => Refinements.Add((region, cell));

    /// <summary>
    /// Colours the clay within a form in every coat, and shades it in the plain skins: noses, lips, the inside of a mouth.
    /// </summary>
    public void Stain(Form form, uint rgb, float soft, float shade = 1) => Stains.Add(new Stain(form, Color.Hex(rgb), soft, shade));

    /// <summary>Darkens the clay within a form in every skin, whatever its colour: round an eye, in the depth of an ear.</summary>
    public void Shade(Form form, float soft, float shade) => Stains.Add(new Stain(form, null, soft, shade));

    /// <summary>
    /// Paints the skin with this slug or label. The first coat is also the one that unlit, wet and toon skins are made from.
    /// </summary>
    public void Coat(string slugOrLabel, Painter painter, float smoothness = 0.25f) =>
        Coats[slugOrLabel] = new Coat(painter, smoothness, null);

    /// <summary>Gives a skin a material of its own, with the coat as its texture if there is one.</summary>
    public void Coat(string slugOrLabel, MaterialFile material, Painter? painter = null) =>
        Coats[slugOrLabel] = new Coat(painter, 0, material);

    public void Slider(string label, params Shift[] shifts) => Sliders[label] = Shifts.Sum(shifts);
}

internal sealed record Stain(Form Form, Color? Colour, float Soft, float Shade);

internal sealed record Coat(Painter? Painter, float Smoothness, MaterialFile? Material);
