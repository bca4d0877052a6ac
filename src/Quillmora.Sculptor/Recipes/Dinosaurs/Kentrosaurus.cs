using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A small stegosaur whose narrow paired plates give way to long spikes over hips and tail, with another on each shoulder.
/// </summary>
public sealed class Kentrosaurus() : Recipe("kentrosaurusqx")
{
    private static readonly Saurian Build = Stegosaurus.Build with
    {
        Body =
        [
            (-185, 80, 77.5f, 1), (-145, 83, 74, 2.8f), (-98, 90, 70, 5.5f), (-50, 98, 64, 10.5f), (-20, 101, 55, 16), (0, 101, 47, 19),
            (22, 98, 40, 22), (44, 90, 37, 21),
            (63, 79, 38, 16), (76, 69, 44, 10),
        ],
        Neck = [(60, 59, 12, 14), (82, 55, 8, 10), (101, 57, 5.8f, 7.2f), (116, 62, 4.5f, 5.4f)],
        Head = Stegosaurus.Build.Head with { Length = 26 },
        Hind = Stegosaurus.Build.Hind with
        {
            Upper = 19,
            Lower = 9.8f,
            Joint = 5.4f,
            Joints = [(15, 79, 0), (20, 43, 9), (18, 13, -2), (18, 4, 2)],
        },
        Fore = Stegosaurus.Build.Fore with { Joint = 4.4f, Joints = [(15, 51, 64), (22, 30, 54), (19, 10, 63), (19, 3.5f, 64)] },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindFourLegs();
        for (var i = 0; i < 14; i++)
        {
            var t = i / 2 / 6f;
            Stegosaurus.AddPlate(body, Curves.Profile(t, 106, 70, 20), i % 2 * 2 - 1, Curves.Profile(t, 7, 15, 28), 0.24f, 0.3f, 0.27f,
                0.15f, 0.01f);
        }

        body.AddKeel(108, -170, [1.2f, 2.4f, 3, 2.4f, 1.6f, 0.8f], [1, 2, 2.8f, 2.2f, 1.4f, 0.8f]);
        for (var i = 0; i < 8; i++)
        {
            Stegosaurus.AddSpikes(body, 2 - 25.5f * i, 14 + 4 * i, Curves.Profile(i / 7f, 36, 41, 33, 30), 0.3f + 0.11f * i);
        }

        Stegosaurus.AddSpikes(body, 54, 84, 38, 0.9f);
        body.Dress(Hides.Orange with { Flank = 0xB0824C }, Hides.Green with { Marks = ScaleMarks.Spots },
            Hides.Dark with { Display = 0xD8A030 });
    }
}
