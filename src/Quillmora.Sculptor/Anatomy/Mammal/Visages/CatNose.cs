using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public static class CatNose
{
    private const uint Black = 0x161010;

    /// <summary>
    /// A flat T of leather under the furred end of the bridge, with a nostril below each arm and a line down to the cleft of the lip.
    /// </summary>
    /// <param name="nose">The part that carries it.</param>
    /// <param name="top">The height of its upper edge.</param>
    /// <param name="half">Half its width.</param>
    /// <param name="cleft">The height at which the lips part.</param>
    /// <param name="flush">
    /// Whether each nostril is a short comma let into the side of the leather, its wing curling round it, rather than a slit
    /// that runs on out along the muzzle: a big cat's broad leather would carry that slit off its edge.
    /// </param>
    public static void AddCatNose(this HeadClay nose, float top, float half, float cleft, bool flush = false)
    {
        var head = nose.Head;
        Section[] leather = [Level(-0.24f, 0.62f, -0.32f), Level(-0.04f, 0.98f, -0.03f), Level(0.26f, 0.92f, 0.06f),
            Level(0.58f, 0.48f, 0.03f),
            Level(0.85f, 0.2f, -0.05f), Level(1.08f, 0.05f, -0.14f)];
        nose.Part.Add(Piece.Strand(leather, sides: 14, rings: 11).Coloured(head.NoseColour) with { Tag = "leather", Shade = _ => 0.36f });
        (float, float, float, float)[] nostril = flush
            ? [On(0.15f, 0.69f, -0.08f, 0.035f), On(0.3f, 0.6f, -0.14f, 0.08f), On(0.46f, 0.45f, -0.19f, 0.065f),
                On(0.55f, 0.32f, -0.2f, 0.03f)]
            : [On(0.24f, 0.7f, -0.18f, 0.08f), On(0.46f, 0.54f, -0.3f, 0.19f), On(0.78f, 0.38f, -0.5f, 0.15f), On(1.04f, 0.15f, -0.9f, 0.04f)];
        nose.Line(Black, 0.04f, nostril)
            .Line(Black, 0.15f, On(0, 0.9f, -0.13f, 0.07f), (0, cleft + 0.02f, 1 - 0.3f * half, 0.045f * half),
                (0, cleft, 1 - 0.42f * half, 0.07f * half));

        (float, float, float, float) On(float x, float drop, float z, float radius) =>
            (x * half, top - drop * half, 1 + z * half, radius * half);

        Section Level(float drop, float width, float front)
        {
            var depth = (0.15f + (flush ? 0.5f : 0.65f) * width) * half;
            return new(head.At(0, top - drop * half, 1 + front * half - depth), width * half * head.Length, depth * head.Length);
        }
    }
}
