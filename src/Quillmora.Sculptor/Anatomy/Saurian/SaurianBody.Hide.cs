using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

// What shows through a dinosaur's hide.
public sealed partial class SaurianBody
{
    /// <summary>
    /// The windpipe, slung in loose skin, and on each side the cord that runs from the breast to the back of the jaw, melted in
    /// over so many <paramref name="reach"/>.
    /// </summary>
    private static Part AddThroat(Part neck, Section[] sections, float reach)
    {
        var windpipe = Cord(0.15f, t => (0, -0.8f - 0.06f * MathF.Sin(MathF.PI * t)), 0.32f);
        var cord = Cord(0.1f, t => (float.Lerp(0.5f, 0.8f, t), float.Lerp(-0.62f, -0.05f, t)), 0.28f);
        return neck.Add(windpipe, 0.25f * reach).Add(cord.BothSides(), 0.12f * reach);

        Tube Cord(float from, Func<float, (float Aside, float Up)> place, float girth) => new([.. Enumerable.Range(0, 7).Select(i =>
        {
            var t = float.Lerp(from, 0.95f, i / 6f);
            var (section, (aside, up)) = (Section.Through(sections, t), place(i / 6f));
            var above = Vector3.Cross(neck.Chord(8 * t, 0.3f), Vector3.UnitX).Normalized();
            return new Section(section.At + Vector3.UnitX * aside * section.Width + above * up * section.Depth, girth * section.Width);
        })]);
    }

    /// <summary>The tops of the vertebrae, in a ridge between the long muscles of the back.</summary>
    private static float Backbone(Vector3 point, float up, float breadth) => Ease.Step(0.75f, 0.9f, up)
        * (Ease.Band(point.X, breadth) * (1 + 0.12f * MathF.Cos(point.Z / 0.011f + 2 * Grain.Smooth(point * 9)))
            - 0.55f * Ease.Band(MathF.Abs(point.X) - 1.2f * breadth, breadth));

    /// <summary>A round ribcage and a sagging paunch before a hollow flank, with the skin gathered in folds behind the arm.</summary>
    private Form Barrel(Form hull, float length, float depth)
    {
        var swollen = hull.Embossed(0.05f * depth, point =>
        {
            var (along, up) = (point.Z / length, HeightShare(point));
            var ribcage = Ease.Step(1, 0, new Vector2((along - 0.64f) / 0.36f, (up - 0.42f) / 0.5f).Length());
            var paunch = Ease.Band(along - 0.52f, 0.5f) * Ease.Step(0.3f, 0, up);
            var flank = Ease.Band(along - 0.3f + 0.15f * (up - 0.6f), 0.2f) * Ease.Band(up - 0.58f, 0.42f);
            return 0.8f * ribcage + 0.5f * paunch - 0.8f * _build.Hollow * flank;
        });
        return swollen.Embossed(0.012f * MathF.Min(_build.Folds, 1.2f) * depth, point =>
        {
            var (along, up) = (point.Z / length, HeightShare(point));
            var waver = Grain.Smooth(point with { X = 0 } * 6);
            var ribs = MathF.Sin(MathF.Tau * 7 * (along - 0.34f * up * up + 0.02f * waver)) * Ease.Band(up - 0.55f, 0.28f);
            var ripples = Grain.Pleat(11 * new Vector2(along - 1.05f, 0.8f * (up - 0.42f)).Length() + 0.5f * waver)
                * Ease.Band(along - 0.76f, 0.26f) * Ease.Band(up - 0.22f, 0.34f);
            var seam = up - 0.16f - 0.3f * (along - 0.6f) * (along - 0.6f) + 0.03f * waver;
            var fold = (Ease.Band(seam - 0.08f, 0.09f) - Ease.Band(seam, 0.06f)) * Ease.Band(along - 0.45f, 0.45f);
            var loin = Ease.Band(up - 0.8f - 0.08f * along, 0.11f);
            return (0.5f * ribs + 0.8f * ripples + 0.9f * fold - 0.9f * loin)
                * Ease.Step(0.05f, 0.3f, along) * Ease.Step(1.05f, 0.85f, along)
                + 1.6f * Backbone(point, up, 0.06f * depth) * Ease.Step(1.05f, 0.8f, along);
        });
    }

    /// <summary>The backbone runs on down the tail, between muscles that lie in chevrons.</summary>
    private Form Beam(Form hull, float tip)
    {
        var depth = DepthAt(0);
        return hull.Embossed(0.012f * MathF.Min(_build.Folds, 1.2f) * depth, point =>
        {
            var (along, up) = (point.Z / tip, HeightShare(point));
            var chevrons = Grain.Pleat(15 * along + 1.6f * MathF.Abs(up - 0.55f))
                * Ease.Band(along - 0.45f, 0.42f) * Ease.Band(up - 0.5f, 0.55f);
            return 0.4f * chevrons + 1.6f * Backbone(point, up, 0.06f * depth * (1 - 0.6f * along)) * Ease.Step(0.75f, 0.1f, along);
        });
    }
}
