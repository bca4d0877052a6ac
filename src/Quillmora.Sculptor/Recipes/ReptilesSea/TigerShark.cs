/*
 * Builds a shark as one hull with separate fins, then names its bones and gives it two barred
 * coats. All measurements are in the body's own units, with Z rising from the tail to 100 at the
 * snout, and `Barred` turns each painted spot back into those units through `Local`. The parts
 * returned while sculpting are kept because the rig binds each of them by name afterwards.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;
using static Quillmora.Sculptor.Anatomy.SwimmerBody;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Heavy in front and slender behind, with a broad, blunt snout, a long pointed tail and dark bars down its flanks.</summary>
public sealed class TigerShark() : Recipe("sharktigerzx")
{
    public override void Sculpt(Maquette figure)
    {
        // The slices run from the tail root at 16 to the snout at 100, and the fins, gills, eyes
        // and mouth below are all placed on the same scale.
        var body = new SwimmerBody(figure, 74, isFluked: false,
            (16, 2, 0.3f, 0.5f), (23, 1.6f, -1.2f, 1.5f), (33, 3, -2.8f, 2.3f), (47, 5.5f, -5.4f, 4.4f), (63, 7.4f, -7.6f, 6.5f),
            (76, 6.7f, -7.2f, 6.8f), (86, 4.7f, -5.6f, 6.2f), (93, 3.4f, -4.2f, 5.7f), (96.5f, 2.6f, -2.4f, 5.1f), (98.4f, 2, -1.5f, 4.4f),
            (100, 1.3f, -0.9f, 3.1f));
        // A fin is a root point, an angle (90 is up, -90 down) and two edges, front and then rear,
        // each given as distance forward and distance out. This root runs from Z 69.5 to 54.5, and
        // the front edge climbs to 9 units.
        var dorsal = body.AddFin("dorsal", At(0, 6.2f, 63), 90, 0.7f,
            [(6.5f, 0), (2.6f, 5), (-1, 8), (-4, 9)], [(-8.5f, 0), (-4.6f, 2), (-3.6f, 5.4f)]);
        var pectoral = body.AddFin("pectoral", At(4.8f, -4.2f, 75), -26, 0.7f,
            [(4.4f, 0), (1.8f, 6), (-2.6f, 11.4f), (-7.4f, 14.6f)], [(-4.6f, 0), (-5.4f, 3), (-4.6f, 6), (-5.6f, 10.6f)]);
        var pelvic = body.AddFin("pelvic", At(2, -3.7f, 44), -45, 0.35f, [(3, 0), (0.4f, 2.8f), (-2.4f, 4.4f)], [(-4, 0), (-2.8f, 2)]);
        var second = body.AddFin("dorsal", At(0, 2, 32), 90, 0.3f, [(2.6f, 0), (0.2f, 2.4f), (-1.6f, 3.2f)], [(-4, 0), (-1.6f, 1.3f)]);
        var anal = body.AddFin("anal", At(0, -1.8f, 31), -90, 0.3f, [(2.4f, 0), (0, 2.6f), (-2.8f, 3.6f)], [(-3.4f, 0), (-1.6f, 1.4f)]);
        // The two lobes of the tail share one root and differ in angle and outline, so they must
        // be moved together.
        var upper = body.AddFin("caudal", At(0, 0.3f, 19), 90, 0.6f,
            [(4.5f, 0), (-2, 5), (-10, 9.8f), (-19, 12.4f)], [(-4.4f, 0), (-8, 3.6f), (-13.6f, 8.2f), (-15.8f, 9.2f)]);
        var lower = body.AddFin("caudal", At(0, 0.3f, 19), -90, 0.6f,
            [(4.5f, 0), (1, 4.6f), (-5, 8.8f)], [(-4.4f, 0), (-3.2f, 3), (-3.7f, 6)]);
        body.AddGills(84.5f, 1.8f, 2, -4.6f);
        body.AddEyes(body.Flank(0.5f, 94.6f), 0.6f);
        var jaw = body.AddMouth(0.16f, (11, 0.8f, 0.35f), (89, -3.1f), (91, -2.3f), (94.5f, -1.9f), (98, -2.6f));
        body.AddNostrils(body.Flank(-0.4f, 98), 0.6f);

        // The hull takes `Caudal_fin_1`, the upper lobe 2 and 3, and the lower lobe 4 and 5.
        // `Numbered` includes both its ends, so these ranges must not overlap.
        figure.Rig.Bind(body.Head, null, "Head", "Snout").Bind(jaw, "Jaw")
            .Spread(body.Hull, ["Chest", "Body", .. Rig.Numbered("Tail_#", 1, 3), "Caudal_fin_1"])
            .Spread(pectoral, Rig.Numbered("Pectoral_fin_#_{L|R}", 1, 2)).Spread(dorsal, Rig.Numbered("Dorsal_fin_#", 1, 2))
            .Bind(pelvic, "Pelvic_fin_{L|R}").Bind(second, "Dorsal_fin_back").Bind(anal, "Anal_fin")
            .Spread(upper, Rig.Numbered("Caudal_fin_#", 2, 3)).Spread(lower, Rig.Numbered("Caudal_fin_#", 4, 5));
        float[] waterline = [-1, -1, -0.7f, -1.2f, -2.2f, -3, -3.6f, -3.4f, -2.6f, -1.4f, -0.2f];
        // Both coats use the same waterline and bars; the second differs in its bluer colours and
        // in its last setting.
        figure.Coat("0", Barred(new SharkSkin(0x5E665E, 0x969C90, 0.3f, 0.8f, waterline)), 0.4f);
        figure.Coat("1", Barred(new SharkSkin(0x50626C, 0x8A9CA4, 0.3f, 0.8f, waterline)), 0.7f);
    }

    /// <summary>
    /// The bars of a grown tiger shark are broken into blotches and wander as they run down the flank, and they fade out towards the
    /// belly and forwards onto the head; the fins are plain.
    /// </summary>
    private static Painter Barred(SharkSkin skin) => spot =>
    {
        var at = Local(spot);
        // This patchy factor multiplies the bars below, so they vanish wherever it reaches zero
        // and break into blotches.
        var broken = Ease.Step(-0.45f, 0.25f, Grain.Rough(at * new Vector3(0.5f, 0.9f, 0.45f)));
        // The smooth noise shifts the stripes along the body, which makes them wander. The steps
        // then fade them: full strength at Z 74, about half at 79 and none from 84 forwards, with
        // a like fade between 26 and 18 at the tail.
        var bars = spot.Stripes(at.Z / 3 + 0.5f * Grain.Smooth(at * 0.25f), 2.4f, 0.35f, 0.5f) * broken
            * Ease.Step(-3.4f, 2.2f, at.Y) * Ease.Step(84, 74, at.Z) * Ease.Step(18, 26, at.Z);
        // `On("hull")` keeps the bars off the fins, and 0.55 lets the skin beneath show through
        // even the darkest bar.
        return skin.Paint(spot).With(0x343A36, 0.55f * bars * spot.On("hull"));
    };
}
