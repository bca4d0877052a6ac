using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A high-shouldered ankylosaur in hoops of square plates, on short, stout legs, edged along the flanks with low triangular plates,
/// and with a club of two great rounded knobs on a stiff tail.
/// </summary>
public sealed class SpikedAnkylosaurus() : Recipe("ankylosaurus9q")
{
    private const float Hoop = 0.17f;

    private static readonly Saurian Build = Ankylosaurus.Build with
    {
        Body =
        [
            (-160, 56, 65, 3.4f), (-126, 58, 64, 4.8f), (-90, 64, 60, 9), (-52, 75, 55, 18), (-24, 84, 48, 28), (0, 90, 42, 34),
            (30, 95, 36, 38), (58, 94, 35, 37), (86, 83, 40, 30), (104, 70, 50, 18),
        ],
        Neck = [(84, 51, 22, 22), (107, 50, 16.5f, 16), (126, 54, 14, 13)],
        Head = Ankylosaurus.Build.Head with { Length = 43, Pitch = 12 },
        Hind = Ankylosaurus.Build.Hind with { Upper = 24, Lower = 15, Joint = 9.4f, Joints = [(24, 55, 0), (31, 31, 11), (29, 11, -2), (29, 4.5f, 3)] },
        Fore = Ankylosaurus.Build.Fore with
        {
            Upper = 17.5f,
            Lower = 13.5f,
            Joint = 8.4f,
            Joints = [(24, 46, 84), (32, 27, 76), (30, 10, 83), (30, 4.5f, 85)],
        },
        Keel = 0.1f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        Ankylosaurus.Arm(body, new(0.22f, 0.11f, 0.18f), horns: 36);
        Ankylosaurus.AddMantle(body, point => Plates(body, point));
        Ankylosaurus.AddCollar(body, 98, 116);
        body.AddKeel(94, -150, [1.4f, 2.2f, 2.4f, 1.8f, 1.1f], [1, 1.8f, 2, 1.4f, 0.7f], 90);

        // Along each flank, from the neck to the club, a row of short flat triangles that point out and back, largest over the hips.
        body.AddScutes(-112, 100, 13, 92, [3.5f, 5, 6.5f, 7.5f, 7, 6, 4.5f], 1.1f, 0.65f, 0.25f);

        body.BindJointedBackbone().Bind(body.Foreleg, JointedRig.Sided("FrontLeg_Hip", "FrontLeg_Knee", "FrontLeg_Ankle", "FrontLeg_Ball"))
            .Bind(body.HindLeg, JointedRig.Sided("Leg_Hip", "Leg_Knee", "Leg_Ankle", "Leg_Ball"));
        body.Dress(("1", Hides.Brown), ("2", Hides.Forest), ("4", Hides.Grey), ("5", Hides.Red), ("6", Hides.Green), ("7", Hides.Blue),
            ("8", Hides.Tan));
    }

    /// <summary>Hoops across the back, each lapping over the one behind and parted into plates.</summary>
    private static float Plates(SaurianBody body, Vector3 point)
    {
        var along = point.Z / Hoop - MathF.Floor(point.Z / Hoop);
        var round = body.Bearing(point) / 0.4f;
        var across = MathF.Abs(round - MathF.Round(round));
        return Ease.Step(0, 0.14f, along) * Ease.Step(1, 0.86f, along) * (2.3f - 1.1f * along)
            * (0.35f + 0.65f * Ease.Step(0.02f, 0.17f, across) * Ease.Step(-0.7f, -0.3f, point.Z)) - 0.7f;
    }
}
