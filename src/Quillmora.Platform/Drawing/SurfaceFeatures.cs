namespace Quillmora.Platform;

/// <summary>The switches of the surface shader. Each combination is compiled apart, so no pixel pays for what it lacks.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1,
    Toon = 2,
    Headlight = 4,
    Textured = 8,
    Shadowed = 16,
    Fill = 32,
    Lamp = 64,
    Metal = 128,
    TwoSided = 256,
    Outline = 512,
    Instanced = 1024,
    VertexColors = 2048,
}
