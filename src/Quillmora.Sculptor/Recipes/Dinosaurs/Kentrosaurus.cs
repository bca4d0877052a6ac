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
            (22, 96, 36, 22), (44, 84, 30, 21),
            (63, 71, 28, 16), (76, 61, 32, 10),
        ],
        Neck = [(60, 49, 12, 14), (78, 45, 8.4f, 10.5f), (92, 46, 6.2f, 7.6f), (104, 49, 4.8f, 5.8f)],
        // A long, low, narrow head that tapers evenly to the beak.
        Head = Stegosaurus.Build.Head with
        {
            Length = 27,
            Slices =
            [
                (0, 13, -10, -18, 13), (16, 18, -11, -24, 15), (36, 16, -11, -23, 13), (56, 11, -11, -21, 10), (76, 6, -11, -19, 8),
                (91, 0, -12, -17, 6), (100, -7, -14, -16, 3.5f),
            ],
            Eye = (30, 7, 5),
        },
        Hind = Stegosaurus.Build.Hind with
        {
            Upper = 19,
            Lower = 9.8f,
            Joint = 5.4f,
            Joints = [(15, 79, 0), (20, 43, 9), (18, 13, -2), (18, 4, 2)],
        },
        Fore = Stegosaurus.Build.Fore with { Joint = 4.6f, Joints = [(15, 38, 64), (23, 22, 55), (19, 8, 63), (19, 3.5f, 64)] },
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
        // Five pairs from the hips down the tail, further apart towards its end: short, stout ones over the hips where the plates give
        // way to spikes, then long, slender ones that rake further back.
        (float Z, float Length, float Stoutness)[] spikes =
            [(2, 18, 1.8f), (-30, 25, 1.5f), (-66, 34, 1.2f), (-104, 39, 1.1f), (-142, 35, 1)];
        foreach (var (i, (z, length, stoutness)) in spikes.Index())
        {
            Stegosaurus.AddSpikes(body, z, 16 + 7 * i, length, 0.25f + 0.15f * i, stoutness, footing: 2.4f, mound: 1.7f);
        }

        Stegosaurus.AddSpikes(body, 54, 94, 31, 0.9f, 1.45f, footing: 2.5f, mound: 1.6f);
        body.Dress(Hides.Orange with { Flank = 0xB0824C, Marks = ScaleMarks.Mottle }, Hides.Green with { Marks = ScaleMarks.Spots },
            Hides.Dark with { Display = 0xD8A030 });
    }
}
