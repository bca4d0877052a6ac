/*
 * Shapes a baryonyx on the given maquette, binds it to its bones and dresses it in three hides.
 * The skull is measured once in Skull, while the rest of the body is described afresh in each call
 * of Sculpt. Binding, crest and hides all work on the body this returns, so they follow it.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A low-slung fisher with a smooth back, a crocodile's snout that kinks up behind a broad rosette of teeth at its tip, and a great
/// hook on each thumb of its stout arms.
/// </summary>
public sealed class Baryonyx() : Recipe("baryonyxqx")
{
    /// <summary>
    /// The kink and the rosette lie in the last stations: the final number of each narrows to 3.8
    /// at 83, then swells to 6.4 at 93, while the third rises to -3.8 and falls back to -8.5.
    /// </summary>
    public static SaurianSkull Skull { get; } = new(
        58, 14, (0, 11, -9, -15, 10), (12, 17, -9, -21, 12), (26, 15, -6, -19, 10), (48, 7, -6, -14, 6), (70, 3.5f, -7.5f, -13, 4.6f),
        (83, 2.5f, -3.8f, -12, 3.8f),
        (93, 2.5f, -8.5f, -14.5f, 6.4f), (100, -1, -8.5f, -13.5f, 4.8f))
    {
        Eye = (19, 9, 2.5f),
        Nostril = (70, -0.5f, 1.7f),
        Corner = 25,
        Teeth = (15, 4.2f),
        ToothGirth = 1.2f,
        Gaunt = 0.9f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = new Saurian
        {
            Body =
            [
                (-205, 87, 83, 0.9f), (-160, 91, 77, 3), (-108, 97, 71, 6.5f), (-55, 103, 65, 10.5f), (-22, 105, 60, 13), (0, 105, 53, 13.5f),
                (30, 104, 51, 16),
                (60, 99, 50, 18), (86, 92, 53, 15), (100, 85, 62, 9),
            ],
            Neck = [(82, 76, 12.4f, 14.4f), (102, 81, 11, 13.4f), (119, 91, 9.4f, 11.6f), (135, 96, 7.2f, 9)],
            Head = Skull,
            Hind = new(SaurianFoot.Talons, 24, 12.6f, 5.2f, (11.5f, 80, 0), (17, 45.5f, 15), (15, 21, -6), (15, 5.2f, 5)) { Reach = 18, Claw = 5.5f },
            Fore = new(SaurianFoot.Hand, 7.6f, 5.6f, 3.2f, (13, 63, 86), (19, 48, 77), (18, 39, 90), (17, 36, 96))
            {
                Reach = 9,
                Claw = 4.5f,
                InnerClaw = 3.2f
            },
            Keel = 0.35f,
            Folds = 0.6f,
        }.Sculpt(figure);
        var head = body.Head;
        body.BindHunter();
        // All three corners have a first coordinate of 0, so the crest is a single blade on the
        // midline and needs no mirrored twin. Its thickness is scaled by the head's unit to keep
        // in proportion to the skull.
        head.AddCrest(new Plate([head.At(0, 13, 18), head.At(0, 20, 27), head.At(0, 8, 40)], 1.3f * head.Unit), 2);
        body.Dress(Hides.Blue with { Flank = 0x6A7C84, Marks = ScaleMarks.Stripes }, Hides.Olive with { Marks = ScaleMarks.Spots },
            Hides.Brown);
    }
}
