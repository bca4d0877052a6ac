using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The colours of a person's skin: its own, the flush where blood is near the surface, the lips, and the hair.</summary>
public sealed record Complexion(uint Skin, uint Flush, uint Lips, uint Hair)
{
    public static Complexion Fair { get; } = new(0xE6BFA5, 0xDB9A88, 0xC47C76, 0x4A382C);

    public static Complexion Tanned { get; } = new(0xC4916A, 0xB97658, 0xA2604F, 0x2E2119);

    public static Complexion Dark { get; } = new(0x7D523A, 0x7A4432, 0x6B3B35, 0x17110F);

    /// <summary>One clay colour, in which the features are only picked out.</summary>
    public static Complexion Terracotta { get; } = new(0xB9906F, 0xB08262, 0xA27256, 0x7E5C43);

    /// <summary>How much of the scalp the hair hides; by default it is cropped close.</summary>
    public float HairCover { get; init; } = 0.8f;

    /// <summary>Paints a whole body.</summary>
    public Painter Of(Person person) => spot =>
    {
        var colour = Mottled(spot.Position / person.Body.Unit);
        if (spot.Place.Part.Name is "head" or "neck" or "ear" or "hair")
        {
            return Face(colour, person.HeadFrame.Local(spot.Folded), person.Build, spot.On("ear"));
        }

        return spot.Place.Part.Name is "hand" or "finger" or "thumb"
            ? OfHand(colour, person.Hand.Frame,
                spot with { Position = spot.Folded, Normal = spot.Position.X < 0 ? spot.Normal.Mirrored() : spot.Normal })
            : colour.With(Flush, 0.35f * (spot.Near(person.Leg[1], 0.09f) + spot.Near(person.Arm[2], 0.07f))
                + 0.4f * Ease.Step(0.04f, 0, spot.Position.Y));
    };

    /// <summary>Paints a hand on its own.</summary>
    public Painter Of(Frame hand) => spot => OfHand(Mottled(2 * hand.Local(spot.Position)), hand, spot);

    private Color Mottled(Vector3 point) => Color.Hex(Skin).With(Flush, 0.1f + 0.1f * Grain.Smooth(point / 3));

    private Color OfHand(Color colour, Frame hand, Spot spot)
    {
        var along = hand.Local(spot.Position).Y;
        var palm = Ease.Step(0.1f, -0.6f, hand.LocalDirection(spot.Normal).Z) * Ease.Step(0, 3, along);
        return colour.With(Flush, 0.45f * Ease.Step(5, 17, along)).With(0xE2AE98, 0.45f * palm);
    }

    private Color Face(Color colour, Vector3 p, Physique build, float ear)
    {
        var rise = p.Y - Mouth.Line(p.X);
        var lips = Ease.Step(0.06f, -0.1f, rise > 0 ? rise - Mouth.UpperLip(p.X, build) : -rise - Mouth.LowerLip(p.X, build))
            * Ease.Step(Mouth.HalfWidth + 0.05f, Mouth.HalfWidth - 0.3f, p.X) * Ease.Step(7, 8, p.Z);
        var flush = Ease.Bump(p, new(4.2f, -3.4f, 7.8f), new(3.4f)) + 0.8f * Ease.Bump(p, new(0, -3.6f, 11), new(2.4f)) + 0.7f * ear
            + Ease.Bump(p, Eye.Centre + Vector3.UnitZ, new(2.4f, 1.6f, 2));
        var hairs = 0.85f + 0.15f * Grain.Smooth(p * 7);

        // Cropped hair thins out towards its edge, and lies in fine streaks away from the crown.
        var fromCrown = p - new Vector3(0, 9, -5);
        var streaks = Grain.Smooth(fromCrown.Normalized() * 42 + new Vector3(0.3f * fromCrown.Length()));
        var scalp = Ease.Step(-1.1f, 0.7f, Skull.AboveHairline(p) + 0.15f * streaks) * (1 - ear);
        return colour.With(Flush, 0.55f * flush).With(Lips, lips * build.Of(0.7f, 1))
            .With(Hair, MathF.Max(hairs * Brow(p, build), HairCover * scalp * (0.97f + 0.07f * streaks)));
    }

    private static float Brow(Vector3 p, Physique build)
    {
        var t = (p.X - 0.9f) / 4.7f;
        var middle = Curves.Profile(t, 1.3f, 1.55f, build.Of(1.68f, 1.85f), build.Of(1.62f, 1.85f), 1.15f);
        var half = build.Of(0.36f, 0.23f) * Curves.Profile(t, 0.9f, 1.1f, 1, 0.75f, 0.2f);
        return Ease.Step(0.12f, -0.12f, MathF.Abs(p.Y - middle) - half) * Ease.Step(-0.04f, 0.12f, t) * Ease.Step(1.03f, 0.9f, t)
            * Ease.Step(4, 5, p.Z);
    }
}
