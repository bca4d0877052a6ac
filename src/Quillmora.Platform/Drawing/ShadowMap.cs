using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quillmora.Platform;

/// <summary>
/// Depth, its square and coverage as the first light sees them, blurred. Blurring the map rather than the lookups gives
/// soft shadows for one texture read a pixel. It is fitted round the casters and kept until they or the light move. Only
/// the casters' footprint is blurred, since everywhere else the map is empty.
/// </summary>
internal sealed class ShadowMap(GL gl, GpuCache cache)
{
    private const int Size = 512;
    private const float Margin = 1.04f;

    /// <summary>The blur is counted in pixels, so a tighter fit would harden the shadow whenever a figure curled up.</summary>
    private const float LeastWidth = 2.4f;

    /// <summary>The fit changes in steps of this size, so that it mostly stays while one figure is posed.</summary>
    private const float FitStep = 0.125f;

    /// <summary>
    /// How many pixels beyond a caster the blur reaches: its outer reads lie 1.4 pixels out, and each is filtered from the
    /// pixels within one of it.
    /// </summary>
    private const int BlurReach = 3;

    private const ClearBufferMask ColorAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    private readonly RenderTarget _stillMap = new(gl, Size, Size, InternalFormat.Rgba32f, depth: true);
    private readonly RenderTarget _map = new(gl, Size, Size, InternalFormat.Rgba32f, depth: true);
    private readonly RenderTarget _blurred = new(gl, Size, Size, InternalFormat.Rgba32f);
    private readonly ShaderProgram _depth = new(gl, "Depth");
    private readonly ShaderProgram _blur = new(gl, "Blur");
    private readonly List<DrawItem> _moving = [];
    private List<DrawItem> _casters = [];
    private List<DrawItem> _previous = [];
    private List<DrawItem> _still = [];
    private List<DrawItem> _previousStill = [];
    private Matrix4x4 _stillProjection;
    private Vector3 _towardsLight;

    /// <summary>The pixels of the map that the casters may cover, and those that the last blur wrote, whole at first.</summary>
    private Area _footprint;
    private Area _blurredArea = new(0, 0, Size, Size);

    public uint Texture => _blurred.Texture;

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The width of one of the map's pixels in the world.</summary>
    public float Grain { get; private set; }

    /// <summary>False when there is no shadow to draw.</summary>
    public bool Update(SceneSnapshot scene)
    {
        (_casters, _previous) = (_previous, _casters);
        _casters.Clear();
        foreach (var item in scene.Items)
        {
            if (item.CastsShadow && scene.Lights.Shadows)
            {
                _casters.Add(item);
            }
        }

        var towardsLight = scene.Lights.Key.Place.AsVector3();
        var unchanged = towardsLight == _towardsLight && Same(_casters, _previous);
        _towardsLight = towardsLight;
        if (_casters.Count == 0)
        {
            _still.Clear();
            _stillProjection = default;
        }
        else if (!unchanged)
        {
            Fit();
            DrawCasters();
            Blur();
        }

        return _casters.Count > 0;
    }

    private static bool Same(List<DrawItem> a, List<DrawItem> b) =>
        CollectionsMarshal.AsSpan(a).SequenceEqual(CollectionsMarshal.AsSpan(b));

    private void Fit()
    {
        var up = MathF.Abs(_towardsLight.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateFromQuaternion(Rotations.Looking(-_towardsLight, up).Inverse());
        var bounds = Bounds.Empty;
        foreach (var caster in _casters)
        {
            bounds = bounds.Union(caster.Renderer.Bounds.Transform(view));
        }

        var cast = bounds;
        bounds = new Bounds(
            Vector3.Round(bounds.Min / FitStep, MidpointRounding.ToNegativeInfinity) * FitStep,
            Vector3.Round(bounds.Max / FitStep, MidpointRounding.ToPositiveInfinity) * FitStep);
        var width = MathF.Max(MathF.Max(bounds.Size.X, bounds.Size.Y), LeastWidth) * Margin;
        var depth = MathF.Max(bounds.Size.Z * Margin, width);
        Projection = view * Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / depth);
        Grain = width / Size;

        // The map's middle is the fit's centre, and its side is the width.
        var low = ((cast.Min - bounds.Center) / width + new Vector3(0.5f)) * Size;
        var high = ((cast.Max - bounds.Center) / width + new Vector3(0.5f)) * Size;
        _footprint = Area.Between(
            (int)MathF.Floor(low.X) - BlurReach, (int)MathF.Floor(low.Y) - BlurReach,
            (int)MathF.Ceiling(high.X) + BlurReach, (int)MathF.Ceiling(high.Y) + BlurReach);
    }

    /// <summary>Casters that stand still keep a map of their own, so posing one figure of a crowd redraws only that one.</summary>
    private void DrawCasters()
    {
        (_still, _previousStill) = (_previousStill, _still);
        for (var i = 0; i < _casters.Count; i++)
        {
            (i < _previous.Count && _casters[i] == _previous[i] ? _still : _moving).Add(_casters[i]);
        }

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        if (_still.Count == 0)
        {
            // Clearing is cheaper than copying an empty map.
            _map.Bind();
            gl.Clear(ColorAndDepth);
        }
        else
        {
            if (Projection != _stillProjection || !Same(_still, _previousStill))
            {
                _stillProjection = Projection;
                _stillMap.Bind();
                gl.Clear(ColorAndDepth);
                Draw(_still);
            }

            _stillMap.CopyTo(_map, ColorAndDepth);
            _map.Bind();
        }

        Draw(_moving);
        _moving.Clear();
        _previousStill.Clear();
        gl.Disable(EnableCap.DepthTest);
    }

    private void Draw(List<DrawItem> casters)
    {
        _depth.Use();
        foreach (var caster in casters)
        {
            gl.Switch(EnableCap.CullFace, !caster.Material.DoubleSided);
            _depth.Set("toClip", caster.Placement * Projection);
            cache.Draw(caster);
        }
    }

    /// <summary>
    /// Blurs the footprint and what the last blur wrote, which the empty map around the casters now clears wherever it is
    /// no longer covered.
    /// </summary>
    private void Blur()
    {
        var area = _footprint.Union(_blurredArea);
        _blurredArea = _footprint;
        _blurred.Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Bottom, (uint)(area.Right - area.Left), (uint)(area.Top - area.Bottom));
        _blur.Use();
        _blur.SetTexture("source", 0, _map.Texture);
        _blur.Set("stride", new Vector2(1f / Size));
        cache.DrawScreen();
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>A rectangle of the map's pixels, within the map, from the lower left corner up to the upper right one.</summary>
    private readonly record struct Area(int Left, int Bottom, int Right, int Top)
    {
        public static Area Between(int left, int bottom, int right, int top) =>
            new(Math.Clamp(left, 0, Size), Math.Clamp(bottom, 0, Size), Math.Clamp(right, 0, Size), Math.Clamp(top, 0, Size));

        public Area Union(Area other) =>
            new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
    }
}
