/*
 * Builds the head as one clay blended from a cranium and a face, with the ear as a separate clay
 * and the hairline as a height function. Sculpt joins the two masses, swells and sinks the
 * surface, then hands the same clay on for eyes, nose and lips, so these meet a face already in
 * shape. The ear has its own origin and Person places it through EarFrame, so reshaping the head
 * here does not move it.
 */
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The clay of the head, measured from the point level with the eyes and above the ear canals.</summary>
internal static class Skull
{
    public static Clay Sculpt(Physique build)
    {
        // The jaw factor scales the width of the four lowest levels, so 5.9 becomes about 5.49 for
        // a woman; the brow offset sets back the brow level, two jaw levels and, by less, the
        // chin.
        var (jaw, brow) = build.Of((1f, 0f), (0.93f, -0.25f));
        var chin = build.Of(-11.4f, -10.6f);
        // The stack runs down to -14, below the chin, and the first cut then shapes the underside.
        // Its plane climbs towards the throat: for a man it passes -11.4 at z 7.4 and about -8.3
        // at z 0.
        var face = Stack(
                0.5f,
                Level(9, 5.2f, 0, 3),
                Level(5, 8.65f, -1, build.Of(5.6f, 5.4f), 0, 0.25f),
                Level(1.9f, 9.5f + brow, -3, 6.2f, 0, 0.3f),
                Level(-0.2f, 8.95f, -4, 6.5f, -0.03f, 0.25f),
                Level(-2.4f, 8.8f, -4, build.Of(6.75f, 6.6f), -0.08f, 0.25f),
                Level(-4.8f, 9.25f, -4, build.Of(6.4f, 6.2f), -0.17f, 0.12f),
                Level(-7, 9.4f, -4, 5.9f * jaw, -0.24f),
                Level(-9, 9.15f + brow, -3, 5.1f * jaw, -0.27f),
                Level(-11, 9 + brow, -1, 3.9f * jaw, -0.22f),
                Level(-14, 7.6f, 1, 2.4f * jaw))
            .Cut(new(0, chin, 7.4f), new(0, -1, build.Of(-0.42f, -0.44f)), build.Of(1.8f, 2.2f))
            .Cut(new(0, -7, 0.5f), new(0, -0.3f, -1), 2.4f);
        var cranium = build.Of(Mass(new(0, 2.9f, 0), new(7.45f, 7.9f, 9.3f), -10, square: 0.12f),
            Mass(new(0, 2.7f, 0.1f), new(7.2f, 7.7f, 9), -10, square: 0.08f));
        // The chin's ball joins after the cut, so the cut does not trim it; its lowest point is
        // 0.15 above the chin height. Negative swells sink the surface.
        var clay = new Clay(cranium, symmetric: true)
            .Add(face, 1.2f)
            .Add(Mass(new(0, chin + 1.6f, 7.95f + 0.3f * brow), new(build.Of(2.1f, 1.7f), 1.45f, 1.55f), square: build.Of(0.3f, 0)), 0.9f)
            .Swell(View.Outer, build.Of(-0.22f, -0.1f), 3.8f, (4.2f, 2.8f))
            .Swell(View.Outer, build.Of(0.2f, 0.1f), 2.8f, (0, -1.2f), (4.6f, -1.9f), (8, -3))
            .Swell(View.Front, build.Of(0.2f, 0.4f), 3.8f, (3.6f, -3.7f))
            .Swell(View.Outer, build.Of(-0.15f, 0), 3.4f, (5, -5.8f))
            .Swell(View.Front, build.Of(0.3f, 0.1f), 1.8f, (-0.5f, 1.4f), (3.2f, 1.8f), (6.1f, 1))
            .Swell(View.Front, -0.8f, 2.7f, (2.3f, 0.2f))
            .Swell(View.Front, -0.2f, 3, (4.6f, 0));
        Eye.Set(clay, build);
        Nose(clay, build);
        // Lips embosses the surface it finds and carves the mouth open last, so clay added there
        // afterwards could close the parting.
        Mouth.Lips(clay, build);
        return clay;
    }

    /// <summary>How far a point is above the hairline, which falls from the brow past the temple and round the ear to the nape.</summary>
    public static float AboveHairline(Vector3 point) =>
        point.Y - Curves.Profile([-9, -4.8f, -2.9f, -0.8f, 0.6f, 1.7f, 3, 4.6f, 6.2f, 8],
            [-6, -4.6f, 0, 1.8f, 1, -1.3f, 0, 2.8f, 5.6f, 6.4f], point.Z);

    /// <summary>The ear, measured from its canal: x out from the head, z forwards.</summary>
    public static Clay Ear() => new Clay(Mass(new(0.15f, 1, -1), new(0.36f, 2.35f, 1.5f)))
        .Add(Mass(new(-0.6f, 0.3f, -0.5f), new(1, 1.6f, 1.2f)), 0.4f)
        .Add(
            Cord((0.2f, 0.7f, -0.5f, 0.16f), (0.35f, 1.5f, 0.25f, 0.24f), (0.5f, 2.8f, -0.1f, 0.26f), (0.6f, 3.2f, -1.2f, 0.27f),
                (0.6f, 2.4f, -2.25f, 0.27f),
                (0.55f, 0.8f, -2.4f, 0.25f), (0.45f, -0.7f, -1.75f, 0.24f), (0.3f, -1.6f, -1, 0.28f)),
            0.15f)
        .Add(Mass(new(0.25f, -1.7f, -0.55f), new(0.36f, 0.85f, 0.8f)), 0.3f)
        .Add(Cord((0.35f, 2.3f, -0.8f, 0.16f), (0.5f, 1.4f, -1.5f, 0.22f), (0.55f, 0.1f, -1.55f, 0.22f), (0.55f, -0.85f, -0.75f, 0.25f)),
            0.2f)
        .Carve(Mass(new(0.65f, 0.1f, -0.55f), new(0.8f, 0.85f, 0.72f)), 0.2f)
        .Add(Mass(new(0.3f, -0.15f, 0.3f), new(0.3f, 0.5f, 0.36f)), 0.3f);

    /// <summary>
    /// Changes the given clay in place. The wing and nostril are placed on the right only and rely
    /// on the clay being symmetric.
    /// </summary>
    private static void Nose(Clay clay, Physique build)
    {
        var (size, tip, rise) = build.Of((1f, 11.7f, 0f), (0.85f, 11.3f, 0.15f));
        var bridge = Stack(
                0.4f,
                Level(1.8f, 8.9f, 7, 1.1f, -0.3f),
                Level(0.4f, build.Of(9.45f, 9.15f), 7, 0.85f * size, -0.3f),
                Level(-1.4f, build.Of(10.45f, 9.9f), 7, 1.1f * size, -0.42f),
                Level(-3.2f + rise, tip - 0.3f, 7.5f, 1.4f * size, -0.42f),
                Level(-4.6f + rise, tip - 0.8f, 8, 1.1f * size, -0.4f))
            .Cut(new(0, -4.7f + rise, 10), new(0, -1, 0.3f), 0.4f);
        // The nostril is carved last, since a mass added later would fill it again.
        clay.Add(bridge, 0.8f)
            .Add(Mass(new(0, -3.5f + rise, tip - 0.95f * size), new Vector3(0.85f, 0.78f, 0.85f) * size), 0.3f)
            .Add(Mass(new(1.08f * size, -3.95f + rise, 9.65f), new Vector3(0.66f, 0.62f, 1) * size, yaw: -25), 0.28f)
            .Carve(Mass(new(0.72f * size, -4.72f + rise, 10.1f), new Vector3(0.32f, 0.46f, 0.5f) * size, yaw: -30), 0.18f);
    }
}
