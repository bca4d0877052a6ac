using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The giraffe of the sauropods: forelegs longer than the hind, a steep back, a towering neck and an arch over the nose.</summary>
public sealed class Brachiosaurus() : Recipe("brachiosaurusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-150, 60, 56, 1.8f), (-118, 66, 56, 4.6f), (-84, 77, 61, 7.5f), (-45, 91, 64, 13), (-18, 98, 56, 18), (0, 102, 48, 22),
            (25, 114, 53, 30),
            (52, 129, 61, 34), (76, 140, 72, 31), (94, 138, 90, 18),
        ],
        Neck = [(70, 107, 23, 36), (98, 140, 17.5f, 25), (120, 175, 13, 16), (137, 210, 8.2f, 9.5f), (149, 236, 5.8f, 6.8f),
            (158, 246, 4.8f, 5.6f)],
        Head = new(
            28, 14, (0, 16, -14, -22, 18), (16, 27, -16, -30, 23), (36, 28, -15, -29, 22), (56, 14, -16, -29, 18), (76, 3, -17, -30, 18),
            (92, -1, -18, -31, 17),
            (100, -6, -18, -29, 12))
        {
            Eye = (27, 10, 5.5f),
            Iris = 0x7A4A1E,
            Nostril = (62, 5, 3.5f),
            Corner = 46,
            Teeth = (10, 3.5f),
            Gaunt = 0.9f,
        },
        Hind = new(SaurianFoot.Pad, 20, 12.4f, 8.2f, (15, 80, 0), (19, 47, 8), (18, 14, -1), (18, 5, 3)) { Digits = 4 },
        Fore = new(SaurianFoot.Pad, 15.5f, 11.2f, 7.6f, (20, 104, 78), (23, 62, 69), (21, 22, 76), (21, 5, 77)) { Digits = 1 },
        Folds = 0.3f,
        Style = Style.Heavy,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindFourLegs();
        figure.Rig.At(body.HindLeg, 3, "{left|Right} toes0");
        // The spines of the vertebrae raise a low ridge along the top of the neck that runs on over the withers.
        body.AddKeel(152, -20, [0.9f, 1.5f, 2.2f, 2.6f, 2.2f, 1.2f], [0.6f, 1, 1.6f, 2, 1.6f, 0.6f]);
        // The arch of bone over the nostrils is skull, clad in the hide of the face.
        body.Head.Skull.Add(body.Head.Mass(new(0, 17, 42), new(8, 21, 26), lean: 25), 12 * body.Head.Unit);
        body.Dress(Hides.Grey with { Flank = 0x8A8474 }, Hides.Tan with { Marks = ScaleMarks.Net },
            Hides.Green with { Marks = ScaleMarks.Spots });
    }
}
