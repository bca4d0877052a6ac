using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Meshing;

/// <summary>Works out how much each joint moves a point of a part.</summary>
internal sealed class Weigher(Skeleton skeleton, IEnumerable<Part> parts)
{
    private readonly Dictionary<Part, (float Start, Joint Joint)[]> _stretches =
        parts.ToDictionary(part => part, part => skeleton.Stretches(part).ToArray());

    /// <summary>Adds <paramref name="share"/> to the weights, which are indexed by joint.</summary>
    public void Add(Part? part, Vector3 point, float share, Span<float> weights)
    {
        if (part is null)
        {
            weights[0] += share;
            return;
        }

        var stretches = _stretches[part];
        var station = part.StationOf(point);
        var radius = Vector3.Distance(point, part.At(station));
        var current = stretches.Count(stretch => stretch.Start <= station) - 1;

        // Going inwards from the tip, each joint takes its share of what is left, by which side of its crease the point lies on.
        for (var i = Math.Min(current + 2, stretches.Length - 1); i >= 0 && share > 0; i--)
        {
            var (start, joint) = stretches[i];
            var isWhole = i < current - 1 || (i == 0 && start == 0 && !part.Rooted);
            var taken = isWhole ? share : share * Beyond(part, start, joint, point, radius);
            weights[joint.Index] += taken;
            share -= taken;
        }

        if (share > 0)
        {
            Add(part.Parent, point, share, weights);
        }
    }

    /// <summary>Adds all the weights of a point on one ring of a piece.</summary>
    public void Add(Part part, Piece piece, Vector3[] ring, Vector3 point, Span<float> weights)
    {
        if (piece.SlungTo is null)
        {
            Add(part, piece.Anchor ?? point, 1, weights);
            return;
        }

        var (near, far) = (ring[0], ring[ring.Length / 2]);
        var share = Curves.Nearest(near, far, point);
        Add(part, near, 1 - share, weights);
        Add(piece.SlungTo, far, share, weights);
    }

    /// <summary>The weights of one vertex of a tied sheet, whose rings run out along one face and back along the other.</summary>
    public float[] Tied(Func<float, float, Tie[]> ties, float along, int side, int sides)
    {
        var weights = new float[skeleton.Joints.Count];
        foreach (var tie in ties(along, Math.Min(side, sides - 1 - side) / (sides / 2 - 1f)))
        {
            Add(tie.Part, tie.At, tie.Share, weights);
        }

        return weights;
    }

    /// <summary>Hands the joint at a station a share of the weights of the joints that carry it; a negative share goes back.</summary>
    public void Sway(Part part, float station, float share, Span<float> weights)
    {
        if (share == 0 || Array.Find(_stretches[part], stretch => stretch.Start == station).Joint is not { Parent: { } parent } joint)
        {
            return;
        }

        if (share < 0)
        {
            Hand(joint, parent, -share, weights);
            return;
        }

        for (var carrier = parent; carrier is not null; carrier = carrier.Parent)
        {
            Hand(carrier, joint, share, weights);
        }

        static void Hand(Joint from, Joint to, float share, Span<float> weights)
        {
            weights[to.Index] += share * weights[from.Index];
            weights[from.Index] *= 1 - share;
        }
    }

    private static float Beyond(Part part, float station, Joint joint, Vector3 point, float radius)
    {
        var pivot = part.At(station);
        var normal = ((pivot - part.At(station - 0.3f)).Normalized() + (part.At(station + 0.3f) - pivot).Normalized()).Normalized();
        var width = MathF.Min(MathF.Max(0.85f * radius, part.Supple ? 0.7f * joint.Length : 0), 0.9f * joint.Length) + 1e-4f;

        // A crease plane runs on for ever, and a winding part may cross it again far from the joint.
        var isRemote = Vector3.Distance(point, pivot) > 2.5f * radius + width;
        var grip = station == 0 ? part.Grip * width : 0;
        return isRemote ? (part.StationOf(point) > station ? 1 : 0) : Ease.Step(-width, width, Vector3.Dot(point - pivot, normal) + grip);
    }
}
