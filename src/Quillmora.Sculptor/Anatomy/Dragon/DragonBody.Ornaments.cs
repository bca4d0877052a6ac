using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class DragonBody
{
    /// <summary>A horn along a path in the head's measures; off the middle line it grows on both sides.</summary>
    public void AddHorn(float radius, params (float X, float Y, float Z)[] path)
    {
        var points = OnHead(path);
        var length = Vector3.Distance(points[0], points[^1]) / Head.Unit;
        var isRinged = radius >= 5.5f && length > 45;
        var rings = isRinged ? 25 : Math.Clamp((int)(length / 7), 4, 9);
        Section[] sections = [.. Enumerable.Range(0, rings).Select(Ring)];
        var horn = Piece.Strand(sections, Vector3.UnitX, isRinged ? 8 : 6, rings) with
        {
            Tag = "horn",
            Shade = t => IsGroove((int)MathF.Round(t * (rings - 1))) ? 0.7f : 1,
        };
        if (Head.Skull.Distance(points[0]) < radius * Head.Unit)
        {
            var root = points[0] - (points[1] - points[0]).Normalized() * 1.5f * radius * Head.Unit;
            Head.Skull.Add(new Tube(root, 0.5f * radius * Head.Unit, points[0], 1.15f * radius * Head.Unit).BothSides(), 2 * Head.Unit);
        }

        _ = path[0].X == 0 ? Head.Skull.Add(horn) : Head.Skull.AddBoth(horn);

        // Horn grows in sheaths, each of which ends in a lip just before the groove where the next emerges.
        bool IsGroove(int ring) => isRinged && ring % 2 == 0 && ring is > 0 and < 20;

        Section Ring(int ring)
        {
            var t = (ring - (IsGroove(ring) ? 0.75f : 0)) / (rings - 1f);
            return new(Sweep(points, t), radius * Head.Unit * Curves.Profile(t, 1.1f, 0.88f, 0.54f, 0.02f) * (IsGroove(ring) ? 0.88f : 1));
        }
    }

    /// <summary>Spikes that sweep back from the edge of the lower jaw, growing towards its hinge.</summary>
    public void AddJawSpikes(int count, float length)
    {
        for (var i = 0; i < count; i++)
        {
            var t = i / (count - 1f);
            var (z, size) = (float.Lerp(12, 84, t), length * Curves.Profile(t, 1, 0.55f, 0.3f, 0.45f) * Head.Unit);
            var root = Head.Jaw.Surface(Head.At(0, Head.LipAt(z) - 4, z), Head.Way(1, -0.6f - t, 0)) - Head.Way(1, -1, 0) * Head.Unit;
            Head.Jaw.AddBoth(Piece.Spike(root, root + Head.Way(0.45f, -0.3f - 0.5f * t, -0.85f) * size, 0.2f * size) with { Tag = "horn" });
        }
    }

    /// <summary>A pair of whiskers or feelers along a path in the head's measures. Stations 0 to 12.</summary>
    public Part AddTendril(float radius, params (float X, float Y, float Z)[] path)
    {
        var points = OnHead(path);
        var tendril = Figure.Pair("tendril", Head.Skull, 0, [.. Enumerable.Range(0, 13).Select(i => Curves.Through(points, i / 12f))]);
        Section[] sections = [.. tendril.Stations.Select((at, i) => new Section(at, radius * Head.Unit * (1 - 0.07f * i)))];
        return tendril.Add(Piece.Strand(sections, Vector3.UnitY, 5, 30) with { Tag = "display" });
    }

    /// <summary>A fan of webbed rays from one root to some tips, all in the head's measures; off the middle line it is a pair.</summary>
    public Part AddFan(Part parent, (float X, float Y, float Z) root, params (float X, float Y, float Z)[] tips)
    {
        var (hub, ends) = (Head.At(root.X, root.Y, root.Z), OnHead(tips));
        var fan = root.X == 0 ? Figure.Part("fan", parent, 0, hub, ends[0]) : Figure.Pair("fan", parent, 0, hub, ends[ends.Length / 2]);
        fan.Hinge = root.X == 0 ? Vector3.UnitX : Vector3.UnitY;
        foreach (var (i, end) in ends.Index())
        {
            fan.Add(Piece.Spike(hub, hub.Towards(end, 1.12f), 1.9f * Head.Unit) with { Tag = "display" });
            if (i > 0)
            {
                fan.Add(Web(t => hub.Towards(ends[i - 1], t), t => hub.Towards(end, t), 0.2f, 3, 5));
            }
        }

        return fan;
    }

    /// <summary>A clawed toe that points backwards from the ball of a foot. Stations: 0 base, 1 claw, 2 tip.</summary>
    public Part AddHeelToe(Part leg, float length, float girth)
    {
        var (root, way, radius) = (leg.Stations[^2], new Vector3(-0.35f, 0, -1).Normalized(), girth / 100);
        var end = (root + way * length / 100) with { Y = radius };
        var toe = Figure.Pair("toe", leg, 0.4f * radius, root + way * radius, end, end + way * 2.5f * radius);
        toe.Rooted = true;
        return toe.Add(new Tube(root, 1.2f * radius, end, 0.9f * radius))
            .Add(SaurianBody.Claw(end, way, -Vector3.UnitY, 2.8f * radius, 0.8f * radius, 0.3f) with { Anchor = toe.Tip });
    }

    /// <summary>Binds bones to the second of a foot's toes, and lets them curl all of the given ones.</summary>
    public void BindTogether(IReadOnlyList<Part> toes, params string?[] bones)
    {
        Figure.Rig.Bind(toes[1], bones);
        HashSet<Part?> others = [.. toes.Where(toe => toe != toes[1]).SelectMany(toe => new[] { toe, toe.Twin })];
        foreach (var station in Enumerable.Range(0, bones.Length).Where(i => bones[i] is not null))
        {
            Figure.Sway(toes[1], station, spot => spot.Position.X > 0 && others.Contains(spot.Place.Part)
                ? Ease.Step(station - 0.2f, station + 0.3f,
                    spot.Place.Part.StationOf(spot.Place.Part[0].X < 0 ? spot.Position.Mirrored() : spot.Position))
                : 0);
        }
    }

    /// <summary>Averages the curve through some points along its length, so that a horn sweeps without a kink at any of them.</summary>
    private static Vector3 Sweep(Vector3[] points, float t)
    {
        var span = MathF.Min(0.2f, MathF.Min(t, 1 - t));
        return Enumerable.Range(-2, 5).Select(i => Curves.Through(points, t + i * span / 2)).Aggregate(Vector3.Add) / 5;
    }

    private Vector3[] OnHead((float X, float Y, float Z)[] path) => Array.ConvertAll(path, point => Head.At(point.X, point.Y, point.Z));
}
