using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>An eel-like mosasaur with a narrow head, small paddles and a tail that turns down under a low fin.</summary>
public sealed class SlenderMosasaurus() : Recipe("mosasaurus9q")
{
    private static readonly Saurian Build = Mosasaurus.Build with
    {
        Body =
        [
            (-250, 50, 47, 1), (-225, 67, 53, 2.2f), (-195, 81, 62, 3.6f), (-130, 87, 65, 6.5f), (-65, 91, 61, 11), (0, 94, 57, 15), (50, 95, 55, 17.5f), (95, 93, 57, 16.5f),
            (124, 88, 63, 11),
        ],
        Neck = [(102, 75, 14, 15.5f), (128, 76, 12, 13.5f), (152, 78, 11, 12)],
        Head = Mosasaurus.Build.Head with { Length = 64, Teeth = (18, 4.2f) },
        Hind = Mosasaurus.Build.Hind with { Lower = 9, Joints = [(9, 66, 2), (20, 61, -2), (30, 56, -9), (39, 52, -18)] },
        Fore = Mosasaurus.Build.Fore with { Lower = 10.5f, Joints = [(11, 65, 102), (23, 59, 98), (35, 53, 91), (46, 48, 81)] },
        Folds = 0.4f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        Mosasaurus.AddLobe(body, (-204, 70), (-226, 100), 19);
        body.BindJointedBackbone().Spread(body.Neck, "Neck_01SHJnt", "Neck_02SHJnt", "Neck_TopSHJnt").Bind(body.Head.Skull, "Head_TopSHJnt")
            .Bind(body.Base, "ROOTSHJnt").Spread(body.Trunk, [.. Rig.Numbered("Tail_01_##SHJnt", 1, 4).Reverse()]).Spread(body.Tail, Rig.Numbered("Tail_01_##SHJnt", 5, 15))
            .Bind(body.Foreleg, [null, .. JointedRig.Sided(Rig.Numbered("Front_Fin_01_0#", 1, 4))])
            .Bind(body.HindLeg, JointedRig.Sided(Rig.Numbered("Back_Fin_01_0#", 1, 4)));
        Scales[] hides = [Hides.Turquoise with { Flank = 0x4A7C78, Marks = ScaleMarks.Bands }, Hides.Brown with { Marks = ScaleMarks.Spots }];
        foreach (var (i, painter) in hides.Select(hide => hide.On(body)).Index())
        {
            figure.Coat($"{i + 1}", painter);
            figure.Coat($"{i + 3}", painter, 0.8f);
            figure.Coat($"{i + 5}", new MaterialFile { Shading = Shading.Unlit }, painter);
        }
    }
}
