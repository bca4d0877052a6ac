/*
 * Builds a wingless, finned dragon from a table of proportions and lays a row of colourings over
 * the one shape. Sculpt keeps the feelers and cheek fans it adds in variables, because they must
 * be bound to bones further down. Sculpting and rigging overlap: the heel toes are made inside the
 * chain of bindings, and the crest rays are made and bound one at a time. Sided supplies the left
 * and right bone names.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A sleek, wingless water dragon with an eel's finned tail, a crest of rays, fans on its cheeks and long feelers.</summary>
public sealed class BlueDragon() : Recipe("dragonbluexy")
{
    /// <summary>
    /// The body's first number runs from the tail's tip at -235 to the breast at 110. The neck
    /// begins at 94, inside that end, so the two overlap where they join.
    /// </summary>
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-235, 58, 55.5f, 1), (-205, 54, 47, 2), (-168, 35, 23, 3.4f), (-130, 30, 14, 5), (-88, 43, 22, 6.6f), (-42, 62, 37, 8.5f),
            (0, 70, 42, 10.5f), (30, 72, 45, 11), (62, 68, 35, 13.5f), (90, 64, 29, 14), (110, 59, 37, 9),
        ],
        Neck = [(94, 48, 11.5f, 14), (120, 56, 9, 11), (134, 78, 7.4f, 8.8f), (138, 101, 6.4f, 7.6f), (153, 115, 5.8f, 6.8f)],
        Head = new(
            48, 14, (0, 14, -7, -16, 14), (14, 21, -8, -22, 18), (34, 21, -6, -20, 17), (52, 13, -7, -19, 12.5f), (72, 7, -8, -18, 10),
            (90, 4, -7, -17, 8.5f),
            (100, -3, -9, -15, 5))
        {
            Eye = (36, 9, 5.4f),
            Nostril = (88, -1, 2.1f),
            Iris = 0xF2D24A,
            Teeth = (12, 4.5f),
            Gaunt = 0.35f,
        },
        Hind = new(SaurianFoot.Talons, 13, 7.2f, 3.5f, (10, 54, 0), (19, 34, 15), (19, 15, -6), (19, 3.6f, 2)) { Reach = 14, Claw = 4.5f },
        Fore = new(SaurianFoot.Talons, 9.6f, 6.3f, 3.3f, (12, 44, 94), (20, 27, 82), (19, 10, 93), (19, 3.4f, 97))
        {
            Reach = 13,
            Claw = 4.5f,
        },
        Folds = 0.35f,
    };

    /// <summary>
    /// A hide's place in this list becomes the name of its coat, so add new ones at the end:
    /// inserting one earlier renames those after it. The hides hold no figure until Sculpt lays
    /// them on a dragon, which lets them be shared.
    /// </summary>
    private static readonly DragonHide[] Colourings =
    [
        new(new(0x3274BC, 0x16306A, 0xD4E8EC, 0x8EDCEA, ScaleMarks.Stripes), 0x58C4DC),
        new(new(0x2EA096, 0x124E58, 0xECE6BC, 0xF2C454, ScaleMarks.Spots), 0xEE9A4A),
        new(new(0x6C4AA8, 0x281C52, 0xDED0EA, 0xF09AD0, ScaleMarks.Net), 0xD86AB4),
        new(new(0xDCE6EE, 0x7C9CBC, 0xF8F8F4, 0xB4E4F4), 0x9CCCEC),
        new(new(0xD65A36, 0x6E1E20, 0xF6E4CC, 0xF8F0E0, ScaleMarks.Bands), 0xF4B47C),
        new(new(0x222C44, 0x0C101C, 0x5E7C90, 0x5CF0C8, ScaleMarks.Spots), 0x2CB89C),
    ];

    public override void Sculpt(Maquette figure)
    {
        var dragon = new DragonBody(figure, Build, 0.95f);
        var (body, head) = (dragon.Body, dragon.Head);
        // Both tendrils start on the head and trail back past its origin, this one from 34 to -112
        // and the next from 84 to -14.
        var antenna = dragon.AddTendril(2.8f, (9, 16, 34), (16, 38, 14), (24, 52, -26), (30, 46, -70), (36, 56, -112));
        var whisker = dragon.AddTendril(2.4f, (6, -4, 84), (26, -4, 86), (44, -16, 62), (52, -12, 26), (62, -24, -14));
        var cheek = dragon.AddFan(head.Skull, (14, -2, 18), (30, 24, -16), (40, 8, -24), (40, -12, -22), (30, -28, -10));
        dragon.AddHorn(3.6f, (10, 13, 18), (15, 21, -6), (17, 24, -32));
        dragon.AddFangs(86, 8);
        dragon.AddSail(0.22f, 2.99f, [12, 15, 8, 26, 20, 9, 15, 9, 28], 9);
        dragon.AddScales(4, 124, 2.9f, 0.03f);
        dragon.ArmourLegs(6.2f, 0.02f);
        // The angle of 180 puts this sail on the side opposite the long one above, along the last
        // part of its stretch.
        dragon.AddSail(2.5f, 2.99f, [3, 10, 24], 9, 180);
        dragon.AddFin(body.Foreleg, 2.1f, 2.9f, 17);
        dragon.AddFin(body.HindLeg, 1.5f, 2.5f, 15);

        // The null in the foreleg's list keeps its first place empty, so that frontLeg goes to the
        // second. The two AddHeelToe calls in this chain also create the toes they bind, so
        // dropping such a line removes the toe and not just its bones.
        var rig = figure.Rig.Spread(body.Trunk, 0.2f, 4, ["Spine", .. Rig.Numbered("spine_#", 1, 3), "Chest"])
            .Spread(body.Neck, Rig.Numbered("neck_#", 1, 5))
            .Spread(body.Tail, Rig.Numbered("tail_#", 1, 15)).Bind(head.Skull, "head").Bind(head.Jaw, "jaw")
            .At(head.Jaw, 0.55f, "jaw_middle")
            .Bind(head.Eye, Sided("eye")).Bind(cheek, Sided("cheekFin"))
            .Spread(antenna, Sided(Rig.Numbered("anntenae_#", 1, 8))).Spread(whisker, Sided(Rig.Numbered("feeler_#", 1, 9)))
            .Bind(body.HindLeg, Sided("rearLeg", "rearForeleg", "rearFoot"))
            .Bind(body.Foreleg, [null, .. Sided("frontLeg", "frontForeleg", "frontFoot")])
            .Bind(dragon.AddHeelToe(body.HindLeg, 7, 1.9f), Sided("backToe", "backClaw"))
            .Bind(dragon.AddHeelToe(body.Foreleg, 7, 1.8f), Sided("frontBackToe", "frontBackClaw"));
        // The toes of a foot share one set of three bones a side instead of having their own, so
        // they move as one.
        dragon.BindTogether(body.Toes, Sided("rearToe1", "rearToe2", "rearClaws"));
        dragon.BindTogether(body.Fingers, Sided("frontToe1", "frontToe2", "frontClaws"));
        // Each entry gives a ray's height and place on the head, then its length. The first, at 10
        // and 52 with length 20, has its outer points at (30, 42) and (21, 33), so it leans
        // backwards. The fifth belongs to the neck, so it follows that part and not the skull.
        foreach (var (i, (y, z, height)) in new[] { (10, 52, 20), (17, 38, 28), (18, 22, 36), (13, 6, 38), (7, -14, 34) }.Index())
        {
            var ray = dragon.AddFan(
                i < 4 ? head.Skull : body.Neck, (0, y, z), (0, y + height, z - 0.5f * height), (0, y + 0.55f * height, z - 0.95f * height));
            // Bones count from 1 while the index counts from 0.
            rig.Bind(ray, $"headSpine{i + 1}");
        }

        (figure.BodyRow, head.Eye.Row) = (1, 0);
        foreach (var (i, hide) in Colourings.Index())
        {
            figure.Coat($"{i}", hide.On(dragon), 0.62f);
        }
    }

    /// <summary>
    /// Puts each name in place of the # and leaves the choice of side to the rig: eye becomes
    /// {left|right}_eye. Numbered names must be expanded before they are passed in, as the feelers'
    /// are.
    /// </summary>
    private static string[] Sided(params string[] bones) => Rig.Named("{left|right}_#", bones);
}
