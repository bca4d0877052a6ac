/*
 * Composes forests, mountain views and parks on the painting it is given. Each public method works
 * from the sky towards the viewer, usually with pale, hazy colours far off and darker, stronger
 * ones close by, and that order decides what covers what. Hazes and blurs act on what has been
 * painted so far, so their place among the calls matters as much as their settings. Two scenes
 * finish with leafy boughs from a shared helper that reach in from beyond the page's edge.
 */
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

/// <summary>Forests, mountains and parks.</summary>
internal static class Woodlands
{
    public static void Pfeiss(Painting p)
    {
        p.Sky(600, 0x5C8FC8, 0x9CC0E0, 0xE2EAEC);
        p.Cumulus(480, 9, 170, 0xBCD4E8);
        p.Mountains(690, 430, 800, 0xA8A49C, 0xB8CCE0, snow: 0.36f);
        p.Hills(715, 70, 0x5C7C64, 0x94AC90, firs: 24);
        // These firs are rooted at 728 to 745, around the start of the plain at 730. As the plain
        // is painted after them, it can hide their feet and leave a wood's edge.
        p.Flank(90, 728, 745, (x, y, near) => p.Fir(x, y, p.Any(35, 70) + near * 50, 0x44644C));
        p.Plain(730, 0x9CAE72, 0x66843F, 0xB4B070);
        p.Flank(14, 750, 950, (x, y, near) => p.Boulder(x, y, 8 + near * 45, 0xB0AEA4));
        p.Grass(800, 26, 0x58783A, 0x9CAE62);
    }

    public static void Redwoods(Painting p)
    {
        p.Sky(750, 0x71896A, 0xC4CCA4, 0xA4B48C);
        p.Plain(700, 0x8E9A70, 0x463524, 0x4C5C30);
        // Haze alternates with trunks: this one pales the ground, the next also covers the faint
        // distant trunks, and the large trees after both keep their full colour.
        p.Haze(700, 120, 0xB0BC98);
        p.Scatter(26, 690, 710, (x, y, _) => p.Trunk(x, y, p.Any(6, 16), Mix(0xA8B490, 0x8C9478, p.Any())));
        p.Haze(690, 160, 0xB8C4A0);
        p.Wood(34, 720, 920, 105, 0x74402A, 0xB0BC98, 0x405C30);
        p.Canopy(130, 0x22381F, 0x587444);
        p.Rays(350, 0xFFF2C8, 0.4f);
        p.Flank(46, 770, 1040, (x, y, near) => p.Fern(x, y, 45 + near * 150, 0x4C7038));
    }

    public static void MountainForest(Painting p)
    {
        p.Sky(480, 0x8CA8C4, 0xD4DCDC, 0xF2E6D0);
        p.Mountains(545, 310, 700, 0x9CAAC0, 0xD4DCE0, turf: 0x6C8890);
        p.Haze(520, 110, 0xD4DCE0);
        p.Hills(560, 150, 0x8CA4B0, 0xCCD8DC, firs: 24);
        p.Hills(690, 180, 0x668688, 0xB8CACC, firs: 42);
        p.Hills(840, 170, 0x42645C, 0x98B2AE, firs: 75);
        // Equal colours make the nearest ridge a flat dark shape. From ridge to ridge the firs
        // grow from 24 to 140 and the colours darken, which is what carries the depth.
        p.Hills(1020, 130, 0x264238, 0x264238, firs: 140);
    }

    public static void ArollaPine(Painting p)
    {
        p.Sky(700, 0x38689E, 0x7CA8D2, 0xD0DEE8);
        p.Clouds(600, 0.2f, stretch: 3);
        p.Mountains(790, 560, 1000, 0x8C8C94, 0xB4C6D8, snow: 0.5f);
        p.Hills(840, 110, 0x546C64, 0x8CA094, firs: 45);
        p.Plain(840, 0x98966A, 0x76703F, 0x8C6844);
        p.Flank(12, 860, 980, (x, y, near) => p.Boulder(x, y, 16 + near * 60, 0xA09C96));
        p.Fir(1440, 910, 520, 0x38543E);
        p.Fir(370, 890, 380, 0x3C5842);
        // The biggest fir stands lowest and is painted last of the three, so it overlaps the
        // smaller one beside it.
        p.Fir(190, 960, 800, 0x2C4834);
        p.Grass(880, 30, 0x686838, 0xB0A468, 400);
    }

    public static void Gorge(Painting p)
    {
        p.Sky(700, 0xDCE8CC, 0xA4BE9C, 0x7C9C84);
        p.Hills(480, 150, 0x8CAC90, 0xA8C0A8, firs: 150);
        p.Hills(660, 90, 0x5C8064, 0x88A48C, firs: 190);
        p.Plain(700, 0x7C9870, 0x38502E, 0x5C7444);
        p.Way(800, 705, 420, 0x4C8884, 0x9CC4BC);
        p.Flank(22, 710, 800, (x, y, near) => p.Fir(x, y, 330 + near * 420, 0x3C6448));
        // This haze must come after the firs and before the two walls: it sinks the far gorge into
        // mist while the rock at both sides stays dark and close.
        p.Haze(640, 260, 0xB4CCB4, 0.4f);
        p.Wall(0, 330, 0x38403C, 0x949888);
        // The right wall starts at the page's right edge and takes a negative reach, so it extends
        // leftwards as its partner extends right.
        p.Wall(1600, -300, 0x303834, 0x7C8478);
        p.Flank(26, 760, 1020, (x, y, near) => p.Boulder(x, y, 22 + near * 90, 0x808C70));
        p.Flank(12, 940, 1050, (x, y, _) => p.Fern(x, y, 170, 0x4C7C38));
        p.Canopy(150, 0x28441E, 0x7CA044);
        p.Rays(900, 0xF4FFE0, 0.25f);
    }

    public static void RockyRiver(Painting p)
    {
        p.Sky(480, 0x84AED4, 0xE0E8E4);
        p.Cumulus(400, 10, 150, 0xD0E0E4);
        p.Hills(470, 190, 0x7C9CA0, 0xB8CCC8, firs: 30);
        p.Hills(560, 60, 0x466850, 0x6C8868, firs: 110);
        p.Plain(560, 0x78885C, 0x6C6A58, 0x8E8A7A);
        p.Way(760, 564, 950, 0x3E6C7C, 0xB4D2D6);
        p.Flank(14, 570, 660, (x, y, near) => p.Fir(x, y, 160 + near * 320, 0x34543C));
        p.Flank(60, 610, 1000, (x, y, near) => p.Boulder(x, y, p.Any(0.5f) * (14 + near * 95), 0x9C988E));
    }

    public static void ParkTree(Painting p)
    {
        p.Sky(680, 0x6CA0D8, 0xDCEAF0);
        p.Cumulus(640, 12, 190, 0xCCE0EC);
        p.Treeline(690, 90, 0x6C9078, 0xA0BC94);
        p.Plain(690, 0xA0BC68, 0x5C8C38, 0x84A848);
        p.Tree(1330, 730, 270, 0x42683C, 0x94B460);
        p.Tree(470, 830, 760, 0x284A24, 0x8CB44C);
        p.Grass(800, 18, 0x548434, 0x8CB050);
    }

    public static void Trail(Painting p)
    {
        p.Sky(620, 0xA8C47C, 0xECF0C4, 0xC4D49C);
        p.Treeline(610, 170, 0x98B478, 0xCCDC9C);
        p.Plain(600, 0xA4B870, 0x40602C, 0x7C9440);
        p.Grass(660, 36, 0x446830, 0x90AC50);
        p.Way(810, 604, 380, 0x8C7452, 0xCCB488);
        // The pale canopy goes behind the trunks and the darker one, painted after them, hangs in
        // front, so the trunks rise between two layers of leaves.
        p.Canopy(520, 0x90B068, 0xD4E09C);
        p.Wood(56, 615, 900, 30, 0x544836, 0xC4D49C, 0x587C38);
        p.Canopy(330, 0x4C7430, 0xB4CC5C);
        p.Rays(1200, 0xFFFCD8, 0.3f);
    }

    public static void Jungle(Painting p)
    {
        p.Sky(850, 0x4C8468, 0xA8D0AC, 0x5C9074);
        p.Scatter(12, 800, 860, (x, y, _) => p.Palm(x, y, p.Any(350, 650), p.Any(-0.2f, 0.2f), 0x548C6C));
        p.Plain(800, 0x5C8864, 0x1C3420, 0x34502C);
        // The haze covers the distant palms and the ground before any of the nearer growth is
        // added.
        p.Haze(680, 520, 0x94C4A4, 0.65f);
        p.Treeline(810, 150, 0x48785C, 0x84B490);
        p.Canopy(460, 0x4C805C, 0x8CBC8C);
        p.Wood(12, 820, 950, 50, 0x34402C, 0x74A488, 0x2C5C34);
        p.Scatter(34, 150, 620, (x, y, _) =>
        {
            // Each vine is a string of leaves hung every 13 pixels from the top of the page down
            // to its own y; one ending at 150 has 12 leaves. Using y inside the sine shifts the
            // sway, so neighbouring vines do not bend in step.
            for (var drop = 0f; drop < y; drop += 13)
            {
                p.Leaf(new(x + 14 * MathF.Sin(drop / 70 + y), drop), p.Any(0.4f, 2.7f), 24, 0.25f, Mix(0x2C5834, 0x588C50, p.Any()));
            }
        });
        // The dark canopy comes after the vines and covers their upper ends, so they seem to hang
        // out of it.
        p.Canopy(220, 0x14301C, 0x447C3C);
        p.Rays(700, 0xECFFD0, 0.3f);
        p.Flank(34, 850, 1060, (x, y, near) => p.Fern(x, y, 110 + near * 260, 0x306C38));
    }

    public static void LeafyBranch(Painting p)
    {
        p.Sky(1000, 0xA4C8E4, 0xCCE0B8, 0x84AC5C);
        // The given height is ignored, since blurred spots of light should fill the whole page,
        // from 0 to its full height.
        p.Scatter(170, 1000, 150, (x, y, _) => p.Dab(x, y, 44, 44, Mix(0x6C9C48, 0xF0F8CC, p.Any()).WithAlpha(0.4f)));
        // Softening here blurs the sky and its spots only. The boughs must come afterwards to stay
        // sharp against them.
        p.Soften(10);
        // Both boughs start outside the page, so no cut end shows. An angle of 0.2 runs right and
        // slightly down; 2.7 runs left and down.
        Bough(p, new(-40, 130), 0.2f, 0x4C8430, 0xB0D05C);
        Bough(p, new(1680, 40), 2.7f, 0x4C8430, 0xB0D05C);
    }

    public static void FallLeaves(Painting p)
    {
        p.Sky(800, 0xD8A458, 0xF0D8A0, 0xC89458);
        p.Plain(740, 0xC89450, 0x74401E, 0xB06428);
        p.Treeline(745, 190, 0xD4A060, 0xECC880);
        p.Canopy(620, 0xD09850, 0xF4D488);
        p.Wood(26, 750, 860, 36, 0x543824, 0xE0BC84, 0xA86028);
        p.Canopy(380, 0x9C4820, 0xECAC40);
        // The wood is blurred before the fallen leaves and the bough are added, which keeps those
        // two in focus.
        p.Soften(3);
        p.Scatter(1100, 820, 1010, (x, y, near) =>
            p.Leaf(new(x, y), p.Any(0, MathF.Tau), 16 + near * 44, 0.28f, Ramp(p.Any(), 0x6C3818, 0xB85C24, 0xD89C3C)));
        Bough(p, new(1660, 200), 3.3f, 0x943418, 0xE49C30);
    }

    private static void Bough(Painting p, SkiaSharp.SKPoint from, float angle, uint dark, uint light)
    {
        var twigs = new List<SkiaSharp.SKPoint>();
        // The branch call is handed the list to receive the twig points, so it must run before the
        // loop. It also puts the wood down first, and the leaves then cover it.
        p.Branch(from, angle, 200, 17, Wash(0x4C3C2C, 1), 4, twigs);
        // Each point carries four leaves, and each leaf draws its own angle, length and colour.
        // The angle may stray two radians either way from the bough's direction, so leaves spread
        // to both sides.
        foreach (var twig in twigs.SelectMany(twig => Enumerable.Repeat(twig, 4)))
        {
            p.Leaf(twig, angle + p.Any(-2, 2), p.Any(50, 85), 0.32f, Mix(dark, light, p.Any()));
        }
    }
}
