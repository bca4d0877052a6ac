/*
 * Describes a monitor lizard as a table of measurements, has the shared Saurian builder turn it
 * into a body, and then adds what the table can't express: shoulder and hip masses, folds of skin,
 * a brow ridge and ears. Two relief functions, FlankFolds and Swags, are handed to the trunk and
 * the neck and evaluated point by point to crease the hide. The finished parts are then bound to
 * named bones, and one painter, Hide, colours three coats from different palettes. Build is static
 * and shared, so changes for a single figure belong on the body that Build.Sculpt returns.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A heavy monitor: a flat, round-snouted head on a long neck of loose skin, bowed forelegs and a tail as long as the rest.
/// </summary>
public sealed class KomodoDragon() : Recipe("komododragonqv")
{
    /// <summary>
    /// Used both for the skull's tongue and for the forked tips made in Sculpt, so that the two
    /// match in colour.
    /// </summary>
    private const uint Tongue = 0xE0C080;

    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-190, 6, 3.5f, 0.9f), (-155, 12, 3, 2.8f), (-108, 25, 6, 6.8f), (-60, 40, 14, 12), (-22, 51, 21, 17), (0, 55, 22, 20),
            (35, 58, 13, 30), (66, 60, 14, 30), (98, 60, 22, 23), (120, 59, 31, 15),
        ],
        Neck = [(100, 43, 18, 16), (121, 49, 17, 16.5f), (141, 57, 14.6f, 15), (158, 65, 11.4f, 10.4f)],
        Head = new SaurianSkull(53, 3, (0, 18, -3, -25, 25), (16, 19, -3, -27, 28), (38, 18, -7.5f, -26, 25.5f),
            (60, 13, -9, -22.5f, 20.5f), (80, 9.5f, -9, -20, 17), (92, 6.5f, -9, -18, 14), (100, 0, -9, -15, 8.5f))
        {
            Eye = (46, 8.5f, 4.2f),
            Orbit = 1.2f,
            Iris = 0x4A3018,
            Pupil = 1,
            Nostril = (86, 1.5f, 2.6f),
            ForkedTongue = Tongue,
            Corner = 24,
            Teeth = (0, 0),
            Gaunt = 0.25f,
        },
        Hind = new(SaurianFoot.Splayed, 13.5f, 9, 5.4f, (13, 36, -2), (45, 27, 16), (49, 6.5f, -2), (54, 3.2f, 8))
        {
            Digits = 5,
            Reach = 14,
            Claw = 8,
        },
        Fore = new(SaurianFoot.Splayed, 11.5f, 9, 5.4f, (14, 36, 102), (44, 25, 91), (40, 6.5f, 104), (39.5f, 3.2f, 111))
        {
            Digits = 5,
            Reach = 12,
            Claw = 8,
        },
        Keel = 0.16f,
        Folds = 0.5f,
        Style = Style.Sprawling,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        (figure.Cell, figure.Emphasis) = (0.008f, 2.4f);
        // The muscle masses go on before the folds and creases, which are meant to lie over them.
        AddShoulders(body);
        body.Trunk.Add(body.Fold(3.2f, (16, 105), (40, 112), (66, 112), (88, 102)), 0.012f).Raise(0.009f, FlankFolds);
        body.Neck.Add(Ovoid.Between(Saurian.Point(0, 35, 116), Saurian.Point(0, 56, 170), 0.105f, 0.095f), 0.04f)
            .Add(body.Fold(2.4f, (106, 52), (122, 78), (138, 90), (153, 86)), 0.012f).Raise(0.013f, Swags);
        // Head measurements become figure units through head.At for points and head.Unit for
        // radii. The ridge is thickest, 3.2, at 47 along the head, just by the eye at 46, and
        // thins to 1.6 towards the snout.
        head.Skull.Add(new Tube([new(head.At(16, 13, 33), 2.6f * head.Unit), new(head.At(18, 14, 47), 3.2f * head.Unit),
            new(head.At(12.5f, 9, 64), 2.2f * head.Unit), new(head.At(9, 5.5f, 80), 1.6f * head.Unit)]).BothSides(), 3 * head.Unit);
        head.AddJowls().Emboss(0.6f, at => 0.5f + 0.5f * Grain.Lumps(at / 5)).AddEars(4, 11, new(3.4f, 5.5f, 2.4f));
        // The tongue's last bone is spelt Tongue.003, unlike the two before it, and the forked
        // tips hang on its left and right variants; the names are keys into the skeleton, so keep
        // the spelling.
        figure.BindReptileHead(head).BindLegs(body.Foreleg, body.HindLeg).BindDigits("Finger", body.Fingers).BindDigits("Toe", body.Toes)
            .Spread(body.Trunk, 0.2f, 4, Rig.Numbered("Spine.#", 1, 3)).Spread(body.Neck, "Neck.1", "Neck.2")
            .Spread(body.Tail, Rig.Numbered("Tail.#", 1, 7)).Spread(head.Tongue, "Tongue.1", "Tongue.2", "Tongue.003")
            .Bind(figure.ForkTongue(head, Tongue), "Tongue.003_{L|R}")
            .Bind(figure.Swell(head.Skull, head.At(0, -22, 10), new(0.11f)), "Jaw.1")
            .Bind(body.SwellAt(140, 180, 18), "Gularskin").Bind(body.SwellAt(55, 95, 30), "Breast_{L|R}");
        figure.Coat("0", Hide(0x7A6E58, 0x4E463C, 0xA89C70));
        figure.Coat("1", Hide(0x8E6844, 0x54402E, 0xC0A468));
        figure.Coat("2", Hide(0x5A6050, 0x30342E, 0x9CA070));
    }

    /// <summary>The shoulder blades, the hip bones and the long muscles of the back stand out of the trunk.</summary>
    private static void AddShoulders(SaurianBody body) => body.Trunk
        .Add(Ovoid.Between(Saurian.Point(12, 57, 90), Saurian.Point(20, 32, 108), 0.07f, 0.13f).BothSides(), 0.025f)
        .Add(Ovoid.Between(Saurian.Point(8, 47, -20), Saurian.Point(13, 44, 18), 0.07f, 0.07f).BothSides(), 0.025f)
        .Add(Ovoid.Between(Saurian.Point(6.5f, 49.5f, -14), Saurian.Point(7.5f, 55, 112), 0.085f, 0.072f).BothSides(), 0.012f);

    /// <summary>The hide sags in creases behind the shoulder and before the thigh.</summary>
    private static float FlankFolds(Vector3 point)
    {
        // Sag is the distance from z 0.5, stretched below y 0.5 so that creases crowd together
        // lower down. Dropping X from the noise gives both flanks the same wobble. Without noise,
        // z 0.8 and y 0.3 give 0.3 * 1.32 = 0.396, and |sin(0.396 * 46)| is about 0.59.
        var sag = (point.Z - 0.5f) * (1 + 1.6f * (0.5f - point.Y)) + 0.025f * Grain.Smooth(point with { X = 0 } * 9);
        // The steps leave the middle of the flank smooth, full creases starting at a sag of 0.25
        // either way, and fade them out above y 0.52 and behind z 0.
        return MathF.Abs(MathF.Sin(sag * 46)) * Ease.Step(0.1f, 0.25f, MathF.Abs(sag)) * Ease.Step(0.52f, 0.4f, point.Y)
            * Ease.Step(0, 0.1f, point.Z);
    }

    /// <summary>The loose skin of the throat hangs in swags from the shoulders.</summary>
    private static float Swags(Vector3 point)
    {
        // Depth below a line that climbs towards the head, from y 0.49 at z 1.21; above the line
        // it is negative and the swags soon fade.
        var drop = 0.49f + 0.42f * (point.Z - 1.21f) - point.Y;
        // Along one crease z grows with the drop and its square, so each swag curves forward as it
        // descends. Creases repeat every pi / 31, about 0.1, and die out between z 1.48 and 1.58,
        // short of the head.
        var swag = point.Z - 0.55f * drop - 2 * drop * drop + 0.035f * Grain.Smooth(point.Folded() * 9);
        return MathF.Abs(MathF.Sin(swag * 31)) * Ease.Step(-0.08f, 0.04f, drop) * Ease.Step(1.58f, 1.48f, point.Z);
    }

    private static Painter Hide(uint flank, uint back, uint throat) => spot =>
    {
        var blotch = Grain.Rough(spot.Position / 0.12f);
        // Later layers cover earlier ones: dark back and lower limbs, then the pale throat colour,
        // then bands of the back colour that are confined to the tail.
        var colour = Color.Hex(flank).With(back, 0.55f * spot.Topside() + 0.3f * blotch + 0.6f * spot.Below(0.22f, 0.08f))
            .With(throat, 0.7f * spot.Underside() + 0.4f * spot.On("jaw") + 0.3f * spot.On("head") + 0.4f * spot.Spots(0.03f, 0.25f))
            .With(back, 0.4f * spot.On("tail") * spot.Stripes(spot.Position.Z / 0.2f, 0.1f, 0.45f, 0.2f));
        return Scales.Graded(Scales.Graded(colour, spot, 0.021f), spot, 0.021f);
    };
}
