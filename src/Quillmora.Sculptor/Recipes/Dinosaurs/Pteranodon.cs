using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A stout, furred body between vast skin wings, each held out on one finger, with a toothless spear of a beak and a long crest behind it.
/// </summary>
public sealed class Pteranodon() : Recipe("pteranodonqx")
{
    private static readonly SaurianSkull Skull = new(
        100, 12, (0, 5, -4, -6.5f, 4.6f), (7, 8, -4.5f, -10, 6.6f), (18, 8.5f, -4.4f, -11, 6), (36, 5.5f, -4.8f, -10.6f, 4.4f),
        (60, 2, -4.6f, -8.4f, 3),
        (85, 0.4f, -2.8f, -5.4f, 1.8f), (100, 0.6f, -1, -2.8f, 1.1f))
    {
        Eye = (14, 2.6f, 2.2f),
        Nostril = (32, 0.6f, 1.2f),
        Corner = 20,
        Teeth = (0, 0),
        Edged = true,
        Gaunt = 0.25f,
    };

    public override void Sculpt(Maquette figure)
    {
        var trunk = SculptTrunk(figure);
        var tail = figure.Part("tail", trunk, 0.04f, At(0, 67, -6), At(0, 66, -24))
            .Add(new Tube(At(0, 67, -6), 0.04f, At(0, 66, -24), 0.012f));
        Section[] throat =
            [new(trunk.Tip, 0.11f, 0.13f), new(At(0, 86, 68), 0.085f, 0.105f), new(At(0, 100, 80), 0.072f, 0.09f),
                new(At(0, 112, 91), 0.062f, 0.082f)];
        var neck = figure.Part("neck", trunk, 0.07f, [.. throat.Select(section => section.At)])
            .Add(new Tube(throat).Embossed(0.008f, Down));
        (tail.Rooted, neck.Rooted) = (true, true);
        var head = new SaurianHead(figure, neck, Skull);
        Section[] crest =
        [
            new(head.At(0, 3, 40), 0.016f, 0.025f), new(head.At(0, 7, 18), 0.022f, 0.06f), new(head.At(0, 12, -2), 0.02f, 0.085f),
            new(head.At(0, 22, -28), 0.015f, 0.06f), new(head.At(0, 27, -54), 0.012f, 0.022f),
        ];
        head.AddCrest(new Loft(crest), 3);
        head.Jaw.Add(head.Mass(new(0, -8.5f, 17), new(3.6f, 4.5f, 19), lean: 7), 0.03f);
        var (leg, toes) = SculptLeg(figure, trunk);
        var (wing, flaps) = SculptWing(figure, trunk, leg);
        figure.Rig.Spread(trunk, "pelvis", "low spine1", "low spine0", "root", "spine0", "spine1", "spine2")
            .Spread(neck, Rig.Numbered("neck#", 0, 6))
            .Spread(tail, "tail0", "tail1").Bind(head.Skull, "head").Bind(head.Jaw, "jaw0")
            .Spread(head.Tongue, Rig.Numbered("tongue#", 0, 2))
            .Bind(head.Eye, DinosaurRig.Sided("eye"));
        figure.Cell = 0.008f;
        figure.Roles = skeleton => new Roles(BodyPlan.Biped, skeleton.Joints)
        {
            Style = Style.Wheeling,
            Spine = skeleton.Of(trunk, 0.1f),
            Neck = skeleton.Of(neck),
            Head = skeleton.First(head.Skull),
            Jaw = skeleton.First(head.Jaw),
            Tongue = skeleton.Of(head.Tongue),
            Tail = skeleton.Of(tail),
            Limbs = [.. skeleton.Limbs(LimbKind.HindLeg, leg, 0, toes), .. skeleton.Limbs(LimbKind.Wing, wing, 0, flaps)],
        };
        figure.Dress(head, [.. new[] { Hides.Brown with { Display = 0xC43A28 }, Hides.Grey with { Display = 0x2E64A8 },
            Hides.Dark with { Display = 0xE0A830 } }.Select(Paint)]);

        Painter Paint(Scales hide) => spot => Color.Hex(hide.Flank).With(hide.Back, 0.7f * spot.Topside(0.2f) * (1 - spot.On("membrane")))
            .With(hide.Belly, spot.Underside() * (1 - 0.5f * spot.On("membrane")))
            .With(hide.Back, spot.On("membrane")
                * (0.35f * spot.Stripes((spot.Folded.X + 0.8f * spot.Position.Z) * 12, 0.15f) + 0.7f * Ease.Step(1.7f, 2.6f, spot.Folded.X)))
            .With(0xD8BC7C, (spot.On("head") + spot.On("jaw")) * Ease.Step(20, 36, head.Local(spot.Position).Z))
            .With(hide.Display, spot.On("display") * Ease.Step(4, 22, head.Local(spot.Position).Y)).Furred(spot, 0.01f, 0.22f * Furry(spot));
    }

    /// <summary>Half the thickness of the wing's skin, which is thinner than any of its bones.</summary>
    private const float Skin = 0.0018f;

    private static Vector3 At(float x, float y, float z) => Saurian.Point(x, y, z);

    /// <summary>How far a spot is covered in fur, which leaves the wings, the crest and the head bare.</summary>
    private static float Furry(Spot spot) => MathF.Max(1 - spot.On("membrane") - spot.On("display") - spot.On("head") - spot.On("jaw"), 0);

    /// <summary>Short fur that lies backwards.</summary>
    private static float Down(Vector3 point) => Grain.Lumps(point * new Vector3(48, 40, 14));

    /// <summary>A short, deep chest that is nearly all flight muscle, over narrow hips.</summary>
    private static Part SculptTrunk(Maquette figure)
    {
        Section[] slices =
        [
            Section.Slice(-0.1f, 0.73f, 0.6f, 0.06f), Section.Slice(0.02f, 0.79f, 0.52f, 0.12f), Section.Slice(0.2f, 0.87f, 0.46f, 0.155f),
            Section.Slice(0.4f, 0.93f, 0.45f, 0.185f, 0.2f), Section.Slice(0.6f, 0.91f, 0.62f, 0.13f),
        ];
        var breast = Ovoid.Between(At(4, 51, 26), At(17, 76, 56), 0.11f, 0.14f);
        var shoulder = Ovoid.Between(At(5, 83, 20), At(14, 86, 56), 0.075f, 0.06f);
        return figure.Part("trunk", null, 0, At(0, 68, 0), At(0, 75, 24), At(0, 79, 50))
            .Add(new Loft(slices, Vector3.UnitZ).Embossed(0.009f, Down))
            .Add(breast.Embossed(0.009f, Down).BothSides(), 0.03f).Add(shoulder.BothSides(), 0.03f);
    }

    private static (Part Leg, Part[] Toes) SculptLeg(Maquette figure, Part trunk)
    {
        var leg = figure.Pair("hindLeg", trunk, 0.03f, At(7, 66, 0), At(19, 40, 6), At(14, 5, -10), At(14, 0, 2));
        leg.Rooted = true;
        leg.Add(new Tube([new(leg[0], 0.072f, 0.096f), new(leg.At(0.4f), 0.064f, 0.084f), new(leg[1], 0.036f)]))
            .Add(new Tube([new(leg[1], 0.035f), new(leg.At(1.3f), 0.042f, 0.052f), new(leg[2], 0.02f)]), 0.01f)
            .Add(new Tube([new(leg[2], 0.019f), new(At(14, 1.8f, 0), 0.032f, 0.014f)]), 0.01f);
        figure.Rig.Bind(leg, DinosaurRig.Sided("hips", "leg", "foot"));
        return (leg, [.. Enumerable.Range(0, 4).Select(i =>
            Digit(figure, leg, "toe", i, At(11.8f + 1.5f * i, 1.6f, 0), At(0.9f * (i - 1.5f), -0.5f, 6.5f)))]);
    }

    private static Part Digit(Maquette figure, Part limb, string name, int index, Vector3 root, Vector3 reach)
    {
        var digit = figure.Pair(name, limb, 0, root, root + 0.5f * reach, root + reach, root + 1.4f * reach);
        figure.Rig.Bind(digit, DinosaurRig.Sided(Rig.Numbered(name + "#", 3 * index, 3 * index + 2)));
        return digit.Add(Piece.Strand([new(root - 0.2f * reach, 0.011f), new(digit[1], 0.009f), new(digit[2], 0.008f)]))
            .Add(SaurianBody.Claw(digit[2], Vector3.Normalize(reach), -Vector3.UnitY, 0.4f * reach.Length(), 0.008f, 0.3f));
    }

    /// <summary>The half-breadth of the wing finger at its n-th joint from the knuckle.</summary>
    private static float Finger(int joint) => 0.025f - 0.0042f * joint;

    private static (Part Wing, Part[] Flaps) SculptWing(Maquette figure, Part trunk, Part leg)
    {
        var wing = figure.Pair(
            "wing", trunk, 0.06f, At(10, 79, 44), At(38, 84, 29), At(72, 93, 58), At(116, 99, 74), At(160, 98, 63), At(197, 93, 44),
            At(226, 87, 21), At(246, 81, -3), At(259, 75, -29));
        (wing.Rooted, wing.Hinge) = (true, Vector3.UnitY);
        wing.Add(new Tube([new(wing[0], 0.095f, 0.08f), new(wing.At(0.45f), 0.08f, 0.062f), new(wing[1], 0.04f)], Vector3.UnitZ))
            .Add(new Tube([new(wing[1], 0.04f), new(wing.At(1.3f), 0.068f, 0.052f), new(wing[2], 0.03f)], Vector3.UnitZ), 0.015f)
            .Add(new Tube([new(wing[2], 0.038f), new(wing.At(2.5f), 0.026f), new(wing[3], 0.033f)], Vector3.UnitZ), 0.01f)
            .Add(Piece.Strand([.. wing.Stations.Skip(3).Select((at, i) => new Section(at, Finger(i)))], Vector3.UnitY, 8, 21));
        // The wrist stands out as a knob, and each joint of the wing finger as a knuckle a little thicker than the bone.
        for (var i = 2; i < 7; i++)
        {
            var knuckle = i == 2 ? 0.043f : 1.5f * Finger(i - 3);
            wing.Add(Piece.Strand([new(wing.At(i - 0.16f), 0.01f), new(wing[i], knuckle), new(wing.At(i + 0.16f), 0.008f)], sides: 8));
        }

        // The pteroid, a slender rod from the wrist towards the neck, holds out the leading edge of the forewing.
        wing.Add(Piece.Strand([new(wing[2], 0.012f), new(wing[2].Towards(At(40, 91, 64), 0.5f), 0.009f),
            new(wing[2].Towards(At(40, 91, 64), 0.75f), 0.004f)], sides: 6));

        figure.Rig.Bind(wing, DinosaurRig.Sided(Rig.Numbered("wing#", 0, 7)));
        for (var i = 0; i < 3; i++)
        {
            Digit(figure, wing, "finger", i, wing.At(2.88f + 0.04f * i), At(4 * i - 10.5f, -1.5f, 12));
        }

        wing.Add(Piece.Sheet(ForeMembrane, Skin, 9, 4) with { Tag = "membrane", Ties = ForeTies });
        return (wing, AddMembrane(figure, trunk, wing, leg));

        // A small sail fills the crook of the arm, from the root of the neck to the wrist.
        Vector3 ForeMembrane(float u, float v) =>
            wing.At(2 * u).Towards(Curves.Through([At(4, 84, 66), At(40, 91, 64), wing[2] + At(0, 0, 4)], u), v);

        Tie[] ForeTies(float u, float v) =>
            [new(wing, wing.At(2 * u), 1 - v), new(trunk, trunk.Tip, v * (1 - u)), new(wing, wing[2], v * u)];
    }

    /// <summary>The skin from the wing's tip to the shin. Returns the flaps, each of which holds a panel and can draw it in.</summary>
    private static Part[] AddMembrane(Maquette figure, Part trunk, Part wing, Part leg)
    {
        Vector3[] edge =
        [
            leg.At(2.1f), At(40, 50, -8), At(74, 69, -4), At(114, 78, 3), At(154, 82, 8), At(190, 83, 7), At(220, 81, -1), At(243, 78, -14),
            wing.Tip - At(0, 0, 1),
        ];
        Vector3[] flank = [wing[0], At(7, 77, 26), At(5, 73, 9), At(8, 61, 1), leg.At(2.1f)];
        float[] stations = [1.8f, 2.7f, 3.6f, 5.5f];
        var flaps = stations.Select((station, i) =>
        {
            var root = Membrane(station / 8, 0.5f);
            var flap = figure.Pair("flap", wing, 0, root, root + Membrane(station / 8, 1) - wing.At(station));
            figure.Rig.Bind(flap, DinosaurRig.Sided($"membrane{i}"));
            return flap;
        }).ToArray();
        wing.Add(Piece.Sheet(Membrane, Skin, 65, 12) with { Tag = "membrane", Ties = Ties });
        return flaps;

        // The skin leaves the flank, the thigh and the shin, and bellies upwards between the bones and its free edge, which sags a
        // little between the wing's tip and the leg.
        Vector3 Membrane(float u, float v) => wing.At(8 * u).Towards(Curves.Through(edge, u), v)
            + (Curves.Through(flank, v) - wing[0].Towards(leg.At(2.1f), v)) * Ease.Step(0.3f, 0, u)
            + At(0, 64 * Ease.Step(0, 0.25f, u) * (1 - u) * v * (1 - v) - 9 * v * v * v * MathF.Sin(MathF.PI * u), 0);

        // What the body does not hold is shared between the bone ahead and the flaps, by how far behind the bone it lies.
        Tie[] Ties(float u, float v)
        {
            var (station, lead) = (8 * u, wing.At(8 * u));
            var held = float.Lerp(Ease.Step(1, 0, station), Math.Max(1 - station / 2.4f, 0), Ease.Step(0, 0.8f, v));
            var (onLeg, behind) = (Ease.Step(0.5f, 0.85f, v), Vector3.Distance(lead, Membrane(u, v)));
            float[] beyond = [1, Ease.Step(1.6f, 2.4f, station), Ease.Step(2.7f, 3.3f, station), Ease.Step(4, 6, station), 0];
            Tie[] drawn = [.. flaps.Select((flap, i) => new Tie(
                flap, flap[0], (1 - held) * Math.Min(behind / Vector3.Distance(flap[0], flap.Tip), 1) * (beyond[i] - beyond[i + 1])))];
            return
            [
                new(trunk, trunk.At(1), held * (1 - onLeg)), new(leg, leg.At(2), held * onLeg),
                new(wing, lead, 1 - held - drawn.Sum(tie => tie.Share)), .. drawn,
            ];
        }
    }
}
