using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A turtle's shell, one unit long and centred on z = 0: a dome of scutes over a flat plastron, open at both ends.</summary>
/// <param name="Width">Half its breadth.</param>
/// <param name="Floor">The height of the plastron.</param>
/// <param name="Rim">The height of the dome's edge at the flanks.</param>
/// <param name="Top">The height of the dome.</param>
public sealed record Shell(float Width, float Floor, float Rim, float Top)
{
    private const float Wall = 0.022f;
    private const int Marginals = 12;
    private const float RingSpacing = 0.021f;
    private const float Corner = 0.09f;

    /// <summary>How far the front edge is lifted over the neck.</summary>
    public float Arch { get; init; } = 0.05f;

    /// <summary>How much broader the shoulders are than the hips; below 0 it is the other way round.</summary>
    public float Taper { get; init; }

    /// <summary>How far the flanks are drawn in at the middle of the shell's length, as a share of its breadth.</summary>
    public float Waist { get; init; }

    /// <summary>From 0, an ellipse, to 1, a loaf with steep sides; below 0 it slopes like a roof.</summary>
    public float Square { get; init; }

    /// <summary>How far the edge spreads over the legs.</summary>
    public float Flare { get; init; } = 0.03f;

    /// <summary>
    /// How far the marginals over the neck and tail turn out beyond the rest of the rim, each a little further at its middle than at
    /// its seams, so that those edges read as flared and scalloped.
    /// </summary>
    public float Lip { get; init; }

    /// <summary>
    /// How far the marginals lean out towards their lower edge, so that the rim curves on out of the dome as a brim and the shell
    /// turns in under it, rather than hanging down as a wall. The brim flares out fully over the neck and tail, and only half as
    /// far along the bridge, where the marginals follow the curve of the dome down.
    /// </summary>
    public float Brim { get; init; }

    /// <summary>
    /// On a ringed shell, the marginals stand as hard plates, bevelled close to their crisp seams, rather than each swelling gently
    /// towards its middle so that the row reads as one rim.
    /// </summary>
    public bool HardMarginals { get; init; }

    /// <summary>The length of the teeth of the hind edge.</summary>
    public float Saw { get; init; }

    /// <summary>How far each large scute stands as a plate above the grooves between them.</summary>
    public float Boss { get; init; } = 0.006f;

    /// <summary>The height of each of the growth rings that step each large scute down towards its seams.</summary>
    public float Growth { get; init; }

    /// <summary>How many growth rings step each large scute down round its areola.</summary>
    public int Rings { get; init; } = 3;

    /// <summary>The height of the three ridges that run along the large scutes.</summary>
    public float Keels { get; init; }

    /// <summary>The number of scutes along each flank.</summary>
    public int Costals { get; init; } = 4;

    /// <summary>Where the marginal scutes begin, from the crown (0) to the edge (1).</summary>
    public float Margin { get; init; } = 0.8f;

    /// <summary>Half the length of the plastron.</summary>
    public float Plastron { get; init; } = 0.43f;

    /// <summary>
    /// The depth of the curve by which the wall under the rim turns in to the plastron, over its height: the less, the more it is
    /// tucked under.
    /// </summary>
    public float Tuck { get; init; } = 1.6f;

    /// <summary>Half the length of the bridge between dome and plastron.</summary>
    public float Bridge { get; init; } = 0.25f;

    /// <summary>
    /// How far down towards the plastron the marginals reach between the legs, as a share of the rim's height above it. The bridge
    /// then stands under them as an upright wall, so that the shell reads from the side as one piece down to the plastron; at 0
    /// the marginals end there as high as over the legs.
    /// </summary>
    public float Flank { get; init; }

    public Form Form => new Custom(new Box(new(-Width, Floor, -0.5f), new(Width, Top, 0.5f)).Grown(0.13f), Distance);

    /// <summary>
    /// The soft body that fills both openings up to the rim. At the openings it swells out to the middle of the shell's wall, so
    /// that the skin runs on into the shell without a gap; under the bridge it is hidden, so it is cut off there.
    /// </summary>
    public Form Filling => new Custom(new Box(new(-Width, Floor, -0.5f), new(Width, Rim + 0.5f * (Top - Rim) + Arch, 0.5f)).Grown(0.03f),
        point =>
        {
            var regular = Regular(point);
            var endwards = Endwards(point);
            var dome = Dome(regular, endwards);
            // The growth rings sink the face of the shell, and the skin is kept under it by as much.
            var sunk = 0.5f * Rings * Growth;
            var fill = Ease.Max(dome + sunk + Wall * (1.4f - 0.9f * Ease.Step(-0.04f, 0.06f, endwards)), Floor + 0.004f - point.Y, 0.02f);
            fill = Ease.Max(fill, regular.Y - 0.42f * (Top - Rim), 0.02f);

            // The skin of each opening is tucked under the rim all round, and folds back from there to the end of the plastron.
            var reach = float.Lerp(Plastron - 0.012f, 0.51f, Ease.Step(Floor, Floor + 0.7f * (Rim - Floor), point.Y));
            fill = Ease.Max(fill, (new Vector2(MathF.Abs(point.X) / (1.1f * Width), point.Z / reach).Length() - 1) * reach, 0.02f);
            return Ease.Max(fill, -endwards - 0.1f, 0.03f);
        });

    /// <summary>The scute that covers a point of the shell.</summary>
    public Scute ScuteAt(Vector3 point)
    {
        var (chart, reach, bearing) = Chart(point);
        if (point.Y < Floor + 0.6f * (Rim - Floor) && (reach > 1.1f || point.Y < Floor + Wall))
        {
            var (band, x) = (point.Z / 0.17f + 0.9f * MathF.Abs(point.X) * point.Z / 0.17f, MathF.Abs(point.X));
            var along = band - MathF.Floor(band) - 0.5f;
            return new(ScuteKind.Plastral, MathF.Min(x, 0.17f * (0.5f - MathF.Abs(along))), new(x - 0.12f, 0.17f * along),
                (int)(band + 40));
        }

        if (reach > Margin)
        {
            // The marginals are broadest over the neck and tail and narrowest along the bridge.
            var place = (bearing - 0.045f * MathF.Sin(MathF.Tau * bearing)) * Marginals;
            var offset = new Vector2(0.6f * (reach - 1), 0.11f * (place - MathF.Floor(place) - 0.5f));
            return new(ScuteKind.Marginal, MathF.Min(0.6f * (reach - Margin), 0.055f - MathF.Abs(offset.Y)), offset, 20 + (int)place);
        }

        var nearest = 0;
        for (var i = 1; i < 5 + Costals; i++)
        {
            nearest = Vector2.DistanceSquared(chart, Seed(i)) < Vector2.DistanceSquared(chart, Seed(nearest)) ? i : nearest;
        }

        // A scute is all that is nearer its seed than any other, so its seams are the bisectors between the seeds.
        // The growth rings run round the corners of the plate in curves.
        var (own, inset) = (Seed(nearest), Margin - reach);
        var round = inset;
        for (var i = 0; i < 5 + Costals; i++)
        {
            var seam = i == nearest ? inset : Vector2.Dot((own + Seed(i)) / 2 - chart, Vector2.Normalize(Seed(i) - own));
            (inset, round) = (MathF.Min(inset, seam), i == nearest ? round : Ease.Min(round, seam, Corner));
        }

        return new(nearest < 5 ? ScuteKind.Vertebral : ScuteKind.Costal, 0.6f * inset, 0.6f * (chart - own), nearest)
        {
            Round = 0.6f * MathF.Max(round, 0),
        };
    }

    private Vector2 Seed(int index)
    {
        var along = index < 5 ? (index - 2) / 2f : 2 * (index - 5f) / (Costals - 1) - 1;
        return Margin * (index < 5 ? new Vector2(0, 0.78f * along) : new Vector2(0.58f - 0.09f * along * along, 0.56f * along));
    }

    /// <summary>A point of the right half, from the middle of the rim's plane, with the arch and the taper taken out.</summary>
    private Vector3 Regular(Vector3 point) => new(
        MathF.Abs(point.X) / (1 + Taper * Math.Clamp(2 * point.Z, -1, 1) - Waist * MathF.Max(0, 1 - 16 * point.Z * point.Z)),
        point.Y - Rim - Arch * Ease.Step(0.1f, 0.55f, point.Z) * Ease.Step(Floor, Rim, point.Y) * Ease.Step(1.2f * Top, Rim, point.Y),
        point.Z);

    /// <summary>
    /// The dome laid flat: a place on the unit disc, its distance from the crown, and its bearing from front (0) to back (1).
    /// </summary>
    private (Vector2 Place, float Reach, float Bearing) Chart(Vector3 point)
    {
        var regular = Regular(point);
        var plan = new Vector2(regular.X / Width, 2 * regular.Z);
        var (spread, flatness) = (plan.Length() + 1e-6f, Ease.Step(0.42f, 0.08f, Top - Rim));
        var polar = MathF.Atan2(spread, regular.Y / (Top - Rim)) * 2 / MathF.PI;
        var reach = polar > 1 ? polar : float.Lerp(polar, MathF.Sin(polar * MathF.PI / 2), 0.6f * flatness);
        return (plan * reach / spread, reach, MathF.Atan2(plan.X, plan.Y) / MathF.PI);
    }

    /// <summary>
    /// The dome over the rim, and under it the bridge, which curves in to the plastron as the marginals turn under.
    /// </summary>
    private float Dome(Vector3 regular, float endwards)
    {
        var tuck = Flank > 0 ? float.Lerp(Tuck, MathF.Max(Tuck, 2.5f), Bridging(endwards)) : Tuck;
        var (above, depth) = (regular.Y > 0, tuck * (Rim - Floor));
        var shape = new Vector4(Width, above ? Top - Rim : depth, 0, above ? Square : MathF.Max(Square, 0.35f));
        return Section.Distance(shape, regular, 0.5f, out _);
    }

    /// <summary>From 1 along the bridge to 0 at the openings.</summary>
    private static float Bridging(float endwards) => Ease.Step(0.06f, -0.04f, endwards);

    /// <summary>Above 0 at the openings for the neck, legs and tail, beyond the bridge.</summary>
    private float Endwards(Vector3 point) => MathF.Abs(point.Z) - Bridge - 0.25f * MathF.Max(Width - MathF.Abs(point.X), 0);

    private float Distance(Vector3 point)
    {
        var (regular, endwards) = (Regular(point), Endwards(point));
        var dome = Dome(regular, endwards);
        var gap = Ease.Max(Ease.Max(-endwards, Floor + Wall - point.Y, 0.05f), Ease.Min(regular.Y, dome + Wall, 0.01f), 0.05f);
        gap = Ease.Max(gap, regular.Y - 0.4f * (Top - Rim), 0.03f);
        var solid = Ease.Max(MathF.Abs(dome) < 0.12f ? dome - Relief(point, regular.Y, endwards) : dome, Floor - point.Y, 0.03f);

        // The plastron's lobes stop short of the carapace's ends, under the skin of the openings.
        var lobes = (new Vector2(MathF.Abs(point.X) / (1.05f * Width), point.Z / Plastron).Length() - 1) * Plastron;
        solid = Ease.Max(solid, Ease.Min(lobes, Floor + Wall + 0.012f - point.Y, 0.01f), 0.01f);
        return Ease.Max(solid, -gap, 0.012f);
    }

    private float Relief(Vector3 point, float aboveRim, float endwards)
    {
        var ((_, reach, _), scute) = (Chart(point), ScuteAt(point));
        // The marginals flare out over the openings, and run down into the bridge without an overhang.
        // With a brim, the marginals lean out more and more down to their lower edge, going on from the curve of the dome, and
        // under that edge the shell turns in at once.
        var (drop, ends) = (Rim - Floor, Ease.Step(0.05f, 0.35f, MathF.Abs(point.Z)));
        var low = float.Lerp(0.42f, MathF.Max(Flank, 0.42f), Bridging(endwards)) * drop;
        var hem = Brim > 0 ? Ease.Step(-low - 0.2f * drop, -low, aboveRim) : Ease.Step(-drop, -0.01f, aboveRim);
        var edge = Ease.Step(Margin - 0.05f, 1.08f, reach) * hem;
        var brim = Brim * (Flank > 0 ? Ease.Step(Margin - 0.04f, 1.08f, reach) : Ease.Step(0.02f, -0.42f * drop, aboveRim)) * hem
            * (0.5f + 0.5f * ends);

        // The seams are shallow grooves between plates that are all of one piece with the bone beneath.
        var relief = Flare * edge * (0.12f + ends) + brim + 0.0035f * (Ease.Step(0.001f, 0.01f, scute.Inset) - 1);
        if (scute.Kind == ScuteKind.Plastral)
        {
            return relief;
        }

        // Every large plate is flat with a bevelled edge and stepped by the rings it laid down as it grew, round an areola that is
        // level; so neighbouring plates meet at one height across each seam. The marginals are too narrow for their rings to stand
        // as steps, and lie in one surface, cut only by their seams; on a ringed shell that surface is level with the lowest ring of
        // the costals above them, so that the two rows meet in a groove rather than at a ledge, and each marginal swells only a
        // little towards its middle, so that the row reads as one rim rather than as bricks.
        if (scute.Kind == ScuteKind.Marginal)
        {
            var plate = Growth > 0
                ? (HardMarginals ? Boss * 0.6f * Ease.Step(0, 0.012f, scute.Inset) : Boss * 0.4f * Ease.Step(0, 0.04f, scute.Inset))
                    - 0.5f * Rings * Growth
                : (Boss * 0.6f - 0.5f * Rings * Growth) * Ease.Step(0, 0.005f, scute.Inset) - 0.002f * scute.Seam;
            var tooth = 1 - MathF.Abs(scute.Offset.Y) / 0.055f;
            var atRim = Ease.Step(-0.05f, -0.01f, aboveRim);
            var lip = Lip * edge * Ease.Step(0.22f, 0.46f, MathF.Abs(point.Z)) * (0.55f + 0.45f * tooth);
            return relief + plate + lip
                + Saw * edge * atRim * tooth * (Ease.Step(0, -0.3f, point.Z) + 0.4f * Ease.Step(0.2f, 0.4f, point.Z));
        }

        var rings = Growth * Terraces(scute.Round);
        var plates = Boss * 0.6f * Ease.Step(0, 0.008f, scute.Inset) + rings;
        var ridge = MathF.Max(1 - MathF.Abs(scute.Offset.X + (scute.Kind == ScuteKind.Costal ? 0.04f : 0)) / 0.07f, 0);
        var peak = MathF.Max(1 - MathF.Abs(scute.Offset.Y + 0.035f) / 0.15f, 0) * Ease.Step(0, 0.045f, scute.Inset);
        return relief + plates + Keels * ridge * peak;
    }

    /// <summary>
    /// Each year's ring is a low, rounded ledge that the plate steps up by towards its areola, counted down from the areola. The
    /// ledge rises over a third of the ring's width, which is more than the shell's mesh spacing, so that the rings run smooth
    /// rather than wobbling where a steeper step falls between the points of the mesh.
    /// </summary>
    private float Terraces(float inset)
    {
        var ring = MathF.Min(inset / RingSpacing, Rings);
        var (whole, part) = (MathF.Floor(ring), ring - MathF.Floor(ring));
        return 0.5f * (whole + Ease.Step(0.6f, 0.94f, part) - Rings);
    }
}
