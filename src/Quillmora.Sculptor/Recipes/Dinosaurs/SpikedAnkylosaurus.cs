using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A high-shouldered ankylosaur in hoops of square plates, with great horns on its shoulders and a studded club on a stiff tail.
/// </summary>
public sealed class SpikedAnkylosaurus() : Recipe("ankylosaurus9q")
{
    private const float Hoop = 0.17f;

    private static readonly Saurian Build = Ankylosaurus.Build with
    {
        Body =
        [
            (-160, 72, 65, 3.4f), (-126, 74, 64, 4.8f), (-90, 80, 60, 9), (-52, 92, 55, 18), (-24, 101, 48, 28), (0, 108, 42, 34),
            (30, 114, 36, 38), (58, 113, 35, 37), (86, 101, 40, 30), (104, 87, 50, 18),
        ],
        Neck = [(84, 68, 22, 22), (107, 67, 16.5f, 16), (126, 71, 14, 13)],
        Head = Ankylosaurus.Build.Head with { Length = 43, Pitch = 12 },
        Hind = Ankylosaurus.Build.Hind with { Joints = [(23, 72, 0), (30, 42, 12), (28, 15, -2), (28, 5, 3)] },
        Fore = Ankylosaurus.Build.Fore with { Upper = 16, Lower = 12, Joints = [(23, 62, 84), (32, 37, 74), (29, 13, 83), (29, 4.5f, 85)] },
        Keel = 0.1f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        Ankylosaurus.Arm(body, new(0.15f, 0.09f, 0.14f), horns: 36);
        Ankylosaurus.AddMantle(body, point => Plates(body, point));
        Ankylosaurus.AddCollar(body, 98, 116);
        body.AddKeel(94, -150, [1.4f, 2.2f, 2.4f, 1.8f, 1.1f], [1, 1.8f, 2, 1.4f, 0.7f], 90);
        Stegosaurus.AddSpikes(body, 88, 72, 46, -0.15f, 1.8f);
        Stegosaurus.AddSpikes(body, 108, 70, 26, -0.25f, 2);
        Stegosaurus.AddSpikes(body, 76, 42, 30, 0.25f, 2);
        for (var i = 0; i < 11; i++)
        {
            Stegosaurus.AddSpikes(body, 62 - 18 * i, 92, Curves.Profile(i / 10f, 27, 21, 19, 11), 0.45f, 2.2f);
        }

        // Short blunt keels stand out of the knobs of the club, as on no two clubs alike.
        var mace = body.Tail.Tip + Vector3.UnitZ * 0.04f;
        foreach (var (way, reach) in new[] { (new Vector3(1, 0.15f, 0.35f), 0.2f), (new Vector3(0.9f, 0.1f, -0.45f), 0.17f) })
        {
            var spike = Piece.Spike(mace + 0.1f * way, mace + reach * way, 0.03f);
            body.Tail.AddBoth(spike.Coloured(0x6E5E48, 0xE6DCC2) with { Anchor = mace });
        }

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
