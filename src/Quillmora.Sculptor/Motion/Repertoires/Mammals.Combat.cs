using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

internal static partial class Mammals
{
    private static Moves Mishaps() => new()
    {
        // It loses its footing: the forefeet skid out from under it, one foot snatched up as it lurches, the hind legs buckle, and
        // it goes over on to its side, where it lies a moment with the head raised, dazed.
        {
            "^fall(ing)?( down)?$", 1.8f,
            Toppling(p => p.Hips(8, -2, 14).Tilt(8, 0, 10).Low(6, 34).RightPaw(18, 0, 44).LeftPaw(-4, 26, 18, 70).Feet(6, 0, -10)
                .Look(-24, -20, -16).Jaw(8).EarsBack(50).Tail(40, 30)), Whole
        },
        { "faint|death|dead\\b|^die", 2.2f, Collapse, Whole },
        { "topple", 1.6f, Toppling(), Whole },
        { "dazed|stunned", 2.4f, Dazed },
        { "hit", 1.1f, Blow(Reel) },
        {
            "skid", 1.2f,
            (p, m) => Through(k => Run(k, m with { Time = 0.8f }, 1), Skidding, k => Skidding(k).Low(8, 0), k => k.Low(14, 4),
                k => k)(p, m),
            Whole
        },
        { "wheel", 1.5f, Wheel, Whole },
        { "roll (left|right|over)", 2, Once(Sphinx, OnSide, OnBack, p => OnSide(new Pose()).Mirror().Tumble(0, 0, 360), Righted), Whole },
    };

    /// <summary>
    /// The blow lands from outside and shoves the whole body away from it, hunched against it: the feet are left behind
    /// and stagger to catch the weight, the head is snapped away from the blow, the eyes screwed shut and the ears pinned,
    /// and the tail clamped down. It is one jolt: it eases straight back into its stance, with no shake of the head or body,
    /// which would read as shaking off water.
    /// Lying, it jerks its head and body away from the blow; sitting, it is knocked over sideways and throws out a forepaw.
    /// </summary>
    private static Pose Reel(Pose pose, Moment m)
    {
        pose = Halted(pose, m);
        var side = m.Cue.Side != 0 ? 1 : 0;

        // A blow on the back from one side lands on that flank of it, and shoves the body aside like any other blow there.
        var (behind, pelvis) = (m.Cue.Says("behind") || (m.Cue.Says("back") && side == 0), m.Cue.Says("pelvis|hip|rump"));
        var force = m.Cue.Says("big") ? 1.3f : m.Cue.Says("light") ? 0.8f : 1;
        var whip = IsLongNecked(m) ? 1 : 0;
        if (!m.IsStanding && IsErect(pose) && !IsSeated(pose) && !m.Cue.Says("sit"))
        {
            // Up on its hind legs it is knocked back and over away from the blow like a person: the chest and head snap back and
            // aside with the chin tucked, both forepaws fling out and up, and a hind foot hops back to catch it.
            var away = side != 0 ? 1 : 0.4f;
            return Gesture(
                p => Winced(Flung(p.Tilt(-20 * force, -10 * away, -22 * away * force).Hips(-26 * away * force, -6, -30 * force)
                    .Spine(-14, -16 * away, -10 * away).Neck(-10, -34 * away, -18 * away).Head(10, -12 * away, -12 * away), 1, away, 16), 90)
                    .Tail(-20, 20 * away),
                p => Winced(Flung(p.Tilt(-12 * force, -6 * away, -12 * away * force).Hips(-20 * away * force, -4, -24 * force)
                    .Spine(-6, -8 * away, -4 * away).Neck(-4, -22 * away, -10 * away).Head(6, -6 * away, -6 * away), 0.5f, away, 0), 75)
                    .Tail(-12, 10 * away),
                p => p.Hips(-4 * away, 0, -6).Neck(0, -6 * away).EarsBack(30))(pose, m);
        }

        if (!m.IsStanding && !m.HasGait)
        {
            // A blow that names no side lands on the side that is seen. The body it pins to the ground still jolts round and over
            // away from it, hunched into the shoulders, and the head is knocked aside and over, away from it, the chin tucked in,
            // never lifted as if it looked up at something.
            var away = side != 0 ? 1 : 0.8f;
            if (IsSeated(pose))
            {
                // Sitting, it has more to lose: the body is rocked back and over, the head and shoulders thrown away with the neck
                // bent back and the chin tucked down and the mouth clamped, not tossed up as in a howl or to sniff the air, nor
                // turned aside, which reads as a look, and the far forepaw thrown out and up to catch the balance. It is held there
                // long enough for two frames to catch it before it settles back on its haunches: caught in one alone, a lean reads
                // as a shift of the weight.
                Key Rocked(float share) => p => Winced(p.Tumble(-26 * force * share, -24 * away * force * share, -30 * away * force * share)
                    .Curve(-8 * away * force * share).Shrug(10 * share).Neck(-10 * share, -20 * away * share, 36 * away * share)
                    .Head(26 * share, -10 * away * share, 30 * away * share).Jaw(-4).LeftPaw(18 * share, 58 * force * share, 36 * share, 60 * share),
                    60 * share + 30).Tail(-20 * share, 20 * away * share);
                return Gesture(Rocked(1), Rocked(0.9f), Rocked(0.45f),
                    p => p.Tumble(0, -2 * away).Neck(2, -8 * away).LeftPaw(0, 6, 4, 20).EarsBack(30))(pose, m);
            }

            // Lying, the whole body jolts: it is jerked up off the ground, shoved and rocked partly over away from the blow, the
            // head and shoulders thrown away with the neck bent back and the chin tucked and the legs flinching in under it, held
            // for two frames before it sinks back and settles. The body is not swung round where it lies, which reads as a turn,
            // and a head lifted reads as raising it to look about, or, tossed up high, as a howl.
            Key Jolted(float share) => p => Flinched(Winced(p.Tumble(2 * force * share, -6 * away * force * share, -30 * away * force * share)
                .Hips(-18 * away * force * share, 10 * force * share, -18 * force * share).Spine(-6 * share, -8 * away * share)
                .Curve(-16 * away * force * share).Shrug(28 * share).Neck(-4 * share, -20 * away * share, 26 * away * share)
                .Head(16 * share, -8 * away * share, 26 * away * share), 60 * share + 30).Jaw(6 * share).Tail(-20 * share, 20 * away * share),
                1.4f * force * share, m);
            return Gesture(Jolted(1), Jolted(0.9f), Jolted(0.4f), p => p.Tumble(0, -2 * away).Neck(4, -4 * away).EarsBack(30))(pose, m);
        }

        if (pelvis && side != 0)
        {
            // A blow on the hip swings the hindquarters away from it under a steady forehand: the rump is shoved bodily aside and
            // dropped, the near hind foot crosses under it and the far one staggers out to catch it, both low to the ground, for a
            // hind foot lifted high reads as a scratch. The back bends round the blow, and the head is snapped away from it with
            // the neck drawn back and the chin tucked, at about its standing height, for dropped low it reads as sniffing the
            // ground: turned round towards the hip it reads as scratching or licking there, and snapped up as sniffing the air.
            return Gesture(
                p => Winced(p.Hips(-52 * force, -10, -4).Tilt(4, 10 * force, -18 * force).Curve(14).Arch(10).Low(22 * force, 6)
                    .LeftFoot(30 * force, 10, -4, 20).RightFoot(-18 * force, 6, -6, 20).Neck(-6, -18, -12).Head(30, -8, -18), 90)
                    .Tail(-30, 14),
                p => Winced(p.Hips(-46 * force, -8, -4).Tilt(2, 8 * force, -12 * force).Curve(10).Arch(6).Low(14 * force, 4)
                    .LeftFoot(34 * force, 0, -2).RightFoot(-14 * force, 0, -4).Neck(-4, -12, -8).Head(24, -6, -12), 80).Tail(-24, 10),
                p => p.Hips(-12, -3, 0).Curve(3).LeftFoot(12, 0, 0).Neck(4, -4).EarsBack(40).Tail(-10, 6))(pose, m);
        }

        if (behind)
        {
            // A blow from behind throws the body forwards over the forelegs, pitched down on to them: the hind legs buckle under a
            // rump tucked in, for a rump dropped low under a forehand held up reads as sitting down, the forefeet stumble ahead to
            // catch the weight, skimming the ground, for a forepaw thrown up ahead reads as a swipe, and the head is ducked in between
            // the shoulders, the neck drawn back to hold it at about its standing height over the pitched forehand, and twisted down
            // with the chin tucked, turned only a little aside and hardly twisted over: whipped right round, it shows the back of the
            // head and reads as a look, twisted over low under a hunched back it reads as shaking off water, and jerked up it reads as
            // sniffing the air. The tail is lifted clear of the buckling hocks, and swung aside only by a blow from one side.
            return Gesture(
                p => Winced(p.Hips(-16 * side * force, -12, 44 * force).Tilt(10, 8 * side * force, -6 * side * force)
                    .Low(24 * force, 14 * force).Arch(22).Curve(-10).LeftPaw(4, 6, 44, 16).RightPaw(0, 0, 30).Feet(0, 0, -4)
                    .Neck(-18, -12, 8).Head(30, -6, 6), 90).Tail(4, 14 * side),
                p => Winced(p.Hips(-8 * side * force, -10, 38 * force).Tilt(8, 4 * side * force).Low(20 * force, 12 * force).Arch(14)
                    .Curve(-8).LeftPaw(2, 0, 50).RightPaw(2, 0, 38).Feet(0, 0, -2).Neck(-16, -8, 4).Head(24, -4, 4), 80)
                    .Tail(2, 10 * side),
                p => p.Hips(-4 * side, -3, 14).Low(6, 6).Paws(0, 0, 16).Curve(-6).Neck(2, -14).Head(4).EarsBack(40).Tail(-12))
                (pose, m);
        }

        if (side != 0 && !m.Cue.Says("chest") && m.Is(Style.Hunched))
        {
            // An ape is shoved bodily aside and back, its upright chest thrown over away from the blow, and it snatches the struck
            // arm in against its flank, for thrown up and out it reads as a swipe at the foe; the head is knocked over away from it
            // with the chin tucked and the mouth clamped, turned only a little, for swung round far it reads as a look to that side.
            // The pose is held a beat before it eases back.
            return Gesture(
                p => Winced(p.Hips(-70 * force, -6, -30 * force).Tilt(-10, 0, (-24 + 14 * whip) * force).Curve(20)
                    .RightPaw(-58, 30, -10, 110).LeftPaw(38 * force, 0, 4)
                    .Neck(-16 + 14 * whip, -18, -16).Head(16 + 10 * whip, -10, -30), 90).ShutJaw().Tail(-34, -14),
                p => Winced(p.Hips(-62 * force, -9, -24 * force).Tilt(-4, 0, (-14 + 10 * whip) * force).Curve(14)
                    .RightPaw(-46, 12, -8, 80).LeftPaw(40 * force, 18, 2, 40)
                    .Neck(-14 + 12 * whip, -14, -12).Head(16 + 8 * whip, -8, -24), 85).ShutJaw().Tail(-30, -12),
                p => Winced(p.Hips(-40, -5, -10).Tilt(0, 0, -10).Curve(6).LeftPaw(24, 0, 0).RightPaw(-6, 0, 0)
                    .Neck(-8, -6, -6).Head(18, -4, -10), 60).ShutJaw().Tail(-18, -6))
                (pose, m);
        }

        if (side != 0 && !m.Cue.Says("chest"))
        {
            // The whole body takes the blow: it is knocked bodily aside, away from it, sinking only a little on bent legs, for a
            // deep crouch reads as gathering to lunge or pounce, with the back hunched up and the loin and hindquarters tucked
            // under, leaning over away from the blow. The hind feet stay planted and brace out, the far one wide, for a hind foot
            // lifted reads as a shake; the forefeet go with the shoulders, whose places they were under, the far one stepping out
            // wide to catch the weight and the near one snatched up folded beside the chest, and neither reaches ahead, for forefeet
            // left planted ahead of a body drawn back read as a lunge at the onlooker. The trunk is hardly bent round the blow, for
            // curled round it reads as a turn. The head is whipped over to the far side with the neck drawn back and the chin
            // tucked, at about its standing height, tipped well over with the lean of the body but turned only a little on the neck,
            // the mouth jolted open in a yelp: a face held upright and level over a body that slides aside reads as a deliberate
            // sidestep, swung round as a look, lowered and reaching ahead with the mouth wide as a bark, low as grazing, and flung
            // up as a look about. The eyes are screwed shut and the ears pinned, and the tail is clamped down and in towards the
            // struck side, clear of the far hock. A long neck is drawn back less, or it would rear the head up high, and the body
            // under it leans over less, or it would fling the head far out aside; a head carried low is drawn back further, to hold
            // it up over the lowered shoulders, and a long low body sinks less, having little room under it, and its short far
            // foreleg steps out only half as wide, or the chest drops to the ground as in a crouch to spring aside. It holds the
            // crouch a beat before it gathers itself into its stance.
            var room = (IsLowSlung(m) ? 0.35f : 1) * MathF.Min(force, 1.1f);
            var lean = (-32 + 12 * whip) * MathF.Min(force, 1.1f);
            var carriedLow = m.Figure.CarriesHeadLow || m.Is(Style.Lumbering) ? 1 : 0;
            var stride = IsLowSlung(m) ? 0.5f : 1;
            Pose Crouched(Pose p, float share, float ears) => Winced(p.PawsUnder()
                .Hips(-58 * share * force, -14 * share * force, -6 * share)
                .Tilt(-4 * share, 0, lean * share).Low(12 * share * room, 12 * share * room)
                .Arch(30 * share * force).Spine(8 * share * force).Curve(6 * share).Shrug(12 * share)
                .LeftPaw(60 * share * force * stride, 0, 0).LeftFoot(44 * share * force, 0, 0)
                .Neck((-38 + 20 * whip - 10 * carriedLow) * share, -16 * share, -16 * share)
                .Head((40 - 4 * whip) * share, -4 * share, -14 * share), ears).Jaw(10 * share).Tail(-32 * share, 16 * share);
            return Gesture(
                p => Crouched(p, 1, 90).RightPaw(0, 50, -30, 120),
                p => Crouched(p, 0.9f, 85).RightPaw(0, 40, -24, 100),
                p => Crouched(p, 0.4f, 60).RightPaw(-4, 0, 0))
                (pose, m);
        }

        if (side == 0)
        {
            // A blow in front, or one that names no place, jolts the whole body up and back off it at once: the forehand is thrown
            // up and back on to the haunches, which sink under it, both forefeet are jerked off the ground together and set down
            // again a step back under the shoulders, and a hind foot steps back to catch the weight. The back hunches, the head is
            // jerked back square over the shoulders with the chin tucked in, the eyes screwed shut, the ears pinned and the mouth
            // shut, and the tail is clamped down. Forefeet left planted out ahead of a chest that sinks read as a bow to play or a
            // stretch, and reaching forward low as a lunge or a pounce; a head tipped or turned aside, even a little, reads as a turn
            // or a look, and an open mouth on a raised head as a call. A long or heavy body rocks back less, for thrown as far it
            // would rear, and a long low one has little room to sink. It staggers a beat and gathers itself back into its stance.
            // Walking, the feet keep to the stride, so the body is thrown the harder to break it.
            var rock = (IsLowSlung(m) ? 0.5f : m.Is(Style.Heavy) || m.Is(Style.Lumbering) ? 0.7f : 1) * (m.HasGait ? 1.6f : 1);
            var lift = m.Is(Style.Heavy) ? 0.6f : 1;
            var neck = IsLongNecked(m) ? 0.6f : 1;
            return Gesture(
                p => Winced(p.Hips(0, 6 * force * rock, -30 * force).Tilt(-18 * force * rock).Low(22 * rock * force, 0).Arch(18 * force)
                    .Shrug(8).Neck(-26 * neck * force).Head(30 * force)
                    .Staggering(!m.HasGait, k => k.LeftPaw(0, 16 * lift, -26 * force, 40).RightPaw(0, 14 * lift, -20 * force, 36)
                        .RightFoot(0, 10, -18 * force, 20)), 90).ShutJaw().Tail(-34),
                p => Winced(p.Hips(0, 2 * force * rock, -26 * force).Tilt(-10 * force * rock).Low(18 * rock * force, 0).Arch(14 * force)
                    .Shrug(6).Neck(-18 * neck * force).Head(24 * force)
                    .Staggering(!m.HasGait, k => k.LeftPaw(0, 0, -24 * force).RightPaw(0, 0, -20 * force).RightFoot(0, 0, -20 * force)),
                    85).ShutJaw().Tail(-28),
                p => Winced(p.Hips(0, 0, -10).Tilt(-3 * rock).Low(6 * rock, 0).Arch(6).Neck(-6 * neck).Head(8)
                    .Staggering(!m.HasGait, k => k.LeftPaw(0, 0, -8).RightPaw(0, 0, -6).RightFoot(0, 0, -8)), 50).ShutJaw().Tail(-14))
                (pose, m);
        }

        // A blow to one side of the chest tips the body over away from it and shoves it back a little, hunched: its forefeet go
        // with the shoulders, the far one out wide, and the near one stumbles across under it, for forefeet left planted ahead of
        // a body driven back and aside read as a lunge. The back hunches round the blow and the head ducks in, the neck drawn
        // back and the chin tucked, tipped over away from it at about its standing height: never lowered, where it would graze or
        // sniff the ground, nor up, where it would sniff the air or look about. The eyes are screwed shut, the ears pinned and the
        // tail clamped. The far hind foot staggers back and out to catch the weight, and it holds there a beat, hunched, before it
        // gathers itself into its stance. A long neck is drawn back further, or it would hardly show at the head, and so is a
        // heavy one carried low, to hold the head up over the lowered shoulders; a hoofed head only tucks its chin and is twisted
        // over away from the blow instead, for driven down with its horns or antlers ahead it reads as a butt. A long low body
        // sinks less, having little room under it.
        var sidelong = !m.Is(Style.Hunched);
        Pose Shoved(Pose p, float wide) => sidelong ? p.PawsUnder().LeftPaw(wide, 0, 0) : p;
        var low = m.Figure.CarriesHeadLow || m.Is(Style.Lumbering) ? 1 : 0;
        var hoofed = m.Is(Style.Hoofed) ? 1 : 0;
        var sink = IsLowSlung(m) ? 0.4f : 1;
        var nod = 1 - 0.6f * hoofed;
        var draw = (14 + 7 * whip + 10 * low * (1 - hoofed)) * nod;
        var twist = 1 + 0.6f * hoofed;
        return Gesture(
            p => Winced(Shoved(p, 18 * force).Hips(-(40 * force + 10), -8 * force, -13 * force)
                .Tilt(2 * sink * force, 0, -26 * force)
                .Low(18 * sink * force, (16 - 8 * low - 6 * hoofed) * sink * force).Shrug(10).Arch(20 * force).Curve(10)
                .LeftFoot(16, 12, -7, 30).RightPaw(-16, 8, 0, 20)
                .Neck(-draw, -14 * twist, 10 * twist).Head((40 - 4 * low) * nod, -10 * twist, 26 * twist + 10), 90)
                .Tail(-34, 8),
            p => Winced(Shoved(p, 18 * force).Hips(-(34 * force + 9), -6 * force, -11 * force)
                .Tilt(sink * force, 0, -18 * force)
                .Low(16 * sink * force, (12 - 6 * low - 4 * hoofed) * sink * force).Shrug(6).Arch(14 * force).Curve(8)
                .LeftFoot(18, 0, -8).Neck(-0.85f * draw, -10 * twist, 6 * twist)
                .Head((34 - 4 * low) * nod, -6 * twist, 18 * twist), 85)
                .Tail(-30, 6),
            p => Winced(Shoved(p, 10).Hips(-24 * force, -4 * force, -7 * force).Low(8 * sink * force, 6 * sink * force)
                .Arch(8)
                .LeftFoot(10, 0, -4).Neck(-0.45f * draw, -6 * twist, 2 * twist).Head(18 * nod, -2 * twist, 8 * twist), 60)
                .Tail(-18))
            (pose, m);
    }

    /// <summary>
    /// Struck on the move, the stride stops dead for the blow: the gait is held where it was as the blow lands, the planted feet
    /// left where they stand, and takes up again only as the body gathers itself, its strides a little quicker on either side so
    /// that it still ends where it began. A stride carried on under the jolt reads as no more than a walk.
    /// </summary>
    private static Pose Halted(Pose pose, Moment m)
    {
        if (m.Time <= 0 || m.Repertoire.Gaits.For(m.Cue) is not { } gait)
        {
            return pose;
        }

        var time = Unstruck(m.Time);
        var (from, held) = (0.28f, 0.32f);
        var pace = time < from ? time : time < from + held ? from : time - held;
        var stride = m with { Time = pace / (1 - held) };
        return gait.Move(stride.InStance(m.Repertoire.Bearing(new Pose(), stride)), stride);
    }

    /// <summary>Both forepaws thrown out and up from where the stance held them, and the near hind foot hopped back and across.</summary>
    private static Pose Flung(Pose p, float share, float away, float lift)
    {
        p[Channel.Foot, Pose.LeftFore] += new Vector3(36, 20, 22) * share;
        p[Channel.Foot, Pose.RightFore] += new Vector3(28, 24, 26) * share;
        p[Channel.Foot, Pose.RightHind] += new Vector3(-14 * away * share, lift, -26 * share);
        return p;
    }

    /// <summary>The face of a creature that has been struck: eyes screwed shut, the mouth clamped in a grimace and the ears flat.</summary>
    /// <summary>
    /// Lying, the legs jerk in towards the body at a blow, the forepaws drawn up and back and the hind feet forward along the
    /// ground, for a hind foot lifted reads as a scratch; a hoofed animal's hind legs are folded under it already, and drawn
    /// further in would pass into its belly.
    /// </summary>
    private static Pose Flinched(Pose p, float share, Moment m)
    {
        var hind = m.Is(Style.Hoofed) ? 0 : share;
        p[Channel.Foot, Pose.LeftFore] += new Vector3(-4, 16, -16) * share;
        p[Channel.Foot, Pose.RightFore] += new Vector3(-4, 12, -12) * share;
        p[Channel.Foot, Pose.LeftHind] += new Vector3(0, 3, 16) * hind;
        p[Channel.Foot, Pose.RightHind] += new Vector3(0, 3, 12) * hind;
        return p;
    }

    private static Pose Winced(Pose p, float ears) => p.Jaw(0).EarsBack(ears).EyesShut();

    /// <summary>
    /// Stunned, it stands on legs braced wide apart and planted, and the whole body reels slowly from side to side over them, leaning
    /// far over each way, the knees sagging under it twice as if they would give. The head is carried about as high as it stands,
    /// rolled right over with the sway and circling slowly, the eyes half shut and the mouth slack: hung low it reads as sniffing
    /// along the ground, a foot that lifts reads as a step, and a quick shake of the head as shaking off water.
    /// </summary>
    private static Pose Dazed(Pose p, Moment m)
    {
        var (sway, sag) = (m.Sway(), MathF.Pow(m.Pulse(2), 2));
        p.Feet(12, 0, 0).Paws(14, 0, 4).Hips(18 * sway, -6 - 6 * sag, 0).Tilt(0, 0, 16 * sway).Curve(-12 * sway)
            .Low(6 + 14 * sag, 6 + 12 * sag).NeckLevel(20).Neck(-6, 14 * sway, 10 * sway).Head(10 + 6 * sag, 10 * sway, 30 * sway)
            .Jaw(4).EarsBack(30).Tail(-20, 12 * sway);
        return Dizzy(p.Lidded(55), m.Time, 1, 14);
    }

    private static Pose Righted(Pose p) => Sphinx(p).Tumble(0, 0, 360);

    /// <summary>It lurches over to its side, the far forefoot flung up, and goes down on its flank with the head still up.</summary>
    private static Move Toppling(params Key[] before) => Once(
    [
        .. before,
        p => p.Low(14, 20).Tilt(0, 0, 14).Hips(8, 0).LeftPaw(6, 22, 10, 50).Look(-8, -24).Jaw(8).EarsBack(40),
        p => OnSide(p).Tumble(0, 0, -26).Neck(0, -70).Jaw(6),
        p => OnSide(p).Neck(-18, -34).Head(-6, 0, -24),
    ]);

    private static Pose Skidding(Pose p) =>
        p.Low(46, 0).Arch(26).Hips(0, 0, -8).Feet(5, 0, 44).LeftPaw(2, 0, 34).RightPaw(2, 0, 22).Neck(-12).Head(22).EarsBack(30).Tail(30);

    /// <summary>It brakes from a run, swings its forehand round over its haunches, and makes off the way it came.</summary>
    private static Pose Wheel(Pose pose, Moment m) => Through(
        p => Run(p, m with { Time = 0.8f }, 1),
        p => Skidding(p).Heading(16).Curve(26).Look(0, 44).Tilt(0, 0, 10),
        p => Rearing(p).Heading(84).Tilt(16, 0, 16).Hips(0, -10).Curve(40).Look(0, 44).Paws(6, 26, 16, 70).Tail(10, 40),
        p => Run(p, m with { Time = 0.05f }, 1).Heading(156).Curve(24).Look(0, 20).Tilt(0, 0, 10),
        p => Run(p, m with { Time = 0.3f }, 1).Heading(180))(pose, m);

    /// <summary>A faint and a death go down differently, from whatever stance the label names.</summary>
    private static Pose Collapse(Pose pose, Moment m) => m.Cue.Says("death|dead|die") ? Die(pose, m) : Swoon(pose, m);

    /// <summary>
    /// It sways with its eyes closing and its head rolling round, the legs buckle under it knees first, the body sags over on to
    /// its side and the head lolls down last on to the ground. There it lies limp, breathing slowly, and stirs once. A death
    /// topples over stiff instead.
    /// </summary>
    private static Pose Swoon(Pose pose, Moment m)
    {
        // A hoofed animal sits on its chest, as good as lying.
        var isResting = m.Cue.Says("lying|laying") || (m.Is(Style.Hoofed) && m.Cue.Says("sit"));
        // Standing, it sways over on to one side with the head hanging and lolling, and a foreleg crossing under to catch it.
        // The legs splay apart to brace it, so that the dizziness shows in the whole body and not only in the head. A heavy
        // animal on its short thick legs sways less far, or a leg on the far side would be driven into the ground.
        var reel = m.Is(Style.Heavy) ? 0.6f : 1;
        Key woozy = p => (m.IsStanding
                ? m.InStance(p).Hips(22 * reel, -8).Tilt(0, 0, 36 * reel).Curve(-14).Paws(22 * reel, 0, 0).Feet(18 * reel, 0, 0)
                    .LeftPaw(-10, 0, 6)
                : m.InStance(p))
            .NeckLevel(44).Look(40, 24, 40).Jaw(4).EarsBack(40).EyesShut().Trunk(-60);
        // Standing, it sways back the other way before the legs give, so that the dizziness holds a while before it falls; a
        // trunk or a pair of hands would swing into the body.
        Key[] swaying = m.IsStanding && !HasTrunk(m) && !m.Is(Style.Dextrous)
            ? [woozy, p => m.InStance(p).Low(6, 8).Hips(-16, -4).Tilt(0, 0, -22).Curve(10).Paws(14, 0, 0).LeftFoot(10, 0, 8).NeckLevel(40)
                .Look(26, -16, -24).Jaw(6).EarsBack(40).EyesShut()]
            // Those that cannot sway back reel further over the same way, the head hanging lower.
            : m.IsStanding ? [woozy, p => woozy(p).Low(8, 4).Tilt(0, 0, 8).Paws(6, 0, 0).NeckLevel(20).Look(10, 10, 10)]
            : [woozy];
        Key buckling = p => isResting ? (m.Cue.Says("sit") ? HoofedOnHip(p) : m.InStance(p)).NeckLevel(40).Look(16, -10).EyesShut()
            : m.Cue.Says("sit|on hind") ? Slumped(p, m)
            // A grazer's knees give first under the swaying body, folded as they will lie from here on, for a foreleg that changes
            // between standing, folded and loose as the body drops turns its knee over from one frame to the next.
            : m.Is(Style.Hoofed) ? Sinking(p).Low(-20, -20).Tilt(0, 0, 12).Curve(-10).NeckLevel(40).Look(10, 16, 24).EarsBack(30).EyesShut()
            // Tusks would be driven into the ground by a head hung low as the knees give: it sags with the chin still up.
            : HasTrunk(m) ? p.Low(62, 56).HocksDown(50).Tilt(0, 0, 10).NeckDown(10).Look(-4, 16, 16).EyesShut()
            : Sinking(p).HocksDown(65).Tilt(0, 0, 14).NeckLevel(20).Look(18, -12, -26).EarsBack(30).EyesShut()
                .Trunk(-60);
        // It slumps over on to its side, the back gone round and the legs folded loose across each other, and the head lolls
        // down last on to the ground: one that died would have toppled over with the legs out stiff, and one that sank straight
        // down on to its chest with the head up would only have lain down. A heavy animal's short legs, left standing under a
        // belly sunk on them, would read as a walk. Only a grazer sinks on to its folded knees and over on to its hip, for its
        // long forelegs turn over at the knee if it rolls right over, and so does one with a trunk, whose great ears would be
        // driven into the ground. One that faints where it lies only sinks flat where it is, for a body swung over from its chest on
        // to its side rises off the ground as it goes.
        var onItsSide = (!m.Is(Style.Hoofed) && !HasTrunk(m) && !isResting) || m.Cue.Says("rolling|side");
        Key limp = m.Cue.Says("rolling") ? p => Limp(p).Tumble(0, 0, 40).Arch(6)
            // A heavy animal rolls only half over, its barrel of a body propped on its flank, for its short legs thrown up
            // across the belly would read as lying dead on its back.
            : onItsSide && m.Is(Style.Heavy) ? p => Limp(p).Tumble(0, 0, -26).Arch(-8)
            : onItsSide ? Limp
            : m.Is(Style.Hoofed) ? p => HoofedOnHip(p).Tail(0, 40)
            : m.Is(Style.Heavy) || HasTrunk(m) ? p => OnHip(p).ElbowsDown().Paws(8, 0, 0).Tail(0, 40)
            : m.Is(Style.Lumbering) ? p => Sphinx(p).Paws(22, 0, 0).Curve(16)
            : p => Sphinx(p).KneesDown().Curve(18).Tail(0, 70).TailTip(0, 60);

        Key last = p => m.Cue.Says("rolling") ? p.Neck(6, 30).Head(4, 0, 20)
            : onItsSide ? p.Neck(6, 16).Head(4, 0, 10)
            // Tusks would be driven into the ground by a head laid flat: the trunk rests curled on the ground before the chest.
            : HasTrunk(m) ? p.NeckLevel(10).Look(0, 10)
            // A long neck is laid out flat along the ground before it.
            : m.Is(Style.Hoofed) ? p.NeckLevel(100).NeckDown(70).Neck(6, 16).Head(-34, 10, -14)
            : m.Is(Style.Heavy) ? ChinDown(p).Head(6, 10, 12)
            : p.NeckDown(70).Neck(10, 6).Head(-40, 0, 12);
        Key lying = p => last(limp(p)).EarsBack(20).EyesShut().Trunk(-60);
        Key sinking = p => limp(p).NeckLevel(30).Look(12, 10).EyesShut().Trunk(-40);

        // A grazer or a heavy animal folds its legs down slowly, a grazer tottering on its long legs before they give; the others
        // fall sooner and lie a while.
        if (m.Is(Style.Hoofed) || m.Is(Style.Heavy))
        {
            // Its knees wobble as it totters, dipping and catching it again, before they give.
            var totter = isResting || !m.Is(Style.Hoofed) ? 0 : Ease.Step(0.02f, 0.12f, m.Time) * Ease.Step(0.5f, 0.34f, m.Time);
            // A grazer's long forelegs need time to swing over as it rolls on to its side, or a knee would turn over from one
            // frame to the next.
            Key giving = p => woozy(p.Copy()).Blend(buckling(p), 0.5f);
            Key[] falling = m.Is(Style.Hoofed) && !isResting ? [m.InStance, woozy, giving, buckling, lying]
                : [m.InStance, woozy, buckling, sinking, lying];
            // It sways from side to side with its legs splayed wide apart, bracing on their own, so that the dizziness shows in
            // the legs and not only in the head.
            var tottered = Through(falling)(pose, m).Hips(30 * totter * m.Sway(3, 0.25f), 0)
                .Tilt(0, 0, 26 * totter * m.Sway(3, 0.25f)).Low(12 * totter * m.Pulse(6), 8 * totter * m.Pulse(6))
                .Paws(12 * totter, 0, 0).Feet(10 * totter, 0, 0);
            // A grazer's head lolls round further and for longer than a heavy animal's, whose tusks or trunk would swing into it.
            var grazes = m.Is(Style.Hoofed) ? 1 : 0;
            return m.IsStanding ? Dizzy(tottered, m.Time, 0.3f + 0.15f * grazes, 14 + 12 * grazes) : tottered;
        }

        var swooned = Through([m.InStance, .. swaying, buckling, sinking, lying, lying])(pose, m);
        swooned = m.IsStanding ? Dizzy(swooned, m.Time, 0.45f, 24) : swooned;

        // Once it is down, the flank rises and falls, and half way through its rest the head stirs and an ear twitches.
        var down = Ease.Step(0.7f, 0.85f, m.Time);
        var stir = Ease.Step(0.84f, 0.9f, m.Time) * Ease.Step(0.98f, 0.92f, m.Time);
        var stirs = m.Cue.Variant != 3 && !m.Cue.Says("rolling") ? 1 : 0;
        return swooned.Arch(5 * down * m.Sway(4)).Head(-10 * stir * stirs, 0, 6 * stir * stirs).EarsBack(-25 * stir);
    }

    /// <summary>Slumped on its right side as it fell, with a bear's thick legs lying slack across each other.</summary>
    private static Pose Slack(Pose p) => p.Aloft().Tumble(0, 0, 84).Settle().Arch(-4).NeckLevel(20).Tail(0, -10)
        .RightFoot(4, 8, -12, 14).LeftFoot(-4, 14, -2, 40, 30).RightPaw(4, 8, 26, 15).LeftPaw(-4, 14, 10, 70);

    /// <summary>
    /// Slumped on its right side as it fell, the back gone round and the upper legs folded loosely across the lower ones: a heap,
    /// where a dead animal lies stretched out stiff. The upper foreleg drops over the lower one, bent at the wrist, rather than
    /// reaching out ahead of the chest, which reads as a leg locked in death.
    /// </summary>
    private static Pose Limp(Pose p) => OnSide(p).Tumble(0, 0, 2).Arch(14).Tail(0, 10).TailTip(0, 20)
        .RightFoot(4, 8, -12, 14).LeftFoot(-36, 30, 30, 50, 30).RightPaw(4, 8, 14, 40).LeftPaw(-24, -6, -16, 90);

    /// <summary>
    /// The head is flung up with the jaws open, the legs lock, and the stiff body topples over on to its side, where it ends limp
    /// with the legs out and the head thrown back.
    /// </summary>
    private static Pose Die(Pose pose, Moment m)
    {
        // One that names its side already leans that way as it stiffens, and the legs on that side give first, so that the
        // topple reads before it lands.
        var side = m.Cue.Side != 0 ? 1 : 0;
        Key stricken = p => m.InStance(p).Low(-4, -4).Tilt(0, 0, 10 * side).Neck(-26, -12).Head(-18).Jaw(34).EarsBack(50).Trunk(120);
        Key toppling = p => (m.Cue.Says("lying|laying|sit|on hind") ? Slumped(p, m) : p.Low(-2 + 12 * side, 12 * side))
            .Tilt(0, 0, 24).Tumble(0, 0, 30 * side).RightFoot(0, 0, 0, 0, 12 * side).RightPaw(0, 0, 0, 12 * side).Neck(-20, -20).Head(-12).Jaw(30)
            .EarsBack(50).Trunk(80);
        Key fallen = m.Cue.Says("rolling") ? OnBack : m.Is(Style.Heavy) ? Beached : Stiff;
        // Half way over, the legs on the near side fold and the body is seen going down through the air, not standing one moment
        // and lying the next.
        Key keeling = p => toppling(p.Copy()).Blend(fallen(p).Neck(-24, -10).Jaw(30).EarsBack(50), 0.4f);
        return Through(m.InStance, stricken, toppling, keeling, p => fallen(p).Neck(-24, -10).Jaw(26).EarsBack(40),
            p => fallen(p).Neck(-14).Head(-10).Jaw(16).Tongue(40).EarsBack(30).Trunk(-40))(pose, m);
    }

    /// <summary>
    /// Flat on its side, with all four legs stretched out straight from the body and lying one over the other, never flung out
    /// fore and aft, which would spread it flat like a rug.
    /// </summary>
    private static Pose Stiff(Pose p) => p.Aloft().Tumble(0, 0, 84).Settle().Arch(-6).NeckLevel(20).Tail(0, -10)
        .RightFoot(4, 8, -4, 10).LeftFoot(-4, 14, -8, 10).RightPaw(4, 8, 8).LeftPaw(-4, 14, 14);

    /// <summary>Sitting, with the head hanging and the weight already going over to one side.</summary>
    private static Pose Slumped(Pose p, Moment m) => (m.Is(Style.Hoofed) ? Sit(p, m) : Sit(p, m).Low(0, 24).Tilt(6, 0, 20))
        .NeckLevel(70).Look(22, -14, 14).EyesShut();

    private static Moves Attacks() => new()
    {
        {
            "buck|back legs", 1.2f,
            Gesture(p => p.Low(20, 4).Arch(16).NeckLevel(40), p => Heels(p).Feet(3, 44, -10, 60), p => Heels(p).Feet(3, 30, -84, 60),
                p => Heels(p).Low(30, 0).Feet(3, 26, -10, 50))
        },
        {
            // It cocks the near hind leg up under its belly with the head turned back to aim, then throws its weight forwards on to
            // the forelegs, the rump kicked up and the head dropped, and fires the hoof out high and far behind it before it sets it
            // down again. Lifted a little and put back with the body level, the leg reads as a shift of the weight.
            "back leg kick|leg back|^attack back$", 1.2f,
            (p, m) =>
            {
                var (lift, reach, wide) = m.Is(Style.Heavy) ? (44f, -66f, 12f) : (100f, -90f, 20f);
                return Gesture(
                    k => k.Low(14, 4).Hips(0, 0, -6).RightFoot(0, 36, 18, 60).Look(0, 14).EarsBack(40).Tail(10),
                    k => k.Low(-36, 24).Tilt(12).Hips(0, 0, 10).RightFoot(wide, lift, reach, 50).NeckLevel(60).Look(6, 20).EarsBack(60).Tail(50),
                    k => k.Low(-4, 10).Tilt(3).Hips(0, 0, 4).RightFoot(3, 0.4f * lift, 0.3f * reach, 30).NeckLevel(30).Look(0, 8)
                        .EarsBack(40).Tail(20))(p, m);
            }
        },
        {
            // It rears high on its hind legs with the head up and the ears pinned, strikes out and down at the foe before it with
            // one foreleg and then the other, hooves flailing forwards, and drops back on to them.
            "front leg|legs front", 1.6f,
            Gesture(
                p => p.Low(22, 0).Feet(2, 0, 12).NeckLevel(20).EarsBack(40),
                p => Rearing(p).Tilt(-10).Paws(2, 54, 16, 120).NeckLevel(-20).Head(-8).EarsBack(70),
                p => Rearing(p).Tilt(-8).RightPaw(2, 20, 66, 10).LeftPaw(2, 50, 24, 110).NeckLevel(-10).Head(-6).Jaw(10).EarsBack(70),
                p => Rearing(p).Tilt(-6).LeftPaw(2, 20, 66, 10).RightPaw(2, 50, 24, 110).NeckLevel(-10).Head(-6).Jaw(10).EarsBack(70),
                p => p.Low(6, 14).Hips(0, 0, 8).Paws(4, 0, 30).NeckLevel(60).Neck(16).EarsBack(60))
        },
        { "stamp", 1.8f, Stamp },
        { "dig", 2, Dig },
        { "on back|roll and swipe|string toy", 1.2f, Frolic },
        { "attack box", 1.4f, Box },
        { "on hind.*attack", 1.3f, (p, m) => Bat(IsErect(p) ? p : Upright(p, m), m).Tilt(8 * m.Pulse(2)).Jaw(34).EarsBack(40) },
        { "jump.*(attack|catch|trap)|pounce|^trap", 1.3f, Seize },
        { "double", 1.6f, (p, m) => p.Blend(Bat(Rearing(p.Copy()), m with { Time = 2 * m.Time }).Jaw(36), MathF.Min(1, 2.2f * m.Pulse())) },
        { "catch and eat", 3.4f, Kill },
        { "attack claws|claw down|^catch", 1.3f, Maul },
        { "big claw", 1.3f, Cuff },
        { "claw|swipe(?<!horn swipe)|attack leg$|seated attack", 1, Swipe },
        { "worry", 2, Worry },
        { "bite(?! throw)", 1, Lunge },
        { "^(walk |run )?attack( low| high)?$", 1.1f, Assault },
        {
            "^fight$", 1.6f,
            Variants(
                (p, m) => Gore(Braced(p).NeckLevel(-60), m),
                // Ears spread wide and the head thrown up with the trunk raised over it and a forefoot lifted, it stamps the foot down
                // and drives its tusks low at the foe, tosses its head up and over the other way and drives them in again. Turned
                // aside with the head up and swung round the other way, it reads as looking about.
                Gesture(p => p.Low(20, -10).Hips(0, 0, -12).NeckUp(50).Head(-24).Trunk(60, 90).EarsBack(-60).RightPaw(2, 26, 12, 70),
                    p => Shoving(p, 1).Hips(0, 0, 18).EarsBack(-60).RightPaw(2, 0, 40).LeftPaw(2, 0, 26),
                    p => p.Low(16, -8).Hips(0, 0, -6).NeckUp(60).Head(-26).Look(0, -30, -24).Trunk(60, 90).EarsBack(-60).Jaw(24),
                    p => Shoving(p, -1).Hips(0, 0, 16).EarsBack(-60).LeftPaw(2, 0, 36).RightPaw(2, 0, 24)),
                // Ears spread, it rocks back with the head and trunk thrown up and a forefoot lifted, then charges a step into the
                // foe before it, tusks first with the trunk curled in out of harm, and swings them hard across; drawn back with the
                // head level and shaken from side to side, it reads as flapping the ears.
                Gesture(p => p.Low(26, -12).Hips(0, 0, -16).NeckUp(60).Head(-30).Trunk(60, 90).EarsBack(-60).RightPaw(2, 24, 10, 70),
                    p => Shoving(p, -1).Hips(0, 0, 14).RightPaw(2, 0, 40).LeftPaw(2, 12, 24, 40),
                    p => Shoving(p, 1).Hips(0, 0, 16).RightPaw(2, 0, 40).LeftPaw(2, 0, 30),
                    p => p.Low(4, 14).Hips(0, 0, 8).Paws(4, 0, 24).Look(18).Trunk(-200)))
        },
        { "roar", 2.4f, (p, m) => m.Is(Style.Heavy) ? Gesture(Gaping, k => Gaping(k).Look(0, 14))(p, m) : Roar(p, m) },
        { "hiss", 2.2f, (p, m) => Bristling(p).Jaw(14 + 12 * m.Pulse(2)).Look(0, 8 * m.Sway()) },
        { "growl", 2.2f, (p, m) => m.HasGait || (m.Is(Style.Hoofed) && !m.Is(Style.Pacing)) ? Menace(p, m) : Growl(p, m) },
        { "threat|growl|aggress", 2.2f, Menace },
    };

    /// <summary>
    /// A hunter growls where it stands in one burst: the head comes up to the height of its back and out at the foe, the haunches
    /// sink a little as the weight goes back on to planted forelegs and the ears go flat, then the jaws open wide off the teeth,
    /// the head shakes once, and they close as it settles, so that the clip begins and ends calm with the mouth shut. A head held
    /// low with the jaws working reads as eating.
    /// </summary>
    private static Pose Growl(Pose p, Moment m)
    {
        var t = m.Time;
        var rise = Ease.Step(0.04f, 0.3f, t) * Ease.Step(0.94f, 0.7f, t);
        var gape = Ease.Step(0.14f, 0.3f, t) * Ease.Step(0.8f, 0.62f, t);
        var shake = MathF.Sin(MathF.Tau * Math.Clamp((t - 0.32f) / 0.3f, 0, 1)) * gape;
        return p.Low(10 * rise, 0).Hips(0, 0, -6 * rise).NeckUp(30 * rise).Neck(4 * rise, 10 * shake).Head(-12 * rise, 8 * shake, 8 * shake)
            .EarsBack(60 * rise).Jaw(46 * gape).Tail(10 * rise, 12 * shake);
    }

    private static Pose Shoving(Pose p, float right) =>
        p.Hips(0, -4, 16).Low(0, 10).NeckLevel(-30).Look(16, 26 * right, 14 * right).Trunk(-200).EarsBack(-45).Jaw(14);

    /// <summary>It rears, and comes down on its prey with both forepaws.</summary>
    private static Key[] Mauling =>
    [
        p => p.Low(34, 22).Arch(16),
        p => Rearing(p).Paws(26, 50, 52, 20).Jaw(36),
        p => p.Tilt(-12).Hips(0, -10, 12).PawsFree().Paws(-6, 26, 56, 30).Jaw(26).EarsBack(40),
        p => p.Low(12, 34).Paws(0, 0, 20).NeckLevel(70),
    ];

    private static Move Maul => Gesture(Mauling);

    /// <summary>
    /// It sinks into a deep crouch with its eyes on the prey ahead, lunges with both forepaws flung far out at it and the head
    /// thrust low after them with the jaws wide, slams the paws down to pin it and bites down between them, then stays crouched
    /// over the catch and eats: the head wrenches up and aside with the jaws shut on a mouthful and dives back down with them open,
    /// again and again. It never lies down, and never lifts its head with the jaws wide, which would read as a yawn. Each step
    /// falls on a frame of its own.
    /// </summary>
    private static Move Kill => Once(
        p => p.Low(56, 40).Arch(10).Hips(0, 0, -12).NeckLevel(80).Head(-4).EarsBack(-10).TailOut(10),
        p => p.Tilt(-14).Low(-4, 34).Hips(0, 6, 44).PawsFree().Paws(8, 44, 72, 40).NeckLevel(95).Head(16).Jaw(46).EarsBack(10).TailOut(18),
        p => OverCatch(p).NeckDown(62).Head(14, -6, 6).Jaw(44),
        p => OverCatch(p).Hips(0, 0, -16).NeckDown(40).Head(-10, 22, -12).Jaw(-2),
        p => OverCatch(p).NeckDown(62).Head(14, -8, 8).Jaw(38),
        p => OverCatch(p).Hips(0, 0, -16).NeckDown(42).Head(-10, -22, 12).Jaw(-2));

    /// <summary>
    /// Crouched over a catch with the shoulders lowest, pinning it with both forepaws planted far out ahead and the ears pricked at
    /// it: with the haunches lowest, the ears pinned and the head rolled over on its side as it tears, it reads as hurt.
    /// </summary>
    private static Pose OverCatch(Pose p) => p.Low(24, 44).Hips(0, 0, 24).Paws(12, 0, 46).EarsBack(5);

    /// <summary>
    /// It heaves its forehand off the ground twisted round towards the striking paw, which it raises far out on that side, and
    /// sweeps the paw down and across in front of it to the other side with all its weight and a twist of the body behind it.
    /// </summary>
    private static Move Cuff => Gesture(
        p => p.Low(22, 10).Hips(0, 0, -6).Spine(0, 8).RightPaw(14, 20, 4, 60).Look(0, 10).Jaw(16).EarsBack(35),
        p => Rearing(p).Tilt(-12).Spine(0, 22, -22).Look(0, 14).LeftPaw(6, 20, -14, 60).RightPaw(70, 84, 36, 15).Jaw(34),
        p => Rearing(p).Tilt(8).Hips(0, 0, 10).Spine(0, -18, 6).Look(0, -14).LeftPaw(8, 16, -18, 60).RightPaw(4, 44, 68, 10).Jaw(42),
        p => p.Low(10, 16).Hips(0, 0, 12).Spine(0, -22, 8).RightPaw(-28, 14, 44, 40).Look(8, -8).Jaw(14).EarsBack(30));

    /// <summary>With the head low and level, thrown up, or swung aside behind a raised paw.</summary>
    private static Move Roar => Variants(
        Beasts.Roar,
        Gesture(p => p.Look(10).Jaw(6), p => p.Low(10, -4).NeckUp(45).Head(-42).Jaw(48).EarsBack(35),
            p => p.NeckUp(35).Head(-34, -14).Jaw(42)),
        Both(Beasts.Roar, Gesture(p => p.Low(16, 10), p => p.Low(24, 8).Curve(24).RightPaw(10, 44, 30, 70), p => p.Low(20, 14).Curve(18))));

    /// <summary>
    /// It takes hold, sits back on its haunches with the forelegs braced out ahead, and whips its head and neck hard from side to
    /// side with the jaws clamped shut on its hold, the body swinging round after each wrench.
    /// </summary>
    private static Pose Worry(Pose pose, Moment m)
    {
        var grip = m.Cue.Variant == 2 ? 30 : 50;
        Key Wrench(int side) => p => Braced(p).Low(8, 24).Hips(-6 * side, 0, -24).Paws(12, 0, 30).Curve(30 * side).Spine(0, 10 * side)
            .NeckDown(grip).Neck(0, 30 * side, 10 * side).Head(-16, 30 * side, 40 * side).Jaw(-2).EarsBack(60).Tail(10, 30 * side);
        return Gesture(p => Braced(p).Hips(0, 0, 26).NeckDown(grip).Head(-30).Jaw(48).EarsBack(45),
            Wrench(1), Wrench(-1), Wrench(1), Wrench(-1))(pose, m);
    }

    /// <summary>
    /// It springs from its hind legs at the throat: crouched back with the head drawn in and the jaws shut, it launches forwards and
    /// up with the forepaws reaching out ahead, the neck stretched out at the height of the foe's throat and the jaws wide, snaps
    /// them shut at the full stretch, lands well ahead with its hold clamped and wrenches it aside, and draws back. Rearing straight
    /// up on the spot with the head tossed back and the jaws wide, it reads as barking.
    /// </summary>
    private static Move Snap => Gesture(
        p => p.Low(56, 50).Hips(0, 0, -26).NeckLevel(40).Neck(-20).Head(18).Jaw(0).EarsBack(30).Tail(-10),
        p => p.Tilt(-20).Hips(0, 4, 44).PawsFree().Paws(2, 30, 40, 60).NeckLevel(90).Neck(-4).Head(2).Jaw(60).EarsBack(20).TailOut(-6),
        p => p.Tilt(-14).Hips(0, 2, 60).PawsFree().Paws(2, 24, 50, 40).NeckLevel(95).Head(8).Jaw(-4).EarsBack(20).TailOut(-6),
        p => p.Low(12, 24).Hips(0, 0, 48).Paws(4, 0, 40).NeckLevel(70).Look(10, 18, 20).Jaw(-2).EarsBack(40).Tail(10, 20),
        p => p.Low(6, 10).Hips(0, 0, 20).Paws(2, 0, 16).NeckLevel(40).Head(4).Jaw(0).EarsBack(20));

    private static Pose Heels(Pose p) => p.Low(-52, 6).Hips(0, 0, 8).FeetFree().NeckLevel(90).Head(20).EarsBack(50).Tail(55);

    /// <summary>Side on, on stiff legs, with the back hooped.</summary>
    private static Pose Bristling(Pose p) =>
        p.Arch(78).Curve(18).Low(-6, -6).Feet(4, 0, 14).Paws(4, 0, -10).NeckLevel(70).Head(-14).Jaw(18).EarsBack(60).TailOut(34)
            .TailTip(80);

    /// <summary>
    /// Standing square on the other three legs, it snatches one foreleg up high with the knee bent and the hoof folded back under
    /// it, holds it there a moment and strikes it straight down hard where it stood, twice, the head tossing up as the leg rises
    /// and jerking down with the blow. A hoof swung forwards on the way down reads as a step.
    /// </summary>
    private static Pose Stamp(Pose p, Moment m)
    {
        // The near foreleg, so that it is seen; each stamp is snatched up quickly, held, and struck down faster still.
        var up = Raised(0.04f, 0.38f) + Raised(0.54f, 0.88f);
        var blow = Ease.Band(m.Time - 0.41f, 0.06f) + Ease.Band(m.Time - 0.91f, 0.06f);
        return p.NeckLevel(20).Look(-12 * up + 12 * blow, 0, 4 * up).Head(4).EarsBack(20 * up).Tail(10 * up)
            .Hips(0, 0, -3 * up).Tilt(0, 0, -3 * up).LeftPaw(0, 54 * up, 8 * up, 120 * up);

        float Raised(float from, float to) => Ease.Step(from, from + 0.1f, m.Time) * Ease.Step(to, to - 0.04f, m.Time);
    }

    /// <summary>A forefoot reaches out through the air and is dragged back along the ground.</summary>
    private static Pose Scrape(Pose p, Moment m, int paw, float lag, int times = 1, float reach = 28, float lift = 28)
    {
        var up = MathF.Max(0, lift * m.Sway(times, lag));
        p[Channel.Foot, paw] = new(0, up, 12 + reach * m.Sway(times, lag + 0.25f));
        p[Channel.Ankle, paw].X = 2.8f * up;
        return p;
    }

    /// <summary>
    /// Braced on hind legs set wide and planted still under a raised rump, with the chest dropped low and the elbows out, it digs
    /// hard with its forepaws in turn: each is snatched up close under the chest, struck down into the ground just ahead of it and
    /// dragged back flat and hard under the belly, the shoulders pumping with every stroke. The strokes stay short and under the
    /// body, since a paw reaching far out ahead reads as a stride. The head is held low over the hole, close above the paws and
    /// watching them, but clear of the ground. Five quick strokes a paw to the clip, half a stroke apart, so that evenly spaced
    /// frames each catch the paws at a different point of the stroke, one tucked up while the other scrapes. A cat digs the same
    /// way, only lighter and neater, with smaller strokes.
    /// </summary>
    private static Pose Dig(Pose p, Moment m)
    {
        var size = m.Is(Style.Feline) ? 0.75f : 1;
        p.Low(-10, 72 + 6 * size * m.Sway(10)).Arch(-6).Hips(0, 0, -8).Feet(20, 0, 6, 10).NeckLevel(14).NeckDown(22)
            .Head(42 + 4 * m.Sway(10)).Tilt(0, 0, 4 * m.Sway(5, 0.25f)).Spine(0, 6 * m.Sway(5, 0.25f)).EarsBack(20)
            .Tail(30, 10 * m.Sway(2));
        return Stroke(Stroke(p, Pose.RightFore, 0.25f), Pose.LeftFore, 0.75f);

        // A stroke spends a third of its time in the air: the paw is drawn up high and close under the chest, then struck down and
        // forwards into the ground a little ahead, and the rest of the time raked back along it to under the belly.
        Pose Stroke(Pose k, int paw, float lag)
        {
            var stroke = (5 * m.Time - lag + 1) % 1;
            var swing = MathF.Min(1, stroke / 0.34f);
            var up = stroke < 0.34f ? 40 * size * MathF.Sin(MathF.PI * MathF.Pow(swing, 0.7f)) : 0;
            var forward = size * (stroke < 0.34f ? -28 + 52 * Ease.Step(0.3f, 1, swing) : 24 - 52 * (stroke - 0.34f) / 0.66f);
            k[Channel.Foot, paw] = new(22, up, forward);
            k[Channel.Ankle, paw].X = 2.2f * up + (stroke < 0.34f ? 0 : 14);
            return k;
        }
    }

    private static Pose Frolic(Pose p, Moment m) => m.Cue.Says("laying") ? p.Look(0, 8 * m.Sway())
        // Rolling, it lashes out far with the upper forepaw at each roll, or the swipe is lost in the tumbling of the body.
        : m.Cue.Says("roll") ? Bat(p, m).Tumble(0, 0, -30 + 32 * m.Sway()).Curve(-30 * m.Sway()).Rise(10)
            .RightPaw(0, 24 * MathF.Max(0, m.Sway(2)), 30 * MathF.Max(0, m.Sway(2)))
        : m.Cue.Says("trap") ? p.Hips(0, 8 * m.Sway()).Paws(-10 + 36 * m.Pulse(), 52, 54, 25).Head(-26).Jaw(14)
        : Bat(p, m);

    /// <summary>
    /// Up off its knuckles with both fists raised before the chest, it turns its shoulders away and drives the near fist straight
    /// out from the shoulder at the foe ahead, the trunk twisting in behind it and the other fist held back to guard, draws it back,
    /// and throws the other; the mouth stays all but shut, for a gape over raised arms reads as a threat display.
    /// </summary>
    private static Pose Box(Pose pose, Moment m)
    {
        var up = IsErect(pose) ? pose : Upright(pose, m);
        Key guard = p => p.Tilt(10).Low(14, 0).Spine(0, 16, -4).RightPaw(10, 68, 34, 120).LeftPaw(8, 72, 40, 125).Head(8).Jaw(4);
        Key right = p => p.Tilt(16).Low(10, 0).Hips(0, 0, 10).Spine(0, -26, 6).RightPaw(2, 70, 96, 0).LeftPaw(8, 72, 36, 125)
            .Head(10, 8).Jaw(14).EarsBack(40);
        Key left = p => p.Tilt(16).Low(10, 0).Hips(0, 0, 10).Spine(0, 30, -6).LeftPaw(0, 72, 104, 0).RightPaw(10, 68, 30, 120)
            .Head(10, -8).Jaw(14).EarsBack(40);
        return Gesture(guard, right, guard, left, p => p.Tilt(4).Spine(0, 6).RightPaw(10, 40, 4, 80).LeftPaw(8, 44, 8, 80))(up, m);
    }

    /// <summary>With its weight off them, it strikes out with each forepaw in turn.</summary>
    private static Pose Bat(Pose p, Moment m) => p.Spine(0, IsErect(p) ? -14 * m.Sway() : 0).Head(IsErect(p) ? -10 : 14)
        .RightPaw(12 + 14 * m.Sway(1, 0.75f), 32 - 18 * m.Sway(), 8 + 34 * m.Sway(), 50 - 45 * m.Sway())
        .LeftPaw(12 - 14 * m.Sway(1, 0.75f), 32 + 18 * m.Sway(), 8 - 34 * m.Sway(), 50 + 45 * m.Sway());

    /// <summary>
    /// What a leap ends in: horns or snout lowered, or jaws open and forepaws spread for the catch. A leap that attacks lands into
    /// the bite: the shoulders drop and the head is driven forward and down at the foe, the jaws snapping twice, before it draws
    /// back into its stance, so that the attack reads on top of the jump.
    /// </summary>
    private static Pose Seize(Pose p, Moment m)
    {
        var flight = MathF.Pow(m.Pulse(), 2);
        p[Channel.Foot, Pose.LeftFore].X += 16 * flight;
        p[Channel.Foot, Pose.RightFore].X += 16 * flight;
        if (m.Is(Style.Hoofed))
        {
            return p.Head(30 * flight);
        }

        // A catch is snapped at the top of the leap, with the ears pricked at what it is after.
        if (m.Cue.Says("catch"))
        {
            var open = Ease.Step(0.25f, 0.4f, m.Time) * Ease.Step(0.6f, 0.53f, m.Time);
            return p.Jaw(52 * open);
        }

        var bites = m.Cue.Says("bite|jump attack");
        var strike = bites ? Ease.Step(0.6f, 0.72f, m.Time) * Ease.Step(0.98f, 0.86f, m.Time) : 0;
        var snap = 0.5f - 0.5f * MathF.Cos(8 * MathF.Tau * (m.Time - 0.72f));
        return p.Low(0, 18 * strike).NeckDown(36 * strike).Head(18 * strike)
            .Jaw((bites ? 46 : 16) * flight + 40 * strike * snap).EarsBack(40 * MathF.Max(flight, strike));
    }

    /// <summary>
    /// A paw strikes out and rakes back. A hoofed animal only paws at the ground, unless it is a leg attack: then the foreleg strikes
    /// out at full stretch, since a hoof lifted a little and set down reads as a step in place.
    /// </summary>
    private static Pose Swipe(Pose pose, Moment m)
    {
        if (m.Is(Style.Hoofed) && m.Cue.Says("attack leg"))
        {
            // The forehand lifts off the struck side as the foreleg is cocked up folded high under the chest, and then it lashes
            // straight out at full stretch at the foe with the whole weight of the body thrown in behind it; the head is held back
            // out of the way, the ears pinned and the mouth shut, as an open mouth would read as a call.
            return Gesture(
                p => p.Low(20, -10).Tilt(-14).Hips(0, 0, -14).RightPaw(4, 70, 10, 130).NeckLevel(30).Neck(-12).Head(10).EarsBack(60),
                p => p.Low(6, 12).Tilt(4).Hips(0, -4, 34).RightPaw(2, 66, 124, 0).NeckLevel(40).Neck(-20).Head(16).EarsBack(70).Tail(10),
                p => p.Low(8, 12).Hips(0, -3, 18).RightPaw(2, 8, 72, 10).NeckLevel(30).Neck(-8).Head(10).EarsBack(60))(pose, m);
        }

        // Braced on the hind legs and the other forefoot, with the weight thrown back and over on to the far side, it cocks the
        // striking paw up high and out to its own side, then slashes it across in front of its face and rakes it back in under the
        // chest, the head turned after it and the mouth snarling; a paw reaching on far ahead and down reads as a stride. The paw
        // stays high and wide of the chest through the slash, so the blow shows from the far side as well as the near one; the
        // body stays over its feet and the forehand never leaves the ground, or the swipe reads as a pounce.
        var force = m.Is(Style.Hoofed) ? 0.3f : 1;
        return Gesture(
            p => p.Low(30 * force, -4 * force).Hips(-10 * force, 0, -12 * force).Tilt(0, 0, -5 * force).Spine(0, 14, -12 * force)
                .LeftPaw(-6 * force, 0, -4).RightPaw(70 * force, 46 + 110 * force, 24, 80 * force).Look(-4, 18 * force).Jaw(24)
                .EarsBack(50),
            p => p.Low(26 * force, -2 * force).Hips(-6 * force, 0, 2).Tilt(0, 0, -6 * force).Spine(0, -8, -10 * force)
                .LeftPaw(-6 * force, 0, -4).RightPaw(30 * force, 46 + 80 * force, 40 + 40 * force, 20).Look(-2, 10 * force).Jaw(40)
                .EarsBack(60).Tail(18, -20),
            p => p.Low(18, 10).Hips(0, 0, 2).Spine(0, -16, 5).LeftPaw(-6 * force, 0, -4).RightPaw(10 * force, 56, 24, 70)
                .Look(8, -8 * force).Jaw(20).EarsBack(40).Tail(10, -28))(pose, m);
    }

    /// <summary>
    /// It gathers itself back on its haunches, crouched low with the mouth shut, the head level and the ears pricked at its prey, then
    /// springs off its hind legs with the forepaws lifted, lands its weight forwards on to both forefeet, the neck stretched out level and
    /// the jaws wide, the ears still forward (pinned back, they read as pain and the lunge as a stumble), still gaping at full stretch,
    /// snaps them shut there, tugs with them clamped and draws back: jaws snapping twice with the body hardly moved would read as a bark,
    /// and jaws shut before the reach is full, with a forefoot stepping, as a walk. A bite to one side first draws the head away and then
    /// shoots it out that way only part of the way round, the muzzle tipped down at the target and the forehand driven bodily after it, the
    /// near forefoot stepping out that way. A low bite drives the body further forward and lower off the hind legs, the near forefoot flung
    /// out ahead clear of the ground as it springs, and the snout held out level at the foe's legs: drooped at the ground under lowered
    /// shoulders, the open jaws read as a growl. At a run, only the head is free for it.
    /// </summary>
    private static Pose Lunge(Pose pose, Moment m)
    {
        var force = m.HasGait ? 0 : m.Cue.Says("big") ? 1.4f : 1;
        var (aside, dip) = (m.Cue.Side != 0 ? 1 : 0, m.Cue.Climb * -22);
        var reach = 1 + MathF.Max(0, dip) / 150;
        var ahead = (1 - aside) * force;
        // A cat's short neck carries the head no further out than its shoulders, so it springs lower and flatter, the forepaws flung
        // out ahead to grab and the head driven down after them at the prey; one that rears its forehand with the head up over the
        // paws, jaws wide, reads as a hiss.
        var grab = m.Is(Style.Feline) ? ahead : 0;
        return Gesture(
            p => Thrown(p, -0.6f, 0).Low((50 + 14 * ahead) * force, (30 + 18 * ahead) * force).NeckLevel(55 + 20 * ahead).Head(-4)
                .Look(0, -30 * aside).Curve(-10 * aside).Jaw(0).EarsBack(-15).Tail(-10, -20 * aside),
            p => Springing(Snapping(Thrown(p, 1, 8 + 1.6f * dip), 62 - 22 * aside)),
            p => Reaching(Snapping(Thrown(p, 1.4f, 1.2f * dip), 60 + 4 * aside)),
            p => Snapping(Thrown(p, 1, 0), 0).Head(16),
            p => Thrown(p, -0.3f, 0).Low(20 * force, 10 * force).NeckLevel(50).Head(6).Jaw(-2).EarsBack(0))(pose, m);

        // Straight ahead, it springs: the forehand leaves the ground with both forepaws reaching out in front of the jaws, driven
        // off the hind legs, for a body stretched out long on feet left where they stood reads as a stretch.
        Pose Springing(Pose p)
        {
            p[Channel.Foot, Pose.LeftFore] += new Vector3(0, 30 + 10 * grab, 16 + 70 * grab) * ahead;
            p[Channel.Foot, Pose.RightFore] += new Vector3(0, 24 + 10 * grab, 22 + 76 * grab) * ahead;
            p[Channel.Ankle, Pose.LeftFore].X += 50 * ahead;
            p[Channel.Ankle, Pose.RightFore].X += 44 * ahead;
            return p.Low(0, -14 * ahead + 16 * grab).Tilt(-10 * ahead + 8 * grab).Hips(0, 0, 20 * grab).Head(16 * ahead + 4 * grab);
        }

        // A cat carries its forepaws on out ahead of the jaws as they reach, to grab.
        Pose Reaching(Pose p) => grab == 0 ? p : p.Hips(0, 0, 16 * grab).Head(4 * grab).Paws(0, 6 * grab, 60 * grab);

        // To one side the head and neck shoot out that way, tipped down at the target, with the forehand driven bodily after them,
        // for a face swung round to the onlooker with the jaws wide reads as a roar, and a head twisted round on the spot as a snarl.
        Pose Snapping(Pose p, float jaw) => p.Low(8 * force, (2 + 0.7f * dip) * force).NeckLevel(90).Neck(-6)
            .Head(-20 + 20 * aside + jaw / 8 - 0.8f * MathF.Max(0, dip), 0, 4).Hips(10 * aside * force, 0, 16 * aside * force)
            .Look(0, 30 * aside, 6 * aside).Curve(10 * aside).Spine(0, 6 * aside).Jaw(jaw).EarsBack(-15);

        Pose Thrown(Pose p, float forward, float lift)
        {
            p[Channel.Foot, Pose.LeftFore] += new Vector3(4, lift, 44 * MathF.Max(forward, 0.1f)) * force;
            p[Channel.Foot, Pose.RightFore] += new Vector3(2 + 20 * aside * MathF.Max(forward, 0), 0, 24 * MathF.Max(forward, 0)) * force;
            p[Channel.Ankle, Pose.LeftFore].X += 4 * lift * force;
            return p.Hips(0, 0, 56 * forward * force * reach).Tail(20, -15 * forward);
        }
    }

    /// <summary>An attack that names no weapon uses those the animal has.</summary>
    private static Pose Assault(Pose p, Moment m) => m.Cue.Variant == 3 ? Maul(p, m)
        : m.Cue.Variant == 2 ? Snap(p, m)
        : m.Is(Style.Hunched) || (m.Is(Style.Lumbering) && m.Cue.Says("high|^attack$")) ? Cuff(p, m)
        : m.Cue.Says("high") ? Snap(p, m)
        : Lunge(p, m);

    /// <summary>
    /// A hunter shows its teeth, and a horned animal its horns. The second time a hunter makes a bluff charge: it roars as it
    /// lunges a stride at the foe and slams both forepaws down ahead of it with the head thrust out low, then backs off, for a
    /// roar from where it stands reads as a call.
    /// </summary>
    private static Pose Menace(Pose p, Moment m)
    {
        if (m.Cue.Variant == 2)
        {
            // A horned one rears with its chin tucked, drops back on to its forefeet with a stamp, and levels its horns at the foe,
            // hooking them from side to side: held reared up, it reads as standing on its hind legs.
            return m.Is(Style.Hoofed)
                ? Gesture(
                    k => Rearing(k).Tilt(-12).Neck(20).Head(30, 10, 16).Paws(0, 34, -14, 110),
                    k => Rearing(k).Tilt(-6).Neck(20).Head(34, -8, -12).Paws(0, 30, -8, 100),
                    k => k.Low(4, 16).Hips(0, 0, 10).NeckDown(40).Head(30, 16, 14).RightPaw(2, 0, 16),
                    k => k.Low(4, 14).Hips(0, 0, 8).NeckDown(40).Head(30, -16, -14).RightPaw(2, 0, 16))(p, m)
                : Both(Beasts.Roar, Gesture(
                    k => k.Hips(0, 0, -8).RightPaw(2, 26, 10, 60).NeckDown(10),
                    k => k.Hips(0, -4, 30).Low(0, 16).RightPaw(4, 0, 40).LeftPaw(2, 18, 30, 50).NeckDown(24).Head(10),
                    k => k.Hips(0, -4, 34).Low(0, 20).RightPaw(4, 0, 40).LeftPaw(4, 0, 38).NeckDown(20).Head(8)))(Braced(p), m);
        }

        // Shaking, the head is flung hard from side to side, four times, so that even a few frames catch it at one side or the
        // other and not passing the middle; a small swing is lost under the swish of the tail.
        var shakes = m.Cue.Says("shake");
        Braced(p).Hips(0, 0, 3 * m.Sway()).Look(0, (shakes ? 34 : 16) * m.Sway(shakes ? 4 : 1)).EarsBack(50).Tail(10, 18 * m.Sway(2));
        // A hunter's growl is in its body as well as its face: with each rumble the shoulders drop and push forward under the
        // lowered head, and the jaws open wide off the teeth.
        var rumble = m.Pulse(2);
        return m.Is(Style.Hoofed) && !m.Is(Style.Pacing)
            ? p.Low(-8, -12).NeckLevel(40).Head(52, 0, 16 * m.Sway(shakes ? 4 : 1))
            : p.Low(0, 12 + 12 * rumble).Hips(0, 0, 4 + 8 * rumble).NeckDown(18).Head(-20).Jaw(22 + 22 * rumble);
    }
}
