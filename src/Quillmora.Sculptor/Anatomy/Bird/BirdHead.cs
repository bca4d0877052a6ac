using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A skull with a horny beak, drawn in side view in centimetres from the end of the neck.</summary>
public sealed class BirdHead
{
    public const float Centimetre = 0.01f;

    private readonly Maquette _figure;
    private readonly Vector3 _origin;

    /// <summary>The degrees about its hinge that shut each lid.</summary>
    private readonly Dictionary<Part, float> _shut = [];

    public BirdHead(Maquette figure, Part neck, params (float Z, float Top, float Bottom, float Width)[] slices)
    {
        (_figure, _origin) = (figure, neck.Tip);
        Skull = figure.Part("head", neck, 1.2f * Centimetre, _origin, At(0, 0, slices[^1].Z));
        Skull.Add(new Loft([.. slices.Select(s => Across((s.Top + s.Bottom) / 2, s.Z, s.Width, (s.Top - s.Bottom) / 2))], Vector3.UnitZ));
        figure.Refine(Skull.Strokes[0].Form.Bounds, 0.16f * Centimetre);
    }

    public Part Skull { get; }

    public Vector3 At(float x, float y, float z) => _origin + new Vector3(x, y, z) * Centimetre;

    public Section Across(float y, float z, float width, float depth) => new(At(0, y, z), width * Centimetre, depth * Centimetre);

    /// <summary>Adds both halves of the beak, and returns the jaw that carries the lower.</summary>
    public Part AddBeak(Section[] upper, Section[] lower, uint root, uint tip)
    {
        Skull.Add(Piece.Strand(upper, sides: 14, rings: 18).Coloured(root, tip) with { Anchor = Skull.Tip });
        return _figure.Part("jaw", Skull, 0, lower[0].At, lower[^1].At)
            .Add(Piece.Strand(lower, sides: 12, rings: 9).Coloured(root, tip) with { Shade = _ => 0.85f });
    }

    public void AddNostrils(Vector3 at, float size) => Skull.AddBoth(
        Piece.Strand([new(at - Vector3.UnitZ * size, 0), new(at, 0.4f * size, 0.55f * size), new(at + Vector3.UnitZ * size, 0)], rings: 5)
            .Coloured(0x3A2A18) with
        { Anchor = Skull.Tip, Shade = _ => 0.2f });

    /// <summary>Sinks the eyes into the sides of the skull. The part runs from the eye's centre along its gaze, one radius long.</summary>
    public Part AddEyes(float y, float z, float radius, Vector3 gaze, uint iris)
    {
        (radius, gaze) = (radius * Centimetre, gaze.Normalized());
        var centre = Skull.Surface(At(0, y, z), Vector3.UnitX) - gaze * 0.5f * radius;
        Skull.Carve(new Ovoid(centre + gaze * 0.9f * radius, 1.05f * radius).BothSides(), 0.4f * radius);
        _figure.Stain(new Ovoid(centre, 1.22f * radius).BothSides(), 0x3A3028, 0.15f * radius, 0.6f);
        return _figure.Pair("eye", Skull, 0, centre, centre + gaze * radius).Add(Piece.Eye(centre, radius, gaze, Color.Hex(iris), 27, 85));
    }

    /// <summary>The first joint of each of these lids that the rig has, and how it shuts.</summary>
    public IEnumerable<(Joint Joint, Vector3 Hinge, float Shut)> Lids(Skeleton skeleton, params Part[] lids) =>
        lids.SelectMany(lid => skeleton.Lids(lid, _shut[lid]));

    /// <summary>A lid that closes over an eye from one side, and rests <paramref name="open"/> radians back from its gaze.</summary>
    public Part AddLid(Part eye, Vector3 from, float open)
    {
        var gaze = eye.Tip - eye[0];
        var side = from.SquareTo(gaze.Normalized()) * gaze.Length();
        var axis = Vector3.Cross(gaze.Normalized(), side);
        // It turns on an axis through the eyeball's centre, or it would swing away from the ball as it shuts.
        var pivot = eye[0] + 0.6f * axis.Normalized() * gaze.Length();
        var lid = _figure.Pair("lid", Skull, 0, pivot, pivot + 0.6f * side + 1.5f * gaze);
        lid.Hinge = axis.Normalized();

        // Shut, it comes down a little past the middle of the eye, where it meets the lid from the other side.
        _shut[lid] = -float.RadiansToDegrees(open) - 2;
        return lid.Add(Piece.Sheet(Gore, 0.05f * gaze.Length(), 7, 3) with { Anchor = lid.Tip, Shade = _ => 0.75f });

        Vector3 Gore(float u, float v)
        {
            var ((sin, cos), back) = (MathF.SinCos(MathF.PI * (0.04f + 0.92f * u)), open + 0.9f * v);
            return eye[0] + 1.06f * (axis * cos + sin * (side * MathF.Sin(back) + gaze * MathF.Cos(back)));
        }
    }
}
