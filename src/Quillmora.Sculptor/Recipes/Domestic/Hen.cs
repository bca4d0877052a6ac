/*
 * Builds a hen as a tree of parts: the trunk is the root, the neck, tail, legs and wings hang from
 * it, and the head sits on the neck. Sculpt shapes and binds the parts, lays feathers over them,
 * and finally assigns the motion roles and the coat. The helpers add to the parts they are given
 * or return new ones for binding. Feathers carry tags such as "flight", and Plumage chooses
 * colours by those tags, so a renamed tag must change in both places.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes.Domestic;

/// <summary>A red farmyard hen: a deep boat of a body between an upright neck and a cocked tail, with comb and wattles.</summary>
public sealed class Hen() : Recipe("henxq")
{
    private const uint Red = 0xC9282A;

    public override void Sculpt(Maquette figure)
    {
        (figure.Fill, figure.Cell, figure.Emphasis) = (0.75f, 0.004f, 1.5f);
        var trunk = figure.Part("trunk", null, 0, new(0, 0.215f, -0.03f), new(0, 0.22f, 0.03f), new(0, 0.235f, 0.08f));
        trunk.Add(new Loft(
            [
                Section.Slice(-0.15f, 0.29f, 0.17f, 0.045f), Section.Slice(-0.09f, 0.288f, 0.11f, 0.078f, -0.15f),
                Section.Slice(-0.02f, 0.28f, 0.102f, 0.085f),
                Section.Slice(0.06f, 0.29f, 0.138f, 0.074f), Section.Slice(0.135f, 0.28f, 0.19f, 0.046f),
            ],
            Vector3.UnitZ));
        var neck = figure.Part("neck", trunk, 0.025f, new(0, 0.245f, 0.072f), new(0, 0.295f, 0.094f), new(0, 0.338f, 0.102f),
            new(0, 0.378f, 0.112f));
        // The tube takes its centres from the part's own joints, so moving a joint moves the flesh
        // with it.
        neck.Add(new Tube([new(neck[0], 0.05f, 0.054f), new(neck[1], 0.035f, 0.041f), new(neck[2], 0.024f, 0.028f),
            new(neck[3], 0.017f, 0.02f)]));
        var tail = figure.Part("tail", trunk, 0.025f, new(0, 0.245f, -0.095f), new(0, 0.285f, -0.135f), new(0, 0.325f, -0.165f));
        tail.Add(new Tube([new(tail[0], 0.048f, 0.05f), new(tail[1], 0.028f, 0.04f), new(tail[2], 0.009f, 0.022f)]));
        neck.Rooted = tail.Rooted = true;
        var (skull, jaw) = SculptHead(figure, neck);
        var legs = BirdLeg.Sculpt(
            figure, trunk,
                (new(0.035f, 0.205f, -0.03f), new(0.046f, 0.15f, 0.012f), new(0.04f, 0.078f, -0.025f), new(0.04f, 0.009f, -0.003f)),
            drumstick: 0.034f, shank: 0.0072f, toe: 0.052f, claw: 0.012f, 0xB8A582);
        figure.Rig.Bind(trunk, "Spine").Bind(neck, "Neck", "Neck1", "Neck2").Bind(tail, "Tail").Bind(skull, "Head")
            .Bind(jaw, "Queue de cheval 1")
            .Bind(legs.Leg, "{L|R} Thigh", "{L|R} Calf", "{L|R} HorseLink", "{L|R} Foot");
        // Toes and names are paired by position, and Zip stops at the shorter list, so a toe
        // without a name would go unbound with no error.
        foreach (var (toe, number) in legs.Toes.Zip(ToeNumbers))
        {
            // The second bone's name is the first with a 1 after it: "{L|R} Toe3" is followed by
            // "{L|R} Toe31".
            figure.Rig.Bind(toe, number, number + "1");
        }

        var feathers = new Feathers(0.025f, trunk, neck, skull, tail);
        // The ranges run from head towards tail or foot. Stations on the trunk and neck count up
        // towards the head, so theirs descend, while the tail's ascends. The trunk's 2.9 and -1.7
        // lie past its end joints, 2 and 0, because its loft also reaches beyond them.
        feathers.Clothe(trunk, 2.9f, -1.7f, 16, 13, Vane.Contour, 0.044f, 0.0135f);
        feathers.Clothe(neck, 2.8f, 1.4f, 6, 10, Vane.Hackle, 0.05f, 0.007f);
        feathers.Clothe(neck, 1.15f, 0.55f, 3, 9, Vane.Contour, 0.028f, 0.01f);
        feathers.Clothe(skull, 0.06f, -0.2f, 2, 8, Vane.Hackle, 0.022f, 0.0042f);
        feathers.Clothe(tail, 0.2f, 1.4f, 4, 6, Vane.Contour, 0.045f, 0.013f);
        // The rows stop at station 1.55, at a height near 0.11, just above where Plumage turns the
        // shank bare.
        new Feathers(0, legs.Leg).Clothe(legs.Leg, 0.55f, 1.55f, 6, 10, Vane.Contour, 0.03f, 0.011f);
        AddTailFeathers(tail);
        var wing = SculptWings(figure, trunk);

        // The roles are given as a function because they are looked up in the skeleton that is
        // passed to it.
        figure.Roles = skeleton => new Roles(BodyPlan.Biped, skeleton.Joints)
        {
            Style = Style.Feathered,
            Spine = skeleton.Of(trunk),
            Neck = skeleton.Of(neck),
            Head = skeleton.First(skull),
            Jaw = skeleton.First(jaw),
            Tail = skeleton.Of(tail),
            Limbs = [.. legs.Limbs(skeleton), .. skeleton.Limbs(LimbKind.Wing, wing, 1)],
        };
        figure.Coat("0", Plumage);
    }

    /// <summary>
    /// The order must follow that of the toes from BirdLeg, not the numbers.
    /// </summary>
    private static string[] ToeNumbers => ["{L|R} Toe3", "{L|R} Toe0", "{L|R} Toe1", "{L|R} Toe2"];

    private static Color Plumage(Spot spot)
    {
        // This is a weight, not a flag, so it can be multiplied and subtracted below.
        var isFeather = spot.On("feather");
        // Bare skin fades in between heights 0.088 and 0.082, but a feather hanging over the shank
        // keeps its plumage colour.
        var bare = spot.On("toe") + spot.On("leg") * (1 - isFeather) * Ease.Step(0.088f, 0.082f, spot.Position.Y);
        // Multiplying "flight" by "tail" darkens the tail's quills and leaves the wing's alone.
        // The bare colour comes after the fur grain so that it covers it.
        return Color.Hex(0x8E4219).With(0xB0602A, Feathers.ChanceOf(spot)).With(0xCB8A3E, 0.7f * (spot.On("neck") + spot.On("head")))
            .With(0xD9A160, 0.55f * isFeather * Ease.Step(0.55f, 1, spot.Along)).With(0x6A2E14, 0.7f * spot.On("flight"))
            .With(0x2B1F1A, spot.On("flight") * spot.On("tail") * Ease.Step(0.1f, 0.5f, spot.Along)).Furred(spot, 0.002f, 0.06f)
                .With(0xDDB450, bare);
    }

    private static (Part Skull, Part Jaw) SculptHead(Maquette figure, Part neck)
    {
        var head = new BirdHead(figure, neck, (-2, 1.4f, -1.2f, 1.3f), (0.2f, 2.15f, -1.7f, 1.65f), (2, 1.9f, -1.3f, 1.35f),
            (3.5f, 1, -0.7f, 0.75f));
        // The upper half runs to 5.4 and bends down to -0.65, while the lower ends at 5, so the
        // tip hooks over it.
        var jaw = head.AddBeak(
            [head.Across(0.35f, 2.4f, 0.85f, 0.65f), head.Across(0.25f, 3.7f, 0.62f, 0.52f), head.Across(-0.1f, 4.7f, 0.33f, 0.3f),
                head.Across(-0.65f, 5.4f, 0, 0)],
            [head.Across(-0.5f, 1.8f, 0.9f, 0.35f), head.Across(-0.5f, 3.5f, 0.56f, 0.3f), head.Across(-0.65f, 5, 0.08f, 0.06f)],
            0xC99A48, 0xEBCF8A);
        head.AddNostrils(head.At(0.46f, 0.5f, 3.7f), 0.0022f);
        // This ovoid is added to no part: it only marks out the skin to redden.
        figure.Stain(new Ovoid(head.At(1.2f, 0, 1.9f), new Vector3(0.012f, 0.014f, 0.016f)).BothSides(), Red, 0.002f);
        head.AddEyes(0.75f, 1.6f, 0.55f, new(1, 0.05f, 0.25f), 0xE08A22);

        // The comb is a blade with five points, tallest over the crown.
        var comb = figure.Part("comb", head.Skull, 0.002f, head.At(0, 1.8f, 1), head.At(0, 4, 1));
        comb.Add(new Plate([head.At(0, 0.9f, 3.5f), head.At(0, 2, 3.4f), head.At(0, 3, 1.6f), head.At(0, 3.2f, -0.9f),
            head.At(0, 2.6f, -1.3f), head.At(0, 1.8f, 0.4f)], 0.0022f));
        for (var i = 0; i < 5; i++)
        {
            // Roots step back from 3.1 to -0.7, and the middle point is tallest, at 0.017 against
            // 0.011 at the ends. The tips lean with their place, from 0.003 forward to 0.005 back.
            var (root, height) =
                (head.At(0, Curves.Profile(i / 4f, 1.8f, 2.7f, 2.9f), 3.1f - 0.95f * i), Curves.Profile(i / 4f, 0.011f, 0.017f, 0.011f));
            comb.Add(new Tube([new(root, 0.0024f, 0.0062f),
                new(root + new Vector3(0, 0.72f * height, 0.003f - 0.002f * i), 0.0018f)]), 0.001f);
        }

        // The blade's 0.0022 is finer than the figure's cell of 0.004, so the comb gets a smaller
        // cell of its own.
        figure.Refine(Box.Around(comb.At(0.5f), 0.028f), 0.0014f);
        // The stain follows the comb's own distance, so it takes in the points as well as the
        // blade.
        figure.Stain(new Custom(Box.Around(comb.At(0.5f), 0.04f), comb.Distance).Grown(0.001f), Red, 0.001f, 0.75f);
        // The wattles are anchored to the jaw and so swing with the beak, while the pair on the
        // next line stays with the skull.
        jaw.AddBoth(Lobe(head.At(0.5f, -0.7f, 2.5f), head.At(0.8f, -3.6f, 2.4f), 0.0095f) with { Anchor = jaw.At(0.2f) });
        head.Skull.AddBoth(Lobe(head.At(1.65f, 0, 0.4f), head.At(1.75f, -1.7f, 0.3f), 0.005f) with { Anchor = head.Skull.Tip });
        return (head.Skull, jaw);

        // The strand is flat and broadest 0.6 of the way down: a size of 0.0095 gives 0.0029 by
        // 0.0095 there.
        static Piece Lobe(Vector3 from, Vector3 to, float size) => Piece.Strand(
            [new(from, 0.15f * size, 0.5f * size), new(from.Towards(to, 0.6f), 0.3f * size, size),
                new(from.Towards(to, 0.9f), 0.22f * size, 0.7f * size), new(to, 0.05f * size, 0.15f * size)],
            sides: 10, rings: 10).Coloured(Red) with
        { Shade = _ => 0.78f };
    }

    /// <summary>Two fans that lean together like a tent.</summary>
    private static void AddTailFeathers(Part tail)
    {
        for (var i = 0; i < 7; i++)
        {
            // The angle falls from 64 to 13 degrees over the seven quills, and the sideways lean
            // grows, so the lower ones spread wider.
            var way = Rotations.About(Vector3.UnitX, 64 - 8.5f * i).Rotate(new(0.03f * i, 0, -1));
            var (root, length) =
                (tail.At(0.8f) + new Vector3(0.005f + 0.002f * i, -0.003f * i, 0), Curves.Profile(i / 6f, 0.125f, 0.128f, 0.095f));
            Vector3[] path = [root, root + way * length / 2 + new Vector3(0.003f, 0.005f, 0.003f), root + way * length];
            tail.AddBoth(Vane.Quill.Along(path, new(1, 0.25f, 0.15f), 0.017f) with { Tag = "flight", Anchor = tail.Tip });
        }
    }

    /// <summary>The wings are sculpted closed, as she carries them: primaries on the hand, under the forearm's rows of feathers.</summary>
    private static Part SculptWings(Maquette figure, Part trunk)
    {
        // The five joints fold into a Z: the upper arm runs back, the forearm forward and the hand
        // back again. They leave four bones for the four names bound below.
        var wing = figure.Pair(
            "wing", trunk, 0, new(0.02f, 0.25f, 0.055f), new(0.062f, 0.252f, 0.055f), new(0.0668f, 0.2388f, -0.0105f),
                new(0.075f, 0.2162f, 0.0555f),
            new(0.0758f, 0.214f, -0.013f));
        wing.Hinge = new Vector3(0.95f, 0.3f, 0);
        figure.Rig.Bind(wing, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm", "{L|R} Hand");
        var flank = new Feathers(0, trunk);
        for (var i = 0; i < 5; i++)
        {
            // Station 3.5 is the middle of the hand, so these quills move with it.
            Lay(3.5f, 0.184f + 0.007f * i, 0.035f, -0.02f, Vane.Quill, 0.15f - 0.004f * i, 0.006f + 0.0006f * i, "flight");
        }

        for (var i = 0; i < 6; i++)
        {
            // These hang from the forearm and have more lift than the primaries, 0.009 against
            // 0.006 at the start, so they lie over them.
            Lay(2.5f, 0.2f + 0.012f * i, 0.015f, 0.02f - 0.05f * i, Vane.Quill, 0.118f - 0.005f * i, 0.009f + 0.0005f * i, "flight");
            for (var row = 0; row < 4; row++)
            {
                // Odd rows shift up by 0.0065, half the spacing of 0.013, so feathers cover the
                // gaps in the row beside them. The squared term curves each row: it sets i = 0
                // back by 0.0198 and leaves i = 3 in place.
                var (y, z) = (0.194f + 0.013f * i + 0.0065f * (row % 2), 0.018f + 0.017f * row - 0.0022f * (i - 3) * (i - 3));
                // The upper two feathers of a row follow the upper arm instead of the forearm.
                Lay(i > 3 ? 1.5f : 2.5f, y, z, -0.3f, Vane.Covert, 0.062f - 0.008f * row, 0.0135f - 0.001f * row, "feather");
            }
        }

        return wing;

        void Lay(float station, float y, float z, float rise, Vane vane, float length, float lift, string tag)
        {
            // The root is found on the trunk's side, so the closed wing lies against the body, but
            // the feather is added to the wing and anchored there, and so leaves the flank when
            // the wing moves.
            var root = trunk.Surface(new(0, y, z), Vector3.UnitX);
            var feather = flank.Lay(root, new(0, rise, -1), vane, length, 0.012f, 0.45f * lift, 1.25f * lift);
            wing.Add(feather with
            {
                Bloom = vane == Vane.Quill ? null : feather.Bloom,
                Shade = t => 0.62f + 0.36f * t,
                Tag = tag,
                Anchor = wing.At(station),
            });
        }
    }
}
