using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>Strokes of the thumb over clay that is already there. Each follows the skin above some points inside the part.</summary>
public static class Modelling
{
    /// <summary>A groove between muscles, deepest in its middle. On a part of the middle line it is made on both sides.</summary>
    public static Part Furrow(this Part part, Vector3 outwards, float depth, float width, params Vector3[] inside) =>
        depth < 0.02f * width ? part : part.Carve(Stroke(part, outwards, -depth, width, inside), 0.6f * width);

    /// <summary>A tendon or a crest of bone under the skin.</summary>
    public static Part Ridge(this Part part, Vector3 outwards, float height, float width, params Vector3[] inside) =>
        part.Add(Stroke(part, outwards, height, width, inside), 0.6f * width);

    private static Form Stroke(Part part, Vector3 outwards, float height, float width, Vector3[] inside)
    {
        const int count = 5;
        outwards = outwards.Normalized();
        var tube = new Tube([.. Enumerable.Range(0, count).Select(i =>
        {
            // The ends draw back from the skin by as much as the fillet adds, so that the stroke fades out.
            var reach = i is 0 or count - 1 ? -0.45f * width : MathF.Abs(height) - 0.15f * width;
            var skin = part.Surface(Curves.Through(inside, i / (count - 1f)), outwards);
            return new Section(skin + outwards * MathF.Sign(height) * (reach - width), width);
        })]);
        return part.Twin is null ? tube.BothSides() : tube;
    }
}
