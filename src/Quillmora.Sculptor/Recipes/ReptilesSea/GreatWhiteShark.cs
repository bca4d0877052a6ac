/*
 * Builds a shark as a lofted hull with fins, mouth and eyes set on it, then binds the parts to
 * named bones and paints two coats. Sculpt does it all in one pass, keeping each part in a local
 * because the rig needs it afterwards. Positions share one set of axes, with Z rising from the
 * tail to 100 at the snout.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;
using static Quillmora.Sculptor.Anatomy.SwimmerBody;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A deep torpedo with a conical snout, a grin of triangular teeth, keels before the tail and a crescent to drive it.</summary>
public sealed class GreatWhiteShark() : Recipe("sharkgreatwhiteqv")
{
    public override void Sculpt(Maquette figure)
    {
        // Each row gives Z, top, bottom and width. The underside climbs from -4.6 at 92.5 to -2.1
        // at 95, which leaves the snout overhanging the mouth.
        var body = new SwimmerBody(figure, 72, isFluked: false,
            (9, 1.2f, -0.3f, 0.5f), (14, 1.7f, -1.3f, 1.7f), (19, 1.7f, -1.5f, 2.5f), (28, 3.7f, -3.6f, 3.1f), (42, 7.4f, -7.4f, 6),
            (58, 9.6f, -9.6f, 8.2f), (72, 8.8f, -9, 8.2f), (82, 6.9f, -7.4f, 7), (89, 5.4f, -6.2f, 5.9f), (92.5f, 4.5f, -4.6f, 4.9f),
            (95, 3.8f, -2.1f, 3.9f), (98, 2.8f, -0.6f, 2.4f), (100, 2, 0.4f, 1));
        // A fin takes its root, its angle (90 is straight up, -90 straight down), then its front
        // and back edges as pairs of distance forwards and distance out from the root. This tip
        // lies 12 out and 4.6 behind the root.
        var dorsal = body.AddFin("dorsal", At(0, 8, 56), 90, 0.9f,
            [(8, 0), (3.5f, 6.5f), (-1, 10.6f), (-4.6f, 12)], [(-7.5f, 0), (-5.2f, 2.6f), (-4.3f, 7)]);
        // Roots off the midline belong to paired fins, whose bones carry {L|R}; those at X 0 are
        // single.
        var pectoral = body.AddFin("pectoral", At(5.6f, -5, 71), -32, 0.9f,
            [(5, 0), (2, 7), (-3, 14), (-9, 19)], [(-6, 0), (-6.8f, 3.4f), (-5.8f, 7), (-7.2f, 13)]);
        var pelvic = body.AddFin("pelvic", At(2.6f, -5, 38), -48, 0.4f, [(3.5f, 0), (0.5f, 3), (-2.6f, 4.8f)], [(-4.6f, 0), (-3.2f, 2.2f)]);
        var clasper = body.AddFin("pelvic", At(1, -4.3f, 33), -75, 0.3f, [(2, 0), (-1, 1.3f), (-4.5f, 1.7f)], [(-1.5f, 0), (-3, 0.8f)]);
        var second = body.AddFin("dorsal", At(0, 2.4f, 25), 90, 0.25f, [(2, 0), (0, 2), (-1.6f, 2.6f)], [(-2.4f, 0), (-1.3f, 1.2f)]);
        var anal = body.AddFin("anal", At(0, -2, 23.5f), -90, 0.25f, [(2, 0), (0, 1.9f), (-1.6f, 2.5f)], [(-2.4f, 0), (-1.3f, 1.2f)]);
        var upper = body.AddFin("caudal", At(0, 0.3f, 11), 90, 0.7f,
            [(5, 0), (1, 6), (-4.5f, 12), (-11, 16)], [(-4, 0), (-4.8f, 4), (-7.4f, 10), (-10, 13)]);
        var lower = body.AddFin("caudal", At(0, 0.3f, 11), -90, 0.7f,
            [(5, 0), (1.6f, 5.4f), (-2.6f, 10), (-7.6f, 13)], [(-4, 0), (-4.2f, 3.5f), (-5.4f, 8)]);
        body.AddGills(83, 2.1f, 4, -6.5f);
        var eye = body.AddEyes(body.Flank(1.2f, 93.4f), 0.66f);
        eye.Row = 1;
        body.AddNostrils(body.Flank(0.3f, 96.6f), 0.7f);
        // One flat ovoid makes both keels: at 3.8 it is wider than the hull, which measures 1.7 to
        // 2.5 here, so it shows on either side.
        body.Hull.Add(new Ovoid(At(0, 0, 17.5f), new Vector3(3.8f, 0.55f, 7.5f)), 0.5f);
        var upperJaw = figure.Part("gums", body.Head, 0, At(0, -2.4f, 85), At(0, -1.6f, 93));
        // Weights fade from 1 at the centre to 0 at a scaled distance of 2.2, which reaches 11
        // sideways, 2.2 up or down and about 7.3 along the body. The 27.3 is Z 91 times 0.3, so it
        // must change with that factor.
        figure.Sway(upperJaw, 0, spot => Ease.Step(2.2f, 0, Vector3.Distance(Local(spot) * new Vector3(0.2f, 1, 0.3f), new(0, -2, 27.3f))));
        var jaw = body.AddMouth(0.42f, (13, 1.15f, 0.35f), (84.5f, -4.6f), (87, -3.6f), (91, -2.6f), (94.5f, -2.4f), (97, -3.2f));
        var lip = figure.Swell(body.Head, body.Flank(-1.8f, 89), new(2.5f));

        figure.Rig.Bind(body.Head, null, "Head", "Head.001").Spread(body.Hull, Rig.Numbered("Spine#", 1, 6))
            .Bind(eye, "Eye_{L|R}").Bind(upperJaw, "UpperJaw").Bind(lip, "Jaw.1_{L|R}").Bind(jaw, "LowerJaw")
            .Bind(figure.Swell(body.Hull, body.Flank(-1, 78), new(4, 6, 6)), "Gill_{L|R}")
            .At(pectoral, 0, "PectoralFin.1_{L|R}").At(pectoral, 1.5f, "PectoralFin.2_{L|R}")
            .Bind(figure.Swell(pectoral, pectoral[1] - Vector3.UnitZ * 4, new(4)), "PectoralFin.3_{L|R}")
            .Spread(dorsal, "FirstDorsalFin1", "FirstDorsalFin2").Spread(clasper, "Clasper1_{L|R}", "Clasper2_{L|R}")
            .Bind(pelvic, "PelvicFin_{L|R}").Bind(second, "SecondDorsalFin").Bind(anal, "AnalFin.4")
            .Spread(lower, Rig.Numbered("LowerCaudalFin#", 1, 2)).Spread(upper, Rig.Numbered("UpperCaudalFin#", 1, 3));
        // Both coats read this one array, so an edit moves the edge between back and belly on
        // each.
        float[] waterline = [-1, -0.8f, -0.5f, -0.6f, -0.6f, -1.4f, -2.2f, -2.8f, -1.4f, -0.7f, 0.7f];
        figure.Coat("0", new SharkSkin(0x363E46, 0x5E686F, 0.9f, 0.15f, waterline).Paint, 0.4f);
        figure.Coat("1", new SharkSkin(0x35332F, 0x645E56, 1.3f, 0.15f, waterline).Paint, 0.4f);
    }
}
