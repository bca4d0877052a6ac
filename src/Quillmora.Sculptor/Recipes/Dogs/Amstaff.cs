using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Low, wide and all muscle, with a blocky head, bulging cheeks and small cropped ears.</summary>
public sealed class Amstaff() : Recipe("dogamstaff9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.12f, Depth: 0.52f, Width: 0.47f) { Croup = 0.96f, Sway = 0.02f, Tuck = 0.3f, Hips = 0.85f, Definition = 0.95f },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.24f, Bone: 0.088f, Forearm: 0.16f, FootWidth: 0.13f)
        {
            Claws = 0.1f,
            Thigh = 1.1f,
            Stance = 0.09f,
        },
        new Neck(Length: 0.35f, Rise: 48, Depth: 0.33f, Width: 0.3f) { Arch = 0.015f },
        Dalmatian.Build.Head with
        {
            Length = 0.47f,
            Width = 0.72f,
            Depth = 0.64f,
            Muzzle = 0.36f,
            MuzzleWidth = 0.4f,
            MuzzleDepth = 0.37f,
            Stop = 0.17f,
            NoseWidth = 0.5f,
            Dome = 0.9f,
        },
        new Ears(Length: 0.36f, Width: 0.26f, Splay: 24) { Roundness = 0.1f, Turn = 40, Forward = 0.05f, Lining = 0xA8807A },
        new Tail(Length: 0.5f, Carriage: -42, Curl: 50, 0.08f, 0.06f, 0.04f, 0.016f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Fill = 0.9f;
        figure.Rig.BindDog(body);
        body.Head.Skull.Add(body.Head.Mass(new(0.24f, -0.4f, 0.36f), new Vector3(0.14f, 0.17f, 0.19f)).BothSides(), 0.03f);
        figure.Coat("normal1", Coat(0x62666F), 0.4f);
        figure.Coat("normal2", Coat(0xB57640), 0.4f);

        Painter Coat(uint colour) => spot => Color.Hex(colour)
            .With(0xF1ECE4,
                marks.Blaze(spot, 0.03f) + marks.Bib(spot, 0.11f) + spot.On("jaw") * spot.Underside() + spot.Below(0.11f, 0.015f))
            .Furred(spot, 0.007f, 0.04f);
    }
}
