using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A low, armoured body and a crested oar of a tail. The Nile's snout is a long wedge; the mugger's is short and broad.</summary>
public sealed class Crocodile() : Recipe("crocodilenileqv", Mugger)
{
    private const string Mugger = "crocodilemuggerxq";
    private const float Row = 0.085f;

    private static readonly Saurian Nile = new()
    {
        Body =
        [
            (-232, 6.5f, 4.6f, 0.5f), (-200, 12, 4, 1.9f), (-165, 19, 3.4f, 3.8f), (-120, 28.5f, 4, 7.8f), (-70, 39, 7, 15),
            (-28, 45, 11, 21), (0, 47, 12, 24),
            (35, 49, 7, 35), (68, 49, 6, 36), (100, 47, 10, 27), (126, 44, 16, 18),
        ],
        Neck = [(106, 30, 21, 15), (124, 31, 22, 15.5f), (140, 32, 21.5f, 15.5f), (153, 35, 15, 11)],
        Head = new SaurianSkull(
            82, 0, (0, 11, -1, -18, 22), (12, 13, -1, -20, 24.5f), (28, 11.5f, -4, -18, 21.5f), (44, 6, -3.5f, -15, 16.5f),
            (60, 3.5f, -6.5f, -14.5f, 13), (72, 3, -7, -14, 12.4f), (83, 2, -4, -12, 8.4f), (93, 3.4f, -5.5f, -12, 9.4f),
            (100, 1.5f, -5, -10, 6))
        {
            Eye = (28, 9.9f, 3.3f),
            Orbit = 1.25f,
            Iris = 0xB4B048,
            Pupil = 0.3f,
            Stare = 0.35f,
            Nostril = (94, 2.4f, 1.7f),
            Corner = 19,
            Teeth = (0, 0),
            Gaunt = 0,
        },
        Hind = new(SaurianFoot.Splayed, 13, 8.6f, 5.4f, (16, 28, -2), (44, 24, 17), (48, 6.5f, 0), (52, 3, 12))
        {
            Digits = 4,
            Reach = 15,
            Claw = 5,
        },
        Fore = new(SaurianFoot.Splayed, 9.2f, 7.2f, 4.6f, (17, 25, 106), (39, 20, 93), (41, 5.5f, 106), (43, 2.6f, 112))
        {
            Digits = 5,
            Reach = 9,
            Claw = 4,
        },
        Keel = 0.05f,
        Folds = 0.3f,
        Style = Style.Sprawling,
    };

    public override void Sculpt(Maquette figure)
    {
        var isMugger = figure.Slug == Mugger;
        var body = (isMugger ? Broadened(Nile) : Nile).Sculpt(figure);
        (figure.Cell, figure.Emphasis) = (0.009f, 3);
        AddArmour(body, isMugger);
        SculptHead(body.Head, isMugger ? 1.12f : 1, ridged: !isMugger);
        if (isMugger)
        {
            BindMugger(body);
            // A dark olive-grey adult, its bands faded.
            figure.Coat("normal", Hide(body, 0x6C6854, 0x3C3B31, 0xCCC3A2, 0.25f), 0.35f);
            var hide = Hide(body, 0x6A6446, 0x3A3828, 0xB8A880, 0.4f);
            figure.Coat("dirty", spot => hide(spot).With(0x4E3622, 0.85f * MathF.Max(spot.Below(0.2f, 0.05f), spot.Patches(0.22f, 0.35f))),
                0.45f);
            figure.Coat("dusty", spot => hide(spot).With(0xC4B498, 0.35f + 0.35f * spot.Topside() + 0.12f * Grain.Rough(spot.Position * 7)),
                0.05f);
            return;
        }

        body.Head.Eye.Row = 1;
        figure.BindReptileHead(body.Head).BindLegs(body.Foreleg, body.HindLeg)
            .BindDigits("Finger", body.Fingers).BindDigits("Toe", body.Toes, 1)
            .Spread(body.Trunk, 0.2f, 4, Rig.Numbered("Spine.#", 1, 3)).Spread(body.Neck, "Neck.1", "Neck.2")
            .Spread(body.Tail, Rig.Numbered("Tail.#", 1, 6)).Bind(body.SwellAt(55, 180, 32), "Berry")
            .Bind(body.SwellAt(55, 95, 30), "Breast_{L|R}").Bind(body.SwellAt(140, 180, 17), "Gularskin");
        figure.Coat("0", Hide(body, 0x84794A, 0x46452C, 0xDCD0A0, 0.75f), 0.35f);
        figure.Coat("1", Hide(body, 0x52663A, 0x28341F, 0xC8CC94, 0.6f), 0.45f);
        figure.Coat("2", Hide(body, 0xA69470, 0x6A5E4A, 0xE8DEC0, 0.6f));
        figure.Coat("eye_0", _ => Color.Hex(0xB4B048), 0.85f);
    }

    private static Saurian Broadened(Saurian build) => build with
    {
        // A heavy trunk whose belly sags between the legs.
        Body = [.. build.Body.Select(s => (s.Z < 0 ? 0.88f * s.Z : s.Z, s.Top + (s.Z > 0 ? 1.5f : 0),
            s.Bottom - (s.Z is > 0 and < 110 ? 2.5f : 0), 1.34f * s.Width))],

        // The broadest snout of any crocodile on a heavy head: seen from above, its width where it leaves the eyes is over two thirds
        // of its length, its sides run nearly parallel, and its tip is a broad, round U. It stays deep to its tip.
        Head = build.Head with
        {
            Length = 68,
            Slices =
            [
                (0, 14, -1, -22, 26.5f), (12, 17, -1, -23, 28.5f), (30, 16, -4.5f, -21.5f, 25.5f), (42, 13, -5, -20, 22.5f),
                (56, 11.5f, -7.5f, -19, 21.2f), (70, 11, -8.5f, -18.5f, 20.5f), (82, 10.5f, -6.5f, -17.5f, 19.6f),
                (92, 10, -7, -16.5f, 18.2f), (100, 7.5f, -6.5f, -14.5f, 13.8f),
            ],
            Eye = (37, 12.8f, 3.8f),
        },
        Hind = build.Hind with { Upper = 1.12f * build.Hind.Upper, Lower = 1.12f * build.Hind.Lower },
        Fore = build.Fore with { Upper = 1.12f * build.Fore.Upper, Lower = 1.12f * build.Fore.Lower },
    };

    /// <summary>
    /// Six keeled rows down the back narrow to a double crest, and that to a single one halfway along the tail. Behind the head
    /// the mugger has four large scutes in a square where the Nile has a smaller group.
    /// </summary>
    private static void AddArmour(SaurianBody body, bool isMugger)
    {
        var end = body.Tail.Tip.Z;
        for (var z = 12.5f * Row; z > end + Row / 2; z -= Row)
        {
            var along = z / end;
            if (along > 0.58f)
            {
                // The crest scutes are worn unevenly, so that the row does not read as a saw.
                var wear = 0.72f + 0.28f * Grain.Chance((int)MathF.Round(z / Row), 7);
                AddPlate(body, z, 0, 0.012f, wear * Curves.Profile((along - 0.58f) / 0.42f, 0.075f, 0.08f, 0.06f, 0.03f));
                continue;
            }

            var (files, crest) = (along > 0.3f ? 1 : along > 0.1f || z > 0.95f ? 2 : 3, Ease.Step(0, 0.55f, along));
            for (var file = 0; file < files; file++)
            {
                var isOuter = file == files - 1;
                var degrees = files == 1 ? 24 : (file + 0.5f) * (z > 0 ? 20 : 21);
                var wear = 0.72f + 0.28f * Grain.Chance((int)MathF.Round(z / Row), file);
                AddPlate(body, z, degrees, 0.038f - 0.02f * crest, wear * (isOuter ? 0.034f + 0.045f * crest : 0.028f));
            }
        }

        (float Z, float Degrees, float Width, float Keel)[] nuchal = isMugger
            ? [(1.225f, 15, 0.05f, 0.04f), (1.325f, 15, 0.05f, 0.04f), (1.44f, 14, 0.02f, 0.016f)]
            : [(1.22f, 12, 0.034f, 0.03f), (1.31f, 12, 0.034f, 0.03f), (1.27f, 36, 0.034f, 0.03f), (1.44f, 14, 0.02f, 0.016f),
                (1.44f, 34, 0.02f, 0.016f)];
        foreach (var (z, degrees, width, keel) in nuchal)
        {
            AddPlate(body, z, degrees, width, keel);
        }

        // Between the armour of the back and the belly's plates, the flanks carry scattered bony bosses of many sizes.
        body.AddOsteoderms(14, 90, 62, 86, 16, [1.2f, 1.9f, 1.6f, 1.1f], seed: 9, rise: 0.6f);
        body.Trunk.Add(body.Fold(3, (14, 100), (40, 108), (68, 108), (92, 100)), 0.02f)
            .Raise(0.005f, point => Plates(body, point) * Ease.Step(0.1f, 0.2f, point.Z) * Ease.Step(0.6f, -0.2f, Rise(body, point)));
        body.Tail.Raise(0.008f, point => Plates(body, point) * Ease.Step(-0.05f, -0.3f, point.Z));
        body.HindLeg.Coarsen(0.045f, 0.005f);
        body.Foreleg.Coarsen(0.04f, 0.004f);
        body.Neck.Add(Ovoid.Between(Saurian.Point(12, 27, 116), Saurian.Point(9, 27, 164), 0.12f, 0.125f).BothSides(), 0.02f)
            .Coarsen(0.06f, 0.009f);
    }

    /// <summary>
    /// A flat table behind the eyes, a pitted snout, and teeth that interlock outside the lips. A ridged snout has a low ridge
    /// running forwards from each eye.
    /// </summary>
    private static void SculptHead(SaurianHead head, float scale, bool ridged)
    {
        var table = new Ovoid(head.At(0, 10 * scale, 12), new Vector3(14.5f * scale, 4.2f, 13) * head.Unit, square: 0.9f);
        head.Skull.Add(table, head.Unit);
        if (ridged)
        {
            head.Skull.Add(new Tube(head.At(8, 8.5f, 34), 2 * head.Unit, head.At(4, 3, 54), head.Unit).BothSides(), 2 * head.Unit);
        }

        head.Jaw.Raise(1.1f * head.Unit, point => Ease.Step(0, -1.2f, head.Local(point).Y - head.LipAt(head.Local(point).Z)));
        head.AddJowls().Emboss(0.9f, at => 0.5f + 0.5f * Grain.Lumps(at / new Vector3(4, 4, 5.5f)));
        foreach (var (jaw, x, z, way) in new[] { (head.Skull, 1.2f, 99, -1), (head.Jaw, 2.8f, 97.6f, 1) })
        {
            var root = head.At(x * scale, head.LipAt(z) - way, z);
            jaw.AddBoth(Piece.Spike(root, root + head.Way(0, 3.8f * way, 0.7f) * head.Unit, 0.85f * head.Unit)
                .Coloured(0xD8C9A4, 0xF4EEDC));
        }

        for (var i = 0; i < 32; i++)
        {
            // The upper teeth are longest where the lip dips, and the lower ones where it rises into a notch.
            var (z, isUpper) = (float.Lerp(98, 34, i / 31f), i % 2 == 0);
            var length = scale * (isUpper
                ? Curves.Profile(i / 31f, 3.2f, 5, 1.8f, 2.6f, 6.6f, 3, 2, 3.4f, 2.2f, 1.4f)
                : Curves.Profile(i / 31f, 3.4f, 2.4f, 6, 2.6f, 1.8f, 2.2f, 3, 3.8f, 2, 1.2f));
            var (jaw, way, girth) = (isUpper ? head.Skull : head.Jaw, isUpper ? -1 : 1, (0.45f + 0.15f * length) * head.Unit);
            var (root, outside) = (head.Lip(jaw, z) - Vector3.UnitX * 0.7f * girth,
                head.Lip(head.Skull, z).X + (isUpper ? -0.3f : 0.4f) * girth);
            var tip = (root + head.Way(0, way * (length + 1.2f), -0.4f) * head.Unit) with { X = outside };
            Section[] sections = [new(root, girth), new(root.Towards(tip, 0.5f) with { X = outside }, 0.8f * girth), new(tip, 0)];
            jaw.AddBoth(Piece.Strand(sections, sides: 5, rings: 4).Coloured(0xD8C9A4, 0xF4EEDC) with { Tag = "tooth", Anchor = root });
        }
    }

    /// <summary>A bony plate with a keel that rises towards its back edge.</summary>
    private static void AddPlate(SaurianBody body, float z, float degrees, float width, float keel)
    {
        var (part, at, up) = body.Skin(z, degrees);
        var ahead = Vector3.UnitZ.SquareTo(up) * Row / 2;
        var across = Vector3.Cross(up, ahead).Normalized() * width;
        Vector3[][] rings =
        [
            Ring(-0.012f, 1.1f, 1.08f, 0), Ring(0.011f, 0.92f, 0.92f, 0), Ring(0.016f, 0.3f, 0.85f, 0),
            Ring(0.012f + keel, 0.06f, 0.02f / (keel + 0.025f), -9 * keel),
        ];
        var plate = new Piece(rings) { Tag = "scute", Anchor = at, Shade = t => 0.72f + 0.28f * Ease.Step(0, 0.4f, t) };
        _ = degrees == 0 ? part.Add(plate) : part.AddBoth(plate);

        Vector3[] Ring(float height, float breadth, float length, float shift) =>
            [.. new (int X, int Z)[] { (1, 1), (1, -1), (-1, -1), (-1, 1) }
                .Select(corner => at + up * height + across * breadth * corner.X + ahead * (length * corner.Z + shift))];
    }

    /// <summary>1 on the square scales that ring the trunk and the tail, falling to 0 in their seams.</summary>
    private static float Plates(SaurianBody body, Vector3 point)
    {
        var (row, file) = Grid(body, point);
        return Ease.Step(0, 0.28f, MathF.Abs(row - MathF.Round(row)))
            * (0.6f + 0.4f * Ease.Step(0, 0.3f, MathF.Abs(file - MathF.Round(file))));
    }

    /// <summary>How high on the body a point lies, from -1 at the belly to 1 at the spine.</summary>
    private static float Rise(SaurianBody body, Vector3 point) =>
        (2 * point.Y - body.Back(point.Z) - body.Belly(point.Z)) / MathF.Max(body.Back(point.Z) - body.Belly(point.Z), 0.01f);

    private static (float Row, float File) Grid(SaurianBody body, Vector3 point)
    {
        var row = point.Z / Row;
        var bearing = body.Bearing(point);
        return (row, bearing * (row < -12 ? 2 : row < -4 ? 3 : 4.4f) + 0.5f * MathF.Floor(row));
    }

    private static void BindMugger(SaurianBody body)
    {
        body.Figure.Rig.Bind(body.Base, "Pelvis").Spread(body.Trunk, 0.8f, 4, " Spine", "Spine1").Spread(body.Neck, " Neck", "Neck1")
            .Bind(body.Head.Skull, "Head").Bind(body.Head.Jaw, "cheval 1")
            .Bind(body.Foreleg, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm", "{L|R} Hand")
            .Bind(body.HindLeg, "{L|R} Thigh", "{L|R} Calf", "{L|R} Foot").Spread(body.Tail, [" Tail", .. Rig.Numbered("Tail#", 1, 6)])
            .Bind(body.Fingers[0], "{L|R} Finger0").Bind(body.Fingers[2], "{L|R} Finger1")
            .Bind(body.Toes[0], "{L|R} Toe0").Bind(body.Toes[2], "{L|R} Toe1");
        body.Gang(body.Fingers[2], 0);
        body.Gang(body.Toes[2], 0);
    }

    /// <summary>Square plates in rows on back, belly and tail; pebbles on head and limbs; dark bands across them all.</summary>
    private static Painter Hide(SaurianBody body, uint flank, uint back, uint belly, float banding) => spot =>
    {
        var (at, blotch) = (spot.Folded, Grain.Rough(spot.Position / 0.07f));
        var high = spot.Normal.Y + 0.15f * blotch;
        var isPlated = spot.On("trunk") + spot.On("tail") > 0.5f;
        var bands = spot.Stripes(at.Z / 0.3f, 0.12f, 0.38f, 0.22f) * (isPlated ? 1 : 0);
        var colour = Color.Hex(flank).With(back, 0.85f * Ease.Step(0, 0.8f, high) + 0.4f * spot.On("scute"))
            .With(belly, MathF.Max(Ease.Step(-0.15f, -0.7f, high), 0.55f * spot.On("jaw")))
            .With(0x23231A, banding * MathF.Max(bands, 0.8f * Ease.Step(0.3f, 0.45f, blotch)) * Ease.Step(-0.6f, -0.2f, high));
        if (!isPlated || spot.Place.Piece is not null || (at.Z > -0.15f && high is > -0.4f and < 0.75f))
        {
            return Scales.Graded(Scales.Graded(colour, spot, 0.032f), spot, 0.032f);
        }

        var (row, file) = Grid(body, at);
        var seam = MathF.Min(MathF.Abs(row - MathF.Round(row)), 1.2f * MathF.Abs(file - MathF.Round(file)));
        return colour * (0.9f + 0.2f * Grain.Chance((int)MathF.Floor(row), (int)file) - 0.2f * Ease.Step(0.13f, 0.03f, seam));
    };
}
