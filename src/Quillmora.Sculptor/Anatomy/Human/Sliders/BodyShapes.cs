/*
 * Turns one person's measurements into the warps behind the body sliders. Sliders pairs each warp
 * with its names, and the larger builds are weighted sums of the smaller warps here. Those rest on
 * a few helpers, which thicken a trunk or limb about an axis, or compare the flesh at two levels
 * of tone. Coordinates belong to the frame that a warp is passed through, so numbers for the body,
 * arm, leg, hand and foot can't be compared. Nothing is cached: a property builds its warp again
 * from person when it is read.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Warp;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The builds that a body can be given. All are smooth warps of space, so they leave no seam where the parts meet.</summary>
internal sealed class BodyShapes(Person person)
{
    /// <summary>
    /// Given for the positive X side only; its users call Paired for the other. Size L grows about
    /// the same point, so moving it shifts that slider too.
    /// </summary>
    private static readonly Vector3 _breast = new(8.2f, 127.9f, 10.1f);

    public Warp Muscular => Toned(0.7f) + Trunk(0, 0.02f, 0.1f) + Arms(0.18f, 0.13f) + Legs(0.1f, 0.1f) + Neck(0.12f);

    public Warp Hero => Toned(0.9f) + Trunk(-0.02f, -0.05f, 0.22f) + Arms(0.32f, 0.22f) + Legs(0.15f, 0.15f) + Neck(0.2f) + Yoke;

    /// <summary>
    /// The tone step scales with the person's own tone and leaves a tenth of it: 0.5 becomes 0.5 -
    /// 0.45 = 0.05. A fixed step would overshoot on a body with little tone.
    /// </summary>
    public Warp Heavy => Toned(-0.9f * person.Build.Tone) + Trunk(0.2f, 0.36f, 0.15f) + Arms(0.28f, 0.16f) + Legs(0.22f, 0.15f)
        + Neck(0.2f) + 0.55 * Belly;

    public Warp Stocky => Trunk(0.13f, 0.2f, 0.14f) + Arms(0.2f, 0.22f) + Legs(0.15f, 0.18f) + Neck(0.22f) + 0.6 * Yoke;

    public Warp Thin => Trunk(-0.08f, -0.12f, -0.09f) + Arms(-0.18f, -0.13f) + Legs(-0.15f, -0.12f) + Neck(-0.1f);

    /// <summary>
    /// The drag is weighted by Z, from nothing at -2 to full at 8, so the front moves and the back
    /// stays flat.
    /// </summary>
    public Warp Belly => OnBody(Drag(new(0, 109, 6), new(24, 23, 22), new(0, -1.5f, 7.5f)).Where(spot => Ease.Step(-2, 8, spot.Position.Z))
        + Grow(new(0, 108, 6), new(20, 20, 12), new(0.1f, 0.12f, 0)));

    public Warp Hunch => OnBody(Drag(new(0, 143, -11), new(22, 24, 15), new(0, 4, -9)));

    /// <summary>
    /// Trunk and neck stretch between Y 149 and 158, where they reach the full 3 units. Other parts
    /// above 150 move by the whole 3, so the head keeps its shape and stays joined to the neck.
    /// </summary>
    public Warp LongNeck => OnBody(Slide(new(0, 3, 0))
        .Where(spot => spot.A.Part.Name is "trunk" or "neck" ? Ease.Step(149, 158, spot.Position.Y) : spot.Position.Y > 150 ? 1 : 0));

    public Warp BigHands => OnHands(Grow(default, new(60), new(0.3f)).Where(spot => Ease.Step(-5, 2, spot.Position.Y)));

    /// <summary>
    /// Only the length beyond 9.5 from the hand's origin is stretched, by a quarter: a point at
    /// 17.5 moves out by 0.25 * 8 = 2, and the palm stays put. The test on Y leaves out what lies
    /// behind the origin.
    /// </summary>
    public Warp LongFingers => OnHands(new Warp(spot => spot.Position.Normalized() * 0.25f * MathF.Max(spot.Position.Length() - 9.5f, 0))
        .Where(spot => spot.Position.Y > 0 ? 1 : 0));

    public Warp BigFeet => OnFeet(Grow(default, new(60), new(0.25f, 0.1f, 0.25f)).Where(spot => Ease.Step(14, 5, spot.Position.Y)));

    public Warp Claws => Nails(onToes: false, 1.7f, point: 1);

    /// <summary>
    /// Heavy already holds some Belly, so the total is 0.7 * 0.55 + 0.5 = 0.885 of it. Reckon with
    /// both when changing either weight.
    /// </summary>
    public Warp Ogre => 0.7 * Heavy + Stocky + 0.5 * Belly + 0.4 * Hunch + BigHands + BigFeet;

    /// <summary>
    /// The absolute sine gives ridges that never dip below zero, about 7 units apart in height (pi
    /// / 0.45), and alike on both sides because X is absolute too.
    /// </summary>
    public Warp Exo => Thin + Toned(1.2f)
        + OnBody(Relief(p => 0.6f * MathF.Abs(MathF.Sin(0.45f * p.Y + 0.2f * MathF.Abs(p.X)))).Where(OnLimbsAndTrunk));

    public Warp Goblin => 1.3 * Thin + 0.8 * Belly + 0.5 * Hunch + BigHands + BigFeet;

    public Warp Hag => 0.8 * Emaciated + Hunch + 0.4 * Belly + LongFingers + 0.6 * Claws;

    public Warp Wizard => Thin + Toned(-0.6f) + 0.4 * Hunch + 0.3 * Belly + 0.6 * LongFingers;

    public Warp Zombie => Emaciated + OnBody(Relief(p => 0.4f * Grain.Rough(p / 4)).Where(OnLimbsAndTrunk));

    /// <summary>
    /// The sine makes ribs about 3.9 units apart (2 pi / 1.6), tilted by the Z term and confined by
    /// Near to the side of the chest.
    /// </summary>
    private Warp Emaciated => 1.6 * Thin + OnBody(Drag(new(0, 113, 10), new(12, 12, 8), new(0, 0, -2.2f))
        + Relief(p => 0.45f * MathF.Sin(1.6f * (p.Y + 0.45f * p.Z))).Near(new(11, 124, 4), new(10, 14, 14)).Paired());

    private Warp Yoke => OnBody(Drag(new(8, 150, -4), new(11, 7, 8), new(0, 1.8f, 0)).Paired());

    /// <summary>
    /// Names after the first in an entry are further names for the same warp. Two Toes draws points
    /// 55% of the way to X -2.2 or 3.4, whichever side of 0.7 they lie on, so one at 1.4 moves by
    /// 1.1; the Z step keeps this to the front of the foot.
    /// </summary>
    public SliderTable Sliders() => new()
    {
        { Muscular, "Body: Muscular" },
        { Stocky, "Body: Bulky", "Body: Stocky" },
        { Toned(0.9f), "Body: Defined" },
        { Toned(-1), "Body: Smooth" },
        { Hero, "Body: Super Hero" },
        { Heavy, "Body: Heavy" },
        { Thin, "Body: Thin" },
        { Emaciated, "Body: Emaciated" },
        { Belly, "Body: Belly" },
        { Hunch, "Body: Hunchback" },
        { Exo, "Body: Exo" },
        { Goblin, "Body: Goblin" },
        { Hag, "Body: Hag" },
        { Ogre, "Body: Ogre" },
        { Wizard, "Body: Wizard" },
        { Zombie, "Body: Zombie" },
        { Trunk(0.1f, -0.12f, 0.02f) + Legs(0.09f, 0.03f), "Body: Shape" },
        { 1.35 * Belly + Trunk(0.02f, 0.1f, 0), "Pregnant" },
        { 0.33 * Belly, "Stomach: Depth" },
        { OnBreasts(new(-1.5f, 0.5f, 0.3f)), "Breast: Cleavage" },
        { OnBreasts(new(0.2f, -2.4f, -0.3f)), "Breast: Down" },
        { OnBreasts(new(-0.6f, 0.3f, -2)).Where(spot => Ease.Step(0.07f, 0.13f, spot.Position.Z)), "Breast: Size S" },
        {
            OnBreasts(new(0.5f, -0.7f, 1.6f)) + OnBody(Grow(_breast - 4 * Vector3.UnitZ, new(12, 13, 14), new(0.16f)).Paired(3)),
            "Breast: Size L"
        },
        { OnBody(Drag(new(9.5f, 128.9f, 12), new(2.2f), new(0.15f, 0, 0.5f)).Paired()), "Breast: Nipple Size" },
        {
            OnBody((Drag(new(7, 82.5f, -8.5f), new(8, 2.6f, 5), new(0, 0, 1))
                + Drag(new(7, 86.5f, -12), new(8, 5, 5), new(0, -0.8f, -0.4f))).Paired()),
            "Glute: Crease"
        },
        { OnBody(Drag(new(7, 90, -13), new(12, 13, 10), new(0, 2.4f, -0.4f)).Paired()), "Glute: Raise" },
        { OnBody(Drag(new(8, 92, -12), new(13, 15, 13), new(1.2f, 0, -3)).Paired(3)), "Glute: Size" },
        {
            OnFeet(Slide(new(0, 5.5f, 0.8f)).Where(spot => Ease.Step(13, -2, spot.Position.Z) * Ease.Step(34, 2, spot.Position.Y))),
            "Feet for Shoes"
        },
        { -0.8 * LongNeck, "Neck: Shorter" },
        { LongNeck, "Neck: Longer" },
        { Neck(-0.2f), "Neck: Smaller" },
        { Neck(0.3f), "Neck: Bigger" },
        { Nails(onToes: false, 0.9f, point: 0.2f), "Nails: Length", "Fingers: Nail Length" },
        { Claws, "Fingers: Claw Nails" },
        { -0.7 * LongFingers, "Fingers: Length 1" },
        { LongFingers, "Fingers: Length 2" },
        { BigHands, "Hands: Big" },
        { 0.7 * BigHands + Claws + Digits(along => 0.22f * along), "Hands: Beast" },
        { 0.6 * LongFingers + Digits(along => 0.55f * Ease.Step(0.65f, 0.85f, along)), "Hands: Gecko" },
        { BigFeet, "Feet: Big" },
        {
            OnFeet(new Warp(spot =>
                Vector3.UnitX * 0.55f * ((spot.Position.X < 0.7f ? -2.2f : 3.4f) - spot.Position.X) * Ease.Step(14, 17, spot.Position.Z))),
            "Toes: Two Toes"
        },
        { Nails(onToes: true, 1.8f, point: 1), "Toes: Beast Nails" },
    };

    /// <summary>
    /// The fades multiply, so a point must pass all three: full weight needs Y from 16 to 145 and X
    /// within 48 of the middle. This lets a relief die out before the neck, feet and hands instead
    /// of ending in an edge.
    /// </summary>
    private static float OnLimbsAndTrunk(Spot spot) =>
        spot.A.Part.Name is "trunk" or "arm" or "leg"
            ? Ease.Step(150, 145, spot.Position.Y) * Ease.Step(8, 16, spot.Position.Y) * Ease.Step(54, 48, MathF.Abs(spot.Position.X))
            : 0;

    /// <summary>
    /// Thickens about an upright axis, by a share that varies with the height and fades out beyond <paramref name="reach"/>.
    /// </summary>
    private static Warp Thicken(Vector3 axis, float reach, float[] heights, float[] shares) => new(spot =>
    {
        // Dropping Y makes the push purely horizontal, so thickening never changes a height.
        var away = (spot.Position - axis) with { Y = 0 };
        // A share of 0.2 moves a point 10 from the axis out by 2, and a negative share thins. With
        // Trunk's reach of 16 the effect is gone at 28.8.
        return away * Curves.Profile(heights, shares, spot.Position.Y) * Ease.Step(1.8f * reach, reach, away.Length());
    });

    /// <summary>
    /// Heights and shares match by position, so edit them together. The zeros at both ends let the
    /// change run out before the legs and neck.
    /// </summary>
    private Warp Trunk(float hips, float waist, float chest) =>
        OnBody(Thicken(default, 16, [74, 94, 113, 134, 151], [0, hips, waist, chest, 0]));

    /// <summary>
    /// The step on Z spares whatever lies further forward than 7, and is full behind 3.
    /// </summary>
    private Warp Neck(float by) =>
        OnBody(Thicken(new(0, 0, -2), 5.5f, [144, 152, 157, 166], [0, by, by, 0]).OnSkin.Where(spot => Ease.Step(7, 3, spot.Position.Z)));

    private Warp Arms(float upper, float lower) =>
        Thicken(default, 6.5f, [-57, -38, -30, -17, -2, 9], [0, lower, 0.6f * lower, upper, upper, 0]).In(person.ArmFrame).Paired(0.01f);

    /// <summary>
    /// Half the calf's share at height 50 keeps the knee slimmer than the muscles on either side.
    /// </summary>
    private Warp Legs(float thigh, float calf) =>
        Thicken(new(0.8f, 0, -1), 10, [8, 36, 50, 76, 104], [0, calf, 0.5f * calf, thigh, 0]).In(person.LegFrame).Paired(0.03f);

    /// <summary>The difference from the same body sculpted with more or less muscle showing.</summary>
    private Warp Toned(float by)
    {
        // The with expression copies the build, so the person's own tone is untouched.
        var (own, other) = (person.Flesh(person.Build), person.Flesh(person.Build with { Tone = person.Build.Tone + by }));
        return Relief(point => own(point) - other(point)).Where(spot => spot.A.Part.Name is "trunk" or "arm" or "leg" ? 1 : 0);
    }

    private Warp Nails(bool onToes, float length, float point) => new Warp(spot =>
    {
        // The first ring is taken as the nail's root and the last as its free edge; Piece must be
        // set and have rings.
        var (root, edge) = (Box.Around(spot.A.Piece!.Rings[0]).Centre, Box.Around(spot.A.Piece.Rings[^1]).Centre);
        // Squaring Along holds the root still: halfway along, a nail gets a quarter of the length.
        // The sixth power gathers only the end, and at point 1 the edge closes onto its centre.
        return (edge - root).Normalized() * length * person.Body.Unit * spot.Along * spot.Along
            + (edge - spot.Position) * point * MathF.Pow(spot.Along, 6);
    }).Where(spot => spot.A.Is("toe") == onToes ? 1 : 0).On("nail");

    private Warp Digits(Func<float, float> swelling) =>
        new Warp(spot => spot.Normal * swelling(spot.Along) * person.Body.Unit).Where(spot => spot.On("finger") + spot.On("thumb")).OnSkin;

    private Warp OnBody(Warp warp) => warp.In(person.Body);

    private Warp OnBreasts(Vector3 by) => OnBody(Drag(_breast + 3 * Vector3.UnitZ, new(9.5f, 10, 8.5f), by).Paired(2));

    /// <summary>
    /// The cut follows In, so it is measured outside the hand's frame and in other units than the
    /// warps passed in.
    /// </summary>
    private Warp OnHands(Warp warp) => warp.In(person.Hand.Frame).Paired(0.01f).Where(spot => MathF.Abs(spot.Position.X) > 0.35f ? 1 : 0);

    private Warp OnFeet(Warp warp) => warp.In(person.FootFrame).Paired(0.01f).Where(spot => spot.Position.Y < 0.4f ? 1 : 0);
}
