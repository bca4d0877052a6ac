using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class MammalHead
{
    /// <summary>The straight line along which a dog's teeth meet.</summary>
    private float BiteAt(float z) =>
        float.Lerp(-0.645f * _head.Depth, NoseTop - 0.58f * _head.MuzzleDepth, (z - 0.3f * Cranium) / (1 - 0.3f * Cranium));

    /// <summary>
    /// A dog's upper lips hang outside its jaw like curtains. Closed, they run straight back over the lower lip to the corner of the
    /// mouth, and are gathered up only inside the cheek behind it.
    /// </summary>
    private float FlewAt(float x, float z)
    {
        var back = (1 - z) / _head.Gape;
        var front = float.Lerp(Ease.Step(-0.35f, 0.35f + 0.13f * _head.Flews, back), 1, _head.SquareFlews * Ease.Step(-0.2f, 0, back));
        var held = Ease.Step(1.5f + 0.4f * MathF.Max(1 - _head.Flews, 0), 1, back);
        var hang = (0.11f + 0.12f * _head.Flews) * _head.MuzzleDepth * front * held
            + _head.LipFall * _head.MuzzleDepth * Math.Clamp(back, 0, 1) * held;
        var across = float.Lerp(Ease.Step(0.05f * Snout, Snout, MathF.Abs(x)), Ease.Step(-0.4f * Snout, 0.7f * Snout, MathF.Abs(x)),
            _head.SquareFlews);
        return BiteAt(z) - hang * across;
    }

    /// <summary>
    /// A braincase that narrows to the brows, the arches of the cheeks slung outside it, and a muzzle set in under the stop.
    /// </summary>
    private void SculptCanineSkull()
    {
        var (depth, stop, muzzle, dome) = (_head.Depth, _head.Stop, _head.Muzzle, _head.Dome);
        var eye = -_head.Eyes.Drop * depth;
        Section[] braincase =
        [
            Slice(0, -0.13f * depth, -0.66f * depth, 0.62f * Cheek),
            Slice(0.25f * Cranium, -0.02f * depth, -0.76f * depth, 0.8f * Cheek, -0.08f, 0.1f),
            Slice(0.52f * Cranium, 0, -0.76f * depth, 0.82f * Cheek, -0.1f, 0.15f),
            Slice(0.76f * Cranium, (0.14f * dome - 0.24f) * stop, -0.74f * depth, 0.76f * Cheek, -0.12f, 0.15f),
            Slice(0.93f * Cranium, (0.2f * dome - 0.55f) * stop, -0.7f * depth, float.Lerp(Snout, 0.76f * Cheek, 0.35f), -0.25f),
            Slice(Cranium + 0.07f, -1.05f * stop, -0.66f * depth, 0.75f * Snout, -0.2f),
        ];
        var (middle, end) = (Cranium + 0.4f * muzzle, Cranium + 0.78f * muzzle);
        Section[] foreface =
        [
            Slice(0.7f * Cranium, -0.9f * stop, Hem(Cranium), float.Lerp(Snout, Cheek, 0.5f), -0.2f),
            Slice(Cranium, -0.96f * stop, Hem(Cranium), float.Lerp(Snout, Cheek, 0.13f), -0.3f, 0.1f),
            Slice(middle, -stop - 0.4f * _head.Slope + _head.Bridge, Hem(middle), 0.95f * Snout, -0.22f, 0.15f),
            Slice(end, -stop - 0.75f * _head.Slope + 0.4f * _head.Bridge, Hem(middle), 0.9f * Snout, -0.2f, 0.15f),
            Slice(1, NoseTop, Hem(end), 0.74f * Snout, -0.2f, 0.15f),
        ];
        var temple = Ovoid.Between(At(0.36f * Cheek, -0.24f * depth, 0.04f),
            At(0.3f * Cheek, -0.17f * depth - 0.1f * stop, 0.86f * Cranium),
            0.36f * Cheek * Length, 0.2f * depth * Length);
        var brow = Mass(new(0.3f * Cheek, 0.62f * eye - 0.012f - 0.3f * MathF.Max(0.16f - stop, 0), 0.83f * Cranium),
            new(0.25f * Cheek, -0.42f * eye, 0.13f * Cranium));
        var arch = new Tube(
        [
            new(At(0.62f * Cheek, eye - 0.14f * depth, 0.2f * Cranium), 0.2f * Cheek * Length),
            new(At(0.72f * Cheek, eye - 0.17f * depth, 0.52f * Cranium), 0.22f * Cheek * Length),
            new(At(0.56f * Cheek, eye - 0.18f * depth, 0.78f * Cranium), 0.19f * Cheek * Length),
            new(At(0.6f * Snout, eye - 0.24f * depth, Cranium + 0.04f), 0.14f * Cheek * Length),
        ]);
        var front = new Loft(foreface, Way(0, 0, 1), caps: 0.9f)
            .Cut(At(0, NoseTop - 0.3f * _head.MuzzleDepth, 1.004f), Way(0, 0.12f * _head.Flews - 0.5f, 1), 0.05f * Length);
        Skull.Add(new Loft(braincase, Way(0, 0, 1))).Add(temple.BothSides(), 0.03f * Length).Add(front, 0.04f * Length)
            .Add(arch.BothSides(), 0.07f * Length).Add(brow.BothSides(), 0.04f * Length)
            .Furrow(Way(0, 1, 0.5f), 0.01f * Length, 0.045f * Length, At(0, -0.3f * depth, 0.25f * Cranium),
                At(0, -stop - 0.1f, Cranium));

        float Hem(float z) => MouthAt(z) - 0.13f * _head.MuzzleDepth;
    }

    private Part SculptCanineJaw()
    {
        var (depth, chin, corner) = (_head.Depth, NoseTop - 1.02f * _head.MuzzleDepth, 1 - _head.Gape);
        var jaw = _figure.Part(
            "jaw", Skull, 0.1f * _head.Width * Length, At(0, -0.58f * depth, 0.45f * Cranium), At(0, (chin + BiteAt(1)) / 2, 0.96f));
        Section[] slices =
        [
            Slice(0.15f * Cranium, -0.5f * depth, -0.9f * depth, 0.55f * Cheek),
            Slice(0.5f * Cranium, -0.45f * depth, -0.98f * depth, 0.64f * Cheek, 0.15f, 0.1f),
            Slice(corner, BiteAt(corner) + 0.08f, float.Lerp(-depth, chin, 0.55f), 0.86f * Snout, 0.2f, 0.15f),
            Slice(0.86f, BiteAt(0.86f) + 0.08f, chin - 0.008f, 0.68f * Snout, 0.1f, 0.15f),
            Slice(0.975f - Overbite, BiteAt(1) + 0.08f, chin + 0.01f, 0.56f * Snout),
        ];
        var masseter = Mass(new(0.52f * Cheek, -0.63f * depth, 0.5f * Cranium), new(0.32f * Cheek, 0.27f * depth, 0.32f * Cranium));
        return jaw.Add(new Loft(slices, Way(0, 0, 1)).Without(AlongMouth(0, 1, -1), 0.015f * Length))
            .Add(masseter.BothSides(), 0.06f * Length);
    }

    private Part SculptFlews()
    {
        var (reach, loose) = (0.56f * _head.Gape, _head.LooseFlews);
        var (top, hem) = (NoseTop - 0.2f * _head.MuzzleDepth, MouthAt(1 - reach) - (0.06f + 0.06f * loose) * _head.MuzzleDepth);
        // Square flews come forward with the front of the muzzle, under the nose.
        var centre = new Vector3((0.56f - 0.1f * loose) * Snout, (top + hem) / 2, 0.97f + 0.03f * _head.SquareFlews - reach);
        var lip = _figure.Pair(
            "lip", Skull, 0.025f * Length, At(0.3f * Snout, centre.Y, centre.Z - reach / 2), At(Snout, centre.Y, centre.Z));
        var flew = Mass(centre, new Vector3((0.44f + 0.04f * _head.Flews - 0.06f * loose) * Snout, (top - hem) / 2, reach), -0.15f,
            0.1f + 0.5f * loose);
        lip.Add(flew.Without(AlongMouth(-1, 0, 0), 0.02f * Length));
        HangFlews();
        return lip;
    }

    /// <summary>
    /// What hangs below the bite goes down with the jaw, more the lower it hangs, so that deep flews open with the mouth rather
    /// than stay shut over it while the teeth drop out beneath them.
    /// </summary>
    private void HangFlews() => _figure.Sway(Jaw, 0, spot =>
    {
        if (spot.Place.Piece is not null || spot.Place.Part == Jaw)
        {
            return 0;
        }

        var local = Local(spot.Position);
        var below = BiteAt(local.Z) - local.Y;
        return 0.5f * Ease.Step(0.01f, 0.14f * _head.MuzzleDepth, below) * Ease.Step(0.6f * Cranium, 1 - 0.6f * _head.Gape, local.Z)
            * Ease.Step(1.15f * Cheek, 0.8f * Cheek, MathF.Abs(local.X));
    });

    /// <summary>Soft leather that lifts from the skull, folds over and hangs, its front edge against the cheek.</summary>
    private Part SculptDropEars(Ears ears)
    {
        const int steps = 12;
        var (length, half) = (ears.Length * Length, ears.Width / 2 * Length);
        var seat = float.DegreesToRadians(0.56f * ears.Splay + ears.Lower);
        var root = Skull.Surface(At(0, -0.42f * _head.Depth, 0.3f * Cranium + ears.Forward), Way(MathF.Sin(seat), MathF.Cos(seat), 0));
        var swing = Rotations.Euler(-ears.Turn, 0, 0);
        List<Vector3> path = [root - 0.035f * Length * Way(MathF.Sin(seat), MathF.Cos(seat), 0)];
        for (var i = 0; i < steps; i++)
        {
            var folded = Ease.Step(-0.02f, 0.27f, ears.Length * (i + 0.5f) / steps);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(ears.Splay + ears.Droop * folded));
            path.Add(path[^1] + swing.Rotate(new Vector3(sin, cos, 0)) * length / steps);
        }

        var ear = _figure.Pair("ear", Skull, 0.04f * Length, path[0], path[4], path[8], path[steps]);
        ear.Rooted = true;
        var burr = Ovoid.Between(Leather(0.1f, 0.5f) - new Vector3(0.25f, 0.22f, 0) * half,
            Leather(0.36f, 0.5f) - new Vector3(0.42f * half, 0, 0),
            0.3f * half, 0.7f * half);
        // The leather rises from the skull in a soft roll where it folds over, and casts a shadow on the cheek it lies against.
        var (front, back) = (0.12f - 0.1f * ears.Roll, 0.88f + 0.1f * ears.Roll);
        var fold = Ovoid.Between(Leather(0.07f, front), Leather(0.07f, back), 0.045f * Length, 0.032f * Length);
        var under = -Vector3.UnitX * 0.035f * Length;
        _figure.Shade(Ovoid.Between(Leather(0.2f, 0.5f) + under, Leather(0.92f, 0.5f) + under, 0.02f * Length, 0.8f * half).BothSides(),
            0.015f * Length, 0.7f);
        ear.Add(burr).Add(fold, 0.025f * Length).Add(Flap(Leather, (0.018f + 0.004f * ears.Cup) * Length, 19, 12));
        if (ears.Roll > 0)
        {
            // Its edges, where they lie on the skull, are rounded over into it rather than cut off.
            var edge = 0.02f * ears.Roll * Length;
            foreach (var side in (float[])[0, 1])
            {
                ear.Add(new Tube([new(Leather(0.01f, Rim(0.03f)), edge), new(Leather(0.14f, Rim(0.04f)), edge),
                    new(Leather(0.3f, Rim(0.07f)), 0.5f * edge)]), edge);

                float Rim(float inset) => MathF.Abs(side - inset);
            }

            // And the cut end of the leather is buried in a roll of skin along its root.
            ear.Add(new Tube([new(Leather(0, 0.05f), edge), new(Leather(0, 0.5f), 1.3f * edge), new(Leather(0, 0.95f), edge)]), edge);
        }

        return ear;

        Vector3 Leather(float u, float v)
        {
            // The rings crowd towards the tip, where the outline turns fastest.
            u = MathF.Sin(u * 1.3f) / MathF.Sin(1.3f);
            var (ahead, hanging) = (MathF.Cos(MathF.PI * v), Ease.Step(0.05f, 0.5f, u));
            var taper = MathF.Pow(1 - 0.99f * MathF.Pow(MathF.Max(u - 0.35f, 0) / 0.65f, 1.7f + ears.Roundness),
                0.85f - 0.4f * ears.Roundness);
            var width = half * taper * float.Lerp(0.85f - 0.3f * ears.Roundness, 1, hanging);
            var pleat = ears.Cup * width * (0.22f * hanging * MathF.Sin(4.6f * ahead - 1 + 1.5f * u) - 0.6f * ahead * ahead);
            var along = swing.Rotate(Vector3.UnitZ).Towards(Way(0, 0.3f, 1), 1 - 0.8f * hanging);
            var point = Curves.Through(path, u) + along * ahead * width + Vector3.UnitX * (pleat - 0.26f * ahead * width)
                - Vector3.UnitY * 0.36f * (1 - hanging) * width * ahead * ahead;
            return point + Vector3.UnitX * hanging * Ease.Max(0.026f * Length - Skull.Distance(point), 0, 0.05f * Length);
        }
    }

    /// <summary>
    /// Leather with two faces, thickest at its root and thinning to a rounded rim and tip, so that its edge catches the light like
    /// the lobe of an ear instead of showing a cut.
    /// </summary>
    private static Piece Flap(Func<float, float, Vector3> surface, float thickness, int along, int across)
    {
        return new Piece([.. Enumerable.Range(0, along).Select(i => Enumerable.Range(0, 2 * across).Select(j => At(i, j)).ToArray())]);

        Vector3 At(int i, int j)
        {
            var (u, v) = (i / (along - 1f), (j < across ? j : 2 * across - 1 - j) / (across - 1f));
            var (a, b) = (Math.Clamp(u, 0.03f, 0.95f), Math.Clamp(v, 0.03f, 0.95f));
            var normal = Vector3.Cross((surface(a + 0.02f, b) - surface(a, b)) * 100, (surface(a, b + 0.02f) - surface(a, b)) * 100)
                .Normalized();
            var lens = MathF.Sqrt(MathF.Max(1 - MathF.Pow(2 * v - 1, 2), 0.06f)) * MathF.Sqrt(MathF.Max(1 - MathF.Pow(u, 5), 0.12f))
                * (1.5f - 0.7f * u);
            return surface(u, v) + normal * (j < across ? 1 : -1) * thickness * lens;
        }
    }
}
