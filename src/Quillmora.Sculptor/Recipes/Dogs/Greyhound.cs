using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>All lungs and legs: a deep narrow chest, an arched wasp waist, a needle of a head and folded rose ears.</summary>
public sealed class Greyhound() : Recipe("doggreyhound9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.22f, Depth: 0.44f, Width: 0.21f)
        {
            Croup = 0.9f,
            Sway = -0.06f,
            Tuck = 0.7f,
            Paunch = -0.045f,
            Hips = 1.1f,
            Definition = 0.56f,
        },
        new Legs(Foot.Paw, Wrist: 0.17f, Hock: 0.22f, Bone: 0.062f, Forearm: 0.14f, FootWidth: 0.118f)
        {
            IsLeanHocked = true,
            Angulation = 1.4f,
            Stifle = 0.5f,
            Claws = 0.1f,
            Thigh = 1.0f,
            Pastern = 0.25f,
            Stance = 0.12f,
        },
        new Neck(Length: 0.46f, Rise: 44, Depth: 0.118f, Width: 0.094f) { Arch = 0.045f },
        Dalmatian.Build.Head with
        {
            Length = 0.4f,
            Width = 0.43f,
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
        new Ears(Length: 0.46f, Width: 0.27f, Splay: 35) { Droop = 128, Turn = -85, Cup = 0.9f, Roundness = 0.2f },
        new Tail(Length: 0.74f, Carriage: -66, Curl: 62, 0.062f, 0.044f, 0.03f, 0.02f, 0.012f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        var (marks, coatMarks) = (new DogMarks(body), new CoatMarks(body));
        figure.Rig.BindDog(body);
        body.AddForelegBones();
        body.LeanHocks();
        body.AddRibs(0.0045f);

        // The breastbone runs down between the upper arms as a keel, so that the chest is one smooth curve from side to side.
        var (breast, depth) = (body.Breast, Build.Torso.Depth);
        body.Trunk.Add(Ovoid.Between(breast + new Vector3(0, 0.03f, -0.02f), new(0, 1 - 0.92f * depth, breast.Z - 0.1f),
            0.03f, 0.03f), 0.03f);

        // The windpipe fills the front of the neck between the straps that run down to the shoulders.
        var (neck, pipe) = (body.Neck, 0.2f * Build.Neck.Width);
        var crest = Vector3.Cross(neck.Tip - neck[0], Vector3.UnitX).Normalized();
        neck.Add(Ovoid.Between(neck.Surface(neck.At(0.5f), -crest) + 0.9f * pipe * crest,
            neck.Surface(neck.At(2.6f), -crest) + 0.9f * pipe * crest, pipe, pipe), pipe);

        // The muscles of the loin arch the back from behind the last rib to the croup, which slopes from them down to the tail.
        body.Trunk.Add(Ovoid.Between(new(0, 0.975f, body.Z(0.6f)), new(0, 0.85f, body.Z(0.14f)), 0.068f, 0.075f), 0.08f);

        // The long muscles of the thigh reach forward over the hip into the flank, so that the haunch grows out of the loin.
        var (hip, knee) = (body.HindLeg[0], body.HindLeg[1]);
        var (front, low) = (hip + new Vector3(-0.02f, 0.04f, 0.1f), knee.Towards(hip, 0.3f) + new Vector3(0, 0, 0.035f));
        body.HindLeg.Add(Ovoid.Between(front, low, 0.06f, 0.07f), 0.08f);
        body.AddStifle(Build.Legs.Forearm);
        figure.Coat("normal1", new Pelage(body).Paint(spot => Color.Hex(0x868890)
            .With(0x55565C, 0.6f * (coatMarks.Muzzle(spot) + marks.Ears(spot) + marks.Eyeliner(spot))
                + 0.4f * marks.Saddle(spot, 0.85f, 0.15f))
            .With(0xF0ECE6, marks.Shirt(spot, 0.015f, 0.055f, 0.006f) + marks.Stockings(spot, 0.08f, 0.008f)
                + coatMarks.TailTip(spot, 0.12f)),
            length: 0.03f, contrast: 0.06f), 0.45f);
    }
}
