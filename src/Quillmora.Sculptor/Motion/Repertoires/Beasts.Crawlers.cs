using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

// Spiders and scorpions have no neck, and say everything with their legs and the tilt of the body.
internal static partial class Beasts
{
    public static Repertoire Crawlers => field ??= Repertoire with
    {
        Stances = new() { CrawlerStances(), Repertoire.Stances },
        Gaits = new() { CrawlerGaits(), Repertoire.Gaits },
        Actions = new() { CrawlerActions(), Repertoire.Actions },
        Steering = (p, m) => m.Cue.Says("look") ? Peer(p, m) : Swerve(p, m),
    };

    /// <summary>
    /// With no neck, it looks aside by swinging its whole body round on its planted feet, the front raised a little and the palps
    /// reaching, and holds there; it looks up or down by rearing or stooping, its forelegs raised looking up. It gets there by the
    /// second frame, and swings far enough round that a turn towards the onlooker does not leave it merely facing them.
    /// </summary>
    private static Pose Peer(Pose p, Moment m)
    {
        var (held, turn) = (m.Peering, m.Cue.Side != 0 ? m.Peering : 0);
        var up = m.Cue.Climb > 0 ? held : 0;
        if (up > 0 && turn > 0)
        {
            // Looking up to one side, it steps round that way, feet and all, and rears the front of its body up square over its
            // legs, forelegs raised: swung round on its planted feet and rocked back as well, its legs on the one side heave up
            // off the ground and it reads as lying dead on its side.
            return p.Heading(50 * turn).Tilt(-30 * held, 24 * turn).Paws(10 * turn, 46 * up, 12 * turn).Tail(0, -10 * turn);
        }

        return p.Tilt((-26 * m.Cue.Climb - 8 * turn) * held, 80 * turn, 5 * turn).Paws(10 * turn, 16 * turn + 30 * up, 12 * turn)
            .Tail(0, -10 * turn);
    }

    /// <summary>
    /// With no back to bend, it heads into a bend a little ahead of its path and leans into it; the body turns only a little on its
    /// legs, for turned further it would sweep them across one another. Walking a stretch of a bend, it heads only a little ahead of
    /// its path, for the body already faces into the curve by the end of the clip and turned further it ends facing the onlooker.
    /// </summary>
    private static Pose Swerve(Pose p, Moment m) => m.Cue.Side != 0 && m.HasGait && !m.Cue.Says("strafe|step|back")
        ? Steer(p, m).Heading(Gait.OnABend(m) ? 8 : 24).Tilt(0, 6, 8).Tail(0, 20)
        : Steer(p, m);

    private static Moves CrawlerStances() => new()
    {
        // Flat on the ground, it lies with its legs spread wide about it and its tail let down.
        { "lie|lay|lying", p => p.Low(100, 100).AllFeet(30, 0).Tail(-16) },
        // Sitting, a scorpion draws its feet in round it, so that every knee stands up high above it, and rests with its body held
        // up a little below its standing height. A spider sits back on its abdomen, the front of its body raised and its forelegs
        // held up and forward: with its legs only drawn in, its knees bunched about it read as the body turning on the spot.
        { "sit", 2.5f, (p, m) => Stung(m) ? p.Low(30, 22).Tilt(-6).Tail(8).AllFeet(-30, 0) : SitUp(p) },
        { "hide", p => p.Low(100, 100).AllFeet(-22, 0).TailTip(20, 60) },
    };

    private static Moves CrawlerGaits() => new()
    {
        { "^turn", 2.4f, (p, m) => TurnOnTheSpot(p, m, 90, 2) },

        // A jump from a run is a jump, and not a run.
        { "jump", 1.3f, Jump },

        // Backing, its short steps beside its long body take seven strides in the clip, so that it is seen to give ground by
        // about its own length, tail first.
        { "(crawl|walk) back(wards)?$", 7, Gait.Laps(7, (p, m) => Walk(p, m, 0.9f)) },

        // Round a bend it takes two strides in the clip, so that it is seen to go some way along the curve and not to pivot where
        // it stands.
        { "^(crawl|walk) (left|right)$", 2.4f, Gait.Twice((p, m) => Walk(p, m, 1)) },
        { "^walk slow (left|right)$", 3.4f, Gait.Twice((p, m) => Walk(p, m, 0.78f)) },

        // Round an inside corner it turns right in two quick steps; round an outside one it turns left, leaning out, in three.
        { "corner inside", 2.4f, (p, m) => TurnOnTheSpot(p.Tilt(0, 10), m, 90, 2) },
        { "corner outside", 2.4f, (p, m) => TurnOnTheSpot(p.Tilt(0, -14).Look(0, -24), m, -90, 3) },
        { "sprint|run fast", 0.4f, (p, m) => Dash(p, m, 1.2f) },
        { "run", 0.5f, (p, m) => Dash(p, m, 1) },
    };

    /// <summary>
    /// A crawler runs low and fast, its legs lifting high in two alternating sets; however hard it runs, each leg sweeps no further
    /// than its neighbours on that side, which swing the other way and would otherwise be crossed.
    /// </summary>
    private static Pose Dash(Pose p, Moment m, float effort) =>
        Scuttle(p.Low(30 * effort, 22 * effort).Tilt(3), m, Gait.Trot with { Duty = 0.42f, Stride = 80, Lift = 34 * effort });

    /// <summary>Turns on the spot by so many degrees to the right, in so many cycles of steps, with no planted foot sliding.</summary>
    private static Pose TurnOnTheSpot(Pose p, Moment m, float degrees, int cycles) => Scuttle(p.Heading(degrees * m.Time),
        m with { Time = m.Time * cycles % 1 }, Gait.Trot with { Duty = 0.62f, Lift = 20, Pivot = degrees / cycles });

    private static Moves CrawlerActions() => new()
    {
        { "faint", 2.2f, Swoon, Whole },
        { "death", 2.2f, CurlUp, Whole },
        // It springs up off a crouch with every leg drawn in round it, drops still balled up and lands on spread legs.
        {
            "cannonball", 1.6f,
            Gesture(p => p.Low(40, 40).AllFeet(8, 0), p => Balled(p).Rise(120), p => Balled(p).Rise(320).Tumble(14), p => Balled(p).Rise(100),
                p => p.Low(34, 34).AllFeet(12, 0)),
            Whole
        },
        { "claw stinger", 1.4f, Gesture(p => p.Tilt(-8).Paws(26, 30, 0).Tail(-18), p => Stinging(p).Paws(-14, 16, 10), p => p.Tail(22)) },
        { "sting", 1, Gesture(p => p.Tail(-22).Low(20, 0), p => Stinging(p).Paws(16, 20, 0), p => p.Tail(22)) },
        {
            "double claw", 1.2f,
            Gesture(p => p.Hips(0, 0, -25).Tilt(-12).Paws(34, 34, 0).Tail(-10), p => p.Hips(0, 0, 45).Tilt(-4).Paws(-12, 12, 14).Tail(14))
        },
        // Eating, it stoops its front over the food and works at it under its head in repeated beats: the forelegs draw it in
        // together and the front dips to it with each bite.
        {
            "eat", 2.4f, (p, m) =>
            {
                var bite = MathF.Pow(m.Pulse(4), 2);
                return p.Tilt(22 + 8 * bite).Low(10, 40 + 14 * bite).Paws(-46 - 10 * bite, 18 + 10 * bite, -10, 40).Tail(10);
            }
        },
        { "hit", 0.9f, (p, m) => m.Cue.Side == 0 ? Mirrored(Recoil)(p, m) : Recoil(p, m) },
        { @"^(stand|sit|lay(ing)?)( idle| \d)?$|^idle breath", 3, Fidget },
        { "special", 2.4f, (p, m) => p.Tilt(-10).LeftPaw(-10, 60 + 18 * m.Sway(2), -10).RightPaw(-10, 60 - 18 * m.Sway(2), -10) },
    };

    /// <summary>
    /// Struck, it is knocked back and away from the blow, cowers low with its legs drawn in and the body tipped away, the legs on the
    /// struck side snatched up off the ground, then steadies itself again. A blow that names no side lands on the near flank, so
    /// that it is knocked over away from the viewer, for rolled towards them it shows its raised claws and reads as a threat.
    /// </summary>
    private static Pose Recoil(Pose pose, Moment m)
    {
        // Struck in front, it is shoved bodily back and ducks its front down lower than its rear, away from the blow, the forelegs
        // or claws kept on the ground and dragged a little back under it: the front jerked up, or left higher than the rear with the
        // forelegs raised off the ground, reads as rearing to strike, and forelegs flung out ahead as a lunge. Sitting or lying, the low body has less to lose but still jerks, or the blow would hardly show.
        // Sitting, it is already crouched down on legs drawn in, so it is jerked up off them instead of lower, and the forelegs are
        // snatched up rather than back, or they would sweep through the legs behind them.
        var side = m.Cue.Side != 0 ? 1 : 0;
        var seated = m.Cue.Says("sit") ? 1 : 0;
        var front = (m.IsStanding ? 1 : seated == 1 ? 0.8f : 0.5f) * (1 - side);
        var back = -30 * front * (1 - 0.7f * seated);
        // Any blow also knocks it bodily aside and rolls it over away from the blow, the near legs snatched up and the tail lashed
        // out the other way, for a body only shoved straight back and crouched reads as a pause in its crawl.
        var aside = side != 0 ? 1 : 0.7f;
        return Blow(Gesture(
            p =>
            {
                p[Channel.Foot, Pose.RightFore] += new Vector3(-6 + 4 * front + 6 * seated, 30 * side, back);
                p[Channel.Foot, Pose.LeftFore] += new Vector3(-6 + 4 * front + 6 * seated, 30 * (1 - side) - 30 * front, back);
                return p.Low((34 - 18 * front) * (1 - seated) - 14 * seated, (44 - 10 * front) * (1 - seated) - 14 * seated)
                    .Hips(-36 * aside, 0, -26 * (1 - side) - 30 * front)
                    .Tilt(6 * (1 - side) + 4 * front, 0, -24 * aside).Tail(-14 - 10 * front, 24 * aside).TailTip(-12, 16 * aside);
            },
            p =>
            {
                p[Channel.Foot, Pose.RightFore] += new Vector3(-4 + 4 * front, 14 * side, 0.65f * back);
                p[Channel.Foot, Pose.LeftFore] += new Vector3(4 * front, 0, 0.65f * back);
                return p.Low(26 * (1 - seated) - 6 * seated, (32 + 4 * front) * (1 - seated) - 6 * seated)
                    .Hips(-40 * aside, 0, -30 * (1 - side) - 4 * front)
                    .Tilt(3 * (1 - side) + 2 * front, 0, -14 * aside).Tail(-8 - 6 * front, 14 * aside).TailTip(-6, 8 * aside);
            },
            p => p.Low(8, 8).Hips(-10 * aside, 0, -10 * (1 - side)).Tail(-2)))(pose, m);
    }

    /// <summary>
    /// Waiting, every foot stays where it stands: the body breathes, rising and sinking on its legs, and once in the clip it lifts
    /// one foreleg high to feel the air in front; the body only sways, for swung round or rocked on its many planted legs it
    /// would seem to turn, or set off, on the spot.
    /// </summary>
    private static Pose Fidget(Pose p, Moment m)
    {
        var feel = MathF.Pow(m.Pulse(), 4);
        p[Channel.Foot, Pose.RightFore] += new Vector3(0, 26 * feel, 8 * feel);
        return p.Low(6 + 6 * m.Sway(2), 6 + 6 * m.Sway(2)).Hips(1.5f * m.Sway(), 0).Tilt(-3 * feel, 0, 2 * m.Sway())
            .Tail(6 * m.Sway(2), 12 * m.Sway(1, 0.4f)).TailTip(8 * m.Sway(2, 0.2f));
    }

    /// <summary>Down on its belly, every leg drawn in with its end curled under the body.</summary>
    private static Pose LegsCurledUnder(Pose p) => p.Low(100, 100).Aloft().AllFeet(-55, 12, 110).Settle().Tilt(4).Tail(-14).TailTip(-20);

    private static bool Stung(Moment m) => m.Figure.Tail.Count > 3;

    /// <summary>Back on its abdomen, the front raised and the forelegs up and forward.</summary>
    private static Pose SitUp(Pose p) => p.Low(10, -20).Tilt(-30).Tail(10).AllFeet(10, 0).Paws(0, 60, 40);

    private static Pose Stinging(Pose p) => p.Tilt(14).Spine(-12).Hips(0, 14, 22).Tail(118).TailTip(-92);

    private static Pose Balled(Pose p) => p.Aloft().AllFeet(-88, -14, 62);

    /// <summary>
    /// The body sways one way and back and sinks with nothing raised, the legs give way, the belly comes down on the ground, and
    /// the tail sags after it. It is never swung round, which reads as a turn.
    /// </summary>
    private static Pose Swoon(Pose pose, Moment m)
    {
        // A scorpion's legs are set low on a long body, and draw up further before its belly reaches the ground, while its claws
        // fall open and wide at the level of its belly and its tail uncurls from over its back: claws kept up with the tail still
        // arched read as a strike.
        if (Stung(m))
        {
            return Once(
                p => m.InStance(p).Low(12, 18).Tilt(2, 0, -8).Tail(-24).Paws(6, -6, 6, -10),
                p => p.Low(60, 80).Tilt(6, 0, 8).AllFeet(10, 0).Paws(14, -10, 10, -20).Tail(-70).TailTip(-40),
                p => p.Aloft().AllFeet(34, 62, 30).Paws(24, 42, 16, -20).Settle().Tail(-120).TailTip(-70))(pose, m);
        }

        // A spider goes limp from wherever it was, lying, sitting or standing: its long legs buckle under the sinking body and,
        // once it is down, draw in and curl beneath it. Left spread flat about it, they read as lying down.
        var down = m.Cue.Says("lie|lay|lying|sit");
        return Through(
            m.InStance,
            p => m.InStance(p).Low(down ? 0 : 12, down ? 0 : 18).Tilt(2, 0, -8).Tail(-10).Paws(0, 0, 6),
            p => (down ? m.InStance(p) : p.Low(60, 80).AllFeet(10, 0)).Tilt(6, 0, 8).Tail(-20).TailTip(-20),
            LegsCurledUnder)(pose, m);
    }

    /// <summary>It rolls onto its back, and its legs close over its belly.</summary>
    private static Pose CurlUp(Pose pose, Moment m) => Through(
        m.InStance,
        p => m.InStance(p).Tilt(-14).LeftPaw(-10, 40, 0),
        p => p.Low(70, 70).Tilt(0, 0, 14).AllFeet(-20, 0),
        p => p.Aloft().AllFeet(-40, -22, 20).Tumble(0, 0, 165).Settle().Tail(-16).TailTip(-40),
        p => p.Aloft().AllFeet(-96, -40, 110).Tumble(0, 0, 176).Settle().Tail(-16).TailTip(-60))(pose, m);
}
