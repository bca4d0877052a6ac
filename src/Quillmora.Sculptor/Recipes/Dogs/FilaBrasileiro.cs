using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A mastiff with a hound in it: higher at the croup, its head carried low with next to no stop, long and pear-shaped from
/// above, a broad skull narrowing to a long muzzle, loose jowls, a heavy dewlap and long low ears. Its coat is fawn, darker
/// along the back, with a black mask.
/// </summary>
public sealed class FilaBrasileiro() : Recipe("dogfila9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.15f, Depth: 0.53f, Width: 0.46f) { Croup = 1.1f, Sway = 0.02f, Tuck = 0.2f, Hips = 0.92f, Definition = 0.65f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.26f, Bone: 0.1f, Forearm: 0.18f, FootWidth: 0.14f) { Claws = 0.1f, Angulation = 1.25f, Stance = 0.09f },
        new Neck(Length: 0.34f, Rise: 28, Depth: 0.32f, Width: 0.28f),
        Dalmatian.Build.Head with
        {
            Length = 0.57f,
            Pitch = 12,
            Width = 0.96f,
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
        new Tail(Length: 0.66f, Carriage: -62, Curl: 60, 0.1f, 0.075f, 0.05f, 0.022f));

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

        figure.Coat("normal1", new Pelage(body).Paint(spot => Color.Hex(0xB08250).With(0xCCA470, 0.6f * marks.Underparts(spot))
            .With(0x7A5634, 0.5f * spot.Topside() * (1 - head.Covers(spot)))
            .With(0x2C2420, 0.85f * coatMarks.Muzzle(spot, 0.05f, 0.16f) + 0.6f * marks.Eyeliner(spot) + 0.8f * marks.Ears(spot)),
            length: 0.035f, contrast: 0.08f), 0.35f);
    }
}
