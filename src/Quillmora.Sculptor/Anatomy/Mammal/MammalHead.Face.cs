using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class MammalHead
{
    /// <summary>Four whiskers from each upper lip; the length is in head lengths.</summary>
    public void AddWhiskers(float length, uint colour = 0xF2EEE6)
    {
        for (var i = 0; i < 4; i++)
        {
            var root = Lip.Surface(Lip.At(0.5f) + Way(0, 0.012f * (i - 1), 0.05f) * Length, Way(1, 0, 0.4f));
            var tip = root + Way(0.95f, 0.14f * i - 0.32f, 0.05f - 0.06f * i) * length * Length;
            Lip.Add(Piece.Spike(root, tip, 0.0035f * Length, Way(0, 0.06f, 0.06f) * length * Length).Coloured(colour));
        }
    }

    /// <summary>1 on the skull, jaw, lips, nose and lids; 0 on the ears and the rest of the body.</summary>
    public float Covers(Spot spot) => spot.On(Skull.Name) + spot.On(Jaw.Name) + spot.On(Lip.Name) + spot.On(Nose.Name) + spot.On(Lid.Name);

    private Part SculptLips()
    {
        var (flews, reach) = (_head.Flews, MathF.Min(0.55f * _head.Gape, 0.55f * _head.Muzzle));
        var height = _head.MuzzleDepth * (0.2f + 0.04f * flews);
        var centre = new Vector3(Snout * (0.5f + 0.04f * flews), MouthAt(1 - reach) + 0.75f * height, 0.995f - reach);
        var lip = _figure.Pair(
            "lip", Skull, 0.025f * Length, At(0.3f * Snout, centre.Y, centre.Z - reach / 2), At(Snout, centre.Y, centre.Z));
        var pad = Mass(centre, new Vector3(Snout * (0.42f + 0.12f * flews), height, reach));
        return lip.Add(pad.Without(AlongMouth(-1, 0, 0), 0.015f * Length));
    }

    private Part SculptNose()
    {
        var half = _head.NoseWidth * Snout;
        var nose = _figure.Part("nose", Skull, 0.015f * Length, At(0, NoseTop - 0.05f, 0.88f), At(0, NoseTop - 0.05f, 1.02f));
        if (_head.Nose == Anatomy.Nose.Leather)
        {
            var centre = new Vector3(0, NoseTop - 0.62f * half, 1 - 0.45f * half);
            var pad = Mass(centre, new Vector3(0.92f, 0.72f, 0.8f) * half, 0.4f, 0.3f);
            var nostril = Mass(centre + new Vector3(0.48f, -0.05f, 0.68f) * half, new Vector3(0.27f, 0.22f, 0.42f) * half).BothSides();
            var groove = new Tube(At(0, centre.Y, 1.005f), 0.006f * Length, At(0, MouthAt(1), 0.995f), 0.008f * Length);
            nose.Add(pad).Carve(nostril, 0.1f * half * Length);
            Skull.Carve(nostril).Carve(groove, 0.02f * Length);
            _figure.Stain(pad.Grown(0.006f * Length), _head.NoseColour, 0.004f * Length, 0.5f);
            _figure.Stain(groove.Grown(0.002f * Length), 0x2A2020, 0.005f * Length, 0.7f);
            _figure.Stain(nostril, 0x0C0A0A, 0.008f * Length, 0.15f);
        }
        else if (_head.Nose == Anatomy.Nose.Soft)
        {
            var way = Way(0.62f, 0.3f, 0.72f).Normalized();
            var at = Skull.Surface(At(0.15f * Snout, NoseTop - 0.33f * _head.MuzzleDepth, 0.89f), way);
            var (size, slant) = (half * Length, Way(0.25f, 0.55f, -0.8f).SquareTo(way));
            var nostril = Ovoid.Between(at - slant * 0.62f * size, at + slant * 0.72f * size, 0.62f * size, 0.34f * size, way).BothSides();
            var wing = Ovoid.Between(
                at - (slant * 0.85f + way * 0.2f) * size, at + (slant * 1.05f - way * 0.2f) * size, 0.45f * size, 0.64f * size, way);
            nose.Add(wing.BothSides()).Carve(nostril, 0.15f * size);
            Skull.Carve(nostril.Grown(0.1f * size));
            _figure.Stain(nostril, _head.NoseColour, 0.15f * size, 0.25f);
        }

        return nose;
    }

    private (Part Eye, Part Lid) SculptEyes()
    {
        var eyes = _head.Eyes;
        var radius = eyes.Size / 2 * Length;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(eyes.Splay));

        // However the head is carried, the eyes look nearly level.
        var gaze = Way(sin, 0.1f, cos).Towards(new Vector3(sin, 0, cos), 0.4f).Normalized();
        var ray = Way(sin, 0, cos);
        var centre = Skull.Surface(At(0.36f * Cheek * cos, -eyes.Drop * _head.Depth, 0.7f * Cranium), ray) - gaze * 0.68f * radius;
        var up = Way(-0.12f, 1, 0).Towards(Vector3.UnitY, 0.4f).SquareTo(gaze);
        var side = Vector3.Cross(up, gaze);
        var opening = new Ovoid(
            centre + gaze * radius, new Vector3(0.98f, 0.98f * eyes.Opening, 1.15f) * radius, Rotations.Looking(gaze, up), 0, -0.5f);
        var brow = Ovoid.Between(OnEye(-1.4f, 0.8f, -0.2f), OnEye(1.4f, 0.8f, -0.2f), 0.55f * radius, 0.8f * radius, up);
        Skull.Add(new Ovoid(centre, 1.12f * radius).BothSides(), 0.5f * radius).Add(brow.BothSides(), 0.045f * Length)
            .Carve(opening.BothSides(), 0.15f * radius);
        _figure.Stain(opening.Grown(0.1f * radius).BothSides(), 0x1A1412, 0.09f * radius, 0.45f);

        var eye = _figure.Pair("eye", Skull, 0, centre, centre + gaze * 2 * radius)
            .Add(Piece.Eye(centre, radius, gaze, Color.Hex(eyes.Iris), eyes.Pupil < 1 ? 38 : 33, 68, eyes.Pupil));
        var lid = _figure.Pair("lid", Skull, 0, centre + up * 0.3f * radius, centre + (gaze * 2 + up) * radius);
        lid.Hinge = side;
        return (eye, lid.Add(Piece.Sheet(OnLid, 0.045f * radius, 9, 4) with { Anchor = lid.Tip, Shade = _ => 0.8f }));

        Vector3 OnEye(float across, float above, float ahead) => centre + (side * across + up * above + gaze * ahead) * radius;

        // A gore of the eyeball, from the edge of the opening back under the brow.
        Vector3 OnLid(float u, float v)
        {
            var (round, back) = (MathF.PI * (0.04f + 0.92f * u), MathF.Asin(0.84f * eyes.Opening) + 1.1f * v);
            return OnEye(1.06f * MathF.Cos(round), 1.06f * MathF.Sin(round) * MathF.Sin(back), 1.06f * MathF.Sin(round) * MathF.Cos(back));
        }
    }

    private Part SculptEars(Ears ears)
    {
        var (length, half) = (ears.Length * Length, ears.Width / 2 * Length);
        var seat = float.DegreesToRadians(Math.Clamp(14 + 30 * _head.Width + 0.4f * ears.Splay - 0.09f * ears.Droop, 30, 75));
        List<Vector3> path = [Skull.Surface(At(0, -0.42f * _head.Depth, (0.42f - 0.0055f * _head.Pitch - 0.0005f * ears.Droop) * Cranium),
            Way(MathF.Sin(seat), MathF.Cos(seat), 0))];
        var upright = Rotations.Euler(0.35f * _head.Pitch, 0, 0);
        path[0] -= Lean(0).Rotate(Vector3.UnitY) * 0.28f * MathF.Min(length, 2 * half);
        for (var i = 0; i < 3; i++)
        {
            path.Add(path[^1] + Lean((i + 0.5f) / 3).Rotate(Vector3.UnitY) * length / 3);
        }

        var ear = _figure.Pair("ear", Skull, 0.04f * Length, path);
        ear.Rooted = true;
        var thickness = 0.008f * Length;
        var lining = Piece.Sheet((u, v) => Lining(0.05f + 0.83f * u, 0.14f + 0.72f * v), thickness / 3, ears.Droop > 0 ? 13 : 7, 6);
        return ear.Add(new Ovoid(Shell(0.05f, 0.5f).Towards(path[0], 0.4f), MathF.Min(0.4f * half, 0.06f * Length)))
            .Add(Piece.Sheet(Shell, thickness, ears.Droop > 0 ? 16 : 10, 9))
            .Add(lining.Coloured(ears.Lining) with { Shade = _ => 0.65f });

        // A hanging ear folds close to its root and turns its hollow to the cheek.
        Quaternion Lean(float t) => upright * Rotations.Euler(0, 0, -ears.Splay - ears.Droop * Ease.Step(0, 0.5f, t));

        Vector3 Opening(float t) => Lean(t).Rotate(Rotations.Euler(0, ears.Turn, 0).Rotate(Vector3.UnitZ));

        Vector3 Lining(float u, float v) =>
            Shell(u, v) + (Curves.Through(path, u) + Opening(u) * half - Shell(u, v)).Normalized() * 1.6f * thickness;

        Vector3 Shell(float u, float v)
        {
            var round = MathF.Sqrt(MathF.Max(1 - MathF.Pow((u - 0.42f) / 0.585f, 2), 0));
            var leaf = Curves.Profile(u, 0.68f, 0.97f, 0.95f, 0.62f, 0.06f);
            var outline = ears.Roundness < 0.5f
                ? float.Lerp(1 - 0.93f * MathF.Pow(u, 1.35f), leaf, 2 * ears.Roundness) : float.Lerp(leaf, round, 2 * ears.Roundness - 1);
            var (sin, cos) = MathF.SinCos((v - 0.5f) * float.Lerp(3.9f, 2.3f, u));
            var across = Vector3.Cross(Lean(u).Rotate(Vector3.UnitY), Opening(u));
            return Curves.Through(path, u) + (across * sin + Opening(u) * (0.3f - cos) * ears.Cup) * half * outline;
        }
    }
}
