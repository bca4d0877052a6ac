using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Sculpted straight, with its hood spread. Its bones run from the head to the tail, so the head carries all the rest.</summary>
public sealed class KingCobra() : Recipe("snakecobraxz")
{
    private const float Length = 4;
    private const int Vertebrae = 52;

    /// <summary>The distance behind the head, and the half-width and half-depth there.</summary>
    private static readonly (float Behind, float Width, float Depth)[] Outline =
    [
        (-0.03f, 0.046f, 0.04f), (0.05f, 0.05f, 0.042f), (0.3f, 0.058f, 0.044f), (0.7f, 0.06f, 0.054f), (1.3f, 0.072f, 0.066f),
        (2.2f, 0.073f, 0.067f), (3, 0.054f, 0.05f), (3.5f, 0.029f, 0.028f), (Length, 0.007f, 0.007f),
    ];

    private static readonly SaurianSkull Skull = new(
        21, 0, (0, 17, -4, -19, 22), (22, 21, -3, -22, 31), (48, 20, -7, -20, 28), (72, 16, -7, -17.5f, 22), (90, 10, -7, -15, 16),
        (100, 4, -7, -12, 9))
    {
        Eye = (69, 6.5f, 6.4f),
        Iris = 0x8A6020,
        Pupil = 1,
        Stare = 0.8f,
        Nostril = (91, 2, 2),
        Corner = 24,
        Teeth = (0, 0),
        Gaunt = 0,
        ForkedTongue = 0x30202A,
    };

    public override void Sculpt(Maquette figure)
    {
        var nape = figure.Part("nape", null, 0, Spine(0.05f), Spine(0));
        var head = new SaurianHead(figure, nape, Skull);
        var shares = Enumerable.Range(0, Vertebrae + 1).Select(i => (float)i / Vertebrae);
        var body = figure.Part("body", head.Skull, 0.02f, [.. shares.Select(t => Spine(0.03f + (Length - 0.03f) * t * (0.6f + 0.4f * t)))]);
        body.Add(new Loft([.. Outline.Select(s => new Section(Spine(s.Behind), s.Width, s.Depth, -0.14f, 0.15f))], Vector3.UnitZ));
        body.Add(Hood(), 0.035f).Rooted = true;
        head.Skull.AddBoth(Piece.Spike(head.At(10, -4, 84), head.At(9, -16, 77), 1.9f * head.Unit, head.Way(0, 0, 1.5f) * head.Unit).Coloured(0xF4EEDC));
        (head.Eye.Twin!.Row, head.Eye.Row, head.Tongue.Row) = (1, 2, 3);
        (figure.Cell, figure.Fill, figure.Emphasis) = (0.007f, 1.7f, 1.2f);

        figure.Rig.Bind(head.Skull, "Head_bone").Bind(head.Jaw, "Mandible_bone").Bind(head.Eye, "{l|r}_Eye_bone")
            .Spread(head.Tongue, Rig.Numbered("Tongue#_bone", 1, 6)).Bind(body, Rig.Numbered("Spine#_bone", 2, Vertebrae + 1));
        figure.Roles = skeleton => new Roles(BodyPlan.Snake, skeleton.Joints)
        {
            Head = skeleton.First(head.Skull),
            Jaw = skeleton.First(head.Jaw),
            Tongue = skeleton.Of(head.Tongue),
            Tail = skeleton.Of(body),
        };

        figure.Coat("0", Banded(head, 0x5E5630, 0xD0C080, 0xE4C468), 0.5f);
        figure.Coat("1", Banded(head, 0x201E1C, 0xE4DCB8, 0xDCD0A8), 0.5f);
        figure.Coat("2", Banded(head, 0xA87038, 0x54341C, 0xECD4A0), 0.5f);
        figure.Coat("eye", _ => Color.Hex(Skull.Iris), 0.85f);
    }

    private static Vector3 Spine(float behind) =>
        new(0, Curves.Profile([.. Outline.Select(s => s.Behind)], [.. Outline.Select(s => s.Depth)], behind), -behind);

    /// <summary>The spread ribs of the neck, cupped towards the throat.</summary>
    private static Custom Hood()
    {
        (float Behind, float Width)[] ribs = [(0, 0.04f), (0.08f, 0.115f), (0.2f, 0.172f), (0.33f, 0.165f), (0.5f, 0.11f), (0.72f, 0.04f)];
        var flat = new Loft([.. ribs.Select(rib => new Section(new(0, 0.06f, -rib.Behind), rib.Width, 0.021f))], Vector3.UnitZ);
        return new(flat.Bounds, point => 0.9f * flat.Distance(point with { Y = point.Y + 1.5f * point.X * point.X }));
    }

    /// <summary>Slanting rows of scales crossed by chevrons; broad shields under the belly, and two dark bars across the throat.</summary>
    private static Painter Banded(SaurianHead head, uint back, uint band, uint throat) => spot =>
    {
        var (at, behind) = (spot.Folded, -spot.Position.Z);
        if (spot.On("body") < 0.5f)
        {
            var lips = Ease.Step(3, -5, head.Local(at).Y);
            return Color.Hex(back).With(throat, 0.15f + 0.75f * lips).With(0x1C1810, 0.6f * spot.Seams(19 * head.Unit, 0.05f));
        }

        var hood = Ease.Step(0.75f, 0.5f, behind);
        var round = float.Lerp(0.065f * MathF.Acos(Math.Clamp(spot.Normal.Y, -1, 1)), at.X, hood);
        var (u, v) = (behind / 0.036f + round / 0.026f, behind / 0.036f - round / 0.026f);
        var (rim, middle) = (MathF.Min(MathF.Ceiling(u) - u, MathF.Ceiling(v) - v), 0.018f * (MathF.Floor(u) + MathF.Floor(v)));
        var chevron = (middle - 0.013f * (MathF.Floor(u) - MathF.Floor(v)) * (0.3f + 0.6f * hood) + 1) / 0.2f % 1 < 0.17f;
        var scale = Color.Hex(back).With(band, chevron ? 0.85f : 0).With(throat, 0.45f * spot.Underside(0.8f))
            * (0.9f + 0.2f * Grain.Chance((int)MathF.Floor(u), (int)MathF.Floor(v)) - 0.4f * Ease.Step(0.25f, 0.05f, rim));
        var bars = Ease.Step(0.04f, 0.03f, MathF.Min(MathF.Abs(behind - 0.44f), MathF.Abs(behind - 0.57f) + 0.012f));
        var shield = Color.Hex(throat).With(0xC8C0A0, 0.7f * (1 - hood)) * (1 - 0.35f * Ease.Step(0.7f, 1, (behind + 1) / 0.03f % 1));
        var front = Ease.Step(-0.3f, -0.5f, spot.Normal.Y);
        return Color.Lerp(scale, shield, front * Ease.Step(0.06f, 0.05f, at.X))
            .With(0x201A14, 0.85f * front * MathF.Max(bars, Ease.Step(0.034f, 0.024f, new Vector2(at.X - 0.1f, 0.6f * (behind - 0.22f)).Length())));
    };
}
