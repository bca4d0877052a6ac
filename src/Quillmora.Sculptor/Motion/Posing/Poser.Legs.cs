using Quillmora.Engine;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

internal sealed partial class Poser
{
    /// <summary>Puts the foot where the pose wants it, and returns how far a planted foot falls short of its place.</summary>
    private float PlaceLeg(Limb leg)
    {
        var (joints, slot, carrier) = (leg.Joints, body.Slot(leg), body.Carrier(leg));
        if (_roles.Tail.Contains(carrier))
        {
            return 0;
        }

        var (step, ankle) = (_pose[Channel.Foot, slot], _pose[Channel.Ankle, slot]);
        var (hip, toe) = (joints[0].Position, joints[^1].Tip);
        var length = Vector3.Distance(hip, toe);
        var free = body.Stands ? ankle.Z / 100 : 1;
        var outwards = _roles.Plan == BodyPlan.Arthropod ? ((toe - hip) with { Y = 0 }).Normalized() : leg.Side * Vector3.UnitX;
        var place = toe + (step with { X = 0 } + step.X * outwards) * length / 100;
        place.X += (hip.X - toe.X) * (body.Sprawls ? 0 : body.IsPerson ? 1 : 0.5f);

        // Turning on the spot, a planted foot is held back against the heading, round the body's middle.
        place = body.Middle + Rotations.Euler(0, leg.Side * _pose[Channel.Orbit, slot].X, 0).Rotate(place - body.Middle);

        // A sloping body is shorter from above, so the forefeet stand nearer.
        var closer = leg.Kind == LimbKind.ForeLeg ? body.Wheelbase * (1 - MathF.Cos(float.DegreesToRadians(Slope()))) : 0;

        // The legs of a lying animal go where its body curls.
        var lying = Math.Clamp(MathF.Min(_pose[Channel.Low].X, _pose[Channel.Low].Y) / 50 - 1, 0, 1);
        var forward = Turns[carrier.Index].Rotate(Vector3.UnitZ);
        var curl = Quaternion.CreateFromAxisAngle(Vector3.UnitY, lying * MathF.Atan2(forward.X, forward.Z));
        var beside = (Carried(carrier, hip) + curl.Rotate(place - hip)) with { Y = place.Y };
        var target = Vector3.Lerp(Vector3.Lerp(place - closer * Vector3.UnitZ, beside, lying), Carried(carrier, place), free);
        var frame = Quaternion.Slerp(curl, Turns[carrier.Index], free);
        if (leg.Girdle is { } girdle)
        {
            Bend(girdle, carrier, Pitch(body.Sprawls ? 0 : Math.Clamp(-step.Z * 0.4f, -18, 18)));
            carrier = girdle;
        }

        var root = Carried(carrier, hip);
        var turns = FootTurns(leg, ankle, frame, frame.Inverse().Rotate(target - root), step.Y);
        var wrist = target;
        for (var i = 2; i < joints.Count; i++)
        {
            wrist -= turns[i].Rotate((i + 1 < joints.Count ? joints[i + 1].Position : toe) - joints[i].Position);
        }

        var end = joints.Count > 2 ? joints[2].Position : toe;

        // A free foot points without drawing the ankle up.
        wrist = Vector3.Lerp(wrist, target - frame.Rotate(toe - end), body.IsPerson ? free : 0);
        wrist.Y += (1 - free) * MathF.Max(0, MathF.Min(end.Y, 0.07f * length) - wrist.Y);
        var axis = (end - hip).Normalized();
        var bent = Perpendicular(joints[1].Position - hip, axis);
        var pole = bent.Length() > 0.04f * length && !body.IsPerson ? bent : Vector3.UnitZ * (leg.Kind == LimbKind.HindLeg ? 1 : -1);
        var facing = Quaternion.Slerp(frame, Turns[body.Carrier(leg).Index], 0.5f);
        var aim = (wrist - root).Normalized();
        var knee = (Rotations.Between(facing.Rotate(axis), aim) * facing).Rotate(pole);
        knee = Rotations.About(aim, -leg.Side * ankle.Y).Rotate(knee);
        var shortfall = Reach(joints[0], joints[1], end, root, pole, wrist, knee);

        // An elbow that would go into the ground turns out to the side instead.
        for (var i = 0; i < 18 && !body.IsPerson && free < 0.5f && Positions[joints[1].Index].Y < 0.07f * length; i++)
        {
            knee = knee.Normalized() + new Vector3(leg.Side * 0.12f, 0.05f, 0);
            Reach(joints[0], joints[1], end, root, pole, wrist, knee);
        }

        for (var i = 2; i < joints.Count; i++)
        {
            Aim(joints[i], joints[i - 1], turns[i]);
        }

        PlaceToes(leg, frame, step.Y + 10 * free);
        return shortfall * (1 - free) * Math.Clamp(1 - step.Y / 8, 0, 1);
    }

    /// <summary>Toes lie flat on the ground and curl as the foot is lifted, as far as there is room.</summary>
    private void PlaceToes(Limb leg, Quaternion ground, float lift)
    {
        foreach (var digit in leg.Digits.Where(digit => digit.Count > 0))
        {
            var curl = Pitch(Math.Clamp(lift * 1.5f, 0, 40) * MathF.Sign(Along(digit[0]).Z) / digit.Count);
            var holder = Holder(leg, digit[0]);
            var turn = Quaternion.Slerp(ground, Turns[holder.Index], Math.Clamp(lift / 10, 0, 1)) * curl;
            var hinge = Vector3.Cross(digit[^1].Tip - digit[0].Position, Vector3.UnitY);
            GiveWay(45, back =>
            {
                Aim(digit[0], holder, turn * Rotations.About(hinge, back));
                Curl(digit.Skip(1), digit[0], curl);
                return digit.Where(joint => body.Hulls[joint.Index].Length > 0).Select(Lowest)
                    .Append(Carried(digit[^1], digit[^1].Tip).Y).Min();
            });
        }
    }

    /// <summary>The turns of the joints below the shin. An upright cannon swings with the leg; a sole or a toe stays flat.</summary>
    private Quaternion[] FootTurns(Limb leg, Vector3 ankle, Quaternion frame, Vector3 reach, float lift)
    {
        var joints = leg.Joints;
        var turns = new Quaternion[joints.Count];
        var rest = joints[^1].Tip - joints[0].Position;
        var swing = SwingFrom(rest, reach);
        var squash = MathF.Max(0, 1 - reach.Length() / rest.Length());

        // Where a foot is drawn right up to the shoulder, the leg has no direction to speak of.
        swing *= leg.Kind == LimbKind.ForeLeg ? Math.Clamp(2.8f - 4 * squash, 0, 1) : 1;
        var heading = frame * Rotations.Euler(0, body.IsPerson ? leg.Side * (7 + ankle.Y * 0.7f) : 0, 0);
        var airborne = Math.Clamp(lift / 12 + ankle.Z / 100, 0, 1);
        var pitch = ankle.X;
        for (var i = 2; i < joints.Count; i++)
        {
            var steep = -Along(joints[i]).Normalized().Y;
            if (_roles.Plan == BodyPlan.Arthropod)
            {
                turns[i] = frame * Rotations.Between(rest, reach) * Rotations.About(Vector3.Cross(Vector3.UnitY, rest), ankle.X);
                continue;
            }

            if (body.Sprawls)
            {
                var follow = Rotations.Between(rest, reach);
                turns[i] = frame * (steep > 0.5f ? follow : Pitch(ankle.X * 0.4f));
                continue;
            }

            if (i == 2 && !body.IsPerson && steep > 0.7f)
            {
                // A hock closes like a pantograph as the leg shortens, until the cannon lies flat.
                var flat = -85 - Swing(Along(joints[i]));
                pitch = leg.Kind == LimbKind.HindLeg
                    ? swing + ankle.X * 0.5f - 125 * squash
                    : swing + ankle.X - 70 * squash * (1 - airborne);
                pitch = MathF.Max(pitch, flat);
            }
            else if (i > 2)
            {
                var loose = body.IsPerson ? ankle.X : pitch + MathF.Max(0, ankle.X) * (leg.Kind == LimbKind.HindLeg ? 1 : 0.5f);
                var planted = i < joints.Count - 1 ? pitch / 2 : body.IsPerson ? MathF.Min(0, pitch) : 0;
                turns[i] = heading * Pitch(float.Lerp(planted, loose, airborne));
                continue;
            }

            turns[i] = heading * Pitch(pitch);
        }

        return turns;
    }

    /// <summary>
    /// Turns two bones so that the point resting at <paramref name="end"/> meets the target, with the joint between them pointing
    /// along <paramref name="pole"/> as it points along <paramref name="restPole"/> at rest. Returns the distance left over.
    /// </summary>
    private float Reach(Joint upper, Joint lower, Vector3 end, Vector3 root, Vector3 restPole, Vector3 target, Vector3 pole)
    {
        var (first, second) = (lower.Position - upper.Position, end - lower.Position);
        var (a, b, wanted) = (first.Length(), second.Length(), Vector3.Distance(root, target));
        var distance = MathF.Min(MathF.Max(wanted, MathF.Abs(a - b) + (_roles.IsMammal ? 0.03f : 0.14f) * (a + b)), a + b);
        var aim = (target - root).Normalized();
        var along = (a * a - b * b + distance * distance) / (2 * distance);
        var middle = aim * along + Perpendicular(pole, aim).Normalized() * MathF.Sqrt(MathF.Max(0, a * a - along * along));
        var (restHinge, hinge) = (Vector3.Cross(first + second, restPole), Vector3.Cross(aim, pole));
        Put(upper, root, Rotations.Looking(middle, hinge) * Rotations.Looking(first, restHinge).Inverse());
        Aim(lower, upper, Rotations.Looking(aim * distance - middle, hinge) * Rotations.Looking(second, restHinge).Inverse());
        return MathF.Max(0, wanted - distance);
    }

    /// <summary>The degrees by which a bone points back from straight down.</summary>
    private static float Swing(Vector3 bone) => Elevation(new(0, -bone.Z, -bone.Y));

    /// <summary>How far a leg has swung back from its rest, taking a foot raised above its root to be as far below it.</summary>
    private static float SwingFrom(Vector3 rest, Vector3 reach) => Swing(reach with { Y = -MathF.Abs(reach.Y) }) - Swing(rest);

    private static Vector3 Perpendicular(Vector3 vector, Vector3 unitAxis) => vector - unitAxis * Vector3.Dot(vector, unitAxis);

    private static Joint Holder(Limb limb, Joint digit) =>
        BodyMeasures.Lineage(digit).FirstOrDefault(limb.Joints.Contains) ?? limb.Joints[^1];
}
