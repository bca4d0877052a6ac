/*
 * Derives a recipe from the Stegosaurus one by changing its proportions and reusing its plate and
 * spike builders. Sculpt first turns Build into a body, since the plates, spikes, scutes and head
 * ridges are all placed on that body. It then binds backbone and legs to named joints and dresses
 * the result in four coats.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A level-backed stegosaur with a long raised neck, low fans for plates, studded flanks and eight spikes on its tail.</summary>
public sealed class RoundPlatedStegosaurus() : Recipe("stegosaurus9q")
{
    /// <summary>
    /// The with expressions copy the Stegosaurus values, so whatever is not set here, in the head
    /// and legs too, follows changes made there.
    /// </summary>
    private static readonly Saurian Build = Stegosaurus.Build with
    {
        Body =
        [
            (-165, 50, 47, 1.3f), (-132, 53, 42, 3.6f), (-92, 70, 46, 7), (-48, 92, 52, 13), (-20, 99, 46, 19), (0, 101, 40, 23),
            (24, 102, 32, 29), (48, 101, 31, 29), (70, 96, 39, 22), (86, 89, 53, 12),
        ],
        Neck = [(66, 72, 16, 20), (92, 77, 11, 14), (113, 91, 7.8f, 9.6f), (126, 109, 6, 7), (139, 117, 5.2f, 6.2f)],
        Head = Stegosaurus.Build.Head with
        {
            Length = 28,
            Slices =
            [
                (0, 18, -14, -24, 18), (16, 26, -15, -34, 23), (36, 26, -15, -34, 21), (56, 21, -15, -31, 16), (76, 14, -15, -29, 13),
                (91, 5, -17, -27, 10), (100, -9, -21, -26, 5),
            ],
            Eye = (33, 9, 5.2f),
        },
        Hind = Stegosaurus.Build.Hind with
        {
            Upper = 22,
            Lower = 12,
            Joint = 6.8f,
            Joints = [(19, 77, 0), (24, 43, 10), (22, 14, -2), (22, 4, 2)]
        },
        Fore = Stegosaurus.Build.Fore with
        {
            Upper = 13.5f,
            Lower = 9.6f,
            Joint = 6.2f,
            Joints = [(19, 64, 71), (25, 37, 62), (22, 12, 69), (22, 4, 70)]
        },
        Folds = 1.4f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        for (var i = 0; i < 18; i++)
        {
            // Dividing by 17 makes the last of the 18 plates land on the profiles' end: i = 0
            // gives z 122 and height 6, i = 17 gives z -92 and height 13.
            var (z, height) = (Curves.Profile(i / 17f, 122, 90, 40, -28, -92), Curves.Profile(i / 17f, 6, 10, 20, 27, 25, 13));
            // The third argument alternates between -1 for even i and 1 for odd, which staggers
            // the plates, nine to a side.
            Stegosaurus.AddPlate(body, z, i % 2 * 2 - 1, height, 0.26f, 0.4f, 0.56f, 0.66f, 0.58f, 0.2f);
        }

        for (var i = 0; i < 4; i++)
        {
            // The steps run from z -108 back to -156, just short of the tail's end at -165.
            Stegosaurus.AddSpikes(body, -108 - 16 * i, 36 + 7 * i, 35 - 3 * i, 0.1f + 0.26f * i, 1.2f);
        }

        body.AddScutes(-80, 66, 12, 36, [1.8f, 3.4f, 3], 1.4f, 0.1f);
        body.AddScutes(22, 52, 4, 62, [2.4f, 3, 2.4f], 1.4f, 0.1f);
        body.Head.AddRidge((14, 18, 3), (14, 32, 5.5f), (10, 48, 3));
        body.BindJointedBackbone().Bind(body.Foreleg,
            JointedRig.Sided("Clavicle_Aux", "FrontLeg_Hip", "FrontLeg_Knee", "FrontLeg_Ankle", "FrontLeg_Ball"))
            .Bind(body.HindLeg, JointedRig.Sided("HindLeg_Hip", "HindLeg_Knee1", "HindLeg_Knee2", "HindLeg_Ankle"));
        body.Dress(("1", Hides.Brown), ("2", Hides.Blue), ("3", Hides.Green), ("4", Hides.Tan));
    }
}
