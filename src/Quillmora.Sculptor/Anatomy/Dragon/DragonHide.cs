using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A dragon's colours: its scales, the skin of its wings and fins, and its horns. Plates take the belly's colour and hair the display's.
/// </summary>
public sealed record DragonHide(Scales Scales, uint Membrane, uint Horn = 0xE2D6B8)
{
    public Painter On(DragonBody dragon)
    {
        var body = Scales.On(dragon.Body);
        var plan = new ScalePlan(dragon.Body);

        // Wings are held on edge, so their arms have no pale underside.
        Painter scales = spot => body(spot.On("wing") + spot.On("spar") > 0.5f ? spot with { Normal = Vector3.UnitX } : spot);
        return spot => spot.Place.Piece?.Tag switch
        {
            "membrane" => Skin(spot),
            "plate" => Color.Hex(Scales.Belly)
                .With(Scales.Flank, 0.5f * Ease.Step(0.4f, 0, spot.Along)) * (1 + 0.06f * Grain.Rough(spot.Folded * 20)),
            "horn" => Color.Hex(Scales.Back).With(Horn, Ease.Step(-0.1f, 0.65f, spot.Along)),
            "scale" => scales(spot with { Normal = spot.Place.Piece.Facing!.Value }).With(Scales.Belly, 0.14f * spot.Along)
                * (0.8f + 0.35f * Ease.Step(0, 0.5f, spot.Along)),
            "hair" => Color.Hex(Scales.Display) * (0.7f + 0.4f * spot.Along),
            null when spot.On("head") + spot.On("jaw") < 0.5f => plan.Lay(Bare(dragon.Body, spot.On("wing") > 0.5f ? spot with { Normal = Vector3.UnitX } : spot), spot),
            _ => scales(spot),
        };
    }

    /// <summary>The hide's colour, marked as the saurian's is, before it is broken into scales.</summary>
    private Color Bare(SaurianBody body, Spot spot)
    {
        var size = body.Length / 26;
        var (at, normal) = (spot.Folded, spot.Normal);
        var onLeg = spot.On("hindLeg") + spot.On("foreleg") + spot.On("toe") + spot.On("finger");
        var blotch = Grain.Rough(at / size);
        var high = normal.Y + 0.18f * blotch;
        var marks = Scales.Marks switch
        {
            ScaleMarks.Stripes => spot.Stripes((at.Z + 0.45f * at.Y) / (0.8f * size), 0.8f * size, 0.22f + 0.3f * high, 0.45f),
            ScaleMarks.Bands => spot.Stripes((at.Z + 0.3f * at.Y) / (1.9f * size), 1.5f * size, 0.35f + 0.25f * high, 0.25f),
            ScaleMarks.Spots => spot.Spots(0.5f * size, 0.33f + 0.14f * high),
            ScaleMarks.Net => 1 - spot.Seams(0.8f * size, 0.12f),
            _ => Ease.Step(0, 0.3f, Grain.Rough(at / (0.45f * size)) + 0.3f * high),
        };
        var display = spot.On("display");
        var rooted = at.Z < body.Trunk.Tip.Z && at.Z > body.Tail.Tip.Z
            ? Ease.Step(body.Back(at.Z) - 0.02f, body.Back(at.Z) + 0.3f * (body.Back(0) - body.Belly(0)), at.Y)
            : 1;
        var colour = Color.Hex(Scales.Flank).With(Scales.Back, 0.8f * Ease.Step(0.25f, 0.95f, high))
            .With(Scales.Back, (Scales.Marks == ScaleMarks.Mottle ? 0.5f : 0.85f) * marks * Ease.Step(-0.5f, 0.05f, high))
            .With(Scales.Belly, Ease.Step(-0.25f, -0.7f, high) * (1 - 0.7f * onLeg))
            .With(Scales.Back, 0.55f * onLeg * Ease.Step(0.25f, 0.02f, at.Y))
            .With(Scales.Belly, spot.On("scute") * 0.8f * spot.Along)
            .With(Scales.Display, display * (0.75f + 0.2f * blotch) * rooted);
        var pattern = Ease.Step(0.05f, 0.4f, Grain.Rough(at * new Vector3(1, 0.3f, 1) / (0.3f * size)));
        return colour.With(Scales.Back, 0.45f * pattern * display) * (1 + 0.07f * blotch);
    }

    /// <summary>
    /// Thin skin, as of a bat's wing: lighter where it is stretched thinnest between the bones, where the light comes through, and
    /// darker at the root and over each bone, from which fine veins run out across it towards the trailing edge and fork.
    /// </summary>
    private Color Skin(Spot spot)
    {
        var piece = spot.Place.Piece!;
        var point = spot.Folded;
        var (near, far) = (Reach(spot.Place.Part, point), piece.SlungTo is { } other ? Reach(other, point) : (Gap: 1f, Station: 0f));
        var across = near.Gap / MathF.Max(near.Gap + far.Gap, 1e-4f);
        var gap = MathF.Min(near.Gap, far.Gap);
        var span = MathF.Max(near.Gap + far.Gap, 0.02f);
        var thin = 4 * across * (1 - across);
        var colour = Color.Hex(Membrane)
            .With(Scales.Back, 0.45f * Ease.Step(0.5f, 0, spot.Along) + 0.3f * Ease.Step(0.12f * span, 0, gap));
        colour *= 1 + 0.45f * thin * (0.6f + 0.4f * spot.Along);

        // Each vein leaves its bone raked towards the tip and the trailing edge, forks, and fades out before it meets those of the
        // next bone.
        var wave = 0.45f * Grain.Smooth(point * 7) + 0.15f * Grain.Smooth(point * 23);
        var veins = 0f;
        foreach (var (bone, side) in new[] { (near, across), (far, 1 - across) })
        {
            var rake = bone.Station * 2.6f - 2.4f * side + wave;
            var fork = 2 * rake + 1.2f * side;
            var width = 0.3f * (1 - 0.8f * side);
            var line = Ease.Step(width, 0.3f * width, 2 * MathF.Abs(rake - MathF.Round(rake)));
            var twig = Ease.Step(0.7f * width, 0.2f * width, 2 * MathF.Abs(fork - MathF.Round(fork))) * Ease.Step(0.1f, 0.25f, side);
            veins = MathF.Max(veins, MathF.Max(line, 0.7f * twig) * Ease.Step(0.5f, 0.25f, side));
        }

        return colour.With(Scales.Back, 0.5f * veins) * (1 + 0.04f * Grain.Rough(point * 40));
    }

    /// <summary>How far a point lies from a bone's line, and the station, in whole units of its length, nearest it.</summary>
    private static (float Gap, float Station) Reach(Part part, Vector3 point)
    {
        var (best, station, walked, total) = (float.MaxValue, 0f, 0f, 0f);
        for (var i = 0; i + 1 < part.Stations.Count; i++)
        {
            total += Vector3.Distance(part.Stations[i], part.Stations[i + 1]);
        }

        for (var i = 0; i + 1 < part.Stations.Count; i++)
        {
            var (a, b) = (part.Stations[i].Folded(), part.Stations[i + 1].Folded());
            var (way, length) = ((b - a).Normalized(), Vector3.Distance(a, b));
            var t = Math.Clamp(Vector3.Dot(point - a, way), 0, length);
            if (Vector3.Distance(point, a + way * t) is var gap && gap < best)
            {
                (best, station) = (gap, (walked + t) / MathF.Max(total, 1e-4f));
            }

            walked += length;
        }

        return (best, station * 6);
    }
}
