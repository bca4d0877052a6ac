using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes.Fantasy;

/// <summary>A hairy ground spider: eight arched legs round a grooved carapace, a narrow waist, and eight eyes over heavy fangs.</summary>
public sealed class Spider() : Recipe("spiderzuv")
{
    private static readonly (float Bearing, float Size)[] Legs = [(33, 1.06f), (68, 0.95f), (110, 0.88f), (148, 1.14f)];

    public override void Sculpt(Maquette figure)
    {
        (figure.Fill, figure.Cell) = (0.9f, 0.007f);
        var thorax = SculptThorax(figure);
        var abdomen = SculptAbdomen(figure, thorax);
        var legs = Legs.Select((leg, i) => SculptLeg(figure, thorax, i + 1, leg.Bearing, leg.Size)).ToList();

        var jaw = figure.Pair("jaw", thorax, 0, new(0.052f, 0.3f, 0.27f), new(0.06f, 0.19f, 0.42f), new(0.026f, 0.08f, 0.37f));
        jaw.AddSegment(0, 1, [0.078f, 0.1f, 0.097f, 0.06f], flat: 0.85f, square: 0.3f).AddBristles(0.15f, 1, 0.085f, 64, 0.032f, stout: 0.12f)
            .Add(Piece.Spike(jaw[1], jaw.Tip, 0.03f, new(0.01f, -0.006f, 0.028f))
                .Coloured(0x3A1410, 0x0E0A0A) with
            { Anchor = jaw.At(1.5f) });
        var palp = figure.Pair("palp", thorax, 0, new(0.085f, 0.23f, 0.22f), new(0.14f, 0.33f, 0.39f), new(0.16f, 0.24f, 0.54f),
            new(0.15f, 0.11f, 0.61f));
        for (var i = 0; i < 3; i++)
        {
            palp.AddSegment(i, i + 1, Chitin.Tapering(i, i + 1, station => 0.037f - 0.005f * station), square: 0.3f, dome: 0.2f)
                .AddBristles(i, i + 1, 0.034f, 16, 0.034f, rise: 0.3f);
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
        // A broad shield that rises in a dome to the raised head, grooved from the central pit to the coxae.
        var carapace = new Ovoid(new(0, 0.27f, 0.04f), new Vector3(0.205f, 0.125f, 0.31f), egg: 0.1f)
            .Embossed(0.006f, p => MathF.Abs(MathF.Sin(4.5f * MathF.Atan2(p.X, p.Z - 0.02f))) * 2 - 1);
        thorax.Add(carapace).Add(new Ovoid(new(0, 0.35f, 0.19f), new Vector3(0.118f, 0.115f, 0.15f)), 0.05f)
            .Add(new Ovoid(new(0, 0.2f, 0.04f), new Vector3(0.14f, 0.06f, 0.19f)), 0.01f)
                .Carve(new Ovoid(new(0, 0.395f, 0.0f), 0.024f), 0.02f);
        // A wolf spider's eyes stand in three rows: four small ones in a straight line low on the face, the two great eyes above
        // them looking ahead, and two more set far back on the top of the head, looking up and out. Each is sunk to half its depth
        // in the shell, and the great ones in a low rim of it.
        foreach (var (way, radius) in new (Vector3, float)[] { (new(0.24f, 0.55f, 1), 0.031f), (new(0.6f, 1.1f, 0.3f), 0.024f),
            (new(0.09f, 0.1f, 1), 0.017f), (new(0.28f, 0.07f, 1), 0.017f) })
        {
            var (centre, inwards) = (thorax.Surface(new(0, 0.34f, 0.2f), way), -Vector3.Normalize(way));
            centre += inwards * 0.4f * radius;
            if (radius > 0.02f)
            {
                thorax.Add(new Ovoid(centre + inwards * 0.75f * radius, 1.15f * radius).BothSides(), 0.01f);
            }

            thorax.AddBoth(Piece.Eye(centre, radius, way, Color.Hex(0x0C0A0A), 50, 110) with { Shade = _ => 0.08f });
        }

        return thorax;
    }

    private static Part SculptAbdomen(Maquette figure, Part thorax)
    {
        var abdomen = figure.Part("abdomen", thorax, 0.01f, new(0, 0.27f, -0.18f), new(0, 0.3f, -0.85f));
        abdomen.Rooted = true;
        // An egg, deepest behind its middle, with the lance of the heart mark raised down the front of its back between two
        // furrows, and chevrons pressed across it behind.
        abdomen.Add(new Loft([Section.Slice(-0.19f, 0.4f, 0.21f, 0.13f), Section.Slice(-0.4f, 0.55f, 0.135f, 0.235f),
            Section.Slice(-0.68f, 0.55f, 0.125f, 0.24f), Section.Slice(-0.95f, 0.4f, 0.2f, 0.11f)], Vector3.UnitZ)
                .Embossed(0.006f, HeartMark))
            .Add(new Tube(new(0, 0.27f, -0.14f), 0.04f, new(0, 0.28f, -0.24f), 0.04f))
            .AddBoth(Piece.Spike(new(0.03f, 0.25f, -0.92f), new(0.055f, 0.3f, -1.04f), 0.026f, new(0, -0.015f, 0)));
        for (var i = 0; i < 260; i++)
        {
            var (along, (sin, cos)) = (1 - (i + 0.5f) / 130, MathF.SinCos(2.4f * i));
            var way = new Vector3(MathF.Abs(sin), cos, 0) * MathF.Sqrt(1 - along * along) + Vector3.UnitZ * 1.4f * along;
            var root = abdomen.Surface(new(0, 0.33f, -0.57f), way);
            abdomen.AddBoth(Chitin.Bristle(root, (0.35f * way - Vector3.UnitZ).Normalized() * 0.045f) with { Anchor = abdomen.At(0.5f) });
        }

        return abdomen;
    }

    private static float HeartMark(Vector3 p)
    {
        var (x, back) = (MathF.Abs(p.X), Ease.Step(0.4f, 0.48f, p.Y));
        var lance = 0.045f * MathF.Sin(MathF.PI * Math.Clamp((p.Z + 0.24f) / -0.34f, 0, 1));
        var chevrons = Ease.Step(-0.56f, -0.62f, p.Z) * Ease.Step(0.16f, 0.1f, x) * (Grain.Pleat((p.Z + 0.9f * x) * 11) + 0.2f);
        return back * (lance > 0.004f ? Ease.Step(lance + 0.012f, lance, x) - 1.6f * Ease.Band(x - lance - 0.008f, 0.008f) : chevrons);
    }

    private static Part SculptLeg(Maquette figure, Part thorax, int number, float bearing, float size)
    {
        // The coxae ring the sternum at nearly their own bearings, and each leg rises in a low arch, so that the legs radiate
        // from the body without crossing near it.
        var hip = thorax.Surface(new(0, 0.215f, 0.03f), Chitin.HingeOf(bearing * 0.9f - 81));
        var leg = figure.Pair("leg", thorax, 0, Chitin.Splayed(hip, bearing, size, (0.35f, 0.45f), (0.74f, 0.3f), (1.05f, 0.012f)));
        leg.Hinge = Chitin.HingeOf(bearing);
        figure.Rig.Bind(leg, $"Rig{{L|R}}Leg{number}1", $"Rig{{L|R}}Leg{number}2", $"Rig{{L|R}}Leg{number}Ankle");

        // Coxa, trochanter, a long, deep femur flattened from side to side, a short patella, tibia, metatarsus and a thin tarsus:
        // the femur is the stoutest, deepest past its middle, and from there the leg thins steadily to the claws. Each segment is a
        // spindle, fullest a little past its root and easing into the next at the same girth, so the joints read as slight waists
        // rather than collars. The hair is a dense, short pile laid back along it.
        float Girth(float station) => Curves.Profile([0, 0.24f, 0.6f, 1, 1.2f, 2, 2.72f, 3], [0.056f, 0.064f, 0.084f, 0.06f, 0.053f,
            0.036f, 0.022f, 0.01f], station);
        foreach (var (from, to, flat) in new (float, float, float)[] { (0, 0.14f, 0.88f), (0.14f, 0.24f, 0.86f), (0.24f, 1, 0.76f),
            (1, 1.2f, 0.8f), (1.2f, 2, 0.82f), (2, 2.72f, 0.86f), (2.72f, 3, 0.9f) })
        {
            float[] spindle = [.. new[] { 0.9f, 1.05f, 1.04f, 0.98f, 0.9f }.Select((share, i) => share * Girth(float.Lerp(from, to, i / 4f)))];
            leg.AddSegment(from, to, spindle, flat, dome: 0.3f, sides: from < 2 ? 10 : 8);
            for (var (piece, pieces) = (0, to - from > 0.4f ? 4 : 2); piece < pieces; piece++)
            {
                var (start, end) = (float.Lerp(from, to, piece / (float)pieces), MathF.Min(float.Lerp(from, to, (piece + 1f) / pieces), 2.9f));
                var girth = Girth((start + end) / 2) * (flat + 2) / 3;
                leg.AddBristles(start, end, girth, (int)(60 * (end - start)), 0.012f + 0.32f * girth, rise: 0.3f, stout: 0.12f);
            }
        }

        // Stiff spines stand out in pairs from the femur, tibia and metatarsus.
        foreach (var (from, to, girth) in new[] { (0.3f, 0.95f, 0.05f), (1.25f, 1.95f, 0.032f), (2.05f, 2.65f, 0.022f) })
        {
            leg.AddBristles(from, to, girth, 4, 0.04f, rise: 0.9f);
        }

        return leg;
    }

    private static Color WolfSpider(Spot spot)
    {
        var (p, back) = (spot.Folded, spot.Topside());
        var chevrons = spot.Stripes((p.Z + 0.9f * p.X) * 12, 0.06f, 0.35f, 0.15f) * Ease.Step(0.16f, 0.1f, p.X);
        return Color.Hex(0x7A6044).With(0x2E2218, back * spot.On("thorax") * Ease.Step(0.025f, 0.04f, p.X) * Ease.Step(0.15f, 0.13f, p.X))
            .With(0x30231A, back * spot.On("abdomen") * MathF.Max(chevrons, Ease.Step(0.03f, 0.02f, p.X) * Ease.Step(-0.5f, -0.44f, p.Z)))
            .With(0x35281D, 0.45f * spot.On("segment") * Ease.Step(0.4f, 0.9f, spot.Along)).With(0xA58C68, spot.On("bristle"))
                .Furred(spot, 0.008f, 0.16f);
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
