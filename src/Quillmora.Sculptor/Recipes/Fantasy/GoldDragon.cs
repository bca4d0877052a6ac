/*
 * Sculpts, rigs and colours a wingless dragon in one pass. Sculpt hands the measurements in Build
 * to a DragonBody, adds horns, hair, scales and fangs to it, binds its parts to bones by name and
 * lays on two coats with one painter. AddRuff does the hair of the face, on the skull and jaw that
 * the body already holds. The rig grows from BindExtremities alone, because spine, neck and
 * fingers take other bones here than BindWinged gives.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A long, wingless dragon of the East: an arching serpent's body on an eagle's feet, with antlers, whiskers, a beard and a mane.
/// </summary>
public sealed class GoldDragon() : Recipe("dragongoldxq")
{
    /// <summary>
    /// Body runs from the tip of the tail at -205 forward to 140, and Neck starts at 124, within
    /// that span, so that the two overlap where they join. Digits has to agree with Sculpt, which
    /// binds fingers and toes by the indices 0 to 3.
    /// </summary>
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-205, 84, 80, 1.6f), (-182, 66, 56, 3.6f), (-155, 46, 32, 5.6f), (-125, 44, 27, 7.4f), (-92, 65, 43, 9), (-60, 78, 56, 10),
            (-28, 72, 47, 11), (0, 62, 36, 12),
            (30, 68, 41, 12), (62, 82, 56, 12.5f), (94, 76, 47, 13), (122, 64, 35, 13.5f), (140, 58, 40, 9),
        ],
        Neck = [(124, 50, 12.5f, 13.5f), (152, 56, 11.5f, 12.5f), (165, 82, 10.5f, 11.5f), (159, 110, 9.5f, 10.5f), (164, 131, 9, 10),
            (180, 138, 8.5f, 9.5f)],
        Head = new(
            55, 10, (0, 16, -8, -19, 17), (14, 24, -9, -26, 22), (34, 26, -7, -23, 21), (52, 13, -8, -20, 14), (70, 8, -10, -20, 13),
            (88, 14, -7, -21, 16),
            (100, 7, -6, -17, 12))
        {
            Eye = (40, 13, 5),
            Nostril = (91, 7, 4),
            Iris = 0xD8401E,
            Teeth = (9, 6),
            Gaunt = 0.5f,
        },
        Hind = new(SaurianFoot.Talons, 15, 8.2f, 4.3f, (11, 46, 0), (21, 32, 15), (21, 18, -6), (21, 3.8f, 1))
        {
            Digits = 4,
            Reach = 13,
            Claw = 8,
        },
        Fore = new(SaurianFoot.Talons, 12.8f, 8.4f, 4.4f, (13, 46, 122), (22, 29, 108), (21, 11, 121), (21, 3.8f, 125))
        {
            Digits = 4,
            Reach = 13,
            Claw = 8,
        },
        Keel = 0.05f,
        Folds = 0.3f,
    };

    public override void Sculpt(Maquette figure)
    {
        var dragon = new DragonBody(figure, Build);
        var (body, head) = (dragon.Body, dragon.Head);
        (figure.Triangles, figure.TextureSize) = (44_980, 640);
        dragon.AddHorn(5, (9, 18, 24), (14, 38, 2), (21, 50, -30), (26, 76, -60));
        dragon.AddHorn(3.4f, (13, 32, 5), (15, 49, 13), (16, 62, 9));
        dragon.AddHorn(3, (20, 48, -26), (24, 64, -20), (26, 78, -23));
        dragon.AddHorn(2.6f, (22, 55, -38), (28, 55, -54), (33, 60, -68));
        var whisker = dragon.AddTendril(2, (12, 2, 86), (34, 4, 90), (52, -8, 66), (58, -2, 30), (68, -22, 0), (76, -12, -34));
        AddRuff(head);
        dragon.AddMane(0.05f, 2.98f, 0, [26, 20, 11, 9, 10, 8, 7], 8.5f);
        dragon.AddMane(0.05f, 0.7f, 35, [24, 18, 10], 6, row: 1);
        dragon.AddScales(4, 126, 2.93f, 0.02f, stand: 0.12f);
        dragon.ArmourLegs(6.8f, stand: 0.3f, from: 0.2f);
        dragon.AddFangs(78, 15);
        for (var i = -3; i <= 3; i++)
        {
            // The seven locks open as a fan: i = -3 gives height -0.01 and depth -0.21, nearly
            // level and backwards, while i = 3 gives 0.35 and 0, upright. The remainder is -1 for
            // negative odd i, so lower and upper locks lean to opposite sides.
            var reach = new Vector3(0.04f * (i % 2), 0.17f + 0.06f * i, -0.24f + 0.035f * i + 0.015f * i * i);
            body.Tail.Add(DragonBody.Flame(body.Tail.At(7.8f), reach, Vector3.UnitY) with { Anchor = body.Tail.Tip });
            // Row compares with 0 because i % 2 is -1, not 1, for -3 and -1.
            body.Foreleg.Add(DragonBody.Flame(
                body.Foreleg.At(2.2f + 0.06f * i), new(0.02f, 0.03f - 0.02f * i, -0.19f), Vector3.UnitY) with
            { Row = i % 2 == 0 ? 0 : 1 });
        }

        var rig = body.BindExtremities().Spread(body.Trunk, 0.2f, 4, [" Spine", .. Rig.Numbered(" Spine#", 1, 6)])
            .Spread(body.Neck, [" Neck", .. Rig.Numbered(" Neck#", 1, 5)]).Spread(whisker, Rig.Numbered("WHISKERS_{L|R}_##", 1, 7));
        for (var i = 0; i < 4; i++)
        {
            // Toes are numbered against their order in the list: Toe0 goes to Toes[3], Toe3 to
            // Toes[0]. The null keeps the second place, so that the outer bone stays third.
            rig.Bind(body.Fingers[i], $"{{L|R}} Finger{i}", null, $"{{L|R}} Finger{i}1")
                .Bind(body.Toes[3 - i], $"{{L|R}} Toe{i}", null, $"{{L|R}} Toe{i}1");
        }

        var hide = new DragonHide(new(0xDCA62E, 0x94601A, 0xF4E4B0, 0xC8381E), 0xC8381E, 0xF2E8CC).On(dragon);
        figure.Coat("0", hide, 0.6f);
        figure.Coat("hair_0", hide);
    }

    /// <summary>Locks that stream back from the cheeks and brows, and hang from the chin.</summary>
    private static void AddRuff(SaurianHead head)
    {
        for (var i = 0; i < 8; i++)
        {
            // The angle runs from 0.6 to 2.7 radians, measured from straight up, so the roots pass
            // from brow to throat. Its sine stays positive, which keeps them on one side for
            // AddBoth to pair.
            var (sin, cos) = MathF.SinCos(0.6f + 0.3f * i);
            var outwards = head.Way(sin, cos, 0);
            head.Skull.AddBoth(DragonBody.Flame(
                head.At(17 * sin, 17 * cos, 14), (outwards * 28 + head.Way(0, 0, -40 - 9 * (i % 2))) * head.Unit, outwards));
        }

        for (var i = 0; i < 4; i++)
        {
            // The beard belongs to the jaw, not the skull, so that it moves with the jaw's bones.
            head.Jaw.AddBoth(
                DragonBody.Flame(head.At(3 + 2 * i, -17, 88 - 15 * i), head.Way(2 * i, -26 + 3 * i, -14) * head.Unit, Vector3.UnitZ));
            head.Skull.AddBoth(
                DragonBody.Flame(head.At(13 + i, 20, 48 - 5 * i), head.Way(8 + 2 * i, 13, -14 - 2 * i) * head.Unit, Vector3.UnitY));
        }
    }
}
