namespace Quillmora.Engine.Widgets;

/// <summary>The root of a widget tree. It covers the screen and sets how many pixels a canvas unit is. Later canvases lie on top.</summary>
public sealed class Canvas : Widget
{
    public Canvas(string name)
        : base(name) => ClipsChildren = true;

    /// <summary>How many units the screen is wide.</summary>
    public float ReferenceWidth { get; set; } = 800;

    /// <summary>Units shrink below what the reference width asks for if the canvas would otherwise be smaller than this.</summary>
    public Vector2 MinimumSize { get; set; } = Vector2.One;

    public float PixelsPerUnit =>
        MathF.Max(MathF.Min(Screen.Width / MathF.Max(ReferenceWidth, MinimumSize.X), Screen.Height / MinimumSize.Y), 1e-3f);

    public override Vector2 Size => Screen.Size / PixelsPerUnit;

    internal override Matrix3x2 ToParent => Matrix3x2.CreateScale(PixelsPerUnit);
}
