using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Tests.Motion;

public class ChoreographerTests
{
    private static readonly Dictionary<string, Roles> Figures = new()
    {
        ["horse"] = StickFigure.Horse(),
        ["cat"] = StickFigure.Cat(),
        ["lizard"] = StickFigure.Lizard(),
        ["dragon"] = StickFigure.Dragon(),
        ["theropod"] = StickFigure.Theropod(),
        ["shark"] = StickFigure.Shark(),
        ["orca"] = StickFigure.Shark() with { Style = Style.Fluked },
        ["person"] = StickFigure.Person(),
    };

    // The left leg is listed first; there are 24 keys to the cycle.
    [Theory]
    [InlineData("theropod", "Walk", new[] { 0, 12 })]
    [InlineData("person", "Run", new[] { 0, 12 })]
    public void FeetLandInTheOrderOfTheGaitAndStayDownWhileTheyTravelBack(string name, string label, int[] touchdowns)
    {
        var figure = Figures[name];
        var frames = Frames(figure, label);
        foreach (var (leg, touchdown) in figure.Limbs.Zip(touchdowns))
        {
            var toe = leg.Joints[^1];
            var path = Enumerable.Range(touchdown + 22, 8).Select(key => frames[key % 24][toe.Index].Tip).ToArray();
            Assert.True(path[0].Y > toe.Tip.Y + 0.015f, $"{toe} is down early");
            Assert.All(path[4..], point => Assert.InRange(point.Y - toe.Tip.Y, -0.012f, 0.012f));
            Assert.True(path[7].Z < path[4].Z - 0.05f, $"{toe} does not push back");
        }
    }

    [Theory]
    [InlineData("horse", "Galloping Left", "Trot Right", "Graze", "Rearing Neigh", "Sleep", "Trotting Jump")]
    [InlineData("cat", "Sit Scratch", "Walk Left", "Crouch Walk Back", "Playing on Back", "Claw Attack 2", "Drink")]
    [InlineData("lizard", "Walk", "Swim Left", "Resting", "Bite")]
    [InlineData("dragon", "Flying", "Fly Left", "Fly Stationary", "Fire Attack")]
    [InlineData("person", "Walk", "Dance 7", "Push Ups", "Climb Rope", "Crawl", "Sit and Talk")]
    public void LoopsCloseWithNothingUnderTheGroundAndNoBoneStretched(string name, params string[] labels)
    {
        var figure = Figures[name];
        foreach (var (label, frames) in labels.Select(label => (label, Frames(figure, label))))
        {
            // A gait that carries the body over the ground closes wherever it has got to, and on a curve however far it has headed
            // round: the last frame is the first one turned about the upright and carried over. A climb closes as far up as it
            // has climbed.
            var (first, last) = (frames[0].Select(joint => joint.Tip).ToArray(), frames[^1].Select(joint => joint.Tip).ToArray());
            var (from, to) = (Centre(first), Centre(last));
            var (cross, dot) = (0f, 0f);
            foreach (var (a, b) in first.Select(tip => tip - from).Zip(last.Select(tip => tip - to)))
            {
                (cross, dot) = (cross + a.Z * b.X - a.X * b.Z, dot + a.X * b.X + a.Z * b.Z);
            }

            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(cross, dot));
            Assert.InRange(to.Y - from.Y, label.Contains("Climb") ? 0.1f : -0.002f, label.Contains("Climb") ? 2 : 0.002f);
            Assert.All(first.Zip(last), pair =>
                Assert.InRange(Vector3.Distance(Vector3.Transform(pair.First - from, turn) + to, pair.Second), 0, 0.002f));
            Assert.InRange(frames.SelectMany(frame => frame).Min(joint => joint.Tip.Y), -0.03f, 1.5f);
            var links = figure.Limbs.SelectMany(limb => limb.Joints.Zip(limb.Joints.Skip(1)));
            Assert.All(links, link => Assert.All(frames, frame =>
                Assert.InRange(Vector3.Distance(frame[link.First.Index].Tip, frame[link.Second.Index].Pivot), 0, 0.001f)));
        }
    }

    [Theory]
    [InlineData("cat", "Run {0}", -1)]
    [InlineData("dragon", "Fly {0}", 9)]
    [InlineData("person", "Dodge {0}", 9)]
    public void LeftIsTheMirrorImageOfRight(string name, string label, int frame)
    {
        var figure = Figures[name];
        // A run round a bend is measured at its end, where it has come round into the curve, and not partway, where it is still
        // crossing the way it faces in the middle of the clip.
        var at = frame < 0 ? ^-frame : frame;
        var (left, right) = (Frames(figure, string.Format(label, "Left"))[at], Frames(figure, string.Format(label, "Right"))[at]);
        Assert.True(right[figure.Head!.Index].Tip.X > 0.1f);
        foreach (var joint in figure.Joints)
        {
            var twin = figure.Joints.Single(other => other.Tip == joint.Tip * new Vector3(-1, 1, 1));
            Assert.InRange(Vector3.Distance(left[joint.Index].Tip * new Vector3(-1, 1, 1), right[twin.Index].Tip), 0, 0.002f);
        }
    }

    [Fact]
    public void ATransitionEndsInTheStanceThatItNames()
    {
        var cat = Figures["cat"];
        var (frames, hips) = (Frames(cat, "Sit to Stand"), cat.Pelvis!);
        Assert.InRange(frames[0][hips.Index].Pivot.Y, 0.1f, 0.35f);
        Assert.InRange(frames[^1][hips.Index].Pivot.Y, hips.Position.Y - 0.05f, hips.Position.Y);
    }

    [Fact]
    public void SharksBeatTheirTailsSidewaysAndOrcasUpAndDown()
    {
        var (shark, orca) = (Sweep(Figures["shark"]), Sweep(Figures["orca"]));
        Assert.True(shark.X > 3 * shark.Y && orca.Y > 3 * orca.X, $"{shark} {orca}");

        static Vector3 Sweep(Roles figure)
        {
            var path = Frames(figure, "Swim").Select(frame => frame[figure.Tail[^1].Index].Pivot).ToArray();
            return path.Aggregate(Vector3.Max) - path.Aggregate(Vector3.Min);
        }
    }

    [Fact]
    public void AnUprightSwimmerRisesClearOfTheGroundWithoutFoldingItsTail()
    {
        var orca = Figures["orca"];
        foreach (var frame in Frames(orca, "Vertical Swimming"))
        {
            var (root, end) = (frame[orca.Tail[0].Index], frame[orca.Tail[^1].Index]);
            Assert.InRange(end.Tip.Y, -0.01f, 0.1f);
            Assert.InRange(Vector3.Normalize(end.Pivot - root.Pivot).Y, -1, -0.85f);
        }
    }

    [Theory]
    [InlineData("theropod")]
    [InlineData("dragon")]
    [InlineData("horse")]
    public void ATurnOnTheSpotTurnsTheWholeBodyWithTheHeadLeadingByALittle(string name)
    {
        var figure = Figures[name];
        var frames = Frames(figure, "Turn Right");
        var body = frames.Select(frame => Yaw(frame[figure.Neck[0].Index].Pivot - frame[figure.Tail[0].Index].Pivot)).ToArray();
        Assert.InRange(Turn(body[0], body[^1]), 75, 105);
        Assert.All(frames.Zip(body), pair =>
        {
            var head = pair.First[figure.Head!.Index];
            Assert.InRange(MathF.Abs(Turn(pair.Second, Yaw(head.Tip - head.Pivot))), 0, 60);
        });

        static float Turn(float from, float to) => (to - from + 540) % 360 - 180;
    }

    // Seen in still frames, a gait that goes sideways or backwards must carry the body that way, over feet that stay where they
    // are set down; the same feet stepping in place would read as a walk. So must a person's stumble from a shove, which would
    // read as a blow, and a jump taken from a walk, which would read as a jump in place. A styled walk goes forwards, for on the
    // spot on bent knees it reads as a sneak.
    [Theory]
    [InlineData("cat", "Strafe Right", 1, 0)]
    [InlineData("cat", "Strafe Left", -1, 0)]
    [InlineData("theropod", "Strafe Left", -1, 0)]
    [InlineData("person", "Strafe Right", 1, 0)]
    [InlineData("horse", "Walk Backwards", 0, -1)]
    [InlineData("person", "Walk Back", 0, -1)]
    [InlineData("person", "Pushed", 0, -1)]
    [InlineData("person", "Pushed Left", 1, 0)]
    [InlineData("person", "Walking Jump", 0, 1)]
    [InlineData("person", "Magic: Walk Forward", 0, 1)]
    [InlineData("person", "Creature: Walk", 0, 1)]
    [InlineData("person", "Monster: Huge Walk", 0, 1)]
    public void ATravellingMoveCarriesTheBodyOverPlantedFeet(string name, string label, int right, int forward)
    {
        var figure = Figures[name];
        var frames = Frames(figure, label);
        var hips = figure.Pelvis!;
        var (way, across) = (new Vector3(right, 0, forward), new Vector3(forward, 0, -right));
        var travel = frames[^1][hips.Index].Pivot - frames[0][hips.Index].Pivot;
        Assert.InRange(Vector3.Dot(travel, way), 0.4f * hips.Position.Y, 3 * hips.Position.Y);
        Assert.InRange(Vector3.Dot(travel, across), -0.1f * hips.Position.Y, 0.1f * hips.Position.Y);
        foreach (var toe in figure.Limbs.Where(limb => limb.Kind is LimbKind.HindLeg or LimbKind.ForeLeg).Select(limb => limb.Joints[^1]))
        {
            var path = frames.Select(frame => frame[toe.Index].Tip).ToArray();
            var down = toe.Tip.Y + 0.005f;
            var slips = path.Zip(path.Skip(1), (a, b) => a.Y < down && b.Y < down ? Vector3.Dot(b - a, way) : 0);
            Assert.InRange(slips.Max(), 0, Vector3.Dot(travel, way) / 12);
        }
    }

    // Backing, the body gives ground by most of its own length, hips to nose, or a person's by more than the height of its hips
    // twice over: short careful steps that carry it back less read in still frames as a walk on the spot. A retreat is a walk back.
    [Theory]
    [InlineData("lizard", "Walk Back", 0.8f)]
    [InlineData("cat", "Crouch Walk Back", 0.8f)]
    [InlineData("person", "Walk Back 1", 2)]
    [InlineData("person", "Interact: Retreat", 2)]
    public void AWalkBackGivesGroundByTheBodysLength(string name, string label, float lengths)
    {
        var figure = Figures[name];
        var frames = Frames(figure, label);
        var hips = figure.Pelvis!;
        var length = MathF.Max(figure.Head!.Tip.Z - hips.Position.Z, hips.Position.Y);
        var travel = frames[^1][hips.Index].Pivot - frames[0][hips.Index].Pivot;
        Assert.InRange(-travel.Z / length, lengths, float.MaxValue);
        Assert.InRange(MathF.Abs(travel.X), 0, 0.1f * length);
    }

    // On stairs climbed in place the lower foot stands on the ground, on its heel or its toe, through most of a walk, leaving it only
    // as it lifts to step, and the other is set down a step above it: ahead of it going up, behind it going down.
    [Theory]
    [InlineData("Stairs: Walk Up 1", 1)]
    [InlineData("Stairs: Walk Down 1", -1)]
    [InlineData("Stairs: Walk Down 2", -1)]
    public void OnStairsTheLowerFootStandsOnTheGroundAndTheOtherAStepUp(string label, int climb)
    {
        var figure = Figures["person"];
        var height = figure.Pelvis!.Position.Y;
        var feet = figure.Limbs.Where(limb => limb.Kind is LimbKind.HindLeg).Select(limb => (Toe: limb.Joints[^1], Ankle: limb.Joints[^2]))
            .ToArray();
        var (steps, standing, frames) = (0, 0, 0);
        foreach (var frame in Frames(figure, label))
        {
            var lifts = feet.Select(foot => MathF.Min(frame[foot.Toe.Index].Tip.Y - foot.Toe.Tip.Y,
                frame[foot.Ankle.Index].Pivot.Y - foot.Ankle.Position.Y)).ToArray();
            var (low, high) = lifts[0] < lifts[1] ? (0, 1) : (1, 0);
            Assert.InRange(lifts[low], -0.03f * height, 0.12f * height);
            (standing, frames) = (standing + (lifts[low] < 0.03f * height ? 1 : 0), frames + 1);
            var ahead = frame[feet[high].Toe.Index].Tip.Z - frame[feet[low].Toe.Index].Tip.Z;
            steps += lifts[high] - lifts[low] > 0.15f * height && climb * ahead > 0 ? 1 : 0;
        }

        Assert.True(steps > 0 && standing > frames / 2, $"{steps} steps, {standing} of {frames} standing");
    }

    // Climbing a ladder, the body rises all through the clip while a hand and then the other reaches up past the other one. Both
    // grip above the shoulders all the while: seen from behind, a hand lowered before the chest is hidden by the body and leaves
    // the other raised alone, as in a cheer.
    [Theory]
    [InlineData("Climb Ladder Up", 1)]
    [InlineData("Climb Ladder Down", -1)]
    public void ALadderIsClimbedHandOverHand(string label, int climb)
    {
        var person = Figures["person"];
        var frames = Frames(person, label);
        var (hips, height) = (person.Pelvis!.Index, person.Pelvis!.Position.Y);
        Assert.InRange(climb * (frames[^1][hips].Pivot.Y - frames[0][hips].Pivot.Y), 0.4f * height, 2 * height);
        var (left, right) = Hands(person);
        var higher = frames.Select(frame => frame[right].Tip.Y - frame[left].Tip.Y).ToArray();
        Assert.True(higher.Max() > 0.2f * height && higher.Min() < -0.2f * height, string.Join(", ", higher));
        var shoulders = person.Limbs.Where(limb => limb.Kind == LimbKind.Arm).Select(limb => limb.Joints[0].Index).ToArray();
        var lowest = frames.Min(frame => MathF.Min(frame[left].Tip.Y, frame[right].Tip.Y) - shoulders.Max(shoulder => frame[shoulder].Pivot.Y));
        Assert.True(lowest > 0, $"{lowest / height}");
    }

    // Climbing across a wall, the body is carried well over to the side it names, and the other side goes the other way by as
    // much. It rises a little as it goes, by well under half as far as it goes sideways, for one that rose as far read as a climb
    // straight up; so the hands take their holds one above the other, each in turn the higher, where hands kept level over a
    // body that keeps its height read as a dance.
    [Fact]
    public void AClimbAcrossGoesMostlySidewaysTheWayItIsNamedHandOverHand()
    {
        var person = Figures["person"];
        var (hips, height) = (person.Pelvis!.Index, person.Pelvis!.Position.Y);
        var (left, right) = Hands(person);
        var travelled = new[] { "Climb Left", "Climb Right" }.Select(label =>
        {
            var frames = Frames(person, label);
            var (across, rise) = (frames[^1][hips].Pivot.X - frames[0][hips].Pivot.X, frames[^1][hips].Pivot.Y - frames[0][hips].Pivot.Y);
            Assert.InRange(rise / MathF.Abs(across), 0.1f, 0.5f);
            var higher = frames.Select(frame => frame[right].Tip.Y - frame[left].Tip.Y).ToArray();
            Assert.True(higher.Max() > 0.1f * height && higher.Min() < -0.1f * height, $"{label}: {string.Join(", ", higher)}");
            return across / height;
        }).ToArray();
        Assert.True(travelled[1] > 0.3f && MathF.Abs(travelled[0] + travelled[1]) < 0.05f, string.Join(", ", travelled));
    }

    // Shimmying along a ledge, the body hangs from the hands well clear of the floor all through, the hands high over the head,
    // closing up and spreading apart as they shift along it while the body is carried sideways: with the feet near the floor,
    // fists held apart over the head read as a cheer.
    [Fact]
    public void AShimmyHangsClearOfTheFloorAndShiftsItsHandsAlongTheLedge()
    {
        var person = Figures["person"];
        var frames = Frames(person, "Hang Shimmy");
        var (hips, height) = (person.Pelvis!.Index, person.Pelvis!.Position.Y);
        var toes = person.Limbs.Where(limb => limb.Kind == LimbKind.HindLeg).Select(limb => limb.Joints[^1].Index).ToArray();
        var (left, right) = Hands(person);
        var head = person.Head!.Index;
        var lowest = frames.Min(frame => toes.Min(toe => frame[toe].Tip.Y));
        Assert.True(lowest > 0.4f * height, $"{lowest / height}");
        Assert.All(frames, frame => Assert.True(MathF.Min(frame[left].Tip.Y, frame[right].Tip.Y) > frame[head].Pivot.Y + 0.3f * height));
        var apart = frames.Select(frame => frame[right].Tip.X - frame[left].Tip.X).ToArray();
        Assert.True(apart.Max() - apart.Min() > 0.25f * height, $"{apart.Min() / height} {apart.Max() / height}");
        Assert.True(MathF.Abs(frames[^1][hips].Pivot.X - frames[0][hips].Pivot.X) > 0.3f * height);
    }

    // Whatever its number, a salute is given with the right hand.
    [Theory]
    [InlineData("Salute 1")]
    [InlineData("Salute 2")]
    public void ASaluteIsGivenWithTheRightHand(string label)
    {
        var person = Figures["person"];
        var frame = Frames(person, label)[12];
        var (left, right) = Hands(person);
        Assert.True(frame[right].Tip.Y > frame[left].Tip.Y + 0.4f * person.Pelvis!.Position.Y);
    }

    // The second salute is held: the flat hand comes up to the brow and stays there still through the middle of the clip, for a
    // hand that swings about beside the head reads as a wave.
    [Fact]
    public void TheHeldSaluteStopsAtTheBrowAndStaysStill()
    {
        var person = MammalMotionTests.Figure("humanmalekx");
        var (_, right) = Hands(person);
        var (head, height) = (person.Head!.Index, person.Joints[0].Position.Y);
        var frames = Frames(person, "Salute 2");
        var held = frames[(frames.Length / 5)..(frames.Length * 3 / 5)].Select(frame => frame[right].Tip - Brow(frame)).ToArray();
        var span = held.Aggregate(Vector3.Max) - held.Aggregate(Vector3.Min);
        Assert.True(span.Length() < 0.02f * height, $"{span / height}");
        Assert.All(held, offset => Assert.True(offset.Length() < 0.22f * height, $"{offset / height}"));

        Vector3 Brow((Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame) => Vector3.Lerp(frame[head].Pivot, frame[head].Tip, 0.6f);
    }

    // A walk round a bend heads the whole body round to the named side, evenly through the clip, so that it reads as coming round
    // as it goes and not as a turn on the spot followed by a walk: a turn named as such by a quarter turn, and a walk to a side on a
    // body that bends round it by a little over half as much, its curve shown in the bent body.
    [Theory]
    [InlineData("horse", "Walk Left", -1, 40, 75)]
    [InlineData("cat", "Turning Right", 1, 70, 115)]
    [InlineData("lizard", "Walk Right", 1, 40, 75)]
    [InlineData("lizard", "Walk Turn Right", 1, 70, 115)]
    public void AWalkRoundABendHeadsEvenlyRoundThroughTheClip(string name, string label, int side, float least, float most)
    {
        var figure = Figures[name];
        var (neck, tail) = (figure.Neck[0].Index, figure.Tail[0].Index);
        var body = Frames(figure, label).Select(frame => Yaw(frame[neck].Pivot - frame[tail].Pivot)).ToArray();
        var whole = side * (body[^1] - body[0]);
        Assert.InRange(whole, least, most);
        Assert.InRange(side * (body[body.Length / 2] - body[0]) / whole, 0.25f, 0.65f);
    }

    // Turning around as it walks, it ends heading back the way it came.
    [Fact]
    public void AWalkThatTurnsAroundEndsFacingBack()
    {
        var dragon = Figures["dragon"];
        var (neck, tail) = (dragon.Neck[0].Index, dragon.Tail[0].Index);
        var body = Frames(dragon, "Walk Turn Around")
            .Select(frame => Vector3.Normalize((frame[neck].Pivot - frame[tail].Pivot) with { Y = 0 })).ToArray();
        Assert.True(Vector3.Dot(body[0], body[^1]) < -0.7f);
    }

    // A beast swimming round a bend keeps its back up out of the water; banked over, it would read as rolling.
    [Theory]
    [InlineData("cat")]
    [InlineData("lizard")]
    public void ABeastSwimmingRoundABendStaysUpright(string name)
    {
        var figure = Figures[name];
        Assert.All(Frames(figure, "Swim Right"),
            frame => Assert.InRange(Vector3.Transform(Vector3.UnitX, frame[figure.Pelvis!.Index].Turn).Y, -0.12f, 0.12f));
    }

    // From whatever side it is seen, a swimmer's curve shows in the head turned well into it, the body heading round into it, and
    // the tail following the curve rather than swung out of it, flung wide.
    [Theory]
    [InlineData("shark")]
    [InlineData("orca")]
    public void ASwimmerHeadsIntoItsTurn(string name)
    {
        // The heading swings a quarter turn round through the clip, so the head and the tail are measured from the way the body
        // heads in each frame.
        var (figure, frames) = (Figures[name], Frames(Figures[name], "Swim Right"));
        var (neck, root) = (figure.Neck.Count > 0 ? figure.Neck[0].Index : figure.Head!.Index, figure.Tail[0].Index);
        float Heading((Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame) => Yaw(frame[neck].Pivot - frame[root].Pivot);
        Assert.InRange(Heading(frames[^1]) - Heading(frames[0]), 70, 115);
        Assert.All(frames, frame =>
        {
            var (head, tail) = (frame[figure.Head!.Index], frame[figure.Tail[^1].Index]);
            Assert.InRange(Yaw(head.Tip - head.Pivot) - Heading(frame), 20, 80);
            Assert.InRange(Yaw(head.Tip - tail.Tip) - Heading(frame), -35, 15);
        });
    }

    [Fact]
    public void TheLabelChoosesTheMotionAndOnlyAnEmptyOneFallsBackOnTheName()
    {
        ClipRequest[] requests = [new("Walk", "Juggle"), new("Armature|Bite", ""), new("Run", "Knit")];
        var error = Assert.Throws<InvalidOperationException>(() => Choreographer.Compose(Figures["cat"], requests));
        Assert.EndsWith("\"Juggle\" (Walk), \"Knit\" (Run).", error.Message);
    }

    [Fact]
    public void NumberedVariantsDiffer()
    {
        var person = Figures["person"];
        var dances = Enumerable.Range(1, 20).Select(number => Frames(person, $"Dance {number}")[0]).ToArray();
        Assert.All(dances, (dance, i) => Assert.All(dances[..i], other =>
            Assert.True(dance.Zip(other, (a, b) => Vector3.Distance(a.Tip, b.Tip)).Max() > 0.15f)));
    }

    [Fact]
    public void OneWhoStandsSquareKeepsTheFreeFootBesideTheOther()
    {
        var person = Figures["person"];
        var (loose, square) = (Stride(person), Stride(person with { Style = Style.Square }));
        Assert.True(loose > 0.02f && square < 0.4f * loose, $"{loose} {square}");

        static float Stride(Roles figure)
        {
            var feet = figure.Limbs.Where(limb => limb.Kind == LimbKind.HindLeg).Select(limb => limb.Joints[^1].Index).ToArray();
            var frame = Frames(figure, "Stand Idle")[0];
            return MathF.Abs(frame[feet[0]].Pivot.Z - frame[feet[1]].Pivot.Z);
        }
    }

    // A jump out of a walk shows itself in the air: both feet leave the ground together and are tucked up side by side under the
    // body, for legs split wide fore and aft, a little off the ground, read as a running stride.
    [Fact]
    public void AWalkingJumpTucksBothFeetUpTogetherInTheAir()
    {
        var person = Figures["person"];
        var toes = person.Limbs.Where(limb => limb.Kind == LimbKind.HindLeg).Select(limb => limb.Joints[^1].Index).ToArray();
        var height = person.Pelvis!.Position.Y;
        Assert.Contains(Frames(person, "Walking Jump"), frame =>
            toes.All(toe => frame[toe].Tip.Y > 0.3f * height) && MathF.Abs(frame[toes[0]].Tip.Z - frame[toes[1]].Tip.Z) < 0.3f * height);
    }

    // Saying no, the raised hand wags from side to side across the face while the head shakes against it, both of them well over
    // to each side in turn, for a finger held up still reads as asking for a moment.
    [Fact]
    public void SayingNoWagsTheHandAndShakesTheHead()
    {
        var person = Figures["person"];
        var frames = Frames(person, "Say No");
        var (_, right) = Hands(person);
        var head = person.Head!.Index;
        var middle = frames[(frames.Length / 5)..(4 * frames.Length / 5)];
        var across = middle.Select(frame => frame[right].Tip.X).ToArray();
        Assert.True(across.Max() - across.Min() > 0.25f * person.Pelvis!.Position.Y, $"{across.Max() - across.Min()}");
        var turns = middle.Select(frame => Yaw(Vector3.Transform(Vector3.UnitZ, frame[head].Turn))).ToArray();
        Assert.True(turns.Min() < -20 && turns.Max() > 20, $"{turns.Min()} {turns.Max()}");
    }

    // An ape walks on its knuckles: each fist comes down to the ground in its turn, as a foreleg.
    [Fact]
    public void AGorillaWalksOnItsKnuckles()
    {
        var person = Figures["person"];
        var frames = Frames(person, "Gorilla: Walk");
        var (left, right) = Hands(person);
        foreach (var hand in (int[])[left, right])
        {
            Assert.InRange(frames.Min(frame => frame[hand].Tip.Y), -0.05f * person.Pelvis!.Position.Y, 0.1f * person.Pelvis.Position.Y);
        }
    }

    // A punch drives the fist out ahead at the height of the face and holds it there a moment; swung on down past the knees with
    // the body wound away, it read as an arm pumping in flight.
    [Fact]
    public void AMonsterPunchDrivesTheFistOutAtTheFace()
    {
        var person = Figures["person"];
        var frames = Frames(person, "Monster: Punch");
        var (_, right) = Hands(person);
        var (hips, height) = (person.Pelvis!.Index, person.Pelvis!.Position.Y);
        var reach = frames.Select(frame => frame[right].Tip.Z - frame[hips].Pivot.Z).ToArray();
        var strike = Array.IndexOf(reach, reach.Max());
        Assert.True(reach[strike] > 0.5f * height, $"{reach[strike]}");
        var (fist, waist, head) = (frames[strike][right].Tip.Y, frames[strike][hips].Pivot.Y, frames[strike][person.Head!.Index].Pivot.Y);
        Assert.True(fist - waist > 0.35f * (head - waist), $"{fist / height} {waist / height} {head / height}");
        Assert.True(reach.Count(ahead => ahead > 0.9f * reach[strike]) >= frames.Length / 8, string.Join(" ", reach));
    }

    // Anger is in the whole body, with the fists kept below the shoulders all through: fists shaken or held forwards at the
    // height of the shoulders read as knocking or throwing.
    [Fact]
    public void AngerKeepsTheFistsBelowTheShoulders()
    {
        var person = Figures["person"];
        var (left, right) = Hands(person);
        var shoulder = person.Limbs.First(limb => limb.Kind == LimbKind.Arm).Joints[0].Position.Y;
        var highest = Frames(person, "Anger").Max(frame => MathF.Max(frame[left].Tip.Y, frame[right].Tip.Y));
        Assert.True(highest < shoulder - 0.2f * person.Pelvis!.Position.Y, $"{highest} against {shoulder}");
    }

    // Shoved in the chest, the arms are flung out apart for balance, one ahead and the other wide to the side, while the body
    // staggers back: both hands held out ahead together read as hauling on a rope.
    [Fact]
    public void APushFlingsTheArmsApart()
    {
        var person = Figures["person"];
        var (left, right) = Hands(person);
        var frames = Frames(person, "Pushed");
        var staggering = frames.Skip(frames.Length / 3).Take(frames.Length / 3).ToArray();
        var apart = staggering.Min(frame => MathF.Abs(frame[right].Tip.Z - frame[left].Tip.Z));
        Assert.True(apart > 0.3f * person.Pelvis!.Position.Y, $"{apart / person.Pelvis!.Position.Y}");
    }

    // Eating brings the hand to the mouth, in front of the face and level with it: raised past it to the temple it reads as
    // scratching the head in puzzlement.
    [Fact]
    public void EatingBringsTheHandToTheMouth()
    {
        var person = Figures["person"];
        var (_, right) = Hands(person);
        var head = person.Head!.Index;
        var height = person.Pelvis!.Position.Y;
        var frames = Frames(person, "Eat");
        var nearest = frames.MinBy(frame => Vector3.Distance(frame[right].Tip, Mouth(frame)))!;
        Assert.True(Vector3.Distance(nearest[right].Tip, Mouth(nearest)) < 0.14f * height, $"{nearest[right].Tip - Mouth(nearest)} " +
            $"{Vector3.Distance(nearest[right].Tip, Mouth(nearest)) / height}");
        Assert.True(nearest[right].Tip.Y < nearest[head].Tip.Y - 0.06f * height, $"{(nearest[head].Tip.Y - nearest[right].Tip.Y) / height}");

        // The mouth sits low in the front of the face.
        Vector3 Mouth((Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame) =>
            Vector3.Lerp(frame[head].Pivot, frame[head].Tip, 0.3f) + Vector3.Transform(Vector3.UnitZ, frame[head].Turn) * 0.05f * height;
    }

    // Drinking, the hand is brought up before the mouth as if round a cup and the elbow rises above the shoulder to tip it, with
    // the head tipped back only part of the way: a hand at the chin under a face turned up to the sky reads as thinking.
    [Fact]
    public void DrinkingRaisesTheElbowToTipTheCupAtTheMouth()
    {
        var person = MammalMotionTests.Figure("adventuremanxw");
        var arm = person.Limbs.Single(limb => limb.Kind == LimbKind.Arm && limb.Side > 0).Joints;
        var (head, height) = (person.Head!.Index, person.Joints[0].Position.Y);
        var frames = Frames(person, "Drink");
        var deepest = frames.MaxBy(frame => frame[arm[1].Index].Pivot.Y - frame[arm[0].Index].Pivot.Y)!;
        var gaze = Vector3.Transform(Vector3.UnitZ, deepest[head].Turn);

        Assert.InRange((deepest[arm[1].Index].Pivot.Y - deepest[arm[0].Index].Pivot.Y) / height, 0.1f, 0.5f);
        Assert.InRange(Vector3.Distance(deepest[arm[^1].Index].Tip, deepest[head].Pivot) / height, 0, 0.28f);
        Assert.InRange(float.RadiansToDegrees(MathF.Asin(gaze.Y)), 15, 38);
    }

    // Looking around, the head swings well to each side while the hips keep their heading: turned with it, the look reads as a
    // turn of the whole body.
    [Fact]
    public void ALookAroundKeepsTheHipsSquare()
    {
        var person = MammalMotionTests.Figure("humanmalekx");
        var legs = person.Limbs.Where(limb => limb.Kind == LimbKind.HindLeg).OrderBy(limb => limb.Side).Select(limb => limb.Joints[0].Index).ToArray();
        var head = person.Head!.Index;
        var frames = Frames(person, "Look Around");
        var hips = frames.Select(frame => Yaw(frame[legs[1]].Pivot - frame[legs[0]].Pivot)).ToArray();
        var looks = frames.Select((frame, at) => Yaw(Vector3.Transform(Vector3.UnitZ, frame[head].Turn)) - Yaw(Vector3.Transform(Vector3.UnitZ, frames[0][head].Turn))).ToArray();
        Assert.True(hips.Max() - hips.Min() < 12, string.Join(" ", hips));
        Assert.True(looks.Min() < -30 && looks.Max() > 30, $"{looks.Min()} {looks.Max()}");
    }

    private static (int Left, int Right) Hands(Roles figure)
    {
        var arms = figure.Limbs.Where(limb => limb.Kind == LimbKind.Arm).ToArray();
        return (arms.Single(arm => arm.Side < 0).Joints[^1].Index, arms.Single(arm => arm.Side > 0).Joints[^1].Index);
    }

    private static Vector3 Centre(Vector3[] points) => points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Length;

    private static float Yaw(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    internal static (Vector3 Pivot, Vector3 Tip, Quaternion Turn)[][] Frames(Roles figure, string label)
    {
        var clip = Choreographer.Compose(figure, [new("clip", label)])[0];
        return [.. clip.Times.Select((_, key) => StickFigure.Play(figure, clip, key))];
    }
}
