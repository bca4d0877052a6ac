using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A long, low, red and white puppy with huge rounded ears.</summary>
public sealed class Corgi() : Recipe("puppycorgizq")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.6f, Depth: 0.71f, Width: 0.7f) { Croup = 1, Sway = 0.025f, Tuck = 0.08f, Hips = 1, Definition = 0 },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.22f, Bone: 0.17f, Forearm: 0.23f, FootWidth: 0.215f)
        {
            Angulation = 0.9f,
            Stance = 0.09f,
            Fur = 0.7f,
        },
        new Neck(Length: 0.5f, Rise: 60, Depth: 0.53f, Width: 0.53f),
        Shiba.Build.Head with
        {
            Length = 0.75f,
            Width = 0.8f,
            Depth = 0.75f,
            Muzzle = 0.3f,
            MuzzleWidth = 0.32f,
            Stop = 0.32f,
        },
        new Ears(Length: 0.62f, Width: 0.42f, Splay: 29) { Roundness = 0.62f, Turn = 20, Forward = 0.08f, Lining = 0xE0B8A4 },
        new Tail(Length: 0.5f, Carriage: 30, Curl: 50, 0.15f, 0.12f, 0.05f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Fill = 0.75f;
        figure.Rig.BindExpressivePuppy(body);
        body.Head.AddCheekFur(0.17f);
        body.AddCollar(0.03f, 0.07f);
        body.Tail.AddBrush(0.05f, 0.14f, 0.2f, 0.19f, 0.08f);
        figure.Coat("0", spot => Color.Hex(0xCE8844)
            .With(0xF5F0E8, marks.Blaze(spot, 0.055f, 0.2f) + marks.Muzzle(spot, 0, 0.02f) + marks.Cheeks(spot, 0.22f)
                + marks.Bib(spot, 0.26f) + marks.Belly(spot) + spot.Below(0.3f, 0.03f) + marks.TailTip(spot, 0.3f))
            .Furred(spot, 0.016f));
    }
}
