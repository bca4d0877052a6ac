using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A mammal's parts, sculpted from its measurements. A recipe binds bones to them and adds what marks its species.</summary>
public sealed partial class MammalBody
{
    private readonly Maquette _figure;
    private readonly Mammal _build;
    private readonly Torso _torso;
    private Section[] _neck = [], _forearm = [], _thigh = [];

    internal MammalBody(Maquette figure, Mammal build)
    {
        (_figure, _build, _torso) = (figure, build, build.Torso);
        Trunk = SculptTrunk();
        Neck = SculptNeck();
        Head = new MammalHead(figure, Neck, build.Head, build.Ears);
        Foreleg = build.Silhouette is null ? SculptForeleg() : DrawForeleg(build.Silhouette);
        HindLeg = build.Silhouette is null ? SculptHindLeg() : DrawHindLeg(build.Silhouette);
        Tail = SculptTail();
        Muscles = NewCarving();
        DrawMuscles();
        (figure.Roles, figure.Emphasis) = (Roles, IsHoofed || Legs.Foot == Foot.Pillar ? 1.1f : figure.Emphasis);
    }

    /// <summary>"trunk". Stations: 0 hips, 1 loins, 2 mid back, 3 chest, 4 the root of the neck.</summary>
    public Part Trunk { get; }

    /// <summary>"neck". Stations 0 to 4, from within the shoulders to the skull.</summary>
    public Part Neck { get; }

    public MammalHead Head { get; }

    /// <summary>"foreleg". Stations: 0 shoulder blade, 1 shoulder, 2 elbow, 3 wrist, 4 fetlock or ball, 5 hoof or toes, 6 tip.</summary>
    public Part Foreleg { get; }

    /// <summary>"hindLeg". Stations: 0 hip, 1 knee, 2 hock, 3 fetlock or ball, 4 hoof or toes, 5 tip.</summary>
    public Part HindLeg { get; }

    /// <summary>"tail". Stations 0 to 8.</summary>
    public Part Tail { get; }

    /// <summary>The front of the chest between the shoulders, on the clay that the trunk has so far.</summary>
    public Vector3 Breast => Trunk.Surface(Foreleg[1] with { X = 0 }, Vector3.UnitZ);

    private float Depth => _torso.Depth;

    private float Ribs => _torso.Width / 2;

    private float Hips => Ribs * _torso.Hips;

    /// <summary>The fillet between muscles, which fat and fur widen.</summary>
    private float Softness => Depth * float.Lerp(0.15f, 0.045f, _torso.Definition);

    /// <summary>The z of a share of the way from the buttock to the point of the shoulder.</summary>
    public float Z(float share) => (share - 0.5f) * _torso.Length;

    public Roles Roles(Skeleton skeleton) => new(BodyPlan.Quadruped, skeleton.Joints)
    {
        Style = _build.Style,
        Spine = skeleton.Of(Trunk),
        Neck = skeleton.Of(Neck),
        Head = skeleton.First(Head.Skull),
        Jaw = skeleton.First(Head.Jaw),
        Tongue = skeleton.Of(Head.Tongue),
        Ears = skeleton.Both(Head.Ear),
        // A mammal's upper lid comes down over the eye in a little under a right angle about its hinge.
        Eyelids = [.. skeleton.Lids(Head.Lid, 76)],
        Tail = skeleton.Of(Tail),
        Limbs = [.. skeleton.Limbs(LimbKind.ForeLeg, Foreleg, 1, ForeToes), .. skeleton.Limbs(LimbKind.HindLeg, HindLeg, 0, HindToes)],
    };

    private static Vector3 Heading(float rise) => new(0, MathF.Sin(float.DegreesToRadians(rise)), MathF.Cos(float.DegreesToRadians(rise)));

    private Part SculptTrunk()
    {
        var (croup, breast) = (_torso.Croup, 1 - Depth);
        var back = (1 + croup) / 2 - _torso.Sway;
        var waist = breast + (croup - 1) * 0.6f + _torso.Tuck * Depth;
        var (keel, fall, loin, rise) = (_torso.Keel, _torso.CroupFall, _torso.Loin, _torso.Underline);
        var trunk = _figure.Part(
            "trunk", null, 0, new(0, croup - 0.24f * Depth, Z(0.17f)), new(0, back - 0.19f * Depth, Z(0.35f)),
            new(0, back - 0.22f * Depth, Z(0.53f)),
            new(0, 1 - 0.3f * Depth, Z(0.71f)), new(0, 1 - 0.37f * Depth, Z(0.86f)));
        if (_build.Silhouette is { } drawing)
        {
            return DrawTrunk(trunk, drawing);
        }

        Section[] slices =
        [
            Section.Slice(Z(0.02f), croup - 0.22f * fall * Depth, croup - 0.55f * Depth, 0.5f * Hips),
            Section.Slice(Z(0.1f), croup - 0.08f * fall * Depth, croup - 0.66f * Depth, 0.7f * Hips, 0.1f),
            Section.Slice(Z(0.22f), croup, waist + 0.02f * Depth, 0.8f * Hips, 0.15f, 0.2f),
            Section.Slice(Z(0.35f), (croup + back) / 2, waist - 0.5f * _torso.Paunch,
                Ribs * (0.97f - 0.65f * _torso.Tuck) * (1 - loin), 0, 0.15f),
            Section.Slice(Z(0.52f), back, float.Lerp(breast, waist, 0.25f + 0.3f * rise) - _torso.Paunch, Ribs * (1 - 0.4f * loin),
                -0.08f, 0.1f),
            Section.Slice(Z(0.67f), float.Lerp(back, 1, 0.45f), float.Lerp(breast, waist, 0.06f * rise), (0.9f + 0.1f * loin) * Ribs,
                0.5f * keel - 0.18f),
            Section.Slice(Z(0.78f), 1, breast + 0.01f * Depth, 0.7f * Ribs, keel - 0.25f),
            Section.Slice(Z(0.9f), 1 - 0.1f * Depth, breast + (0.08f + 0.2f * keel) * Depth, 0.68f * Ribs, 0.7f * keel - 0.22f),
            Section.Slice(Z(1), 1 - 0.4f * Depth, breast + 0.2f * Depth, 0.52f * Ribs),
        ];
        var pectoral = Ovoid.Between(new(0.16f * Ribs, breast + 0.52f * Depth, Z(1) - 0.1f * Depth),
            new(0.3f * Ribs, breast + (0.01f + 0.3f * keel) * Depth, Z(1) - (0.3f + 0.2f * keel) * Depth), 0.34f * Ribs, 0.16f * Depth);
        var hipPoint =
            new Ovoid(new(0.5f * Hips, croup - 0.2f * Depth, Z(0.275f)), new Vector3(0.25f * Hips, 0.09f * Depth, 0.11f * Depth));
        return trunk.Add(new Loft(slices, Vector3.UnitZ)).Add(pectoral.BothSides(), 1.2f * Softness)
            .Add(hipPoint.BothSides(), 0.14f * Depth);
    }

    private Part SculptNeck()
    {
        var (length, rise, depth, width) = _build.Neck;
        var (axis, crest, head) = (Heading(rise), Heading(rise + 90), _build.Head);
        var neck = _figure.Part("neck", Trunk, 0.18f * Depth, [.. Enumerable.Range(0, 5).Select(i => Along(i / 4f))]);
        if (_build.Silhouette is not null)
        {
            return DrawNeck(neck, axis);
        }

        var (throat, nape) =
            (MathF.Min(0.43f * head.Depth * head.Length, depth / 2), MathF.Min(0.39f * head.Width * head.Length, width / 2));
        var root = MathF.Max((0.33f + 0.13f * MathF.Max(axis.Y, 0)) * Depth, depth / 2);
        var isSlender = length > 5 * depth;
        _neck =
        [
            new(Along(0) - axis * 0.25f * Depth, 0.5f * Ribs, 0.9f * root, -0.2f),
            new(Along(0.08f), MathF.Max(0.6f * Ribs, width / 2), root, -0.25f),
            new(Along(isSlender ? 0.36f : 0.5f), width / 2, depth / 2, -0.12f),
            new(Along(0.88f), nape, float.Lerp(throat, depth / 2, 0.15f)),
            new(Along(1) + axis * 0.6f * nape, 0.8f * nape, 0.72f * throat),
        ];

        // The long muscle from behind the ear to the point of the shoulder leaves the groove above the windpipe.
        // On a neck that dips or is very long it stops half way, or it would stand out like a bowstring.
        var origin = _build.Neck.Arch < -0.5f * depth || isSlender ? Along(0.5f) : Along(1);
        // Under a carnivore's looser skin it is a flat band, which only softens the groove.
        var isPawed = Legs.Foot is Foot.Paw or Foot.Sole;
        var strap = Ovoid.Between(Shoulder with { X = (isPawed ? 0.3f : 0.36f) * Ribs }, origin + new Vector3(0.45f * nape, 0, 0),
            (isPawed ? 0.17f : 0.26f) * width, (isPawed ? 0.26f : 0.2f) * depth);
        return neck.Add(new Loft(_neck, axis)).Add(strap.BothSides(), 1.5f * Softness);

        Vector3 Along(float t) => Trunk.Tip + axis * length * t + crest * _build.Neck.Arch * 4 * t * (1 - t);
    }

    private Part SculptTail()
    {
        var tail = _build.Tail;
        List<Vector3> stations = [new(0, _torso.Croup - 0.13f * Depth - tail.Thickness[0] / 3, Z(0.07f))];
        for (var i = 0; i < 8; i++)
        {
            // It leaves the body along the line of the croup, whatever its carriage.
            var rise = i == 0 ? (tail.Carriage - 15) / 2 : tail.Carriage + tail.Curl * (i - 1) / 6;
            stations.Add(stations[^1] + Heading(180 - rise) * tail.Length / 8);
        }

        var part = _figure.Part("tail", Trunk, 0.5f * tail.Thickness[0], stations);
        (part.Rooted, part.Supple) = (true, true);
        return part.Add(new Tube([.. stations.Select((at, i) => new Section(at, Curves.Profile(i / 8f, tail.Thickness) / 2))]));
    }
}
