namespace Quillmora.Platform;

/// <summary>
/// Light is added up in a linear space whose gamma is exactly 2 rather than sRGB's 2.2: the difference cannot be seen, and a shader
/// enters and leaves it with a product and a square root, which matters when OpenGL runs in software.
/// </summary>
internal static class LinearColors
{
    public static Vector4 ToLinear(this Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B, color.A);

    public static Vector4 FromSrgbLinear(Vector4 color) =>
        new(MathF.Pow(color.X, 2 / 2.2f), MathF.Pow(color.Y, 2 / 2.2f), MathF.Pow(color.Z, 2 / 2.2f), color.W);
}
