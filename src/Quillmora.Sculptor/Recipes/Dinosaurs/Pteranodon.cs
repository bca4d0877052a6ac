using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A small body between vast skin wings, each held out on one finger, with a toothless spear of a beak and a long crest behind it.</summary>
public sealed class Pteranodon() : Recipe("pteranodonqx")
{
    private static readonly SaurianSkull Skull = new(
        100, 12, (0, 5, -4, -6.5f, 4.6f), (7, 8, -4.5f, -9, 6.2f), (18, 8, -4, -9.5f, 5.6f), (36, 4.5f, -4, -8.6f, 4), (60, 1.4f, -3.8f, -7, 2.8f),
        (85, -0.4f, -3, -5.2f, 1.7f), (100, -0.9f, -2.3f, -3.9f, 1))
    {
        Eye = (14, 2.6f, 1.9f),
        Nostril = (32, 0.6f, 1.2f),
        Corner = 20,
        Teeth = (0, 0),
        Gaunt = 0,
    };

    public override void Sculpt(Maquette figure)
    {
        var trunk = figure.Part("trunk", null, 0, At(0, 62, 0), At(0, 72, 24), At(0, 80, 50));
        Section[] body = [new(At(0, 60, -9), 0.045f), new(At(0, 62, 2), 0.085f), new(At(0, 67, 20), 0.11f, 0.125f), new(At(0, 72, 38), 0.135f, 0.16f), new(At(0, 79, 56), 0.08f)];
        trunk.Add(new Loft(body));
        var tail = figure.Part("tail", trunk, 0.03f, At(0, 61, -6), At(0, 60, -24)).Add(new Tube(At(0, 61, -6), 0.035f, At(0, 60, -24), 0.01f));
        Section[] throat = [new(trunk.Tip, 0.085f, 0.095f), new(At(0, 88, 67), 0.06f, 0.07f), new(At(0, 103, 78), 0.05f, 0.06f), new(At(0, 114, 90), 0.046f, 0.058f)];
        var neck = figure.Part("neck", trunk, 0.05f, [.. throat.Select(section => section.At)]).Add(new Tube(throat));
        (tail.Rooted, neck.Rooted) = (true, true);
        var head = new SaurianHead(figure, neck, Skull);
        Section[] crest = [new(head.At(0, 4, 24), 0.022f, 0.04f), new(head.At(0, 10, 2), 0.02f, 0.075f), new(head.At(0, 21, -26), 0.014f, 0.048f), new(head.At(0, 29, -48), 0.01f, 0.016f)];
        head.AddCrest(new Loft(crest), 3);

        var (leg, toes) = SculptLeg(figure, trunk);
        var (wing, flaps) = SculptWing(figure, trunk);
        figure.Rig.Spread(trunk, "pelvis", "low spine1", "low spine0", "root", "spine0", "spine1", "spine2").Spread(neck, Rig.Numbered("neck#", 0, 6))
            .Spread(tail, "tail0", "tail1").Bind(head.Skull, "head").Bind(head.Jaw, "jaw0").Spread(head.Tongue, Rig.Numbered("tongue#", 0, 2))
            .Bind(head.Eye, DinosaurRig.Sided("eye"));
        figure.Cell = 0.008f;
        figure.Roles = skeleton => new Roles(BodyPlan.Biped, skeleton.Joints)
        {
            Spine = skeleton.Of(trunk, 0.1f),
            Neck = skeleton.Of(neck),
            Head = skeleton.First(head.Skull),
            Jaw = skeleton.First(head.Jaw),
            Tongue = skeleton.Of(head.Tongue),
            Tail = skeleton.Of(tail),
            Limbs = [.. skeleton.Limbs(LimbKind.HindLeg, leg, 0, toes), .. skeleton.Limbs(LimbKind.Wing, wing, 0, flaps)],
        };
        figure.Dress(head, [.. new[] { Hides.Brown with { Display = 0xC43A28 }, Hides.Grey with { Display = 0x2E64A8 }, Hides.Dark with { Display = 0xE0A830 } }.Select(Paint)]);

        Painter Paint(Scales hide) => spot => Color.Hex(hide.Flank).With(hide.Back, 0.7f * spot.Topside(0.2f) * (1 - spot.On("membrane")))
            .With(hide.Belly, spot.Underside() * (1 - 0.5f * spot.On("membrane")))
            .With(hide.Back, spot.On("membrane") * (0.25f * spot.Stripes((spot.Folded.X + 0.8f * spot.Position.Z) * 9, 0.2f) + 0.7f * Ease.Step(1.7f, 2.6f, spot.Folded.X)))
            .With(0xD8BC7C, (spot.On("head") + spot.On("jaw")) * Ease.Step(20, 36, head.Local(spot.Position).Z))
            .With(hide.Display, spot.On("display")).Furred(spot, 0.012f);
    }

    private static Vector3 At(float x, float y, float z) => Saurian.Point(x, y, z);

    private static (Part Leg, Part[] Toes) SculptLeg(Maquette figure, Part trunk)
    {
        var leg = figure.Pair("hindLeg", trunk, 0.03f, At(7, 60, 0), At(15, 38, 12), At(14, 5, -2), At(14, 0, 10));
        leg.Rooted = true;
        leg.Add(new Tube([new(leg[0], 0.045f, 0.06f), new(leg.At(0.4f), 0.04f, 0.055f), new(leg[1], 0.028f)]))
            .Add(new Tube([new(leg[1], 0.028f), new(leg.At(1.3f), 0.027f, 0.032f), new(leg[2], 0.016f)]), 0.01f)
            .Add(new Tube([new(leg[2], 0.019f), new(At(14, 1.8f, 8), 0.032f, 0.014f)]), 0.01f);
        figure.Rig.Bind(leg, DinosaurRig.Sided("hips", "leg", "foot"));
        return (leg, [.. Enumerable.Range(0, 4).Select(i =>
            Digit(figure, leg, "toe", i, At(11.3f + 1.8f * i, 1.6f, 8), At(1.6f * (i - 1.5f), -0.5f, 9)))]);
    }

    private static Part Digit(Maquette figure, Part limb, string name, int index, Vector3 root, Vector3 reach)
    {
        var digit = figure.Pair(name, limb, 0, root, root + 0.5f * reach, root + reach, root + 1.4f * reach);
        figure.Rig.Bind(digit, DinosaurRig.Sided(Rig.Numbered(name + "#", 3 * index, 3 * index + 2)));
        return digit.Add(Piece.Strand([new(root - 0.2f * reach, 0.011f), new(digit[1], 0.009f), new(digit[2], 0.008f)]))
            .Add(SaurianBody.Claw(digit[2], Vector3.Normalize(reach), -Vector3.UnitY, 0.4f * reach.Length(), 0.008f, 0.3f));
    }

    private static (Part Wing, Part[] Flaps) SculptWing(Maquette figure, Part trunk)
    {
        var wing = figure.Pair(
            "wing", trunk, 0.06f, At(10, 79, 44), At(38, 80, 34), At(76, 81, 54), At(122, 82, 62), At(162, 82, 57), At(198, 82, 47), At(228, 82, 33), At(250, 82, 18),
            At(266, 82, 2));
        (wing.Rooted, wing.Hinge) = (true, Vector3.UnitY);
        wing.Add(new Tube([new(wing[0], 0.085f, 0.07f), new(wing.At(0.5f), 0.062f, 0.05f), new(wing[1], 0.04f)], Vector3.UnitZ))
            .Add(new Tube([new(wing[1], 0.04f), new(wing.At(1.3f), 0.05f, 0.038f), new(wing[2], 0.026f)], Vector3.UnitZ), 0.015f)
            .Add(new Tube([new(wing[2], 0.032f), new(wing.At(2.5f), 0.021f), new(wing[3], 0.027f)], Vector3.UnitZ), 0.01f)
            .Add(Piece.Strand([.. wing.Stations.Skip(3).Select((at, i) => new Section(at, 0.022f - 0.0036f * i))], Vector3.UnitY, 8, 21));
        figure.Rig.Bind(wing, DinosaurRig.Sided(Rig.Numbered("wing#", 0, 7)));
        for (var i = 0; i < 3; i++)
        {
            Digit(figure, wing, "finger", i, wing.At(2.9f + 0.04f * i), At(4.5f * (i - 1), -1, 11));
        }

        // One point of the trailing edge for each station, from the thigh to the tip.
        Vector3[] edge = [At(7, 64, -4), At(36, 72, -10), At(76, 78, -2), At(120, 80, 5), At(158, 81, 7), At(192, 81, 6), At(222, 82, 4), At(246, 82, 2), wing.Tip - At(0, 0, 1)];
        var fore = Piece.Sheet((u, v) => wing.At(2 * u).Towards(At(7, 81, 53).Towards(wing[2] + At(0, 0, 1), u), v), 0.003f, 9, 3);
        wing.Add(Piece.Sheet(Membrane, 0.003f, 49, 9) with { Tag = "membrane" }).Add(fore with { Tag = "membrane" });
        var flaps = new Part[4];
        for (var i = 0; i < flaps.Length; i++)
        {
            var (root, tip) = (Membrane((i + 0.9f) / 8, 0.3f), Membrane((i + 0.9f) / 8, 1));
            flaps[i] = figure.Pair("flap", wing, 0, root, tip);
            figure.Rig.Bind(flaps[i], DinosaurRig.Sided($"membrane{i}"));
            figure.Sway(flaps[i], 0, spot => spot.On("membrane") * Ease.Bump(spot.Position, tip, new(0.4f, 1, 1.2f * (root.Z - tip.Z))));
        }

        return (wing, flaps);

        Vector3 Membrane(float u, float v) => wing.At(8 * u).Towards(Curves.Through(edge, u), v) + At(0, 12 * (1 - u) * v * (1 - v), 0);
    }
}
