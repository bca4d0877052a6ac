/*
 * Builds a high-headed tyrannosaur by copying Tyrannosaurus.Build with new proportions, then
 * adding lip folds, a snout ridge and rough bosses to its head. Sculpt makes the body first, since
 * the head details, the bindings and the hides all work on its parts. The details are sized in
 * head units, so they scale with the skull. Sided supplies the bone names for paired parts, and
 * the local Lumps function roughens the bosses.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A longer-legged tyrannosaur that carries its head high: a massive skull, broad behind and deep in the jaw, with small bosses over
/// the forward-facing eyes, a thick S-bent neck and tiny two-fingered arms.
/// </summary>
public sealed class HighHeadedTyrannosaurus() : Recipe("tyrannosaurusrexxk")
{
    /// <summary>
    /// Only the arm's joints are replaced; its thickness, reach and other measures still come from
    /// Tyrannosaurus.Build.Fore, as does anything else not named here from Tyrannosaurus.Build.
    /// </summary>
    private static readonly Saurian Build = Tyrannosaurus.Build with
    {
        Body =
        [
            (-165, 82, 80, 0.8f), (-132, 84, 76, 2.6f), (-90, 93, 74, 5.5f), (-48, 102, 72, 9.5f), (-20, 106, 68, 12), (0, 107, 60, 13),
            (22, 110, 62, 16),
            (44, 112, 63, 18), (62, 113, 71, 16), (75, 109, 82, 10),
        ],
        Neck = [(58, 94, 15, 18), (72, 101, 14, 17), (83, 110, 13, 15.5f), (93, 116, 12, 14)],
        Head = new(
            55, 8, (0, 21, -13, -27, 27), (14, 32, -14, -42, 33), (30, 29, -10, -40, 27), (50, 22, -13, -34, 16.5f),
            (72, 18.5f, -16, -31, 13), (90, 14, -14, -29, 11.5f), (100, 6.5f, -11, -25, 8.5f))
        {
            Eye = (29, 17, 3.1f),
            Gaze = new(1, 0.15f, 1.05f),
            Nostril = (90, 4, 3),
            Teeth = (12, 9),
            ToothGirth = 1.3f,
            Lips = 0.5f,
            Gaunt = 1.3f,
        },
        Hind = new(SaurianFoot.Talons, 24.5f, 12.5f, 5.2f, (12, 90, 0), (18, 58, 17), (16, 28, -10), (16, 4.6f, 2)) { Reach = 15, Claw = 6 },
        Fore = Tyrannosaurus.Build.Fore with { Joints = [(13, 80, 64), (17, 73.5f, 62), (16.5f, 71.5f, 67), (16, 70.5f, 70)] },
        Folds = 1.4f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head.AddLipFold(3.2f, 96);
        // The ridge runs along the snout from 52 to 88 hundredths of the head, ending just short
        // of the nostril at 90.
        head.AddRidge((5, 52, 1.8f), (4, 64, 2.4f), (3.5f, 76, 2.2f), (3, 88, 1.4f));


        // A low, rough boss over and behind each eye, and a smaller knob on the hinder corner of the skull.
        head.Skull.Add(head.Mass(new(15, 23, 22), new(5, 3.4f, 6.5f), lean: 20).Embossed(0.5f * head.Unit, Lumps).BothSides(),
            3 * head.Unit);
        head.Skull.Add(head.Mass(new(18, 20, 8), new(3.4f, 2.6f, 4), lean: 10).Embossed(0.4f * head.Unit, Lumps).BothSides(),
            2 * head.Unit);
        // The neck carries on the spine's numbering, 3 to 5 after the trunk's 0 to 2, so the two
        // ranges must change together. The hind leg's last name is written out because its sides
        // differ: NonSkinned_Foot_L on the left but Toe_Mid_01_R on the right, which Sided cannot
        // express. The middle toe then takes only Toe_Mid_02, set halfway along it.
        figure.Rig.Bind(body.Base, "Root_C").Spread(body.Trunk, Rig.Numbered("Spine_0#", 0, 2))
            .Spread(body.Neck, Rig.Numbered("Spine_0#", 3, 5))
            .Spread(body.Tail, Rig.Numbered("Tail_0#", 0, 5)).Bind(head.Skull, "Head_C").Bind(head.Jaw, "Jaw_C")
            .Spread(head.Tongue, Rig.Numbered("Tongue_0#_C", 1, 3))
            .Bind(head.Eye, Sided("Eye")).Bind(head.UpperLid, Sided("Eyelid_Sup")).Bind(head.LowerLid, Sided("Eyelid_Inf"))
            .Bind(body.Foreleg, Sided("Shoulder", "TRex_Arm", "ForeArm", "Wrist", "Hand"))
            .Bind(body.Fingers[0], Sided("Finger_01")).Bind(body.Fingers[1], Sided("Finger_02"))
            .Bind(body.HindLeg, [.. Sided("Thigh", "Calf", "TRex_Foot"), "{NonSkinned_Foot_L|Toe_Mid_01_R}"])
            .Bind(body.Toes[0], Sided("Toe_Int_01", "Toe_Int_02")).At(body.Toes[1], 0.5f, "Toe_Mid_02_{L|R}")
            .Bind(body.Toes[2], Sided("Toe_Ext_01", "Toe_Ext_02"));
        // Each label is paired with its hide by hand, and the names need not agree: "yellow" wears
        // Hides.Tan, not Hides.Yellow.
        body.Dress(("yellow", Hides.Tan), ("dark", Hides.Dark), ("red", Hides.Red), ("green", Hides.Green));

        // Dividing by three head units ties the grain to the head's size: points that far apart on
        // the skull are 1 apart in the noise.
        float Lumps(Vector3 point) => Grain.Lumps(point / (3 * head.Unit));
    }

    /// <summary>
    /// Makes one name serve both sides, so "Eye" becomes "Eye_{L|R}".
    /// </summary>
    private static string[] Sided(params string[] bones) => Rig.Named("#_{L|R}", bones);
}
