using Quillmora.Engine;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

internal sealed partial class Poser
{
    // Where the upper arm, forearm and hand of a folded wing point, in degrees back from straight out.
    private static readonly float[] FoldedBearings = [68, -58, 80];
    private static readonly float[] FeatheredBearings = [80, -72, 90];

    private void PlaceLimb(Limb limb)
    {
        var carrier = body.Carrier(limb);
        if (!_placed[carrier.Index])
        {
            return;
        }

        var slot = limb.Side > 0 ? 1 : 0;
        switch (limb.Kind)
        {
            case LimbKind.Wing:
                PlaceWing(limb, carrier, slot);
                if (_roles.Style.HasFlag(Style.Wheeling))
                {
                    StandOnWing(limb, carrier, slot);
                }

                break;
            case LimbKind.Arm when _roles.Plan == BodyPlan.Hand:
                PlaceLoneHand(limb);
                break;
            case LimbKind.Arm when body.IsPerson && limb.Joints.Count >= 2:
                PlaceArm(limb, carrier, slot);
                break;
            case LimbKind.Fin:
                var isHind = carrier == body.Pelvis && limb.Joints[0].Position.Z < carrier.Position.Z;
                var stroke = _pose[Channel.Foot, slot + (isHind ? Pose.LeftHind : Pose.LeftFore)];
                var paired = MathF.Abs(Along(limb.Joints[0]).Normalized().X) > 0.2f ? limb.Side : 0;
                var sweep = new Vector3(0, -stroke.Z, -stroke.Y) * paired;

                // A turtle's flipper is a stiff blade that beats from the shoulder; other fins curl evenly.
                var atRoot = _roles.Plan == BodyPlan.Turtle ? 0.55f : 1f / limb.Joints.Count;
                Bend(limb.Joints[0], carrier, Angles(sweep * atRoot));
                Curl(limb.Joints.Skip(1), limb.Joints[0], Angles(sweep * (1 - atRoot) / Math.Max(limb.Joints.Count - 1, 1)));
                break;
            default:
                PlaceClaw(limb, carrier, _pose[Channel.Foot, slot + Pose.LeftFore]);
                break;
        }
    }

    /// <summary>An arm that bears no weight, such as a dinosaur's or a scorpion's, mimes what a foreleg would do.</summary>
    private void PlaceClaw(Limb limb, Joint carrier, Vector3 step)
    {
        var flat = _roles.Plan == BodyPlan.Arthropod;
        Bend(limb.Joints[0], carrier, flat
            ? Rotations.Euler(-step.Y * 0.6f, -limb.Side * (step.Z * 0.5f - MathF.Max(step.X, -16)), 0)
            : Rotations.Euler(-step.Z * 0.9f, 0, limb.Side * step.X));
        var turn = flat ? Rotations.Euler(0, limb.Side * step.Z * 0.12f, 0) : Pitch(-step.Y * 0.3f);
        Curl(limb.Joints.Skip(1), limb.Joints[0], turn);
    }

    /// <summary>An arm too weak to prop the body up gives way at the shoulder when it meets the ground.</summary>
    private void SwingClear(Limb arm)
    {
        var shoulder = Positions[arm.Joints[0].Index];
        for (var i = 0; i < 30 && arm.Joints.Skip(1).Any(joint => Lowest(joint) < body.Floor); i++)
        {
            var hand = Carried(arm.Joints[^1], arm.Joints[^1].Tip) - shoulder;
            Revolve(arm.Joints, shoulder, Rotations.About(Vector3.Cross(hand, Vector3.UnitY), 3));
        }
    }

    private void PlaceArm(Limb arm, Joint carrier, int slot)
    {
        var (joints, side, chest) = (arm.Joints, arm.Side, Turns[carrier.Index]);
        var (place, wrist) = (_pose[Channel.Hand, slot].Normalized(), _pose[Channel.Wrist, slot]);
        var (shoulder, end) = (joints[0].Position, joints.Count > 2 ? joints[^1].Position : joints[1].Tip);
        var length = Vector3.Distance(shoulder, joints[1].Position) + Vector3.Distance(joints[1].Position, end);
        if (arm.Girdle is { } collar)
        {
            var shrug = _pose[Channel.Low].Z + 20 * MathF.Max(0, place.Y) + 3 * MathF.Min(0, place.Y);
            Bend(collar, carrier, Rotations.Euler(0, -side * 8 * place.Z, side * shrug));
            carrier = collar;
        }

        // The elbow points where it would if the arm had swung to its place from a little below straight ahead.
        var aim = place with { X = place.X * side };
        var ahead = new Vector3(0.2f * side, -0.5f, 0.85f).Normalized();
        var elbow = Rotations.Between(ahead, aim).Rotate(Perpendicular(-Vector3.UnitY, ahead));
        elbow = Rotations.About(aim, side * (25 + wrist.Z)).Rotate(elbow);
        var target = Carried(carrier, shoulder) + chest.Rotate(aim) * length * _pose[Channel.Reach, slot].X / 100;
        Reach(joints[0], joints[1], end, Carried(carrier, joints[0].Position), -Vector3.UnitZ, target, chest.Rotate(elbow));

        var along = (end - joints[1].Position).Normalized();
        var palm = side * Vector3.Cross(along, Vector3.UnitZ).Normalized();
        var twist = Rotations.About(along, side * (wrist.Y - 15) / Math.Max(2, joints.Count - 1));
        Turns[joints[1].Index] *= twist;
        for (var i = 2; i < joints.Count; i++)
        {
            Bend(joints[i], joints[i - 1], i < joints.Count - 1 ? twist : twist * Rotations.About(Vector3.Cross(along, palm), wrist.X));
        }

        PlaceFingers(arm, palm, slot);
    }

    private void PlaceLoneHand(Limb arm)
    {
        var (hand, digits) = (arm.Joints[^1], arm.Digits);
        var along = Along(digits[2][^1]).Normalized();
        var palm = Vector3.Cross(along, digits[1][^1].Position - digits[^1][^1].Position).Normalized();

        // The thumb rests on the palm's side of the fingers, which tells a left hand from a right one. It is judged square to the
        // bones of the palm, for a thumb that lies near the palm's plane can fall on either side of the fingertips' slope.
        var facing = Vector3.Cross(Along(digits[2][0]), digits[1][^1].Position - digits[^1][^1].Position);
        palm *= Vector3.Dot(digits[0][^1].Tip - digits[1][0].Position, facing) * Vector3.Dot(palm, facing) < 0 ? -1 : 1;
        // The wrist bends back and forth across the palm, and turns the palm over about the hand's own length.
        var wrist = hand == body.Pelvis ? Vector3.Zero : _pose[Channel.Wrist, 1];
        var turn = Rotations.About(Vector3.Cross(along, palm), wrist.X) * Rotations.About(along, wrist.Y);
        Put(hand, hand.Position, turn);
        PlaceFingers(arm, palm, 1);
    }

    private void PlaceFingers(Limb arm, Vector3 palm, int slot)
    {
        var (grip, spread) = (_pose[Channel.Grip, slot] / 100, _pose[Channel.Reach, slot].Y);
        var digits = arm.Digits.Where(digit => digit.Count > 0).ToArray();
        for (var finger = 0; finger < digits.Length; finger++)
        {
            var (digit, carrier) = (digits[finger], arm.Joints[^1]);
            var across = (digits[^1][0].Position - digits[Math.Min(1, digits.Length - 1)][0].Position).Normalized();
            var thumb = finger == 0 && digits.Length > 2;

            // Relaxed fingers curl more the further they are from the thumb.
            var curl = thumb ? grip.Z : finger <= 1 ? grip.Y : grip.X + (finger - 3) * 0.45f * grip.X * (1 - grip.X);
            curl = finger == 2 && !thumb ? float.Lerp(curl, grip.Y, _pose[Channel.Reach, slot].Z / 100) : curl;
            for (var i = 0; i < digit.Count; i++)
            {
                var (joint, fromTip) = (digit[i], digit.Count - 1 - i);
                var along = Along(joint).Normalized();
                var degrees = fromTip switch { 0 => thumb ? 55 : 62, 1 => thumb ? 42 : 98, 2 => thumb ? 22 : 82, _ => 3 };

                // A person's relaxed finger bends mostly at its middle joint and hardly at its last, which only a grip closes.
                var share = body.IsPerson && !thumb && fromTip == 0 ? curl * MathF.Sqrt(Math.Clamp(curl, 0, 1)) : curl;
                var turn = Rotations.About(Vector3.Cross(along, thumb ? palm * (i == 0 ? 2 : 0.4f) + across : palm), degrees * share);
                if (!thumb && fromTip == Math.Min(2, digit.Count - 1))
                {
                    // Fingers close up as they curl.
                    var splay = float.RadiansToDegrees(Vector3.Dot(along - Along(digits[digits.Length / 2][^1]).Normalized(), across));
                    turn *= Rotations.About(Vector3.Cross(along, across), spread * (finger - 2.3f) - splay * MathF.Min(1, 0.4f + curl));
                }

                Bend(joint, carrier, turn);
                carrier = joint;
            }
        }
    }

    private void PlaceWing(Limb wing, Joint carrier, int slot)
    {
        var (set, tip, side) = (_pose[Channel.Wing, slot], _pose[Channel.WingTip, slot], wing.Side);
        var (chest, fold, count) = (Turns[carrier.Index], set.Z / 100, wing.Joints.Count);
        if (wing.Girdle is { } girdle)
        {
            Bend(girdle, carrier, Quaternion.Identity);
            carrier = girdle;
        }

        // The wing folds within its own plane, which slopes if it was sculpted raised.
        var span = wing.Joints[^1].Tip - wing.Joints[0].Position;
        var upright = _roles.Plan == BodyPlan.Wings;
        var plane = upright ? Pitch(-90) : Rotations.Euler(0, 0, side * Elevation(new(0, span.Y, span.X * side)));
        var level = upright ? plane : Quaternion.Identity;
        var isFeathered = _roles.Style.HasFlag(Style.Feathered);
        var bearings = isFeathered ? FeatheredBearings : FoldedBearings;
        foreach (var (i, joint) in wing.Joints.Index())
        {
            Aim(joint, carrier, Turn(joint, (i + 1f) / count * i / Math.Max(1, count - 1), bearings[Math.Min(i, 2)], 0));
            carrier = joint;
        }

        foreach (var digit in wing.Digits.Where(digit => digit.Count > 0))
        {
            carrier = Holder(wing, digit[0]);
            var outward = (wing.Joints.ToList().IndexOf(carrier) + 1f) / count;
            Aim(digit[0], carrier, Turn(digit[0], outward * outward, isFeathered ? 90 + 11 * outward : 86, 0.1f));
            Curl(digit.Skip(1), digit[0], Rotations.Euler(0, 0, side * tip.X * 0.25f / digit.Count));
        }

        Quaternion Turn(Joint joint, float outward, float foldedBearing, float trail)
        {
            var along = plane.Inverse().Rotate(Along(joint));
            var closing = (foldedBearing - Elevation(new(0, -along.Z, along.X * side))) * fold;
            var stroke = Rotations.Euler(tip.Z, -side * (set.Y + tip.Y * outward), side * (set.X + tip.X * (outward + trail)));
            return chest * stroke * level * Rotations.Euler(0, side * closing, 0) * plane.Inverse();
        }
    }
}
