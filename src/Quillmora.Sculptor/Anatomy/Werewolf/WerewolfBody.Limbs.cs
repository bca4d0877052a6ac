/*
 * Sculpts the werewolf's limbs: a man's arm thickened to suit the wide chest, a clawed hand with a
 * thumb and three fingers, and a wolf's leg that stands on its toes. Each is a pair of jointed
 * parts hung on a parent, from trunk to arm to hand to finger, with clay laid around the joints.
 * The constructor has to set _figure and Trunk before it calls SculptArm and SculptLeg, since both
 * build on them. The leg is measured in the body's centimetres, the hand and fingers in units of
 * the wrist's frame.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy.Human;
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class WerewolfBody
{
    /// <summary>Its stations are the collar bone, the shoulder and the elbow.</summary>
    public Part Arm { get; }

    /// <summary>
    /// Runs from the wrist to a point 9 units towards the fingertips. Roles appends its joints to
    /// those of the arm.
    /// </summary>
    public Part Hand { get; }

    /// <summary>The thumb and three fingers, with three joints each.</summary>
    public IReadOnlyList<Part> Fingers { get; }

    /// <summary>Stations: 0 hip, 1 knee, 2 hock, 3 ball, 4 toes, 5 tip.</summary>
    public Part Leg { get; }

    private (Part Arm, Part Hand, Part[] Fingers) SculptArm()
    {
        // SculptTrunk widens the chest by the same ChestWidth, so the shoulder follows when that
        // constant changes; the depth factor, 1.4, has to be matched by hand.
        var shoulder = Human.Arm.Shoulder(Brawn) * new Vector3(ChestWidth, 1, 1.4f);
        // The elbow, the wrist and BrawnyArm's clay all go through this frame, which keeps the
        // surface around its bones.
        var frame = Body.Moved(shoulder, 1.26f).Turned(Vector3.UnitZ, Human.Arm.Spread);
        var arm = _figure.Pair(
            "arm", Trunk, 0.025f, Body.At(3, 146, 0), frame.Origin, frame.At(Human.Arm.Elbow), frame.At(Human.Arm.Wrist));
        arm.Add(frame.Place(BrawnyArm())).Hinge = -frame.X;
        // The collar bone's pull on trunk and arm grows outwards from x = 3 to just inside the
        // shoulder, and upwards from y = 120 to 143. The two steps are multiplied, so a spot low
        // on the ribs or near the breastbone stays still. Other parts, and spots at y = 156 or
        // higher, get 0.
        _figure.Sway(arm, 0, spot => Body.Local(spot.Position) is { Y: < 156 } p && spot.A.Part.Name is "trunk" or "arm"
            ? Ease.Step(3, shoulder.X - 1, p.X) * Ease.Step(120, 143, p.Y)
            : 0);
        _figure.Sway(arm, 1, spot => 0.45f * Ease.Bump(Body.Local(spot.Position), shoulder + new Vector3(2, -2, 0), new(12, 14, 18)));

        // As on a man's hand, y runs to the fingertips, x to the thumb and z out of its back.
        var wrist = new Frame(arm.Tip, frame.Z, -frame.Y, frame.X, 0.0152f);
        var palm = new Clay(Stack(0.8f, Level(-2.5f, 1.4f, -1.4f, 2.2f), Level(3, 1.7f, -1.7f, 3.4f), Level(9.6f, 1, -1.3f, 4, 0, 0.3f)))
            .Add(Mass(new(-0.3f, 6.6f, -1.1f), new(3, 2.4f, 1.1f)), 0.4f);
        // Three ridges fan out from the wrist to the finger knuckles: for x = 2.8 the line runs
        // through (0.84, 0.5), (1.96, 5) and (2.8, 10). Moving a finger's knuckle means moving its
        // ridge too.
        foreach (var x in new[] { -2.8f, 0, 2.8f })
        {
            palm.Swell(View.Front, 0.3f, 1, (0.3f * x, 0.5f), (0.7f * x, 5), (x, 10));
        }

        var hand = _figure.Pair("hand", arm, 0.01f, wrist.Origin, wrist.At(0, 9, 0)).Add(wrist.Place(palm));
        (hand.Hinge, hand.Rooted) = (Vector3.Cross(wrist.Y, -wrist.Z), true);
        // The thumb's back is tilted sideways, so it curls across the palm, while the other three
        // curl straight down towards it.
        Part[] fingers =
        [
            SculptFinger(hand, wrist, new(1.9f, 1.8f, -0.6f), new(0.7f, 0.7f, -0.3f), 9, new(0.7f, -0.3f, 0.65f)),
            SculptFinger(hand, wrist, new(2.8f, 8.8f, 0), new(0.22f, 1, -0.05f), 9.2f, Vector3.UnitZ),
            SculptFinger(hand, wrist, new(0, 9.3f, 0.2f), new(0, 1, -0.05f), 9.9f, Vector3.UnitZ),
            SculptFinger(hand, wrist, new(-2.8f, 8.5f, -0.1f), new(-0.25f, 1, -0.05f), 8.6f, Vector3.UnitZ),
        ];
        // Fingers and claws are thin, so the space around them gets 0.005 instead of the 0.0085
        // that the constructor sets as the figure's cell. Only one side's stations are at hand
        // here, hence the mirrored box for the other.
        var region = Box.Around(fingers.SelectMany(finger => finger.Stations)).Grown(0.015f);
        _figure.Refine(region, 0.005f);
        _figure.Refine(region.Mirrored(), 0.005f);
        return (arm, hand, fingers);
    }

    /// <summary>A man's arm with a capped shoulder, and with upper arm and forearm swollen between lean joints.</summary>
    private static Clay BrawnyArm() => new Clay(Human.Arm.Sculpt(Brawn).Grown(0.45f))
        .Add(Ovoid.Between(new(0.2f, 7.5f, 0), new(2.8f, -12, 0), 5.6f, 7.1f), 1.4f)
        .Add(Cord((3.4f, -4, 0, 3.8f), (3.6f, -17, 0.4f, 1.2f)), 1.2f)
        .Add(Ovoid.Between(new(-0.6f, -8, 3), new(-0.4f, -29, 3), 4.2f, 4.3f), 1)
        .Add(Ovoid.Between(new(0.2f, -4, -3.4f), new(0, -27, -3), 5.2f, 4.8f), 0.6f)
        .Add(Ovoid.Between(new(2.6f, -23, 0.6f), new(0.6f, -49, 2.8f), 3.3f, 3.6f), 0.6f)
        .Add(Ovoid.Between(new(-1, -28, -1.4f), new(-0.4f, -52, -0.4f), 3.9f, 4.2f), 0.7f)
        .Furrow(View.Outer, 0.45f, 1.6f, (3.4f, 4), (3, -4), (0.8f, -13))
        .Furrow(View.Outer, 0.45f, 1.6f, (-3.4f, 4), (-3, -4), (-0.6f, -13));

    /// <summary>Three lean bones with swollen knuckles, and a short, thick, hooked claw.</summary>
    private Part SculptFinger(Part hand, Frame wrist, Vector3 knuckle, Vector3 heading, float length, Vector3 back)
    {
        var way = heading.Normalized();
        // The curl below and the hinge both need a back that is square to the finger, which the
        // given one need not be.
        back = back.SquareTo(way);
        var middle = knuckle + way * 0.45f * length;
        // The bones take 0.45, 0.32 and 0.23 of the length, which add up to 1; a length of 9.2
        // gives about 4.1, 2.9 and 2.1. The second leans away from the back by 0.15 and the last
        // by 0.3, so the finger rests slightly curled.
        var last = middle + (way - 0.15f * back).Normalized() * 0.32f * length;
        var onwards = (way - 0.3f * back).Normalized();
        var tip = last + onwards * 0.23f * length;
        var clay = new Clay(new Tube([new(knuckle, 1.2f), new(middle, 0.95f), new(last, 0.86f), new(tip, 0.74f)]))
            .Add(new Ovoid(knuckle + 0.4f * back, 1.25f), 0.4f).Add(new Ovoid(middle + 0.15f * back, 1.12f), 0.4f)
            .Add(new Ovoid(last + 0.1f * back, 0.96f), 0.3f).Add(new Ovoid(last.Towards(tip, 0.7f) - 0.25f * back, 0.85f), 0.3f);
        var finger = _figure.Pair("finger", hand, 0.008f, wrist.At(knuckle), wrist.At(middle), wrist.At(last), wrist.At(tip));
        (finger.Rooted, finger.Hinge) = (true, Vector3.Cross(wrist.Direction(way), -wrist.Direction(back)).Normalized());
        // The claw is made in the figure's space, not the wrist's, so its point and directions are
        // converted here and it is added without Place. The last bone leans off the finger's
        // heading, so the underside is squared again to that bone.
        var claw = SaurianBody.Claw(
            wrist.At(tip + 0.2f * back), wrist.Direction(onwards), wrist.Direction((-back).SquareTo(onwards)), 0.044f, 0.0125f, 0.55f);
        return finger.Add(wrist.Place(clay)).Add(claw with { Anchor = finger.Tip });
    }

    private Part SculptLeg()
    {
        // The knee juts forward to z = 15 and the hock back to z = -13, which gives the wolf's
        // stance. The clay below repeats these positions in its own numbers, so a joint that moves
        // needs its clay moved as well.
        Vector3[] joints = [new(9, 94, 0), new(13, 60, 15), new(14, 30, -13), new(14.5f, 6.5f, -3), new(14.5f, 3.6f, 4), new(14.5f, 0, 14)];
        var clay = new Clay(Stack(
                0.7f, Girth(104, 4, -5, 4, 12), Girth(94, 10, -9.5f, 1.5f, 17), Girth(82, 16, -7.5f, 2.4f, 19.4f, 0.1f),
                Girth(70, 20, -1.5f, 4.4f, 20.4f), Girth(61, 20.5f, 3, 7, 18.8f), Girth(54, 16.5f, 3, 9, 17)))
            .Add(Cord((13, 59, 13, 5.6f), (13.4f, 49, 3.5f, 5.8f), (13.8f, 37, -7.5f, 4.4f), (14, 30, -13, 4.2f)), 2)
            .Add(Ovoid.Between(new(13, 66, 6), new(13.8f, 37, -12), 7.2f, 7), 1)
            .Add(Cord((13.6f, 46, -7, 1.6f), (14, 33.5f, -17, 1.9f), (14, 29, -15.5f, 2)), 2)
            .Add(Cord((14, 30, -13, 4.8f), (14.2f, 18, -8.4f, 4.1f), (14.5f, 6.5f, -2, 5)), 1.5f)
            .Add(Mass(new(14.5f, 4, 1.5f), new(6.8f, 4, 6.4f)), 2.5f)
            .Add(Mass(new(13.2f, 60, 18), new(3.4f, 4, 3)), 1.5f)
            .Add(Ovoid.Between(new(10, 99, 4), new(12.6f, 64, 19.5f), 4.4f, 6.2f), 0.8f)
            .Add(Ovoid.Between(new(15, 93, 0), new(18.4f, 62, 14), 5.4f, 7), 0.8f)
            .Add(Ovoid.Between(new(7, 81, 8), new(8.8f, 58, 16), 4.2f, 4.8f), 0.8f)
            .Furrow(View.Front, 1.1f, 2.4f, (15, 96), (15.6f, 80), (15, 64))
            .Furrow(View.Front, 1.1f, 2.4f, (12, 98), (8.6f, 84), (10.6f, 72), (11, 63))
            .Furrow(View.Front, 0.8f, 2, (8, 59), (13, 65), (18, 60))
            .Furrow(View.Outer, 1.5f, 3.4f, (-3, 88), (2, 73), (9, 58))
            .Furrow(View.Outer, 0.9f, 2, (-6, 27), (-9, 20), (-4, 9))
            .Furrow(View.Outer, 0.9f, 2.2f, (7, 54), (-4, 42), (-13.5f, 32));
        var leg = _figure.Pair("leg", Trunk, 0.02f, Array.ConvertAll(joints, Body.At));
        leg.Rooted = true;
        foreach (var spread in new[] { -1.5f, -0.5f, 0.5f, 1.5f })
        {
            // The middle toes reach furthest: a spread of 0.5 gives x = 16.75 and z = 12.9, one of
            // 1.5 gives x = 21.25 and z = 9.5.
            var (x, z) = (14.5f + 4.5f * spread, 14.6f - 3.4f * MathF.Abs(spread));
            clay.Add(Cord((14.5f + 2 * spread, 6, -0.5f, 2.2f), (14.5f + 3.8f * spread, 5.2f, z - 4, 2.5f), (x, 2.5f, z, 2.5f)), 0.5f);
            var way = new Vector3(0.14f * spread, 0, 1).Normalized();
            // The four claws share the leg's tip as their anchor, as the toes have no joints of
            // their own.
            leg.Add(SaurianBody.Claw(Body.At(x, 2.9f, z + 1.4f), way, -Vector3.UnitY, 0.06f, 0.015f, 0.5f) with { Anchor = leg.Tip });
        }

        // Placed only now, because the loop above still adds the toes to this clay.
        return leg.Add(Body.Place(clay));
    }
}
