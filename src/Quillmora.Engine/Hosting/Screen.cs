namespace Quillmora.Engine;

/// <summary>The drawing area, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static int Width => Display.Width;

    public static int Height => Display.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A square screen counts as tall.</summary>
    public static bool IsWide => Height < Width;

    internal static IDisplay Display => Runtime.Host.Display;

    /// <summary>An opaque picture of the scene and the widgets as they stand, at <paramref name="scale"/> times the size.</summary>
    public static Texture Capture(int scale = 1) => Display.Capture(scale);
}
