namespace Quillmora.Sculptor.Motion;

/// <summary>The repertoire of whatever walks with a level body, on two, four or eight legs. This file has its stances.</summary>
internal static partial class Beasts
{
    private const string Flight = "fly|flight|soar|glid|hover|stationary|floating down";

    public static readonly (string, string)[] Idioms =
    [
        ("ready to (charge|pounce)", "ready"),
        ("(?:start )?go to (.+)|start to (.+)", "stand to $1$2"),
        ("fall to side", "fall"),
        ("jump up to ledge", "jump up high"),
        ("^down$", "stand to lie"),
        ("take off to glide", "stand to glide"),
        ("running takeoff", "run to fly"),
        ("takeoff hover", "crouch to hover"),
        ("^standing up$", "on hind idle"),
        (".*(take ?off|take flight).*", "crouch to fly"),
        ("^(?!.*jump).*landing.*|end fly.*|^land$", "hover to stand"),
        ("^(.*)jump (?:land|end|descent)|^land jump", "$1jump to stand"),
        (".*(wake|awaken).*", "sleep to stand"),
        (".*(rebirth|falling recover).*", "faint to stand"),
        ("^(laying )?get (back )?up|rise from sand", "lie to stand"),
        ("burrow in sand", "stand to hide"),
        ("^(sit to )?stand(ing)? up$", "sit to rear"),
        ("^sit(ting)? down", "stand to sit"),
        ("^(lie|lay) down", "stand to lie"),
        ("^crouch down", "stand to crouch"),
        ("^start standing$", "stand to rear"),
        ("^end standing$", "rear to stand"),
        ("^start (.+)|^(.+) start$", "stand to $1$2"),
        ("^(?:end|stop) (.+)|^(.+) end$", "$1$2 to stand"),
    ];

    public static Repertoire Repertoire => field ??= new(Bearing, Stances(), Gaits(), new() { Mishaps(), Attacks(), Habits() })
    {
        Idioms = Idioms,
        Steering = Steer,
    };

    /// <summary>Bends the body into a turn, banking if it is in air or water, or else turns the head that way.</summary>
    public static Pose Steer(Pose pose, Moment moment)
    {
        var cue = moment.Cue;
        var afloat = cue.Says(Flight + "|swim") || moment.Figure.Plan == BodyPlan.Swimmer;
        var sharpness = cue.Says("sharp|quick|around|bank") ? 1.6f : 1;
        if (cue.Side != 0 && cue.Says("look"))
        {
            pose.Look(0, 70).Spine(0, 8);
        }
        else if ((cue.Side != 0 && !cue.Says("strafe|step|hit|faint|death|dodge|trunk|tail|roll")) || cue.Says("turn|corner"))
        {
            pose.Tilt(0, -7 * sharpness, cue.Says("run|gallop|sprint|canter") ? 9 : 2).Spine(0, 22 * sharpness)
                .Look(0, 28 * sharpness).Tail(0, 28 * sharpness).Tumble(0, 0, afloat ? 24 * sharpness : 0);
        }

        if (afloat && !cue.Says("floating down"))
        {
            return pose.Tumble(-26 * cue.Climb).Spine(-8 * cue.Climb).Look(-12 * cue.Climb).Tail(14 * cue.Climb);
        }

        if (cue.Says("uphill|downhill|incline|decline"))
        {
            return pose.Tumble(-13 * cue.Climb).Neck(16 * cue.Climb);
        }

        return cue.Says("look|attack|bite|chew") ? pose.Neck(-26 * cue.Climb).Head(-16 * cue.Climb) : pose;
    }

    private static bool Quadruped(Moment moment) => moment.Figure.Limbs.Any(limb => limb.Kind == LimbKind.ForeLeg);

    private static Pose Bearing(Pose pose, Moment moment)
    {
        if (moment.Cue.Says("t pose|bind pose"))
        {
            return pose;
        }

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
        { "on back|roll and swipe|roll over", p => OnBack(p) },
        { "on side", p => OnSide(p) },
        {
            "on hind|beat chest|two legs?|rear|plead|standing (eat|walk)|backwards standing|pole|danc|playing catch|string toy", 2.5f,
            Upright
        },
        { "sleep", 4, (p, m) => Sleep(p, m).EyesShut() },
        { "lie|lay|lying|rest|bask|on eggs", 3, Lie },
        { "sit|seat|lick (front|back)|scratch ear|scratching$", 3, (p, m) => Quadruped(m) ? Sit(p, m) : Lie(p, m) },
        { "hide|defense|close$", p => p.Low(85, 95).NeckLevel(90).Neck(20).Head(-15).EarsBack(35).Tail(-10, 50).Paws(0, 0, 12) },
        { "crouch|sneak|creep|crawl|ambush|hunt|track", 2.5f, Crouch },
        { "angry|anger|ready|fight mode|fighty? idle|focus", p => Braced(p).EarsBack(30).Jaw(10) },
    };

    private static Pose Crouch(Pose p, Moment m)
    {
        var crawls = m.Cue.Says("crawl");
        return m.Figure.Plan == BodyPlan.Arthropod && crawls ? p : p.Low(34, crawls ? 55 : 44).NeckLevel(75).Tail(-8);
    }

    private static Pose Braced(Pose p) => p.Low(10, 22).NeckLevel(50).LeftPaw(6, 0, 12).RightPaw(6, 0, -2).RightFoot(4, 0, -14).Tail(15);

    private static Pose Sit(Pose p, Moment m) => p.Low(112, 0).Tilt(-10).Spine(14).Neck(10).Head(18).Feet(7, 0, 32, 0, 18)
        .LeftPaw(0, 0, -4).RightPaw(0, 0, -8).Tail(25, 45).TailTip(0, 50);

    private static Pose Lie(Pose p, Moment m)
    {
        if (m.Is(Style.Feathered))
        {
            return Perch(p, m.Is(Style.Perching) ? -0.8f : 0).Low(125, 125).Feet(0, 0, 10).Neck(-8).Head(8);
        }

        p.Low(100, 100).Tail(0, 35).TailTip(0, 40);
        if (m.Is(Style.Sprawling))
        {
            return p.Feet(10, 0, -12).Paws(10, 0, 4);
        }

        if (!Quadruped(m))
        {
            return p.Feet(4, 0, 16, 0, 12).Neck(-8).Head(8);
        }

        return p.Tilt(0, 0, -10).Spine(0, 12, 10).Neck(-8).Head(8).RightFoot(20, 0, 26, 0, 25).LeftFoot(4, 0, 22, 0, 15)
            .LeftPaw(0, 0, 52, -30).RightPaw(2, 0, 46, -30);
    }

    private static Pose Sleep(Pose p, Moment m) =>
        Lie(p, m).Spine(0, 20).NeckDown(62).Neck(0, 48).Head(-22, 18, 12).EarsBack(15).Tail(0, 35).Look(1.5f * m.Sway());

    private static Pose Upright(Pose p, Moment m)
    {
        var pitch = !Quadruped(m) ? 25 : m.Is(Style.Heavy) ? 46 : 72;
        return p.Tilt(-pitch).Hips(0, -10, 4).Feet(6, 0, 12, 0, 10).Spine(4).Neck(pitch * 0.35f).Head(pitch * 0.45f).Tail(pitch * 0.7f)
            .PawsFree().LeftPaw(0, 36, -20, 85).RightPaw(0, 42, pitch < 50 ? 18 : -14, 95);
    }

    private static Pose OnSide(Pose p) => p.Aloft().Tumble(0, 0, 86).Settle().Spine(8).NeckLevel(55).Neck(0, 14).Tail(-10, 25)
        .RightFoot(0, 4, -14, 20).LeftFoot(-20, 14, 16, 30).RightPaw(0, 5, 26, 15).LeftPaw(-20, 16, -2, 55).Wings(70, -25, 85);

    private static Pose OnBack(Pose p) => p.Aloft().Tumble(0, 0, 165).Settle().Spine(10, 14).NeckLevel(90).Look(20, -20, -25)
        .RightFoot(16, 30, 6, 30, 25).LeftFoot(14, 22, -12, 30, 25).RightPaw(4, 44, 16, 100).LeftPaw(4, 36, 4, 110);
}
