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
            (-178, 58, 55, 2), (-142, 66, 56, 5.4f), (-102, 78, 61, 9.5f), (-52, 93, 62, 14), (-20, 100, 53, 19.5f), (0, 102, 48, 22),
            (30, 114, 50, 30.5f),
            (60, 130, 56, 33.5f), (86, 140, 62, 31), (102, 137, 78, 25), (112, 128, 94, 13),
        ],
        Neck = [(84, 107, 28, 34), (112, 140, 19, 24), (134, 175, 12.5f, 15.5f), (151, 210, 8.2f, 9.5f), (163, 236, 5.8f, 6.8f),
            (172, 246, 4.8f, 5.6f)],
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
        Hind = new(SaurianFoot.Pad, 20, 12.4f, 8.2f, (15, 80, 0), (19, 47, 8), (18, 14, -1), (18, 5, 3)) { Digits = 4, Sole = 1.12f, Toes = 0.8f },
        Fore = new(SaurianFoot.Pad, 15.5f, 11.2f, 7.6f, (20, 104, 92), (23, 62, 83), (21, 22, 90), (21, 5, 91)) { Digits = 1 },
        Folds = 0.3f,
        Style = Style.Heavy,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindFourLegs();
        figure.Rig.At(body.HindLeg, 3, "{left|Right} toes0");
        // The spines of the vertebrae raise a low ridge along the top of the neck that runs on over the withers.
        body.AddKeel(166, -20, [0.9f, 1.5f, 2.2f, 2.6f, 2.2f, 1.2f], [0.6f, 1, 1.6f, 2, 1.6f, 0.6f]);
        // The arch of bone over the nostrils is skull, clad in the hide of the face.
        body.Head.Skull.Add(body.Head.Mass(new(0, 17, 42), new(8, 21, 26), lean: 25), 12 * body.Head.Unit);
        body.Dress(Hides.Grey with { Flank = 0x8A8474 }, Hides.Tan with { Marks = ScaleMarks.Net },
            Hides.Green with { Marks = ScaleMarks.Spots });
    }
}
