using System.Collections.Concurrent;
using System.Numerics;
using Quillmora.App.Figures;
using Quillmora.Sculptor.Meshing;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;
using static Quillmora.Sculptor.Tests.Motion.ChoreographerTests;

namespace Quillmora.Sculptor.Tests.Motion;

/// <summary>Measures the clips of the real animals, whose shoulder height is 1.</summary>
public class MammalMotionTests
{
    private const int Keys = 24;

    private static readonly ConcurrentDictionary<string, Roles> Figures = [];

    // The order in which feet land, from the left hind; a plus joins those that land together. Then whether all four ever leave the ground.
    [Theory]
    [InlineData("horsethoroughbredzvk", "Walking", "LH LF RH RF", false)]
    [InlineData("horsethoroughbredzvk", "Walking Downhill", "LH LF RH RF", false)]
    [InlineData("horsethoroughbredzvk", "Trotting", "LH+RF RH+LF", true)]
    [InlineData("horsethoroughbredzvk", "Cantering", "LH RH+LF RF", true)]
    [InlineData("horsethoroughbredzvk", "Galloping", "LH RH LF RF", true)]
    [InlineData("catfemalezk", "Walk", "LH LF RH RF", false)]
    [InlineData("catfemalezk", "Crouch Walk Forward", "LH LF RH RF", false)]
    [InlineData("catfemalezk", "Trot", "LH+RF RH+LF", true)]
    [InlineData("catfemalezk", "Run", "LH RH RF LF", true)]
    [InlineData("dachshund9q", "Walk", "LH LF RH RF", false)]
    [InlineData("dachshund9q", "Run", "LH RH RF LF", true)]
    [InlineData("wolfzuv", "Walk", "LH LF RH RF", false)]
    [InlineData("wolfzuv", "Trot", "LH+RF RH+LF", true)]
    [InlineData("wolfzuv", "Sprint", "LH RH RF LF", true)]
    [InlineData("bearbrownzuv", "Walk", "LH LF RH RF", false)]
    [InlineData("bearbrownzuv", "Run", "LH RH LF RF", true)]
    [InlineData("bearpolarzuv", "Sprint", "LH RH LF RF", true)]
    [InlineData("tiger9q", "Walking", "LH LF RH RF", false)]
    [InlineData("tiger9q", "Running", "LH RH RF LF", true)]
    [InlineData("raccoonzuv", "Trot", "LH+RF RH+LF", true)]
    [InlineData("ratzuv", "Walk", "LH LF RH RF", false)]
    [InlineData("ratzuv", "Trot", "LH+RF RH+LF", true)]
    [InlineData("cameldromedary9q", "Run", "LH RH RF LF", true)]
    [InlineData("elephantafrican9q", "Run", "LH LF RH RF", false)]
    public void FeetLandInTheOrderOfTheGaitAndTravelBackAlongTheGroundAtOnePace(string slug, string label, string footfall, bool flies)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var feet = figure.Limbs.OrderBy(leg => (leg.Kind, leg.Side)).Select(leg => (
            Name: $"{(leg.Side < 0 ? 'L' : 'R')}{(leg.Kind == LimbKind.HindLeg ? 'H' : 'F')}",
            Toe: frames.Select(frame => frame[leg.Joints[^1].Index].Tip).ToArray(),
            Sole: frames.Select(frame => Lowest(figure, frame, leg.Joints.Skip(2))).ToArray())).ToArray();
        var ground = figure.Surface.Min(point => point.Position.Y);
        var down = Array.ConvertAll(feet, foot => Array.ConvertAll(foot.Sole, height => height < MathF.Min(0.012f, ground + 0.022f)));
        var landings = Array.ConvertAll(down, keys => Assert.Single(Enumerable.Range(0, Keys), key => !keys[key] && keys[key + 1]));
        var beats = feet.Select((foot, i) => (foot.Name, Key: (landings[i] - landings[0] + Keys + 1) % Keys)).ToArray();
        var order = beats.GroupBy(beat => beats.First(other => Math.Abs(other.Key - beat.Key) <= 1).Key, beat => beat.Name);

        // At either end of its stance a foot may only be skimming the ground.
        var steps = feet.Index().SelectMany(foot => Enumerable.Range(0, Keys)
            .Where(key => Enumerable.Range(key + Keys - 1, 4).All(near => down[foot.Index][near % Keys]))
            .Select(key => foot.Item.Toe[key].Z - foot.Item.Toe[key + 1].Z)).ToArray();

        Assert.Equal(footfall, string.Join(' ', order.OrderBy(beat => beat.Key).Select(beat => string.Join('+', beat))));
        Assert.Equal(flies, Enumerable.Range(0, Keys).Any(key => !down.Any(keys => keys[key])));
        Assert.InRange(feet.Min(foot => foot.Sole.Min()) - ground, -0.015f, 0.015f);
        Assert.InRange(steps.Average(), 0.015f, 0.2f);
        Assert.All(steps, step => Assert.InRange(step / steps.Average(), 0.9f, 1.1f));
    }

    [Theory]
    [InlineData("horsethoroughbredzvk", "Sleeping", "ribs")]
    [InlineData("horsethoroughbredzvk", "Sit Idle", "ribs")]
    [InlineData("horsethoroughbredzvk", "Eating", "mouth")]
    [InlineData("cowxq", "Resting", "ribs")]
    [InlineData("cowxq", "Graze", "mouth")]
    [InlineData("wolfzuv", "Sitting 1", "")]
    [InlineData("wolfzuv", "Lying 1", "ribs")]
    [InlineData("wolfzuv", "Eating", "mouth")]
    [InlineData("bearbrownzuv", "Lying 3", "ribs mouth")]
    public void ARestingAnimalLiesOnItsRibsAndAFeedingOneReachesTheGround(string slug, string label, string grounded)
    {
        var figure = Figure(slug);
        var frame = Frames(figure, label)[Keys / 2];
        var ribs = figure with { Surface = [.. figure.Surface.Where(point => point.Position.Z is > 0 and < 0.3f)] };
        (string Name, float Height)[] parts =
            [("ribs", Lowest(ribs, frame, figure.Spine)), ("mouth", Lowest(figure, frame, [figure.Head!, figure.Jaw!]))];

        Assert.Equal(grounded, string.Join(' ', parts.Where(part => part.Height < 0.05f).Select(part => part.Name)));
        Assert.All(parts, part => Assert.InRange(part.Height, -0.06f, 2));
    }

    // One that cannot shut its eyes lays its head round against its flank, so that the muzzle points back towards the tail and
    // the open eye is turned in: held up before it, the head reads as an animal lying awake, and laid out on the ground as a
    // dead one.
    [Theory]
    [InlineData("cowxq", "Sleep")]
    [InlineData("goatxq", "Sleep")]
    [InlineData("sheepxq", "Sleep")]
    [InlineData("horsethoroughbredzvk", "Sleeping")]
    [InlineData("baryonyxqx", "Sleep")]
    public void ABeastThatCannotShutItsEyesSleepsWithItsMuzzleTuckedBackAlongItsFlank(string slug, string label)
    {
        var figure = Figure(slug);
        var frame = Frames(figure, label)[Keys / 2];
        var (hips, withers) = (frame[figure.Spine[0].Index].Pivot, frame[figure.Neck[0].Index].Pivot);
        var forward = Vector3.Normalize(withers - hips) * new Vector3(1, 0, 1);

        Assert.Empty(figure.Eyelids);
        Assert.True(Vector3.Dot(frame[figure.Head!.Index].Tip - withers, forward) < 0, "the muzzle is before the withers");
    }

    // A feed puts the mouth to the ground, and between mouthfuls the neck lifts it well clear, tearing or cropping or swallowing:
    // a head that only works its jaws at the ground reads as an animal standing idle.
    [Theory]
    [InlineData("tyrannosaurusrexqx", "Eat 1")]
    [InlineData("spinosauruskq", "Eat")]
    [InlineData("stegosaurusqx", "Eat 2")]
    [InlineData("ankylosaurusqx", "Eat 2")]
    [InlineData("pteranodonqx", "Eat 2")]
    [InlineData("komododragonqv", "Eat")]
    public void AFeedingBeastLiftsItsMouthFromTheGroundBetweenMouthfuls(string slug, string label)
    {
        var figure = Figure(slug);
        var hips = figure.Joints[0].Position.Y;
        var mouth = Frames(figure, label).Select(frame => Lowest(figure, frame, [figure.Head!, figure.Jaw!]) / hips).ToArray();

        Assert.InRange(mouth.Min(), -0.06f, 0.05f);
        Assert.InRange(mouth.Max() - mouth.Min(), 0.2f, 3);
    }

    [Theory]
    [InlineData("wolfzuv", "Lying 1")]
    [InlineData("wolfzuv", "Stretch")]
    [InlineData("catfemalezk", "Lying 1")]
    [InlineData("bearbrownzuv", "Lying 1")]
    public void ALyingOrBowingAnimalRestsOnItsElbows(string slug, string label)
    {
        var figure = Figure(slug);
        var frame = Frames(figure, label)[Keys / 2];

        Assert.All(figure.Limbs.Where(leg => leg.Kind == LimbKind.ForeLeg), leg =>
        {
            // The joint itself lies inside the leg: it is the skin round it that meets the ground.
            var elbow = leg.Joints[1];
            var skin = figure.Surface.Where(point => MathF.Abs(point.Position.Y - elbow.Position.Y) < 0.3f * elbow.Length);
            Assert.InRange(Lowest(figure with { Surface = [.. skin] }, frame, leg.Joints.Take(2)), -0.06f, 0.02f);
        });
    }

    [Theory]
    [InlineData("horsethoroughbredzvk", "Faint")]
    [InlineData("cowxq", "Faint")]
    [InlineData("buffalozuv", "Faint Lying")]
    [InlineData("buffalozuv", "Faint Sitting")]
    [InlineData("deerredmalezuv", "Faint Laying")]
    [InlineData("rhino9q", "Faint")]
    [InlineData("stegosaurusqx", "Faint 1")]
    [InlineData("stegosaurusqx", "Faint 2")]
    [InlineData("triceratopsqx", "Faint 1")]
    [InlineData("kentrosaurusqx", "Faint 1")]
    [InlineData("brachiosaurusqx", "Faint")]
    public void AFaintingBeastTurnsNoForelegOverInOneFrame(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var turns = figure.Limbs.Where(leg => leg.Kind == LimbKind.ForeLeg).SelectMany(leg => leg.Joints)
            .SelectMany(joint => frames.Zip(frames.Skip(1), (a, b) => Quaternion.Dot(a[joint.Index].Turn, b[joint.Index].Turn)));

        Assert.InRange(2 * float.RadiansToDegrees(MathF.Acos(turns.Min(MathF.Abs))), 0, 45);
    }

    [Theory]
    [InlineData("wolfzuv", "Lying Faint")]
    [InlineData("foxzuv", "Faint Laying")]
    public void AnAnimalThatFaintsLyingDownStaysDownAsItGoesLimp(string slug, string label)
    {
        var figure = Figure(slug);
        var backs = Frames(figure, label).Select(frame => figure.Spine.Max(joint => frame[joint.Index].Pivot.Y)).ToArray();

        Assert.InRange(backs.Max(), 0, 1.35f * backs[0]);
    }

    [Theory]
    [InlineData("wolfzuv", "Run Attack Turn")]
    [InlineData("bearbrownzuv", "Run Turn")]
    public void ATurnAtARunEndsGoingBackTheWayItCame(string slug, string label)
    {
        var figure = Figure(slug);
        var ways = Frames(figure, label).Select(frame => frame[figure.Head!.Index].Pivot - frame[figure.Tail[0].Index].Pivot).ToArray();

        Assert.InRange(Vector3.Dot(Vector3.Normalize(ways[0]), Vector3.Normalize(ways[Keys])), -1, -0.9f);
    }

    // Setting off from standing, the first strides are short and lengthen to the gait's own only at the end: entered at its
    // full stride at once, nearly all of the clip is the plain gait, and it reads as a walk or a run with no setting off in it.
    [Theory]
    [InlineData("bearbrownzuv", "Stand to Trot")]
    [InlineData("bearbrownzuv", "Stand to Run")]
    [InlineData("raccoonzuv", "Stand to Walk Slow")]
    [InlineData("deerredmalezuv", "Stand to Walk Slow")]
    public void AnAnimalSettingOffLengthensItsStridesFromShortToFull(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var toes = figure.Limbs.Where(leg => leg.Kind is LimbKind.ForeLeg or LimbKind.HindLeg).GroupBy(leg => leg.Kind)
            .Select(pair => pair.Select(leg => leg.Joints[^1].Index).ToArray()).ToArray();
        var strides = Array.ConvertAll(frames, frame => toes.Sum(pair => MathF.Abs(frame[pair[0]].Tip.Z - frame[pair[1]].Tip.Z)));

        Assert.InRange(strides[..(Keys / 3)].Max(), 0, 0.6f * strides[(3 * Keys / 4)..].Max());
    }

    // A walk or run to one side comes round that way as it goes, on every body plan, with the head looking into the turn ahead of
    // the body. A run, and a walk under a shell, comes round a quarter turn from the way it set off: by half a right angle, it read
    // in still frames as going straight on. A walk or a crawl on a body that bends round its curve, or steps round it on many legs,
    // comes round a little over half a right angle, centred on the clip, its curve shown in the bent body and the stepping feet:
    // swung a quarter turn, it read as a body pivoting from facing the onlooker to a profile.
    [Theory]
    [InlineData("foxzuv", "Walk Left", -1, 40, 70)]
    [InlineData("wolfzuv", "Walk Slow Right", 1, 40, 70)]
    [InlineData("buffalozuv", "Run Left", -1, 70, 115)]
    [InlineData("spiderzuv", "Walk Slow Right", 1, 40, 70)]
    [InlineData("spiderzuv", "Run Right", 1, 70, 115)]
    [InlineData("scorpionxq", "Crawl Left", -1, 40, 70)]
    [InlineData("dragongoldxq", "Walk Right", 1, 40, 70)]
    [InlineData("tyrannosaurusrexxk", "Walk Right", 1, 40, 70)]
    [InlineData("turtlegreenseaqv", "Walk Right", 1, 70, 115)]
    public void AWalkToOneSideComesRoundThatWay(string slug, string label, int side, float least, float most)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var body = Array.ConvertAll(frames, frame => Yaw(Vector3.Transform(Vector3.UnitZ, frame[figure.Joints[0].Index].Turn)));

        Assert.InRange(side * MathF.IEEERemainder(body[Keys] - body[0], 360), least, most);
        if (figure.Head is { } head)
        {
            var middle = frames[Keys / 2];
            var looks = Yaw(Vector3.Transform(Vector3.UnitZ, middle[head.Index].Turn)) - body[Keys / 2];
            Assert.InRange(side * MathF.IEEERemainder(looks, 360), 10, 75);
        }

        static float Yaw(Vector3 way) => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
    }

    // A long body on short legs walking a bend takes several strides in the clip, each carrying it on from where the last left it
    // along the one arc, so that it is seen to go a good share of its length round the curve and not to swing round where it
    // stands: its hips never jump from one stride to the next.
    [Theory]
    [InlineData("komododragonqv", "Walk Left")]
    [InlineData("scorpionxq", "Crawl Right")]
    [InlineData("dragongoldxq", "Walk Right")]
    [InlineData("allosauruskz", "Walk Left")]
    public void ALongBodyWalkingABendGoesAGoodWayAlongIt(string slug, string label)
    {
        var figure = Figure(slug);
        var hips = Array.ConvertAll(Frames(figure, label), frame => frame[figure.Joints[0].Index].Pivot with { Y = 0 });
        var (low, high) = (figure.Surface.Select(point => point.Position).Aggregate(Vector3.Min),
            figure.Surface.Select(point => point.Position).Aggregate(Vector3.Max));
        var length = MathF.Max(high.X - low.X, high.Z - low.Z);
        var steps = hips.Zip(hips[1..], Vector3.Distance).ToArray();

        Assert.InRange(Vector3.Distance(hips[0], hips[^1]) / length, 0.2f, 0.7f);
        Assert.True(steps.Max() < 2.5f * steps.Average(), $"{steps.Max()} {steps.Average()}");
    }

    // A run round a curve is carried along its arc at an even pace from the first moment of the clip, its hips setting off from
    // where it stands, on two legs as on four: a stride begun part way through its cycle must not start it at the far end of the
    // arc, from which it leapt back to its start.
    [Theory]
    [InlineData("tyrannosaurusrexxk", "Run Right")]
    [InlineData("allosauruskz", "Run Left")]
    [InlineData("horsearabianzvk", "Galloping Left")]
    public void ARunRoundACurveGoesEvenlyAlongItsArcFromTheStart(string slug, string label)
    {
        var figure = Figure(slug);
        var hips = Array.ConvertAll(Frames(figure, label), frame => frame[figure.Joints[0].Index].Pivot with { Y = 0 });
        var steps = hips.Zip(hips[1..], Vector3.Distance).ToArray();

        Assert.InRange(hips[0].Length(), 0, 2 * steps.Average());
        Assert.InRange(steps.Max(), 0, 1.5f * steps.Average());
    }

    // Walking a curve, the feet on the inside of it stride shorter than those on the outside, measured along the body; striding
    // alike, the walk reads as going straight on while the body swings round over it.
    [Theory]
    [InlineData("foxzuv", "Walk Left", -1)]
    [InlineData("wolfzuv", "Walk Slow Right", 1)]
    [InlineData("horsethoroughbredzvk", "Walking Left", -1)]
    [InlineData("tyrannosaurusrexxk", "Walk Right", 1)]
    [InlineData("allosauruskz", "Walk Left", -1)]
    public void TheInsideFeetOfACurveStrideShorter(string slug, string label, int side)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var hips = figure.Joints[0].Index;
        float Reach(Limb leg) => frames.Select(frame =>
            Vector3.Transform(frame[leg.Joints[^1].Index].Tip - frame[hips].Pivot, Quaternion.Inverse(frame[hips].Turn)).Z)
            .Aggregate((Low: float.MaxValue, High: float.MinValue), (range, z) => (MathF.Min(range.Low, z), MathF.Max(range.High, z)),
                range => range.High - range.Low);
        foreach (var pair in figure.Limbs.Where(leg => leg.Kind is LimbKind.HindLeg or LimbKind.ForeLeg).GroupBy(leg => leg.Kind))
        {
            var (inside, outside) = (pair.Single(leg => leg.Side == side), pair.Single(leg => leg.Side != side));
            Assert.InRange(Reach(inside) / Reach(outside), 0.3f, 0.85f);
        }
    }

    // A big four-legged beast stepping sideways goes that way square to the front, its body level and at its height, each foot
    // stepping out from its hip or shoulder by a moderate step. Rolled over its leading feet and sunk between legs splayed in a
    // split, it was seen from the front quarter swinging round into a turn, or taken for a run; a step with no side named
    // trod in place like a walk. The odd steps go to the right, the even ones to the left.
    [Theory]
    [InlineData("kentrosaurusqx", "Strafe 1", 1)]
    [InlineData("brachiosaurusqx", "Strafe", 1)]
    [InlineData("elephantbaby9q", "Strafe Right", 1)]
    [InlineData("unicorn7x", "Strafe Left", -1)]
    [InlineData("ankylosaurusqx", "Step 2", -1)]
    public void AFourLeggedSideStepKeepsTheBodyLevelAndSquareOverAModerateStep(string slug, string label, int side)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (hips, chest, height) = (figure.Joints[0].Index, figure.Spine[^1].Index, figure.Joints[0].Position.Y);
        foreach (var frame in frames)
        {
            var (body, across) = (frame[chest].Pivot - frame[hips].Pivot, Vector3.Transform(Vector3.UnitX, frame[hips].Turn));
            Assert.InRange(float.RadiansToDegrees(MathF.Atan2(body.X, body.Z)), -4, 4);
            Assert.InRange(float.RadiansToDegrees(MathF.Asin(across.Y)), -4, 4);
            Assert.InRange(frame[hips].Pivot.Y / height, 0.85f, 1.05f);
            foreach (var leg in figure.Limbs.Where(leg => leg.Kind is LimbKind.HindLeg or LimbKind.ForeLeg))
            {
                var (toe, root) = (leg.Joints[^1], leg.Joints[0]);
                var outward = leg.Side * (frame[toe.Index].Tip.X - frame[root.Index].Pivot.X - toe.Tip.X + root.Position.X);
                Assert.InRange(outward / height, -0.3f, 0.6f);
            }
        }

        Assert.InRange(side * (frames[^1][hips].Pivot.X - frames[0][hips].Pivot.X) / height, 0.25f, 2);
    }

    // A strafe carries a long body off to the side by more than a fifth of its length from snout to tail: an armoured one on short
    // legs, taking the steps of a taller one, trod all but on the spot and was taken for one standing.
    [Theory]
    [InlineData("ankylosaurusqx", "Strafe 1", 1)]
    [InlineData("ankylosaurus9q", "Strafe Left", -1)]
    [InlineData("brachiosaurusqx", "Strafe", 1)]
    public void AStrafeCarriesALongBodyAFifthOfItsLength(string slug, string label, int side)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var hips = figure.Joints[0].Index;
        var (front, back) = (figure.Joints.Max(joint => joint.Tip.Z), figure.Joints.Min(joint => joint.Tip.Z));

        Assert.InRange(side * (frames[^1][hips].Pivot.X - frames[0][hips].Pivot.X) / (front - back), 0.22f, 0.5f);
    }

    // A spider lying down, sitting up, standing, fainting or flinching does so where it is, facing the way it faced: only turns
    // and walks to one side are meant to come round.
    [Theory]
    [InlineData("Lie to Sit", "Lie to Stand", "Sit to Lie", "Sit to Stand", "Stand to Lying", "Stand to Sit")]
    [InlineData("Faint Laying", "Faint Sitting", "Faint Standing", "Hit While Laying", "Hit While Sitting", "Hit While Standing")]
    [InlineData("Laying 1", "Lay Shuffle", "Lay Adjust", "Sit Idle", "Sit 1", "Sit 2", "Sit Special")]
    public void ASpiderChangingPostureKeepsItsHeading(params string[] labels)
    {
        var figure = Figure("spiderzuv");
        foreach (var label in labels)
        {
            var body = Array.ConvertAll(Frames(figure, label), frame => Vector3.Transform(Vector3.UnitZ, frame[figure.Joints[0].Index].Turn));
            var heading = Array.ConvertAll(body, way => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)));
            Assert.All(heading, way => Assert.InRange(MathF.IEEERemainder(way - heading[0], 360), -10, 10));
            Assert.InRange(MathF.IEEERemainder(heading[^1] - heading[0], 360), -4, 4);
        }
    }

    // Sitting, a spider rests on its abdomen with its front raised and its forelegs up; fainted, it lies on its belly with every
    // leg drawn in under it. With its knees only bunched round it when it sat, or its legs left spread flat when it fainted, the one
    // read as turning on the spot and the other as lying down.
    [Fact]
    public void ASpiderSitsUpOnItsAbdomenAndFaintsWithItsLegsDrawnIn()
    {
        var figure = Figure("spiderzuv");
        var (body, abdomen) = (figure.Joints[0].Index, figure.Tail[0].Index);
        var forelegs = figure.Limbs.Where(leg => leg.Kind == LimbKind.HindLeg).OrderByDescending(leg => leg.Joints[0].Position.Z).Take(2)
            .Select(leg => leg.Joints[^1].Index).ToArray();
        var feet = figure.Limbs.Where(leg => leg.Kind == LimbKind.HindLeg).Select(leg => leg.Joints[^1].Index).ToArray();
        var (sat, stood) = (Frames(figure, "Stand to Sit")[^1], Frames(figure, "Stand Idle")[0]);
        var (fainted, lay) = (Frames(figure, "Faint Standing")[^1], Frames(figure, "Laying 1")[0]);
        var pitch = float.RadiansToDegrees(MathF.Asin(Vector3.Transform(Vector3.UnitZ, sat[body].Turn).Y));

        Assert.InRange(pitch, 20, 60);
        Assert.True(sat[abdomen].Pivot.Y < sat[body].Pivot.Y - 0.05f, "the abdomen is not down");
        Assert.All(forelegs, foot => Assert.True(sat[foot].Tip.Y > sat[body].Pivot.Y + 0.15f, "a foreleg is not raised"));
        Assert.InRange(Reach(fainted), 0, 0.6f * Reach(stood));
        Assert.InRange(fainted[body].Pivot.Y, 0, lay[body].Pivot.Y + 0.04f);

        float Reach((Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame) =>
            feet.Average(foot => ((frame[foot].Tip - frame[body].Pivot) with { Y = 0 }).Length());
    }

    // Coming round a quarter turn in a stride, each foot keeps to its own side of the body: held back round the body's middle, the
    // feet at either end of a long body swept across under it and through one another.
    [Theory]
    [InlineData("ratzuv", "Walk Left")]
    [InlineData("crocodilenileqv", "Walk Turn Left")]
    public void AFootKeepsToItsOwnSideWalkingRoundAQuarterTurn(string slug, string label)
    {
        var figure = Figure(slug);
        foreach (var pair in figure.Limbs.Where(leg => leg.Kind is LimbKind.HindLeg or LimbKind.ForeLeg).GroupBy(leg => leg.Kind))
        {
            var (left, right) = (pair.Single(leg => leg.Side < 0), pair.Single(leg => leg.Side > 0));
            Assert.All(Frames(figure, label), frame =>
            {
                var (from, to) = (frame[left.Joints[0].Index].Pivot, frame[right.Joints[0].Index].Pivot);
                var across = Vector3.Normalize((to - from) with { Y = 0 });
                foreach (var leg in pair)
                {
                    Assert.True(leg.Side * Vector3.Dot(frame[leg.Joints[^1].Index].Tip - (from + to) / 2, across) > 0, $"{leg.Kind} {leg.Side}");
                }
            });
        }
    }

    [Theory]
    [InlineData("catfemalezk", "Turn Around Left", -180)]
    [InlineData("dogtatrasheepdog9q", "Turn Right 90", 90)]
    [InlineData("spiderzuv", "Turn Left", -90)]
    public void ATurnOnTheSpotEndsFacingTheNewWayAndNoPlantedFootSlides(string slug, string label, float degrees)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (first, last) = (Bearing(frames[0]), Bearing(frames[Keys]));
        var slides = figure.Limbs.SelectMany(leg => Enumerable.Range(0, Keys)
                .Select(key => (From: frames[key][leg.Joints[^1].Index].Tip, To: frames[key + 1][leg.Joints[^1].Index].Tip)))
            .Where(step => MathF.Max(step.From.Y, step.To.Y) < 0.02f).Select(step => (step.To - step.From) with { Y = 0 }).ToArray();

        Assert.InRange(MathF.IEEERemainder(last - first - degrees, 360), -5, 5);
        Assert.True(slides.Length > Keys);
        Assert.All(slides, slide => Assert.InRange(slide.Length(), 0, 0.015f));

        // A figure with no head faces the way its body is turned.
        float Bearing((Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame)
        {
            var way = figure.Head is { } head
                ? frame[head.Index].Pivot - frame[figure.Tail[0].Index].Pivot
                : Vector3.Transform(Vector3.UnitZ, frame[figure.Joints[0].Index].Turn);
            return float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        }
    }

    [Theory]
    [InlineData("catnormalzq", "Lick Front Paw", LimbKind.ForeLeg, false)]
    [InlineData("catnormalzq", "Lick Back Paw", LimbKind.HindLeg, false)]
    [InlineData("kittenzk", "Sit Lick Paw", LimbKind.ForeLeg, false)]
    [InlineData("catthinzq", "Scratch Ear", LimbKind.HindLeg, true)]
    public void AGroomingPawMeetsTheMouthOrTheEar(string slug, string label, LimbKind kind, bool atEar)
    {
        var figure = Figure(slug);
        var frame = Frames(figure, label)[Keys / 2];
        Vector3[] places = atEar ? [.. figure.Ears.Select(ear => frame[ear[0].Index].Pivot)] : [frame[figure.Jaw!.Index].Tip];
        var paws = figure.Limbs.Where(leg => leg.Kind == kind).Select(leg => frame[leg.Joints[^1].Index])
            .SelectMany(paw => new[] { paw.Pivot, paw.Tip });

        Assert.InRange(paws.SelectMany(_ => places, Vector3.Distance).Min(), 0, 0.16f);
    }

    [Theory]
    [InlineData("elephantafrican9q", "Faint 1")]
    [InlineData("elephantafrican9q", "Trunk Down")]
    [InlineData("horsethoroughbredzvk", "Walking Uphill")]
    [InlineData("horseclydesdalezvk", "Falling Recover")]
    [InlineData("giraffe9q", "Lie Down")]
    [InlineData("wolf9q", "Enjoy Sitting 1")]
    [InlineData("eaglebaldqv", "Standing Flap")]
    [InlineData("turtlealligatorsnappingqv", "Bite Down")]
    public void AnAnimalStaysOnTopOfTheGroundAndNoJointFlipsBetweenKeys(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var turns = frames.Zip(frames.Skip(1)).SelectMany(pair => pair.First.Zip(pair.Second, (a, b) => Quaternion.Dot(a.Turn, b.Turn)));

        Assert.All(frames, frame => Assert.InRange(Lowest(figure, frame, figure.Joints), -0.05f, 0.03f));
        Assert.InRange(2 * float.RadiansToDegrees(MathF.Acos(turns.Min(MathF.Abs))), 0, 85);
    }

    // Knocked aside, the body leans away over its feet: a forefoot left out ahead of its shoulder reads as a lunge at the onlooker.
    [Theory]
    [InlineData("bearpolarzuv", "Head Hit Right")]
    [InlineData("bearpolarzuv", "Chest Hit Right")]
    [InlineData("doggermanshepherd9q", "Hit Left")]
    [InlineData("giraffe9q", "Hit Right")]
    public void AnAnimalHitFromOneSideKeepsItsForefeetUnderItsShoulders(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var ahead = figure.Limbs.Where(leg => leg.Kind == LimbKind.ForeLeg).SelectMany(leg => frames.Select(frame =>
            frame[leg.Joints[^1].Index].Tip.Z - frame[leg.Joints[0].Index].Pivot.Z
            - (frames[0][leg.Joints[^1].Index].Tip.Z - frames[0][leg.Joints[0].Index].Pivot.Z)));

        Assert.InRange(ahead.Max(), 0, 0.12f);
    }

    // Struck from one side, the body is knocked well aside, away from the blow, and down, and the head is whipped over to the far
    // side with it, tipped well over but turned only a little on the neck: a head kept upright reads as a deliberate sidestep, and
    // one swung round as a look.
    [Theory]
    [InlineData("dogrottweiler9q", "Hit Right")]
    [InlineData("dogtatrasheepdog9q", "Hit Left")]
    [InlineData("bearpolarzuv", "Head Hit Right")]
    [InlineData("giraffe9q", "Hit Left")]
    [InlineData("dachshund9q", "Hit Right")]
    public void AnAnimalHitFromOneSideIsKnockedBodilyAsideWithItsHeadWhippedAway(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (hips, chest, head) = (figure.Joints[0].Index, figure.Spine[^1].Index, figure.Head!.Index);
        var away = label.Contains("Right") ? -1 : 1;
        var struck = frames.MaxBy(frame => away * frame[hips].Pivot.X)!;
        var tipped = Array.ConvertAll(frames, frame => -away * (Roll(frame[head].Turn) - Roll(frames[0][head].Turn)));

        Assert.InRange(away * (struck[hips].Pivot.X - frames[0][hips].Pivot.X), 0.25f, 1);
        Assert.InRange(frames[0][hips].Pivot.Y - struck[hips].Pivot.Y, 0.04f, 0.5f);
        Assert.InRange(tipped.Max(), 15, 50);
        Assert.All(tipped, roll => Assert.InRange(roll, -8, 50));
        Assert.All(frames, frame => Assert.InRange(Heading(frame[head].Turn) - Heading(frame[chest].Turn)
            - (Heading(frames[0][head].Turn) - Heading(frames[0][chest].Turn)), -30, 30));

        static float Roll(Quaternion turn) => float.RadiansToDegrees(MathF.Asin(Vector3.Transform(Vector3.UnitX, turn).Y));

        static float Heading(Quaternion turn) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Transform(Vector3.UnitZ, turn).X, Vector3.Transform(Vector3.UnitZ, turn).Z));
    }

    // A blow on one side throws the chest bodily away from it, far enough that a frame soon after the blow stands clearly off to
    // that side of the first, and the clip comes back to where it began: a chest that only leans or turns over planted feet
    // reads as a flinch with no side to it.
    [Theory]
    [InlineData("doggreyhound9q", "Hit Left")]
    [InlineData("doggreatdane9q", "Hit Right")]
    [InlineData("gorilla9q", "Hit Right")]
    [InlineData("camelbactrian9q", "Hit Left")]
    [InlineData("giraffe9q", "Hit Right")]
    [InlineData("bearpolarzuv", "Chest Hit Left")]
    [InlineData("bearpolarzuv", "Big Back Hit Right")]
    [InlineData("stegosaurus9q", "Hit Left")]
    [InlineData("ankylosaurus9q", "Hit Right")]
    [InlineData("orcafemale9q", "Hit Left")]
    [InlineData("mosasaurus9q", "Hit Right")]
    public void AHitFromOneSideThrowsTheChestAwayFromIt(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var chest = (figure.Spine.Count > 0 ? figure.Spine[^1] : figure.Joints[0]).Index;
        var size = Vector3.Distance(figure.Joints[0].Position, figure.Head!.Position);
        var away = label.Contains("Right") ? -1 : 1;
        var thrown = frames.Max(frame => away * (frame[chest].Pivot.X - frames[0][chest].Pivot.X)) / size;

        Assert.InRange(thrown, 0.25f, 2);
        Assert.InRange(MathF.Abs(frames[^1][chest].Pivot.X - frames[0][chest].Pivot.X) / size, 0, 0.05f);
    }

    // A four-legged dinosaur struck in front has its forehand knocked back and up over the hind legs, never dipped: shoulders
    // that sink towards forefeet left out ahead read as a bow or a graze.
    [Theory]
    [InlineData("ankylosaurus9q", "Hit Front")]
    [InlineData("stegosaurus9q", "Hit Front")]
    public void ADinosaurHitInFrontIsKnockedUpAtTheShoulders(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (hips, chest) = (figure.Joints[0].Index, figure.Spine[^1].Index);
        var sinks = Array.ConvertAll(frames, frame => frame[chest].Pivot.Y - frames[0][chest].Pivot.Y);
        var lifts = Array.ConvertAll(frames, frame =>
            frame[chest].Pivot.Y - frame[hips].Pivot.Y - (frames[0][chest].Pivot.Y - frames[0][hips].Pivot.Y));

        Assert.InRange(sinks.Min(), -0.03f, 1);
        Assert.InRange(lifts.Max(), 0.04f, 1);
    }

    // A four-legged dinosaur struck from behind jolts where it stands, its forefeet planted: a forefoot that stumbles out ahead
    // reads as a step of a walk.
    [Theory]
    [InlineData("ankylosaurus9q")]
    [InlineData("stegosaurus9q")]
    public void ADinosaurHitFromBehindKeepsItsForefeetPlanted(string slug)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, "Hit Back");
        var height = figure.Joints[0].Position.Y;
        foreach (var leg in figure.Limbs.Where(limb => limb.Kind == LimbKind.ForeLeg))
        {
            var toe = Array.ConvertAll(frames, frame => (frame[leg.Joints[^1].Index].Tip - frames[0][leg.Joints[^1].Index].Tip) / height);
            Assert.InRange(toe.Max(at => at.Y), 0, 0.06f);
            Assert.InRange(toe.Max(at => at.Z), 0, 0.12f);
        }
    }

    // Sitting down, a squat four-legged dinosaur drops its rump near the ground three quarters of the way in and ends with its
    // chest well up over its hips and its head carried level: sunk only part of the way with the head tipped up, it reads as a
    // look up.
    [Theory]
    [InlineData("kentrosaurusqx")]
    [InlineData("stegosaurusqx")]
    [InlineData("triceratopsqx")]
    public void ASquatDinosaurSitsDownOnItsRumpWithItsHeadLevel(string slug)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, "Sit Down");
        var (hips, chest, head, height) = (figure.Joints[0].Index, figure.Spine[^1].Index, figure.Head!.Index, figure.Joints[0].Position.Y);
        var ground = figure.Surface.Min(point => point.Position.Y);
        var (start, end) = (frames[0], frames[^1]);

        Assert.InRange((Lowest(figure, frames[3 * Keys / 4], [figure.Joints[0], figure.Tail[0]]) - ground) / height, -0.02f, 0.2f);
        Assert.InRange((end[chest].Pivot.Y - end[hips].Pivot.Y) / height, 0.25f, 1.5f);
        Assert.InRange(Elevation(Vector3.Transform(Vector3.UnitZ, end[head].Turn))
            - Elevation(Vector3.Transform(Vector3.UnitZ, start[head].Turn)), -10, 25);
    }

    // A male dog cocks a hind leg out to the side, the paw lifted well clear of the ground and held no further back than the hip,
    // on its other three feet: a leg swung out straight behind reads as a kick back.
    [Theory]
    [InlineData("dachshund9q")]
    [InlineData("dogtatrasheepdog9q")]
    public void APeeingDogCocksAHindLegOutToTheSide(string slug)
    {
        var figure = Figure(slug);
        var frame = Frames(figure, "Peeing")[Keys / 2];
        var (height, ground) = (figure.Joints[0].Position.Y, figure.Surface.Min(point => point.Position.Y));
        var legs = figure.Limbs.Where(limb => limb.Kind is LimbKind.ForeLeg or LimbKind.HindLeg).ToArray();
        var cocked = legs.MaxBy(leg => frame[leg.Joints[^1].Index].Tip.Y)!;
        var (hip, paw) = (frame[cocked.Joints[0].Index].Pivot, frame[cocked.Joints[^1].Index].Tip);

        Assert.Equal(LimbKind.HindLeg, cocked.Kind);
        Assert.InRange(cocked.Side * (paw.X - hip.X) / height, 0.6f, 1.5f);
        Assert.InRange((hip.Z - paw.Z) / height, -1.5f, 0);
        Assert.InRange((paw.Y - ground) / height, 0.45f, 1);
        Assert.All(legs.Where(leg => leg != cocked), leg => Assert.InRange(Lowest(figure, frame, leg.Joints.Skip(2)) - ground, -0.02f, 0.03f));
    }

    // Struck in front, or where no side is named, a four-legged mammal jolts up and back off the blow, its forehand thrown up over
    // its haunches and its head jerked back square over the shoulders: forefeet left planted ahead of a chest that sinks read as a
    // bow to play or a stretch, and a head turned aside as a turn.
    [Theory]
    [InlineData("catmalezk", "Get Hit Front")]
    [InlineData("catmalezk", "Get Hit")]
    [InlineData("dogtatrasheepdog9q", "Hit Front")]
    [InlineData("doggreatdane9q", "Hit Front")]
    public void AMammalHitInFrontThrowsItsForehandUpAndItsHeadBack(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (hips, chest, head) = (figure.Joints[0].Index, figure.Spine[^1].Index, figure.Head!.Index);
        var height = figure.Joints[0].Position.Y;
        var lifts = Array.ConvertAll(frames, frame =>
            frame[chest].Pivot.Y - frame[hips].Pivot.Y - (frames[0][chest].Pivot.Y - frames[0][hips].Pivot.Y));
        var struck = frames[Array.IndexOf(lifts, lifts.Max())];

        Assert.InRange(lifts.Max() / height, 0.05f, 2);
        Assert.InRange((struck[head].Pivot.Y - frames[0][head].Pivot.Y) / height, -0.02f, 2);
        Assert.InRange((frames[0][head].Pivot.Z - struck[head].Pivot.Z) / height, 0.05f, 3);
        Assert.All(frames, frame => Assert.InRange(MathF.Abs(frame[head].Pivot.X - frames[0][head].Pivot.X) / height, 0, 0.05f));
    }

    // Struck on the move, the stride stops for the blow: the feet hold still together for a stretch of the clip before the gait
    // takes up again, for a stride carried on under the jolt reads as a plain walk.
    [Theory]
    [InlineData("bearbrownzuv", "Hit Walk")]
    public void AMammalHitOnTheMoveStopsItsStride(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var feet = figure.Limbs.Where(leg => leg.Kind is LimbKind.HindLeg or LimbKind.ForeLeg).Select(leg => leg.Joints[^1].Index).ToArray();
        var height = figure.Joints[0].Position.Y;
        var still = frames.Zip(frames.Skip(1)).Select(pair =>
            feet.Max(foot => Vector3.Distance(pair.First[foot].Tip, pair.Second[foot].Tip)) < 0.02f * height).ToArray();
        var longest = still.Aggregate((Run: 0, Best: 0), (run, calm) => calm ? (run.Run + 1, Math.Max(run.Best, run.Run + 1)) : (0, run.Best));

        Assert.InRange(longest.Best / (float)still.Length, 0.2f, 1);
    }

    // Struck in front, or where no side is named, a four-legged dinosaur's head is knocked back and up, square over its
    // shoulders: a head lowered reads as grazing, and one turned or tipped over towards the onlooker as a look round.
    [Theory]
    [InlineData("parasaurolophusqx", "Hit")]
    [InlineData("stegosaurus9q", "Hit Front")]
    [InlineData("ankylosaurus9q", "Hit Front")]
    public void ADinosaurHitInFrontThrowsItsHeadBackAndUpWithoutTurningIt(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (height, head) = (figure.Joints[0].Position.Y, figure.Head!.Index);
        var struck = frames.MaxBy(frame => frame[head].Pivot.Y)!;

        Assert.InRange((struck[head].Pivot.Y - frames[0][head].Pivot.Y) / height, 0.1f, 2);
        Assert.InRange((frames[0][head].Pivot.Z - struck[head].Pivot.Z) / height, 0.1f, 3);
        Assert.All(frames, frame =>
        {
            Assert.InRange(Heading(frame[head].Turn) - Heading(frames[0][head].Turn), -12, 12);
            Assert.InRange(Roll(frame[head].Turn) - Roll(frames[0][head].Turn), -12, 12);
        });

        static float Heading(Quaternion turn) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Transform(Vector3.UnitZ, turn).X, Vector3.Transform(Vector3.UnitZ, turn).Z));

        static float Roll(Quaternion turn) => float.RadiansToDegrees(MathF.Asin(Vector3.Transform(Vector3.UnitX, turn).Y));
    }

    // A crouch lowers the body but not the head: the hips sink well down while the head stays up above them, for a snout let down
    // with the chest to the ground reads as feeding. A growl from the crouch keeps it there too.
    [Theory]
    [InlineData("dilophosaurusqx", "Crouching")]
    [InlineData("dilophosaurusqx", "Crouch Growl")]
    [InlineData("troodonqx", "Crouch")]
    public void ADinosaurCrouchKeepsItsHeadAboveItsHips(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (height, hips, head) = (figure.Joints[0].Position.Y, figure.Joints[0].Index, figure.Head!.Index);

        Assert.InRange(frames.Min(frame => frame[hips].Pivot.Y) / height, 0, 0.85f);
        Assert.All(frames, frame => Assert.InRange((frame[head].Tip.Y - frame[hips].Pivot.Y) / height, 0, 3));
    }

    // A look to a named side swings the head round by most of a quarter turn and holds it there through most of the clip, lifted
    // at least to the height of the shoulders: a low-headed beast that swings it round at the height its gait carries it reads as
    // grazing on the move.
    [Theory]
    [InlineData("stegosaurus9q", "Walk Look Left", 1)]
    [InlineData("stegosaurus9q", "Run Look Left", 1)]
    [InlineData("stegosaurus9q", "Run Look Right", -1)]
    [InlineData("spinosauruskq", "Idle Look Right", -1)]
    public void ADinosaurLookingAsideTurnsItsHeadFarRoundAndHoldsItUp(string slug, string label, int side)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (hips, chest, head) = (figure.Joints[0].Index, figure.Spine[^1].Index, figure.Head!.Index);
        var turns = Array.ConvertAll(frames, frame => side * (Heading(frame[head].Turn) - Heading(frame[hips].Turn)
            - (Heading(frames[0][head].Turn) - Heading(frames[0][hips].Turn))));
        var turned = frames.Where((_, key) => turns[key] > 45).ToArray();

        Assert.InRange(turns.Max(), 60, 120);
        Assert.InRange(turned.Length / (float)frames.Length, 0.5f, 1);
        Assert.All(turned, frame => Assert.InRange(frame[head].Pivot.Y - frame[chest].Pivot.Y, 0, 10));

        // A look to the left turns the head towards the figure's left, which is the side that faces +X.
        static float Heading(Quaternion turn) =>
            -float.RadiansToDegrees(MathF.Atan2(Vector3.Transform(Vector3.UnitZ, turn).X, Vector3.Transform(Vector3.UnitZ, turn).Z));
    }

    // A growl is a burst: the jaws are shut as the clip begins and ends and gape wide only for a stretch in the middle, for jaws
    // held open all through a stride read as panting, and all through a stand as feeding.
    [Theory]
    [InlineData("troodonqx", "Walk Growl")]
    [InlineData("troodonqx", "Run Growl")]
    [InlineData("troodonqx", "Crouch Walk Growl")]
    [InlineData("stegosaurusqx", "Walk Growl")]
    [InlineData("brachiosaurusqx", "Walk Growl")]
    [InlineData("dilophosaurusqx", "Crouch Growl")]
    [InlineData("argentinosaurusqx", "Standing Growl")]
    [InlineData("parasaurolophusqx", "Stand Growl 1")]
    [InlineData("triceratopsqx", "Sit Growl")]
    [InlineData("otterxz", "Growl")]
    public void AGrowlOpensItsJawsInOneBurst(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (head, jaw) = (figure.Head!.Index, figure.Jaw!.Index);
        var gapes = Array.ConvertAll(frames, frame => JawOpening(frame, frames[0], jaw, head));

        Assert.InRange(gapes[^1], 0, 6);
        Assert.InRange(gapes.Max(), 30, 90);
        Assert.InRange(gapes.Count(gape => gape > 15) / (float)gapes.Length, 0.2f, 0.6f);
    }

    // Waking, it yawns with its jaws wide in one of the six frames a one-shot shows while its body is still down: one that only
    // rose from where it slept read as getting up.
    [Theory]
    [InlineData("dogrottweiler9q", "Wake Up")]
    [InlineData("wolf9q", "Wake Up")]
    [InlineData("cowxq", "Wake Up")]
    [InlineData("foxzuv", "Lay Wake")]
    [InlineData("crocodilenileqv", "Wake up")]
    [InlineData("stegosaurus9q", "Wake Up")]
    public void AWakingBeastYawnsBeforeItRises(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (head, jaw, root) = (figure.Head!.Index, figure.Jaw!.Index, figure.Joints[0].Index);
        var seen = Enumerable.Range(0, 6).Select(frame => frames[(int)MathF.Round(frame * Keys / 5f)]).ToArray();
        var (low, high) = (seen[0][root].Pivot.Y, seen[^1][root].Pivot.Y);

        Assert.Contains(seen[1..^1], frame =>
            JawOpening(frame, seen[0], jaw, head) > 15 && frame[root].Pivot.Y < low + 0.5f * MathF.Max(high - low, 0) + 0.02f);
    }

    // A dog or a cat turns round on the spot before it lies down to sleep, so that a frame catches it facing well away from where
    // it began; one that only lay down read as lying down.
    [Theory]
    [InlineData("dogrottweiler9q", "Go To Sleep")]
    [InlineData("catfemalezk", "Go to Sleep")]
    [InlineData("puppycorgizq", "Go to Sleep")]
    public void ADogOrCatTurnsRoundBeforeItBedsDown(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var first = Bearing(frames[0]);

        Assert.Contains(frames[1..(Keys / 2)], frame => MathF.Abs(MathF.IEEERemainder(Bearing(frame) - first, 360)) > 120);

        float Bearing((Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame)
        {
            var way = frame[figure.Head!.Index].Pivot - frame[figure.Tail[0].Index].Pivot;
            return float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        }
    }

    // Of the six frames a loop shows, at least half catch a chew with the jaw dropped: bitten once to each of them, it fell shut
    // in every one and the head's drift alone read as standing idle.
    [Theory]
    [InlineData("pigxq", "Chew")]
    [InlineData("cowxq", "Chew")]
    [InlineData("goatxq", "Chew")]
    [InlineData("tortoiseredfootedqv", "Chewing")]
    [InlineData("turtlegreenseaqv", "Chewing")]
    public void AChewShowsTheJawOpenInMostOfTheFramesSeen(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (head, jaw) = (figure.Head!.Index, figure.Jaw!.Index);
        var gapes = Array.ConvertAll(frames, frame => JawLine(frame, jaw, head));
        var shut = gapes.MaxBy(gape => gape.Y);
        var seen = Enumerable.Range(1, 6).Select(frame => Degrees(gapes[frame * Keys / 6], shut));

        Assert.InRange(seen.Count(angle => angle > 6), 3, 6);
    }

    // Sitting or lying, a blow throws the head and shoulders well away and holds them there for two of the six frames a loop
    // shows: caught in one alone, the lean read as the figure sitting idle.
    [Theory]
    [InlineData("bearbrownzuv", "Hit Sitting")]
    [InlineData("deerredmalezuv", "Hit While Laying")]
    [InlineData("foxzuv", "Hit While Sitting")]
    [InlineData("wolfzuv", "Hit While Lying")]
    public void AHitWhileDownHoldsItsRecoilForTwoFrames(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var head = figure.Head!.Index;
        var height = figure.Joints[0].Position.Y;
        var thrown = Enumerable.Range(1, 6).Select(frame => Vector3.Distance(frames[frame * Keys / 6][head].Pivot, frames[0][head].Pivot) / height)
            .OrderDescending().ToArray();

        Assert.InRange(thrown[0], 0.15f, 3);
        Assert.InRange(thrown[1], 0.75f * thrown[0], thrown[0]);
    }

    // Growling where it stands, a beast lifts its head as its jaws open widest: higher than it began and above its shoulders, a
    // long neck by a good part of the height of its hips, for a head held low with the mouth open reads as feeding.
    [Theory]
    [InlineData("argentinosaurusqx", "Standing Growl", 0.4f)]
    [InlineData("brachiosaurusqx", "Standing Growl", 0.4f)]
    [InlineData("stegosaurusqx", "Sit Growl", 0)]
    [InlineData("otterxz", "Growl", 0)]
    [InlineData("lionmalexv", "Idle Growl", 0)]
    public void AStandingGrowlRaisesItsHead(string slug, string label, float above)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (height, chest, head, jaw) = (figure.Joints[0].Position.Y, figure.Spine[^1].Index, figure.Head!.Index, figure.Jaw!.Index);
        var peak = frames.MaxBy(frame => Vector3.Distance(frame[jaw].Tip, frame[head].Tip))!;

        Assert.InRange((peak[head].Pivot.Y - frames[0][head].Pivot.Y) / height, 0.03f, 2);
        Assert.InRange((peak[head].Pivot.Y - peak[chest].Pivot.Y) / height, above, 4);
    }

    // A blow clenches the teeth and never throws the head up: a mouth jolted open under a muzzle flung skywards reads as a roar.
    [Theory]
    [InlineData("tyrannosaurusrexxk", "Get Hit A")]
    [InlineData("velociraptor7x", "Hit 2")]
    [InlineData("spinosauruskq", "Hit Chest")]
    [InlineData("geckoleaftailedqv", "Hit Arms Back")]
    [InlineData("tortoiseafricanspurredqv", "Get Hit")]
    [InlineData("mosasaurus9q", "Hit Up")]
    [InlineData("orcafemale9q", "Hit Left")]
    [InlineData("orcamaleqv", "Hit")]
    [InlineData("stegosaurus9q", "Hit Front")]
    public void AHitKeepsTheJawNearlyShutAndTheChinDown(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (head, jaw) = (figure.Head!.Index, figure.Jaw!.Index);

        Assert.All(frames, frame =>
        {
            Assert.InRange(JawOpening(frame, frames[0], jaw, head), 0, 6);
            Assert.InRange(Muzzle(frame).Y - Muzzle(frames[0]).Y, -2, MathF.Sin(float.DegreesToRadians(15)));
        });

        Vector3 Muzzle((Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame) => Vector3.Transform(Vector3.UnitZ, frame[head].Turn);
    }

    // A swimmer struck in front is knocked back through the water with its tail left trailing behind: flukes curled up high over
    // the back read as a slap of the tail.
    [Theory]
    [InlineData("orcafemale9q", "Hit Front")]
    [InlineData("orcafemale9q", "Hit")]
    public void ASwimmerHitInFrontIsKnockedBackWithItsTailTrailing(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (hips, head, tip) = (figure.Joints[0].Index, figure.Head!.Index, figure.Tail[^1].Index);
        var length = frames[0][head].Pivot.Z - frames[0][tip].Pivot.Z;
        var rise = frames.Max(frame => frame[tip].Pivot.Y - frame[hips].Pivot.Y - (frames[0][tip].Pivot.Y - frames[0][hips].Pivot.Y));

        Assert.InRange(rise / length, -1, 0.15f);
        Assert.InRange(frames.Max(frame => frames[0][head].Pivot.Z - frame[head].Pivot.Z) / length, 0.1f, 1);
    }

    // Looking at something, the head turns well away from where it faced, most of the way there already a sixth of the way in,
    // and holds on it from a quarter of the clip to its last sixth with no more than a small cock of the head, for a head still
    // drifting about reads as a look round.
    [Theory]
    [InlineData("foxzuv", "Look Right")]
    [InlineData("bearbrownzuv", "Look Right Up")]
    [InlineData("buffalozuv", "Look Up")]
    [InlineData("geckoqv", "Look Left")]
    [InlineData("tyrannosaurusrexxk", "Look Right")]
    [InlineData("orcafemale9q", "Floating Look Right")]
    public void ALookTurnsTheHeadAndHoldsItStill(string slug, string label)
    {
        var figure = Figure(slug);
        var gazes = Array.ConvertAll(Frames(figure, label), frame => Vector3.Transform(Vector3.UnitZ, frame[figure.Head!.Index].Turn));
        var (held, turn) = (gazes[(Keys / 4)..(Keys - Keys / 6 + 1)], Degrees(gazes[0], gazes[Keys / 2]));

        Assert.InRange(turn, 30, 120);
        Assert.InRange(Degrees(gazes[0], gazes[Keys / 6]), 0.6f * turn, 120);
        Assert.All(held, gaze => Assert.InRange(Degrees(gaze, gazes[Keys / 2]), 0, 12));
    }

    // A look down tips the head well nose-down from a neck held up near the height of the shoulders, the nose kept well clear of
    // the ground: a head let down to bring the muzzle near the ground reads as eating there.
    [Theory]
    [InlineData("bearbrownzuv")]
    [InlineData("raccoonzuv")]
    [InlineData("foxzuv")]
    [InlineData("deerredmalezuv")]
    public void ALookDownTipsTheHeadDownWithTheNoseHeldHigh(string slug)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, "Look Down");
        var (head, ahead) = (figure.Head!.Index, Ahead(figure, frames[0]));
        var held = frames[(Keys / 4)..(Keys - Keys / 6 + 1)];

        Assert.All(held, frame => Assert.InRange(-Elevation(Gaze(frame[head].Turn, frames[0][head].Turn, ahead)), 30, 90));
        Assert.All(held, frame => Assert.InRange(frame[head].Pivot.Y, 0.8f, 3));
        Assert.All(held, frame => Assert.InRange(frame[head].Tip.Y, 0.45f, 3));
    }

    // A look to one side and up turns the head that way and raises it together, from the first frames to the last of the hold,
    // for a head caught facing the onlooker on its way round shows only that it looks up.
    [Theory]
    [InlineData("foxzuv", "Look Left Up", 1)]
    [InlineData("bearbrownzuv", "Look Right Up", -1)]
    [InlineData("deerredmalezuv", "Look Left Up", 1)]
    public void ALookToOneSideAndUpTurnsAndRaisesTheHeadTogether(string slug, string label, int side)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var head = figure.Head!.Index;
        // The figure's own left, from its right shoulder to its left.
        var shoulders = figure.Limbs.Where(limb => limb.Kind == LimbKind.ForeLeg).OrderBy(limb => limb.Side)
            .Select(limb => frames[0][limb.Joints[0].Index].Pivot).ToArray();
        var left = Vector3.Normalize((shoulders[0] - shoulders[^1]) * new Vector3(1, 0, 1));
        var ahead = Ahead(figure, frames[0]);

        Assert.All(frames[(Keys / 6)..(Keys - Keys / 6 + 1)], frame =>
        {
            var gaze = Gaze(frame[head].Turn, frames[0][head].Turn, ahead);
            Assert.InRange(side * float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(gaze, left), Vector3.Dot(gaze, ahead))), 75, 130);
            Assert.InRange(Elevation(gaze), 8, 60);
        });
    }

    // Level ahead of the figure, from its hips to its chest.
    private static Vector3 Ahead(Roles figure, (Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame) =>
        Vector3.Normalize((frame[figure.Spine[^1].Index].Pivot - frame[figure.Joints[0].Index].Pivot) * new Vector3(1, 0, 1));

    // Where a head that faced level ahead at the start now faces.
    private static Vector3 Gaze(Quaternion turn, Quaternion start, Vector3 ahead) =>
        Vector3.Transform(ahead, turn * Quaternion.Inverse(start));

    private static float Elevation(Vector3 way) => float.RadiansToDegrees(MathF.Asin(Math.Clamp(way.Y, -1, 1)));

    // A look swings the head well round to point out at what it has seen while the chest stays nearly square over the feet, for
    // a chest swung round after the head reads as turning on the spot, or as the figure merely seen side on.
    [Theory]
    [InlineData("wolfzuv", "Look Right")]
    [InlineData("deerredmalezuv", "Look Left")]
    [InlineData("tyrannosaurusrexxk", "Look Right")]
    [InlineData("dragonbluexy", "Looking Right")]
    [InlineData("triceratopskq", "Look Around")]
    public void ALookTurnsTheHeadWellRoundOnASquareChest(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (head, chest) = (figure.Head!.Index, figure.Spine[^1].Index);

        Assert.InRange(frames.Max(frame => Yaw(frame[head].Turn, frames[0][head].Turn)), 55, 120);
        Assert.InRange(frames.Max(frame => Yaw(frame[chest].Turn, frames[0][chest].Turn)), 0, 9);

        // How far a bone has swung round about the upright from where it started, seen from above.
        static float Yaw(Quaternion turn, Quaternion start)
        {
            var (now, then) = (Vector3.Transform(Vector3.UnitZ, turn), Vector3.Transform(Vector3.UnitZ, start));
            return MathF.Abs(float.RadiansToDegrees(MathF.Atan2(now.X, now.Z) - MathF.Atan2(then.X, then.Z)));
        }
    }

    // A look round carries the head well round to either side in turn: swung only part way to the side away from the onlooker,
    // it was seen there side on as looking ahead, and the clip read as a look to the one side.
    [Theory]
    [InlineData("triceratopskq", "Look Around")]
    [InlineData("dragongoldxq", "Idle Look Around")]
    [InlineData("cowxq", "Look Around")]
    public void ALookRoundTurnsTheHeadWellToBothSides(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var head = figure.Head!.Index;
        var start = Heading(frames[0][head].Turn);
        var turns = Array.ConvertAll(frames, frame => float.RadiansToDegrees(Heading(frame[head].Turn) - start));

        Assert.InRange(turns.Max(), 72, 130);
        Assert.InRange(turns.Min(), -130, -72);

        static float Heading(Quaternion turn)
        {
            var ahead = Vector3.Transform(Vector3.UnitZ, turn);
            return MathF.Atan2(ahead.X, ahead.Z);
        }
    }

    // Bursting into a sprint from standing, the body first sinks into a crouch well below the dip it makes setting off at a trot,
    // for without it the start read as one more stride of the gait.
    [Theory]
    [InlineData("bearbrownzuv")]
    [InlineData("foxzuv")]
    public void ASprintFromStandingStartsFromACrouch(string slug)
    {
        var figure = Figure(slug);
        var height = figure.Joints[0].Position.Y;
        float Sink(string label)
        {
            var frames = Frames(figure, label)[..(Keys / 3)];
            return frames.Max(frame => frames[0][figure.Spine[^1].Index].Pivot.Y - frame[figure.Spine[^1].Index].Pivot.Y) / height;
        }

        Assert.InRange(Sink("Stand to Sprint") - Sink("Stand to Trot"), 0.04f, 1);
    }

    // An attack drives its weapon well out ahead of where it stood, and higher, in proportion to where it was carried, than it
    // would go at a graze: a low bite's snout comes up level at the foe, a butting dome leads at its height, and a boxing fist
    // is driven out from the shoulder, for a snout dropped to the ground reads as feeding and paws batted low as a threat display.
    [Theory]
    [InlineData("spinosauruskq", "Low Attack 1", false, 0.3f, 1.8f)]
    [InlineData("pachycephalosaurusqx", "Head Butt", false, 0.27f, 0.6f)]
    [InlineData("gorilla9q", "Attack Box", true, 0.6f, 1.5f)]
    public void AnAttackStrikesOutAheadAndNotDownAtTheGround(string slug, string label, bool forefoot, float reach, float height)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var weapons = forefoot
            ? figure.Limbs.Where(leg => leg.Kind == LimbKind.ForeLeg).Select(leg => leg.Joints[^1].Index)
            : [figure.Head!.Index];
        var strike = weapons.SelectMany(weapon => frames.Select(frame => (Reach: frame[weapon].Tip.Z - frames[0][weapon].Tip.Z,
            Height: frame[weapon].Tip.Y / frames[0][weapon].Tip.Y))).MaxBy(strike => strike.Reach);

        Assert.InRange(strike.Reach, reach, 3);
        Assert.InRange(strike.Height, height, 10);
    }

    // Brought back from death, it still lies belly up a quarter of the way through the clip, and ends the right way up.
    [Theory]
    [InlineData("orcamaleqv")]
    [InlineData("mosasaurusqv")]
    [InlineData("sharkgreatwhiteqv")]
    public void ASwimmerBroughtBackLiesDeadAWhileBeforeItRightsItself(string slug)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, "Rebirth");
        var backs = Array.ConvertAll(frames, frame => Vector3.Transform(Vector3.UnitY, frame[figure.Joints[0].Index].Turn));

        Assert.All(backs[..(Keys / 4)], back => Assert.InRange(Vector3.Dot(back, backs[Keys]), -1, -0.8f));
    }

    // A swimmer's floor is kept only if all of it hangs above the ground as it was sculpted: a long flipper that reaches down
    // to it lets the drooping tail and the lying poses sink through.
    [Theory]
    [InlineData("mosasaurusqv")]
    [InlineData("mosasaurusqx")]
    [InlineData("mosasaurus9q")]
    public void ASeaLizardsFlippersHangClearOfTheGround(string slug)
    {
        var figure = Figure(slug);
        var fins = figure.Limbs.Where(limb => limb.Kind == LimbKind.Fin).SelectMany(limb => limb.Joints).ToHashSet();
        var lowest = figure.Surface.Min(point => point.Position.Y);
        var flippers = figure.Surface.Where(point => fins.Contains(point.Joint)).Min(point => point.Position.Y);

        Assert.True(lowest > 0, $"{lowest}");
        Assert.True(flippers > 0.01f * Vector3.Distance(figure.Joints[0].Position, figure.Head!.Position), $"{flippers}");
    }

    // Struck, a tortoise's shell is jolted back in the first part of the clip with its head snatched in, and half way through the
    // head is well on its way out again: drawn in slowly and left there, it reads as hiding in the shell.
    [Theory]
    [InlineData("tortoisegalapagosqv")]
    [InlineData("turtlepondqv")]
    public void AStruckTortoiseIsJoltedBackAndPutsItsHeadStraightOutAgain(string slug)
    {
        var figure = Figure(slug);
        var (frames, hips) = (Frames(figure, "Hit"), figure.Joints[0]);
        var shell = Array.ConvertAll(frames, frame => frame[hips.Index].Pivot.Z / hips.Position.Y);
        var head = Array.ConvertAll(frames,
            frame => Vector3.Distance(frame[figure.Head!.Index].Pivot, frame[hips.Index].Pivot) / hips.Position.Y);
        var struck = Array.IndexOf(head, head.Min());

        Assert.InRange(struck, 1, frames.Length / 2);
        Assert.InRange(shell[0] - shell[struck], 0.1f, 2);
        Assert.InRange(head[0] - head[struck], 0.1f, 2);
        Assert.InRange((head[frames.Length / 2] - head[struck]) / (head[0] - head[struck]), 0.4f, 2);
    }

    // Swimming, a dog or cat is pitched steeply up at the chest, its hindquarters sunk, with no foot in the floor: carried
    // level over its legs, it reads as a run.
    [Theory]
    [InlineData("catfemalezk", "Swim")]
    [InlineData("catpuffyzq", "Swim Hind Legs")]
    [InlineData("dalmation9q", "Swimming")]
    [InlineData("tiger9q", "Swimming")]
    public void ADogOrCatSwimmingIsPitchedUpAtTheChest(string slug, string label)
    {
        var figure = Figure(slug);
        var (frames, ground) = (Frames(figure, label), figure.Surface.Min(point => point.Position.Y));
        var legs = figure.Limbs.Where(leg => leg.Kind is LimbKind.HindLeg or LimbKind.ForeLeg).ToArray();
        var (hip, shoulder) = (legs.First(leg => leg.Kind == LimbKind.HindLeg), legs.First(leg => leg.Kind == LimbKind.ForeLeg));

        Assert.All(frames, frame =>
        {
            var back = frame[shoulder.Joints[0].Index].Pivot - frame[hip.Joints[0].Index].Pivot;
            Assert.InRange(float.RadiansToDegrees(MathF.Atan2(back.Y, new Vector2(back.X, back.Z).Length())), 12, 50);
            Assert.All(legs, leg => Assert.InRange(Lowest(figure, frame, leg.Joints.Skip(1)) - ground, 0, 2));
        });
    }

    // Swimming, an otter lies nearly level with its hind feet kicked out behind the hips, not hanging under them, and its forepaws
    // paddling in turn, one reaching ahead of the shoulder while the other pulls back under the chest: legs hanging down and
    // swinging under a level body read as a run on air.
    [Fact]
    public void AnOtterSwimmingKicksOutBehindAndPaddlesInTurn()
    {
        var figure = Figure("otterxz");
        var frames = Frames(figure, "Swim");
        var legs = figure.Limbs.Where(leg => leg.Kind is LimbKind.HindLeg or LimbKind.ForeLeg).ToArray();
        var (hinds, fores) = (legs.Where(leg => leg.Kind == LimbKind.HindLeg).ToArray(),
            legs.Where(leg => leg.Kind == LimbKind.ForeLeg).ToArray());
        var (hip, shoulder) = (hinds[0].Joints[0], fores[0].Joints[0]);
        var height = shoulder.Position.Y;
        var spread = new List<float>();

        Assert.All(frames, frame =>
        {
            var back = frame[shoulder.Index].Pivot - frame[hip.Index].Pivot;
            var ahead = Vector3.Normalize(back with { Y = 0 });
            Assert.InRange(float.RadiansToDegrees(MathF.Atan2(back.Y, new Vector2(back.X, back.Z).Length())), -8, 12);
            Assert.All(hinds, leg =>
            {
                var kick = frame[leg.Joints[^1].Index].Pivot - frame[leg.Joints[0].Index].Pivot;
                var (behind, below) = (-Vector3.Dot(kick, ahead), -kick.Y);
                Assert.True(behind > 0.8f * below, $"hind foot {behind / height:F2} behind and {below / height:F2} below its hip");
            });
            float Reach(Limb leg) => Vector3.Dot(frame[leg.Joints[^1].Index].Pivot - frame[leg.Joints[0].Index].Pivot, ahead) / height;
            spread.Add(Reach(fores[0]) - Reach(fores[1]));
        });
        Assert.InRange(spread.Max(), 0.3f, 3);
        Assert.InRange(spread.Min(), -3, -0.3f);
    }

    // Swimming backwards, a dog or cat drifts back through the water with its head turned to look back over its shoulder: paddling
    // pitched up on the spot with the head to the front, it reads as pawing at the air.
    [Theory]
    [InlineData("catmalezk", "Swim Back", true)]
    [InlineData("catfemalezk", "Swim Back", true)]
    [InlineData("catmalezk", "Swim", false)]
    public void ADogOrCatSwimmingBackDriftsBackLookingOverItsShoulder(string slug, string label, bool backs)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (hips, head) = (figure.Joints[0], figure.Head!.Index);
        var travel = (frames[^1][hips.Index].Pivot - frames[0][hips.Index].Pivot).Z / hips.Position.Y;
        var turned = frames.Select(frame => Vector3.Transform(Vector3.UnitZ, frame[head].Turn))
            .Average(way => float.RadiansToDegrees(MathF.Abs(MathF.Atan2(way.X, way.Z))));

        Assert.InRange(-travel, backs ? 0.4f : -0.1f, backs ? 3 : 0.1f);
        Assert.InRange(turned, backs ? 45 : 0, backs ? 150 : 30);
    }

    // A jump out of a run or a trot clears the ground with every foot well up and the hips high above where it ran, for a leap
    // sprung low off one stride reads as one more stride of the run.
    [Theory]
    [InlineData("buffalozuv", "Run Jump")]
    [InlineData("kittenzk", "Trot Jump")]
    [InlineData("raccoonzuv", "Trot Jump")]
    public void ARunningJumpGathersAndClearsTheGround(string slug, string label)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, label);
        var (hips, legs) = (figure.Joints[0].Index, figure.Limbs.Where(leg => leg.Kind is LimbKind.HindLeg or LimbKind.ForeLeg));
        var (height, ground) = (frames[0][hips].Pivot.Y, Lowest(figure, frames[0], figure.Joints));

        Assert.Contains(frames, frame => frame[hips].Pivot.Y - ground > 1.2f * (height - ground)
            && legs.All(leg => Lowest(figure, frame, leg.Joints.Skip(1)) - ground > 0.08f * (height - ground)));
    }

    // Struck from in front, a long-necked dragon's head is snapped back over its shoulders and the body knocked back, while the
    // head stays nearly square: swung right round to one side, the neck reads as a look about.
    [Fact]
    public void AHitFromTheFrontThrowsADragonsHeadBackAndNotRound()
    {
        var figure = Figure("dragongoldxq");
        var frames = Frames(figure, "Get Hit");
        var (head, hips, height) = (figure.Head!.Index, figure.Joints[0].Index, figure.Joints[0].Position.Y);
        var way = frames.Select(frame => Vector3.Transform(Vector3.UnitZ, frame[head].Turn)).ToArray();

        Assert.InRange(frames.Max(frame => frames[0][head].Pivot.Z - frame[head].Pivot.Z) / height, 0.3f, 4);
        Assert.InRange(frames.Max(frame => frames[0][hips].Pivot.Z - frame[hips].Pivot.Z) / height, 0.1f, 1);
        Assert.All(way, gaze => Assert.InRange(float.RadiansToDegrees(MathF.Abs(MathF.Atan2(gaze.X, gaze.Z))), 0, 40));
    }

    // Breathing fire on the wing, it hangs level with the head aimed down ahead below its chest, where a body pitched up over
    // its hind legs reads as climbing away in a take-off.
    [Fact]
    public void FireBreathedOnTheWingIsAimedDownFromALevelBody()
    {
        var figure = Figure("dragonred7x");
        var frames = Frames(figure, "Fly Breathe Fire");
        var (head, chest, hips) = (figure.Head!.Index, figure.Spine[^1].Index, figure.Joints[0].Index);
        var middle = frames[Keys / 2];
        var body = middle[chest].Pivot - middle[hips].Pivot;

        Assert.InRange(float.RadiansToDegrees(MathF.Atan2(body.Y, body.Z)), -20, 15);
        Assert.True(middle[head].Pivot.Y < middle[chest].Pivot.Y, "the head is not aimed down");
    }

    // Falling, a dragon drops further with every moment and keeps its jaws shut: held at one height with the jaws agape, it
    // reads as a roar.
    [Theory]
    [InlineData("dragongoldxq")]
    [InlineData("dragongreenxq")]
    public void AFallingDragonDropsWithItsJawsShut(string slug)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, "Falling");
        var (head, jaw) = (figure.Head!.Index, figure.Jaw!);
        var heights = frames.Select(frame => frame.Average(joint => joint.Pivot.Y) / figure.Joints[0].Position.Y).ToArray();
        var shut = Vector3.Normalize(jaw.Tip - jaw.Position);

        Assert.All(heights, height => Assert.True(height <= heights[0] + 0.05f, "it climbs as it falls"));
        Assert.InRange(heights[0] - heights[^1], 0.3f, 4);
        Assert.All(frames, frame => Assert.InRange(Degrees(shut, JawLine(frame, jaw.Index, head)), 0, 12));
    }

    // A horned dinosaur's threat is a display: the head is held up above the shoulders and swung well round to each side to show
    // the frill, for a head dropped low with the horns levelled at the foe reads as a charge.
    [Theory]
    [InlineData("triceratopsqx")]
    [InlineData("styracosaurusqx")]
    public void AHornedDinosaurThreatensWithItsHeadRaisedAndSwungAside(string slug)
    {
        var figure = Figure(slug);
        var frames = Frames(figure, "Threaten");
        var (head, shoulder) = (figure.Head!.Index, figure.Limbs.First(leg => leg.Kind == LimbKind.ForeLeg).Joints[0].Index);
        var yaws = frames.Select(frame => Vector3.Transform(Vector3.UnitZ, frame[head].Turn))
            .Select(way => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z))).ToArray();

        Assert.All(frames, frame => Assert.True(frame[head].Pivot.Y > frame[shoulder].Pivot.Y, "the head is dropped below the shoulders"));
        Assert.InRange(yaws.Max(), 20, 90);
        Assert.InRange(yaws.Min(), -90, -20);
    }

    // A dodge aside lands the dragon well to the side of where it stood, for one that comes back to its place reads as a hop.
    [Theory]
    [InlineData("Dodge Left", -1)]
    [InlineData("Dodge Right", 1)]
    public void ADragonDodgingAsideLandsToThatSide(string label, int side)
    {
        var figure = Figure("dragonbluexy");
        var frames = Frames(figure, label);
        var (hips, height) = (figure.Joints[0].Index, figure.Joints[0].Position.Y);

        Assert.InRange(side * (frames[^1][hips].Pivot.X - frames[0][hips].Pivot.X) / height, 0.4f, 3);
    }

    // A swimming bear floats clear of the floor, every leg paddling in big strokes; sunk with its paws on the ground and barely
    // moving, it reads as lying on its belly.
    [Fact]
    public void ASwimmingBearFloatsClearAndPaddlesInBigStrokes()
    {
        var figure = Figure("bearqv");
        var hips = figure.Joints[0].Position.Y;
        var frames = Frames(figure, "Swim");
        var ground = figure.Surface.Min(point => point.Position.Y);
        foreach (var leg in figure.Limbs.Where(limb => limb.Kind is LimbKind.ForeLeg or LimbKind.HindLeg))
        {
            Assert.All(frames, frame => Assert.True(Lowest(figure, frame, leg.Joints.Skip(1)) > ground + 0.12f * hips));
        }

        foreach (var leg in figure.Limbs.Where(limb => limb.Kind == LimbKind.ForeLeg))
        {
            var toe = frames.Select(frame => frame[leg.Joints[^1].Index].Tip - frame[0].Pivot).ToArray();
            Assert.InRange(toe.Max(at => at.Z) - toe.Min(at => at.Z), 0.65f * hips, 3 * hips);
            Assert.InRange(toe.Max(at => at.Y) - toe.Min(at => at.Y), 0.35f * hips, 3 * hips);
        }
    }

    // A cat asleep lies curled on her chest with her forelegs folded under her, her chin at rest on the ground and her head turned
    // in towards her flank: with her paws stretched out before her and her muzzle pointed down at the floor between them, she
    // read as crouched over a meal.
    [Theory]
    [InlineData("catnormalzq", "Sleep 1")]
    [InlineData("catthinzq", "Sleep 1")]
    [InlineData("catpuffyzq", "Sleep 1")]
    public void ASleepingCatCurlsWithHerHeadTurnedInAndHerPawsTucked(string slug, string label)
    {
        var figure = Figure(slug);
        var frame = Frames(figure, label)[Keys / 2];
        var hips = figure.Joints[0].Position.Y;
        var (head, jaw) = (figure.Head!, figure.Jaw!);
        var (withers, rump) = (frame[figure.Neck[0].Index].Pivot, frame[figure.Spine[0].Index].Pivot);
        var forward = Vector3.Normalize((withers - rump) with { Y = 0 });
        var muzzle = frame[jaw.Index].Tip - frame[head.Index].Pivot;
        var turned = Degrees(Vector3.Normalize(muzzle with { Y = 0 }), forward);
        var ahead = figure.Limbs.Where(limb => limb.Kind == LimbKind.ForeLeg)
            .Max(paw => Vector3.Dot(frame[paw.Joints[^1].Index].Tip - withers, forward)) / hips;

        Assert.True(Lowest(figure, frame, [head, jaw]) < 0.08f * hips, "the chin rests on the ground");
        Assert.True(turned > 60, $"the head is turned {turned:0}° from the body");
        Assert.True(ahead < 0.5f, $"a forepaw reaches {ahead:0.00} ahead of the withers");
    }

    internal static Roles Figure(string slug) => Figures.GetOrAdd(slug, _ =>
    {
        var description = FigureDescription.Of(slug);
        var maquette = new Maquette(slug, [.. description.Bones.Select(bone => bone.Name)]);
        Recipe.BySlug[slug].Sculpt(maquette);
        var skeleton = new Skeleton(description, maquette.Rig, maquette.Parts[0]);
        var skin = new Mesher(maquette, skeleton).Build().Vertices;
        return maquette.Roles!(skeleton) with { Surface = skin.ConvertAll(at => new SkinPoint(at.Position, at.Influences[0].Joint)) };
    });

    private static float Lowest(Roles figure, (Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame, IEnumerable<Joint> joints) => joints
        .SelectMany(joint => figure.Surface.Where(point => point.Joint == joint),
            (joint, point) => frame[joint.Index].Pivot + Vector3.Transform(point.Position - joint.Position, frame[joint.Index].Turn))
        .Min(point => point.Y);

    // The jaw's line as the head sees it, which turns only as the mouth opens.
    private static Vector3 JawLine((Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame, int jaw, int head) =>
        Vector3.Normalize(Vector3.Transform(frame[jaw].Tip - frame[jaw].Pivot, Quaternion.Inverse(frame[head].Turn)));

    // How far, in degrees, the mouth stands open in one frame from where it stood in another.
    private static float JawOpening(
        (Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame, (Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] from, int jaw, int head) =>
        Degrees(JawLine(frame, jaw, head), JawLine(from, jaw, head));

    private static float Degrees(Vector3 a, Vector3 b) => float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)));
}
