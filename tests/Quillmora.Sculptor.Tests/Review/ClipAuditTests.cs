/*
 * Checks how clips are judged, using a four-joint body whose clay and skin are worked out from
 * simple ovoids. Posed turns chosen joints into placements for the whole body, and the tests give
 * these either to the shared Flesh, to find skin that enters another part, or to ClipMeasures, to
 * see which shortfalls a label brings. Sculpt also needs Posed, for the rest placements that its
 * skin samples belong to.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Review;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Tests.Review;

/// <summary>
/// A small beast of clay: a trunk along z a metre up, a head in front, and a right arm held out sideways that can fold back at the
/// elbow against the flank.
/// </summary>
public sealed class ClipAuditTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so a parent has to be declared above
    /// its children. Positive x is the body's right and positive z is forwards.
    /// </summary>
    private static readonly Joint Hips = new(0, "hips", null, new(0, 1, -0.5f), new(0, 1, 0.5f));
    private static readonly Joint Skull = new(1, "skull", Hips, new(0, 1.1f, 0.55f), new(0, 1.1f, 0.95f));
    private static readonly Joint Upper = new(2, "upper arm", Hips, new(0.25f, 1, 0.2f), new(0.6f, 1, 0.2f));
    private static readonly Joint Fore = new(3, "forearm", Upper, new(0.6f, 1, 0.2f), new(1.3f, 1, 0.2f));
    /// <summary>
    /// Each joint must sit at the place its Index names, after its parent, because Posed fills its
    /// array by Index and reads the parent's entry.
    /// </summary>
    private static readonly Joint[] Joints = [Hips, Skull, Upper, Fore];

    private static readonly Roles Beast = new(BodyPlan.Quadruped, Joints)
    {
        Pelvis = Hips,
        Spine = [Hips],
        Head = Skull,
        Limbs = [new Limb(LimbKind.ForeLeg, [Upper, Fore])],
    };

    /// <summary>
    /// Sculpting tests over 200,000 lattice points against each part, so it is done once, on first
    /// use, and shared by the test cases.
    /// </summary>
    private static readonly Lazy<Flesh> Sculpted = new(Sculpt);

    /// <summary>
    /// The forearm is 0.7 long and turns about the elbow at x 0.6, z 0.2. At 120 degrees its tip
    /// comes to about (0.25, 1, 0.81), clear of the trunk; at 170 it comes to about (-0.09, 1,
    /// 0.32), inside the trunk's ovoid.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(120, false)] // swung past the flank and the head, close by
    [InlineData(170, true)] // folded into the flank
    public void AFoldedArmPassesIntoTheBodyOnlyWhenItGoesThroughTheSkin(float fold, bool passes)
    {
        var deepest = Sculpted.Value.Deepest(Posed((Fore, Rotations.Euler(0, -fold, 0))));

        Assert.Equal(passes, deepest.Depth > ClipMeasures.Passing);
        // The order of the names matters: first the joint whose skin enters, then the one it
        // enters. Without a passage both must be empty.
        Assert.Equal(passes ? ("forearm", "hips") : ("", ""), (deepest.Skin, deepest.Into));
    }

    /// <summary>
    /// The trunk's underside is at 0.75, which explains the heights: lowered by 0.8 it is under the
    /// floor, by 0.74 it lies just above it, and by 0.5 it still hangs 0.25 up, too high for a
    /// death.
    /// </summary>
    [Theory]
    [InlineData("Idle", 0, 0, 0, 0, "")]
    [InlineData("Idle", 0, 0, -0.8f, 0, "floor")]
    [InlineData("Look Left", -40, 0, 0, 0, "")]
    [InlineData("Look Left", 40, 0, 0, 0, "look")]
    [InlineData("Look Around", 12, 0, 0, 0, "look")]
    [InlineData("Attack", 0, 0, 0, 0.3f, "")]
    [InlineData("Bite Attack", 0, 0, 0, 0.1f, "attack")]
    [InlineData("Hit Left", 0, 0.2f, 0, 0, "")]
    [InlineData("Hit Left", 0, -0.2f, 0, 0, "hit")]
    [InlineData("Pushed Left", 0, 0.2f, 0, 0, "")] // a shove from the left drives the body away to the right, as a blow does
    [InlineData("Pushed Left", 0, -0.2f, 0, 0, "hit")]
    [InlineData("Pushed Forward", 0, 0, 0, 0.2f, "")] // shoved from behind, it lurches forwards
    [InlineData("Pushed Forward", 0, 0, 0, -0.2f, "hit")]
    [InlineData("Get Hit", 0, 0, 0, -0.2f, "")]
    [InlineData("Death", 0, 0, -0.74f, 0, "")]
    [InlineData("Death", 0, 0, -0.5f, 0, "fall")]
    [InlineData("Fall to Roll", 0, 0, 0, 0.3f, "")] // rolls out of the fall and on, back onto its feet
    public void EachLabelAsksForItsOwnMovement(string label, float yaw, float right, float up, float forward, string fault)
    {
        var measures = new ClipMeasures(Beast, Sculpted.Value, 1, 0, stands: true);
        var moved = Posed((Skull, Rotations.Euler(0, yaw, 0)))
            .Select(joint => joint with { Pivot = joint.Pivot + new Vector3(right, up, forward) });
        // The first pose is at rest and every later one holds the moved body, so the whole
        // movement lies between the first two.
        Placement[][] poses = [Posed(), .. Enumerable.Repeat(moved.ToArray(), ClipMeasures.Moments - 1)];

        var shortfalls = measures.Shortfalls(new ClipRequest(label, label), poses).ToList();

        // Joining the words before the colons means that a second, unexpected shortfall fails the
        // case too.
        Assert.Equal(fault, string.Join(",", shortfalls.Select(shortfall => shortfall.Split(':')[0])));
    }

    [Fact]
    public void AStrafeMustStepFurtherSidewaysThanForwards()
    {
        var measures = new ClipMeasures(Beast, Sculpted.Value, 1, 0, stands: true);
        // Only the last joint of the limb swings, along one fixed line, while the body stays put.
        // The two calls below swap the same two amounts, so direction alone decides the outcome.
        Placement[][] Stepping(float sideways, float forwards) => [.. Enumerable.Range(0, ClipMeasures.Moments).Select(moment =>
            Posed().Select((joint, i) => i == Fore.Index
                ? joint with { Pivot = joint.Pivot + MathF.Sin(moment) * new Vector3(sideways, 0, forwards) }
                : joint).ToArray())];

        Assert.Empty(measures.Shortfalls(new ClipRequest("Strafe Left", "Strafe Left"), Stepping(0.2f, 0.1f)));
        Assert.Single(measures.Shortfalls(new ClipRequest("Strafe Left", "Strafe Left"), Stepping(0.1f, 0.2f)));
    }

    private static Flesh Sculpt()
    {
        var figure = new Maquette("beast", [.. Joints.Select(joint => joint.Name)]);
        var trunk = figure.Part("trunk", null, 0, Hips.Position, Hips.Tip);
        trunk.Add(new Ovoid(new(0, 1, 0), new Vector3(0.22f, 0.25f, 0.6f)));
        var head = figure.Part("head", trunk, 0.05f, Skull.Position, Skull.Tip);
        head.Add(new Ovoid(new(0, 1.1f, 0.75f), 0.18f));
        var arm = figure.Part("arm", trunk, 0.05f, Upper.Position, Fore.Position, Fore.Tip);
        arm.Add(Ovoid.Between(Upper.Position, Fore.Position, 0.07f, 0.07f))
            .Add(Ovoid.Between(Fore.Position, Fore.Tip, 0.07f, 0.07f), 0.03f);
        Part[] parts = [trunk, head, arm];
        // Each pair holds the station where a joint's stretch begins. The arm runs from station 0
        // at the shoulder through 1 at the elbow, so a point at 0.6 goes to the upper arm and one
        // at 1.4 to the forearm. Pairs must stay in rising order, because the lookup takes the
        // last that fits.
        var carriers = new Dictionary<Part, (float, Joint)[]>
        {
            [trunk] = [(0, Hips)],
            [head] = [(0, Skull)],
            [arm] = [(0, Upper), (1, Fore)],
        };

        // Skin on a lattice over each part's clay, moved by the joint of the stretch that it lies on.
        var samples = new List<SkinSample>();
        // The bounds enclose all the clay, such as the arm's end near x 1.37, and must grow with
        // it or skin will be missing.
        for (var x = -0.3f; x <= 1.45f; x += 0.02f)
        {
            for (var y = 0.7f; y <= 1.35f; y += 0.02f)
            {
                for (var z = -0.65f; z <= 0.95f; z += 0.02f)
                {
                    var point = new Vector3(x, y, z);
                    // Keeping points within half a step of the surface leaves a shell about one
                    // lattice step thick. A point near two parts yields a sample for each.
                    foreach (var (index, part) in parts.Index().Where(pair => MathF.Abs(pair.Item.Distance(point)) < 0.01f))
                    {
                        var joint = carriers[part].Last(carrier => carrier.Item1 <= part.StationOf(point)).Item2;
                        samples.Add(new SkinSample(point, part.Normal(point), index, [(joint, 1)]));
                    }
                }
            }
        }

        var reaching = ClipAudit.Reaching(Beast);
        return new Flesh(parts, part => carriers[part], (point, part) => parts[part].Distance(point), samples, Posed(), 0.1f, reaching.Contains);
    }

    /// <summary>The beast with some joints turned about their pivots, and all that they carry turned with them.</summary>
    private static Placement[] Posed(params (Joint Joint, Quaternion Turn)[] bends)
    {
        var placed = new Placement[Joints.Length];
        foreach (var joint in Joints)
        {
            var (origin, carried) = joint.Parent is { } parent
                ? (placed[parent.Index].Pivot, placed[parent.Index].Turn)
                : (default, Quaternion.Identity);
            // A default Quaternion is all zeros, not a rest turn, so Identity has to be supplied
            // for a joint without a bend. If a joint is listed twice, the first bend counts.
            var bend = bends.Where(pair => pair.Joint == joint).Select(pair => pair.Turn).DefaultIfEmpty(Quaternion.Identity).First();
            // The pivot follows the parent's turn only; a joint's own bend moves what it carries.
            // Folding the forearm therefore leaves the elbow where it was.
            placed[joint.Index] = new(origin + carried.Rotate(joint.Position - (joint.Parent?.Position ?? default)), carried * bend);
        }

        return placed;
    }
}
