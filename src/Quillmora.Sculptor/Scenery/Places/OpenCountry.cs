/*
 * Composes open landscapes from the painting's ready-made skies, hills, plants and hazes, plus a
 * few structures built here. Each public method paints one whole scene from the sky forward to the
 * foreground, so the order of calls is the order of depth, and moving a call changes what hides
 * what. The first number given to a sky, plain or hill is mostly a height on the page, counted
 * down from the top, and scenes line up their layers by keeping those heights close. The private
 * helpers draw pyramids, fences, a windpump and a barn from a foot height and a size, so they can
 * stand anywhere.
 */
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

/// <summary>Grasslands, farmland and deserts.</summary>
internal static class OpenCountry
{
    public static void Africa(Painting p)
    {
        p.Sky(740, 0x6C5470, 0xD4845C, 0xF8C878);
        p.Clouds(640, 0.35f, 0xF4B484, 0x8C6070, stretch: 3);
        p.Sun(1090, 630, 52, 0xFFD488);
        p.Hills(745, 70, 0xB0745C, 0xD0905C);
        p.Plain(740, 0xA86C3C, 0x4C301C, 0x6C4424);
        p.Tree(1390, 770, 210, 0x4C3024, 0x64402C, flat: true);
        // The second tree is both lower on the page and far taller than the first, 560 against
        // 210, which is what sets it in front.
        p.Tree(380, 840, 560, 0x281C14, 0x44301C, flat: true);
        p.Grass(800, 55, 0x3C2814, 0x9C6830);
    }

    public static void Savanna(Painting p)
    {
        p.Sky(640, 0x6C9CCC, 0xE4E4D4);
        p.Cumulus(560, 11, 140, 0xD4DCD8);
        p.Volcano(980, 660, 300, 0x7C84A0, 0xC0CCD8);
        // The haze comes after the volcano and before the plain, so it can veil the mountain but
        // not the land.
        p.Haze(650, 110, 0xDCDCCC);
        p.Plain(640, 0xD4C48C, 0xB49448, 0x8C8C48);
        // Size follows nearness, which gives the plain its depth: a tree is 50 tall where near is
        // 0 and 380 where it is 1.
        p.Flank(11, 660, 760, (x, y, near) => p.Tree(x, y, 50 + near * 330, 0x48562E, 0x8C9850, flat: true));
        p.Grass(740, 60, 0x9C8040, 0xE0C880, 1500);
    }

    public static void Texas(Painting p)
    {
        p.Sky(660, 0x5088C8, 0xA8C8E4, 0xF0E4CC);
        p.Cumulus(640, 22, 140, 0xD8DCDC);
        p.Butte(420, 675, 260, 75, 0xA89C98, 0xD0C8BC);
        p.Plain(660, 0xC4B884, 0x8C8C50, 0xB49868);
        p.Flank(26, 680, 780, (x, y, near) => p.Foliage(x, y, 18 + near * 40, 9 + near * 20, 0x506040, 0x94A06C));
        Windpump(p, 1250, 770, 380);
        Fence(p, 830, 75, 0x6C5844);
        p.Grass(800, 34, 0x6C7C40, 0xC0B470);
        p.Scatter(700, 850, 1000, (x, y, near) => p.Dab(x, y, 2 + near * 2, 3 + near * 6, Mix(0x4058A8, 0x8C9CDC, p.Any())));
    }

    public static void Utah(Painting p)
    {
        p.Sky(680, 0x3C74B8, 0x94B8DC, 0xECDCC8);
        p.Clouds(560, 0.25f, stretch: 3);
        // This butte is painted before the plain, which starts higher up at 675 and so covers its
        // foot. The two larger ones come after the plain and stand on it.
        p.Butte(860, 690, 110, 110, 0xB89894, 0xDCC4B8);
        p.Plain(675, 0xD8A884, 0xB0603C, 0xC88454);
        p.Butte(1290, 720, 85, 330, 0xB86C4C, 0xD49C78);
        p.Butte(290, 750, 170, 420, 0xB05C3C, 0xD0946C);
        p.Scatter(60, 750, 1000, (x, y, near) => p.Foliage(x, y, 7 + near * 32, 4 + near * 16, 0x5C5C40, 0xA4A47C));
    }

    public static void Farm(Painting p)
    {
        p.Sky(600, 0x74A8DC, 0xE8F0EC);
        p.Cumulus(560, 13, 170, 0xD8E8EC);
        p.Hills(600, 110, 0x90B0A0, 0xBCD0B8);
        p.Hills(670, 100, 0xC8BC74, 0xA8B468);
        p.Treeline(700, 44, 0x4C7044, 0x8CAC64);
        p.Plain(695, 0x98B45C, 0x5C8838, 0x88A444);
        Barn(p, 1230, 750);
        p.Tree(250, 770, 340, 0x34582C, 0x8CB050);
        Fence(p, 850, 70, 0xE8E4D8);
        p.Grass(850, 26, 0x508030, 0x94B454);
    }

    public static void Oasis(Painting p)
    {
        p.Sky(620, 0x2C68B8, 0x78ACDC, 0xDCE4E4);
        p.Dunes(610, 70, 0xECD0A4, 0xC8A484);
        p.Dunes(700, 110, 0xE8C088, 0xB88858);
        p.Flank(9, 715, 735, (x, y, _) => p.Palm(x, y, p.Any(170, 330), p.Any(-0.2f, 0.2f), 0x48702F));
        p.Treeline(728, 22, 0x48642C, 0x90A450);
        p.Lake(740, 0x2C8C9C);
        // These dunes come after the lake and cover its lower part, which makes them the near
        // bank.
        p.Dunes(940, 60, 0xE8C48C, 0xC09460);
    }

    public static void Pyramids(Painting p)
    {
        p.Sky(700, 0x7CA0C4, 0xD4D4C8, 0xF4DCAC);
        p.Glow(150, 330, 380, 0xFFF0CC, 0.6f);
        p.Plain(680, 0xE4C898, 0xD0A468, 0xC09860);
        Pyramid(p, 1360, 700, 150);
        Pyramid(p, 960, 715, 290);
        Pyramid(p, 440, 745, 390);
        // The haze lies over all three pyramids but under the dunes that follow, which keeps the
        // foreground crisp.
        p.Haze(730, 90, 0xECD4A4, 0.5f);
        p.Dunes(860, 55, 0xE0BC80, 0xB88C58);
        p.Dunes(1000, 100, 0xDCB070, 0xAC7C4C);
    }

    public static void DesertStorm(Painting p)
    {
        p.Sky(700, 0x5C5050, 0xA8805C, 0xDCB078);
        p.Glow(1120, 260, 130, 0xFCE4B0);
        p.Clouds(760, 0.75f, 0xD0A470, 0x745440);
        p.Dunes(720, 60, 0xCCA06C, 0xA87C54);
        p.Haze(680, 200, 0xD4AC78, 0.8f);
        p.Dunes(830, 110, 0xC8945C, 0x8C6040);
        p.Dunes(990, 150, 0xBC8450, 0x7C5034);
        p.Branch(new(300, 950), -1.3f, 85, 13, Wash(0x4C3424, 1), 5);
        // A last, thinner haze goes over the dunes and the branch too, so that nothing stands
        // clear of the blown sand.
        p.Haze(830, 170, 0xDCB480, 0.45f);
    }

    private static void Pyramid(Painting p, float x, float foot, float rise)
    {
        // The corner between the two visible faces sits right of the apex, so the lit left face is
        // the wider one. For a rise of 150 the faces reach from 165 left to 165 right, with the
        // corner at 45.
        var corner = x + rise * 0.3f;
        p.Shade([new(x - rise * 1.1f, foot - 8), new(x, foot - rise), new(corner, foot + 8)], (px, py) => Masonry(0xE0BC80, px, py));
        // Starting one pixel left of the corner makes the shaded face overlap the lit one, so no
        // background shows through along the shared edge.
        p.Shade([new(corner - 1, foot + 8), new(x, foot - rise), new(x + rise * 1.1f, foot - 12)], (px, py) => Masonry(0xA07C58, px, py));

        static Engine.Color Masonry(uint stone, float x, float y) =>
            Wash(stone, 1) * (0.88f + 0.2f * Noise.Fractal(x / 14, y / 5, 2) + 0.04f * MathF.Sin(y * 0.9f));
    }

    private static void Fence(Painting p, float foot, float tall, uint color)
    {
        var wood = Wash(color, 1);
        // The first post stands off the page so that its rails already cross the left edge. The
        // last bay likewise runs past the right edge.
        for (var x = -30f; x < p.Width; x += 130)
        {
            p.Line(new(x, foot), new(x + p.Any(-3, 3), foot - tall), 8, wood * 0.9f);
            // A rail starts at a fixed height and ends at a random one around it, so it looks
            // hand-built yet never strays far from the next rail's start.
            p.Line(new(x, foot - tall * 0.8f), new(x + 130, foot - tall * p.Any(0.76f, 0.84f)), 5, wood);
            p.Line(new(x, foot - tall * 0.4f), new(x + 130, foot - tall * p.Any(0.36f, 0.44f)), 5, wood);
        }
    }

    private static void Windpump(Painting p, float x, float foot, float tall)
    {
        var (iron, hub) = (Wash(0x585450, 1), new SkiaSharp.SKPoint(x, foot - tall));
        for (var side = -1; side <= 1; side += 2)
        {
            p.Line(new(x + side * 48, foot), hub, 4, iron);
            for (var bay = 0; bay < 5; bay++)
            {
                // At bay/6 of the height a leg stands 48 - bay * 8 from the middle, so both ends
                // of each brace lie on the legs. Bay 0 runs from 48 on one side to 40 on the
                // other, a sixth of the way up. The top sixth is left open below the wheel.
                p.Line(new(x + side * (48 - bay * 8), foot - tall * bay / 6), new(x - side * (40 - bay * 8), foot - tall * (bay + 1) / 6),
                    2, iron);
            }
        }

        p.Fill(iron, hub, new(x + 115, hub.Y - 20), new(x + 115, hub.Y + 20));
        // Sixteen blades sit about 0.39 radians apart and are 0.26 wide, which leaves gaps between
        // them. The limit of 6.2 lies between the last blade at 5.89 and a full turn, so rounding
        // in the sum cannot add a seventeenth.
        for (var angle = 0f; angle < 6.2f; angle += MathF.Tau / 16)
        {
            p.Fill(iron * 1.5f, hub, Painting.Toward(hub, angle, 62), Painting.Toward(hub, angle + 0.26f, 62));
        }
    }

    private static void Barn(Painting p, float x, float foot)
    {
        var trim = Wash(0xECE8DC, 1);
        // The silo goes first, so the barn can be painted against it. Its cap is centred on the
        // top of the wall, whose opaque body then covers the lower half.
        p.Dab(x + 170, foot - 200, 38, 34, Wash(0x8C949C, 1));
        p.Shade([new(x + 132, foot), new(x + 132, foot - 200), new(x + 208, foot - 200), new(x + 208, foot)], (px, _) =>
            Mix(0xD8D4C8, 0x8C8C88, (px - x - 140) / 70));
        // One outline serves twice, as the top of the wall shape and as the path of the roof
        // lines. Its eaves reach 125 from the middle and the walls 120, so the roof overhangs by
        // five.
        SkiaSharp.SKPoint[] roof =
            [new(x - 125, foot - 100), new(x - 80, foot - 175), new(x, foot - 210), new(x + 80, foot - 175), new(x + 125, foot - 100)];
        // Noise that changes quickly across and slowly down reads as upright boards.
        p.Shade([new(x - 120, foot), .. roof, new(x + 120, foot)], (px, py) => Mix(0x84302A, 0xB04838, Noise.Fractal(px / 5, py / 90, 2)));
        for (var i = 1; i < roof.Length; i++)
        {
            p.Line(roof[i - 1], roof[i], 9, Wash(0x4C4848, 1));
        }

        p.Box(x - 46, foot - 90, x + 46, foot, trim);
        p.Box(x - 41, foot - 85, x + 41, foot, Wash(0x742824, 1));
        p.Line(new(x - 41, foot - 85), new(x + 41, foot - 2), 4, trim);
        p.Line(new(x + 41, foot - 85), new(x - 41, foot - 2), 4, trim);
        p.Box(x - 16, foot - 160, x + 16, foot - 124, Wash(0x34241E, 1));
    }
}
