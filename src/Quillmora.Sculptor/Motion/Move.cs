using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Motion;

/// <summary>A point in a clip: <paramref name="Time"/> runs from 0 to 1.</summary>
internal readonly record struct Moment(float Time, Cue Cue, Roles Figure, Repertoire Repertoire)
{
    /// <summary>Which of the strides in the clip this moment is in, where a move takes several and plays each over a whole cycle.</summary>
    public int Lap { get; init; }

    /// <summary>How many strides the move takes in the clip, where it takes more than one.</summary>
    public int Laps { get; init; }

    /// <summary>How far through the whole clip this moment is, from 0 to 1, where a move plays it as one of several strides.</summary>
    public float Clock => Laps > 1 ? (Lap + Time) / Laps : Time;

    public bool HasGait => Repertoire.Gaits.For(Cue) is not null;

    /// <summary>Whether the label names neither a stance nor a gait.</summary>
    public bool IsStanding => !HasGait && Repertoire.Stances.For(Cue) is null;

    /// <summary>Takes up the stance that the label names, if any.</summary>
    public Pose InStance(Pose pose) => Repertoire.Stances.For(Cue)?.Move(pose, this) ?? pose;

    public bool Is(Style style) => Figure.Style.HasFlag(style);

    /// <summary>A sine that repeats a whole number of times in the clip, late by a share of its period.</summary>
    public float Sway(int times = 1, float lag = 0) => MathF.Sin((Time * times - lag) * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back, a whole number of times.</summary>
    public float Pulse(int times = 1) => 0.5f + 0.5f * Sway(times, 0.25f);

    /// <summary>
    /// Rises from 0 to 1 over the first third of the clip, holds there, and falls back over nearly as long at its end, so that the
    /// return shows as a movement and does not jump back in the last moment.
    /// </summary>
    public float Held => Ease.Step(0, 0.3f, Time) * Ease.Step(1, 0.7f, Time);

    /// <summary>
    /// Turns quickly to 1 in the first sixth of the clip and holds there until its last sixth, for a look held only through the
    /// middle shows its way there and back as long as the look itself, and the head passing the onlooker on its return reads as a
    /// look round to the other side.
    /// </summary>
    public float Peering => Ease.Step(0, 0.15f, Time) * Ease.Step(1, 0.86f, Time);

    /// <summary>
    /// The neck and body of a look to one side: they follow the head round, arriving under a third of the way in, so that the
    /// first frames catch the head nearly there with the neck still turning after it, and go back with it at the end.
    /// </summary>
    public float Following => Ease.Step(0.04f, 0.3f, Time) * Ease.Step(0.98f, 0.85f, Time);
}

/// <summary>Lays a motion over the pose so far. Every move is written for the right side; the left is its mirror image.</summary>
internal delegate Pose Move(Pose pose, Moment moment);

internal delegate Pose Key(Pose pose);

/// <summary>Makes moves from key poses, evenly spaced in time.</summary>
internal static class Keys
{
    /// <summary>Marks a move in a table as one that sets its own stance and gait.</summary>
    public const bool Whole = true;

    public static Move Hold(Key key) => (pose, _) => key(pose);

    /// <summary>Leaves the stance, passes through the keys and returns.</summary>
    public static Move Gesture(params Key[] keys) => Play([Stay, .. keys, Stay], closed: false);

    /// <summary>
    /// A gesture whose return to the stance takes at least the given share of the clip, so that settling back reads as a movement
    /// of its own instead of a jump from the last key to the stance.
    /// </summary>
    public static Move Gesture(float back, params Key[] keys)
    {
        var play = Gesture(keys);
        var last = keys.Length / (keys.Length + 1f);
        back = MathF.Max(back, 1 - last);
        return (pose, moment) =>
        {
            var time = moment.Time < 1 - back ? moment.Time / (1 - back) * last : last + (moment.Time - 1 + back) / back * (1 - last);
            return play(pose, moment with { Time = time });
        };
    }

    /// <summary>Leaves the stance and ends in the last key.</summary>
    public static Move Once(params Key[] keys) => Through([Stay, .. keys]);

    public static Move Through(params Key[] keys) => Play(keys, closed: false);

    public static Move Cycle(params Key[] keys) => Play(keys, closed: true);

    /// <summary>A cycle whose second half is the mirror image of its first.</summary>
    public static Move Alternate(params Key[] keys) =>
        Cycle([.. keys, .. keys.Select(key => (Key)(pose => key(pose.Mirror()).Mirror()))]);

    /// <summary>
    /// A blow: the stance is held for a fifth of the clip, the move is driven through its first quarter at once as the blow lands a
    /// third of the way in, and plays out the rest at an even pace, so that the impact comes early but never at the start.
    /// </summary>
    public static Move Blow(Move move) => (pose, moment) => move(pose, moment with { Time = Struck(moment.Time) });

    /// <summary>
    /// A dizzy figure's head rolls round in a small circle, the line of its eyes tipping from side to side, from the start of the
    /// clip until it sags still at the given time.
    /// </summary>
    public static Pose Dizzy(Pose pose, float time, float until, float degrees)
    {
        var (weight, turn) = (degrees * Ease.Step(0, 0.08f, time) * Ease.Step(until, 0.7f * until, time), 1.5f * MathF.Tau * time / until);
        var (across, over) = (weight * MathF.Sin(turn), weight * MathF.Cos(turn));
        return pose.Neck(0.4f * across, 0.5f * over).Head(across, 0.6f * over, over);
    }

    /// <summary>Plays the move as its mirror image, over whatever pose is below it.</summary>
    public static Move Mirrored(Move move) => (pose, moment) => move(pose.Mirror(), moment).Mirror();

    public static Move Both(Move first, Move second) => (pose, moment) => second(first(pose, moment), moment);

    /// <summary>Plays one of the moves, by the number in the clip's label.</summary>
    public static Move Variants(params Move[] moves) => (pose, moment) => moves[(moment.Cue.Variant - 1) % moves.Length](pose, moment);

    private static Pose Stay(Pose pose) => pose;

    private static float Struck(float time) =>
        time < 0.2f ? 0 : time < 1 / 3f ? 1.875f * (time - 0.2f) : 0.25f + (time - 1 / 3f) * 1.125f;

    /// <summary>The clip's own clock at a time that a blow has driven the move on to, once the move has begun to stir.</summary>
    public static float Unstruck(float time) => time <= 0.25f ? 0.2f + time / 1.875f : 1 / 3f + (time - 0.25f) / 1.125f;

    private static Move Play(Key[] keys, bool closed) => (pose, moment) =>
    {
        var spans = closed ? keys.Length : keys.Length - 1;
        var span = Math.Min((int)(moment.Time * spans), spans - 1);
        pose.Between(At(span - 1), At(span), At(span + 1), At(span + 2), moment.Time * spans - span);
        return pose;

        Pose At(int i) => keys[closed ? (i + spans) % spans : Math.Clamp(i, 0, spans)](pose.Copy());
    };
}
