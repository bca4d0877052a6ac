using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A heavier, upright raptor in a coat of short feathers, with a deeper skull, a mane of vaned feathers lying back down its neck,
/// quills on its arms and a frond down its stiff tail.
/// </summary>
public sealed class QuilledVelociraptor() : Recipe("velociraptor7x")
{
    private static readonly Saurian Build = Velociraptor.Build with
    {
        Body =
        [
            (-178, 92.5f, 89.8f, 1.4f), (-138, 88.5f, 81, 2.9f), (-92, 91.5f, 76.5f, 5.2f), (-46, 97, 73, 8.5f), (-20, 100, 68, 11),
            (0, 102, 62, 12), (20, 106, 64, 13.4f),
            (40, 110, 68, 16.5f), (56, 112, 76, 14), (66, 109, 87, 9),
        ],
        Neck = [(51, 97, 11.5f, 13.2f), (63, 104, 8.8f, 10.4f), (69, 117, 7.4f, 8.6f), (78, 127, 6.8f, 8)],
        Head = new(
            44, 10, (0, 14, -12, -19, 12.5f), (14, 21, -12, -26, 16), (30, 21, -10, -24, 14.5f), (52, 15, -11, -20.5f, 10),
            (72, 11, -11.5f, -19, 8.6f), (90, 7, -11, -18, 7.2f),
            (100, 1, -10, -16, 5))
        {
            Eye = (28, 12, 4.4f),
            Nostril = (90, 1, 2.6f),
            Corner = 28,
            Teeth = (14, 5),
            Lips = 0.5f,
            Gaunt = 1.3f,
        },
        Hind = Velociraptor.Build.Hind with { Upper = 20, Lower = 11, Joint = 3.5f, InnerClaw = 2.8f },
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
