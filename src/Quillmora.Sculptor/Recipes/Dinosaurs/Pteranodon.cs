using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A small body between vast skin wings, each held out on one finger, with a toothless spear of a beak and a long crest behind it.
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
        Gaunt = 0.25f,
    };

    public override void Sculpt(Maquette figure)
    {
        var trunk = SculptTrunk(figure);
        var tail = figure.Part("tail", trunk, 0.04f, At(0, 67, -6), At(0, 66, -24))
            .Add(new Tube(At(0, 67, -6), 0.04f, At(0, 66, -24), 0.012f));
        Section[] throat =
            [new(trunk.Tip, 0.1f, 0.115f), new(At(0, 86, 68), 0.072f, 0.09f), new(At(0, 100, 80), 0.06f, 0.078f),
                new(At(0, 112, 91), 0.052f, 0.072f)];
        var neck = figure.Part("neck", trunk, 0.07f, [.. throat.Select(section => section.At)])
            .Add(new Tube(throat).Embossed(0.004f, Down));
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
        var (wing, flaps) = SculptWing(figure, trunk);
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
                * (0.25f * spot.Stripes((spot.Folded.X + 0.8f * spot.Position.Z) * 9, 0.2f) + 0.7f * Ease.Step(1.7f, 2.6f, spot.Folded.X)))
            .With(0xD8BC7C, (spot.On("head") + spot.On("jaw")) * Ease.Step(20, 36, head.Local(spot.Position).Z))
            .With(hide.Display, spot.On("display")).Furred(spot, 0.012f);
    }

    private static Vector3 At(float x, float y, float z) => Saurian.Point(x, y, z);

    /// <summary>Short fur that lies backwards.</summary>
    private static float Down(Vector3 point) => Grain.Lumps(point * new Vector3(36, 30, 11));

    /// <summary>A short, deep chest that is nearly all flight muscle, over narrow hips.</summary>
    private static Part SculptTrunk(Maquette figure)
    {
        Section[] slices =
        [
            Section.Slice(-0.1f, 0.72f, 0.61f, 0.05f), Section.Slice(0.02f, 0.77f, 0.56f, 0.09f), Section.Slice(0.2f, 0.83f, 0.54f, 0.115f),
            Section.Slice(0.4f, 0.89f, 0.54f, 0.145f, 0.2f), Section.Slice(0.6f, 0.89f, 0.68f, 0.1f),
        ];
        var breast = Ovoid.Between(At(4, 59, 28), At(15, 77, 55), 0.075f, 0.1f);
        var shoulder = Ovoid.Between(At(5, 82, 22), At(13, 84, 56), 0.06f, 0.05f);
        return figure.Part("trunk", null, 0, At(0, 68, 0), At(0, 75, 24), At(0, 79, 50))
            .Add(new Loft(slices, Vector3.UnitZ).Embossed(0.004f, Down))
            .Add(breast.Embossed(0.004f, Down).BothSides(), 0.03f).Add(shoulder.BothSides(), 0.03f);
    }

    private static (Part Leg, Part[] Toes) SculptLeg(Maquette figure, Part trunk)
    {
        var leg = figure.Pair("hindLeg", trunk, 0.03f, At(7, 66, 0), At(15, 41, 13), At(14, 5, -2), At(14, 0, 10));
        leg.Rooted = true;
        leg.Add(new Tube([new(leg[0], 0.05f, 0.075f), new(leg.At(0.4f), 0.048f, 0.066f), new(leg[1], 0.029f)]))
            .Add(new Tube([new(leg[1], 0.028f), new(leg.At(1.3f), 0.031f, 0.04f), new(leg[2], 0.016f)]), 0.01f)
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
            "wing", trunk, 0.06f, At(10, 79, 44), At(38, 83, 31), At(75, 90, 54), At(120, 94, 66), At(160, 94, 60), At(195, 91, 47),
            At(224, 86, 30), At(245, 80, 12), At(259, 74, -7));
        (wing.Rooted, wing.Hinge) = (true, Vector3.UnitY);
        wing.Add(new Tube([new(wing[0], 0.095f, 0.08f), new(wing.At(0.45f), 0.08f, 0.062f), new(wing[1], 0.04f)], Vector3.UnitZ))
            .Add(new Tube([new(wing[1], 0.04f), new(wing.At(1.3f), 0.06f, 0.046f), new(wing[2], 0.026f)], Vector3.UnitZ), 0.015f)
            .Add(new Tube([new(wing[2], 0.032f), new(wing.At(2.5f), 0.021f), new(wing[3], 0.027f)], Vector3.UnitZ), 0.01f)
            .Add(Piece.Strand([.. wing.Stations.Skip(3).Select((at, i) => new Section(at, 0.027f - 0.0044f * i))], Vector3.UnitY, 8, 21));
        for (var i = 2; i < 7; i++)
        {
            wing.Add(Piece.Strand([new(wing.At(i - 0.16f), 0.01f), new(wing[i], 0.047f - 0.0052f * i), new(wing.At(i + 0.16f), 0.008f)],
                sides: 8));
        }

        figure.Rig.Bind(wing, DinosaurRig.Sided(Rig.Numbered("wing#", 0, 7)));
        for (var i = 0; i < 3; i++)
        {
            Digit(figure, wing, "finger", i, wing.At(2.9f + 0.04f * i), At(5 * (i - 1), -1.5f, 13));
        }

        // One point of the trailing edge for each station, from the thigh to the tip.
        Vector3[] edge = [At(6, 69, -8), At(34, 70, -10), At(72, 76, 4), At(116, 82, 15), At(154, 85, 18), At(188, 85, 15), At(217, 82, 9),
            At(240, 78, 1), wing.Tip - At(0, 0, 1)];
        var fore = Piece.Sheet((u, v) => wing.At(2 * u).Towards(At(5, 81, 58).Towards(wing[2] + At(0, 0, 1), u), v), 0.003f, 9, 3);
        wing.Add(Piece.Sheet(Membrane, 0.003f, 97, 8) with { Tag = "membrane" }).Add(fore with { Tag = "membrane" });

        // Beside the flank the skin stays with the body, however the arm swings.
        var (spans, leads) = (wing.Stations.Select(at => at.X).ToArray(), wing.Stations.Select(at => at.Z).ToArray());
        foreach (var station in new[] { 1, 0 })
        {
            figure.Sway(wing, station, spot =>
                -spot.On("membrane") * Ease.Step(0, 0.75f, Behind(spot.Position)) * Ease.Step(0.75f, 0.25f, spot.Position.X));
        }

        // Each flap holds a panel of the skin, the more firmly the further behind the bone, so that it can also draw the panel in.
        (float Station, float From, float To)[] panels = [(1.6f, 0.4f, 0.66f), (2.8f, 0.66f, 1.14f), (4.7f, 1.14f, 1.8f), (7.2f, 1.8f, 3)];
        var flaps = panels.Select((panel, i) =>
        {
            var root = Membrane(panel.Station / 8, 0.06f);
            var flap = figure.Pair("flap", wing, 0, root, root - At(0, 10, 55));
            figure.Rig.Bind(flap, DinosaurRig.Sided($"membrane{i}"));
            figure.Sway(flap, 0, spot => spot.On("membrane") * Behind(spot.Position)
                * Ease.Step(-0.1f, 0.1f, spot.Position.X - panel.From) * Ease.Step(0.2f, 0, spot.Position.X - panel.To));
            return flap;
        }).ToArray();
        return (wing, flaps);

        float Behind(Vector3 point) => Math.Clamp((Curves.Profile(spans, leads, point.X) - point.Z) / 0.55f, 0, 1);

        // The skin is cambered, and ribbed by the fibres that stiffen it.
        Vector3 Membrane(float u, float v) => wing.At(8 * u).Towards(Curves.Through(edge, u), v)
            + At(0, (1 - u) * v * (26 * (1 - v) + 0.9f * MathF.Cos(MathF.Tau * 24 * u)), 0);
    }
}
