using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class WerewolfBody
{
    /// <summary>Shaggy over the shoulders, down the spine and at the elbows, hips and hocks; the chest and the great muscles stay bare.</summary>
    /// <param name="longRow">The skin row of the longest hair, which the plain skins go without.</param>
    public void AddFur(int longRow)
    {
        var (down, back, skull) = (-Vector3.UnitY, -Vector3.UnitZ, Head.Skull);
        var alongArm = (Arm[3] - Arm[2]).Normalized();
        Tufts(Neck, 0.1f, 2, 150, down + 0.45f * back, 12, (_, _) => true);
        Tufts(Trunk, 2.7f, 5, 250, down + 0.2f * back, 12, (at, way) => way.Z < -0.3f && MathF.Abs(at.X) < 0.62f * (at.Y - 1.15f));
        Tufts(Trunk, 0, 3, 220, down, 8, (at, way) => way.Z < 0 && MathF.Abs(at.X) < 0.03f);
        Tufts(Trunk, 3.7f, 4.9f, 170, down, 9, (at, way) => way.Z > 0 && MathF.Abs(at.X) < 0.55f * (at.Y - 1.3f));
        Tufts(Trunk, -0.55f, 0.3f, 70, down, 9, (_, way) => MathF.Abs(way.Z) > 0.75f);
        Tufts(Arm, 0.55f, 1.12f, 50, alongArm + 0.5f * Vector3.UnitX, 9, (_, way) => way.Y > 0.35f);
        Tufts(Arm, 1.85f, 2.8f, 80, alongArm + 0.35f * back, 8.5f, (_, way) => way.Z - way.Y * 0.5f < -0.45f);
        Tufts(Leg, 0.1f, 0.75f, 60, down, 10, (_, way) => way.Z < -0.3f && way.X > -0.4f);
        Tufts(Leg, 1.35f, 2.15f, 50, down + 0.8f * back, 7, (_, way) => way.Z < -0.1f);
        Tufts(Tail, 0.5f, 4.9f, 110, Tail[5] - Tail[1], 13, (_, _) => true);
        for (var i = 0; i < 46; i++)
        {
            // A ruff frames the face from the crown round to the jaw, and is longest at the cheeks.
            var (round, z) = (2.3f * (i / 3 + 0.5f * Grain.Chance(i)) / 15, 0.4f - 0.12f * (i % 3));
            var way = Head.Way(MathF.Sin(round), MathF.Cos(round), 0);
            var (root, length) = (skull.Surface(Head.At(0, -0.3f, z), way), Curves.Profile(round / 2.3f, 0.05f, 0.045f, 0.1f, 0.09f));
            skull.AddBoth(Tuft(root, way, Head.Way(0, -0.25f, -1), length, 0.3f + 0.12f * round, i));
        }

        for (var i = 0; i < 9; i++)
        {
            var root = Head.Jaw.Surface(Head.At(0.015f * i, -0.47f, 0.68f - 0.045f * i), Head.Way(0.12f * (i % 3), -1, 0));
            Head.Jaw.AddBoth(Tuft(root, Head.Way(0, -1, 0), Head.Way(0, 0, -1), 0.04f + 0.004f * i, 0.45f, i));
        }

        Tufts(Neck, 0.3f, 2, 70, down + 0.7f * back, 19, (_, way) => way.Z < -0.45f, longRow);
        Tufts(Trunk, 3.6f, 5, 110, down + 0.4f * back, 18, (at, way) => way.Z < 0 && MathF.Abs(at.X) < 0.07f, longRow);
    }

    /// <summary>A pointed clump that lies along the skin and flicks away from it at the tip.</summary>
    private static Piece Tuft(Vector3 root, Vector3 outwards, Vector3 flow, float length, float lift, int seed)
    {
        var way = Rotations.About(outwards, 30 * (Grain.Chance(seed, 1) - 0.5f)).Rotate(flow.SquareTo(outwards));
        var across = Vector3.Cross(outwards, way);
        length *= 0.8f + 0.4f * Grain.Chance(seed, 2);
        Vector3[][] rings = [Ring(-0.15f, -0.06f, 0.15f), Ring(0.4f, 0.42f * lift, 0.17f), Ring(0.72f, 0.68f * lift, 0.09f), Ring(1, lift, 0)];
        return new Piece(rings) { Tag = "fur", Facing = outwards, Shade = t => 0.88f + 0.12f * t };

        Vector3[] Ring(float along, float above, float width) =>
            Piece.Ring(root + (way * along + outwards * above) * length, outwards * 0.5f * width * length, across * width * length, 3);
    }

    /// <summary>Tries so many places round a stretch of a part, and sets a tuft of a length in centimetres at those that are wanted.</summary>
    private static void Tufts(Part part, float from, float to, int tries, Vector3 flow, float length, Func<Vector3, Vector3, bool> wanted, int? row = null)
    {
        for (var i = 0; i < tries; i++)
        {
            var (root, way) = Hair.Root(part, float.Lerp(from, to, (i + 0.5f) / tries), i);
            if (wanted(root, way))
            {
                var lift = 0.14f + 0.16f * Grain.Chance(i, 3) + (row is null ? 0 : 0.2f);
                part.Add(Tuft(root, part.Normal(root), flow, length / 100, lift, i) with { Row = row });
            }
        }
    }
}
