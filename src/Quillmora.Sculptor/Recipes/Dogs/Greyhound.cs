using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>All lungs and legs: a deep narrow chest, an arched wasp waist, a needle of a head and folded rose ears.</summary>
public sealed class Greyhound() : Recipe("doggreyhound9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.03f, Depth: 0.44f, Width: 0.255f) { Croup = 0.97f, Sway = -0.03f, Tuck = 0.6f, Hips = 1.02f, Definition = 1 },
        new Legs(Foot.Paw, Wrist: 0.17f, Hock: 0.26f, Bone: 0.044f, Forearm: 0.088f, FootWidth: 0.072f)
        {
            Angulation = 1.2f,
            Claws = 0.16f,
            Thigh = 1.1f,
            Stance = 0.11f,
        },
        new Neck(Length: 0.42f, Rise: 50, Depth: 0.165f, Width: 0.125f) { Arch = 0.02f },
        Dalmatian.Build.Head with
        {
            Length = 0.38f,
            Width = 0.42f,
            Depth = 0.43f,
            Muzzle = 0.48f,
            MuzzleWidth = 0.17f,
            MuzzleDepth = 0.2f,
            Stop = 0.06f,
            Slope = 0.06f,
            Flews = 0.1f,
            NoseWidth = 0.7f,
            Fangs = 0.05f,
            Eyes = new Eyes(Size: 0.1f, Splay: 36, Iris: 0x4A2810) { Drop = 0.24f },
        },
        new Ears(Length: 0.36f, Width: 0.2f, Splay: 35) { Droop = 95, Turn = 50, Cup = 0.6f, Roundness = 0.4f },
        new Tail(Length: 0.72f, Carriage: -78, Curl: 70, 0.045f, 0.03f, 0.022f, 0.014f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Rig.BindDog(body);
        figure.Coat("normal1", spot => Color.Hex(0x868A94).With(0x555860, 0.6f * marks.Muzzle(spot) + 0.3f * spot.Topside())
            .With(0xF0ECE6, marks.Bib(spot, 0.06f) + spot.Below(0.09f, 0.015f) + marks.TailTip(spot, 0.12f))
            .Furred(spot, 0.006f, 0.04f), 0.45f);
    }
}
