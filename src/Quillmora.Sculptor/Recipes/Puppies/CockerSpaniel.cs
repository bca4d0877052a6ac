using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A golden puppy with a domed skull, square lips and long wavy ears.</summary>
public sealed class CockerSpaniel() : Recipe("cockerspanielkvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.15f, Depth: 0.55f, Width: 0.48f) { Croup = 0.95f, Sway = 0.01f, Tuck = 0.12f, Definition = 0 },
        Shiba.Build.Legs with { Bone = 0.135f, FootWidth = 0.185f },
        new Neck(Length: 0.44f, Rise: 58, Depth: 0.36f, Width: 0.32f),
        Shiba.Build.Head with
        {
            Length = 0.58f,
            Width = 0.82f,
            Depth = 0.8f,
            Muzzle = 0.31f,
            MuzzleWidth = 0.39f,
            MuzzleDepth = 0.36f,
            Slope = 0.01f,
            Flews = 1.2f,
            NoseColour = 0x30201A,
            Eyes = Shiba.Build.Head.Eyes with { Size = 0.145f, Slant = -5 },
        },
        new Ears(Length: 0.85f, Width: 0.3f, Splay: 115) { Droop = 58, Turn = 92, Cup = 0.25f, Roundness = 1, Forward = 0.08f },
        new Tail(Length: 0.42f, Carriage: 15, Curl: 35, 0.1f, 0.1f, 0.08f, 0.04f))
    {
        Relief = (0.003f, Fleece.Locks(0.05f, 0.8f)),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Fill = 0.75f;
        figure.Rig.BindSimplePuppy(body);
        body.Head.AddEarFringe(0.05f);
        body.AddCollar(0.015f, 0.05f);
        body.AddSkirt(0.06f, 0.06f);
        body.Tail.AddBrush(0.04f, 0.09f, 0.12f, 0.11f, 0.05f);
        figure.Coat("0", spot => Color.Hex(0xD29E5C).With(0xAE7238, spot.On("ear"))
            .With(0xEED6AA, 0.7f * (marks.Muzzle(spot) + marks.Bib(spot, 0.12f) + spot.Below(0.15f, 0.08f)))
            .Furred(spot, 0.012f, 0.1f), 0.35f);
    }
}
