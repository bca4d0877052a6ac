namespace Quillmora.Engine;

/// <summary>Where frames go: a window, a picture in memory, or nowhere.</summary>
public interface IDisplay
{
    /// <summary>In pixels.</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>Draws the cameras back to front, then the widgets, and shows the result.</summary>
    void Draw();

    /// <summary>Draws the scene as it stands into a picture that is a whole multiple of the display's size.</summary>
    Texture Capture(int scale);
}
