using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A ewe in full fleece, with a bare dark face and thin dark legs.</summary>
public sealed class Sheep() : Recipe("sheepxq")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.22f, Depth: 0.58f, Width: 0.6f) { Croup = 1, Sway = 0, Tuck = 0.04f, Hips = 1, Definition = 0 },
        new Legs(Foot.Cloven, Wrist: 0.24f, Hock: 0.3f, Bone: 0.054f, Forearm: 0.115f, FootWidth: 0.074f) { Angulation = 0.9f },
        new Neck(Length: 0.45f, Rise: 42, Depth: 0.38f, Width: 0.34f),
        Cow.Build.Head with { Length = 0.38f, Pitch = 30, Depth = 0.58f, MuzzleWidth = 0.24f, MuzzleDepth = 0.29f, Stop = 0.05f, Slope = 0.12f, Bridge = 0.02f, NoseColour = 0x141010, Eyes = new Eyes(0.11f, 58, 0xB89040) { Drop = 0.25f } },
        new Ears(Length: 0.48f, Width: 0.2f, Splay: 92) { Turn = 12, Roundness = 0.6f },
        new Tail(Length: 0.36f, Carriage: -62, Curl: -30, 0.1f, 0.11f, 0.1f, 0.07f))
    {
        Style = Style.Hoofed,
        Relief = (0.012f, Wool),
    };

    private static Func<Vector3, float> Wool => Fleece.Curls(0.062f);

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        figure.Fill = 0.9f;
        figure.Rig.BindFarmAnimal(body);
        body.Trunk.Add(new Ovoid(new(0, 0.73f, 0), new Vector3(0.31f, 0.31f, 0.67f), square: 0.45f).Embossed(0.012f, Wool), 0.01f);
        var cap = head.Mass(new(0, -0.1f, 0.14f), new Vector3(0.2f, 0.17f, 0.22f));
        head.Skull.Add(cap.Embossed(0.005f, Fleece.Curls(0.03f)), 0.005f);
        figure.Coat("0", spot => (Color.Hex(0xE6DCC6) * (0.92f + 0.1f * Wool(spot.Position)))
            .With(0x38322F, head.Covers(spot) * (1 - 2 * spot.In(cap, 0.012f)) + spot.On("ear") + spot.Below(0.37f, 0.015f))
            .Furred(spot, 0.008f, 0.05f), 0.05f);
    }
}
