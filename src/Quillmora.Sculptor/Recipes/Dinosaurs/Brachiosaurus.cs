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
            (-160, 58, 56.4f, 0.8f), (-125, 62, 55, 2.5f), (-85, 76, 61, 5.5f), (-45, 91, 65, 10.5f), (-18, 98, 58, 15.5f), (0, 102, 51, 19),
            (25, 111, 56, 26),
            (52, 123, 63, 28), (76, 132, 73, 23), (94, 130, 88, 13),
        ],
        Neck = [(70, 100, 22, 30), (95, 132, 15.5f, 20), (112, 170, 11, 13.5f), (123, 210, 7.8f, 9), (133, 240, 5.6f, 6.6f),
            (143, 250, 4.8f, 5.6f)],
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
        Fore = new(SaurianFoot.Pad, 15, 11.2f, 7.6f, (18, 96, 78), (21, 58, 69), (19, 21, 76), (19, 5, 77)) { Digits = 1 },
        Style = Style.Heavy,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindFourLegs();
        figure.Rig.At(body.HindLeg, 3, "{left|Right} toes0");
        body.Head.AddCrest(body.Head.Mass(new(0, 17, 42), new(8, 21, 26), lean: 25), 14);
        body.Dress(Hides.Grey with { Flank = 0x8A8474 }, Hides.Tan with { Marks = ScaleMarks.Net },
            Hides.Green with { Marks = ScaleMarks.Spots });
    }
}
