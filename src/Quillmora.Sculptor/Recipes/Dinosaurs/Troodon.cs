using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A slight, feathered night hunter on a slender neck: a long, slender skull, its bulbous braincase behind very large, forward-facing
/// eyes sunk in round sockets, and a low snout that ends in a rounded, lipped muzzle; long folded arms, long slim legs on long feet
/// and a small raised claw on each.
/// </summary>
public sealed class Troodon() : Recipe("troodonqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-150, 100, 98.6f, 0.6f), (-115, 99, 94.5f, 1.7f), (-78, 99, 89, 3.4f), (-42, 100, 82, 6.2f), (-18, 101, 74, 8.5f),
            (0, 102, 67, 9.4f), (18, 103, 66, 11.6f),
            (36, 102, 66, 12), (51, 99, 70, 10.2f), (60, 96, 78, 6.6f),
        ],
        Neck = [(48, 87, 11.4f, 13.4f), (64, 96, 8, 9.2f), (70, 110, 5.8f, 6.6f), (77, 120, 5.2f, 6)],
        // A long, slender skull: the braincase swells behind great eyes set forwards for sight in depth, each sunk deep in a round
        // socket under the skin rather than standing out of it, and a low snout, gently arched over the nostrils, runs out in front of
        // them to a rounded muzzle whose lips close over the small teeth.
        Head = new(
            40, 6, (0, 15, -9, -15, 13.5f), (14, 25.5f, -9.5f, -19.5f, 18.5f), (30, 24, -9, -18.5f, 17), (43, 17.5f, -9.2f, -17, 11.5f),
            (57, 13, -8.8f, -16, 8.4f), (72, 10, -9, -15.2f, 6.8f), (88, 6.2f, -9.6f, -14.4f, 5.4f), (100, -1.5f, -10, -13.4f, 3))
        {
            Eye = (28, 11, 9.5f),
            Orbit = 1.3f,
            Sunk = 0.68f,
            Stare = 0.8f,
            Pupil = 0.4f,
            Gaze = new(0.8f, 0.1f, 1),
            Iris = 0xD8B040,
            Nostril = (92, 0.5f, 2.2f),
            Corner = 36,
            Teeth = (22, 1.7f),
            Lips = 0.7f,
            Gaunt = 0.3f,
        },
        Hind = new(SaurianFoot.Sickle, 18, 8, 2.6f, (9, 88, 0), (13.5f, 62, 15), (11, 38, -12), (11, 2.6f, 0))
        {
            Reach = 13,
            Claw = 3.4f,
            InnerClaw = 1.25f
        },
        Fore = new(SaurianFoot.Hand, 3.6f, 2.6f, 1.5f, (10, 81, 51), (15, 70, 42), (15.5f, 72, 55), (15.5f, 70.5f, 60))
        {
            Reach = 9.5f,
            Folded = true,
            Claw = 3.8f
        },
        Folds = 0.3f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindRunner();
        body.Head.AddLipFold(2.4f, 96);
        Plumage.AddCoat(body);
        Plumage.AddWings(body, length: 36, row: 2);
        Plumage.AddFrond(body, from: 5, length: 28, row: 2);
        Scales[] hides = [Hides.Tan with { Display = 0x34261C }, Hides.Grey with { Display = 0x2C5C9C, Marks = ScaleMarks.Bands },
            Hides.Green];
        body.Dress(hides);
        figure.Coat("feathers_mannequin", new MaterialFile { Color = Color.Hex(0xD4CDC2) });
        foreach (var (name, hide) in hides.Select((hide, i) => ($"{i + 1}", hide)).Append(("red", Hides.Red)))
        {
            figure.Coat($"feathers_{name}", hide.On(body));
        }
    }
}
