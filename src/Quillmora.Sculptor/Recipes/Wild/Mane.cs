using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A lion's mane: a ruff that stands out round the face, then tier on tier of heavy tresses that fall over the shoulders, run to a
/// point between the forelegs and on under the chest. The tresses break its outline, and finer locks lie over them.
/// </summary>
internal sealed class Mane
{
    private readonly MammalBody _body;
    private readonly MammalHead _head;
    private readonly Vector3 _face;
    private readonly Locks _locks;
    private readonly List<Form> _masses = [];

    public Mane(Maquette figure, MammalBody body, float fullness)
    {
        (_body, _head, _face) = (body, body.Head, body.Head.At(0, -0.3f, 0.7f));
        var neck = body.Neck;
        var (withers, breast) = (new Vector3(0, 0.9f, body.Z(0.74f)), new Vector3(0, 0.58f, body.Z(0.99f)));
        Add(neck, new Tube([new(withers, 0.09f), new(neck.At(1.2f), 0.2f * fullness, 0.245f * fullness),
            new(_head.At(0, -0.42f, 0), 0.21f * fullness, 0.27f * fullness)]).Cut(_head.At(0, 0, 0.22f), _head.Way(0, 0, 1), 0.1f), 0.04f);
        Add(neck, new Tube([new(_head.At(0, -0.8f, 0.12f), 0.125f), new(breast + new Vector3(0, 0.14f, 0.05f), 0.135f),
            new(breast, 0.07f)]), 0.06f);
        Add(_head.Skull, _head.Mass(new(0, -0.37f, 0.17f), new Vector3(0.47f, 0.5f, 0.24f)), 0.015f);

        var axis = (neck.Tip - neck[0]).Normalized();
        var crest = Vector3.Cross(axis, Vector3.UnitX);
        Tier(neck, neck.At(0.1f), crest, count: 3, from: 4, to: 50, length: 0.2f * fullness, girth: 0.026f);
        Tier(neck, neck.At(1.5f), crest, count: 9, from: 10, to: 176, length: 0.22f * fullness, girth: 0.04f);
        Tier(neck, neck.At(3), crest, count: 10, from: 3, to: 172, length: 0.27f * fullness, girth: 0.046f);

        // Behind the mane, shorter and thinner locks lie back over the withers and the points of the shoulders, so that it thins out
        // into the coat instead of ending at an edge.
        var shoulders = new Vector3(0, 0.74f, body.Z(0.84f));
        Tier(body.Trunk, shoulders, crest, count: 9, from: 6, to: 120, length: 0.15f * fullness, girth: 0.024f);
        Tier(body.Trunk, shoulders + new Vector3(0, 0.04f, -0.06f), crest, count: 6, from: 12, to: 95, length: 0.1f * fullness,
            girth: 0.017f);
        // Further back still, over the blades and down the points of the shoulders, the last locks are short and lie close, each row
        // lower and sparser than the one before it.
        for (var row = 0; row < 3; row++)
        {
            var hub = shoulders + new Vector3(0, 0.05f - 0.03f * row, -0.1f - 0.06f * row);
            Tier(body.Trunk, hub, crest, count: 8 - 2 * row, from: 8 + 10 * row, to: 118 - 12 * row,
                length: (0.11f - 0.025f * row) * fullness, girth: 0.02f - 0.003f * row);
        }

        // Down the points of the shoulders and over the tops of the arms it runs out in a few short locks, ragged at their ends.
        Tier(body.Trunk, shoulders + new Vector3(0, -0.01f, 0), crest, count: 4, from: 116, to: 150, length: 0.08f * fullness,
            girth: 0.019f);
        Tier(_head.Skull, _head.At(0, -0.37f, 0.27f), _head.Way(0, 1, 0), count: 2, from: 3, to: 19, length: 0.15f * fullness,
            girth: 0.03f);
        Tier(_head.Skull, _head.At(0, -0.37f, 0.27f), _head.Way(0, 1, 0), count: 7, from: 66, to: 172, length: 0.23f * fullness,
            girth: 0.036f);

        // From between the forelegs the mane runs back under the chest as a fringe, which thins out behind the ribs.
        Section[] fringe =
        [
            .. Enumerable.Range(0, 5).Select(i =>
            {
                var t = i / 4f;
                var hem = body.Trunk.Surface(new Vector3(0, 0.7f, body.Z(0.95f - 0.33f * t)), -Vector3.UnitY);
                return new Section(hem - new Vector3(0, 0.025f * (1 - t) * fullness, 0), (0.07f - 0.045f * t) * fullness,
                    (0.045f - 0.03f * t) * fullness);
            }),
        ];
        Add(body.Trunk, new Tube(fringe, Vector3.UnitX), 0.05f);

        var whole = new Custom(Box.Around(_masses.Select(mass => mass.Bounds)), point => _masses.Min(mass => mass.Distance(point)));
        _locks = new Fur(Length: 0.22f, Width: 0.048f, Flow)
        {
            Growth = point => Ease.Step(0.02f, 0, whole.Distance(point)) * Hairline(point),
            Relief = 0.6f,
            Lift = 0,
            Wave = 0.3f,
        }.GrowOver(neck, _head.Skull, body.Trunk, body.Foreleg);
        figure.Shade(new Custom(whole.Bounds.Grown(0.04f),
            point => MathF.Max(whole.Distance(point) - 0.035f, 0.04f - 0.08f * Hairline(point))),
            0.03f, 0.74f);
    }

    /// <summary>Lays the mane over a coat: pale round the face, and darker the further from it.</summary>
    public Color Paint(Color coat, Spot spot, uint pale, uint dark)
    {
        var streak = _locks.Strands(spot);
        var depth = Ease.Step(0.24f, 0.62f, Vector3.Distance(spot.Position, _face) + 0.4f * (1 - streak)
            + 0.15f * (_face.Y - spot.Position.Y));

        // It thins out over the shoulders, and runs on under the chest.
        var fringe = spot.On("trunk") * Ease.Step(_body.Z(0.5f), _body.Z(0.66f), spot.Position.Z)
            * Ease.Step(0.62f, 0.5f, spot.Position.Y);
        // Along its back edge, which slants forward down the shoulder, its last, shorter hairs take on the colour of the coat, a few
        // strands reaching further back than the rest.
        var rear = Ease.Step(_body.Z(0.62f), _body.Z(0.9f), spot.Position.Z + 0.6f * (spot.Position.Y - 0.78f) + 0.16f * (streak - 0.5f));
        var thickness = MathF.Max(fringe, float.Lerp(0.15f, 1, rear)
            * Ease.Step(-0.28f, 0.1f, spot.Position.Z + 0.5f * spot.Position.Y - _body.Z(1.14f) + 0.3f * (1 - streak)));
        // Where the mane is full, the hair between its locks is the mane's colour too, so that the coat never shows through in a fleck
        // under a tress that stands clear of the rest.
        var cover = float.Lerp(_locks.Cover(spot), 1, 0.8f * Ease.Step(0.4f, 0.9f, thickness));
        return Color.Lerp(coat, Color.Hex(pale).With(dark, depth) * streak,
            thickness * cover * Hairline(spot.Folded) * (1 - spot.On("ear")));
    }

    /// <summary>0 on the face and ears and 1 behind them. The mane comes forward to a peak on the forehead.</summary>
    private float Hairline(Vector3 point)
    {
        var local = _head.Local(point);
        var peak = 0.12f * Ease.Step(0.18f, 0, MathF.Abs(local.X)) + 0.3f * Ease.Step(-0.68f, -0.85f, local.Y);
        return Ease.Step(0.43f, 0.33f, local.Z - peak)
            * Ease.Step(0.04f, 0.075f, Vector3.Distance(point.Folded(), _head.Ear.At(2)));
    }

    /// <summary>Away from the face and then down, except along the parting on the crest, where the hair has no side to fall to.</summary>
    private Vector3 Flow(Vector3 point) => (point - _face).Normalized()
        - 1.9f * Vector3.UnitY * Ease.Step(0.12f, 0.42f, Vector3.Distance(point, _face))
        * Ease.Step(-0.06f, 0.16f, point.X + MathF.Max(_face.Y - point.Y, 0));

    private void Add(Part part, Form mass, float blend)
    {
        part.Add(mass, blend);
        _masses.Add(mass);
    }

    /// <summary>A ring of tresses round a point, between two angles from <paramref name="up"/>.</summary>
    private void Tier(Part part, Vector3 hub, Vector3 up, int count, float from, float to, float length, float girth)
    {
        var tresses = Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, i / (count - 1f))));
            var size = 0.7f + 0.6f * Grain.Chance(i, count, 1);
            return Tress(part.Surface(hub, Vector3.UnitX * sin + up * cos), length * size * (1 - 0.3f * cos * cos), girth * size,
                Grain.Chance(i, count));
        }).ToList();
        tresses.ForEach(tress => Add(part, tress.BothSides(), 0.045f));
    }

    /// <summary>
    /// It rises out of the hair, swells, and ends in a rounded tip that stands a little clear. It is a little broader across the mane than
    /// it is deep, a heavy rounded lock rather than a ribbon, and neighbours merge where they lie over one another into one mass.
    /// </summary>
    private Tube Tress(Vector3 point, float length, float girth, float chance)
    {
        var sections = new Section[5];
        for (var i = 0; i < sections.Length; i++)
        {
            var (t, up) = (i / 4f, Form.Slope(Clearance, point, 0.05f));
            point += up * MathF.Max(girth * Curves.Profile(t, -0.7f, -0.15f, 0.1f, 0.25f, 0.35f) - Clearance(point),
                i == 0 ? -girth : -0.2f * girth);
            sections[i] = new Section(point, 1.3f * girth * Curves.Profile(t, 0.75f, 1, 0.95f, 0.72f, 0.3f),
                girth * Curves.Profile(t, 0.9f, 1.2f, 1.1f, 0.85f, 0.42f));
            var flow = Flow(point).Normalized();
            var way = Vector3.Dot(flow, up) < 0 ? flow.SquareTo(up) : flow;
            point += (way + 0.3f * Vector3.Cross(way, up) * MathF.Sin(5 * t + 6 * chance)).Normalized() * length / 4;
        }

        return new Tube(sections, Vector3.Cross(Form.Slope(Clearance, sections[0].At, 0.05f), sections[^1].At - sections[0].At));

        float Clearance(Vector3 at) => MathF.Min(MathF.Min(_body.Neck.Distance(at), _head.Skull.Distance(at)),
            MathF.Min(_body.Trunk.Distance(at), _body.Foreleg.Distance(at)));
    }
}
