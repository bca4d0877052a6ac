using Quillmora.Engine;

namespace Quillmora.Sculptor.Forms;

/// <summary>
/// A stretch of anatomy (trunk, neck, a leg, a finger): a line of stations that bones are bound to, and the clay and pieces that
/// follow it. A part melts into its parent only. Of a pair, the right one is sculpted and its twin follows.
/// </summary>
public sealed class Part
{
    private readonly List<Stroke> _strokes = [];
    private readonly List<Piece> _pieces = [];
    private readonly Part? _original;

    internal Part(string name, Part? parent, float blend, IReadOnlyList<Vector3> stations, Part? original = null)
    {
        (Name, Parent, Blend, Stations, _original) = (name, parent, blend, stations, original);
    }

    public string Name { get; }

    public Part? Parent { get; }

    /// <summary>The size of the fillet where it meets its parent.</summary>
    public float Blend { get; }

    /// <summary>Its joints from the body outwards, and then its tip.</summary>
    public IReadOnlyList<Vector3> Stations { get; }

    /// <summary>The left one, if this is the right one of a pair.</summary>
    public Part? Twin { get; internal set; }

    /// <summary>The axis of its hinges. Where the stations run straight, a positive turn about it bends them.</summary>
    public Vector3 Hinge { get => _original is null ? field : -_original.Hinge.Mirrored(); set; } = Vector3.UnitX;

    /// <summary>Whether the clay behind its first joint stays with the parent, as at a hip, rather than turning, as a skull does.</summary>
    public bool Rooted { get => _original?.Rooted ?? field; set; }

    /// <summary>How far behind its first joint a rooted part takes over, from 0 to 1. A thigh keeps its bulk when folded.</summary>
    public float Grip { get => _original?.Grip ?? field; set; }

    /// <summary>
    /// Whether each joint's bend is spread along its bones however thin the part is, so that a tail curves without corners.
    /// </summary>
    public bool Supple { get => _original?.Supple ?? field; set; }

    /// <summary>If set, the part and its children are meshed as a shell of their own at this cell size: lids, tongues, thin ears.</summary>
    public float? OwnCell { get => _original?.OwnCell ?? field; set; }

    /// <summary>The skin row that dresses it, counting on through the skin options. It is its parent's unless set.</summary>
    public int? Row { get => field ?? _original?.Row ?? Parent?.Row; set; }

    public Vector3 Tip => Stations[^1];

    public IReadOnlyList<Stroke> Strokes => _strokes;

    public IReadOnlyList<Piece> Pieces => _pieces;

    public Vector3 this[int station] => Stations[station];

    /// <summary>The point at a station number that may have a fraction.</summary>
    public Vector3 At(float station)
    {
        var i = Math.Clamp((int)station, 0, Stations.Count - 2);
        return Stations[i].Towards(Stations[i + 1], station - i);
    }

    /// <summary>The step from <paramref name="reach"/> stations before a station to as many after it.</summary>
    public Vector3 Chord(float station, float reach) => At(station + reach) - At(station - reach);

    /// <summary>The way it runs at a station, evened out over <paramref name="reach"/> stations on either side.</summary>
    public Vector3 Tangent(float station, float reach) => Chord(station, reach).Normalized();

    /// <summary>The station number, with its fraction, nearest to a point.</summary>
    public float StationOf(Vector3 point)
    {
        var (best, nearest) = (0f, float.MaxValue);
        for (var i = 0; i < Stations.Count - 1; i++)
        {
            var t = Curves.Nearest(Stations[i], Stations[i + 1], point);
            var distance = Vector3.DistanceSquared(point, Stations[i].Towards(Stations[i + 1], t));
            (best, nearest) = distance < nearest ? (i + t, distance) : (best, nearest);
        }

        return best;
    }

    /// <summary>Adds clay, melting it into what the part has so far.</summary>
    public Part Add(Form form, float blend = 0) => Apply(new Stroke(form, blend, Carves: false));

    /// <summary>Takes clay from what the part has so far.</summary>
    public Part Carve(Form form, float blend = 0) => Apply(new Stroke(form, blend, Carves: true));

    /// <summary>Raises the skin that the part has so far. Given to its neighbours too, a relief runs on over their fillets.</summary>
    public Part Raise(IRelief relief) => Apply(new Swelling(relief));

    /// <summary>Lifts the skin that the part has so far by <paramref name="height"/> times a pattern from 0 to 1.</summary>
    public Part Raise(float height, Func<Vector3, float> pattern)
    {
        List<Stroke> clay = [.. _strokes];
        return Add(new Custom(Stroke.Around(clay), point => Distance(clay, point)).Embossed(height, pattern));
    }

    public Part Add(Piece piece)
    {
        _pieces.Add(piece);
        Twin?.Add(piece.Mirrored());
        return this;
    }

    /// <summary>Adds a piece and its mirror image to a part on the middle line.</summary>
    public Part AddBoth(Piece piece) => Add(piece).Add(piece.Mirrored());

    public void AddAll(IEnumerable<Piece> pieces) => pieces.ToList().ForEach(piece => Add(piece));

    /// <summary>Gives the pieces that it has so far with a tag to another skin row.</summary>
    public void Dress(string tag, int row)
    {
        for (var i = 0; i < _pieces.Count; i++)
        {
            _pieces[i] = _pieces[i].Tag == tag ? _pieces[i] with { Row = row } : _pieces[i];
        }

        Twin?.Dress(tag, row);
    }

    /// <summary>The distance from this part's own clay.</summary>
    public float Distance(Vector3 point) => Distance(_strokes, point);

    /// <summary>Where a ray from inside the part's clay leaves it: the place to set an eye, a horn or a lock of hair.</summary>
    public Vector3 Surface(Vector3 inside, Vector3 direction)
    {
        direction = direction.Normalized();
        for (var i = 0; i < 40 && Distance(inside) is < -1e-5f and var depth; i++)
        {
            inside -= direction * depth * 0.8f;
        }

        return inside;
    }

    /// <summary>The way its clay faces at a point of the surface.</summary>
    public Vector3 Normal(Vector3 point) => Form.Slope(Distance, point);

    public override string ToString() => Name;

    private static float Distance(List<Stroke> strokes, Vector3 point)
    {
        var distance = Stroke.Far;
        foreach (var stroke in strokes)
        {
            distance = stroke.Apply(distance, point);
        }

        return distance;
    }

    private Part Apply(Stroke stroke)
    {
        _strokes.Add(stroke);
        Twin?.Apply(stroke with { Form = stroke.Form.Mirrored() });
        return this;
    }
}

/// <summary>One addition or removal of clay.</summary>
public record Stroke(Form Form, float Blend, bool Carves)
{
    /// <summary>The distance from no clay at all.</summary>
    public const float Far = 1000;

    /// <summary>The box round the clay that some strokes add.</summary>
    public static Box Around(IEnumerable<Stroke> strokes) =>
        Box.Around(strokes.Where(stroke => !stroke.Carves).Select(stroke => stroke.Form.Bounds));

    public virtual float Apply(float distance, Vector3 point) =>
        Carves ? Ease.Max(distance, -Form.Distance(point), Blend) : Ease.Min(distance, Form.Distance(point), Blend);
}
