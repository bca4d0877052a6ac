namespace Quillmora.App.Figures;

/// <summary>How a figure is first presented: its surroundings, its light and its place relative to the spawn point.</summary>
public sealed record FigureStage(PlatformTheme Platform, BackgroundTheme Background)
{
    /// <summary>
    /// How figures are stood on the platform: side by side along z, facing the start camera's side of it. A model itself faces z,
    /// so that negating its x scale swaps left and right.
    /// </summary>
    public static readonly Quaternion Facing = Rotations.Euler(0, -90, 0);

    public Vector3 Offset { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation { get; init; }

    public (float First, float Second, float Lamp) Lights { get; init; } = (1.3f, 0, 0);

    /// <summary>Whether the dinosaur edition puts its own ground and background in place of these.</summary>
    public bool FollowsDinosaurTheme { get; init; }
}
