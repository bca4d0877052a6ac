using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>
/// Clothes, laid over a person from the innermost outwards. A garment is the flesh thickened within its hems, so it bends as the body
/// does, and the same hems bound its colour.
/// </summary>
public sealed class Outfit(Person person)
{
    private readonly List<(Part Part, Frame Frame, Hem Hem, uint Colour, Form? Cloth)> _layers = [];
    private readonly Clay _trunk = Torso.Trunk(person.Build with { Tone = 0 }, draped: true);
    private readonly Clay _arm = Arm.Sculpt(person.Build with { Tone = 0 });
    private readonly Clay _leg = Leg.Sculpt(person.Build with { Tone = 0 });
    private readonly Clay _neck = Torso.Neck(person.Build);

    /// <summary>How far a point, in the frame of its limb and on the right side, is outside a garment's edges.</summary>
    public delegate float Hem(Vector3 point);

    public static Hem Between(float low, float high) => point => MathF.Max(low - point.Y, point.Y - high);

    /// <summary>Folds that run slantwise round a limb, bunched about a height.</summary>
    public static float Folds(Vector3 point, float height, float spread) => Ease.Band(point.Y - height, spread)
        * (1 - 2 * MathF.Abs(Grain.Smooth(new Vector3(point.X / 9, (point.Y + 0.35f * point.Z) / 3, point.Z / 9))));

    /// <summary>
    /// Folds stacked where cloth bunches, behind a knee, inside an elbow or over boots: ridges <paramref name="pitch"/> apart about a
    /// height, tilted by <paramref name="slant"/> per unit forwards, on the face that <paramref name="facing"/> picks (1 front, -1
    /// back, 0 all round). From -1 in a hollow to 1 on a ridge, and 0 away from the bunch.
    /// </summary>
    public static float Bunch(Vector3 point, float height, float spread, float pitch, float slant = 0, float facing = 0)
    {
        // Each ridge zigzags round the limb and breaks off here and there, as stacked cloth does.
        var zigzag = 0.5f * pitch * MathF.Abs(MathF.Sin(1.3f * MathF.Atan2(point.Z, point.X) + 0.7f * Grain.Smooth(point / 7)));
        var wave = MathF.Cos(MathF.Tau * (point.Y + slant * point.Z + zigzag + 1.1f * Grain.Smooth(point / 3.5f)) / pitch)
            * Ease.Step(-0.6f, 0.2f, Grain.Smooth(point / 2.5f + new Vector3(3, 0, 0)));
        return Ease.Band(point.Y - height, spread) * (facing == 0 ? 1 : Ease.Step(-2.5f, 2, facing * point.Z)) * wave;
    }

    /// <summary>
    /// The folds that a seat of trousers pulls into on the inner thigh: ridges running from the crotch down and outwards.
    /// </summary>
    public static float Pulls(Vector3 point, float crotch) =>
        Ease.Band(point.Y - crotch + 6, 7) * Ease.Step(2, -4, point.X)
        * MathF.Cos(MathF.Tau * (0.75f * point.X + 0.65f * point.Y + 0.5f * Grain.Smooth(point / 4)) / 3.4f);

    /// <summary>
    /// Long soft ridges that fan out across the front and back of the trunk from a point where the cloth is pulled, such as the
    /// armpit: from -1 between two ridges to 1 on one, fading out close to the point and at <paramref name="reach"/> from it.
    /// </summary>
    /// <param name="from">The point, as (x, y) on the right side.</param>
    /// <param name="spread">The angle between neighbouring ridges, in radians.</param>
    public static float Fan(Vector3 point, Vector2 from, float reach, float spread)
    {
        var away = new Vector2(point.X, point.Y) - from;
        var (length, angle) = (away.Length(), MathF.Atan2(away.Y, away.X) + 0.12f * Grain.Smooth(point / 8));
        return Ease.Step(2, 7, length) * Ease.Step(reach, 0.45f * reach, length) * Ease.Step(1.5f, 6, point.X)
            * MathF.Cos(MathF.Tau * angle / spread);
    }

    /// <summary>Small upright gathers where a belt draws cloth in, fading with the distance from it.</summary>
    public static float Gathers(Vector3 point, float belt, float reach) =>
        Ease.Band(point.Y - belt, reach) * MathF.Cos(MathF.Tau * (point.X + 0.6f * Grain.Smooth(point / 3)) / 3.2f);

    public Outfit OnTrunk(uint colour, Hem hem, Func<Vector3, float> thickness, float fall = 0) =>
        Lay(person.Trunk, person.Body, _trunk, colour, hem, thickness, fall);

    public Outfit OnArms(uint colour, Hem hem, Func<Vector3, float> thickness, float fall = 0) =>
        Lay(person.Arm, person.ArmFrame, _arm, colour, hem, thickness, fall);

    public Outfit OnLegs(uint colour, Hem hem, Func<Vector3, float> thickness, float fall = 0) =>
        Lay(person.Leg, person.LegFrame, _leg, colour, hem, thickness, fall);

    /// <summary>
    /// Trousers from a belt at <paramref name="waist"/> down into the boots. The legs hang from the hips with room to spare, bridge the
    /// fold under the buttock, and gather behind the knee and over the boots.
    /// </summary>
    public Outfit Trousers(uint colour, float waist, float boots, float slack) =>
        OnTrunk(colour, Between(70, waist), point => 0.6f + 0.25f * Gathers(point, waist - 3, 3.5f)).OnLegs(colour,
            Between(boots - 2, waist - 3), point => 0.6f + slack * (0.4f + 0.6f * Ease.Step(95, 55, point.Y))
                + (0.35f + 0.3f * slack) * (Folds(point, boots + 4, 14) + 0.7f * Folds(point, 82, 12))
                + (0.45f + 0.4f * slack) * (Bunch(point, 50, 6, 2.3f, 0.2f, facing: -1) + 0.7f * Bunch(point, 55, 4, 3.2f, -0.3f, facing: 1)
                    + 1.3f * Bunch(point, boots + 2.5f, 4.5f, 2.2f, 0.1f) + Pulls(point, waist - 6)),
            fall: 0.6f - 0.4f * slack);

    public Outfit Belt(uint colour, float height)
    {
        OnTrunk(colour, Between(height - 2, height + 2), _ => 1.25f);
        return Carry(person.Trunk, View.Front, 0, height, new(2.6f, 2.1f, 0.45f), 0xB9A36A, 1.1f);
    }

    /// <summary>Laced boots with a heel, a welted sole and a turned-over top.</summary>
    public Outfit Boots(uint colour, float top)
    {
        var upper = new Loft(
            [
                Section.Slice(-7, 8, -3, 3.4f, -0.15f, 0.4f), Section.Slice(1, 11, -3, 4.1f, -0.15f, 0.4f),
                Section.Slice(7, 8, -3, 4.9f, -0.2f, 0.4f),
                Section.Slice(13, 4.7f, -3, 5.3f, -0.1f, 0.4f), Section.Slice(19, 4.2f, -2.6f, 4.6f, 0, 0.3f),
                Section.Slice(22, 3.4f, -2, 3.3f, 0.1f, 0.2f),
            ],
            Vector3.UnitZ);
        var sole = new Custom(upper.Bounds.Grown(1), point =>
            Ease.Max(upper.Distance(point with { Y = 1.4f }) - 0.5f, point.Y - 1.7f, 0.3f));
        var boot = new Clay(upper).Add(sole, 0.1f).Carve(Mass(new(0, -0.4f, 3), new(9, 1.4f, 3), square: 0.6f), 0.2f)
            .Cut(default, -Vector3.UnitY, 0.3f);
        OnLegs(colour, Between(4, top), point => 0.6f + 0.25f * Folds(point, 12, 8) + 0.3f * Bunch(point, 14, 3, 1.7f, 0.3f, facing: 1))
            .OnLegs(Darker(colour), Between(top - 3.5f, top), _ => 1f);
        person.Leg.Add(person.FootFrame.Place(boot), 1.5f * person.Body.Unit);
        _layers.Add((person.Leg, person.LegFrame, Between(-1, 9), colour, null));
        _layers.Add((person.Leg, person.LegFrame, Between(-1, 1.7f), 0x221C19, null));
        for (var y = 11.5f; y < top - 5; y += 2.4f)
        {
            var lace = _leg.Surface(View.Front, Leg.Ankle.X, y) + new Vector3(0, 0, y < 13 ? 1.4f : 0.95f);
            Section[] cord =
            [
                new(lace + new Vector3(-1.9f, 0.5f, -0.8f), 0.2f), new(lace, 0.24f), new(lace + new Vector3(1.9f, -0.5f, -0.8f), 0.2f),
            ];
            person.Leg.Add(person.LegFrame.Place(Piece.Strand(cord, Vector3.UnitY, sides: 4, rings: 4).Coloured(0xB8A583)));
        }

        return this;
    }

    /// <summary>A case with these half-extents, sitting square on the trunk or a leg, <paramref name="lift"/> above the flesh.</summary>
    /// <param name="flap">Whether a lid overlaps its top.</param>
    /// <param name="straps">How many straps run down over the case and its lid, each with a buckle.</param>
    /// <param name="soft">Whether it is a bag of cloth or soft leather, rounded at its corners and bellying out with its load.</param>
    public Outfit Carry(
        Part part, View view, float u, float v, Vector3 size, uint colour, float lift, int? row = null, bool flap = false, int straps = 0,
        bool soft = false)
    {
        var (flesh, frame) = part == person.Trunk ? (_trunk, person.Body) : (_leg, person.LegFrame);
        var seat = flesh.Surface(view, u, v);
        var outwards = flesh.Normal(seat, 3);
        var up = Vector3.UnitY.SquareTo(outwards);
        var (centre, across) = (seat + outwards * (lift + 0.6f * size.Z), Vector3.Cross(up, outwards));
        part.Add(Case(centre, size, colour));
        if (flap)
        {
            part.Add(Case(centre + up * 0.62f * size.Y, size * new Vector3(1, 0.42f, 1) + new Vector3(0.2f, 0, 0.25f), Darker(colour)));
        }

        for (var i = 0; i < straps; i++)
        {
            var at = centre + across * size.X * (straps == 1 ? 0 : i == 0 ? -0.5f : 0.5f);
            var width = MathF.Min(0.16f * size.X, 1.1f);
            part.Add(Case(at + up * 0.05f * size.Y, new(width, 1.03f * size.Y, size.Z + (flap ? 0.4f : 0.15f)), Darker(Darker(colour))));
            part.Add(Case(at - up * 0.2f * size.Y, new(1.35f * width, 0.9f * width, size.Z + (flap ? 0.55f : 0.3f)), 0xB9A36A));
        }

        return this;

        // A bag's face swells out between its top and bottom, and what lies over it, its lid, straps and buckles, follows the swell.
        Piece Case(Vector3 at, Vector3 half, uint tint)
        {
            (float Height, float Share)[] rings = soft
                ? [(-1, 0.6f), (-0.96f, 0.85f), (-0.7f, 1), (0, 1), (0.7f, 1), (0.96f, 0.88f), (1, 0.6f)]
                : [(-1, 0.6f), (-0.98f, 0.85f), (-0.8f, 1), (0.8f, 1), (0.98f, 0.88f), (1, 0.6f)];
            var outline = Piece.Ring(default, Vector3.UnitX, Vector3.UnitZ, 12).Select(p => Vector3.CopySign(
                soft ? Vector3.SquareRoot(Vector3.Abs(p)) : Vector3.SquareRoot(Vector3.SquareRoot(Vector3.Abs(p))), p));
            var piece = new Piece([.. rings.Select(ring => outline.Select(p =>
            {
                var (height, side) = (ring.Height * half.Y + Vector3.Dot(at - centre, up), (p.X * half.X + Vector3.Dot(at - centre, across)) / size.X);
                var belly = soft && p.Z > 0 ? 0.35f * size.Z * Ease.Step(size.Y, 0, MathF.Abs(height)) * MathF.Max(1 - side * side, 0) : 0;
                return at + up * ring.Height * half.Y + (across * p.X * half.X + outwards * p.Z * half.Z) * ring.Share + outwards * belly;
            }).ToArray())]);
            return frame.Place(piece.Coloured(tint) with { Row = row, Anchor = seat });
        }
    }

    /// <summary>Paints the clothes over a skin.</summary>
    /// <remarks>
    /// The neck shares the trunk's garments where the collar runs onto it, but only where the cloth is nearer than the skin, so
    /// that the colour ends at the fold between them: bare skin above the collar lies within the same hems, and would otherwise
    /// take their colour up to the ears.
    /// </remarks>
    public Painter Over(Painter skin) => spot =>
    {
        var onNeck = spot.Place.Part.Name == "neck";
        var own = onNeck ? "trunk" : spot.Place.Part.Name;
        var colour = skin(spot);
        foreach (var (part, frame, hem, tint, cloth) in _layers)
        {
            var at = frame.Local(spot.Folded);
            if (part.Name == own && hem(at) is < 0.3f and var outside)
            {
                var over = onNeck && cloth is not null ? Ease.Step(0.2f, -0.2f, cloth.Distance(at) - _neck.Distance(at)) : 1;
                var share = Ease.Step(0.3f, 0.1f, outside) * over;
                var shade = Color.Hex(tint) * (1 + 0.05f * Grain.Rough(spot.Position * 30) - 0.14f * Ease.Step(-0.7f, -0.2f, outside));
                colour = Color.Lerp(colour, shade, share);
            }
        }

        return colour;
    };

    private static uint Darker(uint colour) => colour - ((colour >> 2) & 0x3F3F3F);

    /// <param name="fall">
    /// For cloth that hangs from what it rests on, how much narrower it may grow for each unit that it falls: it bridges the
    /// hollows beneath a bulge instead of following the flesh into them.
    /// </param>
    private Outfit Lay(Part part, Frame frame, Clay flesh, uint colour, Hem hem, Func<Vector3, float> thickness, float fall = 0)
    {
        const int Drops = 4;
        const float Drop = 3.5f;
        var cloth = new Custom(flesh.Bounds.Grown(2), point =>
        {
            point = part == person.Trunk ? point.Folded() : point;
            var outside = hem(point);
            if (outside > 6)
            {
                return outside;
            }

            // The hanging cloth is the smooth union of the flesh raised by steps, so that the steps leave no ripples across it. On
            // the flank the cloth follows the ribs: hung from the walls of the armpit it would balloon out beneath them.
            var (under, falls) = (flesh.Distance(point), part == person.Trunk ? fall * Ease.Step(15, 11, point.X) : fall);
            for (var i = 1; i <= Drops && falls > 0; i++)
            {
                under = Ease.Min(under, flesh.Distance(point + new Vector3(0, i * Drop, 0)) + falls * i * Drop, 1.2f);
            }

            return Ease.Max(under - thickness(point), outside, 0.5f);
        });
        _layers.Add((part, frame, hem, colour, cloth));
        part.Add(frame.Place(cloth));
        return this;
    }
}
