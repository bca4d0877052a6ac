/*
 * Builds plants from many small overlapping fills, varied by draws from Any, so a changed number
 * or order of draws alters what is painted afterwards. Foliage lays the leaves for Tree, Treeline,
 * Canopy and Wood; Limb makes the wood of Tree and Branch; Frond serves Fern and Palm. Within a
 * plant, parts that should be partly hidden are painted first. Grass, Treeline, Canopy and Wood
 * get their places from Scatter or Flank.
 */
using Quillmora.Engine;
using SkiaSharp;
using static Quillmora.Sculptor.Forms.Ease;
using static Quillmora.Sculptor.Scenery.Noise;
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

// Things that grow. Each is placed by its foot.
internal sealed partial class Painting
{
    /// <summary>
    /// Angles grow clockwise because y grows downward, so -Up points straight down and heading - Up
    /// is a quarter turn clockwise from heading.
    /// </summary>
    private const float Up = -MathF.PI / 2;

    public void Fir(float x, float y, float tall, uint color)
    {
        Fill(Color.Hex(color) * 0.75f, new(x - tall / 55, y), new(x, y - tall), new(x + tall / 55, y));
        // A tree 30 tall gets the minimum of 16 tiers, one of 300 gets 100, and one of 510 or more
        // gets 170. They run from the lowest, a fifth of the way up, to the top, so higher boughs
        // overlap lower ones.
        var tiers = (int)Math.Clamp(tall / 3, 16, 170);
        for (var tier = tiers; tier > 0; tier--)
        {
            // A bough droops from the trunk and lifts again at its tip; those that point at the viewer look short.
            var down = (float)tier / tiers;
            // 2.4 radians is about 137 degrees, which keeps successive boughs from lining up. The
            // sine turns that into a side from -1 at the left to 1 at the right, near 0 for boughs
            // along the line of sight.
            var (side, root) = (MathF.Sin(tier * 2.4f + Any(0, 0.7f)), y - tall * (1 - down * 0.8f));
            var (reach, sprays) = (side * tall * (0.012f + down * 0.21f) * Any(0.75f, 1.1f), 3 + (int)(down * tall / 13));
            for (var spray = 0; spray < sprays; spray++)
            {
                // One random place within each equal share of the bough, so sprays run outwards in
                // order without large bare gaps.
                var along = (spray + Any()) / sprays;
                var at = new SKPoint(x + reach * along, root + tall * down * 0.075f * MathF.Sin(along * 2.2f) + Any(-1, 1) * tall / 150);
                var tip = Toward(at, -Up - side * (0.3f + along * 0.8f) + Any(-0.4f, 0.4f), (3 + tall * 0.035f) * Any(0.6f, 1.1f));
                var (breadth, light) = (1.2f + tall / 170, 0.72f + along * (0.4f - side * 0.3f) + Any(-0.1f, 0.14f));
                Fill(Color.Hex(color) * float.Lerp(1, light, MathF.Min(tall / 220, 1)),
                    new(at.X - breadth, at.Y + side * breadth * 0.7f), tip, new(at.X + breadth, at.Y - side * breadth * 0.7f));
            }
        }
    }

    /// <summary>A mass of leaves, lighter towards the sun.</summary>
    public void Foliage(float x, float y, float radiusX, float radiusY, uint dark, uint light) =>
        Foliage(x, y, radiusX, radiusY, Color.Hex(dark), Color.Hex(light));

    public void Foliage(float x, float y, float radiusX, float radiusY, Color dark, Color light)
    {
        var (size, noise) = (1.1f + MathF.Sqrt(radiusY) * 0.3f, NextSeed());
        // With radii 50 and 25, size is 2.6 and count is 480 + 8 = 488; the 8 keeps tiny masses
        // from vanishing.
        var count = (int)(radiusX * radiusY / (size * size) * 2.6f) + 8;
        for (var i = 0; i < count; i++)
        {
            var turn = Any();
            var lobe = 0.7f + 0.6f * Tiled(turn, 0, 9, 1, 1, noise);
            // The square root spreads leaves evenly over the disc instead of crowding its centre.
            // The result is in units of the radii, so Y = -1 is near the top and takes the most
            // light.
            var spot = Toward(default, turn * MathF.Tau, MathF.Sqrt(Any()) * Any(0.8f, 1.15f) * lobe);
            var place = new SKPoint(x + spot.X * radiusX, y + spot.Y * radiusY);
            var sprays = Swell(place.X / size / 7, place.Y / size / 4, noise) * 0.45f;
            var color = Color.Lerp(dark, light, 0.42f - spot.Y * 0.42f - spot.X * 0.2f + sprays + Any(-0.15f, 0.15f));
            var (heading, length) = (Any(-0.9f, 0.9f), size * Any(1.1f, 1.9f));
            Fill(color, [.. Trace(6, t => Toward(Toward(place, heading, MathF.Cos(t * MathF.Tau) * length),
                heading - Up, MathF.Sin(t * MathF.Tau) * size * 0.7f))]);
        }
    }

    /// <summary>A tree with a domed crown of leafy boughs, or the flat one of an acacia.</summary>
    public void Tree(float x, float y, float tall, uint dark, uint light, bool flat = false)
    {
        Shade(SKRect.Create(x - tall * 0.6f, y - tall * 0.06f, tall * 1.4f, tall * 0.12f), 1, (px, py) => Wash(0x101C10, 0.4f
            * Step(1, 0.5f, float.Hypot((px - x) / tall - 0.1f, (py - y) / tall * 12) * 1.7f + Fractal(px / 24, py / 4, 3) * 0.4f - 0.1f)));
        var (bark, fork) = (Mix(dark, 0x44362A, 0.7f), new SKPoint(x + tall * Any(-0.04f, 0.04f), y - tall * (flat ? 0.3f : 0.24f)));
        // ToList fixes the random places once; a lazy query would draw new ones on each pass, and
        // the wood would no longer meet the leaves. The angles span the upper half turn plus about
        // 0.26 radians below level on either side.
        var boughs = Enumerable.Range(0, tall > 200 ? 90 : 30).Select(_ => Toward(default, Any(-3.4f, 0.26f), MathF.Sqrt(Any()))).ToList();
        foreach (var bough in boughs.Take(flat ? 0 : boughs.Count / 2))
        {
            Foliage(Place(bough).X, Place(bough).Y, tall * 0.09f, tall * 0.07f, dark, dark);
        }

        Limb(new(x, y), fork, tall * (flat ? 0.022f : 0.036f), tall * (flat ? 0.017f : 0.026f), bark);
        // Sorting by X groups neighbours, and chunks of 18 from 90, or 6 from 30, make five limbs.
        foreach (var limb in boughs.OrderBy(bough => bough.X).Chunk(boughs.Count / 5))
        {
            var elbow = new SKPoint(
                float.Lerp(fork.X, limb.Average(bough => Place(bough).X), 0.55f),
                float.Lerp(fork.Y, limb.Average(bough => Place(bough).Y), 0.62f));
            Limb(fork, elbow, tall * 0.015f, tall * 0.007f, bark);
            foreach (var bough in limb.Where((_, index) => index % 3 == 0))
            {
                Limb(elbow, Place(bough), tall * 0.006f, tall * 0.0015f, bark);
            }
        }

        // Lowest first, since Y grows downward, so the lit upper clumps overlap the darker ones
        // beneath.
        foreach (var bough in boughs.OrderByDescending(bough => bough.Y))
        {
            var (place, sun) = (Place(bough), 0.5f - bough.Y * 0.45f - bough.X * 0.3f);
            Foliage(place.X, place.Y, tall * Any(0.05f, 0.11f), tall * (flat ? 0.018f : Any(0.035f, 0.06f)),
                Mix(dark, light, sun * 0.25f - 0.1f), Mix(dark, light, sun + 0.1f));
        }

        SKPoint Place(SKPoint bough) => flat
            ? new(x + bough.X * tall * 0.52f, y - tall * (0.7f - bough.Y * 0.13f))
            : new(x + bough.X * tall * 0.4f, y - tall * (0.43f - bough.Y * 0.46f));
    }

    /// <summary>A tapering, slightly crooked piece of wood with a lit edge.</summary>
    public void Limb(SKPoint from, SKPoint to, float startRadius, float endRadius, Color color)
    {
        var (across, length) = (MathF.Atan2(to.Y - from.Y, to.X - from.X) + MathF.PI / 2, SKPoint.Distance(from, to));
        var (bow, kink) = (Any(-0.07f, 0.07f) * length, Any(-0.03f, 0.03f) * length);
        Dab(to.X, to.Y, endRadius, endRadius, color);
        Fill(color, [.. Trace(12, t => Edge(t, -1)), .. Trace(12, t => Edge(1 - t, 1))]);
        Fill(color * 1.3f, [.. Trace(12, t => Edge(t, -0.85f)), .. Trace(12, t => Edge(1 - t, -0.3f))]);

        // Both sines are 0 at t = 0 and t = 1, so however a limb bends, its ends stay at from and
        // to and joints meet. The square root tapers early: half the change is done at t = 0.25.
        SKPoint Edge(float t, float side) => Toward(new(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t)), across,
            bow * MathF.Sin(t * MathF.PI) + kink * MathF.Sin(t * MathF.Tau) + side * float.Lerp(startRadius, endRadius, MathF.Sqrt(t)));
    }

    /// <summary>Forks a limb again and again, noting where its outer twigs end.</summary>
    public void Branch(SKPoint from, float angle, float length, float thickness, Color color, int forks, List<SKPoint>? tips = null)
    {
        var to = Toward(from, angle, length);
        Limb(from, to, thickness / 2, thickness / 3, color);
        // Tips come from the last three levels. Starting at forks 4 draws 1 + 2 + 4 + 8 + 16 = 31
        // limbs and notes 28 ends; each extra fork roughly doubles the work.
        if (forks <= 2)
        {
            tips?.Add(to);
        }

        for (var side = -1; forks > 0 && side <= 1; side += 2)
        {
            Branch(to, angle + side * Any(0.25f, 0.65f), length * Any(0.62f, 0.82f), thickness * 0.66f, color * 1.04f, forks - 1, tips);
        }
    }

    /// <summary>A trunk that rises out of the picture, flared at its foot and furrowed along its length.</summary>
    public void Trunk(float x, float y, float radius, Color bark)
    {
        var lean = Any(-1, 1) * (4 + radius * 0.4f);
        Fill(bark * 0.8f, [.. Trace(24, t => Fibre(t, -1)), .. Trace(24, t => Fibre(1 - t, 1))]);
        for (var i = 0; i < radius * 9; i++)
        {
            var (across, start) = (Any(-0.94f, 0.94f), Any(-0.03f));
            var color = bark * (0.9f - across * 0.28f + Any(-0.14f, 0.14f));
            Line(Fibre(MathF.Max(start, 0), across), Fibre(start + Any(0.04f, 0.14f), across), 1 + radius / 18, color.WithAlpha(0.7f));
        }

        // t runs from the foot at 0 to the picture's top edge at 1. The half-width is 1.5 radii at
        // the foot and 0.75 at the top, and the exponential flare has all but gone by t = 0.3.
        SKPoint Fibre(float t, float across) =>
            new(x + lean * t + across * radius * (1 - t * 0.25f + 0.5f * MathF.Exp(-t * 14)), y * (1 - t));
    }

    /// <summary>An arching stem with leaflets on both sides: a palm's frond or a fern's.</summary>
    public void Frond(SKPoint from, float angle, float length, Color color)
    {
        var spine = Trace(26, t => Toward(from, angle, t * length) + new SKPoint(0, t * t * length * 0.45f));
        for (var i = 1; i < spine.Length; i++)
        {
            var heading = MathF.Atan2(spine[i].Y - spine[i - 1].Y, spine[i].X - spine[i - 1].X);
            // The sine starts near 0.5 for i = 1, peaks about i = 12 and ends near 0.27, so
            // leaflets are longest around the middle.
            var leaflet = length * 0.19f * MathF.Sin(0.4f + i * 0.095f);
            Fill(color * 1.12f, spine[i - 1], Toward(spine[i], heading - 0.9f, leaflet), spine[i]);
            Fill(color * 0.88f, spine[i - 1], Toward(spine[i], heading + 0.9f, leaflet), spine[i]);
            Line(spine[i - 1], spine[i], length / 90, color);
        }
    }

    public void Fern(float x, float y, float size, uint color)
    {
        for (var i = 0; i < 9; i++)
        {
            Frond(new(x, y), Up + Any(-1.1f, 1.1f), size * Any(0.7f, 1.1f), Color.Hex(color) * Any(0.75f, 1.2f));
        }
    }

    public void Palm(float x, float y, float tall, float lean, uint color)
    {
        // t * (2 - t) reaches three quarters of the lean at half height and then levels off, so
        // the stem leaves the ground aslant and ends upright.
        var stem = Trace(40, t => new(x + lean * tall * t * (2 - t), y - tall * t));
        for (var i = 1; i < stem.Length; i++)
        {
            Line(stem[i - 1], stem[i], tall * (0.04f - i * 0.0005f), Mix(color, 0x7A644C, 0.75f) * Any(0.85f, 1.1f));
        }

        for (var i = 0; i < 17; i++)
        {
            Frond(stem[^1], Up + (i - 8) * 0.27f + Any(-0.1f, 0.1f), tall * Any(0.33f, 0.45f), Color.Hex(color) * Any(0.75f, 1.25f));
        }
    }

    /// <summary>Tufts over the foreground, taller as they come nearer.</summary>
    public void Grass(float far, float tall, uint dark, uint light, int tufts = 900) =>
        Scatter(tufts, far, Height + 10, (x, y, nearness) => Tuft(x, y, tall * (0.15f + nearness), Mix(dark, light, Any())));

    public void Tuft(float x, float y, float tall, Color color)
    {
        for (var blade = 0; blade < 7; blade++)
        {
            var foot = x + Any(-0.25f, 0.25f) * tall;
            var tip = Toward(new(foot, y), Up + Any(-0.45f, 0.45f), tall * Any(0.5f, 1));
            Fill(color * Any(0.9f, 1.1f), new(foot - 0.5f - tall / 70, y), tip, new(foot + 0.5f + tall / 70, y));
        }
    }

    /// <summary>
    /// The count falls as the trees grow, to 150 at a height of 60, which keeps the cover similar.
    /// The height must be above 0 because it divides.
    /// </summary>
    public void Treeline(float y, float tall, uint dark, uint light) =>
        Scatter((int)(9000 / tall), y - 6, y + 8, (x, foot, _) =>
            Foliage(x, foot - tall * Any(0.1f, 0.6f), tall * Any(0.3f, 0.6f), tall * Any(0.3f, 0.45f), dark, light));

    /// <summary>Leaves hanging into the top of the picture, lowest at its sides.</summary>
    public void Canopy(float depth, uint dark, uint light) =>
        Scatter(70, 0, 0, (x, _, _) =>
            Foliage(x, Any() * depth * (0.2f + MathF.Abs(x / Width * 2 - 1)), Any(60, 120), Any(30, 55), dark, light));

    /// <summary>Trunks that come forward out of the mist, each with its shadow and the scrub round its foot.</summary>
    public void Wood(int count, float far, float near, float radius, uint bark, uint mist, uint scrub) =>
        Flank(count, far, near, (x, y, nearness) =>
        {
            // Any(0.6f) runs from 0.6 to 1, so girth goes from 0.16 of radius far off to between
            // 0.76 and 1.16 close by. Clarity starts at 0.2, which leaves distant trunks mostly
            // mist.
            var (girth, clarity) = (radius * (0.16f + nearness * Any(0.6f)), 0.2f + MathF.Sqrt(nearness));
            var (wood, leaves) = (Mix(mist, bark, clarity), Mix(mist, scrub, clarity));
            Dab(x + girth, y, girth * 3, girth * 0.35f, Wash(0x101808, 0.2f * nearness));
            // Girth does not change in the loop, so a trunk gets both side branches or none. They
            // are painted before Trunk so that they join it from behind.
            for (var side = -1; girth < 32 && side <= 1; side += 2)
            {
                var fork = new SKPoint(x, y * Any(0.15f, 0.5f));
                Branch(fork, Up + side * Any(0.5f, 0.9f), 50 + girth * 4, girth * 0.55f, wood * 0.85f, 2);
            }

            Trunk(x, y, girth, wood);
            for (var bush = 0; bush < 4; bush++)
            {
                var size = (10 + girth * 0.5f) * Any(0.7f, 1.4f);
                Foliage(x + (bush - 1.5f) * girth * Any(0.8f, 1.3f), y, size * 1.5f, size * 0.7f, leaves * 0.7f, leaves * 1.3f);
            }
        });
}
