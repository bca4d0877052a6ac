using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>The right wing, spread level, in hundredths. Bearings are degrees back from straight out.</summary>
/// <param name="Girth">Half the thickness of the upper arm.</param>
/// <param name="Strut">The length of the spur that carries the membrane behind the elbow.</param>
public sealed record Wingspread(
    Vector3 Shoulder, Vector3 Elbow, Vector3 Wrist, float Girth, float Strut, params (float Bearing, float Length)[] Fingers)
{
    /// <summary>How far the membrane's edge is drawn in between the fingers.</summary>
    public float Scallop { get; init; } = 0.17f;

    /// <summary>
    /// How far the breast muscles stand out from the chest: on a wyvern, whose wings are its only arms, they lie flatter, merged
    /// into the keel, so that no lump below the wing reads as a foreleg.
    /// </summary>
    public float Breast { get; init; } = 1;
}

/// <summary>A pair of leathery wings: a muscled arm, a hooked thumb, and skin slung between the fingers, the elbow and the flank.</summary>
public sealed class DragonWing
{
    private readonly DragonBody _dragon;
    private readonly SaurianBody _body;
    private readonly float _girth;

    public DragonWing(DragonBody dragon, Wingspread plan)
    {
        (_dragon, _body, _girth) = (dragon, dragon.Body, plan.Girth / 100);
        var (shoulder, elbow, wrist) = (plan.Shoulder / 100, plan.Elbow / 100, plan.Wrist / 100);
        Arm = _body.Figure.Pair("wing", _body.Trunk, 0.6f * _girth, shoulder with { X = 0.3f * shoulder.X }, shoulder, elbow, wrist,
            wrist + Heading(10) * 1.1f * _girth);
        (Arm.Rooted, Arm.Hinge) = (true, Vector3.UnitY);
        SculptArm();

        // The wing springs from a heavy shoulder that stands over the ribs on either side of the spine, as a bird's breast
        // muscles do below, and a ridge of muscle runs from it over the top of the arm.
        var mass = new Vector3(0.6f * shoulder.X, float.Lerp(shoulder.Y, _body.Back(shoulder.Z), 0.6f), shoulder.Z - 0.5f * _girth);
        _body.Trunk.Add(
            new Ovoid(mass, new Vector3(0.45f * shoulder.X + 0.4f * _girth, 1.05f * _girth, 2.4f * _girth)).BothSides(), 0.9f * _girth);
        Arm.Add(Ovoid.Between(mass + 0.3f * _girth * Vector3.UnitY, Arm.At(1.4f), 0.85f * _girth, 0.7f * _girth, Vector3.UnitY),
            0.5f * _girth);

        // The stroke that lifts it comes from below: a broad breast muscle, fanned over the side of the chest from the breastbone,
        // gathers into a thick tendon under the upper arm, and a lesser one runs up behind it from the ribs.
        var breast = _body.Skin(shoulder.Z + 2.2f * _girth, 118).At;
        var under = Arm.At(1.35f) - 0.45f * _girth * Vector3.UnitY;
        var ribs = _body.Skin(shoulder.Z - 1.8f * _girth, 100).At;
        var stand = plan.Breast * _girth;
        _body.Trunk.Add(Ovoid.Between(breast, breast.Towards(under, 0.75f), 2.1f * _girth, 0.95f * stand, Vector3.UnitZ).BothSides(),
                0.9f * _girth)
            .Add(Ovoid.Between(ribs, ribs.Towards(under, 0.7f), 1.1f * _girth, 0.55f * stand, Vector3.UnitZ).BothSides(), 0.8f * _girth);
        Arm.Add(Ovoid.Between(breast.Towards(under, 0.45f), under, 1.15f * stand, 0.85f * stand, Vector3.UnitZ), 0.6f * _girth);

        // The scales begin past the shoulder, where the muscles that drive the wing lie under smooth hide.
        dragon.AddSleeve(Arm, 1.1f, 2.9f, 1.2f * plan.Girth, 0.03f, new Vector3(0, 0.2f, 1));
        Thumb = SculptDigit(Arm.At(3.2f), -75, 1.9f * _girth, 14, 0.42f * _girth);
        Fingers = Array.ConvertAll(plan.Fingers, finger =>
            SculptDigit(Arm.At(3.5f), finger.Bearing, finger.Length / 100, 9, 0.36f * _girth));
        foreach (var (near, far) in Fingers.Zip(Fingers.Skip(1)))
        {
            Sling(near, t => near.At(3 * t), far, t => far.At(3 * t), plan.Scallop);
        }

        // The strut halves the angle of the elbow, so it keeps its place as the wing folds.
        var strut = elbow + ((elbow - shoulder).Normalized() + (elbow - wrist).Normalized()).Normalized() * plan.Strut / 100;
        Arm.Add(Piece.Strand(
            [new(elbow, 0.42f * _girth), new(elbow.Towards(strut, 0.4f), 0.2f * _girth), new(elbow.Towards(strut, 1.1f), 0.002f)]));
        Sling(Fingers[^1], t => Fingers[^1].At(3 * t), Arm, t => ToStrut(Arm.At(3.4f), t), 0.8f * plan.Scallop);
        Sling(Arm, t => ToStrut(shoulder, t), _body.Trunk, Flank, 0.7f * plan.Scallop);
        Arm.Add(DragonBody.Web(t => elbow.Towards(shoulder, t), t => elbow.Towards(wrist, t), 0.3f, 4, 7) with { SlungTo = Arm });

        Vector3 ToStrut(Vector3 from, float t) => t < 0.5f ? from.Towards(elbow, 2 * t) : elbow.Towards(strut, 2 * t - 1);

        Vector3 Flank(float t) => dragon.Skin(float.Lerp(2 - shoulder.Z / _body.Neck[0].Z, 1.97f, t), 32).At - new Vector3(0.01f, 0.01f, 0);
    }

    /// <summary>"wing". Stations: 0 collar bone, 1 shoulder, 2 elbow, 3 wrist.</summary>
    public Part Arm { get; }

    /// <summary>"spar", like the fingers. Stations 0 to 3.</summary>
    public Part Thumb { get; }

    public IReadOnlyList<Part> Fingers { get; }

    public Roles Roles(Skeleton skeleton)
    {
        var roles = _dragon.Roles(skeleton);
        return roles with { Limbs = [.. roles.Limbs, .. skeleton.Limbs(LimbKind.Wing, Arm, 1, Fingers)] };
    }

    private static Vector3 Heading(float bearing) => Rotations.About(Vector3.UnitY, bearing).Rotate(Vector3.UnitX);

    /// <summary>
    /// Skin between two spars. It is drawn over the top of each bone, so that the bone stands up under it as a ridge, and between
    /// them it sags, most towards the free edge, and gathers in creases that fan out from the root.
    /// </summary>
    private void Sling(Part part, Func<float, Vector3> near, Part other, Func<float, Vector3> far, float scallop)
    {
        var bone = 0.3f * _girth;
        part.Add(Piece.Web(near, far, scallop, Drape, 0.002f, 11, 19) with { SlungTo = other });

        Vector3 Drape(float u, float v, float slack)
        {
            var t = float.Lerp(0.01f, 1, u) * (1 - scallop * slack);
            var span = MathF.Max(Vector3.Distance(near(t), far(t)), 1e-4f);
            var over = bone * (Ease.Step(0.14f, 0, v) + Ease.Step(0.86f, 1, v)) * (1 - 0.5f * u);
            var creases = 0.02f * MathF.Sqrt(MathF.Max(slack, 0)) * MathF.Cos(3 * MathF.Tau * v + 2 * u) * Ease.Step(0, 0.3f, u);
            return Vector3.UnitY * (over / span - (0.05f + 0.04f * u) * slack + creases);
        }
    }

    private void SculptArm()
    {
        var (g, ahead) = (_girth, Vector3.UnitZ * _girth);
        Arm.Add(new Tube([new(Arm[0], g), new(Arm[1], 1.25f * g), new(Arm.At(1.5f), 0.85f * g), new(Arm[2], 0.6f * g)], Vector3.UnitY))
            .Add(Ovoid.Between(Arm.At(1.1f) + 0.5f * ahead, Arm.At(1.9f) + 0.4f * ahead, 0.75f * g, 0.75f * g, Vector3.UnitY), 0.2f * g)
            .Add(new Tube([new(Arm[2], 0.68f * g), new(Arm.At(2.25f), 0.76f * g), new(Arm.At(2.7f), 0.44f * g), new(Arm[3], 0.44f * g)],
                Vector3.UnitY), 0.3f * g)
            .Add(new Ovoid(Arm.At(3.4f), new Vector3(0.8f, 0.48f, 0.62f) * g), 0.4f * g);
    }

    private Part SculptDigit(Vector3 wrist, float bearing, float length, float curl, float girth)
    {
        var knuckle = wrist + Heading(bearing) * 0.3f * _girth;
        var middle = knuckle + Heading(bearing) * 0.42f * length;
        var last = middle + Heading(bearing + curl) * 0.32f * length;
        var digit = _body.Figure.Pair("spar", Arm, 0, knuckle, middle, last, last + Heading(bearing + 2 * curl) * 0.26f * length);
        digit.Hinge = Vector3.UnitY;
        float[] stations = [0, 0.15f, 0.5f, 0.88f, 1, 1.12f, 1.5f, 1.88f, 2, 2.12f, 2.5f, 3];
        Section[] bones = [.. stations.Select(s => new Section(digit.At(s), girth * (1 - 0.17f * s) * (s % 1 == 0 ? 1.12f : 0.8f)))];
        var claw = SaurianBody.Claw(digit.Tip, Heading(bearing + 2 * curl), -Vector3.UnitY, 4.2f * girth, 0.62f * girth);
        return digit.Add(Piece.Strand(bones, Vector3.UnitY, 6, bones.Length)).Add(claw with { Anchor = digit.Tip });
    }
}
