/*
 * Sculpts the heaviest of the winged dragons and gives it a single coat. Sculpt builds the body
 * from Build and the wings from Spread, loads them with horns, fangs and thorns, and then rigs
 * them. BindWinged covers what this dragon shares with the green one, and the bones of the toes
 * and wings are bound here under their own names.
 */
using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A brute with a bull's shoulders and horns, a short deep jaw, rows of thorns and a spiked club of a tail.</summary>
public sealed class RedDragon() : Recipe("dragonred7x")
{
    /// <summary>
    /// The tail's club is already in the rows of Body: the last figure is 4.6 at -178, swells to
    /// 5.2 at -212 and falls to 1.4 at the tip. Changing those rows moves the club away from the
    /// spikes that Sculpt sets on it.
    /// </summary>
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-236, 46, 43, 1.4f), (-212, 49, 37, 5.2f), (-178, 49, 38, 4.6f), (-124, 60, 43, 8), (-80, 74, 50, 10.5f), (-42, 86, 56, 12.5f), (0, 99, 60, 16),
            (24, 104, 60, 16.5f), (50, 116, 49, 24), (76, 122, 46, 26), (96, 114, 54, 20), (106, 100, 68, 10),
        ],
        Neck = [(82, 85, 20, 26), (106, 102, 16.5f, 21), (118, 126, 13.5f, 16.5f), (128, 145, 12, 14), (144, 151, 11.5f, 13)],
        Head = new(
            57, 17, (0, 17, -8, -23, 19), (14, 25, -7, -33, 25), (34, 26, -5, -30, 23), (52, 16, -10, -25, 15), (72, 11, -12, -25, 12.5f),
            (88, 11, -8, -28, 13), (100, 0, -11, -24, 8))
        {
            Eye = (41, 12, 4),
            Nostril = (88, 3, 3.6f),
            Iris = 0xFFD23A,
            Teeth = (10, 6.5f),
        },
        Hind = new(SaurianFoot.Talons, 22, 12, 6, (16, 80, 0), (27, 52, 19), (27, 27, -13), (27, 6.2f, -4)) { Reach = 16, Claw = 9 },
        Fore = new(SaurianFoot.Talons, 17, 11.5f, 6, (24, 80, 86), (35, 50, 71), (32, 17, 83), (32, 6.2f, 88))
        {
            Digits = 4,
            Reach = 17,
            Claw = 9.5f,
        },
        Folds = 0.5f,
    };

    private static readonly Wingspread Spread =
        new(new(17, 113, 66), new(78, 122, 36), new(153, 131, 88), 9.6f, 76, (0, 190), (27, 185), (54, 169), (80, 148)) { Scallop = 0.2f };

    public override void Sculpt(Maquette figure)
    {
        var dragon = new DragonBody(figure, Build, 1.2f);
        var (body, wing) = (dragon.Body, new DragonWing(dragon, Spread));
        // The bull's horn sweeps outwards from 13 to 46, then turns up and forward, its points
        // closing again to 36.
        dragon.AddHorn(9, (13, 17, 20), (33, 26, 0), (46, 42, 2), (44, 60, 22), (36, 68, 44));
        dragon.AddHorn(5.5f, (7, 20, 16), (10, 33, -6), (12, 40, -32));
        dragon.AddHorn(5, (19, 2, 14), (30, 3, -4), (36, 9, -24));
        dragon.AddHorn(5, (0, 9, 82), (0, 21, 83), (0, 32, 75));
        dragon.AddHorn(3.2f, (0, 11, 67), (0, 19, 66), (0, 24, 61));
        dragon.AddHorn(3.2f, (14, 19, 44), (19, 25, 36), (22, 30, 25));
        dragon.AddFangs(86, 16);
        dragon.AddFangs(73, -19);
        dragon.AddJawSpikes(6, 22);
        dragon.AddSpines(0.08f, 2.95f, 0, [9, 14, 17, 13, 10, 7, 8], 0.45f, 0.5f, 0.85f);
        dragon.AddScales(2, 70, 2.8f, 0.16f);
        dragon.ArmourLegs(7, 0.06f, from: 0.15f, settle: 0.45f);
        // A second set of spikes, turned 75 from the row along the back, crowds into the short
        // stretch from 2.8 to 2.97 to arm the club.
        dragon.AddSpines(2.8f, 2.97f, 75, [9, 15, 10], 0.3f, 0.5f, 0.6f);

        var rig = body.BindWinged().Bind(wing.Arm, null, "{L|R}_Wing_Upper", "{L|R}_Wing_Upper02");
        dragon.BindTogether(body.Toes, "{L|R} Toe0");
        foreach (var (i, finger) in wing.Fingers.Index())
        {
            // Doubled braces leave a literal {L|R} in the name, and the joint's suffix follows the
            // finger's number: the first finger gets {L|R}W_Finger1, {L|R}W_Finger102 and
            // {L|R}W_Finger103.
            var name = $"{{L|R}}W_Finger{i + 1}";
            rig.Bind(finger, name, name + "02", name + "03");
        }

        figure.Roles = wing.Roles;
        figure.Coat("0", new DragonHide(new(0xAC2C20, 0x451412, 0xE0A858, 0x2E2220), 0xD2582E, 0xD8C8A4).On(dragon), 0.45f);
    }
}
