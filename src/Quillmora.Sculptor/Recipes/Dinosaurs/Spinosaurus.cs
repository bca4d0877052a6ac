using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A long-bodied river hunter under a tall sail, with a crocodile's snout and a deep tail.</summary>
public sealed class Spinosaurus() : Recipe("spinosauruskq")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-232, 80, 78, 0.8f), (-190, 86, 75, 2.4f), (-125, 93, 71, 5), (-60, 101, 62, 10.5f), (-24, 100, 56, 14), (0, 100, 48, 15),
            (35, 100, 45, 19),
            (70, 98, 45, 21), (100, 94, 51, 17), (116, 88, 62, 10),
        ],
        Neck = [(96, 77, 13.5f, 16), (120, 86, 11.5f, 14.5f), (135, 104, 9.5f, 12), (154, 114, 7.8f, 10)],
        Head = Baryonyx.Skull with { Length = 70, Pitch = 12, Teeth = (12, 5.2f) },
        Hind = new(SaurianFoot.Talons, 24, 13.5f, 5.6f, (13, 76, 0), (20, 48, 18), (18, 20, 0), (18, 5.5f, 11)) { Reach = 17 },
        Fore = new(SaurianFoot.Hand, 8.5f, 6.2f, 3.5f, (15, 62, 100), (22, 45, 90), (21, 35, 105), (20, 31, 112))
        {
            Reach = 11,
            Claw = 5.5f,
            InnerClaw = 1.7f
        },
        Keel = 0.35f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        head.AddCrest(head.Mass(new(0, 12, 33), new(1.3f, 7.5f, 12), lean: -25), 3);
        var sail = figure.Part("display", body.Trunk, 0.07f, body.Trunk.Stations);
        // It stands tallest over the hips and the back of the ribs and falls away, unevenly, to the shoulders.
        (float Z, float Top)[] outline =
            [
                (-48, 100), (-36, 128), (-24, 146), (-12, 158), (0, 168), (10, 165), (20, 171), (32, 163), (44, 157), (54, 151), (64, 154),
                (76, 141), (86, 130), (96, 112), (104, 98),
            ];
        // Each slice of the sail is thick over the roots of the spines and thins to a rounded edge.
        var web = new Loft([.. outline.Select(s => Section.Slice(s.Z / 100, s.Top / 100, 0.8f, 0.05f, -0.6f, 0.3f))], Vector3.UnitZ);
        sail.Add(web.Embossed(0.011f, Spines));
        body.AddKeel(-52, 106, [3, 5.5f, 6.5f, 6.5f, 5, 2.5f], [3, 6, 7, 7, 5, 2.5f]);

        // Tall spines above the tail's bones and long chevrons below them make a paddle of its middle and end.
        (float Z, float Top, float Bottom)[] spines =
            [(-70, 100, 95), (-100, 113, 92), (-135, 124, 88), (-170, 119, 83), (-200, 104, 81), (-222, 88, 79)];
        (float Z, float Top, float Bottom)[] chevrons = [(-95, 70, 67), (-130, 74, 60), (-165, 78, 64), (-200, 80, 73), (-222, 80, 78)];
        var paddle = figure.Part("display", body.Tail, 0.05f, body.Tail.Stations);
        paddle.Add(Fin(spines).Embossed(0.008f, Spines)).Add(Fin(chevrons), 0.03f);

        var rig = figure.Rig.Spread(body.Trunk, "hip", "spine2", "spine3").Spread(body.Neck, "neck1", "neck2").Bind(head.Skull, "head")
            .Bind(head.Jaw, "jaw")
            .Spread(body.Tail, ["Tail1", .. Rig.Numbered("tail#", 2, 5)])
            .Spread(head.Tongue, "tongue1", "tongue2", "tonguet3", "tongue4", "tongue5")
            .Bind(head.Eye, Sided("eye")).Bind(body.Foreleg, null, "{left|right}_arm", "lef_forearm{| 1}", "{left|right}_hand")
            .Bind(body.HindLeg, Sided("leg", "tibia", "ankle", "feet"))
            .Bind(body.Toes[0], Sided("feetFing11", "feetFing12")).Bind(body.Toes[1], Sided("feetFing21", "feetFing22"))
            .Bind(body.Toes[2], "{left_feetFing41|right_feetFing31}", "{left_feetFing23|right_feetFing32}");
        foreach (var (i, finger) in body.Fingers.Index())
        {
            rig.Bind(finger, Sided($"finger{i + 1}1", $"finger{i + 1}2"));
        }

        foreach (var (bone, z) in new[] { ("sail1", 76), ("sail3", 46), ("sail5", 16), ("sail6", -14) })
        {
            rig.Bind(body.Swell(body.Trunk, Saurian.Point(0, 148, z), new(0.5f, 0.5f, 0.4f)), bone);
        }

        body.Dress(
            ("1", Hides.Olive with { Display = 0x3A74A8 }), ("2", Hides.Grey with { Display = 0xB03A2A }),
            ("3", Hides.Tan with { Display = 0x4E8A3E }),
            ("4", Hides.Turquoise), ("5", Hides.Green), ("6", Hides.Red), ("7", Hides.Purple));

        // The skin sags between spines that stand nearly upright at uneven gaps.
        static float Spines(Vector3 point) =>
            -0.6f * Grain.Pleat(9 * point.Z + 1.2f * point.Y + 0.8f * Grain.Smooth(new(3 * point.Z, 0, 0))) * Ease.Step(0.95f, 1.15f, point.Y);
    }

    /// <summary>A thin web along the middle line, from slices of its top and bottom.</summary>
    private static Loft Fin((float Z, float Top, float Bottom)[] slices) =>
        new([.. slices.Select(s => Section.Slice(s.Z / 100, s.Top / 100, s.Bottom / 100, 0.035f, -0.6f, 0.3f))], Vector3.UnitZ);

    private static string[] Sided(params string[] bones) => Rig.Named("{left|right}_#", bones);
}
