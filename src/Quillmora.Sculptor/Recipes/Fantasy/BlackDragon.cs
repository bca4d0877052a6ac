/*
 * Builds a two-legged winged dragon from two tables, Build for the body and Spread for the wings.
 * Sculpt makes the body first, since the wings, horns, spines and scales are all added through it,
 * then binds bones to the finished parts and lays two coats. The wing's arm takes the arm bones,
 * as Build gives the body no forelimbs.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A wyvern: two legs, wings for arms on a keeled breast, a hooked snout, a crown of spikes and needles down its back.</summary>
public sealed class BlackDragon() : Recipe("dragonblackxkv")
{
    /// <summary>
    /// The first number of each body station climbs from the tail's tip to the breast. The neck
    /// starts at 62, short of the body's end at 82, so its root is buried in the trunk.
    /// </summary>
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-195, 76, 74, 1), (-160, 62, 56.5f, 2.3f), (-115, 58, 47, 4.2f), (-70, 69, 50, 7), (-28, 87, 55, 12), (0, 98, 54, 14.5f),
            (22, 107, 57, 16.5f),
            (44, 118, 54, 21), (64, 123, 62, 21), (82, 118, 80, 13),
        ],
        Neck = [(62, 93, 13, 17), (84, 110, 9.5f, 12), (97, 130, 7.4f, 9), (110, 146, 7, 8.4f), (128, 148, 6.8f, 8)],
        Head = new(
            52, 20, (0, 13, -8, -17, 14), (14, 19, -9, -25, 20), (32, 18, -5, -24, 18), (50, 13, -7, -20, 12), (72, 9, -8, -19, 9),
            (90, 4, -9, -21, 7.5f),
            (100, -6, -13, -20, 4))
        {
            Eye = (38, 8, 4),
            Nostril = (82, 1, 2.4f),
            Iris = 0xFF7A22,
            Teeth = (11, 7),
            Gaunt = 1.3f,
        },
        Hind = new(SaurianFoot.Talons, 25, 13.5f, 6, (12, 76, 2), (21, 52, 26), (20, 27, -3), (20, 5, 11)) { Reach = 17, Claw = 8 },
        Fore = SaurianLimb.Absent,
        Keel = -0.15f,
    };

    private static readonly Wingspread Spread =
        new(new(16, 104, 58), new(66, 107, 33), new(134, 110, 80), 7.8f, 54, (0, 152), (28, 146), (55, 128), (82, 110))
        {
            Scallop = 0.24f,
            Breast = 0.5f,
        };

    public override void Sculpt(Maquette figure)
    {
        var dragon = new DragonBody(figure, Build);
        var (body, wing) = (dragon.Body, new DragonWing(dragon, Spread));
        // Each horn is a thickness and a path in the head's own measure, where the third number
        // runs forward to the snout at 100. This one starts at 22 and sweeps back to -54.
        dragon.AddHorn(5, (7, 13, 22), (10, 27, -8), (13, 38, -54));
        dragon.AddHorn(4.6f, (13, 9, 20), (23, 17, -8), (33, 21, -46));
        dragon.AddHorn(4, (16, 0, 18), (28, 1, -6), (38, -2, -32));
        dragon.AddHorn(3, (0, 16, 28), (0, 25, 14), (0, 33, -6));
        dragon.AddHorn(2.4f, (11, 13, 42), (15, 19, 32), (18, 24, 18));
        // The path drops from 0 to -18 as it passes the end of the snout, which makes the hook.
        dragon.AddHorn(3.2f, (0, 0, 90), (0, -6, 101), (0, -18, 103));
        dragon.AddFangs(80, 12);
        dragon.AddJawSpikes(7, 24);
        dragon.AddSpines(0.05f, 2.95f, 0, [11, 16, 13, 16, 12, 8, 7], 0.2f, 0.9f, 0.55f);
        dragon.AddScales(2, 70, 2.8f, 0.2f, stand: 0.6f);
        dragon.ArmourLegs(5.6f, 0.06f, from: 0.15f, settle: 0.45f);
        dragon.AddSail(2.8f, 2.99f, [6, 15, 17], 6);
        // The angle of 180 sets this sail opposite the one before it, over the same stretch and
        // slightly lower.
        dragon.AddSail(2.8f, 2.99f, [4, 11, 15], 6, 180);
        dragon.AddHeelToe(body.HindLeg, 8, 2.3f);

        var rig = figure.Rig.Spread(body.Trunk, 0.2f, 4, Rig.Numbered("Spine_#", 0, 3)).Spread(body.Neck, Rig.Numbered("Neck_#", 0, 3))
            .Spread(body.Tail, Rig.Numbered("Tail_#", 0, 6)).Bind(body.Head.Skull, "Head").Bind(body.Head.Jaw, "Jaw")
            .Bind(body.HindLeg, "{L|R}_Leg", "{L|R}_Knee", "{L|R}_Dog", "{L|R}_Foot")
            .Bind(wing.Arm, "{L|R}_Shoulder", "{L|R}_Arm", "{L|R}_Forearm", "{L|R}_Hand");
        // The letters run backwards, so the first toe takes C. Doubled braces leave a literal
        // {L|R} for the rig to read, as in {L|R}_Toe_C_#. Zip stops at the shorter list, so a
        // fourth toe would silently go without bones.
        foreach (var (toe, letter) in body.Toes.Zip("CBA"))
        {
            rig.Bind(toe, Rig.Numbered($"{{L|R}}_Toe_{letter}_#", 0, 2));
        }

        // The thumb is put in front so that it takes A and the fingers start at B, with letters
        // for four.
        foreach (var (finger, letter) in wing.Fingers.Prepend(wing.Thumb).Zip("ABCDE"))
        {
            rig.Bind(finger, Rig.Numbered($"{{L|R}}_Finger_{letter}_#", 0, 1));
        }

        figure.Roles = wing.Roles;
        figure.Coat("0", new DragonHide(new(0x34333A, 0x151519, 0x77726E, 0x8C8880), 0x7A2E2A, 0xB8B0A0).On(dragon), 0.5f);
        // Shares the shape of the first coat; the colours and the stripes are what differ.
        figure.Coat("1", new DragonHide(new(0x463660, 0x17131F, 0x9CB06A, 0xA6D04E, ScaleMarks.Stripes), 0x6F8A44, 0xC8D0A0)
            .On(dragon), 0.5f);
    }
}
