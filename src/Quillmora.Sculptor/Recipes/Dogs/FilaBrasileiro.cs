using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A massive mastiff with a hound in it: heavy in bone, with broad feet, higher at the croup, its head carried low, no higher than
/// its back, with next to no stop in profile, a skull pear-shaped from above over a long, deep muzzle as long as the skull, broad
/// at its root and tapering a little, with a straight bridge and pendulous upper lips, loose skin falling in a deep dewlap that runs
/// on in a fold down the side of the chest, and large, thick V-shaped ears set far back. At rest the skin of its head lies smooth:
/// the folds are on the neck, throat and chest. Its body is long for its height. Its coat is a solid light yellow fawn, a little
/// darker along the back, with a black mask over the muzzle only; its ears are the colour of its coat.
/// </summary>
public sealed class FilaBrasileiro() : Recipe("dogfila9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.14f, Depth: 0.49f, Width: 0.45f) { Croup = 1.11f, CroupFall = 0.5f, Sway = -0.03f, Tuck = 0.5f, Underline = 0.8f, Keel = 0.25f, Loin = 0.15f, Hips = 0.92f, Definition = 0.6f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.26f, Bone: 0.128f, Forearm: 0.18f, FootWidth: 0.158f)
        {
            WristPad = 0.7f,
            IsLeanHocked = true,
            Claws = 0.1f,
            Angulation = 1.45f,
            Stifle = 0.47f,
            Thigh = 1.4f,
            Stance = 0.09f,
            Pastern = 0.33f,
            Layback = 0.08f,
            Planes = 0.4f,
            ForearmBreadth = 0.9f,
        },
        new Neck(Length: 0.38f, Rise: 28, Depth: 0.38f, Width: 0.33f),
        Dalmatian.Build.Head with
        {
            Length = 0.54f,
            Pitch = 16,
            Width = 0.9f,
            Depth = 0.58f,
            Muzzle = 0.52f,
            MuzzleWidth = 0.47f,
            MuzzleDepth = 0.5f,
            Stop = 0.05f,
            Slope = 0,
            Bridge = 0.025f,
            Gape = 0.42f,
            Flews = 2,
            SquareFlews = 0.6f,
            LooseFlews = 0.6f,
            Eyes = new Eyes(Size: 0.085f, Splay: 26, Iris: 0x7A4A1C) { Drop = 0.25f, Slant = -12, Spacing = 0.2f },
            NoseWidth = 0.35f,
            Dome = 0.1f,
        },
        new Ears(0.8f, 0.42f, 62) { Droop = 104, Turn = -4, Cup = 0.2f, Roundness = 0, Flesh = 1.7f, Forward = -0.02f, Roll = 1 },
        new Tail(Length: 0.66f, Carriage: -74, Curl: 30, 0.13f, 0.105f, 0.075f, 0.04f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        var (head, marks, coatMarks) = (body.Head, new DogMarks(body), new CoatMarks(body));
        figure.Rig.BindDog(body);
        body.AddForelegBones();
        body.SlimWrists(Build.Legs.Forearm, 0.014f);
        body.LeanHocks();
        body.AddForechest(0.55f);
        body.AddStifle(Build.Legs.Forearm);
        body.AddSecondThigh(Build.Legs.Forearm, 0.3f);
        // The dewlap is two folds of loose skin that hang from either side of the jaw and run down the throat to meet at its root.
        Section[] fold =
        [
            new(head.At(0.13f, -0.5f, 0.4f), 0.035f, 0.03f), new(head.At(0.08f, -0.84f, 0.22f), 0.05f, 0.11f),
            new(new(0.03f, 0.77f, body.Z(1.05f)), 0.05f, 0.09f), new(new(0.02f, 0.64f, body.Z(0.98f)), 0.035f, 0.03f),
        ];
        body.Neck.Add(new Tube(fold).BothSides(), 0.1f);
        body.Neck.Furrow(-Vector3.UnitY, 0.02f, 0.025f, head.At(0, -0.8f, 0.3f), new(0, 0.8f, body.Z(1.06f)), new(0, 0.68f, body.Z(1)));
        foreach (var station in (float[])[1, 1.8f])
        {
            // The loose skin of the neck lies in folds that run down from under the ears to the dewlap, each a roll that overhangs
            // the crease behind it.
            var (neck, below) = (body.Neck, 0.09f * Vector3.UnitY);
            neck.Ridge(Vector3.UnitX, 0.02f, 0.045f, neck.At(station + 0.4f) + below, neck.At(station), neck.At(station - 0.3f) - below);
            neck.Furrow(Vector3.UnitX, 0.012f, 0.022f, neck.At(station - 0.05f) + below, neck.At(station - 0.45f),
                neck.At(station - 0.75f) - below);
        }

        // Behind the shoulder the loose skin of the chest lies in one soft fold that falls from the withers towards the elbow.
        body.Trunk.Ridge(Vector3.UnitX, 0.012f, 0.045f, body.OnBarrel(0.8f, 0.3f), body.OnBarrel(0.76f, 0.55f), body.OnBarrel(0.78f, 0.8f));
        body.Trunk.Furrow(Vector3.UnitX, 0.008f, 0.025f, body.OnBarrel(0.76f, 0.34f), body.OnBarrel(0.72f, 0.56f), body.OnBarrel(0.74f, 0.78f));

        figure.Coat("normal1", new Pelage(body).Paint(spot => Color.Hex(0xCDA872).With(0xE0C89C, 0.5f * marks.Underparts(spot))
            .With(0xAC8550, 0.45f * spot.Topside() * (1 - head.Covers(spot)))
            .With(0x24201E, 0.85f * coatMarks.Muzzle(spot, 0.04f, 0.12f) + 0.6f * marks.Eyeliner(spot)),
            length: 0.035f, contrast: 0.08f), 0.35f);
    }
}
