/*
 * Works out a figure's joints from its bone descriptions and answers which joints lie along a
 * given part. The constructor asks the rig where each bone is bound, sorts the bones by part, has
 * ObjectTree arrange them with AnatomicalParent as guide, and then makes the joints in the
 * arranged order. The queries and MarkerRotation only read the tables filled there, so they give
 * full answers only once construction has finished.
 */
using Quillmora.App.Core;
using Quillmora.App.Figures;
using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Rigging;

/// <summary>A figure's joints, and which of them move each part.</summary>
public sealed class Skeleton
{
    /// <summary>
    /// Each list is sorted by Start, an order that Ends, AnatomicalParent and Of rely on. A part
    /// without bones has no entry, which Bound turns into an empty list.
    /// </summary>
    private readonly Dictionary<Part, List<(Binding Binding, BoneDescription Bone)>> _bound;
    private readonly Dictionary<BoneDescription, Joint> _jointOf = [];
    private readonly List<Joint> _joints = [];
    private readonly Rig _rig;

    public Skeleton(FigureDescription description, Rig rig, Part trunk)
    {
        _rig = rig;
        var bones = description.Bones.DistinctBy(bone => bone.IsFoundByName ? bone.Name : $"{bone.ObjectIndex}").ToList();
        // Sorting comes before grouping because GroupBy keeps the order of its source within each
        // group. The table must be set before Arrange is called, since AnatomicalParent reads it.
        _bound = bones.Select(bone => (Binding: BindingOf(bone), Bone: bone))
            .OrderBy(bound => bound.Binding.Start).GroupBy(bound => bound.Binding.Part)
            .ToDictionary(part => part.Key, part => part.ToList());
        Objects = ObjectTree.Arrange(description, bones, AnatomicalParent);
        foreach (var item in Objects.Where(item => item.Kind == ObjectKind.Joint))
        {
            // A joint with no bone has no binding to take its ends from, so it runs from the
            // trunk's start to half a station along.
            var (position, tip) = item.Bone is null ? (trunk[0], trunk.At(0.5f)) : Ends(BindingOf(item.Bone));
            // The index is the count before adding, so it equals the joint's place in Joints.
            // Reading the parent's Joint here requires Objects to list parents before their
            // children.
            _joints.Add(item.Joint = new Joint(_joints.Count, item.Name, item.Parent!.Joint, position, tip));
            if (item.Bone is not null)
            {
                _jointOf[item.Bone] = item.Joint;
            }
        }
    }

    public IReadOnlyList<Joint> Joints => _joints;

    internal IReadOnlyList<ModelObject> Objects { get; }

    /// <summary>The joints on a part from the body outwards, without those that point back.</summary>
    public IReadOnlyList<Joint> Of(Part? part, float from = 0, float to = float.MaxValue) =>
        [.. Bound(part).Where(b => b.Binding.BackTo is null && b.Binding.Station >= from && b.Binding.Station < to)
            .Select(b => _jointOf[b.Bone])];

    public Joint? First(Part? part) => Of(part) is [var first, ..] ? first : null;

    /// <summary>The joints of each side of a pair that has any.</summary>
    public IReadOnlyList<IReadOnlyList<Joint>> Both(Part? pair) =>
        [.. new[] { Of(pair?.Twin), Of(pair) }.Where(joints => joints.Count > 0)];

    /// <summary>The first joint of each lid of a pair, with the turn about its hinge that shuts it.</summary>
    public IEnumerable<(Joint Joint, Vector3 Hinge, float Shut)> Lids(Part? pair, float shut) =>
        from lid in new[] { pair?.Twin, pair }.OfType<Part>()
        from joint in Of(lid).Take(1)
        select (joint, lid.Hinge, shut);

    /// <summary>The limbs of a pair, or a single one. Joints before the station <paramref name="start"/> are the girdle.</summary>
    public IEnumerable<Limb> Limbs(LimbKind kind, Part part, int start = 0, params IReadOnlyList<Part> digits) =>
        from side in new[] { part.Twin, part }
        where Of(side, start).Count > 0
        select new Limb(kind, Of(side, start))
        {
            // With start 2, joints at stations 0 and 1 stay out of the limb, and the one at 1
            // becomes the girdle. With start 0 there is none.
            Girdle = Of(side, 0, start) is [.., var girdle] ? girdle : null,
            Digits = [.. digits.Select(digit => Of(side == part ? digit : digit.Twin)).Where(joints => joints.Count > 0)],
        };

    /// <summary>
    /// Unlike Of, this keeps the joints that point back, and it is evaluated afresh on each
    /// enumeration.
    /// </summary>
    internal IEnumerable<(float Start, Joint Joint)> Stretches(Part part) => Bound(part).Select(b => (b.Binding.Start, _jointOf[b.Bone]));

    /// <summary>Turns a marker so that its aligned axis runs along the bone and a positive turn about its hinge deepens the bend.</summary>
    internal Quaternion MarkerRotation(BoneDescription bone)
    {
        var (joint, (part, station, _)) = (_jointOf[bone], BindingOf(bone));
        var along = (joint.Tip - joint.Position).Normalized();
        var hinge = part.Hinge.SquareTo(along);

        // A hinge that lies along its own bone, as a radius's does, needs no turning towards it.
        var isLever = bone.JointType == Constants.JointType_Lever && MathF.Abs(Vector3.Dot(part.Hinge.Normalized(), along)) < 0.999f;
        // The cross product is the axis of the bend already present, with the sine of its angle as
        // length. Only a clear disagreement flips the hinge, so an almost straight limb keeps the
        // part's own direction.
        if (isLever && station > 0
            && Vector3.Dot(Vector3.Cross((joint.Position - part.At(station - 0.5f)).Normalized(), along), hinge) < -0.3f)
        {
            hinge = -hinge;
        }

        var hingeCode = isLever ? bone.JointAxis : bone.Horizontal;
        // The two axes must differ. The trailing 1 and 2 guarantee a match, because the hinge can
        // occupy only one of them.
        var alongCode = new[] { bone.Aligned, bone.Horizontal, bone.Vertical, 1, 2 }.First(code => Axis(code) != Axis(hingeCode));
        var axes = new Vector3[3];
        axes[Axis(hingeCode)] = hingeCode < 0 ? -hinge : hinge;
        axes[Axis(alongCode)] = alongCode < 0 ? -along : along;
        // The indexes sum to 3, so hinge on 0 and bone on 2 leave 1. Taking the cross product in
        // cyclic order keeps the axes right-handed.
        var third = 3 - Axis(hingeCode) - Axis(alongCode);
        axes[third] = Vector3.Cross(axes[(third + 1) % 3], axes[(third + 2) % 3]);
        return Rotations.Looking(axes[2], axes[1]);

        // Codes of 1 and 2, with either sign, give indexes 0 and 1; any other code gives 2. The
        // sign is applied by the caller.
        static int Axis(int code) => Math.Abs(code) is 1 or 2 ? Math.Abs(code) - 1 : 2;
    }

    internal Joint JointOf(BoneDescription bone) => _jointOf[bone];

    private Binding BindingOf(BoneDescription bone) => _rig.Of(bone.Index);

    private List<(Binding Binding, BoneDescription Bone)> Bound(Part? part) => part is null ? [] : _bound.GetValueOrDefault(part, []);

    private (Vector3 Position, Vector3 Tip) Ends(Binding binding)
    {
        var (part, station, backTo) = binding;
        // With starts at 0 and 2 on a part whose last station is 5, the first bone ends at 2 and
        // the second at 5. BackTo, when set, overrides this.
        var next = Bound(part).Select(b => b.Binding.Start).FirstOrDefault(start => start > station, part.Stations.Count - 1);
        return (part.At(station), part.At(backTo ?? next));
    }

    private BoneDescription? AnatomicalParent(BoneDescription bone)
    {
        var binding = BindingOf(bone);
        // Bones that point back form a chain of their own, in which the parent is the next bone by
        // Start instead of the previous one.
        var line = Bound(binding.Part).Where(b => b.Binding.BackTo is null == binding.BackTo is null).Select(b => b.Bone).ToList();
        if (line.ElementAtOrDefault(line.IndexOf(bone) + (binding.BackTo is null ? -1 : 1)) is { } neighbour)
        {
            return neighbour;
        }

        // The end of a chain hangs from the nearest ancestor part that has a bone starting at or
        // before the attachment. If the attachment is at station 2 and bones start at 0, 1.5 and
        // 3, the one at 1.5 carries it. The small tolerance admits a bone starting exactly there
        // despite rounding.
        for (var part = binding.Part; part.Parent is { } parent; part = parent)
        {
            var station = parent.StationOf(part[0]);
            if (Bound(parent).LastOrDefault(b => b.Binding.Start <= station + 1e-3f).Bone is { } carrier)
            {
                return carrier;
            }
        }

        return null;
    }
}
