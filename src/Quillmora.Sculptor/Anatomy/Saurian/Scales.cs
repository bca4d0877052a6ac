using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public enum ScaleMarks
{
    Mottle,
    Stripes,
    Bands,
    Spots,
    Net,
}

/// <summary>A scaly hide: dark along the back, pale under the belly, marked between, and bright on whatever is tagged "display".</summary>
public sealed record Scales(uint Flank, uint Back, uint Belly, uint Display, ScaleMarks Marks = ScaleMarks.Mottle)
{
    /// <summary>
    /// Whether the scales of the body gather into rosettes, each a broad, domed scale ringed by small ones, as on the hide of the
    /// largest walkers: the rosettes are largest over the back and the limbs and shrink down the flanks.
    /// </summary>
    public bool Rosettes { get; init; }

    /// <summary>How large the scales of the head are, in hundredths of its length.</summary>
    public float Face { get; init; } = 2.6f;

    /// <summary>Breaks a colour up into scales of about <paramref name="size"/>, each of its own tone.</summary>
    public static Color Pebbled(Color colour, Spot spot, float size) => colour * Pebble(spot, size);

    /// <summary>
    /// Scales of about <paramref name="size"/> that grow larger along the back and on the head, and smaller down the flanks, on the
    /// belly and over the limbs; two sizes are blended, so that the cells never stretch.
    /// </summary>
    public static Color Graded(Color colour, Spot spot, float size)
    {
        var onLimb = MathF.Min(spot.On("hindLeg") + spot.On("foreleg") + spot.On("toe") + spot.On("finger"), 1);
        var onHead = MathF.Min(spot.On("head") + spot.On("jaw"), 1);
        var large = Ease.Step(-0.3f, 0.8f, spot.Normal.Y) * (1 - onLimb) + 0.6f * onHead;
        return colour * float.Lerp(Pebble(spot, 0.62f * size), Pebble(spot, 1.45f * size), Math.Clamp(large, 0, 1));
    }

    /// <summary>
    /// Under a coat of body feathers the clay between them is painted as more of them, on the tiers the clay is raised in: each
    /// shaded where it tucks under the one before it and pale towards its tip, so that the paint and the relief agree.
    /// </summary>
    private static float Plumed(Spot spot, Func<Vector3, float> tiers, float depth)
    {
        // Fine streaks of barbs run back along them.
        var barbs = Grain.Smooth(spot.Position * new Vector3(1, 1, 0.1f) / (0.02f * depth));
        return 0.86f + 0.2f * tiers(spot.Position) + 0.05f * barbs;
    }

    /// <summary>
    /// A feathered body's marks: its bars fade into soft streaks that run back along the feathers, and break up over the tiers of
    /// the coat, darkest towards each feather's tip, so that they are worn by the feathers and not painted over them.
    /// </summary>
    private static float Streaked(float marks, Vector3 at, float size, float tier)
    {
        var streaks = Ease.Step(-0.1f, 0.5f, Grain.Smooth(at * new Vector3(1, 1, 0.12f) / (0.25f * size)));
        return float.Lerp(marks, streaks, 0.2f) * float.Lerp(0.8f, 1, streaks) * float.Lerp(0.6f, 1, tier);
    }

    /// <summary>
    /// A great reptile's scales, of about <paramref name="size"/>: broad over the back, the head and the limbs, fine on the throat, the
    /// flanks and the belly, and on the tail laid in rings of tiles drawn out round it, with a seam between each ring and the next.
    /// </summary>
    private Color Tiled(Color colour, Spot spot, float size)
    {
        var onLimb = MathF.Min(spot.On("hindLeg") + spot.On("foreleg") + spot.On("toe") + spot.On("finger"), 1);
        if (Rosettes && spot.On("tail") < 0.5f)
        {
            var breadth = size * float.Lerp(2.2f, 3.4f, Math.Clamp(Ease.Step(-0.4f, 0.8f, spot.Normal.Y) + onLimb, 0, 1));
            var (centre, _, chance) = Grain.Cells(spot.Folded / breadth);
            var (core, rim) = (Ease.Step(0.36f, 0.3f, centre), Ease.Band(centre - 0.34f, 0.05f));
            var small = Pebble(spot.Folded, 0.5f * size);
            return colour * (float.Lerp(small, 1.03f + 0.08f * chance - 0.06f * centre, core) - 0.16f * rim);
        }

        var (onTail, throat) = (spot.On("tail"), spot.On("neck") * Ease.Step(-0.1f, -0.6f, spot.Normal.Y));
        var large = Math.Clamp(Ease.Step(-0.3f, 0.8f, spot.Normal.Y) * (1 - throat) + 0.55f * onLimb, 0, 1);
        var tiles = float.Lerp(Pebble(spot.Folded, 0.55f * size), Pebble(spot.Folded, 1.6f * size), large);
        var ring = spot.Folded.Z / (2 * size) + 0.4f * spot.Folded.Y / size;
        var seam = Ease.Step(0.14f, 0.03f, MathF.Abs(ring - MathF.Round(ring)));
        var banded = Pebble(spot.Folded * new Vector3(1, 0.5f, 1), 1.4f * size) - 0.2f * seam;
        return colour * float.Lerp(tiles, banded, onTail * (1 - onLimb));
    }

    private static float Pebble(Spot spot, float size) => Pebble(spot.Folded, size);

    private static float Pebble(Vector3 at, float size)
    {
        var (nearest, next, chance) = Grain.Cells(at / size);
        return 0.95f + 0.13f * chance - 0.17f * Ease.Step(0.2f, 0.03f, next - nearest);
    }

    public Painter On(SaurianBody body)
    {
        var (size, depth, tiers) = (body.Length / 26, body.Back(0) - body.Belly(0), Plumage.Tiers(body));

        // What stands over the back grows out of the hide and takes on its display colour only above its root.
        float Rooted(Vector3 at) => at.Z < body.Trunk.Tip.Z && at.Z > body.Tail.Tip.Z
            ? Ease.Step(body.Back(at.Z) - 0.02f, body.Back(at.Z) + 0.3f * (body.Back(0) - body.Belly(0)), at.Y)
            : 1;

        return spot =>
        {
            var (at, normal) = (spot.Folded, spot.Normal);
            var onLeg = spot.On("hindLeg") + spot.On("foreleg") + spot.On("toe") + spot.On("finger");
            var blotch = Grain.Rough(at / size);
            var high = normal.Y + 0.18f * blotch;
            var marks = Marks switch
            {
                ScaleMarks.Stripes => spot.Stripes((at.Z + 0.45f * at.Y) / (0.8f * size), 0.8f * size, 0.22f + 0.3f * high, 0.45f),
                ScaleMarks.Bands => spot.Stripes((at.Z + 0.3f * at.Y) / (1.9f * size), 1.5f * size, 0.35f + 0.25f * high, 0.25f),
                ScaleMarks.Spots => float.Lerp(spot.Spots(0.5f * size, 0.33f + 0.14f * high), spot.Spots(0.22f * size, 0.36f + 0.1f * high),
                    Math.Clamp(onLeg + spot.On("head") + spot.On("jaw") + 0.5f * spot.On("neck"), 0, 1)),
                ScaleMarks.Net => 1 - spot.Seams(0.8f * size, 0.12f),
                _ => Ease.Step(0, 0.3f, Grain.Rough(at / (0.45f * size)) + 0.3f * high),
            };
            marks = body.IsFeathered && spot.On("tail") < 0.5f ? Streaked(marks, at, size, tiers(spot.Position)) : marks;
            var colour = Color.Hex(Flank).With(Back, 0.8f * Ease.Step(0.25f, 0.95f, high))
                .With(Back, (Marks == ScaleMarks.Mottle ? 0.5f : 0.85f) * marks * Ease.Step(-0.5f, 0.05f, high)
                    * (1 - (Marks == ScaleMarks.Spots ? 0.35f : 0.7f) * spot.On("head")))
                .With(Belly, Ease.Step(-0.25f, -0.7f, high) * (1 - 0.7f * onLeg))
                .With(Belly, 0.45f * spot.On("jaw"))
                .With(Back, 0.55f * onLeg * Ease.Step(0.25f, 0.02f, at.Y))
                .With(Belly, spot.On("scute") * 0.8f * spot.Along)
                .With(Display, spot.On("display") * (spot.Place.Piece is null ? (0.75f + 0.2f * blotch) * Rooted(at)
                    : Ease.Step(0.1f, 0.7f, spot.Along + 0.1f * blotch)));
            var pattern = Ease.Step(0.05f, 0.4f, Grain.Rough(at * new Vector3(1, 0.3f, 1) / (0.3f * size)));
            colour = colour.With(Back, 0.45f * pattern * spot.On("display"));
            if (spot.Place.Piece is not null && (spot.On("feather") > 0.5f || body.IsFeathered && spot.On("display") > 0.5f))
            {
                // A feather is one tone from root to tip, a little darker at its root where the next one shades it; the long ones of
                // wing and tail are barred across their vanes.
                var barred = spot.On("feather") > 0.5f ? 0 : Ease.Step(0.2f, 0.8f, MathF.Sin(MathF.Tau * 3.5f * spot.Along));
                return colour * (0.93f + 0.12f * Feathers.ChanceOf(spot)) * (0.88f + 0.12f * Ease.Step(0, 0.5f, spot.Along))
                    * (1 - 0.22f * barred);
            }

            var isFace = spot.On("head") + spot.On("jaw") > 0.5f;
            var isBare = spot.On("toe") + spot.On("finger") + spot.On("foreleg") + spot.On("claw") > 0.5f
                || spot.On("hindLeg") > 0.5f && at.Y < body.HindLeg[1].Y;
            // Short feathers cover the back of the head down to the eyes and the corners of the mouth; the snout stays scaled.
            var isCapped = isFace && body.Head.Local(at).Z + 8 * blotch < 30;
            if (body.IsFeathered && (!isFace || isCapped) && !isBare)
            {
                return colour * (1 + 0.07f * blotch) * Plumed(spot, tiers, depth);
            }

            return isFace
                ? Pebbled(colour * (1 + 0.07f * blotch), spot, Face * body.Head.Unit)
                : Tiled(colour * (1 + 0.07f * blotch), spot, 0.11f * size);
        };
    }
}
