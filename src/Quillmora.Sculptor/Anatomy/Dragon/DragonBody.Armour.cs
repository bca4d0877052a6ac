using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class DragonBody
{
    // A shield with its point aft, in widths: across, aft, and above the skin.
    private static readonly Vector3[] ScaleOutline =
        [new(0.5f, -0.4f, -0.03f), new(0.52f, 0.45f, 0.03f), new(0, 1, 0.09f), new(-0.52f, 0.45f, 0.03f), new(-0.5f, -0.4f, -0.03f)];

    // A carp's scale, its free edge rounded, for scales that lie flat.
    private static readonly Vector3[] RoundScaleOutline =
    [
        new(0.5f, -0.4f, -0.03f), new(0.54f, 0.32f, 0.03f), new(0.4f, 0.72f, 0.06f), new(0, 0.9f, 0.075f), new(-0.4f, 0.72f, 0.06f),
        new(-0.54f, 0.32f, 0.03f), new(-0.5f, -0.4f, -0.03f),
    ];

    private IEnumerable<Part> Limbs => Figure.Parts.Where(part => part.Parent == Body.Trunk && part.Twin is not null);

    /// <summary>
    /// Overlapping scales in so many rows a side, from the spine round to an angle. They grow with the girth, and each row is
    /// narrower than the one above it, so that broad plates ride along the back and the scales grow fine down the flanks and under
    /// the throat. A <paramref name="stand"/> under one lowers their points and keels towards the hide, so that they lie flat, as a serpent's do.
    /// </summary>
    public void AddScales(int rows, float degrees, float to = 2.9f, float keel = 0.1f, float stand = 1)
    {
        const float taper = 0.8f;
        var (step, top) = (degrees * (1 - taper) / (1 - MathF.Pow(taper, rows)), 0f);
        for (var row = 0; row < rows; row++, top += step, step *= taper)
        {
            var angle = top + step / 2;

            // Neighbouring rows start half a scale apart, so that each scale laps over the seam between two below it.
            var from = 0.01f + (row % 2) * 0.03f * Length(0.5f, step) / Vector3.Distance(Core(0.5f), Core(0.6f));
            foreach (var (i, place) in Walk(from, to, angle, place => 0.6f * Length(place, step)).Index())
            {
                // Scales in a row sit a little up and down by turns, and are broad enough to lap over the rows beside them.
                var (at, _, aft) = Skin(place, angle + (i % 2 == 0 ? -0.12f : 0.12f) * step);
                if (Limbs.All(limb => limb.Distance(at) > -0.012f))
                {
                    var width = 1.3f * Vector3.Distance(Skin(place, angle - step / 2).At, Skin(place, angle + step / 2).At);
                    var size = Length(place, step);
                    Owner(place).AddBoth(Scale(Fleshed, at, aft, width, size, keel * (1.2f - 0.9f * angle / degrees), stand));
                }
            }
        }

        float Length(float place, float step) =>
            MathF.Max(Vector3.Distance(Skin(place, 60).At, Core(place)) * float.DegreesToRadians(step), 0.04f);
    }

    /// <summary>
    /// Scales the legs from the knee and the elbow to the ankle, and plates the instep and the toes as a hawk's are. The thigh and
    /// the upper arm keep a bare hide, so that their muscles show, unless <paramref name="from"/> starts the scales higher: it is
    /// the share of the thigh or upper arm, from the body, above which they stay bare.
    /// </summary>
    /// <param name="size">The width of the uppermost scales, in hundredths.</param>
    /// <param name="stand">As for <see cref="AddScales"/>.</param>
    /// <param name="settle">The share of <paramref name="stand"/> the scales over the thigh and upper arm keep, so that they lie lower
    /// and flatter over the muscle and where the skin bends at the root of the limb.</param>
    public void ArmourLegs(float size, float keel = 0.03f, float stand = 1, float from = 0.85f, float settle = 1)
    {
        AddSleeves(Body.HindLeg, 0, size);
        AddScutes(Body.HindLeg, 2, 3.1f, 5);
        if (Body.Fingers.Count > 0)
        {
            AddSleeves(Body.Foreleg, 1, 0.9f * size);
            AddScutes(Body.Foreleg, 3, 4.1f, 3);
        }

        foreach (var digit in Body.Toes.Concat(Body.Fingers))
        {
            AddScutes(digit, 0.3f, 2, 3);
        }

        // Scales on the thigh or upper arm, where asked for, lie in bands of their own, broadest over the muscle and smallest at the
        // bend of the knee or elbow, so that those from there down lie as they would without them.
        void AddSleeves(Part limb, float hip, float width)
        {
            if (from < 0.85f)
            {
                AddSleeve(limb, hip + from, hip + 0.85f, 1.3f * width, keel, stand: settle * stand);
            }

            AddSleeve(limb, hip + 0.85f, hip + 2, width, keel, stand: stand);
        }
    }

    /// <summary>
    /// Bands of low scales that shrink down a limb and leave bare the side that faces away from <paramref name="facing"/>.
    /// </summary>
    internal void AddSleeve(Part limb, float from, float to, float size, float keel, Vector3? facing = null, float stand = 1)
    {
        var band = 0;
        for (var station = from; station < to; band++)
        {
            var width = size / 100 * float.Lerp(1, 0.6f, (station - from) / (to - from));
            foreach (var way in new[] { -1, 1 })
            {
                // Both halves of a band are paced out from its middle, so that successive bands interlock where they are seen most.
                var (last, gone) = (Round(station, 0), band % 2 == 1 ? width / 2 : way > 0 ? width : 0);
                for (var angle = 0; angle < 120; angle += 2)
                {
                    var at = Round(station, way * angle);
                    (gone, last) = (gone + Vector3.Distance(at, last), at);
                    if (gone >= width)
                    {
                        gone -= width;
                        if (Distance(at) > 0 && limb.Distance(limb.At(station)) < 0)
                        {
                            limb.Add(Scale(Fleshed, at, Down(station), width, width, keel, stand));
                        }
                    }
                }
            }

            var middle = Round(station, 0);
            while (station < to && Vector3.Distance(Round(station, 0), middle) < 0.56f * width)
            {
                station += 0.01f;
            }
        }

        Vector3 Down(float station) => limb.Tangent(station, 0.25f);

        Vector3 Round(float station, float degrees) => limb.Surface(
            limb.At(station), Rotations.About(Down(station), degrees).Rotate((facing ?? Vector3.UnitX).SquareTo(Down(station))));
    }

    /// <summary>One row of broad plates down the front of a foot or a toe.</summary>
    private static void AddScutes(Part part, float from, float to, int count)
    {
        var step = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            var station = from + (i + 0.3f) * step;
            var (centre, along) = (part.At(station), part.Chord(station, step / 2));
            var at = part.Surface(centre, Vector3.Cross(along.Normalized(), Vector3.UnitX));
            part.Add(Scale(part.Distance, at, along, 1.45f * Vector3.Distance(at, centre), along.Length(), 0.12f));
        }
    }

    /// <summary>A low pyramid that follows the skin, with its point lifted to lap over the next.</summary>
    private static Piece Scale(Func<Vector3, float> skin, Vector3 at, Vector3 aft, float width, float length, float keel, float stand = 1)
    {
        at -= Form.Slope(skin, at) * skin(at);
        var outwards = Form.Slope(skin, at);
        aft = aft.SquareTo(outwards);
        var (across, size) = (Vector3.Cross(outwards, aft), MathF.Min(width, length));
        var (outline, peak) = (Array.ConvertAll(stand < 1 ? RoundScaleOutline : ScaleOutline, Lay), Lay(new Vector3(0, 0.45f, 0.07f + keel)));
        return new Piece([outline, Array.ConvertAll(outline, _ => peak)])
        {
            Tag = "scale",
            Facing = outwards,
            Shade = t => 0.9f + 0.1f * t,
        };

        Vector3 Lay(Vector3 corner)
        {
            var point = at + across * corner.X * width + aft * corner.Y * length;
            // Below a half, the free edge itself settles towards the hide too, so that the scales lie as close as a serpent's.
            var rise = MathF.Min(2 * stand, 1) * MathF.Min(corner.Z, 0.03f) + stand * MathF.Max(corner.Z - 0.03f, 0);
            return point + outwards * (rise * size - Math.Clamp(skin(point), -0.4f * size, 0.4f * size));
        }
    }

    /// <summary>The distance from the body together with its right limbs and the fillets that join them to it.</summary>
    private float Fleshed(Vector3 point) =>
        Limbs.Aggregate(Distance(point), (near, limb) => Ease.Min(near, limb.Distance(point), limb.Blend));

    /// <summary>Broad plates from the throat to the tail, each lapping over the next.</summary>
    private void AddBellyPlates()
    {
        float[] places = [.. Walk(0.06f, 2.8f, 180, place => 0.04f + 0.2f * Vector3.Distance(Skin(place, 180).At, Core(place)))];
        foreach (var (near, far) in places.Zip(places.Skip(1)))
        {
            Vector3[][] rings = [Ring(near - 0.1f * (far - near), -0.001f), Ring(float.Lerp(near, far, 0.92f), 0.014f), Ring(far, -0.003f)];
            Owner(near).Add(new Piece(rings) { Tag = "plate", Shade = t => t < 0.1f ? 0.72f : t > 0.9f ? 0.5f : 1 });
        }

        // A ring runs over the belly from flank to flank, and closes within the body.
        Vector3[] Ring(float place, float lift) =>
        [
            .. Enumerable.Range(0, 9).Select(i => Skin(place, 126 + 13.5f * i))
                .Select((skin, i) => skin.At + skin.Outwards * (i is 0 or 8 ? -0.003f : lift + 0.002f)),
        ];
    }
}
