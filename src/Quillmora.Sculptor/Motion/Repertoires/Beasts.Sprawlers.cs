using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

// Lizards and crocodiles: long, low bodies that bend from side to side and hardly at all up and down.
internal static partial class Beasts
{
    public static Repertoire Sprawlers => field ??= Repertoire with
    {
        Idioms = [(".*(wake|awaken).*", "rousing"), .. Repertoire.Idioms],
        Stances = new()
        {
            { "sleep", 4, (p, m) => Prone(p).Spine(0, 14).NeckLevel(100).Look(6 + m.Sway(), 16).Tail(0, 30).TailTip(0, 45).EyesShut() },
            { "bask", 4, Bask },
            { "rest", 3, (p, m) => Sinuous(p.Low(45, 25)).Look(-12 + 5 * m.Sway(2, 0.2f), 18 * m.Sway()).Tail(8, 10 * m.Sway(1, 0.3f)) },
            Repertoire.Stances,
        },
        Gaits = new()
        {
            { "wait", 4, Lurk }, { "swim|water", 1.4f, Scull }, { "jump", 1.3f, Spring },
            // A long body backs in steps so short beside it that two strides carry it back only a quarter of its length: it takes
            // seven, so that it is seen to give ground by about its own length.
            { "walk back(wards)?( left| right)?$", 7, Gait.Laps(7, (p, m) => Walk(p, m, 0.9f)) },
            // Round a bend its short steps beside its long body take three strides in the clip, so that it is seen to go some way
            // along the curve and not to swing round where it stands.
            { "^(walk|crawl) (left|right)$", 3.6f, Gait.Laps(3, (p, m) => Walk(p, m, 1)) },
            Repertoire.Gaits,
        },
        Actions = new()
        {
            { "(swim|water).*faint|faint in water", 2.5f, Capsize, Whole },
            { "faint", 2.4f, SinkDown, Whole },
            {
                // Waking, it lies still with its chin on the ground and its eyes shut, opens them and lifts its head a little,
                // gapes wide with the head thrown up, looks about, then heaves its belly up off the ground on its legs before it
                // settles into its stance, for a body so low changes too little between lying and standing to show it getting up.
                "rousing", 3.6f,
                Through(p => Prone(p).NeckLevel(100).Look(8).EyesShut(), p => Prone(p).NeckLevel(100).Look(-8, 8),
                    p => Prone(p).Look(-30, 6).Jaw(55).Lidded(60), p => Prone(p).Look(-18, 30), p => p.Low(-24, -30).Look(-16), p => p),
                Whole
            },

            // Dying, it rolls over stiffly and ends on its back with its legs out and its head thrown back.
            {
                "death", 2.2f, Once(p => p.Settle().Look(-26, -14).Jaw(30), p => Tucked(p, 70).Spine(0, 14).Jaw(16), p => Upturned(p).Look(20)),
                Whole
            },
            { "roll upright", 1.6f, Through(Upturned, p => OnItsSide(p, 85, false), p => p), Whole },
            { "roll (left|right)", 1.8f, DeathRoll, Whole },
            {
                "splash", 1.4f,
                Gesture(
                    p => p.Tilt(-12).Look(-30, 14).Jaw(30).Tail(20, 40).TailTip(45, 20),
                    p => p.Tilt(-6).Look(-24, -20).Jaw(40).Tail(26, -30).TailTip(55, -30),
                    p => p.Tilt(5).Look(8).Tail(-8, -30))
            },
            {
                "toss", 1.6f,
                Gesture(p => p.Low(30, 50).Look(8), p => p.Low(55, -12).Look(-52, 8).Jaw(40).Tail(0, 20),
                    p => p.Low(45, 0).Look(-40).Jaw(4))
            },
            {
                "sideways bite", 1.2f,
                Gesture(p => Swing(p, -0.4f).Jaw(16), p => Swing(p, 1).Hips(0, 4, 30).Head(-22, 0, 25).Jaw(44), p => Swing(p, 1.1f).Hips(0, 4, 10))
            },
            { "^(?!.*jump).*(bit|attack)", 1.1f, Snap },

            // Backing away, or with the arms drawn back, it is still struck from the front.
            { "walk back hit|hit arms back", 0.8f, (p, m) => Flinch(p, m with { Cue = m.Cue.As("hit front") }) },
            { "lick eye", 2, (p, m) => Sinuous(p).Head(-12, 0, -10 * m.Pulse()).Jaw(12 * m.Pulse()).Tongue(-100 * m.Pulse()) },
            {
                // Flicking its tongue, it shifts its weight from side to side and swings its head to look about.
                "^idle$", 4,
                (p, m) => Sinuous(p).Hips(4 * m.Sway(), 0).Tilt(0, 6 * m.Sway(1, 0.1f), 3 * m.Sway()).Look(4 * m.Sway(2) - 5, 26 * m.Sway())
                    .Tongue(100 * m.Pulse(3)).Tail(0, 12 * m.Sway(1, 0.4f)).Wave(Channel.SideWave, 8, m.Time)
            },
            Repertoire.Actions,
        },
        Steering = Veer,
    };

    /// <summary>On land the forefeet step round with the shoulders; a rolling body is steered by the roll itself.</summary>
    private static Pose Veer(Pose p, Moment m)
    {
        if (m.Cue.Says("roll"))
        {
            return p;
        }

        var straight = p[Channel.Spine].Y;
        Steer(p, m);
        if (m.Cue.Says("swim"))
        {
            return p.Rise(m.Cue.Climb == 0 ? 0 : m.Cue.Climb > 0 ? 50 : 110);
        }

        // At a walk a long, low body shows a bend only when it is deep: the head and shoulders swing well round into it, and
        // the tail sweeps out behind. Its legs are too short to lean far into a bend at a run: the body stays nearly level, with
        // its belly off the ground. Walking a stretch of a bend, which swings the body round by only a little over half a right
        // angle, it bends round it deeper still, mostly in the tail that follows the curve behind it, with the head leading only a
        // little further, for turned far out ahead of the shoulders it reads as a look at the onlooker.
        if (Gait.OnABend(m))
        {
            StridingRound(p, m).Spine(0, 20).Look(0, 12).Tail(0, 46);
        }
        else if (m.Cue.Side != 0 && m.HasGait && !m.Cue.Says("strafe|step|back|look|turn|run|sprint"))
        {
            p.Spine(0, 12).Look(0, 22).Tail(0, 26);
        }

        return StepRound(m.Cue.Says("run") && m.Cue.Side != 0 ? p.Tilt(0, 0, -7).Hips(0, 4) : p, p[Channel.Spine].Y - straight);
    }

    /// <summary>A lizard springs off all four feet and flies nearly level, with its legs reaching for the ground ahead.</summary>
    private static Pose Spring(Pose p, Moment m) => Gesture(
        k => k.Low(30, 30).NeckLevel(50).Feet(0, 0, 8),
        k => k.Tilt(-20).Hips(0, 4, 14).Feet(0, 0, -30, 45).PawsFree().Paws(0, 40, 14, 80).Neck(16).Tail(10),
        k => k.Aloft().Rise(50).Tilt(-4).Feet(0, 24, -50, 60).Paws(0, 40, 40, 40).NeckLevel(50).Tail(20),
        k => k.Aloft().Rise(40).Tilt(6).Feet(0, 28, -20, 40).Paws(0, 26, 40, 20).Neck(-10).Tail(24),
        k => k.Low(20, 24).Feet(0, 0, 12).Tail(15))(p, m);

    private static Pose StepRound(Pose p, float degrees)
    {
        p[Channel.Foot, Pose.LeftFore] += degrees * new Vector3(-0.3f, 0, 0.55f);
        p[Channel.Foot, Pose.RightFore] += degrees * new Vector3(0.6f, 0, -0.7f);
        return p;
    }

    /// <summary>Caught in mid-stride: the feet are gathered on the hollow side of the body, and the tail winds away behind.</summary>
    private static Pose Sinuous(Pose p) => p.Tilt(0, 7).Spine(0, -15).Look(0, -4).Tail(0, -46).TailTip(0, 88)
        .LeftFoot(0, 0, 10).RightFoot(2, 0, -14).LeftPaw(2, 0, -6).RightPaw(0, 0, 12);

    /// <summary>
    /// Fainting, it sways from side to side with its eyes closing and its head rolling round, the mouth slack, then sinks slowly
    /// where it stood on to its belly and slumps there, rolled a little over, its legs sprawled loose and its head lolled over on
    /// to its cheek.
    /// The head never reaches out or drops ahead of the body, which would read as a lunge at food; a dead one ends on its back.
    /// </summary>
    private static Pose SinkDown(Pose pose, Moment m)
    {
        Once(
            // The head droops heavily as it sways, and then a foreleg gives, dropping the shoulders, before the body sinks.
            p => m.InStance(p).Tilt(0, 0, 16).Spine(0, 12).Look(28, -18, 30).Jaw(6),
            p => m.InStance(p).Low(16, 34).Tilt(0, 0, -16).Spine(0, -12).Look(30, 18, -30).Jaw(6).EyesShut(),
            p => p.Low(70, 55).Spine(0, 8).Look(14, -14, 16).Jaw(4).EyesShut().Tail(0, 12),
            p => Prone(p).Feet(-6, 0, 6).Paws(-4, 0, 12).Spine(0, 14).NeckLevel(100).Look(10, -26, 10).Jaw(2).EyesShut().Tail(0, 26)
                .TailTip(0, 24),
            // It comes to rest soft, the mouth shut and the legs folded loose at its sides, where a dead one's stick out stiff.
            p => Prone(p).Tilt(0, 0, 8).Feet(14, 0, -24, 40).Paws(18, 0, -18, 50).Spine(0, 18).NeckLevel(100)
                .Look(6, 18, 44).EyesShut().Tail(-4, 26).TailTip(0, 24))(pose, m);
        return Dizzy(pose, m.Time, 0.5f, 16);
    }

    private static Pose Prone(Pose p) => p.Low(100, 100).Feet(8, 0, -22).Paws(10, 0, 2);

    private static Pose Bask(Pose p, Moment m) => m.Cue.Variant switch
    {
        1 => Sinuous(p.Low(100, 25)).Look(m.Sway() - 8, 12 * m.Sway(1, 0.2f)).Jaw(24 * m.Pulse()).Tail(0, 10 * m.Sway(1, 0.4f)),
        2 => Prone(p).Head(m.Sway() - 34).Jaw(34).Tail(0, 30).TailTip(0, 35),
        // Flat on its belly with the legs splayed out wide at its sides, it lies with its jaws gaping and holds them open, the
        // head tipped up only enough to part them; nothing else moves, or the gape would read as a call or a threat.
        _ => Prone(p).Feet(14, 0, -56).Paws(26, 0, -34).NeckLevel(100).Head(-12)
            .Look(0.4f * m.Sway(), -6).Jaw(58 + 2 * m.Sway(1, 0.2f)).Tail(0, -14).TailTip(0, 40),
    };

    /// <summary>The body is bent round into a C, head and tail both swung to the one side.</summary>
    private static Pose Swing(Pose p, float right) =>
        StepRound(p.Low(15, 15).Spine(0, 32 * right).Look(-8, 64 * right).Tail(0, 54 * right).TailTip(0, 38 * right), 30 * right);

    /// <summary>
    /// It draws back on to its hind legs with the jaws shut, gapes as it launches, and drives the whole front of the body out over
    /// the forefeet at its prey, the head low and level, snapping the jaws shut at full stretch and wrenching its hold before it
    /// draws back. A gape held long, with the head lifted, would read as a threat.
    /// </summary>
    private static Pose Snap(Pose pose, Moment m)
    {
        if (m.Cue.Climb > 0)
        {
            return RearAndSnap(pose, m);
        }

        var reach = m.Cue.Says("forward") ? 70 : m.HasGait ? 40 : 66;

        // The forefeet step forward under the shoulders as they lunge, and do not trail back into the chest; the near one is
        // lifted as the strike starts and comes down ahead.
        Pose Lunging(Pose p, float share, float lift = 0)
        {
            p[Channel.Foot, Pose.LeftFore] += new Vector3(4, lift, reach * share);
            p[Channel.Foot, Pose.RightFore] += new Vector3(4, 0, reach * share);
            p[Channel.Ankle, Pose.LeftFore].X += 2 * lift;
            return p.Hips(0, -2, reach * share).NeckLevel(90).Neck(8).Head(4).Tail(4, -24).TailTip(0, 30);
        }

        // It coils with the shoulders pushed up and the head drawn back and high, the jaws shut, and then drives the head down and
        // out at the prey with the jaws gaping and the forequarters dropping after it: a gape with the head lifted reads as a call.
        // The gape comes at the full stretch, with the head held level at the prey, and the jaws snap shut there: jaws opened on the way
        // out and shut with the head dipped at the ground read as a yawn and then a mouthful of food.
        return Gesture(
            p => p.Hips(0, -6, -0.55f * reach).Low(14, -20).Tilt(-8).Neck(-34).Head(22).Jaw(0).Tail(0, 24),
            p => Lunging(p, 0.75f, 16).Low(0, 8).Neck(-4).Head(-2).Jaw(18),
            p => Lunging(p, 1.3f).Low(0, 12).NeckDown(6).Head(-4).Jaw(62),
            p => Lunging(p, 1.3f).Low(0, 12).NeckDown(4).Head(4, 10, 16).Jaw(-2),
            p => Lunging(p, 0.7f).Low(0, 6).NeckDown(2).Head(2, 6, 8).Jaw(-2))(pose, m);
    }

    /// <summary>Striking at something above it, it rears off its forefeet onto its hind legs and tail and snaps upwards.</summary>
    private static Pose RearAndSnap(Pose pose, Moment m) => Gesture(
        p => p.Low(20, 30).Hips(0, -6, -10).Neck(-8).Jaw(10).Tail(0, 16),
        p => p.Tilt(-30).Hips(0, 6, 14).PawsFree().Paws(4, 40, 30, 70).Look(-24).Jaw(52).Tail(-10, -20),
        p => p.Tilt(-22).Hips(0, 4, 18).PawsFree().Paws(4, 30, 36, 60).Look(-10).Jaw(6).Tail(-8, 10))(pose, m);

    /// <summary>
    /// The legs lie back along the flanks and the tail does the work. Swimming on, it floats well clear of the bottom, the tail
    /// sweeping wide from side to side behind it, for a body low over the floor with its tail barely moving reads as lying there.
    /// </summary>
    private static Pose Scull(Pose p, Moment m)
    {
        // Diving, it drives itself down with the whole body: the trunk and tail sweep from side to side in big waves, the head
        // swinging against them, or held nose down and still it would read as resting its snout on the bottom.
        var dives = m.Cue.Climb < 0 && m.Cue.Side == 0 && m.HasGait && !m.Cue.Says("turn") ? 1 : 0;
        var effort = m.Cue.Says("glide") ? 0.3f : 1;
        // Round a turn the tail is bent into it already, and swept further it would swing into the trailing hind feet.
        var sweep = m.HasGait && m.Cue.Says("swim") && m.Cue.Side == 0 && !m.Cue.Says("turn") ? effort : dives;
        return Trailing(p).Rise(25 + 45 * sweep * (1 - dives)).NeckLevel(70).Tilt(0, (6 + 6 * dives) * effort * m.Sway())
            .Spine(0, (-12 - 14 * dives) * effort * m.Sway())
            .Look(0, 14 * dives * m.Sway()).Tail(0, 34 * sweep * m.Sway(1, 0.3f)).TailTip(0, 40 * sweep * m.Sway(1, 0.5f))
            .Wave(Channel.SideWave, (36 + 14 * dives) * effort, m.Time);
    }

    /// <summary>Only the head lies level, at the surface; the rest hangs from it.</summary>
    private static Pose Lurk(Pose p, Moment m) => p.Aloft().Rise(85).Tilt(-22).Spine(8).Look(16).Tail(16)
        .Paws(22, 14 + 4 * m.Sway(), 10, 40).Feet(22, 10 - 4 * m.Sway(), -14, 40).Wave(Channel.SideWave, 14, m.Time);

    private static Pose Trailing(Pose p) => p.Aloft().Paws(34, 30, -90, 330).Feet(16, 30, -120, 330);

    private static Pose Tucked(Pose p, float lean) => Trailing(p).Tumble(0, 0, lean).Settle().NeckLevel(80);

    /// <summary>Lying on its side, the body rests on its lower legs, which hold it a little off the ground.</summary>
    private static Pose OnItsSide(Pose p, float lean, bool afloat) =>
        Tucked(p, lean).Rise(afloat ? 70 : 8 * MathF.Abs(MathF.Sin(float.DegreesToRadians(lean))));

    private static Pose Upturned(Pose p) => p.Aloft().Tumble(0, 0, 176).Settle().Spine(-4, 12).NeckLevel(100).Look(-46, 22).Jaw(12)
        .RightPaw(12, 30, 16, 70).LeftPaw(8, 28, -12, 90).RightFoot(10, 30, -20, 60).LeftFoot(10, 26, 4, 60).Tail(30, 24).TailTip(0, 30);

    private static Pose Capsize(Pose pose, Moment m) =>
        Once(p => p.Look(-22).Jaw(30), p => Upturned(p).Tumble(0, 0, m.Cue.Says("swim") ? -60 : 0))(pose.Aloft().Rise(40), m);

    /// <summary>A spin about the long axis. A second direction in the label bends the body that way as it spins.</summary>
    private static Pose DeathRoll(Pose p, Moment m)
    {
        var cue = m.Cue.As(m.Cue.RightHanded);
        var held = m.Cue.Says("pose");

        // Held in the middle of a roll, it rocks to and fro about its side as it wrenches at what it has in its jaws, and bends
        // hard into the way it turns.
        var bend = (cue.Says("turn left") ? -1 : cue.Says("turn right") ? 1 : 0) * (held ? 2.2f : 1);

        // Rolling as it climbs through the water, it rises clear of the bottom with its tail. Held on its side on land, it lies
        // on the ground with its legs drawn in along its flanks, for propped up on its lower legs it would seem to float; bent
        // hard round, it needs them to keep its tail off the ground.
        var swims = m.Cue.Says("swim");
        if (held && !swims && bend == 0)
        {
            Tucked(p, 80 + 24 * m.Sway()).Paws(-30, -20, 0).Feet(-14, -20, 0);
        }
        else
        {
            OnItsSide(p, held ? 80 + 24 * m.Sway() : 360 * Ease.Step(0, 1, m.Time), swims).Rise(swims ? 30 * MathF.Abs(m.Cue.Climb) : 0);
        }

        return p.Spine(-10 * m.Cue.Climb, 12 * bend).Look(-22 * m.Cue.Climb, 24 * bend).Tail(14 + 26 * m.Cue.Climb, 36 * bend)
            .Head(0, 0, held ? 14 * m.Sway(1, 0.25f) : 0).Jaw(held ? 6 : 0).Wave(Channel.SideWave, 16, m.Time);
    }
}
