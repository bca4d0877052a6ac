using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Motion;

internal sealed partial class Poser
{
    /// <summary>The share of a snake's length that can leave the ground.</summary>
    private const float Rearing = 0.28f;

    /// <summary>Lays a snake along one smooth curve, given by its slope and its heading at every share of its length.</summary>
    private void PlaceSnake()
    {
        var (head, spine) = (_roles.Head!, _roles.Tail);
        var (length, roll) = (head.Position.Z - spine[^1].Tip.Z, _pose[Channel.Tumble].Z);
        Put(head, head.Position, Angles(_pose[Channel.Head] + new Vector3(0, HeadingAt(0), roll)));
        var (previous, middle, lowest) = (head, Vector3.Zero, 0f);
        foreach (var joint in spine)
        {
            var along = (head.Position.Z - (joint.Position.Z + joint.Tip.Z) / 2) / length;
            Put(joint, Carried(previous, joint.Position), Angles(new(-SlopeAt(along), HeadingAt(along), roll * Ease.Step(0.5f, 0, along))));
            middle += (Positions[joint.Index] - joint.Position) * joint.Length / length;
            (previous, lowest) = (joint, MathF.Min(lowest, Positions[joint.Index].Y - joint.Position.Y));
        }

        foreach (var joint in spine.Append(head))
        {
            Positions[joint.Index] -= middle with { Y = lowest };
        }

        Put(body.Pelvis, body.Pelvis.Position, Quaternion.Identity);
        PlaceFace();
        PutOutTongue();
    }

    /// <summary>A reptile's tongue slides out between its lips; drawn the other way, it leaves by the side and wipes the eye.</summary>
    private void PutOutTongue()
    {
        var (tongue, share) = (_roles.Tongue, _pose[Channel.Face].Y / 100);
        var previous = _roles.Jaw ?? body.Chest;
        for (var i = 0; i < tongue.Count; i++)
        {
            var lick = Curves.Profile(i / MathF.Max(tongue.Count - 1, 1), 13, -6, 50, 56);
            Bend(tongue[i], previous, share < 0 ? Rotations.Euler(share * lick, i == 0 ? -52 * share : 0, 0) : Quaternion.Identity);
            var reach = i == 0
                ? (tongue[^1].Tip - tongue[0].Position) * MathF.Max(0.7f * share, 0)
                : Along(previous) * MathF.Max(-0.4f * share, 0);
            Positions[tongue[i].Index] += Turns[previous.Index].Rotate(reach);
            previous = tongue[i];
        }
    }

    /// <summary>
    /// A reared neck rises from the ground in a long curve, stands a little past upright under the hood and bows forward again into
    /// it; a pitch of the neck tips it all forwards.
    /// </summary>
    private float SlopeAt(float along)
    {
        var (place, rear) = (MathF.Min(along / Rearing, 1), _pose[Channel.Carriage].Z / 100);
        return rear * Curves.Profile(place, 20, 64, 84, 94, 100, 90, 62, 28, 0)
            - _pose[Channel.Neck].X * MathF.Min(rear, 1) * Curves.Profile(place, 0.3f, 0.8f, 1, 0.8f, 0);
    }

    private float HeadingAt(float along)
    {
        // The coil winds inwards from the neck in loops that narrow evenly with their angle, so the radius shrinks as the
        // root of what length is left; a slow lumpiness keeps the loops from lying as rings, and the tail curls in at the end.
        const float outer = 0.09f, narrowing = 0.0045f;
        var coiled = MathF.Max(along - 0.8f * Rearing, 0);
        var spiral = float.RadiansToDegrees((outer - MathF.Sqrt(MathF.Max(outer * outer - 2 * narrowing * coiled, 0))) / narrowing)
            + 24 * MathF.Sin(2.3f * coiled * MathF.Tau) + 12 * MathF.Sin(5.1f * coiled * MathF.Tau) + 110 * Ease.Step(0.9f, 1, along);
        var (sine, cosine) = MathF.SinCos(2.6f * along * MathF.Tau);
        var wave = Vector3.Dot(_pose[Channel.SideWave], new(cosine, sine, 0))
            * Ease.Step(-0.04f, 0.16f + 0.002f * _pose[Channel.Carriage].Z, along);
        return wave + spiral * _pose[Channel.Spine].Y / 100 + _pose[Channel.Neck].Y * Ease.Step(Rearing, 0, along)
            + _pose[Channel.Tail].Y * Ease.Step(0.8f, 1, along);
    }
}
