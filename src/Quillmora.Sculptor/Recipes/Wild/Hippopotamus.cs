using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A barrel slung near the ground, with a huge square muzzle and its eyes, ears and nostrils on top of its head.</summary>
public sealed class Hippopotamus() : Recipe("hippo9q")
{
    private static Mammal Build => new(
        new Torso(Length: 1.6f, Depth: 0.72f, Width: 0.82f)
        {
            Croup = 0.97f,
            Sway = 0.015f,
            Tuck = 0,
            Paunch = 0.06f,
            Hips = 0.9f,
            Definition = 0,
        },
        new Legs(Foot.Pillar, Wrist: 0.15f, Hock: 0.19f, Bone: 0.165f, Forearm: 0.25f, FootWidth: 0.21f)
        {
            Angulation = 0.55f,
            Horn = 0x4A403C,
        },
        new Neck(Length: 0.42f, Rise: 2, Depth: 0.62f, Width: 0.56f),
        new Head(Length: 0.78f, Pitch: 18, Width: 0.6f, Depth: 0.66f, Muzzle: 0.56f, MuzzleWidth: 0.44f, MuzzleDepth: 0.42f)
        {
            Stop = 0.08f,
            Slope = 0.02f,
            Bridge = -0.02f,
            Gape = 0.52f,
            Flews = 1.6f,
            Nose = Nose.None,
            Fangs = 0.12f,
            Eyes = new Eyes(Size: 0.07f, Splay: 55, Iris: 0x3A2010) { Drop = 0.06f },
        },
        new Ears(Length: 0.16f, Width: 0.1f, Splay: 20) { Roundness = 0.8f, Cup = 1, Lining = 0xA8706A },
        new Tail(Length: 0.3f, Carriage: -65, Curl: -20, 0.12f, 0.075f, 0.035f))
    {
        Style = Style.Heavy,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        figure.Rig.BindSuffixed(body);
        var nostril = head.Mass(new(0.1f, -0.075f, 0.9f), new Vector3(0.03f, 0.035f, 0.025f)).BothSides();
        head.Skull.Add(head.Mass(new(0, -0.24f, 0.83f), new Vector3(0.28f, 0.15f, 0.19f), square: 0.3f), 0.05f)
            .Add(head.Mass(new(0.09f, -0.11f, 0.87f), new Vector3(0.06f, 0.05f, 0.065f)).BothSides(), 0.025f).Carve(nostril, 0.008f);
        head.Jaw.Add(head.Mass(new(0, -0.47f, 0.72f), new Vector3(0.225f, 0.09f, 0.23f), square: 0.3f), 0.04f)
            .Add(head.Mass(new(0.13f, -0.5f, 0.33f), new Vector3(0.14f, 0.19f, 0.3f)).BothSides(), 0.08f);
        body.AddOutline((0.06f, 0.88f, 0.4f, 0.26f), (0.25f, 1.03f, 0.27f, 0.39f), (0.5f, 1.02f, 0.19f, 0.46f), (0.8f, 1, 0.28f, 0.36f));
        figure.Stain(nostril, 0x2A1C1C, 0.008f, 0.3f);
        foreach (var (station, depth) in new[] { (1.9f, 0.32f), (2.9f, 0.285f) })
        {
            body.Neck.Add(new Ovoid(body.Neck.At(station) - new Vector3(0, 0.015f, 0), new Vector3(0.92f * depth, depth, 0.08f)), 0.015f);
        }

        figure.Coat("0", Coat(head, 0x6E6266, mud: 0), 0.5f);
        figure.Coat("1", Coat(head, 0x82604E, mud: 0), 0.5f);
        figure.Coat("2", Coat(head, 0x6E6266, mud: 0.42f));
        figure.Coat("3", Coat(head, 0x82604E, mud: 0.72f));
    }

    private static Painter Coat(MammalHead head, uint colour, float mud) => spot => Color.Hex(colour)
        .With(0xC08C80, 0.8f * spot.Belly(0.55f) + 0.7f * (spot.Near(head.Eye[0], 0.1f) + spot.On("ear"))
            + 0.5f * head.Muzzle(spot, 0, -0.36f))
        .With(0x54442C, mud > 0 ? 0.85f * (spot.Below(mud, 0.06f) + spot.Patches(0.15f, 0.5f * mud)) : 0).Creased(spot, 0.035f, 0.05f);
}
