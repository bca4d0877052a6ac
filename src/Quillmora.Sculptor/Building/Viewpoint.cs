namespace Quillmora.Sculptor.Building;

/// <summary>Where a figure is seen from, in degrees: round from its front towards its left, and up from level.</summary>
public readonly record struct Viewpoint(float Yaw, float Pitch)
{
    public static readonly Viewpoint Front = new(0, 2);
    public static readonly Viewpoint Side = new(90, 2);
    public static readonly Viewpoint Quarter = new(42, 11);
}
