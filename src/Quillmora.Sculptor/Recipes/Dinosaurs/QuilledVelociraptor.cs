using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A light, upright raptor in a coat of short feathers, with its kind's long, low, dished skull, a mane of vaned feathers lying back
/// down its neck, quills on its arms and a frond down its stiff tail.
/// </summary>
public sealed class QuilledVelociraptor() : Recipe("velociraptor7x")
{
    private static readonly Saurian Build = Velociraptor.Build with
    {
        Body =
        [
            (-178, 92.5f, 89.8f, 1.2f), (-138, 88.5f, 81.5f, 2.4f), (-92, 91.5f, 77, 4.3f), (-46, 97, 74, 7), (-20, 100, 69.5f, 9),
            (0, 102, 64, 10), (20, 105.5f, 66, 11),
            (40, 109, 70, 12.8f), (56, 110.5f, 77, 11.2f), (66, 108, 86, 7.5f),
        ],
        Neck = [(51, 96.5f, 10, 12), (63, 103.5f, 7.6f, 9.4f), (69, 116, 5.8f, 7), (78, 126, 5.2f, 6.4f)],
        // Long, low and narrow: the top of the snout dips behind the nostrils and turns up again towards its tip.
        Head = new(
            48, 8, (0, 12, -10, -17, 11), (14, 17.5f, -11, -22, 13), (30, 17, -9.5f, -20.5f, 11.5f), (50, 10.5f, -10, -17.5f, 7.6f),
            (70, 5.5f, -10.5f, -16, 5.6f), (88, 7.5f, -9.5f, -14.5f, 4.4f),
            (100, 4, -8.5f, -12.5f, 2.8f))
        {
            Eye = (25, 9.5f, 4),
            Nostril = (88, 3.5f, 2.2f),
            Corner = 26,
            Teeth = (15, 4.6f),
            Lips = 0.5f,
        },
        Hind = Velociraptor.Build.Hind with { Upper = 20, Lower = 10, Joint = 3.2f, InnerClaw = 2.8f },
        Fore = Velociraptor.Build.Fore with
        {
            Upper = 5,
            Lower = 3.6f,
            Joints = [(12, 88, 56), (19, 71, 48), (18, 68, 67), (17, 66.5f, 73.5f)]
        },
        Folds = 1,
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
