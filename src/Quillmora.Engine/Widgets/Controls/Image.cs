using SkiaSharp;

namespace Quillmora.Engine.Widgets;

public enum PictureFit
{
    Stretch,

    /// <summary>Whole and undistorted, leaving room at two sides.</summary>
    Contain,

    /// <summary>Undistorted and filling the rectangle, cropped at two sides.</summary>
    Cover,
}

/// <summary>A tinted rectangle with rounded corners: plain, or showing a picture or an icon.</summary>
public class Image(string name, Node? parent = null) : Widget(name, parent)
{
    private const float RimWidth = 1.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Painted underneath, so that a translucent colour looks much the same over any scene.</summary>
    public Color BackColor { get; set; } = Color.Clear;

    public Texture? Picture { get; set; }

    public PictureFit PictureFit { get; set; } = PictureFit.Contain;

    /// <summary>Drawn centred and as large as fits, in place of the rectangle.</summary>
    public Icon? Icon { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Above zero, a plain image is only an outline this thick.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>A line round the edge, which sets a panel off from others of its colour.</summary>
    public Color RimColor { get; set; } = Color.Clear;

    protected virtual Color DrawnColor => Color;

    protected internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        var area = SKRect.Create(size.X, size.Y);
        canvas.DrawBox(area, CornerRadius, BackColor);
        if (Icon is not null)
        {
            canvas.DrawIcon(Icon, area, DrawnColor);
        }
        else if (Picture is not null)
        {
            canvas.DrawPicture(Picture, area, PictureFit, CornerRadius, DrawnColor);
        }
        else
        {
            canvas.DrawBox(area, CornerRadius, DrawnColor, OutlineWidth);
        }

        canvas.DrawBox(area, CornerRadius, RimColor, RimWidth);
    }

    protected internal override void Describe(ref HashCode look) =>
        look.Add(HashCode.Combine(DrawnColor, BackColor, RimColor, Picture, PictureFit, Icon, CornerRadius, OutlineWidth));
}
