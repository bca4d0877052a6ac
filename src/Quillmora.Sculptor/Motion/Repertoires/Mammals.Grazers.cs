using System.Numerics;
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;
using static Quillmora.Sculptor.Motion.Pose;

namespace Quillmora.Sculptor.Motion;

// What the hoofed and the heavy do with horns, tusks and sheer weight.
internal static partial class Mammals
{
    private static Moves GrazersActions() => new()
    {
        { "spear", 1, (p, m) => p.NeckDown(22).Head(66 + 3 * m.Sway()).EarsBack(30) },
        { "ram", 1.6f, (p, m) => m.Figure.CarriesHeadLow ? Gore(p, m) : Butt(p, m) },
        // A charge drives on fast and low with the head down and the mouth shut, horns or tusks first; a gape held open all the way
        // reads as a walk with the mouth open.
        { "^charge$", 1, (p, m) => p.Low(0, 14).NeckDown(16).Head(10).Jaw(2).EarsBack(50).Tail(30) },
        { "horn|attack (with )?head|^(charge |run )?attack( left| right)?$", 1.3f, Gore },
        {
            "bite throw", 1.8f,
            Gesture(p => Gaping(Recoiling(p)), p => Driving(p).Head(-10, 0, 14).Jaw(46), p => Driving(p).Look(6, -30, -20),
                p => Tossing(p).Look(-8, 44, 36).Jaw(8), p => Gaping(p).Hips(0, 0, 6).Look(0, 40, 20))
        },
        // A bite draws the head back with the mouth still shut, for jaws opened high read as a call, lunges the whole body in
        // behind it with them wide, snaps them shut at the far end of the reach and pulls back with its hold. A long neck that
        // rises from the shoulders strikes at the height of the foe's neck, for one stretched out level to its length with the
        // mouth open reads as a bellow.
        {
            "bite", 1.2f,
            (p, m) =>
            {
                var level = m.Is(Style.Pacing) ? 0.55f : 1;
                return Gesture(p => Recoiling(p).Neck(-14).Head(18).Jaw(-4),
                    p => Driving(p).Hips(0, 0, 16).NeckLevel(95 * level).Head(-26, 0, 16).Jaw(50),
                    p => Driving(p).Hips(0, 0, 20).NeckLevel(100 * level).Neck(10).Head(-4, 6, 20).Jaw(-6),
                    p => Driving(p).Hips(0, 0, 4).NeckLevel(80 * level).Neck(-4).Head(-6, 8, 24).Jaw(-6))(p, m);
            }
        },
        { "^ready$", 1.4f, (p, m) => Scrape(p.NeckDown(40).Head(6, 8 * m.Sway()).Jaw(-14).Tail(50), m, RightFore, 0) },
        { "scratch ground|kick dirt", 0.9f, (p, m) => Scrape(p.Low(0, 6).NeckDown(62).Head(8).EarsBack(25).Tail(25), m, RightFore, 0) },
        {
            "scratch nose", 1.8f,
            (p, m) => p.RightPaw(0, 40 + 4 * m.Sway(3), 52, 70).NeckDown(m.Cue.Says("sit") ? 0 : 45).Neck(0, 14).Head(6 + 8 * m.Sway(3), 10 * m.Sway(3), 14)
        },
        { "^eating$", 2.4f, Variants(Eat, Crop) },
        { "^in water$", 3, Wallow, Whole },
        { "special", 2.4f, LickShoulder },
    };

    /// <summary>The weight goes back on to the haunches, and a forefoot comes up for the step.</summary>
    private static Pose Recoiling(Pose p) => p.Low(16, 4).Hips(0, 0, -11).RightPaw(2, 22, 4, 80).EarsBack(40).Tail(20);

    /// <summary>The hind legs straighten, and the weight is thrown on to that forefoot.</summary>
    private static Pose Driving(Pose p) => p.Low(4, 20).Hips(0, 0, 20).RightPaw(5, 0, 50).LeftPaw(2, 0, 4).RightFoot(2, 0, -14)
        .EarsBack(45).Tail(50);

    /// <summary>The whole forehand leaves the ground behind the head.</summary>
    private static Pose Tossing(Pose p) => p.Low(18, 0).Tilt(-16).Hips(0, 0, 14).RightFoot(2, 0, -14).PawsFree().RightPaw(4, 22, 24, 70)
        .LeftPaw(2, 10, -16, 45).Neck(-12).Head(-24).EarsBack(30).Tail(40);

    /// <summary>
    /// The head goes down, drives forward off the hind legs with the mouth shut, and hooks up through the blow. At a run, the legs
    /// have no part in it.
    /// </summary>
    private static Pose Gore(Pose pose, Moment m)
    {
        // Only a neck that rises steeply from the shoulders is long enough to be swung like a club; a camel's strikes out ahead.
        if (m.Is(Style.Pacing) && m.Figure is { Neck: [var root, ..], Head: { } head }
            && Vector3.Normalize(head.Position - root.Position).Y > 0.7f)
        {
            return SwingNeck(pose, m);
        }

        if (m.Is(Style.Pacing) && !m.HasGait)
        {
            return StrikeNeck(pose, m);
        }

        // Charging with a trunk, it keeps the head down with the trunk curled in under the tusks and the ears spread wide, and at
        // the end of the stride drives the tusks forward and up; a trunk swung up over the head would read as a trumpet.
        if (m.HasGait && HasTrunk(m))
        {
            var lunge = Ease.Step(0.55f, 0.8f, m.Time) * Ease.Step(1, 0.88f, m.Time);
            return pose.NeckDown(40 + 20 * lunge).Head(-6 - 14 * lunge).Hips(0, 0, 12 * lunge).EarsBack(-70).Trunk(-210 + 30 * lunge)
                .Jaw(10 * lunge).Tail(30);
        }

        // Horns are brought to bear with the face upright; a snout or a tusk is thrust in under the foe.
        var tuck = m.Figure.CarriesHeadLow ? 0 : HasTrunk(m) ? -16 : 26;
        var aside = m.Cue.Side != 0 || m.Cue.Says("swipe|ram|with head") ? 1 : 0.25f;
        // The head is lowered only as far as brings the horns level with the foe, never to the ground: one already carried low
        // dips only a little further, or its snout goes down on to the ground and it reads as grazing.
        var low = tuck > 0 ? 0.5f : m.Figure.CarriesHeadLow && !HasTrunk(m) ? 0.55f : 1;
        Key aim = p => p.NeckDown(50 * low).Head(tuck).Look(0, -34 * aside, -16 * aside).Curve(-14 * aside).Trunk(-200);
        Key thrust = p => p.NeckDown(66 * low).Head(tuck).Hips(0, 0, m.HasGait ? 14 : 30).Paws(0, 0, 10).Trunk(-240);
        // The hook lifts the horns up through the foe with the head still low and the jaws shut; a head thrown up, or a trunk
        // raised over it, would read as a call.
        Key hook = p => p.NeckDown(34 * low).Head(tuck - 12).Look(0, 36 * aside, 10 + 14 * aside).Curve(16 * aside).Trunk(-170);
        if (m.HasGait)
        {
            return Cycle(aim, thrust, thrust, hook)(pose, m);
        }

        // Standing, it winds up first with the head drawn back and up over the haunches, then swings head and neck hard forward and
        // down at the foe off a braced forefoot, and holds there low through the hook: a head lowered first and lifted after reads
        // as a flinch.
        Key wind = p => Recoiling(p).NeckUp(40).Neck(-16).Head(-12).Look(0, -20 * aside, -10 * aside).Curve(-10 * aside).Trunk(-160);
        Key drive = p => thrust(Driving(p)).Head(4).Hips(0, 0, 6);
        // A horn carried on the snout is hooked up through the foe at the end of the drive, the shoulders heaving up behind it.
        var toss = m.Figure.CarriesHeadLow && !HasTrunk(m) ? 1 : 0;
        Key follow = p => Driving(p).Hips(0, 0, 22).Low(4, 16 - 12 * toss).NeckDown((52 - 30 * toss) * low).Head(tuck - 4 - 22 * toss)
            .Look(0, 30 * aside, 8 + 12 * aside).Curve(12 * aside).Trunk(-200);
        return Gesture(0.3f, wind, drive, follow, p => p.Low(6, 10).Hips(0, 0, 8).NeckDown(24 * low).Head(tuck / 2))(pose, m);
    }

    /// <summary>It rises on its hind legs with its chin tucked in, and falls on its rival forehead first.</summary>
    private static Move Butt => Gesture(
        Recoiling,
        p => Rearing(p).Tilt(-16).Paws(0, 36, -10, 115).Neck(16).Head(34, 10, 22),
        p => Rearing(p).Tilt(22).Hips(0, 8, 14).NeckDown(45).Head(36),
        p => Driving(p).NeckDown(72).Head(44),
        p => p.Low(8, 10).NeckDown(35).Head(20));

    /// <summary>
    /// A long neck is swung far back and over to the near side, the body bending after it and the weight going on to the near legs,
    /// and then slammed round and down like a club into the rival at the far side, the head driven in at the height of its flank,
    /// the body leaning into the blow and the far forefoot braced out wide; the jaws stay shut, for open they would read as a call.
    /// A neck thrust out ahead before the swing reads as grazing, and one swung round to the near side at the blow, across the
    /// onlooker's view of the back, as a look at its own flank.
    /// </summary>
    private static Move SwingNeck => Gesture(
        p => p.Hips(8, -3, -12).Low(8, -2).Tilt(0, 0, 6).RightPaw(14, 0, 0).LeftPaw(12, 20, 6, 60).Curve(34).Neck(-34, 70, 60)
            .Head(-12, 20, 8).EarsBack(50).Tail(20, 20),
        p => p.Hips(12, -4, -18).Low(12, -2).Tilt(0, 0, 10).RightPaw(16, 0, 0).LeftPaw(12, 24, 6, 70).Curve(46).Neck(-44, 96, 80)
            .Head(-16, 26, 12).EarsBack(55).Tail(20, 28),
        p => p.Low(4, 18).Tilt(0, 0, -8).Hips(-10, -2, 26).RightPaw(18, 0, 0).LeftPaw(28, 0, 26).Curve(-20).NeckLevel(90)
            .NeckDown(28).Neck(0, -52, -40).Head(12, -18, -20).EarsBack(55).Tail(26, -22),
        p => p.Low(4, 22).Tilt(0, 0, -10).Hips(-12, -2, 24).RightPaw(18, 0, 0).LeftPaw(30, 0, 26).Curve(-30).NeckLevel(80)
            .NeckDown(40).Neck(0, -74, -46).Head(20, -16, -30).EarsBack(55).Tail(30, -30),
        p => p.Low(2, 8).Hips(-4, 0, 2).LeftPaw(20, 0, 12).Curve(-18).NeckLevel(40).Neck(0, -60, -20).Head(8, 0, -16).EarsBack(40));

    /// <summary>
    /// It rocks back on its haunches with the head and neck drawn up high and far back over to one side, the ears pinned, then
    /// lunges forward off the hind legs with the forefeet braced out wide and the neck driving the head forward and down at the foe,
    /// the jaws parted, and carries it on down and across past the target before it draws back. A head shot out level with the
    /// jaws wide reads as a bellow, and a wind-up no further than a turn of the head as a call.
    /// </summary>
    private static Move StrikeNeck => Gesture(
        p => p.Hips(0, -3, -16).Low(16, -2).NeckUp(28).Neck(-10, 40, 16).Head(-6, 18, 8).Jaw(-4).EarsBack(50).Tail(10, 10)
            .RightPaw(2, 10, 2, 30),
        p => p.Hips(0, -3, -26).Low(24, -4).NeckUp(36).Neck(-14, 66, 26).Head(-8, 26, 14).Jaw(-4).EarsBack(60).Tail(10, 14)
            .RightPaw(2, 16, 4, 50),
        p => p.Hips(0, -2, 38).Low(2, 24).NeckLevel(70).NeckDown(18).Neck(0, -6).Head(6).Jaw(28).RightPaw(14, 0, 38).LeftPaw(12, 0, 6)
            .EarsBack(60).Tail(24),
        p => p.Hips(-2, -2, 32).Low(2, 26).NeckLevel(55).NeckDown(28).Neck(0, -40, -12).Head(12, -20, -14).Jaw(-4).RightPaw(14, 0, 38)
            .LeftPaw(12, 0, 6).EarsBack(55).Tail(14, -14),
        p => p.Hips(0, 0, 8).Low(4, 8).NeckLevel(30).Head(4).RightPaw(4, 0, 10).EarsBack(30));

    /// <summary>It tears off a mouthful, and lifts its head to chew it.</summary>
    private static Pose Crop(Pose pose, Moment m) => Cycle(p => Feeding(p, m), p => Feeding(p, m).Look(-12, 20, 14),
        p => p.Look(-16, 14).RightPaw(2, 0, -8), p => p.Look(-12, -8))(pose, m).Jaw(18 * m.Pulse(6));

    /// <summary>It hangs in the water treading slowly, its hindquarters sunk and its head raised to keep its nostrils at the surface.</summary>
    private static Pose Wallow(Pose p, Moment m) => Swim(p, m).Tilt(-8).Look(-8, 10 * m.Sway()).EarsBack(20 * m.Sway(3));

    /// <summary>A short, thick neck turns only as far as the point of the shoulder.</summary>
    private static Pose LickShoulder(Pose p, Moment m) => m.Figure.CarriesHeadLow
        ? p.Curve(30).NeckDown(30).Neck(0, 40).Head(8 + 7 * m.Sway(3), 22, 10).Tongue(60).Jaw(10)
        : p.Curve(24).NeckLevel(50).Neck(0, 115).Head(32 + 7 * m.Sway(3), 30).Tongue(60).Jaw(10);
}
