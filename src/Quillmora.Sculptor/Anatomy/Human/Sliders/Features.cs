/*
 * Gives the head's features as warps, which HeadTypes scales, subtracts and adds into whole heads.
 * Places are in the head's frame, with y up and z towards the face. A feature at the side is
 * written for positive x and mirrored by Paired, while one centred on the middle line needs no
 * mirroring. Teeth and ears go through OnTeeth and OnEars, which read the person's own shape.
 * SliderTable takes the finished sums to the figure's frame.
 */
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Warp;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The ways in which one head is built differently from another, in the head's frame.</summary>
internal sealed class Features(Person person)
{
    private static readonly Vector3 _nose = new(0, -3.2f, 10.6f), _noseTip = new(0, -3.6f, 11.5f), _chin = new(0, -10.6f, 9),
        _lips = new(0, Mouth.Level, 9.4f);

    public Warp Cranium =>
        Grow(new(0, 1, 2), new(60), new(0.32f, 0.45f, 0.28f)).Where(spot => Ease.Step(-3, 9, spot.Position.Y - 0.25f * spot.Position.Z));

    public Warp LongSkull => Drag(new(0, 7, -8), new(14, 13, 15), new(0, 4, -7));

    public Warp FlatTop => Drag(new(5, 8.5f, 5), new(7, 6, 9), new(1.3f, 2.4f, 1.8f))
        .Paired(3) + Drag(new(5, 8.5f, -5), new(7, 6, 8), new(1.2f, 2, -1)).Paired(3);

    public Warp LowForehead => Drag(new(0, 9, 6), new(11, 7.5f, 10), new(0, -1.4f, -1.8f));

    public Warp Crest => Relief(p => 2.6f * Ease.Band(p.X, 2.4f) * Ease.Step(2, 7, p.Y - 0.3f * p.Z));

    public Warp Horns => new Warp(spot =>
    {
        // t is 1 at the horn's centre and 0 from 2.4 away. The squared term counts most near the
        // centre, so the tip moves by (2, 6.2, 1) but a spot at t = 0.5 by only (1.15, 2.3, 1),
        // which draws out a point instead of a dome.
        var t = MathF.Max(1 - Vector3.Distance(spot.Position, new(4, 7.6f, 5.6f)) / 2.4f, 0);
        return new Vector3(2.6f, 3, 3) * t + new Vector3(-0.6f, 3.2f, -2) * t * t;
    }).Paired();

    public Warp Plates => Relief(p => 0.45f * MathF.Abs(MathF.Sin(0.8f * p.Z + 0.5f * MathF.Abs(p.X))) * Ease.Step(2, 5, p.Y - 0.1f * p.Z));

    public Warp Warts =>
        Relief(p => 0.22f * Grain.Lumps(p / 2.2f) * Ease.Step(2, 3.5f, Vector3.Distance(p.Folded(), Eye.Centre)));

    public Warp BrowRidge => Drag(new(2.6f, 2, 9), new(4.8f, 1.9f, 3.5f), new(0.15f, -0.1f, 1)).Paired().OnSkin;

    public Warp Long => Slide(new(0, -1.4f, 0)).Where(spot => Ease.Step(1, -12, spot.Position.Y) * Ease.Step(-3, 4, spot.Position.Z));

    public Warp Broad => Grow(new(0, -3, 4), new(18, 16, 20), new(0.14f, 0, 0))
        .Where(spot => Ease.Step(3.5f, 7, MathF.Abs(spot.Position.X)));

    public Warp Cheekbones => Drag(new(5.4f, -2.4f, 6.4f), new(3.6f, 3.2f, 4.6f), new(0.5f, 0.1f, 0.35f)).Paired().OnSkin;

    public Warp Cheeks => Drag(new(4.4f, -5.4f, 7), new(3.4f, 4.2f, 4.4f), new(0.5f, 0, 0.36f)).Paired().OnSkin;

    public Warp Jowls => Drag(new(4.2f, -8.6f, 5.8f), new(3, 3, 3.6f), new(0.55f, -0.7f, 0.2f))
        .Paired() + Drag(new(0, -11, 5), new(4, 3, 3), new(0, -0.8f, 0.3f));

    public Warp WideJaw => Drag(new(5, -8.4f, 3), new(5.4f, 6, 8), new(0.95f, -0.35f, 0)).Paired(2).OnSkin;

    public Warp Chin => Drag(_chin, new(3.6f, 2.8f, 3.6f), new(0, -0.55f, 0.75f));

    public Warp WideChin => Grow(_chin, new(5, 3.2f, 4.5f), new(0.36f, 0, 0)).OnSkin;

    public Warp LowerFace => Slide(new(0, 0, 1)).Where(spot => Ease.Step(-2, -8, spot.Position.Y) * Ease.Step(0, 7, spot.Position.Z));

    public Warp Muzzle => Slide(new(0, -0.15f, 2.2f))
        .Where(spot => Ease.Step(1, 0.3f, ((spot.Position - new Vector3(0, -6.6f, 9.5f)) / new Vector3(6.4f, 6.8f, 8)).Length()));

    public Warp BigMouth => Grow(_lips, new(5.5f, 3, 4.5f), new(0.26f, 0.18f, 0));

    public Warp MouthUp => Drag(_lips, new(5.5f, 3.2f, 6), new(0, 0.5f, 0));

    public Warp FullLips =>
        (Grow(_lips, new(3.6f, 2.2f, 2.6f), new(0, 0.3f, 0)) + Drag(_lips + Vector3.UnitZ, new(3.2f, 1.8f, 2), new(0, 0, 0.3f))).OnSkin;

    /// <summary>
    /// The push grows with distance from the eye's centre, so eyeball and lids swell together;
    /// OnSkin would leave the eyeball behind. Near comes before Paired, which hands it the left
    /// side's spots already mirrored to the right.
    /// </summary>
    public Warp BigEyes =>
        new Warp(spot => (spot.Position - Eye.Centre) * new Vector3(0.34f, 0.44f, 0.1f)).Near(Eye.Centre, new(7.5f)).Paired(1.5f);

    public Warp Slant => Turn(Eye.Centre, Vector3.UnitZ, 14)
        .Where(spot => Ease.Step(3.6f, 2, Vector3.Distance(spot.Position, Eye.Centre))).Paired();

    public Warp Sunken => Slide(new(0, 0, -0.5f))
        .Where(spot => Ease.Step(3.2f, 1.9f, Vector3.Distance(spot.Position, Eye.Centre))).Paired();

    public Warp Bags => (Drag(new(3.2f, -1.15f, 8.3f), new(1.9f, 0.85f, 1.5f), new(0, -0.1f, 0.3f))
        + Drag(new(3, -2, 8.3f), new(2.2f, 0.8f, 1.5f), new(0, 0, -0.2f))).Paired().OnSkin;

    public Warp CrowsFeet =>
        Relief(p => 0.13f * MathF.Sin(9 * MathF.Atan2(p.Y, p.X - 3.6f))).Near(new(5.3f, -0.2f, 6.8f), new(1.9f, 2.2f, 2.4f)).Paired();

    /// <summary>
    /// The clamp keeps one wave of the sine, a groove beside a ridge, and gives flat skin beyond.
    /// At y = -5 the wave crosses zero at x = 2.6, with the ridge near 3.2 and the groove near 2;
    /// lower down the line runs outwards, to x = 3.86 at y = -8.
    /// </summary>
    public Warp Folds => Relief(p => 0.26f * MathF.Sin(Math.Clamp(2.6f * (p.X - 2.6f + 0.42f * (p.Y + 5)), -MathF.PI, MathF.PI)))
        .Near(new(2.8f, -5.6f, 8.8f), new(2.6f, 3.4f, 2.4f)).Paired();

    public Warp BigNose => Grow(new(0, -2.8f, 9.2f), new(3.4f, 3.8f, 6), new(0.3f, 0.2f, 0.35f)).OnSkin;

    public Warp WideNose => Grow(_nose, new(3.4f, 2.8f, 3.2f), new(0.42f, 0, 0)).OnSkin;

    /// <summary>
    /// Only what stands in front of z = 9.2 moves, by 0.45 of its lead: z = 11.2 goes to 12.1. A
    /// negative weight flattens the nose, and beyond about -2.2 would push it through that plane.
    /// </summary>
    public Warp NoseOut => new Warp(spot => Vector3.UnitZ * 0.45f * MathF.Max(spot.Position.Z - 9.2f, 0)).Where(OnNose);

    public Warp NoseRight => Slide(new(0.55f, 0, 0)).Near(_nose, new(3.6f, 4, 3)).OnSkin;

    public Warp NoseTwist => Turn(new(0, -1, 10), Vector3.UnitZ, 14).Near(_noseTip, new(3, 3.4f, 3));

    public Warp NoseTipUp => Drag(_noseTip, new(2.2f, 2.2f, 2.2f), new(0, 0.65f, 0));

    public Warp NoseBump => Drag(new(0, -1.2f, 10.4f), new(1.4f, 1.7f, 1.5f), new(0, 0.15f, 0.55f));

    public Warp Hook => 1.3 * NoseOut + NoseBump - 1.3 * NoseTipUp;

    public Warp FlatNose => -1.3 * NoseOut + 0.8 * WideNose;

    public Warp BigEars => OnEars(p => (p - new Vector3(0, 0.3f, 0.3f)) * 0.42f);

    /// <summary>
    /// Swings the ear about z = 0.5 in its own frame: z = -2 goes out by 1.05, while z = 1.5 goes
    /// in by 0.42.
    /// </summary>
    public Warp EarsOut => OnEars(p => Vector3.UnitX * 0.42f * (0.5f - p.Z));

    public Warp ElfEars => PointedEars(new(0.8f, 2.8f, -1.6f));

    public Warp CatEars => PointedEars(new(0.6f, 5, 1.2f)) + 0.8 * BigEars + EarsOut;

    public Warp RoundEars => OnEars(p => (p - new Vector3(0, -0.6f, 0.3f)) * new Vector3(0.2f, 0.45f, 1.1f)) + 2.6 * EarsOut;

    public Warp Fangs => Canines("upper teeth", new(0, -0.85f, 0.6f));

    public Warp Tusks => Canines("lower teeth", new(0.7f, 2, 2.4f));

    /// <summary>
    /// With z = 0 the pull starts at y = 0.9 and reaches the whole of tip at y = 3.8, but is only
    /// 0.18 of it halfway, so the ear narrows to a point. The lower clamp also keeps a negative
    /// number from the fractional power, which would give NaN.
    /// </summary>
    public Warp PointedEars(Vector3 tip) => OnEars(p => tip * MathF.Pow(Math.Clamp((p.Y - 0.35f * p.Z - 0.9f) / 2.9f, 0, 1.1f), 2.5f));

    /// <summary>Draws the teeth of one jaw out to points.</summary>
    public Warp Sharp(string jaw, float length) =>
        OnTeeth(jaw, (edge, spot) => (edge - spot.Position) * new Vector3(1, 0, 1) * spot.Along * spot.Along
            - Vector3.UnitY * length * spot.Along * (jaw[0] == 'u' ? 1 : -1));

    public Warp Crooked(string jaw, int seed) => OnTeeth(jaw, (edge, spot) =>
        spot.Along * 0.45f * (new Vector3(Grain.Chance((int)(edge.X * 9), seed), Grain.Chance((int)(edge.X * 9), seed, 1),
            Grain.Chance((int)(edge.X * 9), seed, 2)) - new Vector3(0.5f)));

    private static float OnNose(Spot spot) => Ease.Step(3, 1.6f, MathF.Abs(spot.Position.X)) * Ease.Step(1.5f, -0.5f, spot.Position.Y)
        * Ease.Step(-5.6f, -4.4f, spot.Position.Y);

    /// <summary>
    /// Picks teeth by how far the centre of their end lies from the middle line; the others stay
    /// put. The cube holds back the lengthening, to an eighth at Along = 0.5. Past 0.9 the rings
    /// close onto the end's centre, and below that they widen by 0.15 to carry the longer tooth.
    /// </summary>
    private Warp Canines(string jaw, Vector3 by) => OnTeeth(jaw, (edge, spot) => MathF.Abs(edge.X) is > 1.3f and < 1.7f
        ? by * new Vector3(spot.Along * MathF.Sign(edge.X), MathF.Pow(spot.Along, 3), spot.Along)
            + (edge - spot.Position) * new Vector3(1, 0, 1) * (spot.Along > 0.9f ? 1 : -0.15f)
        : default);

    /// <summary>
    /// The last ring of the tooth's piece gives the edge that move receives, brought into the
    /// head's frame to match the spot. The piece is read without a null check, so On(jaw) has to
    /// keep out spots that have none.
    /// </summary>
    private Warp OnTeeth(string jaw, Func<Vector3, Spot, Vector3> move) =>
        new Warp(spot => move(person.HeadFrame.Local(Box.Around(spot.A.Piece!.Rings[^1]).Centre), spot)).On(jaw);

    /// <summary>A move in the ear's own frame, which fades where the ear joins the head.</summary>
    private Warp OnEars(Func<Vector3, Vector3> move) => new Warp(spot =>
    {
        var point = person.HeadFrame.At(spot.Position);
        // Zero on the head's surface, so that the ear's root stays joined however far the rest is
        // moved.
        var free = Ease.Step(0, 0.004f, person.Head.Distance(point));
        return person.HeadFrame.LocalDirection(person.EarFrame.Direction(move(person.EarFrame.Local(point)))) * free;
    }).Paired().On("ear");
}
