using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A broad, low ankylosaur in hoops of square plates, on short, stout legs, edged along the flanks with low triangular plates,
/// and with a club of two great rounded knobs on a stiff tail.
/// </summary>
public sealed class SpikedAnkylosaurus() : Recipe("ankylosaurus9q")
{
    private const float Hoop = 0.17f;

    private static readonly Saurian Build = Ankylosaurus.Build with
    {
        Body =
        [
            (-160, 55, 60, 6.6f), (-126, 60, 58, 9.5f), (-90, 68, 52, 16), (-52, 81, 39, 30), (-24, 91, 29, 52), (0, 96, 21, 70),
            (30, 99, 21, 86), (58, 98, 23, 78), (86, 89, 30, 54), (104, 76, 41, 28),
        ],
        Neck = [(84, 57, 24, 22), (107, 56, 18, 16), (126, 58, 15, 13)],
        Head = Ankylosaurus.Build.Head with
        {
            Length = 52,
            Pitch = 12,
            Slices =
            [
                (0, 22, -14, -26, 48), (16, 29, -16, -35, 54), (38, 29, -16, -35, 48), (58, 25, -16, -33, 38), (78, 18, -17, -31, 32),
                (92, 9, -19, -30, 25), (100, -4, -21, -29, 16),
            ],
        },
        Hind = Ankylosaurus.Build.Hind with
        {
            Upper = 21,
            Lower = 15.5f,
            Joint = 10.2f,
            Joints = [(50, 50, 0), (61, 28, 13), (58, 9.5f, -2), (58, 4.5f, 3)],
        },
        Fore = Ankylosaurus.Build.Fore with
        {
            Upper = 15.5f,
            Lower = 12.4f,
            Joint = 8.9f,
            Joints = [(42, 46, 84), (51, 27, 76), (48, 9.5f, 83), (48, 4.5f, 85)],
        },
        Keel = -0.4f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        Ankylosaurus.Arm(body, new(0.28f, 0.18f, 0.23f), horns: 26, flare: 10);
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

    /// <summary>
    /// Hoops across the back, each lapping over the one behind and parted into plates, each with a sharp keel down its middle.
    /// </summary>
    private static float Plates(SaurianBody body, Vector3 point)
    {
        var along = point.Z / Hoop - MathF.Floor(point.Z / Hoop);
        var round = body.Bearing(point) / 0.4f;
        var across = MathF.Abs(round - MathF.Round(round));
        var keel = 1.2f * Ease.Step(0.36f, 0.5f, across) * Ease.Step(0.15f, 0.5f, along) * Ease.Step(0.95f, 0.7f, along);
        return Ease.Step(0, 0.14f, along) * Ease.Step(1, 0.86f, along) * (2.3f - 1.1f * along)
            * (0.35f + 0.65f * Ease.Step(0.02f, 0.17f, across) * Ease.Step(-0.7f, -0.3f, point.Z)) + keel - 0.7f;
    }
}
