/*
 * Builds a turtle from one table of measurements and then roughens it by hand. `Sculpt` lets
 * `Build` make the whole body, adds a beak hook and rows of spurs to the parts that come back,
 * coarsens the legs, binds the eyes and three toes to named bones, and paints last. `Build` is
 * static and this class only reads it, so changes for a single figure belong on the returned body.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Three spiked ridges on a flat shell, a huge head with a hooked beak, warty skin, heavy claws and a long tail.</summary>
public sealed class SnappingTurtle() : Recipe("turtlealligatorsnappingqv")
{
    private static readonly Turtle Build = new()
    {
        Shell = new(0.4f, 0.06f, 0.19f, 0.4f)
        {
            Arch = 0.115f,
            Square = 0.3f,
            Saw = 0.055f,
            Boss = 0.006f,
            Keels = 0.055f,
            Margin = 0.86f,
            Bridge = 0.2f,
        },
        Neck = [(28, 18, 11), (42, 19, 11), (52, 20.5f, 10.2f), (59, 22, 9.2f)],
        Head = Turtle.Skull(38, 0) with
        {
            Slices =
            [
                (0, 22, -6, -26, 27), (20, 28, -7, -31, 37), (44, 26, -12, -31, 36), (66, 20, -8, -26, 25), (84, 15, -5, -22, 14),
                (94, 13, -9, -20, 8.5f), (100, 10, -17, -21, 5),
            ],
            Eye = (71, 9, 4.6f),
            Orbit = 1.4f,
            Iris = 0x9A8448,
            Corner = 34,
            Nostril = (95, 7, 1.7f),
        },
        Fore = new(SaurianFoot.Splayed, 7.6f, 7, 5, (15, 16, 26), (31, 15, 35), (35, 5.6f, 43), (36, 2.6f, 48))
        {
            Digits = 5,
            Reach = 7,
            Claw = 6.5f,
        },
        Hind = new(SaurianFoot.Splayed, 7.8f, 6.6f, 5, (14, 15, -29), (31, 13, -26), (36, 5.4f, -37), (40, 2.6f, -38))
        {
            Digits = 5,
            Reach = 8.5f,
            Claw = 6,
        },
        Horn = 0x94865E,
        Tail = (-108, 2, 7),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        // The hook drops 21 head units, from -4 to -25, while moving 6 forward. Its other lengths
        // are multiplied by `head.Unit`, so it keeps its proportions if the skull is resized.
        var hook = Piece.Spike(head.At(0, -4, 93), head.At(0, -25, 99), 6.5f * head.Unit, head.Way(0, 0, 2) * head.Unit, 0.8f);
        head.Skull.Add(hook.Coloured(Build.Horn, 0xB8A880));
        for (var i = 0; i < 36; i++)
        {
            // The turn about Z runs from -10 to -170 degrees, which keeps the spurs on one side
            // and at least 10 degrees clear of the midline above and below.
            var way = Rotations.Euler(0, 0, -10 - 160 * Grain.Chance(i)).Rotate(Vector3.UnitY);
            TurtleBody.AddSpur(body.Neck, body.Neck.Surface(body.Neck.At(3.5f + i / 8f), way), way, 0.011f, 0.01f, 0x847858);
        }

        for (var i = 0; i < 11; i++)
        {
            // Eleven spurs run from station 0.45 to 1.8, and both of their sizes shrink to 0.01 at
            // the last. The second size would fall below zero at `i` = 17, so a longer row needs
            // smaller steps.
            var root = body.Tail.Surface(body.Tail.At(0.45f + 0.135f * i), Vector3.UnitY);
            TurtleBody.AddSpur(body.Tail, root, new(0, 1, -0.6f), 0.024f - 0.0014f * i, 0.026f - 0.0016f * i, 0x4E4632);
        }

        body.Foreleg.Coarsen(0.04f, 0.006f);
        body.HindLeg.Coarsen(0.04f, 0.006f);
        figure.Rig.Bind(head.Eye, "EyeParent_{L|R}");
        // The pattern matches only with three toes or more; with fewer, these bindings are skipped
        // without an error.
        if (body.Toes is [var first, var second, var third, ..])
        {
            // The left foot's first three toes are numbered out of turn.
            figure.Rig.Bind(first.Twin!, "Toe_L..2").Bind(second.Twin!, "Toe_L.0").Bind(third.Twin!, "Toe_L.001");
        }

        // The seam colour goes on after the brightness factor, so rings and rays never lighten or
        // darken the seams themselves.
        body.Paint(
            (spot, scute) => (Color.Hex(0x40362A).With(0x75644A, Ease.Step(0.3f, 0.9f, scute.Areola))
                .With(0x465230, 0.7f * Ease.Step(0, 0.5f, Grain.Rough(spot.Position * 7)))
                    * (1 + 0.1f * scute.Rings + 0.2f * scute.Rays(6)))
                .With(0x1C1812, scute.Seam),
            spot => body.Plated(spot, Color.Hex(0x5E5540).With(0xA89870, 0.8f * spot.Underside(0.7f) + 0.4f * spot.On("jaw")), 0x342E22,
                0.03f));
    }
}
