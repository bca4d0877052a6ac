using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The trunk and neck, in the body's frame.</summary>
internal static class Torso
{
    public static IReadOnlyList<Vector3> Spine { get; } =
        [new(0, 95, -1), new(0, 106, -1.5f), new(0, 115, -1.5f), new(0, 124, -2), new(0, 135, -3), new(0, 150, -3.2f)];

    /// <param name="draped">Whether cloth lies over it, spanning the hollows.</param>
    public static Clay Trunk(Physique build, bool draped = false)
    {
        var clay = new Clay(build.IsFemale ? WomansCore() : MansCore(), symmetric: true);
        var shoulder = Arm.Shoulder(build).X;

        // The shoulder girdle sits on the ribcage like a yoke, and the trapezius slopes from the neck to its tip: a broad sheet that
        // melts into the neck above and the shoulder below, with no edge of its own.
        clay.Add(Mass(new(shoulder - 6, 141.2f, -3), build.Of<Vector3>(new(7.6f, 6.6f, 6.8f), new(6.6f, 6, 5.6f))), 3);
        clay.Add(Cord((1, build.Of(154.5f, 152.5f), -5.4f, 2.1f), (4.5f, build.Of(151.6f, 150.4f), -5.6f, 2.3f)), 4)
            .Add(Mass(new(build.Of(9.5f, 8.8f), build.Of(149.2f, 148.2f), -4.3f), new(build.Of(7.4f, 6.4f), 2.1f, 3.6f), roll: -24), 4);

        // Pectoral and latissimus reach across to the arm, as the front and back walls of the armpit.
        clay.Add(Cord((shoulder - 8, 141, build.Of(2.4f, 1.2f), 3.2f), (shoulder + 1, 140.6f, -1, build.Of(3, 2.1f))), 2);
        clay.Add(Cord((shoulder - 7, 139, build.Of(-6.2f, -4.8f), 3), (shoulder + 1, 140.4f, -3.8f, build.Of(3, 2.1f))), 2);

        // The buttock runs up into the side of the pelvis without a step, and is only undercut at its fold.
        clay.Add(Mass(new(build.Of(7.4f, 8.7f), 96.5f, -3), new(build.Of(6.6f, 7.8f), 9, 6.6f), roll: 12), 2);
        clay.Add(Mass(new(build.Of(6.6f, 7.7f), 92, -5.2f), build.Of<Vector3>(new(7.3f, 9, 6.8f), new(8.7f, 9.8f, 7.8f)), 10, 0, 8, 0.15f),
            3);
        if (draped)
        {
            clay.Add(Mass(new(0, 92.5f, -6.5f), new(9, 9, build.Of(6, 6.8f))), 2);
            // Over the breasts cloth spans the cleft between them and falls from their fullest part, bridging the crease beneath.
            return build.IsFemale
                ? clay.Add(Breast(), 2.8f).Add(Cord((0, 128, 6.8f, 4.4f), (8.2f, 127.4f, 7, 5.2f)), 5)
                    .Add(Cord((0.5f, 125.2f, 5.2f, 5), (7, 124.4f, 4.8f, 5.4f), (6.7f, 119.8f, 2.4f, 6.4f)), 4)
                : clay.Add(Mass(new(0, 134, 5), new(15.5f, 12, 7.4f), pitch: -14, square: 0.5f), 2);
        }

        Front(clay, build, shoulder);
        Back(clay, build, shoulder);
        return clay;
    }

    public static Clay Neck(Physique build)
    {
        // The neck is nearly as deep as it is wide, and a little more than half as deep as the head.
        var (width, throat) = build.Of((7.5f, 5.3f), (5.7f, 3.95f));
        var nape = build.Of(-7.5f, -6.7f);
        return new Clay(
                Stack(0.6f, Level(143, 2.5f, -9, width + 0.6f), Level(150, throat - 1.6f, nape - 0.9f, width),
                    Level(156, throat, nape + 0.4f, width - 0.2f),
                    Level(161, throat + 1.4f, nape, width - 0.1f), Level(168, 5, nape - 0.8f, width)),
                symmetric: true)
            // The sternomastoid is a soft band from behind the ear to the top of the breastbone, fullest low on the neck and
            // melting into its side above, so that it never stands as a rope from the ear to the shoulder.
            .Add(Cord((width - 2, 162.5f, -1.6f, 0.7f), (width - 2.2f, 156, build.Of(0.3f, 0), build.Of(1.2f, 0.95f)),
                (1.8f, 148, build.Of(2.4f, 1.8f), 0.6f)), 2.4f)
            .Swell(View.Front, build.Of(0.5f, 0.15f), 1.7f, (0, 156.5f), (0, 154), (0, 151))
            .Furrow(View.Back, 0.3f, 2, (0, 164), (0, 154));
    }

    private static Loft MansCore() => Stack(
        0.5f,
        Level(84.5f, 4.6f, -4, 4),
        Level(90, 7.4f, -8, 11),
        Level(96, 8.4f, -9.6f, 14.2f, 0, 0.15f),
        Level(102, 9.3f, -9, 14.1f, 0, 0.25f),
        Level(108, 9.7f, -7.9f, 13.9f, 0, 0.25f),
        Level(114, 10, -7.8f, 13.6f, 0, 0.25f),
        Level(121, 10.9f, -9.2f, 14.6f, -0.04f, 0.3f),
        Level(129, 11.2f, -10.8f, 16, -0.08f, 0.35f),
        Level(137, 9.6f, -11.6f, 16.6f, -0.08f, 0.35f),
        Level(143, 6.6f, -11.1f, 15.2f, -0.05f, 0.25f),
        Level(148, 3, -9.6f, 10),
        Level(152, 0, -7.6f, 5));

    private static Loft WomansCore() => Stack(
        0.5f,
        Level(85.5f, 3.6f, -4, 4),
        Level(90.5f, 6.4f, -8.4f, 12.8f),
        Level(96, 8.1f, -10.2f, 17.3f, -0.05f, 0.1f),
        Level(102, 9, -9, 15.8f, -0.05f, 0.15f),
        Level(108, 9, -7, 13.3f, 0, 0.15f),
        Level(115, 8.8f, -6, 11.5f, 0, 0.15f),
        Level(122, 9.8f, -7.2f, 12.2f, 0, 0.2f),
        Level(129, 9.9f, -9, 13.3f, -0.04f, 0.3f),
        Level(137, 8.3f, -10, 14.5f, -0.05f, 0.3f),
        Level(143, 5.6f, -9.7f, 13.5f, -0.05f, 0.2f),
        Level(147.5f, 2.6f, -8.4f, 9.1f),
        Level(151, 0, -6.8f, 4.4f));

    private static void Front(Clay clay, Physique build, float shoulder)
    {
        var tone = build.Tone;
        // Past a lean athlete's the rectus shows no deeper: a heavier build pads it instead.
        var abdominals = build.Of(0.28f, 0) * MathF.Min(tone, 1);
        // The pectoral is a thick plate that overhangs the ribs at its lower edge and makes the front wall of the armpit.
        clay.Pad(View.Front, build.Of(1.1f + 1.25f * tone, 0.85f), (-3, 148, 7.5f), (-3, 129.4f, build.Of(3.2f, 4.6f)),
            (9.5f, 125.6f, build.Of(3, 4.6f)), (15.5f, 129, build.Of(3, 4.5f)), (shoulder + 4, 141, 5), (13, 149, 13))
            .Pad(View.Front, 0.65f * tone, (-9, 131, 4.5f), (-9.4f, 108, 4.5f), (-4.5f, 89, 6), (4.5f, 89, 4.5f),
                (9.4f, 108, 4.5f), (9, 131, 6))
            // The rectus is one soft mass crossed by tendons that are not evenly spaced, nor straight, and that fade towards the
            // navel; below it the muscle runs on to the pubis unbroken.
            .Furrow(View.Front, abdominals, 3.4f, (0, 123.2f), (4.5f, 122.9f), (9.5f, 120.6f))
            .Furrow(View.Front, 0.6f * abdominals, 3.4f, (0, 116.6f), (4.5f, 117.1f), (9.5f, 115.8f))
            .Swell(View.Front, 0.8f * abdominals, 3.2f, (2.8f, 120.6f), (2.9f, 119))
            .Swell(View.Front, 0.7f * abdominals, 3.4f, (2.9f, 114.4f), (3, 109))
            .Swell(View.Front, build.Of(0.4f, 0.6f), 10, (0, 101.5f))
            .Furrow(View.Front, build.Of(0.3f, 0.22f), 3, (0, 132), (0, 119), (0, 104))
            .Swell(View.Front, -0.55f, 1.4f, (0, 108.4f))
            .Swell(View.Front, -0.45f, 2.6f, (0, 125.5f))
            .Swell(View.Front, 0.3f + 0.3f * tone, 2.6f, (1.5f, 127.5f), (6, 124.5f), (10, 119.5f), (12.6f, 112))
            .Furrow(View.Front, 0.1f + 0.12f * tone, 2.6f, (3, 124.3f), (7.5f, 120.2f), (11, 114.2f))
            .Swell(View.Front, 0.7f * tone, 5, (12, 115), (11.8f, 106.5f), (7.5f, 98))
            .Furrow(View.Front, 0.4f * tone, 3, (14, 104.5f), (10.4f, 100.5f), (6.5f, 94), (2.5f, 89.5f))
            // The collar bone is a rounded bar under the skin, bowed forwards near the breastbone and back towards the shoulder,
            // with its knob at the notch; the hollow above it is shallow and broad, so that neither edge reads as a crease.
            .Swell(View.Front, build.Of(0.8f, 0.65f), 2.3f, (0.6f, 146.4f), (5, 146.9f), (10, 147.6f), (shoulder + 0.5f, 147.6f))
            .Swell(View.Front, 0.35f, 2, (2.2f, 146.4f))
            .Swell(View.Front, -0.7f, 2.4f, (0, 148.2f))
            .Swell(View.Front, -0.45f, 3.4f, (4, 150), (8, 149.9f), (12.5f, 149.3f))

            // The crest of the hip bone is a soft ridge that the flank rolls over, and ends in front in a small point at the top of
            // the groin's line, drawn out along it rather than standing as a knob.
            .Swell(View.Front, 0.24f, 1.7f, (build.Of(11.9f, 12.6f), 100.9f), (build.Of(11, 11.7f), 98.9f))
            .Swell(View.Outer, 0.18f + 0.16f * tone, 4.6f, (6.5f, 99.5f), (3, 103), (-2, 104.5f), (-6.5f, 103))
            .Furrow(View.Outer, 0.08f + 0.14f * tone, 4, (5, 103.5f), (1, 107), (-4, 108))
            .Furrow(View.Outer, 0.12f, 4.6f, (4, 96.5f), (0, 95.5f), (-4, 96));
        if (build.IsFemale)
        {
            // A breast hangs: the slope above it melts into the chest, while its underside meets the ribs at a crease.
            clay.Add(Breast(), 3.1f);
            return;
        }

        // The serratus shows as fingers between the pectoral and the latissimus.
        for (var i = 0; i < 3; i++)
        {
            clay.Swell(View.Outer, 0.22f * tone, 2.1f, (0, 130.5f - 3.3f * i), (4.5f, 127.5f - 3.3f * i),
                (8 - 0.6f * i, 124.5f - 3.3f * i));
        }
    }

    /// <summary>
    /// It rests on the pectoral from the second rib to the sixth and its tail runs up to the armpit. Its weight settles it into a
    /// drop: the slope above is long and nearly flat, the fullness lies below the nipple, and the pair look a little outwards.
    /// </summary>
    private static Clay Breast() => new Clay(Mass(new(8.3f, 126.6f, 6), new(6.3f, 5.5f, 4.3f), pitch: 18, yaw: 28))
        .Add(Mass(new(7.8f, 132.4f, 4.8f), new(6.6f, 9.6f, 2.7f), pitch: -30, yaw: 22), 5.2f)
        .Add(Mass(new(12.6f, 134, 2.8f), new(3.4f, 4.6f, 2.4f), roll: -35), 3.2f);

    private static void Back(Clay clay, Physique build, float shoulder)
    {
        var tone = build.Tone;
        clay.Swell(View.Back, 0.3f + 0.45f * tone, 4.8f, (3, 95), (3.4f, 111), (4, 130))
            .Swell(View.Outer, 1.5f * tone * tone, 6, (-3, 112), (-5, 128), (-5, 142))
            .Pad(View.Back, 0.25f + 0.7f * tone, (3, 148, 6), (5, 126, 6), (12, 126, 6), (shoulder + 2, 138, 4), (shoulder - 2, 147, 6))
            .Swell(View.Back, 0.6f * tone, 6, (1, 122), (3.5f, 140), (5, 153))
            .Furrow(View.Back, 0.22f * tone, 3, (2.5f, 125), (7, 138), (12, 143.5f), (shoulder - 2, 145))
            .Furrow(View.Back, 0.2f * tone, 3.2f, (4, 122), (8, 113), (11, 106))
            .Furrow(View.Back, 0.85f, 3, (0, 149), (0, 122), (0, 97))
            // The knob of the seventh vertebra, where the neck meets the back.
            .Swell(View.Back, 0.95f, 1.8f, (0, 151.2f))

            // The shoulder blade shows at its spine, its inner border and its lower angle, the rest padded over by muscle.
            .Swell(View.Back, 0.65f, 2.6f, (6.6f, 143.2f), (10.5f, 144.8f), (shoulder - 2.5f, 146.4f))
            .Swell(View.Back, 0.45f, 3, (6.8f, 143), (7.4f, 136), (9, 129))
            .Swell(View.Back, 0.5f, 2.8f, (9.4f, 128.2f))
            .Furrow(View.Back, 0.22f, 3, (4.6f, 142), (5, 135), (6.8f, 127))
            .Swell(View.Back, -0.25f, 2.8f, (4.2f, 102.5f))
            .Furrow(View.Back, 0.2f * tone, 3.4f, (5, 103), (10, 105.5f), (14, 104))
            .Furrow(View.Back, 1, 1.8f, (0, 99), (0, 90), (0, 85));
    }
}
