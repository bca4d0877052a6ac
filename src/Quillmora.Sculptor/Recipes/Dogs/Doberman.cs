using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Square and sleek, with a long wedge of a head on a high neck, tall pointed ears and a docked tail.</summary>
public sealed class Doberman() : Recipe("dogdoberman9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.05f, Depth: 0.46f, Width: 0.29f)
        {
            Croup = 0.93f,
            Sway = 0.005f,
            Tuck = 0.6f,
            Keel = 0.3f,
            Hips = 0.95f,
            Definition = 0.9f
        },
        Dalmatian.Build.Legs with { Bone = 0.074f, Forearm = 0.145f, FootWidth = 0.1f, Hock = 0.245f, Angulation = 1.4f, Stifle = 0.43f, Stance = 0.1f, Pastern = 0.28f, WristPad = 0.3f, Layback = 0.1f },
        new Neck(Length: 0.38f, Rise: 56, Depth: 0.185f, Width: 0.15f) { Arch = 0.09f },
        Dalmatian.Build.Head with
        {
            Length = 0.5f,
            Width = 0.48f,
            Depth = 0.48f,
            Muzzle = 0.52f,
            MuzzleWidth = 0.22f,
            MuzzleDepth = 0.25f,
            Stop = 0.075f,
            Flews = 0.75f,
            Gape = 0.43f,
            Eyes = new Eyes(Size: 0.082f, Splay: 30, Iris: 0x5A3014) { Drop = 0.25f, Spacing = 0.14f },
        },
        new Ears(Length: 0.47f, Width: 0.23f, Splay: 16) { Roundness = 0.15f, Turn = 45, Forward = 0.03f, Lining = 0x5A4038 },
        new Tail(Length: 0.15f, Carriage: 32, Curl: 10, 0.06f, 0.05f, 0.036f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        body.Head.AddLipMargin();
        var marks = new DogMarks(body);
        figure.Rig.BindDog(body);
        body.AddForelegBones();
        body.AddElbowPoint(Build.Legs.Forearm, 0.012f);
        body.LeanHocks();
        body.AddRibs(0.0025f);
        body.AddForechest(0.4f);
        body.AddStifle(Build.Legs.Forearm);

        // The muscles of the nape swell up into the back of the skull, so that the slim neck meets the head without a rim.
        var (neck, head) = (body.Neck, body.Head);
        neck.Add(Ovoid.Between(neck.At(2.6f), head.At(0, -0.3f, 0.16f), 0.1f, 0.1f), 0.05f);

        // Above them the crest of the skull ends in a clear point over the nape.
        head.Skull.Add(head.Mass(new(0, -0.08f, 0.04f), new(0.06f, 0.05f, 0.07f)), 0.025f);
        figure.Coat("normal1", new Pelage(body).Paint(
            spot => Color.Hex(0x322E30).With(0x925C36, marks.TanPoints(spot, 0.25f, bars: 1.8f)), length: 0.025f, contrast: 0.08f), 0.5f);
    }
}
