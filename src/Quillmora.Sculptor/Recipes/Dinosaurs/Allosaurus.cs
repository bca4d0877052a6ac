/*
 * Shapes an allosaurus on the maquette it is given, ties it to a skeleton and colours it. Sculpt
 * has the measurements in Build raise the body, then works a lip fold, ridges and horns onto that
 * body's head, binds the parts to bones by name, and last lays on the coats. The later steps take
 * their parts from the body that Build returns, so that call has to come first.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A slender hunter with a narrow skull, a horn before each eye and strong three-clawed hands.</summary>
public sealed class Allosaurus() : Recipe("allosauruskz")
{
    /// <summary>
    /// One set of measurements serves each call of Sculpt. Stations run from the tail forwards, and
    /// the neck's first, at 68, lies behind the body's last, at 85, so that the two overlap where
    /// they join.
    /// </summary>
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-200, 90, 88, 0.8f), (-155, 92, 82, 3), (-105, 96, 75, 6.5f), (-55, 101, 68, 10.5f), (-22, 102, 62, 12.5f), (0, 101, 54, 12.5f),
            (25, 99, 54, 15),
            (50, 96, 54, 16.5f), (72, 92, 57, 14), (85, 86, 66, 9),
        ],
        Neck = [(68, 78, 13, 16), (86, 85, 11.5f, 14.5f), (99, 97, 9, 11.8f), (112, 103, 7.2f, 9.8f)],
        Head = new(
            46, 12, (0, 15, -13, -21, 12), (14, 22, -13, -28, 14.5f), (30, 23, -11, -27, 13), (50, 19, -12, -23, 9.5f), (72, 14, -13, -22, 8),
            (90, 9, -12.5f, -21, 7),
            (100, 1, -12, -19, 5))
        {
            Eye = (25, 13, 3.5f),
            Nostril = (87, 1, 3),
            Corner = 28,
            Teeth = (12, 5.5f),
            Lips = 0.5f,
            TeethRow = 3,
        },
        Hind = new(SaurianFoot.Talons, 23.5f, 12.4f, 4.8f, (11, 83, 0), (16, 50, 13.5f), (14, 22, -8), (14, 4.6f, 2)) { Reach = 16 },
        Fore = new(SaurianFoot.Hand, 6, 4.3f, 2.5f, (12, 66, 72), (17, 55, 65), (16, 49.5f, 74), (15.5f, 47, 79))
        {
            Reach = 8,
            Claw = 4.5f,
            InnerClaw = 1.4f
        },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head.AddLipFold(2.2f, 96);
        head.AddRidge((7, 42, 3.4f), (5, 56, 2.8f), (4, 72, 2.6f), (3, 88, 1.4f));
        // A blade of a horn stands before each eye, over the opening in front of it.
        head.AddCrest(new Plate([head.At(9, 17, 23), head.At(11, 33, 29), head.At(10, 30, 33), head.At(8, 16, 42)], 1.7f * head.Unit).BothSides(), 2);
        // The names that start a chain, such as TailStart, don't fit the numbered pattern and so
        // are put in front by hand. ToeMid01 already ends the hind leg's chain, which is why the
        // middle toe's list opens with null and names only the bones after it.
        var rig = figure.Rig.Spread(body.Trunk, "Hips", "SpineStart", "Spine03", "Spine05", "Spine07", "Shoulders")
            .Spread(body.Neck, "NeckStart", "Neck02", "Neck04")
            .Spread(body.Tail, ["TailStart", .. Rig.Numbered("Tail##", 1, 13)]).Bind(head.Skull, "Head").Bind(head.Jaw, "Jaw")
            .Spread(head.Tongue, ["ToungeStart", .. Rig.Numbered("Tounge##", 2, 8)])
            .Bind(head.Eye, Sided("Eye")).Bind(head.UpperLid, Sided("EyeLidUp")).Bind(head.LowerLid, Sided("EyeLidDown"))
            .Bind(body.Swell(body.Neck, Saurian.Point(0, 92, 108), new(0.14f)), "Throat07")
            .Bind(body.Swell(body.Neck, Saurian.Point(0, 78, 95), new(0.16f)), "Throat03")
            .Bind(body.Foreleg, Sided("Clavicle", "ArmUpper", "ArmLower", "Hand"))
            .Bind(body.HindLeg, Sided("Thigh", "Calf", "Foot", "ToeMid01"))
            .Bind(body.Toes[0], Sided(Rig.Numbered("ToeInside0#", 1, 3))).Bind(body.Toes[2], Sided(Rig.Numbered("ToeOut0#", 1, 3)))
            .Bind(body.Toes[1], [null, .. Sided("ToeMid02", "ToeMid03")]);
        foreach (var (finger, name) in body.Fingers.Zip(["Index", "Middle", "Pinky"]))
        {
            // The doubled braces come out as single ones, so the first finger asks for
            // {Left|Right}FingerIndex02. Zip pairs by position and stops at the shorter list, so
            // the three names must keep the order of the fingers.
            rig.Bind(finger, $"{{Left|Right}}Finger{name}02", null, $"{{Left|Right}}Finger{name}03");
        }

        (head.Eye.Twin!.Row, head.Eye.Row, head.Tongue.Row) = (1, 2, 4);
        // The striped copy leaves the shared brown hide as it was, and this one result also
        // colours the eyes and the tongue.
        var normal = (Hides.Brown with { Marks = ScaleMarks.Stripes }).On(body);
        figure.Coat("1", normal);
        figure.Coat("7", normal, 0.8f);
        body.Dress(("2", Hides.Orange), ("3", Hides.Red), ("4", Hides.Green), ("5", Hides.Blue), ("8", Hides.Turquoise));
        figure.Coat("eyes", normal, 0.85f);
        figure.Coat("tongue", normal, 0.6f);
    }

    private static string[] Sided(params string[] bones) => Rig.Named("{Left|Right}#", bones);
}
