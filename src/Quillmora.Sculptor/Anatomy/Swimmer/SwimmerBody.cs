using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A shark or a whale: one streamlined hull with a mouth cut into it. It is 100 long, with the snout at z = 100, and heights are
/// measured from its axis.
/// </summary>
public sealed partial class SwimmerBody
{
    private const float Axis = 22, Rim = 0.23f;

    private readonly Maquette _figure;
    private readonly Form _skin;
    private readonly List<Part> _flippers = [];

    /// <param name="figure">The figure.</param>
    /// <param name="shoulders">The z from which the head bends forwards and the spine backwards.</param>
    /// <param name="isFluked">Whether it beats its tail up and down.</param>
    /// <param name="slices">From the tail to the snout.</param>
    public SwimmerBody(Maquette figure, float shoulders, bool isFluked, params (float Z, float Top, float Bottom, float Width)[] slices)
    {
        _figure = figure;
        (figure.Cell, figure.Emphasis) = (0.25f, 1.6f);
        Head = figure.Part("head", null, 0, At(0, 0, shoulders), At(0, 0, shoulders + 7), At(0, 0, shoulders + 13), At(0, 0, 100));
        Hull = figure.Part("hull", Head, 0, [.. Enumerable.Range(0, 9).Select(i => At(0, 0, float.Lerp(shoulders, slices[0].Z, i / 8f)))]);
        (Hull.Rooted, Hull.Supple) = (true, true);
        var hull = new Loft([.. slices.Select(s => Section.Slice(s.Z, Axis + s.Top, Axis + s.Bottom, s.Width, -0.06f))], Vector3.UnitZ);
        Hull.Add(_skin = hull.Embossed(0.3f, point => Muscles(point, shoulders, isFluked)));
        figure.Roles = skeleton => new Roles(BodyPlan.Swimmer, skeleton.Joints)
        {
            Style = isFluked ? Style.Fluked : Style.None,
            Neck = skeleton.Of(Head, 0.5f, 2),
            Head = skeleton.Of(Head, 2)[0],
            Jaw = skeleton.First(Jaw),
            Tail = skeleton.Of(Hull),
            Limbs = [.. _flippers.SelectMany(fin => skeleton.Limbs(LimbKind.Fin, fin))],
        };
    }

    /// <summary>Without clay of its own. Stations: 0 shoulders, 1 neck, 2 skull, 3 snout.</summary>
    public Part Head { get; }

    /// <summary>"hull". Stations 0 to 8, from the shoulders to the tail.</summary>
    public Part Hull { get; }

    public Part? Jaw { get; private set; }

    /// <summary>The skin rows of the upper and lower teeth, if they have their own.</summary>
    public int[]? TeethRows { get; init; }

    public static Vector3 At(float x, float y, float z) => new(x, Axis + y, z);

    /// <summary>A spot in the body's measures, folded onto the right side.</summary>
    public static Vector3 Local(Spot spot) => spot.Folded - Vector3.UnitY * Axis;

    public Vector3 Flank(float y, float z) => Hull.Surface(At(0, y, z), Vector3.UnitX);

    /// <summary>A fin with stations 0 to 3. It is one of a pair unless it stands straight up or down.</summary>
    public Part AddFin(string name, Vector3 root, float roll, float thickness, (float, float)[] leading, (float, float)[] trailing,
        bool isBlunt = false, float lift = 0)
    {
        var fin = new Fin(root, roll, thickness, Rim, leading, trailing, isBlunt, lift);
        Vector3[] stations = [fin.At(0.1f, 0.45f), fin.At(0.4f, 0.45f), fin.At(0.7f, 0.5f), fin.At(1, 0)];
        var isSingle = MathF.Abs(roll) == 90;
        var part = isSingle ? _figure.Part(name, Hull, 1.3f * thickness, stations) : _figure.Pair(name, Hull, 1.3f * thickness, stations);
        (part.Rooted, part.Hinge) = (true, Vector3.UnitZ);
        if (name == "pectoral")
        {
            _flippers.Add(part);
        }

        return part.Add(fin);
    }

    public Part AddEyes(Vector3 onSkin, float radius, uint iris = 0x14161A)
    {
        var centre = onSkin - Vector3.UnitX * 0.5f * radius;
        var gaze = new Vector3(1, 0, 0.25f);
        Hull.Add(new Ovoid(centre, new Vector3(0.7f, 1.3f, 1.6f) * radius).BothSides(), 0.7f * radius)
            .Carve(new Ovoid(centre + gaze * 0.4f * radius, 0.85f * radius).BothSides(), 0.3f * radius);
        _figure.Refine(Box.Around(centre, 1.6f * radius).With(Box.Around(centre.Mirrored(), 1.6f * radius)), 0.12f);
        return _figure.Pair("eye", Head, 0, centre, centre + gaze * 2 * radius)
            .Add(Piece.Eye(centre, radius, gaze, Color.Hex(iris), 35, 100));
    }

    /// <summary>Five slits from <paramref name="front"/> backwards, each sloping down under the flap before it.</summary>
    public void AddGills(float front, float spacing, float top, float bottom)
    {
        var (middle, reach) = ((top + bottom) / 2, (top - bottom) / 2);
        var region = new Box(At(-12, bottom - 1, front - 6 * spacing), At(12, top + 1, front + 1.5f));
        Hull.Carve(new Custom(
            region, point => MathF.Max(region.Distance(point) - 0.3f, 0) - _skin.Distance(point) - 0.3f * Sunk(point) + 0.02f));
        _figure.Stain(new Custom(region, point => region.Distance(point) + 0.84f - Sunk(point)), 0x24262A, 0.14f, 0.55f);
        _figure.Refine(region, 0.12f);

        // The slits bow backwards and sweep forwards under the throat; the last are shorter, and crowd together over the fin.
        float Sunk(Vector3 point)
        {
            var up = (point.Y - Axis - middle) / reach;
            var place = (front + (0.2f * up * up - 0.06f * up * up * up) * reach - 0.6f - point.Z) / spacing;
            place *= 0.82f + 0.045f * MathF.Abs(place) + 0.07f * up;
            var (behind, length) = (place % 1, Curves.Profile(place / 5, 1.15f, 1.2f, 1.1f, 0.95f, 0.78f));
            return place is < 0 or > 5 ? 0
                : MathF.Min(behind / 0.12f, MathF.Pow((1 - behind) / 0.88f, 2)) * Ease.Step(length, 0.45f * length, MathF.Abs(up));
        }
    }

    /// <summary>A slanting slit on each side, with a flap of skin before it.</summary>
    public void AddNostrils(Vector3 onSkin, float length)
    {
        var way = new Vector3(0.6f, 0.25f, -0.75f) * length;
        var slit = Ovoid.Between(onSkin - way, onSkin + way, 0.4f * length, 0.28f * length).BothSides();
        Hull.Carve(slit, 0.2f * length);
        _figure.Stain(slit, 0x2C2E32, 0.1f, 0.4f);
        _figure.Refine(slit.Bounds.Grown(0.3f), 0.12f);
    }

    /// <summary>The great muscles above and below the spine meet in a furrow; a whale's pinch its tail stock into two keels.</summary>
    private static float Muscles(Vector3 point, float shoulders, bool isFluked)
    {
        var (x, y, z) = (MathF.Abs(point.X), point.Y - Axis, point.Z);
        var flank = Ease.Step(22, 40, z) * Ease.Step(shoulders + 6, shoulders - 12, z);
        var furrow = flank * Ease.Band(y - 0.035f * (z - 30), 0.045f * z);
        return isFluked
            ? -0.5f * furrow - 1.3f * Ease.Step(46, 24, z) * Ease.Step(8, 18, z) * Ease.Step(0.5f, 1.8f, x) * Ease.Step(1, 4, MathF.Abs(y))
            : -0.6f * furrow + Ease.Bump(new(0, y, z), new(0, -3, 86), new(1, 4, 4));
    }
}
