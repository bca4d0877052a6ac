namespace Quillmora.App.Authoring;

/// <summary>Saves the middle of the view, without the widgets, when E is pressed and the authoring folder is configured.</summary>
public sealed class SSCam(Canvas widgets) : Component
{
    private const int Side = 128;

    /// <summary>
    /// Centres a picture on a canvas of another size: cut where it is larger, surrounded by transparent black where it is smaller.
    /// An odd row or column is lost, or left empty, at the top or the right.
    /// </summary>
    public static Texture ResizeCanvas(Texture picture, int width, int height)
    {
        var canvas = new Texture(width, height);
        var (left, bottom) = ((width - picture.Width) / 2, (height - picture.Height) / 2);
        var top = height - bottom - picture.Height;
        for (var y = Math.Max(top, 0); y < Math.Min(top + picture.Height, height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(left + picture.Width, width); x++)
            {
                canvas[x, y] = picture[x - left, y - top];
            }
        }

        return canvas;
    }

    protected override void OnUpdate()
    {
        if (AuthoringFolder.IsConfigured && Input.WasPressed(Key.E))
        {
            Log.Info("Saving Screen Shot");
            StartTask(CreateLayerThumbnail());
        }
    }

    private IEnumerable<Wait> CreateLayerThumbnail()
    {
        yield return Wait.EndOfFrame;
        widgets.Opacity = 0;
        var png = ResizeCanvas(Screen.Capture(), Side, Side).EncodePng();
        widgets.Opacity = 1;
        AuthoringFolder.Guard(() => Runtime.Files.WriteWhole(Path.Join(AuthoringFolder.Root, "amazingPath.png"), png));
    }
}
