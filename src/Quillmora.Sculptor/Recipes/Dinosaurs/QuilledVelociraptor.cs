using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// An upright raptor in a coat of short feathers, with a long, low skull dished over the snout, a mane of vaned feathers lying back
/// down its neck, quills on its arms and a frond down its stiff tail.
/// </summary>
public sealed class QuilledVelociraptor() : Recipe("velociraptor7x")
{
    private static readonly Saurian Build = Velociraptor.Build with
    {
        Body =
        [
            (-178, 92.5f, 89.8f, 1.4f), (-138, 88.5f, 81, 2.9f), (-92, 91.5f, 76.5f, 5.2f), (-46, 97, 73, 8.5f), (-20, 100, 68, 10.4f),
            (0, 102, 62, 11), (20, 106, 64, 12.4f),
            (40, 110, 68, 14.8f), (56, 112, 76, 12.8f), (66, 109, 87, 8.4f),
        ],
        Neck = [(51, 97, 11.5f, 13.2f), (63, 104, 8.4f, 9.8f), (69, 117, 6.6f, 7.8f), (78, 127, 5.8f, 7)],
        Head = new(
            50, 10, (0, 12.5f, -12, -17.5f, 11), (14, 18, -12, -23, 13.5f), (30, 17.5f, -10, -21.5f, 12), (50, 11, -11, -18.5f, 8),
            (70, 6, -11.5f, -17.5f, 6), (88, 7.6f, -11, -16.5f, 4.8f),
            (100, 3.4f, -10, -14.5f, 3.2f))
        {
            Eye = (28, 10.5f, 4.4f),
            Nostril = (90, 1, 2.6f),
            Corner = 28,
            Teeth = (14, 5),
            Lips = 0.5f,
            Gaunt = 1.3f,
        },
        Hind = Velociraptor.Build.Hind with { Upper = 17.5f, Lower = 10, Joint = 3.2f, InnerClaw = 2.8f },
        Fore = Velociraptor.Build.Fore with
        {
            Upper = 5,
            Lower = 3.6f,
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
