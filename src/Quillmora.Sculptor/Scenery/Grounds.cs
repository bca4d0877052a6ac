/*
 * Paints ground textures onto a Painting that the caller supplies. A ground starts from a base,
 * computed per point from tile coordinates as a colour, or as a colour with a height for Relief;
 * some then scatter blades, stones, roots or leaves on top. Boards, Soil, Pebbles and Litter hold
 * the recipes that several grounds share, and RoughCells gives the irregular cells behind cracks
 * and stones. Noise periods and wave counts are whole numbers so that opposite edges of a tile
 * meet, and changes should keep them whole.
 */
using Quillmora.Engine;
using static Quillmora.Sculptor.Forms.Ease;
using static Quillmora.Sculptor.Scenery.Noise;
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

/// <summary>The surfaces a figure can stand on, seen from above.</summary>
internal static class Grounds
{
    public static void Hardwood(Painting p) => p.Tile((u, v) => Boards(u, v, 8, 0x8A5C36, 0xC89A64));

    public static void Desk(Painting p) => p.Tile((u, v) => Boards(u, v, 4, 0x4C301E, 0x84583A));

    public static void Grass(Painting p)
    {
        p.Tile((u, v) => Mix(0x344C20, 0x54702C, Tiled(u, v, 6, 6, 4)));
        // Dividing the position by the picture's size gives tile coordinates, so the broad patches
        // of tint also match across the edges.
        p.Strew(26_000, 16, (at, heading, tone) => p.Line(at, Painting.Toward(at, heading, 6 + tone * 8), 1.2f,
            Ramp(tone * 0.65f + 0.4f * Tiled(at.X / p.Width, at.Y / p.Height, 4, 4, 2), 0x34581F, 0x5C8834, 0x9CB45C)));
    }

    public static void FernGrass(Painting p)
    {
        Grass(p);
        p.Strew(90, 130, (at, heading, tone) =>
        {
            // Each point is measured from the root with a heading that turns as it goes, which
            // curves the frond. Leaves shrink from 25 to about 4.5 at the last step, 0.975.
            for (var along = 0f; along < 1; along += 0.075f)
            {
                var stalk = Painting.Toward(at, heading + along * 0.4f, along * (70 + tone * 30));
                foreach (var side in (ReadOnlySpan<float>)[-1.1f, 1.3f])
                {
                    // The offset dark leaf goes first so that the green one covers all but its
                    // rim.
                    p.Leaf(stalk + new SkiaSharp.SKPoint(1.5f, 2), heading + side, 25 - along * 21, 0.17f, Wash(0x14240C, 0.6f));
                    p.Leaf(stalk, heading + side, 25 - along * 21, 0.14f, Mix(0x48843C, 0x98C060, tone));
                }
            }
        });
    }

    public static void Dirt(Painting p)
    {
        Soil(p, 0x5C4430, 0x947454, 7);
        Pebbles(p, 2600, 3.5f, 0x54402C, 0x8C7054);
        Pebbles(p, 110, 6, 0x6C5844, 0x9C8C78);
    }

    public static void Tiles(Painting p) => p.Relief(0.35f, (u, v) =>
    {
        // Numbers the slabs 0 to 15, row by row, for coordinates from 0 up to 1.
        var slab = (int)(u * 4) + 4 * (int)(v * 4);
        // Crease is 0 at both sides of a slab and 1 in its middle, so face drops to 0 in the
        // joints, which colours and sinks them.
        var face = Step(0.008f, 0.04f, MathF.Min(Crease(u * 4 % 1), Crease(v * 4 % 1)));
        // The high power leaves only thin lines where the noise is near 0.5: a crease of 0.9
        // already falls to about 0.15. Seeds 7 apart keep the five octaves of one slab from
        // reappearing in the next, so veins break at the joints.
        var vein = MathF.Pow(Crease(Tiled(u, v, 5, 7, 5, slab * 7)), 18);
        return (Mix(Mix(0xDEDAD0, 0xB0ACA4, vein * 0.5f + Hash(slab, 0) * 0.3f), 0x78746C, 1 - face), face);
    });

    public static void CrackedEarth(Painting p) => p.Relief(0.9f, (u, v) =>
    {
        // Edge is 0 on the border between cells. The coarse cells cut real cracks, while the fine
        // ones only darken the clay by up to a tenth and leave the height alone.
        var (plate, craze) = (RoughCells(u, v, 8, 0.035f), RoughCells(u, v, 21, 0.02f));
        var (top, dust) = (Step(0.01f, 0.075f, plate.Edge), Tiled(u, v, 24, 24, 4));
        var clay = Mix(0xA48460, 0xCCB08A, plate.Tone * 0.4f + dust * 0.6f) * (0.9f + 0.1f * Step(0, 0.06f, craze.Edge));
        return (Mix(clay, 0x4C3826, 1 - top), top * 0.4f + dust);
    });

    public static void Rocky(Painting p)
    {
        Soil(p, 0x6C5E4C, 0x9C8C74, 9);
        Pebbles(p, 1600, 4, 0x6C6458, 0xB4A894);
        Pebbles(p, 130, 17, 0x7C7060, 0xB8AC98);
    }

    public static void GreyRocks(Painting p) => p.Relief(4, (u, v) =>
    {
        var (stone, pits) = (RoughCells(u, v, 7, 0.04f), Tiled(u, v, 20, 20, 5));
        var color = Mix(0x6C7074, 0xACAEAC, stone.Tone * 0.6f + pits * 0.4f);
        // Edge cannot be negative, so starting the range at -0.1 means the height is already
        // rising at the border, and crevices stay narrow.
        return (Mix(color, 0x303030, Step(0.11f, 0.01f, stone.Edge)), Step(-0.1f, 0.35f, stone.Edge) * 0.7f + pits * 0.6f);
    });

    public static void Roots(Painting p)
    {
        Soil(p, 0x382C1E, 0x5C5030, 7);
        p.Strew(46, 330, (at, heading, tone) =>
        {
            // The root runs 280 long and strays up to 45 to either side. Multiplying tone by 99
            // takes each root's wander from a different stretch of noise. Together they stay
            // within the 330 given to Strew.
            var course = Painting.Trace(60, t =>
                Painting.Toward(Painting.Toward(at, heading, t * 280), heading + 1.57f, 90 * Fractal(t * 4, tone * 99, 2) - 45));
            // Four coats, each narrower, lighter and shifted further up and left, make the root
            // look round and lit from that side.
            for (var coat = 0; coat < 4; coat++)
            {
                var lift = new SkiaSharp.SKPoint(-0.7f * coat, -0.7f * coat);
                for (var i = 1; i < course.Length; i++)
                {
                    // The square root moves the thickest point to about a quarter of the way, i
                    // near 15, and leaves a long taper after it.
                    var girth = (5 + tone * 13) * MathF.Sin(MathF.Sqrt(i / 61f) * MathF.PI) * (1.2f - coat * 0.28f);
                    p.Line(course[i - 1] + lift, course[i] + lift, girth,
                        Ramp(coat / 3.5f + Hash(i, coat) * 0.12f, 0x281E14, 0x685034, 0x987C58));
                }
            }
        });
    }

    public static void Cliff(Painting p) => p.Relief(9, (u, v) =>
    {
        // Two periods across against fourteen down stretch the noise into level beds, and the
        // added noise in v makes them undulate.
        var strata = Tiled(u, v + 0.07f * Tiled(u, v, 4, 4, 3), 2, 14, 4, 3);
        var height = Step(0.42f, 0.5f, strata) * 0.15f + strata * 0.4f + Tiled(u, v, 12, 12, 5) * 0.4f;
        return (Ramp(strata, 0x50463E, 0x948470, 0xC0B098) * (0.8f + 0.2f * Step(0, 0.04f, RoughCells(u, v, 4, 0.08f).Edge)), height);
    });

    public static void Carpet(Painting p) => p.Tile((u, v) =>
    {
        // The sum runs from 0 at the corners of a cell to 2 at its centre. It equals 1 along a
        // diamond, where the pale line is drawn, and low values make the small dark diamonds
        // around the corners.
        var diamond = Crease(u * 4 % 1) + Crease(v * 4 % 1);
        var wool = Mix(Mix(0x843438, 0xC4A478, Step(0.08f, 0.05f, MathF.Abs(diamond - 1))), 0x38405C, Step(0.36f, 0.32f, diamond));
        return wool * (0.76f + 0.36f * Tiled(u, v, 170, 170, 2) + 0.07f * MathF.Sin(u * MathF.Tau * 128) * MathF.Sin(v * MathF.Tau * 128));
    });

    public static void Mud(Painting p) => p.Relief(9, (u, v) =>
    {
        // Squared distance lowers the ground away from each clod's centre, rounding its top.
        var clods = RoughCells(u, v, 15, 0.07f).Distance;
        var height = Tiled(u + 0.06f * Tiled(u, v, 8, 8, 2, 9), v, 5, 5, 6) - clods * clods * 0.09f;
        var earth = Ramp(Step(0.32f, 0.75f, height), 0x34261A, 0x54402C, 0x7C6244);
        var puddle = Mix(0x483C2C, 0x807C70, Step(0.36f, 0.2f, height) * 0.6f + Tiled(u, v, 3, 6, 2, 4) * 0.4f);
        // The height is cut off at 0.35 to make the water flat. The colour changes between 0.345
        // and 0.365, so these bounds must move with that level.
        return (Color.Lerp(earth, puddle, Step(0.365f, 0.345f, height)), MathF.Max(height, 0.35f));
    });

    public static void WhiteSand(Painting p)
    {
        Soil(p, 0xD8CCB0, 0xF0E8D4, 2.5f);
        Pebbles(p, 60, 2.5f, 0xC8B49C, 0xFFF8EC);
    }

    public static void YellowSand(Painting p) => p.Relief(0.4f, (u, v) =>
    {
        // The inner sine skews the wave: it climbs in a little over a third of its cycle and falls
        // in the rest, like a wind ripple.
        var phase = (v * 22 + Tiled(u, v, 4, 4, 2) * 3.5f) * MathF.Tau;
        return (Color.Hex(0xDCC088) * (0.92f + 0.14f * Tiled(u, v, 256, 256, 1)), MathF.Sin(phase + 0.5f * MathF.Sin(phase)) * 0.7f);
    });

    public static void OrangeSand(Painting p) => p.Relief(2.2f, (u, v) =>
    {
        var phase = (u * 3 + v * 4 + Tiled(u, v, 3, 3, 2, 7) * 1.6f) % 1;
        // The dune rises over three quarters of its phase and drops over the last: 0.6 gives 0.8,
        // and 0.9 gives 0.4.
        var drift = MathF.Min(phase / 0.75f, (1 - phase) / 0.25f);
        // The crease fades the ripples to nothing at the foot and at the crest, and keeps the
        // steep face smooth.
        var ripple = MathF.Sin((u * 30 - v * 18 + Tiled(u, v, 8, 8, 2) * 4) * MathF.Tau) * Crease(MathF.Min(phase / 0.75f, 1));
        return (Mix(0xC47C44, 0xDC9C5C, drift) * (0.94f + 0.12f * Tiled(u, v, 256, 256, 1)), drift * drift * 0.8f + ripple * 0.04f);
    });

    /// <summary>Wind-scoured hollows with a litter of ironstone.</summary>
    public static void RedSand(Painting p)
    {
        p.Relief(5, (u, v) =>
        {
            // Distance is 0 at a cell's point, so its square makes a bowl with raised rims where
            // neighbours meet.
            var hollow = RoughCells(u, v, 9, 0.09f).Distance;
            var sand = Mix(0x984830, 0xC4744C, Tiled(u, v, 4, 4, 5) * 0.8f + hollow * 0.25f);
            return (sand * (0.92f + 0.16f * Tiled(u, v, 256, 256, 1)), hollow * hollow * 0.7f + Tiled(u, v, 30, 30, 3) * 0.1f);
        });
        Pebbles(p, 420, 4, 0x5C3024, 0xB87858);
    }

    public static void Leafy(Painting p) => Litter(p, 700, 62, 0.3f, 0x28501F, 0x4C8434, 0x88B04C);

    public static void DeadLeaves(Painting p) => Litter(p, 1900, 42, 0.22f, 0x543820, 0x946030, 0xC09854);

    public static void Bark(Painting p) => p.Relief(3.5f, (u, v) =>
    {
        // Three columns of cells to each row make plates that are long in the grain.
        var plate = Cells(u * 3 + 0.16f * Tiled(u, v, 12, 9, 4, 5), v + 0.05f * Tiled(u, v, 30, 6, 3), 4);
        // Rounding down to ninths turns smooth noise into flat terraces, like layers of flaking
        // bark.
        var (top, flakes) = (Step(0, 0.3f, plate.Edge), MathF.Floor(Tiled(u, v, 26, 9, 4, 8) * 9) / 9);
        var wood = Ramp(top * 0.5f + flakes * 0.45f + plate.Tone * 0.12f, 0x20160E, 0x54402E, 0x94806C);
        // Multiplying by top keeps the greenish patches out of the furrows.
        return (Mix(wood, 0x8C9474, Step(0.6f, 0.72f, Tiled(u, v, 6, 6, 6, 2)) * top * 0.55f), top * 0.45f + flakes * 0.35f);
    });

    public static void Snow(Painting p) => p.Relief(3.5f, (u, v) =>
    {
        var drift = Tiled(u, v, 4, 7, 5);
        return (Mix(0xD0DCEC, 0xF6F8FC, drift * 1.3f), drift + Tiled(u, v, 256, 256, 1) * 0.012f);
    });

    public static void Ice(Painting p) => p.Tile((u, v) =>
    {
        var cracks = Step(0.025f, 0, RoughCells(u, v, 4, 0.02f).Edge) + 0.4f * Step(0.04f, 0, RoughCells(u, v, 11, 0.03f).Edge);
        // The cells have the same arguments as the wide cracks above, so the change of tone falls
        // exactly on those cracks.
        var depth = Tiled(u, v, 4, 4, 6) * 0.85f + RoughCells(u, v, 4, 0.02f).Tone * 0.2f;
        return Mix(Ramp(depth, 0x5C98BC, 0xA4CCE0, 0xE4F0F8), 0xFFFFFF, cracks * Tiled(u, v, 7, 7, 2, 3));
    });

    public static void Water(Painting p) => p.Relief(5, (u, v) =>
    {
        var swell = Tiled(u, v, 6, 10, 3);
        // Cubing narrows the pale web along the cell borders to thin bright lines.
        return (Mix(
            Mix(0x28749C, 0x4CA4C0, swell), 0xC8ECF4, MathF.Pow(Step(0.4f, -0.1f, RoughCells(u, v, 8, 0.12f).Edge), 3) * 0.4f), swell);
    });

    /// <summary>
    /// Staggered boards. The grain is the contour lines of a noise stretched along each, as a saw cuts through growth rings.
    /// </summary>
    private static Color Boards(float u, float v, int rows, uint dark, uint light)
    {
        var row = (int)(v * rows);
        // Each row is shifted by 3/rows, so with 8 rows the ends step by 0.375 and no two
        // neighbours line up; the hash adds a little irregularity. The wrap at 1 is where a board
        // ends.
        var along = (u + row * 3f / rows + Hash(row, 1) * 0.08f) % 1;
        var board = row * 11;
        // About seven rings cross each board, and the stretched noise bends them. The seed from
        // the row gives every board its own figure.
        var rings = Tiled(along, v, 2, rows * 2, 2, board) * 13 + v * rows * 7 + Tiled(along, v, 24, 120, 2) * 0.35f;
        // Each ring darkens gradually and then breaks off sharply near its end.
        var latewood = MathF.Pow(rings % 1, 2.5f) * Step(1, 0.86f, rings % 1);
        var tone = 0.22f + Hash(row, 2) * 0.36f + Tiled(along, v, 3, 40, 3, board) * 0.36f - latewood * 0.3f;
        var pores = 0.94f + 0.12f * Tiled(along, v, 36, 480, 2, board);
        // Dividing by rows puts both distances on the scale of the tile, so gaps between rows and
        // at board ends come out equally wide.
        var joint = MathF.Min(Crease(v * rows % 1) / rows, Crease(along));
        return Mix(dark, light, tone) * (pores * (0.55f + 0.45f * Step(0, 0.0035f, joint)));
    }

    /// <summary>
    /// Shifts the point by up to roughness before the cell lookup, so straight borders wander.
    /// Seeds 1 and 6 keep the three octaves of the two shifts apart, and both shifts repeat with
    /// the tile.
    /// </summary>
    private static (float Distance, float Edge, float Tone) RoughCells(float u, float v, int count, float roughness) =>
        Cells(u + roughness * Tiled(u, v, 10, 10, 3, 1), v + roughness * Tiled(u, v, 10, 10, 3, 6), count, count);

    /// <summary>
    /// The colours double as noise seeds, which gives each soil its own pattern; changing a colour
    /// therefore also moves the patches or the bumps.
    /// </summary>
    private static void Soil(Painting p, uint dark, uint light, float depth) => p.Relief(depth, (u, v) =>
        (Mix(dark, light, Tiled(u, v, 5, 5, 5, (int)dark)), Tiled(u, v, 14, 14, 6, (int)light) * 0.7f));

    private static void Pebbles(Painting p, int count, float largest, uint dark, uint light) =>
        p.Strew(count, largest * 2, (at, heading, tone) =>
    {
        // Size comes from the heading, from 0.35 of the largest for 0 up to the full size for a
        // whole turn, so it is tied to the stone's rotation.
        var size = largest * (0.35f + 0.65f * heading / MathF.Tau);
        // The order matters: shadow down and right, then the darker body, then a smaller lit top
        // up and left.
        Facet(0.25f, 1.05f, Wash(0x18120C, 0.35f));
        Facet(0, 1, Mix(dark, light, tone) * 0.85f);
        Facet(-0.15f, 0.72f, Mix(dark, light, tone));

        // The radius noise has a period of one turn, so the outline closes without a jump. The
        // three facets share t and tone and thus have the same shape.
        void Facet(float shift, float scale, Color color) => p.Fill(color, Painting.Trace(7, t => Painting.Toward(
            new(at.X + shift * size, at.Y + shift * size), heading + t * MathF.Tau,
            size * scale * (0.65f + 0.6f * Tiled(t, tone, 7, 99, 1)))));
    });

    private static void Litter(Painting p, int count, float length, float breadth, params uint[] colors)
    {
        // Half-bright first colour shows through wherever no leaf lands, and reads as deep shade.
        p.Tile((_, _) => Color.Hex(colors[0]) * 0.5f);
        p.Strew(count, length + 6, (at, heading, tone) =>
        {
            // Shadow and leaf are drawn as a pair, so a later leaf also shades those already lying
            // beneath it.
            p.Leaf(at + new SkiaSharp.SKPoint(2, 3), heading, length, breadth * 1.1f, Wash(0, 0.3f));
            p.Leaf(at, heading, length, breadth, Ramp(tone, colors));
        });
    }
}
