/*
 * Turns clip requests into keyed joint tracks. Compose finds a routine for each request and
 * refuses the whole batch if one is missing; Record then samples the routine at even steps, lets
 * FollowThrough and Inflect adjust each pose, and has the poser strike it. The clips share one
 * poser, whose positions and turns are read back right after each strike, before the next replaces
 * them. Trim finally drops whatever stays at rest.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

/// <summary>Makes a figure's clips.</summary>
public static class Choreographer
{
    /// <summary>
    /// A clip has one key more than this, since both ends are keyed: key 0 at time 0, key 12
    /// halfway and key 24 at time 1.
    /// </summary>
    private const int Spans = 24;

    /// <summary>One clip for each distinct name.</summary>
    /// <exception cref="InvalidOperationException">Some label names no motion of the figure's body plan.</exception>
    public static IReadOnlyList<Clip> Compose(Roles roles, IEnumerable<ClipRequest> requests)
    {
        // Where two requests share a name, the first one wins and the label of the other is
        // ignored.
        var routines = requests.DistinctBy(request => request.Name)
            .Select(request => (Request: request, Routine: Routine.For(Cue.Read(request), roles))).ToArray();
        string[] unknown = [.. routines.Where(pair => pair.Routine is null)
            .Select(pair => $"\"{pair.Request.Label}\" ({pair.Request.Name})")];
        if (unknown.Length > 0)
        {
            throw new InvalidOperationException($"The {roles.Plan} repertoire has no motion for {string.Join(", ", unknown)}.");
        }

        var poser = new Poser(new BodyMeasures(roles));
        return [.. routines.Select(pair => Record(pair.Request, pair.Routine!, roles, poser))];
    }

    private static Clip Record(ClipRequest request, Routine routine, Roles roles, Poser poser)
    {
        var rotations = roles.Joints.Select(_ => new Quaternion[Spans + 1]).ToArray();
        var translations = roles.Joints.Select(_ => new Vector3[Spans + 1]).ToArray();
        var poses = Enumerable.Range(0, Spans + 1).Select(key => routine.At((float)key / Spans)).ToArray();
        // The pose before key 0: in a repeating routine key 24 falls on key 0 again, so the one
        // before it is key 23. Otherwise key 0 precedes itself and starts without lag.
        var first = routine.Repeats ? poses[Spans - 1] : poses[0];
        var cue = Cue.Read(request);
        for (var key = 0; key <= Spans; key++)
        {
            // The copy keeps the sampled poses untouched, so that the next key measures its lag
            // from the routine's own motion and not from one already adjusted.
            var pose = FollowThrough(poses[key].Copy(), key == 0 ? first : poses[key - 1]);
            poser.Strike(cue.Says("t pose|bind pose") ? pose : Inflect(pose, cue, (float)key / Spans));
            foreach (var joint in roles.Joints)
            {
                var (origin, undo) = joint.Parent is { } parent
                    ? (poser.Positions[parent.Index], poser.Turns[parent.Index].Inverse())
                    : (Vector3.Zero, Quaternion.Identity);
                var turn = Quaternion.Normalize(undo * poser.Turns[joint.Index]);
                var previous = key == 0 ? Quaternion.Identity : rotations[joint.Index][key - 1];
                // A quaternion and its negative are the same turn; taking the sign nearer the
                // previous key keeps interpolation from going the long way round.
                rotations[joint.Index][key] = Quaternion.Dot(previous, turn) < 0 ? -turn : turn;
                translations[joint.Index][key] = undo.Rotate(poser.Positions[joint.Index] - origin);
            }
        }

        var tracks = roles.Joints.Select(joint => Trim(joint, rotations[joint.Index], translations[joint.Index]));
        return new Clip(request.Name, [.. Enumerable.Range(0, Spans + 1).Select(key => routine.Seconds * key / Spans)],
            [.. tracks.Where(track => track.Rotations is not null || track.Translations is not null)]);
    }

    /// <summary>The head, ears and the tail's tip arrive a little after the body that carries them.</summary>
    private static Pose FollowThrough(Pose pose, Pose before)
    {
        var (lag, bodyLag) = (before[Channel.Tail] - pose[Channel.Tail], before[Channel.Tilt] - pose[Channel.Tilt]);
        // Positive while the body sinks.
        var fall = before[Channel.Shift].Y + before[Channel.Height].X - pose[Channel.Shift].Y - pose[Channel.Height].X;
        pose[Channel.TailTip] += Vector3.Clamp(2.5f * lag + 2 * bodyLag + 2 * fall * Vector3.UnitX, new(-35), new(35));
        pose[Channel.Head] += 0.5f * (before[Channel.Spine] - pose[Channel.Spine] + bodyLag);
        return pose.EarsBack(-fall);
    }

    /// <summary>
    /// Gives each label its own carriage of head, back and tail, so that variants and near synonyms offer different poses. Left and
    /// right get the same, so they stay mirror images.
    /// </summary>
    private static Pose Inflect(Pose pose, Cue cue, float time)
    {
        var seed = cue.RightHanded.Aggregate(cue.Variant, (hash, letter) => (hash * 31 + letter) % 9973);
        // Variants 1, 2 and 3 give 1, 1.6 and the cap of 2.2. The cosine scales this from half at
        // both ends to full in the middle, so a loop still closes.
        var strength = MathF.Min(1 + (cue.Variant - 1) * 0.6f, 2.2f) * (0.75f - 0.25f * MathF.Cos(time * MathF.Tau));
        var (a, b, c) = (MathF.Sin(seed) * strength, MathF.Sin(seed * 1.7f) * strength, MathF.Sin(seed * 2.9f) * strength);
        var side = cue.Side < 0 ? -1 : 1;
        pose[Channel.WingTip].X += 2 * a;
        pose[Channel.WingTip, 1].X += 2 * a;
        return pose.Look(4 * a, 6 * b * side, 3 * c * side).Spine(0, 1.5f * c * side).Tail(5 * c, 9 * a * side).Trunk(10 * b);
    }

    private static Track Trim(Joint joint, Quaternion[] rotations, Vector3[] translations)
    {
        var rest = joint.Position - (joint.Parent?.Position ?? Vector3.Zero);
        // The vector part is the sine of half the angle, so turns under about 0.01 degrees count
        // as rest, whichever sign the quaternion has.
        return new Track(joint,
            rotations.Any(turn => new Vector3(turn.X, turn.Y, turn.Z).Length() > 1e-4f) ? rotations : null,
            translations.Any(position => Vector3.Distance(position, rest) > 1e-4f) ? translations : null);
    }
}
