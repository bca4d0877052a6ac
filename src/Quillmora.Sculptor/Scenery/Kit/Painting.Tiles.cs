using Quillmora.Engine;
using static Quillmora.Sculptor.Scenery.Noise;

namespace Quillmora.Sculptor.Scenery;

// Textures that repeat without a seam.
internal sealed partial class Painting
{
    /// <summary>Covers the tile from a function of coordinates that run from 0 to 1.</summary>
    public void Tile(Func<float, float, Color> shader) => Shade(0, Height, 1, (x, y) => shader(x / Width, y / Height));

    /// <summary>Covers the tile with a surface whose height is lit from the upper left.</summary>
    public void Relief(float depth, Func<float, float, (Color Color, float Height)> surface)
    {
        var samples = new (Color Color, float Height)[Width, Height];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i % Width, i / Width] = surface((float)(i % Width) / Width, (float)(i / Width) / Height);
        }

        Shade(0, Height, 1, (x, y) =>
        {
            var here = samples[(int)x, (int)y];
            var slope = here.Height - samples[Wrap((int)x - 1, Width), Wrap((int)y - 1, Height)].Height;
            return here.Color * (1 + Math.Clamp(slope * depth, -0.45f, 0.35f));
        });
    }

    /// <summary>Strews marks over the tile. Each gets a place, a heading and a tone that its copies across the edges share.</summary>
    public void Strew(int count, float reach, Action<SkiaSharp.SKPoint, float, float> mark)
    {
        for (var i = 0; i < count; i++)
        {
            var (place, heading, tone) = (new SkiaSharp.SKPoint(Any(0, Width), Any(0, Height)), Any(0, MathF.Tau), Any());
            Wrapped(place, reach, () => mark(place, heading, tone));
        }
    }
}
