using System.Text.RegularExpressions;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Motion;

/// <summary>A label understood: the pose at every time from 0 to 1, how long that takes, and whether a gait carries it along.</summary>
internal sealed record Routine(float Seconds, Func<float, Pose> At, bool Travels = false)
{
    /// <summary>The idioms that read "Start Eating" and "End Eating" as changes from standing and back to it.</summary>
    public static readonly (string, string)[] StartsAndEnds =
        [("^start (.+)|^(.+) start$", "stand to $1$2"), ("^(?:end|stop) (.+)|^(.+) end$", "$1$2 to stand")];

    public bool Loops => At(0).Matches(At(1));

    /// <summary>Whether it ends as it began but for the way it heads, as a gait round a curve does: its end leads into its start.</summary>
    public bool Repeats => At(0).Matches(At(1), anyHeading: true);

    /// <summary>Null if the figure's repertoire has nothing for the label.</summary>
    public static Routine? For(Cue cue, Roles figure)
    {
        var repertoire = Repertoire.Of(figure);
        var idiom = repertoire.Idioms.FirstOrDefault(idiom => cue.Says(idiom.Pattern));
        var words = idiom.Pattern is null ? cue.Words : Phrase.Of(idiom.Pattern).Replace(cue.Words, idiom.Meaning, 1);
        var change = Regex.Match(words, "^(.+?) to (.+)$");
        if (!change.Success)
        {
            return Layer(cue.As(words), figure, repertoire);
        }

        var from = Layer(cue.As(change.Groups[1].Value), figure, repertoire);
        var to = Layer(cue.As(change.Groups[2].Value), figure, repertoire);
        var (beast, creeps) = (figure.Plan != BodyPlan.Person, Phrase.Of("sneak|creep|crouch|stalk|crawl").IsMatch(change.Groups[2].Value));
        var stalks = Phrase.Of("sneak|creep|stalk").IsMatch(change.Groups[2].Value);
        var bursts = Phrase.Of("sprint|dash|bolt").IsMatch(change.Groups[2].Value);
        return from is null || to is null ? null : Transition(from, to, repertoire.Poise, beast, leans: !creeps, nods: !stalks, bursts);
    }

    // A loop is joined at its middle, where a gesture is at its height; anything else runs to its end. The first pose is held for
    // the poise, and the change takes the rest; after a poise, a quick gait is entered at its own pace, in whole strides and a half.
    // A figure that sets off from standing still takes its first steps at once, a beast after only half its poise, and at least a
    // stride and a half of them, short at first and lengthening to the full stride only at the end: it rocks back, then leans
    // into the first of them with its head dipped, and is carried on over the ground stride after stride, and does not step in
    // place. A beast does so whatever its repertoire; a person only after a poise. Setting off in a creep, it is already crouched
    // and does not rock or lean. The head dips as the body passes from one pose to another, but not going into a stalk, where it
    // is held level and looking ahead all the while the body sinks, for dipped it reads as stooping to graze; and the first
    // strides are taken with the mouth shut, for a gait's open jaws there read as a bite. As it rocks back its head comes up, and
    // only then dips as it leans into the step; bursting into a sprint, it sinks into a deep crouch and drives out of it.
    private static Routine Transition(Routine from, Routine to, float poise, bool beast, bool leans, bool nods, bool bursts = false)
    {
        var (leavesLoop, entersLoop) = (from.Loops, to.Loops);
        var setsOff = (poise > 0 || (beast && entersLoop)) && to.Travels && !from.Travels;
        var strides = (poise > 0 || setsOff) && entersLoop ? MathF.Max(setsOff ? 2 : 1, MathF.Round(1.5f / to.Seconds)) - 0.5f : 0.5f;
        var seconds = setsOff ? MathF.Max(1.5f, strides * to.Seconds) : 1.5f;
        poise = setsOff && beast ? poise / 2 : poise;
        var (setOff, lap) = setsOff ? (to.At(0)[Channel.Travel], to.At(1)[Channel.Travel] - to.At(0)[Channel.Travel]) : (default, default);
        return new(seconds / (1 - poise), time =>
        {
            var change = MathF.Max(0, time - poise) / (1 - poise);
            var (left, entered) = (from.At(leavesLoop ? 0.5f + time / 2 : 1), to.At(entersLoop ? change * strides % 1 : change));
            if (!setsOff)
            {
                return left.Blend(entered, Ease.Step(0, 1, change))
                    .Look((nods ? 14 : 0) * MathF.Sin(change * MathF.PI));
            }

            // The stride grows from nothing to its full length over the change, and the body is carried only as far as strides
            // so short would carry it, so that the planted feet hold their ground.
            var (grown, carried) = SetOff(change);
            entered.ShutJaw();
            entered[Channel.Travel] += lap * MathF.Floor(change * strides) - setOff;
            var travel = entered[Channel.Travel] - lap * strides * (change - carried);
            var pose = left.Blend(entered, grown);
            pose[Channel.Travel] = travel;
            if (!leans)
            {
                return pose;
            }

            // The weight rocks back onto the haunches, then forward over the shoulders as the head dips into the first step.
            var rock = MathF.Sin(MathF.Tau * MathF.Min(1, change / 0.45f));
            var (back, push) = (MathF.Max(0, rock), MathF.Sin(MathF.PI * MathF.Min(1, change / 0.6f)));
            var dip = MathF.Sin(MathF.PI * MathF.Min(1, change / 0.55f));
            var (crouch, drive) = bursts ? (MathF.Sin(MathF.PI * MathF.Min(1, change / 0.3f)), push) : (0, 0);
            return pose.Hips(0, -6 * crouch, 4 * push - 11 * back + 6 * drive).Tilt(6 * push - 7 * back + 6 * drive)
                .Low(6 * back - 3 * push + 16 * crouch, 4 * push + 14 * crouch).Look(12 * dip - 10 * back);
        });
    }

    /// <summary>How much of its full stride a gait set off from standing has grown to, and how far it has carried the body, in
    /// changes at the full pace.</summary>
    private static (float Grown, float Carried) SetOff(float change)
    {
        // The stride grows slowly at first, so that the first steps are seen to be short, and reaches its full length only at the
        // end; the body is carried as far as the stride's length summed over the change.
        const float from = 0.05f, span = 0.9f, power = 1.6f;
        var part = Math.Clamp((change - from) / span, 0, 1);
        var grown = MathF.Pow(part, power);
        var carried = change < from ? 0 : change < from + span ? span * grown * part / (power + 1) : span / (power + 1) + change - from - span;
        return (grown, carried);
    }

    private static Routine? Layer(Cue cue, Roles figure, Repertoire repertoire)
    {
        var action = repertoire.Actions.For(cue);
        Entry?[] found = action is { Whole: true } ? [action] : [repertoire.Stances.For(cue), repertoire.Gaits.For(cue), action];
        Entry[] entries = [.. found.OfType<Entry>()];
        if (entries.Length == 0)
        {
            return null;
        }

        var mirrored = cue.Side < 0 || (cue.Side == 0 && cue.Variant % 2 == 0 && figure.Plan != BodyPlan.Hand);
        var seconds = found is [_, { } gait, _] ? gait.Seconds : entries[^1].Seconds;
        return new(seconds * (figure.Style.HasFlag(Style.Heavy) ? 1.4f : 1), time =>
        {
            var moment = new Moment(time, cue, figure, repertoire);
            var pose = entries.Aggregate(repertoire.Bearing(new Pose(), moment), (below, entry) => entry.Move(below, moment));
            repertoire.Steering(pose, moment);
            return mirrored ? pose.Mirror() : pose;
        }, found is [_, not null, _]);
    }
}
