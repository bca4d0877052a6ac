using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A mastiff with a hound in it: higher at the croup, its head carried low with next to no stop, long and pear-shaped from
/// above, a broad skull narrowing to a long muzzle, loose jowls, a heavy dewlap and long low ears. Its coat is brindled, the
/// muzzle only a little darker.
/// </summary>
public sealed class FilaBrasileiro() : Recipe("dogfila9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.15f, Depth: 0.53f, Width: 0.46f) { Croup = 1.06f, Sway = 0.02f, Tuck = 0.2f, Hips = 0.92f, Definition = 0.65f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.26f, Bone: 0.1f, Forearm: 0.18f, FootWidth: 0.14f) { Claws = 0.1f, Angulation = 1.25f, Stance = 0.09f },
        new Neck(Length: 0.34f, Rise: 28, Depth: 0.32f, Width: 0.28f),
        Dalmatian.Build.Head with
        {
            Length = 0.56f,
            Pitch = 12,
            Width = 0.9f,
            Depth = 0.68f,
            Muzzle = 0.42f,
            MuzzleWidth = 0.48f,
            MuzzleDepth = 0.42f,
            Stop = 0.1f,
            Slope = 0.05f,
            Bridge = 0.01f,
            Gape = 0.42f,
            Flews = 2.35f,
            Eyes = new Eyes(Size: 0.085f, Splay: 26, Iris: 0x7A4A1C) { Drop = 0.25f, Slant = -12, Spacing = 0.2f },
            NoseWidth = 0.54f,
        },
        new Ears(Length: 0.66f, Width: 0.35f, Splay: 86) { Droop = 90, Turn = 2, Cup = 0.8f, Roundness = 0.6f },
        new Tail(Length: 0.66f, Carriage: -62, Curl: 60, 0.085f, 0.065f, 0.045f, 0.02f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        var (head, marks, coatMarks) = (body.Head, new DogMarks(body), new CoatMarks(body));
        figure.Rig.BindDog(body);
        Section[] dewlap =
        [
            new(head.At(0.03f, -0.5f, 0.4f), 0.026f, 0.035f), new(head.At(0.04f, -0.74f, 0.2f), 0.038f, 0.12f),
            new(new(0.03f, 0.82f, body.Z(1.05f)), 0.034f, 0.1f), new(new(0.02f, 0.64f, body.Z(0.98f)), 0.02f, 0.03f),
        ];
        body.Neck.Add(new Tube(dewlap).BothSides(), 0.07f);
        foreach (var z in (float[])[0.5f, 0.41f])
        {
            // Folds of loose skin fall from the temple to the throat.
            head.Skull.Ridge(Vector3.UnitX, 0.007f, 0.012f, head.At(0, -0.14f, z - 0.04f), head.At(0, -0.3f, z),
                head.At(0, -0.46f, z - 0.03f));

            // Others run up the forehead from the brows.
            head.Skull.Ridge(head.Way(0, 1, 0.4f), 0.004f, 0.01f, head.At(0.9f * (0.55f - z), -0.2f, z - 0.02f),
                head.At(0.6f - z, -0.2f, 0.2f));
        }

        figure.Coat("normal1", new Pelage(body).Paint(spot => Color.Hex(0x9C7650).With(0xCCA470, 0.6f * marks.Underparts(spot))
            .With(0x3A2A20, 0.6f * Brindle(spot) * (1 - 0.8f * head.Covers(spot)) * (1 - 0.7f * marks.Stockings(spot, 0.2f, 0.15f)))
            .With(0x2C2420, 0.45f * coatMarks.Muzzle(spot, 0.03f, 0.12f) + 0.6f * marks.Eyeliner(spot) + 0.7f * marks.Ears(spot)),
            length: 0.035f, contrast: 0.08f), 0.35f);

        // Brindle lies in many fine dark streaks, close together and of uneven width, that run down the flanks a little slanted
        // back and break into short lengths over a darkened ground, rather than in long even bands.
        static float Brindle(Spot spot)
        {
            var at = spot.Folded;
            var phase = 44 * (at.Z - 0.25f * at.Y) + 6 * at.X + 3 * Grain.Smooth(2.5f * at + new Vector3(5));
            var broken = Ease.Step(-0.25f, 0.35f, Grain.Rough(new Vector3(26, 5, 26) * at + new Vector3(2)));
            return 0.3f + 0.7f * spot.Stripes(phase, 0.035f, 0.3f, 0.5f) * broken;
        }
    }
}
