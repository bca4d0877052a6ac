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
            (-212, 44, 41, 1), (-190, 64, 47, 2.4f), (-160, 78, 55, 4), (-118, 83, 60, 6.5f), (-60, 90, 59, 12), (-18, 96, 56, 16),
            (12, 101, 50, 20), (50, 105, 43, 26), (88, 103, 44, 25), (120, 95, 56, 16),
        ],
        Neck = [(96, 77, 19, 22), (120, 79, 15.5f, 18), (142, 81, 14, 15.5f)],
        Head = new(
            80, 4, (0, 14, -7, -19, 17), (14, 19, -9, -27, 21), (30, 17, -6, -25, 18), (50, 12.5f, -7.5f, -20, 12.5f),
            (72, 8, -8.5f, -17.5f, 9), (90, 3.5f, -8, -15, 6.4f), (100, -2, -7.5f, -12.5f, 3.8f))
        {
            Eye = (29, 8, 2.9f),
            Nostril = (76, 2, 1.5f),
            Corner = 24,
            Teeth = (14, 6),
            Gaunt = 1,
        },
        Hind = new(SaurianFoot.Flipper, 6.5f, 12.5f, 2.4f, (11, 64, 2), (21, 55, -3), (31, 46, -11), (40, 38, -22)) { Reach = 16 },
        Fore = new(SaurianFoot.Flipper, 8, 16, 2.8f, (17, 62, 98), (29, 51, 94), (41, 39, 85), (53, 28, 72)) { Reach = 21 },
        Keel = 0.2f,
        Folds = 1.1f,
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
        AddLobe(body, (-166, 66), (-192, 102), 20);
        body.Head.AddRidge((10, 20, 2), (9, 32, 3), (5, 50, 1.8f), (3, 70, 1.2f));
        body.AddScutes(-138, 132, 38, 0, [2.5f, 4.5f, 6, 5.5f, 3], 0.8f, 0.6f);
        body.AddScutes(-100, 126, 30, 24, [1.4f, 2.4f, 2.6f, 1.8f], 1.3f, 0.5f);
        body.BindBackbone().Bind(body.Foreleg, [null, .. DinosaurRig.Sided("arm0", "arm1", "hand0")]).Bind(body.HindLeg, DinosaurRig.Sided("hips", "leg", "foot0"));
        body.Dress(Hides.Blue with { Flank = 0x587484, Marks = ScaleMarks.Stripes }, Hides.Olive with { Marks = ScaleMarks.Spots }, Hides.Dark with { Belly = 0xD8D8D0 });
    }
}
