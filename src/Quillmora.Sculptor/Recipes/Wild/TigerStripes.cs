using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A tiger's coat: tapering stripes that fan from shoulder to haunch, rings on the tail, and the painted mask.</summary>
/// <param name="body">Whose it is.</param>
/// <param name="count">The stripes in a shoulder height of flank.</param>
internal sealed class TigerStripes(MammalBody body, float count)
{
    private readonly CatMarks _marks = new(body);
    private readonly CoatMarks _coat = new(body);

    public Color Paint(Spot spot, uint ground, uint stripes)
    {
        var (face, isEar) = (_marks.Face(spot), spot.On("ear"));
        var onHead = Ease.Step(-0.05f, 0.12f, face.Z) * Ease.Step(-1.1f, -0.9f, face.Y);
        var cheeks = onHead * Ease.Step(-0.34f, -0.5f, face.Y + 0.04f * Ease.Step(0.45f, 0.75f, face.Z));
        var pale = spot.Belly(0.6f) + 0.6f * spot.InnerLeg() * Ease.Step(0.6f, 0.4f, spot.Position.Y) + 0.5f * spot.Below(0.1f, 0.06f) + cheeks
            + _marks.Muzzle(spot) + _marks.OverEye(spot) + _marks.UnderEye(spot)
            + spot.On("tail") * 0.7f * Ease.Step(0.3f, 0.9f, spot.Along);
        // The white runs from the chin and the lower cheeks down the throat to the breast, with no edge where the head ends, and only a
        // few thin stripes cross it.
        var throat = MathF.Min(_coat.Throat(spot), 1) * (1 - onHead * (1 - cheeks));
        pale += 0.9f * throat;
        // The neck's stripes thin out before they reach the back of the ruff, so that none runs along its rim and outlines it.
        var behindRuff = Ease.Step(-0.25f, 0.03f, face.Z) * Ease.Step(-0.3f, -0.45f, face.Y);
        var dark = (onHead > 0.5f ? Mask(spot, face) : Body(spot) * (1 - 0.55f * throat) * (1 - behindRuff)) * (1 - isEar)
            + _marks.EarBacks(spot)
            + 0.8f * _marks.WhiskerSpots(spot);
        return (Color.Hex(ground) * (1.06f - 0.16f * spot.Topside(0.7f))).With(0xEEE8DC, pale).With(stripes, dark)
            .With(0xEEE8DC, _marks.EarBacks(spot) * Ease.Step(0.14f, 0.08f, MathF.Abs(spot.Along - 0.68f))
                * Ease.Step(-0.5f, -0.7f, spot.Normal.Z))
            .With(0x181210, _marks.Eyeliner(spot));
    }

    /// <summary>
    /// A band at each whole phase, each in its own way: it drifts off its place, swells and pinches, now and then splits in two for a long
    /// stretch, and its neighbours crowd it or leave it room. It is never cut across, so that it reads as one long stripe and not as a row
    /// of dashes. Given a tip, it narrows from its root down to a point that lies a little above or below the tip, so that the bands end
    /// at uneven lengths. Its edge is <paramref name="soft"/> wide, in phase.
    /// </summary>
    public static float Band(float phase, float along, float share, float tip = float.NegativeInfinity, float soft = 0.035f)
    {
        var index = MathF.Round(phase);
        var off = phase - index - 0.22f * Grain.Smooth(new(1.3f * along, 3.1f * index, 5)) - 0.18f * (Grain.Chance((int)index, 17) - 0.5f);
        var room = 0.55f + 0.9f * Grain.Chance((int)index, 23);
        var end = tip + 1.6f * (Grain.Chance((int)index, 31) - 0.4f);
        var width = share * room * (0.8f + 0.9f * Grain.Smooth(new(1.4f * along, 1.7f * index, 0.5f)))
            * (float.IsFinite(tip) ? Ease.Step(end, end + 2.4f, along) : 1);
        var split = Ease.Step(0.35f, 0.75f, Grain.Smooth(new(0.35f * along, 2.3f * index, 9.5f))) * 1.2f * MathF.Max(width, 0);
        return Ease.Step(soft, -soft, MathF.Abs(MathF.Abs(off) - split) - width + 0.4f * split)
            * Ease.Step(0.008f, 0.025f, width);
    }

    private float Body(Spot spot)
    {
        var p = spot.Folded;
        if (spot.On("tail") > 0.5f)
        {
            return MathF.Max(spot.Stripes(spot.Along * 10, 0.12f, 0.22f + 0.25f * spot.Along, 0.2f), Ease.Step(0.92f, 0.94f, spot.Along));
        }

        // Stripes lean back from the neck, stand upright on the ribs, and wheel round the hip until they lie level on the hind leg. On the
        // forearm they are clean bars that rise from the front of the leg to the back as chevrons do.
        var waver = 0.4f * Grain.Smooth(p / 0.18f) + 0.14f * Grain.Smooth(p / 0.05f);
        var pivot = new Vector2(body.Z(0.3f), 0.55f);
        var from = new Vector2(p.Z, p.Y) - pivot;
        if (from.X < 0)
        {
            var turn = from.Y > 0 ? 0.26f * MathF.Atan2(from.X, from.Y) : from.Y - 0.13f * MathF.PI;
            var fade = Ease.Step(0.08f, 0.24f, p.Y) * Ease.Step(0.03f, 0.14f, from.Length());
            var slim = float.Lerp(0.7f, 1, Ease.Step(0.2f, 0.5f, p.Y));
            return Band(count * turn + waver * fade, 6 * (from.Length() + p.X), slim * 0.22f * fade - 0.04f * (1 - fade), tip: 1.2f);
        }

        // Over the shoulder and on round the front of the chest the stripes are thin and broken: where the surface turns to face forward
        // they would run along it and pool into blots, so they fade out there.
        var shoulder = Ease.Step(body.Z(0.62f), body.Z(0.8f), p.Z) * Ease.Step(0.95f, 0.7f, p.Y);
        var breast = Ease.Step(0.75f, 0.3f, spot.Normal.Z);
        var lean = 0.55f * Ease.Step(body.Z(0.55f), body.Z(1.15f), p.Z) * (p.Y - 0.8f);
        return spot.On("foreleg") > 0.5f && p.Y < 0.52f
            ? Band(13 * p.Y - 0.6f * spot.Normal.Z + 0.35f * waver, 9 * (p.Z + p.X),
                (0.1f * spot.InnerLeg() + 0.1f * Ease.Step(0.3f, -0.6f, spot.Normal.Z)
                    + 0.13f * Ease.Step(0.1f, 0.6f, spot.Outward) * Ease.Step(0.16f, 0.3f, p.Y)) * Ease.Step(0.14f, 0.22f, p.Y) - 0.03f)
            : Band(count * (1.1f + 0.2f * Ease.Step(0.85f, 0.45f, p.Y)) * (from.X + lean) + waver, 6 * (p.Y - 0.7f * p.X),
                (0.32f - 0.18f * shoulder) * breast - 0.04f * (1 - breast), tip: 1.9f);
    }

    private float Mask(Spot spot, Vector3 face)
    {
        // Two or three stripes run back across the white of the cheek from below the eye, dropping a little as they go, and fray out
        // into the ruff; bars cross the forehead from its middle line.
        var slant = face.Y + 0.32f * (0.62f - face.Z) + 0.012f * Grain.Smooth(face / 0.06f);
        var onCheek = Ease.Step(0.17f, 0.24f, face.X) * Ease.Step(0.64f, 0.54f, face.Z) * Ease.Step(-0.62f, -0.5f, slant)
            * Ease.Step(-0.12f, -0.2f, slant);
        var arcs = Band(slant * 9.5f + 0.2f, 6 * face.Z, 0.2f * onCheek - 0.04f);
        var onCrown = Ease.Step(0.2f, 0.13f, face.X) * Ease.Step(0.6f, 0.56f, face.Z) * Ease.Step(-0.25f, -0.15f, face.Y);
        var bars = Band(13 * (face.Z + 2.2f * face.X * face.X - 0.45f * face.X), 14 * face.X, 0.23f * onCrown - 0.05f);
        return arcs + bars
            + _marks.Stroke(spot, 0.011f, new(0.095f, -0.15f), new(0.115f, -0.115f), new(0.155f, -0.1f))
            + _marks.Stroke(spot, 0.01f, new(0.16f, -0.135f), new(0.2f, -0.125f), new(0.235f, -0.15f))
            + _marks.Stroke(spot, 0.009f, new(0.15f, -0.3f), new(0.2f, -0.29f), new(0.25f, -0.245f));
    }
}
