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
            (22, 97, 39, 22), (44, 87, 35, 21),
            (63, 74, 34, 16), (76, 64, 39, 10),
        ],
        Neck = [(60, 56, 12, 14), (78, 51, 8.4f, 10.5f), (92, 51, 6.2f, 7.6f), (104, 54, 4.8f, 5.8f)],
        Head = Stegosaurus.Build.Head with { Length = 22 },
        Hind = Stegosaurus.Build.Hind with
        {
            Upper = 19,
            Lower = 9.8f,
            Joint = 5.4f,
            Joints = [(15, 79, 0), (20, 43, 9), (18, 13, -2), (18, 4, 2)],
        },
        Fore = Stegosaurus.Build.Fore with { Joint = 4.4f, Joints = [(15, 46, 64), (22, 27, 55), (19, 9, 63), (19, 3.5f, 64)] },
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
        // Six pairs from the hips down the tail, further apart and longer towards its end.
        float[] spikes = [4, -22, -51, -83, -117, -152];
        foreach (var (i, z) in spikes.Index())
        {
            Stegosaurus.AddSpikes(body, z, 16 + 6 * i, Curves.Profile(i / 5f, 30, 38, 46, 44), 0.3f + 0.14f * i, 1.1f - 0.06f * i);
        }

        Stegosaurus.AddSpikes(body, 54, 84, 38, 0.9f);
        body.Dress(Hides.Orange with { Flank = 0xB0824C, Marks = ScaleMarks.Mottle }, Hides.Green with { Marks = ScaleMarks.Spots },
            Hides.Dark with { Display = 0xD8A030 });
    }
}
