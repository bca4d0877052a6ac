using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A brute with a bull's shoulders and horns, a short deep jaw, rows of thorns and a spiked club of a tail.</summary>
public sealed class RedDragon() : Recipe("dragonred7x")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-170, 40, 37, 1.4f), (-152, 42, 30, 5.2f), (-128, 42, 31, 4.6f), (-90, 54, 35, 8), (-40, 78, 46, 13), (0, 90, 47, 17), (24, 95, 46, 19),
            (50, 104, 39, 25), (76, 108, 38, 25), (96, 100, 46, 19), (106, 88, 58, 10),
        ],
        Neck = [(84, 73, 19, 25), (108, 87, 15.5f, 20), (124, 106, 12.5f, 15), (143, 117, 10.5f, 12.5f)],
        Head = new(
            52, 12, (0, 17, -9, -22, 18), (14, 25, -10, -32, 24), (34, 25, -7, -29, 22), (52, 16, -9, -25, 16), (72, 12, -11, -25, 14), (90, 12, -9, -27, 14),
            (100, 3, -9, -24, 10))
        {
            Eye = (40, 12, 3.7f),
            Nostril = (90, 5, 3.6f),
            Iris = 0xF2C230,
            Teeth = (10, 9),
        },
        Hind = new(SaurianFoot.Talons, 21, 11.5f, 5.8f, (16, 70, 0), (26, 45, 17), (26, 23, -11), (26, 6, -3)) { Reach = 15, Claw = 7.5f },
        Fore = new(SaurianFoot.Talons, 16, 10.5f, 5.8f, (23, 68, 84), (33, 42, 70), (30, 16, 82), (30, 6, 87)) { Digits = 4, Reach = 16, Claw = 8 },
        Folds = 1.3f,
    };

    private static readonly Wingspread Spread =
        new(new(17, 100, 66), new(56, 106, 46), new(102, 112, 80), 7.5f, 48, (0, 112), (27, 110), (54, 100), (80, 88)) { Scallop = 0.2f };

    public override void Sculpt(Maquette figure)
    {
        var dragon = new DragonBody(figure, Build, 1.2f);
        var (body, wing) = (dragon.Body, new DragonWing(dragon, Spread));
        dragon.AddHorn(9, (13, 17, 20), (33, 26, 0), (46, 42, 2), (44, 60, 22), (36, 68, 44));
        dragon.AddHorn(5.5f, (7, 20, 16), (10, 33, -6), (12, 40, -32));
        dragon.AddHorn(5, (19, 2, 14), (30, 3, -4), (36, 9, -24));
        dragon.AddHorn(5, (0, 9, 82), (0, 21, 83), (0, 32, 75));
        dragon.AddHorn(3.2f, (0, 11, 67), (0, 19, 66), (0, 24, 61));
        dragon.AddHorn(3.2f, (14, 19, 44), (19, 25, 36), (22, 30, 25));
        dragon.AddJawSpikes(6, 22);
        dragon.AddSpines(0.08f, 2.95f, 0, [9, 14, 17, 13, 10, 7, 8], 0.45f, 0.5f, 0.85f);
        dragon.AddSpines(0.15f, 2.75f, 36, [4.5f, 7, 7, 6, 4, 3], 0.7f, 0.8f, 1.5f);
        dragon.AddScales(5, 124, 2.75f, 0.26f);
        dragon.AddGreaves(body.HindLeg, 0, 2.9f, 3, 0.22f);
        dragon.AddGreaves(body.Foreleg, 0.8f, 3.8f, 3, 0.22f);
        dragon.AddSpines(2.8f, 2.97f, 75, [9, 15, 10], 0.3f, 0.5f, 0.6f);

        var rig = body.BindWinged().Bind(wing.Arm, null, "{L|R}_Wing_Upper", "{L|R}_Wing_Upper02");
        dragon.BindTogether(body.Toes, "{L|R} Toe0");
        foreach (var (i, finger) in wing.Fingers.Index())
        {
            var name = $"{{L|R}}W_Finger{i + 1}";
            rig.Bind(finger, name, name + "02", name + "03");
        }

        figure.Roles = wing.Roles;
        figure.Coat("0", new DragonHide(new(0xAC2C20, 0x451412, 0xE0A858, 0x2E2220), 0xD2582E, 0xD8C8A4).On(dragon), 0.45f);
    }
}
