/*
 * Builds an eagle from the trunk outwards and covers it in feathers. `Sculpt` makes trunk, neck
 * and tail, calls `SculptHead`, `SculptLegs` and `SculptWings` for the rest, fans out the tail,
 * and only then clothes the body, since that needs the finished parts. Flight and tail feathers
 * all pass through `AddQuill`, which gives each its own part and bones, while the small feathers
 * are added to existing parts. `Plumage` colours everything by asking which named part or tag a
 * spot lies on, so names given during sculpting also decide colour.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes.Wild;

/// <summary>Two metres of plank-like wing ending in fingers, a white head and tail, and a deep hooked beak under a scowling brow.</summary>
public sealed class BaldEagle() : Recipe("eaglebaldqv")
{
    /// <summary>
    /// Body feathers, quills and the small feathers of the wing all carry this row number, so it
    /// must change for all of them together.
    /// </summary>
    private const int FeatherRow = 1;

    /// <summary>
    /// The rows above (1) and below (-1) a flight feather: the stretch of it that each covers, and how far it stands off.
    /// </summary>
    private static readonly (int Face, float From, float To, float Height)[] Coverts =
        [(1, 0.1f, 0.58f, 0.35f), (1, 0.02f, 0.36f, 0.7f), (1, -0.05f, 0.18f, 1.05f), (-1, 0.05f, 0.5f, 0.4f), (-1, -0.04f, 0.26f, 0.9f)];

    public override void Sculpt(Maquette figure)
    {
        figure.Cell = 0.006f;
        figure.Emphasis = 1.5f;
        // The trunk has to be the first part made, because `SculptedFigure.Of` takes `Parts[0]` as
        // the base of the skeleton.
        var trunk = figure.Part("trunk", null, 0, new(0, 0.31f, -0.06f), new(0, 0.315f, 0.02f), new(0, 0.325f, 0.1f),
            new(0, 0.335f, 0.15f));
        trunk.Add(new Loft(
            [
                Section.Slice(-0.18f, 0.35f, 0.268f, 0.05f), Section.Slice(-0.07f, 0.38f, 0.216f, 0.08f),
                Section.Slice(0.04f, 0.4f, 0.19f, 0.098f), Section.Slice(0.13f, 0.4f, 0.21f, 0.09f),
                Section.Slice(0.215f, 0.39f, 0.28f, 0.052f),
            ],
            Vector3.UnitZ));
        var neck = figure.Part("neck", trunk, 0.02f, trunk.Tip, new(0, 0.345f, 0.195f), new(0, 0.36f, 0.235f), new(0, 0.38f, 0.27f));
        neck.Add(new Tube([new(neck[0], 0.058f), new(neck.At(1.5f), 0.049f, 0.053f), new(neck.Tip, 0.036f, 0.04f)]));
        var tail = figure.Part("tail", trunk, 0.02f, new(0, 0.315f, -0.13f), new(0, 0.31f, -0.2f), new(0, 0.308f, -0.28f));
        tail.Add(new Tube([new(tail[0], 0.052f, 0.04f), new(tail[1], 0.044f, 0.026f), new(tail[2], 0.026f, 0.009f)]));
        neck.Rooted = tail.Rooted = true;
        figure.Rig.Bind(trunk, "Spline.1", "Spine.2", "Spine.3").Bind(neck, "Neck.1", "Neck.2", "Neck..3").Bind(tail, "Tail.1", "Tail.2");

        // These parts are kept for the feathers and roles below. `lids` is a function, as its
        // joints can be found only once a skeleton exists.
        var (skull, jaw, tongue, lids) = SculptHead(figure, neck);
        var legs = SculptLegs(figure, trunk);
        var (wing, quills) = SculptWings(figure, trunk);
        // The tail is a broad fan, wedged a little, its feathers overlapping from the middle outwards and the outer ones
        // drooping, so that it is shallowly domed.
        for (var i = 0; i < 6; i++)
        {
            // Each feather out from the middle starts a little further to the side, lower and
            // further forward than the last.
            var root = new Vector3(0.004f + 0.008f * i, 0.318f - 0.0025f * i, -0.19f + 0.004f * i);
            var length = (0.305f - 0.011f * i) * (0.98f + 0.04f * Grain.Chance(i, 8));
            // A bearing of 90 is straight back, so the fan opens from 88 degrees at the middle to
            // 53 at the edge, while the droop grows from 0.005 to 0.0175. `AddQuill` makes pairs,
            // so six turns give twelve feathers.
            AddQuill(figure, tail, $"TailFeather.{i + 1}", root, 88 - 7 * i, length, Vane.Secondary, 0.064f, -0.005f - 0.0025f * i);
        }

        var feathers = new Feathers(0.02f, trunk, neck, skull, tail);
        // The stations run from front to back. Trunk and neck number theirs from the rear, so
        // their ranges count down, while tail and legs count up. The trunk's stations are 0 to 3;
        // 3.8 and -0.9 reach past them to cover its ends.
        feathers.Clothe(trunk, 3.8f, -0.9f, 10, 8, Vane.Mantle, 0.095f, 0.018f, FeatherRow);
        feathers.Clothe(neck, 3, 1.3f, 5, 8, Vane.Hackle, 0.058f, 0.013f, FeatherRow);
        feathers.Clothe(skull, 0.34f, 0.06f, 2, 8, Vane.Hackle, 0.036f, 0.0075f, FeatherRow);
        feathers.Clothe(tail, 0.3f, 1.1f, 2, 5, Vane.Mantle, 0.1f, 0.024f, FeatherRow);
        new Feathers(0, legs.Leg).Clothe(legs.Leg, 1.05f, 1.72f, 5, 8, Vane.Hackle, 0.052f, 0.02f, FeatherRow);

        // This runs later, when `SculptedFigure.Of` has built the skeleton, and it holds on to the
        // parts made above until then.
        figure.Roles = skeleton => new Roles(BodyPlan.Biped, skeleton.Joints)
        {
            Style = Style.Feathered | Style.Perching,
            Spine = skeleton.Of(trunk),
            Neck = skeleton.Of(neck),
            Head = skeleton.First(skull),
            Jaw = skeleton.First(jaw),
            Tongue = skeleton.Of(tongue),
            Eyelids = [.. lids(skeleton)],
            Tail = skeleton.Of(tail),
            Limbs = [.. legs.Limbs(skeleton), .. skeleton.Limbs(LimbKind.Wing, wing, 1, quills)],
        };
        // All four coats share one painter; the pair for skin 1 differs only in the smoothness set
        // here.
        Painter plumage = Plumage;
        figure.Coat("0", plumage);
        figure.Coat("feather_0", plumage);
        figure.Coat("1", plumage, smoothness: 0.7f);
        figure.Coat("feather_1", plumage, smoothness: 0.7f);
    }

    private static Color Plumage(Spot spot)
    {
        var isFeather = spot.On("feather");
        // Head, lids and tail are white throughout. On the neck every feather is white, but the
        // skin beneath turns white only between Z 0.17 and 0.19, so the brown of the breast runs a
        // little way up under the feathers.
        var white = spot.On("head") + spot.On("lid") + spot.On("neck") * MathF.Max(isFeather, Ease.Step(0.17f, 0.19f, spot.Position.Z))
            + spot.On("tail") + spot.On("TailFeather");
        // Toes are bare, and so is leg skin low down: none at a height of 0.095, about half at
        // 0.09 and all from 0.085. Feathers on the leg are left out.
        var bare = spot.On("toe") + spot.On("leg") * (1 - isFeather) * Ease.Step(0.095f, 0.085f, spot.Position.Y);
        // Each feather gets its own shade of brown and a paler fringe over the last 40 per cent of
        // its length, and those tagged "flight" are darkened.
        var brown = Color.Hex(0x38271B).With(0x54391F, Feathers.ChanceOf(spot))
            .With(0x86684A, 0.7f * isFeather * Ease.Step(0.6f, 1, spot.Along))
            .With(0x2A211C, 0.75f * spot.On("flight"));
        // White covers the brown, which is how tail feathers stay white although they too are
        // tagged "flight". The sum is capped at 1 because several terms can add up. Yellow goes on
        // last, over the fur texture.
        return brown.With(0xF6F3EA, MathF.Min(white, 1)).Furred(spot, 0.003f, 0.04f).With(0xE8B422, bare);
    }

    private static (Part Skull, Part Jaw, Part Tongue, Func<Skeleton, IEnumerable<(Joint, Vector3, float)>> Lids) SculptHead(
        Maquette figure, Part neck)
    {
        var head = new BirdHead(figure, neck, (-3.4f, 2.8f, -2.6f, 2.8f), (0, 3.5f, -3.6f, 3.4f), (3, 3.15f, -2.9f, 3),
            (5.2f, 2.6f, -1.7f, 1.8f), (6.6f, 2, -1, 1.1f));
        // The upper beak curls over at its end: it reaches furthest forward at 10.65, then drops
        // to -2.7 and back to 10.4. The lower beak stops at 9.9 and -1.35, so the hook overhangs
        // it.
        var jaw = head.AddBeak(
            [
                head.Across(0.5f, 4, 1.75f, 1.6f), head.Across(0.6f, 6.4f, 1.35f, 1.55f), head.Across(0.45f, 8.5f, 0.98f, 1.45f),
                head.Across(-0.3f, 10, 0.62f, 0.95f), head.Across(-1.55f, 10.65f, 0.3f, 0.42f), head.Across(-2.7f, 10.4f, 0, 0),
            ],
            [head.Across(-1.3f, 2.6f, 2.35f, 0.68f), head.Across(-1.4f, 5.4f, 1.55f, 0.95f), head.Across(-1.35f, 8, 0.85f, 0.7f),
                head.Across(-1.35f, 9.9f, 0.2f, 0.2f)],
            0xE9AE1E, 0xF5CE48);
        head.AddNostrils(head.At(1.08f, 1.25f, 6.8f), 0.0042f);
        // The tongue hangs from the jaw, not the skull, so it moves down with the beak when that
        // opens.
        var tongue = figure.Part("tongue", jaw, 0, head.At(0, -0.65f, 5), head.At(0, -0.7f, 8.4f));
        tongue.Add(Piece.Spike(tongue[0], tongue.Tip, 0.0025f, flat: 2.4f).Coloured(0xC07A78));
        var eye = head.AddEyes(1.35f, 3.6f, 0.82f, new(1, 0.03f, 0.55f), 0xEBD884);
        // The brow runs from behind the eye to in front of it, and its front end is lower and
        // nearer the middle, which gives the scowl.
        Section[] brow =
        [
            new(eye[0] + new Vector3(-0.003f, 0.008f, -0.018f), 0.005f), new(eye[0] + new Vector3(0, 0.0088f, 0.002f), 0.008f, 0.003f),
            new(eye[0] + new Vector3(-0.007f, 0.0042f, 0.016f), 0.003f),
        ];
        head.Skull.Add(new Tube(brow).BothSides(), 0.005f);
        var (upper, lower) = (head.AddLid(eye, Vector3.UnitY, 0.62f), head.AddLid(eye, -Vector3.UnitY, 0.95f));
        figure.Rig.Bind(head.Skull, "Head").Bind(jaw, "Beak").Bind(tongue, "Tongue.1").Bind(eye, "{L|R}_Eye")
            .Bind(upper, "{L|R}_UpperEyeLid").Bind(lower, "{L|R}_LowerEyelid")
            .Bind(head.AddLid(eye, Vector3.UnitZ, 1.15f), "{L|R}_ThirdEyelid");
        // The third eyelid has its own bone but is not passed on here, so only the upper and lower
        // lids are given the role of eyelids.
        return (head.Skull, jaw, tongue, skeleton => head.Lids(skeleton, upper, lower));
    }

    private static BirdLeg SculptLegs(Maquette figure, Part trunk)
    {
        var legs = BirdLeg.Sculpt(
            figure, trunk,
                (new(0.04f, 0.29f, -0.05f), new(0.052f, 0.245f, -0.005f), new(0.056f, 0.1f, -0.04f), new(0.056f, 0.017f, -0.005f)),
            drumstick: 0.042f, shank: 0.0115f, toe: 0.078f, claw: 0.038f, 0x1C1A1A);
        // In a pattern such as {A|B}, A names the left bone and B the right. The second and fourth
        // toes swap numbers between the feet: the second is digit 4 on the left and digit 2 on the
        // right. Keep the odd separators too, as these strings have to match bone names.
        figure.Rig.Bind(legs.Leg, "{L|R}_Femur", "{L|R}_Tibia", "{L|R}_Tarsus.1", "{L|R}_Tarsus.2")
            .Bind(legs.Toes[0], "{L|R}.Digit.1.1", null, "{L.Digit.1_2|R.Digit.1.2}")
            .Bind(legs.Toes[1], "{L.Digit.4|R.Digit.2}.1", null, "{L.Digit.4|R.Digit.2}.2")
            .Bind(legs.Toes[2], "{L|R}.Digit.3.1", "{L|R}.Digit.3.2", "{L|R}.Digit.3.3")
            .Bind(legs.Toes[3], "{L.Digit.2|R.Digit.4}.1", null, "{L.Digit.2|R.Digit.4}.2");
        return legs;
    }

    private static (Part Wing, List<Part> Quills) SculptWings(Maquette figure, Part trunk)
    {
        // Six stations make five stretches, one for each bone bound below. Feathers are placed by
        // station: 1 to 2 is the humerus, 2 to 3 the ulna, and beyond 3 the hand.
        var wing = figure.Pair(
            "wing", trunk, 0.02f, new(0.02f, 0.35f, 0.095f), new(0.07f, 0.375f, 0.115f), new(0.235f, 0.375f, 0.09f),
                new(0.44f, 0.375f, 0.15f),
            new(0.55f, 0.375f, 0.145f), new(0.63f, 0.375f, 0.13f));
        (wing.Rooted, wing.Hinge) = (true, Vector3.UnitY);
        // The wing springs from the breast and shoulder in a deep mass of muscle that narrows quickly to the arm.
        float[] girths = [0.044f, 0.036f, 0.021f, 0.016f, 0.011f, 0.006f];
        // `girths` needs an entry for every station, or the lookup fails. `Fledge` reads the same
        // figures to lift the coverts clear of the arm.
        wing.Add(new Tube([.. wing.Stations.Select((station, i) => new Section(station, 1.6f * girths[i], girths[i]))], Vector3.UnitZ))
            .Add(Ovoid.Between(wing.At(0.2f), wing.At(1.5f), 0.05f, 0.03f, Vector3.UnitZ), 0.03f);
        figure.Rig.Bind(wing, "{L|R}_Coracoid", "{L|R}_Humerus", "{L|R}_Ulna", "{L|R}_Metacarpus", "{L|R}_BasalPhalanx");
        List<Part> quills = [];
        // Five of the outer primaries are cut back to fingers, no two quite alike in their length or the slot beside them.
        float[] spread = [0, 1.6f, -1.2f, 2.1f, -0.4f, 0.8f, 0, 0, 0, 0];
        // Primaries are numbered from the wing tip inwards. Their bearings swing from 4 degrees,
        // nearly straight out, to 77.8, which lets the secondaries carry on from 80.
        for (var i = 0; i < 10; i++)
        {
            // The first six sit 0.15 apart, from 4.85 to 4.1, and the last four 0.24 apart, from
            // 3.85 to 3.13, so all stay on the hand.
            var station = i < 6 ? 4.85f - 0.15f * i : 3.85f - 0.24f * (i - 6);
            var (vane, curl, width) = i < 5 ? (Vane.Finger, 0.05f + 0.01f * (i % 2), 0.034f) : (Vane.Quill, 0.04f - 0.012f * (i - 5), 0.042f);
            // `spread` changes both length and bearing: 1.6 makes a feather 0.0224 longer and
            // turns it 1.6 degrees further back. Only the second to sixth feathers are altered.
            var length = Curves.Profile(i / 9f, 0.35f, 0.43f, 0.42f, 0.38f, 0.35f) + 0.014f * spread[i];
            Fledge($"Pimary.{i + 1}", station, 4 + 8.2f * i + spread[i], length, vane, curl, width);
        }

        // Thirteen secondaries fill the ulna from station 2.96 to about 2.05, with up to 1.5
        // degrees of scatter either way so that the row is not too even.
        for (var i = 0; i < 13; i++)
        {
            var (length, splay) = (Curves.Profile(i / 12f, 0.39f, 0.385f, 0.355f) * (0.96f + 0.08f * Grain.Chance(i, 13)),
                3 * Grain.Chance(i, 14) - 1.5f);
            Fledge($"Secondary.{i + 1}", 2.96f - 0.076f * i, 80 + 1.15f * i + splay, length, Vane.Secondary, -0.015f,
                0.04f * (0.94f + 0.12f * Grain.Chance(i, 15)));
        }

        // Three tertials on the humerus close the gap to the body, turning slightly past straight
        // back, from 95 to 97 degrees.
        for (var i = 0; i < 3; i++)
        {
            Fledge($"Tertial.{i + 1}", 1.82f - 0.3f * i, 95 + i, 0.34f - 0.02f * i, Vane.Secondary, -0.015f, 0.05f);
        }

        // Small feathers run back over the leading edge and hide the roots of the rest.
        var arm = new Feathers(0.02f, wing, trunk);
        // The feathers sit 0.11 apart as far as the wrist at station 3 and 0.2 apart beyond it.
        for (var station = 0.35f; station < 4.6f; station += station < 3 ? 0.11f : 0.2f)
        {
            // Dividing by 5, the last station, turns a place on the wing into 0 to 1 for the
            // curve. The feathers point straight back near the body and swing almost straight out
            // near the tip.
            var (root, way) =
                (wing.Surface(wing.At(station), new(0, 1, 1.2f)), Heading(Curves.Profile(station / 5, 90, 90, 86, 65, 25, 5)));
            var length = Curves.Profile(station / 5, 0.16f, 0.12f, 0.075f, 0.06f, 0.05f, 0.04f);
            wing.Add(arm.Lay(root, way, Vane.Contour, length * 0.6f, 0.017f, -0.002f, 0.006f) with { Row = FeatherRow });
        }

        // The alula stands out from the leading edge at the wrist, a few stiff feathers on the thumb pointing ahead of the rest,
        // and the scapulars lie back from the shoulder over the root of the arm, so that the wing reads as springing from it.
        for (var i = 0; i < 3; i++)
        {
            var root = wing.Surface(wing.At(3.02f + 0.07f * i), new(0.2f, 1, 1.4f));
            // Bearings of -14, -5 and 4 degrees start ahead of straight out, and each feather is
            // shorter than the one before.
            wing.Add(arm.Lay(root, Heading(-14 + 9 * i), Vane.Contour, 0.13f - 0.022f * i, 0.02f, 0, 0.014f) with { Row = FeatherRow });
        }

        for (var i = 0; i < 5; i++)
        {
            var root = wing.Surface(wing.At(0.6f + 0.3f * i), new(0, 1, -0.2f));
            var length = (0.19f - 0.015f * i) * (0.9f + 0.2f * Grain.Chance(i, 16));
            // The scapulars turn from 104 degrees by the body to 88 further out, and shorten from
            // 0.19 to 0.13 before the scatter of up to a tenth.
            wing.Add(arm.Lay(root, Heading(104 - 4 * i), Vane.Mantle, length, 0.036f, 0.004f, 0.012f) with { Row = FeatherRow });
        }

        return (wing, quills);

        // Each flight feather carries the coverts that lie over and under it, so that they close up with it as the wing folds.
        void Fledge(string name, float station, float bearing, float length, Vane vane, float curl, float width = 0.031f)
        {
            var (root, way, girth) = (wing.At(station), Heading(bearing), Curves.Profile(station / 5, girths));
            var quill = AddQuill(figure, wing, name, root, bearing, length, vane, width, curl);
            // The quill is added before its coverts are made, because the count is their seed.
            // Adding, removing or reordering flight feathers therefore changes the scatter of
            // those that follow.
            quills.Add(quill);
            foreach (var (face, from, to, height) in Coverts)
            {
                // No two coverts of a row are quite alike in their reach or breadth, so that the rows read as tracts, not slats.
                var (lift, reach) = (Vector3.UnitY * face * (0.003f + girth * height),
                    length * (0.86f + 0.28f * Grain.Chance(quills.Count, (int)(100 * to))));
                // The path bows away from the quill, with full lift in the middle and three
                // quarters at the ends. For a girth of 0.016 and a height of 1.05, the full lift
                // is about 0.02. `face` turns it downwards for the rows below.
                Vector3[] path = [root + way * reach * from + 0.75f * lift, root + way * reach * (from + to) / 2 + lift,
                    root + way * reach * to + 0.75f * lift];
                var covert = Vane.Covert.Along(path, face * Cant(way), width * (0.5f + 0.6f * to) * (0.85f + 0.3f * Grain.Chance(quills.Count, face, 7)));
                // Joining the covert to the quill's part, not to the wing, is what makes it follow
                // that feather.
                quill.Add(covert with { Anchor = quill.At(0.3f), Bloom = _ => face * Vector3.UnitY });
            }
        }
    }

    private static Part AddQuill(Maquette figure, Part parent, string name, Vector3 root, float bearing, float length, Vane vane,
        float width, float curl)
    {
        var way = Heading(bearing);
        // The part takes only the name before the dot, so "TailFeather.3" becomes "TailFeather",
        // the name `Plumage` looks for. Its three stations give two bones, and the curl is applied
        // at the tip alone.
        var quill = figure.Pair(name.Split('.')[0], parent, 0, root + way * 0.04f * length, root + way * 0.6f * length,
            root + way * length + Vector3.UnitY * curl);
        (quill.Row, quill.Hinge) = (FeatherRow, Vector3.Cross(Vector3.UnitY, way));
        // Bones use the full name, number included. The doubled braces leave a plain {L|R} in the
        // string for the rig to fill in for each side.
        figure.Rig.Bind(quill, $"{{L|R}}_{name}.1", $"{{L|R}}_{name}.2");
        // The vane starts at the true root, slightly before the first joint, and stays level to
        // its midpoint before bending to the curled tip.
        return quill.Add(vane.Along([root, root + way * length / 2, quill.Tip], Cant(way), width) with { Tag = "flight" });
    }

    /// <summary>A level direction, in degrees back from straight out.</summary>
    private static Vector3 Heading(float bearing) => Rotations.About(Vector3.UnitY, bearing).Rotate(Vector3.UnitX);

    /// <summary>Every vane leans the same way, like a slat, so that it lies over the next one out.</summary>
    private static Vector3 Cant(Vector3 way) => Vector3.UnitY + 0.12f * Vector3.Cross(Vector3.UnitY, way);
}
