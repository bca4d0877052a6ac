using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A bear cub of a puppy: broad, woolly and wolf-grey, with small wide-set ears and a plume over its back.</summary>
public sealed class Malamute() : Recipe("malamutekvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.22f, Depth: 0.62f, Width: 0.62f) { Croup = 0.98f, Tuck = 0.06f, Definition = 0 },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.24f, Bone: 0.165f, Forearm: 0.23f, FootWidth: 0.21f)
        {
            Angulation = 0.9f,
            Stance = 0.09f,
            Fur = 0.9f,
        },
        new Neck(Length: 0.43f, Rise: 56, Depth: 0.5f, Width: 0.5f),
        Shiba.Build.Head with
        {
            Length = 0.63f,
            Width = 0.92f,
            Muzzle = 0.29f,
            MuzzleWidth = 0.41f,
            MuzzleDepth = 0.35f,
            Stop = 0.33f,
        },
        new Ears(Length: 0.38f, Width: 0.34f, Splay: 32) { Roundness = 0.5f, Turn = 22, Forward = 0.1f, Lining = 0xD8D0C8 },
        new Tail(Length: 0.7f, Carriage: 55, Curl: 125, 0.14f, 0.12f, 0.06f))
    {
        Relief = (0.005f, Fleece.Locks(0.06f, 0.8f)),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Fill = 0.8f;
        figure.Rig.BindSimplePuppy(body);
        body.Head.AddCheekFur(0.22f);
        body.AddCollar(0.035f, 0.06f);
        body.AddSkirt(0.025f, 0.06f);
        body.Tail.AddBrush(0.055f, 0.12f, 0.2f, 0.24f, 0.21f, 0.09f);
        figure.Coat("0", spot => Color.Hex(0x8C847A).With(0x3A3634, 0.8f * spot.Topside(0.6f)).With(0xF2EEE6, marks.SledDog(spot))
            .Furred(spot, 0.016f, 0.13f));
    }
}
