using Quillmora.Engine;
using SkiaSharp;
using static Quillmora.Sculptor.Scenery.Grain;
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

// Things that grow. Each is placed by its foot.
internal sealed partial class Painting
{
    private const float Up = -MathF.PI / 2;

    public void Fir(float x, float y, float tall, uint color)
    {
        Fill(Color.Hex(color) * 0.75f, new(x - tall / 55, y), new(x, y - tall), new(x + tall / 55, y));
        var boughs = (int)Math.Clamp(tall * tall / 130, 26, 1800);
        for (var i = 0; i < boughs; i++)
        {
            var down = MathF.Sqrt(Any());
            var reach = Any(-1, 1) * down * (0.18f + 0.04f * MathF.Sin(down * 60));
            var tip = new SKPoint(x + reach * tall, y - tall * (1 - down * 0.82f - MathF.Abs(reach) * 0.3f));
            var root = new SKPoint(float.Lerp(tip.X, x, tall < 150 ? 1 : 0.4f), tip.Y - MathF.Abs(reach) * tall * 0.3f);
            var depth = 3 + tall / 70;
            Fill(Color.Hex(color) * (Any(0.88f, 1.12f) - reach), new(root.X, root.Y - depth), tip, new(root.X, root.Y + depth));
        }
    }

    /// <summary>A mass of leaves, lighter towards the sun.</summary>
    public void Foliage(float x, float y, float radiusX, float radiusY, uint dark, uint light)
    {
        var size = 1.6f + MathF.Sqrt(radiusY) * 0.36f;
        var count = (int)(radiusX * radiusY / (size * size) * 2.2f) + 8;
        for (var i = 0; i < count; i++)
        {
            var spot = Toward(default, Any(0, MathF.Tau), MathF.Sqrt(Any()) * Any(0.8f, 1.15f));
            var color = Mix(dark, light, 0.4f - spot.Y * 0.42f - spot.X * 0.2f + Any(-0.18f, 0.18f));
            Dab(x + spot.X * radiusX, y + spot.Y * radiusY, size * Any(0.7f, 1.4f), size * Any(0.5f, 0.9f), color);
        }
    }

    /// <summary>A forking tree with a round crown, or the flat one of an acacia.</summary>
    public void Tree(float x, float y, float tall, uint dark, uint light, bool flat = false)
    {
        Dab(x + tall * 0.08f, y, tall * 0.4f, tall * 0.025f, Wash(0x101808, 0.22f));
        var tips = new List<SKPoint>();
        Branch(new(x, y), Up + Any(-0.08f, 0.08f), tall * 0.27f, tall * 0.05f, Mix(dark, 0x3A2C22, 0.6f), tall > 200 ? 5 : 3, tips);
        foreach (var tip in tips.Where(tip => !flat || tip.Y < y - tall * 0.62f).OrderBy(tip => tip.Y))
        {
            Foliage(tip.X, tip.Y, tall * Any(0.1f, 0.17f), tall * (flat ? 0.028f : 0.1f), dark, light);
        }
    }

    /// <summary>Forks a limb again and again, noting where its outer twigs end.</summary>
    public void Branch(SKPoint from, float angle, float length, float thickness, Color color, int forks, List<SKPoint>? tips = null)
    {
        var to = Toward(from, angle, length);
        Line(from, to, thickness, color);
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
        var lean = Any(-30, 30);
        Fill(bark * 0.8f, [.. Trace(24, t => Fibre(t, -1)), .. Trace(24, t => Fibre(1 - t, 1))]);
        for (var i = 0; i < radius * 9; i++)
        {
            var (across, start) = (Any(-0.94f, 0.94f), Any(-0.03f));
            var color = bark * (0.9f - across * 0.28f + Any(-0.14f, 0.14f));
            Line(Fibre(MathF.Max(start, 0), across), Fibre(start + Any(0.04f, 0.14f), across), 1 + radius / 18, color.WithAlpha(0.7f));
        }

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

    public void Treeline(float y, float tall, uint dark, uint light) =>
        Scatter((int)(5000 / tall), y - 6, y + 8, (x, foot, _) =>
            Foliage(x, foot - tall * Any(0.1f, 0.6f), tall * Any(0.3f, 0.6f), tall * Any(0.3f, 0.45f), dark, light));

    /// <summary>Leaves hanging into the top of the picture, lowest at its sides.</summary>
    public void Canopy(float depth, uint dark, uint light) =>
        Scatter(70, 0, 0, (x, _, _) =>
            Foliage(x, Any() * depth * (0.2f + MathF.Abs(x / Width * 2 - 1)), Any(60, 120), Any(30, 55), dark, light));

    /// <summary>Trunks that come forward out of the mist.</summary>
    public void Wood(int count, float far, float near, float radius, uint bark, uint mist) =>
        Flank(count, far, near, (x, y, nearness) =>
            Trunk(x, y, radius * (0.16f + nearness * Any(0.6f)), Mix(mist, bark, 0.2f + MathF.Sqrt(nearness))));
}
