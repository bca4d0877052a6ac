using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A golden puppy with a domed skull, square lips and long wavy ears.</summary>
public sealed class CockerSpaniel() : Recipe("cockerspanielkvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.15f, Depth: 0.55f, Width: 0.48f) { Croup = 0.95f, Sway = 0.01f, Tuck = 0.12f, Definition = 0 },
        Shiba.Build.Legs with { Bone = 0.135f, FootWidth = 0.185f },
        new Neck(Length: 0.44f, Rise: 58, Depth: 0.36f, Width: 0.32f),
        Shiba.Build.Head with { Length = 0.58f, Width = 0.7f, Depth = 0.74f, Muzzle = 0.33f, MuzzleWidth = 0.36f, MuzzleDepth = 0.38f, Slope = 0.01f, Flews = 1.5f, NoseColour = 0x30201A },
        new Ears(Length: 0.9f, Width: 0.42f, Splay: 85) { Droop = 88, Turn = 85, Cup = 0.25f, Roundness = 1, Lining = 0xA8703C },
        new Tail(Length: 0.42f, Carriage: 15, Curl: 35, 0.1f, 0.1f, 0.08f, 0.04f))
    {
        Relief = (0.006f, Fleece.Waves(0.06f)),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (marks, ear) = (new CoatMarks(body), body.Head.Ear);
        figure.Fill = 0.75f;
        figure.Rig.BindSimplePuppy(body);
        Section[] leather = [new(ear.At(0.8f), 0.035f, 0.07f), new(ear.At(1.7f), 0.045f, 0.11f), new(ear.At(2.6f), 0.05f, 0.12f)];
        ear.Add(new Tube(leather).Embossed(0.014f, Fleece.Curls(0.055f)), 0.02f);
        body.Trunk.AddTufts(1, 3.4f, 18, new Vector3(0, -1, -0.4f), 0.14f, 0.045f, -Vector3.UnitY);
        body.Foreleg.AddTufts(2.1f, 2.9f, 6, new Vector3(0, -1, -0.5f), 0.12f, 0.035f, -Vector3.UnitZ);
        figure.Coat("0", spot => Color.Hex(0xD29E5C).With(0xAE7238, spot.On("ear"))
            .With(0xEED6AA, 0.7f * (marks.Muzzle(spot) + marks.Bib(spot, 0.12f) + spot.Below(0.15f, 0.08f))).Furred(spot, 0.012f, 0.1f), 0.35f);
    }
}
