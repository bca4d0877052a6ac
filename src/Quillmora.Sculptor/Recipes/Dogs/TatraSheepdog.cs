using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A big white flock guardian in a thick wavy coat, with a ruff, breeches and a plumed tail.</summary>
public sealed class TatraSheepdog() : Recipe("dogtatrasheepdog9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.17f, Depth: 0.5f, Width: 0.42f) { Croup = 0.99f, Sway = 0.015f, Tuck = 0.14f, Definition = 0 },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.24f, Bone: 0.088f, Forearm: 0.155f, FootWidth: 0.125f)
        {
            Thigh = 1.1f,
            Stance = 0.08f,
            Fur = 0.6f,
        },
        new Neck(Length: 0.38f, Rise: 52, Depth: 0.33f, Width: 0.29f),
        Dalmatian.Build.Head with
        {
            Length = 0.46f,
            Width = 0.63f,
            Depth = 0.6f,
            Muzzle = 0.4f,
            MuzzleWidth = 0.3f,
            Stop = 0.15f,
            Flews = 0.7f,
        },
        new Ears(Length: 0.52f, Width: 0.34f, Splay: 72) { Droop = 98, Turn = 98, Cup = 0.3f, Forward = 0.06f, Lining = 0xD8C4B0 },
        new Tail(Length: 0.68f, Carriage: -55, Curl: 95, 0.09f, 0.08f, 0.04f))
    {
        Relief = (0.006f, Fleece.Locks(0.055f, 0.6f)),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        figure.Rig.BindDog(body).Spread(body.Head.Tongue, "tongue", "tongue1", "tongue2", "tongue_end______")
            .Spread(body.Head.Ear, "{l|r}_Ear_01SHJnt", "{l|R}_Ear_02SHJnt{|1}");
        body.Head.AddCheekFur(0.12f);
        body.AddCollar(0.045f, 0.055f);
        body.AddSkirt(0.06f, 0.055f);
        body.Tail.AddBrush(0.045f, 0.08f, 0.14f, 0.18f, 0.15f, 0.05f);
        figure.Coat("normal1", spot => Color.Hex(0xF3EFE6).With(0xE2D0AE, 0.6f * spot.On("ear") + 0.25f * spot.Underside())
            .Furred(spot, 0.012f, 0.05f), 0.15f);
    }
}
