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
    private const float Length = 4, Cup = 2.1f;
    private const int Vertebrae = 52;

    /// <summary>The distance behind the head, and the half-width and half-depth there.</summary>
    private static readonly (float Behind, float Width, float Depth)[] Outline =
    [
        (-0.03f, 0.046f, 0.04f), (0.05f, 0.048f, 0.041f), (0.3f, 0.048f, 0.039f), (0.7f, 0.055f, 0.046f), (1.2f, 0.074f, 0.063f),
        (1.6f, 0.09f, 0.076f), (2.05f, 0.082f, 0.07f), (2.55f, 0.06f, 0.051f), (3.05f, 0.036f, 0.032f), (3.5f, 0.017f, 0.016f),
        (Length, 0.003f, 0.003f),
    ];

    private static readonly float[] Knots = [.. Outline.Select(s => s.Behind)], Depths = [.. Outline.Select(s => s.Depth)];

    private static readonly (float Behind, float Width)[] Ribs =
    [
        (0, 0.04f), (0.05f, 0.095f), (0.12f, 0.145f), (0.2f, 0.168f), (0.3f, 0.172f), (0.42f, 0.152f), (0.55f, 0.11f), (0.66f, 0.07f),
        (0.8f, 0.03f),
    ];

    private static readonly SaurianSkull Skull = new(
        22, 0, (0, 18, -4, -19, 22), (22, 22, -3, -22, 31), (48, 20, -8, -21, 31), (72, 17, -8, -19, 25), (90, 11, -7.5f, -16.5f, 19),
        (100, 7, -7.5f, -13.5f, 12))
    {
        Eye = (70, 6.5f, 6.2f),
        Orbit = 1.05f,
        Iris = 0x8A6020,
        Pupil = 1,
        Stare = 0.6f,
        Nostril = (91, 2, 2),
        Corner = 24,
        Teeth = (0, 0),
        Gaunt = 0,
        ForkedTongue = 0x30202A,
        Fork = 1.5f,
    };

    public override void Sculpt(Maquette figure)
    {
        var nape = figure.Part("nape", null, 0, Spine(0.05f), Spine(0));
        var head = new SaurianHead(figure, nape, Skull);
        var shares = Enumerable.Range(0, Vertebrae + 1).Select(i => (float)i / Vertebrae);
        var body = figure.Part("body", head.Skull, 0.02f, [.. shares.Select(t => Spine(0.03f + (Length - 0.03f) * t * (0.6f + 0.4f * t)))]);
        body.Add(Hide().Embossed(0.002f, Relief));
        (body.Rooted, body.Supple) = (true, true);
        head.AddJowls(0.92f).Emboss(0.9f, at => 1 - ShieldSeam(head, at));
        head.Skull.AddBoth(Piece.Spike(head.At(10, -4, 84), head.At(9, -16, 77), 1.9f * head.Unit, head.Way(0, 0, 1.5f) * head.Unit)
            .Coloured(0xF4EEDC));
        (head.Eye.Twin!.Row, head.Eye.Row, head.Tongue.Row) = (1, 2, 3);
        (figure.Cell, figure.Fill, figure.Emphasis) = (0.006f, 1.7f, 2);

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
        new(0, Curves.Profile(Knots, Depths, behind), -behind);

    /// <summary>The trunk, and the spread ribs of the neck, which are cupped towards the throat.</summary>
    private static Custom Hide()
    {
        var trunk = new Loft([.. Outline.Select(s => new Section(Spine(s.Behind), s.Width, s.Depth, -0.14f, 0.15f))], Vector3.UnitZ);
        var hood = new Loft([.. Ribs.Select(rib => new Section(new(0, 0.058f, -rib.Behind), rib.Width, 0.027f))], Vector3.UnitZ);
        return new(trunk.Bounds.With(hood.Bounds), point =>
            Ease.Min(trunk.Distance(point), 0.9f * hood.Distance(point with { Y = point.Y + Cup * point.X * point.X }), 0.04f));
    }

    /// <summary>
    /// The ridge of the spine, the shields of the belly, the long ribs that spread the hood, each sweeping out and back
    /// under skin that is stretched taut between them, and behind the hood the lapped edges of the scales of the flanks.
    /// </summary>
    private static float Relief(Vector3 point)
    {
        var (x, height, behind) = (MathF.Abs(point.X), point.Y - Spine(-point.Z).Y, -point.Z);
        var rib = MathF.Pow(MathF.Abs(MathF.Cos(MathF.PI * (behind - 0.5f * x - 1.6f * x * x) / 0.06f)), 4);
        var ribs = 1.2f * rib * Ease.Step(0.04f, 0.09f, x) * Ease.Step(0.02f, 0.1f, behind) * Ease.Step(0.74f, 0.5f, behind)
            * Ease.Step(1.02f, 0.75f, x / (Curves.Profile([.. Ribs.Select(r => r.Behind)], [.. Ribs.Select(r => r.Width)], behind) + 1e-3f));
        var scale = Scale.At(point);
        return ribs + (height > 0 ? 1.5f * Ease.Step(0.02f, 0, x) : 0) + (scale.IsShield
            ? (0.6f + 0.6f * scale.Height) * Ease.Step(0.052f, 0.04f, x)
            : 0.9f * (scale.Height + 1) * Ease.Step(0.6f, 0.8f, behind));
    }

    /// <summary>1 between the head's shields: great plates on the crown, and a row of upright ones along each lip.</summary>
    private static float ShieldSeam(SaurianHead head, Vector3 at)
    {
        var (nearest, next, _) = Grain.Cells(at / new Vector3(17, 22, 23));
        var beyondLip = MathF.Abs(at.Y - head.LipAt(at.Z)) - 8;
        var gap = beyondLip > 0 ? 10 * (next - nearest) : 4 * MathF.Abs(MathF.Sin(0.27f * (at.Z - 0.7f * at.X + 0.3f * at.Y)));
        return Ease.Step(1.3f, 0.2f, MathF.Min(gap, MathF.Abs(beyondLip)));
    }

    /// <summary>Chevrons across the back; a pale belly and throat with two dark bars across it, and no spots on the hood.</summary>
    private static Painter Banded(SaurianHead head, uint back, uint band, uint throat) => spot =>
    {
        var (at, behind) = (spot.Folded, -spot.Position.Z);
        if (spot.On("body") < 0.5f)
        {
            var lips = Ease.Step(3, -5, head.Local(at).Y);
            return Color.Hex(back).With(throat, 0.15f + 0.75f * lips).With(0x1C1810, 0.6f * ShieldSeam(head, head.Local(at)));
        }

        var (scale, hood) = (Scale.At(at), Ease.Step(0.75f, 0.5f, behind));
        var bars = Ease.Step(0.04f, 0.03f, MathF.Min(MathF.Abs(behind - 0.46f), MathF.Abs(behind - 0.59f) + 0.012f));
        var front = Ease.Step(-0.3f, -0.5f, spot.Normal.Y);
        var colour = scale.IsShield
            ? Color.Hex(throat).With(0xC8C0A0, 0.7f * (1 - hood))
            : Color.Hex(back).With(band, (3 * scale.Row + 2 * scale.File) % 23 < 4 ? 0.85f : 0)
                .With(throat, (0.4f + 0.3f * hood) * spot.Underside(0.8f));
        return colour.With(0x201A14, 0.85f * front * bars)
            * (0.9f + 0.2f * Grain.Chance(scale.Row, scale.File) - 0.35f * Ease.Step(-0.2f, -0.9f, scale.Height));
    };

    /// <summary>
    /// A point of one of the scales that lie in slanting rows, or of a broad shield of the belly. Its height is from -1 to 1.
    /// </summary>
    private readonly record struct Scale(int Row, int File, float Height, bool IsShield)
    {
        private const float Pitch = 0.04f;

        public static Scale At(Vector3 point)
        {
            var (x, along) = (MathF.Abs(point.X), 20 - point.Z / Pitch);
            var (height, hood) = (point.Y - Spine(-point.Z).Y, Ease.Step(0.8f, 0.5f, -point.Z));
            var bearing = MathF.Atan2(x, height);
            if (bearing > 2.2f && x < 0.052f)
            {
                return new((int)along, 0, Lapped(along % 1), true);
            }

            var round = float.Lerp(2.1f * bearing, x / 0.028f, hood);
            var (u, v) = (along + round / 2, along - round / 2);
            return new((int)v, (int)u, Lapped(MathF.Max(u % 1, v % 1)), false);
        }

        // A scale rises from under the one before it, and drops at its own free edge.
        private static float Lapped(float back) => 2 * MathF.Min(0.35f + back, 4 * (1 - back)) * Ease.Step(-0.1f, 0.12f, back) - 1;
    }
}
