using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A leggy sled puppy with blue eyes in a white mask, tall close-set ears and a sickle tail.</summary>
public sealed class Husky() : Recipe("puppyhuskyzq")
{
    private static readonly Mammal Build = Shiba.Build with
    {
        Torso = Shiba.Build.Torso with { Length = 1.18f, Depth = 0.52f, Width = 0.46f, Tuck = 0.18f },
        Legs = Shiba.Build.Legs with { Bone = 0.118f, FootWidth = 0.17f, Angulation = 1.05f },
        Head = Shiba.Build.Head with
        {
            Length = 0.57f,
            Width = 0.82f,
            Depth = 0.76f,
            Muzzle = 0.3f,
            Stop = 0.3f,
            Eyes = Shiba.Build.Head.Eyes with { Iris = 0x9CD4F6, Opening = 0.74f, Drop = 0.36f, Slant = 13 },
        },
        Ears = new Ears(Length: 0.48f, Width: 0.36f, Splay: 13) { Roundness = 0.2f, Turn = 25, Forward = 0.08f, Lining = 0xF0E4E0 },
        Tail = new Tail(Length: 0.7f, Carriage: 5, Curl: 100, 0.11f, 0.1f, 0.04f),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Fill = 0.78f;
        figure.Rig.BindExpressivePuppy(body);
        body.Head.AddCheekFur(0.2f);
        body.AddCollar(0.015f, 0.05f);
        body.Tail.AddBrush(0.045f, 0.1f, 0.16f, 0.185f, 0.15f, 0.05f);
        Painter white = spot => Color.Hex(0xF3F0EA).With(0xE0D4C0, 0.4f * spot.Topside()).Furred(spot, 0.014f, 0.04f);
        figure.Coat("0", spot => (Color.Hex(0x505158) * (1 - 0.35f * spot.Topside())).With(0xF3F0EA, marks.SledDog(spot))
            .Furred(spot, 0.014f, 0.12f));
        figure.Coat("3", white);
        figure.Coat("4", new MaterialFile { Shading = Shading.Unlit }, white);
    }
}
