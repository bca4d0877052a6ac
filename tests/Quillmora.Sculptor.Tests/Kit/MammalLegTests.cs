using Quillmora.App.Figures;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Tests.Kit;

public sealed class MammalLegTests
{
    /// <summary>
    /// A sleek dog whose trunk runs back as an even barrel over a moderate tuck-up, with no waist, keel or early rise of the belly of
    /// its own.
    /// </summary>
    private static readonly Mammal Even =
        Dalmatian.Build with { Torso = Dalmatian.Build.Torso with { Tuck = 0.36f, Underline = 0, Keel = 0, Loin = 0 } };

    [Fact]
    public void ALaidBackShoulderSetsTheElbowAndFootBackButLeavesThePointOfTheShoulder()
    {
        var upright = Foreleg(Dalmatian.Build);
        var laidBack = Foreleg(Dalmatian.Build with { Legs = Dalmatian.Build.Legs with { Layback = 0.1f } });

        Assert.Equal(upright[1], laidBack[1]);
        Assert.True(laidBack[0].Z < upright[0].Z);
        foreach (var station in new[] { 2, 3, 4 })
        {
            // Elbow, wrist and foot all move back together, so the forearm stays as upright as it was.
            Assert.Equal(upright[station].Z - 0.1f * Dalmatian.Build.Torso.Depth, laidBack[station].Z, 4);
            Assert.Equal(upright[station].Y, laidBack[station].Y, 4);
        }
    }

    [Fact]
    public void ANarrowerForearmDrawsInItsSidesUnderTheElbowButKeepsItsDepthAndTheUpperArm()
    {
        var full = Foreleg(Dalmatian.Build);
        var narrow = Foreleg(Dalmatian.Build with { Legs = Dalmatian.Build.Legs with { ForearmBreadth = 0.8f } });

        var (forearm, arm) = (full.At(2.3f), full.At(1.5f));
        Assert.True(full.Surface(forearm, Vector3.UnitX).X - narrow.Surface(forearm, Vector3.UnitX).X > 0.004f);
        Assert.Equal(full.Surface(forearm, Vector3.UnitZ).Z, narrow.Surface(forearm, Vector3.UnitZ).Z, 2);
        Assert.Equal(full.Surface(arm, Vector3.UnitX).X, narrow.Surface(arm, Vector3.UnitX).X, 3);
    }

    [Fact]
    public void ADrawnInLoinNarrowsTheTrunkBehindTheRibsButLeavesTheChestAndTheTopline()
    {
        var (even, drawn) = (Sculpt(Even, "dalmation9q"), Sculpt(Even with { Torso = Even.Torso with { Loin = 0.25f } }, "dalmation9q"));

        float Side(MammalBody body, float share) => body.Trunk.Surface(new(0, 0.75f, body.Z(share)), Vector3.UnitX).X;
        float Top(MammalBody body, float share) => body.Trunk.Surface(new(0, 0.75f, body.Z(share)), Vector3.UnitY).Y;
        Assert.True(Side(even, 0.35f) - Side(drawn, 0.35f) > 0.01f);
        Assert.True(Side(drawn, 0.67f) >= Side(even, 0.67f) - 1e-4f);
        Assert.Equal(Side(even, 0.85f), Side(drawn, 0.85f), 3);
        foreach (var share in new[] { 0.35f, 0.52f, 0.8f })
        {
            Assert.Equal(Top(even, share), Top(drawn, share), 3);
        }
    }

    [Fact]
    public void AnEarlyRiseLiftsTheBellyUnderTheLastRibsButLeavesTheBrisketTheWaistAndTheTopline()
    {
        var (even, rising) = (Sculpt(Even, "dalmation9q"), Sculpt(Even with { Torso = Even.Torso with { Underline = 1 } }, "dalmation9q"));

        float Under(MammalBody body, float share) => body.Trunk.Surface(new(0, 0.75f, body.Z(share)), -Vector3.UnitY).Y;
        float Top(MammalBody body, float share) => body.Trunk.Surface(new(0, 0.75f, body.Z(share)), Vector3.UnitY).Y;
        Assert.True(Under(rising, 0.52f) - Under(even, 0.52f) > 0.02f);
        Assert.True(Under(rising, 0.6f) > Under(even, 0.6f));
        foreach (var share in new[] { 0.35f, 0.8f })
        {
            Assert.Equal(Under(even, share), Under(rising, share), 2);
        }

        Assert.Equal(Top(even, 0.52f), Top(rising, 0.52f), 3);
    }

    [Fact]
    public void ADrawnThighGrowsWithItsBulkButTheShinKeepsItsGirth()
    {
        var lean = HindLeg(Lion.Build);
        var heavy = HindLeg(Lion.Build with { Legs = Lion.Build.Legs with { Thigh = 1.2f } });

        var (thigh, shin) = (Vector3.Lerp(lean[0], lean[1], 0.4f), Vector3.Lerp(lean[2], lean[3], 0.5f));
        Assert.True(heavy.Surface(thigh, Vector3.UnitZ).Z - lean.Surface(thigh, Vector3.UnitZ).Z > 0.01f);
        Assert.True(heavy.Surface(thigh, Vector3.UnitX).X - lean.Surface(thigh, Vector3.UnitX).X > 0.005f);
        Assert.Equal(lean.Surface(shin, Vector3.UnitZ).Z, heavy.Surface(shin, Vector3.UnitZ).Z, 3);
    }

    [Fact]
    public void ARangyOutlineSetsTheElbowAndHockBackButLeavesTheShoulderTheStifleAndTheHindPaw()
    {
        var (drawn, rangy) = (Silhouettes.BigCat, Silhouettes.RangyBigCat);

        Assert.Equal(drawn.Foreleg.Joints[1], rangy.Foreleg.Joints[1]);
        Assert.All(drawn.Foreleg.Joints[2..].Zip(rangy.Foreleg.Joints[2..]), pair => Assert.Equal(pair.First.Z - 0.03f, pair.Second.Z, 4));
        Assert.Equal(drawn.HindLeg.Joints[..2], rangy.HindLeg.Joints[..2]);
        Assert.Equal(drawn.HindLeg.Joints[2].Z - 0.03f, rangy.HindLeg.Joints[2].Z, 4);
        Assert.Equal(drawn.HindLeg.Joints[^1].Z, rangy.HindLeg.Joints[^1].Z, 4);

        // The outline goes with its joints: the leg's edges at the hock move back as far as the hock.
        var (hock, setBack) = (drawn.HindLeg.Levels.Single(level => level.Y == 0.28f),
            rangy.HindLeg.Levels.Single(level => level.Y == 0.28f));
        Assert.Equal(hock.Back - 0.03f, setBack.Back, 3);
        Assert.Equal(hock.Front - 0.03f, setBack.Front, 3);
    }

    [Fact]
    public void ALetDownLoinDeepensTheBellyUnderTheLoinAloneAndLeavesTheBackAndTheLegs()
    {
        var (drawn, deep) = (Silhouettes.HouseCat, Silhouettes.HouseCat.WithLoin(0.04f));

        Assert.Equal(drawn.Foreleg, deep.Foreleg);
        Assert.Equal(drawn.HindLeg, deep.HindLeg);
        Assert.All(drawn.Trunk.Zip(deep.Trunk), pair =>
        {
            var (was, now) = pair;
            Assert.Equal((was.Z, was.Top, was.Width), (now.Z, now.Top, now.Width));
            // Only the belly between the thighs and the ribs comes down, by no more than was asked; the buttock and the chest stay.
            var drop = was.Bottom - now.Bottom;
            Assert.InRange(drop, 0, 0.04f + 1e-5f);
            Assert.Equal(was.Z is > -0.6f and < 0.05f, drop > 1e-4f);
        });
        Assert.Contains(drawn.Trunk.Zip(deep.Trunk), pair => pair.Second.Bottom < pair.First.Bottom - 0.039f);
    }

    [Fact]
    public void ANarrowedForelegDrawsInTheWristAndFootButLeavesTheShoulderAndElbow()
    {
        var (drawn, narrow) = (Silhouettes.HouseCat.Foreleg, Silhouettes.HouseCat.Foreleg.Narrowed(0.5f, 0.15f, 0.02f));

        Assert.Equal(drawn.Joints[..3], narrow.Joints[..3]);
        Assert.All(drawn.Joints[3..].Zip(narrow.Joints[3..]), pair =>
            Assert.Equal(pair.First with { X = pair.First.X - 0.02f }, pair.Second));
        // The outline goes in with the joints and keeps its depth: only the middle of each level below the elbow moves.
        Assert.All(drawn.Levels.Zip(narrow.Levels), pair =>
        {
            var (was, now) = pair;
            Assert.Equal((was.Y, was.Back, was.Front, was.Width), (now.Y, now.Back, now.Front, now.Width));
            Assert.InRange(was.X - now.X, 0, 0.02f + 1e-5f);
            Assert.Equal(was.Y < 0.5f, was.X - now.X > 1e-4f);
        });
    }

    [Fact]
    public void ACroupThatFallsLessRaisesTheRumpBehindTheHipsButLeavesTheTopOfTheHipsAndTheBack()
    {
        var high = Dalmatian.Build with { Torso = Dalmatian.Build.Torso with { Croup = 1.06f } };
        var (falling, level) = (Sculpt(high, "dalmation9q"), Sculpt(high with { Torso = high.Torso with { CroupFall = 0.4f } }, "dalmation9q"));

        float Top(MammalBody body, float share) => body.Trunk.Surface(new(0, 0.8f, body.Z(share)), Vector3.UnitY).Y;
        foreach (var share in new[] { 0.22f, 0.5f, 0.8f })
        {
            Assert.Equal(Top(falling, share), Top(level, share), 2);
        }

        Assert.True(Top(level, 0.1f) - Top(falling, 0.1f) > 0.015f);
    }

    [Fact]
    public void RedrawnMusclesSinkTheFlankBehindTheRibsButLeaveTheNeckAndTheLowerLegs()
    {
        var (plain, redrawn) = (Sculpt(Even, "dalmation9q"), Sculpt(Even, "dalmation9q"));
        redrawn.Redefine(2);

        var flank = plain.OnBarrel(0.4f, 0.3f);
        Assert.True(redrawn.Trunk.Surface(flank, Vector3.UnitX).X < plain.Trunk.Surface(flank, Vector3.UnitX).X - 0.005f);
        Assert.Equal(plain.Neck.Surface(plain.Neck.At(2), Vector3.UnitX), redrawn.Neck.Surface(plain.Neck.At(2), Vector3.UnitX));
        Assert.Equal(plain.Foreleg.Surface(plain.Foreleg.At(3.5f), Vector3.UnitX),
            redrawn.Foreleg.Surface(plain.Foreleg.At(3.5f), Vector3.UnitX));
    }

    [Fact]
    public void ALessPartedThighFillsTheGrooveInFrontOfTheHamstringsButKeepsTheFlankSunk()
    {
        var build = Dalmatian.Build;
        var whole = Sculpt(build with { Torso = build.Torso with { Parting = 0.2f } }, "dalmation9q");
        var parted = Sculpt(build, "dalmation9q");

        // Seen from the side, between the hamstrings and the sheet in front of them.
        var groove = parted.OnThigh(0.15f, 0.17f) with { X = parted.HindLeg.At(0.15f).X };
        Assert.True(whole.HindLeg.Surface(groove, Vector3.UnitX).X > parted.HindLeg.Surface(groove, Vector3.UnitX).X + 0.003f);
        var flank = parted.OnBarrel(0.4f, 0.3f);
        Assert.Equal(parted.Trunk.Surface(flank, Vector3.UnitX).X, whole.Trunk.Surface(flank, Vector3.UnitX).X, 4);
    }

    [Fact]
    public void PartedToesAreCleftBetweenThemToTheKnucklesButKeepTheirOwnTops()
    {
        var (whole, parted) = (Sculpt(Lion.Build, "lionmalexv"), Sculpt(Lion.Build, "lionmalexv"));
        parted.PartToes(depth: 0.7f);

        foreach (var (was, now) in new[] { (whole.ForeToes, parted.ForeToes), (whole.HindToes, parted.HindToes) })
        {
            var half = Vector3.Distance(was[1][1], was[2][1]) / 2;
            // Between the two middle toes the web that joins them is cut well down; over each toe's own knuckle it stays.
            var cleft = Vector3.Lerp(was[1][1], was[2][1], 0.5f);
            Assert.True(Top(was[1], cleft, whole) - Top(now[1], cleft, parted) > 0.2f * half);
            Assert.All(Enumerable.Range(0, was.Count), i => Assert.Equal(
                was[i].Surface(was[i][1], Vector3.UnitY).Y, now[i].Surface(now[i][1], Vector3.UnitY).Y, 0.1f * half));
        }

        static float Top(Part toe, Vector3 at, MammalBody body)
        {
            var leg = toe.Name.StartsWith("fore", StringComparison.Ordinal) ? body.Foreleg : body.HindLeg;
            return MathF.Max(leg.Surface(at, Vector3.UnitY).Y, toe.Surface(at, Vector3.UnitY).Y);
        }
    }

    // A kitten stands its hind paw a little ahead of the hock, but its cannon slopes forwards from a hock bent well short of straight by
    // less than a third of a right angle, and the point of the hock stands out behind the back of the leg, so that the leg turns there
    // in an angle and not round a knuckle.
    [Fact]
    public void AKittensHindCannonSlopesOnlyALittleBelowAPointedHock()
    {
        var description = FigureDescription.Of("kittenzk");
        var figure = new Maquette(description.Slug, [.. description.Bones.Select(bone => bone.Name)]);
        new Cat().Sculpt(figure);
        var leg = figure.Parts.First(part => part.Name == "hindLeg" && part[2].X > 0);

        var (knee, hock, ball) = (leg[1], leg[2], leg[3]);
        var (shin, cannon) = (Vector3.Normalize(knee - hock), Vector3.Normalize(hock - ball));
        Assert.InRange(float.RadiansToDegrees(MathF.Atan2(ball.Z - hock.Z, hock.Y - ball.Y)), 0, 30);
        Assert.InRange(float.RadiansToDegrees(MathF.Acos(Vector3.Dot(shin, -cannon))), 90, 120);

        // The rearmost point of the back of the leg just above the hock stands out behind the line between the back of the leg a little
        // below it and a little above it.
        var point = Enumerable.Range(0, 11).Select(i => (1 + 0.03f * i) * hock.Y).MinBy(Back);
        var (below, above) = (Back(point - 0.13f * hock.Y), Back(point + 0.13f * hock.Y));
        Assert.InRange((below + above) / 2 - Back(point), 0.02f, 0.1f);

        // The back edge of the leg at a height, seen from the side.
        float Back(float y)
        {
            for (var z = hock.Z - 0.3f; z < hock.Z + 0.3f; z += 0.001f)
            {
                if (leg.Distance(hock with { Y = y, Z = z }) < 0)
                {
                    return z;
                }
            }

            return float.NaN;
        }
    }

    private static Part Foreleg(Mammal build) => Sculpt(build, "dalmation9q").Foreleg;

    private static Part HindLeg(Mammal build) => Sculpt(build, "lionmalexv").HindLeg;

    private static MammalBody Sculpt(Mammal build, string slug)
    {
        var description = FigureDescription.Of(slug);
        return build.Sculpt(new Maquette(description.Slug, [.. description.Bones.Select(bone => bone.Name)]));
    }
}
