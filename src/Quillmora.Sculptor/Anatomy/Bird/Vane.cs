using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>The outline of a feather: its half-width at even steps of its length, as a share of the greatest.</summary>
public sealed record Vane(params float[] Outline)
{
    public static Vane Contour { get; } = new(0.45f, 1, 0.8f, 0.28f);

    public static Vane Hackle { get; } = new(0.25f, 1, 0.62f, 0.05f);

    /// <summary>Longer than it is broad and drawn to a soft point, so that rows of them lie as layered plumage, not as scales.</summary>
    public static Vane Mantle { get; } = new(0.42f, 1, 0.72f, 0.08f);

    public static Vane Covert { get; } = new(0.5f, 1, 1, 0.72f, 0.15f);

    public static Vane Quill { get; } = new(0.35f, 0.8f, 1, 1, 1, 0.97f, 0.82f, 0.5f, 0.1f);

    /// <summary>
    /// Cut back sharply past its middle to a narrow, blunt-ended strip, so that a spread wing ends in fingers with slots between them.
    /// </summary>
    public static Vane Finger { get; } = new(0.35f, 0.85f, 1, 1, 0.58f, 0.5f, 0.48f, 0.42f, 0.2f);

    /// <summary>Broad for its length and square-ended, as the secondaries of a soaring bird are.</summary>
    public static Vane Secondary { get; } = new(0.4f, 0.85f, 1, 1, 1, 1, 0.95f, 0.78f, 0.35f);

    /// <summary>A feather along a path, whose upper side faces <paramref name="face"/>.</summary>
    public Piece Along(IReadOnlyList<Vector3> path, Vector3 face, float width) => new([.. Outline.Select((share, i) =>
    {
        // The rings crowd towards the tip, where the outline turns fastest.
        var even = i / (Outline.Length - 1f);
        var t = even + 0.7f * even * (1 - even);
        var (centre, axis) = (Curves.Through(path, t), (Curves.Through(path, t + 0.03f) - Curves.Through(path, t - 0.03f)).Normalized());
        var up = face.SquareTo(axis) * width * share;
        var across = Vector3.Cross(axis, up);
        return Outline.Length > 5
            ? Piece.Ring(centre, across, up * 0.07f, 4)
            : [centre + across - up * 0.12f, centre + up * 0.1f, centre - across - up * 0.12f];
    })])
    {
        Tag = "feather",
        Shade = t => 0.76f + 0.24f * Ease.Step(0.1f, 0.8f, t),
    };
}
