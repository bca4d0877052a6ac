using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A saurian's parts, sculpted from its outline. A recipe binds bones to them and adds what marks its species.</summary>
public sealed partial class SaurianBody
{
    private readonly Saurian _build;
    private readonly Loft _hull;
    private readonly float[] _knots, _tops, _bottoms;

    internal SaurianBody(Maquette figure, Saurian build)
    {
        (Figure, _build) = (figure, build);
        (_knots, _tops, _bottoms) = ([.. build.Body.Select(s => s.Z)], [.. build.Body.Select(s => s.Top)], [.. build.Body.Select(s => s.Bottom)]);
        _hull = new Loft([.. build.Body.Select(s => Section.Slice(s.Z / 100, s.Top / 100, s.Bottom / 100, s.Width / 100, -build.Keel))],
            Vector3.UnitZ);
        var seat = Middle(0);
        Base = figure.Part("base", null, 0, seat, seat + new Vector3(0, 0, 0.15f));
        Trunk = SculptTrunk();
        Tail = SculptTail();
        Neck = SculptNeck();
        Head = new SaurianHead(figure, Neck, build.Head);
        (HindLeg, Toes) = SculptLimb("hindLeg", build.Hind, isFore: false);
        (Foreleg, Fingers) = SculptLimb("foreleg", build.Fore, isFore: true);
        if (build.IsDinosaur)
        {
            Head.ShadeHollows();
        }

        figure.Emphasis = 1.5f;
        figure.Roles = Roles;
    }

    public Maquette Figure { get; }

    /// <summary>"base": one joint without clay, for a bone that carries the pelvis.</summary>
    public Part Base { get; }

    /// <summary>"trunk". Stations 0 to 4, from the hips to the root of the neck.</summary>
    public Part Trunk { get; }

    /// <summary>"tail". Stations 0 to 8.</summary>
    public Part Tail { get; }

    /// <summary>"neck". Stations 0 to 8.</summary>
    public Part Neck { get; }

    public SaurianHead Head { get; }

    /// <summary>How far the clay of the hind legs melts into the trunk's, in sculpting units.</summary>
    public float HipMelt { get; private set; }

    /// <summary>Whether a coat of body feathers covers neck, trunk, tail and thighs.</summary>
    public bool IsFeathered { get; internal set; }

    /// <summary>"hindLeg". Stations: 0 hip, 1 knee, 2 ankle, 3 ball, 4 tip.</summary>
    public Part HindLeg { get; }

    /// <summary>"foreleg". Stations: 0 shoulder blade, 1 shoulder, 2 elbow, 3 wrist, 4 knuckles, 5 tip.</summary>
    public Part Foreleg { get; }

    /// <summary>"toe", from the inner one outwards. Stations: 0 base, 1 middle, 2 claw, 3 tip. Pads and flippers have none.</summary>
    public IReadOnlyList<Part> Toes { get; }

    /// <summary>"finger", from the thumb outwards, with the stations of a toe.</summary>
    public IReadOnlyList<Part> Fingers { get; }

    /// <summary>From the tip of the tail to the head.</summary>
    public float Length => Neck.Tip.Z - Tail.Tip.Z + Head.Length;

    /// <summary>The height of the back at a z; like <see cref="Belly"/>, in sculpting units.</summary>
    public float Back(float z) => Outline(z, _tops);

    public float Belly(float z) => Outline(z, _bottoms);

    /// <summary>The point half way between back and belly at a z.</summary>
    public Vector3 Middle(float z) => new(0, (Back(z) + Belly(z)) / 2, z);

    /// <summary>How far round the body from the spine a point lies, in radians, on either side.</summary>
    public float Bearing(Vector3 point) => MathF.Atan2(MathF.Abs(point.X), point.Y - Middle(point.Z).Y);

    public Roles Roles(Skeleton skeleton)
    {
        var (plan, fore, hind) = _build.Fore.Foot switch
        {
            SaurianFoot.Flipper => (BodyPlan.Swimmer, LimbKind.Fin, LimbKind.Fin),
            SaurianFoot.Hand => (BodyPlan.Biped, LimbKind.Arm, LimbKind.HindLeg),
            _ => (BodyPlan.Quadruped, LimbKind.ForeLeg, LimbKind.HindLeg),
        };
        return new Roles(plan, skeleton.Joints)
        {
            Style = _build.Style | (_build.IsDinosaur ? Style.Counterpoised : Style.None),
            Spine = skeleton.Of(Trunk, 0.1f),
            Neck = skeleton.Of(Neck),
            Head = skeleton.First(Head.Skull),
            Jaw = skeleton.First(Head.Jaw),
            Tongue = skeleton.Of(Head.Tongue),
            Eyelids = [.. Head.Lids(skeleton)],
            Tail = skeleton.Of(Tail),
            Limbs = [.. skeleton.Limbs(fore, Foreleg, 1, Fingers), .. skeleton.Limbs(hind, HindLeg, 0, Toes)],
        };
    }

    /// <summary>Where the skin of tail, trunk or neck lies at a z, so many degrees round from the spine, and which way it faces.</summary>
    public (Part Part, Vector3 At, Vector3 Outwards) Skin(float z, float degrees = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var way = new Vector3(sin, cos, 0);
        var inNeck = Enumerable.Range(0, 81).Select(i => Neck.At(i / 10f)).MinBy(point => MathF.Abs(point.Z - z)) with { Z = z };
        var inBody = Middle(z);
        var (part, at) = new[] { (Part: z < 0 ? Tail : Trunk, From: inBody), (Part: Neck, From: inNeck) }
            .OrderBy(start => start.Part.Distance(start.From) > 0)
            .Select(start => (start.Part, At: start.Part.Surface(start.From, way), IsInside: start.Part.Distance(start.From) < 0))
            .OrderByDescending(hit => hit.IsInside).ThenByDescending(hit => Vector3.Dot(hit.At, way)).Select(hit => (hit.Part, hit.At))
            .First();
        return (part, at, Form.Slope(part.Distance, at, 0.01f));
    }

    /// <summary>
    /// A row of keeled scutes or spines from one z to another, in hundredths; off the spine it is set on both sides. With some
    /// <paramref name="irregularity"/>, up to 1, they stand at uneven gaps and differ more in height.
    /// </summary>
    public void AddScutes(float from, float to, int count, float degrees, float[] heights, float breadth = 0.8f, float rake = 0.4f,
        float irregularity = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.8f * irregularity * (Grain.Chance(i, 17) - 0.5f)) / MathF.Max(count - 1, 1);
            var (part, at, outwards) = Skin(float.Lerp(from, to, Math.Clamp(t, 0, 1)) / 100, degrees);
            var height = Curves.Profile(t, heights) / 100 * (0.85f + (0.3f + 0.5f * irregularity) * (Grain.Chance(i, (int)degrees) - 0.5f)
                + 0.15f);
            var (root, tip, radius) = (at - outwards * 0.3f * height, at + (outwards - Vector3.UnitZ * rake) * height, breadth * height);
            Section[] sections =
                [new(root, 0.7f * radius, radius), new(root.Towards(tip, 0.5f), 0.5f * radius, 0.72f * radius), new(tip, 0)];
            var scute = Piece.Strand(sections, Vector3.Cross(outwards, Vector3.UnitZ), radius > 0.03f ? 8 : 6, 4) with
            {
                Tag = "scute",
                Anchor = at
            };
            _ = degrees == 0 ? part.Add(scute) : part.AddBoth(scute);
        }
    }

    /// <summary>A joint that moves the skin round a point but leaves the jaw where it is: a throat, a belly, a lip.</summary>
    public Part Swell(Part parent, Vector3 at, Vector3 radii) => Figure.Swell(parent, at, radii, spared: Head.Jaw);

    private float Outline(float z, float[] values) => Curves.Profile(_knots, values, z * 100) / 100;

    private float DepthAt(float z) => Back(z) - Belly(z);

    /// <summary>Half the breadth of trunk or tail at a z.</summary>
    private float WidthAt(float z) => Curves.Profile(_knots, [.. _build.Body.Select(s => s.Width)], z * 100) / 100;

    /// <summary>Whether it walks on its hind legs alone, with its tail for a counterweight.</summary>
    private bool IsStrider => _build.IsDinosaur && _build.Fore.Foot == SaurianFoot.Hand;

    /// <summary>Whether its hind legs do the work of walking, as a strider's do or as a grazer's do whose forelegs are far slighter.</summary>
    private bool IsUpright => IsStrider || (_build.IsDinosaur && _build.Fore.Upper < 0.4f * _build.Hind.Upper);

    /// <summary>Whether it is a sauropod, which stands on arms like pillars and carries a long neck.</summary>
    private bool IsSauropod => _build.Fore.Foot == SaurianFoot.Pad && _build.Fore.Digits == 1;

    /// <summary>From 0 at the belly to 1 at the back.</summary>
    private float HeightShare(Vector3 point) => (point.Y - Belly(point.Z)) / DepthAt(point.Z);

    /// <summary>The skin on the right of the trunk at a z, a share of the way up from the belly.</summary>
    private Vector3 Flank(float z, float up) => Trunk.Surface(new(0, float.Lerp(Belly(z), Back(z), up), z), Vector3.UnitX);

    private Vector3 Spine(float z) => new(0, float.Lerp(Back(z), Belly(z), 0.3f), z);

    /// <summary>Trunk and tail share one skin, which each lets sink a little on the other's side of the hips.</summary>
    private Custom Half(int way) => new(_hull.Bounds, point =>
    {
        var beyond = MathF.Max(-way * point.Z, 0);
        return _hull.Distance(point) + 0.02f * beyond + 0.6f * MathF.Max(beyond - 0.3f, 0);
    });

    private Part SculptTrunk()
    {
        var chest = Saurian.Point(0, _build.Neck[0].Y, _build.Neck[0].Z);
        var trunk = Figure.Part("trunk", Base, 0, [.. Enumerable.Range(0, 4).Select(i => Spine(chest.Z * i / 4)), chest]);
        var depth = DepthAt(chest.Z / 2);
        return trunk.Add(_build.IsDinosaur ? Barrel(Half(1), chest.Z, depth) : Half(1).Embossed(0.011f * _build.Folds * depth, Ribs));

        // The long muscles of the back overhang the ribs, which slant down and backwards and fade into the belly.
        float Ribs(Vector3 point)
        {
            var (along, up) = (point.Z / chest.Z, HeightShare(point));
            var ribs = MathF.Sin(MathF.Tau * 7 * (along - 0.18f * up + 0.03f * Grain.Smooth(point * 8)));
            var hollow = 0.45f * ribs * Ease.Step(0.15f, 0.4f, up) * Ease.Step(0.75f, 0.55f, up) - 1.6f * Ease.Band(up - 0.77f, 0.13f);
            var sag = Grain.Pleat(9 * (along + 0.5f * (up - 0.5f) * (up - 0.5f)) + 0.6f * Grain.Smooth(point with { X = 0 } * 7));
            var belly = 0.5f * sag * Ease.Step(0.3f, 0.12f, up) - 0.9f * Ease.Band(up - 0.27f - 0.15f * (1 - along), 0.1f);
            var flank = (_build.Hind.Foot is SaurianFoot.Flipper or SaurianFoot.Splayed ? 0 : 1.6f)
                * Ease.Band(along - 0.36f + 0.12f * up, 0.13f) * Ease.Band(up - 0.55f, 0.4f);
            return (hollow + belly - flank) * Ease.Step(0.05f, 0.3f, along) * Ease.Step(1.05f, 0.8f, along);
        }
    }

    private Part SculptTail()
    {
        var (root, tip) = (-0.35f * DepthAt(0), _build.Body[0].Z / 100);
        var tail = Figure.Part("tail", Trunk, 0,
            [.. Enumerable.Range(0, 9).Select(i => Spine(float.Lerp(root, tip, 0.09f * i + 0.004375f * i * i)))]);
        (tail.Rooted, tail.Supple) = (true, true);
        var hull = _build.IsDinosaur ? Beam(Half(-1), tip) : Half(-1);
        tail.Add(hull.Embossed(0.014f * _build.Folds * DepthAt(root), Furrow));
        return IsUpright ? tail.Add(Retractor(), 0.2f * DepthAt(0)) : tail;

        // A furrow parts the muscles above the tail's bones from the great one below, which pulls the thigh back.
        float Furrow(Vector3 point)
        {
            var (along, up) = (point.Z / tip, HeightShare(point));
            var furrow = Ease.Band(up - 0.62f + 0.2f * along, 0.16f) * Ease.Step(0.85f, 0.2f, along);
            var folds = Grain.Pleat(24 * along + 1.5f * up + 0.6f * Grain.Smooth(point with { X = 0 } * 9)) * Ease.Step(0.55f, 0.2f, up);
            return (0.55f * folds * Ease.Step(0.5f, 0.15f, along) - 1.3f * furrow) * Ease.Step(0, 0.15f, along);
        }
    }

    /// <summary>
    /// The great muscle that pulls an upright walker's thigh back: from the hip it fills the root of the tail beside and below its
    /// bones, so that the tail keeps its girth past the hips, and tapers away half way along.
    /// </summary>
    private Form Retractor()
    {
        Section[] sections = [.. new[] { -0.2f, -1, -1.8f, -2.5f }.Select((share, i) =>
        {
            var (z, fullness) = (share * DepthAt(0), Curves.Profile(i / 3f, 1, 1, 0.8f, 0.3f));
            var at = new Vector3(0.5f * WidthAt(z), Belly(z) + 0.45f * DepthAt(z), z);
            return new Section(at, 0.72f * fullness * WidthAt(z), 0.36f * fullness * DepthAt(z));
        })];
        return new Tube(sections).BothSides();
    }

    private Part SculptNeck()
    {
        Section[] sections = [.. _build.Neck.Select(s => new Section(Saurian.Point(0, s.Y, s.Z), s.Width / 100, s.Depth / 100, -0.1f))];
        var girth = sections[sections.Length / 2].Depth;
        var neck = Figure.Part("neck", Trunk, 0.45f * _build.NeckMelt * girth, [.. Enumerable.Range(0, 9).Select(i => Section.Through(sections, i / 8f).At)]);
        neck.Rooted = true;
        var folds = MathF.Min(neck.Stations.Skip(1).Zip(neck.Stations, Vector3.Distance).Sum() / (0.42f * girth), 16);
        var strap = new Tube([.. sections.Select(s =>
            new Section(s.At + new Vector3(0.55f * s.Width, 0.15f * s.Depth, 0), 0.48f * s.Width, 0.45f * s.Depth))]);
        // A sauropod's neck tapers a long way and needs finer pieces, or its skin steps in rings where each gives way to the next.
        var hose = new Tube(sections, fineness: IsSauropod ? 12 : 4).Embossed(0.03f * girth * _build.Folds, Creases);
        neck.Add(_build.NeckRibs > 0 ? hose.Embossed(0.17f * _build.NeckRibs * girth, Ribs) : hose).Add(strap.BothSides(), 0.15f * girth);
        return _build.IsDinosaur ? AddThroat(neck, sections, _build.NeckRibs > 0 ? girth : sections[^1].Width) : neck;

        // Each rib runs back from its vertebra under the next ones, so that together they lie in one low ridge on either side
        // under the middle of the neck, which rises a little towards the head and dies out into the chest.
        float Ribs(Vector3 point)
        {
            var station = neck.StationOf(point);
            var section = Section.Through(sections, station / 8);
            var above = Vector3.Cross(neck.Chord(station, 0.3f), Vector3.UnitX).Normalized();
            var offset = point - section.At;
            var bearing = MathF.Atan2(MathF.Abs(offset.X) / section.Width, Vector3.Dot(offset, above) / section.Depth);
            return MathF.Min(section.Depth / girth, 1.4f) * Ease.Band(bearing - 2.05f + 0.05f * station, 0.3f)
                * Ease.Step(0.5f, 2, station) * Ease.Step(7.8f, 6.2f, station);
        }

        float Creases(Vector3 point)
        {
            var station = neck.StationOf(point);
            var below = Ease.Step(0.7f * girth, -0.3f * girth, point.Y - neck.At(station).Y);
            // A sauropod's neck is smooth along most of its length; the skin gathers only in the few folds next to the chest.
            var fold = station / 8 * folds;
            var phase = fold + 0.5f * Grain.Smooth(point.Folded() / girth);
            var gathered = IsSauropod ? Ease.Step(6, 3, fold) : 1;
            return Grain.Pleat(phase) * below * Ease.Step(0, 1, station) * Ease.Step(8, 7, station) * gathered;
        }
    }
}
