using static Quillmora.Sculptor.Motion.Pose;

namespace Quillmora.Sculptor.Motion;

internal static partial class Mammals
{
    private static Moves Stances() => new()
    {
        { "on back|roll and swipe", OnBack },
        { "on side", Lounging },
        { "on hind|beat chest|two legs?|rear|pole|danc|playing catch|string toy", 2.5f, Upright },
        { "plead", p => Begging(p).Feet(10, 2, 20, 0, 22).Tail(0, 35).TailTip(0, 30) },
        {
            // The flank rises and falls with each slow breath, and once in the clip an ear flicks and the head settles.
            "sleep", 4,
            (p, m) => Sleep(p, m).EyesShut().Hips(0, 1.6f * m.Pulse(4)).EarsBack(15 - 40 * MathF.Pow(m.Pulse(), 12))
                .Head(3 * m.Sway(), 0, 2 * m.Sway())
        },
        { "lie|lay|lying|rest", 3, Lie },
        { "sit|seat|lick (front|back)|scratch ear|scratching$", 3, Sit },
        {
            "hide|crawl",
            p => p.Low(72, 92).HocksDown(70).Feet(8, 0, -8, 0, 24).ElbowsDown().Paws(0, 0, 6).NeckLevel(85).Head(-10).EarsBack(30)
        },
        { "coiled", 1.2f, (p, m) => Coiled(p).Hips(4 * m.Sway(2), 0).Tilt(0, -4 * m.Sway(2)).TailTip(0, 50 * m.Sway()) },
        { "crouch|sneak|creep|hunt", 2.5f, Crouch },
        { "angry|anger|ready", 2.5f, Ready },
    };

    private static Pose Coiled(Pose p) =>
        p.Low(46, 98).Arch(20).Feet(6, 0, 20).ElbowsDown().NeckLevel(70).Head(-14).TailOut(-30).TailTip(50);

    /// <summary>
    /// Low on bent legs with the head held low and level. Held in place, it sinks deeper, the belly near the ground, and only its
    /// breathing stirs it, for a crouch no lower than a stride's reads as standing.
    /// </summary>
    private static Pose Crouch(Pose p, Moment m)
    {
        if (m.Is(Style.Hoofed))
        {
            return p.Low(16, 20).NeckLevel(65).NeckDown(m.Figure.CarriesHeadLow ? 35 : 15).Head(-14).EarsBack(30).Tail(-10);
        }

        var (haunches, shoulders) = m.Is(Style.Feline) ? (46, 58) : m.HasGait ? (30, 40) : (66, 76);
        return p.Low(haunches, shoulders).Hips(0, m.HasGait ? 0 : 1.2f * m.Pulse(2)).NeckLevel(72).Head(-10).Feet(2, 0, 6)
            .TailOut(-34).TailTip(36);
    }

    private static Pose Ready(Pose p, Moment m) => m.Cue.Says("fight") && !m.Is(Style.Hoofed) && !IsLongNecked(m) && !m.Is(Style.Hunched)
        ? Squared(p, m)
        : m.Cue.Variant == 2
        ? Braced(p).Low(0, 34).Hips(0, 0, -8).Paws(16, 0, 18).Head(-22).EarsBack(50).Jaw(26)
        : m.Cue.Says("angry|anger") && !m.Is(Style.Hoofed) ? Snarling(p).Hips(0, 0.8f * m.Pulse(2))
        : m.Cue.Says("ready") && !m.Is(Style.Hoofed) && !IsLongNecked(m) ? Gathered(p, m)
        : Menacing(p, m);

    /// <summary>
    /// Squared up to fight, it drops its forehand low over stiff forelegs planted side by side and set wide apart, the hind legs
    /// braced out behind it and the haunches cocked to spring, the weight thrown forward on to the forelegs, and holds its head low
    /// and thrust out at the foe with the lips drawn back off the teeth and the ears pinned, the hackles raised along its back and
    /// the tail held up stiff, its weight bouncing on the spot over its feet: jaws working or a head raised would read as a bark,
    /// forefeet splayed one seen ahead of the other, or the weight swung from side to side over them, as a stalk, and a stance no
    /// wider or lower than its own with the tail level as a walk.
    /// </summary>
    private static Pose Squared(Pose p, Moment m)
    {
        var (sway, bounce, deep) = (m.Sway(), m.Pulse(2), m.Cue.Variant == 2 ? 1.2f : 1);
        return p.Low(18 * deep + 10 * bounce, 44 * deep + 12 * bounce).Hips(2 * sway, -2, 8).Tilt(0, 0, 2 * sway).Arch(18)
            .Paws(22, 0, 8).Feet(14, 0, -16).NeckLevel(90).NeckDown(8).Head(4, -4 * sway).EarsBack(60).Jaw(10).TailOut(40)
            .TailTip(20).Tail(0, -6 * sway);
    }

    /// <summary>
    /// Ready, it gathers itself low and tense over its hind legs to spring, the head raised and thrust forwards with the ears
    /// pricked at what it faces, the haunches treading and the tail tip lashing.
    /// </summary>
    private static Pose Gathered(Pose p, Moment m) =>
        Braced(p).Low(38 + 6 * m.Pulse(2), 14).Hips(0, 0, -10).NeckLevel(-30).NeckUp(30).Head(-8, 4 * m.Sway()).EarsBack(-20)
            .Jaw(4).TailOut(4).Tail(0, 24 * m.Sway(2)).TailTip(20, 30 * m.Sway(2, 0.2f));

    /// <summary>
    /// Squared up to a foe: crouched with the weight thrown on to the forelegs, the head held low with the horns or teeth to the
    /// front, the tail held out stiff, weaving from side to side and lunging forward with each growl, the lips curling back off
    /// the teeth as it does. A giraffe fights with its neck, and holds it cocked aside to swing.
    /// </summary>
    private static Pose Menacing(Pose p, Moment m)
    {
        var (swing, growl, weave) = (IsLongNecked(m), m.Pulse(2), m.Sway());
        return Braced(p).Low(22, 40 + 8 * growl).Hips(8 * weave, -4 * growl, 8 + 10 * growl).NeckLevel(swing ? -60 : 0)
            .NeckDown(swing ? 0 : m.Is(Style.Hoofed) ? 14 : 24).Neck(swing ? -20 : 0, swing ? -40 - 8 * growl : 10 * weave).Head(-24 + 6 * growl)
            .EarsBack(50).Jaw(m.Is(Style.Hoofed) ? 4 : 6 + 18 * growl).TailOut(m.Is(Style.Hoofed) ? -10 : 14);
    }

    /// <summary>
    /// Anger shows in the whole body: the back bristles up into a hump, the shoulders drop and the weight is thrown forward on to
    /// stiff forelegs set wide and square and splayed, the shoulders hunched up, the head is held low and thrust forward with the
    /// lips drawn back off the teeth, the ears pinned and the tail raised stiff, and it holds so, only its breathing stirring it. A forefoot reaching on ahead of the other reads as a step, and jaws opened wide as a bark.
    /// </summary>
    private static Pose Snarling(Pose p) => Braced(p).Arch(28).Low(0, 24).Shrug(16).Hips(0, 0, 10).Paws(14, 0, 18).Feet(8, 0, -6)
        .NeckDown(36).Neck(8).Head(-34).EarsBack(70).Jaw(20).TailOut(36).TailTip(30);

    private static Pose Braced(Pose p) =>
        p.Low(12, 20).Hips(0, 0, -3).NeckLevel(60).LeftPaw(8, 0, 14).RightPaw(8, 0, -2).LeftFoot(3, 0, 8).RightFoot(5, 0, -14).Tail(15);

    private static Pose Sit(Pose p, Moment m)
    {
        // A hoofed animal never sits up on its haunches as a dog does: it rests square on its chest with all four legs folded
        // under it and the head held up and alert, where lying it rolls over on to a hip.
        if (m.Is(Style.Hoofed))
        {
            return Couched(p).NeckUp(30).Head(-8).Tail(0, 20);
        }

        if (m.Is(Style.Dextrous))
        {
            // A squirrel's tail stands up behind its back.
            p.Tail(m.Figure.HasCurledTail ? 24 : 0, m.Figure.HasCurledTail ? 0 : 35);
            return m.Cue.Says("special") && !m.Is(Style.Bounding) ? Lolling(p) : Begging(p).Arch(22).Tilt(3);
        }

        // An ape sits bolt upright on its rump with its knees up before it and its forearms laid over them: with its knuckles still
        // on the ground before its feet it reads as standing.
        if (m.Is(Style.Hunched))
        {
            return p.Tilt(-60).Arch(18).Settle().Feet(20, 0, 60, 0, 34).PawsFree().LeftPaw(8, -34, 6, 50).RightPaw(10, -38, 2, 50);
        }

        if (m.Is(Style.Lumbering))
        {
            return m.Cue.Variant == 1
                ? p.Seat().Low(0, -20).Arch(44).HocksDown().Feet(22, 0, 38, 0, 30).PawsUnder().LeftPaw(-2, 0, -2).RightPaw(-2, 0, -6)
                : Lolling(p).Look(m.Cue.Variant == 2 ? 0 : -26, m.Cue.Variant == 2 ? -14 : 30);
        }

        // A cat draws her forepaws in to her haunches; a dog props itself on them.
        var ahead = m.Is(Style.Feline) ? -2 : 9;
        p.Seat().Low(0, -14).Arch(m.Is(Style.Feline) ? 44 : 30).HocksDown()
            .Feet(m.Is(Style.Feline) ? 10 : 8, 0, m.Is(Style.Feline) ? -7 : -3, 0, 18).PawsUnder()
            .LeftPaw(-1, 0, ahead).RightPaw(-1, 0, ahead - 3).NeckUp(20);
        if (m.Cue.Variant == 2)
        {
            p.Tilt(0, 0, 18).Spine(0, 0, -16).LeftFoot(22, 0, 10, 0, 24).RightFoot(-4, 0, 14, 0, 6).Look(0, -24, -10);
        }

        return m.Figure.HasCurledTail ? p : p.Tail(0, m.Is(Style.Feline) ? 130 : 60).TailTip(0, m.Is(Style.Feline) ? 80 : 30);
    }

    /// <summary>Back on the rump, with the legs stuck out in front and the forepaws in the lap.</summary>
    private static Pose Lolling(Pose p) => p.Tilt(-80).Arch(40).Settle().HocksDown().Feet(26, 0, 66, -62, 24)
        .PawsFree().LeftPaw(8, 26, -52, 25).RightPaw(8, 22, -44, 35);

    /// <summary>Up on the haunches, with the forepaws hanging before the chest.</summary>
    private static Pose Begging(Pose p) => p.Tilt(-68).Arch(30).Settle().HocksDown().Feet(10, 0, 20, 0, 22)
        .PawsFree().LeftPaw(-3, 16, -26, 75).RightPaw(-3, 18, -18, 85);

    private static Pose Upright(Pose p, Moment m)
    {
        if (m.Is(Style.Hoofed) || m.Is(Style.Heavy))
        {
            return Rearing(p).Tilt(-10).LeftPaw(0, 40, -2 + 10 * m.Sway(), 115).RightPaw(0, 56, 34 - 12 * m.Sway(), 85);
        }

        if (m.Is(Style.Hunched))
        {
            return p.Tilt(-46).Hips(0, -7, 10).Feet(9, 0, 14, 0, 16).PawsFree().LeftPaw(16, 24, -66, 10).RightPaw(16, 20, -58, 20);
        }

        var slouch = m.Is(Style.Dextrous) ? 26 : m.Is(Style.Lumbering) ? 8 : 18;
        p.Tilt(m.Is(Style.Lumbering) ? -78 : -72).Arch(14).Hips(0, -slouch, 2).Feet(7, 0, m.Is(Style.Lumbering) ? 6 : 16, 0, 14)
            .PawsFree().TailOut(-52, m.Figure.HasCurledTail ? 0 : 85).TailTip(m.Figure.HasCurledTail ? 0 : 75, 30);

        // A bear's chest is deep and broad, so its forepaws hang further out before it.
        var clear = m.Is(Style.Lumbering) ? 18 : 0;
        return m.Cue.Variant switch
        {
            2 => p.LeftPaw(10, 44, -78 + clear, 15).RightPaw(10, 40, -72 + clear, 20).Look(-24, -30),
            3 => p.LeftPaw(46, 34, 18, 35).RightPaw(48, 44, 36, 30).Head(-14).Jaw(34).EarsBack(35),
            _ => p.LeftPaw(2 + clear / 2, 30, -50 + clear, 55).RightPaw(2 + clear / 2, 28, -38 + clear, 75),
        };
    }

    private static Pose Rearing(Pose p) =>
        p.Tilt(-40).Arch(8).Hips(0, -13, 4).Feet(4, 0, 14, 0, 10).PawsFree().Paws(2, 44, 10, 100).Neck(6).Head(4).Tail(20).EarsBack(35);

    private static Pose Lie(Pose p, Moment m)
    {
        var manner = m.Cue.Says("low") ? 2 : (m.Cue.Variant - 1) % 3;
        if (m.Is(Style.Pacing) && !IsLongNecked(m))
        {
            return Couched(p);
        }

        if (m.Is(Style.Hoofed))
        {
            HoofedOnHip(p).Tail(0, 80).TailTip(0, 40);
            return manner switch
            {
                0 => p,
                1 => p.Stretched(RightFore).RightPaw(4, 0, 6).Look(0, 30).Mirror(),
                // Lying low, it stretches its neck out flat along the ground before it, so that antlers laid back clear the shoulders.
                _ => p.NeckLevel(100).NeckDown(70).Neck(6).Head(-34, 0, -24),
            };
        }

        if (m.Is(Style.Heavy))
        {
            return OnHip(p).ElbowsDown().Paws(8, 0, 0).Trunk(30, 40);
        }

        // A bear's belly is so broad that the lower hock lies out beside it, and its chest so deep that both forearms lie flat, wide
        // enough apart that its heavy neck comes down between them.
        return manner switch
        {
            0 => m.Cue.Says("laying down") ? Reclining(p) : m.Is(Style.Lumbering) ? Sphinx(p).Paws(22, 0, 0) : Sphinx(p),
            1 when m.Is(Style.Lumbering) => Reclining(p).LeftFoot(12, 0, 6, 0, -16).Stretched(LeftFore).LeftPaw(2, 0, 12).Mirror(),
            1 => Reclining(p).Mirror(),
            _ => ChinDown(Sphinx(p).Paws(m.Is(Style.Lumbering) ? 18 : 12, 0, 4)),
        };
    }

    private static Pose Sphinx(Pose p) => p.Low(104, 104).Arch(8).HocksDown().Feet(17, 0, -8, 0, 28).ElbowsDown()
        .LeftPaw(0, 0, 7).RightPaw(1, 0, 2).Neck(-18).Head(16).Tail(0, 35).TailTip(0, 40);

    private static Pose Reclining(Pose p) =>
        OnHip(p).ElbowsDown().Tucked(LeftFore).RightPaw(0, 0, 6).NeckUp(25).Look(0, 12).Tail(0, 60).TailTip(0, 50);

    private static Pose Couched(Pose p) => p.Low(104, 104).HocksDown().Feet(10, 0, -4, 0, 22).KneesDown().Paws(2, 0, 0);

    /// <summary>Rolled on to the left hip, with both hind legs out to the right and the lower hock beside the belly, not under it.</summary>
    private static Pose OnHip(Pose p) => p.Low(112, 104).Curve(24).Tilt(0, 0, -30).Spine(0, 0, 24).HocksDown()
        .RightFoot(34, 0, -10, 0, 14).LeftFoot(-8, 0, 0, 0, -16).Neck(-10).Head(10);

    /// <summary>On the hip with the forelegs folded under, and the long lower hind leg drawn further in under the belly.</summary>
    private static Pose HoofedOnHip(Pose p) => OnHip(p).KneesDown().LeftFoot(-14, 0, 0, 0, -16);

    /// <summary>The neck sinks until the jaw lies on the ground.</summary>
    private static Pose ChinDown(Pose p) => p.NeckDown(100).Neck(24).Head(-72);

    private static Pose Kneel(Pose p) => p.Low(4, 44).Arch(8).KneesDown().Feet(3, 0, 16).NeckLevel(45).Head(-8);

    private static Pose Sinking(Pose p) => p.Low(62, 76).Arch(10).KneesDown().HocksDown(35).Feet(6, 0, 10, 0, 14).NeckLevel(25);

    private static Pose OnOneKnee(Pose p) => p.Low(2, 40).Tucked(LeftFore).RightPaw(2, 0, 30).Feet(3, 0, 10).Neck(-8);

    private static Pose Prone(Pose p, Moment m) =>
        m.Is(Style.Hoofed) ? HoofedOnHip(p) : m.Is(Style.Hunched) ? Sit(p, m).Tilt(20, 0, 24) : Sphinx(p);

    /// <summary>Half way between lying and standing: the haunches are down and the forelegs straight.</summary>
    private static Pose Propped(Pose p, Moment m) =>
        m.Is(Style.Hunched) ? Sit(p, m) : p.Low(84, 22).Arch(16).HocksDown(70).Feet(8, 0, 6, 0, 18).LeftPaw(2, 0, 14).RightPaw(2, 0, 26);

    private static Pose Sleep(Pose p, Moment m)
    {
        if (m.Is(Style.Hoofed))
        {
            // The longest necks are arched back until the head rests on the haunch.
            HoofedOnHip(p).Tail(0, 90).TailTip(0, 40);
            // One that cannot shut its eyes lays its head round against its flank, the muzzle towards the tail and the poll to the
            // onlooker, for a head held up or laid out before it with the eye open reads as lying awake.
            if (m.Figure.Eyelids.Count == 0 && !IsLongNecked(m))
            {
                return p.Curve(14).NeckDown(34).Neck(8, 100, 0).Head(-40, 60, -10);
            }

            return IsLongNecked(m) ? p.Curve(30).Neck(8, 104, 184).Head(4, 56, -124) : p.NeckDown(80).Neck(0, 44).Head(-12, 6, 10);
        }

        if (m.Is(Style.Heavy))
        {
            // The head is tipped up on to its cheek, so that the lower ear lies clear of the ground.
            return Beached(p).Look(14, 0, 14).Trunk(-110).Mirror();
        }

        if (m.Is(Style.Hunched) || m.Cue.Variant == 2)
        {
            OnSide(p).Arch(34).Look(24).EarsBack(25).Tail(0, -40).TailTip(0, -50);
            return FacingIn(m.Cue.Variant == 2 ? p : p.Mirror(), m);
        }

        // A dog too long for its legs lies flat on its chest with its body bent round into a crescent, its chin laid on the ground
        // past its forepaws and turned in towards its flank where the tail is drawn round to meet it, for flopped out straight
        // on its side it reads as lying down, not asleep.
        if (IsLowSlung(m) && m.Figure.Neck.Count > 0)
        {
            ChinDown(Sphinx(p).Curve(44).Spine(0, 16).LeftPaw(-4, 0, 10).RightPaw(-6, 0, 16)).Neck(0, 44).Head(6, 24, 16)
                .EarsBack(20).Tail(0, 90).TailTip(0, 60);
            return FacingIn(p, m);
        }

        // With no joint in its neck it flops on its side with its paws drawn in; one that cannot shut its eyes lies with its back
        // to the onlooker and its face turned away, for open eyes turned up read as lying awake.
        if (m.Figure.Neck.Count == 0)
        {
            return FacingIn(OnSide(p).Tumble(0, 0, -10).Arch(28).Neck(10, 20).Head(26, -14, -24).LeftPaw(-6, 34, 34, 70).Mirror(), m);
        }

        if (m.Cue.Variant == 3)
        {
            return ChinDown(Sphinx(p).KneesDown()).Head(12, 8, 12).Tail(0, 50).TailTip(0, 90);
        }

        // A cat sleeps curled round into a ball on her chest, her forelegs folded under her and her chin laid on the ground by
        // them, the head turned in towards her flank and tipped on to its cheek, with her tail drawn round beside her. The paw
        // under the turned head is tucked back beneath the chest out of its way. With her forelegs stretched out before her and
        // the head down between them, she reads as crouched over food.
        if (m.Is(Style.Feline) && m.Figure.Eyelids.Count > 0)
        {
            ChinDown(Sphinx(p).KneesDown().Curve(60).Spine(0, 16).Tilt(0, 0, -15).LeftPaw(-4, 0, 10).RightPaw(-6, 0, -30))
                .Neck(0, 44).Head(6, 24, 16).EarsBack(20).Tail(0, 150).TailTip(0, 90);
            return p;
        }

        // Curled up, with the head laid a little round towards the flank and the tail brought round to meet the nose; the lower
        // forepaw is drawn back out of the head's way, though a short-armed climber keeps it before its chest, clear of the ribs.
        // The chin rests on the ground by the paws, the head tipped only a little on to its cheek: never held up off the ground
        // as if it looked round at something, nor wrung round against the body so that the neck looks broken.
        // One that cannot shut its eyes turns its face further in, half hidden against its flank, for a head laid straight out
        // along the ground past its paws reads as dead.
        var tucked = m.Is(Style.Dextrous) ? -2 : -14;
        var round = m.Figure.Eyelids.Count == 0 ? 1.3f : 1;
        ChinDown(OnHip(p).Curve(m.Is(Style.Feline) ? 46 : 36).ElbowsDown().LeftPaw(4, 0, 0).RightPaw(30, 0, tucked))
            .Neck(4, 42 * round).Head(8, 18 * round, 14);
        return FacingIn(m.Figure.HasCurledTail ? p : p.Tail(0, 110).TailTip(0, 60), m);
    }

    /// <summary>
    /// One that cannot shut its eyes curls the other way round, with its face turned in towards its flank and away from the
    /// onlooker, for a curled body with open eyes turned out reads as lying awake.
    /// </summary>
    private static Pose FacingIn(Pose p, Moment m) => m.Figure.Eyelids.Count == 0 ? p.Mirror() : p;

    /// <summary>Flat on the right side, with the upper legs fallen across to the ground, the upper foreleg before the lower.</summary>
    private static Pose OnSide(Pose p) => p.Aloft().Tumble(0, 0, 82).Settle().Arch(10).NeckLevel(50).Neck(0, 46).Head(0, -34).Tail(0, -20)
        .RightFoot(14, 6, -12, 20).LeftFoot(-36, 20, 22, 30).RightPaw(16, 8, 34, 15).LeftPaw(-30, 22, 30, 50);

    /// <summary>A barrel of a body cannot curl, and pillars of legs lie straight.</summary>
    private static Pose Beached(Pose p) =>
        OnSide(p).Arch(-10).LeftFoot(-26, 5, 0, 15).RightFoot(10, 4, -22, 15).LeftPaw(-28, 6, 4, 25).EarsBack(50);

    /// <summary>On its side but awake, with the shoulders rolled up and the head upright.</summary>
    private static Pose Lounging(Pose p) => OnSide(p).Neck(0, -84, -14).Head(8, 66, -48).Tail(0, -30).TailTip(0, -70);

    private static Pose OnBack(Pose p) => p.Aloft().Tumble(0, 0, 156).Settle().Arch(26).Curve(30).NeckLevel(90).Look(46, -30, -50)
        .Tail(0, -40).TailTip(0, -70)
        .RightFoot(20, 34, 10, 30, 28).LeftFoot(18, 24, -14, 30, 28).RightPaw(4, 46, 18, 95).LeftPaw(36, 32, -26, 110);
}
