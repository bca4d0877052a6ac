namespace Quillmora.Platform;

/// <summary>The real renderer with no screen. Nothing is drawn until a picture is asked for.</summary>
public sealed class OffscreenDisplay : IDisplay, IDisposable
{
    private readonly GlWindow _window = new("", 16, 16, visible: false);
    private readonly FrameRenderer _renderer;

    public OffscreenDisplay(int width, int height)
    {
        (Width, Height) = (width, height);
        _renderer = new FrameRenderer(_window.Gl);
    }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>Makes every frame draw to completion as a window's would, for timing.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The meshes and textures that are held on the graphics device.</summary>
    public int ResidentObjects => _renderer.ResidentObjects;

    public void Draw()
    {
        if (DrawsEveryFrame && _renderer.Update(Width, Height))
        {
            _renderer.Compose();
            _window.Gl.Finish();
        }
    }

    public Texture Capture(int scale) => _renderer.Capture(Width, Height, scale, keepAlpha: false);

    /// <summary>A picture that is see-through wherever a camera cleared to <see cref="Color.Clear"/> and drew nothing.</summary>
    public Texture CaptureCutout() => _renderer.Capture(Width, Height, 1, keepAlpha: true);

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
