using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The horned dinosaurs' parrot beak: the rostral over the tip of the snout and the predentary on the chin.</summary>
internal static class Beak
{
    private const uint Root = 0x3C342C, Tip = 0x5E5446;

    /// <summary>
    /// Sheathes the front of the jaws from <paramref name="back"/> in horn, a different surface from the skin: a deep upper beak whose
    /// cutting edges run down to a hook over the chin, and a lower one that rises to a point inside it. Where the upper sheath ends the
    /// edge steps up into a notch before the cheeks.
    /// </summary>
    public static SaurianHead AddParrotBeak(this SaurianHead head, float back, float width, float depth)
    {
        var (mid, lip, tip) = (float.Lerp(back, 100, 0.6f), head.LipAt(back), head.LipAt(100));
        (float Z, float Y, float Width, float Depth)[] upper =
        [
            (back, lip + 0.62f * depth - 1.5f, 0.8f * width, 0.62f * depth),
            (mid, head.LipAt(mid) + 0.56f * depth - 2, 0.74f * width, 0.56f * depth),
            (101, tip + 0.2f * depth - 4, 0.42f * width, 0.42f * depth), (103.5f, tip - 8.5f, 0.12f * width, 0.1f * depth),
        ];
        (float Z, float Y, float Width, float Depth)[] lower =
        [
            (back - 9, head.LipAt(back - 9) - 0.3f * depth, 0.7f * width, 0.25f * depth),
            (back - 2, head.LipAt(back - 2) - 0.48f * depth - 0.5f, 0.9f * width, 0.48f * depth),
            (mid, head.LipAt(mid) - 0.44f * depth - 0.5f, 0.68f * width, 0.44f * depth),
            (99, tip - 0.2f * depth - 1.5f, 0.3f * width, 0.2f * depth), (100.5f, tip - 3, 0.08f * width, 0.05f * depth),
        ];
        head.Skull.Add(Sheath(upper));
        head.Jaw.Add(Sheath(lower));
        return head;

        Piece Sheath((float Z, float Y, float Width, float Depth)[] path)
        {
            Section[] sections = [.. path.Select(p => new Section(head.At(0, p.Y, p.Z), p.Width * head.Unit, p.Depth * head.Unit))];
            return Piece.Strand(sections, sides: 16, rings: 10).Coloured(Root, Tip) with { Tag = "horn" };
        }
    }
}
