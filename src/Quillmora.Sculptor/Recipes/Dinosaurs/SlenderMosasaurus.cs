using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>An eel-like mosasaur with a narrow head, modest paddles, a smooth back and a crescent fluke on its downturned tail.</summary>
public sealed class SlenderMosasaurus() : Recipe("mosasaurus9q")
{
    private static readonly Saurian Build = Mosasaurus.Build with
    {
        Body =
        [
            (-214, 60, 30, 1.6f), (-194, 68, 40, 2.6f), (-172, 74, 47, 3.6f), (-120, 84, 52, 7), (-65, 92, 54, 10.5f), (0, 99, 57, 13.5f),
            (48, 104, 50, 17), (92, 100, 49, 16.5f), (124, 93, 55, 13),
        ],
        Neck = [(100, 76, 15, 20), (128, 77, 15, 19.5f), (154, 80, 15, 19)],
        Head = Mosasaurus.Build.Head with { Length = 94, Pitch = 0, Teeth = (18, 5) },
        Hind = new(SaurianFoot.Flipper, 6.5f, 10, 2.6f, (9, 73, 2), (18, 65, -2), (26, 58, -8), (34, 52, -17)) { Reach = 19 },
        Fore = new(SaurianFoot.Flipper, 8, 12, 3.2f, (12, 67, 108), (22, 57, 105), (32, 47, 98), (41, 39, 87)) { Reach = 26 },
        Folds = 0.2f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        Mosasaurus.AddMasses(body, 64, 2);
        Mosasaurus.AddDigits(body);
        Mosasaurus.AddFluke(body, (-205, 61), 1.35f);
        body.BindJointedBackbone().Bind(Mosasaurus.AddUpperJaw(body), "Head_TopSHJnt")
            .Bind(body.Base, "ROOTSHJnt").Spread(body.Trunk, [.. Rig.Numbered("Tail_01_##SHJnt", 1, 4).Reverse()])
            .Spread(body.Tail, Rig.Numbered("Tail_01_##SHJnt", 5, 15))
            .Bind(body.Foreleg, [null, .. JointedRig.Sided(Rig.Numbered("Front_Fin_01_0#", 1, 4))])
            .Bind(body.HindLeg, JointedRig.Sided(Rig.Numbered("Back_Fin_01_0#", 1, 4)));
        Scales[] hides = [Hides.Turquoise with { Flank = 0x4A7C78, Display = 0x2A5460, Marks = ScaleMarks.Mottle, Face = Mosasaurus.Face },
            Hides.Brown with { Marks = ScaleMarks.Spots, Face = Mosasaurus.Face }];
        foreach (var (i, painter) in hides.Select(hide => hide.On(body)).Index())
        {
            figure.Coat($"{i + 1}", painter);
            figure.Coat($"{i + 3}", painter, 0.8f);
            figure.Coat($"{i + 5}", new MaterialFile { Shading = Shading.Unlit }, painter);
        }
    }
}
