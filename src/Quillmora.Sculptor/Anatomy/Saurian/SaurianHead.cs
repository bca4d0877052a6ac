using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A reptile's skull, jaw, teeth, tongue and eyes, at the end of any neck. Places on it are in hundredths of its length: x to the right,
/// y up from the end of the neck, z from the back of the skull (0) to the snout (100).
/// </summary>
public sealed partial class SaurianHead : HeadSpace
{
    private const float Cell = 0.95f;

    private readonly Maquette _figure;
    private readonly SaurianSkull _skull;
    private readonly float[] _knots, _tops, _lips, _chins, _widths;

    public SaurianHead(Maquette figure, Part neck, SaurianSkull skull)
        : base(neck, new(0, 0, 6), skull.Pitch, skull.Length / 100 / 100)
    {
        (_figure, _skull) = (figure, skull);
        (_knots, _tops, _lips) = (Column(slice => slice.Z), Column(slice => slice.Top), Column(slice => slice.Lip));
        (_chins, _widths) = (Column(slice => slice.Chin), Column(slice => slice.Width));
        Skull = figure.Part("head", neck, 7 * Unit, neck.Tip, At(0, LipAt(100) + 4, 100));
        Jaw = figure.Part("jaw", Skull, 1.5f * Unit, At(0, LipAt(14) - 2, 14), At(0, LipAt(96) - 3, 96));
        SculptSkull();
        SculptJaw();
        AddTeeth();
        AddCheeks();
        Tongue = SculptMouth();
        (Eye, UpperLid, LowerLid) = SculptEyes();
        var corners = skull.Slices.SelectMany(s => new[] { At(s.Width, s.Top, s.Z), At(-s.Width, s.Chin, s.Z) });
        figure.Refine(Box.Around(corners).Grown(3 * Unit), Cell * Unit);

        float[] Column(Func<(float Z, float Top, float Lip, float Chin, float Width), float> measure) => [.. skull.Slices.Select(measure)];
    }

    /// <summary>"head": one joint, where it meets the neck.</summary>
    public Part Skull { get; }

    /// <summary>"jaw": one joint.</summary>
    public Part Jaw { get; }

    /// <summary>"tongue". Stations 0 to 3.</summary>
    public Part Tongue { get; }

    /// <summary>"eye": one joint each, at the eyeball's centre.</summary>
    public Part Eye { get; }

    /// <summary>"lid": one joint each, like <see cref="LowerLid"/>.</summary>
    public Part UpperLid { get; }

    public Part LowerLid { get; }

    public float Length => _skull.Length / 100;

    /// <summary>A hundredth of the head's length, in sculpting units.</summary>
    public float Unit => Length / 100;

    /// <summary>An ellipsoid in the head's measures, whose top leans back by <paramref name="lean"/> degrees.</summary>
    public Ovoid Mass(Vector3 centre, Vector3 radii, float lean = 0) =>
        new(At(centre.X, centre.Y, centre.Z), radii * Unit, Pitch * Rotations.Euler(-lean, 0, 0));

    /// <summary>A horn along a path in the head's measures; off the middle line it grows on both sides.</summary>
    public void AddHorn(float radius, params (float X, float Y, float Z)[] path)
    {
        Vector3[] points = [.. path.Select(point => At(point.X, point.Y, point.Z))];
        Section[] sections = [.. Enumerable.Range(0, 5)
            .Select(i => new Section(Curves.Through(points, i / 4f), radius * Unit * Curves.Profile(i / 4f, 1, 0.72f, 0.45f, 0.03f)))];
        var isLong = Vector3.Distance(points[0], points[^1]) > 25 * Unit;
        var strand = Piece.Strand(sections, sides: isLong ? 18 : radius > 6 ? 12 : 6, rings: isLong ? 12 : 4);
        var horn = (isLong ? SaurianBody.Sheathed(strand, 0.1f) : strand).Coloured(0x7A6A52, 0xE6DCC2) with { Tag = "horn" };
        _ = path[0].X == 0 ? Skull.Add(horn) : Skull.AddBoth(horn);
    }

    /// <summary>A great horn, which grows from a rough boss of the skull.</summary>
    public void AddRootedHorn(float radius, params (float X, float Y, float Z)[] path)
    {
        var (root, next) = (At(path[0].X, path[0].Y, path[0].Z), At(path[1].X, path[1].Y, path[1].Z));
        var way = (next - root).Normalized();
        var boss = new Tube(root, 1.15f * radius * Unit, root + way * 1.2f * radius * Unit, radius * Unit)
            .Cut(root + way * 1.3f * radius * Unit, way, 3 * Unit);
        Skull.Add(boss.Embossed(0.5f * Unit, point => Grain.Lumps(point / (4 * Unit))).BothSides(), 0.5f * radius * Unit);
        AddHorn(radius, path);
    }

    /// <summary>A gnarled ridge of horn on each side of the roof of the skull.</summary>
    public void AddRidge(params (float X, float Z, float Size)[] path)
    {
        Section[] sections = [.. path.Select(p => new Section(Roof(p.X, p.Z), 0.7f * p.Size * Unit, p.Size * Unit))];
        AddCrest(new Tube(sections).Embossed(0.6f * Unit, point => Grain.Lumps(point / (4 * Unit))).BothSides(), 3);

        Vector3 Roof(float x, float z) => Skull.Surface(At(x, float.Lerp(LipAt(z), TopAt(z), 0.45f), z), Way(0, 1, 0)) - Way(0, Unit, 0);
    }

    /// <summary>Clay that coats know as "display": a crest, a dome or a frill.</summary>
    public Part AddCrest(Form form, float blend) => _figure.Part("display", Skull, blend * Unit, Skull.Stations).Add(form);

    public float LipAt(float z) => Curves.Profile(_knots, _lips, z);

    private float TopAt(float z) => Curves.Profile(_knots, _tops, z);

    private float ChinAt(float z) => Curves.Profile(_knots, _chins, z);

    private float WidthAt(float z) => Curves.Profile(_knots, _widths, z);

    private Vector3 Flank(Part part, float y, float z) => part.Surface(At(0, y, z), Vector3.UnitX);

    /// <summary>The space between two heights above the line of the lips, from <paramref name="from"/> forwards.</summary>
    private Custom AlongMouth(float low, float high, float from)
    {
        var width = 1.3f * _widths.Max();
        return new(Box.Around(At(0, 0, 50), Length), point =>
        {
            var local = Local(point);
            var (height, slope) = (local.Y - LipAt(local.Z), (LipAt(local.Z + 1) - LipAt(local.Z - 1)) / 2);
            var outside = MathF.Max(MathF.Max(from - local.Z, local.Z - 108), MathF.Abs(local.X) - width);
            return Unit * MathF.Max(MathF.Max(low - height / MathF.Sqrt(1 + slope * slope), height / MathF.Sqrt(1 + slope * slope) - high),
                outside);
        });
    }

    private void SculptSkull()
    {
        var mass = new Loft([.. _skull.Slices.Select(s =>
            Slice(s.Z, s.Top, s.Lip - 0.4f * (s.Top - s.Lip), 0.94f * s.Width, -0.24f, 0.45f))], Way(0, 0, 1), caps: 0.8f);
        Skull.Add(mass.Embossed(Relief * Unit, point => SkullRelief(Local(point)) / Relief));
        var (z, y, radius) = _skull.Nostril;
        var nose = Flank(Skull, y, z);
        var nostril = Ovoid.Between(nose - Way(0, -0.4f, 1.4f) * radius * Unit, nose + Way(0, -0.4f, 1.4f) * radius * Unit,
            0.8f * radius * Unit, 0.65f * radius * Unit);
        var rim = new Ovoid(nose - Vector3.UnitX * 0.6f * radius * Unit, new Vector3(1, 1.2f, 1.9f) * radius * Unit, Pitch);
        Skull.Add(rim.BothSides(), radius * Unit).Carve(nostril.BothSides(), 0.8f * Unit);
        if (_skull.Beak is { } beak)
        {
            var sheath = new Custom(Box.Around(At(0, 0, 80), 0.7f * Length), point =>
                Local(point) is var local ? Unit * MathF.Max(beak + 0.5f * MathF.Abs(local.Y - LipAt(local.Z)) - local.Z,
                    local.Length() - 115) : 0);
            Skull.Add(mass.Grown(0.9f * Unit).Within(sheath, 0.5f * Unit));
            var muzzle = Mass(new(0, LipAt(85), 85), new(30, 34, 108 - beak));
            _figure.Stain(sheath.Grown(0.5f * Unit).Within(muzzle), 0x4A4036, Unit, _skull.Cheeks > 0 ? 0.6f : 0.8f);
        }

        _figure.Stain(nostril.BothSides(), 0x1A1412, 0.6f * Unit, 0.35f);
        Skull.Carve(AlongMouth(-60, 0, 4), 1.2f * Unit);
    }

    private void SculptJaw()
    {
        var slices = _skull.Slices.Select(s =>
            Slice(2 + 0.96f * s.Z, s.Lip + 0.5f * (s.Lip - s.Chin), s.Chin, 0.84f * s.Width, 0.12f, 0.35f));
        var bone = new Loft([.. slices], Way(0, 0, 1), caps: 0.8f);
        Jaw.Add(bone.Embossed(Relief * Unit, point => JawRelief(Local(point)) / Relief)).Carve(AlongMouth(0, 60, -10), 1.2f * Unit);

        // Beside a notch in the lips the nearest clay can be the skull's, but all that lies below them belongs to the jaw.
        _figure.Sway(Jaw, 0, spot =>
            spot.Place.Piece is null && spot.On("head") + spot.On("jaw") > 0 && Local(spot.Position) is var at && at.Y < LipAt(at.Z)
                ? Ease.Step(_skull.Corner, _skull.Corner + 6, at.Z) : 0);
    }

    private void AddCheeks()
    {
        if (_skull.Cheeks <= 0)
        {
            return;
        }

        var (back, front) = (4f, _skull.Corner + 1);
        Section[] sections = [Cheek(back, 0.1f), Cheek(float.Lerp(back, front, 0.45f), 1), Cheek(front - 4, 0.4f)];
        Skull.Add(new Tube(sections).BothSides(), 3 * Unit);

        // A cheek stretches evenly between skull and jaw.
        _figure.Sway(Jaw, 0, spot => spot.Place.Piece is null && spot.On("head") > 0 && Local(spot.Position) is var at
            ? Ease.Step(5, -9, at.Y - LipAt(at.Z)) * Ease.Step(0, 14, at.Z) * Ease.Step(front + 4, front - 3, at.Z) : 0);

        Section Cheek(float z, float fullness)
        {
            var skin = Flank(Skull, LipAt(z) + 3, z).X / Unit;
            return new(At(skin - 5 + _skull.Cheeks * fullness - 1, LipAt(z) - 1, z), 5 * Unit, (5 + 5 * fullness) * Unit);
        }
    }

    private void AddTeeth()
    {
        var (count, length) = _skull.Teeth;
        var (front, inset) = _skull.Beak is { } beak ? (beak - 2, _skull.Cheeks > 0 ? 0.88f : 0.62f) : (97.5f, 1);
        var step = (front - _skull.Corner - 9) / MathF.Max(count - 1, 1);
        for (var i = 0; i < count; i++)
        {
            // They crowd together round the tip of the snout and are longest a third of the way back. Each is at its own stage of
            // being shed and replaced, so neighbours differ in size and do not stand at even gaps.
            var t = i / (count - 1f);
            var z = float.Lerp(front, _skull.Corner + 9, 0.55f * t + 0.45f * t * t) + 0.3f * step * (Grain.Chance(i, 7) - 0.5f);
            var stage = i % 2 == 0 ? 0.78f + 0.42f * Grain.Chance(i) : 0.5f + 0.4f * Grain.Chance(i, 3);
            var size = length * Curves.Profile(t, 0.6f, 0.95f, 1, 0.72f, 0.4f) * stage;
            Skull.AddBoth(Tooth(Skull, z, -1, size, 0.75f));
            var below = length * Curves.Profile(t, 0.5f, 0.85f, 0.9f, 0.65f, 0.4f) * (1.3f - 0.6f * Grain.Chance(i, 5));
            Jaw.AddBoth(Tooth(Jaw, z - 0.5f * step - 1.5f, 1, 0.8f * below, 1.6f));
        }

        Piece Tooth(Part bone, float z, int way, float size, float within)
        {
            // A blade flattened from side to side that curves back to its point; its root is buried in the gum.
            // Under lips, all but the tip is sunk in the gum behind them.
            var (girth, gum) = ((0.45f + 0.17f * size) * _skull.ToothGirth, LipAt(z) - way * _skull.Lips * size);
            var skin = MathF.Min(Flank(bone, LipAt(z) - way * 1.4f, z).X, Flank(bone, gum - way * 1.4f, z).X);
            var x = MathF.Max(inset * skin / Unit - within * girth, 0.8f * girth);
            Section[] sections =
            [
                new(At(x - 0.5f, gum - way * 3, z + 0.1f * size), 0.62f * girth * Unit, 1.05f * girth * Unit),
                new(At(x - 0.1f, gum + way * 0.2f * size, z), 0.58f * girth * Unit, 0.95f * girth * Unit),
                new(At(x, gum + way * 0.6f * size, z - 0.16f * size), 0.45f * girth * Unit, 0.7f * girth * Unit),
                new(At(x, gum + way * size, z - 0.42f * size), 0),
            ];
            return Piece.Strand(sections, sides: 5, rings: 5).Coloured(0xD8C9A4, 0xF4EEDC) with { Tag = "tooth", Row = _skull.TeethRow };
        }
    }

    private Part SculptMouth()
    {
        var corner = _skull.Corner;
        float[] places = [.. Enumerable.Range(0, 4).Select(i => float.Lerp(corner - 4, 91, i / 3f))];
        var slit = AlongMouth(-0.58f * Cell, 0.58f * Cell, corner);
        var hollow = new Loft([.. places.Select(z => Slice(z, LipAt(z) + Room(z), LipAt(z) - Room(z), 0.5f * WidthAt(z), 0, 0.3f))],
            Way(0, 0, 1));
        _figure.Carve(slit, 0.6f * Cell * Unit);
        _figure.Carve(hollow, Cell * Unit);
        _figure.Stain(slit.Grown(0.25f * Cell * Unit), 0x5A3430, 0.5f * Cell * Unit, 0.75f);
        _figure.Stain(hollow.Grown(1.5f * Unit), 0x9E5054, Cell * Unit, 0.9f);

        Section[] sections = [.. places.Select(z => float.Lerp(z, corner, 0.15f)).Select((z, i) =>
            new Section(At(0, LipAt(z) - 0.45f * Room(z), z), (i < 3 ? 0.42f : 0.18f) * WidthAt(z) * Unit,
                (i < 3 ? 0.65f : 0.3f) * Room(z) * Unit))];
        var tongue = _figure.Part("tongue", Jaw, 0, [.. sections.Select(s => s.At)]);
        tongue.Hinge = -Vector3.UnitX;
        return _skull.ForkedTongue is { } colour
            ? tongue.AddBoth(Tine(tongue).Coloured(colour))
            : tongue.Add(Piece.Strand(sections, sides: 8, rings: 12).Coloured(0xB85E64));

        float Room(float z) => 0.3f * MathF.Min(LipAt(z) - ChinAt(z), 13);
    }

    /// <summary>Half of a forked tongue, which parts from the other near the tip.</summary>
    private Piece Tine(Part tongue)
    {
        (float Station, float Aside, float Girth)[] path = _skull.Fork is { } fork
            ?
            [
                (0, 1.2f, 2.6f), (0.57f * fork, 1.1f, 2.3f), (fork, 1.1f, 2), (float.Lerp(fork, 3.35f, 0.3f), 1.9f, 1.7f),
                (float.Lerp(fork, 3.35f, 0.65f), 4.4f, 1.3f), (3.35f, 8, 0.45f),
            ]
            : [(0, 1.2f, 2.6f), (1.2f, 1.1f, 2.3f), (2.1f, 1.1f, 2), (2.5f, 1.7f, 1.7f), (2.95f, 4.6f, 1.2f), (3.35f, 8.5f, 0.35f)];
        return Piece.Strand([.. path.Select(p => new Section(tongue.At(p.Station) + Way(p.Aside, 0, 0) * Unit, p.Girth * Unit))],
            rings: 17);
    }
}
