using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class MammalHead
{
    /// <summary>A fan of whiskers from each upper lip, sweeping back and drooping; the length is in head lengths.</summary>
    public void AddWhiskers(float length, uint colour = 0xF2EEE6)
    {
        for (var i = 0; i < 7; i++)
        {
            var (row, reach) = (i / 6f, length * Length * (0.7f + 0.4f * Grain.Chance(i, 2)));
            var root = Lip.Surface(Lip.At(0.5f), Way(1, 0.5f * row - 0.2f, 0.45f + 0.5f * (i % 2)));
            var tip = root + Way(0.9f, 0.62f * row - 0.5f, -0.12f - 0.25f * (i % 3) * row) * reach;
            Section[] hair = [new(root, 0.0024f * Length), new(root.Towards(tip, 0.5f) + Way(0, 0.08f, 0.07f) * reach, 0.0018f * Length),
                new(tip, 0)];
            Lip.Add(Piece.Strand(hair, Vector3.UnitY, sides: 3, rings: 6).Coloured(colour));
        }
    }

    /// <summary>1 on the skull, jaw, lips, nose and lids; 0 on the ears and the rest of the body.</summary>
    public float Covers(Spot spot) => spot.On(Skull.Name) + spot.On(Jaw.Name) + spot.On(Lip.Name) + spot.On(Nose.Name) + spot.On(Lid.Name);

    private Part SculptLips()
    {
        var (flews, reach) = (_head.Flews, MathF.Min(0.55f * _head.Gape, 0.55f * _head.Muzzle));
        var height = _head.MuzzleDepth * (0.2f + 0.04f * flews);
        var centre = new Vector3(Snout * (0.42f + 0.05f * flews), MouthAt(1 - reach) + 0.7f * height, 0.962f - reach);
        var lip = _figure.Pair(
            "lip", Skull, 0.025f * Length, At(0.3f * Snout, centre.Y, centre.Z - reach / 2), At(Snout, centre.Y, centre.Z));
        if (_head.Visage is { } visage)
        {
            visage.ModelLip(new HeadClay(_figure, this, lip));
            return lip.Carve(AlongMouth(-1, 0, 0), 0.02f * Length);
        }

        var pad = Mass(centre, new Vector3(Snout * (0.42f + 0.12f * flews), height, reach));
        return lip.Add(pad.Without(AlongMouth(-1, 0, 0), 0.015f * Length));
    }

    /// <summary>A hunter's dark lower lip, which fills the cut of the mouth and gives it a cleaner edge than clay can hold.</summary>
    private void LineLowerLip()
    {
        var radius = 1.05f * Cell * Length;
        var line = OnLips(-1.2f * Cell, -0.5f * Cell, 0.55f * Cell, point => Ease.Min(Jaw.Distance(point), Skull.Distance(point), Jaw.Blend))
            .Select((at, i) => new Section(at, i == 0 ? 0.6f * radius : radius));
        Jaw.AddBoth(Piece.Strand([.. line], Vector3.UnitY, 5, 15).Coloured(0x241A1A) with { Tag = "lipLine", Shade = _ => 0.13f });
    }

    /// <summary>
    /// The rounded margin of a grown dog's upper lip, which hangs over the lower one, so that the mouth reads as a lip laid on a
    /// lip and not as a cut. At the corner it turns up and back into the soft fold where the lips meet inside the cheek.
    /// </summary>
    public void AddLipMargin()
    {
        var radius = 2 * Cell * Length;
        var hem = OnLips(1.6f * Cell, 1.6f * Cell, 0.2f * Cell, point => Ease.Min(Lip.Distance(point), Skull.Distance(point), Lip.Blend));
        var corner = Local(hem[0]);
        var fold = At(corner.X - 0.02f, corner.Y + 0.04f, corner.Z - 0.05f);
        Skull.Add(new Tube([new(fold, 0.7f * radius), .. hem[..8].Select(at => new Section(at, radius))]).BothSides(), 0.8f * radius);
    }

    /// <summary>
    /// Points just within the skin along the right side of the mouth, from its corner forward and round under the nose to the
    /// middle: the skin is found at <paramref name="probe"/> above the line of the lips, and each point is set
    /// <paramref name="inset"/> within it at <paramref name="lift"/> above the line.
    /// </summary>
    private Vector3[] OnLips(float probe, float lift, float inset, Func<Vector3, float> skin)
    {
        var (corner, hub) = (1.005f - _head.Gape, 0.9f - 0.5f * Snout);
        return [.. Enumerable.Range(0, 11).Select(i =>
        {
            var (along, round) = (MathF.Min(i / 5f, 1), MathF.Max(i - 5, 0) * MathF.PI / 10);
            var (from, way) = (new Vector2(0, float.Lerp(corner, MathF.Max(hub, corner + 0.02f), along)), MathF.SinCos(round));
            var (inside, outside) = (0f, 0.6f);
            for (var step = 0; step < 12; step++)
            {
                var middle = (inside + outside) / 2;
                (inside, outside) = skin(Reach(middle, probe)) < 0 ? (middle, outside) : (inside, middle);
            }

            return Reach(inside - inset, lift);

            Vector3 Reach(float distance, float above)
            {
                var (x, z) = (from.X + way.Cos * distance, from.Y + way.Sin * distance);
                return At(x, LipAt(x, z) + above, z);
            }
        })];
    }

    private Part SculptNose()
    {
        var half = _head.NoseWidth * Snout;
        var nose = _figure.Part("nose", Skull, 0.015f * Length, At(0, NoseTop - 0.05f, 0.88f), At(0, NoseTop - 0.05f, 1.02f));
        _head.Visage?.ModelNose(new HeadClay(_figure, this, nose));
        if (_head.Nose == Anatomy.Nose.Leather)
        {
            // A shield, broad above and drawn to a point over the cleft of the lip; each nostril is a comma that tails off sideways.
            var centre = new Vector3(0, NoseTop - 0.6f * half, 1 - 0.5f * half);
            var pad = Mass(centre, new Vector3(0.9f, 0.72f, 0.82f) * half, 0.6f, 0.35f);
            var nostril = new Tube([OnPad(0.4f, 0, 0.66f, 0.24f), OnPad(0.62f, -0.14f, 0.52f, 0.14f), OnPad(0.92f, 0.08f, 0.15f, 0.06f)])
                .BothSides();
            var groove = new Tube([Cleft(centre.Y - 0.5f * half), Cleft(LipAt(0, 0.97f) + 0.035f), Cleft(LipAt(0, 0.97f) + 0.014f)]);
            nose.Add(pad).Carve(nostril, 0.06f * half * Length);
            Skull.Carve(nostril).Carve(groove, 0.012f * Length);
            _figure.Stain(groove.Grown(0.004f * Length), 0x3A2C2A, 0.005f * Length, 0.7f);
            _figure.Stain(pad.Grown(0.006f * Length), _head.NoseColour, 0.004f * Length, 0.26f);
            _figure.Stain(nostril.Grown(0.006f * Length), 0x0C0A0A, 0.005f * Length, 0.03f);
            _figure.Refine(Box.Around(At(0, centre.Y, 1 - 0.3f * half), 0.7f * half * Length), 0.65f * Cell * Length);

            Section Cleft(float y) => new(Skull.Surface(At(0, y, 0.85f), Way(0, 0, 1)), 0.003f * Length);

            Section OnPad(float x, float y, float z, float radius) =>
                new(At(x * half, centre.Y + y * half, centre.Z + z * half), radius * half * Length);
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
            _figure.Stain(nostril.Grown(0.06f * size), _head.NoseColour, 0.15f * size, 0.16f);
        }

        return nose;
    }
}
