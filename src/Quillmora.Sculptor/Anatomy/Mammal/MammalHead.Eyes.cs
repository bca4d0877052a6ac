using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class MammalHead
{
    /// <summary>Half the width of the opening between the lids, as a share of the eyeball's radius.</summary>
    private const float Aperture = 0.86f;

    private const uint LidColour = 0x1A1412;

    /// <summary>The height of the upper lid's edge, or the depth of the lower's, across an almond from -1 to 1.</summary>
    private float LidEdge(float across, bool isUpper) => Aperture * _head.Eyes.Opening * MathF.Max(1 - across * across, 0) switch
    {
        var fullness when isUpper =>
            (0.92f - 0.34f * _head.Eyes.Hood) * MathF.Pow(fullness, 0.62f) * (1 - (0.1f + 0.35f * _head.Eyes.Hood) * across),
        var fullness => 0.98f * MathF.Pow(fullness, 0.7f) * (1 + (0.06f + 0.2f * _head.Eyes.Hood) * across),
    };

    private (Part Eye, Part Lid) SculptEyes()
    {
        var eyes = _head.Eyes;
        var radius = 0.58f * eyes.Size * Length;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(eyes.Splay));

        // However the head is carried, the eyes look nearly level.
        var gaze = Way(sin, 0.1f, cos).Towards(new Vector3(sin, 0, cos), 0.4f).Normalized();
        var behind = _head.Visage?.Eye ?? new Vector3(eyes.Spacing * Cheek * cos, -eyes.Drop * _head.Depth, 0.7f * Cranium);
        var centre = Skull.Surface(At(behind.X, behind.Y, behind.Z), Way(sin, 0, cos)) - gaze * 0.78f * radius;
        var up = Rotations.About(gaze, eyes.Slant).Rotate(Way(0, 1, 0).Towards(Vector3.UnitY, 0.5f).SquareTo(gaze));
        var side = Vector3.Cross(up, gaze);
        var socket = new Ovoid(OnEye(-0.15f, 0, 1.3f), new Vector3(1.2f, 0.95f, 0.85f) * radius, Rotations.Looking(gaze, up));
        var brow = Ovoid.Between(OnEye(-1.3f, 0.85f, -0.25f), OnEye(1.3f, 0.6f, -0.3f), 0.42f * radius, 0.66f * radius, up);
        var opening = new Custom(Box.Around(centre, 2 * radius), FromOpening);
        var fold = new Tube([new(OnEye(-0.95f, 0.3f, 0.42f), 0.16f * radius), new(OnEye(-0.35f, 0.72f, 0.62f), 0.27f * radius),
            new(OnEye(0.45f, 0.58f, 0.6f), 0.25f * radius), new(OnEye(1.15f, 0.08f, 0.1f), 0.14f * radius)]);
        Skull.Carve(socket.BothSides(), 0.5f * radius).Add(brow.BothSides(), 0.05f * Length)
            .Add(new Ovoid(centre, 1.06f * radius).BothSides(), 0.4f * radius).Add(fold.BothSides(), 0.2f * radius)
            .Carve(opening.BothSides(), 0.08f * radius);

        // The lids meet in a dark tear duct, which runs on down the side of the nose.
        Section[] duct = [new(OnBall(-0.76f, 0), 0.17f * radius), OnSkin(-0.96f, -0.07f, 0.14f), OnSkin(-1.16f, -0.2f, 0.03f)];
        Skull.AddBoth(Piece.Strand(duct, up, 5, 5).Coloured(LidColour) with { Tag = "eyeRim", Shade = _ => 0.07f });
        _figure.Shade(new Tube(OnEye(-0.9f, -0.15f, 0.6f), 0.5f * radius, OnEye(0.6f, 0.1f, 0.6f), 0.5f * radius).BothSides(),
            0.6f * radius, 0.6f);

        // The dark edge of the upper lid comes down with it, so that a shut eye is one line.
        _figure.Stain(opening.Cut(OnEye(0, 0.1f, 0), up, 0.05f * radius).BothSides(), LidColour, 0.05f * radius, 0.4f);
        Skull.AddBoth(Rim(isUpper: false));

        // A hunter's eyes converge on what is before it, although their sockets face outwards.
        var look = gaze - side * 0.5f * sin * Ease.Step(50, 30, eyes.Splay);
        var glint = Piece.Strand([new(OnBall(0.02f, 0.17f), 0.03f * radius), new(OnBall(0.1f, 0.17f), 0.07f * radius, 0.04f * radius),
            new(OnBall(0.18f, 0.16f), 0.03f * radius)], up, 6, 4);

        // A brown eye stays dark in the plain skins, or it would stare.
        var iris = Color.Hex(eyes.Iris);
        var ball = Piece.Eye(centre, radius, look, iris, 52 * eyes.Dilation, 56, eyes.Pupil);
        var tone = Math.Clamp(2.2f * iris.G, 0.35f, 1.3f);
        var eye = _figure.Pair("eye", Skull, 0, centre, centre + gaze * 2 * radius)
            .Add(ball with
            {
                Tint = t => ball.Tint!(t) * (t < 0.65f ? float.Lerp(1.1f, 0.45f, Ease.Step(0.38f, 0.62f, t)) : 0.3f),
                Shade = t => ball.Shade!(t) * (t < 0.65f ? tone : 0.3f),
            })
            .Add(glint.Coloured(0xFFFFFF) with { Tag = "eye", Anchor = centre });

        // A lid turns on the eyeball's own axis, or it would sink into the ball as it shuts.
        var lid = _figure.Pair("lid", Skull, 0, OnEye(0.5f, 0, 0), OnEye(0.5f, 1, 2));
        lid.Hinge = side;
        var shell = LidShell(centre, side * radius, up * radius, gaze * radius, 1.65f);
        var lashes = Piece.Strand([.. shell.Rings.Select(ring => new Section(centre.Towards(ring[0], 0.97f), 0.05f * radius))], gaze, 4, 9)
            .Coloured(LidColour);
        lid.Add(Rim(isUpper: true) with { Anchor = lid.Tip });
        return (eye, lid.Add(shell with { Anchor = lid.Tip }).Add(lashes with { Anchor = lid.Tip, Shade = _ => 0.07f }));

        Vector3 OnEye(float across, float above, float ahead) => centre + (side * across + up * above + gaze * ahead) * radius;

        Vector3 OnBall(float across, float above) => OnEye(across, above, MathF.Sqrt(1 - across * across - above * above));

        Section OnSkin(float across, float above, float girth) =>
            new(Skull.Surface(OnEye(across, above, -0.3f), gaze) - gaze * 0.04f * radius, girth * radius);

        float FromOpening(Vector3 point)
        {
            var from = (point - centre) / radius;
            var (across, above, ahead) = (Vector3.Dot(from, side), Vector3.Dot(from, up), Vector3.Dot(from, gaze));
            var outside = MathF.Max(0.8f * (MathF.Abs(above) - LidEdge(across / Aperture, above > 0)), MathF.Abs(across) - Aperture);
            return radius * MathF.Max(outside - 0.02f, MathF.Max(0.2f - ahead, ahead - 1.7f));
        }

        // The dark margin of a lid is finer than the clay can hold.
        Piece Rim(bool isUpper) => Piece.Strand(
            [.. Enumerable.Range(0, 13).Select(i =>
            {
                var across = -MathF.Cos(MathF.PI * i / 12);
                var at = OnBall(Aperture * across, (isUpper ? 1 : -1) * LidEdge(across, isUpper));
                return new Section(centre.Towards(at, 1.035f), (isUpper ? 0.095f - 0.03f * across * across : 0.06f) * radius);
            })],
            gaze, 5, 13).Coloured(LidColour) with
        { Tag = "eyeRim", Shade = _ => 0.07f };
    }

    /// <summary>A gore of the eyeball that lies hidden behind the edge of the opening until its joint draws it over the eye.</summary>
    /// <remarks>It is lightened to make up for the shadow that it is given while buried.</remarks>
    private Piece LidShell(Vector3 centre, Vector3 side, Vector3 away, Vector3 gaze, float sweep) => Piece.Sheet(
        (u, v) =>
        {
            var (round, back) = (MathF.PI * (0.04f + 0.92f * u), MathF.Asin(0.92f * Aperture * _head.Eyes.Opening) + 0.12f + sweep * v);
            return centre + 1.045f * (side * MathF.Cos(round) + (away * MathF.Sin(back) + gaze * MathF.Cos(back)) * MathF.Sin(round));
        },
        0.012f * gaze.Length(), 9, 8) with
    { Shade = _ => 1.35f };
}
