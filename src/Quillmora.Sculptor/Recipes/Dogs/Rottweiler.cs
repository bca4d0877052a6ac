using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// Compact and heavy, with a large broad skull moderately arched between the ears, a marked stop, a short, broad, deep and blunt
/// muzzle about two thirds the length of the skull with tight lips, small hanging ears and a bobbed tail.
/// </summary>
public sealed class Rottweiler() : Recipe("dogrottweiler9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.13f, Depth: 0.52f, Width: 0.44f)
        {
            Croup = 0.96f,
            Sway = 0.005f,
            Tuck = 0.5f,
            Underline = 1,
            Keel = 0.32f,
            Loin = 0.2f,
            Hips = 0.9f,
            Definition = 0.75f
        },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.25f, Bone: 0.08f, Forearm: 0.152f, FootWidth: 0.128f)
        {
            WristPad = 0.5f,
            IsLeanHocked = true,
            Claws = 0.1f,
            Angulation = 1.5f,
            Stifle = 0.47f,
            Stance = 0.09f,
            Thigh = 1.1f,
            Pastern = 0.25f,
            Layback = 0.1f,
            Planes = 1,
            ForearmBreadth = 0.9f,
        },
        new Neck(Length: 0.35f, Rise: 48, Depth: 0.27f, Width: 0.23f) { Arch = 0.05f },
        Dalmatian.Build.Head with
        {
            Length = 0.5f,
            Width = 1f,
            Depth = 0.7f,
            Muzzle = 0.34f,
            MuzzleWidth = 0.58f,
            MuzzleDepth = 0.44f,
            Stop = 0.26f,
            Flews = 0.15f,
            SquareFlews = 0.8f,
            LooseFlews = 0.7f,
            NoseWidth = 0.44f,
            Eyes = new Eyes(Size: 0.092f, Splay: 23, Iris: 0x6A3A18) { Drop = 0.28f, Slant = 5, Spacing = 0.24f, Opening = 0.56f },
            Dome = 0.6f,
        },
        new Ears(Length: 0.36f, Width: 0.33f, Splay: 52) { Droop = 100, Turn = 20, Cup = 0.45f, Roundness = 0.1f, Forward = 0.13f },
        new Tail(Length: 0.13f, Carriage: 15, Curl: 10, 0.08f, 0.065f, 0.042f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        body.Head.AddLipMargin();

        // The skull is broad and flat between the ears, above cheeks that stay within it.
        body.Head.Skull.Add(body.Head.Mass(new(0, -0.12f, 0.34f), new(0.3f, 0.12f, 0.28f)), 0.04f * Build.Head.Length);
        var marks = new DogMarks(body);
        body.AddForelegBones();
        body.SlimWrists(Build.Legs.Forearm, 0.014f);
        body.LeanHocks();
        body.AddForechest(0.5f);
        body.AddStifle(Build.Legs.Forearm);
        body.AddElbowPoint(Build.Legs.Forearm, 0.022f);

        // The triceps fills the angle behind the upper arm down to the elbow, and the deltoid lies over the point of the shoulder.
        body.Muscles.Swell(0.007f, 0.07f, body.OnShoulder(0.56f, 0.42f), body.OnShoulder(0.52f, 0.68f), body.OnShoulder(0.44f, 0.9f))
            .Swell(0.008f, 0.045f, body.OnShoulder(0.3f, 0.3f), body.OnShoulder(0.2f, 0.5f), body.OnShoulder(0.22f, 0.72f));
        body.AddNeckSeam(0.008f);
        figure.Rig.BindDog(body).Spread(body.Head.Ear, Rig.Numbered("{l|r}_Ear_##SHJnt{|1}", 1, 3));
        figure.Coat("normal", new Pelage(body).Paint(
            spot => Color.Hex(0x2C292B).With(0x8E512C, marks.TanPoints(spot, 0.22f, underTail: true)), length: 0.04f,
            contrast: 0.14f), 0.42f);
    }
}
