using Quillmora.Engine.Widgets;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quillmora.Platform;

/// <summary>
/// The widgets as a premultiplied texture, repainted only when they change. Painting in memory spares the start-up the
/// compiling of Skia's shaders, and Skia never disturbs the OpenGL state.
/// </summary>
internal sealed class WidgetLayer(GL gl, int width, int height) : IDisposable
{
    private readonly SKBitmap _bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
    private int? _painted;

    public uint Texture { get; } = gl.MakeTexture(InternalFormat.Rgba8, width, height);

    /// <summary>Whether the picture changed.</summary>
    public bool Update(float scale)
    {
        var fingerprint = WidgetPainter.Fingerprint();
        if (fingerprint == _painted)
        {
            return false;
        }

        _painted = fingerprint;
        using var canvas = new SKCanvas(_bitmap);
        canvas.Clear();
        WidgetPainter.Paint(canvas, scale);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.Upload(width, height, _bitmap.GetPixelSpan());
        return true;
    }

    public void Dispose()
    {
        gl.DeleteTexture(Texture);
        _bitmap.Dispose();
    }
}
