using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A light, upright raptor in a coat of short feathers: a slim neck and trunk over long, slender legs, a long, low and narrow skull
/// that keeps the planes of its cheeks and jaw muscles, a mane of vaned feathers lying back down its neck, quills on its arms and a
/// frond down its stiff tail.
/// </summary>
public sealed class QuilledVelociraptor() : Recipe("velociraptor7x")
{
    private static readonly Saurian Build = Velociraptor.Build with
    {
        Body =
        [
            (-178, 92.5f, 89.8f, 1.4f), (-138, 88.5f, 81, 2.7f), (-92, 91.5f, 77, 4.8f), (-46, 97, 77, 7.2f), (-20, 100, 76, 8.9f),
            (0, 102, 71.5f, 10), (20, 105, 75, 10.6f),
            (40, 108.5f, 79, 12), (56, 110.5f, 85, 10.6f), (66, 107.5f, 91, 7.4f),
        ],
        Neck = [(51, 97, 10, 11.8f), (64, 104, 7.4f, 9), (71, 115, 6.1f, 7.3f), (81, 124, 5.8f, 6.9f)],
        Head = new(
            47, 10, (0, 13, -11.5f, -18.5f, 11.8f), (14, 18, -11.5f, -23, 14.4f), (30, 18, -10, -21.5f, 13), (52, 12.5f, -10.5f, -19, 9),
            (72, 7.1f, -11, -16.9f, 7.2f), (90, 6.2f, -10.5f, -15.4f, 5.8f),
            (100, 1.2f, -9.5f, -13.9f, 4.1f))
        {
            Eye = (28, 12.5f, 5.8f),
            Nostril = (90, 1, 2.6f),
            Corner = 28,
            Teeth = (14, 5),
            Lips = 0.5f,
            Gaunt = 1.3f,
        },
        Hind = Velociraptor.Build.Hind with
        {
            Upper = 14.5f,
            Lower = 8.8f,
            Joint = 3.3f,
            InnerClaw = 2.8f,
            Joints = [(10, 86, 0), (17, 59, 18), (14, 24, -12), (14, 3.2f, -1)]
        },
        Fore = Velociraptor.Build.Fore with
        {
            Upper = 5.8f,
            Lower = 4.2f,
            Joints = [(12, 88, 56), (19, 71, 48), (18, 68, 67), (17, 66.5f, 73.5f)]
        },
        Folds = 1.3f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        Plumage.AddCoat(body);
        Plumage.AddCrest(body, length: 7, width: 1.6f);
        // Its quills are cut more coarsely, leaving the triangles to the body that its long running stride folds tightly.
        Plumage.AddWings(body, length: 38, rings: 5);
        Plumage.AddFrond(body, from: 2, length: 26, root: 1.6f);
        var rig = figure.Rig.Spread(body.Trunk, "Pelvis", "Spine", "Spine1").Spread(body.Neck, ["Neck", .. Rig.Numbered("Neck#", 1, 4)])
            .Spread(body.Tail, ["Tail", .. Rig.Numbered("Tail#", 1, 11)]).Bind(head.Skull, "Head").Bind(head.Jaw, "Ponytail1")
            .Bind(body.Foreleg, Sided("Clavicle", "UpperArm", "Forearm", "Hand")).Bind(body.HindLeg, Sided("Thigh", "Calf", "Foot"));
        for (var i = 0; i < 3; i++)
        {
            rig.Bind(body.Fingers[i], Sided($"Finger{i}", $"Finger{i}1", $"Finger{i}2"))
                .Bind(body.Toes[i], Sided($"Toe{i}", $"Toe{i}1", $"Toe{i}2"));
        }

        body.Dress(
            ("turquoise", Hides.Green with { Back = 0x1E4A78, Display = 0x2E7AC0 }), ("red", Hides.Red), ("yellow", Hides.Yellow),
            ("green", Hides.Green), ("dark", Hides.Dark));
    }

    private static string[] Sided(params string[] bones) => Rig.Named("{L|R} #", bones);
}
