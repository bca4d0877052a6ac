using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The raptor as a ground bird: a full neck, wings on its arms and a frond on its tail.</summary>
public sealed class FeatheredVelociraptor() : Recipe("velociraptorkq")
{
    private static readonly Saurian Build = Velociraptor.Build with
    {
        Neck = [(58, 84, 10.4f, 12.4f), (77, 91, 8.6f, 10), (87, 105, 7, 8.2f), (100, 113, 6, 7.2f)],
        Fore = Velociraptor.Build.Fore with { Joints = [(12, 80, 62), (20, 68, 46), (21, 66, 69), (20.5f, 63.5f, 76)] },
        Folds = 0,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        Plumage.AddCoat(body);
        Plumage.AddWings(body, length: 32);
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

        body.Dress(("1", Hides.Brown with { Display = 0xE8DCC0, Marks = ScaleMarks.Bands }), ("2", Hides.Dark with { Display = 0x3A6EA8 }),
            ("3", Hides.Tan));
    }

    private static string[] Sided(params string[] bones) => Rig.Named(":{L|R}#", bones);
}
