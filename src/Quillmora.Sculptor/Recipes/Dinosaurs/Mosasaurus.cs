using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A sea lizard with a deep body flattened from side to side and broadest at the chest, a long, deep head like a monitor's on a
/// short, thick neck, four long, flat, broad paddles held out and down from low on the flank, the fore pair the larger, a smooth
/// flank that narrows from side to side into the tail, and a tail whose spine turns down into the lower lobe of its fluke, under a
/// fleshy upper lobe.
/// </summary>
public sealed class Mosasaurus() : Recipe("mosasaurusqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-206, 60, 30, 1.4f), (-188, 69, 37, 2), (-172, 76, 42, 2.6f), (-124, 87, 46, 5), (-62, 96, 47, 8.5f), (-18, 99, 45, 11),
            (12, 101, 40, 13), (50, 101, 29, 15), (88, 97, 30, 15), (120, 90, 50, 14),
        ],
        Neck = [(96, 74, 17, 23), (120, 74, 16.5f, 22), (144, 76, 16, 21)],
        Head = new(
            104, 3, (0, 18, -7, -21.5f, 15), (14, 21, -8.5f, -26, 16), (30, 18.5f, -6, -25, 14), (50, 14, -7.5f, -20.5f, 10),
            (72, 8.2f, -8.5f, -17, 6.9f), (90, 3, -8, -13.5f, 4.4f), (100, -2, -7.5f, -11, 2.4f))
        {
            Eye = (29, 10, 2.6f),
            Nostril = (76, 2, 1.5f),
            Corner = 24,
            Teeth = (14, 6),
            ToothGirth = 1.45f,
            // Scaly lips and a fleshy skin over the skull, as a monitor's, hide all but the tips of the teeth and the skull's openings.
            Lips = 0.4f,
            Gaunt = 0.35f,
        },
        Hind = new(SaurianFoot.Flipper, 7, 12, 2.8f, (10, 58, 2), (17, 50, -4), (24, 41, -12), (30, 33, -21)) { Reach = 36 },
        Fore = new(SaurianFoot.Flipper, 9, 16.5f, 3.4f, (14, 58, 106), (23, 48, 100), (32, 37, 90), (42, 30, 78)) { Reach = 58 },
        Keel = 0.3f,
        Folds = 0.3f,
    };

    /// <summary>The scales of the head, finer than those of the body, in hundredths of its length.</summary>
    public const float Face = 1.1f;

    /// <summary>An upright lobe of the tail, from a seat within it to a point, in hundredths.</summary>
    public static Part AddLobe(SaurianBody body, (float Z, float Y) seat, (float Z, float Y) tip, float breadth)
    {
        var (from, to) = (Saurian.Point(0, seat.Y, seat.Z), Saurian.Point(0, tip.Y, tip.Z));
        var lobe = body.Figure.Part("fin", body.Tail, 0.03f, from, to);
        lobe.Rooted = true;

        // The leading edge bows forwards and the trailing edge is hollow, so that two lobes make a crescent; each is thick and fleshy
        // at its root and thins towards the point.
        (float Along, float Bow, float Chord, float Thickness)[] shape =
            [(-0.2f, -0.2f, 0.7f, 0.03f), (0, 0.1f, 1, 0.042f), (0.35f, 0.45f, 0.72f, 0.03f), (0.7f, 0.42f, 0.45f, 0.02f),
                (1, 0, 0.1f, 0.011f)];
        var size = breadth / 100;
        Section[] sections =
            [.. shape.Select(s => new Section(from.Towards(to, s.Along) + Vector3.UnitZ * s.Bow * size, s.Thickness, s.Chord * size))];
        return lobe.Add(new Loft(sections, Vector3.UnitY));
    }

    /// <summary>
    /// The crescent fluke on the downturned end of the tail: the spine runs on into the long lower lobe, which reaches down and back
    /// below the tip, and the upper lobe, held up by flesh alone, is shorter and narrower. It gives back the upper and lower lobe.
    /// </summary>
    /// <param name="body">Whose tail it is.</param>
    /// <param name="bend">Where the tail turns down, in hundredths.</param>
    /// <param name="size">Its size, as a share of a large mosasaur's.</param>
    public static (Part Upper, Part Lower) AddFluke(SaurianBody body, (float Z, float Y) bend, float size)
    {
        var upper = AddLobe(body, (bend.Z + 6 * size, bend.Y + 3 * size), (bend.Z - 34 * size, bend.Y + 24 * size), 16 * size);
        var lower = AddLobe(body, (bend.Z + 2 * size, bend.Y - 4 * size), (bend.Z - 64 * size, bend.Y - 44 * size), 24 * size);
        return (upper, lower);
    }

    /// <summary>
    /// The masses under the smooth skin: the shoulder girdle fills out the flank where the fore paddles join, the ribcage swells out
    /// and sags a little behind them, then draws in to a waist, and the pelvis stands out over the hind paddles before the tail
    /// narrows behind it. The ribs show through the hide of the barrel, slanting down and back and fading towards the back and the
    /// belly.
    /// </summary>
    /// <param name="body">Whose trunk it is.</param>
    /// <param name="chest">Where the ribcage is broadest, in hundredths.</param>
    /// <param name="hips">Where the hind paddles hang.</param>
    public static void AddMasses(SaurianBody body, float chest, float hips)
    {
        var (z, tail) = (chest / 100, hips / 100);
        var (top, bottom) = (body.Back(z), body.Belly(z));
        body.Trunk.Add(new Ovoid(new(0, float.Lerp(bottom, top, 0.42f), z), new Vector3(0.155f, 0.5f * (top - bottom), 0.42f)), 0.08f);
        var (high, low) = (body.Back(tail), body.Belly(tail));
        var hip = new Ovoid(new(0.07f, float.Lerp(low, high, 0.5f), tail), new Vector3(0.05f, 0.25f * (high - low), 0.18f));
        body.Trunk.Add(hip.BothSides(), 0.05f);
        var (front, spacing) = (body.Foreleg[0].Z, 0.1f);
        var (withers, breast) = (body.Back(front), body.Belly(front));
        var girdle = new Ovoid(new(0.08f, float.Lerp(breast, withers, 0.45f), front - 0.05f),
            new Vector3(0.06f, 0.2f * (withers - breast), 0.2f));
        body.Trunk.Add(girdle.BothSides(), 0.06f);
        body.Trunk.Raise(0.006f, point =>
        {
            var (over, under) = (body.Back(point.Z), body.Belly(point.Z));
            var height = (point.Y - under) / (over - under);
            var rib = MathF.Cos(MathF.Tau * (point.Z - 0.35f * (point.Y - under)) / spacing);
            return Ease.Step(-0.4f, 0.9f, rib) * Ease.Step(tail + 0.05f, tail + 0.25f, point.Z) * Ease.Step(front, front - 0.15f, point.Z)
                * Ease.Step(0.12f, 0.35f, height) * Ease.Step(0.85f, 0.6f, height);
        });
    }

    /// <summary>
    /// The long fingers inside each paddle: four ridges that fan out from behind the wrist towards the paddle's edge, with shallow
    /// grooves between them, so that the bones of the hand show through the skin. They die out before the thin rim, which stays
    /// smooth.
    /// </summary>
    public static void AddDigits(SaurianBody body)
    {
        foreach (var limb in new[] { body.Foreleg, body.HindLeg })
        {
            var (wrist, tip) = (limb.Stations[^3], limb.Tip);
            var span = tip - wrist;
            var focus = wrist - 0.35f * span;
            var chord = new Vector3(0, -0.3f, 1).SquareTo(span.Normalized());
            var axis = Enumerable.Range(0, 9).Select(i => wrist + 0.96f * i / 8 * span).ToArray();
            float[] leading = [.. axis.Select(at => Vector3.Dot(limb.Surface(at, chord) - at, chord))];
            float[] trailing = [.. axis.Select(at => Vector3.Dot(at - limb.Surface(at, -chord), chord))];
            limb.Raise(0.012f, point =>
            {
                var along = Vector3.Dot(point - wrist, span) / span.LengthSquared();
                var fan = MathF.Atan2(Vector3.Dot(point - focus, chord), Vector3.Dot(point - focus, span) / span.Length());
                var (across, t) = (Vector3.Dot(point - wrist - along * span, chord), Math.Clamp(along / 0.96f, 0, 1));
                var rim = across > 0 ? Curves.Profile(t, leading) : Curves.Profile(t, trailing);
                return (MathF.Cos(7.5f * fan) - 0.3f) * Ease.Step(-0.15f, 0.15f, along) * Ease.Step(1, 0.75f, along)
                    * Ease.Step(0.85f, 0.6f, MathF.Abs(across) / MathF.Max(rim, 1e-3f));
            });
        }
    }

    /// <summary>A joint that lifts the snout before the eyes and leaves the lower jaw where it is.</summary>
    public static Part AddUpperJaw(SaurianBody body)
    {
        var head = body.Head;
        var snout = body.Figure.Part("snout", head.Skull, 0, head.At(0, 0, 40), head.At(0, -3, 100));
        snout.Hinge = -Vector3.UnitX;
        body.Figure.Sway(snout, 0, spot =>
            spot.On("head") > 0 && head.Local(spot.Position) is var at && (spot.Place.Piece is not null || at.Y > head.LipAt(at.Z))
                ? Ease.Step(33, 47, at.Z) : 0);
        return snout;
    }

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        AddMasses(body, 60, 2);
        AddDigits(body);
        AddFluke(body, (-196, 60), 1.35f);
        body.Head.AddRidge((10, 20, 2), (9, 32, 3), (5, 50, 1.8f), (3, 70, 1.2f));
        body.BindBackbone().Bind(body.Foreleg, [null, .. DinosaurRig.Sided("arm0", "arm1", "hand0")])
            .Bind(body.HindLeg, DinosaurRig.Sided("hips", "leg", "foot0"));
        body.Dress(Hides.Blue with { Flank = 0x587484, Display = 0x34465E, Marks = ScaleMarks.Mottle, Face = Face },
            Hides.Olive with { Marks = ScaleMarks.Spots, Face = Face }, Hides.Dark with { Belly = 0xD8D8D0, Face = Face });
    }
}
