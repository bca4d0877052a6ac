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
        new Torso(Length: 1.1f, Depth: 0.57f, Width: 0.55f) { Croup = 0.97f, Sway = 0.03f, Tuck = 0, Paunch = 0.045f, Definition = 0.3f },
        new Legs(Foot.Pillar, Wrist: 0.19f, Hock: 0.17f, Bone: 0.135f, Forearm: 0.19f, FootWidth: 0.17f) { Angulation = 0.3f, Horn = 0xB8AC98 },
        new Neck(Length: 0.27f, Rise: 14, Depth: 0.42f, Width: 0.34f),
        new Head(Length: 0.44f, Pitch: 42, Width: 0.76f, Depth: 0.85f, Muzzle: 0.36f, MuzzleWidth: 0.4f, MuzzleDepth: 0.6f)
        {
            Stop = 0.02f,
            Slope = 0.1f,
            Gape = 0.3f,
            Nose = Nose.None,
            Eyes = new Eyes(Size: 0.075f, Splay: 62, Iris: 0x4A2A12) { Drop = 0.27f },
        },
        new Ears(Length: 0.03f, Width: 0.03f, Splay: 80),
        new Tail(Length: 0.52f, Carriage: -72, Curl: -18, 0.06f, 0.035f, 0.026f, 0.022f))
    {
        Style = Style.Heavy,
    };

    private static Mammal Young => Adult with
    {
        Torso = Adult.Torso with { Length = 1, Depth = 0.54f, Width = 0.52f, Croup = 0.99f, Sway = -0.04f, Paunch = 0.02f, Definition = 0.1f },
        Head = Adult.Head with { Length = 0.47f, Width = 0.8f, MuzzleWidth = 0.33f, MuzzleDepth = 0.52f, Stop = 0.08f, Eyes = Adult.Head.Eyes with { Size = 0.1f } },
        Tail = Adult.Tail with { Length = 0.42f },
    };

    public override void Sculpt(Maquette figure)
    {
        var isCalf = figure.Slug == Calf;
        var body = (isCalf ? Young : Adult).Sculpt(figure);
        var head = body.Head;
        var trunk = AddTrunk(figure, head, isCalf ? 0.52f : 0.68f, isCalf ? 0.066f : 0.085f);
        var ear = AddEars(figure, head, isCalf ? 0.88f : 1);
        figure.Fill = isCalf ? 0.75f : 1;
        figure.Rig.BindNumbered(body).Spread(body.Trunk, ["hiResHips", .. Rig.Numbered("hiResSpine#", 2, 5)])
            .Spread(trunk, Rig.Numbered("proboscis##", 1, 9)).Bind(ear, "{Left|Rright}Ear01", "{Left|Rright}Ear02");
        figure.Roles = skeleton => body.Roles(skeleton) with { Trunk = skeleton.Of(trunk), Ears = skeleton.Both(ear) };
        body.AddBrush(from: 7.2f, count: 9, length: 0.09f, width: 0.022f);
        if (!isCalf)
        {
            AddTusks(head);
        }

        figure.Coat("0", Coat(isCalf ? 0x8A837Eu : 0x7E7872), 0.15f);
        figure.Coat("2", Coat(0x9A6E50), 0.1f);
    }

    private static Part AddTrunk(Maquette figure, MammalHead head, float length, float girth)
    {
        List<Vector3> path = [head.At(0, -0.3f, 0.85f)];
        for (var i = 0; i < 9; i++)
        {
            var fall = Curves.Profile(i / 8f, 55, 80, 92, 92, 50);
            path.Add(path[^1] + Rotations.Euler(fall, 0, 0).Rotate(Vector3.UnitZ) * length / 9);
        }

        var trunk = figure.Part("proboscis", head.Skull, 0.05f, path);
        trunk.Rooted = true;
        var tube = new Tube([.. path.Select((at, i) => new Section(at, girth * Curves.Profile(i / 9f, 1.1f, 0.78f, 0.58f, 0.44f, 0.36f)))]);
        var nostril = new Ovoid(trunk.Tip + (trunk.Tip - path[^2]).Normalized() * 0.36f * girth, 0.22f * girth);
        return trunk.Add(tube.Embossed(0.0016f, p => MathF.Sin(p.Y * 170))).Carve(nostril, 0.005f);
    }

    /// <summary>A fan from the side of the skull, widest above and drawn down to a lobe.</summary>
    private static Part AddEars(Maquette figure, MammalHead head, float size)
    {
        var root = head.Skull.Surface(head.At(0, -0.36f, 0.26f), Vector3.UnitX) - new Vector3(0.025f, 0, 0);
        var outwards = new Vector3(0.66f, 0, -0.75f);
        var ear = figure.Pair("flap", head.Skull, 0.03f, root, root + outwards * 0.15f * size, root + outwards * 0.33f * size);
        ear.Hinge = Vector3.UnitY;
        return ear.Add(Piece.Sheet(Fan, 0.006f, 9, 22));

        Vector3 Fan(float u, float v)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(12, 182, v)));
            var reach = u * size * Curves.Profile(v, 0.07f, 0.22f, 0.31f, 0.32f, 0.28f, 0.29f, 0.31f, 0.12f);
            var ripple = 0.014f * u * u * MathF.Sin(19 * v) + 0.04f * MathF.Sin(2.6f * u);
            return root + new Vector3(0, 0.08f - 0.17f * v + cos * reach, 0) + outwards * sin * reach + new Vector3(0.75f, 0, 0.66f) * ripple;
        }
    }

    private static void AddTusks(MammalHead head)
    {
        var (socket, lip) = (head.At(0.2f, -0.4f, 0.68f), head.At(0.21f, -0.5f, 1.02f));
        head.Skull.Add(new Tube(socket, 0.04f, lip, 0.031f).BothSides(), 0.03f);
        Section[] tusk =
        [
            new(lip.Towards(socket, 0.2f), 0.023f), new(lip + new Vector3(0.015f, -0.09f, 0.07f), 0.022f),
            new(lip + new Vector3(0.025f, -0.13f, 0.18f), 0.017f), new(lip + new Vector3(0.01f, -0.11f, 0.29f), 0.003f),
        ];
        head.Skull.AddBoth(Piece.Strand(tusk, sides: 10, rings: 12).Coloured(0xD8C8A4, 0xF4EEDC));
    }

    private static Painter Coat(uint colour) => spot =>
        Color.Hex(colour).With(0x8C7C68, 0.5f * spot.Below(0.25f, 0.1f)).Creased(spot, 0.025f).With(0x242020, spot.On("brush"));
}
