using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A body drawn from the side, for an animal whose fur and loose skin give it other lines than its muscles would. It is stretched from
/// the measurements it was drawn for to those of each relative that uses it.
/// </summary>
/// <param name="Drawn">The length, depth and width of the torso as drawn, and the thickness of the forearm.</param>
/// <param name="Trunk">From the buttock forwards: at each z, its top, its bottom and half its width.</param>
/// <param name="Foreleg">Its joints are the shoulder blade, shoulder, elbow, wrist and the ball of the foot.</param>
/// <param name="HindLeg">Its joints are the hip, knee, hock and the ball of the foot.</param>
public sealed record Silhouette(
    (float Length, float Depth, float Width, float Forearm) Drawn, (float Z, float Top, float Bottom, float Width)[] Trunk,
    LegSilhouette Foreleg, LegSilhouette HindLeg)
{
    /// <summary>
    /// The same body with the belly let down under the loin by <paramref name="by"/> at most, fading out towards the thighs and the
    /// ribs, so that the barrel runs back nearly as deep as the chest instead of rising to a waist.
    /// </summary>
    public Silhouette WithLoin(float by) => WithUnderline(-0.3f, by);

    /// <summary>
    /// The same body with the underline let down by <paramref name="by"/> at <paramref name="z"/>, or drawn up where it is negative,
    /// fading out within a third of the trunk either way.
    /// </summary>
    public Silhouette WithUnderline(float z, float by) => this with
    {
        Trunk = Array.ConvertAll(Trunk,
            station => station with { Bottom = station.Bottom - by * Ease.Step(0.35f, 0.1f, MathF.Abs(station.Z - z)) }),
    };

    /// <summary>
    /// The same body with the back raised by <paramref name="by"/> at <paramref name="z"/>, or let down where it is negative, fading
    /// out within <paramref name="reach"/> either way: withers that stand above the back, or a dip behind them.
    /// </summary>
    public Silhouette WithTopline(float z, float by, float reach = 0.25f) => this with
    {
        Trunk = Array.ConvertAll(Trunk, station => station with { Top = station.Top + by * Ease.Step(reach, 0, MathF.Abs(station.Z - z)) }),
    };
}

/// <param name="Joints">From the body down.</param>
/// <param name="Levels">From the top down: at each height, its back and front edges, the x of its middle and half its width.</param>
public sealed record LegSilhouette(Vector3[] Joints, (float Y, float Back, float Front, float X, float Width)[] Levels)
{
    /// <summary>The muscles that stand out from that outline: the two ends of each, and half its width and depth.</summary>
    public (Vector3 From, Vector3 To, float Width, float Depth)[] Masses { get; init; } = [];

    /// <summary>
    /// How far the ends of the bones and the pad stand out at the wrist, as a share of a bear's: a cat's wrist is the leg's slimmest
    /// point, with only a low pad behind it.
    /// </summary>
    public float Knuckle { get; init; } = 1;

    /// <summary>
    /// The same leg with everything below a height moved forwards by <paramref name="by"/>, fading in from a height above it: an
    /// elbow set back under the chest, or a hock set further behind the paw.
    /// </summary>
    public LegSilhouette Shifted(float above, float below, float by) => Moved(above, below, new(0, 0, by));

    /// <summary>
    /// The same leg with everything below a height drawn in towards the middle by <paramref name="by"/>, fading in from a height
    /// above it, so that the feet stand on a narrower track than the elbows.
    /// </summary>
    public LegSilhouette Narrowed(float above, float below, float by) => Moved(above, below, new(-by, 0, 0));

    private LegSilhouette Moved(float above, float below, Vector3 by)
    {
        return this with
        {
            Joints = Array.ConvertAll(Joints, Moved),
            Levels = Array.ConvertAll(Levels, level => level with
            {
                Back = level.Back + Along(level.Y).Z,
                Front = level.Front + Along(level.Y).Z,
                X = level.X + Along(level.Y).X,
            }),
            Masses = Array.ConvertAll(Masses, mass => mass with { From = Moved(mass.From), To = Moved(mass.To) }),
        };

        Vector3 Along(float y) => by * Ease.Step(above, below, y);

        Vector3 Moved(Vector3 point) => point with { X = point.X + Along(point.Y).X, Z = point.Z + Along(point.Y).Z };
    }
}
