using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The skull and jaw in the head's frame, and the spine, ribs and pelvis in the body's.</summary>
internal static class AxialBones
{
    private const float FirstRib = 149, RibSpacing = 2.55f;

    /// <summary>The hollows of the face, which are shaded as well as carved.</summary>
    public static Form Sockets { get; } =
        new Clay(Mass(new(2.95f, -0.1f, 7.8f), new(2, 1.8f, 3.7f), yaw: 10, roll: -12, square: 0.5f), symmetric: true)
        .Add(Mass(new(0.42f, -3.3f, 9.2f), new(0.78f, 0.95f, 2.8f)), 0)
        .Add(Mass(new(0, -2.3f, 9.2f), new(0.62f, 1.1f, 2.6f)), 0.4f);

    public static Form Cranium() => new Clay(Mass(new(0, 3, -0.2f), new(7, 7.4f, 9), pitch: -12, square: 0.12f), symmetric: true)
        .Add(
            Stack(
                0.2f,
                Level(8, 5.2f, 0, 2.6f),
                Level(5, 8, 0, 4.7f, 0, 0.2f),
                Level(2.2f, 9.3f, 0, 5.7f, 0, 0.5f),
                Level(-0.5f, 8.5f, 0, 5.6f, 0, 0.5f),
                Level(-2.6f, 8.5f, 1, 5.1f, -0.12f, 0.3f),
                Level(-4.1f, 8.9f, 3, 2.9f),
                Level(-6.1f, 9.05f, 3.2f, 2.7f)),
            1)
        .Carve(Mass(new(8.3f, -0.6f, 3.4f), new(3.3f, 5.6f, 3)), 1.6f)
        .Add(Cord((4.3f, -2.4f, 6.7f, 1), (5.9f, -2, 4.2f, 0.55f), (6.3f, -1.6f, 1.5f, 0.42f), (5.7f, -1.2f, -0.6f, 0.5f)), 0.5f)
        .Add(Cord((1.4f, 1.9f, 8.6f, 0.6f), (4.3f, 1.8f, 7.5f, 0.6f), (5.3f, 0, 6.4f, 0.5f), (4.7f, -2.2f, 6.8f, 0.8f)), 0.5f)
        .Add(Cord((0, 1, 8.4f, 0.6f), (0, -1.1f, 9.1f, 0.6f)), 0.5f)
        .Add(Mass(new(4.5f, -2.6f, -1.8f), new(0.9f, 1.6f, 1.1f)), 1.5f)
        .Add(Mass(new(0, -1.6f, -1.5f), new(4.6f, 2.8f, 5)), 1.5f)
        .Carve(Sockets, 0.35f)
        .Carve(Mass(new(6.2f, -2.2f, -0.3f), new(1.3f, 0.45f, 0.4f)), 0.2f);

    public static Form Mandible() => new Clay(
        Cord((0, -10.3f, 8.3f, 0.75f), (1.8f, -10.2f, 7.3f, 0.65f), (3.4f, -9.4f, 4.5f, 0.6f), (4.6f, -8, 1.6f, 0.5f)), symmetric: true)
        .Add(Cord((0, -8.4f, 8.1f, 0.5f), (1.6f, -8.4f, 7.3f, 0.55f), (2.3f, -8.4f, 5.2f, 0.6f), (3.8f, -7.6f, 3, 0.5f)), 1.3f)
        .Add(new Plate([new(4.65f, -8, 1.6f), new(5, -2.9f, 0.9f), new(4.7f, -4.3f, 2.2f), new(4.55f, -3, 3.4f), new(4.05f, -8.4f, 3.9f)],
            0.3f), 0.6f)
        .Add(Mass(new(5, -2.8f, 0.9f), new(0.9f, 0.45f, 0.5f)), 0.4f);

    /// <summary>A point of the spine's double curve: the loin and the neck bow forwards, the chest back.</summary>
    public static Vector3 Column(float y) => new(0, y,
        Curves.Profile([100, 106, 112, 120, 130, 140, 149, 156, 164], [-3.8f, -1, -0.7f, -3.2f, -6, -6, -3.6f, -1.1f, -1.5f], y)
        + Carriage(y));

    /// <summary>
    /// How far forwards the bare chest is carried, so that the ribcage stands upright over the pelvis rather than leaning back from
    /// the loin: nothing at the loin, most at the top of the chest, and less again up the neck, so that the head keeps its place.
    /// </summary>
    public static float Carriage(float y) => Curves.Profile([108, 150, 157, 165], [0, 4.5f, 3.2f, 0.4f], y);

    /// <summary>Five of the loin, twelve of the chest and seven of the neck.</summary>
    public static IEnumerable<Form> Vertebrae() =>
    [
        .. Enumerable.Range(0, 5).Select(i => Vertebra(103 + 3.5f * i, 3.9f, 3.1f - 0.08f * i, 4.6f, 0.4f, loin: true)),
        .. Enumerable.Range(0, 12).Select(i => Vertebra(FirstRib - RibSpacing * i, RibSpacing, 1.35f + 0.05f * i, 3, 1.8f)),
        .. Enumerable.Range(0, 7).Select(i => Vertebra(151.3f + 1.85f * i, 1.85f, 1.4f, 2.4f, 0.5f)),
    ];

    /// <summary>
    /// The ribs of the right side. Seven reach the breastbone, three the cartilage above them, and two float. Each runs back from
    /// its vertebra and then sweeps down and forwards round the chest, the lower ones more steeply, so that its front end lies well
    /// below its head; from there a bar of cartilage turns up to the breastbone, or to the cartilage above it.
    /// </summary>
    public static IEnumerable<Piece> Ribs()
    {
        float[] widths = [5.6f, 9.2f, 11.8f, 13.4f, 14.5f, 15.1f, 15.5f, 15.6f, 15.3f, 14.7f, 13.5f, 11.3f];
        float[] ends = [145, 141.5f, 138, 135, 132.3f, 130, 128, 124.6f, 120.6f, 116.6f];
        for (var i = 0; i < 12; i++)
        {
            var (head, width) = (Column(FirstRib - RibSpacing * i), widths[i]);
            var drop = Curves.Profile(i / 11f, 5, 10, 12.5f, 13, 12.5f, 10);
            var front = Breastbone(ends[Math.Min(i, 6)]).Z - 0.7f * Math.Max(i - 6, 0);
            var back = head.Z - Curves.Profile(i / 11f, 1.2f, 3.2f, 3.4f, 3);
            List<Vector3> path =
            [
                head + new Vector3(1.4f, 0, -0.8f), new(0.5f * width, head.Y - 0.1f * drop, back),
                new(0.88f * width, head.Y - 0.35f * drop, float.Lerp(back, front, 0.2f)),
            ];
            path.Add(new(width, head.Y - 0.6f * drop, float.Lerp(back, front, 0.48f)));
            if (i >= 10)
            {
                yield return new Piece([.. Enumerable.Range(0, 22).Select(k => Slat(path, k / 21f))]);
                continue;
            }

            var tip = i < 7 ? Breastbone(ends[i]) with { X = 1 } : new Vector3(3.6f + 2.6f * (i - 7), ends[i] + 2.2f, front);
            path.Add(new(float.Lerp(width, tip.X, 0.17f), head.Y - 0.85f * drop, float.Lerp(back, front, 0.76f)));
            path.AddRange(new(float.Lerp(width, tip.X, 0.52f), MathF.Min(tip.Y - 0.5f, head.Y - drop), front - 0.8f), tip);

            // The bone ends where the rib turns up, and the cartilage carries on from there; the lower ribs' cartilages are longer.
            var bone = i < 7 ? 0.82f : 0.76f;
            yield return new Piece([.. Enumerable.Range(0, 18).Select(k => Slat(path, bone * k / 17f))]);
            yield return new Piece([.. Enumerable.Range(0, 6).Select(k => Slat(path, float.Lerp(bone, 1, k / 5f)))]) { Tag = "cartilage" };
        }

        // A rib keeps its flat side to the chest however it winds, and thins into the cartilage.
        static Vector3[] Slat(List<Vector3> path, float t)
        {
            var along = Vector3.Normalize(Curves.Through(path, t + 0.02f) - Curves.Through(path, t - 0.02f));
            var up = Vector3.UnitY.SquareTo(along);
            return Piece.Ring(Curves.Through(path, t), up * Curves.Profile(t, 0.5f, 0.85f, 1, 0.92f, 0.55f),
                Vector3.Cross(along, up) * 0.38f, 6);
        }
    }

    public static Form Sternum() => new Tube(
        [
            new(Breastbone(145.3f), 2.3f, 0.65f), new(Breastbone(141.3f), 1.3f, 0.6f), new(Breastbone(135), 1.65f, 0.55f),
            new(Breastbone(129.5f), 1.5f, 0.5f), new(Breastbone(125), 0.3f, 0.3f),
        ]);

    public static Form Pelvis()
    {
        // How the basin is drawn in above the sockets and out from front to back (see the end), and where the sockets lie and
        // which way they open: outwards, down and a little forwards.
        var (socket, above, deep) = (Leg.Hip.Y, 0.92f, 1.16f);
        var (head, facing) = (new Vector3(8.5f, socket, 0), Vector3.Normalize(new(1, -0.75f, 0.4f)));
        var up = Vector3.UnitY.SquareTo(facing);
        var side = Vector3.Cross(facing, up);

        // A man's pelvis is about as wide at its crests as the lower ribcage, though narrower than his thigh bones' trochanters,
        // and its crests stand a hand below the last
        // ribs, so that the loin shows between them: the wings flare out and forwards from the sacrum
        // to the spines at the front of the hip, and curl in again towards it at the back. The brim of the basin runs steeply down
        // from the sacrum to the pubis, so that the basin opens forwards as well as up.
        Vector3[] crest =
        [
            new(12, 101.2f, 6.4f), new(13.8f, 105.4f, 2.4f), new(13.3f, 108.8f, -2.2f), new(9.1f, 107.8f, -5.4f),
            new(4.8f, 104, -8.3f),
        ];
        Vector3[] brim = [new(7.4f, 94.8f, 2.6f), new(7, 95.7f, 0.4f), new(6.3f, 96.8f, -1.8f), new(5.3f, 98.2f, -4), new(4.1f, 98.6f, -6.6f)];
        // The sacrum is a broad wedge, curved back and down between the wings, with a ridge of knobs down its middle; the coccyx
        // carries it on below as a few small beads curling forwards.
        var sacrum = new Tube([new(new(0, 100.4f, -4.6f), 5.5f, 1.8f), new(new(0, 96.5f, -7.3f), 4.6f, 1.4f),
            new(new(0, 92, -8.3f), 2.8f, 0.9f), new(new(0, 89.6f, -7.8f), 1.2f, 0.6f)]);
        var clay = new Clay(sacrum, symmetric: true)
            .Add(Cord((0, 99.6f, -6.6f, 0.45f), (0, 96.4f, -8.5f, 0.42f), (0, 93.4f, -9.1f, 0.35f)), 0.6f);
        foreach (var (y, z, radius) in new[] { (88.8f, -7.6f, 1), (87.6f, -7.1f, 0.85f), (86.6f, -6.4f, 0.72f), (85.9f, -5.6f, 0.6f) })
        {
            clay.Add(new Ovoid(new(0, y, z), new Vector3(1.2f * radius, 0.7f * radius, 0.85f * radius)), 0.2f);
        }

        for (var i = 0; i < 4; i++)
        {
            clay.Carve(Cord((2.1f - 0.3f * i, 99 - 1.9f * i, 0, 0.4f), (2.1f - 0.3f * i, 99 - 1.9f * i, -10, 0.4f)), 0.2f);
        }

        // The wing of the hip is a fan of ribs from the brim to the crest, close enough together to melt into a dish, hollow inside
        // and swelling outwards most at its middle, so that it cups like an open hand rather than standing as a flat plate.
        for (var i = 0; i <= 16; i++)
        {
            var (low, high) = (Curves.Through(brim, i / 16f), Curves.Through(crest, i / 16f));
            var swell = 1 + 0.8f * MathF.Sin(MathF.PI * i / 16f);
            clay.Add(new Tube(
                [new(low, 0.7f, 0.9f), new(low.Towards(high, 0.5f) + swell * new Vector3(0.7f, -0.3f, -0.5f), 0.5f), new(high, 0.55f)]),
                1.2f);
        }

        // Above the socket the blade thickens into the body of the ilium, so that its outer face runs down unbroken from the crest
        // to the roof of the socket instead of standing on a stalk behind it.
        for (var i = 0; i <= 8; i++)
        {
            var turn = float.DegreesToRadians(-80 + 160 * i / 8f);
            var (rim, t) = (Inwards(head - facing * 0.6f + 3 * (MathF.Cos(turn) * up + MathF.Sin(turn) * side)),
                0.15f + 0.7f * i / 8f);
            var blade = Curves.Through(brim, t).Towards(Curves.Through(crest, t), 0.5f)
                + (1 + 0.8f * MathF.Sin(MathF.PI * t)) * new Vector3(0.7f, -0.3f, -0.5f);
            clay.Add(new Tube(rim, 1.4f, blade, 0.5f), 1.2f);
        }

        // The crest is a rolled rim, thickest at its spines, front and back, and at the tubercle behind the front one; the pubis
        // and ischium are stout bars round the hole between them.
        clay.Add(new Tube([.. crest.Select((point, i) => new Section(point, i is 1 ? 1.35f : 1.15f))]), 0.5f)
            .Add(new Ovoid(new(11.7f, 100.6f, 6.4f), 1.1f), 0.5f)
            .Add(new Ovoid(new(4.8f, 103, -8.1f), 1.1f), 0.5f)
            .Add(new Tube([new(new(4.6f, 101.2f, -6.6f), 1.4f, 1), new(new(3.4f, 97, -6.4f), 1.5f, 1)]), 0.8f)
            .Add(new Ovoid(new(6.5f, 94.8f, -0.2f), 2.8f), 1.2f)
            .Add(Cord((6.5f, 94.3f, 1.5f, 1.55f), (3.6f, 92.2f, 3.8f, 1.35f), (1.1f, 91.2f, 4.6f, 1.6f)), 0.8f)
            .Add(Cord((1, 90.4f, 4.3f, 1.5f), (2.6f, 87.5f, 1.6f, 1.2f), (5.2f, 86, -1.8f, 1.85f), (6.1f, 89, -2.8f, 1.75f),
                (6.5f, 93, -1.8f, 1.8f)), 0.8f)
            // The seat bone is a heavy knuckle at the bottom of the ischium, facing down and back.
            .Add(new Ovoid(new(5.5f, 86.6f, -2.4f), new Vector3(1.7f, 2.3f, 1.9f)), 0.8f)
            // The bodies of the two pubic bones meet in a solid block at the front of the basin.
            .Add(Mass(new(1, 90.9f, 4.4f), new(1.3f, 2, 1.3f)), 0.6f)
            .Carve(new Ovoid(new(8.9f, 93.5f, 0.1f), 2.45f), 0.3f);

        // It is some 23 cm tall from its crests to its seat bones and 29 to 30 across the crests, seven tenths of the width of the
        // shoulders. Above the sockets the basin is drawn in to that height, and it is drawn out from front to back,
        // so that it is as deep from the spines at the front of the hip to the sacrum as a man's is, while the sockets stay on the
        // heads of the thigh bones. The crests stand level with the fourth vertebra of the loin, so that the loin shows its height
        // between them and the ribs.
        var basin = new Custom(Box.Around(clay.Bounds.Corners.Select(Outwards)), point => clay.Distance(Inwards(point)));

        // The socket's lip is drawn once the basin is drawn out, so that it stays round about the head of the thigh bone: a
        // horseshoe facing outwards, down and a little forwards, heaviest along its roof and open at the notch below.
        var lip = new Tube([.. Enumerable.Range(0, 15).Select(i =>
        {
            var turn = float.DegreesToRadians(-125 + 250 * i / 14f);
            var at = head + facing * 0.3f + 3 * (MathF.Cos(turn) * up + MathF.Sin(turn) * side);
            return new Section(at, 0.6f + 0.45f * MathF.Cos(0.5f * turn));
        })]);
        return new Clay(basin, symmetric: true).Add(lip, 1.4f);

        Vector3 Outwards(Vector3 point) => new(point.X, point.Y < socket ? point.Y : socket + (point.Y - socket) * above, point.Z * deep);

        Vector3 Inwards(Vector3 point) => new(point.X, point.Y < socket ? point.Y : socket + (point.Y - socket) / above, point.Z / deep);
    }

    private static Vector3 Breastbone(float y) =>
        new(0, y, Curves.Profile([124, 131, 141, 147], [11.6f, 11.2f, 7.3f, 3], y) + Carriage(y));

    private static Clay Vertebra(float y, float pitch, float radius, float span, float droop, bool loin = false)
    {
        var at = Column(y);
        var (up, arch) = (Vector3.Normalize(Column(y + 1) - Column(y - 1)), at - Vector3.UnitZ * 1.35f * radius);
        Section[] drum =
        [
            new(at - up * 0.4f * pitch, radius, 0.8f * radius), new(at, 0.88f * radius, 0.7f * radius),
            new(at + up * 0.4f * pitch, radius, 0.8f * radius),
        ];
        var vertebra = new Clay(new Loft(drum, caps: 0.2f), symmetric: true)
            .Add(new Tube(at, 0.62f * radius, at + up * 0.6f * pitch, 0.62f * radius), 0)
            .Add(new Ovoid(arch, new Vector3(0.8f * radius, 0.42f * pitch, 0.7f * radius)), 0.3f);
        if (!loin)
        {
            return vertebra.Add(new Tube(arch, 0.5f, arch + new Vector3(span, 0.3f, -0.3f), 0.38f), 0.4f)
                .Add(new Tube([new(arch, 0.45f, 0.26f * pitch), new(arch + new Vector3(0, -droop, -1 - 0.9f * radius), 0.33f, 0.2f * pitch)]),
                    0.4f);
        }

        // A vertebra of the loin is a heavy block: its side processes are flat blades standing straight out, its spine a square
        // hatchet reaching back level, and the knobs of its joints with its neighbours stand up and down beside the arch.
        return vertebra.Add(Mass(arch + new Vector3(0.55f * span, 0.15f, 0.45f), new(0.55f * span, 0.6f, 0.32f), yaw: -8), 0.5f)
            .Add(Mass(arch + new Vector3(0, -0.15f * pitch, -0.55f - 0.55f * radius), new(0.36f, 0.34f * pitch, 0.9f * radius), square: 0.45f),
                0.4f)
            .Add(new Ovoid(arch + new Vector3(1.15f, 0.42f * pitch, -0.2f), new Vector3(0.55f, 0.6f, 0.6f)), 0.3f)
            .Add(new Ovoid(arch + new Vector3(1.05f, -0.38f * pitch, -0.5f), new Vector3(0.5f, 0.55f, 0.55f)), 0.3f);
    }
}
