/*
 * Holds a settable size, calls an optional hook in place of drawing, and answers a capture with a
 * scaled picture whose bytes are all 255.
 */
using Quillmora.Engine;

namespace Quillmora.Testing;

/// <summary>A screen of any size on which nothing is drawn.</summary>
public sealed class BlankDisplay(int width = 1280, int height = 720) : IDisplay
{
    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    public Action? Drawn { get; set; }

    public void Draw() => Drawn?.Invoke();

    public Texture Capture(int scale)
    {
        var picture = new Texture(Width * scale, Height * scale);
        picture.Pixels.AsSpan().Fill(byte.MaxValue);
        return picture;
    }
}
