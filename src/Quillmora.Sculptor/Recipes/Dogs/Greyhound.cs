using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>All lungs and legs: a deep narrow chest, an arched wasp waist, a needle of a head and folded rose ears.</summary>
public sealed class Greyhound() : Recipe("doggreyhound9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.12f, Depth: 0.47f, Width: 0.24f) { Croup = 0.96f, Sway = -0.1f, Tuck = 0.7f, Hips = 1.02f, Definition = 1 },
        new Legs(Foot.Paw, Wrist: 0.17f, Hock: 0.26f, Bone: 0.054f, Forearm: 0.1f, FootWidth: 0.096f)
        {
            Angulation = 1.3f,
            Claws = 0.1f,
            Thigh = 1.35f,
            Stance = 0.11f,
        },
        new Neck(Length: 0.42f, Rise: 50, Depth: 0.175f, Width: 0.135f) { Arch = 0.02f },
        Dalmatian.Build.Head with
        {
            Length = 0.365f,
            Width = 0.45f,
            Depth = 0.45f,
            Muzzle = 0.44f,
            MuzzleWidth = 0.185f,
            MuzzleDepth = 0.21f,
            Stop = 0.085f,
            Slope = 0.06f,
            Flews = 0.25f,
            NoseWidth = 0.62f,
            Fangs = 0.05f,
            IsLipLined = false,
            Eyes = new Eyes(Size: 0.088f, Splay: 36, Iris: 0x5A3014) { Drop = 0.27f, Spacing = 0.1f },
        },
        new Ears(Length: 0.34f, Width: 0.22f, Splay: 40) { Droop = 118, Turn = -68, Cup = 0.9f, Roundness = 0.2f },
        new Tail(Length: 0.72f, Carriage: -78, Curl: 70, 0.045f, 0.03f, 0.022f, 0.014f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        var (marks, coatMarks) = (new DogMarks(body), new CoatMarks(body));
        figure.Rig.BindDog(body);
        body.AddRibs(0.0045f);
        figure.Coat("normal1", new Pelage(body).Paint(spot => Color.Hex(0x868890)
            .With(0x55565C, 0.6f * (coatMarks.Muzzle(spot) + marks.Ears(spot) + marks.Eyeliner(spot))
                + 0.4f * marks.Saddle(spot, 0.85f, 0.15f))
            .With(0xF0ECE6, marks.Shirt(spot, 0.015f, 0.055f, 0.006f) + marks.Stockings(spot, 0.08f, 0.008f)
                + coatMarks.TailTip(spot, 0.12f)),
            length: 0.03f, contrast: 0.06f), 0.45f);
    }
}
