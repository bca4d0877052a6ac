using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A stocky browser on two legs: a broad, deep gut over wide hips, short arms with small blunt hands, hoof-like claws on the toes,
/// and the skull a dome of bone ringed with knobs.
/// </summary>
public sealed class Pachycephalosaurus() : Recipe("pachycephalosaurusqx")
{
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-160, 87, 82, 1.8f), (-125, 94, 78, 6.4f), (-85, 98.5f, 72, 11.5f), (-45, 102, 67, 16), (-20, 102, 64, 19), (0, 102, 61, 20.5f),
            (22, 101, 62, 21.5f),
            (44, 98, 64.5f, 18), (62, 94, 69, 13.5f), (73, 89, 75, 9),
        ],
        Neck = [(58, 80, 13, 15), (75, 86, 11, 12.5f), (85, 96, 9.5f, 11), (94, 104, 9, 10)],
        Head = new(
            33, 16, (0, 20, -16, -24, 20), (16, 30, -18, -33, 26), (36, 30, -17, -33, 24), (56, 22, -17, -30, 17), (76, 9, -17, -27, 11.5f),
            (91, 0, -18, -26, 8),
            (100, -9, -20, -25, 4.5f))
        {
            Eye = (45, 3, 5.2f),
            Nostril = (86, -7, 2.8f),
            Corner = 60,
            Cheeks = 2,
            Beak = 87,
            Teeth = (0, 0),
            Gaunt = 0.6f,
        },
        Hind = new(SaurianFoot.Talons, 24.5f, 11.5f, 4.4f, (17, 84, 0), (22, 51.5f, 16), (18, 23, -9), (18, 3.8f, 0)) { Reach = 10.5f, Claw = 1.5f },
        Fore = new(SaurianFoot.Hand, 4.2f, 3.1f, 1.9f, (13, 71, 60), (17.5f, 62, 56), (17, 56.5f, 62), (16.5f, 55, 64.5f))
        {
            Digits = 4,
            Reach = 4,
            Claw = 1
        },
        Keel = 0.1f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindStrider();
        head.AddCrest(head.Mass(new(0, 27, 33), new(23.5f, 32, 40), lean: -12), 9);
        Section[] shelf = [Shelf(9, 13, 64, 3), Shelf(19, 15, 46, 4.5f), Shelf(23, 17, 20, 6), Shelf(16, 19, 1, 7), Shelf(0, 19, -4, 7)];
        head.Skull.Add(new Tube(shelf).Embossed(1.5f * head.Unit, point => Grain.Lumps(point / (6 * head.Unit))).BothSides(),
            2 * head.Unit);
        // A ring of bony knobs and short spikes, each grown from a rough boss, crowds the shelf behind the dome, the longest at the
        // back corners; a lower row of blunt knobs runs along the cheek, and a cluster of smaller ones studs the snout.
        for (var i = 0; i < 10; i++)
        {
            var (sin, cos) = MathF.SinCos(0.2f + 0.23f * i);
            var length = Curves.Profile(i / 9f, 11, 19, 16, 9) * (0.8f + 0.4f * Grain.Chance(i, 5));
            head.AddRootedHorn((8.4f - 0.3f * i) * (0.75f + 0.5f * Grain.Chance(i, 9)), (24 * sin, 20, 24 - 29 * cos),
                ((27 + length) * sin, 23, 24 - (32 + length) * cos));
            head.AddRootedHorn(5.6f, (22 * sin, 9, 20 - 20 * cos), ((25 + 0.6f * length) * sin, 8, 18 - (23 + 0.7f * length) * cos));
        }

        (float Radius, (float X, float Y, float Z) Root, (float X, float Y, float Z) Tip)[] snout =
        [
            (4.6f, (5, 12, 64), (8, 20, 67)), (4.4f, (6, 8, 71), (10, 15.5f, 74)), (4, (5, 3, 79), (8.5f, 10, 83)),
            (3.6f, (9, 1.5f, 69), (13.5f, 5.5f, 71)), (3.2f, (4, -1.5f, 87), (6.5f, 4.5f, 91)),
        ];
        foreach (var (radius, root, tip) in snout)
        {
            head.AddRootedHorn(radius, root, tip);
        }

        body.Dress(Hides.Brown with { Display = 0xD8B070, Marks = ScaleMarks.Stripes }, Hides.Blue,
            Hides.Olive with { Marks = ScaleMarks.Spots });

        Section Shelf(float x, float y, float z, float size) => new(head.At(x, y, z), size * head.Unit);
    }
}
