/*
 * Sculpts a stegosaur by altering the shared Stegosaurus build, then adding plates, ridges, spikes
 * and throat relief to the body that build yields. The static build holds the proportions; Sculpt
 * must turn it into a body first, since the later steps work on its neck, head and legs. The body
 * is then bound to a jointed skeleton and given four named skins.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// An old bull stegosaur: a back like a bow over tall thighs, broad five-sided plates, a studded throat and a low tail with four spikes.
/// </summary>
public sealed class BroadPlatedStegosaurus() : Recipe("stegosaurus9q")
{
    /// <summary>
    /// Each with expression copies its record, so Stegosaurus.Build stays unchanged, and whatever
    /// is not listed here keeps its value from there.
    /// </summary>
    private static readonly Saurian Build = Stegosaurus.Build with
    {
        Body =
        [
            (-158, 52, 48.5f, 1.5f), (-132, 55, 44, 3.8f), (-102, 67, 47, 6), (-70, 84, 52, 9), (-42, 97, 55, 12.5f), (-18, 104, 50, 16),
            (2, 106, 42, 20), (22, 101, 31, 25), (43, 87, 24, 25), (61, 69, 24, 18.5f), (75, 53, 27, 10.5f),
        ],
        Neck = [(58, 45, 13, 17), (76, 38, 10, 13.5f), (90, 34, 7.6f, 10), (102, 34, 5.6f, 7)],
        Head = Stegosaurus.Build.Head with
        {
            Length = 27,
            Pitch = 15,
            Slices =
            [
                (0, 17, -13, -24, 18), (16, 24, -14, -33, 22), (36, 23, -14, -32, 20), (56, 16, -14, -29, 15), (76, 11, -14, -28, 12.5f),
                (91, 4, -16, -26, 10), (100, -10, -21, -25, 5),
            ],
            Eye = (31, 8, 5),
        },
        Hind = Stegosaurus.Build.Hind with
        {
            Upper = 21,
            Lower = 11.5f,
            Joint = 6.2f,
            Joints = [(17.5f, 82, -1), (23, 43, 10), (20, 13, -2), (20, 4, 2)],
        },
        Fore = Stegosaurus.Build.Fore with
        {
            Upper = 12,
            Lower = 8.4f,
            Joint = 5,
            Joints = [(16, 39, 63), (24, 22.5f, 54), (20, 9, 62), (20, 3.5f, 63)],
        },
        Keel = 0.42f,
        Folds = 1.2f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        (float Z, float Height)[] plates =
        [
            (97, 5.5f), (92, 7), (86, 9), (79, 11.5f), (72, 15), (64, 19), (54, 24), (42, 29), (27, 33), (9, 37), (-11, 39), (-31, 38),
            (-50, 34), (-67, 29), (-82, 23), (-95, 18), (-106, 13),
        ];
        // The term i % 2 * 2 - 1 gives -1 for even i and 1 for odd i, so successive plates
        // alternate sides. Their size follows the height: the tallest, 39 at i = 10, passes 48.75.
        foreach (var (i, (z, height)) in plates.Index())
        {
            // Broad plates, widest a third of the way up, with square shoulders under a blunt top.
            Stegosaurus.AddThinPlate(body, z, i % 2 * 2 - 1, 1.25f * height, 0.4f, 0.55f, 0.55f, 0.48f, 0.34f, 0.14f);
        }

        body.AddKeel(102, -112, [1.2f, 2.4f, 3.6f, 3.8f, 2.6f, 1.4f], [1, 2, 3.4f, 3.6f, 2.2f, 1.2f]);
        Stegosaurus.AddSpikes(body, -118, 56, 44, 0.15f, 1.1f);
        Stegosaurus.AddSpikes(body, -144, 64, 41, 0.55f, 1.05f);
        body.Head.AddRidge((14, 18, 3), (14, 32, 5), (10, 48, 3));
        // The two steps multiply, so the lumps need both: a point low on the neck and forward of
        // its base. The first rises from none at 0.02 above the neck's centre line to full at 0.04
        // below, the second from z 0.72 to 0.8.
        new Nap(Box.Around(body.Neck.Stations).Grown(0.2f), 0.007f, point => Grain.Lumps(point * 30),
            point => Ease.Step(0.02f, -0.04f, point.Y - body.Neck.At(body.Neck.StationOf(point)).Y) * Ease.Step(0.72f, 0.8f, point.Z))
            .LayOn(body.Neck);
        body.BindJointedBackbone().Bind(body.Foreleg,
            JointedRig.Sided("Clavicle_Aux", "FrontLeg_Hip", "FrontLeg_Knee", "FrontLeg_Ankle", "FrontLeg_Ball"))
            .Bind(body.HindLeg, JointedRig.Sided("HindLeg_Hip", "HindLeg_Knee1", "HindLeg_Knee2", "HindLeg_Ankle"));
        // Named pairs choose the Dress overload that only lays coats; the one for bare Scales also
        // sets the eye row.
        body.Dress(("1", Hides.Brown), ("2", Hides.Blue), ("3", Hides.Green), ("4", Hides.Tan));
    }
}
