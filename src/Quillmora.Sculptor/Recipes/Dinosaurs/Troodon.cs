using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A slight, feathered night hunter on a slender neck: a bulbous braincase over great, forward-facing eyes, a long, narrow snout
/// drawn to a point, long folded arms, long slim legs and a small sickle on each foot.
/// </summary>
public sealed class Troodon() : Recipe("troodonqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-150, 100, 98.6f, 0.6f), (-115, 99, 94.5f, 1.7f), (-78, 99, 89, 3.4f), (-42, 100, 82, 6.5f), (-18, 101, 74, 9),
            (0, 102, 67, 10), (18, 103, 66, 12.5f),
            (36, 102, 66, 13), (51, 99, 70, 11), (60, 96, 78, 7),
        ],
        Neck = [(48, 87, 11.4f, 13.4f), (64, 96, 8, 9.2f), (70, 110, 5.8f, 6.6f), (77, 120, 5.2f, 6)],
        Head = new(
            31, 8, (0, 17, -10, -17, 15), (14, 28, -11, -22, 21), (30, 26, -10, -21, 18.5f), (46, 15, -10, -19.5f, 10),
            (66, 9, -10, -18, 5.6f), (86, 4.8f, -10, -16, 3.4f),
            (100, -2.5f, -9.5f, -12.5f, 1.3f))
        {
            Eye = (27, 12.5f, 8),
            Orbit = 1,
            Stare = 0.2f,
            Gaze = new(0.6f, 0.1f, 1),
            Iris = 0xC8A040,
            Nostril = (90, 1, 1.8f),
            Teeth = (19, 2),
            Lips = 0.45f,
            Gaunt = 0.5f,
        },
        Hind = new(SaurianFoot.Sickle, 19, 9.4f, 3, (9, 88, 0), (13.5f, 62, 15), (11, 31, -11), (11, 2.6f, 0))
        {
            Reach = 13,
            Claw = 3.4f,
            InnerClaw = 1.5f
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
