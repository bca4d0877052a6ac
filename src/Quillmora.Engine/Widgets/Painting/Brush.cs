/*
 * Paints boxes, icons and pictures through extension methods on the canvas. Each gets its colour
 * and stroke from Of, which rewrites the same mutable paint and folds in Opacity, so the opacity
 * must be set before a widget paints and calls must not overlap. DrawPicture alone also attaches a
 * shader and a filter, and takes them off again.
 */
using SkiaSharp;

namespace Quillmora.Engine.Widgets;

/// <summary>The few shapes that widgets are made of, drawn with one shared paint.</summary>
internal static class Brush
{
    private static readonly SKPaint Paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The opacity of the widget being painted.</summary>
    public static float Opacity { get; set; } = 1;

    /// <summary>The shared paint, set to fill or, given a width, to stroke. It is good until the next call.</summary>
    public static SKPaint Of(Color color, float strokeWidth = 0)
    {
        // Colour, style and width are all set on each call, so nothing of these carries over from
        // the shape before.
        Paint.Color = ToSkia(color.WithAlpha(color.A * Opacity));
        Paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        Paint.StrokeWidth = strokeWidth;
        return Paint;
    }

    public static void DrawBox(this SKCanvas canvas, SKRect area, float radius, Color color, float outlineWidth = 0)
    {
        if (color.A > 0)
        {
            // A stroke straddles its path, so the path moves in by half the width to keep the
            // outline inside the area. With radius 10 and width 2, the path has radius 9 and the
            // outer edge 10.
            radius = MathF.Max(radius - outlineWidth / 2, 0);
            canvas.DrawRoundRect(SKRect.Inflate(area, -outlineWidth / 2, -outlineWidth / 2), radius, radius, Of(color, outlineWidth));
        }
    }

    public static void DrawIcon(this SKCanvas canvas, Icon icon, SKRect area, Color color)
    {
        canvas.Save();
        // Points pass through these steps from last to first: the grid's centre moves to the
        // origin, is scaled, then lands mid-area. An area of 48 × 30 scales by 30 / 24 = 1.25,
        // stroke width included.
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(MathF.Min(area.Width, area.Height) / Icon.Grid);
        canvas.Translate(-Icon.Grid / 2, -Icon.Grid / 2);
        if (icon.Filled is not null)
        {
            canvas.DrawPath(icon.Filled, Of(color));
        }

        if (icon.Stroked is not null)
        {
            canvas.DrawPath(icon.Stroked, Of(color, Icon.StrokeWidth));
        }

        canvas.Restore();
    }

    public static void DrawPicture(this SKCanvas canvas, Texture picture, SKRect area, PictureFit fit, float radius, Color tint)
    {
        var size = new SKSize(picture.Width, picture.Height);
        var whole = fit switch
        {
            PictureFit.Contain => area.AspectFit(size),
            PictureFit.Cover => area.AspectFill(size),
            _ => area,
        };
        // Maps picture pixels onto the fitted rectangle: 200 × 100 contained in 100 × 100 is
        // scaled by 0.5 and starts 25 down.
        var placement = SKMatrix.CreateScaleTranslation(whole.Width / size.Width, whole.Height / size.Height, whole.Left, whole.Top);
        using var shader = picture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, placement);
        // The filter multiplies in only the tint's colour, and white needs none. The tint's alpha
        // reaches the picture through the paint.
        using var filter = tint.WithAlpha(1) == Color.White
            ? null
            : SKColorFilter.CreateBlendMode(ToSkia(tint.WithAlpha(1)), SKBlendMode.Modulate);
        // The shader and filter must come off this paint after drawing: they are disposed on
        // return, and Of does not clear them for the next shape.
        var paint = Of(tint);
        (paint.Shader, paint.ColorFilter) = (shader, filter);
        // The overlap crops a covering picture to the area, and rounds a contained one at its own
        // corners rather than the area's.
        canvas.DrawRoundRect(SKRect.Intersect(whole, area), radius, radius, paint);
        (paint.Shader, paint.ColorFilter) = (null, null);
    }

    private static SKColor ToSkia(Color color)
    {
        // Clamped first, because a brightened channel such as 1.2 would give 306, which does not
        // fit a byte.
        var bytes = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
