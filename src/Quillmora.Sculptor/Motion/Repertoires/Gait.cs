using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Motion;

/// <summary>A pattern of footfalls.</summary>
/// <param name="Touchdowns">When each foot lands, as a share of the cycle: left hind, right hind, left fore, right fore.</param>
/// <param name="Duty">The share of the cycle that a foot spends on the ground.</param>
/// <param name="Stride">How far a planted foot travels.</param>
/// <param name="Lift">How high a swinging foot is carried.</param>
internal sealed record Gait(float[] Touchdowns, float Duty, float Stride, float Lift)
{
    /// <summary>The share of a stride that a foot stepping sideways covers.</summary>
    private const float Crossing = 0.55f;

    public static readonly Gait Walk = new([0, 0.5f, 0.25f, 0.75f], 0.72f, 58, 13);
    public static readonly Gait Trot = new([0, 0.5f, 0.5f, 0], 0.45f, 62, 24);
    public static readonly Gait Pace = new([0, 0.5f, 0, 0.5f], 0.48f, 62, 18);
    public static readonly Gait Canter = new([0, 0.25f, 0.25f, 0.5f], 0.36f, 68, 28);
    public static readonly Gait TransverseGallop = new([0, 0.12f, 0.4f, 0.53f], 0.26f, 78, 32);
    public static readonly Gait RotaryGallop = new([0, 0.1f, 0.58f, 0.48f], 0.25f, 78, 30);
    public static readonly Gait Bound = new([0, 0.02f, 0.53f, 0.48f], 0.27f, 78, 30);

    /// <summary>The degrees by which the body turns on the spot in a cycle, to the right.</summary>
    public float Pivot { get; init; }

    /// <summary>How much further back a hind foot is flung after it has pushed off.</summary>
    public float Trail { get; init; }

    public Gait Scaled(float size) => this with { Stride = Stride * size, Lift = Lift * size };

    /// <summary>How far the hips lie behind the shoulders, as a share of their height.</summary>
    public static float Length(Roles figure) =>
        (figure.Limbs.Max(leg => leg.Joints[0].Position.Z) - figure.Limbs.Min(leg => leg.Joints[0].Position.Z))
        / figure.Limbs.Max(leg => leg.Joints[0].Position.Y);

    /// <summary>
    /// Lengthens a walking stride on a body long over short legs, whose steps, measured in its legs' lengths like any other's, would
    /// carry it too little of its own length to be seen: by nothing on a body about as long as it stands tall, and by up to so much
    /// on one far longer.
    /// </summary>
    public Gait Reaching(Roles figure, float most) => Scaled(Math.Clamp(Length(figure) / 1.1f, 1, most));

    /// <summary>Sets every foot down later in the cycle by a share of it.</summary>
    public Gait Delayed(float share) => this with { Touchdowns = [.. Touchdowns.Select(touchdown => (touchdown + share) % 1)] };

    /// <summary>How far a body carried over its planted feet has come at a time in the cycle, from the middle of it.</summary>
    public float Carried(float time) => Stride / Duty * (time - 0.5f);

    /// <summary>Takes two strides in the clip where the move takes one, and so carries the body twice as far over planted feet.</summary>
    public static Move Twice(Move stride) => Laps(2, stride);

    /// <summary>
    /// Takes so many strides in the clip where the move takes one, carrying the body as many times as far: straight on, each stride
    /// from where the last ended, and round a curve, each on along the one arc that the clip's heading swings round.
    /// </summary>
    public static Move Laps(int laps, Move stride) => (pose, moment) =>
    {
        var lap = Math.Min(laps - 1, (int)MathF.Floor(laps * moment.Time));
        var within = moment with { Time = laps * moment.Time - lap, Lap = lap, Laps = laps };
        if (Rounds(moment))
        {
            return stride(pose, within);
        }

        var (first, last) = (stride(pose.Copy(), moment with { Time = 0 }), stride(pose.Copy(), moment with { Time = 1 }));
        var stepped = stride(pose, within);
        stepped[Channel.Travel] += (last[Channel.Travel] - first[Channel.Travel]) * (lap - (laps - 1) / 2f);
        return stepped;
    };

    /// <summary>
    /// How far round the body has swung, to the right, going round a curve. A walk or run to a side is one that turns that way as
    /// it goes, coming round evenly all through the clip. A run sets off the way it faces and comes round by nearly a quarter turn,
    /// for one that came round by only half a right angle in a few strides reads in still frames as running straight on; a trot or
    /// a canter comes round as far. A walk on a body that bends round its curve comes round by a little over half a right angle,
    /// from a heading turned as far out of the curve at the start as it is turned into it at the end, so that the stretch of the
    /// curve it walks runs the way it faces in the middle of the clip: swung round by a quarter turn, from setting off straight to
    /// ending crosswise, it read in still frames as a body pivoting from one view to another, and the curve shows instead in the
    /// body bent round it and the inside feet stepping short. A turn named as such sets off the way it faces and comes round by a
    /// quarter turn, a sharp one further. A person's curve is its own, gentler, for its feet keep to the way it set off. Turning
    /// round as it goes, it heads back the way it came, by a half turn to the right unless the label names the other side. None on
    /// the spot, backing or sideways.
    /// </summary>
    public static float Rounding(Moment moment) => Sweep(moment) * (moment.Clock - (Bends(moment) ? 0.5f : 0));

    /// <summary>Whether the clip walks a stretch of a bend, centred on it, with the body bent round it.</summary>
    public static bool OnABend(Moment moment) => Sweep(moment) != 0 && Bends(moment);

    /// <summary>Whether a stride carries the body round the arc of a curve over the ground.</summary>
    private static bool Rounds(Moment moment) => Sweep(moment) != 0 && moment.Figure.Plan != BodyPlan.Person;

    /// <summary>The degrees by which the body comes round, to the right, over the whole clip.</summary>
    public static float Sweep(Moment moment) => (moment.Cue.Side != 0 || moment.Cue.Says("turn around")) && moment.HasGait
        && !moment.Cue.Says(@"strafe|side ?step|(left|right) step|look|back|retreat|^turn\b|rotate|jump|hit|faint|death|dodge")
            ? moment.Cue.Says("turn around") ? 180
                : moment.Figure.Plan == BodyPlan.Person ? Gentle(moment)
                : moment.Cue.Says("sharp") ? 110
                : moment.Cue.Says(@"\bturn|corner") ? 95
                : (moment.Cue.Says("run|gallop|sprint|trot|canter|sneak|creep|stalk") ? 80 : 90) * (Bends(moment) ? 0.62f : 1)
            : 0;

    /// <summary>
    /// Whether the clip walks a stretch of a bend over the ground with a body that bends round it and inside feet that step short,
    /// rather than a turn named as such: a mammal walking, or a lizard, a dragon or a dinosaur walking, whose long body winds round
    /// the curve from the snout to the tail, or a spider or a scorpion crawling, whose many feet step round it. A run, a trot or a
    /// canter comes round from the way it sets off, for its springing strides hide the bend of the body and a smaller swing read
    /// as running straight on; so does a creep, a body that does not bend round its curve, such as a shell, and one swimming or
    /// flying, with no stride to carry it.
    /// </summary>
    private static bool Bends(Moment moment) =>
        !moment.Cue.Says(@"turn|corner|sharp|swim|fly|flight|soar|glid|hover|floating|run|gallop|sprint|trot|canter")
        && (moment.Figure.IsMammal
            || (Winds(moment.Figure) && moment.Cue.Says(@"\b(walk|crawl)") && !moment.Cue.Says("sneak|creep|stalk|crouch")));

    /// <summary>
    /// Whether the body is no mammal's but winds or steps round a curve as it walks, where a shell, a bird or a pterosaur keeps its
    /// own way round one.
    /// </summary>
    private static bool Winds(Roles figure) => figure.Plan is BodyPlan.Quadruped or BodyPlan.Arthropod or BodyPlan.Dragon or BodyPlan.Biped
        && (figure.Style & (Style.Feathered | Style.Wheeling)) == 0;

    /// <summary>How far a person comes round walking or running a curve, or one named as a turn.</summary>
    private static float Gentle(Moment moment) => moment.Cue.Says("sharp") ? 80
        : moment.Cue.Says(@"\bturn|corner") ? 50
        : moment.Cue.Says("sneak|creep|stalk|trot|canter") ? 9
        : moment.Cue.Says("swim") ? 30
        : moment.Cue.Says("run|gallop|sprint") ? 12 : 17;

    /// <summary>How far round a body that swings evenly through so many degrees in the clip has come since it began.</summary>
    public static float Swung(Moment moment, float degrees) => degrees * moment.Time;

    /// <summary>
    /// Side steps to the right over so many legs, the hind pair or all four: the right feet, fore and hind all but together, lift and
    /// reach far out, and the left ones follow and cross over under the body, a forefoot in front of its fellow by so much of the
    /// overlap and a hind foot behind it by so much (or in front, if less than none), while the body is carried over the planted
    /// feet. Each forefoot follows its hind foot by a share of the cycle.
    /// </summary>
    public static Pose SideSteps(Pose p, Moment m, float reach, float spread, float lift, int legs, float behind = 1, float lag = 0.08f,
        float ahead = 1.2f)
    {
        const float duty = 0.6f;
        for (var leg = Pose.LeftHind; leg < legs; leg++)
        {
            var (right, fore) = (leg % 2 == 1, leg >= Pose.LeftFore);
            var phase = (m.Time + (right ? 1 : 0.5f) - (fore ? lag : 0)) % 1;
            var swing = MathF.Max(0, (phase - duty) / (1 - duty));
            var across = reach * (phase < duty ? 0.5f - phase / duty : Ease.Step(0, 1, swing) - 0.5f);
            var arc = MathF.Sin(MathF.PI * swing);
            var outward = spread + (right ? across : -across);

            // The leading foot is lifted and swung out wide to the side, not folded up behind as in a step forwards, and a foot
            // drawn in past the middle passes its fellow's far side. The trailing foot is drawn in low, for lifted high far out on
            // the other side it would be seen from the front quarter as a foot reaching forwards.
            var crossing = MathF.Max(0, -outward) * (fore ? ahead : -behind);
            p[Channel.Foot, leg] += new Vector3(outward + (right ? 0.375f * reach : 0) * arc, (right ? 1 : 0.5f) * lift * arc,
                (fore ? -4 : -2) + crossing);
            // The lifted foot is barely folded, and the leading knee turns out, so that the leg swings out straight from the hip or
            // shoulder as a strut and not folded up under the body as in a stride.
            p[Channel.Ankle, leg] += new Vector3(fore ? 14 : 12, right ? 16 : 0, 0) * arc;
        }

        return p.Travel(reach / duty * (m.Time - 0.5f), 0);
    }

    /// <summary>
    /// One step to the right over so many legs: the right feet lift and are set down far out to the side while the body shifts over
    /// them, and then the left ones close up beside them, each forefoot a little after its hind foot. It ends standing square again.
    /// </summary>
    public static Pose StepAside(Pose p, Moment m, float reach, float lift, int legs)
    {
        var carried = reach * (m.Time - 0.5f);
        for (var leg = Pose.LeftHind; leg < legs; leg++)
        {
            var (right, fore) = (leg % 2 == 1, leg >= Pose.LeftFore);
            var swing = Math.Clamp((m.Time - (right ? 0.05f : 0.5f) - (fore ? 0.08f : 0)) / 0.4f, 0, 1);
            var arc = MathF.Sin(MathF.PI * swing);
            var placed = reach * (Ease.Step(0, 1, swing) - 0.5f);

            // The leading foot is swung out past where it lands, the closing one straight in, so that it does not cross its fellow.
            var outward = right ? placed - carried + 0.25f * reach * arc : carried - placed;
            p[Channel.Foot, leg] += new Vector3(outward, lift * arc, 0);
            p[Channel.Ankle, leg].X += (fore ? 30 : 25) * arc;
        }

        return p.Travel(carried, 0);
    }

    /// <summary>
    /// A hind foot swung far forwards in a fast gait passes outside the forefoot, and lands beside or ahead of it: it is set out
    /// wide by so much, and by a share of how far ahead of the hip it reaches.
    /// </summary>
    public static Pose HindFeetWide(Pose pose, float outward, float share)
    {
        for (var leg = Pose.LeftHind; leg < Pose.LeftFore; leg++)
        {
            pose[Channel.Foot, leg].X += outward + share * MathF.Max(0, pose[Channel.Foot, leg].Z);
        }

        return pose;
    }

    /// <summary>Moves every foot, in the direction that the label asks for.</summary>
    public Pose Step(Pose pose, Moment moment, float fold)
    {
        var sideways = moment.Cue.Says("strafe|side step|(left|right) step|shimmy");
        var backing = moment.Cue.Says("(?<!hit )back|retreat");
        var ahead = sideways || Pivot != 0 ? 0 : backing ? -0.7f : moment.Cue.Says("^turn|rotate") ? 0.25f : 1;

        // Going sideways or backwards, the body is carried over planted feet, which stay where they stand; a step straight forwards
        // is read without it. Walking a curve, it is carried round the arc that it heads along, or it would seem to turn on the spot.
        var carried = Carried(moment.Time);
        var (right, forward) = sideways ? (Crossing * carried, 0)
            : backing ? (0, ahead * carried)
            : Arc(moment, carried - Carried(0) + moment.Lap * Stride / Duty);
        pose.Travel(right, forward);

        // Heading round the curve, each planted foot travels back under its own hip or shoulder along the arc, which turns it as
        // far against the heading as the body swings round over it. Held back round the body's middle instead, as in a turn on the
        // spot, a quarter turn in a stride would sweep the feet at either end of a long body across under it and into one another.
        var rounding = sideways || backing || Pivot != 0 || moment.Figure.Plan == BodyPlan.Person
            ? 0
            : Sweep(moment) / Math.Max(1, moment.Laps);
        for (var slot = 0; slot < 6; slot++)
        {
            var (phase, swing) = (Phase(slot, moment.Time), Swing(slot, moment.Time));

            // The foot leaves and meets the ground still travelling backwards, which gives a running stride its reach.
            var overshoot = (1 - Duty) / Duty * swing * (1 - swing) * (1 - 2 * swing);
            var travel = Stride * (phase < Duty ? 0.5f - phase / Duty : Ease.Step(0, 1, swing) - 0.5f - overshoot);
            var arc = MathF.Sin(MathF.PI * swing);
            var fore = slot >= Pose.LeftFore;
            // A foot stepping out to the side is lifted higher, so that the step shows across the body.
            var lift = Lift * (sideways ? 1.6f : 1) * MathF.Pow(MathF.Max(0, arc), 0.8f) * (fore ? 1 : 1.1f - 0.6f * swing);
            // Backing, each foot is lifted higher, feeling for the ground, and reached back past where it lands before it is set
            // down behind, so that the step reads as one taken backwards and not as a walk with its film run the wrong way. A shell
            // leaves no room for that under its rim at the front, but the hind feet reach back out from under it, by a little less.
            var shelled = moment.Figure.Plan == BodyPlan.Turtle;
            var careful = backing && (!shelled || !fore);
            var reach = careful ? -(fore ? 0.6f : shelled ? 0.6f : 1) * Stride * arc * swing : 0;
            lift *= careful ? 1.6f : 1;
            // A swinging foot is drawn in to its track as it comes through, for held out wide it would be lifted into the head
            // and neck leading into the turn.
            var (along, bowed) = Bowed(slot, travel * ahead, phase < Duty ? travel * ahead : Stride * ahead / 2, rounding);
            pose[Channel.Foot, slot] += new Vector3(sideways ? Across(slot, travel) : bowed * MathF.Pow(1 - arc, 2), lift, along + reach);
            var trail = fore ? 0 : Trail * MathF.Pow(MathF.Sin(MathF.PI * MathF.Min(1, swing / 0.7f)), 2);
            pose[Channel.Foot, slot].Z -= trail;
            pose[Channel.Orbit, slot].X += (slot % 2 == 0 ? -1 : 1) * Pivot * Duty * travel / Stride;
            pose[Channel.Ankle, slot].X += (sideways ? 0.6f : 1) * fold * arc * (fore ? 1.5f - 1.4f * swing : 0.9f - 0.8f * swing) + 1.4f * trail;
        }

        return pose;
    }

    /// <summary>
    /// How far through a float the body is at a time in the cycle, while every foot is off the ground: rising from 0 as the last
    /// foot leaves it to 1 halfway and back to 0 as the next one lands. A float under half as long as the longest in the cycle is
    /// passed over, for the body would twitch up in it.
    /// </summary>
    public float Floating(float time)
    {
        const int steps = 240;
        var aloft = Enumerable.Range(0, steps).Select(step => Aloft((float)step / steps)).ToArray();
        int Span(int from, int by)
        {
            var span = 0;
            while (span < steps && aloft[((from + by * span) % steps + steps) % steps])
            {
                span++;
            }

            return span;
        }

        var longest = Enumerable.Range(0, steps).Max(step => aloft[step] && !aloft[(step + steps - 1) % steps] ? Span(step, 1) : 0);
        var at = (time % 1 + 1) % 1 * steps;
        var (before, after) = (Span((int)at, -1), Span((int)at, 1));
        var length = before + after - 1;
        return length > 0 && 2 * length >= longest ? MathF.Sin(MathF.PI * (at - (int)at + before - 0.5f) / length) : 0;
    }

    private bool Aloft(float time) => Enumerable.Range(0, 4).All(slot => Phase(slot, time) >= Duty);

    /// <summary>How far through its swing a foot is at a time in the cycle, from 0 as it lifts to 1 as it lands; 0 standing.</summary>
    private float Swing(int slot, float time) => MathF.Max(0, (Phase(slot, time) - Duty) / (1 - Duty));

    /// <summary>How far through the cycle a foot is at a time in it, from 0 as it lands.</summary>
    private float Phase(int slot, float time) => (time - Touchdowns[slot < 4 ? slot : slot - 2] + 1) % 1;

    /// <summary>How far to the right and forwards a body that heads round a curve has come since it set off, once it has walked so far.</summary>
    private static (float Right, float Forward) Arc(Moment moment, float walked)
    {
        var (turn, from) = (float.DegreesToRadians(Rounding(moment)), float.DegreesToRadians(Rounding(moment with { Time = 0, Lap = 0 })));
        if (!Rounds(moment) || turn == from)
        {
            return (0, 0);
        }

        // The heading swings evenly with the distance walked, so the path is an arc of a circle.
        var radius = walked / (turn - from);
        return (radius * (MathF.Cos(from) - MathF.Cos(turn)), radius * (MathF.Sin(turn) - MathF.Sin(from)));
    }

    /// <summary>
    /// How far forwards, and how far out, a foot that has travelled so far stands on a curve that comes round by so many degrees in
    /// the clip: its track is turned against the heading by as much as the body turns while the foot is down, so that it bows out
    /// at either end of the stride towards the inside of the turn. Only the inside feet step out so; the outside ones keep their
    /// track, for drawn in they would pass under the body. A lifted foot is measured from where it left the ground.
    /// </summary>
    private (float Along, float Out) Bowed(int slot, float travel, float planted, float rounding)
    {
        var turn = float.DegreesToRadians(rounding * Duty * planted / Stride);
        return (travel * MathF.Cos(turn), MathF.Max(0, (slot % 2 == 0 ? -1 : 1) * planted * MathF.Sin(turn)));
    }

    /// <summary>
    /// How far out a foot stands, stepping to the right: every planted foot travels to the left under the body, and the feet are set
    /// apart by a third of their reach, so that the trailing one closes up to the leading one without crossing it.
    /// </summary>
    private float Across(int slot, float travel) => (slot % 2 == 0 ? -Crossing : Crossing) * travel + 0.2f * Stride + 4;
}
