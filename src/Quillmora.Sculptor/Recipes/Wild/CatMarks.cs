using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The markings on a big cat's face, as masks. Places are in head lengths, most of them as seen from the front.</summary>
internal sealed class CatMarks(MammalBody body)
{
    private readonly MammalHead _head = body.Head;
    private readonly Vector3 _eye = body.Head.Local(body.Head.EyeFront);

    /// <summary>The lower half of the whisker pads, and the chin.</summary>
    public float Muzzle(Spot spot) => Oval(spot, new(0, -0.62f, 0.86f), new(0.3f, 0.19f, 0.28f), 0.3f);

    public float Bridge(Spot spot) => Oval(spot, new(0, -0.22f, 0.84f), new(0.09f, 0.14f, 0.24f), 0.5f);

    /// <summary>The furrow up the forehead, and the smudge above each eye.</summary>
    public float Frown(Spot spot) => Oval(spot, new(0, -0.05f, 0.52f), new(0.03f, 0.15f, 0.16f), 0.9f)
        + 1.4f * Oval(spot, _eye + new Vector3(-0.055f, 0.085f, 0), new(0.022f, 0.045f, 0.08f), 0.8f);

    public float UnderEye(Spot spot) => Oval(spot, _eye + new Vector3(-0.005f, -0.052f, 0), new(0.065f, 0.026f, 0.09f), 0.5f);

    public float OverEye(Spot spot) => Oval(spot, _eye + new Vector3(0.01f, 0.065f, -0.03f), new(0.075f, 0.06f, 0.13f), 0.35f);

    /// <summary>Black round the eye, drawn down beside the nose and out towards the ear.</summary>
    public float Eyeliner(Spot spot) => Oval(spot, _eye, new(0.056f, 0.036f, 0.07f), 0.25f)
        + 0.7f * Oval(spot, _eye + new Vector3(-0.055f, -0.03f, 0.025f), new(0.018f, 0.035f, 0.05f), 0.6f)
        + 0.7f * Oval(spot, _eye + new Vector3(0.055f, 0.008f, -0.055f), new(0.04f, 0.013f, 0.05f), 0.6f);

    /// <summary>Rows of dots where the whiskers grow.</summary>
    public float WhiskerSpots(Spot spot)
    {
        var face = Face(spot);
        var (row, round) = ((face.Y + 0.18f * face.X) / 0.033f, MathF.Atan2(face.X, face.Z - 0.8f) * 6.5f);
        var dot = new Vector2(MathF.IEEERemainder(row, 1), 0.7f * MathF.IEEERemainder(round + 0.5f * MathF.Round(row), 1)).Length();
        return Ease.Step(0.33f, 0.15f, dot) * Oval(spot, new(0.15f, -0.46f, 0.87f), new(0.1f, 0.062f, 0.11f), 0.15f);
    }

    public float EarBacks(Spot spot) => spot.On("ear") * Ease.Step(0.1f, -0.3f, spot.Normal.Z) * Ease.Step(0.25f, 0.45f, spot.Along);

    /// <summary>A brush stroke on the front of the face, which swells to a half-width in its middle.</summary>
    public float Stroke(Spot spot, float width, params ReadOnlySpan<Vector2> path)
    {
        var (face, mask) = (Face(spot), 0f);
        for (var i = 0; i < path.Length - 1 && face.Z > 0.3f; i++)
        {
            var (from, to, point) = (new Vector3(path[i], 0), new Vector3(path[i + 1], 0), face with { Z = 0 });
            var t = Curves.Nearest(from, to, point);
            var reach = width * (0.25f + 0.75f * MathF.Sin(MathF.PI * (i + t) / (path.Length - 1)));
            mask = MathF.Max(mask, Ease.Step(reach + 0.004f, reach - 0.004f, Vector3.Distance(point, from.Towards(to, t))));
        }

        return mask * _head.Covers(spot);
    }

    public Vector3 Face(Spot spot) => _head.Local(spot.Folded);

    private float Oval(Spot spot, Vector3 centre, Vector3 radii, float soft) => Ease.Oval(Face(spot), centre, radii, soft);
}
