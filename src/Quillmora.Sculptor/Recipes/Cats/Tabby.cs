using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The mackerel tabby: ribs of colour from a dark spine, necklaces, bracelets, a ringed tail and a pencilled face.</summary>
internal sealed class Tabby(MammalBody body, uint ground, uint stripes)
{
    private const uint Cream = 0xEDE4D4;

    private readonly CoatMarks _marks = new(body);
    private readonly Vector3 _eye = body.Head.Local(body.Head.EyeFront);

    public Color Paint(Spot spot)
    {
        var onHead = Math.Clamp(body.Head.Covers(spot) + spot.On("lowerLid"), 0, 1)
            * Ease.Step(0.05f, 0.3f, body.Head.Local(spot.Position).Z);
        var pale = _marks.Snout(spot, 0.17f, 0.08f) + 0.6f * _marks.Spectacles(spot, 0.17f) + 0.7f * _marks.Throat(spot)
            + 0.6f * _marks.Belly(spot) + 0.5f * spot.Below(0.1f, 0.05f);

        // Each hair is banded, so that the ground between the stripes is ticked and their edges are soft. The pencilling of the face is
        // finer and fainter than the bars of the body.
        var ticking = Grain.Smooth(spot.Folded / new Vector3(0.008f, 0.008f, 0.022f));
        var bands = float.Lerp(Body(spot), Face(spot), onHead) * (1 - spot.On("ear"));
        var shadow = 0.35f * spot.Topside(0.5f) * (1 - 0.6f * onHead) + 0.3f * spot.On("ear");
        return Color.Hex(ground).With(stripes, shadow).With(Cream, 0.8f * MathF.Min(pale, 1))
            .With(stripes, 0.78f * Ease.Step(0.1f, 0.9f, bands * (0.95f + 0.2f * ticking)) * (1 - 0.55f * MathF.Min(pale, 1)));
    }

    private static float Pencil(float distance, float width) => Ease.Step(width + 0.012f, width - 0.012f, MathF.Abs(distance));

    // A line of even weight at each whole phase, with an edge that is soft but clear.
    private static float Line(float phase, float width, float soft = 0.04f) =>
        Ease.Step(width + soft, width - soft, MathF.Abs(MathF.IEEERemainder(phase, 1)));

    private float Body(Spot spot)
    {
        var p = spot.Folded;
        var waver = Grain.Smooth(p / 0.12f);
        if (spot.On("tail") > 0.5f)
        {
            // The rings are narrow at the root and broaden towards the dark tip.
            return MathF.Max(Line(9 * spot.Along + 0.06f * waver, 0.12f + 0.1f * spot.Along), _marks.TailTip(spot, 0.1f));
        }

        // The ribs run down from the spine, hooping round the barrel over the ribs, leaning into necklaces at the breast and wheeling
        // round the haunch into garters on the thigh. Each bows back across the swell of the barrel, swells and pinches, now and then
        // forks or breaks, and tapers as it nears the belly, where it ends in dashes at uneven lengths.
        var onLeg = (spot.On("foreleg") + spot.On("hindLeg")) * Ease.Step(0.68f, 0.56f, p.Y);
        var lean = 0.9f * Ease.Step(body.Z(0.65f), body.Z(1.1f), p.Z) - 0.9f * Ease.Step(body.Z(0.42f), body.Z(0), p.Z);
        var bow = 1.5f * (p.Y - 0.92f) * (p.Y - 0.92f) * (1 - MathF.Abs(lean)) - 0.12f * (p.Y - 0.92f);
        var rib = 10.5f * (p.Z + lean * (p.Y - 0.95f) + bow) + 0.14f * Grain.Smooth(p / 0.09f);
        var flank = TigerStripes.Band(rib, 7 * (p.Y - 0.4f * p.X), 0.1f + 0.05f * Ease.Step(0.7f, 1.02f, p.Y), tip: 1.1f, soft: 0.06f)
            * float.Lerp(1, Ease.Step(-0.45f, -0.1f, Grain.Smooth(p / 0.07f)), Ease.Step(0.7f, 0.56f, p.Y));
        var spine = Ease.Step(0.1f, 0.06f, p.X) * spot.Topside() * (1 - onLeg);

        // Round the legs the bars close into rings that stand square to each bone, so that they turn with the leg at the elbow, the wrist,
        // the stifle and the hock; they crowd closer and grow finer towards the paw, slant a little as they go round, and fade on the plain
        // insides.
        var (leg, from) = spot.On("hindLeg") > spot.On("foreleg") ? (body.HindLeg, 0) : (body.Foreleg, 1);
        var down = Down(leg, from, p);
        var bars = Line(6.5f * down + 3.5f * down * down - 0.25f * spot.Normal.Z + 0.1f * waver, 0.15f - 0.06f * Ease.Step(0.35f, 0.75f, down))
            * Ease.Step(0.08f, 0.3f, p.Y) * Ease.Step(-0.8f, 0, spot.Outward);
        // The back of the hind foot is dark from the point of the hock down to the pad.
        var heel = spot.On("hindLeg") * Ease.Step(body.HindLeg[2].Y + 0.03f, body.HindLeg[2].Y - 0.01f, p.Y)
            * Ease.Step(-0.25f, -0.6f, spot.Normal.Z) * Ease.Step(0.02f, 0.05f, p.Y);
        return MathF.Max(MathF.Max(spine, heel), float.Lerp(flank, bars, onLeg));
    }

    /// <summary>How far down a leg a point lies from its shoulder or hip, measured along the bones, in shoulder heights.</summary>
    private static float Down(Part leg, int from, Vector3 point)
    {
        var (down, nearest, run) = (0f, float.MaxValue, 0f);
        for (var i = from; i < leg.Stations.Count - 2; i++)
        {
            var (start, end) = (leg[i].Folded(), leg[i + 1].Folded());
            var t = Curves.Nearest(start, end, point);
            var distance = Vector3.DistanceSquared(point, start.Towards(end, t));
            var length = Vector3.Distance(start, end);
            (down, nearest) = distance < nearest ? (run + t * length, distance) : (down, nearest);
            run += length;
        }

        return down;
    }

    private float Face(Spot spot)
    {
        var face = body.Head.Local(spot.Folded);
        var (above, behind) = (face.Y - _eye.Y, _eye.Z - face.Z);
        var waver = 0.014f * Grain.Smooth(face / 0.07f);
        var across = face.X / (0.8f + 0.9f * MathF.Min(above, 0.25f)) + waver;
        // The bars of the forehead draw the tabby's M: the middle pair closes into a point above the nose, and the outer pair bends
        // out at its foot towards the inner corners of the eyes.
        var brow = Ease.Step(0.04f, 0.1f, above);
        var (middle, outer) = (MathF.Max(0.3f * (above - 0.05f), 0.01f), 0.125f + MathF.Max(0.15f - above, 0));
        // Finer lines run up between the bars of the M and over the crown, and two lines sweep back across each cheek.
        var crown = brow * (Pencil(across - middle, 0.014f) + Pencil(across - outer, 0.017f))
            + Ease.Step(0.1f, 0.16f, above) * 0.8f * Pencil(across - (middle + outer) / 2, 0.009f)
            + Ease.Step(0.13f, 0.18f, above) * Pencil(across - 0.22f, 0.013f);
        var fromCorner = Pencil(above - 0.03f + 0.7f * behind * behind + waver, 0.015f) * Ease.Step(0.05f, 0.09f, face.X - _eye.X);
        var onCheek = (Pencil(above + 0.19f - 0.03f * MathF.Sin(9 * behind) + waver, 0.012f)
                + 0.8f * Pencil(above + 0.1f + 0.25f * behind + waver, 0.009f) * Ease.Step(0.02f, 0.12f, behind))
            * Ease.Step(0, 0.1f, face.X - _eye.X);
        var bridge = 0.35f * Ease.Step(0.08f, 0.03f, face.X) * Ease.Step(-0.16f, -0.08f, above) * (1 - brow);
        return crown + fromCorner + onCheek + bridge;
    }
}
