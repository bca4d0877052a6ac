using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class TurtleBody
{
    /// <summary>
    /// Overlapping horny scales down the front of the forearms, as a tortoise shuts its shell with: thick points, or with a
    /// <paramref name="breadth"/> flat plates that lie back over the row below. A <paramref name="scatter"/> breaks up the rows,
    /// shifting each scale by up to that share of the spacing and letting the largest stand along the outer edge, as an old
    /// animal's forearm is armoured.
    /// </summary>
    public void ArmForelegs(float length, Func<int, uint> colour, float breadth = 0, float scatter = 0)
    {
        for (var i = 0; i < 30; i++)
        {
            var (row, file) = (i / 5 + scatter * (Grain.Chance(i, 7) - 0.5f), i % 5 + i / 5 % 2 * 0.5f + scatter * (Grain.Chance(i, 8) - 0.5f));
            var way = Rotations.Euler(0, 31 * file - 42, 0).Rotate(Vector3.UnitZ);
            var root = Foreleg.Surface(Foreleg.At(2.05f + 0.19f * row), way);
            var size = length * (0.75f + 0.5f * Grain.Chance(i)) * (1 + scatter * (0.25f * file - 0.5f));
            if (breadth > 0)
            {
                AddPlate(Foreleg, root, 0.3f * way - Vector3.UnitY, Vector3.Cross(way, Vector3.UnitY), size, breadth, colour(i));
            }
            else
            {
                AddSpur(Foreleg, root, 0.42f * way - Vector3.UnitY, size, 0.016f, colour(i));
            }
        }
    }

    /// <summary>A flat horny scale that grows from the skin and lies back along it, reaching <paramref name="breadth"/> to either side.</summary>
    public static void AddPlate(Part part, Vector3 root, Vector3 way, Vector3 across, float length, float breadth, uint colour)
    {
        way = way.Normalized();
        Section[] sections = [new(root - 0.3f * length * way, 0.7f * breadth, 0.12f * breadth),
            new(root + 0.45f * length * way, breadth, 0.2f * breadth), new(root + length * way, 0.5f * breadth, 0.06f * breadth)];
        var plate = Piece.Strand(sections, across, sides: 8, rings: 5).Coloured(colour) with { Anchor = root };
        _ = part.Twin is null && root.X != 0 ? part.AddBoth(plate) : part.Add(plate);
    }

    /// <summary>A horny point that grows from the skin.</summary>
    public static void AddSpur(Part part, Vector3 root, Vector3 way, float length, float radius, uint colour)
    {
        way = way.Normalized();
        Section[] sections = [new(root - 0.5f * length * way, 0.7f * radius), new(root + 0.25f * length * way, radius),
            new(root + length * way, 0.1f * radius)];
        var spur = Piece.Strand(sections, sides: 5, rings: 4).Coloured(colour) with { Anchor = root };
        _ = part.Twin is null && root.X != 0 ? part.AddBoth(spur) : part.Add(spur);
    }

    private (Part Limb, IReadOnlyList<Part> Digits) SculptLimb(SaurianLimb limb, bool isFore)
    {
        if (limb.Foot == SaurianFoot.Flipper)
        {
            return (SculptFlipper(limb, isFore), []);
        }

        var (part, digits) = SprawledLimb.Sculpt(_figure, Trunk, limb, isFore);
        foreach (var (inner, outer) in digits.Zip(digits.Skip(1)))
        {
            var web = Piece.Sheet(
                (along, across) => inner.At(Reach(along, across)).Towards(outer.At(Reach(along, across)), across), 0.003f, 4, 4);
            inner.Add(web with { SlungTo = outer, Tag = "web" });
        }

        return (part, digits);

        // The web runs out nearly to the claws, with a shallow scallop between each two toes.
        static float Reach(float along, float across) => along * (2.85f - 1.3f * across * (1 - across));
    }

    /// <summary>
    /// A paddle whose bones run near its thick leading edge; a hind one is a short rudder with a rounded end. The limb's three breadths
    /// are its half-chords.
    /// </summary>
    private Part SculptFlipper(SaurianLimb limb, bool isFore)
    {
        var joints = limb.Points();
        var part = _figure.Pair(isFore ? "foreleg" : "hindLeg", Trunk, 0.035f, isFore ? [joints[0] with { X = 0.05f }, .. joints] : joints);
        (part.Rooted, part.Hinge) = (true, Vector3.UnitY);
        var (upper, lower, blade) = limb.Breadths;
        float[] chords = isFore
            ? [upper, upper, lower, blade, 0.9f * blade, 0.6f * blade, 0.1f * blade]
            : [upper, upper, lower, blade, 0.85f * blade, 0.4f * blade];
        Section[] sections =
        [
            .. Enumerable.Range(0, 9).Select(i => i / 8f).Select(t =>
                new Section(Curves.Through(joints, t), Curves.Profile(t, chords),
                    Curves.Profile(t, 0.9f * upper, 0.62f * upper, 0.021f, 0.013f, 0.008f))),
        ];
        part.Add(new Tube(sections, Vector3.Cross(Vector3.UnitY, joints[1] - joints[0])));

        // The bones of arm, wrist and fingers run in a thick, rounded leading edge that tapers to the tip.
        if (isFore)
        {
            Section[] bones =
            [
                .. Enumerable.Range(1, 8).Select(i => i / 8f).Select(t =>
                {
                    var (at, ahead) = (Curves.Through(joints, t), Curves.Through(joints, t + 0.02f) - Curves.Through(joints, t - 0.02f));
                    var forward = Vector3.Cross(ahead, Vector3.UnitY).Normalized();
                    var chord = Curves.Profile(t, chords);
                    var thickness = Curves.Profile(t, 0.7f * upper, 0.5f * upper, 0.028f, 0.02f, 0.008f);
                    return new Section(at + 0.5f * chord * forward, 0.4f * chord, thickness);
                }),
            ];
            part.Add(new Tube(bones, Vector3.Cross(Vector3.UnitY, joints[1] - joints[0])), 0.01f);
        }
        var edge = Vector3.Cross(Curves.Through(joints, 0.6f) - Curves.Through(joints, 0.5f), Vector3.UnitY).Normalized();
        AddSpur(part, part.Surface(Curves.Through(joints, 0.55f), edge), joints[^1] - joints[1] + 0.3f * edge, 0.025f, 0.007f, 0xD8CCA8);
        return part;
    }

    private void BindLimbs()
    {
        var rig = _figure.Rig;
        if (_build.Fore.Foot != SaurianFoot.Flipper)
        {
            rig.BindLegs(Foreleg, HindLeg);
            foreach (var (name, digits) in new[] { ("Finger", Fingers), ("Toe", Toes) })
            {
                foreach (var (i, digit) in digits.Index())
                {
                    rig.Bind(digit, $"{name}_{{L|R}}.{i}");
                }
            }

            return;
        }

        rig.Bind(Foreleg, null, "UpperArm_{L|R}", "Forearm_{L|R}", "Hand_{L|R}", "Finger_{L|R}.0")
            .Bind(HindLeg, "Calf_{L|R}", "Foot_{L|R}");
        BindTrailingEdge(Foreleg, 2.6f, 0.62f, "Forearm_{L|R}.001", "Hand_{L|R}.001", "Finger_{L|R}.002", "Finger_{L|R}.001");
        BindTrailingEdge(HindLeg, 0.9f, 0.4f, "Calf_{L|R}.001", "Foot_{L|R}.001", "Toe_{L|R}.3");
    }

    private void BindTrailingEdge(Part flipper, float first, float step, params string[] bones)
    {
        foreach (var (i, bone) in bones.Index())
        {
            var station = first + i * step;
            var back = Vector3.Cross(Vector3.UnitY, flipper.At(station + 0.1f) - flipper.At(station));
            var edge = flipper.At(station).Towards(flipper.Surface(flipper.At(station), back), 0.7f);
            _figure.Rig.Bind(_figure.Swell(flipper, edge, new(0.08f)), bone);
        }
    }
}
