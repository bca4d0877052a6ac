using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A big, pure white flock guardian of a lighter frame than most, in a thick wavy coat, with a mane, breeches and a plumed tail,
/// a broad head with a marked stop, and slanting dark eyes rimmed in black.
/// </summary>
public sealed class TatraSheepdog() : Recipe("dogtatrasheepdog9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.15f, Depth: 0.44f, Width: 0.34f) { Croup = 0.98f, Sway = 0.01f, Tuck = 0.2f, Definition = 0.1f },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.24f, Bone: 0.084f, Forearm: 0.148f, FootWidth: 0.132f)
        {
            Thigh = 1.1f,
            Stance = 0.08f,
            Fur = 0.4f,
        },
        new Neck(Length: 0.38f, Rise: 52, Depth: 0.31f, Width: 0.27f),
        Dalmatian.Build.Head with
        {
            Length = 0.47f,
            Width = 0.78f,
            Depth = 0.62f,
            Muzzle = 0.4f,
            MuzzleWidth = 0.34f,
            MuzzleDepth = 0.33f,
            Stop = 0.36f,
            Flews = 0.8f,
            Eyes = Dalmatian.Build.Head.Eyes with { Size = 0.085f, Opening = 0.6f, Slant = 18, Iris = 0x2E1A0E },
        },
        new Ears(Length: 0.46f, Width: 0.32f, Splay: 68) { Droop = 108, Turn = 14, Cup = 0.6f, Roundness = 0.12f, Forward = 0.04f, Fur = 0.5f },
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
        pelage.Grow(length: 0.44f, width: 0.062f, relief: 1, wave: 0.95f);
        var marks = new DogMarks(body);
        figure.Coat("normal1", pelage.Paint(spot => Color.Hex(0xECEAE4).With(0xDCD8CE, 0.3f * spot.Underside())
            .With(0x201A18, 0.85f * marks.Eyeliner(spot)), length: 0.05f, contrast: 0.09f), 0.15f);
    }
}
