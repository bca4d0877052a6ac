using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes.Fantasy;

/// <summary>
/// A flat, plated body slung low between its legs, with heavy pincers held ahead and five keeled joints of tail curled over it.
/// </summary>
public sealed class Scorpion() : Recipe("scorpionxq")
{
    private static readonly (float Z, float Bearing, float Size)[] Legs =
        [(0.27f, 60, 0.66f), (0.21f, 84, 0.82f), (0.15f, 108, 1), (0.095f, 146, 1.2f)];

    public override void Sculpt(Maquette figure)
    {
        (figure.Fill, figure.Cell) = (0.95f, 0.006f);
        var head = SculptHead(figure);
        var abdomen = SculptAbdomen(figure, head);
        var tail = SculptTail(figure, abdomen);
        var claw = SculptClaw(figure, head);
        var legs = Legs.Select((leg, i) => SculptLeg(figure, i < 2 ? head : abdomen, i + 1, leg.Z, leg.Bearing, leg.Size)).ToList();
        figure.Roles = skeleton => new Roles(BodyPlan.Arthropod, skeleton.Joints)
        {
            Spine = skeleton.Of(head),
            Tail = [.. skeleton.Of(abdomen).Skip(1), .. skeleton.Of(tail)],
            Limbs = [.. legs.SelectMany(leg => skeleton.Limbs(LimbKind.HindLeg, leg, 1)), .. skeleton.Limbs(LimbKind.Arm, claw)],
        };
        figure.Coat("0", spot => Shell(spot, 0x1E2024, 0x33302E, 0x6A4A2C), smoothness: 0.55f);
        figure.Coat("1", spot => Shell(spot, 0x59452A, 0xC9A04E, 0x8A5426), smoothness: 0.45f);
    }

    // The whole cuticle is finely granular: each granule catches the light a little more than the hollows between them. The rear
    // rim of each plate of the back is worn paler, so that the plates read as overlapping one another, and so is the turned-down
    // margin of the shield, which outlines it against the body under it.
    private static Color Shell(Spot spot, uint back, uint limbs, uint joints) =>
        Color.Hex(limbs).With(back, (spot.On("head") + spot.On("abdomen")) * spot.Topside(0.7f))
            .With(joints, 0.75f * (spot.On("tergite") + spot.On("carapace")) * Ease.Step(0.72f, 0.94f, spot.Along))
            .With(joints, 0.6f * spot.On("carapace") * Ease.Step(0.55f, 0.25f, spot.Normal.Y))
            .With(joints, 0.8f * spot.On("segment") * Ease.Step(0.24f, 0.4f, MathF.Abs(spot.Along - 0.5f)))
            .With(joints, spot.On("pincer") * Ease.Step(0.1f, 0.7f, spot.Along))
                * (1 + 0.08f * Grain.Rough(spot.Folded / 0.018f) + 0.22f * Grain.Lumps(spot.Folded / 0.006f));

    private static string[] Lettered(string stem, int count) => [.. "ABCDE"[..count].Select(letter => $"{stem}_{letter}")];

    private static Part SculptHead(Maquette figure)
    {
        var head = figure.Part("head", null, 0, new(0, 0.2f, 0.06f), new(0, 0.2f, 0.36f));
        // The body under the shield, narrowing to the front.
        head.Add(new Loft([Section.Slice(0.05f, 0.262f, 0.13f, 0.178f, -0.12f, 0.75f),
            Section.Slice(0.2f, 0.258f, 0.135f, 0.165f, -0.12f, 0.75f), Section.Slice(0.37f, 0.232f, 0.165f, 0.118f, -0.1f, 0.8f)],
            Vector3.UnitZ, caps: 0.25f))
            .Add(new Loft([Section.Slice(0.04f, 0.215f, 0.195f, 0.19f, 0, 0.85f), Section.Slice(0.2f, 0.218f, 0.198f, 0.176f, 0, 0.85f),
                Section.Slice(0.375f, 0.212f, 0.19f, 0.124f, 0, 0.85f)], Vector3.UnitZ, caps: 0.25f), 0.006f);
        // A broad, nearly square shield, low-domed and falling to hard edges that stand out past the body under it all round, so
        // that its outline shows from above as one plate, with the eye mound standing in its middle.
        head.Add(Chitin.Shield([new(new(0, 0.274f, 0.39f), 0.14f, 0.009f), new(new(0, 0.292f, 0.22f), 0.195f, 0.012f),
            new(new(0, 0.3f, 0.035f), 0.215f, 0.015f)], 0.9f, tuck: 0, "carapace", 0.08f))
            // The mound is narrow and deep, sunk in the shield to below its flanks, so that it rises out of it as a rounded knoll
            // rather than lying on it as a plate.
            .Add(Piece.Strand([new(new(0, 0.29f, 0.168f), 0.014f, 0.007f), new(new(0, 0.298f, 0.206f), 0.03f, 0.021f),
                new(new(0, 0.299f, 0.25f), 0.031f, 0.021f), new(new(0, 0.289f, 0.292f), 0.014f, 0.007f)], sides: 12) with
            { Tag = "plate" });

        // Two large median eyes atop the mound, and a row of three small lateral eyes at each front corner of the shield.
        foreach (var (at, radius, gaze) in new (Vector3, float, Vector3)[] { (new(0.02f, 0.318f, 0.232f), 0.0125f, new(0.8f, 1, 0.25f)),
            (new(0.103f, 0.262f, 0.352f), 0.0068f, new(1, 0.7f, 0.6f)), (new(0.109f, 0.26f, 0.341f), 0.0062f, new(1, 0.7f, 0.4f)),
            (new(0.114f, 0.258f, 0.331f), 0.0055f, new(1, 0.7f, 0.2f)) })
        {
            head.AddBoth(Piece.Eye(at, radius, gaze, Color.Hex(0x0C0A0A), 50, 110) with { Shade = _ => 0.08f });
        }

        var jaw = figure.Pair("jaw", head, 0, new(0.028f, 0.19f, 0.34f), new(0.03f, 0.185f, 0.41f))
            .AddSegment(0, 1, [0.02f, 0.028f, 0.018f]);
        foreach (var side in new[] { -0.01f, 0.01f })
        {
            jaw.Add(Piece.Spike(jaw.Tip + Vector3.UnitX * side, jaw.Tip + new Vector3(0, -0.008f, 0.05f), 0.011f,
                Vector3.UnitX * side) with
            { Tag = "pincer" });
        }

        figure.Rig.Bind(head, "HEAD").Bind(jaw, "CHELICERA_{L|R}");
        return head;
    }

    /// <summary>Seven flat-topped plates, each with a hard rear edge that overlaps the front of the next, and keeled along its length.</summary>
    private static Part SculptAbdomen(Maquette figure, Part head)
    {
        var abdomen = figure.Part("abdomen", head, 0.004f, new(0, 0.2f, 0.06f), new(0, 0.205f, -0.25f), new(0, 0.235f, -0.56f));
        // Under the plates, the soft flanks and the belly run smooth from end to end.
        abdomen.Add(new Loft([.. new[] { 0.02f, 0.25f, 0.5f, 0.75f, 0.97f }.Select(t => Plate(t, 0.95f, 0.8f) with
            {
                At = abdomen.At(2 * t) + 0.003f * Vector3.UnitY,
                Egg = -0.1f,
                Square = 0.5f,
            })], Vector3.UnitZ, caps: 0.3f));
        for (var i = 0; i < 7; i++)
        {
            // Each plate rises a little towards its rear edge, so that the edge stands over the front of the next.
            var (front, back) = (MathF.Pow(i / 7f, 1.15f) - 0.05f, MathF.Pow((i + 1) / 7f, 1.15f));
            abdomen.Add(Chitin.Shield([Top(front, 0), Top((front + back) / 2, 0.009f), Top(back, 0.024f)], 0.36f, 0.65f, "tergite", 0.12f));
        }

        figure.Rig.Spread(abdomen, Lettered("ABDOMEN", 4));
        return abdomen;

        Section Plate(float t, float flare, float deep = 1) => new(
            abdomen.At(2 * t), flare * Width(t), deep * flare * Curves.Profile(t, 0.07f, 0.078f, 0.08f, 0.075f, 0.055f), 0.3f, 0.7f);

        Section Top(float t, float rise) => new(abdomen.At(2 * t) + (Plate(t, 1).Depth + 0.004f + rise) * Vector3.UnitY, 1.04f * Width(t),
            0.006f + rise / 2);

        static float Width(float t) => Curves.Profile(t, 0.185f, 0.21f, 0.215f, 0.19f, 0.085f);
    }

    /// <summary>Round each joint of the tail, from its side: a pair along the back either side of a furrow, and two down each flank.</summary>
    private static readonly float[] TailKeels = [-62, -118, -12, -168, 38, 142];

    private static Part SculptTail(Maquette figure, Part abdomen)
    {
        var tail = figure.Part(
            "tail", abdomen, 0, new(0, 0.235f, -0.55f), new(0, 0.3f, -0.675f), new(0, 0.455f, -0.78f), new(0, 0.65f, -0.8f),
                new(0, 0.835f, -0.675f),
            new(0, 0.915f, -0.41f), new(0, 0.875f, -0.23f));
        for (var i = 0; i < 5; i++)
        {
            // Each joint is a slim, keeled drum with rounded flanks, longer and a little stouter than the one before it, necked where
            // it leaves the one before and swelling to its rear rim; all of it is rough with granules, more so towards the sting.
            var girth = 0.041f + 0.003f * i;
            float[] girths = [0.8f * girth, 0.9f * girth, 0.97f * girth, girth, 0.95f * girth];
            tail.AddSegment(i, i + 1, girths, 1.05f, 0.22f, 0.38f, grain: 0.015f + 0.005f * i, dome: 0.2f, sides: 20, spans: 5)
                .AddKeels(i, i + 1, girths, TailKeels, 0.005f + 0.001f * i, 1.05f, 0.38f);

            // The soft collar of each joint, sunk in the rim of the joint before, so that the tail bends without opening a gap.
            Section[] collar = [new(tail.At(i + 0.9f), 0.78f * girth), new(tail.At(i + 1), 0.82f * girth), new(tail.At(i + 1.1f), 0.72f * girth)];
            tail.Add(Piece.Strand(collar, sides: 14, rings: 5) with { Anchor = tail.At(i + 1) });
        }

        // The sting: a swollen, egg-shaped bulb that narrows at its tip and draws out without a step into a barb, which leaves it
        // along the tail and hooks down in one even curve to a fine point.
        var (tip, along) = (tail.At(5.86f), (tail.At(6) - tail.At(5)).Normalized());
        var under = -Vector3.UnitY.SquareTo(along);
        Section[] barb = [new(tail.At(5.6f), 0.03f), new(tip, 0.023f), new(tip + 0.03f * along + 0.008f * under, 0.015f),
            new(tip + 0.054f * along + 0.03f * under, 0.008f), new(tip + 0.062f * along + 0.058f * under, 0.0035f),
            new(tip + 0.06f * along + 0.074f * under, 0)];
        tail.AddSegment(5, 5.85f, [0.036f, 0.058f, 0.062f, 0.046f, 0.022f], sides: 16, spans: 7)
            .Add(Piece.Strand(barb, sides: 10, rings: 12).Coloured(0x6A3418, 0x120C0A) with { Anchor = tail.At(5.5f) });
        figure.Rig.Bind(tail, [.. Lettered("TAIL", 5), "STINGER"]);
        return tail;
    }

    private static readonly float[] Hand = [0.05f, 0.08f, 0.093f, 0.088f, 0.066f];

    private static Part SculptClaw(Maquette figure, Part head)
    {
        var claw = figure.Pair(
            "claw", head, 0, new(0.08f, 0.18f, 0.3f), new(0.16f, 0.19f, 0.36f), new(0.41f, 0.24f, 0.39f), new(0.45f, 0.22f, 0.65f),
                new(0.35f, 0.19f, 0.88f));
        claw.Hinge = Vector3.UnitY;
        // Coxa, femur and patella angular and keeled, then the heavy, swollen hand from which the two fingers spring.
        claw.AddSegment(0, 1, [0.034f, 0.045f, 0.034f], square: 0.4f)
            .AddSegment(1, 2, [0.03f, 0.04f, 0.044f, 0.044f, 0.038f], 0.85f, 0.4f, 0.3f)
            .AddSegment(2, 3, [0.032f, 0.05f, 0.056f, 0.054f, 0.042f], 0.85f, 0.4f, 0.3f)
            .AddSegment(3, 4, Hand, 0.86f, 0.3f, 0.12f).AddKeels(3, 4, Hand, [0, 65, 180, -115], 0.012f, 0.86f, 0.12f);
        var thumb = figure.Pair("thumb", claw, 0, claw.Tip + new Vector3(0.035f, 0, 0.005f), new(0.27f, 0.17f, 1.14f));
        thumb.Hinge = Vector3.UnitY;
        AddFinger(claw, claw.Tip + new Vector3(-0.022f, 0, -0.025f), new(0.21f, 0.17f, 1.11f), new(-0.03f, 0, -0.012f), claw.At(3.5f));
        AddFinger(thumb, thumb[0], thumb.Tip, new(0.04f, 0, 0.018f), thumb.At(0.5f));
        figure.Rig.Bind(claw, Lettered("CLAW_{L|R}", 4)).Bind(thumb, "CLAW_{L|R}_THUMB");
        return claw;

        // A finger bows away from its fellow along its length and hooks back towards it at the tip, so that the two meet.
        static void AddFinger(Part part, Vector3 root, Vector3 tip, Vector3 bow, Vector3 anchor)
        {
            Section[] finger =
            [
                new(root - 0.1f * (tip - root), 0.054f, 0.038f), new(root.Towards(tip, 0.35f) + 1.1f * bow, 0.035f, 0.026f),
                new(root.Towards(tip, 0.75f) + 0.9f * bow, 0.021f, 0.016f), new(tip - 0.45f * bow, 0.004f),
            ];
            part.Add(Piece.Strand(finger, Vector3.UnitY, 10, 12) with { Tag = "pincer", Anchor = anchor });

            // A row of blunt teeth runs down its cutting edge, towards its fellow.
            var (inwards, ahead) = (-bow.Normalized(), (tip - root).Normalized());
            for (var i = 0; i < 7; i++)
            {
                var t = 0.18f + 0.1f * i;
                var edge = root.Towards(tip, t) + bow * Curves.Profile(t, 0, 1.1f, 0.9f, -0.45f)
                    + inwards * 0.8f * Curves.Profile(t, 0.038f, 0.026f, 0.016f, 0);
                var size = (i % 2 == 0 ? 0.011f : 0.007f) * (1.2f - 0.5f * t);
                part.Add(Chitin.Bristle(edge, (inwards + 0.4f * ahead).Normalized() * size, 0.45f) with { Tag = "pincer", Anchor = anchor });
            }
        }
    }

    private static Part SculptLeg(Maquette figure, Part body, int number, float z, float bearing, float size)
    {
        var leg = figure.Pair(
            "leg", body, 0, Chitin.Splayed(new(0.115f, 0.16f, z), bearing, size, (0.08f, 0.175f), (0.25f, 0.18f + 0.04f * size),
                (0.39f, 0.185f), (0.48f, 0.07f), (0.56f, 0.01f)));
        leg.Hinge = Chitin.HingeOf(bearing);
        // The hip, the femur, the short patella, the tibia, and a foot of two joints tapering to the claws: each a hard tube a little
        // flattened from front to back, necked where it is set in the knuckle of the one before it, the femur the stoutest and the
        // leg thinning from there to the foot. The slim foot needs fewer sides than the rest to look round.
        // The patella swells into a knob over the bend, and the tibia beyond it narrows towards the foot.
        // The knee is kept slim over the top, so that it does not stand up above the line of the back like a peg.
        // The short front legs are slimmer than the hind ones, so that they do not read as stubs.
        var slim = MathF.Min(1, 0.6f + 0.4f * size);
        float Girth(float station) => slim * Curves.Profile([0, 1, 1.8f, 2.2f, 2.6f, 3, 4, 5], [0.057f, 0.062f, 0.046f, 0.049f, 0.042f,
            0.034f, 0.018f, 0.008f], station);
        foreach (var (from, to) in new (float, float)[] { (0, 1), (1, 2), (2, 2.38f), (2.38f, 3), (3, 4), (4, 5) })
        {
            var girths = Chitin.Tapering(from, to, Girth, from is 1 or 2 ? 0.4f : 1);
            leg.AddSegment(from, to, girths, from is 0 ? 0.9f : 0.72f, square: from < 4 ? 0.3f : 0.15f, dome: 0.4f, sides: from < 3 ? 10 : 8);
            if (from is 1)
            {
                leg.AddKeels(from, to, girths, [-45, 45], 0.0035f, 0.72f, 0.3f);
            }
        }

        // Short spurs stand out from the far ends of the tibia and both joints of the foot.
        foreach (var (from, to, girth, count) in new[] { (2.75f, 2.95f, 0.026f, 3), (3.7f, 3.95f, 0.016f, 2), (4.6f, 4.9f, 0.01f, 2) })
        {
            leg.AddBristles(from, to, 0.8f * girth, count, 2.2f * girth, rise: 0.9f, stout: 0.2f);
        }

        figure.Rig.Bind(leg, Lettered($"LEG_{{L|R}}_{number}", 5));
        // A pair of small hooked claws at the end of the foot.
        foreach (var side in new[] { -1f, 1f })
        {
            var reach = Chitin.HingeOf(bearing - 90) * 0.028f + leg.Hinge * 0.011f * side;
            leg.Add(Piece.Spike(leg.Tip, (leg.Tip + reach) with { Y = 0 }, 0.0055f, new(0, 0.006f, 0)).Coloured(0x1A1210));
        }

        return leg;
    }
}
