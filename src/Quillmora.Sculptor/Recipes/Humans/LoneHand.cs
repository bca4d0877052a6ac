using Quillmora.Sculptor.Anatomy.Human;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Recipes.Humans;

/// <summary>A hand that stands on the end of its forearm like a plaster cast, with its palm to the front.</summary>
public sealed class LoneHand() : Recipe("handleftmaleql", "handrightmaleql", "handleftfemaleql", "handrightfemaleql")
{
    private const float Forearm = 8;

    private static readonly Complexion[] _complexions =
    [
        Complexion.Fair, Complexion.Tanned, Complexion.Dark, new(0xF3DCCF, 0xEBB0A6, 0, 0), new(0xD2B183, 0xC79468, 0, 0),
        new(0x4F3428, 0x55302A, 0, 0),
    ];

    public override void Sculpt(Maquette figure)
    {
        var build = figure.Slug.Contains("female", StringComparison.Ordinal) ? Physique.Woman : Physique.Man;
        var thumbSide = figure.Slug.Contains("left", StringComparison.Ordinal) ? 1 : -1;
        var frame = new Frame(new Vector3(0, Forearm / 100, 0), Vector3.UnitX * thumbSide, Vector3.UnitY, -Vector3.UnitZ, 0.01f);
        var arm = figure.Part("forearm", null, 0, frame.At(0, -Forearm, 0), frame.Origin).Add(frame.Place(SculptForearm(build)));
        var hand = new Hand(figure.Part, arm, frame, build, closeUp: true);
        figure.Rig.Bind(hand.Palm, "hand_joint").Bind(hand.Digits[0], "thumb_prox", "thumb_inter", "thumb_dist");
        foreach (var (finger, name) in hand.Digits.Skip(1).Zip(["index", "middle", "ring", "little"]))
        {
            figure.Rig.Bind(finger, $"{name}_bone", $"{name}_prox", $"{name}_inter", $"{name}_dist");
        }

        hand.SwayPalm(figure);
        (figure.Cell, figure.Fill, figure.Triangles) = (0.0011f, 0.85f, 29_000);

        // The nails and the folds of skin about them are finer than the rest of the hand.
        foreach (var digit in hand.Digits)
        {
            figure.Refine(Box.Around([digit.Stations[^2].Towards(digit.Tip, 0.3f), digit.Tip]).Grown(0.011f), 0.0006f);
        }

        figure.Roles = skeleton =>
            new Roles(BodyPlan.Hand, skeleton.Joints) { Limbs = [.. skeleton.Limbs(LimbKind.Arm, hand.Palm, 0, hand.Digits)] };
        foreach (var (i, complexion) in _complexions.Index())
        {
            figure.Coat($"{i}", complexion.Of(frame), smoothness: 0.38f);
        }

        figure.Coat("mannequin", Complexion.Terracotta.Of(frame), smoothness: 0.42f);

        // Closing the hand bunches its flesh, which bones alone cannot do.
        figure.Slider("Fist Padding", spot => spot.Place.Piece is null
            ? spot.Normal * 0.0028f * Ease.Step(-0.4f, 0.7f, spot.Normal.Z) * Ease.Step(0, 4, frame.Local(spot.Position).Y)
            : default);
    }

    private static Form SculptForearm(Physique build)
    {
        var girth = build.Of(1.05f, 0.84f);

        // The wrist is flattened, half as broad again as it is deep, with squared edges. Where it runs into the palm it is as broad
        // and as thick as the palm, and on the palm's side the tendons and the roots of
        // the two balls of the palm fill it out, so that the heel of the hand rises out of the wrist without a step.
        var wrist = build.Of(new Vector2(1.08f, 1.05f), new Vector2(0.88f, 0.9f));
        return new Clay(Stack(
                0.6f,
                Girth(-Forearm - 3, 3.05f * girth, -3.1f * girth, -4.1f * girth, 4.1f * girth, 0, 0.1f),
                Girth(-5, 2.3f * girth, -2.35f * girth, -3.3f * girth, 3.3f * girth, 0, 0.25f),
                Girth(-1.5f, 1.65f * girth, -1.9f * girth, -3 * girth, 2.95f * girth, 0, 0.45f),
                Girth(2.5f, 1.4f * wrist.Y, -1.85f * wrist.Y, -2.6f * wrist.X, 2.4f * wrist.X, 0, 0.3f)))
            .Swell(View.Front, 0.22f, 2.2f, (-1.6f, -1.6f))
            // Two tendons stand out as narrow cords down the palm's side of the wrist, the one in the middle and the other towards
            // the thumb, so that the wrist reads as bone and tendon and not as a plain round stem.
            .Swell(View.Back, 0.13f, 0.5f, (0.1f, -9), (0, -3), (0, 1))
            .Swell(View.Back, 0.11f, 0.5f, (1.3f, -9), (1.1f, -3), (1.1f, 1))

            // Above the tendons the bellies of the flexors fill out the palm's side of the forearm, and at the wrist the tendons
            // and the roots of the two balls of the palm fill it out further, so that the heel of the hand does not hang over it.
            .Swell(View.Back, 0.35f, 3, (0, -9), (0.2f, -6.5f))
            .Swell(View.Back, 0.32f, 2.4f, (1.3f, -3), (1.6f, 0.6f))
            .Swell(View.Back, 0.3f, 2.2f, (-1.4f, -3), (-1.6f, 0.8f))

            // The wrist's bony landmarks: the knob of the ulna on the back of the little finger's side, low and spread under the
            // skin, and the broad end of the radius on the thumb's.
            .Add(new Ovoid(new Vector3(-2.15f * girth, -0.6f, 0.7f * girth), new Vector3(0.55f, 0.7f, 0.5f) * girth), 1.6f)
            .Add(Ovoid.Between(new Vector3(1.8f, -3.5f, 0.3f) * girth, new Vector3(2.3f, 0.2f, 0.1f) * girth, 0.5f, 0.75f), 1.1f)

            // Two lines cross the palm's side of the wrist where it folds, and mark where the palm ends.
            .Furrow(View.Back, 0.07f, 0.5f, (-2.2f, -1.7f), (0, -1.45f), (2.2f, -1.7f))
            .Furrow(View.Back, 0.045f, 0.45f, (-2.1f, -2.7f), (0, -2.5f), (2.1f, -2.7f))
            .Cut(new(0, -Forearm, 0), -Vector3.UnitY, 0.3f);
    }
}
