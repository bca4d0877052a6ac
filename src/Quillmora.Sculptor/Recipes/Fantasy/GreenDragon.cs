/*
 * Sculpts a winged dragon once and gives it eight coats. Sculpt makes a DragonBody from Build,
 * sets a DragonWing on it from Spread, and then adds horns, crest, spines and scales. BindWinged
 * rigs the body, and Sculpt itself binds the toes and wings, whose bones are named differently
 * from the red dragon's. Each entry of Colourings becomes one painter, shared by a wet and a dry
 * coat.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A lean mountain dragon with a swan's neck, a long narrow head, swept horns, a finned crest and a barbed tail.</summary>
public sealed class GreenDragon() : Recipe("dragongreenxq")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-200, 62, 59.5f, 1.1f), (-165, 54, 48, 2.4f), (-120, 56, 45, 4.2f), (-75, 72, 54, 6.5f), (-32, 89, 63, 9.5f),
            (0, 95, 63, 11.5f), (24, 96, 65, 11.5f),
            (50, 99, 53, 17), (76, 100, 49, 17), (94, 94, 56, 12), (101, 86, 66, 7),
        ],
        Neck = [(84, 77, 13, 17), (106, 91, 10, 13), (116, 114, 7.8f, 9.6f), (118, 139, 7.2f, 8.6f), (134, 155, 6.8f, 8.2f)],
        Head = new(
            50, 20, (0, 14, -7, -17, 14), (14, 22, -6, -26, 18), (32, 22, -5, -23, 17), (50, 13, -9, -21, 11.5f), (72, 7, -10, -20, 9),
            (88, 6, -8, -21, 8.5f), (100, -4, -12, -19, 4.5f))
        {
            Eye = (37, 10, 4.2f),
            Nostril = (86, 0.5f, 2.7f),
            Iris = 0xFFC830,
            Teeth = (11, 5),
        },
        Hind = new(SaurianFoot.Talons, 22, 12, 5.4f, (11, 78, 0), (19, 51, 17), (19, 26, -12), (19, 4.4f, -4))
        {
            Digits = 4,
            Reach = 13,
            Claw = 7.5f,
        },
        Fore = new(SaurianFoot.Talons, 16, 10, 5, (15, 68, 84), (21, 43, 70), (19, 14, 80), (19, 4.2f, 84))
        {
            Digits = 4,
            Reach = 13,
            Claw = 7.5f,
        },
    };

    private static readonly Wingspread Spread =
        new(new(13, 94, 70), new(62, 99, 46), new(126, 104, 88), 6.6f, 64, (4, 172), (38, 157), (72, 133));

    /// <summary>A dry hide is paler and yellower than a wet one.</summary>
    private static readonly Color Dust = new(1.25f, 1.18f, 1.05f);

    /// <summary>
    /// The place of an entry here is the name of its coat, so reordering the list changes which
    /// colouring a number stands for. Sculpt adds 4, the length of this list, to name the dry
    /// coats, and that offset has to grow with the list or names would collide.
    /// </summary>
    private static readonly DragonHide[] Colourings =
    [
        new(new(0x4E8040, 0x1F3A22, 0xD6CC8E, 0xC9B458), 0x7E8C48),
        new(new(0xA23E2C, 0x401A18, 0xE0B884, 0xE2C48C, ScaleMarks.Bands), 0xCE7448),
        new(new(0x64788E, 0x28323F, 0xCED4D4, 0xDDE4E8, ScaleMarks.Stripes), 0x94A6B8),
        new(new(0xF07A1C, 0x241816, 0xFFC63C, 0xFFB030, ScaleMarks.Net), 0xF2661E, 0x4A3A34),
    ];

    public override void Sculpt(Maquette figure)
    {
        var dragon = new DragonBody(figure, Build);
        var (body, wing) = (dragon.Body, new DragonWing(dragon, Spread));
        dragon.AddHorn(6, (9, 14, 24), (14, 27, -4), (18, 32, -36), (21, 48, -68));
        dragon.AddHorn(3.6f, (14, 5, 16), (21, 9, -6), (25, 16, -30));
        dragon.AddHorn(2.6f, (0, 5, 84), (0, 12, 83), (0, 17, 78));
        dragon.AddHorn(2.4f, (11, 15, 38), (14, 20, 29), (16, 24, 18));
        dragon.AddFangs(84, 12);
        dragon.AddJawSpikes(6, 17);
        dragon.AddFan(body.Head.Skull, (14, -4, 12), (30, 4, -22), (32, -12, -22), (25, -26, -14));
        dragon.AddSail(0.04f, 1, [7, 12, 11, 6], 7);
        // The spines begin at 1.04, just past the end of the sail at 1, so that the two crests do
        // not run into each other.
        dragon.AddSpines(1.04f, 2.93f, 0, [7, 9, 9, 7, 5, 3.5f]);
        dragon.AddScales(2, 70, 2.8f);
        dragon.ArmourLegs(5.6f);
        dragon.AddSpade(24, 7);

        var rig = body.BindWinged().Bind(body.Toes[0], "{L|R} Toe1", null, "{L|R} Toe11")
            .Bind(wing.Arm, null, "WING_{L|R}_ARM", "WING_{L|R}_FOREARM", "WING_{L|R}_HAND")
            .Spread(wing.Thumb, Rig.Numbered("WING_{L|R}_FINGER_A_#", 1, 2));
        // Toes[0] has bones of its own, while the others share this one chain and so bend as one.
        dragon.BindTogether([.. body.Toes.Skip(1)], "{L|R} Toe0", null, "{L|R} Toe01");
        // The thumb has taken the letter A, so the fingers start at B. Zip stops at the shorter
        // sequence: a fourth finger would be left without bones and raise no error unless a letter
        // were added.
        foreach (var (finger, letter) in wing.Fingers.Zip("BCD"))
        {
            rig.Bind(finger, Rig.Numbered($"WING_{{L|R}}_FINGER_{letter}_#", 1, 3));
        }

        figure.Roles = wing.Roles;
        foreach (var (i, painter) in Colourings.Select(hide => hide.On(dragon)).Index())
        {
            figure.Coat($"{i}", new MaterialFile { Color = new Color(0.9f, 0.9f, 0.9f), Smoothness = 0.78f }, painter);
            // The third hide, for example, gives the glossy coat "2" and the dull coat "6". Both
            // use the same painter, and only the material's tint and smoothness tell them apart.
            figure.Coat($"{i + 4}", new MaterialFile { Color = Dust, Smoothness = 0.05f }, painter);
        }
    }
}
