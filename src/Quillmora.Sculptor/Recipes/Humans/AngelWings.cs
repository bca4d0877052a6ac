using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes.Humans;

/// <summary>A swan's wings at a person's size: flight feathers in a fan, under rows of coverts that shorten towards the arm.</summary>
public sealed class AngelWings() : Recipe("wingsangelqz")
{
    public override void Sculpt(Maquette figure)
    {
        var arm = WingPair.AddArm(figure, new(0.11f, 1.34f, 0), new(0.31f, 1.4f, 0), new(0.44f, 1.48f, 0), new(0.59f, 1.65f, 0),
            new(0.78f, 1.78f, 0), new(1.07f, 1.76f, 0));
        figure.Rig.Bind(arm, null, null, "UpprArm1.{L|R}", "UpprArm2.{L|R}", "LwrArm1.{L|R}", "LwrArm2.{L|R}", "Hand.{L|R}");
        // Under the coverts lie a bird's arm bones: the humerus deep in the muscle of the shoulder, the forearm, which narrows
        // from the knob of the elbow to the bend of the wrist, and the flat hand beyond it, which tapers to the wingtip. The fold
        // of skin in front of the elbow runs straight from the shoulder to the wrist and makes the leading edge, thick and
        // rounded, with the wrist standing out at its end as the bend of the wing.
        float[] girths = [0.03f, 0.05f, 0.066f, 0.052f, 0.05f, 0.04f, 0.046f, 0.012f];
        arm.Add(new Tube([.. arm.Stations.Select((station, i) => new Section(i == 0 ? arm.At(1.3f) : station, (i < 6 ? 0.75f : 0.55f) * girths[i], girths[i]))],
                Vector3.UnitZ))
            .Add(new Ovoid(arm[4], new Vector3(0.05f, 0.052f, 0.04f)), 0.02f)
            .Add(Ovoid.Between(arm.At(2.4f) + new Vector3(0, 0.03f, 0), arm.At(5.9f) + new Vector3(0, 0.035f, 0), 0.028f, 0.022f,
                Vector3.UnitZ), 0.05f)
            .Add(Ovoid.Between(arm.At(4.1f) + new Vector3(0, 0.01f, 0), arm.At(5.4f), 0.038f, 0.03f, Vector3.UnitZ), 0.03f)
            .Add(new Ovoid(arm[6] + new Vector3(-0.005f, 0.012f, 0), new Vector3(0.05f, 0.036f, 0.034f)), 0.04f);
        // A wing is worn like a person's costume, and is given as many triangles: most go to its feathers.
        (figure.Cell, figure.Triangles) = (0.009f, 45_000);

        var primaries = Group("PrimaryGroup1", arm, 6.6f, 0.5f);
        for (var i = 0; i < 6; i++)
        {
            var station = 6.95f - 0.09f * i;
            Fledge(Group($"PrimaryGroup1_Tip{i + 1}", primaries, station, 0.5f, from: 0.22f), station, 0.09f, coverts: primaries);
        }

        var tertials = Group("TertiaryGroup", arm, 3.1f, 0.5f);
        var tips = Group("TertiaryGroup_Tip", tertials, 3.1f, 0.8f, from: 0.4f);
        List<Part> groups = [primaries, tertials];
        foreach (var (name, from, to, count) in new[] { ("PrimaryGroup2", 6.4f, 6.02f, 5), ("SecondaryGroup1", 5.9f, 5.3f, 4),
            ("SecondaryGroup2", 5.1f, 4.5f, 4), ("SecondaryGroup3", 4.3f, 3.6f, 4) })
        {
            groups.Add(Group(name, arm, (from + to) / 2, 0.8f));
            for (var i = 0; i < count; i++)
            {
                Fledge(groups[^1], float.Lerp(from, to, i / (count - 1f)), (from - to) / (count - 1), coverts: groups[^1]);
            }
        }

        for (var station = 3.3f; station > 1.6f; station -= 0.36f)
        {
            Fledge(tips, station, 0.36f, coverts: tertials);
        }

        // The alula lies along the leading edge at the wrist, over the coverts that clothe it: a few stiff feathers on the thumb,
        // shortest in front, their roots sunk in the coverts; the longest is about a fifth as long as the longest primary. They
        // run on along the line of the hand, not up from it, so that nothing stands above the bend of the wing.
        var alula = figure.Pair("alula", arm, 0, arm.At(6.05f) + new Vector3(0, 0.09f, 0), arm.At(6.05f) + new Vector3(0.2f, 0.22f, 0));
        figure.Rig.Bind(alula, "Alula.{L|R}");
        for (var i = 0; i < 4; i++)
        {
            var root = alula[0] + new Vector3(0.008f * i - 0.01f, -0.006f * i - 0.068f, 0.003f * (i - 1.5f));
            alula.Add(Feather(root, 2 - 2 * i, 0.13f + 0.03f * i, 0.036f, 0, sides: 12, rings: 5, lead: 0.4f, round: 0.45f, bow: 0.01f) with
            { Tag = "covert" });
        }

        AddDown(arm);
        WingPair.Finish(figure, arm, [2, 4, 6], groups);
        // A warm ivory with a sheen, which greys softly towards the ends of the flight feathers, most on the primaries, and along
        // the free edges of their vanes, so that the groups part from each other and each feather reads against the one below it;
        // the coverts are a shade creamier, and no two feathers are quite the same white. The torso they are worn on is a warm
        // flesh, which runs out along the wing's root to where the down begins; the skin under the down is as white as the
        // feathers, so that it does not show through between them.
        figure.Coat("0", spot => spot.Place.Piece is null
            ? Color.Hex(0xE4BFA0).With(0xF6EFE3, (1 - spot.On("root")) * Ease.Step(0.12f, 0.2f, spot.Folded.X))
            : Color.Hex(0xFFFDF8).With(0xF3E8D6, 0.5f * Feathers.ChanceOf(spot)).With(0xF7EAD3, 0.6f * spot.On("covert"))
                .With(0xCFC8BE, 0.4f * spot.On("covert") * Ease.Step(0.6f, 1, spot.Along))
                .With(0xB2B0B0, spot.On("flight") * Ease.Step(0.45f, 1, spot.Along) * float.Lerp(0.3f, 0.55f, Ease.Step(0.6f, 0.95f, spot.Folded.X)))
                .With(0xBDBBBA, (0.45f * spot.On("flight") + 0.3f * spot.On("covert")) * Ease.Step(0.55f, 1, Rim(spot))),
            smoothness: 0.5f);

        Part Group(string bone, Part parent, float station, float to, float from = 0.08f)
        {
            var quill = Heading(Bearing(station)) * Length(station);
            var part = figure.Pair("feathers", parent, 0, arm.At(station) + quill * from, arm.At(station) + quill * to);
            figure.Rig.Bind(part, bone + ".{L|R}");
            return part;
        }

        // One flight feather, with a greater and a median covert over it on each face; the down on the arm makes the lesser and
        // marginal rows. The primaries of the hand are narrower than the secondaries of the forearm, and taper to a longer point;
        // the coverts grow with the feathers that they cover and lie close on them on either face, in even rows.
        void Fledge(Part flight, float station, float gap, Part coverts)
        {
            var seed = (int)(station * 100);
            var (root, bearing, length) =
                (arm.At(station), Bearing(station) + 2 * Grain.Chance(seed, 0, 6) - 1, Length(station) * (0.95f + 0.09f * Grain.Chance(seed, 0, 7)));
            var hand = Ease.Step(5.9f, 6.3f, station);
            var (width, lead) = (float.Lerp(0.11f, 0.118f, hand) * (0.9f + 0.2f * Grain.Chance(seed, 0, 8)), float.Lerp(0.66f, 0.36f, hand));
            flight.Add(Feather(root, bearing, length, width, 0, sides: 12, rings: 9, lead, notch: Ease.Step(6.55f, 6.9f, station),
                round: float.Lerp(0.5f, 0.3f, hand) * (0.92f + 0.16f * Grain.Chance(seed, 0, 9)),
                bow: 0.045f + 0.04f * Grain.Chance(seed, 0, 10), cant: 0.15f) with
            { Tag = "flight" });
            // The coverts follow the station and not the feather under them, so that each row's tips run in one smooth line.
            // A covert is no broader than a few times the gap between the feathers of its row, however long it is: where the
            // stations crowd, on the hand, broader ones would lie so many deep that each would pass through its neighbours.
            var (bend, reach) = (Bearing(station), Length(station));
            var spread = 3.2f * Vector3.Distance(arm.At(station - gap / 2), arm.At(station + gap / 2));
            foreach (var face in new[] { -1, 1 })
            {
                coverts.Add(Feather(root + Vector3.UnitZ * face * 0.024f, bend + 1.5f, 0.42f * reach,
                    MathF.Min(0.078f + 0.035f * reach, spread / 1.85f), 0.004f * face,
                    sides: 6, rings: 6, lead: 0.85f, round: 0.62f, bow: -face * 0.02f, cant: 0.06f * face, dish: -0.06f * face) with
                { Tag = "covert" });
                coverts.Add(Feather(root + Vector3.UnitZ * face * 0.034f, bend + 4, 0.26f * reach,
                    MathF.Min(0.064f + 0.045f * reach, spread / 1.9f), 0.004f * face,
                    sides: 6, rings: 6, lead: 0.9f, round: 0.62f, bow: -face * 0.016f, cant: 0.06f * face, dish: -0.06f * face) with
                { Tag = "covert" });
            }
        }
    }

    /// <summary>How far across its vane a spot of a feather lies: 0 on the shaft and 1 at either edge.</summary>
    private static float Rim(Spot spot)
    {
        if (spot.Place.Piece is not { Rings: [{ Length: 12 or 6 } corners, ..] rings })
        {
            return 0;
        }

        // The corners of the shaft on either face, and of the leading and the trailing edge.
        var (top, bottom, front, back) = corners.Length == 12 ? (3, 9, 0, 6) : (1, 4, 0, 2);

        // Both wings are measured on the right, where their pieces were drawn, between the two rings on either side of the spot.
        var at = Math.Clamp(spot.Along, 0, 1) * (rings.Length - 1);
        var first = Math.Min((int)at, rings.Length - 2);
        return float.Lerp(Across(rings[first]), Across(rings[first + 1]), at - first);

        float Across(Vector3[] ring)
        {
            var shaft = (ring[top].Folded() + ring[bottom].Folded()) / 2;
            var (lead, trail) = (ring[front].Folded() - shaft, ring[back].Folded() - shaft);
            var across = Vector3.Dot(spot.Folded - shaft, Vector3.Normalize(trail - lead));
            return MathF.Abs(across) / MathF.Max(across > 0 ? trail.Length() : lead.Length(), 1e-4f);
        }
    }

    /// <summary>The degrees above straight out at which the feathers of a station point.</summary>
    /// <remarks>
    /// The secondaries fan back and out from the forearm, each a few degrees further round than the one inside it, so that they
    /// follow the curve of the arm and overlap like the sticks of a fan rather than hanging straight down.
    /// </remarks>
    private static float Bearing(float station) =>
        Curves.Profile([1.5f, 3, 4, 5.3f, 6, 6.5f, 6.95f], [-94, -87, -78, -64, -53, -35, -13], station);

    private static float Length(float station) =>
        Curves.Profile([1.5f, 3, 4.5f, 6, 6.6f, 6.85f, 6.95f], [0.4f, 0.56f, 0.66f, 0.76f, 0.96f, 1, 0.86f], station);

    private static Vector3 Heading(float degrees) => Rotations.About(Vector3.UnitZ, degrees).Rotate(Vector3.UnitX);

    /// <summary>
    /// The small feathers that clothe the arm itself, and bend with it: the marginal coverts, smallest, in a row over the top of the
    /// leading edge, and the lesser coverts, a little longer, in the row behind them. Each is laid on the skin and follows its curve
    /// round the leading edge, so that the rows wrap the arm smoothly, like tiles, and its bones and the bend of the wrist show
    /// through them.
    /// </summary>
    private static void AddDown(Part arm)
    {
        var skin = new Feathers(0.01f, arm);
        var row = 0;
        // The rows begin a little way out along the arm: the mass of muscle where it leaves the back stays bare, and no small
        // coverts crowd into the angle between the wing and the shoulder.
        for (var station = 1.6f; station < 6.9f; station += station < 6 ? 0.145f : 0.1f)
        {
            // The two upper rows are staggered, each feather of one lying over the gap between two of the other; a third row, the
            // longest, lies below the lesser coverts with the marginal ones, over the roots of the median coverts. The marginal
            // coverts of the two faces root close beside the crest of the leading edge, so that no bare strip of the arm shows there,
            // and lie flat on it like scales, narrower than the arm is round, so that the edge keeps its smooth rounded line.
            var isMarginal = row++ % 2 == 0;
            foreach (var face in new[] { -1, 1 })
            {
                var root = arm.Surface(arm.At(station), isMarginal ? new Vector3(0, 1, 0.12f * face) : new Vector3(0, 0.45f, face));
                var length = (isMarginal ? 0.08f : 0.25f) * (0.97f + 0.06f * Grain.Chance(row, face, 5));
                // Past the wrist the hand is thin, and the small coverts narrow with it, so that none stands out over its edge.
                var narrowing = float.Lerp(1, 0.55f, Ease.Step(5.9f, 6.8f, station));
                var width = (isMarginal ? 0.034f : 0.05f) * (0.95f + 0.1f * Grain.Chance(row, face, 6)) * narrowing;
                var way = Heading(Bearing(station) + (isMarginal ? 10 : 6) + 2 * Grain.Chance(row, face, 7) - 1);
                // The marginal coverts leave the bend of the wrist bare: the skin turns too sharply there for them to lie flat, and
                // the bend reads as smooth as the knob of bone under it.
                if (!isMarginal || station is < 5.75f or > 6.35f)
                {
                    var (rootLift, tipLift) = isMarginal ? (-0.001f, 0.003f) : (0.001f, 0.012f);
                    LayFlat(skin.Lay(root, way, Vane.Mantle, length, width, rootLift, tipLift), length);
                }

                if (isMarginal)
                {
                    var lesser = float.Lerp(0.16f, 0.29f, Ease.Step(2.4f, 3.7f, station));
                    LayFlat(skin.Lay(arm.Surface(arm.At(station), new Vector3(0, 0.05f, face)), Heading(Bearing(station) + 4), Vane.Mantle,
                        lesser, 0.055f * narrowing, 0.004f, 0.022f), lesser);
                }
            }
        }

        // A covert longer than the arm is round would wrap under it and fold up on itself, and show as a dark sliver; only those
        // that lie out to most of their length are kept.
        void LayFlat(Piece covert, float length)
        {
            if (Vector3.Distance(covert.Rings[0][1], covert.Rings[^1][1]) > 0.6f * length)
            {
                arm.Add(covert);
            }
        }
    }

    /// <summary>
    /// A feather: a bare quill that runs on as the shaft to the tip, with a vane on each side of it, the leading one narrower. The
    /// vanes keep their width from the root to <paramref name="round"/> of the length and then taper to a rounded tip; where
    /// <paramref name="notch"/> is given, both are cut back over the outer part, as on the outer primaries. Every vane is canted
    /// by <paramref name="cant"/> the same way, like a slat, so that each lies over the next, and bowed towards the wing's
    /// underside by <paramref name="bow"/> of its length, or towards its back where that is negative. A covert's edges curl by
    /// <paramref name="dish"/> of its width towards the underside, or its back where that is negative. A flight feather's section
    /// has twelve corners: the shaft stands as a narrow ridge on either face, and each vane curves away from it towards the
    /// underside, so that the feather is cupped and its back is rounded; a covert's has six, with a crease for its shaft.
    /// </summary>
    private static Piece Feather(Vector3 root, float bearing, float length, float width, float lift, int sides, int rings,
        float lead = 0.62f, float notch = 0, float round = 0.45f, float bow = 0, float cant = 0.2f, float dish = -0.02f)
    {
        var (along, across) = (Heading(bearing), Vector3.Normalize(Heading(bearing + 90) + cant * Vector3.UnitZ));
        var up = Vector3.Cross(along, across);
        var isFlight = sides == 12;
        float[] stations = rings switch
        {
            // The stations crowd towards the tip, so that its rounding is drawn smoothly.
            9 => [0, 0.1f, 0.27f, 0.46f, 0.62f, 0.75f, 0.86f, 0.945f, 1],
            6 => [0, 0.3f, 0.6f, 0.8f, 0.93f, 1],
            _ => [0, 0.24f, 0.54f, 0.79f, 0.97f],
        };
        var quill = isFlight ? 0.07f : 0.03f;
        return new Piece([.. stations.Select(Vector3[] (t) =>
        {
            var tip = MathF.Max(t - round, 0) / (1 - round);
            // A covert is broad from its root, so that the roots of neighbours overlap and no gap opens between them under the row
            // above; a flight feather's vane springs from a bare quill.
            var flare = isFlight ? Ease.Step(quill, quill + 0.2f, t) : 0.6f + 0.4f * Ease.Step(0, 0.2f, t);
            var girth = flare * MathF.Sqrt(MathF.Max(1.02f - MathF.Pow(tip, 2.4f), 0));
            var centre = root + along * length * t + Heading(bearing + 90) * (0.05f + 0.07f * notch) * length * t * t
                + Vector3.UnitZ * (lift * t + bow * length * t * t);
            var trail = width * girth * (1 - 0.35f * notch * Ease.Step(0.5f, 0.62f, t));
            var front = lead * width * girth * (1 - 0.5f * notch * Ease.Step(0.4f, 0.52f, t));
            var vane = 0.0012f;
            if (!isFlight)
            {
                var (crease, cup) = (0.005f * (1.2f - t), -dish * width * girth);
                (front, trail) = (MathF.Max(front, crease), MathF.Max(trail, crease));
                var (inner, outer) = (MathF.Min(0.1f * width, 0.5f * front), MathF.Min(0.1f * width, 0.5f * trail));
                return [
                    centre - across * front - up * cup, centre + up * crease, centre + across * trail - up * cup,
                    centre + across * outer - up * vane, centre - up * 0.7f * crease, centre - across * inner - up * vane,
                ];
            }

            // The shaft is round and stands clear of both faces along the whole feather, thick at the quill and fine at the tip.
            var shaft = 0.0046f * (1.15f - 0.85f * t);
            // A flight feather's narrower vane lies on its outer side, the way the wing sweeps on from it: towards the leading edge
            // on the hand, so that the outer primaries close the edge in one clean line, and towards the wingtip on the forearm.
            (front, trail) = (MathF.Max(trail, 1.3f * shaft), MathF.Max(front, 1.3f * shaft));
            var cupped = 0.07f * width * girth;
            Vector3 Vane(float x, float half, float face) =>
                centre + across * x + up * (cupped * MathF.Pow(MathF.Abs(x) / half, 2) + face * vane);
            Vector3 Mid(float side, float half, float face) => Vane(side * float.Lerp(shaft, half, 0.55f), half, face);
            return [
                Vane(-front, front, 0), Mid(-1, front, 1), Vane(-shaft, front, 1), centre + up * 1.6f * shaft,
                Vane(shaft, trail, 1), Mid(1, trail, 1), Vane(trail, trail, 0), Mid(1, trail, -1), Vane(shaft, trail, -1),
                centre - up * 1.4f * shaft, Vane(-shaft, front, -1), Mid(-1, front, -1),
            ];
        })])
        {
            Shade = isFlight ? t => 0.55f + 0.45f * Ease.Step(0.15f, 0.7f, t) : t => 0.78f + 0.22f * Ease.Step(0.1f, 0.6f, t),

            // The shaft reads as a pale line down the vane, with a fine shadow along either side of it, and each vane greys a
            // little towards its edge, in a plain skin as in white.
            Streaks = isFlight
                ? k => k is 3 or 9 ? 1 : k % 6 is 2 or 4 ? 0.7f : k % 6 == 0 ? 0.84f : 0.95f
                : k => k is 0 or 2 ? 0.86f : k is 3 or 5 ? 0.95f : 1,
        };
    }
}
