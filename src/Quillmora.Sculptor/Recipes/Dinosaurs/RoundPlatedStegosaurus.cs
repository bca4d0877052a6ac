using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A longer, lower-tailed stegosaur that holds its head up, with broad rounded plates and studded flanks.</summary>
public sealed class RoundPlatedStegosaurus() : Recipe("stegosaurus9q")
{
    private static readonly Saurian Build = Stegosaurus.Build with
    {
        Body =
        [
            (-160, 54, 51, 1.3f), (-128, 59, 48, 3.4f), (-90, 75, 52, 6.5f), (-48, 93, 54, 12), (-20, 100, 47, 17), (0, 102, 40, 20),
            (24, 101, 33, 25), (48, 94, 31, 25),
            (68, 82, 34, 19), (82, 71, 42, 11),
        ],
        Neck = [(64, 59, 14, 17), (86, 56, 9.5f, 12), (104, 60, 6.8f, 8.4f), (118, 68, 5, 6)],
        Head = Stegosaurus.Build.Head with
        {
            Length = 26,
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
            Joints = [(17, 77, 0), (22, 43, 11), (20, 14, -3), (20, 4, 2)]
        },
        Fore = Stegosaurus.Build.Fore with
        {
            Upper = 12,
            Lower = 8.8f,
            Joint = 5.6f,
            Joints = [(17, 53, 69), (24, 31, 59), (21, 11, 67), (21, 4, 68)]
        },
        Folds = 1.4f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        for (var i = 0; i < 19; i++)
        {
            var z = Curves.Profile(i / 18f, 110, 78, 24, -48, -116);
            Stegosaurus.AddPlate(body, z, i % 2 * 2 - 1, Curves.Profile(i / 18f, 7, 13, 25, 33, 31, 23, 12), 0.3f, 0.46f, 0.52f, 0.5f,
                0.38f, 0.06f);
        }

        Stegosaurus.AddSpikes(body, -134, 45, 33, 0.3f);
        Stegosaurus.AddSpikes(body, -150, 55, 30, 0.8f);
        body.AddScutes(-70, 60, 13, 42, [1.4f, 2.4f, 2], 1.4f, 0.1f);
        body.Head.AddRidge((14, 18, 3), (14, 32, 5.5f), (10, 48, 3));
        body.BindJointedBackbone().Bind(body.Foreleg,
            JointedRig.Sided("Clavicle_Aux", "FrontLeg_Hip", "FrontLeg_Knee", "FrontLeg_Ankle", "FrontLeg_Ball"))
            .Bind(body.HindLeg, JointedRig.Sided("HindLeg_Hip", "HindLeg_Knee1", "HindLeg_Knee2", "HindLeg_Ankle"));
        body.Dress(("1", Hides.Brown), ("2", Hides.Blue), ("3", Hides.Green), ("4", Hides.Tan));
    }
}
