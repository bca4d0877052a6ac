using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Thick fur and bare hide, as the wild mammals wear them.</summary>
public static class Pelt
{
    /// <summary>
    /// The outline that fat and fur give the trunk, as read off a side view. Each slice is a share of the way from the buttock to the
    /// shoulder, the heights of its top and bottom, and half its width.
    /// </summary>
    public static void AddOutline(this MammalBody body, params (float Share, float Top, float Bottom, float Width)[] slices) =>
        body.Trunk.Add(new Loft(
            [.. slices.Select(s => Section.Slice(body.Z(s.Share), s.Top, s.Bottom, s.Width, -0.12f))], Vector3.UnitZ), 0.05f);

    /// <summary>Fur or fat that hides a leg's joints: half its width and depth at some of its stations.</summary>
    public static void AddSleeve(this Part leg, params (float Station, float Width, float Depth)[] girths) =>
        leg.Add(new Loft([.. girths.Select(g => new Section(leg.At(g.Station), g.Width, g.Depth))], Vector3.UnitY), 0.03f);

    /// <summary>Where a thick hide folds: in rolls round the neck, over the elbow, behind the shoulder, at flank and stifle.</summary>
    public static Carving AddFolds(this MammalBody body, float depth, int rolls)
    {
        var (hide, wide, narrow) = (body.NewCarving(), 4.5f * depth, 2.2f * depth);
        for (var i = 0; i < rolls; i++)
        {
            var (along, lean) = (0.92f - 0.2f * i - 0.04f * i * i, 0.14f * Grain.Chance(i, 2));
            hide.Crease(depth * (1 - 0.22f * i), (1 + 0.3f * i) * narrow, 1.4f * narrow,
                body.OnNeck(along - lean, i % 2 == 0 ? 1.3f : 0.3f), body.OnNeck(along - 0.1f, -0.3f), body.OnNeck(along + lean, -1.6f));
        }

        return hide
            .Crease(depth, wide, 2 * wide, body.OnShoulder(0.66f, 0.1f), body.OnShoulder(0.74f, 0.6f), body.OnShoulder(0.62f, 1.1f))
            .Crease(0.4f * depth, wide, wide, body.OnShoulder(0.3f, 0.84f), body.OnShoulder(0.55f, 0.9f), body.OnShoulder(0.8f, 1.06f))
            .Crease(1.2f * depth, 2 * wide, wide, body.OnBarrel(0.31f, 0.12f), body.OnBarrel(0.335f, 0.55f), body.OnBarrel(0.28f, 1.08f))
            .Crease(0.5f * depth, wide, narrow, body.OnThigh(0.9f, 1.2f), body.OnThigh(1.2f, 0.65f), body.OnThigh(1.3f, 0));
    }

    /// <summary>Wrinkles about <paramref name="size"/> apart that run round a limb, wavering and breaking off.</summary>
    public static Func<Vector3, float> Wrinkles(float size) => p =>
    {
        var wave = MathF.Abs(MathF.Sin(MathF.PI * p.Y / size + 3 * Grain.Smooth(p / (3 * size))));
        return (1.6f * wave - 1) * (0.6f + 0.5f * Grain.Smooth(p / (2 * size)));
    };

    /// <summary>Rings of wrinkles round a small eye in a thick hide. The reach is in head lengths.</summary>
    public static void AddCrowsFeet(this MammalHead head, float reach)
    {
        var (eye, radius) = (head.EyeFront, reach * head.Length);
        new Nap(Box.Around(eye with { X = 0 }, eye.X + radius), 0.014f * radius,
            at => MathF.Sin(22 * From(at) + 3 * Grain.Smooth(at * 2 / radius)),
            at => Ease.Step(1, 0.6f, From(at)) * Ease.Step(0.05f * radius, 0.3f * radius, MathF.Abs(at.Y - eye.Y))).LayOn(head.Skull);

        float From(Vector3 at) => ((at.Folded() - eye) * new Vector3(0.4f, 1.1f, 0.7f)).Length() / radius;
    }

    /// <summary>The drop of long hair that ends a tail, from a station onwards.</summary>
    public static void AddTassel(this MammalBody body, float from, float length, float girth)
    {
        var (root, way) = (body.Tail.At(from), (body.Tail.Tip - body.Tail.At(from)).Normalized());
        var drop = Piece.Strand(
            [new(root, 0.35f * girth), new(root + way * 0.4f * length, girth), new(root + way * 0.75f * length, 0.62f * girth),
                new(root + way * length, 0)],
            sides: 9, rings: 9);
        body.Tail.Add(drop with { Tag = "tassel" });
        for (var i = 0; i < 7; i++)
        {
            var aside = Rotations.About(way, 360f * i / 7).Rotate(Vector3.UnitX) * girth;
            var tip = root + way * length * (0.8f + 0.3f * Grain.Chance(i)) + 0.45f * aside;
            var wisp = Piece.Strand([new(root, 0.2f * girth), new(root + way * 0.42f * length + 0.72f * aside, 0.42f * girth), new(tip, 0)],
                sides: 5, rings: 7);
            body.Tail.Add(wisp with { Tag = "tassel" });
        }
    }

    /// <summary>Locks that lie along the tail from a station onwards, and run out beyond its tip.</summary>
    public static Locks AddPlume(this MammalBody body, float from, float length, float width, float lift)
    {
        var tail = body.Tail;
        return new Fur(length, width, p => (tail.At(tail.StationOf(p) + 0.5f) - tail.At(tail.StationOf(p) - 0.5f)).Normalized()
            + 0.9f * (p - tail.At(tail.StationOf(p))).Normalized() * new Vector3(0, 1, 1))
        {
            Growth = p => Ease.Step(from - 0.5f, from + 1, tail.StationOf(p)),
            Relief = 1,
            Lift = lift,
            Wave = 0.2f,
            Cling = 0.9f,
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
        (spot.On("foreleg") + spot.On("hindLeg")) * Ease.Step(0.1f, -0.7f, spot.Outward)
        * Ease.Step(0.06f, 0.2f, spot.Position.Y);

    /// <summary>Bare skin: mottled, dusty on top, and crossed by creases about <paramref name="size"/> apart.</summary>
    public static Color Creased(this Color colour, Spot spot, float size, float strength = 0.14f)
    {
        var (nearest, next, _) = Grain.Cells(spot.Folded * new Vector3(0.6f, 1.5f, 0.7f) / size);
        return colour * (1 - strength * Ease.Step(0.14f, 0, next - nearest) + 0.08f * Grain.Rough(spot.Position / (5 * size))
            + 0.08f * spot.Topside());
    }
}
