namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The build of a person. All tables are in centimetres of a figure 180 tall, which <see cref="Height"/> then scales.</summary>
/// <param name="Height">In metres.</param>
/// <param name="Tone">How plainly the muscles show; 1 is a lean athlete.</param>
public sealed record Physique(bool IsFemale, float Height, float Tone)
{
    public static Physique Man { get; } = new(IsFemale: false, 1.8f, 1);

    public static Physique Woman { get; } = new(IsFemale: true, 1.72f, 0.4f);

    /// <summary>Whether boots take the place of the feet.</summary>
    public bool IsShod { get; init; }

    /// <summary>The axes of the whole body, from the ground between the feet.</summary>
    public Frame Frame => Frame.Upright(Height / 180);

    /// <summary>The man's or the woman's of two measurements.</summary>
    public T Of<T>(T man, T woman) => IsFemale ? woman : man;
}
