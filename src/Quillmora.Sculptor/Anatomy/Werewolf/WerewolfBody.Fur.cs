using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class WerewolfBody
{
    /// <summary>
    /// Shaggy over the shoulders, down the spine and at the elbows, hips and hocks; the chest and the great muscles stay bare.
    /// </summary>
    /// <param name="longRow">The skin row of the longest hair, which the plain skins go without.</param>
    public void AddFur(int longRow)
    {
        var (down, back, skull) = (-Vector3.UnitY, -Vector3.UnitZ, Head.Skull);
        var alongArm = (Arm[3] - Arm[2]).Normalized();
        Tufts(Neck, 0.1f, 2, 120, down + 0.45f * back, 14, (_, way) => way.Y < 0.35f);
        Tufts(Trunk, 2.7f, 5.5f, 260, down + 0.5f * back, 14, (at, way) => way.Z < -0.1f && MathF.Abs(at.X) < 0.7f * (at.Y - 1.18f));
        Tufts(Trunk, 0, 3, 180, down, 10, (at, way) => way.Z < 0 && MathF.Abs(at.X) < 0.035f);
        Tufts(Trunk, 3.7f, 4.9f, 170, down, 10, (at, way) => way.Z > 0 && MathF.Abs(at.X) < 0.62f * (at.Y - 1.32f));
        Tufts(Trunk, -0.5f, 0.5f, 150, down, 6.5f, (_, way) => way.Z > 0.93f);
        Tufts(Neck, 1.1f, 2.5f, 70, back + 0.1f * down, 13, (_, way) => way.Y > 0.25f);
        Tufts(Arm, 1.8f, 2.75f, 70, alongArm + 0.35f * back, 9.5f, (_, way) => way.Z - way.Y * 0.5f < -0.5f);
        Tufts(Leg, 0.1f, 0.75f, 60, down, 12, (_, way) => way.Z < -0.3f && way.X > -0.4f);
        Tufts(Leg, 1.4f, 2.15f, 56, down + 0.8f * back, 9, (_, way) => way.Z < -0.1f);
        Tufts(Tail, 0.5f, 4.9f, 90, Tail[5] - Tail[1], 15, (_, _) => true);
        for (var i = 0; i < 30; i++)
        {
            // A cape runs from the nape out over the top of each shoulder.
            var (across, round) = (0.03f + 0.2f * (i / 3) / 9, 0.55f * (i % 3 - 1) + 0.3f * Grain.Chance(i));
            var root = Trunk.Surface(new Vector3(across, 1.44f, -0.05f), new Vector3(0, 1, -0.6f * round));
            Lock(piece => Trunk.AddBoth(piece), root, Trunk.Normal(root), new Vector3(1, -0.5f, -0.25f - 0.5f * round), 0.11f, 0.2f, i);
        }

        for (var i = 0; i < 46; i++)
        {
            // A ruff frames the face from the crown round to the jaw, and is longest at the cheeks.
            var (round, z) = (2.3f * (i / 3 + 0.5f * Grain.Chance(i)) / 15, 0.4f - 0.12f * (i % 3));
            var way = Head.Way(MathF.Sin(round), MathF.Cos(round), 0);
            var (root, length) = (skull.Surface(Head.At(0, -0.3f, z), way), Curves.Profile(round / 2.3f, 0.06f, 0.055f, 0.12f, 0.11f));
            Lock(piece => skull.AddBoth(piece), root, way, Head.Way(0, -0.25f, -1), length, 0.3f + 0.12f * round, i);
        }

        for (var i = 0; i < 9; i++)
        {
            var root = Head.Jaw.Surface(Head.At(0.015f * i, -0.47f, 0.68f - 0.045f * i), Head.Way(0.12f * (i % 3), -1, 0));
            Lock(piece => Head.Jaw.AddBoth(piece), root, Head.Way(0, -1, 0), Head.Way(0, 0, -1), 0.04f + 0.004f * i, 0.45f, i);
        }

        Tufts(Neck, 0.3f, 2, 70, down + 0.7f * back, 19, (_, way) => way.Z < -0.45f, longRow);
        Tufts(Trunk, 3.6f, 5, 110, down + 0.4f * back, 18, (at, way) => way.Z < 0 && MathF.Abs(at.X) < 0.07f, longRow);
    }

    /// <summary>
    /// A lock of hair that grows out of the skin, lies along it and lifts a little towards its tip: two slim strands from one root
    /// sunk in the skin, that part towards their fine points, one a little the longer. Neighbours share their sweep and their
    /// length, so that the locks gather in groups that follow the form, with narrow partings between the groups.
    /// </summary>
    private static void Lock(Action<Piece> add, Vector3 root, Vector3 outwards, Vector3 flow, float length, float lift, int seed)
    {
        var sweep = 26 * Grain.Smooth(root * 7) + 8 * (Grain.Chance(seed, 1) - 0.5f);
        var way = Rotations.About(outwards, sweep).Rotate(flow.SquareTo(outwards));
        var (across, curl) = (Vector3.Cross(outwards, way), 0.25f * Grain.Smooth(root * 8 + new Vector3(3, 1, 7)));
        length *= 0.8f + 0.3f * (0.5f + 0.5f * Grain.Smooth(root * 5 + new Vector3(9, 4, 2))) + 0.15f * Grain.Chance(seed, 2);
        foreach (var side in new[] { -1f, 1f })
        {
            var (part, reach) = (0.1f * side + 0.12f * curl, length * (1 + 0.12f * side * (Grain.Chance(seed, 3) - 0.5f)));
            Vector3[][] rings =
            [
                Ring(-0.2f, -0.1f, 0.09f, 0.04f * side), Ring(0.3f, 0.05f * lift, 0.105f, 0.06f * side + 0.3f * part),
                Ring(0.7f, 0.12f * lift, 0.07f, 0.7f * part), Ring(1, 0.24f * lift, 0.02f, part),
            ];
            add(new Piece(rings) { Tag = "fur", Facing = outwards, Shade = t => 0.8f + 0.2f * t });

            // A rounded section, a little flattened, so that a strand catches the light on its back and shades at its sides.
            Vector3[] Ring(float along, float above, float width, float aside) =>
                Piece.Ring(
                    root + (way * along + outwards * above + across * (curl * along * along + aside)) * reach,
                    across * width * reach, outwards * 0.75f * width * reach, 4);
        }
    }

    /// <summary>
    /// Tries so many places round a stretch of a part, and sets a tuft of a length in centimetres at those that are wanted.
    /// </summary>
    private static void Tufts(
        Part part, float from, float to, int tries, Vector3 flow, float length, Func<Vector3, Vector3, bool> wanted, int? row = null)
    {
        // Fewer locks than there are tries, so that each reads as a group of hairs rather than a splinter.
        tries = tries * 2 / 5;
        for (var i = 0; i < tries; i++)
        {
            var (root, way) = Hair.Root(part, float.Lerp(from, to, (i + 0.5f) / tries), i);
            if (wanted(root, way))
            {
                var lift = 0.14f + 0.16f * Grain.Chance(i, 3) + (row is null ? 0 : 0.06f);
                Lock(piece => part.Add(piece with { Row = row }), root, part.Normal(root), flow, length / 100, lift, i);
            }
        }
    }
}
