using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A mastiff with a hound in it: higher at the croup, with loose jowls, a dewlap and long low ears.</summary>
public sealed class FilaBrasileiro() : Recipe("dogfila9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.15f, Depth: 0.5f, Width: 0.41f) { Croup = 1.02f, Sway = 0.035f, Tuck = 0.22f, Hips = 0.9f, Definition = 0.55f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.26f, Bone: 0.085f, Forearm: 0.148f, FootWidth: 0.125f) { Claws = 0.1f, Stance = 0.07f },
        new Neck(Length: 0.34f, Rise: 38, Depth: 0.31f, Width: 0.26f),
        Dalmatian.Build.Head with
        {
            Length = 0.47f,
            Width = 0.62f,
            Depth = 0.63f,
            MuzzleWidth = 0.35f,
            MuzzleDepth = 0.43f,
            Stop = 0.14f,
            Flews = 1.9f,
            Eyes = new Eyes(Size: 0.1f, Splay: 24, Iris: 0x5A3214) { Drop = 0.23f, Slant = -9 },
            NoseWidth = 0.54f,
        },
        new Ears(Length: 0.7f, Width: 0.38f, Splay: 92) { Droop = 90, Turn = 100, Cup = 0.3f, Roundness = 0.7f, Forward = 0.04f },
        new Tail(Length: 0.66f, Carriage: -62, Curl: 60, 0.085f, 0.065f, 0.045f, 0.02f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Rig.BindDog(body);
        Section[] dewlap =
        [
            new(body.Head.At(0.09f, -0.55f, 0.5f), 0.02f, 0.02f), new(body.Head.At(0.09f, -0.74f, 0.2f), 0.022f, 0.055f),
            new(new(0.03f, 0.72f, body.Z(0.99f)), 0.02f, 0.04f),
        ];
        body.Neck.Add(new Tube(dewlap).BothSides(), 0.035f);
        figure.Coat("normal1", spot => (Color.Hex(0xC08A4C) * (1 - 0.14f * spot.Topside())).With(0xDDB884, 0.7f * marks.Belly(spot))
            .With(0x2C2420, 0.92f * marks.Muzzle(spot, 0.03f, 0.1f) + 0.6f * marks.Spectacles(spot, 0.13f) + 0.6f * spot.On("ear"))
            .Furred(spot, 0.007f, 0.05f));
    }
}
