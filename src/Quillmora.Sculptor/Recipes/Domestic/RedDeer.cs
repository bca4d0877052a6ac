using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A royal stag: slim legs, a maned neck, a pale rump and antlers of twelve points.</summary>
public sealed class RedDeer() : Recipe("deerredmalezuv")
{
    private const uint Beam = 0x5E4630, Point = 0xE2D6BC;

    private static readonly Mammal Build = new(
        new Torso(Length: 1.04f, Depth: 0.43f, Width: 0.33f) { Croup = 0.99f, Sway = 0.03f, Tuck = 0.2f, Definition = 0.6f },
        new Legs(Foot.Cloven, Wrist: 0.31f, Hock: 0.4f, Bone: 0.036f, Forearm: 0.094f, FootWidth: 0.055f) { Angulation = 1.2f },
        new Neck(Length: 0.5f, Rise: 54, Depth: 0.25f, Width: 0.18f) { Arch = -0.025f },
        new Head(Length: 0.35f, Pitch: 18, Width: 0.45f, Depth: 0.5f, Muzzle: 0.5f, MuzzleWidth: 0.21f, MuzzleDepth: 0.24f)
        {
            Stop = 0.06f,
            Slope = 0.09f,
            Gape = 0.22f,
            NoseWidth = 0.75f,
            Eyes = new Eyes(Size: 0.115f, Splay: 58, Iris: 0x24140A) { Drop = 0.25f },
        },
        new Ears(Length: 0.55f, Width: 0.24f, Splay: 56) { Turn = 18, Lining = 0xCDBBA4 },
        new Tail(Length: 0.17f, Carriage: -50, Curl: -30, 0.055f, 0.06f, 0.05f, 0.02f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (head, marks) = (body.Head, new CoatMarks(body));
        figure.Rig.BindGameAnimal(body);
        body.Neck.AddTufts(0.8f, 3.5f, 30, new Vector3(0, -1, -0.15f), 0.12f, 0.03f, new Vector3(0, -0.4f, 0.5f));
        head.AddHorns(Beam, 0x9A8262, (0.09f, -0.06f, 0.26f, 0.06f), (0.2f, 0.2f, 0.13f, 0.05f), (0.48f, 0.55f, -0.16f, 0.045f), (0.68f, 1, -0.42f, 0.042f), (0.66f, 1.45f, -0.46f, 0.04f), (0.5f, 1.92f, -0.55f, 0));
        AddTine(new(0.14f, 0.08f, 0.2f), new(0.08f, 0.28f, 0.5f));
        AddTine(new(0.24f, 0.26f, 0.09f), new(0.18f, 0.28f, 0.42f));
        AddTine(new(0.58f, 0.74f, -0.29f), new(0.16f, 0.3f, 0.48f));
        AddTine(new(0.68f, 1.3f, -0.46f), new(0.02f, 0.45f, 0.36f));
        AddTine(new(0.67f, 1.4f, -0.46f), new(0.26f, 0.36f, -0.14f));
        figure.Coat("0", Coat(0x96603A, mane: 0x5C4430));
        figure.Coat("1", Coat(0x857868, mane: 0x4A423A));

        void AddTine(Vector3 root, Vector3 reach)
        {
            var (bend, tip) = (root + reach * new Vector3(0.6f, 0.3f, 0.62f), root + reach);
            head.AddHorns(Beam, Point, (root.X, root.Y, root.Z, 0.038f), (bend.X, bend.Y, bend.Z, 0.028f), (tip.X, tip.Y, tip.Z, 0));
        }

        Painter Coat(uint colour, uint mane) => spot => Color.Hex(colour)
            .With(mane, 0.8f * spot.Near(body.Neck.At(2.2f), 0.27f) + 0.7f * spot.Below(0.4f, 0.12f) + 0.5f * marks.Muzzle(spot))
            .With(0xDEC8A0, spot.Near(new(0.02f, 0.78f, body.Z(-0.04f)), 0.19f) + 0.6f * marks.Belly(spot, 0.15f) + 0.6f * spot.On("jaw") * spot.Underside())
            .Furred(spot, 0.008f, 0.1f);
    }
}
