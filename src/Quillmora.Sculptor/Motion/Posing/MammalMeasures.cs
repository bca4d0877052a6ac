using Quillmora.Engine;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

/// <summary>The further measurements that it takes to lay a mammal on the ground and bring its mouth to its food.</summary>
internal sealed class MammalMeasures
{
    /// <summary>Directions spread evenly over the sphere, on a spiral from pole to pole.</summary>
    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, 160).Select(i =>
    {
        var y = 1 - (2 * i + 1) / 160f;
        var (sine, cosine) = MathF.SinCos(i * MathF.PI * (3 - MathF.Sqrt(5)));
        return new Vector3(cosine, 0, sine) * MathF.Sqrt(1 - y * y) + y * Vector3.UnitY;
    })];

    private readonly BodyMeasures _body;

    public MammalMeasures(BodyMeasures body)
    {
        _body = body;
        Back = [body.Pelvis, .. body.Spine];
        (Hips, Shoulders) = (Root(LimbKind.HindLeg), Root(LimbKind.ForeLeg));
        Pace = body.Legs.Average(leg => Vector3.Distance(leg.Joints[0].Position, leg.Joints[^1].Tip));

        var skin = body.Roles.Surface.Select(point => point with { Joint = body.Owner(point.Joint) }).ToArray();
        var trunk = skin.Where(point => Back.Contains(point.Joint)).ToArray();
        BreastHeight = Underside(0.5f, 0.85f);
        RumpHeight = Math.Clamp(Underside(0, 0.3f), BreastHeight, MathF.Max(BreastHeight, 0.72f * body.Size));

        // The whole trunk bears weight, belly and all, and so do the tops of thighs and shoulders.
        var quarters = body.Legs.SelectMany(leg => skin
            .Where(point => point.Joint == leg.Joints[0] && point.Position.Y > leg.Joints[0].Position.Y - 0.1f * body.Size)
            .Select(point => point with { Joint = body.Carrier(leg) }));
        Flesh =
        [
            .. trunk.Concat(quarters).GroupBy(point => point.Joint)
                .SelectMany(part => Outermost(part.Select(point => point.Position)), (part, at) => new SkinPoint(at, part.Key)),
        ];

        var head = body.Roles.Head ?? body.Chest;

        // The hull of the head leaves out what hangs below it, as a mane would; chin and jaw still meet the ground first.
        Chin = Carried(body.Roles.Head);
        Jaw = Carried(body.Roles.Jaw);
        EarProps = [.. body.Roles.Ears.Where(ear => ear.Count > 0 && (ear[^1].Tip - ear[0].Position).Normalized().Y > 0.3f)
            .Select(ear => Vector3.Lerp(ear[0].Position, ear[^1].Tip, 0.95f))];
        NeckRoot = body.Roles.Neck is [var first, ..] ? first.Position : body.Chest.Tip;
        NeckLength = Vector3.Distance(NeckRoot, head.Position);
        NeckSlope = float.RadiansToDegrees(MathF.Asin((head.Position.Y - NeckRoot.Y) / NeckLength));

        // A grazer's neck is made to reach the ground from straight legs; the others crouch to it.
        var grazes = body.Roles.Style.HasFlag(Style.Hoofed);
        NeckRange = body.Roles.Neck.Count switch { 0 => 40, 1 => 62, _ => grazes ? 96 : 86 };
        NeckDip = MathF.Min(grazes ? 54 : 38, NeckRange + 12 - NeckSlope);

        // How far each bone of the back reaches out in every direction, so that what comes into the trunk can be found.
        Reaches = [.. Back.Select(joint => body.Hulls[joint.Index] is [_, ..] hull
            ? Directions.Select(way => hull.Max(point => Vector3.Dot(point, way))).ToArray()
            : [])];
        Reach = [.. Reaches.Select(reaches => reaches.DefaultIfEmpty().Max())];

        Vector3[] Carried(Joint? joint) => body.Roles.Surface.Where(point => point.Joint == joint).Select(point => point.Position)
            .ToArray() is { Length: > 0 } points ? [.. Outermost(points)] : [];

        Vector3 Root(LimbKind kind) => body.Legs.First(leg => leg.Kind == kind).Joints[0].Position with { X = 0 };

        float Underside(float from, float to) => trunk
            .Where(point => MathF.Abs(point.Position.X) < 0.04f * body.Size)
            .Where(point => (point.Position.Z - Hips.Z) / body.Wheelbase is var along && along >= from && along <= to)
            .Select(point => point.Position.Y).DefaultIfEmpty(body.Clearance).Min();
    }

    /// <summary>The pelvis and then the spine.</summary>
    public Joint[] Back { get; }

    /// <summary>Midway between the hip joints.</summary>
    public Vector3 Hips { get; }

    public Vector3 Shoulders { get; }

    /// <summary>The unit of every foot's travel, so that long legs and short keep one speed over the ground.</summary>
    public float Pace { get; }

    /// <summary>How far the shoulders sink before the ribs lie on the ground.</summary>
    public float BreastHeight { get; }

    public float RumpHeight { get; }

    /// <summary>The points of the trunk that it can rest on.</summary>
    public SkinPoint[] Flesh { get; }

    /// <summary>All the skin that the head carries, at rest.</summary>
    public Vector3[] Chin { get; }

    /// <summary>All the skin that the jaw carries, at rest.</summary>
    public Vector3[] Jaw { get; }

    /// <summary>A pricked ear folds only so far, and then holds the head up.</summary>
    public Vector3[] EarProps { get; }

    public Vector3 NeckRoot { get; }

    public float NeckLength { get; }

    public float NeckSlope { get; }

    /// <summary>How far the neck can be lowered before it kinks: the fewer its joints, the less.</summary>
    public float NeckRange { get; }

    /// <summary>How far below the level the neck points to feed.</summary>
    public float NeckDip { get; }

    /// <summary>How far the back can curl to one side.</summary>
    public float Suppleness => 42 * _body.Spine.Length;

    /// <summary>For each bone of the back, how far its skin reaches from it in each of the directions.</summary>
    public float[][] Reaches { get; }

    /// <summary>For each bone of the back, the furthest that its skin reaches from it.</summary>
    public float[] Reach { get; }

    /// <summary>
    /// How deep a point lies in the skin of a bone of the back, given from the bone in the way it lies at rest; once it is known to lie
    /// no deeper than <paramref name="least"/>, no more is asked.
    /// </summary>
    public float Inside(int bone, Vector3 offset, float least = float.MinValue)
    {
        // However the directions fall, one of them lies within a few degrees of the point's.
        var (reaches, depth) = (Reaches[bone], float.MaxValue);
        if (reaches.Length > 0 && Reach[bone] - 0.95f * offset.Length() <= least)
        {
            return least;
        }

        for (var i = 0; i < reaches.Length && depth > least; i++)
        {
            depth = MathF.Min(depth, reaches[i] - Vector3.Dot(offset, Directions[i]));
        }

        return reaches.Length == 0 ? float.MinValue : depth;
    }

    /// <summary>How much of a bend of the whole back has been made by the middle of a bone.</summary>
    public float ShareOfBend(Joint joint) =>
        Math.Clamp((Middle(joint) - Hips.Z) / (Middle(_body.Chest) - Hips.Z), 0, 1);

    /// <summary>
    /// The points of a cloud that lie furthest out in each of many directions spread evenly round, so that a trunk rolled to any angle
    /// rests on its lowest skin.
    /// </summary>
    private static IEnumerable<Vector3> Outermost(IEnumerable<Vector3> cloud)
    {
        var points = cloud.ToArray();
        return Directions.Select(way => points.MaxBy(point => Vector3.Dot(point, way))).Distinct();
    }

    private static float Middle(Joint joint) => (joint.Position.Z + joint.Tip.Z) / 2;
}
