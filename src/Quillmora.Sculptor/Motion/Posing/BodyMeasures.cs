using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

/// <summary>The measurements of a figure that posing it needs.</summary>
internal sealed class BodyMeasures
{
    /// <summary>Closer together about the upright, because a flat belly or a shell rocks by only a little.</summary>
    private static readonly Vector3[] Directions =
    [
        .. from x in (int[])[-1, 0, 1] from y in (int[])[-5, -1, 0, 1, 5] from z in (int[])[-1, 0, 1]
           where (x, y, z) != (0, 0, 0) select new Vector3(x, y, z),
    ];

    private readonly HashSet<Joint> _cast;

    public BodyMeasures(Roles roles)
    {
        Roles = roles;
        Pelvis = roles.Pelvis ?? roles.Joints[0];
        Spine = [.. roles.Spine.Where(joint => joint != Pelvis)];
        Chest = Spine.LastOrDefault() ?? Pelvis;
        Neck = [.. roles.Neck, .. roles.Head is { } head ? [head] : Array.Empty<Joint>()];
        Limb[] limbs = [.. roles.Limbs.Where(limb => limb.Joints.Count > 0)];
        Legs = [.. limbs.Where(IsLeg)];
        OtherLimbs = [.. limbs.Except(Legs)];
        _cast = [Pelvis, .. Spine, .. Neck, .. roles.Tail, .. roles.Trunk, .. limbs.SelectMany(limb => limb.Joints)];
        _cast.UnionWith(roles.Ears.SelectMany(ear => ear));

        // The claws of a dinosaur, a dragon or a lizard reach well past the bones of its toes, and must be kept out of the ground
        // themselves.
        if (roles.Plan == BodyPlan.Dragon || (roles.Style & (Style.Counterpoised | Style.Sprawling)) != 0)
        {
            _cast.UnionWith(limbs.Where(limb => limb.Kind is LimbKind.HindLeg or LimbKind.ForeLeg)
                .SelectMany(limb => limb.Digits.SelectMany(digit => digit)));
        }

        var span = roles.Joints.Max(a => Vector3.Distance(a.Tip, Pelvis.Position));
        var hip = Legs.FirstOrDefault(leg => leg.Kind == LimbKind.HindLeg)?.Joints[0].Position ?? Pelvis.Position;
        var shoulder = Legs.FirstOrDefault(leg => leg.Kind == LimbKind.ForeLeg)?.Joints[0].Position;
        Size = Legs.Length > 0 && Stands ? MathF.Max(hip.Y, span / 20) : span / 3;
        Wheelbase = shoulder is { } front ? MathF.Max(front.Z - hip.Z, Size / 2) : 0;
        Winds = roles.Plan == BodyPlan.Dragon && roles.Limbs.All(limb => limb.Kind != LimbKind.Wing);
        Middle = roles.Plan == BodyPlan.Person ? Pelvis.Position : (Pelvis.Position + Chest.Position) / 2;

        Hulls = [.. roles.Joints.Select(_ => Array.Empty<Vector3>())];
        var skin = roles.Surface.Count > 0 ? roles.Surface : [.. _cast.Select(joint => new SkinPoint(joint.Tip, joint))];
        foreach (var group in skin.Where(BearsWeight).GroupBy(point => Owner(point.Joint), point => point.Position))
        {
            Hulls[group.Key.Index] = [.. Outermost(group).Select(point => point - group.Key.Position)];
        }

        // Skin that is drawn in as the wing folds holds nothing up.
        foreach (var joint in OtherLimbs.Where(_ => roles.Style.HasFlag(Style.Wheeling)).SelectMany(wing => wing.Joints))
        {
            Hulls[joint.Index] = [joint.Tip - joint.Position];
        }

        var lowest = skin.Min(point => point.Position.Y);
        Floor = Stands ? MathF.Min(0, lowest) : roles.Plan is not (BodyPlan.Hand or BodyPlan.Wings) && lowest > 0 ? 0 : float.MinValue;
        var belly = Spine.Append(Pelvis).Min(joint => joint.Position.Y - Girth(joint));
        Clearance = Legs.Length == 0 ? 0 : Math.Clamp(belly, 0.1f * Size, 0.74f * Size);
    }

    public Roles Roles { get; }

    public Joint Pelvis { get; }

    public Joint Chest { get; }

    public Joint[] Spine { get; }

    /// <summary>The neck and then the head.</summary>
    public Joint[] Neck { get; }

    public Limb[] Legs { get; }

    public Limb[] OtherLimbs { get; }

    /// <summary>The hips' height, which is the unit of a pose's distances.</summary>
    public float Size { get; }

    /// <summary>From hips to shoulders; zero without forelegs.</summary>
    public float Wheelbase { get; }

    /// <summary>How far the belly is from the ground.</summary>
    public float Clearance { get; }

    public float Floor { get; }

    public Vector3 Middle { get; }

    /// <summary>For each joint, the outermost points of its skin, relative to it.</summary>
    public Vector3[][] Hulls { get; }

    /// <summary>Whether waves run down its whole length, not just its tail.</summary>
    public bool Winds { get; }

    public bool IsPerson => Roles.Plan == BodyPlan.Person;

    public bool Sprawls => Roles.Style.HasFlag(Style.Sprawling) || Roles.Plan == BodyPlan.Arthropod;

    public bool Stands => Roles.Plan is not (BodyPlan.Swimmer or BodyPlan.Wings or BodyPlan.Hand) && !Roles.Style.HasFlag(Style.Airborne);

    /// <summary>The joint of the body that a limb hangs from.</summary>
    public Joint Carrier(Limb limb)
    {
        if (limb.Kind == LimbKind.Fin || Roles.Plan is BodyPlan.Swimmer or BodyPlan.Arthropod)
        {
            Joint[] body = [Pelvis, .. Spine, .. Roles.Plan == BodyPlan.Arthropod ? [] : Roles.Tail];
            return Lineage(limb.Joints[0]).FirstOrDefault(body.Contains) ?? Pelvis;
        }

        return limb.Kind == LimbKind.HindLeg ? Pelvis : Chest;
    }

    /// <summary>The pose's slot for a leg. Many legs share the slots so that a trot moves them in two alternating sets.</summary>
    public int Slot(Limb limb)
    {
        var right = limb.Side > 0 ? 1 : 0;
        if (Roles.Plan != BodyPlan.Arthropod)
        {
            return right + (limb.Kind == LimbKind.HindLeg ? Pose.LeftHind : Pose.LeftFore);
        }

        var ahead = Legs.Count(leg => leg.Side == limb.Side && leg.Joints[^1].Tip.Z > limb.Joints[^1].Tip.Z);
        return right + (ahead % 2 == 1 ? Pose.LeftHind : ahead == 0 ? Pose.LeftFore : Pose.LeftMiddle);
    }

    public static IEnumerable<Joint> Lineage(Joint? joint)
    {
        for (; joint is not null; joint = joint.Parent)
        {
            yield return joint;
        }
    }

    public static IEnumerable<Vector3> Outermost(IEnumerable<Vector3> cloud)
    {
        var points = cloud.ToArray();
        return Directions.Select(way => points.MaxBy(point => Vector3.Dot(point, way))).Distinct();
    }

    /// <summary>The joint whose hull takes in the skin of one that has no role of its own.</summary>
    public Joint Owner(Joint joint) => Lineage(joint).FirstOrDefault(_cast.Contains) ?? Pelvis;

    private static bool IsLeg(Limb limb) => limb is { Kind: LimbKind.HindLeg or LimbKind.ForeLeg, Joints.Count: >= 2 };

    /// <summary>A mammal's beard and mane give way under a head that lies on them.</summary>
    private bool BearsWeight(SkinPoint point) => !Roles.IsMammal || (point.Joint != Roles.Head && point.Joint != Roles.Jaw)
        || Roles.Trunk.Count > 0 || point.Position.Y > Roles.Head!.Tip.Y - 0.42f * Roles.Head.Length;

    private float Girth(Joint joint) => -Hulls[joint.Index].Select(point => point.Y).DefaultIfEmpty(0).Min();
}
