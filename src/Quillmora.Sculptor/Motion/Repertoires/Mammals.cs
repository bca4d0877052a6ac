using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

/// <summary>What mammals do in ways of their own; for the rest they do as other beasts do. This file reads their labels.</summary>
internal static partial class Mammals
{
    private static readonly (string, string)[] Idioms =
    [
        ("fall to side", "topple"),
        ("^lay wake( up)?$", "rousing sleep lying"),
        ("^(go to sleep|start sleeping)$", "bedding sleep"),
        ("^wake up$", "rousing sleep"),
        ("ready to pounce", "coiled"),
        ("^hunt turn around$", "turn around hunt"),
        ("^run( attack)? turn( around| quick)?$", "wheel"),
        ("^bite shake$", "worry"),
        ("^fight mode$", "ready"),
        ("^start danc(e|ing)$", "rising danc"),
        ("^(end|stop) poop(ing)?$|^poop(ing)? end$", "kicking poop"),
        ("^(jump )?landing$", "jump touching"),
        ("^jump start$", "jump up"),
        ("^(running|gallop\\w*|run) stop.*", "halt"),
        .. Beasts.Idioms,
    ];

    /// <summary>
    /// Hoofed animals go down on their knees first, and get up hind end first. So do the heavy ones going down, for their short legs
    /// folding all at once would lower the body too little to show.
    /// </summary>
    private static readonly (string, string)[] GrazersIdioms =
    [
        ("^(lie down|start rest|stand to lie)$", "kneeling lie"),
        ("^go to sleep$", "kneeling sleep"),
        ("^(stand up|get up|end rest|lie to stand)$", "heaving lie"),
        ("^wake up$", "heaving sleep"),
        ("falling recover", "rousing on side"),
    ];

    /// <summary>To an animal that often goes upright, standing means that.</summary>
    private static readonly (string, string)[] RearersIdioms =
    [
        ("^stand up$", "stand to on hind"),
        ("^standing$|^stand attack$", "on hind $0"),
    ];

    private static Repertoire Common => field ??= new((p, m) => p.Hips(0, -0.6f * m.Pulse()), Stances(), Gaits(),
        new() { Passages(), Mishaps(), Attacks(), Habits() })
    {
        Idioms = [("^stand(ing)? up$", "sit to stand"), .. Idioms],
        Steering = Steer,
        Poise = 0.3f,
    };

    public static Repertoire For(Style style) => Common with
    {
        Actions = style.HasFlag(Style.Hoofed) || style.HasFlag(Style.Heavy) ? new() { GrazersActions(), Common.Actions } : Common.Actions,
        Idioms = style.HasFlag(Style.Hoofed) ? [.. GrazersIdioms, .. Idioms]
            : style.HasFlag(Style.Heavy) ? [("^(lie|lay) down$", "kneeling lie"), .. Common.Idioms]
            : style.HasFlag(Style.Lumbering) || style.HasFlag(Style.Hunched) ? [.. RearersIdioms, .. Idioms]
            : style.HasFlag(Style.Watchful) ? [.. RearersIdioms, ("^stand(?=$| to walk$| look around$)", "on hind"), .. Idioms]
            : style.HasFlag(Style.Dextrous) ? [("^sit to lie$", "settling lie"), .. Common.Idioms]
            : Common.Idioms,
    };

    /// <summary>Curves the back into a turn and leans into it at speed, or else turns the head that way.</summary>
    private static Pose Steer(Pose p, Moment m)
    {
        var cue = m.Cue;
        var sharpness = cue.Says("quick|around") ? 1.6f : 1;
        if (cue.Side != 0 && cue.Says("look"))
        {
            // The eyes and head swing round to the side first, the nose well out that way but not square on, for a head turned
            // right round to its left looks straight at the onlooker, who sees it looking at them and not at something beside it.
            // The neck curves round after the head and the shoulders follow it a little; they hold there, the head raised a
            // little and held still, fixed on what it has seen, with the ears pricked towards it and the jaws shut, so that it
            // reads as looking at something and not as a glance about. The weight shifts onto that side and the near forefoot
            // steps round, while the hips stay square over the feet, for a body swung round with the head would read as turning
            // to face the other way.
            // Looking up or down as well, the neck comes round with the head, so that the first frames already show which side it
            // looks to: a head caught part way round faces the onlooker and shows only its height.
            var (turn, lead) = (cue.Climb != 0 ? m.Peering : m.Following, m.Peering);
            var step = MathF.Sin(MathF.PI * Ease.Step(0, 0.15f, m.Time)) + MathF.Sin(MathF.PI * Ease.Step(0.86f, 1, m.Time));
            p.NeckUp(22 * lead).Neck(0, 50 * turn, 6 * turn).Head(-8 * lead, 32 * lead, 8 * lead)
                .Spine(0, 6 * turn).Curve(4 * turn).Tilt(0, 0, 8 * turn).Hips(9 * turn, 0).RightPaw(7 * turn, 10 * step, 5 * turn)
                .Tail(0, -8 * turn).EarsBack(-32 * lead).ShutJaw();
        }
        else if (cue.Says("turn|rotate"))
        {
            // Turning on the spot, the head swings well round ahead of the body and the back bends into the turn, so that still
            // frames show which way it goes, where short steps in place with the body straight would read as a walk.
            var spot = cue.Says(@"^turn\b|rotate") && !cue.Says("two leg|around") ? m.Is(Style.Lumbering) ? 1.1f : 1.3f : 1;
            p.Curve((cue.Says("two leg") ? 10 : 26) * sharpness * spot).Look(0, 26 * sharpness * spot).Tail(0, 22 * sharpness * spot)
                .Tilt(0, 0, cue.Says("run|gallop|sprint|canter") ? 11 : 2);
        }
        else if (cue.Side != 0 && cue.Says("swim|in water|float") && m.HasGait)
        {
            // Swimming round a curve, it stays upright with its back level in the water, its head leading round and its body
            // following in a bow, for a lean or a foot swung across would read as a roll or as rearing round.
            p.Curve(30).Look(0, 30, 0).Tail(0, 36);
        }
        else if (cue.Side != 0 && !cue.Says("strafe|hit|faint|death|trunk|roll|bite|claw|swing|swipe|^attack"))
        {
            // On a curve the head leads into it, and the body swings round on its legs to face the way it goes, bends round it like
            // a bow and leans in; a head turned much further than the shoulders would make it a look back over them. The legs on
            // the inside of the bend take the shorter steps. At a walk the forefeet are set down inside the curve while the hind feet swing out, less so
            // under a broad chest, where the outer foreleg would swing in under the ribs.
            // A trot bends round by half as much, the tail trailing behind, for its springing legs already carry it round, and a
            // body bent further would read as a spin with the tail swung in beside the chest. A sneak bends round by half as much
            // too, its short steps kept under the body, for a forefoot set down wide of the curve would read as the reach of a run.
            var trots = cue.Says("trot");
            var bend = cue.Says("two leg") ? 0.4f : trots || cue.Says("sneak|creep") ? 0.5f : 1;
            var fast = cue.Says("run|gallop|sprint|canter");
            var heavy = m.Is(Style.Lumbering);
            // At speed the body stays nearly straight and banks into the curve instead, the tail streaming out behind, for a body
            // bent hard round at a gallop reads as a spin. It banks no further than a quarter of a right angle, for a body tipped far
            // over and rocking with each bound reads as a buck. At any pace the head looks well into the turn ahead of the body, so
            // that the way it is coming round shows in every frame.
            var lead = cue.Says("two leg") ? 0.5f : 1;
            // A walk comes round only a little over half a right angle in the clip, so the curve must show in the body: bent round it
            // from the hips to the nose, so that a still frame of the stride shows the arc it walks.
            p.Curve((fast ? heavy ? 16 : 22 : heavy ? 20 : trots ? 22 : 24) * bend).Look(-4, (fast ? 26 : trots ? 30 : 36) * lead, 8 * bend)
                .Tail(0, (fast ? 8 : trots ? 16 : 28) * bend).Tilt(0, (fast ? 6 : heavy ? 10 : 8) * bend, fast ? heavy ? 16 : 22 : 12);
            // The inside feet step short and the outside ones long, as the outside of the arc is the longer way round.
            for (var leg = Pose.LeftHind; leg <= Pose.RightFore; leg++)
            {
                p[Channel.Foot, leg].Z *= leg % 2 == 1 ? 1 - 0.3f * bend : fast || trots ? 1 : 1 + 0.12f * bend;
            }

            if (!fast)
            {
                var across = (heavy ? 5 : 12) * bend;
                p.Spine(0, (trots ? 5 : 6) * bend);
                p[Channel.Foot, Pose.RightFore].X += across;
                p[Channel.Foot, Pose.LeftFore].X -= across;
                p[Channel.Foot, Pose.RightHind].X -= across / 2;
                p[Channel.Foot, Pose.LeftHind].X += across / 2;
            }
            else
            {
                // Banked into the curve, it sets every foot down wide of it, so that the legs slant in under the body; the inner hind
                // foot swings past the forefoot on the outside of it.
                for (var leg = Pose.LeftHind; leg <= Pose.RightFore; leg++)
                {
                    p[Channel.Foot, leg].X += (leg % 2 == 0 ? 1 : -1) * (heavy ? 0 : 16) * bend;
                }

                p[Channel.Foot, Pose.RightHind].X += 8 * bend;
            }
        }

        p.Heading(Gait.Rounding(m));
        // Walking down, the slope is left out of the footing: hind feet stood up on it float above the flat ground it is seen on,
        // and read as the leap of a canter. The walk itself pitches the body down it.
        if (cue.Says("uphill|downhill|incline|decline") && !(cue.Climb < 0 && m.HasGait))
        {
            // The weight is thrown towards the top of the slope: climbing, it leans into it with the head stretched low and forward
            // and the hind legs driving from behind it.
            p.Uphill(18 * cue.Climb).Hips(0, 0, 12 * cue.Climb).Look(22 * cue.Climb);
            return cue.Climb > 0 ? p.NeckDown(20).Feet(0, 0, -10) : p;
        }

        if (cue.Says("look") && cue.Climb != 0)
        {
            // A look up or down swings the head there quickly and holds it still through most of the clip, so that it reads as a
            // look at something and not as the way the head is carried, and comes back at the end, the jaws shut and the ears
            // pricked at what it looks at.
            // Straight down, the neck is held up at the height of the shoulders and the head tips steeply nose-down from it at the
            // ground a little ahead, the nose well clear of it: a neck let down to bring the muzzle near the ground reads as eating
            // or sniffing there. Straight up, the neck lifts and the head tips far back, the nose pointing up high at something
            // overhead and held still there; the forequarters rise after it. Tipped back only part way, it reads as sniffing the air.
            // To one side, it tips there as it turns: up, the chin is raised only a little way and the forequarters rise after it,
            // for a muzzle tipped far up on a head turned away reads as sniffing the air; down, the neck stays up and the head tips
            // down well clear of the ground, deep enough that a head turned away from the onlooker still shows it dipped and not
            // merely turned. A head carried low already, on a neck that runs level from the shoulders, looks down from a neck raised
            // only a little and cocked well over, the ears turned back: raised to the height of the shoulders and tipped nose-down, it
            // tucks the face into the chest, out of sight.
            var held = m.Peering;
            (float raise, float neck, float head, float cock, float tilt, float hips, float ears) = (cue.Climb > 0, cue.Side != 0) switch
            {
                (true, false) => (44, -16, -44, 5, -7, 0, -45),
                (false, false) when m.Figure.CarriesHeadLow => (28, 12, 38, 12, 0, 6, -20),
                (false, false) => (50, 6, 38, 3, 0, 4, 14),
                (true, true) => (14, -6, -26, 0, -4, 0, -45),
                (false, true) => (0, 14.4f, 20.8f, 0, 0, 0, -20),
            };
            p.NeckUp(raise * held).Neck(neck * held).Head(head * held, 0, cock * held).Tilt(tilt * held).Hips(0, 0, hips * held)
                .EarsBack(ears * held).ShutJaw();
        }
        else if (cue.Says("attack") && !cue.Says("claw|attack high"))
        {
            p.Neck(-26 * cue.Climb).Head(-10 * cue.Climb);
        }

        // A figure is first seen from its left, so whatever names no side is done on that one. One that falls shows it the belly.
        var keepsItsSide = cue.Side != 0 || cue.Says("faint|death|fall|toppl|on side|on back|roll|turn") || m.HasGait;
        return keepsItsSide ? p : p.Mirror();
    }

    private static Moves Passages() => new()
    {
        // A heavy beast with no trunk to hold up lays its chin on the ground at the last, for its belly has too little way to go
        // down on such short legs to show that it lies.
        {
            "kneeling", 2.6f,
            // Going down to sleep, it lies a moment with the head still up and the eyes open, and then lays the head down and shuts
            // its eyes, which it holds to the end: lying down alone does not show it falling asleep.
            (p, m) => (m.Cue.Says("sleep") && !m.Is(Style.Heavy)
                ? Once(k => k.NeckDown(30), Kneel, Sinking, k => Prone(k, m).NeckLevel(30).Look(-8, 6), m.InStance, m.InStance)
                : Once(k => k.NeckDown(30), Kneel, Sinking,
                    m.Is(Style.Heavy) && !HasTrunk(m) ? k => m.InStance(k).NeckDown(80) : m.InStance))(p, m),
            Whole
        },
        // A beast that sits up on its haunches lies down from there by letting its front down, the rump kept on the ground all the
        // while, for the body lifted clear of it on the way reads as getting up out of the sit.
        {
            "settling", 2.4f,
            (p, m) => Through(k => Sit(k, m), k => Sit(k, m), k => Sit(k.Copy(), m).Blend(Lie(k, m), 0.5f).Settle().Look(10),
                k => ChinDown(Lie(k, m)))(p, m),
            Whole
        },
        // Waking, a hoofed animal lifts its head where it lies, opens its eyes and yawns with its muzzle thrown up before it heaves
        // itself up hind end first; one that only rises reads as getting up.
        {
            "heaving", 2.6f,
            (p, m) => m.Cue.Says("sleep")
                ? Through(m.InStance, k => Stirring(k, m), k => Yawning(k, m), Kneel, OnOneKnee, k => k)(p, m)
                : Through(m.InStance, Sinking, Kneel, OnOneKnee, k => k)(p, m),
            Whole
        },
        // Settling to sleep goes slowly and in stages: it turns round once on the spot with its nose down to the place, sits,
        // lies down with the head still up, lowers the head round towards its flank with the eyes shut, and only then curls up; a
        // head dropped straight down before it reads as going limp, and one that only lies down reads as lying down, not going to
        // sleep. An ape only slumps over where it sits.
        {
            "bedding", 4.4f,
            (p, m) =>
            {
                if (m.Is(Style.Hunched))
                {
                    return Once(k => Propped(k, m), k => Prone(k, m).EyesShut(), m.InStance)(p, m);
                }

                const float turning = 0.3f;
                if (m.Time < turning)
                {
                    return Circling(p, m with { Time = m.Time / turning });
                }

                return Once(k => FacingIn(Propped(k, m).Look(0, 10), m), k => Prone(k, m).Look(-6).EarsBack(20),
                    k => FacingIn(Prone(k, m).NeckDown(50).Neck(0, 34).Head(-16, 16, 12).EarsBack(30).EyesShut(), m),
                    m.InStance)(p, m with { Time = (m.Time - turning) / (1 - turning) }).Heading(360);
            },
            Whole
        },
        // Waking, it first lifts its head where it lies and opens its eyes, rolls up on to its chest and yawns there with its forelegs
        // stretched out before it, props itself up and looks about, bows low over its forelegs with the rump raised, and only then
        // stands: a body that just rises reads as getting up, and the yawn and the stretch are what show it woke. Waking to lie on, it
        // looks about from where it lies once it has yawned. An ape has no bow to make, and a heavy beast's legs are too short to show
        // one, so they look about a second time instead.
        {
            "rousing", 3.6f,
            (p, m) => m.Cue.Says("lying")
                ? Through(m.InStance, k => Stirring(k, m), k => Yawning(k, m), k => Lie(k, m).Look(-8, 34).EarsBack(-15),
                    k => Lie(k, m))(p, m)
                : m.Cue.Says("sleep")
                ? Through(m.InStance, k => Stirring(k, m), k => Yawning(k, m), k => LookingAbout(k, m),
                    k => m.Is(Style.Hunched) || m.Is(Style.Heavy) ? LookingAbout(k, m).Look(0, -40) : Bowing(k), k => k)(p, m)
                : Through(m.InStance, k => Prone(k, m), k => Propped(k, m), k => k)(p, m),
            Whole
        },
    };

    /// <summary>On its chest with the head thrown up, the jaws wide and the eyes screwed shut, the forelegs stretched out before it.</summary>
    private static Pose Yawning(Pose p, Moment m)
    {
        Prone(p, m).NeckUp(40).Neck(-10).Head(-34).Jaw(44).Lidded(80).EarsBack(35).Trunk(60);
        return m.Is(Style.Hoofed) || m.Is(Style.Hunched) ? p : p.ElbowsDown().Paws(0, 0, 18);
    }

    /// <summary>Propped up on its forelegs, the head raised and turned to look about it.</summary>
    private static Pose LookingAbout(Pose p, Moment m) => Propped(p, m).NeckUp(20).Look(-6, 34).EarsBack(-15);

    /// <summary>The play bow of a stretch: the chest down between forelegs reached far out, the rump up on straight hind legs.</summary>
    private static Pose Bowing(Pose p) =>
        p.Low(6, 86).Arch(-12).ElbowsDown().Paws(0, 0, 26).NeckLevel(40).Head(-16).EarsBack(20).Tail(30, 0);

    /// <summary>
    /// One turn round on the spot in four short steps of each foot, the head low over the ground, easing in from the stance and
    /// back into it so that it comes to a stand facing as it began.
    /// </summary>
    private static Pose Circling(Pose p, Moment m)
    {
        var walk = Walk(p.Copy(), m with { Time = m.Time * 4 % 1 }, IsLowSlung(m) ? 0.35f : 0.6f, 90).NeckLevel(40).Head(12).Tail(0, 30);
        return p.Blend(walk, Ease.Step(0, 0.2f, m.Time) * Ease.Step(1, 0.8f, m.Time)).Heading(360 * Ease.Step(0, 1, m.Time));
    }

    private static Pose Stirring(Pose p, Moment m)
    {
        // Still curled as it slept, it lifts its head clear of the ground and blinks about, the ears pricked. A hoofed animal's
        // head, laid back along its flank, swings round to the front on the way up, and a heavy beast on its side half rolls on
        // to its chest to lift its head.
        if (m.Is(Style.Hoofed) || m.Is(Style.Heavy) || m.Is(Style.Hunched))
        {
            var up = Prone(p.Copy(), m).NeckUp(20).Look(-14, 24).Trunk(50);
            m.InStance(p).Blend(up, m.Is(Style.Hoofed) ? 0.7f : 0.45f);
        }
        else
        {
            m.InStance(p).NeckDown(-55).Look(-26, 16);
        }

        p.EarsBack(-30).Trunk(30);
        p[Channel.Eyelids].X = 0;
        return p;
    }

    private static bool IsDown(Pose p) => p[Channel.Low].Y > 85;

    private static bool IsSeated(Pose p) => p[Channel.Posture].X > 0;

    private static bool IsErect(Pose p) => p[Channel.Tilt].X < -35;

    private static bool IsLongNecked(Moment m) => m.Is(Style.Pacing) && m.Figure.Neck.Count > 3;

    /// <summary>A dog that is far longer than it is tall.</summary>
    private static bool IsLowSlung(Moment m) => m.Figure.Style == Style.None && Length(m) > 1.7f;

    private static float Length(Moment m) => Gait.Length(m.Figure);

    private static bool HasTrunk(Moment m) => m.Figure.Trunk.Count > 0;
}
