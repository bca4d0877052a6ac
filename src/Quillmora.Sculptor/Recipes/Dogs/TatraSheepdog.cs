using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A big, pure white flock guardian of a lighter frame than most, in a dense, slightly wavy coat that lies along the body, with a
/// mane, breeches and a plumed tail; a broad, gently domed skull with a clear stop and a blunt muzzle as long as the skull, and
/// dark eyes rimmed in black.
/// </summary>
public sealed class TatraSheepdog() : Recipe("dogtatrasheepdog9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.15f, Depth: 0.44f, Width: 0.34f) { Croup = 0.98f, Sway = 0.01f, Tuck = 0.2f, Definition = 0.45f },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.24f, Bone: 0.084f, Forearm: 0.148f, FootWidth: 0.132f)
        {
            Angulation = 1.15f,
            Thigh = 1.1f,
            Stance = 0.08f,
            Fur = 0.4f,
        },
        new Neck(Length: 0.38f, Rise: 52, Depth: 0.31f, Width: 0.27f),
        Dalmatian.Build.Head with
        {
            Length = 0.5f,
            Width = 0.9f,
            Depth = 0.66f,
            Muzzle = 0.42f,
            MuzzleWidth = 0.46f,
            MuzzleDepth = 0.4f,
            Stop = 0.4f,
            Dome = 0.8f,
            Flews = 0.8f,
            Eyes = Dalmatian.Build.Head.Eyes with { Size = 0.085f, Opening = 0.6f, Slant = 18, Iris = 0x2E1A0E },
        },
        new Ears(Length: 0.55f, Width: 0.36f, Splay: 74) { Droop = 120, Turn = 8, Cup = 0.4f, Roundness = 0.3f, Forward = 0.04f, Fur = 0.5f },
        new Tail(Length: 0.75f, Carriage: -68, Curl: 70, 0.085f, 0.13f, 0.17f, 0.15f, 0.05f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        figure.Rig.BindDog(body).Spread(body.Head.Tongue, "tongue", "tongue1", "tongue2", "tongue_end______")
            .Spread(body.Head.Ear, "{l|r}_Ear_01SHJnt", "{l|R}_Ear_02SHJnt{|1}");
        body.Head.AddFrill(0.05f);
        body.AddCollar(0.07f);
        body.AddApron(0.05f);
        body.AddSkirt(0.045f);
        body.AddFeathers(0.03f);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.7f, Ruff: 1, Back: 0.6f, Flanks: 0.7f, Belly: 1, Tail: 1.4f)
        {
            Ears = 0.4f,
            Crown = 0.25f,
            Legs = 0.2f,
            Feathers = 0.7f,
            Breeches = 1,
            Fall = 0.3f,
        });
        pelage.Grow(length: 0.3f, width: 0.08f, relief: 0.45f, wave: 0.35f);
        var marks = new DogMarks(body);
        figure.Coat("normal1", pelage.Paint(spot => Color.Hex(0xECEAE4).With(0xDCD8CE, 0.3f * spot.Underside())
            .With(0x201A18, 0.85f * marks.Eyeliner(spot)), length: 0.05f, contrast: 0.09f), 0.15f);
    }
}
