using Quillmora.Engine;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

/// <summary>Fits a <see cref="Pose"/> to one figure. It works in model space along the anatomy, whatever the model's hierarchy.</summary>
internal sealed partial class Poser(BodyMeasures body)
{
    /// <summary>The least that a degree of bending must lift a part out of the ground, as a share of the figure's size.</summary>
    private const float Stiffness = 0.0004f;

    private readonly Roles _roles = body.Roles;
    private readonly bool[] _placed = new bool[body.Roles.Joints.Count];
    private Pose _pose = new();

    public Vector3[] Positions { get; } = new Vector3[body.Roles.Joints.Count];

    public Quaternion[] Turns { get; } = new Quaternion[body.Roles.Joints.Count];

    public void Strike(Pose pose)
    {
        _pose = pose;
        Array.Clear(_placed);
        if (_roles.Plan == BodyPlan.Snake)
        {
            PlaceSnake();
        }
        else if (_roles.IsMammal)
        {
            PlaceMammal();
        }
        else
        {
            PlaceBody();
        }

        foreach (var joint in _roles.Joints.Where(joint => !_placed[joint.Index]))
        {
            Bend(joint, joint.Parent ?? body.Pelvis, Quaternion.Identity);
        }

        // Most poses stand where they are; only a figure carried over the ground needs its stride measured.
        if (_pose[Channel.Travel] is var travel && travel != Vector3.Zero)
        {
            var shift = travel * Stride / 100;
            for (var index = 0; index < Positions.Length; index++)
            {
                Positions[index] += shift;
            }
        }
    }

    /// <summary>
    /// The measure of a figure's travel: the length of its legs across, and forwards the unit that its feet step in; the size of a
    /// figure without legs.
    /// </summary>
    private Vector3 Stride
    {
        get
        {
            if (body.Legs.Length == 0)
            {
                return new(body.Size);
            }

            var length = body.Legs.Average(leg => Vector3.Distance(leg.Joints[0].Position, leg.Joints[^1].Tip));
            return new(length, length, _roles.IsMammal ? Mammal.Pace : length);
        }
    }

    private bool IsDinosaur => _roles.Style.HasFlag(Style.Counterpoised);

    private IEnumerable<Joint> Placed => _roles.Joints.Where(joint => _placed[joint.Index]);

    private void PlaceBody()
    {
        StandOnLegs();
        foreach (var limb in body.OtherLimbs)
        {
            PlaceLimb(limb);
        }

        if (body.IsPerson)
        {
            PlaceNeck(0);
            KeepHandsClear();
        }

        MeetGround();
        if (IsDinosaur)
        {
            Array.ForEach(body.OtherLimbs, SwingClear);
        }

        if (!body.IsPerson)
        {
            KeepHeadAboveGround();
        }

        PlaceFace();
        if (_roles.Plan == BodyPlan.Quadruped && body.Sprawls)
        {
            PutOutTongue();
        }

        PlaceTail();
        foreach (var limb in body.OtherLimbs.Concat(body.Legs).Where(limb => _roles.Tail.Contains(body.Carrier(limb))))
        {
            PlaceLimb(limb);
        }

        if (_roles.Plan == BodyPlan.Swimmer)
        {
            Float();
        }

        Revolve(Placed, body.Middle, Angles(_pose[Channel.Heading]));
    }

    /// <summary>
    /// A swimmer's tail is most of its body, so it rises until the tail is clear of the ground instead of folding it, and its fins
    /// with it.
    /// </summary>
    private void Float() => Raise(Placed, Placed.Select(joint => body.Floor - Lowest(joint)).Append(0).Max());

    private static Quaternion Angles(Vector3 degrees) => Rotations.Euler(degrees.X, degrees.Y, -degrees.Z);

    private static Quaternion Pitch(float degrees) => Rotations.Euler(degrees, 0, 0);

    private static Vector3 Along(Joint joint) => joint.Tip - joint.Position;

    private static float Elevation(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.Z));

    /// <summary>Poses trunk and legs, sinking the hips as far as it takes for every planted foot to reach the ground.</summary>
    private void StandOnLegs()
    {
        var drop = 0f;
        for (var attempt = 0; attempt < 4; attempt++)
        {
            PlaceTrunk(drop);
            var shortfall = body.Legs.Select(PlaceLeg).DefaultIfEmpty().Max();
            if (shortfall < body.Size / 1000)
            {
                return;
            }

            drop = MathF.Min(drop + shortfall * 1.15f, 0.2f * body.Size);
        }
    }

    /// <summary>The pitch at which the body slopes when one end is lower than the other.</summary>
    private float Slope()
    {
        var difference = (_pose[Channel.Low].Y - _pose[Channel.Low].X) / 100;
        return body.Wheelbase == 0
            ? difference * 18
            : float.RadiansToDegrees(MathF.Asin(Math.Clamp(difference * body.Clearance / body.Wheelbase, -0.75f, 0.75f)));
    }

    private void PlaceTrunk(float drop)
    {
        var pelvis = body.Pelvis;
        var sink = drop + _pose[Channel.Low].X / 100 * body.Clearance;
        Put(pelvis, pelvis.Position + _pose[Channel.Shift] * body.Size / 100 - sink * Vector3.UnitY,
            Angles(_pose[Channel.Tilt] + Slope() * Vector3.UnitX));
        var (previous, turn) = (pelvis, Turns[pelvis.Index]);
        Turns[pelvis.Index] *= TrunkRipple(pelvis);
        foreach (var joint in body.Spine)
        {
            turn *= Angles(_pose[Channel.Spine] / body.Spine.Length);
            Put(joint, Carried(previous, joint.Position), turn * TrunkRipple(joint));
            previous = joint;
        }
    }

    private void MeetGround()
    {
        Revolve(Placed, body.Middle, Angles(_pose[Channel.Tumble]));
        var lowest = Placed.Where(BearsWeight).Min(Lowest);

        // Flesh gives a little, and a hull is stiffer than the skin it stands for.
        var gap = lowest + 0.008f * body.Size - body.Floor;
        var settled = body.Stands || (_roles.Plan == BodyPlan.Swimmer && body.Floor == 0) ? MathF.Min(1, _pose[Channel.Height].Y / 100) : 0;
        var rise = _pose[Channel.Height].X / 100 * body.Size - (gap < 0 ? gap : settled > 0 ? gap * settled : 0);
        Raise(Placed, rise);
        if (body.IsPerson && settled >= 1 && MathF.Max(MathF.Abs(_pose[Channel.Tumble].X), MathF.Abs(_pose[Channel.Tumble].Z)) >= 60)
        {
            LayTrunkDown();
        }
    }

    /// <summary>
    /// A person lying down rests the trunk on the ground: where an elbow, a heel or the hair holds it clear, the body tips over
    /// that until the back or the side lies on the ground too, a few degrees at most.
    /// </summary>
    private void LayTrunkDown()
    {
        Joint[] trunk = [body.Pelvis, .. body.Spine];
        float Gap() => trunk.Min(Lowest) - Placed.Where(BearsWeight).Min(Lowest);
        for (var step = 0; step < 4; step++)
        {
            var contact = Placed.Where(BearsWeight).Select(LowestPoint).MinBy(point => point.Y);
            var low = trunk.Select(LowestPoint).MinBy(point => point.Y);
            var (across, gap) = ((low - contact) with { Y = 0 }, low.Y - contact.Y);
            if (gap < 0.004f * body.Size || across.Length() < 0.05f * body.Size)
            {
                break;
            }

            // Tipped over one support, the body may come down on another that holds it up as well: then it stays as it was.
            var turn = Rotations.About(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, across)),
                MathF.Min(float.RadiansToDegrees(MathF.Atan2(gap, across.Length())), 8));
            Revolve(Placed, contact, turn);
            var lift = MathF.Max(0, contact.Y - Placed.Where(BearsWeight).Min(Lowest));
            Raise(Placed, lift);
            if (Gap() > gap - 0.002f * body.Size)
            {
                Raise(Placed, -lift);
                Revolve(Placed, contact, turn.Inverse());
                break;
            }
        }
    }

    /// <summary>
    /// A dinosaur's arms give way, though a lying one's rest on the ground with it; a bird's wings have the hull of their
    /// feathers fully spread even when folded.
    /// </summary>
    private bool BearsWeight(Joint joint)
    {
        var lying = IsDinosaur && _pose[Channel.Height].Y > 0;
        return !(IsDinosaur || _roles.Style.HasFlag(Style.Feathered))
            || lying || !body.OtherLimbs.Any(limb => limb.Joints.Contains(joint));
    }

    private void KeepHeadAboveGround()
    {
        if (body.Neck is [.., var head])
        {
            GiveWay(120, lift =>
            {
                PlaceNeck(lift);
                return MathF.Min(Lowest(head), OpenChin());
            });
        }
    }

    /// <summary>The height of a long jaw's tip, which the head's hull knows only shut.</summary>
    private float OpenChin()
    {
        if (_roles.Jaw is not { } jaw)
        {
            return float.MaxValue;
        }

        var open = Pitch(Math.Clamp(_pose[Channel.Face].X, 0, 50)).Rotate(Along(jaw));
        return Carried(body.Neck[^1], jaw.Position + open).Y - 0.08f * jaw.Length;
    }

    private void PlaceNeck(float lift)
    {
        if (body.Neck.Length == 0)
        {
            return;
        }

        var (bend, nod) = (_pose[Channel.Neck], _pose[Channel.Head]);
        var (head, carriage) = (body.Neck[^1], _pose[Channel.Carriage] / 100);
        var slope = body.Neck.Length > 1 ? Elevation(head.Position - body.Neck[0].Position) : 0;
        var stoop = carriage.X * (slope - 5) + carriage.Y * (slope + 62) + carriage.Z * MathF.Min(0, slope - 75);
        nod.X += Elevation(Along(head)) * (carriage.X + carriage.Y) + 15 * carriage.X + 65 * carriage.Y - stoop;

        // A neck is raised and lowered from its root, and curves sideways along its whole length.
        var raise = Rotations.About(Vector3.Cross(Vector3.UnitZ, Turns[body.Chest.Index].Inverse().Rotate(Vector3.UnitY)), lift);
        var (previous, count) = (body.Chest, body.Neck.Length - 1);
        for (var i = 0; i < count; i++)
        {
            var share = count == 1 ? 1 : i == 0 ? 0.8f : i == 1 ? 0.3f : -0.1f / (count - 2);

            // A neck as thick as a sauropod's would kink, so it bows over its first five joints.
            share = IsDinosaur && count > 8 ? i < 5 ? 0.23f : -0.15f / (count - 5) : share;
            var turn = Angles(bend / count + stoop * share * Vector3.UnitX);
            Bend(body.Neck[i], previous, i == 0 ? raise * turn : turn);
            previous = body.Neck[i];
        }

        nod += count == 0 ? bend / 2 + stoop * 0.8f * Vector3.UnitX : -0.2f * lift * Vector3.UnitX;
        Bend(head, previous, count == 0 ? raise * Angles(nod) : Angles(nod));
        foreach (var joint in body.Neck.Skip(1))
        {
            Positions[joint.Index] += (Positions[body.Neck[0].Index] - Positions[joint.Index]) * _pose[Channel.Withdrawal].X / 130;
        }
    }

    private void PlaceFace()
    {
        var (head, face, gape) = (body.Neck.LastOrDefault() ?? body.Chest, _pose[Channel.Face], Gape());
        if (_roles.Jaw is { } jaw)
        {
            // A jaw that opens against the ground stops there, rather than dropping into it.
            Bend(jaw, head, Pitch(gape));
            for (var step = 0; step < 12 && gape > 0 && MathF.Min(Lowest(jaw), Chin(jaw)) < body.Floor; step++)
            {
                Bend(jaw, head, Pitch(gape = MathF.Max(0, gape - 4)));
            }
        }

        // A gaping hunter lifts its tongue clear of its teeth.
        var loll = face.Y * 0.3f - (_roles.Plan is BodyPlan.Biped or BodyPlan.Swimmer ? 0.45f * gape : 0);
        Curl(_roles.Tongue, _roles.Jaw ?? head, Pitch(loll / Math.Max(1, _roles.Tongue.Count)));
        foreach (var ear in _roles.Ears.Where(ear => ear.Count > 0))
        {
            PlaceEar(ear, head, face.Z / ear.Count);
        }

        foreach (var (lid, hinge, shut) in _roles.Eyelids)
        {
            Bend(lid, head, Rotations.About(hinge, shut * _pose[Channel.Eyelids].X / 100));
        }

        var previous = head;
        foreach (var (i, joint) in _roles.Trunk.Index())
        {
            // A trunk hangs: it gives back most of the head's nod. It is raised from its root, and curled under from its tip.
            var hang = previous == head ? -0.6f * _pose[Channel.Head].X : 0;
            var (bend, along) = (_pose[Channel.Trunk] / _roles.Trunk.Count, (i + 0.5f) / _roles.Trunk.Count);
            bend.X *= bend.X < 0 ? 1.9f - 1.8f * along : 0.2f + 1.6f * along;
            Bend(joint, previous, Angles(bend + hang * Vector3.UnitX));
            LayOnGround(previous = joint);
        }
    }

    /// <summary>The height of the underside of the jaw's tip, as it is placed.</summary>
    private float Chin(Joint jaw) => Carried(jaw, jaw.Tip).Y - 0.08f * jaw.Length;

    /// <summary>How far the jaw drops open, in degrees.</summary>
    private float Gape()
    {
        var widest = _roles.IsMammal && _roles.Style.HasFlag(Style.Heavy) ? 75 : 50;
        var gape = Math.Clamp(_pose[Channel.Face].X, 0, widest) * (body.IsPerson || _roles.Style.HasFlag(Style.Hoofed) ? 0.5f : 1);

        // Cheeks keep a plant eater from gaping.
        return gape * (IsDinosaur && _roles.Plan == BodyPlan.Quadruped ? 0.72f : 1);
    }

    /// <summary>An ear that meets the ground is folded back along the neck.</summary>
    private void PlaceEar(IReadOnlyList<Joint> ear, Joint head, float laidBack)
    {
        var turn = Rotations.Euler(-0.6f * laidBack, MathF.Sign(ear[0].Tip.X) * 0.5f * laidBack, 0);
        var hinge = Vector3.Cross(Vector3.UnitZ, turn.Rotate(ear[^1].Tip - ear[0].Position));
        GiveWay(60, fold =>
        {
            Bend(ear[0], head, Rotations.About(hinge, fold) * turn);
            Curl(ear.Skip(1), ear[0], turn);
            return ear.Min(Lowest);
        });
    }

    /// <summary>
    /// Bends a part by as few degrees as bring it out of the ground. Where no bend does, it is not wrenched round for a trifling gain.
    /// </summary>
    /// <param name="most">The furthest that it can bend.</param>
    /// <param name="bend">Places the part, and returns the height of its lowest point.</param>
    private void GiveWay(float most, Func<float, float> bend)
    {
        var (best, leastStrain) = (0f, Sunk(0));

        // The first touch must not flip it right over.
        most = MathF.Min(most, 900 * leastStrain);
        for (var degrees = 1f; degrees <= most && Stiffness * degrees < leastStrain; degrees++)
        {
            var strain = Sunk(degrees) + Stiffness * degrees;
            (best, leastStrain) = strain < leastStrain ? (degrees, strain) : (best, leastStrain);
        }

        bend(best);

        float Sunk(float degrees) => MathF.Max(0, body.Floor - bend(degrees)) / body.Size;
    }

    private void PlaceTail()
    {
        var (previous, turn, count) = (body.Pelvis, Turns[body.Pelvis.Index] * TrunkRipple(body.Pelvis).Inverse(), _roles.Tail.Count);
        var carriage = _pose[Channel.Tail];
        if (count > 0 && carriage.X > 0 && _roles.Plan != BodyPlan.Arthropod)
        {
            // A tail that is carried high already has less far to rise.
            carriage.X *= Math.Clamp(0.6f - (_roles.Tail[^1].Tip - _roles.Tail[0].Position).Normalized().Y, 0.3f, 1);
        }

        // A mammal's tail keeps its carriage however the haunches are pitched.
        var pitch = _roles.IsMammal ? _haunches.X : 0;
        var atRoot = _roles.HasCurledTail ? 0.9f : 0.4f;
        turn *= Pitch(-atRoot * pitch);
        carriage.X -= (0.9f - atRoot) * pitch;
        for (var i = 0; i < count; i++)
        {
            var joint = _roles.Tail[i];
            var towardsTip = (2 * i + 1f) / (count * count);
            var bend = carriage * (2f / count - towardsTip) + _pose[Channel.TailTip] * towardsTip;
            bend *= IsDinosaur ? 0.6f : 1;

            // A tail that hangs swings sideways about the forward axis, not the upright one.
            var sideways = Rotations.About(Vector3.Cross(Along(joint), Vector3.UnitX), -bend.Y);
            turn *= Pitch(bend.X) * sideways;
            Put(joint, Carried(previous, joint.Position), Slackened(joint, (i + 0.5f) / count, turn) * Ripple(joint));
            turn = LayOnGround(previous = joint) * turn;
        }
    }

    private Quaternion TrunkRipple(Joint joint) => body.Winds || _roles.Plan == BodyPlan.Swimmer ? Ripple(joint) : Quaternion.Identity;

    /// <summary>The heading that the travelling wave gives a joint. It grows towards the tail, unless the whole body winds.</summary>
    private Quaternion Ripple(Joint joint)
    {
        var (nose, end) = (body.Chest.Tip.Z, (_roles.Tail.LastOrDefault() ?? body.Pelvis).Tip.Z);
        var along = Math.Clamp((nose - joint.Position.Z) / MathF.Max(nose - end, 1e-3f), 0, 1);
        var (waves, strength) = body.Winds ? (1.5f, MathF.Min(1, along * 5)) : (0.7f, 0.1f + 1.3f * along * along);
        var (sine, cosine) = MathF.SinCos(along * waves * MathF.Tau);
        var phase = new Vector3(cosine, sine, 0) * strength;
        return Rotations.Euler(Vector3.Dot(_pose[Channel.UpWave], phase), Vector3.Dot(_pose[Channel.SideWave], phase), 0);
    }

    /// <summary>Swings a joint up until the skin at its far end lies on the ground, and returns the swing.</summary>
    private Quaternion LayOnGround(Joint joint)
    {
        var (turn, bone, hull) = (Turns[joint.Index], Along(joint).Normalized(), body.Hulls[joint.Index]);
        if (joint.Length == 0 || hull.Length == 0 || _roles.Plan == BodyPlan.Swimmer)
        {
            return Quaternion.Identity;
        }

        // However steeply the animal sits, its tail slides away behind it.
        var (direction, hips) = (turn.Rotate(bone), Turns[body.Pelvis.Index]);
        var ahead = hips.Rotate(Vector3.UnitZ) - hips.Rotate(Vector3.UnitZ).Y * hips.Rotate(Vector3.UnitY);
        var level = ((direction + ahead * (_roles.Trunk.Contains(joint) ? 0.3f : -0.3f)) with { Y = 0 }).Normalized();

        // A tassel or a quill reaches past its bone.
        var next = _roles.Tail.SkipWhile(other => other != joint).Skip(1).FirstOrDefault();
        var reach = MathF.Max(joint.Length, hull.Max(point => Vector3.Dot(point, bone)));
        var length = joint == _roles.Tail.LastOrDefault() || reach > 4 * joint.Length ? reach : joint.Length;

        // A tail may be far deeper than it is wide, and must leave room for the brush that follows.
        var down = (Rotations.Between(direction, level) * turn).Inverse().Rotate(-Vector3.UnitY);
        var thickness = MathF.Max(Depth(joint, down), next is null ? Thickness(joint) : Depth(next, down));

        // A furred tail's skin sags between its joints below what each one carries.
        thickness += _roles.IsMammal && _roles.Tail.Contains(joint) ? 0.01f * body.Size : 0;
        var climb = MathF.Min(body.Floor + thickness, joint.Position.Y + length * bone.Y) - Positions[joint.Index].Y;
        var rise = MathF.Min(climb / (climb > 0 ? joint.Length : length), 0.3f);
        if (direction.Y >= rise)
        {
            return Quaternion.Identity;
        }

        var swing = Rotations.Between(direction, level * MathF.Sqrt(1 - rise * rise) + rise * Vector3.UnitY);
        Turns[joint.Index] = swing * turn;
        return swing;
    }

    /// <summary>Half the breadth of a bone's skin.</summary>
    private float Thickness(Joint joint) =>
        body.Hulls[joint.Index] is [_, ..] hull ? (hull.Max(point => point.X) - hull.Min(point => point.X)) / 2 : 0;

    /// <summary>How far a joint's skin stands out from its bone on one side.</summary>
    private float Depth(Joint joint, Vector3 side) => body.Hulls[joint.Index].DefaultIfEmpty()
        .Max(point => Vector3.Dot(Perpendicular(point, Along(joint).Normalized()), side));

    /// <summary>The lowest point of a joint's skin.</summary>
    private Vector3 LowestPoint(Joint joint)
    {
        var (up, lowest) = (Turns[joint.Index].Inverse().Rotate(Vector3.UnitY), Vector3.Zero);
        foreach (var point in body.Hulls[joint.Index])
        {
            lowest = Vector3.Dot(point, up) < Vector3.Dot(lowest, up) ? point : lowest;
        }

        return Positions[joint.Index] + Turns[joint.Index].Rotate(lowest);
    }

    private float Lowest(Joint joint) => LowestPoint(joint).Y;

    private Vector3 Carried(Joint carrier, Vector3 point) =>
        Positions[carrier.Index] + Turns[carrier.Index].Rotate(point - carrier.Position);

    private void Bend(Joint joint, Joint carrier, Quaternion turn) => Aim(joint, carrier, Turns[carrier.Index] * turn);

    private void Aim(Joint joint, Joint carrier, Quaternion turn) => Put(joint, Carried(carrier, joint.Position), turn);

    private void Curl(IEnumerable<Joint> chain, Joint carrier, Quaternion turnEach)
    {
        foreach (var joint in chain)
        {
            Bend(joint, carrier, turnEach);
            carrier = joint;
        }
    }

    private void Revolve(IEnumerable<Joint> joints, Vector3 centre, Quaternion turn)
    {
        foreach (var joint in joints)
        {
            Put(joint, centre + turn.Rotate(Positions[joint.Index] - centre), turn * Turns[joint.Index]);
        }
    }

    private void Raise(IEnumerable<Joint> joints, float height)
    {
        foreach (var joint in joints)
        {
            Positions[joint.Index].Y += height;
        }
    }

    private void Put(Joint joint, Vector3 position, Quaternion turn) =>
        (Positions[joint.Index], Turns[joint.Index], _placed[joint.Index]) = (position, Quaternion.Normalize(turn), true);
}
