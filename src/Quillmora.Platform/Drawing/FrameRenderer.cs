using Silk.NET.OpenGL;

namespace Quillmora.Platform;

/// <summary>
/// Keeps a picture of the scene and one of the widgets, redraws whichever changed, and lays one over the other. The scene's
/// samples are averaged as they are laid, which spares the frame a pass over the screen.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly GpuCache _cache;
    private readonly SceneRenderer _sceneRenderer;
    private readonly Dictionary<int, ShaderProgram> _overlays = [];
    private SceneSnapshot _scene = new();
    private SceneSnapshot _drawnScene = new();
    private Layers? _layers;

    public FrameRenderer(GL gl)
    {
        (_gl, _cache) = (gl, new GpuCache(gl));
        _sceneRenderer = new SceneRenderer(gl, _cache);
    }

    public int ResidentObjects => _cache.Count;

    /// <summary>Brings both pictures up to date, and tells whether either changed.</summary>
    public bool Update(int width, int height, int scale = 1)
    {
        var resized = _layers?.Size != (width, height, scale);
        if (resized)
        {
            _layers?.Dispose();
            _layers = new Layers(_gl, (width, height, scale));
        }

        _scene.Take(width / (float)height);
        var sceneChanged = resized || !_scene.Equals(_drawnScene);
        if (sceneChanged)
        {
            _sceneRenderer.Draw(_scene, _layers!.Samples);
            (_scene, _drawnScene) = (_drawnScene, _scene);
        }

        return _layers!.Widgets.Update(scale) || sceneChanged;
    }

    /// <summary>Draws the frame into the window.</summary>
    public void Present()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)_layers!.Samples.Width, (uint)_layers.Samples.Height);
        Overlay(topRowFirst: false, keepAlpha: false);
    }

    /// <summary>Draws the frame into memory, top row first.</summary>
    public void Compose(bool keepAlpha = false)
    {
        _layers!.Frame.Bind();
        Overlay(topRowFirst: true, keepAlpha);
    }

    public Texture Capture(int width, int height, int scale, bool keepAlpha)
    {
        Update(width, height, scale);
        Compose(keepAlpha);
        var picture = new Texture(width * scale, height * scale);
        _gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
    }

    // Everything else goes with the context.
    public void Dispose() => _layers?.Dispose();

    private void Overlay(bool topRowFirst, bool keepAlpha)
    {
        // The count of samples is compiled in, so that the loop over them unrolls.
        var samples = _layers!.Samples.SampleCount;
        var overlay = _overlays.GetValueOrDefault(samples)
            ?? (_overlays[samples] = new ShaderProgram(_gl, "Overlay", $"#define SAMPLES {samples}\n"));
        overlay.Use();
        overlay.SetTexture("scene", 0, _layers.Samples.Texture, TextureTarget.Texture2DMultisample);
        overlay.SetTexture("widgets", 1, _layers.Widgets.Texture);
        overlay.Set("flip", topRowFirst ? -1f : 1f);
        overlay.Set("leastAlpha", keepAlpha ? 0f : 1f);
        _cache.DrawScreen();
    }

    private sealed class Layers(GL gl, (int Width, int Height, int Scale) size) : IDisposable
    {
        private RenderTarget? _frame;

        public (int Width, int Height, int Scale) Size => size;

        public RenderTarget Samples { get; } = new(gl, size.Width * size.Scale, size.Height * size.Scale, depth: true, samples: 4);

        public WidgetLayer Widgets { get; } = new(gl, size.Width * size.Scale, size.Height * size.Scale);

        public RenderTarget Frame => _frame ??= new RenderTarget(gl, Samples.Width, Samples.Height);

        public void Dispose()
        {
            Samples.Dispose();
            Widgets.Dispose();
            _frame?.Dispose();
        }
    }
}
