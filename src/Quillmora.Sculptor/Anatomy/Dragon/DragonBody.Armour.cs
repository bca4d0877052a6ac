using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class DragonBody
{
    // A shield with its point aft, in widths: across, aft, and above the skin.
    private static readonly Vector3[] ScaleOutline =
        [new(0, -0.6f, -0.05f), new(0.58f, -0.1f, -0.02f), new(0.44f, 0.55f, 0.05f), new(0, 1, 0.13f), new(-0.44f, 0.55f, 0.05f), new(-0.58f, -0.1f, -0.02f)];

    /// <summary>Overlapping scales in so many staggered rows a side, from the spine round to an angle. They grow with the girth.</summary>
    public void AddScales(int rows, float degrees, float to = 2.9f, float keel = 0.16f)
    {
        var step = degrees / rows;
        foreach (var (i, place) in Walk(0.03f, to, 90, place => 0.55f * MathF.Max(Width(place), 0.03f)).Index())
        {
            for (var angle = step * (i % 2 == 0 ? 0.5f : 1); angle <= degrees; angle += step)
            {
                var (at, _, aft) = Skin(place, angle);
                if (MathF.Min(Body.HindLeg.Distance(at), Body.Foreleg.Distance(at)) > 0)
                {
                    var width = Vector3.Distance(Skin(place, angle - step / 2).At, Skin(place, angle + step / 2).At);
                    Owner(place).AddBoth(Scale(Distance, at, aft, width, MathF.Max(Width(place), 0.03f), keel * (1.2f - 0.6f * angle / degrees)));
                }
            }
        }

        float Width(float place) => Vector3.Distance(Skin(place, 60).At, Core(place)) * float.DegreesToRadians(step);
    }

    /// <summary>Scales down the front and the outside of a limb between two stations, tapering with it from a width in hundredths.</summary>
    public void AddGreaves(Part limb, float from, float to, int rows, float keel = 0.14f)
    {
        var (step, band) = (170f / rows, 0);
        for (var station = from; station < to; band++)
        {
            var (centre, down) = (limb.At(station), (limb.At(station + 0.15f) - limb.At(station - 0.15f)).Normalized());
            var length = 0f;
            for (var angle = step * (band % 2) / 2 - 115; angle < 55; angle += step)
            {
                var width = Vector3.Distance(Round(angle - step / 2), Round(angle + step / 2));
                length = length == 0 ? MathF.Max(float.DegreesToRadians(step) * Vector3.Distance(Round(-45), centre), 0.025f) : length;
                if (Distance(Round(angle)) > 0)
                {
                    limb.Add(Scale(limb.Distance, Round(angle), down, width, length, keel));
                }
            }

            station += 0.55f * length / Vector3.Distance(limb[(int)station], limb[(int)station + 1]);

            Vector3 Round(float degrees) => limb.Surface(centre, Rotations.About(down, -degrees).Rotate(Vector3.UnitX.SquareTo(down)));
        }
    }

    /// <summary>A low pyramid that follows the skin, with its point lifted to lap over the next.</summary>
    private static Piece Scale(Func<Vector3, float> skin, Vector3 at, Vector3 aft, float width, float length, float keel)
    {
        var outwards = Form.Slope(skin, at);
        aft = aft.SquareTo(outwards);
        var (across, size) = (Vector3.Cross(outwards, aft), MathF.Min(width, length));
        var (outline, peak) = (Array.ConvertAll(ScaleOutline, Lay), Lay(new Vector3(0, 0.45f, 0.08f + keel)));
        return new Piece([outline, Array.ConvertAll(outline, _ => peak)]) { Tag = "scale", Facing = outwards, Shade = t => 0.9f + 0.1f * t };

        Vector3 Lay(Vector3 corner)
        {
            var point = at + across * corner.X * width + aft * corner.Y * length;
            return point + outwards * (corner.Z * size - Math.Clamp(skin(point), -0.4f * size, 0.4f * size));
        }
    }

    /// <summary>Broad plates from the throat to the tail, each lapping over the next.</summary>
    private void AddBellyPlates()
    {
        float[] places = [.. Walk(0.06f, 2.8f, 180, place => 0.034f + 0.17f * Vector3.Distance(Skin(place, 180).At, Core(place)))];
        foreach (var (near, far) in places.Zip(places.Skip(1)))
        {
            Vector3[][] rings = [Ring(near - 0.1f * (far - near), -0.001f), Ring(float.Lerp(near, far, 0.9f), 0.009f), Ring(far, -0.003f)];
            Owner(near).Add(new Piece(rings) { Tag = "plate", Shade = t => t > 0.9f ? 0.55f : 1 });
        }

        // A ring runs over the belly from flank to flank, and closes within the body.
        Vector3[] Ring(float place, float lift) =>
        [
            .. Enumerable.Range(0, 9).Select(i => Skin(place, 128 + 13 * i))
                .Select((skin, i) => skin.At + skin.Outwards * (i is 0 or 8 ? -0.003f : lift + 0.002f)),
        ];
    }

    /// <summary>A brow that slants down over each eye, shields up the bridge of the nose, and a row of scales along lip and cheek.</summary>
    private void ArmourFace(float eyeRadius)
    {
        var (skull, unit, eye) = (Head.Skull, Head.Unit, Head.Local(Head.Eye[0]));
        Section[] brow = [OnBrow(-0.7f, 0.1f, 2.3f, 0.3f), OnBrow(0.35f, 0.85f, 0.7f, 0.55f), OnBrow(0.5f, 1.55f, -1.3f, 0.7f), OnBrow(0, 2, -3.2f, 0.5f)];
        skull.Add(new Tube(brow).BothSides(), 0.35f * eyeRadius * unit);
        for (var z = 80f; z > 10; z -= 7)
        {
            var width = (13 - 0.07f * z) * unit;
            skull.Add(Scale(skull.Distance, skull.Surface(Head.At(0, Head.LipAt(z) + 7, z), Head.Way(0, 1, 0)), Aft(), width, 9 * unit, 0.2f));
        }

        for (var z = 90f; z > 14; z -= 5.5f)
        {
            var size = (8 - 0.035f * z) * unit;
            var lip = skull.Surface(Head.At(0, Head.LipAt(z) + 0.62f * size / unit + 0.6f, z), Vector3.UnitX);
            skull.AddBoth(Scale(skull.Distance, lip, Aft(), size, 6.5f * unit, 0.13f));
        }

        Vector3 Aft() => Head.Way(0, 0, -1);

        Section OnBrow(float x, float y, float z, float radius) =>
            new(Head.At(eye.X + x * eyeRadius, eye.Y + y * eyeRadius, eye.Z + z * eyeRadius), radius * eyeRadius * unit);
    }
}
