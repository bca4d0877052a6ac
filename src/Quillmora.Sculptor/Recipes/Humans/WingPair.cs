using Quillmora.Sculptor.Anatomy.Human;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes.Humans;

/// <summary>
/// What the pairs of wings share: they are spread upright, at the height of a wearer's shoulder blades, each in a mesh of its own.
/// </summary>
internal static class WingPair
{
    /// <summary>The right wing's arm. Its stations are the positioner, the collar bone and then the given joints.</summary>
    public static Part AddArm(Maquette figure, params Vector3[] joints)
    {
        var root = figure.Part("root", null, 0, new Vector3(0, 1.3f, 0), new Vector3(0, 1.45f, 0));
        // The joints are given as if the wing grew from the top of the shoulder; it is set down and back from there, and its own
        // shoulder further down and in, so that its root lies on the upper back over the inner edge of the shoulder blade, well
        // below the base of the neck, and its first bone rises from there behind the man's shoulder. The arm melts broadly into
        // the back, so that the back swells up into it rather than taking it in like a plug.
        var arm = figure.Pair("arm", root, 0.085f, [new Vector3(0.04f, 1.25f, 0.004f) + Lowered,
            new Vector3(0.07f, 1.265f, -0.014f) + Lowered, joints[0] + SetBack + Sunk, .. joints.Skip(1).Select(joint => joint + SetBack)]);
        arm.Hinge = Vector3.UnitZ;

        // The pair is worn by a man standing at ease on a low round base, so that the wings have a body to belong to: the trunk,
        // neck, head, legs and feet are those of the life figure, brought to the height at which the wings are drawn. His weight is
        // on his right leg: that hip rides up and out over the foot, which comes in under the body, while the left knee eases
        // forwards and the left heel lifts; the shoulders tilt against the hips, the chest turns a little to his left, and the head
        // turns and tips further that way. He is as lean and as plainly muscled as the life figure.
        var build = Physique.Man;
        var up = Vector3.UnitY;
        Section Disc(float y, float radius) => new(new Vector3(0, y, Centre + 0.03f), radius, radius);
        var legs = Frame.Upright(BodyUnit).Moved(new Vector3(0, Plinth, Centre) / BodyUnit);
        var body = legs.Moved(new(0, -Growth * Leg.Hip.Y, 0), 1 + Growth);
        var blend = 2 * body.Unit;
        var fine = new List<Box>();

        // The pelvis turns about the standing hip and moves out over it; the chest turns back the other way about the middle of
        // the ribs, and turns about the spine a little towards where he looks, easing into the pelvis below and the neck above.
        var standing = new Vector3(Leg.Stance(build), Leg.Hip.Y, 0);
        var ribs = new Vector3(0, 128, 0);
        var shift = new Vector3(HipShift, 0, 0);
        var trunk = Bent(Torso.Trunk(build), standing, HipTilt, point => Ease.Step(116, 102, point.Y), shift);
        Func<Vector3, float> chest = point => Ease.Step(114, 132, point.Y) * Ease.Step(158, 146, point.Y);
        trunk = Bent(Bent(trunk, ribs, -ShoulderTilt, chest), ribs, -ChestTurn, chest, axis: Vector3.UnitY);
        var free = Turned(standing.Mirrored(), standing, HipTilt) + shift;
        root.Add(body.Place(trunk))
            .Add(body.Place(Torso.Neck(build)), blend)
            .Add(Stand(legs, build, standing + shift, -6, 0, 0, 8, fine), blend)
            .Add(Stand(Mirrored(legs), build, free.Mirrored(), 8, 20, 34, 22, fine), blend);

        // The arms hang relaxed at the sides with the thumbs forwards and a little away from the hips, so that the fingertips come
        // to the middle of the thigh; both are eased at the elbow, the left, on the side of the free leg, the more. The right
        // shoulder drops with the chest, while the left keeps its height, in front of the root of the wing behind it.
        var shoulder = Anatomy.Human.Arm.Shoulder(build);
        foreach (var (side, tilt, turn, spread, elbow) in
            new[] { (body, -ShoulderTilt, -ChestTurn, 6f, 8f), (Mirrored(body), 0, ChestTurn, 9f, 24f) })
        {
            var at = Turned(shoulder with { Y = Turned(shoulder, ribs, tilt).Y }, ribs, turn, Vector3.UnitY);
            var armFrame = side.Moved(at).Turned(Vector3.UnitY, turn).Turned(Vector3.UnitZ, spread);
            var limb = new Clay(Anatomy.Human.Arm.Sculpt(build)).Add(HangingHand(), 0.8f);
            var forearm = Bent(limb, Anatomy.Human.Arm.Elbow, -elbow, point => Ease.Step(-26, -34, point.Y), axis: Vector3.UnitX);
            root.Add(armFrame.Place(forearm), 0.03f);
            fine.Add(armFrame.Place(new Box(new(-4, -78, -4), new(3, -50, 12))));
        }

        // The base is a low disc with a rounded edge, a little broader than the stance.
        root.Add(new Loft([Disc(0, 0.28f), Disc(Plinth * 0.7f, 0.278f), Disc(Plinth, 0.268f)], up, caps: 0.3f), 0.004f);
        var head = body.Moved(new(0, 167.8f, 0.1f), 1.06f).Turned(Vector3.UnitY, -18).Turned(Vector3.UnitZ, -5);
        AddHead(figure, root, head, build, body.Unit);

        // The fingers and toes are finer than the body's grain, and the trunk a little finer, so that the collar bones, the edge
        // of the chest, the ribs and the segments of the belly stay crisp.
        figure.Refine(body.Place(new Box(new(-21, 92, -13), new(21, 152, 13))), 0.45f * body.Unit);
        foreach (var region in fine)
        {
            figure.Refine(region, 0.3f * body.Unit);
        }

        // The masses that carry each wing stand well out from the spine, so that the back's own muscles fill a broad valley
        // between the two and the pair does not meet in a crease down the middle. Their inner ends lie sunk in the back, over the
        // blade and the spine, so that they thin out into it like the fans of muscle they are and do not end in rounded knobs.
        arm.Add(Ovoid.Between(new Vector3(0.1f, 1.335f, 0.036f) + Lowered, arm.At(2.3f), 0.042f, 0.026f, up), 0.05f)
            .Add(Ovoid.Between(new Vector3(0.15f, 1.15f, 0.022f), arm.At(2.2f) - new Vector3(0, 0.03f, 0), 0.032f, 0.01f, up), 0.05f)
            // The mass thickens as it leaves the back, so that the wing's arm swells out of it like a shoulder and does not stand
            // from the skin as a bare tube: a cap over the head of the humerus, and thin fans from the spine and from the lower
            // corner of the blade that meet in it.
            .Add(Ovoid.Between(new Vector3(0.1f, 1.26f, 0.04f) + Lowered, arm.At(2.5f), 0.05f, 0.03f, up), 0.05f)
            .Add(Ovoid.Between(new Vector3(0.06f, 1.15f, 0.028f), arm.At(2.25f) - new Vector3(0, 0.03f, 0), 0.032f, 0.014f, up), 0.06f)
            .Add(new Ovoid(arm.At(2.2f) - new Vector3(0, 0.005f, 0.004f), new Vector3(0.046f, 0.05f, 0.042f)), 0.05f);
        // Between the roots the muscles that brace the two blades against the spine are thickened, so that the back rises into
        // the wings across its breadth instead of dropping into a cleft down the spine between them.
        root.Add(new Ovoid(new Vector3(0, 1.275f, 0.012f) + Lowered, new Vector3(0.085f, 0.095f, 0.03f)), 0.04f);
        figure.Rig.Bind(root, "Root").Bind(arm, "Position.{L|R}", "Shoulder.{L|R}");
        (figure.Fill, figure.Cell) = (null, 0.006f);
        return arm;
    }

    /// <summary>
    /// A relaxed hand as it hangs, measured from the shoulder down the arm, with x outwards and z forwards: the palm turned to the
    /// thigh, the four fingers lying together and curling a little in towards it, each joint bent a little more than the one
    /// above, and the thumb standing apart in front of them on the ball at its root.
    /// </summary>
    private static Form HangingHand()
    {
        // The palm is broader across the knuckles than at the wrist, and thicker at the heel than at the knuckles.
        var hand = new Clay(new Loft([new Section(new(0, -55.5f, 0.3f), 1.8f, 2.6f), new(new(-0.1f, -59, 0.4f), 1.7f, 3.4f),
                new(new(-0.3f, -63, 0.3f), 1.35f, 3.9f), new(new(-0.5f, -65.5f, 0.2f), 1.1f, 3.8f)], across: Vector3.UnitX, caps: 0.6f))
            .Add(Ovoid.Between(new(-0.9f, -57.5f, 2.4f), new(-1.2f, -61.5f, 3.2f), 1.05f, 1.2f, Vector3.UnitX), 0.9f);

        // Each finger from the index back: where its knuckle lies across the palm, and its length.
        foreach (var (across, length, girth) in new[] { (2.65f, 8.4f, 0.98f), (0.9f, 9.2f, 1), (-0.8f, 8.7f, 0.95f), (-2.4f, 6.9f, 0.84f) })
        {
            var knuckle = new Vector3(-0.4f, across is > 0 and < 1 ? -66 : -65.6f + 0.25f * MathF.Abs(across), across);
            var middle = knuckle + new Vector3(-0.25f, -0.45f * length, -0.1f * (across - 0.2f));
            var last = middle + new Vector3(-0.9f, -0.3f * length, -0.07f * (across - 0.2f));
            var tip = last + new Vector3(-1.1f, -0.22f * length, -0.04f * (across - 0.2f));
            hand.Add(new Tube([new(knuckle, girth * 1.05f), new(middle, girth * 0.92f), new(last, girth * 0.84f), new(tip, girth * 0.72f)]),
                0.3f);
        }

        // The thumb leaves the palm high on its front edge and lies forwards of the index, its tip level with the index's middle joint.
        return hand.Add(new Tube([new(new(-0.6f, -58.5f, 3), 1.15f), new(new(-0.9f, -62.5f, 4.4f), 1),
            new(new(-1.4f, -66, 4.7f), 0.88f), new(new(-1.9f, -68.6f, 4.3f), 0.74f)]), 0.5f);
    }

    /// <summary>
    /// The head of the life figure, with its eyes modelled in the clay as a sculptor's study head has them, and its ears.
    /// </summary>
    private static void AddHead(Maquette figure, Part root, Frame head, Physique build, float unit)
    {
        var skull = Skull.Sculpt(build).Add(new Ovoid(Eye.Centre, new Vector3(Eye.Radius)).BothSides(), 0.15f);
        root.Add(head.Place(skull), 1.4f * unit).Add(Ear(head).Place(Skull.Ear()), 0.3f * unit)
            .Add(Ear(Mirrored(head)).Place(Skull.Ear()), 0.3f * unit);

        static Frame Ear(Frame side) =>
            side.Moved(new(6.95f, -1.8f, 0.1f), 0.97f).Turned(Vector3.UnitY, -17).Turned(Vector3.UnitX, -12).Turned(Vector3.UnitZ, -7);
        figure.Refine(head.Place(new Box(new(-9, -12, -3), new(9, 6, 12.5f))), 0.22f * unit);
    }

    /// <summary>
    /// A leg and its foot, set in the given frame from its hip: turned out from the side, forwards at the hip and out at the
    /// toes, and bent at the knee, and then lowered or raised until the foot rests on the base where it reaches lowest.
    /// </summary>
    private static Form Stand(Frame legs, Physique build, Vector3 hip, float abduct, float forward, float knee, float turnOut,
        List<Box> fine)
    {
        var foot = Frame.Upright(1).Moved(Leg.Ankle with { Y = 0 }, 1.03f);
        var limb = new Clay(Leg.Sculpt(build)).Add(foot.Place(Foot.Sculpt()), 1.2f * foot.Unit)
            .Add(foot.Place(Foot.Digits()), 0.5f * foot.Unit);
        var bend = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(knee));
        var bent = Bent(limb, Leg.Knee, knee, point => Ease.Step(Leg.Knee.Y + 5, Leg.Knee.Y - 5, point.Y), axis: Vector3.UnitX);
        var frame = legs.Moved(hip).Turned(Vector3.UnitZ, abduct).Turned(Vector3.UnitX, -forward).Turned(Vector3.UnitY, turnOut)
            .Moved(-Leg.Hip);
        Vector3 Below(Vector3 spot) => frame.At(Vector3.Transform(foot.At(spot) - Leg.Knee, bend) + Leg.Knee);
        var lowest = new[] { new Vector3(0, 0, -5.5f), Foot.Ball with { Y = 0 }, Foot.Tip with { Y = 0 } }.Min(spot => Below(spot).Y);
        frame = frame with { Origin = frame.Origin + new Vector3(0, legs.Origin.Y - lowest, 0) };
        var toes = new Box(new(-5, -1, 10), new(6, 6, 22));
        fine.Add(Box.Around(toes.Corners.Select(corner => Below(corner) + new Vector3(0, legs.Origin.Y - lowest, 0))));
        return frame.Place(bent);
    }

    /// <summary>
    /// The form with the part that <paramref name="share"/> picks turned about the pivot, and moved, by as much of the angle and
    /// the shift as it gives: 1 turns it wholly, and between 0 and 1 the turn eases over into the part that stays.
    /// </summary>
    /// <param name="axis">That of the turn, by default the one from the back to the front.</param>
    private static Form Bent(Form form, Vector3 pivot, float degrees, Func<Vector3, float> share, Vector3 shift = default,
        Vector3? axis = null)
    {
        var about = axis ?? Vector3.UnitZ;
        var turn = Quaternion.CreateFromAxisAngle(about, float.DegreesToRadians(degrees));
        var bounds = form.Bounds;
        var corners = bounds.Corners.Select(corner => Vector3.Transform(corner - pivot, turn) + pivot + shift);
        return new Custom(Box.Around(corners).With(bounds).Grown(shift.Length()), point =>
        {
            var amount = share(point);
            var back = Quaternion.CreateFromAxisAngle(about, float.DegreesToRadians(-amount * degrees));
            return form.Distance(Vector3.Transform(point - pivot - amount * shift, back) + pivot);
        });
    }

    /// <summary>The point turned about the pivot, by default about the line from the back to the front.</summary>
    private static Vector3 Turned(Vector3 point, Vector3 pivot, float degrees, Vector3? axis = null) =>
        Vector3.Transform(point - pivot, Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitZ, float.DegreesToRadians(degrees))) + pivot;

    /// <summary>The frame seen in a mirror down the middle of the figure, for the left of a pair that is not posed alike.</summary>
    private static Frame Mirrored(Frame frame) => frame with { Origin = frame.Origin.Mirrored(), X = -frame.X };

    /// <summary>How many degrees the pelvis tilts up towards the leg that bears the weight, and the shoulders back the other way.</summary>
    private const float HipTilt = 8;

    private const float ShoulderTilt = 5;

    /// <summary>How many degrees the chest turns about the spine towards the side the head looks to.</summary>
    private const float ChestTurn = 6;

    /// <summary>How far the pelvis moves out over the leg that bears the weight, in the life figure's centimetres.</summary>
    private const float HipShift = 4;

    /// <summary>The life figure's measuring unit, which brings its shoulders to the height at which the wings are drawn.</summary>
    private const float BodyUnit = 0.00895f;

    /// <summary>How much longer than the legs' measurements say the body above them is.</summary>
    private const float Growth = 0.045f;

    /// <summary>The height of the base the figure stands on.</summary>
    private const float Plinth = 0.02f;

    /// <summary>How far forward of the wings' plane the figure's middle line lies.</summary>
    private const float Centre = 0.118f;

    /// <summary>How far the wing's joints lie below and behind where its arm is drawn.</summary>
    public static Vector3 SetBack { get; } = new(0, -0.05f, -0.045f);

    /// <summary>How much further down, in and forwards the wing's own shoulder lies, towards the middle of the shoulder blade.</summary>
    private static Vector3 Sunk { get; } = new(-0.025f, -0.09f, 0.014f);

    /// <summary>How far the root of the wing, and the masses that carry it, lie below where they were first drawn.</summary>
    private static Vector3 Lowered { get; } = new(0, -0.075f, 0);

    /// <param name="joints">The stations of the shoulder, the elbow and the wrist.</param>
    public static void Finish(Maquette figure, Part arm, int[] joints, IReadOnlyList<Part> digits)
    {
        foreach (var part in figure.Parts)
        {
            part.Row = part[0].X < 0 ? 0 : 1;
        }

        figure.Roles = skeleton => new Roles(BodyPlan.Wings, skeleton.Joints)
        {
            Limbs = [.. skeleton.Limbs(LimbKind.Wing, arm, 2, digits)
                .Select(wing => wing with { Joints = [.. joints.Select(i => wing.Joints[i - 2])] })],
        };
    }
}
