/*
 * Sculpts a triceratops from the shared Triceratops build with its own body, neck and limb sizes.
 * Sculpt makes the body, shapes the beak and cheeks, and adds the frill and horns to that same
 * head before binding the bones and laying five named skins.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// An old triceratops: humped, its head held high under a broad frill, with horns that spread and curve like a bull's.
/// </summary>
public sealed class BullTriceratops() : Recipe("triceratopskq")
{
    private static readonly Saurian Build = Triceratops.Build with
    {
        Body =
        [
            (-132, 50, 42, 1.4f), (-104, 60, 46, 4.8f), (-76, 76, 52, 8.4f), (-52, 89, 57, 10), (-33, 101, 56, 18), (-15, 109, 49, 23), (0, 112, 41, 26.5f),
            (27, 115, 33, 34), (56, 113, 33, 34),
            (82, 106, 38, 26), (103, 96, 50, 16),
        ],
        Neck = [(84, 76, 23, 26), (104, 80, 20.5f, 23.5f), (121, 88, 17.5f, 20)],
        Head = Triceratops.Build.Head with { Length = 100, Pitch = 12 },
        Hind = Triceratops.Build.Hind with { Lower = 13.5f, Joint = 8, Sole = 1.3f },
        Fore = Triceratops.Build.Fore with { Upper = 15.5f, Lower = 11.5f, Joint = 7.2f, Sole = 1.2f },
        Folds = 1.5f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head.AddParrotBeak(84, 7, 14).AddCheekFolds(figure, 84, 60, 2.5f);
        new Frill(head, Width: 56, Height: 38, Lean: 62).Sculpt(figure).AddEpoccipitals(13, 12, 10.5f, 4.4f, 0.1f);

        // The path swings out from x 12 to 34, then back in to 30 at the tip, which gives the horn
        // its curve.
        head.AddRootedHorn(7.6f, (12, 19, 39), (27, 42, 58), (34, 62, 80), (30, 88, 92));
        // With x at 0 throughout, this horn stays on the midline.
        head.AddRootedHorn(7, (0, 8, 76), (0, 21, 83), (0, 30, 92));

        // Braces hold the left and right spellings, so B{L_LEG|R_leg}01 stands for BL_LEG01 and
        // BR_leg01, each side with its own capitals. The null leaves the first place of the
        // foreleg without a bone.
        figure.Rig.Spread(body.Trunk, "hip", "spine01", "spine02", "spine03").Bind(body.Neck, "neck")
            .Spread(body.Tail, Rig.Numbered("tail0#", 1, 5))
            .Bind(head.Skull, "head").Bind(head.Jaw, "jaw").Bind(head.Tongue, "tongue")
            .Bind(body.Foreleg, null, "F{L|R}_Leg01", "F{L|R}_Leg02", "F{L|R}_foot01", "F{L|R}_foot02")
            .Bind(body.HindLeg, "B{L_LEG|R_leg}01", "B{L_Leg|R_leg}02", "B{L|R}_foot01", "B{L|R}_foot02");
        body.Dress(("brown", Hides.Brown), ("green", Hides.Green), ("yellow", Hides.Yellow), ("red", Hides.Red), ("blue", Hides.Blue));
    }
}
