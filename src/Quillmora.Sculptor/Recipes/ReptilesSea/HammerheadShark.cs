/*
 * Builds a shark from a lofted hull, a thin blade laid across the snout and a set of flat fins,
 * then rigs and paints it. The order matters: the notches are cut once the blade has joined the
 * hull, and the rig needs the parts that AddFin and AddMouth return. All positions share one
 * scale, with z rising from the tail tip at 0 to the snout near 100, y upwards and x out to the
 * side.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;
using static Quillmora.Sculptor.Anatomy.SwimmerBody;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// Slim and high-backed, with its eyes at the ends of a scalloped hammer, a sickle of a dorsal fin and a long upper tail lobe.
/// </summary>
public sealed class HammerheadShark() : Recipe("sharkhammerheadxz")
{
    public override void Sculpt(Maquette figure)
    {
        var body = new SwimmerBody(figure, 75, isFluked: false,
            (17, 2.2f, 0.4f, 0.5f), (24, 1.8f, -1.3f, 1.2f), (34, 3.2f, -2.9f, 2.3f), (48, 5.6f, -5, 4.2f), (64, 7.2f, -6.2f, 5.5f),
            (77, 5.9f, -5.6f, 5.4f), (86, 3.9f, -4.5f, 4.6f), (91, 2.5f, -3.4f, 4.1f), (94, 1.6f, -1.3f, 3.6f), (98, 0.6f, -0.7f, 2.5f))
        {
            TeethRows = [1, 2],
        };
        // A thin blade whose front edge runs nearly straight across, notched in the middle and scalloped on either side.
        Section[] hammer =
        [
            new(At(0, 0, 95.6f), 4.4f, 1.2f), new(At(4, 0, 96.1f), 3.8f, 1), new(At(8, 0, 96.8f), 2.9f, 0.8f),
            new(At(11.5f, 0, 96.6f), 2.8f, 0.8f), new(At(13.6f, 0, 96.5f), 2.6f, 0.9f),
        ];
        // Starting from a mirrored copy of the second section, at x -4, carries the loft through
        // the midline, so the two lobes overlap there instead of each ending at x 0.
        var lobes = new Loft([hammer[1] with { At = hammer[1].At.Mirrored() }, .. hammer], Vector3.UnitX, Vector3.UnitZ, 0.7f);
        body.Hull.Add(lobes.BothSides(), 1.2f);
        figure.Refine(new Box(At(-14, -1.5f, 91), At(14, 1.5f, 100.5f)), 0.17f);
        // The notch at x 0 lies on the midline and the others are mirrored, making five. The
        // blade's front there is at 95.6 + 4.4 = 100 and the ovoid reaches back to 100.5 - 0.7 =
        // 99.8, a bite of just 0.2 before blending.
        foreach (var (x, z) in new[] { (0f, 100.5f), (5.6f, 100.3f), (10.6f, 99.9f) })
        {
            body.Hull.Carve(new Ovoid(At(x, 0, z), new Vector3(0.8f, 2, 0.7f)).BothSides(), 1);
        }

        var dorsal = body.AddFin("dorsal", At(0, 6, 66), 90, 0.7f,
            [(6, 0), (2.5f, 7), (-2, 13), (-7, 16)], [(-7, 0), (-4, 2.4f), (-3.4f, 7), (-4.8f, 12)]);
        var pectoral = body.AddFin("pectoral", At(3.8f, -3.6f, 75), -28, 0.6f,
            [(4, 0), (1.6f, 6), (-2.4f, 11), (-6.4f, 14)], [(-4, 0), (-4.6f, 2.6f), (-3.6f, 5.4f), (-4.6f, 10)]);
        var pelvic = body.AddFin("pelvic", At(2, -3.5f, 47), -45, 0.35f, [(3, 0), (0.2f, 3.4f), (-3, 5.4f)], [(-4, 0), (-2.7f, 2.4f)]);
        var second = body.AddFin("dorsal", At(0, 2.2f, 33), 90, 0.3f, [(2.4f, 0), (0, 3), (-2, 4.2f)], [(-3.8f, 0), (-1.6f, 1.6f)]);
        var anal = body.AddFin("anal", At(0, -2, 33), -90, 0.3f, [(2.6f, 0), (0, 2.6f), (-2.8f, 3.7f)], [(-3.6f, 0), (-1.7f, 1.5f)]);
        // Edge points are an offset along z from the root, then a distance out. This lobe ends at
        // z 20 - 20 = 0, well behind the hull's last section at 17.
        var upper = body.AddFin("caudal", At(0, 0.3f, 20), 90, 0.6f,
            [(4.5f, 0), (-2, 5.4f), (-11, 11.4f), (-20, 15)], [(-4.4f, 0), (-8, 4), (-14.4f, 9.6f), (-17.4f, 10.8f)]);
        var lower = body.AddFin("caudal", At(0, 0.3f, 20), -90, 0.6f,
            [(4.5f, 0), (1, 4.6f), (-4.8f, 9)], [(-4.4f, 0), (-3.2f, 3), (-3.6f, 6)]);
        body.AddGills(84, 1.6f, 2, -4);
        body.AddEyes(At(13.5f, 0, 97.2f), 0.65f, 0x6A6A4A);
        var jaw = body.AddMouth(0.14f, (9, 0.8f, 0.35f), (87.6f, -2.8f), (89.4f, -2.1f), (92, -1.9f), (94.6f, -2.5f));

        // The caudal bones are shared out without overlap: the hull ends in 1, the lower lobe has
        // 2 and 3, the upper 4 to 7.
        figure.Rig.At(body.Head, 2, "Head_bone").Bind(jaw, "Jaw_bone")
            .Spread(body.Hull, [.. Rig.Numbered("Spine#_bone", 2, 9), "CaudalFin1_bone"])
            .Spread(pectoral, Bones("{l|r}_PectoralFin")).Spread(pelvic, Bones("{l|r}_PelvicFin")).Spread(dorsal, Bones("FirstDorsalFin"))
            .Spread(second, Bones("SecondDorsalFin")).Spread(anal, Bones("AnalFin"))
            .Spread(lower, Rig.Numbered("CaudalFin#_bone", 2, 3)).Spread(upper, Rig.Numbered("CaudalFin#_bone", 4, 7));
        float[] waterline = [-1, -1, -0.6f, -0.8f, -1.4f, -2, -2.4f, -2.4f, -2, -1, -0.2f];
        var grey = new SharkSkin(0x565E62, 0x8C9496, 0.15f, 0.7f, waterline);
        figure.Coat("0", grey.Paint, 0.4f);
        figure.Coat("1", (grey with { Back = 0x5C513A, Flank = 0x9C8E6C }).Paint, 0.4f);
        figure.Coat("2", (grey with { Back = 0x3A4852, Flank = 0x6C7E8A }).Paint, 0.85f);
        figure.Coat("teeth_0", new MaterialFile { Color = Color.Hex(0xF4F0E4), Smoothness = 0.5f });

        static string[] Bones(string fin) => Rig.Numbered(fin + "#_bone", 1, 2);
    }
}
