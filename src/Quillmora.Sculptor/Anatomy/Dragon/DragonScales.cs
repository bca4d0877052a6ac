using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// How a dragon's painted scales change over its body: broad plates along the back, transverse scutes under the belly, middling
/// scales on the flanks and limbs, and fine ones on the throat, over the joints and on the arms of the wings. Each scale is set in
/// rows across the line of its part and laps over the one behind it, so that the hide reads which way the body runs.
/// </summary>
internal sealed class ScalePlan
{
    private readonly SaurianBody _body;
    private readonly float _size;
    private readonly (Vector3 At, float Radius)[] _joints;

    public ScalePlan(SaurianBody body)
    {
        (_body, _size) = (body, body.Length / 26 * 0.13f);
        _joints =
        [
            .. body.Figure.Parts.Where(part => part.Twin is not null && part.Stations.Count > 2).SelectMany(part =>
                Enumerable.Range(1, part.Stations.Count - 2).Select(i => (part[i],
                    0.4f * MathF.Min(Vector3.Distance(part[i], part[i - 1]), Vector3.Distance(part[i], part[i + 1]))))),
        ];
    }

    public Color Lay(Color colour, Spot spot)
    {
        var part = spot.Place.Part;
        var core = spot.On(_body.Trunk.Name) + spot.On(_body.Tail.Name) + spot.On(_body.Neck.Name);
        var up = spot.Normal.Y;
        var joint = _joints.Aggregate(0f, (most, joint) => MathF.Max(most, spot.Near(joint.At, joint.Radius)));
        var throat = spot.On(_body.Neck.Name) * Ease.Step(0.1f, -0.5f, up);
        var fine = Math.Clamp(MathF.Max(MathF.Max(joint, throat), spot.On("wing") + spot.On("spar") + spot.On("toe") + spot.On("finger")), 0, 1);
        var back = Ease.Step(0.15f, 0.75f, up) * core * (1 - fine);
        var scutes = Ease.Step(-0.4f, -0.8f, up) * core * (1 - fine);
        var middle = MathF.Max(1 - fine - back - scutes, 0);

        // Rows run across the part's length; the trunk and the neck have their tips forwards, and scales lap backwards.
        var axis = (part.Tip - part[0]).Folded();
        axis = part == _body.Trunk || part == _body.Tail ? Vector3.UnitZ : axis.Normalized();
        var aft = part == _body.Trunk || part == _body.Neck ? -axis : part == _body.Tail ? -Vector3.UnitZ : axis;
        var tone = 0f;
        foreach (var (share, size, along, across) in new[]
                 {
                     (fine, 0.42f, 1.2f, 1f), (middle, 1f, 1.25f, 1f), (back, 2.3f, 1.4f, 0.8f), (scutes, 1.6f, 1.5f, 0.22f),
                 })
        {
            if (share > 0.01f)
            {
                tone += share * Tile(spot.Folded, axis, aft, _size * size, along, across);
            }
        }

        return colour * tone;
    }

    /// <summary>The light on one scale at a point: raised at its free edge behind, shadowed where it tucks under the one before.</summary>
    private static float Tile(Vector3 point, Vector3 axis, Vector3 aft, float size, float along, float across)
    {
        var lengthways = Vector3.Dot(point, axis);
        var q = (axis * lengthways * along + (point - axis * lengthways) * across) / size;
        var floor = Vector3.Round(q, MidpointRounding.ToNegativeInfinity);
        var (nearest, next, offset, chance) = (9f, 9f, Vector3.Zero, 0f);
        for (var i = 0; i < 27; i++)
        {
            var cell = floor + new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1);
            var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
            var seed = cell + new Vector3(0.15f) + 0.7f * new Vector3(Grain.Chance(x, y, z), Grain.Chance(y, z, x), Grain.Chance(z, x, y));
            var distance = Vector3.DistanceSquared(q, seed);
            if (distance < nearest)
            {
                (next, nearest, offset, chance) = (nearest, distance, q - seed, Grain.Chance(x + 17, y, z));
            }
            else
            {
                next = MathF.Min(next, distance);
            }
        }

        var (first, second) = (MathF.Sqrt(nearest), MathF.Sqrt(next));
        var lap = Vector3.Dot(offset, aft) / along;
        return 0.9f + 0.1f * chance + 0.14f * Math.Clamp(lap, -0.6f, 0.6f) - 0.3f * Ease.Step(0.16f, 0.03f, second - first)
            - 0.06f * Ease.Step(0.2f, 0.8f, first);
    }
}
