using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class MammalBody
{
    // The wall rises from under the soft band of the coronet, so that no rim of horn stands out of the skin, and flares to the
    // bearing edge; the sole is slightly hollow.
    private static readonly (float Height, float Size)[] HoofWall =
        [(0.97f, 0.7f), (0.92f, 0.84f), (0.5f, 0.925f), (0.06f, 1), (0, 0.98f), (0, 0.84f), (0.1f, 0.76f)];

    /// <summary>"foreToe": the toes of a paw or sole from the inside outwards. Stations: 0 knuckle, 1 last joint, 2 tip.</summary>
    public IReadOnlyList<Part> ForeToes { get; private set; } = [];

    /// <summary>"hindToe": as <see cref="ForeToes"/>.</summary>
    public IReadOnlyList<Part> HindToes { get; private set; } = [];

    /// <summary>The leather under the paws, which shows when they are lifted.</summary>
    public void AddPads(uint colour)
    {
        var width = Legs.FootWidth;
        var toes = ForeToes.Concat(HindToes)
            .Select(toe => new Ovoid(toe.At(1.25f) with { Y = 0 }, new Vector3(0.12f, 0.09f, 0.17f) * width));
        var balls = new[] { (At: Foreleg[4], Size: 1f), (At: HindLeg[3], Size: Legs.HindPaw) }.Select(ball =>
            new Ovoid(ball.At with { Y = 0, Z = ball.At.Z + 0.05f * width }, new Vector3(0.28f, 0.11f, 0.24f) * ball.Size * width));
        foreach (var pad in toes.Concat(balls))
        {
            _figure.Stain(pad.BothSides(), colour, 0.025f * width, 0.5f);
        }
    }

    /// <summary>
    /// The dewclaw: a short toe that stands off the inside of the forepaw's pastern, a third of the way up, with its claw
    /// turned down along it.
    /// </summary>
    public void AddDewclaws()
    {
        var (leg, girth) = (Foreleg, 0.26f * Legs.FootWidth / 2);
        var inside = new Vector3(-0.8f, 0, -0.6f).Normalized();
        var root = leg.Surface(leg.At(3.6f), inside);
        var knob = root + inside * 0.8f * girth - new Vector3(0, 0.3f * girth, 0);
        leg.Add(Ovoid.Between(root - inside * girth + new Vector3(0, 0.6f * girth, 0), knob, 0.85f * girth, 0.8f * girth), 0.35f * girth);
        var tip = knob + new Vector3(0, -1.6f, 0.35f) * girth + inside * 0.35f * girth;
        var claw = Piece.Spike(knob - new Vector3(0, 0.2f * girth, 0), tip, 0.5f * girth, inside * 0.3f * girth, 0.85f);
        leg.Add(claw.Coloured(Legs.Horn) with { Tag = "claw", Shade = _ => 0.6f });
    }

    private Vector3[] FootStations(Vector3 above, float size)
    {
        var (width, ground) = (Legs.FootWidth * size, above with { Y = 0 });
        var (ball, toes, tip) = Legs.Foot switch
        {
            // A horse's pastern slopes at about 55 degrees, and the front of the hoof carries its line on down to the ground.
            Foot.Hoof => (new Vector2(1.42f, 0), new Vector2(0.58f, 0.58f), 1),
            Foot.Cloven => (new Vector2(1.42f, 0), new Vector2(0.58f, 0.38f), 1),
            Foot.Pillar => (new Vector2(0.45f, 0), new Vector2(0.2f, 0.2f), 0.55f),
            _ => (new Vector2(0.42f, 0), new Vector2(0.28f, 0.36f), 0.85f),
        };
        return [At(ball), At(toes), At(new Vector2(0, tip))];

        Vector3 At(Vector2 place) => ground + new Vector3(0, place.X, place.Y) * width;
    }

    private List<Part> AddFoot(Part leg, int ball, string toeName, float size = 1)
    {
        var radius = size * Legs.FootWidth / 2;
        if (IsHoofed)
        {
            AddHoof(leg, leg[ball], leg[ball + 1], radius);
            return [];
        }

        if (Legs.Foot == Foot.Pillar)
        {
            AddPillar(leg, leg[ball] with { Y = 0, Z = leg[ball].Z + 0.1f * radius }, radius);
            return [];
        }

        var (ground, count) = (leg[ball] with { Y = 0 }, Legs.Foot == Foot.Sole ? 5 : 4);

        // The toes stand on their own pads in front of the big pad under the ball of the foot; behind them the foot is a low
        // dome where the pastern meets the knuckles, so that each toe and the cleft beside it can be seen from above and in front.
        var (palm, dome) = Legs.IsCatFooted
            ? (new Vector3(0, 0.44f, 0.14f), new Vector3(0.76f, 0.44f, 0.62f))
            : (new Vector3(0, 0.42f, -0.04f), new Vector3(0.68f, 0.4f, 0.56f));
        leg.Add(new Ovoid(ground + palm * radius, dome * radius), 0.4f * radius)
            .Add(new Ovoid(ground + new Vector3(0, 0.19f, 0.1f) * radius, new Vector3(0.5f, 0.19f, 0.4f) * radius, egg: 0.2f),
                0.16f * radius);
        if (Legs.Fur > 0)
        {
            // Fur fills the clefts behind the knuckles, and leaves the ends of the toes free.
            var mitten = new Vector3(0.8f, 0.46f, 0.56f) * float.Lerp(0.9f, 1.04f, Legs.Fur);
            leg.Add(new Ovoid(ground + new Vector3(0, 0.46f, 0.08f + 0.12f * Legs.Fur) * radius, mitten * radius), 0.22f * radius);
        }

        if (Legs.Foot == Foot.Sole)
        {
            var heel = leg[ball - 1] with { Y = 0.6f * radius, Z = leg[ball - 1].Z - 0.3f * radius };
            leg.Add(new Tube([new(heel, 0.7f * radius, 0.6f * radius),
                new(ground with { Y = 0.55f * radius }, 0.85f * radius, 0.55f * radius)]), 0.6f * radius);
        }

        if (Legs.IsCatFooted)
        {
            // A cat's toes lie close in one arc: the skin between them comes up almost to their tops, and only their ends part.
            leg.Add(new Ovoid(ground + new Vector3(0, 0.3f, 0.78f) * radius, new Vector3(0.82f, 0.32f, 0.5f) * radius), 0.15f * radius);
        }

        var region = Box.Around(ground + new Vector3(0, 0.1f, 0.55f) * radius, 1.1f * radius);
        _figure.Refine(region, radius / 9);
        _figure.Refine(region.Mirrored(), radius / 9);
        return [.. Enumerable.Range(0, count).Select(i => 2f * i / (count - 1) - 1).Select(across => Legs.IsCatFooted
            ? AddCatToe(leg, toeName, ground, across, radius)
            : AddToe(leg, toeName, ground, across, radius, (count == 4 ? 1f : 1.1f - 0.12f * Legs.Fingers) * radius / count))];
    }

    /// <summary>Folded over its sheathed claw, the toe is a broad, low bean on a pad of its own.</summary>
    private Part AddCatToe(Part leg, string name, Vector3 ground, float across, float radius)
    {
        var middle = ground
            + new Vector3(0.7f * across - 0.06f * across * across * across, 0.37f, 1.08f - 0.44f * across * across) * radius;
        var ahead = new Vector3(0.2f * across, -0.22f, 1).Normalized() * 0.5f * radius;
        var toe = _figure.Pair(name, leg, 0.12f * radius, middle - ahead, middle, middle + ahead);
        var pad = middle with { Y = ground.Y + 0.13f * radius, Z = middle.Z - 0.05f * radius };
        return toe.Add(Ovoid.Between(toe[0], toe.Tip, 0.29f * radius, 0.33f * radius))
            .Add(new Ovoid(pad, new Vector3(0.2f, 0.13f, 0.24f) * radius), 0.08f * radius);
    }

    /// <summary>
    /// A dog's toe rises from its pad to the knuckle and falls steeply to the claw, which grows out of its end and reaches the ground.
    /// </summary>
    private Part AddToe(Part leg, string name, Vector3 ground, float across, float radius, float girth)
    {
        // On a sole the toes stand in an arc in front of the broad pad and rise higher over it. On a paw the two middle toes are
        // the big ones and lead; the outer two are smaller and set back beside them.
        var isSole = Legs.Foot == Foot.Sole;
        var (lead, rise) = (1.04f - (isSole ? 0.34f : 0.44f) * across * across + (isSole ? 0.16f : 0), isSole ? 0.1f : 0);
        girth *= isSole ? 1 : float.Lerp(1.1f, 0.88f, across * across);

        // Fingers fan out from the palm and reach far beyond it, each lying low on its own.
        var (fan, reach) = (1 + 0.4f * Legs.Fingers, Legs.Fingers * (0.85f - 0.35f * across * across));
        // A paw's toes stand arched, the knuckles high over their pads, and spread to the whole width of the foot; each falls
        // steeply from its knuckle to the pad under its end.
        var (spread, arch) = isSole ? (1, 0) : (1.14f, 0.14f);
        var root = ground + new Vector3(0.46f * across * spread, 0.4f + rise + 0.4f * arch, lead - 0.74f) * radius;
        var knuckle = ground + new Vector3(0.56f * across * fan * spread, 0.5f + rise + arch - 0.16f * Legs.Fingers,
            lead - 0.38f + 0.3f * arch + 0.5f * reach) * radius;
        var end = ground + new Vector3(0.62f * across * fan * fan * spread, 0.24f + 0.5f * rise - 0.6f * arch,
            lead - 0.06f + 0.5f * arch + reach) * radius;
        var toe = _figure.Pair(name, leg, 0.1f * radius, root, knuckle, end + new Vector3(0, -0.1f * radius, 1.1f * girth));
        // Narrow where it leaves the foot, so that a cleft runs up between each toe and the next as far as the knuckles.
        var neck = isSole ? 0.95f : 0.78f;
        toe.Add(new Tube([new(root, neck * girth, 1.2f * girth), new(knuckle, girth, 1.25f * girth), new(end, 0.9f * girth, girth)]))
            .Add(new Ovoid(end with { Y = ground.Y + 0.15f * radius, Z = end.Z - 0.1f * radius },
                new Vector3(0.82f * girth, 0.15f * radius, 1.05f * girth)), 0.06f * radius);
        if (Legs.Claws > 0)
        {
            var length = Legs.Claws * Legs.FootWidth + 0.5f * girth;
            // The claw grows out of the top of the toe's end, stout and round at its root, and hooks forward and down to the
            // ground just ahead of the pad. A sole's long claws curve down and in together, like the tines of a rake.
            var (start, tip) = isSole
                ? (end + new Vector3(0, 0.35f, -0.1f) * girth,
                    end with { X = end.X - 0.35f * across * girth, Y = ground.Y + 0.02f * radius, Z = end.Z + length })
                : (end + new Vector3(0, 0.5f, 0.4f) * girth, end with { Y = ground.Y + 0.02f * radius, Z = end.Z + length });
            var (stout, bow) = isSole ? (0.85f, new Vector3(0, 0.32f * length, 0)) : (0.55f, new Vector3(0, 0.25f, 0.1f) * length);
            var claw = Piece.Spike(start, tip, stout * girth, bow, isSole ? 0.7f : 0.85f);
            toe.Add(claw.Coloured(Legs.Horn) with { Tag = "claw", Shade = _ => 0.6f });
        }

        return toe;
    }

    private void AddHoof(Part leg, Vector3 fetlock, Vector3 coronet, float radius)
    {
        // A horse's hoof is hardly wider than the coronet above it. The claws of a cloven foot together stand a little wider
        // than the pastern.
        var (isCloven, horn) = (Legs.Foot == Foot.Cloven, (Legs.Foot == Foot.Cloven ? 0.94f : 0.96f) * radius);
        var band = new Ovoid(coronet + new Vector3(0, -0.06f, -0.1f) * radius, new Vector3(0.81f, 0.36f, 0.92f) * radius,
            Rotations.Euler(-17, 0, 0));
        Section[] pastern =
        [
            new(fetlock, 1.05f * Bone), new(fetlock.Towards(coronet, 0.55f), 1.08f * Bone, 1.24f * Bone),
            new(coronet - new Vector3(0, 0, 0.1f * radius), 0.78f * radius, 0.86f * radius),
            new(coronet - new Vector3(0, 0.5f, 0.1f) * radius, 0.6f * radius),
        ];
        leg.Add(new Ovoid(fetlock + new Vector3(0, 0.1f, -0.12f) * Bone, new Vector3(1.14f, 1.45f, 1.22f) * Bone), 0.7f * Bone)
            .Add(new Ovoid(fetlock - new Vector3(0, 0.35f, 0.85f) * Bone, new Vector3(0.7f, 0.8f, 0.66f) * Bone), 0.4f * Bone)
            .Add(new Loft(pastern, Vector3.UnitY, caps: 0.3f), 0.3f * Bone).Add(band, 0.3f * radius);
        foreach (var side in isCloven ? new[] { -1, 1 } : [0])
        {
            var wall = new Piece([.. HoofWall.Select(ring => HoofRing(coronet, horn, side, ring.Height, ring.Size))]);
            leg.Add(wall.Coloured(Legs.Horn) with { Tag = "hoof", Anchor = leg.Tip, Shade = _ => 0.62f });
        }

        var shank = Box.Around([coronet, leg.At(leg.Stations.Count - 4.3f)]).Grown(Bone);
        _figure.Refine(shank, 0.26f * Bone);
        _figure.Refine(shank.Mirrored(), 0.26f * Bone);
    }

    /// <summary>
    /// The wall is high at the toe and low at the heel. Each claw of a cloven hoof is flat inside and pointed, and the cleft
    /// between the two opens towards the toes.
    /// </summary>
    private static Vector3[] HoofRing(Vector3 coronet, float radius, int side, float height, float size) =>
        [.. Piece.Ring(default, Vector3.UnitX, Vector3.UnitZ, side == 0 ? 18 : 12).Select(way =>
        {
            var (toe, outer, low) = ((way.Z + 1) / 2, way.X * side, 1 - height);
            // Seen from in front, each claw leans in from its bearing edge to the coronet like the half of a cone, its point
            // close to the other's; the cleft between the two is closed at the coronet and parts towards the tips.
            var (cleft, claw) = (0.02f + 0.14f * toe * toe * low,
                0.28f - 0.14f * toe * toe + 0.1f * toe * toe * low + (outer > 0 ? 0.72f : 0.24f) * outer);
            var across = side == 0
                ? way.X * size
                : side * (cleft + claw * size * (0.8f + 0.2f * low) * (1 - 0.4f * toe * toe * toe * (0.4f + 0.6f * low)));
            var ahead = 1.1f * way.Z * size - 0.1f + low * (side == 0 ? float.Lerp(0.36f, 0.85f, toe) : float.Lerp(0.22f, 0.52f, toe));
            var rise = side == 0 ? float.Lerp(0.62f, 1.1f, toe) : float.Lerp(0.5f, 1.16f, toe);
            return new Vector3(coronet.X + across * radius, height * coronet.Y * rise, coronet.Z + ahead * radius);
        })];

    private void AddPillar(Part leg, Vector3 ground, float radius)
    {
        Section[] cushion =
        [
            new(ground + new Vector3(0, 1.9f * radius, 0), 0.85f * Bone),
            new(ground + new Vector3(0, radius, 0), float.Lerp(Bone, radius, 0.4f)),
            new(ground + new Vector3(0, 0.35f * radius, 0), 0.97f * radius), new(ground, 0.97f * radius),
        ];
        leg.Add(new Loft(cushion, caps: 0.2f), 0.2f * radius);
        var (spread, size) = Legs.Nails == 3 ? (0.95f, 0.44f) : (0.64f, 0.29f);
        for (var i = 0; i < Legs.Nails; i++)
        {
            var angle = spread * (i - (Legs.Nails - 1) / 2f);
            var outwards = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var toe = new Tube(At(0.4f, 0.95f), 0.9f * size * radius, At(0.96f - 0.85f * size, 1.1f * size), size * radius);
            leg.Add(toe, 0.12f * radius);
            Section[] nail = [Nail(0.96f, 0.01f, 0.95f), Nail(0.96f, 0.2f, 0.95f), Nail(0.93f, 0.38f, 0.75f), Nail(0.9f, 0.5f, 0.3f)];
            var piece = Piece.Strand(nail, Vector3.Cross(Vector3.UnitY, outwards), 10, 6).Coloured(Legs.Horn);
            leg.Add(piece with { Tag = "hoof", Anchor = leg.Tip, Shade = _ => 0.72f });

            Vector3 At(float reach, float height) => ground + (outwards * reach + Vector3.UnitY * height) * radius;

            Section Nail(float reach, float height, float width) => new(At(reach, height), width * size * radius, 0.2f * width * radius);
        }
    }
}
