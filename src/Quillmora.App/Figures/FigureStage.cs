namespace Quillmora.App.Figures;

/// <summary>How a figure is first presented: its surroundings, its light and its place relative to the spawn point.</summary>
public sealed record FigureStage(PlatformTheme Platform, BackgroundTheme Background)
{
    public Vector3 Offset { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation { get; init; }

    public (float First, float Second, float Lamp) Lights { get; init; } = (1.3f, 0, 0);

    /// <summary>Whether the dinosaur edition puts its own ground and background in place of these.</summary>
    public bool FollowsDinosaurTheme { get; init; }
}
