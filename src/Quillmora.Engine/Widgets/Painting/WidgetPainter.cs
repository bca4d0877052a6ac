using SkiaSharp;

namespace Quillmora.Engine.Widgets;

/// <summary>Paints every canvas of the scene.</summary>
public static class WidgetPainter
{
    /// <summary>Stays the same for as long as <see cref="Paint"/> would give the same picture.</summary>
    public static int Fingerprint()
    {
        var look = new HashCode();
        look.Add(Screen.Size);
        Visit(null, ref look);
        return look.ToHashCode();
    }

    /// <param name="canvas">Has its origin at the top left and <paramref name="scale"/> times the size of the screen.</param>
    public static void Paint(SKCanvas canvas, float scale = 1)
    {
        var unused = new HashCode();
        canvas.Save();
        canvas.Scale(scale);
        Visit(canvas, ref unused);
        canvas.Restore();
    }

    private static void Visit(SKCanvas? canvas, ref HashCode look)
    {
        for (var i = 0; i < World.Roots.Count; i++)
        {
            if (World.Roots[i] is Canvas root)
            {
                Visit(root, Matrix3x2.Identity, new Rect(Vector2.Zero, Screen.Size), 1, canvas, ref look);
            }
        }
    }

    /// <summary>Paints what can be seen of a tree or, without a canvas, only describes it.</summary>
    private static void Visit(Widget widget, Matrix3x2 parentToScreen, Rect clip, float opacity, SKCanvas? canvas, ref HashCode look)
    {
        if (!widget.Active || widget.Opacity <= 0)
        {
            return;
        }

        opacity *= widget.Opacity;
        var toScreen = widget.ToParent * parentToScreen;
        var area = widget.LocalRect;
        var bounds = area.Transform(toScreen);
        if (bounds.Overlaps(clip) && canvas is null)
        {
            look.Add(HashCode.Combine(toScreen, area, clip, opacity));
            widget.Describe(ref look);
        }
        else if (bounds.Overlaps(clip) && canvas is not null)
        {
            Paint(widget, area.Size, toScreen, clip, opacity, canvas);
        }

        clip = widget.ClipsChildren ? clip.Intersect(bounds) : clip;
        for (var i = 0; i < widget.Children.Count && !clip.IsEmpty; i++)
        {
            if (widget.Children[i] is Widget child)
            {
                Visit(child, toScreen, clip, opacity, canvas, ref look);
            }
        }
    }

    private static void Paint(Widget widget, Vector2 size, Matrix3x2 toScreen, Rect clip, float opacity, SKCanvas canvas)
    {
        // Widgets are placed with y up and painted with y down, so the matrix is flipped at both ends.
        var m = new Matrix3x2(1, 0, 0, -1, 0, size.Y) * toScreen * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(clip.Min.X, Screen.Height - clip.Max.Y, clip.Width, clip.Height));
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        Brush.Opacity = opacity;
        widget.Paint(canvas, size);
        canvas.Restore();
    }
}
