/*
 * Reshapes the shared mosasaur into a slimmer, fluked one and ties it to a skeleton whose bones
 * are known by number alone. Build copies Mosasaurus.Build and replaces the measures that differ.
 * Sculpt turns it into a body, passes that to Mosasaurus's static helpers for masses, paddle
 * digits, fluke and snout, then binds the parts to bones and dresses them. The helpers read the
 * finished trunk, limbs and tail, so the body must be built first. Bones and Pairs turn numbers
 * into bone names.
 */
using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A deep-chested mosasaur of the open sea, narrow from side to side and tapering to a tail turned down into a great crescent fluke.
/// </summary>
public sealed class FlukedMosasaurus() : Recipe("mosasaurusqv")
{
    /// <summary>
    /// What is not named here comes from Mosasaurus.Build, such as the keel of 0.3 and the head's
    /// slices, eye and lips, so a change there alters this animal too.
    /// </summary>
    private static readonly Saurian Build = Mosasaurus.Build with
    {
        Body =
        [
            (-176, 60, 40, 1.4f), (-150, 71, 52, 2.6f), (-100, 88, 56, 6), (-50, 97, 52, 9.5f), (0, 100, 52, 12), (45, 101, 44, 14),
            (90, 98, 44, 14), (122, 92, 54, 13),
        ],
        Neck = [(98, 75, 16, 22), (120, 75, 15.8f, 21), (142, 77, 15.8f, 20.5f)],
        Head = Mosasaurus.Build.Head with { Length = 100, Teeth = (12, 6.4f) },
        Hind = new(SaurianFoot.Flipper, 6.5f, 10, 2.6f, (11, 60, 2), (19, 54, -2), (27, 48, -8), (34, 42, -16)) { Reach = 30 },
        Fore = new(SaurianFoot.Flipper, 8, 14, 3.2f, (15, 58, 106), (25, 49, 102), (35, 41, 94), (43, 34, 84)) { Reach = 46 },
        Folds = 0.35f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        Mosasaurus.AddMasses(body, 64, 2);
        Mosasaurus.AddDigits(body);
        // The bend lies within the last stretch of Body, between -176 and -150. At size 1.35 the
        // upper lobe's point falls at about z -212, y 94, and the lower one's at about z -252, y
        // 3. Both lobes are kept because each gets its own run of bones below.
        var (upper, lower) = Mosasaurus.AddFluke(body, (-166, 62), 1.35f);
        // AddUpperJaw creates the snout part while this chain runs, so call it only once; its
        // bone, 24, lifts the snout apart from the skull's 23 and the jaw's 26.
        figure.Rig.Bind(body.Base, "Bone").Spread(body.Trunk, Bones(6, 5, 4, 3, 2)).At(body.Neck, 2, Bones(1)[0])
            .Spread(body.Tail, 0, 7.5f, Bones(7, 8, 9, 10, 11, 12))
            .Spread(upper, Bones(13, 14, 15, 16, 17)).Spread(lower, Bones(18, 19, 20, 21, 22))
            .Bind(head.Skull, Bones(23)).Bind(Mosasaurus.AddUpperJaw(body), Bones(24)).Bind(head.Jaw, Bones(26))
            .Spread(head.Tongue, Bones(83, 114, 84, 85, 86, 87))
            .Bind(head.Eye, Pairs((100, 104))).Bind(head.UpperLid, Pairs((109, 111))).Bind(head.LowerLid, Pairs((110, 112)))
            .Bind(body.Foreleg, Pairs((27, 55))).Spread(body.Foreleg, 1, 5, Pairs((74, 95), (28, 56), (29, 57), (30, 58), (31, 59)))
            .Spread(body.HindLeg, Pairs((42, 70), (94, 96), (43, 71), (88, 91), (89, 92), (90, 93)))
            .Bind(body.Swell(body.Foreleg, body.Foreleg[3] - Vector3.UnitZ * 0.1f, new(0.2f)), Pairs((35, 63)))
            .Bind(body.Swell(body.HindLeg, body.HindLeg[2] - Vector3.UnitZ * 0.08f, new(0.17f)), Pairs((50, 78)))
            .Bind(body.Swell(body.Neck, Saurian.Point(0, 58, 126), new(0.26f)), Bones(41))
            .Bind(body.Swell(body.Trunk, Saurian.Point(0, 47, 84), new(0.36f)), Bones(106))
            .Bind(body.Swell(body.Trunk, Saurian.Point(0, 45, 36), new(0.4f)), Bones(44));
        body.Dress(("normal", new Scales(0x4A5C6C, 0x1C2630, 0xE4E4DC, 0) { Face = Mosasaurus.Face }));
    }

    /// <summary>
    /// Pads each number to three digits, so 1 gives "Bone.001" and 114 gives "Bone.114".
    /// </summary>
    private static string[] Bones(params int[] numbers) => [.. numbers.Select(number => $"Bone.{number:000}")];

    /// <summary>
    /// Puts both sides into one name, left first: (27, 55) gives "Bone.{027|055}". The doubled
    /// braces come out as literal ones.
    /// </summary>
    private static string[] Pairs(params (int Left, int Right)[] numbers) =>
        [.. numbers.Select(pair => $"Bone.{{{pair.Left:000}|{pair.Right:000}}}")];
}
