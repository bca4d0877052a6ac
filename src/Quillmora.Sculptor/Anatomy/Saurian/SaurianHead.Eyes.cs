using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class SaurianHead
{
    /// <summary>The degrees that the upper and the lower lid turn to shut.</summary>
    private readonly float[] _lidShut = new float[2];

    /// <summary>The first joint of each lid that the rig has, and how it shuts: the upper lid and the lower meet.</summary>
    public IEnumerable<(Joint Joint, Vector3 Hinge, float Shut)> Lids(Skeleton skeleton) =>
        skeleton.Lids(UpperLid, _lidShut[0]).Concat(skeleton.Lids(LowerLid, _lidShut[1]));

    private (Part Eye, Part UpperLid, Part LowerLid) SculptEyes()
    {
        var radius = _skull.Eye.Radius * Unit;
        var gaze = Way(_skull.Gaze.X, _skull.Gaze.Y, _skull.Gaze.Z).Normalized();
        var inwards = _skull.Sunk is { } sunk ? Way(sunk, 0, 0) : gaze * 0.55f;
        var centre = Flank(Skull, _skull.Eye.Y, _skull.Eye.Z) - inwards * radius;
        var up = Way(0, 1, 0).SquareTo(gaze);
        var ahead = Vector3.Cross(gaze, up);
        var socket = new Ovoid(OnEye(0, -0.1f, 1.1f), new Vector3(1.7f, 1.6f, 1) * radius, Rotations.Looking(gaze, up));
        var scowl = _skull.Beak is null ? Math.Clamp(_skull.Gaunt - 0.4f, 0, 0.6f) : 0;
        var brow = new Tube(
        [
            new(OnEye(-1.9f, 0.7f + scowl, -0.35f), 0.5f * radius),
            new(OnEye(-0.4f, 1.45f - 0.2f * scowl, 0.15f + 0.6f * scowl), 0.62f * radius),
            new(OnEye(1.9f, 0.95f - 0.7f * scowl, 0.5f * scowl - 0.35f), 0.5f * radius),
        ]);
        if (_skull.Orbit is { } orbit)
        {
            var radii = new Vector3(1.5f * orbit, 1.3f * orbit, 1.15f) * radius;
            var mound = new Ovoid(OnEye(0, 0.15f, -0.35f - 0.3f * _skull.Stare), radii, Rotations.Looking(gaze, up));
            var opening = new Ovoid(OnEye(0, 0, 0.75f), new Vector3(1.05f, 0.9f, 0.55f) * radius, Rotations.Looking(gaze, up));
            var rim = new Tube([.. Enumerable.Range(0, 9).Select(Rim)]);
            Skull.Add(mound.BothSides(), 0.7f * radius).Carve(opening.BothSides(), 0.3f * radius).Add(rim.BothSides(), 0.2f * radius);
        }
        else
        {
            Skull.Carve(socket.BothSides(), 0.5f * radius).Add(brow.BothSides(), 0.6f * radius);
        }

        _figure.Stain(new Ovoid(centre, 1.2f * radius).BothSides(), 0x2A221C, 0.25f * radius, 0.7f);

        var (slit, sides) = (_skull.Pupil ?? (_skull.Beak is null ? 0.6f : 1), _skull.Eye.Radius > 8 ? 22 : 14);
        var eye = _figure.Pair("eye", Skull, 0, centre, centre + gaze * 2 * radius)
            .Add(Piece.Eye(centre, radius, gaze, Color.Hex(_skull.Iris), 30 + 10 * _skull.Stare, 80, slit, sides));
        return (eye, Lid(1, 0.5f), Lid(-1, 0.68f));

        Vector3 OnEye(float forwards, float above, float outwards) => centre + (ahead * forwards + up * above + gaze * outwards) * radius;

        // The fold round the socket is heaviest above, and hides the backs of the lids.
        Section Rim(int step)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / 8);
            return new(OnEye(1.12f * cos, 1.04f * sin, 0.26f + 0.12f * sin - 0.1f * _skull.Stare), (0.19f + 0.08f * sin) * radius);
        }

        // A gore of the eyeball, from the edge of the opening back into the socket. It turns on an axis through the eyeball's
        // centre, so that shut it lies over the ball, its edge a little past the middle of the eye where it meets the other lid.
        Part Lid(int way, float edge)
        {
            var open = float.Lerp(edge, 1.25f, _skull.Stare);
            var lid = _figure.Pair("lid", Skull, 0, OnEye(0.3f * way, 0, 0), OnEye(0.3f * way, way, 2));
            lid.Hinge = way * Vector3.Cross(up, gaze);
            _lidShut[way > 0 ? 0 : 1] = float.RadiansToDegrees(open) + 2;
            var gore = Piece.Sheet(
                (u, v) =>
                {
                    var ((sin, cos), back) = (MathF.SinCos(MathF.PI * (0.04f + 0.92f * u)), open + 1.3f * v);
                    return OnEye(1.1f * cos, 1.1f * way * sin * MathF.Sin(back), 1.1f * sin * MathF.Cos(back));
                },
                0.08f * radius, 9, 4);
            return lid.Add(gore with { Anchor = lid.Tip, Shade = _ => 0.85f });
        }
    }
}
