using Quillmora.Engine;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

// A person's hands rest on the body, never in it.
internal sealed partial class Poser
{
    /// <summary>How far into the body a hand may press, as a share of the hips' height.</summary>
    private const float Press = 0.015f;

    /// <summary>For each joint of a person's trunk, head and thighs: the span of its skin along the bone and its girth across it.</summary>
    private (Joint Joint, float Low, float High, Vector2 Centre, Vector2 Radii)[] Girths => field ??= [.. Bulks()];

    /// <summary>
    /// Swings each arm out from the shoulder, a few degrees at a time, until elbow, forearm, hand and fingers are clear of the body.
    /// </summary>
    private void KeepHandsClear()
    {
        foreach (var arm in body.OtherLimbs.Where(limb => limb.Kind == LimbKind.Arm && limb.Joints.Count >= 2))
        {
            Joint[] moving = [.. arm.Joints, .. arm.Digits.SelectMany(digit => digit)];
            var reaching = Reaching(arm, body.Hulls);
            var shoulder = Positions[arm.Joints[0].Index];
            for (var step = 0; step < 24 && Deepest(reaching, arm) is ({ } outwards, > 0); step++)
            {
                var reach = Carried(arm.Joints[^1], arm.Joints[^1].Tip) - shoulder;
                var axis = Vector3.Cross(reach, outwards);
                if (axis.LengthSquared() < 1e-10f)
                {
                    break;
                }

                Revolve(moving, shoulder, Rotations.About(axis, 3));
            }
        }
    }

    /// <summary>
    /// The skin of an arm that can reach the body, relative to the joint that carries it: all of it from the elbow out, and the far
    /// half of the upper arm. The near half lies against the chest at the armpit.
    /// </summary>
    private static (Joint Joint, Vector3[] Points)[] Reaching(Limb arm, Vector3[][] hulls)
    {
        var upper = arm.Joints[0];
        var along = Along(upper);
        Vector3[] farHalf = [.. hulls[upper.Index].Append(along).Where(point => Vector3.Dot(point, along) > along.LengthSquared() / 2)];
        return [(upper, farHalf), .. arm.Joints.Skip(1).Concat(arm.Digits.SelectMany(digit => digit))
            .Select(joint => (joint, hulls[joint.Index].Append(Along(joint)).ToArray()))];
    }

    /// <summary>The way out of the body for the arm's skin that is deepest in it, and how deep that is.</summary>
    private (Vector3? Outwards, float Depth) Deepest((Joint Joint, Vector3[] Points)[] reaching, Limb arm)
    {
        var (way, deepest) = ((Vector3?)null, 0f);
        foreach (var (joint, points) in reaching)
        {
            foreach (var point in points)
            {
                var placed = Positions[joint.Index] + Turns[joint.Index].Rotate(point);
                foreach (var (bulk, low, high, centre, radii) in Girths.Where(girth => !arm.Joints.Contains(girth.Joint)))
                {
                    var local = Turns[bulk.Index].Inverse().Rotate(placed - Positions[bulk.Index]);
                    var across = (new Vector2(local.X, local.Z) - centre) / radii;
                    var depth = (1 - across.Length()) * MathF.Min(radii.X, radii.Y);
                    if (local.Y > low && local.Y < high && depth > Press * body.Size && depth > deepest)
                    {
                        var outwards = across.LengthSquared() > 1e-8f ? Vector2.Normalize(across * radii) : Vector2.UnitY;
                        (way, deepest) = (Turns[bulk.Index].Rotate(new Vector3(outwards.X, 0, outwards.Y)), depth);
                    }
                }
            }
        }

        return (way, deepest);
    }

    private IEnumerable<(Joint, float, float, Vector2, Vector2)> Bulks()
    {
        var thighs = body.Legs.Select(leg => leg.Joints[0]);
        foreach (var joint in body.Spine.Prepend(body.Pelvis).Concat(body.Neck.TakeLast(1)).Concat(thighs))
        {
            if (body.Hulls[joint.Index] is not { Length: > 3 } hull)
            {
                continue;
            }

            // A bone that does not stand upright at rest, as a thigh does, is measured across the level all the same.
            var (low, high) = (hull.Min(point => point.Y), hull.Max(point => point.Y));
            var centre = new Vector2(hull.Average(point => point.X), hull.Average(point => point.Z));
            var radii = new Vector2(hull.Max(point => MathF.Abs(point.X - centre.X)), hull.Max(point => MathF.Abs(point.Z - centre.Y)));
            yield return (joint, low, high, centre, 0.92f * Vector2.Max(radii, new Vector2(1e-3f)));
        }
    }
}
