/*
 * Builds a lean tyrannosaur with horned brows from a copy of Tyrannosaurus.Build with its own
 * body, neck, head and limbs. Sculpt makes the body, adds a snout ridge and brow horns to the
 * head, binds the parts to named bones and offers four labelled hides. The bone names and labels
 * match those in HighHeadedTyrannosaurus, so a change to either binding should be checked against
 * the other.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A leaner, longer-legged tyrannosaur that carries its head high, with horned brows.</summary>
public sealed class HornedTyrannosaurus() : Recipe("tyrannosaurusrexxk")
{
    /// <summary>
    /// The arm keeps the thickness and claws of Tyrannosaurus.Build.Fore but gets its own joints
    /// and a reach of 6.
    /// </summary>
    private static readonly Saurian Build = Tyrannosaurus.Build with
    {
        Body =
        [
            (-165, 76, 74, 0.8f), (-132, 78, 70, 2.6f), (-90, 87, 68, 5.5f), (-48, 96, 66, 9.5f), (-20, 100, 62, 12), (0, 101, 54, 13),
            (22, 104, 56, 16),
            (44, 106, 57, 18), (62, 107, 65, 16), (75, 103, 76, 10),
        ],
        Neck = [(58, 90, 13, 15), (73, 99, 11.5f, 14), (80, 113, 10.5f, 12.5f), (90, 121, 9.5f, 11)],
        Head = new(
            44, 8, (0, 19, -13, -24, 18), (14, 29, -14, -37, 24), (30, 29, -9, -36, 21), (50, 21, -13, -30, 15), (72, 19, -17, -30, 14.5f),
            (90, 16, -14, -29, 13),
            (100, 8, -11, -25, 9))
        {
            Eye = (30, 16, 3.3f),
            Nostril = (90, 6, 3.2f),
            Teeth = (12, 9.5f),
            Gaunt = 1.4f,
        },
        Hind = new(SaurianFoot.Talons, 21, 11, 4.6f, (12, 84, 0), (18, 56, 16), (16, 26, -9), (16, 4.6f, 2)) { Reach = 15, Claw = 6 },
        Fore = Tyrannosaurus.Build.Fore with { Joints = [(13, 76, 63), (18, 66, 61), (17, 64, 70), (16.5f, 62, 74)], Reach = 6 },
        Folds = 1.4f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        head.AddRidge((9, 40, 3), (6, 54, 2.4f), (5, 70, 2.8f), (3, 86, 1.5f));
        // The two horns stand either side of the eye, which sits at 30: this one is rooted before
        // it at 36 and rises 12 almost upright, while the next is rooted behind at 23 and leans 6
        // outwards and 6 back as it rises 11.
        head.AddRootedHorn(4.2f, (11, 21, 36), (14, 33, 34));
        head.AddRootedHorn(4, (13, 21, 23), (19, 32, 17));
        // Spine bones 0 to 2 go to the trunk and 3 to 5 to the neck, with no gap or overlap. The
        // hind leg's fourth bone has different names on the left and right, so it is spelt out
        // instead of going through Sided.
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
        body.Dress(("yellow", Hides.Tan), ("dark", Hides.Dark), ("red", Hides.Red), ("green", Hides.Green));
    }

    /// <summary>
    /// Fills the # with each bone's name and leaves the side open, so "Thigh" gives "Thigh_{L|R}".
    /// </summary>
    private static string[] Sided(params string[] bones) => Rig.Named("#_{L|R}", bones);
}
