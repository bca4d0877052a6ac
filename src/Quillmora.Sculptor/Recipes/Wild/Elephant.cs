using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The African elephant, saddle-backed on pillar legs with great ears and tusks, and its round-headed calf.</summary>
public sealed class Elephant() : Recipe("elephantafrican9q", Calf)
{
    private const string Calf = "elephantbaby9q";

    private static Mammal Adult { get; } = new(
        new Torso(Length: 1.02f, Depth: 0.52f, Width: 0.48f) { Croup = 0.9f, Sway = 0.03f, Tuck = 0, Definition = 0.55f },
        new Legs(Foot.Pillar, Wrist: 0.19f, Hock: 0.17f, Bone: 0.108f, Forearm: 0.17f, FootWidth: 0.145f)
        {
            Angulation = 0.4f,
            Horn = 0xB8AC98,
            Nails = 0,
        },
        new Neck(Length: 0.24f, Rise: 24, Depth: 0.42f, Width: 0.34f),
        new Head(Length: 0.44f, Pitch: 54, Width: 0.78f, Depth: 0.85f, Muzzle: 0.36f, MuzzleWidth: 0.4f, MuzzleDepth: 0.6f)
        {
            Stop = 0.02f,
            Slope = 0.1f,
            Gape = 0.3f,
            Nose = Nose.None,
            Eyes = new Eyes(Size: 0.062f, Splay: 62, Iris: 0x4A2A12) { Drop = 0.27f },
        },
        new Ears(Length: 0.03f, Width: 0.03f, Splay: 80),
        new Tail(Length: 0.52f, Carriage: -72, Curl: -18, 0.06f, 0.035f, 0.026f, 0.022f))
    {
        Style = Style.Heavy,
    };

    private static Mammal Young => Adult with
    {
        // A calf of some months: a round barrel on stout legs, long for it, a big head with a domed forehead, ears already broad
        // enough to cover its shoulders and to rise above its neck, a back that dips between withers and loins, and a trunk still
        // short and thick, reaching not much below the chin.
        Torso = Adult.Torso with { Length = 0.9f, Depth = 0.5f, Width = 0.46f, Croup = 0.93f, Sway = 0.05f, Definition = 0.25f },
        Legs = Adult.Legs with { Angulation = 0.6f, FootWidth = 0.152f, Bone = 0.104f, Forearm = 0.172f },
        Head = Adult.Head with
        {
            Length = 0.47f,
            Width = 0.76f,
            MuzzleWidth = 0.33f,
            MuzzleDepth = 0.52f,
            Stop = 0.08f,
            Eyes = Adult.Head.Eyes with { Size = 0.085f },
        },
        Tail = Adult.Tail with { Length = 0.42f },
    };

    public override void Sculpt(Maquette figure)
    {
        var isCalf = figure.Slug == Calf;
        var build = isCalf ? Young : Adult;
        var body = build.Sculpt(figure);
        var head = body.Head;
        AddMasses(body, isCalf);
        AddNails(body.Foreleg, count: 4, build.Legs);
        AddNails(body.HindLeg, count: 3, build.Legs);
        var trunk = AddTrunk(figure, head, isCalf ? 0.38f : 0.66f, isCalf ? 0.1f : 0.085f);
        var ear = AddEars(figure, head, isCalf ? 1.3f : 1.32f, isRimmed: isCalf);
        figure.Fill = isCalf ? 0.75f : 1;
        figure.Rig.BindNumbered(body).Spread(body.Trunk, ["hiResHips", .. Rig.Numbered("hiResSpine#", 2, 5)])
            .Spread(trunk, Rig.Numbered("proboscis##", 1, 9)).Bind(ear, "{Left|Rright}Ear01", "{Left|Rright}Ear02");
        figure.Roles = skeleton => body.Roles(skeleton) with { Trunk = skeleton.Of(trunk), Ears = skeleton.Both(ear) };
        body.AddTassel(from: 7.2f, length: 0.13f, girth: 0.02f);
        if (!isCalf)
        {
            AddTusks(head);
        }

        figure.Coat("0", Coat(isCalf ? 0x8A837Eu : 0x7E7872), 0.15f);
        figure.Coat("2", Coat(0x9A6E50), 0.1f);
    }

    /// <summary>The back dips behind the shoulders, peaks over the loins and falls steeply; the belly slopes down to the knee.</summary>
    private static void AddMasses(MammalBody body, bool isCalf)
    {
        var (head, saddle) = (body.Head, isCalf ? 0.935f : 0.93f);
        var (belly, girth) = isCalf ? (0.05f, 1.02f) : (0, 1);
        body.AddOutline((0.02f, 0.79f, 0.54f + belly, 0.12f * girth), (0.17f, 0.93f, 0.47f + belly, 0.19f * girth),
            (0.36f, saddle + 0.035f, 0.39f + belly, 0.265f * girth), (0.56f, saddle, 0.41f + belly, 0.275f * girth),
            (0.8f, 1.03f, 0.49f + belly, 0.19f * girth), (0.98f, 0.96f, 0.58f + belly, 0.15f * girth));
        body.Foreleg.AddSleeve((1, 0.08f, 0.12f), (2, 0.08f, 0.1f), (2.7f, 0.056f, 0.062f), (3.1f, 0.06f, 0.064f),
            (3.7f, 0.056f, 0.06f));
        body.HindLeg.AddSleeve((0.1f, 0.1f, 0.15f), (0.9f, 0.088f, 0.125f), (1.6f, 0.056f, 0.07f), (2.6f, 0.052f, 0.062f));
        head.Skull.Add(head.Mass(new(0.1f, -0.17f, 0.2f), new Vector3(0.21f, 0.21f, 0.27f)).BothSides(), 0.03f)
            .Furrow(Vector3.UnitX, isCalf ? 0 : 0.014f, 0.05f, head.At(0, -0.26f, 0.1f), head.At(0, -0.17f, 0.38f))
            .Ridge(Vector3.UnitX, 0.008f, 0.022f, head.At(0, -0.42f, 0.2f), head.At(0, -0.36f, 0.62f));
        head.AddCrowsFeet(reach: 0.17f);
        if (isCalf)
        {
            // The calf's forehead is full over the eyes and slopes back in one smooth curve to a rounded crown.
            head.Skull.Add(head.Mass(new(0, -0.14f, 0.44f), new Vector3(0.28f, 0.16f, 0.26f)), 0.06f)
                .Add(head.Mass(new(0, -0.16f, 0.18f), new Vector3(0.3f, 0.16f, 0.2f)), 0.06f);
        }

        // The skin sags in folds round the legs, and in long swags from the hip down the flank.
        var hide = body.AddFolds(depth: isCalf ? 0.011f : 0.014f, rolls: 2).Knob(isCalf ? 0 : 0.012f, 0.09f, body.OnBarrel(0.27f, 0.16f));
        for (var i = 0; i < 6; i++)
        {
            var (z, top) = (0.37f + 0.045f * i, 0.25f + 0.25f * Grain.Chance(i));
            hide.Crease(isCalf ? 0.002f : 0.0025f, 0.026f, 0.026f, body.OnBarrel(z - 0.02f, top), body.OnBarrel(z, 0.7f),
                body.OnBarrel(z + 0.06f, 1.05f));
        }

        AddJoints(body, hide, isCalf ? 0.8f : 1);
        new Nap(body.Extent, 0.0022f, Pelt.Wrinkles(0.034f), at => Ease.Step(0.6f, 0.25f, at.Y) * Ease.Step(0.05f, 0.1f, at.Y))
            .LayOn(body.Foreleg, body.HindLeg);
    }

    /// <summary>
    /// The wrist is a block with a flat front low on the foreleg, the pisiform standing out behind it and the skin folded across
    /// above and below it; the hind knee stands out high under the flank, and the skin folds over it in a curve up to the belly.
    /// </summary>
    private static void AddJoints(MammalBody body, Carving hide, float depth)
    {
        var (fore, hind) = (body.Foreleg, body.HindLeg);
        var wrist = fore.At(3);
        var front = fore.Surface(wrist, Vector3.UnitZ);
        var girth = front.Z - wrist.Z;
        var block = new Ovoid(wrist + new Vector3(0, 0.1f, 0.3f) * girth, new Vector3(1.02f, 0.55f, 0.72f) * girth, square: 0.75f);
        fore.Add(block, 0.2f * girth)
            .Add(new Ovoid(wrist + new Vector3(0, 0.15f * girth, -0.75f * girth), new Vector3(0.45f, 0.4f, 0.35f) * girth), 0.25f * girth);
        foreach (var y in new[] { wrist.Y - 0.65f * girth, wrist.Y + 0.75f * girth })
        {
            hide.Crease(depth * 0.009f, 0.45f * girth, 0.45f * girth, new(0, y - 0.1f * girth, front.Z + girth),
                new(0, y, front.Z - 0.5f * girth), new(0, y + 0.15f * girth, wrist.Z - 0.6f * girth));
        }

        var knee = hind.Surface(hind.At(1), Vector3.UnitZ);
        hind.Add(Ovoid.Between(knee - new Vector3(0, 0.7f * girth, 0.5f * girth), knee + new Vector3(0, 0.3f * girth, -0.5f * girth),
            0.6f * girth, 0.3f * girth), 0.4f * girth);
        hide.Crease(depth * 0.02f, 0.4f * girth, 0.8f * girth, knee + new Vector3(0, -1.4f * girth, 0.2f * girth),
            knee + new Vector3(0, 0.4f * girth, 0.5f * girth), knee + new Vector3(0, 1.6f * girth, 1.6f * girth));
    }

    /// <summary>
    /// Broad flat crescents set into the front rim of the round foot, flush with its skin: flat along the ground and arched above,
    /// spaced round the front of the foot with skin between them.
    /// </summary>
    private static void AddNails(Part leg, int count, Legs legs)
    {
        var radius = legs.FootWidth / 2;
        var (ground, spacing) = (leg.Stations[^3] with { Y = 0 }, count == 4 ? 0.56f : 0.66f);
        for (var i = 0; i < count; i++)
        {
            var middle = spacing * (i - (count - 1) / 2f);
            Section[] nail = [.. Enumerable.Range(0, 9).Select(k =>
            {
                var u = k / 4f - 1;
                var (sin, cos) = MathF.SinCos(middle + 0.47f * spacing * u);
                var arch = 0.38f * radius * MathF.Pow(1 - u * u, 0.3f);
                var skin = leg.Surface(ground + new Vector3(0, 0.08f * radius + arch, 0), new Vector3(sin, 0, cos));
                return new Section(skin - new Vector3(sin, 0, cos) * (0.012f + 0.05f * u * u) * radius, arch, 0.032f * radius);
            })];
            var piece = Piece.Strand(nail, Vector3.UnitY, 10, 12).Coloured(legs.Horn);
            leg.Add(piece with { Tag = "hoof", Anchor = leg.Tip, Shade = _ => 0.72f });
        }
    }

    /// <summary>The trunk hangs from the upper lip and curls forward at its tip, which ends in two fingers.</summary>
    private static Part AddTrunk(Maquette figure, MammalHead head, float length, float girth)
    {
        List<Vector3> path = [head.At(0, -0.3f, 0.85f)];
        for (var i = 0; i < 9; i++)
        {
            var fall = Curves.Profile(i / 8f, 68, 86, 96, 94, 55);
            path.Add(path[^1] + Rotations.Euler(fall, 0, 0).Rotate(Vector3.UnitZ) * length / 9);
        }

        var trunk = figure.Part("proboscis", head.Skull, 0.05f, path);
        trunk.Rooted = true;
        var tube = new Tube([.. path.Select((at, i) => new Section(at, girth * Curves.Profile(i / 9f, 1.1f, 0.78f, 0.58f, 0.44f, 0.36f)))]);
        var nostril = new Ovoid(trunk.Tip + (trunk.Tip - path[^2]).Normalized() * 0.36f * girth, 0.22f * girth);
        var roomForTheChin = head.Mass(new(0, head.MouthAt(0.9f) - 0.07f, 0.86f), new(0.22f, 0.17f, 0.17f), square: 0.3f);
        figure.Carve(head.Mass(new(0, head.MouthAt(1) - 0.14f, 0.975f), new(0.26f, 0.17f, 0.03f), square: 0.5f));
        trunk.Add(tube).Carve(nostril, 0.005f).Carve(roomForTheChin, 0.015f);
        // Two lips of muscle stand out of the rim of the nostrils, one in front and one behind, as a pair of grasping fingers.
        var (end, axis, tip) = (0.36f * girth, (trunk.Tip - path[^2]).Normalized(), trunk.Tip);
        var front = Vector3.Cross(axis, Vector3.UnitX).Normalized();
        foreach (var (side, size) in new[] { (1f, 1f), (-1f, 0.8f) })
        {
            var finger = Ovoid.Between(tip - axis * 0.3f * end + front * side * 0.62f * end,
                tip + axis * (0.45f + 0.35f * size) * end + front * side * 0.7f * end, 0.42f * end, 0.34f * size * end, front);
            trunk.Add(finger, 0.25f * end);
        }

        new Nap(tube.Bounds.Grown(0.1f), 0.0022f, Pelt.Wrinkles(0.024f), at => Ease.Step(0.55f, 0.95f, head.Local(at).Z))
            .LayOn(trunk, head.Skull);
        figure.Refine(tube.Bounds, 0.0048f);
        return trunk;
    }

    /// <summary>A fan from the side of the skull, widest above and drawn down to a lobe.</summary>
    /// <remarks>A rimmed ear's free edge is rolled into a hem, thick and rounded along the top and thinning down to the lobe.</remarks>
    private static Part AddEars(Maquette figure, MammalHead head, float size, bool isRimmed)
    {
        var root = head.Skull.Surface(head.At(0, -0.36f, 0.26f), Vector3.UnitX) - new Vector3(0.025f, 0, 0);
        var outwards = new Vector3(0.58f, 0, -0.815f);
        var ear = figure.Pair("flap", head.Skull, 0.03f, root, root + outwards * 0.15f * size, root + outwards * 0.33f * size);
        ear.Hinge = Vector3.UnitY;
        ear.Add(Piece.Sheet(Fan, 0.005f, 13, 40));

        // The ear grows from a thick fold of skin down the side of the head, which thins out into the flap.
        Section[] fold = [.. Enumerable.Range(0, 6).Select(i => new Section(Fan(0.14f, 0.08f + 0.14f * i), size * 0.014f * (1 - 0.09f * i)))];
        ear.Add(new Tube(fold), 0.02f);
        if (isRimmed)
        {
            Section[] hem = [.. Enumerable.Range(0, 17).Select(i => float.Lerp(0.03f, 0.97f, i / 16f))
                .Select(v => new Section(Fan(0.985f, v), 0.002f + size * (0.002f + 0.004f * Ease.Step(0.75f, 0.3f, v))
                    * MathF.Min(1, 9 * MathF.Min(v - 0.03f, 0.97f - v) + 0.3f)))];
            ear.Add(Piece.Strand(hem, sides: 8, rings: 36));
        }

        // Veins branch out over the back of the ear from its root towards the upper rim.
        for (var i = 0; i < 4; i++)
        {
            var (from, drift) = (0.26f + 0.1f * i, 0.06f * (Grain.Chance(i, 5) - 0.3f));
            foreach (var (start, end, fork) in new[] { (0.1f, 0.8f, 0f), (0.42f, 0.72f, 0.07f) })
            {
                Section[] vein = [.. Enumerable.Range(0, 6).Select(k =>
                {
                    var (u, t) = (float.Lerp(start, end, k / 5f), k / 5f);
                    var v = from + drift * t + fork * t * t + 0.015f * MathF.Sin(9 * u + i);
                    var width = size * 0.0055f * (1.2f - 0.8f * t) * (fork > 0 ? 0.7f : 1);
                    return new Section(Fan(u, v) + Outside(u, v) * 0.0049f, 0.28f * width, width);
                })];
                ear.Add(Piece.Strand(vein, Outside(0.3f, from), sides: 6, rings: 8));
            }
        }

        return ear;

        Vector3 Outside(float u, float v)
        {
            var normal = Vector3.Cross(Fan(u + 0.01f, v) - Fan(u, v), Fan(u, v + 0.01f) - Fan(u, v)).Normalized();
            return Vector3.Dot(normal, new Vector3(0.75f, 0, 0.66f)) < 0 ? -normal : normal;
        }

        Vector3 Fan(float u, float v)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(12, 182, v)));
            var reach = u * size * Curves.Profile(v, 0.05f, 0.16f, 0.26f, 0.29f, 0.255f, 0.24f, 0.27f, 0.08f)
                * (1 + 0.025f * u * Grain.Smooth(new Vector3(17 * v)));

            // The top rim is rolled back over the neck, and the thin edge below it hangs in pleats.
            var roll = Ease.Step(0.7f, 1.1f, u) * Ease.Step(0.45f, 0.2f, v);
            var pleats = u * u * Ease.Step(0.25f, 0.5f, v) * (0.014f * MathF.Sin(24 * v + 3 * u) + 0.004f * MathF.Sin(53 * v));
            var hollow = 0.03f * MathF.Sin(2.8f * u) - 0.03f * Ease.Band(u - 0.3f, 0.3f) * MathF.Sin(MathF.PI * v);
            return root + new Vector3(0, 0.065f - 0.17f * v + cos * reach - 0.035f * roll * roll, 0) + outwards * sin * reach
                + new Vector3(0.75f, 0, 0.66f) * (hollow + pleats + 0.015f * u - 0.05f * roll);
        }
    }

    private static void AddTusks(MammalHead head)
    {
        var (socket, lip) = (head.At(0.21f, -0.35f, 0.68f), head.At(0.23f, -0.4f, 1.02f));
        head.Skull.Add(new Tube(socket, 0.04f, lip, 0.034f).BothSides(), 0.03f);
        Section[] tusk =
        [
            new(lip.Towards(socket, 0.2f), 0.026f), new(lip + new Vector3(0.015f, -0.09f, 0.055f), 0.025f),
            new(lip + new Vector3(0.03f, -0.15f, 0.15f), 0.02f), new(lip + new Vector3(0.015f, -0.15f, 0.27f), 0.003f),
        ];
        head.Skull.AddBoth(Piece.Strand(tusk, sides: 10, rings: 12).Coloured(0xD8C8A4, 0xF4EEDC));
    }

    private static Painter Coat(uint colour) => spot =>
        Hide(Color.Hex(colour).With(0x8C7C68, 0.5f * spot.Below(0.25f, 0.1f)), spot, 0.025f, (0.19f, 0.56f)).With(0x242020, spot.On("tassel"));

    /// <summary>
    /// Thick grey skin, darkened in its folds as they follow the form: close rings round the legs, deepest at the wrist and the
    /// elbow, and round the trunk; long creases that sag down the barrel; and only a faint, fine net elsewhere.
    /// </summary>
    /// <param name="size">The spacing of the rings on the legs.</param>
    /// <param name="joints">The heights of the lower and the upper joint of the legs.</param>
    public static Color Hide(Color colour, Spot spot, float size, (float Low, float High) joints)
    {
        var at = spot.Folded;
        var (limb, trunk) = (spot.On("foreleg") + spot.On("hindLeg"), spot.On("proboscis"));
        var broken = Ease.Step(-0.45f, 0.15f, Grain.Smooth(at / (1.6f * size) + new Vector3(7)));
        var (rings, sags) = (0f, 0f);
        if (limb + trunk > 0.01f)
        {
            var wobble = 0.45f * Grain.Smooth(at / (3 * size));
            var bends = 0.45f + 0.55f * MathF.Max(Ease.Band(at.Y - joints.Low, 2.2f * size), Ease.Band(at.Y - joints.High, 3 * size));
            rings = broken * (limb * bends * Crease(at.Y / size + wobble, 0.15f) * Ease.Step(joints.High + 4 * size, joints.High, at.Y)
                + trunk * Crease(spot.Along * 0.62f / size + wobble, 0.15f));
        }

        if (limb + trunk < 0.99f && spot.Position.Y > 0.2f)
        {
            var (nearest, next, _) = Grain.Cells(at * new Vector3(1, 0.3f, 1) / (2.4f * size));
            sags = (1 - limb - trunk) * broken * Ease.Step(0.1f, 0, next - nearest) * Ease.Step(0.2f, 0.4f, spot.Position.Y);
        }

        var (fine, finer, _) = Grain.Cells(at * new Vector3(0.6f, 1.5f, 0.7f) / (0.6f * size));
        return colour * (1 - 0.26f * rings - 0.08f * sags - 0.05f * Ease.Step(0.14f, 0, finer - fine)
            + 0.07f * Grain.Rough(spot.Position / (5 * size)) + 0.08f * spot.Topside());

        static float Crease(float phase, float width) => Ease.Step(width, 0, MathF.Abs(phase - MathF.Round(phase)));
    }
}
