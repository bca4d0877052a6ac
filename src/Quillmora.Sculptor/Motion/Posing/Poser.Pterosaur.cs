/*
 * Makes a foreleg of a wing by mixing two shapes: the one it already has and a folded one with its
 * hand on the ground. StandOnWing needs the carrier and wing placed beforehand; it records their
 * bends, lets FoldIntoLeg overwrite the shared Turns and Positions, then mixes from root to tip.
 * The flaps come last, since they are carried by joints already placed.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

internal sealed partial class Poser
{
    /// <summary>Turns a spread wing into a foreleg, as far as the pose plants its hand, and draws in the slack of its skin.</summary>
    private void StandOnWing(Limb wing, Joint carrier, int slot)
    {
        // An ankle Z of 0 plants the hand fully, 25 gives 0.75 of the fold, and 100 keeps the wing
        // spread.
        var planted = 1 - _pose[Channel.Ankle, Pose.LeftFore + slot].Z / 100;
        var spread = Bends();
        FoldIntoLeg(wing, carrier, _pose[Channel.Foot, Pose.LeftFore + slot]);
        var (folded, previous) = (Bends(), carrier);
        foreach (var (i, joint) in wing.Joints.Index())
        {
            // Mixing bends rather than positions keeps the bones their length.
            Bend(joint, previous, Quaternion.Slerp(spread[i], folded[i], planted));
            previous = joint;
        }

        var slack = MathF.Max(planted, _pose[Channel.Wing, slot].Z / 130);
        foreach (var flap in wing.Digits.Select(digit => digit[0]))
        {
            var holder = Holder(wing, flap);
            Put(flap, Carried(holder, flap.Position - slack * 0.76f * Along(flap)), Turns[holder.Index]);
        }

        Quaternion[] Bends() =>
            [.. wing.Joints.Select((joint, i) => Turns[(i == 0 ? carrier : wing.Joints[i - 1]).Index].Inverse() * Turns[joint.Index])];
    }

    /// <summary>The elbow points back, the long palm is a pillar on its knuckles, and the wing finger folds up beside it.</summary>
    private void FoldIntoLeg(Limb wing, Joint carrier, Vector3 step)
    {
        var (joints, outwards) = (wing.Joints, wing.Side * Vector3.UnitX);
        var (shoulder, palm) = (Carried(carrier, joints[0].Position), joints[2].Length);
        var upright = Math.Clamp(0.47f * shoulder.Y / palm, 0.2f, 0.99f);
        var lean = MathF.Sqrt(1 - upright * upright);
        // Z starts from the shoulder at rest, not as posed, so the hand holds its place while the
        // trunk shifts forwards.
        var knuckle = outwards * 0.66f * palm + new Vector3(0, 0.08f * palm, joints[0].Position.Z + 0.6f * lean * palm)
            + (step with { X = step.X * wing.Side }) * body.Size / 100;
        var pillar = new Vector3(0, -upright, lean + step.Z / 200).Normalized();
        var elbow = 0.55f * outwards - Vector3.UnitZ;
        // The pillar has length one, so stepping back a palm's length from the knuckle gives the
        // wrist.
        Reach(joints[0], joints[1], joints[2].Position, shoulder, -Vector3.UnitZ, knuckle - pillar * palm, elbow);
        Lay(2, pillar);
        // The finger points backwards and climbs as the palm steepens: 15 degrees at an upright of
        // 0.5.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(upright * 58 - 14));
        Lay(3, new Vector3(0, sin, -cos) + 0.2f * outwards);
        for (var i = 4; i < joints.Count; i++)
        {
            Bend(joints[i], joints[i - 1], Quaternion.Identity);
        }

        void Lay(int i, Vector3 way) =>
            Aim(joints[i], joints[i - 1], Rotations.Looking(way, outwards) * Rotations.Looking(Along(joints[i]), Vector3.UnitY).Inverse());
    }
}
