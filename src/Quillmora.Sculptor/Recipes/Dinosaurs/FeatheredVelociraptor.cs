using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// The raptor as a ground bird: a long, low, narrow skull whose snout dips before the nostrils and turns up at the tip, a slim neck,
/// wings on its arms and a frond on its tail.
/// </summary>
public sealed class FeatheredVelociraptor() : Recipe("velociraptorkq")
{
    private static readonly Saurian Build = Velociraptor.Build with
    {
        Head = Velociraptor.Build.Head with
        {
            Length = 54,
            Slices =
            [
                (0, 10.5f, -10, -16, 10.5f), (14, 15, -11, -20.5f, 12.5f), (30, 14.5f, -9, -19, 11), (50, 9, -10, -16.5f, 7),
                (70, 5, -10.5f, -15.5f, 5.2f), (88, 6.8f, -9.5f, -14, 4.2f), (100, 3.6f, -8.5f, -12, 2.7f),
            ],
            Eye = (25, 7.5f, 3.6f),
        },
        Neck = [(58, 84, 10.4f, 12.8f), (75, 90, 8, 9.8f), (84, 103, 5.8f, 7), (96, 113, 5.2f, 6.2f)],
        // A leaner belly than the scaled raptor's, for the coat to fill out.
        Body =
        [
            (-190, 101.5f, 98, 1.6f), (-145, 101, 93.5f, 3), (-95, 100.5f, 89, 4.2f), (-48, 101, 83, 6), (-20, 101, 74, 8.4f),
            (0, 101, 66, 9.2f), (22, 101, 66, 10.8f),
            (44, 100, 65, 12), (60, 97, 68, 10.6f), (70, 93, 75, 7),
        ],
        Hind = Velociraptor.Build.Hind with { Upper = 17.5f, Lower = 10.8f, Joint = 3.4f },
        Fore = Velociraptor.Build.Fore with { Joints = [(12, 80, 62), (20, 68, 46), (21, 66, 69), (20.5f, 64.5f, 75.5f)] },
        Folds = 0,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        body.Head.AddLipFold(2, 96);
        Plumage.AddCoat(body);
        Plumage.AddWings(body, length: 29);
        Plumage.AddFrond(body, from: 2.5f, length: 30);
        var rig = figure.Rig.Spread(body.Trunk, "pelvis", "spine1", "spine2").Spread(body.Neck, Rig.Numbered("neck#", 1, 3))
            .Spread(body.Tail, Rig.Numbered("tail#", 1, 6))
            .Bind(body.Head.Skull, "head").Bind(body.Head.Jaw, "jaw").Bind(body.Foreleg, [null, .. Sided("arm", "forearm", "hand")])
            .Bind(body.HindLeg, Sided("leg1", "leg2", "leg3", "foot1")).Bind(body.Toes[0], Sided("claw"))
            .At(body.Toes[1], 1, ":{L|R}foot2");
        foreach (var (finger, letter) in body.Fingers.Zip("ABC"))
        {
            rig.Bind(finger, Sided(Rig.Numbered($"finger{letter}#", 1, 3)));
        }

        body.Dress(("1", Hides.Brown with { Display = 0x4A3020, Marks = ScaleMarks.Bands }), ("2", Hides.Dark with { Display = 0x3A6EA8 }),
            ("3", Hides.Tan));
    }

    private static string[] Sided(params string[] bones) => Rig.Named(":{L|R}#", bones);
}
