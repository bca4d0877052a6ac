using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A big, pure white flock guardian, lower and longer than tall, in a dense, slightly wavy coat that lies along the body, with a
/// mane, breeches, feathered legs and a plumed tail; a heavy, broad wedge of a head with a clear stop and a blunt, deep muzzle as
/// long as the skull, dark eyes rimmed in black, and small triangular ears set high that hang flat.
/// </summary>
public sealed class TatraSheepdog() : Recipe("dogtatrasheepdog9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.24f, Depth: 0.5f, Width: 0.4f) { Croup = 0.98f, Sway = 0.01f, Tuck = 0.16f, Hips = 0.95f, Definition = 0.45f },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.24f, Bone: 0.084f, Forearm: 0.148f, FootWidth: 0.132f)
        {
            Angulation = 1.15f,
            Thigh = 1.1f,
            Stance = 0.08f,
            Fur = 0.4f,
        },
        new Neck(Length: 0.34f, Rise: 48, Depth: 0.34f, Width: 0.31f),
        Dalmatian.Build.Head with
        {
            Length = 0.52f,
            Width = 0.96f,
            Depth = 0.68f,
            Muzzle = 0.4f,
            MuzzleWidth = 0.6f,
            MuzzleDepth = 0.48f,
            Stop = 0.4f,
            Dome = 0.8f,
            Flews = 1,
            NoseWidth = 0.46f,
            Eyes = Dalmatian.Build.Head.Eyes with { Size = 0.094f, Opening = 0.62f, Slant = 14, Drop = 0.32f, Iris = 0x2E1A0E },
        },
        new Ears(Length: 0.42f, Width: 0.34f, Splay: 58) { Droop = 112, Turn = 6, Cup = 0.2f, Roundness = 0.12f, Forward = 0.06f, Fur = 0.5f },
        new Tail(Length: 0.88f, Carriage: -68, Curl: 60, 0.09f, 0.15f, 0.19f, 0.17f, 0.07f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        figure.Rig.BindDog(body).Spread(body.Head.Tongue, "tongue", "tongue1", "tongue2", "tongue_end______")
            .Spread(body.Head.Ear, "{l|r}_Ear_01SHJnt", "{l|R}_Ear_02SHJnt{|1}");
        body.Head.AddFrill(0.05f);
        body.AddCollar(0.07f);
        body.AddApron(0.05f);
        body.AddSkirt(0.045f);
        body.AddFeathers(0.05f);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.7f, Ruff: 1, Back: 0.6f, Flanks: 0.7f, Belly: 1, Tail: 1.4f)
        {
            Ears = 0.4f,
            Crown = 0.25f,
            Legs = 0.45f,
            Feathers = 0.8f,
            Breeches = 1,
            Fall = 0.5f,
        });
        pelage.Grow(length: 0.3f, width: 0.07f, relief: 0.45f, wave: 0.5f);
        var marks = new DogMarks(body);
        figure.Coat("normal1", pelage.Paint(spot => Color.Hex(0xECEAE4).With(0xDCD8CE, 0.3f * spot.Underside())
            .With(0x201A18, 0.85f * marks.Eyeliner(spot)), length: 0.05f, contrast: 0.09f), 0.15f);
    }
}
