using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes.Fantasy;

/// <summary>A hairy ground spider: eight arched legs round a grooved carapace, a narrow waist, and eight eyes over heavy fangs.</summary>
public sealed class Spider() : Recipe("spiderzuv")
{
    // The front legs reach out ahead with their knees lower and further out, so that they do not rise past the head or cross in
    // front of it; the hind legs reach back and well out beside the abdomen, knees high, so that they stand clear of it.
    private static readonly (float Bearing, float Size, float Knee)[] Legs = [(45, 1.08f, 0.42f), (70, 0.97f, 0.48f), (100, 0.92f, 0.49f),
        (120, 1.19f, 0.5f)];

    public override void Sculpt(Maquette figure)
    {
        (figure.Fill, figure.Cell) = (0.9f, 0.007f);
        var thorax = SculptThorax(figure);
        var abdomen = SculptAbdomen(figure, thorax);
        var legs = Legs.Select((leg, i) => SculptLeg(figure, thorax, i + 1, leg.Bearing, leg.Size, leg.Knee)).ToList();

        // The chelicerae are two stout, bulging columns under the face, as broad together as it, each swelling forward at its root
        // and narrowing to its tip, where a curved fang tapering to a fine point folds in under it towards its fellow.
        var jaw = figure.Pair("jaw", thorax, 0, new(0.054f, 0.27f, 0.3f), new(0.06f, 0.17f, 0.43f), new(0.026f, 0.08f, 0.37f));
        Section[] fang = [new(jaw[1] + new Vector3(0, 0.014f, -0.004f), 0.018f), new(new(0.055f, 0.142f, 0.432f), 0.014f),
            new(new(0.043f, 0.108f, 0.414f), 0.009f), new(new(0.029f, 0.088f, 0.39f), 0.004f), new(new(0.019f, 0.083f, 0.372f), 0)];
        jaw.AddSegment(0, 1, [0.086f, 0.114f, 0.104f, 0.058f], flat: 0.8f, square: 0.12f, bow: new(0, 0, 0.04f))
            .AddBristles(0.1f, 1, 0.09f, 56, 0.03f, rise: 0.25f, stout: 0.1f)
            .Add(Piece.Strand(fang, sides: 8, rings: 9).Coloured(0x3A1410, 0x0E0A0A) with { Anchor = jaw.At(1.5f) });
        var palp = figure.Pair("palp", thorax, 0, new(0.085f, 0.23f, 0.22f), new(0.14f, 0.33f, 0.39f), new(0.16f, 0.24f, 0.54f),
            new(0.15f, 0.11f, 0.61f));
        for (var i = 0; i < 3; i++)
        {
            // The palp thins along its length, and its last joint rounds off into a blunt tip rather than ending as a cut pipe.
            palp.AddSegment(i, i + 1, Chitin.Tapering(i, i + 1, station => 0.038f - 0.006f * station), square: 0.3f,
                    dome: i < 2 ? 0.2f : 0.9f)
                .AddBristles(i, i + 1, 0.034f, 6, 0.03f, rise: 0.3f);
        }

        figure.Rig.Bind(abdomen, "RigTail1").Bind(jaw, "Rig{L|R}Mouth1", "Rig{L|R}Mouth2");
        figure.Roles = skeleton => new Roles(BodyPlan.Arthropod, skeleton.Joints)
        {
            Tail = skeleton.Of(abdomen),
            Limbs = [.. legs.SelectMany(leg => skeleton.Limbs(LimbKind.HindLeg, leg)), .. skeleton.Limbs(LimbKind.Arm, jaw)],
        };
        figure.Coat("0", WolfSpider);
        figure.Coat("1", RedKnee);
    }

    private static Part SculptThorax(Maquette figure)
    {
        var thorax = figure.Part("thorax", null, 0, new(0, 0.26f, 0), new(0, 0.27f, 0.28f));
        // One pear-shaped shield, highest over the narrow, square-fronted head and falling away behind in a long slope to the waist,
        // grooved from the central furrow towards the coxae, over a flat sternum.
        var carapace = new Loft([Section.Slice(-0.27f, 0.3f, 0.22f, 0.05f), Section.Slice(-0.19f, 0.355f, 0.165f, 0.16f),
            Section.Slice(-0.02f, 0.395f, 0.15f, 0.2f, 0.05f), Section.Slice(0.14f, 0.445f, 0.165f, 0.175f, -0.1f, 0.15f),
            Section.Slice(0.27f, 0.455f, 0.2f, 0.13f, 0, 0.35f), Section.Slice(0.345f, 0.44f, 0.235f, 0.105f, 0, 0.45f)], Vector3.UnitZ)
            .Embossed(0.005f, p => MathF.Abs(MathF.Sin(4.5f * MathF.Atan2(p.X, p.Z + 0.02f))) * 2 - 1)
            .Embossed(0.016f, CervicalGroove);
        thorax.Add(carapace).Carve(new Ovoid(new(0, 0.405f, -0.03f), new Vector3(0.012f, 0.02f, 0.045f)), 0.015f);
        // A wolf spider's eyes stand in three rows: four small ones in a straight line across the front of the head, the two great
        // eyes above them looking ahead, and two more set behind those on top of the head, looking up, out and back. Each is sunk
        // to half its depth in the shell, and the great ones in a low rim of it.
        foreach (var (x, y, z, way, radius) in new (float, float, float, Vector3, float)[] { (0.05f, 0.392f, 0.25f, new(0.22f, 0.1f, 1), 0.035f),
            (0.095f, 0.42f, 0.165f, new(0.6f, 0.8f, -0.3f), 0.03f), (0.022f, 0.343f, 0.25f, new(0, -0.1f, 1), 0.0185f),
            (0.065f, 0.346f, 0.25f, new(0.2f, -0.1f, 1), 0.019f) })
        {
            var inwards = -Vector3.Normalize(way);
            var centre = thorax.Surface(new(x, y, z), way) + inwards * 0.45f * radius;
            if (radius > 0.02f)
            {
                thorax.Add(new Ovoid(centre + inwards * 0.7f * radius, 1.05f * radius).BothSides(), 0.008f);
            }

            thorax.AddBoth(Piece.Eye(centre, radius, way, Color.Hex(0x0C0A0A), 50, 110) with { Shade = _ => 0.08f });
        }

        return thorax;
    }

    // The head stands raised off the thorax behind a V-shaped groove, whose arms run forward and outward from the central furrow
    // to the sides of the eye region; the groove is pressed into the top of the shield only.
    private static float CervicalGroove(Vector3 p)
    {
        var (x, top) = (MathF.Abs(p.X), Ease.Step(0.34f, 0.39f, p.Y));
        var groove = Ease.Band(p.Z - (0.02f + 0.85f * x), 0.03f) * Ease.Step(0.16f, 0.12f, x);
        return top * (0.35f * Ease.Step(0.06f, 0.16f, p.Z - 0.6f * x) - groove);
    }

    private static Part SculptAbdomen(Maquette figure, Part thorax)
    {
        var abdomen = figure.Part("abdomen", thorax, 0.01f, new(0, 0.27f, -0.2f), new(0, 0.3f, -0.93f));
        abdomen.Rooted = true;
        // An egg, deepest behind its middle, with the lance of the heart mark raised down the front of its back between two
        // furrows, and chevrons pressed across it behind. Its blunt front rounds off just behind the carapace, so that the slim
        // stalk of the waist shows between them as a pinch and the two halves of the body read as separate masses.
        abdomen.Add(new Loft([Section.Slice(-0.32f, 0.37f, 0.25f, 0.055f), Section.Slice(-0.38f, 0.46f, 0.19f, 0.16f),
            Section.Slice(-0.54f, 0.55f, 0.135f, 0.225f), Section.Slice(-0.76f, 0.55f, 0.125f, 0.23f),
            Section.Slice(-0.95f, 0.49f, 0.17f, 0.16f), Section.Slice(-1.06f, 0.38f, 0.22f, 0.06f)], Vector3.UnitZ)
                .Embossed(0.006f, HeartMark).Embossed(0.002f, Pile))
            .Add(new Tube(new(0, 0.27f, -0.17f), 0.032f, new(0, 0.3f, -0.36f), 0.036f))
            .AddBoth(Piece.Spike(new(0.03f, 0.26f, -1.02f), new(0.05f, 0.3f, -1.13f), 0.026f, new(0, -0.015f, 0)));
        return abdomen;
    }

    // A short, dense pile combed back along the abdomen, in fine locks that part and overlap.
    private static float Pile(Vector3 p) => Grain.Smooth(new Vector3(p.X * 55, p.Y * 55, p.Z * 14 + 5 * Grain.Smooth(p * 8)));

    private static float HeartMark(Vector3 p)
    {
        var (x, back) = (MathF.Abs(p.X), Ease.Step(0.4f, 0.48f, p.Y));
        var lance = 0.045f * MathF.Sin(MathF.PI * Math.Clamp((p.Z + 0.36f) / -0.34f, 0, 1));
        var chevrons = Ease.Step(-0.64f, -0.7f, p.Z) * Ease.Step(0.16f, 0.1f, x) * (Grain.Pleat((p.Z + 0.08f + 0.9f * x) * 11) + 0.2f);
        return back * (lance > 0.004f ? Ease.Step(lance + 0.012f, lance, x) - 0.6f * Ease.Band(x - lance - 0.008f, 0.008f) : chevrons);
    }

    private static Part SculptLeg(Maquette figure, Part thorax, int number, float bearing, float size, float knee)
    {
        // The coxae ring the sternum at nearly their own bearings, and each leg rises steeply to a high knee and falls away in a
        // long arch, so that the legs radiate from the body with clear gaps between them. The tarsus lies nearly flat at the tip.
        var hip = thorax.Surface(new(0, 0.19f, 0.03f), Chitin.HingeOf(bearing * 0.9f - 81));
        var leg = figure.Pair("leg", thorax, 0,
            Chitin.Splayed(hip, bearing, size, (0.36f + 0.5f - knee, knee), (0.8f, 0.27f), (1.1f, 0.035f), (1.25f, 0.009f)));
        leg.Hinge = Chitin.HingeOf(bearing);
        figure.Rig.Bind(leg, $"Rig{{L|R}}Leg{number}1", $"Rig{{L|R}}Leg{number}2", $"Rig{{L|R}}Leg{number}Ankle");

        // Coxa and trochanter, a long femur flattened from side to side and bowed up along its length, a short patella, tibia,
        // metatarsus and tarsus. Each is a hard tube of nearly even girth that steps down at its joint to the next, so that the
        // leg tapers from the stout coxa and femur to the fine tarsus in a run of distinct shells rather than as one hose: the
        // femur the thickest, the patella a short knob at the top of the arch, the tibia and metatarsus slimmer and straighter.
        // The short segments need fewer rings, and the thin ones fewer sides.
        (float From, float To, float Root, float End, float Flat)[] segments = [(0, 0.24f, 0.066f, 0.062f, 0.87f),
            (0.24f, 1, 0.074f, 0.06f, 0.76f), (1, 1.22f, 0.05f, 0.048f, 0.86f), (1.22f, 2, 0.042f, 0.036f, 0.88f),
            (2, 3, 0.028f, 0.022f, 0.9f), (3, 4, 0.016f, 0.01f, 0.92f)];
        float Girth(float station)
        {
            var (from, to, root, end, _) = segments.Last(segment => segment.From <= station);
            return float.Lerp(root, end, (station - from) / (to - from));
        }

        var up = Vector3.UnitY.SquareTo(leg.At(1) - leg.At(0.24f));
        // The coxa and the trochanter are one piece, waisted where they meet, or the two short drums would stack up like rings.
        foreach (var (from, to, root, end, flat) in segments)
        {
            float[] girths = [0.94f * root, root, float.Lerp(root, end, 0.5f), end, 1.03f * end];
            leg.AddSegment(from, to, girths, flat, dome: 0.16f, sides: from < 2 ? 12 : from < 3 ? 10 : 7,
                spans: to - from < 0.25f ? 3 : 7, bow: from == 0.24f ? up * 0.025f : default);
        }

        // The fine pile is in the coat; only stiff spines stand out, a few along the femur and in pairs under the tibia and
        // metatarsus and a few on the patella and tarsus, raked towards the tip.
        foreach (var (from, to, count) in new[] { (0.3f, 0.92f, 7), (1.05f, 1.2f, 3), (1.26f, 1.94f, 11), (2.06f, 2.9f, 10), (3.05f, 3.5f, 4) })
        {
            leg.AddBristles(from, to, Girth((from + to) / 2), count, 0.055f, rise: 0.55f, stout: 0.06f);
        }

        // Under the spines, a close pile of short hairs lies back along every segment from the femur to the metatarsus, thicker
        // towards the knees, so that the legs read as hairy rather than as smooth tubes.
        foreach (var (from, to, count) in new[] { (0.3f, 0.95f, 34), (1, 1.22f, 12), (1.24f, 1.97f, 30), (2.03f, 2.95f, 26) })
        {
            leg.AddBristles(from, to, 0.95f * Girth((from + to) / 2), count, 0.04f, rise: 0.35f, stout: 0.1f);
        }

        // Under the tip, a tuft of hair that the two small hooked claws curve out of.
        var (tip, way) = (leg.Tip, (leg.Tip - leg.At(3.5f)).Normalized());
        var side = leg.Hinge.SquareTo(way);
        leg.AddBristles(3.6f, 3.95f, 0.009f, 10, 0.022f, rise: 0.6f, stout: 0.22f);
        foreach (var sign in new[] { -1, 1 })
        {
            var root = tip - way * 0.01f + side * sign * 0.005f;
            var claw = Piece.Strand([new(root, 0.0045f), new(root + way * 0.014f + side * sign * 0.002f, 0.003f),
                new(root + way * 0.02f + side * sign * 0.003f - Vector3.UnitY * 0.013f, 0)], sides: 4, rings: 3);
            leg.Add(claw.Coloured(0x1A1410, 0x0E0A0A) with { Anchor = leg.At(3.5f) });
        }

        return leg;
    }

    private static Color WolfSpider(Spot spot)
    {
        var (p, back) = (spot.Folded, spot.Topside());
        var chevrons = spot.Stripes((p.Z + 0.08f + 0.9f * p.X) * 12, 0.06f, 0.35f, 0.15f) * Ease.Step(0.16f, 0.1f, p.X);
        return Color.Hex(0x7A6044).With(0x2E2218, back * spot.On("thorax") * Ease.Step(0.025f, 0.04f, p.X) * Ease.Step(0.15f, 0.13f, p.X))
            .With(0x30231A, back * spot.On("abdomen") * MathF.Max(chevrons, Ease.Step(0.03f, 0.02f, p.X) * Ease.Step(-0.58f, -0.52f, p.Z)))
            .With(0x2C2016, spot.On("leg") * LegBands(spot)).With(0x3A2A1E, 0.8f * spot.On("jaw")).With(0x8E7458, spot.On("bristle"))
                .Furred(spot, 0.008f, 0.16f);
    }

    // The legs are banded dark towards the far end of the femur, tibia and metatarsus, and darken a little towards the tips.
    private static float LegBands(Spot spot)
    {
        var station = spot.Place.Part.StationOf(spot.Position);
        var bands = MathF.Max(Ease.Band(station - 0.8f, 0.16f), MathF.Max(Ease.Band(station - 1.8f, 0.16f), Ease.Band(station - 2.75f, 0.2f)));
        return MathF.Max(0.9f * bands, 0.3f * Ease.Step(1, 4, station));
    }

    private static Color RedKnee(Spot spot)
    {
        var station = spot.Place.Part.StationOf(spot.Position);
        var knees = spot.On("leg")
            * MathF.Max(Ease.Step(0.24f, 0.16f, MathF.Abs(station - 1.17f)), Ease.Step(0.13f, 0.06f, MathF.Abs(station - 1.93f)));
        var rim = spot.On("thorax") * Ease.Step(0.33f, 0.3f, spot.Position.Y) * Ease.Step(0.25f, 0.27f, spot.Position.Y);
        return Color.Hex(0x211C1C).With(0x8A4A2A, spot.On("bristle") * spot.On("abdomen")).With(0xE06A20, knees).With(0xC89060, rim)
            .Furred(spot, 0.008f, 0.16f);
    }
}
