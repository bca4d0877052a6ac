using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A sea lizard with a long toothed wedge of a head, four paddles, a ridged back and a broad oar of a tail.</summary>
public sealed class Mosasaurus() : Recipe("mosasaurusqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-215, 76, 72, 1), (-190, 88, 61, 2.2f), (-155, 90, 61, 3.8f), (-110, 88, 63, 7), (-55, 93, 57, 13), (0, 98, 52, 19), (45, 100, 48, 23), (90, 98, 50, 22),
            (122, 92, 58, 15),
        ],
        Neck = [(100, 75, 18, 20), (122, 76, 16.5f, 18), (142, 77, 14.5f, 15.5f)],
        Head = new(
            74, 2, (0, 14, -6, -16, 17), (14, 18, -7, -22, 20), (30, 16, -5, -21, 17.5f), (50, 11, -6, -17, 12), (72, 6.5f, -7, -15, 8.5f), (90, 2.5f, -7, -13.5f, 6),
            (100, -2, -7, -11.5f, 3.6f))
        {
            Eye = (29, 8, 2.9f),
            Nostril = (76, 2, 1.5f),
            Corner = 24,
            Teeth = (15, 5),
            Gaunt = 0.6f,
        },
        Hind = new(SaurianFoot.Flipper, 7, 11, 2.4f, (12, 63, 2), (24, 58, -3), (36, 53, -11), (47, 49, -21)) { Reach = 14 },
        Fore = new(SaurianFoot.Flipper, 8, 13.5f, 2.7f, (15, 62, 100), (29, 56, 96), (44, 50, 88), (58, 45, 76)) { Reach = 18 },
        Keel = 0.1f,
        Folds = 0.7f,
    };

    /// <summary>An upright lobe of the tail, from a seat within it to a point, in hundredths.</summary>
    public static Part AddLobe(SaurianBody body, (float Z, float Y) seat, (float Z, float Y) tip, float breadth)
    {
        var (from, to) = (Saurian.Point(0, seat.Y, seat.Z), Saurian.Point(0, tip.Y, tip.Z));
        var lobe = body.Figure.Part("fin", body.Tail, 0.04f, from, to);
        lobe.Rooted = true;
        Section[] sections =
        [
            new(from, 0.03f, breadth / 100), new(from.Towards(to, 0.55f) + Vector3.UnitZ * 0.04f, 0.022f, 0.7f * breadth / 100), new(to, 0.011f, 0.02f),
        ];
        return lobe.Add(new Loft(sections, Vector3.UnitY));
    }

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.AddScutes(-150, 130, 44, 0, [2, 4, 5, 4.5f, 3], 0.8f, 0.6f);
        body.BindBackbone().Bind(body.Foreleg, [null, .. DinosaurRig.Sided("arm0", "arm1", "hand0")]).Bind(body.HindLeg, DinosaurRig.Sided("hips", "leg", "foot0"));
        body.Dress(Hides.Blue with { Flank = 0x587484, Marks = ScaleMarks.Stripes }, Hides.Olive with { Marks = ScaleMarks.Spots }, Hides.Dark with { Belly = 0xD8D8D0 });
    }
}
