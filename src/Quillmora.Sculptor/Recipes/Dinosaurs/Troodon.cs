using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A slight, feathered night hunter with great eyes, a narrow snout and long legs.</summary>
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
        Neck = [(48, 87, 9, 10.5f), (65, 96, 6.4f, 7.4f), (70, 114, 5, 5.6f), (79, 127, 4.8f, 5.6f)],
        Head = new(
            32, 10, (0, 15, -10, -16, 14), (14, 25, -11, -22, 19.5f), (32, 24, -10, -21, 17.5f), (52, 13, -10, -18, 10),
            (72, 7, -10, -17, 7.2f), (90, 2, -10, -16, 5.6f),
            (100, -3, -9.5f, -14.5f, 4))
        {
            Eye = (32, 9, 7),
            Iris = 0xE8C030,
            Nostril = (90, -3, 1.8f),
            Teeth = (17, 2.8f),
            Gaunt = 0.5f,
        },
        Hind = new(SaurianFoot.Sickle, 15, 7.6f, 2.6f, (9, 88, 0), (13.5f, 64, 16), (11, 29, -11), (11, 2.6f, 0))
        {
            Reach = 13,
            Claw = 3.4f,
            InnerClaw = 2.2f
        },
        Fore = new(SaurianFoot.Hand, 3.8f, 2.8f, 1.6f, (10, 81, 51), (16, 69, 40), (16.5f, 66, 57), (16.5f, 61, 61))
        {
            Reach = 9,
            Claw = 3.8f
        },
        Folds = 0.3f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.BindRunner();
        Plumage.AddCoat(body);
        Plumage.AddCrest(body, length: 14, width: 1.5f, row: 2);
        Plumage.AddWings(body, length: 19, row: 2);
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
