using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes.Humans;

/// <summary>A bat's wings at a person's size: a lean arm, a hooked thumb, and four long fingers with skin slung between them.</summary>
public sealed class DemonWings() : Recipe("wingsdemonqz")
{
    /// <summary>
    /// Each finger's bearing, length, thickness and the turn at each of its joints: the first, which holds the leading edge, is the
    /// stoutest, the middle one the longest and straightest, and the last curls back the most towards the body.
    /// </summary>
    private static readonly (string Name, float Bearing, float Length, float Radius, float Curl)[] _fingers =
    [
        ("Index", 16, 0.76f, 0.023f, -9), ("Middle", -10, 0.86f, 0.02f, -6), ("Ring", -42, 0.78f, 0.017f, -13),
        ("Pinky", -78, 0.7f, 0.015f, -19),
    ];

    /// <summary>How deep the free edge of each skin is drawn in, and how far it sags, as shares of its span.</summary>
    private static readonly (float Scallop, float Sag)[] _skins = [(0.12f, 0.07f), (0.19f, 0.1f), (0.24f, 0.12f), (0.26f, 0.07f)];

    public override void Sculpt(Maquette figure)
    {
        var arm = WingPair.AddArm(figure, new(0.11f, 1.37f, 0), new(0.54f, 1.48f, 0), new(1.0f, 1.8f, 0), new(1.06f, 1.82f, 0));
        figure.Rig.Bind(arm, null, null, "UpprArm.{L|R}", "LwrArm.{L|R}", "Hand.{L|R}");
        AddRoots(arm);
        // The humerus is short and stout under the mass of the flight muscles, which run on from the chest and the shoulder blade
        // to the middle of it, and ends in a knob at the elbow; the forearm is long and slender, bowed forwards a little, with its
        // muscle bunched near the elbow and running out in tendons to a knuckled wrist, so that the elbow and the wrist stand out
        // as knobs at either end of the slender shaft.
        var (elbow, carpus) = (arm[3], arm[4]);
        var bow = 0.025f * Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, carpus - elbow));
        arm.Add(new Tube([new(arm.At(1.3f), 0.026f), new(arm[2], 0.062f, 0.054f), new(arm.At(2.4f), 0.054f, 0.045f), new(arm.At(2.8f), 0.038f, 0.034f),
                new(elbow, 0.036f)]))
            .Add(Ovoid.Between(arm[1], arm.At(2.55f), 0.064f, 0.04f, Vector3.UnitY), 0.035f)
            .Add(Ovoid.Between(arm.At(1.5f) + new Vector3(0, -0.02f, 0.01f), arm.At(2.35f) + new Vector3(0, -0.012f, 0), 0.045f, 0.032f,
                Vector3.UnitY), 0.03f)
            // The belly of the muscle on the humerus tapers down into the elbow, whose knob stands out on its hind side as the
            // point of the bone and not as a ball on the end of a tube.
            .Add(Ovoid.Between(arm.At(2.15f), arm.At(2.9f), 0.05f, 0.03f), 0.03f)
            .Add(Ovoid.Between(elbow - 0.2f * bow, elbow - 0.9f * bow + 0.02f * Vector3.Normalize(elbow - arm[2]), 0.036f, 0.022f), 0.012f)
            .Add(new Tube([new(elbow, 0.034f), new(arm.At(3.15f) + 0.5f * bow, 0.052f, 0.04f), new(arm.At(3.4f) + bow, 0.034f, 0.028f),
                new(arm.At(3.6f) + bow, 0.023f), new(arm.At(3.85f) + 0.6f * bow, 0.022f), new(carpus, 0.032f)]), 0.012f)
            .Add(new Ovoid(carpus, new Vector3(0.038f, 0.036f, 0.03f)), 0.012f)
            .Add(Ovoid.Between(carpus - new Vector3(0.03f, 0.02f, 0), arm[5] + new Vector3(0.025f, 0, 0), 0.044f, 0.03f, Vector3.UnitY),
                0.02f);

        // In front of the arm a broad fold of skin runs from the shoulder to the wrist, so that the bones lie well inside the leading
        // edge, which is hemmed by a taut cord and bows a little forwards over the elbow.
        var ahead = Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, carpus - arm[2]));
        Vector3 Bone(float u) => arm.At(float.Lerp(2, 4, u));
        Vector3 Edge(float u) => arm[2].Towards(carpus, u) + ahead * 0.045f * MathF.Sin(MathF.PI * MathF.Pow(u, 0.8f));
        arm.Add(Piece.Sheet((u, v) => Bone(u).Towards(Edge(u), v), 0.0015f, 16, 6) with { Tag = "membrane" })
            .Add(Piece.Sheet((u, v) => Bone(u).Towards(Edge(u), float.Lerp(0.96f, 1, v)), 0.0022f, 16, 2) with { Tag = "membrane" });

        // Only the thumb bears a claw; the fingers run out to bare tips in the edge of the skin.
        AddDigit(figure, arm, "Thumb", arm.At(4.3f), 78, 0.12f, -22, 0.02f, clawed: true);
        // The fingers' long bones spring from along the back of the hand, not from one point.
        var fingers = _fingers.Select((finger, i) =>
            AddDigit(figure, arm, finger.Name, arm.At(4.9f - 0.14f * i), finger.Bearing, finger.Length, finger.Curl, finger.Radius)).ToArray();
        for (var i = 0; i < 3; i++)
        {
            AddMembrane(fingers[i], t => fingers[i].At(3 * t), fingers[i + 1], t => fingers[i + 1].At(3 * t), _skins[i]);
        }

        // The last skin runs back along the arm and then down the back, below the shoulder blade, to the small of the back.
        var flank = new Vector3(0.09f, 1.15f, 0.004f);
        AddMembrane(fingers[3], t => fingers[3].At(3 * t), arm,
            t => t < 0.8f ? arm.At(float.Lerp(4.6f, 2, t / 0.8f)) : arm[2].Towards(flank, (t - 0.8f) / 0.2f), _skins[3]);
        figure.Triangles = 36_000;
        WingPair.Finish(figure, arm, [2, 3, 4], [.. fingers]);
        var wrist = arm.At(4.8f);
        figure.Coat("0", Hide(wrist, 0x4A1F1C, 0x9C3428, 0x55201C), smoothness: 0.4f);
        figure.Coat("1", Hide(wrist, 0x1F1D24, 0x4A4458, 0x25222D), smoothness: 0.45f);
        figure.Coat("2", Hide(wrist, 0x4B4630, 0xB39A66, 0x6B5538), smoothness: 0.35f);
    }

    /// <summary>
    /// The muscles that work each wing from the back. On either side of the spine a fan springs from the base of the neck down
    /// to the middle of the back and gathers over the shoulder blade into one heavy mass, a second shoulder above and behind
    /// the man's own, into which the head of the wing's upper arm bone sinks, so that the slope from the neck runs on without a
    /// break into the leading edge of the wing. The fans belong to the back, and stay with it while the wings swing.
    /// </summary>
    private static void AddRoots(Part arm)
    {
        var back = arm.Parent!;
        // Each fan is broad and thin where it springs from the spine, lying along the slope of the back, and thickens as it
        // narrows over the blade; a band along its upper edge carries the line of the neck out to the wing.
        var slope = Vector3.Normalize(new Vector3(0, 1, 0.33f));
        back.Add(new Tube([new(new(0.035f, 1.3f, 0.02f), 0.09f, 0.012f), new(new(0.085f, 1.305f, 0.004f), 0.075f, 0.022f),
            new(new(0.13f, 1.305f, -0.014f), 0.058f, 0.032f), new(new(0.17f, 1.3f, -0.03f), 0.045f, 0.04f)], slope).BothSides(), 0.03f);
        back.Add(new Tube([new(new(0.035f, 1.38f, 0.046f), 0.026f, 0.012f), new(new(0.08f, 1.372f, 0.022f), 0.03f, 0.018f),
            new(new(0.125f, 1.36f, -0.008f), 0.036f, 0.03f), new(new(0.175f, 1.335f, -0.032f), 0.042f, 0.042f)], slope).BothSides(), 0.03f);

        // Over the head of the bone the fan meets a cap of muscle on the wing's arm, which swings with it.
        arm.Add(Ovoid.Between(arm.At(1.95f) + new Vector3(-0.02f, 0.085f, 0.01f), arm.At(2.5f) + new Vector3(0, 0.03f, 0), 0.055f, 0.048f,
            Vector3.UnitZ), 0.02f);
    }

    private static Part AddDigit(Maquette figure, Part arm, string name, Vector3 wrist, float bearing, float length, float curl, float radius,
        bool clawed = false)
    {
        var knuckle = wrist + Heading(0) * 0.035f;
        var middle = knuckle + Heading(0) * 0.42f * length;
        var last = middle + Heading(1) * 0.33f * length;
        var digit = figure.Pair("finger", arm, 0.012f, knuckle, middle, last, last + Heading(2) * 0.25f * length);
        (digit.Rooted, digit.Hinge) = (true, Vector3.Cross(Heading(0), Vector3.UnitZ));
        figure.Rig.Bind(digit, Rig.Numbered(name + "#.{L|R}", 1, 3));
        // The digit tapers evenly from a stout root to a fine tip, each bone finer than the one before it. Each is a slender shaft,
        // a little flattened in the plane of the wing, whose ends spread a little into the joint, the head of each bone more than
        // the base of the next, so that the joints read as joints and not as beads on a rod; the first knuckle is the biggest,
        // and no shaft is so fine that it breaks. The short thumb stays stout to the end, to carry its claw.
        var (taper, flare, waist) = clawed ? (0.15f, 1.12f, 0.84f) : (0.2f, 1.16f, 0.8f);
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (radius * (1 - taper * i) * (i == 0 ? 1.15f : 1), radius * (1 - taper * (i + 1)));
            var spread = i == 0 ? 1.1f : clawed ? 1 : 0.94f;
            digit.Add(new Tube([Ring(digit[i], spread * flare * from), Ring(digit.At(i + 0.14f), 0.92f * from),
                Ring(digit.At(i + 0.5f), waist * float.Lerp(from, to, 0.5f)), Ring(digit.At(i + 0.84f), 0.9f * to),
                Ring(digit[i + 1], (clawed ? 0.95f : 1.05f) * flare * to)]), 0.004f);
        }

        // The claw's root is sunk a little into the last bone and is no broader than it, so that the horn grows out of the thumb
        // without a step where the two meet.
        return clawed ? digit.Add(Claw(digit.Tip - Heading(3) * 0.015f, Heading(3) * 0.1f, 0.0078f)) : digit;

        Vector3 Heading(int bone) => Rotations.About(Vector3.UnitZ, bearing + curl * bone).Rotate(Vector3.UnitX);

        static Section Ring(Vector3 centre, float width) => new(centre, MathF.Max(width, 0.0068f), MathF.Max(0.88f * width, 0.0062f));
    }

    private static Piece Claw(Vector3 root, Vector3 reach, float radius) =>
        Piece.Spike(root, root + reach, radius, 0.12f * Vector3.Cross(Vector3.UnitZ, reach))
            .Coloured(0x2A2220, 0xD8CCB0) with
        { Anchor = root };

    /// <summary>
    /// Skin between two spars, which bellies backwards and whose free edge is drawn in by its scallop. Near each spar it is drawn
    /// tight over the bone, and between them it sags, deepest towards the edge, with folds of tension that fan out from the wrist
    /// and fade before they reach it.
    /// </summary>
    private static void AddMembrane(Part part, Func<float, Vector3> near, Part other, Func<float, Vector3> far, (float Scallop, float Sag) skin)
    {
        var (scallop, sag) = skin;
        part.Add(Piece.Web(near, far, scallop, (u, v, slack) => Billow(u, v, slack, sag), 0.0015f, 26, 15) with { SlungTo = other });

        // The free edge is hemmed by a thicker cord of skin, as a bat's is by its tendon: the last stretch of the same surface.
        part.Add(Piece.Sheet((u, v) => Skin(float.Lerp(0.985f, 1, u), v), 0.002f, 3, 15) with { Tag = "membrane", SlungTo = other });

        Vector3 Skin(float u, float v)
        {
            var slack = 4 * v * (1 - v);
            var t = float.Lerp(0.01f, 1, u) * (1 - scallop * slack);
            return near(t).Towards(far(t), v) + Billow(u, v, slack, sag) * Vector3.Distance(near(t), far(t));
        }
    }

    private static Vector3 Billow(float u, float v, float slack, float sag) =>
        -Vector3.UnitZ * (sag * slack * (0.6f + 0.4f * u) + 0.012f * slack * MathF.Sin(3 * MathF.Tau * v + 2 * u) * Ease.Band(u - 0.4f, 0.35f));

    /// <summary>
    /// Skin, not scale: darker and thicker by the arm, thinner and lighter out between the fingers, with veins branching out from
    /// the wrist along them.
    /// </summary>
    private static Painter Hide(Vector3 wrist, uint limbs, uint skin, uint veins) => spot =>
    {
        if (spot.On("membrane") <= 0.5f)
        {
            return Color.Hex(limbs).With(veins, 0.4f * Grain.Rough(spot.Folded * 40));
        }

        var from = spot.Folded - wrist;
        var vein = spot.Stripes(10 * MathF.Atan2(from.Y, from.X) + 0.8f * Grain.Smooth(spot.Folded * 6), 0.08f, share: 0.07f, waver: 0.2f)
            * Ease.Step(0.06f, 0.2f, from.Length());
        return Color.Hex(skin).With(veins, 0.28f * vein + 0.5f * Ease.Step(0.55f, 0, spot.Along) + 0.1f * Grain.Rough(spot.Folded * 9))
            .With(0xFFFFFF, 0.06f * Ease.Step(0.4f, 0.9f, spot.Along));
    };
}
