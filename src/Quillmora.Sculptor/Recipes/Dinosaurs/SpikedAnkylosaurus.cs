using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A dome-backed ankylosaur under a banded shell, fringed with long spikes and carrying its club high.</summary>
public sealed class SpikedAnkylosaurus() : Recipe("ankylosaurus9q")
{
    private static readonly Saurian Build = Ankylosaurus.Build with
    {
        Body =
        [
            (-160, 86, 79, 3.4f), (-126, 79, 68, 4.8f), (-90, 80, 58, 10), (-52, 90, 50, 21), (-24, 99, 42, 33), (0, 105, 35, 40),
            (30, 108, 29, 44), (58, 102, 28, 41),
            (86, 86, 32, 31), (104, 70, 39, 18),
        ],
        Neck = [(84, 56, 22, 20), (106, 51, 16.5f, 15), (123, 50, 14, 12.5f)],
        Hind = Ankylosaurus.Build.Hind with { Joints = [(27, 66, 0), (34, 39, 13), (31, 15, -2), (31, 5, 3)] },
        Fore = Ankylosaurus.Build.Fore with { Joints = [(24, 51, 86), (34, 31, 74), (30, 12, 84), (30, 4.5f, 86)] },
        Keel = 0,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        Ankylosaurus.Arm(body, new(0.125f, 0.095f, 0.135f), horns: 30);
        Ankylosaurus.AddMantle(body, bands: 18, paving: 0.2f);
        foreach (var degrees in new[] { 0, 26, 50, 72 })
        {
            body.AddScutes(-108, 108, 13, degrees, [4, 6, 9, 10, 9, 7], 0.65f, 0.25f);
        }

        body.AddScutes(-108, 108, 13, 92, [7, 10, 16, 19, 22, 14], 0.36f, 0.3f);
        body.BindJointedBackbone().Bind(body.Foreleg, JointedRig.Sided("FrontLeg_Hip", "FrontLeg_Knee", "FrontLeg_Ankle", "FrontLeg_Ball"))
            .Bind(body.HindLeg, JointedRig.Sided("Leg_Hip", "Leg_Knee", "Leg_Ankle", "Leg_Ball"));
        body.Dress(("1", Hides.Brown), ("2", Hides.Forest), ("4", Hides.Grey), ("5", Hides.Red), ("6", Hides.Green), ("7", Hides.Blue),
            ("8", Hides.Tan));
    }
}
