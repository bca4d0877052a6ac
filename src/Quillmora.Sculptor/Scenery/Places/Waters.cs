/*
 * Composes scenes of water, from lakes and beaches to views below the surface. Each public method
 * paints one picture from far to near on the painting it is given: sky first, then distant land,
 * then water, then whatever stands in front. The level at which water begins is repeated in the
 * calls around it, so moving a shoreline means changing several numbers together. The underwater
 * scenes reuse the sky and hill calls for water and sea bed, and share a helper that scatters a
 * school of fish.
 */
using static Quillmora.Sculptor.Forms.Ease;
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

/// <summary>Lakes, coasts and the sea, above and below its surface.</summary>
internal static class Waters
{
    public static void SunsetLake(Painting p)
    {
        p.Sky(600, 0x3C4478, 0xA8708C, 0xFCB878);
        p.Clouds(520, 0.4f, 0xF8AC90, 0x6C5480, stretch: 2.5f);
        p.Sun(620, 480, 26, 0xFFD090);
        p.Hills(590, 130, 0x84648C, 0xB88490);
        // Both colours are the same, so these firs form a flat silhouette against the paler hills
        // behind.
        p.Hills(622, 45, 0x38344C, 0x38344C, firs: 44);
        p.Lake(620, 0x38406C, 0.2f);
        p.Flank(26, 960, 1020, (x, y, _) => p.Tuft(x, y + 30, p.Any(100, 220), Wash(0x1C1C2C, 1)));
    }

    public static void Pond(Painting p)
    {
        p.Sky(480, 0xA4C8DC, 0xE8F0DC);
        p.Hills(480, 60, 0x6C9470, 0x38582C);
        p.Treeline(470, 200, 0x6C9470, 0xB0C898);
        p.Flank(8, 490, 510, (x, y, _) => p.Tree(x, y, p.Any(280, 430), 0x34582F, 0x94B458));
        p.Treeline(512, 40, 0x38582C, 0x84A44C);
        p.Lake(525, 0x345440);
        p.Flank(80, 600, 980, (x, y, near) =>
        {
            var size = 12 + near * 44;
            // A dark, slightly lower copy goes under each lily pad as its shadow on the water.
            p.Dab(x, y + 2, size, size * 0.28f, Wash(0x1C3420, 0.6f));
            p.Dab(x, y, size, size * 0.28f, Mix(0x54843C, 0x94B45C, p.Any()));
            // The draw is made once, when the loop starts: about one pad in five gets all seven
            // petals and the others none.
            for (var petal = p.Any() < 0.2f ? 0 : 7; petal < 7; petal++)
            {
                // The petals fan over the upper half circle, from -0.25 to -2.89 radians; negative
                // angles point up because y grows downwards.
                p.Leaf(new(x, y), -0.25f - petal * 0.44f, size * 0.55f, 0.22f, Wash(0xE8C4D0, 1));
            }
        });
        p.Flank(24, 1000, 1030, (x, y, _) => p.Tuft(x, y, p.Any(120, 280), Wash(0x48642C, 1)));
    }

    public static void LakeDock(Painting p)
    {
        p.Sky(520, 0x7CA4CC, 0xE4E8E4);
        p.Cumulus(400, 8, 150, 0xD0DCE0);
        p.Mountains(530, 250, 620, 0x8498AC, 0xC4D4DC);
        p.Hills(545, 40, 0x48685C, 0x48685C, firs: 48);
        p.Lake(545, 0x40708C);
        // A plank's size on the page goes as one over its distance.
        for (var plank = 27; plank >= 0; plank--)
        {
            // A plank covers distances from 1 + 0.1n to 1.09 + 0.1n, and the next begins at 1.1 +
            // 0.1n, so a narrow gap stays open between them. Plank 27 has a near scale of 1/3.7,
            // which puts its front edge at y 669.
            var (near, far) = (1 / (1 + plank * 0.1f), 1 / (1.09f + plank * 0.1f));
            var wood = Mix(0x84705C, 0xB09C80, p.Any());
            // Only planks 3, 9, 15, 21 and 27 have posts, one on each side. On the others the
            // condition fails at once and the loop does nothing.
            for (var side = -1; plank % 6 == 3 && side <= 1; side += 2)
            {
                var x = 800 + side * 440 * near;
                // The deck lies at 545 + 460 * near, so a post rises above it and also reaches
                // below. Centred 440 out against the deck's 420, it stands just outside the edge.
                p.Box(x - 18 * near, 545 + 340 * near, x + 18 * near, 545 + 540 * near, wood * 0.6f);
            }

            // The dark shape is the same plank with its front edge pulled 1.2% nearer, so a thin
            // strip stays visible below the wood as its thickness.
            p.Fill(wood * 0.35f, Edge(near * 1.012f, -1), Edge(near * 1.012f, 1), Edge(far, 1), Edge(far, -1));
            p.Shade([Edge(near, -1), Edge(near, 1), Edge(far, 1), Edge(far, -1)], (x, y) =>
                wood * (0.8f + 0.4f * Noise.Fractal(x / 90, y / 2, 3)));
        }

        // As the scale falls to 0 both edges meet at (800, 545), level with the start of the lake,
        // so the dock points at the horizon. Scale 1 gives y 1005, just off the bottom of the
        // page.
        static SkiaSharp.SKPoint Edge(float scale, int side) => new(800 + side * 420 * scale, 545 + 460 * scale);
    }

    public static void Panama(Painting p)
    {
        p.Sky(560, 0x5498D0, 0xDCECEC);
        p.Cumulus(520, 13, 230, 0xCCE4E8);
        p.Hills(560, 210, 0x6C9C94, 0xA8C8BC);
        p.Hills(600, 110, 0x3C7450, 0x5C9064);
        p.Treeline(598, 36, 0x2C5C38, 0x70A450);
        p.Scatter(16, 602, 606, (x, y, _) => p.Palm(x, y, p.Any(60, 110), p.Any(-0.2f, 0.2f), 0x3C7438));
        // The strip of sand runs one pixel past the sea's start at 615, so no gap can open between
        // them.
        p.Box(0, 608, 1600, 616, Wash(0xE8DCB8, 1));
        p.Sea(615, 0.35f, 0x349C9C, 0x48B8B0, 0x8CD4C0);
        p.Palm(1590, 1040, 800, -0.25f, 0x2C5C2C);
        p.Flank(8, 1040, 1070, (x, y, _) => p.Fern(x, y, 240, 0x34682F));
    }

    public static void Beach(Painting p)
    {
        p.Sky(540, 0x5C9CD8, 0xE4ECF0);
        p.Cumulus(540, 12, 130, 0xD4E4EC);
        p.Butte(1560, 545, 240, 110, 0x90A09C, 0xC0D0D4);
        p.Sea(540, 0.6f, 0x2C6C9C, 0x58B0B8, 0xB4D4C0, 0xB4D4C0);
        p.Shore(820, 690, 0xECD8AC);
        p.Flank(26, 930, 1010, (x, y, _) => p.Tuft(x, y, p.Any(50, 120), Mix(0x7C8848, 0xB8B070, p.Any())));
    }

    public static void PalmBeach(Painting p)
    {
        p.Sky(600, 0x2C8CD4, 0x8CCCEC, 0xF4F0DC);
        p.Sun(1280, 190, 30, 0xFFFCE8);
        p.Sea(600, 0.25f, 0x1C84B4, 0x3CCCC8, 0xB4ECD8);
        p.Shore(690, 930, 0xF8ECCC);
        p.Boulder(470, 810, 55, 0xA8A094);
        p.Palm(260, 820, 470, 0.35f, 0x448434);
        p.Palm(90, 900, 680, 0.18f, 0x387430);
    }

    public static void ShallowCoral(Painting p)
    {
        p.Sky(700, 0x84DCE0, 0x30A8C4, 0x3CA8B8);
        p.Hills(700, 120, 0x2C94AC, 0x44ACB8);
        p.Plain(690, 0x54B4BC, 0xC4D4B4, 0xE8F4DC);
        p.Flank(64, 720, 1010, (x, y, near) =>
        {
            // Distant coral takes on the colour of the water: 70% of it where near is 0, only 5%
            // where near is 1.
            var coral = Mix(Ramp(p.Any(), 0xD8607C, 0xEC9858, 0xD8C868, 0x9468B8), 0x40A8B8, 0.7f - near * 0.65f);
            p.Foliage(x, y, 25 + near * 70, 12 + near * 30, 0x347C88, 0x8CB8A0);
            p.Branch(new(x, y), p.Any(-2, -1.1f), p.Any(0.6f) * (16 + near * 50), 5 + near * 16, coral, 5);
        });
        Shoal(p, 1220, 380, 0xF4D058);
        p.Rays(600, 0xFFFFFF, 0.3f);
    }

    public static void Pacific(Painting p)
    {
        p.Sky(500, 0x6888AC, 0xB8C8D4, 0xF0E4D0);
        p.Clouds(490, 0.3f, 0xF4F0E8, 0xA4B0C0, stretch: 3);
        p.Cumulus(510, 9, 220, 0xDCDCD8);
        p.Sea(500, 1, 0x587C98, 0x28587C, 0x184860);
        p.Haze(500, 40, 0xDCDCD8, 0.5f);
        p.Butte(250, 560, 45, 170, 0x706C64, 0x7890A0, scree: 0.15f);
        p.Butte(440, 548, 24, 80, 0x787878, 0x7890A0, scree: 0.15f);
        // A thin pale band over the feet of both rocks ties them to the sea; it has to follow them
        // to show.
        p.Haze(556, 16, 0xF4F8F8, 0.3f);
    }

    public static void Ocean(Painting p)
    {
        p.Sky(1000, 0x48A8D0, 0x14649C, 0x0C3868, 0x082044);
        p.Shade(0, 260, 2, (x, y) =>
            Wash(0xD4F4FC,
                MathF.Pow(Noise.Crease(Noise.Fractal((x - 800) / (330 - y) * 2.5f, y / 16, 3)), 7) * Step(260, 0, y) * 0.55f));
        p.Glow(760, -40, 300, 0xDCF8FC, 0.7f);
        p.Rays(760, 0xA4E0F4, 0.35f);
        p.Hills(1010, 150, 0x0A284C, 0x061834);
        Shoal(p, 330, 560, 0x0C3458);
        p.Scatter(140, 200, 1000, (x, y, _) => p.Dab(x, y, 1.6f, 1.6f, Wash(0xC4E8F4, p.Any(0.1f, 0.35f))));
    }

    private static void Shoal(Painting p, float centreX, float centreY, uint color)
    {
        for (var fish = 0; fish < 36; fish++)
        {
            // Adding two draws for each axis crowds the fish towards the middle, while a few stray
            // up to 280 sideways and 120 up or down.
            var (x, y, size) = (centreX + p.Any(-140, 140) + p.Any(-140, 140), centreY + p.Any(-60, 60) + p.Any(-60, 60), p.Any(7, 15));
            p.Dab(x, y, size, size * 0.38f, Wash(color, 0.75f));
            // The tail starts inside the body, at 0.8 of its half length, so the two join without
            // a gap. With every tail on the right, the school swims left.
            p.Fill(
                Wash(color, 0.75f), new(x + size * 0.8f, y), new(x + size * 1.5f, y - size * 0.4f), new(x + size * 1.5f, y + size * 0.4f));
        }
    }
}
