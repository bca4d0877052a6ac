/*
 * Derives a slimmer swimmer from the Mosasaurus recipe, with its own body, neck and flippers.
 * Sculpt builds the body, adds masses, digits and fluke through the Mosasaurus helpers, then binds
 * the parts to the skeleton's bones. Two hides finally become six coats, three from each painter.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A long, lithe mosasaur with a narrow head, a smooth back, a body deepest at the chest, long, broad paddles held out and down from
/// low on the flank, and a crescent fluke on its downturned tail.
/// </summary>
public sealed class SlenderMosasaurus() : Recipe("mosasaurus9q")
{
    private static readonly Saurian Build = Mosasaurus.Build with
    {
        Body =
        [
            (-214, 60, 30, 1.4f), (-194, 69, 38, 2.2f), (-172, 76, 43, 3), (-120, 87, 47, 5.5f), (-65, 95, 46, 8.5f), (0, 100, 42, 12),
            (48, 104, 33, 15), (92, 100, 34, 15), (124, 93, 52, 13.5f),
        ],
        Neck = [(100, 76, 16.5f, 22), (128, 77, 16, 21), (154, 80, 15.5f, 20)],
        Head = Mosasaurus.Build.Head with { Length = 94, Pitch = 0, Teeth = (18, 5) },
        Hind = new(SaurianFoot.Flipper, 6.5f, 11, 2.7f, (9, 62, 2), (16, 54, -4), (23, 45, -12), (29, 37, -21)) { Reach = 34 },
        Fore = new(SaurianFoot.Flipper, 8.5f, 15.5f, 3.3f, (12, 63, 108), (21, 53, 102), (30, 42, 92), (40, 34, 80)) { Reach = 54 },
        Folds = 0.2f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        Mosasaurus.AddMasses(body, 64, 2);
        Mosasaurus.AddDigits(body);
        // The fluke sits at z -205, between the last two tail slices at -214 and -194, so it must
        // move if the tail is lengthened.
        Mosasaurus.AddFluke(body, (-205, 61), 1.35f);
        // Bone numbers grow towards the tail while the trunk runs from hips to chest, so its names
        // are reversed: 04 at the hips, 01 at the chest, and the tail carries on from 05. The
        // leading null takes the foreleg's first place, so the fin bones start at the second.
        body.BindJointedBackbone().Bind(Mosasaurus.AddUpperJaw(body), "Head_TopSHJnt")
            .Bind(body.Base, "ROOTSHJnt").Spread(body.Trunk, [.. Rig.Numbered("Tail_01_##SHJnt", 1, 4).Reverse()])
            .Spread(body.Tail, Rig.Numbered("Tail_01_##SHJnt", 5, 15))
            .Bind(body.Foreleg, [null, .. JointedRig.Sided(Rig.Numbered("Front_Fin_01_0#", 1, 4))])
            .Bind(body.HindLeg, JointedRig.Sided(Rig.Numbered("Back_Fin_01_0#", 1, 4)));
        Scales[] hides = [Hides.Turquoise with { Flank = 0x4A7C78, Display = 0x2A5460, Marks = ScaleMarks.Mottle, Face = Mosasaurus.Face },
            Hides.Brown with { Marks = ScaleMarks.Spots, Face = Mosasaurus.Face }];
        // The offsets 1, 3 and 5 fit exactly two hides, naming coats 1, 3, 5 and 2, 4, 6; a third
        // hide would reuse the name 3.
        foreach (var (i, painter) in hides.Select(hide => hide.On(body)).Index())
        {
            figure.Coat($"{i + 1}", painter);
            figure.Coat($"{i + 3}", painter, 0.8f);
            figure.Coat($"{i + 5}", new MaterialFile { Shading = Shading.Unlit }, painter);
        }
    }
}
