namespace Quillmora.Sculptor.Motion;

/// <summary>The repertoire of whatever walks with a level body, on two, four or eight legs. This file has its stances.</summary>
internal static partial class Beasts
{
    private const string Flight = "fly|flight|soar|glid|hover|stationary|floating down";

    public static readonly (string, string)[] Idioms =
    [
        ("ready to (charge|pounce)", "ready"),
        ("(?:start )?go to (.+)|start to (.+)", "stand to $1$2"),
        ("jump up to ledge", "jump up high"),
        ("^down$", "stand to lie"),
        ("take off to glide", "stand to glide"),
        ("^standing up$", "on hind idle"),
        (".*(take ?off|take flight).*", "crouch to fly"),
        ("^(?!.*jump).*landing.*|end fly.*|^land$", "hover to stand"),
        ("^(.*)jump (?:land|end|descent)|^land jump", "$1jump to stand"),
        (".*(wake|awaken).*", "sleep to stand"),
        (".*(rebirth|falling recover).*", "faint to stand"),
        ("^(laying )?get (back )?up|rise from sand", "lie to stand"),
        ("burrow in sand", "stand to hide"),
        ("^sit to stand up$", "sit to stand"),
        ("^stand(ing)? up$", "sit to rear"),
        ("^sit(ting)? down", "stand to sit"),
        ("^(lie|lay) down", "stand to lie"),
        ("^crouch down", "stand to crouch"),
        ("^start standing$", "stand to rear"),
        ("^end standing$", "rear to stand"),
        .. Routine.StartsAndEnds,
    ];

    public static Repertoire Repertoire => field ??= new(Bearing, Stances(), Gaits(), new() { Mishaps(), Attacks(), Habits() })
    {
        Idioms = Idioms,
        Steering = Steer,
    };

    /// <summary>Bends the body into a turn, banking if it is in air or water, leans into a side step, or else turns the head that way.</summary>
    public static Pose Steer(Pose pose, Moment moment)
    {
        var cue = moment.Cue;
        var afloat = cue.Says(Flight + "|swim") || moment.Figure.Plan == BodyPlan.Swimmer;
        var sharpness = cue.Says("sharp|quick|around|bank") ? 1.6f : 1;
        if (cue.Side != 0 && cue.Says("look"))
        {
            // The head swings round quickly, the snout well out at what it has seen but not square on, for a head turned right
            // round to its left looks straight at the onlooker, with the neck curving after it and the forequarters following a
            // little; it holds there, raised a little and still, fixed on it with the jaws shut, through most of the clip, and
            // comes back at the end, so that it reads as looking at something and not as a glance about.
            // A sprawler, whose short neck hardly turns the head on its own, swings its forequarters round further and props its
            // chest up a little on its forelegs, the head cocked at what it has seen.
            // A swimmer's forebody, which has no neck to lead it, swings round as one and holds steady.
            if (moment.Figure.Plan == BodyPlan.Swimmer)
            {
                var swing = moment.Peering;
                pose.Look(-2 * swing, 58 * swing, 6 * swing).Spine(0, 12 * swing).Jaw(0);
            }
            else
            {
                var (turn, lead) = (moment.Following, moment.Peering);
                var props = moment.Is(Style.Sprawling) ? turn : 0;
                pose.Neck(-1 * turn - 3 * props, 46 * turn, 3 * turn + 3 * props)
                    .Head(-8 * lead - 3 * props, 30 * lead, 6 * lead + 3 * props)
                    .Spine(0, 6 * turn + 14 * props).Low(0, -14 * props).Tail(0, -8 * props).Jaw(0);
            }
        }
        else if (cue.Side != 0 && cue.Says("strafe|step") && moment.HasGait && !moment.Is(Style.Counterpoised))
        {
            // Stepping sideways, the body leans the way it goes and stays square to the front. The head only glances that way, for
            // a head and chest turned the way it goes would make it a walk round a bend.
            pose.Tilt(0, 0, 8).Look(-4, 8).Tail(0, -20);
        }
        else if (cue.Says(@"^turn\b|rotate") && !afloat)
        {
            // Turning on the spot, the head leads the body well round and the back bends into the turn, so that still frames show
            // which way it goes, where short steps in place with the body straight would read as a walk.
            // A sprawler's splayed forelegs would be swung down into the ground by its shoulders bent further round.
            var lead = moment.Is(Style.Sprawling) ? 0.5f : 1;
            pose.Spine(0, 10 + 10 * lead).Look(0, 22 + 16 * lead).Tail(0, 18 + 8 * lead);
        }
        else if ((cue.Side != 0 && !cue.Says("strafe|step|hit|faint|death|dodge|trunk|tail|roll")) || cue.Says("turn|corner"))
        {
            // In air or water, with no ground to hold it straight, the body bends into a deeper curve with the head leading well round
            // it, and banks into it. A swimmer banks less than a flier, or its bow would be tipped on end and read as a dive, and it
            // heads into the turn, its tail following, for a tail swung wide would point the body out of it. A beast swimming at the
            // surface stays upright, its back out of the water, and only bends round with its head leading, or it would read as a roll.
            // A trot or canter bends round by half as much, its tail trailing nearly straight, for its springing legs already carry it
            // round, and bent further it would read as a spin with the tail swung in beside the chest.
            // On the ground, a curve that names no turn bends the body round by less again, so that it reads as going on round a
            // bend and not as turning to face the onlooker or away; a bird keeps its bend, which holds its wingtips clear.
            var springs = cue.Says("trot|canter") && !afloat ? 0.5f
                : afloat || moment.Is(Style.Feathered) || cue.Says("turn|corner|sharp|quick|around|bank") ? 1
                // A sprawler backing round swings its hips further round, clear of the hind thigh that reaches back under them.
                : moment.Is(Style.Sprawling) && cue.Says("back") ? 0.9f : 0.6f;
            var (bend, swims) = (afloat ? 1.45f * sharpness : sharpness * springs, moment.Figure.Plan == BodyPlan.Swimmer);
            var banks = swims ? 4 : afloat && !cue.Says("swim") ? 34 : 0;
            pose.Tilt(0, (swims ? 16 : -7) * sharpness, cue.Says("run|gallop|sprint|canter") ? 9 : 2).Spine(0, 22 * bend)
                .Look(0, 30 * (afloat ? bend : sharpness)).Tail(0, (swims ? 10 : 28) * bend * springs).Tumble(0, 0, banks * sharpness);
            pose.Heading(Gait.Rounding(moment));
        }

        // A blow from above or below only jolts it that way before it rights itself; held pitched, it would read as a dive or a climb.
        if (afloat && !cue.Says("floating down") && !(cue.Says("hit") && !moment.HasGait))
        {
            // Going up or down, it pitches steeply that way and climbs or sinks all through the clip, so that its track shows. Rising,
            // it points its nose higher still and climbs further, with the floor far below to leave room for it. A sprawler paddles
            // up at a shallow slant with its legs out to the sides, never stood on its tail like a diver. Turning up, it rears its
            // forebody more steeply towards the surface, the head raised higher again on the neck and the tail pressing down
            // behind, for at the shallow slant of its climb the turn reads as swimming on. A whale climbs at a slant of some forty
            // degrees, beating its flukes the harder, for one stood nearly on its tail reads as looking about above the surface.
            var sprawls = moment.Is(Style.Sprawling) && !moment.Is(Style.Heavy);
            var turnsUp = sprawls && cue.Climb > 0 && cue.Says(@"turn\b") ? 1 : 0;
            var (rising, slant) = (cue.Climb > 0, sprawls ? 0.4f + 0.12f * turnsUp : 1);
            if (rising && moment.Is(Style.Fluked) && moment.HasGait)
            {
                slant = 0.62f;
                pose[Channel.UpWave] *= 1.5f;
            }

            var climbed = cue.Climb == 0 || !moment.HasGait ? 0 : (rising ? 240 * moment.Time : 150 * (1 - moment.Time)) * slant;
            return pose.Tumble(-(rising ? 54 : 40) * slant * cue.Climb).Spine((-8 - 4 * turnsUp) * cue.Climb)
                .Look((-12 - 18 * turnsUp) * cue.Climb).Tail((14 + 10 * turnsUp) * cue.Climb).Rise(climbed);
        }

        if (cue.Climb != 0 && cue.Says("look"))
        {
            // A look up or down swings the head there quickly, holds it still with the jaws shut through most of the clip, and
            // comes back at the end, so that it reads as a look and not as the way the head is carried; looking down the neck
            // bows only part way and the head tips steeply nose-down from it, the chest dipping a little after it, for a head let
            // down deep with the snout at the feet reads as feeding or sniffing the ground.
            var (held, down) = (moment.Peering, cue.Climb < 0 ? 1 : 0);
            return pose.Neck((-26 + 2 * down) * cue.Climb * held).Head((-16 - 20 * down) * cue.Climb * held).Tilt(5 * down * held)
                .Jaw(0);
        }

        return cue.Says("attack|bite|chew") ? pose.Neck(-26 * cue.Climb).Head(-16 * cue.Climb) : pose;
    }

    /// <summary>
    /// Round a bend to the right, the feet on the inside of it stride shorter and those on the outside longer, for the outside of
    /// the arc is the longer way round: striding alike, the legs read as going straight on while the body swings round over them.
    /// On two legs the hands are left to swing as they do.
    /// </summary>
    private static Pose StridingRound(Pose pose, Moment moment)
    {
        for (var slot = Pose.LeftHind; slot <= (Quadruped(moment) ? Pose.RightFore : Pose.RightHind); slot++)
        {
            pose[Channel.Foot, slot].Z *= slot % 2 == 1 ? 0.8f : 1.12f;
        }

        return pose;
    }

    private static bool Quadruped(Moment moment) => moment.Figure.Limbs.Any(limb => limb.Kind == LimbKind.ForeLeg);

    private static Pose Bearing(Pose pose, Moment moment)
    {
        if (moment.Is(Style.Perching))
        {
            Perch(pose, 1);
        }

        // A bird's wings lie along its flanks; a dragon carries its own half furled above its back.
        return (Quadruped(moment) ? pose.Wings(42, -8, 62) : pose.Wings(moment.Is(Style.Feathered) ? -70 : -52, 0, 97))
            .Hips(0, -0.6f * moment.Pulse());
    }

    /// <summary>Raises the breast and keeps the gaze level; a share of -1 undoes it.</summary>
    private static Pose Perch(Pose p, float share) =>
        p.Tilt(-42 * share).Hips(0, -19 * share).Neck(8 * share).Head(36 * share).Tail(14 * share);

    private static Moves Stances() => new()
    {
        { "on back", OnBack },
        { "crouch|sneak|creep|crawl|ambush|hunt|track", 2.5f, Crouch },
        { "angry|anger|ready|fight mode|fighty? idle", p => Braced(p).EarsBack(30).Jaw(10) },
    };

    private static Pose Crouch(Pose p, Moment m)
    {
        var crawls = m.Cue.Says("crawl");
        return m.Figure.Plan == BodyPlan.Arthropod && crawls ? p : p.Low(34, crawls ? 55 : 44).NeckLevel(75).Tail(-8);
    }

    private static Pose Braced(Pose p) => p.Low(10, 22).NeckLevel(50).LeftPaw(6, 0, 12).RightPaw(6, 0, -2).RightFoot(4, 0, -14).Tail(15);

    private static Pose OnSide(Pose p) => p.Aloft().Tumble(0, 0, 86).Settle().Spine(8).NeckLevel(55).Neck(0, 14).Tail(-10, 25)
        .RightFoot(0, 4, -14, 20).LeftFoot(-20, 14, 16, 30).RightPaw(0, 5, 26, 15).LeftPaw(-20, 16, -2, 55).Wings(70, -25, 85);

    private static Pose OnBack(Pose p) => p.Aloft().Tumble(0, 0, 165).Settle().Spine(10, 14).NeckLevel(90).Look(20, -20, -25)
        .RightFoot(16, 30, 6, 30, 25).LeftFoot(14, 22, -12, 30, 25).RightPaw(4, 44, 16, 100).LeftPaw(4, 36, 4, 110);
}
