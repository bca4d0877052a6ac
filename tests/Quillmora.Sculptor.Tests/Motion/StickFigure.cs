/*
 * Builds small jointed bodies in memory for motion tests and works out where their joints stand at
 * one key of a clip. Each factory method makes a new instance and passes flat arrays of numbers to
 * Beast, which has Chain turn them into joints and skin, then gathers the result into Roles. Chain
 * adds to the instance's two lists as it goes, so the order of its calls settles the joint indices
 * and puts a parent ahead of its children. Play relies on that order, placing each joint from its
 * parent's result in a single pass.
 */
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Tests.Motion;

/// <summary>Small skeletons with a tube of skin round each bone. Chains are written as x, y, z and radius, in centimetres.</summary>
internal sealed class StickFigure
{
    private readonly List<Joint> _joints = [];
    private readonly List<SkinPoint> _skin = [];

    /// <summary>
    /// The arrays are back, neck, tail, hind leg and foreleg. A chain of n points gives n - 1
    /// joints, so the horse has 4 in the back, 4 in neck and head, 3 in the tail and 5 in each of
    /// its four legs, 31 in all.
    /// </summary>
    public static Roles Horse() => new StickFigure().Beast(Style.Hoofed,
        [0, 130, -50, 26, 0, 122, -15, 30, 0, 118, 20, 33, 0, 120, 50, 28, 0, 128, 60, 20],
        [0, 128, 60, 20, 0, 150, 82, 15, 0, 168, 100, 11, 0, 180, 114, 11, 0, 140, 155, 6],
        [0, 142, -72, 5, 0, 130, -92, 6, 0, 100, -100, 7, 0, 65, -102, 3],
        [16, 125, -55, 16, 18, 88, -36, 10, 17, 54, -66, 5, 17, 16, -63, 4, 17, 7, -58, 5, 17, 0, -52, 1],
        [16, 115, 62, 12, 17, 88, 45, 8, 16, 47, 48, 5, 16, 16, 48, 4, 16, 7, 53, 5, 16, 0, 59, 1]);

    public static Roles Cat() => new StickFigure().Beast(Style.None,
        [0, 85, -50, 17, 0, 82, -20, 19, 0, 77, 10, 23, 0, 77, 35, 23, 0, 85, 50, 16],
        [0, 85, 50, 16, 0, 93, 64, 14, 0, 101, 78, 14, 0, 94, 112, 7],
        [0, 92, -64, 4, 0, 80, -86, 3, 0, 60, -102, 3, 0, 46, -122, 3, 0, 46, -146, 3],
        [12, 82, -52, 13, 13, 50, -36, 8, 13, 26, -62, 4, 13, 5, -57, 5, 13, 3, -44, 3],
        [13, 74, 48, 11, 14, 47, 36, 8, 13, 15, 42, 5, 13, 5, 45, 5, 13, 3, 58, 3]);

    public static Roles Lizard() => new StickFigure().Beast(Style.Sprawling,
        [0, 28, -35, 13, 0, 28, -10, 16, 0, 28, 15, 15, 0, 28, 35, 12, 0, 29, 45, 10],
        [0, 29, 45, 10, 0, 32, 58, 9, 0, 35, 70, 8, 0, 33, 98, 4],
        [0, 27, -48, 10, 0, 22, -75, 8, 0, 16, -100, 6, 0, 11, -125, 4, 0, 8, -150, 3, 0, 6, -175, 1],
        [10, 27, -35, 7, 33, 25, -26, 5, 38, 4, -34, 3, 46, 1, -20, 1],
        [10, 26, 36, 6, 30, 22, 28, 5, 34, 4, 36, 3, 38, 1, 48, 1]);

    public static Roles Dragon() => new StickFigure().Beast(Style.None,
        [0, 85, -50, 17, 0, 82, -20, 19, 0, 77, 10, 23, 0, 77, 35, 23, 0, 85, 50, 16],
        [0, 85, 50, 14, 0, 105, 72, 11, 0, 128, 84, 9, 0, 148, 98, 10, 0, 142, 135, 5],
        [0, 85, -64, 12, 0, 78, -100, 9, 0, 70, -135, 6, 0, 64, -170, 4, 0, 60, -210, 1],
        [12, 82, -52, 13, 16, 50, -36, 8, 16, 26, -62, 4, 16, 5, -57, 5, 16, 3, -44, 3],
        [13, 74, 48, 11, 16, 47, 36, 8, 16, 15, 42, 5, 16, 5, 45, 5, 16, 3, 58, 3],
        [12, 98, 30, 6, 60, 108, 14, 4, 125, 120, 36, 3, 215, 124, 10, 1], LimbKind.Wing) with
    { Plan = BodyPlan.Dragon };

    /// <summary>
    /// The empty foreleg array makes Beast leave that pair out, so the limbs are two hind legs and
    /// two arms. The plan is replaced afterwards because Beast sets Quadruped.
    /// </summary>
    public static Roles Theropod() => new StickFigure().Beast(Style.None,
        [0, 105, 0, 22, 0, 102, 25, 26, 0, 102, 50, 22, 0, 108, 68, 14],
        [0, 108, 68, 14, 0, 120, 82, 12, 0, 134, 94, 14, 0, 128, 140, 8],
        [0, 107, -18, 17, 0, 106, -55, 12, 0, 104, -92, 8, 0, 102, -130, 5, 0, 100, -170, 1],
        [16, 100, 0, 15, 19, 64, 20, 9, 19, 30, -6, 5, 19, 5, 4, 5, 19, 2, 24, 2], [],
        [16, 92, 58, 4, 20, 76, 52, 3, 20, 70, 66, 2, 20, 64, 74, 1], LimbKind.Arm) with
    { Plan = BodyPlan.Biped };

    public static Roles Shark() => new StickFigure().Beast(Style.None,
        [0, 100, 0, 22, 0, 100, 30, 25, 0, 100, 60, 22], [0, 100, 60, 22, 0, 98, 115, 5],
        [0, 100, -20, 19, 0, 100, -55, 13, 0, 100, -90, 7, 0, 100, -120, 4, 0, 130, -150, 1], [], [],
        [20, 88, 45, 6, 70, 68, 20, 1], LimbKind.Fin) with
    { Plan = BodyPlan.Swimmer };

    /// <summary>
    /// An empty tail array is allowed: Chain then finds no pair of points and returns no joints.
    /// </summary>
    public static Roles Person() => new StickFigure().Beast(Style.None,
        [0, 96, 0, 13, 0, 108, 0, 11, 0, 122, 0, 13, 0, 135, 0, 14, 0, 150, -1, 6],
        [0, 150, -1, 5, 0, 164, 1, 9, 0, 173, 2, 9], [],
        [9, 92, 0, 8, 12, 50, 1, 5, 15, 8, -2, 4, 16, 2, 12, 2, 16, 1, 19, 1], [],
        [18, 145, -1, 5, 41, 126, -2, 4, 61, 109, 0, 3, 74, 98, 1, 2], LimbKind.Arm) with
    { Plan = BodyPlan.Person };

    /// <summary>Every joint's pivot and tip at one key of a clip, worked out as a player would.</summary>
    public static (Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] Play(Roles figure, Clip clip, int key)
    {
        var placed = new (Vector3 Pivot, Vector3 Tip, Quaternion Turn)[figure.Joints.Count];
        foreach (var joint in figure.Joints)
        {
            // A joint without a track keeps its rest offset and takes no turn of its own.
            var track = clip.Tracks.FirstOrDefault(track => track.Joint == joint);
            var (origin, _, carried) = joint.Parent is { } parent ? placed[parent.Index] : (default, default, Quaternion.Identity);
            // A translation key replaces the rest offset from the parent's pivot; it is not added
            // to it.
            var offset = track?.Translations?[key] ?? joint.Position - (joint.Parent?.Position ?? default);
            // The product applies the joint's own rotation first and the parent's after it, so a
            // key is read in the parent's frame.
            var (pivot, turn) = (origin + Vector3.Transform(offset, carried), carried * (track?.Rotations?[key] ?? Quaternion.Identity));
            placed[joint.Index] = (pivot, pivot + Vector3.Transform(joint.Tip - joint.Position, turn), turn);
        }

        return placed;
    }

    private Roles Beast(Style style, int[] back, int[] neck, int[] tail, int[] hind, int[] fore, int[]? other = null,
        LimbKind kind = default)
    {
        var spine = Chain(null, back);
        var head = Chain(spine[^1], neck);

        // The forelegs hang from the pelvis, as they do in some models, to show that anatomy and not hierarchy decides.
        (LimbKind Kind, int[] Points, Joint Parent)[] pairs =
            [(LimbKind.HindLeg, hind, spine[0]), (LimbKind.ForeLeg, fore, spine[0]), (kind, other ?? [], spine[^1])];
        // The constructor runs before the initialisers, so the tail and limb joints enter _joints
        // after the list has been handed over. Each leg array is written for positive x and used
        // twice, with side -1 first.
        return new Roles(BodyPlan.Quadruped, _joints)
        {
            Style = style,
            Pelvis = spine[0],
            Spine = spine[1..],
            Neck = head[..^1],
            Head = head[^1],
            Tail = Chain(spine[0], tail),
            Limbs = [.. pairs.Where(pair => pair.Points.Length > 0).SelectMany(
                _ => (int[])[-1, 1], (pair, side) => new Limb(pair.Kind, Chain(pair.Parent, pair.Points, side)))],
            Surface = _skin,
        };
    }

    private Joint[] Chain(Joint? parent, int[] numbers, int side = 1)
    {
        // With side -1, the numbers 16, 125, -55, 16 become the point (-0.16, 1.25, -0.55) and a
        // radius of 0.16, in metres.
        var points = numbers.Chunk(4).Select(n => (At: new Vector3(n[0] * side, n[1], n[2]) / 100, Radius: n[3] / 100f)).ToArray();
        var chain = new List<Joint>();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // Only the first joint hangs from the given parent; each later one hangs from the
            // joint before it. The first need not start at its parent's tip.
            var joint = new Joint(_joints.Count, $"joint{_joints.Count}", chain.LastOrDefault() ?? parent, from.At, to.At);
            _joints.Add(joint);
            chain.Add(joint);
            // Six skin points surround each end of the bone, 12 for each joint. Where two bones
            // meet, both joints get their own set.
            foreach (var way in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ])
            {
                _skin.AddRange(new(from.At + way * from.Radius, joint), new(to.At + way * to.Radius, joint));
            }
        }

        return [.. chain];
    }
}
