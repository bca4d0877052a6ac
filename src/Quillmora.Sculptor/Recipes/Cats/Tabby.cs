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

    private static float Pencil(float distance, float width) => Ease.Step(width + 0.016f, width - 0.016f, MathF.Abs(distance));

    // A line of even weight at each whole phase, with an edge that is soft but clear.
    private static float Line(float phase, float width, float soft = 0.04f) =>
        Ease.Step(width + soft, width - soft, MathF.Abs(MathF.IEEERemainder(phase, 1)));

    private float Body(Spot spot)
    {
        var p = spot.Folded;
        var waver = Grain.Smooth(p / 0.12f);
        if (spot.On("tail") > 0.5f)
        {
            return MathF.Max(Line(9 * spot.Along + 0.06f * waver, 0.17f), _marks.TailTip(spot, 0.1f));
        }

        // The ribs run down from the spine at an even pitch, hooping round the barrel over the ribs, leaning into necklaces at the
        // breast and into garters on the haunch. Each bows back as it runs down the barrel and wavers a little. Over the back it is
        // broad, dark and sharp; it thins, pales and softens as it wraps under, some ribs forking into two finer lines on the lower
        // flank, and near the belly it breaks into dashes.
        var onLeg = (spot.On("foreleg") + spot.On("hindLeg")) * Ease.Step(0.68f, 0.56f, p.Y);
        var lean = 0.9f * Ease.Step(body.Z(0.65f), body.Z(1.1f), p.Z) - 0.7f * Ease.Step(body.Z(0.4f), body.Z(0), p.Z);
        var bow = 0.8f * (p.Y - 0.95f) * (p.Y - 0.95f) * (1 - MathF.Abs(lean));
        var phase = 9.5f * (p.Z + lean * (p.Y - 0.95f) + bow) + 0.14f * Grain.Smooth(p / 0.09f);
        var high = Ease.Step(0.62f, 1.02f, p.Y);
        var rib = (int)MathF.Round(phase);
        var parting = 0.1f * Grain.Chance(rib, 8);
        var fork = Ease.Step(0.86f - parting, 0.7f - parting, p.Y) * (Grain.Chance(rib, 7) > 0.5f ? 1 : 0);
        var (width, soft, split) = ((0.06f + 0.015f * waver + 0.1f * high) * (1 - 0.35f * fork), float.Lerp(0.07f, 0.025f, high),
            0.15f * fork);
        var flank = MathF.Max(Line(phase - split, width, soft), Line(phase + split, width, soft)) * (0.65f + 0.35f * high)
            * float.Lerp(1, Ease.Step(-0.45f, -0.1f, Grain.Smooth(p / 0.07f)), Ease.Step(0.72f, 0.58f, p.Y));
        var spine = Ease.Step(0.1f, 0.06f, p.X) * spot.Topside() * (1 - onLeg);

        // The bars close into rings round the legs, slanting a little as they go round, broad on the forearm and the thigh and finer
        // towards the paw, and fade on the plain insides.
        var bars = Line(8 * p.Y - 0.3f * spot.Normal.Z + 0.1f * waver, 0.08f + 0.1f * Ease.Step(0.15f, 0.5f, p.Y))
            * Ease.Step(0.08f, 0.3f, p.Y) * Ease.Step(-0.8f, 0, spot.Outward);
        // The feet are plain: no bar or rib comes down over the wrist onto the toes.
        return MathF.Max(spine, float.Lerp(flank, bars, onLeg)) * Ease.Step(0.07f, 0.17f, p.Y);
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
        var crown = brow * (Pencil(across - middle, 0.018f) + Pencil(across - outer, 0.022f))
            + Ease.Step(0.13f, 0.18f, above) * Pencil(across - 0.22f, 0.018f);
        var fromCorner = Pencil(above - 0.03f + 0.7f * behind * behind + waver, 0.02f) * Ease.Step(0.05f, 0.09f, face.X - _eye.X);
        var onCheek = Pencil(above + 0.19f - 0.03f * MathF.Sin(9 * behind) + waver, 0.016f) * Ease.Step(0, 0.1f, face.X - _eye.X);
        var bridge = 0.35f * Ease.Step(0.08f, 0.03f, face.X) * Ease.Step(-0.16f, -0.08f, above) * (1 - brow);
        return crown + fromCorner + onCheek + bridge;
    }
}
