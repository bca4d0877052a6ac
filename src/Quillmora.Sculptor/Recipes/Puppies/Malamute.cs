using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A bear cub of a puppy: broad, woolly and wolf-grey, with small wide-set ears and a plume over its back.</summary>
public sealed class Malamute() : Recipe("malamutekvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.22f, Depth: 0.62f, Width: 0.62f) { Croup = 0.98f, Tuck = 0.06f, Definition = 0 },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.24f, Bone: 0.165f, Forearm: 0.23f, FootWidth: 0.21f) { Angulation = 0.9f },
        new Neck(Length: 0.4f, Rise: 50, Depth: 0.54f, Width: 0.53f),
        Shiba.Build.Head with { Length = 0.63f, Width = 0.88f, Muzzle = 0.32f, MuzzleWidth = 0.39f, MuzzleDepth = 0.37f, Stop = 0.26f },
        new Ears(Length: 0.36f, Width: 0.3f, Splay: 28) { Roundness = 0.5f, Turn = 22, Lining = 0xD8D0C8 },
        new Tail(Length: 0.7f, Carriage: 55, Curl: 125, 0.14f, 0.18f, 0.19f, 0.16f, 0.08f))
    {
        Relief = (0.009f, Fleece.Waves(0.07f)),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Fill = 0.8f;
        figure.Rig.BindSimplePuppy(body);
        body.Head.AddCheekFur(0.22f);
        body.Neck.AddTufts(0.8f, 3.2f, 24, new Vector3(0, -1, -0.2f), 0.19f, 0.06f, new Vector3(0, -0.3f, 0.4f));
        body.Tail.AddTufts(1.5f, 7.4f, 22, null, 0.17f, 0.05f);
        figure.Coat("0", spot => Color.Hex(0x8C847A).With(0x3A3634, 0.8f * spot.Topside(0.6f)).With(0xF2EEE6, marks.SledDog(spot))
            .Furred(spot, 0.016f, 0.13f));
    }
}
