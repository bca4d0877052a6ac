using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Shapes;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A long pink porker with heavy jowls, a disc of a snout, big forward ears and a corkscrew tail.</summary>
public sealed class Pig() : Recipe("pigxq")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.55f, Depth: 0.68f, Width: 0.62f) { Croup = 1.03f, Sway = -0.04f, Tuck = 0.04f, Paunch = 0.03f, Hips = 1, Definition = 0.1f },
        new Legs(Foot.Cloven, Wrist: 0.21f, Hock: 0.27f, Bone: 0.088f, Forearm: 0.18f, FootWidth: 0.098f) { Angulation = 0.85f, Thigh = 1.1f },
        new Neck(Length: 0.32f, Rise: -4, Depth: 0.56f, Width: 0.48f),
        new Head(Length: 0.6f, Pitch: 24, Width: 0.68f, Depth: 0.78f, Muzzle: 0.45f, MuzzleWidth: 0.26f, MuzzleDepth: 0.28f)
        {
            Stop = 0.19f,
            Slope = 0.09f,
            Bridge = -0.012f,
            Gape = 0.3f,
            Nose = Nose.None,
            Eyes = new Eyes(Size: 0.075f, Splay: 42, Iris: 0x4A2A12) { Drop = 0.27f },
        },
        new Ears(Length: 0.52f, Width: 0.34f, Splay: 35) { Roundness = 0.4f, Droop = 30, Turn = 25, Cup = 0.6f, Lining = 0xD8908C },
        new Tail(Length: 0.42f, Carriage: 20, Curl: 330, 0.06f, 0.042f, 0.036f, 0.024f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        figure.Fill = 0.92f;
        figure.Rig.BindFarmAnimal(body).Bind(head.Nose, "Pig_Nose");
        var disc = head.Mass(new(0, -0.365f, 1), new Vector3(0.14f, 0.115f, 0.045f), -0.1f, 0.2f);
        var nostrils = head.Mass(new(0.052f, -0.37f, 1.045f), new Vector3(0.026f, 0.036f, 0.04f)).BothSides();
        head.Nose.Add(disc).Carve(nostrils, 0.006f);
        figure.Stain(disc.Grown(0.004f), 0xDA9490, 0.008f, 0.9f);
        figure.Stain(nostrils, 0x502C2C, 0.006f, 0.3f);
        figure.Coat("0", spot => Color.Hex(0xE6B8A8).With(0xDC9C94, 0.6f * spot.Underside() + 0.5f * spot.On("ear"))
            .With(0xA88C78, 0.6f * spot.Below(0.14f, 0.08f)).Furred(spot, 0.008f, 0.04f), 0.3f);

        var root = head.Ear.At(0.5f);
        figure.Slider("Pig Fat", spot => (spot.Position with { Z = 0 } - new Vector3(0, 0.85f, 0)) * 0.3f
            * Ease.Step(0.12f, 0.4f, spot.Position.Y) * Ease.Step(1.15f, 0.4f, MathF.Abs(spot.Position.Z)));
        figure.Slider("Ear Size Big", head.OnEars(spot => 0.5f * (spot.Position - root)));
        figure.Slider("Ear Size Small", head.OnEars(spot => -0.35f * (spot.Position - root)));
        figure.Slider("Ears Move A", head.OnEars(Shifts.Turn(root, Rotations.Euler(55, 0, 0))));
        figure.Slider("Ears Move B", head.OnEars(Shifts.Turn(root, Rotations.Euler(0, 0, -50))));
        figure.Slider("Ears Move C", head.OnEars(Shifts.Turn(root, Rotations.Euler(0, 0, 35))));
        figure.Slider("Ears Move D", head.OnEars(Shifts.Turn(root, Rotations.Euler(-40, 35, 0))));
    }
}
