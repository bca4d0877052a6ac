using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Thick fur and bare hide, as the wild mammals wear them.</summary>
public static class Pelt
{
    /// <summary>Relief of clumps about <paramref name="size"/> wide that hang down and back.</summary>
    public static Func<Vector3, float> Clumps(float size) =>
        p => Grain.Lumps(new Vector3(MathF.Abs(p.X), 0.3f * (p.Y + 0.6f * p.Z), p.Z - 0.6f * p.Y) / size);

    /// <summary>Fur that flares back from the cheeks, <paramref name="depth"/> below the crown. Sizes are in head lengths.</summary>
    public static void AddRuff(this MammalBody body, float depth, float flare)
    {
        var head = body.Head;
        var cheek = head.Local(head.Skull.Surface(head.At(0, -depth, 0.3f), Vector3.UnitX)).X;
        var ruff = Ovoid.Between(
            head.At(0.45f * cheek, -depth, 0.62f), head.At(cheek + flare, -depth - 0.1f, 0.02f),
            0.42f * cheek * head.Length, 0.62f * depth * head.Length);
        head.Skull.Add(ruff.Embossed(0.01f * head.Length, Clumps(0.07f * head.Length)).BothSides(), 0.05f * head.Length);
    }

    /// <summary>Locks that lie along a stretch of the tail: a brush, or the tassel at its end.</summary>
    public static void AddBrush(this MammalBody body, float from, int count, float length, float width)
    {
        var (tail, bands) = (body.Tail, (int)MathF.Ceiling(8 - from));
        for (var band = 0; band < bands; band++)
        {
            var (start, end) = (float.Lerp(from, 7.8f, (float)band / bands), float.Lerp(from, 7.8f, (band + 1f) / bands));
            foreach (var hair in Hair.Around(tail, start, end, count / bands, tail.At(end + 0.8f) - tail.At(start + 0.4f), length, width))
            {
                tail.Add(hair with { Tag = "brush", Shade = t => 0.9f + 0.1f * t });
            }
        }
    }

    /// <summary>Locks that lie along the tail from a station onwards, and run out beyond its tip.</summary>
    public static Locks AddPlume(this MammalBody body, float from, float length, float width, float lift = 0.15f)
    {
        var tail = body.Tail;
        return new Fur(length, width, p => tail.At(tail.StationOf(p) + 0.5f) - tail.At(tail.StationOf(p) - 0.5f))
        {
            Growth = p => Ease.Step(from - 0.5f, from + 1, tail.StationOf(p)) * Ease.Step(0.6f * length, 0, Vector3.Dot(p - tail.Tip, (tail.Tip - tail[7]).Normalized())),
            Lift = lift,
            Wave = 0.2f,
            Cling = 0.8f,
        }.GrowOn(tail);
    }

    /// <summary>1 on the muzzle and chin, from <paramref name="from"/> forwards and under the height <paramref name="below"/>.</summary>
    public static float Muzzle(this MammalHead head, Spot spot, float from, float below)
    {
        var face = head.Local(spot.Folded);
        return head.Covers(spot) * Ease.Step(from - 0.08f, from + 0.08f, face.Z) * Ease.Step(below + 0.04f, below - 0.04f, face.Y);
    }

    /// <summary>1 under the throat, chest and belly.</summary>
    public static float Belly(this Spot spot, float reach) => (spot.On("trunk") + spot.On("neck") + spot.On("jaw")) * spot.Underside(reach);

    /// <summary>1 on the inner faces of the legs.</summary>
    public static float InnerLeg(this Spot spot) =>
        (spot.On("foreleg") + spot.On("hindLeg")) * Ease.Step(0.1f, -0.7f, spot.Normal.X * MathF.Sign(spot.Position.X));

    /// <summary>Bare skin: mottled, dusty on top, and crossed by creases about <paramref name="size"/> apart.</summary>
    public static Color Creased(this Color colour, Spot spot, float size, float strength = 0.14f)
    {
        var (nearest, next, _) = Grain.Cells(spot.Folded * new Vector3(0.6f, 1.5f, 0.7f) / size);
        return colour * (1 - strength * Ease.Step(0.14f, 0, next - nearest) + 0.08f * Grain.Rough(spot.Position / (5 * size))
            + 0.08f * spot.Topside());
    }
}
