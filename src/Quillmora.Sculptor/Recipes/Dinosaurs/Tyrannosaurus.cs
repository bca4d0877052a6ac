using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A barrel-chested giant on long, heavily muscled legs, with a deep, broad skull, a bull neck, tiny two-fingered arms and a long,
/// thick-rooted tail.
/// </summary>
public sealed class Tyrannosaurus() : Recipe("tyrannosaurusrexqx")
{
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-190, 95, 92, 1), (-154, 99, 87, 4), (-110, 106, 80, 9.5f), (-62, 112, 74, 15), (-26, 114, 71, 17.5f), (0, 114, 70, 17.5f),
            (24, 113, 68, 21), (47, 110, 67, 22.5f), (68, 106, 70, 19.5f), (82, 100, 76, 13),
        ],
        Neck = [(62, 90, 17.5f, 21), (78, 98, 16.5f, 20.5f), (90, 107, 15.5f, 18.5f), (100, 112, 14, 16.5f)],
        Head = new(
            57, 6, (0, 21, -14, -27, 27), (14, 31, -15, -42, 33), (30, 28, -12, -41, 27), (50, 22, -13, -35, 15.5f),
            (72, 18, -16, -32, 12.5f), (90, 13, -15, -30, 11), (100, 5, -12, -25, 8))
        {
            Eye = (29, 17, 3),
            Gaze = new(1, 0.15f, 1.05f),
            Nostril = (90, 3, 2.8f),
            Teeth = (12, 9),
            ToothGirth = 1.3f,
            Lips = 0.5f,
            Gaunt = 1.2f,
        },
        Hind = new(SaurianFoot.Talons, 26, 14, 5.6f, (14, 96, 0), (21, 60, 18), (16, 30, -11), (16, 5, 3)) { Reach = 16, Claw = 6 },
        Fore = new(SaurianFoot.Hand, 3.6f, 2.6f, 1.6f, (15, 72, 70), (19.5f, 65, 68), (19, 62.5f, 73), (18.5f, 61.5f, 75.5f))
        {
            Digits = 2,
            Reach = 4.2f,
            Claw = 2.4f
        },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head.AddLipFold(3.6f, 96);
        body.BindHunter();
        // A rough boss over and behind each eye, where an allosaur has a horn before it, and a rugged ridge along the nose.
        head.Skull.Add(head.Mass(new(16, 22, 21), new(5, 3.6f, 7), lean: 20).Embossed(0.5f * head.Unit, Lumps).BothSides(), 3 * head.Unit);
        head.AddRidge((5, 52, 1.8f), (4, 64, 2.4f), (3.5f, 76, 2.2f), (3, 88, 1.4f));
        body.Dress(Hides.Brown with { Marks = ScaleMarks.Stripes }, Hides.Olive, Hides.Grey with { Marks = ScaleMarks.Bands });

        float Lumps(Vector3 point) => Grain.Lumps(point / (3 * head.Unit));
    }
}
