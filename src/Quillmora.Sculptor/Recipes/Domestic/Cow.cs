using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A black and white dairy cow: a level back, sharp hips, a great barrel, an udder and short horns.</summary>
public sealed class Cow() : Recipe("cowxq")
{
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.22f, Depth: 0.56f, Width: 0.48f) { Croup = 1.01f, Sway = 0.015f, Tuck = 0.06f, Paunch = 0.04f, Hips = 0.88f, Definition = 0.6f },
        new Legs(Foot.Cloven, Wrist: 0.25f, Hock: 0.34f, Bone: 0.058f, Forearm: 0.13f, FootWidth: 0.088f) { Angulation = 0.9f, Thigh = 0.92f },
        new Neck(Length: 0.42f, Rise: 24, Depth: 0.32f, Width: 0.18f),
        new Head(Length: 0.4f, Pitch: 42, Width: 0.5f, Depth: 0.55f, Muzzle: 0.5f, MuzzleWidth: 0.33f, MuzzleDepth: 0.31f)
        {
            Stop = 0.02f,
            Slope = 0.06f,
            Gape = 0.2f,
            Nose = Nose.Soft,
            NoseWidth = 0.42f,
            NoseColour = 0x4A2E2C,
            Eyes = new Eyes(Size: 0.105f, Splay: 60, Iris: 0x24140A) { Drop = 0.22f },
        },
        new Ears(Length: 0.42f, Width: 0.23f, Splay: 84) { Roundness = 0.65f, Turn = 10, Lining = 0x9A7670 },
        new Tail(Length: 0.6f, Carriage: -78, Curl: -14, 0.055f, 0.036f, 0.028f, 0.026f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (head, marks) = (body.Head, new CoatMarks(body));
        figure.Rig.BindFarmAnimal(body);
        body.Trunk.Add(new Ovoid(new(0.14f, 0.955f, body.Z(0.27f)), new Vector3(0.045f, 0.04f, 0.05f)).BothSides(), 0.05f)
            .Add(new Tube(new(0.1f, 0.95f, body.Z(0.24f)), 0.04f, new(0.06f, 0.94f, body.Z(0.02f)), 0.036f).BothSides(), 0.04f)
            .Add(new Tube(new(0, 0.975f, body.Z(0.3f)), 0.03f, new(0, 0.98f, body.Z(0.05f)), 0.03f), 0.04f);
        body.Neck.Add(Ovoid.Between(body.Neck.At(3.3f) - new Vector3(0, 0.08f, 0), new(0, 0.46f, body.Z(0.92f)), 0.03f, 0.085f), 0.05f);
        head.Skull.Add(head.Mass(new(0, -0.07f, 0.08f), new Vector3(0.17f, 0.09f, 0.1f)), 0.02f);
        head.AddHorns(0xE2D6BA, 0x5A5046, (0.12f, -0.06f, 0.08f, 0.05f), (0.27f, -0.02f, 0.03f, 0.043f), (0.36f, 0.08f, -0.02f, 0.03f), (0.33f, 0.21f, -0.06f, 0));
        var udder = body.AddUdder(new(0, 0.44f, body.Z(0.27f)), 0.125f, -0.35f, 0.5f);
        body.AddSwitch(0.17f);
        figure.Coat("0", spot => Color.Hex(0xF1EDE5)
            .With(0x242224, spot.Patches(0.3f, 0.56f, seed: 1) * (1 - spot.Below(0.42f, 0.03f)) * (1 - spot.On("tail")) + head.Covers(spot) + spot.On("ear"))
            .With(0xF1EDE5, marks.Blaze(spot, 0.09f, -0.04f))
            .With(0xDCA8A0, marks.Muzzle(spot, -0.33f, 0.03f) + spot.On("trunk") * spot.In(udder, 0.03f) * 2 * spot.Below(0.46f, 0.02f))
            .Furred(spot, 0.007f, 0.04f));
    }
}
