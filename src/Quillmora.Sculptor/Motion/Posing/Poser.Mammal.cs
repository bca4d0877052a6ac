using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

// A mammal's trunk is slung between hips and shoulders, each at a height of its own, and its head keeps level whatever the trunk does.
internal sealed partial class Poser
{
    /// <summary>How far each joint of a neck bends beside the first, when the neck is raised or lowered.</summary>
    private static readonly float[] NeckBends = [1, 0.7f, 0.3f, 0.05f, -0.1f];

    // The pitch, yaw and lean of the two ends of the trunk, before it tumbles.
    private Vector3 _haunches;
    private Vector3 _shoulders;

    // What has been done to the whole figure, planted feet and all.
    private Quaternion _tumble;
    private float _rise;

    // How far the shoulders have sunk to bring the mouth to the ground.
    private float _stoop;

    private MammalMeasures Mammal => field ??= new(body);

    private void PlaceMammal()
    {
        // If its neck is not enough to bring its mouth to the ground, its shoulders sink.
        var (stoop, feeding) = (0f, Ease.Step(70, 100, _pose[Channel.Carriage].Y));
        for (var attempt = 0; attempt < 4; attempt++)
        {
            PlaceBackAndHead(stoop);
            var gap = feeding * (Lowest(body.Neck[^1]) - body.Floor - 0.02f * body.Size);
            if (gap < body.Size / 200 || _pose[Channel.Low].Y > 85)
            {
                break;
            }

            stoop += 0.55f * feeding * gap;
        }

        Array.ForEach(body.Legs, leg => PlaceMammalLeg(leg));
        PlaceFace();
        PlaceTail();
        Revolve(Placed, body.Middle, Angles(_pose[Channel.Heading]));
    }

    private void PlaceBackAndHead(float stoop)
    {
        (_tumble, _rise, _stoop) = (Quaternion.Identity, 0, stoop);
        SlingTrunk(stoop);
        (_tumble, _rise) = (Angles(_pose[Channel.Tumble]), _pose[Channel.Height].X / 100 * body.Size);
        var settled = MathF.Min(1, _pose[Channel.Height].Y / 100);

        // On its side or its back it lies on both ends, however much broader one is than the other.
        var tip = float.RadiansToDegrees((Underside(Mammal.Shoulders) - Underside(Mammal.Hips)) / body.Wheelbase);
        _tumble = Pitch(tip * settled * Ease.Step(30, 70, MathF.Abs(MathF.IEEERemainder(_pose[Channel.Tumble].Z, 360)))) * _tumble;
        foreach (var joint in Mammal.Back)
        {
            Put(joint, Tumbled(Positions[joint.Index]), _tumble * Turns[joint.Index]);
        }

        var gap = DeepestFlesh().Gap - _rise;
        Raise(Mammal.Back, gap < 0 ? -gap : -gap * settled);
        CarryHead();
    }

    private Vector3 Tumbled(Vector3 point) => body.Middle + _tumble.Rotate(point - body.Middle) + _rise * Vector3.UnitY;

    private float Underside(Vector3 end) => Mammal.Flesh.Where(point => MathF.Abs(point.Position.Z - end.Z) < 0.4f * body.Wheelbase)
        .Min(point => Tumbled(Carried(point.Joint, point.Position)).Y);

    /// <summary>Lowers each end until its planted feet reach their places, but never into the ground.</summary>
    private void SlingTrunk(float stoop)
    {
        var low = _pose[Channel.Low] / 100;

        // However low its belly hangs, an animal with paws lets its hips down on to its heels when it lies.
        var sag = _roles.Style.HasFlag(Style.Hoofed) ? 0 : 0.25f * Ease.Step(0.8f, 1.04f, low.X);
        var couched = MathF.Min(low.X * Mammal.RumpHeight * (1 + sag), 0.74f * body.Size);
        var rear = float.Lerp(couched, 0.88f * body.Size, _pose[Channel.Posture].X / 100) - HillUnder(LimbKind.HindLeg);
        var front = low.Y * Mammal.BreastHeight + stoop - HillUnder(LimbKind.ForeLeg);
        var steepest = (_roles.Style.HasFlag(Style.Feline) ? 0.86f : 0.76f) * body.Wheelbase;
        for (var attempt = 0; attempt < 8; attempt++)
        {
            LayTrunk(rear, front);
            for (var push = 0; push < 6 && DeepestFlesh() is ( < -1e-4f and var gap, var along); push++)
            {
                var share = gap / (along * along + (1 - along) * (1 - along));
                LayTrunk(rear += share * (1 - along), front += share * along);
            }

            // A short-backed dog that sat with its shoulders at their full height would stand on end.
            if (rear - front > steepest)
            {
                LayTrunk(rear, front = rear - steepest);
            }

            var (behind, ahead) = (Shortfall(LimbKind.HindLeg), Shortfall(LimbKind.ForeLeg));
            if (behind + ahead < body.Size / 1000)
            {
                return;
            }

            (rear, front) = (rear + behind, front + ahead);
        }

        float Shortfall(LimbKind kind) => body.Legs.Where(leg => leg.Kind == kind).Max(PlaceMammalLeg);
    }

    /// <summary>Bends the back, and turns it so that hips and shoulders are so far below their places and in line.</summary>
    private void LayTrunk(float rear, float front)
    {
        var posture = _pose[Channel.Posture];
        var curve = Math.Clamp(posture.Y, -Mammal.Suppleness, Mammal.Suppleness);
        var (arch, turn) = (new Vector3(MathF.Min(posture.Z, 0.68f * Mammal.Suppleness), curve, 0), Vector3.Zero);
        var (hips, shoulders) = (Mammal.Hips, Mammal.Shoulders);
        var chord = Vector3.Zero;
        for (var pass = 0; pass < 4; pass++)
        {
            LaySpine(turn - arch / 2, arch, hips);
            chord = Carried(body.Chest, shoulders) - hips;
            var wanted = Math.Clamp((shoulders.Y - hips.Y + rear - front) / chord.Length(), -0.93f, 0.93f);
            turn.X += float.RadiansToDegrees(MathF.Asin(chord.Normalized().Y) - MathF.Asin(wanted));
            turn.Y -= Elevation(new(0, chord.X, chord.Z));
        }

        // A back that slopes or bends is shorter from above, and gives way at both ends.
        var place = hips + new Vector3(0, -rear, (shoulders.Z - hips.Z - chord.Z) / 2) + _pose[Channel.Shift] * body.Size / 100;
        LaySpine(turn - arch / 2 + _pose[Channel.Tilt], arch + _pose[Channel.Spine], place);
    }

    private void LaySpine(Vector3 haunches, Vector3 bend, Vector3 hips)
    {
        (_haunches, _shoulders) = (haunches, haunches + bend);
        var previous = body.Pelvis;
        Put(previous, hips + Angles(haunches).Rotate(previous.Position - Mammal.Hips), Angles(haunches));
        foreach (var joint in body.Spine)
        {
            Aim(joint, previous, Angles(haunches + bend * Mammal.ShareOfBend(joint)));
            previous = joint;
        }
    }

    /// <summary>The height of the lowest point of the trunk, and how far along it that lies from hips to shoulders.</summary>
    private (float Gap, float Along) DeepestFlesh()
    {
        var (height, z) = Mammal.Flesh.Min(point => (Carried(point.Joint, point.Position).Y, point.Position.Z));
        return (height - body.Floor + 0.004f * body.Size, Math.Clamp((z - Mammal.Hips.Z) / body.Wheelbase, 0, 1));
    }

    /// <summary>Lowers the neck as far as the pose asks, or until the head lies on the ground.</summary>
    private void CarryHead()
    {
        if (_roles.Head is not { } head)
        {
            return;
        }

        LayNeck(head, 0, Vector3.UnitX);
        var gape = 0.4f * (_roles.Jaw?.Length ?? 0) * float.DegreesToRadians(_pose[Channel.Face].X);

        // Skin gives a little where the head rests its weight on it.
        var give = 0.015f * body.Size;
        var hinge = Vector3.Cross(Positions[head.Index] - Carried(body.Chest, Mammal.NeckRoot), Vector3.UnitY);
        for (var lift = 1; lift <= 100 && IsBuried(); lift++)
        {
            LayNeck(head, lift, hinge);
        }

        bool IsBuried() => Lowest(head) < body.Floor + gape || Mammal.EarProps.Any(prop => Carried(head, prop).Y < body.Floor)
            || Mammal.Chin.Any(point => Carried(head, point).Y < body.Floor - give) || JawDepth() > give
            || _roles.Neck.Any(joint => Lowest(joint) < body.Floor - 0.01f * body.Size);
    }

    /// <summary>How far below the ground the lowest skin of the jaw lies, opened as the face will open it.</summary>
    private float JawDepth()
    {
        if (_roles.Jaw is not { } jaw || _roles.Head is not { } head)
        {
            return 0;
        }

        var (hinge, turn) = (Carried(head, jaw.Position), Turns[head.Index] * Pitch(Gape()));
        return Mammal.Jaw.Select(point => body.Floor - (hinge + turn.Rotate(point - jaw.Position)).Y).DefaultIfEmpty().Max();
    }

    /// <summary>A grazer's neck of only two bones would hump at the joint between them, so it is lowered nearly straight.</summary>
    private float NeckBend(int joint) =>
        joint == 1 && _roles.Neck.Count == 2 && _roles.Style.HasFlag(Style.Hoofed) ? 0.25f : NeckBends[Math.Min(joint, 4)];

    private void LayNeck(Joint head, float lift, Vector3 hinge)
    {
        var (bend, nod, carriage) = (_pose[Channel.Neck], _pose[Channel.Head], _pose[Channel.Carriage] / 100);
        carriage.X *= _roles.CarriesHeadLow ? 0.2f : 1;
        var (slope, held) = (Mammal.NeckSlope, Math.Clamp(carriage.X + carriage.Y, 0, 1));
        var carried = (carriage.X * (slope - 5) + carriage.Y * (slope + Mammal.NeckDip)) / MathF.Max(1, carriage.X + carriage.Y);
        var stoop = carried + carriage.Z * MathF.Min(0, slope - 75) + 0.75f * bend.X - _shoulders.X * float.Lerp(0.4f, 1, held);
        stoop = Math.Clamp(stoop, -55, Mammal.NeckRange);
        var (previous, count, bent) = (body.Chest, _roles.Neck.Count, 0f);
        var leverage = _roles.Neck.Select((joint, i) => NeckBend(i) * Vector3.Distance(joint.Position, head.Position)).Sum();
        foreach (var (i, joint) in _roles.Neck.Index())
        {
            bent += NeckBend(i) * Mammal.NeckLength / leverage;
            Aim(joint, previous, Turn(bent, (i + 1f) / (count + 0.5f)));
            previous = joint;
        }

        // With no joint in the neck, the head is swung a little about where the neck would begin.
        var place = count > 0
            ? Carried(previous, head.Position)
            : Carried(previous, Mammal.NeckRoot) + Turn(1, 0.4f).Rotate(head.Position - Mammal.NeckRoot);
        var pitch = Elevation(Along(head)) * held + 15 * carriage.X + 64 * carriage.Y + 0.15f * _shoulders.X * (1 - held);
        var gaze = _tumble * Angles(bend + nod + new Vector3(pitch, _shoulders.Y, 0.5f * _shoulders.Z));
        Put(head, place, Rotations.About(hinge, MathF.Max(0, lift - 40) * 0.6f) * gaze);

        Quaternion Turn(float lowered, float turned) => Rotations.About(hinge, lift * lowered) * _tumble
            * Angles(_shoulders + new Vector3(stoop * lowered, bend.Y * turned, bend.Z * turned));
    }

    /// <summary>A tail sinks with the haunches, and once they are down it lies on the ground in the curve that the pose gives it.</summary>
    private Quaternion Slackened(Joint joint, float along, Quaternion turn)
    {
        if (!_roles.IsMammal || Vector3.Distance(_roles.Tail[0].Position, _roles.Tail[^1].Tip) < 0.34f * body.Size)
        {
            return turn;
        }

        // A spitz's tail is wound forward over its back, and stays so at any pace.
        if (_roles.Tail[^1].Tip.Z > _roles.Tail[0].Position.Z && _roles.Tail[^1].Tip.Y > _roles.Tail[0].Position.Y)
        {
            return turn;
        }

        var low = MathF.Max(_pose[Channel.Low].X, MathF.Max(_pose[Channel.Posture].X, _pose[Channel.Height].Y));
        var wrap = _pose[Channel.Tail].Y * along + _pose[Channel.TailTip].Y * along * along;
        var droop = float.Lerp(-50 + 60 * along, -55 + 50 * along, Ease.Step(50, 100, low));
        droop = MathF.Min(droop, MathF.Max(Hang(), float.Lerp(-90, -68, Ease.Step(60, 100, low))));
        var line = _pose[Channel.TailLine];
        turn = Towards(line.Y + (_pose[Channel.Tail].X + _pose[Channel.TailTip].X * along) * along, line.X / 100);
        var limpness = _roles.HasCurledTail ? 0 : Ease.Step(15, 60, low) * Ease.Step(60, 30, _pose[Channel.Tail].X + line.X);
        return Towards(droop, limpness);

        float Hang() => Elevation(Along(joint) * new Vector3(1, 1, -1));

        Quaternion Towards(float elevation, float share)
        {
            var way = Rotations.Euler(elevation, _haunches.Y + wrap, 0).Rotate(-Vector3.UnitZ);
            var level = Rotations.Euler(elevation - Hang(), _haunches.Y + wrap, 0);
            return Quaternion.Slerp(turn, Rotations.About(way, _pose[Channel.Tumble].Z) * level, share);
        }
    }
}
