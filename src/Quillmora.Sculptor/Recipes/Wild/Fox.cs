using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Long and light, with a sharp muzzle, large ears, black stockings and a white-tipped brush.</summary>
public sealed class Fox() : Recipe("foxzuv")
{
    private static Mammal Build => new(
        new Torso(Length: 1.28f, Depth: 0.5f, Width: 0.38f) { Croup = 1, Sway = -0.01f, Tuck = 0.17f, Definition = 0.15f },
        new Legs(Foot.Paw, Wrist: 0.17f, Hock: 0.29f, Bone: 0.066f, Forearm: 0.125f, FootWidth: 0.098f)
        {
            Angulation = 1.25f,
            Claws = 0.1f,
        },
        new Neck(Length: 0.38f, Rise: 38, Depth: 0.38f, Width: 0.31f),
        Wolf.Build.Head with
        {
            Length = 0.5f,
            Width = 0.6f,
            Depth = 0.52f,
            Stop = 0.15f,
            Slope = 0.09f,
            MuzzleWidth = 0.16f,
            MuzzleDepth = 0.19f,
            Fangs = 0.055f,
            Eyes = new Eyes(Size: 0.1f, Splay: 24, Iris: 0xD08A28) { Opening = 0.58f, Pupil = 0.6f, Drop = 0.27f },
        },
        new Ears(Length: 0.5f, Width: 0.36f, Splay: 26) { Roundness = 0.2f, Lining = 0xE0D0BC },
        new Tail(Length: 1, Carriage: -38, Curl: 30, 0.1f, 0.19f, 0.25f, 0.22f, 0.04f))
    {
        Relief = (0.002f, Pelt.Strands(0.05f)),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        figure.Fill = 0.9f;
        figure.Rig.BindLettered(body);
        body.Head.AddWhiskers(length: 0.25f, 0x201C1A);
        body.AddRuff(depth: 0.32f, flare: 0.08f);
        body.AddCape(length: 0.22f, width: 0.075f, relief: 0.35f);
        body.AddPlume(from: 1, length: 0.32f, width: 0.085f, lift: 0.03f);
        figure.Coat("0", Coat(body, 0xCC6A24, bib: 0xF2ECE2));
        figure.Coat("1", Coat(body, 0x5A585C, bib: 0x9C9A9A));
    }

    private static Painter Coat(MammalBody body, uint colour, uint bib) => spot => (Color.Hex(colour) * (1 - 0.12f * spot.Topside()))
        .With(bib, spot.Belly(0.45f) + body.Head.Muzzle(spot, 0, -0.3f) + spot.Near(new(0, 0.78f, body.Z(1.08f)), 0.22f))
        .With(0x241C1A, spot.Below(0.36f, 0.07f) * (1 - spot.On("tail")) + spot.On("ear") * Ease.Step(0.2f, 0.5f, spot.Along))
        .With(0xF4F0E8, spot.Near(body.Tail.Tip, 0.26f)).Furred(spot, 0.01f, 0.1f);
}
