using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Review;

/// <summary>Where each joint is in a posed figure, and how it has turned from its rest, indexed as the skeleton's joints are.</summary>
internal readonly record struct Placement(Vector3 Pivot, Quaternion Turn);

/// <summary>
/// A point of the skin at rest and the way it faces, the part whose clay it lies on, and the joints that move it with their shares.
/// Soft skin (a lock, a feather, a membrane) bends out of the way and is never judged as passing into the body.
/// </summary>
internal readonly record struct SkinSample(Vector3 Rest, Vector3 Normal, int Part, (Joint Joint, float Share)[] Joints, bool Soft = false);

/// <summary>The deepest that some skin has gone where it should not: how far, and into what.</summary>
internal readonly record struct Sinking(float Depth, string Skin, string Into);

/// <summary>
/// A figure's clay cut across at its joints, each stretch carried stiffly by the joint that moves it, so that whether a point of the
/// posed skin lies inside some other part can be asked of the clay as it was sculpted. Skin that touches other clay at rest (a thigh
/// at its hip, a tongue in its mouth, a chin over its throat) is its neighbour, and pressing into a neighbour is not passing through.
/// </summary>
internal sealed class Flesh
{
    /// <summary>The share of a point of skin that another part's joints must move for it to lie in their fillet.</summary>
    private const float Fillet = 0.05f;

    private readonly IReadOnlyList<Part> _parts;
    private readonly Func<Vector3, int, float> _clay;
    private readonly Stretch[] _stretches;
    private readonly SkinSample[] _samples;
    private readonly int[] _judged;
    private readonly int[][] _skinOf;
    private readonly HashSet<(int Sample, int Stretch)> _neighbours = [];
    private readonly Vector3[] _placed;

    /// <summary>Whether each sample lies before the last two joints of its part, where a limb is still bound into the body.</summary>
    private readonly bool[] _rootward;

    /// <summary>For each sample, the other parts whose joints move it too: it lies in the fillet between them.</summary>
    private readonly int[][] _shared;

    /// <param name="parts">The parts, parents first.</param>
    /// <param name="stretches">For each part, the stations from which each of its joints carries it, in order.</param>
    /// <param name="clay">The distance from one part's own clay, at rest.</param>
    /// <param name="samples">The skin.</param>
    /// <param name="rest">Every joint at rest.</param>
    /// <param name="touch">How near other clay skin at rest must be to be its neighbour.</param>
    /// <param name="reaching">Whether skin that a joint moves most is judged for passing through: a hand's, a foot's.</param>
    /// <param name="stride">Judges every so many samples for passing through.</param>
    public Flesh(IReadOnlyList<Part> parts, Func<Part, IReadOnlyList<(float Start, Joint Joint)>> stretches,
        Func<Vector3, int, float> clay, IReadOnlyList<SkinSample> samples, Placement[] rest, float touch, Func<Joint, bool> reaching,
        int stride = 1)
    {
        (_parts, _clay, _samples) = (parts, clay, [.. samples]);
        _placed = new Vector3[_samples.Length];
        var list = new List<Stretch>();
        foreach (var (index, part) in parts.Index())
        {
            var own = stretches(part);
            for (var i = 0; i < own.Count; i++)
            {
                var to = i + 1 < own.Count ? own[i + 1].Start : float.MaxValue;
                var from = i == 0 && !part.Rooted ? float.MinValue : own[i].Start;
                list.Add(new Stretch(index, own[i].Joint, from, to) { IsRoot = i < own.Count - 2 });
            }
        }

        _stretches = [.. list];
        var partsOf = _stretches.ToLookup(stretch => stretch.Joint, stretch => stretch.Part);
        _shared = [.. _samples.Select(sample => sample.Joints.SelectMany(pair => partsOf[pair.Joint].Select(part => (part, pair.Share)))
            .GroupBy(pair => pair.part, pair => pair.Share).Where(group => group.Key != sample.Part && group.Sum() > Fillet)
            .Select(group => group.Key).ToArray())];
        var homes = _samples.Select(sample => Home(sample.Part, sample.Rest)).ToArray();
        _rootward = [.. homes.Select(home => home >= 0 && _stretches[home].IsRoot)];
        _skinOf = [.. Enumerable.Range(0, _stretches.Length)
            .Select(stretch => Enumerable.Range(0, _samples.Length).Where(i => homes[i] == stretch && !_samples[i].Soft).ToArray())];
        for (var i = 0; i < _stretches.Length; i++)
        {
            if (_skinOf[i].Length > 0)
            {
                var bounds = Box.Around(_skinOf[i].Select(sample => _samples[sample].Rest));
                _stretches[i] = _stretches[i] with
                {
                    Bounds = bounds,
                    Centre = bounds.Centre,
                    Radius = Vector3.Distance(bounds.Centre, bounds.Max),
                };
            }
        }

        // An elbow or a knee rides in the skin of the flank or the throat; only the ends of the limbs reach out.
        _judged =
        [
            .. Enumerable.Range(0, _samples.Length)
                .Where(i => i % stride == 0 && !_samples[i].Soft && !_rootward[i] && reaching(_samples[i].Joints[0].Joint)),
        ];
        foreach (var i in _judged)
        {
            Visit(i, _samples[i].Rest, rest, touch, (stretch, _) => _neighbours.Add((i, stretch)));
        }
    }

    /// <summary>A sample's place in a pose, moved as the renderer moves skin: by each joint in its share.</summary>
    public Vector3 Place(int sample, Placement[] pose)
    {
        var (rest, placed) = (_samples[sample].Rest, Vector3.Zero);
        foreach (var (joint, share) in _samples[sample].Joints)
        {
            var (pivot, turn) = pose[joint.Index];
            placed += share * (pivot + turn.Rotate(rest - joint.Position));
        }

        return placed;
    }

    /// <summary>The lowest skin of the pose, and the joint that moves it most.</summary>
    public (float Height, string Joint) Lowest(Placement[] pose, Func<Joint, bool>? movedMostBy = null)
    {
        var (lowest, joint) = (float.MaxValue, "");
        for (var i = 0; i < _samples.Length; i++)
        {
            if (movedMostBy?.Invoke(_samples[i].Joints[0].Joint) ?? true)
            {
                var y = Place(i, pose).Y;
                (lowest, joint) = y < lowest ? (y, _samples[i].Joints[0].Joint.Name) : (lowest, joint);
            }
        }

        return (lowest, joint);
    }

    /// <summary>
    /// The deepest that the stiff skin of a reaching limb goes into clay that it does not touch at rest. Clay holds a point only where
    /// the posed skin over it agrees, since skin near a joint is moved by more than the one joint that carries the clay.
    /// </summary>
    public Sinking Deepest(Placement[] pose)
    {
        for (var i = 0; i < _samples.Length; i++)
        {
            _placed[i] = Place(i, pose);
        }

        var worst = new Sinking(0, "", "");
        foreach (var sample in _judged)
        {
            Visit(sample, _placed[sample], pose, 0, (stretch, depth) =>
            {
                var isNew = depth > worst.Depth && !_neighbours.Contains((sample, stretch));
                if (isNew && MathF.Min(depth, UnderSkin(_placed[sample], stretch, pose)) is var under && under > worst.Depth)
                {
                    worst = new Sinking(under, _samples[sample].Joints[0].Joint.Name, _stretches[stretch].Joint.Name);
                }
            });
        }

        return worst;
    }

    /// <summary>How far a point is inside the posed skin of a stretch, by the nearest of its samples and the way that one faces.</summary>
    private float UnderSkin(Vector3 point, int stretch, Placement[] pose)
    {
        var nearest = -1;
        var least = float.MaxValue;
        foreach (var sample in _skinOf[stretch])
        {
            var distance = Vector3.DistanceSquared(point, _placed[sample]);
            (nearest, least) = distance < least ? (sample, distance) : (nearest, least);
        }

        if (nearest < 0)
        {
            return 0;
        }

        var normal = Vector3.Zero;
        foreach (var (joint, share) in _samples[nearest].Joints)
        {
            normal += share * pose[joint.Index].Turn.Rotate(_samples[nearest].Normal);
        }

        return -Vector3.Dot(point - _placed[nearest], Vector3.Normalize(normal));
    }

    /// <summary>Calls back with the depth of a point in each stretch of other parts' clay that it is within reach of.</summary>
    private void Visit(int sample, Vector3 point, Placement[] pose, float reach, Action<int, float> inside)
    {
        var part = _samples[sample].Part;
        for (var i = 0; i < _stretches.Length; i++)
        {
            // The body's skin over a shoulder or a haunch moves with the limb.
            var stretch = _stretches[i];
            if (stretch.Part == part || stretch.Radius == 0 || _shared[sample].Contains(stretch.Part)
                || (_parts[stretch.Part].Parent == _parts[part] && stretch.IsRoot))
            {
                continue;
            }

            var (pivot, turn) = pose[stretch.Joint.Index];
            var radius = stretch.Radius + reach;
            if (Vector3.DistanceSquared(point, pivot + turn.Rotate(stretch.Centre - stretch.Joint.Position)) > radius * radius)
            {
                continue;
            }

            var atRest = stretch.Joint.Position + turn.Inverse().Rotate(point - pivot);
            if (stretch.Bounds.Distance(atRest) > reach)
            {
                continue;
            }

            var station = _parts[stretch.Part].StationOf(atRest);
            if (station >= stretch.From && station < stretch.To && _clay(atRest, stretch.Part) is var distance && distance < reach)
            {
                inside(i, -distance);
            }
        }
    }

    /// <summary>The stretch that carries a point of a part at rest; -1 for clay that stays with its parent.</summary>
    private int Home(int part, Vector3 point)
    {
        var station = _parts[part].StationOf(point);
        return Array.FindIndex(_stretches, stretch => stretch.Part == part && station >= stretch.From && station < stretch.To);
    }

    private readonly record struct Stretch(int Part, Joint Joint, float From, float To)
    {
        /// <summary>Whether it lies before the last two joints of its part.</summary>
        public bool IsRoot { get; init; }

        /// <summary>Round the skin that it carries at rest; its clay is within.</summary>
        public Box Bounds { get; init; }

        public Vector3 Centre { get; init; }

        public float Radius { get; init; }
    }
}
