namespace Quillmora.Engine;

/// <summary>The surroundings that every camera shares; they last until they are set again.</summary>
public static class Lighting
{
    public static readonly Color DefaultAmbient = new(0.45f, 0.45f, 0.47f);

    public static Color Ambient { get; set; } = DefaultAmbient;

    /// <summary>What cameras that clear to the sky see.</summary>
    public static Sky? Sky { get; set; }

    public static void Reset() => (Ambient, Sky) = (DefaultAmbient, null);
}
