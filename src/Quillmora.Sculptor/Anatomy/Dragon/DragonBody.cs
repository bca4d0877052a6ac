using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A saurian with a dragon's armour and ornaments. Places along it run from 0 at the skull through 1 at the root of the neck and 2 at
/// the hips to 3 at the tip of the tail. Sizes are in hundredths, as the saurian's are.
/// </summary>
public sealed partial class DragonBody
{
    public DragonBody(Maquette figure, Saurian build, float cell = 1.05f)
    {
        Body = build.Sculpt(figure);
        (figure.Triangles, figure.Cell, figure.TextureSize) = (44_000, cell / 100, 768);
        figure.Roles = Roles;
        AddBellyPlates();
        SculptFace(build.Head);
    }

    public SaurianBody Body { get; }

    public SaurianHead Head => Body.Head;

    private Maquette Figure => Body.Figure;

    public Roles Roles(Skeleton skeleton) => Body.Roles(skeleton) with { Plan = BodyPlan.Dragon };

    /// <summary>
    /// The skin at a place, so many degrees round from the spine, with the ways that lead out of it and towards the tail.
    /// </summary>
    public (Vector3 At, Vector3 Outwards, Vector3 Aft) Skin(float place, float degrees = 0)
    {
        var aft = (Core(MathF.Min(place + 0.13f, 3)) - Core(MathF.Max(place - 0.13f, 0))).Normalized();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var (at, outwards) = (Core(place), Vector3.Cross(Vector3.UnitX, aft) * cos + Vector3.UnitX * sin);
        for (var i = 0; i < 30 && Distance(at) is < -1e-4f and var depth; i++)
        {
            at -= outwards * depth * 0.8f;
        }

        return (at, outwards, aft);
    }

    /// <summary>A row of hooked thorns, each as far from the next as it is high; off the spine it is set on both sides.</summary>
    public void AddSpines(float from, float to, float degrees, float[] heights, float breadth = 0.42f, float rake = 0.7f, float spacing = 1)
    {
        foreach (var (i, place) in Walk(from, to, degrees, place => spacing * Height(place)).Index())
        {
            var (at, outwards, aft) = Skin(place, degrees);
            var height = Height(place) * (0.88f + 0.24f * Grain.Chance(i, (int)degrees));
            var foot = breadth * height;
            Section[] sections =
            [
                new(at - outwards * 0.2f * height, 0.5f * foot, 1.1f * foot),
                new(at + (outwards * 0.45f + aft * 0.2f * rake) * height, 0.28f * foot, 0.6f * foot),
                new(at + (outwards + aft * rake) * height, 0),
            ];
            var spine = Piece.Strand(sections, Vector3.Cross(outwards, aft), 4, degrees == 0 ? 4 : 3) with { Tag = "display", Anchor = at };
            _ = degrees == 0 ? Owner(place).Add(spine) : Owner(place).AddBoth(spine);
        }

        float Height(float place) => Curves.Profile((place - from) / (to - from), heights) / 100;
    }

    /// <summary>A fin of raked rays with skin between them, along the spine or, at 180 degrees, under the tail.</summary>
    public void AddSail(float from, float to, float[] heights, float spacing, float degrees = 0)
    {
        float[] places = [.. Walk(from, to, degrees, _ => spacing / 100)];
        foreach (var (near, far) in places.Zip(places.Skip(1)))
        {
            AddPanel(Owner(near), Ray(near), Ray(far));
        }

        Func<float, Vector3> Ray(float place)
        {
            var (at, outwards, aft) = Skin(place, degrees);
            var reach = (outwards + 0.65f * aft) * Curves.Profile((place - from) / (to - from), heights) / 100;
            return t => at - outwards * 0.01f + reach * t;
        }
    }

    /// <summary>A rayed fin behind a limb, which dwindles from a length in hundredths at one station to nothing at another.</summary>
    public void AddFin(Part limb, float from, float to, float length)
    {
        const int panels = 3;
        for (var i = 0; i < panels; i++)
        {
            AddPanel(limb, Ray(i / (float)panels), Ray((i + 1f) / panels));
        }

        Func<float, Vector3> Ray(float share) => t =>
            limb.At(float.Lerp(from, to, share))
                + new Vector3(0.45f, 0.6f - 0.4f * share, -0.75f) * t * (0.04f + length / 100 * (1 - share * share));
    }

    /// <summary>Flame-like locks along the spine, in the body's skin row unless given another.</summary>
    public void AddMane(float from, float to, float degrees, float[] lengths, float spacing, int? row = null)
    {
        foreach (var (i, place) in Walk(from, to, degrees, _ => spacing / 100).Index())
        {
            var (at, outwards, aft) = Skin(place, degrees);
            var length = Curves.Profile((place - from) / (to - from), lengths) / 100 * (0.8f + 0.4f * Grain.Chance(i, (int)degrees));
            var flame = Flame(
                at - outwards * 0.01f, (outwards + 0.8f * aft) * 0.8f * length, outwards - 0.8f * aft) with
            { Anchor = at, Row = row };
            _ = degrees == 0 ? Owner(place).Add(flame) : Owner(place).AddBoth(flame);
        }
    }

    /// <summary>The barbed blade at the end of the tail.</summary>
    public void AddSpade(float length, float width)
    {
        var (root, way) = (Core(2.985f), Skin(3).Aft * length / 100);
        var blade = Piece.Blade([root - 0.15f * way, root + 0.4f * way, root + way], Vector3.UnitY, 0.012f, 0.01f, width / 100,
            0.006f * width, 0.003f * width, 0);
        Body.Tail.Add(blade with { Tag = "display", Anchor = root });
        foreach (var side in new[] { Vector3.UnitY, -Vector3.UnitY })
        {
            var barb = Piece.Spike(
                root + 0.25f * way + side * 0.003f * width, root - 0.25f * way + side * 0.014f * width, 0.005f * width, flat: 0.3f);
            Body.Tail.Add(barb with { Tag = "display", Anchor = root });
        }
    }

    /// <summary>A lock of hair that wavers to either side of its reach, in the plane it shares with <paramref name="sway"/>.</summary>
    public static Piece Flame(Vector3 root, Vector3 reach, Vector3 sway)
    {
        var (length, across) = (reach.Length(), sway.SquareTo(reach.Normalized()));
        Vector3[] path = [root, root + 0.35f * reach + 0.05f * length * across, root + 0.7f * reach - 0.07f * length * across,
            root + reach + 0.04f * length * across];
        return Piece.Blade(
            path, across, 0.05f * length, 0.09f * length, 0.14f * length, 0.1f * length, 0.05f * length, 0) with
        { Tag = "hair" };
    }

    /// <summary>A web that rises between its spars by the share <paramref name="billow"/> of their distance.</summary>
    internal static Piece Web(
        Func<float, Vector3> near, Func<float, Vector3> far, float scallop, int along, int across, float billow = 0)
    {
        return Piece.Web(near, far, scallop, Rise, 0.002f, along, across);

        // Slack skin gathers in folds that fan out from the root.
        Vector3 Rise(float u, float v, float slack) =>
            Vector3.UnitY * (billow * (slack + 0.18f * MathF.Sqrt(MathF.Max(slack, 0)) * MathF.Cos(3 * MathF.Tau * v + 2 * u)));
    }

    private static void AddPanel(Part part, Func<float, Vector3> ray, Func<float, Vector3> next) => part
        .Add(Piece.Strand([new(ray(0), 0.009f), new(ray(1.14f), 0)], sides: 4, rings: 3) with { Tag = "display" })
        .Add(Web(ray, next, 0.22f, 3, 5));

    private Part Owner(float place) => place < 1 ? Body.Neck : place < 2 ? Body.Trunk : Body.Tail;

    private Vector3 Core(float place)
    {
        var z = place < 2 ? Body.Neck[0].Z * (2 - place) : Body.Tail.Tip.Z * (place - 2);
        return place < 1 ? Body.Neck.At(8 * (1 - place)) : Body.Middle(z);
    }

    private float Distance(Vector3 point) =>
        Ease.Min(MathF.Min(Body.Trunk.Distance(point), Body.Tail.Distance(point)), Body.Neck.Distance(point), Body.Neck.Blend);

    /// <summary>Places that lie a given distance apart on the skin, however it curves.</summary>
    private IEnumerable<float> Walk(float from, float to, float degrees, Func<float, float> stride)
    {
        var last = Skin(from, degrees).At;
        yield return from;
        for (var place = from; place <= to; place += 0.004f)
        {
            if (Skin(place, degrees).At is var at && Vector3.Distance(at, last) >= stride(place))
            {
                last = at;
                yield return place;
            }
        }
    }
}
