using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The horned dinosaurs' parrot beak: the rostral over the tip of the snout and the predentary on the chin.</summary>
internal static class Beak
{
    private const uint Root = 0x3C342C, Tip = 0x5E5446;

    /// <summary>
    /// Sheathes the front of the jaws from <paramref name="back"/> in horn, a different surface from the skin: a deep upper beak whose
    /// cutting edges run down to a hook over the chin, and a lower one that tapers along the chin to a point inside it. Where the
    /// upper sheath ends the edge steps up into a notch before the cheeks.
    /// </summary>
    public static SaurianHead AddParrotBeak(this SaurianHead head, float back, float width, float depth)
    {
        var (mid, lip, tip) = (float.Lerp(back, 100, 0.6f), head.LipAt(back), head.LipAt(100));
        (float Z, float Y, float Width, float Depth)[] upper =
        [
            (back, lip + 0.62f * depth - 1.5f, 0.8f * width, 0.62f * depth),
            (mid, head.LipAt(mid) + 0.56f * depth - 2, 0.74f * width, 0.56f * depth),
            (101, tip + 0.2f * depth - 4, 0.42f * width, 0.42f * depth), (103.3f, tip - 5.5f, 0.22f * width, 0.2f * depth),
            (102.8f, tip - 9.5f, 0.04f * width, 0.04f * depth),
        ];

        // The lower beak sheathes the whole tip of the jaw. It is a wedge in profile: its upper edge closes under the upper one's, its
        // lower edge runs along the chin, and the two meet in a point tucked in behind the hook. Its hind edge slants down and forwards.
        (float Z, float Share, float Fit)[] wedge =
            [(back - 12, 0.2f, 0.8f), (back - 6, 0.55f, 1), (back, 0.9f, 1), (mid - 2, 1, 1), (97, 1, 1), (100, 0.8f, 1)];
        (float Z, float Y, float Width, float Depth)[] lower =
            [.. wedge.Select(w => Lower(w.Z, w.Share, w.Fit)), (102, tip - 4, 0.06f * width, 0.06f * depth)];
        head.Skull.Add(Sheath(upper, 12));
        head.Jaw.Add(Sheath(lower, 12));
        return head;

        // A section of the lower sheath at z, reaching a share of the way down from the lips to the chin and fitting the jaw so
        // closely.
        (float Z, float Y, float Width, float Depth) Lower(float z, float share, float fit)
        {
            var (lipAt, across) = (head.LipAt(z), head.Way(1, 0, 0));
            var chin = head.ChinAt(z);
            var (top, bottom) = (lipAt - 0.6f, float.Lerp(lipAt - 0.6f, chin - 1, share));
            var side = head.Local(head.Jaw.Surface(head.At(0, (top + bottom) / 2, z), across)).X;
            return (z, (top + bottom) / 2, fit * (1.05f * side + 0.45f), 0.54f * (top - bottom) + 0.3f);
        }

        Piece Sheath((float Z, float Y, float Width, float Depth)[] path, int rings)
        {
            Section[] sections = [.. path.Select(p => new Section(head.At(0, p.Y, p.Z), p.Width * head.Unit, p.Depth * head.Unit))];
            // Horn a shade darker than the hide, as the stained snout behind it is, so that in a plain skin the beak reads as one piece.
            return Piece.Strand(sections, sides: 16, rings: rings).Coloured(Root, Tip) with { Tag = "horn", Shade = _ => 0.72f };
        }
    }

    /// <summary>
    /// Closes the mouth behind the beak in cheeks, as a plant eater's is: a fleshy fold swells over the line of the lips from the notch
    /// behind the beak back to the corner at <paramref name="corner"/>, where it rounds down over the end of the mouth, and the rim of
    /// the lower jaw tucks in under it, so that the mouth reads as two lips closed over a shadowed groove.
    /// </summary>
    public static SaurianHead AddCheekFolds(this SaurianHead head, Maquette figure, float back, float corner, float size)
    {
        var unit = head.Unit;
        (float Z, float Rise, float Bulge, float Depth)[] path =
        [
            (back - 1, 1.8f, 0.4f, 0.45f), (float.Lerp(back, corner, 0.3f), 1.9f, 1.1f, 0.75f),
            (float.Lerp(back, corner, 0.7f), 1.9f, 1.3f, 0.85f), (corner + 0.5f, 1.2f, 1.2f, 0.85f), (corner - 2, -0.4f, 0.9f, 0.7f),
            (corner - 3, -2.4f, 0.5f, 0.5f),
        ];
        var fold = new Tube([.. path.Select(p => OnSkin(p.Z, p.Rise) - head.Way(1, 0, 0) * (1.4f - p.Bulge) * size * unit is var at
            ? new Section(at, 1.4f * size * unit, p.Depth * size * unit) : default)]);
        // Above its rim the fold swells out of the cheek with no step; only its lower edge is sharp.
        var swell = new Tube([.. path.SkipLast(2).Select(p =>
            OnSkin(p.Z, p.Rise + 1.5f * size) - head.Way(1, 0, 0) * (2.2f - 0.6f * p.Bulge) * size * unit is var at
                ? new Section(at, 2.2f * size * unit, 1.3f * p.Depth * size * unit) : default)]);
        head.Skull.Add(fold.BothSides(), 0.45f * size * unit).Add(swell.BothSides(), 1.2f * size * unit);

        // Under the fold the lower lip is a low rounded rim, set in from the face.
        var rim = new Tube([.. Enumerable.Range(0, 5).Select(i => float.Lerp(back - 3, corner + 1, i / 4f)).Select((z, i) =>
            new Section(OnSkin(z, -1.4f) - head.Way(0.4f, 0, 0) * size * unit, (i is 0 or 4 ? 0.35f : 0.55f) * size * unit))]);
        head.Jaw.Add(rim.BothSides(), 0.3f * size * unit);

        // The groove between the lips lies in shadow, deepest where they fold in at the corner.
        var groove = new Tube([.. Enumerable.Range(0, 5).Select(i => float.Lerp(back - 1, corner - 1.5f, i / 4f)).Select((z, i) =>
            new Section(OnSkin(z, 0.4f) - head.Way(0, 0.4f, 0) * unit, (0.35f + 0.12f * i) * size * unit))]);
        figure.Stain(groove.BothSides(), 0x2E2420, 0.5f * size * unit, 0.45f);

        // Behind the corner a crease runs on back and up a little way under the cheek. Another outlines the deep lower jaw: along its
        // lower edge above the throat, and up its hind edge to the joint under the cheek horn, so that it stands out under the face as
        // a form of its own.
        var low = head.LipAt(corner);
        Vector3[] commissure = Flat((corner + 1, low - 1.6f), (corner - 4, low - 2.4f), (corner - 10, low - 2), (corner - 17, low - 0.8f));
        Vector3[] edge = Flat((78, head.ChinAt(78) + 3), (66, head.ChinAt(66) + 3.5f), (52, head.ChinAt(52) + 4), (38, head.ChinAt(38) + 4), (28, head.ChinAt(28) + 5.5f),
            (23, -29), (24, -22), (27, -17));
        var jaw = new Carving(Box.Around([.. commissure, .. edge]).Grown(8 * unit), 4 * unit) { Tallest = 1.5f * unit }
            .Crease(0.3f * size * unit, 3 * unit, 2.4f * unit, commissure).Crease(0.4f * size * unit, 3.2f * unit, 2.6f * unit, edge);
        head.Skull.Raise(jaw);
        head.Jaw.Raise(jaw);
        return head;

        Vector3[] Flat(params (float Z, float Y)[] points) => [.. points.Select(p => head.At(0, p.Y, p.Z))];

        // The skull's clay ends at the line of the lips, and the jaw's begins there.
        Vector3 OnSkin(float z, float rise) =>
            (rise > 0 ? head.Skull : head.Jaw).Surface(head.At(0, head.LipAt(z) + rise, z), head.Way(1, 0, 0));
    }

    // The height of the underside of the jaw at z, straight below the lips.
    private static float ChinAt(this SaurianHead head, float z) =>
        head.Local(head.Jaw.Surface(head.At(0, head.LipAt(z) - 2, z), -head.Way(0, 1, 0))).Y;
}
