using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>A hand, measured from the wrist: y towards the fingertips, x towards the thumb and z out of its back.</summary>
public sealed class Hand
{
    /// <summary>
    /// Close up the fingers are drawn at their full length, the middle one as long as the palm; on a body they are a little
    /// shorter, so that a fist stays compact.
    /// </summary>
    private const float CloseReach = 1.22f;

    // The middle finger is a little shorter than the palm, and each bone about three fifths of the one before it; the little
    // finger's tip reaches the last crease of the ring finger.
    private static readonly Finger[] _fingers =
    [
        new(new(2.65f, 9.2f, 0), 8, 3.95f, 2.3f, 1.9f, 1.04f),
        new(new(0.5f, 9.55f, 0.25f), 1, 4.25f, 2.55f, 2, 1.08f),
        new(new(-1.5f, 9.1f, 0.08f), -7, 4.05f, 2.45f, 1.95f, 0.98f),
        new(new(-3.25f, 8.35f, -0.3f), -17, 3.3f, 1.85f, 1.75f, 0.84f),
    ];

    private readonly Physique _build;
    private readonly bool _closeUp;
    private readonly int _nailDetail;

    /// <param name="join">Makes a part from its name, parent, fillet and stations: a pair on a body, a single one on its own.</param>
    /// <param name="closeUp">Whether it is a figure of its own, with finer nails and fingers that start at the wrist.</param>
    public Hand(Func<string, Part, float, IReadOnlyList<Vector3>, Part> join, Part arm, Frame frame, Physique build, bool closeUp = false)
    {
        (Frame, _build, _closeUp, _nailDetail) = (frame, build, closeUp, closeUp ? 10 : 5);
        Palm = join("hand", arm, 2 * frame.Unit, [frame.Origin, frame.At(0, 9.5f, 0)]).Add(frame.Place(SculptPalm()));
        (Palm.Hinge, Palm.Rooted) = (Vector3.Cross(frame.Y, -frame.Z), true);
        Digits = [AddThumb(), .. _fingers.Select(AddFinger)];

        Part AddThumb()
        {
            var (joints, back) = Skeleton(closeUp).First();
            // Close up the thumb is a little slimmer, and melts into the palm over a shorter span, so that its root rises out of the
            // long mound of its ball and does not swell into a lump of its own.
            var radius = (closeUp ? 1.03f : 1.12f) * Slenderness;

            // Close up the palm's mound carries the lower part of the metacarpal, which tapers down into it, so that as the thumb
            // swings it lifts neither a ledge nor a knob out of the heel of the hand; the upper part swells evenly into the knuckle,
            // with no waist beneath it; its end is slender and lies deep in the mound, just short of the wrist, so that where it
            // passes under the skin it does not pinch marks into the base of the ball. Its knuckles stand as firmly as a finger's, so that it reads as jointed bone.
            var (root, neck, knuckles) = closeUp ? (-0.1f, 0.95f, 1) : (0.35f, 0.8f, 0.95f);
            var clay = SculptDigit(joints[1..], back, radius, closeUp ? 0.75f : 0.9f, knuckles, soft: closeUp).Add(new Tube(joints[0].Towards(joints[1], root),
                closeUp ? 0.3f : 0.75f, joints[0].Towards(joints[1], neck), 1.0f * Slenderness), closeUp ? 0.6f : 0.3f);
            if (closeUp)
            {
                SculptThumbJoints(clay, joints[1..], back, radius);
            }
            if (!closeUp)
            {
                // On a body the ball of the thumb is a short, broad pad on the palm's side of the metacarpal that rides with the
                // thumb, fullest a third of the way from the wrist, with a lesser mass on the palm's side of it. The web runs from the
                // thumb's knuckle to the root of the first finger; a thick fold of it rises from the ball up to the thumb's first
                // bone, and a lesser mass rounds the crotch between them, so that the thumb does not overhang a hollow.
                clay.Add(Ovoid.Between(new(2.3f, 2.8f, -1), new(4.4f, 4.6f, -1.4f), 1.25f * Slenderness, 0.8f), 1.6f)
                    .Add(Ovoid.Between(new(1.4f, 3, -1.1f), new(2.7f, 4.9f, -1.1f), 0.9f * Slenderness, 0.6f), 1.2f)
                    .Add(Ovoid.Between(new(2.1f, 6.8f, -0.5f), new(4.9f, 4.2f, -1.15f), 1.15f, 0.5f, Vector3.UnitY), 0.7f)
                    .Add(Ovoid.Between(new(2.9f, 6.8f, -1.2f), new(5.6f, 5.8f, -2.0f), 1.1f, 0.7f, Vector3.UnitY), 1.5f)
                    .Add(new Ovoid(new(4.9f, 7.3f, -1.75f), new Vector3(0.8f, 0.6f, 0.7f)), 1);
            }

            return AddDigit("thumb", joints, back, clay, 1.1f * Slenderness, closeUp ? 1.4f : 2.1f);
        }

        Part AddFinger(Finger finger)
        {
            var joints = finger.Joints(Reach);
            var clay = closeUp
                ? SculptFinger(joints, finger.Radius * Slenderness)
                : SculptDigit(joints, Vector3.UnitZ, finger.Radius * Slenderness, Taper);
            return AddDigit("finger", closeUp
                ? [finger.Base, .. joints]
                : joints, Vector3.UnitZ, clay, Taper * finger.Radius * Slenderness, 0.55f);
        }

        Part AddDigit(string name, Vector3[] joints, Vector3 back, Clay clay, float tipRadius, float fillet)
        {
            var part = join(name, Palm, fillet * frame.Unit, Array.ConvertAll(joints, frame.At));
            var along = (joints[^1] - joints[^2]).Normalized();
            part.Rooted = true;
            part.Hinge = Vector3.Cross(frame.Direction(joints[^2] - joints[^3]), -frame.Direction(back)).Normalized();
            // The nail plate covers the outer half of the last bone's back, close up a little more. Its free edge stops short of the
            // tip, so that seen from the palm it does not show as a sliver over the pad.
            var free = build.Of(0.45f, 0.3f) * (closeUp ? 1.15f : 1);
            var (root, end) = (joints[^2].Towards(joints[^1], closeUp ? 0.1f : 0.36f), joints[^1] - along * free);
            var rounding = build.Of(0.3f, 0.55f);
            var nail = Nail(clay, root, end, back.SquareTo(along), tipRadius, _nailDetail, rounding);
            if (closeUp)
            {
                FoldOverNail(clay, root, end, back.SquareTo(along), tipRadius, rounding);
            }

            return part.Add(frame.Place(clay)).Add(frame.Place(nail));
        }
    }

    public Frame Frame { get; }

    public Part Palm { get; }

    /// <summary>From the thumb to the little finger.</summary>
    public IReadOnlyList<Part> Digits { get; }

    /// <summary>
    /// A man's fingers are thicker for their length, a woman's slimmer and more tapered. Close up they are drawn a little fuller, as
    /// they are seen with their pads and the ends of their bones.
    /// </summary>
    private float Slenderness => _build.Of(1.02f, 0.88f) * (_closeUp ? 1.08f : 1);

    /// <summary>
    /// How much a digit narrows to its tip. Close up it narrows a little more, so that the tip is slighter than the bone behind it.
    /// </summary>
    private float Taper => _build.Of(0.71f, 0.63f) - (_closeUp ? 0.02f : 0);

    private float Reach => _closeUp ? CloseReach : 1;

    /// <summary>How boxy a digit's section is: a man's squarer.</summary>
    private float Square => _build.Of(0.55f, 0.38f);

    /// <summary>Binds three bones to each digit. In the format, "@" stands for the digit's name and "#" for the bone's number.</summary>
    public void Bind(Rig rig, string format, params string[] names)
    {
        foreach (var (digit, name) in Digits.Zip(names))
        {
            rig.Bind(digit, Rig.Numbered(format.Replace("@", name, StringComparison.Ordinal), 1, 3));
        }
    }

    /// <summary>
    /// Lets the pad at the top of the palm fold with the fingers and, where it has bones of its own, the palm be cupped. Close up
    /// the back of each finger's joint keeps to the bone before it.
    /// </summary>
    public void SwayPalm(Maquette figure)
    {
        var knuckle = Digits[1].Stations.Count - 4;
        for (var station = 0; station <= knuckle; station++)
        {
            var isKnuckle = station == knuckle;
            foreach (var (i, digit) in Digits.Skip(1).Index())
            {
                figure.Sway(digit, station, spot =>
                    spot.A.Part.Name is "hand" or "finger" ? Share(i, Frame.Local(spot.Position), isKnuckle) : 0);
            }
        }

        // The root of the thumb is tied to the wrist: as the thumb swings, it stretches instead of riding off the palm. Where the
        // palm carries the ball of the thumb, that goes part of the way with it.
        figure.Sway(Digits[0], 0, spot => spot.A.Part.Name is "thumb" && spot.A.Piece is null
            ? -0.75f * Ease.Step(5, 1.5f, Frame.Local(spot.Position).Y)
            : 0);
        if (_closeUp)
        {
            figure.Sway(Digits[0], 0, spot => spot.A.Part.Name is "hand" && spot.A.Piece is null
                ? 0.5f * Ease.Bump(Frame.Local(spot.Position), new(3.4f, 3.8f, -1.4f), new(3.4f, 4.4f, 3))
                : 0);

            // Over the back of a finger's joint the head of the bone before it stays with that bone, and the skin turns over it
            // just beyond, so that a bent finger shows a bony corner there and does not curve round like a tube.
            foreach (var (digit, finger) in Digits.Skip(1).Zip(_fingers))
            {
                var (joints, size) = (finger.Joints(Reach), finger.Radius * Slenderness);
                for (var i = 0; i < 3; i++)
                {
                    var before = i == 0 ? finger.Base : joints[i - 1];
                    var joint = joints[i];
                    var along = ((joint - before).Normalized() + (joints[i + 1] - joint).Normalized()).Normalized();
                    var up = Vector3.UnitZ.SquareTo(along);
                    figure.Sway(digit, i + 1, spot => spot.A.Part.Name is "hand" or "finger" && spot.A.Piece is null
                        && Frame.Local(spot.Position) - joint is var offset
                            ? -Ease.Step(-0.2f, 0.45f, Vector3.Dot(offset, up) / size)
                                * Ease.Step(0.75f, 0.05f, Vector3.Dot(offset, along) / size)
                            : 0);
                }
            }
        }

        // The bones fan out from the wrist, and each claims the strip of the palm that reaches to its neighbours.
        static float Share(int finger, Vector3 p, bool isKnuckle)
        {
            var fan = Math.Clamp(p.X / float.Lerp(0.5f, 1, Math.Clamp((p.Y - 2.6f) / 6.5f, 0, 1)), _fingers[^1].Knuckle.X,
                _fingers[0].Knuckle.X);
            var strip = Ease.Step(2, 0.3f, MathF.Abs(fan - _fingers[finger].Knuckle.X));
            var line = 9.55f - 0.09f * (p.X - 0.7f) * (p.X - 0.7f);
            return strip * (isKnuckle ? Ease.Step(line - 1.2f, line + 1.1f, p.Y - 0.25f * p.Z) : Ease.Step(1.5f, 7, p.Y));
        }
    }

    /// <summary>The joints of each digit from the wrist to its tip, and the way its back faces.</summary>
    /// <param name="closeUp">Whether the thumb is drawn at full length, as a hand on its own is; on a body it is a little shorter.</param>
    internal static IEnumerable<(Vector3[] Joints, Vector3 Back)> Skeleton(bool closeUp = false)
    {
        // The thumb stands on the side of the palm near the wrist, in front of the fingers' plane and turned a quarter round from
        // them, so that its nail faces outwards; laid along the hand its tip would reach the first finger's middle joint.
        // Its metacarpal runs out diagonally from the wrist, and its two bones turn back a little towards the fingers. Close up
        // it stands nearer the palm's plane, as a relaxed thumb does, so that its shadow does not lie across the palm as a flap, and
        // its bones are drawn at their full length, so that it does not read as a stub set on the front of the palm.
        Vector3[] thumb = closeUp
            ? [new(2.5f, 0.8f, -0.55f), new(5.15f, 4.1f, -0.95f), new(7.6f, 8.45f, -1.35f), new(8.15f, 12.2f, -1.8f)]
            : [new(2.5f, 0.8f, -0.7f), new(5, 4.2f, -1.35f), new(6.95f, 7.3f, -1.9f), new(7.95f, 10.3f, -2.35f)];
        // Close up the thumb is turned a little further over, its nail partly towards the back of the hand, so that seen from the
        // palm it shows its pad and its side, and its nail faces out from the side of the hand as a plate like the others.
        var back = closeUp ? new Vector3(0.8f, -0.13f, 0.56f) : new Vector3(0.92f, -0.15f, 0.36f);
        yield return (thumb, back.SquareTo((thumb[2] - thumb[1]).Normalized()));
        foreach (var finger in _fingers)
        {
            yield return ([finger.Base, .. finger.Joints(closeUp ? CloseReach : 1)], Vector3.UnitZ);
        }
    }

    /// <summary>A nail that lies on the clay above the line from <paramref name="root"/> to <paramref name="end"/>.</summary>
    /// <param name="rounding">How far the corners of its free edge are rounded off: little on a square nail, much on an oval one.</param>
    internal static Piece Nail(Clay clay, Vector3 root, Vector3 end, Vector3 back, float radius, int detail, float rounding = 0.3f)
    {
        var along = (end - root).Normalized();
        var across = Vector3.Cross(along, back);

        // The nail is a curved plate that wraps well round the tip and lies flush with the skin about it. Close up its root slips
        // in under the fold of skin at the base and its sides sink into the folds along the edges, and its free edge settles back
        // on to the skin, so that it reads as a plate on the back of the tip and does not stand off its curve as a sliver seen from
        // the palm; a coarse mesh cannot hold so fine a dip, and there the nail simply lies on the skin with a short free edge.
        var fine = detail >= 8;

        return Piece.Sheet(At, 0.035f, detail, detail / 2 + 2) with
        {
            Tag = "nail",

            // Held by the last bone alone, or the joint's blend would tip it off the end of a bent finger.
            Anchor = end,

            // A little darker than the skin, and lightest at its free edge, so that it reads in the plain skin too.
            Shade = fine ? t => 0.84f + 0.16f * Ease.Step(0.7f, 0.92f, t) : t => 0.9f + 0.1f * Ease.Step(0.6f, 0.9f, t),
            Tint = t =>
            Color.Lerp(Color.Hex(0xD9A494), Color.Hex(0xF0DACB), t * t * t)
        };

        Vector3 At(float u, float v)
        {
            var side = 2 * v - 1;
            var wrap = fine ? 0.95f : 0.8f;
            var outwards = back * MathF.Cos(wrap * side) + across * MathF.Sin(wrap * side);
            var along = 0.5f + (u - 0.5f) * (1 - rounding * side * side * side * side);

            // On a body the free edge runs straight on where the fingertip curves away beneath it; close up the nail follows the
            // skin to its end, which the tip's curve hides from the palm.
            var (bed, held) = (root.Towards(end, along), root.Towards(end, MathF.Min(along, fine ? 1 : 0.6f)));
            var tuck = fine
                ? radius * MathF.Max(MathF.Max(0.22f * Ease.Step(0.18f, 0, u), 0.12f * Ease.Step(0.75f, 1, MathF.Abs(side))),
                    0.08f * Ease.Step(0.85f, 1, along))
                : 0;
            return Skin(held + outwards * 2 * radius, -outwards) + (bed - held) + outwards * ((fine ? 0.07f : 0.05f) * radius - tuck)
                - outwards * 0.22f * Vector3.Distance(bed, held);
        }

        // Small even steps and then halving, since the relief on a slender digit can make a longer stride overshoot the skin.
        Vector3 Skin(Vector3 from, Vector3 direction)
        {
            var (step, t) = (0.04f * radius, 0f);
            while (t < 4 * radius && clay.Distance(from + direction * (t + step)) > 0)
            {
                t += step;
            }

            for (var i = 0; i < 8; i++)
            {
                step /= 2;
                t += clay.Distance(from + direction * (t + step)) > 0 ? step : 0;
            }

            return from + direction * t;
        }
    }

    /// <summary>
    /// Close up the skin rises in a soft fold over the root of the nail laid from <paramref name="root"/> to <paramref name="end"/>,
    /// and runs on, lower, along its sides, so that the nail is set into the tip as a plate with its root and edges under the skin.
    /// </summary>
    private static void FoldOverNail(Clay clay, Vector3 root, Vector3 end, Vector3 back, float radius, float rounding)
    {
        var across = Vector3.Cross((end - root).Normalized(), back);
        (float Side, float Along, float Size)[] path =
        [
            (-1, 0.78f, 0.03f), (-1, 0.58f, 0.07f), (-0.98f, 0.32f, 0.1f), (-0.8f, 0.12f, 0.13f), (-0.4f, 0.09f, 0.15f), (0, 0.08f, 0.15f),
            (0.4f, 0.09f, 0.15f), (0.8f, 0.12f, 0.13f), (0.98f, 0.32f, 0.1f), (1, 0.58f, 0.07f), (1, 0.78f, 0.03f),
        ];
        clay.Add(new Tube([.. path.Select(step =>
        {
            var outwards = back * MathF.Cos(0.95f * step.Side) + across * MathF.Sin(0.95f * step.Side);
            var bed = root.Towards(end, step.Along + 0.5f * rounding * MathF.Pow(MathF.Min(MathF.Abs(step.Side), 1), 4));
            var skin = clay.Surface(bed + outwards * 2 * radius, -outwards);
            return new Section(skin - outwards * 0.4f * step.Size * radius, step.Size * radius);
        })]), 0.12f * radius);
    }

    /// <summary>
    /// The thumb's two joints are broader than the shafts between them, the ends of the bones swelling to either side, and its last
    /// bone is broad and flattened, with a full pad on the palm's side that rounds over the tip beneath the nail.
    /// </summary>
    private static void SculptThumbJoints(Clay clay, Vector3[] joints, Vector3 back, float radius)
    {
        for (var i = 0; i < 2; i++)
        {
            var along = (joints[i + 1] - joints[Math.Max(i - 1, 0)]).Normalized();
            clay.Add(new Ovoid(joints[i] + back * 0.16f * radius, radius * new Vector3(i == 0 ? 0.85f : 0.98f, 0.6f, 0.6f),
                Rotations.Looking(along, back), square: 0.12f), i == 0 ? 0.6f : 0.45f);
        }

        var (last, tip) = (joints[^2], joints[^1]);
        var across = Vector3.Cross((tip - last).Normalized(), back);
        clay.Add(Ovoid.Between(last.Towards(tip, 0.2f) - back * 0.3f * radius, last.Towards(tip, 0.78f) - back * 0.3f * radius,
                0.64f * radius, 0.64f * radius, across), 0.3f)
            .Add(Ovoid.Between(last.Towards(tip, 0.3f), last.Towards(tip, 0.8f), 0.72f * radius, 0.58f * radius, across), 0.35f);
    }

    /// <summary>Shafts that narrow between their joints, with a knuckle on the back of each joint and a pad under each bone.</summary>
    /// <param name="knuckles">The size of the knuckles, which on the thumb are lower than on the fingers.</param>
    /// <param name="soft">
    /// Whether its joints fold in one broad, shallow crease with no wrinkles over the knuckle, as the close-up thumb's do: its
    /// joint turns across the mesh, which breaks fine lines there into a jagged seam.
    /// </param>
    private Clay SculptDigit(Vector3[] joints, Vector3 back, float radius, float tipShare, float knuckles = 1, bool soft = false)
    {
        var bones = joints.Length - 1;
        var across = Vector3.Cross((joints[1] - joints[0]).Normalized(), back);
        var end = joints[^1] - (joints[^1] - joints[^2]).Normalized() * Radius(bones) * 0.8f;
        var sections = new List<Section>();
        for (var i = 0; i < bones; i++)
        {
            // Each bone is waisted between the knobs of its ends, which makes the joints read as joints. Close up the middle and
            // last joints of a finger bulge a little over the shafts and are squarer, and the shafts themselves are flat on the
            // back, with planes that turn sharply into the sides, so that the finger tapers evenly in three jointed segments and not as a smooth tube.
            var (knob, waist, square, shaft, flat) = _closeUp
                ? (i == 0 ? 1.05f : 1.07f, 0.92f, i == 0 ? 0.28f : 0.5f, 0.46f, 0.78f)
                : (1.02f, 0.93f, 0, 0.15f, 0.86f);
            sections.Add(new Section(joints[i], Radius(i) * knob, Radius(i) * 0.9f, 0, Square + square));
            sections.Add(new Section(joints[i].Towards(joints[i + 1], 0.5f), Radius(i + 0.5f) * waist, Radius(i + 0.5f) * flat * waist,
                0.08f, Square + shaft));
        }

        // Close up the tip is slighter and flattened under the nail, so that a finger ends in a narrow pad and not a bulb.
        var (tipWidth, tipPad) = _closeUp ? (0.8f, new Vector2(0.56f, 0.46f)) : (0.92f, new Vector2(0.68f, 0.58f));
        var clay = new Clay(new Tube([.. sections, new Section(end, Radius(bones) * tipWidth, Radius(bones) * 0.74f, 0, Square)], across));
        for (var i = 0; i < bones; i++)
        {
            var (from, to, size) = (joints[i] - back * Radius(i) * 0.36f, joints[i + 1] - back * Radius(i + 1) * 0.3f, Radius(i + 0.5f));
            // A pad under each bone, fullest at the fingertip, and a hard, flat-topped knuckle on the back of each joint, the
            // first the broadest.
            var isTip = i == bones - 1;
            clay.Add(Ovoid.Between(from.Towards(to, isTip ? 0.3f : 0.1f), from.Towards(to, isTip ? 0.9f : 0.88f), size * (isTip ? tipPad.X : 0.8f),
                size * (isTip ? tipPad.Y : 0.6f), across), 0.12f);
            // Close up the knuckles are squarer, so that they stand as bony corners over the waists, and those of the middle and
            // last joints are low, so that they do not swell.
            var knuckle = (i == 0 ? 1.15f : _closeUp ? 0.95f : 1) * knuckles;
            var (broad, square) = _closeUp ? (1, 0.25f) : (1, 0);
            clay.Add(new Ovoid(joints[i] + back * Radius(i) * 0.66f,
                Radius(i) * knuckle * new Vector3(broad * _build.Of(0.58f, 0.46f), 0.34f, 0.42f * float.Sqrt(broad)),
                Rotations.Looking((joints[i + 1] - joints[i]).Normalized(), back), square: _build.Of(0.6f, 0.4f) + square), 0.1f);
        }

        for (var i = 1; i < bones; i++)
        {
            var (joint, along, size) = (joints[i], (joints[i + 1] - joints[i - 1]).Normalized(), Radius(i));
            var (depth, width) = soft ? (0.8f, 2.2f) : _closeUp ? (1.5f, 1.5f) : (1, 1);
            clay.Emboss(Box.Around(joint, 2 * size), point =>
                Creases(Vector3.Dot(point - joint, along), Vector3.Dot(point - joint, back) / size, depth, width)
                + (_closeUp && !soft ? Wrinkles(Vector3.Dot(point - joint, along) / size, Vector3.Dot(point - joint, back) / size) : 0));
        }

        return clay;

        // One deep line where the joint folds, and a shallow one in the slack skin beside it; close up they are cut deeper and
        // a little broader, so that the fine mesh holds them as clean lines.
        static float Creases(float along, float height, float depth, float width) => -0.035f * depth * Ease.Band(along, 0.2f * width)
            * Ease.Step(-0.1f, -0.6f, height) - 0.02f * depth * Ease.Band(along - 0.38f, 0.14f * width) * Ease.Step(-0.1f, -0.6f, height);

        // Over the back of a joint the slack skin lies in a few arcs across the knuckle, deepest over its crown.
        static float Wrinkles(float along, float height) => -0.022f * Ease.Step(0.3f, 0.8f, height)
            * (Ease.Band(along + 0.05f, 0.09f) + 0.7f * Ease.Band(along - 0.28f, 0.08f) + 0.6f * Ease.Band(along + 0.38f, 0.08f));

        float Radius(float joint) => radius * float.Lerp(1, tipShare, joint / bones);
    }

    /// <summary>
    /// A finger seen close up: three bones, each a form of its own, the first the longest and fullest. The back of each is flattened
    /// and squared, and each joint swells over the shafts to either side, the middle one the broadest, with the head of the bone
    /// before it standing as a rounded knob on its back and a soft crease across its palm's side. Under each bone lies a pad, and
    /// the last tapers to a rounded one at the tip.
    /// </summary>
    private Clay SculptFinger(Vector3[] joints, float radius)
    {
        var back = Vector3.UnitZ;
        var across = Vector3.Cross((joints[1] - joints[0]).Normalized(), back);
        var along = Enumerable.Range(0, 3).Select(i => (joints[i + 1] - joints[i]).Normalized()).ToArray();

        // A man's finger is squarer and keeps its breadth; a woman's is rounder and narrows further towards its tip.
        var (narrowing, box) = (_build.Of(0.03f, 0.055f), _build.Of(0.2f, 0));
        var end = joints[3] - along[2] * 0.5f * radius * (1 - 3 * narrowing);
        var clay = new Clay(new Tube(
            [
                At(0, 1, 0.88f, 0, 0.45f), At(0.5f, 0.85f, 0.68f, 0.1f, 0.85f), At(1, 0.94f, 0.72f, 0, 0.65f),
                At(1.5f, 0.75f, 0.58f, 0.1f, 0.85f), At(2, 0.8f, 0.6f, 0, 0.6f), At(2.45f, 0.72f, 0.5f, 0.06f, 0.65f),
                new Section(end, 0.58f * Scale(3), 0.4f * Scale(3), 0, 0.35f + box),
            ],
            across));

        // The pads under the bones, parted at each joint, and the tip's the fullest and roundest.
        foreach (var (i, width, depth, sunk, from, to) in new[]
                 { (0, 0.8f, 0.56f, 0.34f, 0.1f, 0.84f), (1, 0.7f, 0.48f, 0.3f, 0.14f, 0.84f), (2, 0.64f, 0.5f, 0.25f, 0.3f, 0.86f) })
        {
            var sink = back * sunk * Scale(i + 0.5f);
            clay.Add(Ovoid.Between(joints[i].Towards(joints[i + 1], from) - sink, joints[i].Towards(joints[i + 1], to) - sink,
                width * Scale(i + 0.5f), depth * Scale(i + 0.5f), across), 0.2f * radius);
        }

        // On the back of each joint the head of the bone before it, rounded and a little behind the crease: the knuckle of the
        // hand the largest, then the middle joint's, then the last's.
        foreach (var (i, size, broad, high, blend) in new[]
                 { (0, 1.05f, 0.72f, 0.34f, 0.34f), (1, 0.95f, 0.64f, 0.38f, 0.2f), (2, 0.8f, 0.64f, 0.38f, 0.2f) })
        {
            var knob = size * _build.Of(1.08f, 0.92f) * Scale(i);
            var direction = i == 0 ? along[0] : Through(i);
            clay.Add(new Ovoid(joints[i] - direction * 0.15f * knob + back * 0.54f * knob,
                knob * new Vector3(broad * _build.Of(1, 0.9f), high, 0.52f), Rotations.Looking(direction, back), square: 0.2f),
                blend * radius);
        }

        // The ends of the bones swell to either side of the middle and last joints, so that seen from the back or the palm the
        // finger is broader there than along its shafts; a man's more than a woman's.
        for (var i = 1; i < 3; i++)
        {
            var (size, direction) = (Scale(i) * (i == 1 ? 1 : 0.85f) * _build.Of(1.05f, 0.9f), Through(i));
            foreach (var side in new[] { -1, 1 })
            {
                clay.Add(new Ovoid(joints[i] - direction * 0.08f * size + across * side * 0.6f * size + back * 0.08f * size,
                    size * new Vector3(0.34f, 0.42f, 0.4f), Rotations.Looking(direction, back)), 0.25f * radius);
            }
        }

        // A soft crease across the palm's side of each joint, and shallow folds of slack skin over its back.
        for (var i = 1; i < 3; i++)
        {
            var (joint, direction, size) = (joints[i], Through(i), Scale(i));
            clay.Emboss(Box.Around(joint, 2 * size), point =>
            {
                var (offset, height) = (Vector3.Dot(point - joint, direction) / size, Vector3.Dot(point - joint, back) / size);
                return -0.055f * size * Ease.Band(offset + 0.05f, 0.28f) * Ease.Step(-0.2f, -0.6f, height)
                    - 0.03f * size * Ease.Step(0.35f, 0.75f, height)
                    * (Ease.Band(offset - 0.05f, 0.14f) + 0.6f * Ease.Band(offset - 0.38f, 0.12f));
            });
        }

        return clay;

        float Scale(float station) => radius * (1 - narrowing * station);

        // The way through a joint, halfway between the bones on either side of it.
        Vector3 Through(int joint) => (along[joint - 1] + along[joint]).Normalized();

        Section At(float station, float width, float depth, float egg, float square)
        {
            var i = Math.Min((int)station, 2);
            return new Section(joints[i].Towards(joints[i + 1], station - i), width * Scale(station), depth * Scale(station), egg,
                square + box);
        }
    }

    private Clay SculptPalm()
    {
        // A man's palm is broad and square, a woman's narrower at the wrist and rounder at its edges.
        // Close up a narrow palm narrows at its top too, so that its edge runs straight up to the first finger and does not swell
        // out under its root as a lump.
        // Close up the body of the palm is a little broader again, nearly as broad as it is long, so that it reads as a square block
        // under the fingers and not as a long, narrow slab.
        var (b, t, square) = (_build.Of(1.08f, 0.88f), _build.Of(1.05f, 0.9f), _build.Of(0.14f, 0));
        var (top, deep, broad) = _closeUp ? (MathF.Min(b, 1), MathF.Min(t, 1), 1.07f * b) : (1, 1, b);
        var clay = new Clay(Stack(
            0.8f,
            Girth(-2.5f, 1.3f * t, -1.3f * t, -2.1f * b, 2.1f * b, 0, 0.25f),
            Girth(0.3f, 1.55f * t, -1.65f * t, -2.55f * b, 2.55f * b, 0, 0.25f + square),
            Girth(3, 1.5f * t, -1.55f * t, -3.5f * broad, 3 * broad, -0.1f, 0.2f + square),
            Girth(6.5f, 1.3f * t, -1.25f * t, -4 * broad, 3.4f * broad, -0.1f, 0.25f + square),
            Girth(8.5f, 1.05f, -1.2f * deep, -3.9f * top, 3.5f * top, -0.1f, 0.3f + square),
            Girth(10.3f, 0.4f, -1, -2.2f, 3, 0, 0.3f)));
        // The ball of the little finger; the root of the ball of the thumb, which the palm carries so that it slopes into the
        // wrist; and the heel of the hand between the two, over the bones of the wrist. Close up the long mound of the thumb's
        // ball carries most of that root, so that the root is slighter and does not swell as a knob above the wrist.
        clay.Add(Ovoid.Between(new(-1.6f, 1.2f, -0.7f), new(-3.2f, 8.4f, -0.6f), 1.45f, 1.25f), 1)
            .Add(new Ovoid(new(1.7f, 2.2f, -1.05f), new Vector3(1.5f, 1.7f, 0.75f) * (_closeUp ? 0.75f : 1)), 1)
            .Add(Ovoid.Between(new(1.1f, -0.8f, -1.2f), new(2.2f, 3.4f, -1.45f), 1.2f, 0.62f), 1.2f)
            .Add(new Ovoid(new(0.5f, 1.4f, -1.25f), new Vector3(1.9f, 1.4f, 0.6f)), 1)
            .Add(Cord((2.6f, 9.5f, -0.5f, 0.72f), (0.5f, 10.1f, -0.35f, 0.72f), (-1.6f, 9.6f, -0.45f, 0.72f), (-3.2f, 8.6f, -0.6f, 0.66f)),
                0.9f);
        if (_closeUp)
        {
            // Close up the ball of the thumb is one long, soft mound from the heel of the hand to the thumb's knuckle, fullest near
            // its middle and melting into the palm at its inner edge with no rim. The palm carries it, and the web from the
            // thumb's knuckle to the root of the first finger, so that they run on into the wrist and bridge the two digits; the
            // muscles between the two metacarpals fill the web from behind and from the palm, a saddle and not a pocket. A low, broad
            // mass along the mound's inner edge lets it fall gently to the centre of the palm, with no trench between the two.
            clay.Add(Ovoid.Between(new(1.8f, 1, -1.05f), new(4.7f, 5.6f, -1.45f), 1.7f * Slenderness, 0.85f), 2.4f)
                .Add(Ovoid.Between(new(1, 1.4f, -1.3f), new(2.4f, 6.2f, -1.25f), 1.6f, 0.45f), 0.8f)
                .Add(Ovoid.Between(new(2.1f, 6.6f, -0.5f), new(4.9f, 3.8f, -1.15f), 1.1f, 0.45f, Vector3.UnitY), 0.9f)
                .Add(Ovoid.Between(new(2.3f, 1.6f, -0.1f), new(3.9f, 6.8f, -0.6f), 1.15f, 0.9f), 1.8f)

                // On the thumb's side of the wrist the tendons bridge from the end of the radius to the root of the thumb, so that
                // the mound runs on into the forearm with no pit beneath it.
                .Add(Ovoid.Between(new(2, -2.4f, 0.1f), new(3.2f, 2.6f, -0.5f), 1, 0.95f), 2)

                // The tendons and the sheet over them fill the middle of the palm up to the top line, so that it is a shallow cup
                // between the two balls and not a pit.
                .Add(new Ovoid(new(0.2f, 5, -0.85f), new Vector3(2.6f, 3, 0.9f)), 0.8f)

                // Under the roots of the last two fingers the pad runs down into the ball of the little finger as one fleshy slope,
                // so that the palm does not sink into a pit below the top line.
                .Add(new Ovoid(new(-1.9f, 7.2f, -0.95f), new Vector3(1.9f, 1.3f, 0.55f)), 1)

                // The short muscles of the thumb wrap its metacarpal on the outer side too, so that the mound rounds over it into
                // the back of the hand and the thumb rises out of a full ball rather than from a dent beside it.
                .Add(Ovoid.Between(new(3.6f, 2.4f, -0.8f), new(5, 4.2f, -1.25f), 1.1f * Slenderness, 0.9f), 1.6f)

                // The free edge of the web is a soft roll of skin over the muscle in it, as thick as a finger's end, so that where
                // the thumb comes in it rounds over and does not stand as a thin, sharp fin. It thins where it ends under the first
                // finger, so that its end does not nick the palm there.
                .Add(Cord((4.7f, 4.3f, -1.1f, 0.62f), (3.7f, 6, -0.8f, 0.66f), (3, 8.2f, -0.55f, 0.3f)), 1)

                // Above the web the edge of the palm runs up to the first finger's root as one soft slope.
                .Add(Ovoid.Between(new(3.3f, 6.9f, -0.55f), new(2.9f, 9.3f, -0.5f), 0.75f, 0.6f), 1.4f);
        }

        // The pad under each finger's root, parted from its neighbours by the webs. Close up they are low and broad, so that they
        // run together into one soft ridge across the top of the palm rather than standing as a row of balls.
        var pad = _closeUp ? new Vector3(1, 0.8f, 0.42f) : new Vector3(0.85f, 0.75f, 0.4f);
        foreach (var (knuckle, radius) in _fingers.Select(finger => (finger.Knuckle, finger.Radius)))
        {
            clay.Add(new Ovoid(new(knuckle.X * 0.97f, knuckle.Y - 0.55f, -0.72f), pad * radius), 0.5f);
        }

        // The creases and tendons are drawn last, on the finished masses, so that none of those rises through their edges.
        clay.Swell(View.Back, -0.04f, 3, (0, 5.8f))
            .Furrow(View.Back, 0.05f, 0.55f, (-4.2f, 7), (-1.5f, 7.7f), (0.6f, 8.6f), (1.7f, 10.2f))
            .Furrow(View.Back, 0.045f, 0.55f, (3.7f, 8), (1, 7.1f), (-1.2f, 5.9f), (-3, 4.4f))
            .Furrow(View.Back, 0.03f, 0.55f, (-2.6f, 0), (0, 0.2f), (2.6f, 0));
        if (_closeUp)
        {
            // Close up the top line of the palm is cut deeper, and a third line rounds the ball of the thumb from the web down to the
            // middle of the wrist. The middle line is left shallow: cut as deep, it pinches the palm into a fold across it.
            clay.Furrow(View.Back, 0.04f, 0.3f, (-4.2f, 7), (-1.5f, 7.7f), (0.6f, 8.6f), (1.7f, 10.2f))
                .Furrow(View.Back, 0.045f, 0.5f, (3.5f, 7.6f), (1.9f, 6), (1.1f, 3.8f), (1, 1.4f));
        }
        foreach (var finger in _fingers)
        {
            clay.Swell(View.Front, 0.03f + 0.07f * _build.Tone, 0.8f, (finger.Base.X * 0.7f, 1), (finger.Knuckle.X * 0.8f, 6),
                (finger.Knuckle.X, finger.Knuckle.Y + 1));
        }

        return clay;
    }

    /// <param name="Splay">Degrees towards the thumb.</param>
    private sealed record Finger(Vector3 Knuckle, float Splay, float First, float Second, float Third, float Radius)
    {
        public Vector3 Base => new(Knuckle.X * 0.62f, 3.2f, 0);

        /// <param name="reach">How much longer than usual its bones are.</param>
        public Vector3[] Joints(float reach = 1)
        {
            var middle = Knuckle + Heading(4) * First * reach;
            var last = middle + Heading(11) * Second * reach;
            return [Knuckle, middle, last, last + Heading(15) * Third * reach];
        }

        private Vector3 Heading(float curl)
        {
            var (splay, bend) = (float.DegreesToRadians(Splay), float.DegreesToRadians(curl));
            return new Vector3(MathF.Sin(splay) * MathF.Cos(bend), MathF.Cos(splay) * MathF.Cos(bend), -MathF.Sin(bend));
        }
    }
}
