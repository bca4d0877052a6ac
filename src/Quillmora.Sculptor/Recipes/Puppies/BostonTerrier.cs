using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A trim, square puppy in a dinner jacket, with a flat face, round wide-set eyes and bat ears.</summary>
public sealed class BostonTerrier() : Recipe("bostonterrierkvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.02f, Depth: 0.5f, Width: 0.46f) { Croup = 0.97f, Sway = 0.01f, Tuck = 0.26f, Hips = 0.86f, Definition = 0.5f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.26f, Bone: 0.092f, Forearm: 0.15f, FootWidth: 0.135f) { Stance = 0.09f, Fur = 0.3f },
        new Neck(Length: 0.4f, Rise: 58, Depth: 0.35f, Width: 0.33f),
        Shiba.Build.Head with
        {
            Length = 0.46f,
            Width = 1.04f,
            Depth = 0.92f,
            Muzzle = 0.21f,
            MuzzleWidth = 0.5f,
            MuzzleDepth = 0.42f,
            Stop = 0.4f,
            Slope = 0.02f,
            Flews = 1.3f,
            NoseWidth = 0.38f,
            Eyes = new Eyes(Size: 0.2f, Splay: 18, Iris: 0x6A3C1C) { Opening = 0.92f, Drop = 0.39f, Slant = 2, Spacing = 0.33f },
        },
        new Ears(Length: 0.66f, Width: 0.42f, Splay: 18) { Roundness = 0.62f, Turn = 22, Forward = 0.12f, Lining = 0xB88A84 },
        new Tail(Length: 0.17f, Carriage: 10, Curl: 40, 0.09f, 0.075f, 0.04f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Fill = 0.72f;
        figure.Rig.BindSimplePuppy(body);
        figure.Coat("0", spot => Color.Hex(0x2E2A2C)
            .With(0xF4F0EA, marks.Blaze(spot, 0.07f, 0.08f) + marks.Snout(spot, 0.34f) + marks.Bib(spot, 0.16f)
                + spot.On("trunk") * spot.Underside(0.2f) + spot.Below(spot.Position.Z > 0 ? 0.38f : 0.14f, 0.02f))
            .Furred(spot, 0.008f, 0.04f), 0.4f);
    }
}
