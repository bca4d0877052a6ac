using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A sea lizard with a long toothed wedge of a head, four broad paddles, a smooth back and a tail whose spine turns down into the lower
/// lobe of its fluke, under a fleshy upper lobe.
/// </summary>
public sealed class Mosasaurus() : Recipe("mosasaurusqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-206, 58, 26, 1.6f), (-188, 69, 37, 2.6f), (-172, 77, 47, 4), (-124, 85, 61, 6.5f), (-62, 92, 60, 12.5f), (-18, 96, 56, 16),
            (12, 101, 50, 20), (50, 105, 43, 26), (88, 103, 44, 25), (120, 95, 56, 16),
        ],
        Neck = [(96, 77, 19, 22), (120, 78, 17.5f, 21), (144, 80, 15, 18)],
        Head = new(
            76, 4, (0, 14, -7, -19, 17), (14, 19, -9, -27, 21), (30, 17, -6, -25, 18), (50, 12.5f, -7.5f, -20, 12.5f),
            (72, 8, -8.5f, -17.5f, 9), (90, 3.5f, -8, -15, 6.4f), (100, -2, -7.5f, -12.5f, 3.8f))
        {
            Eye = (29, 8, 3.2f),
            Nostril = (76, 2, 1.5f),
            Corner = 24,
            Teeth = (14, 6),
            Gaunt = 1,
        },
        Hind = new(SaurianFoot.Flipper, 8, 17, 2.6f, (11, 64, 2), (22, 54, -3), (33, 44, -12), (43, 35, -24)) { Reach = 26 },
        Fore = new(SaurianFoot.Flipper, 9.5f, 21, 3, (17, 62, 98), (30, 51, 94), (42, 40, 84), (53, 30, 71)) { Reach = 32 },
        Keel = 0.2f,
        Folds = 1.1f,
    };

    /// <summary>An upright lobe of the tail, from a seat within it to a point, in hundredths.</summary>
    public static Part AddLobe(SaurianBody body, (float Z, float Y) seat, (float Z, float Y) tip, float breadth)
    {
        var (from, to) = (Saurian.Point(0, seat.Y, seat.Z), Saurian.Point(0, tip.Y, tip.Z));
        var lobe = body.Figure.Part("fin", body.Tail, 0.03f, from, to);
        lobe.Rooted = true;

        // The leading edge bows forwards and the trailing edge is hollow, so that two lobes make a crescent.
        (float Along, float Bow, float Chord, float Thickness)[] shape =
            [(-0.2f, -0.2f, 0.7f, 0.016f), (0, 0.1f, 1, 0.028f), (0.35f, 0.45f, 0.72f, 0.024f), (0.7f, 0.42f, 0.45f, 0.018f),
                (1, 0, 0.1f, 0.011f)];
        var size = breadth / 100;
        Section[] sections =
            [.. shape.Select(s => new Section(from.Towards(to, s.Along) + Vector3.UnitZ * s.Bow * size, s.Thickness, s.Chord * size))];
        return lobe.Add(new Loft(sections, Vector3.UnitY));
    }

    /// <summary>
    /// The crescent fluke on the downturned end of the tail: the spine runs on into the long lower lobe, which reaches down and back
    /// below the tip, and the upper lobe, held up by flesh alone, is shorter and narrower. It gives back the upper and lower lobe.
    /// </summary>
    /// <param name="body">Whose tail it is.</param>
    /// <param name="bend">Where the tail turns down, in hundredths.</param>
    /// <param name="size">Its size, as a share of a large mosasaur's.</param>
    public static (Part Upper, Part Lower) AddFluke(SaurianBody body, (float Z, float Y) bend, float size)
    {
        var upper = AddLobe(body, (bend.Z + 4 * size, bend.Y + 4 * size), (bend.Z - 22 * size, bend.Y + 30 * size), 13 * size);
        var lower = AddLobe(body, (bend.Z + 2 * size, bend.Y - 4 * size), (bend.Z - 60 * size, bend.Y - 58 * size), 23 * size);
        return (upper, lower);
    }

    /// <summary>A joint that lifts the snout before the eyes and leaves the lower jaw where it is.</summary>
    public static Part AddUpperJaw(SaurianBody body)
    {
        var head = body.Head;
        var snout = body.Figure.Part("snout", head.Skull, 0, head.At(0, 0, 40), head.At(0, -3, 100));
        snout.Hinge = -Vector3.UnitX;
        body.Figure.Sway(snout, 0, spot =>
            spot.On("head") > 0 && head.Local(spot.Position) is var at && (spot.Place.Piece is not null || at.Y > head.LipAt(at.Z))
                ? Ease.Step(33, 47, at.Z) : 0);
        return snout;
    }

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        AddFluke(body, (-200, 62), 0.9f);
        body.Head.AddRidge((10, 20, 2), (9, 32, 3), (5, 50, 1.8f), (3, 70, 1.2f));
        body.BindBackbone().Bind(body.Foreleg, [null, .. DinosaurRig.Sided("arm0", "arm1", "hand0")])
            .Bind(body.HindLeg, DinosaurRig.Sided("hips", "leg", "foot0"));
        body.Dress(Hides.Blue with { Flank = 0x587484, Marks = ScaleMarks.Stripes }, Hides.Olive with { Marks = ScaleMarks.Spots },
            Hides.Dark with { Belly = 0xD8D8D0 });
    }
}
