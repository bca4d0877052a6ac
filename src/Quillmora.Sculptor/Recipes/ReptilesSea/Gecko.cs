/*
 * Sculpts a gecko from one table of proportions, binds it to numbered bones and paints its seven
 * coats. Sculpt sets the order: Build makes the body, Flesh softens its outline, the rig is bound
 * part by part, and the coats come last. The coats are functions that find a colour for one spot
 * at a time, and the two striped ones share a painter that wraps another. Build is static and
 * serves figures sculpted side by side, so changes for one figure belong on the body it returns.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A soft, flat, smooth-skinned body, a broad head with large lidless eyes, a plump tail and five round pads on every foot; the green
/// day gecko has a red stripe from the nostril to the eye.
/// </summary>
public sealed class Gecko() : Recipe("geckoqv")
{
    /// <summary>
    /// Body stations run from the tail forwards as Z, top, bottom and width: at Z 0 the back lies
    /// at 30 and the belly at 7. Two other places lean on these numbers: Sculpt binds five digits
    /// on each foot, and Bridled takes its stripe from the eye and the nostril.
    /// </summary>
    public static Saurian Build { get; } = new()
    {
        Body =
        [
            (-155, 6, 3, 1.2f), (-120, 11, 3, 4.4f), (-75, 20, 4, 9.6f), (-40, 25, 5, 12.5f), (-18, 27, 7, 11.5f), (0, 30, 7, 15),
            (32, 34, 3, 23), (62, 35, 4, 23), (90, 35, 9, 17), (108, 35, 15, 12),
        ],
        Neck = [(90, 23, 14, 11), (102, 27, 14, 11.5f), (112, 32, 14, 12), (120, 37, 14, 11)],
        Head = new SaurianSkull(52, 0, (0, 16, 0, -20, 25), (20, 20, 1, -24, 36), (45, 18, -8, -23, 35), (68, 13, -10.5f, -21, 27),
            (88, 6, -10.5f, -18, 19), (100, -1, -10.5f, -15, 11))
        {
            Eye = (54, 9, 9.5f),
            Orbit = 0.88f,
            Iris = 0xC8A040,
            Pupil = 1,
            Stare = 0.8f,
            Nostril = (94, -0.5f, 1.3f),
            Corner = 27,
            Teeth = (0, 0),
            Gaunt = 0,
        },
        Hind = new(SaurianFoot.Splayed, 9.2f, 6.4f, 4.2f, (10, 17, -2), (38, 19, 13), (45, 4.6f, -5), (50, 2.4f, -4))
        {
            Digits = 5,
            Reach = 16,
            Claw = 0,
        },
        Fore = new(SaurianFoot.Splayed, 6.8f, 5.6f, 3.9f, (11, 19, 92), (34, 18, 81), (39, 4.6f, 97), (42, 2.3f, 102))
        {
            Digits = 5,
            Reach = 14,
            Claw = 0,
        },
        Keel = 0.08f,
        Folds = 0.5f,
        Style = Style.Sprawling,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (head, rig) = (body.Head, figure.Rig);
        (figure.Cell, figure.Fill, figure.Emphasis) = (0.007f, 0.9f, 2.4f);
        Flesh(body);
        // Together with the loop below, these bindings use the bone numbers 1 to 79 once each, so
        // a number moved here must be swapped with its other user.
        rig.Spread(body.Trunk, 0.2f, 4, Bones(1, 3)).Spread(body.Neck, Bones(4, 5)).Bind(head.Skull, "006").Bind(head.Jaw, "007")
            .Spread(head.Tongue, Bones(8, 11)).Spread(body.Tail, Bones(12, 19))
            .Bind(head.UpperLid, Sides(78, 79)).Bind(head.Eye, Sides(29, 50))
            .Bind(body.Foreleg, null, Sides(20, 51), Sides(21, 52), Sides(22, 53))
            .Bind(body.HindLeg, Sides(31, 65), Sides(32, 66), Sides(33, 67))
            .Bind(figure.Swell(head.Jaw, head.At(0, -20, 25), new(0.15f)), "028")
            .Bind(body.SwellAt(50, 95, 24), Sides(30, 64)).Bind(body.SwellAt(50, 180, 24), "049");
        // The second left-hand bone of each digit counts down while the first counts up: finger 0
        // takes 23 and 48, finger 4 takes 27 and 44. The right-hand bones run in pairs, 54 and 55
        // up to 62 and 63.
        for (var i = 0; i < 5; i++)
        {
            rig.Bind(body.Fingers[i], Sides(23 + i, 54 + 2 * i), Sides(48 - i, 55 + 2 * i))
                .Bind(body.Toes[i], Sides(34 + i, 68 + 2 * i), Sides(43 - i, 69 + 2 * i));
        }

        var day = Bridled(head, Spotted(0x62A238, 0xD8E4A8, 0xC84424, 0.085f, 0.26f), 0xC84424);
        figure.Coat("0", day, 0.35f);
        figure.Coat("1", day, 0.85f);
        figure.Coat("2", Spotted(0xE8BC40, 0xF4ECDC, 0x30241C, 0.06f, 0.36f));
        figure.Coat("3", Spotted(0x7C98B0, 0xD8E0E4, 0xE06428, 0.065f, 0.3f));
        figure.Coat("4", Spotted(0xB89878, 0xEADCC8, 0x6A4C34, 0.09f, 0.42f));
        figure.Coat("5", Spotted(0x2C9CD8, 0xF0A030, 0x14304C, 0.08f, 0.2f));
        figure.Coat("6", Spotted(0xE07028, 0xF4DCB8, 0xF8E8C8, 0.07f, 0.22f));

        static string[] Bones(int first, int last) => Rig.Numbered("Bone.0##", first, last);

        // Doubled braces are literal, so 20 and 51 give "Bone.0{20|51}"; the fixed zero suits
        // two-digit numbers only.
        static string Sides(int left, int right) => $"Bone.0{{{left}|{right}}}";
    }

    /// <summary>Full cheeks, an open ear, a row of square scales along the lips and a fold of skin along each flank.</summary>
    public static void Flesh(SaurianBody body)
    {
        var head = body.Head;
        head.Skull.Add(head.Mass(new(13, 10, 24), new(16, 12, 17)).BothSides(), 3 * head.Unit);
        head.AddJowls(0.96f).Emboss(0.35f, LipScales).AddEars(3, 12, new(3.4f, 5, 2.4f));
        body.Trunk.Add(body.Fold(2, (14, 104), (38, 110), (64, 110), (84, 102)), 0.012f);

        // Works in the head's own units: full within 4 of the lip line and gone by 5.5, growing in
        // from Z 26 to 40. The sine dips to 0.6 about every 6.3 units to part one scale from the
        // next, and the share of X slants those seams.
        float LipScales(Vector3 at) => Ease.Step(5.5f, 4, MathF.Abs(at.Y - head.LipAt(at.Z))) * Ease.Step(26, 40, at.Z)
            * (0.6f + 0.4f * MathF.Abs(MathF.Sin(0.5f * (at.Z - 0.7f * at.X))));
    }

    /// <summary>A stripe along each side of the snout, from the nostril back to the eye.</summary>
    private static Painter Bridled(SaurianHead head, Painter painter, uint stripe) => spot =>
    {
        var at = head.Local(spot.Folded);
        var (eye, nostril) = (Build.Head.Eye, Build.Head.Nostril);
        // Height of the stripe at this Z: halfway, at 74, it is 4.25, between the nostril's -0.5
        // and the eye's 9. The line runs on beyond both ends, where the band below is zero.
        var line = float.Lerp(nostril.Y, eye.Y, (nostril.Z - at.Z) / (nostril.Z - eye.Z));
        // Full within 1.4 of the line and gone by 2.4; it fades in over 8 units ahead of the eye
        // and out over the last 4 before the nostril.
        var band = Ease.Step(2.4f, 1.4f, MathF.Abs(at.Y - line)) * Ease.Step(eye.Z, eye.Z + 8, at.Z) * Ease.Step(nostril.Z, nostril.Z - 4, at.Z);
        return painter(spot).With(stripe, 0.9f * band * spot.On("head"));
    };

    /// <summary>
    /// The order of mixing matters: the belly colour goes on after the spots, so it covers them
    /// where the two meet on the sides. It also pales the jaw and, increasingly along their length,
    /// the digits.
    /// </summary>
    private static Painter Spotted(uint skin, uint belly, uint spots, float spacing, float radius) => spot => Scales.Graded(
        (Color.Hex(skin) * (1 + 0.1f * Grain.Rough(spot.Position / 0.15f) - 0.1f * spot.Topside()))
            .With(spots, spot.Spots(spacing, radius) * spot.Topside(0.9f))
            .With(belly, spot.Underside(0.5f) + 0.6f * spot.On("jaw") + 0.5f * spot.Along * (spot.On("toe") + spot.On("finger"))),
        spot, 0.013f);
}
