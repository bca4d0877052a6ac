using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Very tall and square, with a long oblong head, deep lips and a harlequin coat of torn black patches.</summary>
public sealed class GreatDane() : Recipe("doggreatdane9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 0.99f, Depth: 0.42f, Width: 0.32f) { Croup = 0.97f, Sway = 0.01f, Tuck = 0.5f, Underline = 1, Keel = 0.25f, Loin = 0.2f, Definition = 0.85f },
        new Legs(Foot.Paw, Wrist: 0.17f, Hock: 0.27f, Bone: 0.072f, Forearm: 0.125f, FootWidth: 0.124f)
        {
            IsLeanHocked = true,
            Angulation = 1.3f,
            Stifle = 0.46f,
            Claws = 0.1f,
            Stance = 0.06f,
            Thigh = 1.15f,
        },
        new Neck(Length: 0.42f, Rise: 58, Depth: 0.22f, Width: 0.175f) { Arch = 0.03f },
        Dalmatian.Build.Head with
        {
            Length = 0.44f,
            Width = 0.51f,
            Depth = 0.54f,
            Muzzle = 0.47f,
            MuzzleWidth = 0.31f,
            MuzzleDepth = 0.43f,
            Stop = 0.22f,
            Slope = 0,
            Flews = 1.8f,
            Eyes = new Eyes(Size: 0.08f, Splay: 26, Iris: 0x6A3A18) { Drop = 0.24f, Slant = -3, Spacing = 0.14f },
            Dome = 0.6f,
        },
        new Ears(Length: 0.56f, Width: 0.33f, Splay: 58) { Droop = 120, Turn = 12, Cup = 0.55f, Roundness = 0.35f, Forward = 0.03f },
        new Tail(Length: 0.62f, Carriage: -62, Curl: 50, 0.06f, 0.045f, 0.03f, 0.014f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        body.Head.AddLipMargin();
        var marks = new DogMarks(body);
        figure.Rig.BindDog(body);
        body.AddForelegBones();
        body.SlimWrists(Build.Legs.Forearm, 0.014f);
        body.AddElbowPoint(Build.Legs.Forearm, 0.012f);
        body.AddRibs(0.0025f);
        body.LeanHocks();
        body.AddStifle(Build.Legs.Forearm);
        // Where the white shirt or the legs fade a patch out, it stops at a clean edge rather than going grey.
        figure.Coat("normal1", new Pelage(body).Paint(spot => Color.Hex(0xF2F0EC)
            .With(0x1E1C1F, Ease.Step(0.4f, 0.6f, Torn(spot) * (1 - marks.Shirt(spot, 0.08f, 0.1f)) * (1 - spot.Below(0.5f, 0.02f)))
                + spot.On("ear")),
            length: 0.025f, contrast: 0.04f), 0.4f);

        // A harlequin's black patches are of every size, scattered over clean white, with edges torn into it but few stray flecks.
        static float Torn(Spot spot)
        {
            var at = spot.Position / 0.1f + new Vector3(11);
            return Ease.Step(0.02f, -0.02f, Grain.Rough(at) + 0.22f * Grain.Smooth(3.2f * at) + 0.2f);
        }
    }
}
