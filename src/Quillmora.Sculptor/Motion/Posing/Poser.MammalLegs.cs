using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

// A mammal's leg works in one plane. The cannon of a hind leg keeps parallel to the thigh, and that of a foreleg stays in line with the
// forearm until the wrist is folded, so either leg comes down to two bones. Pitches are positive where a bone's far end swings back.
internal sealed partial class Poser
{
    /// <summary>The nearest that a swinging hind foot comes to its hip, as a share of the leg's reach.</summary>
    private const float Tucked = 0.86f;

    /// <summary>For each bone of a leg, how deep points along it lie in each bone of the back as the figure was sculpted.</summary>
    private readonly Dictionary<Joint, float[]> _sculpted = [];

    /// <summary>The bones of a leg at rest. A leg that stands on its sole has no cannon.</summary>
    private readonly record struct LegBones(bool IsFore, Vector3 Upper, Vector3 Lower, Vector3 Cannon, Vector3 Foot)
    {
        public Vector3 Whole => Upper + Lower + Cannon + Foot;

        public bool HasCannon => Cannon != Vector3.Zero;

        public static LegBones Of(Limb leg)
        {
            var (joints, toe) = (leg.Joints, leg.Joints[^1].Tip);
            var wrist = joints.Count > 2 ? joints[2].Position : toe;
            var ball = joints.Count > 3 && (joints[3].Position - wrist).Normalized().Y < -0.6f ? joints[3].Position : wrist;
            return new(leg.Kind == LimbKind.ForeLeg,
                joints[1].Position - joints[0].Position, wrist - joints[1].Position, ball - wrist, toe - ball);
        }
    }

    /// <summary>Where the wrist or hock is, how the bones below it are turned, and the axis that the leg bends about.</summary>
    private record struct Footing(Vector3 Wrist, Quaternion Cannon, Quaternion Foot, Vector3 Hinge, float Shortfall);

    /// <summary>How high an elbow lies when the forearm rests on the flesh and fur behind it.</summary>
    private float ElbowRoom(Limb leg) =>
        MathF.Max(1.1f * Thickness(leg.Joints[1]), Depth(leg.Joints[1], -Vector3.UnitZ) - 0.02f * body.Size);

    private float SlopeUnder(LimbKind pair) =>
        pair == LimbKind.ForeLeg ? MathF.Max(0, _pose[Channel.Height].Z) : MathF.Min(0, _pose[Channel.Height].Z);

    /// <summary>The height of the slope under a foot that has stepped so far forwards.</summary>
    private float HillUnder(LimbKind pair, float step = 0) =>
        MathF.Tan(float.DegreesToRadians(SlopeUnder(pair))) * (step + (pair == LimbKind.ForeLeg ? body.Wheelbase : -body.Wheelbase));

    /// <summary>Puts the foot where the pose wants it, and returns how far a planted foot falls short of its place.</summary>
    private float PlaceMammalLeg(Limb leg)
    {
        var (joints, bones, slot, carrier) = (leg.Joints, LegBones.Of(leg), body.Slot(leg), body.Carrier(leg));
        var (step, ankle, couch) = (_pose[Channel.Foot, slot], _pose[Channel.Ankle, slot], _pose[Channel.Couch, slot] / 100);
        var (hip, length, free, down) = (joints[0].Position, bones.Whole.Length(), ankle.Z / 100, couch.X + couch.Y);
        var offset = new Vector3(leg.Side * step.X * length, step.Y * length, step.Z * Mammal.Pace) / 100;

        // Forefeet straddle a neck that comes down between them.
        offset.X += bones.IsFore ? leg.Side * 0.4f * _stoop : 0;
        var reach = bones.Whole with { X = bones.Whole.X / 2 } + offset;

        // Planted feet follow the curve of the back, and those of a resting animal go wherever its body does.
        var follows = MathF.Min(1, down + couch.Z);
        var bearing = _pose[Channel.Posture].Y * (bones.IsFore ? 0.5f : -0.5f);
        var orbit = Rotations.Euler(0, leg.Side * _pose[Channel.Orbit, slot].X, 0);
        var heading = orbit * Rotations.Euler(0, float.Lerp(bearing, (bones.IsFore ? _shoulders : _haunches).Y, follows), 0);
        var above = Vector3.Lerp(Tumbled(body.Middle + orbit.Rotate(hip - body.Middle)),
            Carried(carrier, hip) with { Y = hip.Y + _rise }, follows);
        var ground = Quaternion.Slerp(_tumble, Quaternion.Identity, follows) * heading;
        var hill = HillUnder(leg.Kind, offset.Z);
        var target = Vector3.Lerp(above + ground.Rotate(reach) + hill * Vector3.UnitY, Carried(carrier, hip + reach), free);
        var frame = Quaternion.Slerp(ground * Pitch(-SlopeUnder(leg.Kind)), Turns[carrier.Index], free);
        var (touch, cocked) = (_pose[Channel.Touch, slot] with { Z = 0 } / 100, _pose[Channel.Touch, slot].Z / 100);
        target = Touching(leg, target, offset, touch);
        var airborne = MathF.Min(1, Ease.Step(0, 9, step.Y) + free + Ease.Step(0, 0.1f, touch.X + touch.Y));
        target.Y = MathF.Max(target.Y, joints[^1].Tip.Y * free);

        var root = bones.IsFore ? SwingShoulder(leg, target, airborne, free, down) : Carried(carrier, hip);
        var footing = Stand(bones, root, target, frame, ankle.X, airborne, touch == Vector3.Zero ? Tucked : 0);
        if (down > 0)
        {
            footing = Couch(leg, bones, footing, root, heading, offset, couch);
        }

        // A paw that curls under as it swings must still clear the ground.
        var clearance = (body.Floor - 0.004f * body.Size) * (1 - airborne) + 0.7f * offset.Y * (1 - free);
        footing.Wrist += Vector3.UnitY * MathF.Max(0, clearance - LayFoot(leg, bones, footing));
        BendLeg(leg, bones, root, footing, ankle.Y);

        // A forearm laid on the ground rests on its skin, not its bone.
        for (var lift = 0; lift < 4 && down > 0 && bones.IsFore && body.Floor - Lowest(joints[1]) is > 0 and var sunk; lift++)
        {
            footing.Wrist += sunk * Vector3.UnitY;
            BendLeg(leg, bones, root, footing, ankle.Y);
        }

        // A paw drawn up under the belly, or a foot tucked under it as the animal lies, stays out of it: one in the air drops and
        // swings a little wide of the other legs, and one on the ground edges out to the side. Neither goes into the ground.
        var upright = Ease.Step(0.8f, 0.95f, _tumble.Rotate(Vector3.UnitY).Y);
        var lying = down * upright;

        // A forepaw held up before the chest of an animal that sits up or rears comes forwards and out of the chest, and an upper
        // leg of one that lies on its side moves out from its flank.
        var (flank, belly) = (leg.Side * Turns[carrier.Index].Rotate(Vector3.UnitX), Turns[carrier.Index].Rotate(-Vector3.UnitY));
        var uppermost = float.Lerp(Ease.Step(0.2f, 0.5f, flank.Y), bones.IsFore ? 1 : 0, upright);
        var raised = touch == Vector3.Zero ? free * (1 - down) * uppermost : 0;
        var lifted = touch == Vector3.Zero ? Ease.Step(0.3f, 0.7f, MathF.Max(airborne * (1 - free) * (1 - down), lying)) : 0;
        var aside = leg.Side * (heading.Rotate(Vector3.UnitX) with { Y = 0 });
        var way = Vector3.Normalize(-(1 - down) * (Vector3.UnitY - 0.4f * aside) + down * aside);
        way = Vector3.Normalize(Vector3.Lerp(way, flank + upright * belly, raised));
        lifted = MathF.Max(lifted, raised);

        // A cocked leg clears the flank by going further out and up, and does not drop back towards the ground.
        way = cocked > 0 ? Vector3.Normalize(Vector3.Lerp(way, aside + 0.6f * Vector3.UnitY, cocked)) : way;

        // A forepaw planted under the chest of a sitting animal slides forwards and a little out along the ground until the foreleg
        // is clear of the chest.
        var sitting = Math.Clamp(_pose[Channel.Posture].X / 100, 0, 1);
        var seated = bones.IsFore && touch == Vector3.Zero ? (1 - airborne) * (1 - down) * sitting : 0;
        var ahead = heading.Rotate(Vector3.UnitZ) with { Y = 0 };
        way = Vector3.Normalize(Vector3.Lerp(way, Vector3.Normalize(ahead + 0.5f * aside), seated));
        lifted = MathF.Max(lifted, seated);

        // A leg on the ground, or a hind leg that lies along the flank, edges out a little at a time and never flings wide; a paw
        // tucked under a resting animal may take longer to come out from under it.
        var edging = MathF.Max(MathF.Max(Ease.Step(0, 0.2f, down), seated), bones.IsFore ? 0 : raised);
        var shifts = lying > 0.5f && !_roles.Style.HasFlag(Style.Hoofed) ? 14 : 8;
        var (below, least) = (joints.Skip(1).ToArray(), body.Floor);
        for (var shift = 0; shift < shifts && lifted > 0 && Embedded(below) - 0.02f * body.Size is > 0 and var deep; shift++)
        {
            // A foot that swings low is kept clear of the ground, as one that has not yet touched down.
            least = shift > 0 || lying > 0.5f ? least : MathF.Min(LayFoot(leg, bones, footing), body.Floor + 0.1f * body.Size);
            var wrist = footing.Wrist;
            footing.Wrist += lifted * Math.Clamp(deep, 0.01f * body.Size, float.Lerp(body.Size, 0.03f * body.Size, edging)) * way;
            footing.Wrist += Vector3.UnitY * MathF.Max(0, least - LayFoot(leg, bones, footing));
            BendLeg(leg, bones, root, footing, ankle.Y);
            if (MathF.Min(Lowest(joints[0]), Lowest(joints[1])) < body.Floor)
            {
                footing.Wrist = wrist;
                BendLeg(leg, bones, root, footing, ankle.Y);
                break;
            }
        }

        // A hoof at the end of a leg that cannot reach as far as its place is lifted out of the ground.
        var (aimed, hoofed) = (footing.Wrist, _roles.Style.HasFlag(Style.Hoofed));
        footing.Wrist = Carried(joints[1], hip + bones.Upper + bones.Lower);
        for (var lift = 0; lift < 4 && down > 0 && hoofed && body.Floor - LayFoot(leg, bones, footing) is > 0 and var under; lift++)
        {
            footing.Wrist = aimed += under * Vector3.UnitY;
            BendLeg(leg, bones, root, footing, ankle.Y);
            footing.Wrist = Carried(joints[1], hip + bones.Upper + bones.Lower);
        }

        LayFoot(leg, bones, footing);
        PlaceToes(leg, footing.Foot, 10 * airborne);
        return footing.Shortfall * (1 - airborne) * MathF.Max(0, 1 - 4 * down);
    }

    /// <summary>Takes a foot's place towards the mouth, or towards the root of the ear on its own side.</summary>
    private Vector3 Touching(Limb leg, Vector3 target, Vector3 offset, Vector3 touch)
    {
        if (_roles.Head is not { } head || touch == Vector3.Zero)
        {
            return target;
        }

        var ear = _roles.Ears.SelectMany(chain => chain.Take(1)).FirstOrDefault(root => root.Position.X * leg.Side > 0)?.Position
            ?? head.Position + 0.7f * Thickness(head) * new Vector3(leg.Side, 1, 0);

        // A paw rakes the ear from over its root, and does not press into the skull.
        ear += 0.4f * Thickness(head) * Vector3.UnitY;

        // Forepaws held to the mouth meet before the chin, side by side, and not inside the muzzle or each other.
        var mouth = (_roles.Jaw ?? head).Tip;
        mouth += leg.Kind == LimbKind.ForeLeg ? Thickness(head) * new Vector3(0.2f * leg.Side, -0.1f, 0.15f) : Vector3.Zero;
        var (toMouth, toEar) = (Carried(head, mouth) + offset - target, Carried(head, ear) + offset - target);
        return target + touch.X * toMouth + touch.Y * toEar;
    }

    /// <summary>
    /// The shoulder blade swings with the leg, which is most of a stride's length. Where it has no bone, the shoulder moves as if it had.
    /// </summary>
    private Vector3 SwingShoulder(Limb leg, Vector3 target, float airborne, float free, float down)
    {
        var (shoulder, chest) = (leg.Joints[0].Position, Turns[body.Chest.Index]);
        var pivot = leg.Girdle?.Position ?? shoulder + new Vector3(0, 0.18f, -0.14f) * body.Size;
        var reach = chest.Inverse().Rotate(target - Carried(body.Chest, pivot));
        var swing = SwingFrom(leg.Joints[^1].Tip - pivot, reach) * (1 - down);
        var turn = chest * Pitch(Math.Clamp(swing * (swing > 0 ? 0.9f : 0.3f + 0.2f * airborne), -20, 24));

        // The blade rides up beside the spine when the animal crouches, or lies on its elbows.
        var place = Carried(body.Chest, pivot);
        var elbow = place.Y + turn.Rotate(leg.Joints[1].Position - pivot).Y;
        place.Y += down * Math.Clamp(body.Floor + ElbowRoom(leg) - elbow, 0, 0.17f * body.Size);
        var room = Vector3.Distance(place + turn.Rotate(shoulder - pivot), target);
        var cramp = 0.66f * Vector3.Distance(shoulder, leg.Joints[^1].Tip) - room;
        place.Y += (1 - down) * (1 - free) * Math.Clamp(0.7f * cramp, 0, 0.13f * body.Size);
        if (leg.Girdle is { } girdle)
        {
            Put(girdle, place, turn);
        }

        return place + turn.Rotate(shoulder - pivot);
    }

    /// <summary>A planted foot stays flat until the leg trails, and then rolls over its toe; a lifted one hangs from the cannon.</summary>
    /// <param name="nearest">The nearest that a lifted hind foot comes to the hip, as a share of the leg's reach.</param>
    private Footing Stand(LegBones bones, Vector3 root, Vector3 target, Quaternion frame, float fold, float airborne, float nearest)
    {
        var toe = frame.Inverse().Rotate(target - root);
        var (foot, footing) = (0f, default(Footing));
        var trail = Swing(toe) - Swing(bones.Whole);

        // A hock opens as its leg trails.
        var bend = bones.IsFore ? fold : 0.15f * fold + Math.Clamp(0.9f * trail, 0, 42) * Ease.Step(0.5f, 0.85f, Stretch());
        if (bones.IsFore && _roles.Style.HasFlag(Style.Hoofed))
        {
            // So short an upper arm cannot take up much slack, so the knee gives.
            bend = MathF.Max(bend, Math.Clamp(300 * (0.84f - Stretch()), 0, 130));
        }

        var cannon = Pitch(bend).Rotate(bones.Cannon);
        var (first, second) = bones.IsFore ? (bones.Upper, bones.Lower + cannon) : (bones.Upper + cannon, bones.Lower);
        var (a, b, aside) = ((first with { X = 0 }).Length(), (second with { X = 0 }).Length(), first.X + second.X);
        var longest = MathF.Max(((first + second) with { X = 0 }).Length(), (bones.IsFore ? 0.985f : 0.965f) * (a + b));
        for (var pass = 0; pass < 5; pass++)
        {
            var ball = toe - Pitch(foot).Rotate(bones.Foot);

            // A lifted hind foot passes under the hip, never through it.
            var headroom = 0.4f * longest - 1.8f * (ball with { Y = 0 }).LengthSquared() / longest;

            // Nor is it drawn up so close that the knee folds up against the spine, unless it reaches for the mouth or an ear.
            var (tuck, across) = (nearest * longest, (ball with { Y = 0 }).Length());
            headroom = across < tuck ? MathF.Max(headroom, MathF.Sqrt(tuck * tuck - across * across)) : headroom;
            ball.Y -= bones.IsFore ? 0 : airborne * MathF.Max(0, ball.Y + headroom);
            var wanted = MathF.Sqrt(MathF.Max(1e-6f, ball.LengthSquared() - aside * aside));
            var span = Math.Clamp(wanted, MathF.Min(longest, MathF.Abs(a - b) + 0.02f * (a + b)), longest);
            var (aim, way) = (Swing(ball), bones.IsFore ? 1 : -1);
            var lower = aim - way * Corner(b, span, a) - Swing(second);
            var pitch = bend + (bones.IsFore ? lower : aim + way * Corner(a, span, b) - Swing(first));

            // The cannon of a hind leg that is folded right up lies down, or the hock would rise over the rump.
            var folded = bones.IsFore || !bones.HasCannon ? 0 : (1 - airborne) * Ease.Step(0.62f, 0.3f, wanted / longest);
            pitch = float.Lerp(pitch, -78 - Swing(bones.Cannon), folded);
            var flat = Pitch(aim).Rotate(new Vector3(aside, -span, 0));
            var plane = frame * Rotations.Between(flat, ball);
            footing = new(root + plane.Rotate(flat - Pitch(pitch).Rotate(bones.Cannon)), plane * Pitch(pitch),
                Quaternion.Slerp(frame, plane, airborne) * Pitch(foot), plane.Rotate(Vector3.UnitX), MathF.Max(0, wanted - span));

            var rolled = bones.HasCannon ? 1.2f * (pitch - 12) : 1.7f * (trail - 8);
            var hanging = bones.HasCannon ? pitch + 0.5f * fold : bones.IsFore ? lower + 0.9f * fold : 0.7f * (lower + fold);
            foot = float.Lerp(foot, float.Lerp(Math.Clamp(rolled, 0, 60), hanging, airborne), 0.7f);
        }

        return footing;

        float Stretch() => toe.Length() / bones.Whole.Length();

        static float Corner(float side, float other, float opposite) => float.RadiansToDegrees(
            MathF.Acos(Math.Clamp((side * side + other * other - opposite * opposite) / (2 * side * other), -1, 1)));
    }

    /// <summary>Brings the hock to the ground under the hip, or the wrist to it before the elbow, with the cannon lying flat.</summary>
    private Footing Couch(Limb leg, LegBones bones, Footing standing, Vector3 root, Quaternion heading, Vector3 offset, Vector3 couch)
    {
        var (down, tucked) = (MathF.Min(1, couch.X + couch.Y), couch.Y / (couch.X + couch.Y));
        var ankle = bones.IsFore ? default : _pose[Channel.Ankle, body.Slot(leg)];
        var wrist = new Vector3(0, 0.04f * body.Size, 0);
        if (bones.IsFore)
        {
            var height = MathF.Max(0, root.Y + bones.Upper.Y - wrist.Y - _rise);
            wrist.Z = bones.Upper.Z + MathF.Sqrt(MathF.Max(0, bones.Lower.LengthSquared() - height * height));
        }

        // A folded cannon lies outside the forearm, and a hind foot points the way that its knee does.
        var splay = bones.IsFore ? -70 * tucked : 0.6f * ankle.Y;
        var plane = _tumble * heading * Rotations.Euler(0, leg.Side * splay, 0);
        var cannon = float.Lerp(-84, 94, tucked) - (bones.HasCannon ? Swing(bones.Cannon) : 0);

        // A paw with no joint below the wrist lies in line with the forearm.
        var flat = _roles.Style.HasFlag(Style.Hoofed) ? -42 : bones.IsFore && leg.Joints.Count == 3 ? -84 - Swing(bones.Foot) : -4;
        var foot = float.Lerp(flat, 150, tucked) + ankle.X;
        var place = root with { Y = _rise } + heading.Rotate(wrist + offset);

        // The folded leg rolls over with the body, or the shoulder would come down on its own wrist.
        place += _tumble.Rotate(place - root) - (place - root);
        return new(Vector3.Lerp(standing.Wrist, place, down), Quaternion.Slerp(standing.Cannon, plane * Pitch(cannon), down),
            Quaternion.Slerp(standing.Foot, plane * Pitch(foot), down),
            Vector3.Lerp(standing.Hinge, (_tumble * heading).Rotate(Vector3.UnitX), down), standing.Shortfall);
    }

    /// <summary>Places the bones below the wrist or hock, and returns the height of their lowest point.</summary>
    private float LayFoot(Limb leg, LegBones bones, Footing footing)
    {
        var (joints, lowest) = (leg.Joints, float.MaxValue);
        for (var i = 2; i < joints.Count; i++)
        {
            var place = i == 2 ? footing.Wrist : Carried(joints[i - 1], joints[i].Position);
            Put(joints[i], place, i == 2 && bones.HasCannon ? footing.Cannon : footing.Foot);
            lowest = MathF.Min(lowest, Lowest(joints[i]));
        }

        return lowest;
    }

    /// <summary>A knee or an elbow that would go into the ground turns out to the side instead.</summary>
    private void BendLeg(Limb leg, LegBones bones, Vector3 root, Footing footing, float turnedOut)
    {
        var (upper, lower, forward) = (leg.Joints[0], leg.Joints[1], bones.IsFore ? -1 : 1);
        var (shank, aim) = (bones.Upper + bones.Lower, (footing.Wrist - root).Normalized());
        var (restPole, pole) = (forward * Vector3.Cross(shank, Vector3.UnitX), forward * Vector3.Cross(aim, footing.Hinge));
        var outwards = leg.Side * footing.Hinge;
        pole = pole.Normalized() + MathF.Tan(float.DegreesToRadians(turnedOut)) * outwards;
        var least = body.Floor + MathF.Max(0.05f * body.Size, bones.IsFore ? ElbowRoom(leg) : 0);

        // For the under leg of an animal that rolls over, outwards is further down.
        var escape = Ease.Step(-0.6f, -0.2f, outwards.Y) * (outwards with { Y = 0 }) + 0.5f * Vector3.UnitY;
        for (var i = 0; i < 40; i++)
        {
            Reach(upper, lower, upper.Position + shank, root, restPole, footing.Wrist, pole);
            if (Positions[lower.Index].Y >= least)
            {
                return;
            }

            pole = pole.Normalized() + 0.04f * escape;
        }
    }

    /// <summary>How much deeper the skin of some bones of a leg lies in the trunk than it does as it was sculpted.</summary>
    private float Embedded(IEnumerable<Joint> bones)
    {
        var deepest = float.MinValue;
        foreach (var bone in bones)
        {
            var skin = Thickness(bone);
            var atRest = _sculpted.TryGetValue(bone, out var known) ? known : _sculpted[bone] = [.. Sculpted(bone, skin)];
            foreach (var (point, share) in ((float[])[0, 0.35f, 0.7f]).Index())
            {
                var posed = Carried(bone, bone.Position + share * Along(bone));
                foreach (var (i, back) in Mammal.Back.Index())
                {
                    var (offset, rest) = (Turns[back.Index].Inverse().Rotate(posed - Positions[back.Index]), atRest[point * Mammal.Back.Length + i]);
                    deepest = MathF.Max(deepest, Mammal.Inside(i, offset, deepest + rest - skin) + skin - rest);
                }
            }
        }

        return deepest;

        IEnumerable<float> Sculpted(Joint bone, float skin) =>
            from share in (float[])[0, 0.35f, 0.7f]
            from back in Mammal.Back.Index()
            select MathF.Max(0, Mammal.Inside(back.Index, bone.Position + share * Along(bone) - back.Item.Position) + skin);
    }
}
