using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A big white flock guardian in a thick wavy coat, with a ruff, breeches and a plumed tail.</summary>
public sealed class TatraSheepdog() : Recipe("dogtatrasheepdog9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.17f, Depth: 0.54f, Width: 0.44f) { Croup = 0.99f, Sway = 0.015f, Tuck = 0.14f, Definition = 0 },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.24f, Bone: 0.088f, Forearm: 0.155f, FootWidth: 0.125f) { Thigh = 1.1f },
        new Neck(Length: 0.35f, Rise: 46, Depth: 0.38f, Width: 0.33f),
        Dalmatian.Build.Head with { Length = 0.42f, Width = 0.63f, Depth = 0.6f, Muzzle = 0.4f, MuzzleWidth = 0.3f, Stop = 0.15f, Flews = 0.7f },
        new Ears(Length: 0.52f, Width: 0.33f, Splay: 68) { Droop = 105, Turn = 72, Cup = 0.3f, Roundness = 0.5f, Lining = 0xD8C4B0 },
        new Tail(Length: 0.68f, Carriage: -55, Curl: 95, 0.09f, 0.12f, 0.13f, 0.11f, 0.05f))
    {
        Relief = (0.008f, Fleece.Waves(0.055f)),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        figure.Rig.BindDog(body).Spread(body.Head.Tongue, "tongue", "tongue1", "tongue2", "tongue_end______")
            .Spread(body.Head.Ear, "{l|r}_Ear_01SHJnt", "{l|R}_Ear_02SHJnt{|1}");
        body.Neck.AddTufts(0.6f, 3.5f, 30, new Vector3(0, -1, -0.3f), 0.16f, 0.045f, new Vector3(0, -0.3f, 0.3f));
        body.Trunk.AddTufts(1, 3, 18, new Vector3(0, -1, -0.6f), 0.12f, 0.04f, -Vector3.UnitY);
        body.HindLeg.AddTufts(0.3f, 1.5f, 8, new Vector3(0, -1, -0.5f), 0.13f, 0.035f, -Vector3.UnitZ);
        body.Tail.AddTufts(1, 7.5f, 26, null, 0.16f, 0.035f);
        figure.Coat("normal1", spot => Color.Hex(0xF3EFE6).With(0xE2D0AE, 0.6f * spot.On("ear") + 0.25f * spot.Underside())
            .Furred(spot, 0.012f, 0.05f), 0.15f);
    }
}
