using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Long and sloping to deeply bent hind legs, with big upright ears, a low brush and a black saddle.</summary>
public sealed class GermanShepherd() : Recipe("doggermanshepherd9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.2f, Depth: 0.49f, Width: 0.36f) { Croup = 0.88f, Sway = -0.012f, Tuck = 0.27f, Definition = 0.25f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.23f, Bone: 0.072f, Forearm: 0.135f, FootWidth: 0.11f)
        {
            Angulation = 1.45f,
            Claws = 0.1f,
            Stance = 0.13f,
        },
        new Neck(Length: 0.37f, Rise: 48, Depth: 0.32f, Width: 0.26f),
        Dalmatian.Build.Head with
        {
            Length = 0.45f,
            Width = 0.55f,
            Muzzle = 0.44f,
            MuzzleWidth = 0.26f,
            MuzzleDepth = 0.28f,
            Stop = 0.11f,
            Slope = 0.05f,
            Flews = 0.4f,
        },
        new Ears(Length: 0.52f, Width: 0.33f, Splay: 15) { Roundness = 0.25f, Turn = 30, Forward = 0.03f, Lining = 0x7A5A40 },
        new Tail(Length: 0.72f, Carriage: -62, Curl: 48, 0.075f, 0.07f, 0.03f))
    {
        Relief = (0.003f, Fleece.Locks(0.04f, 1)),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Rig.BindDog(body);
        body.Head.AddCheekFur(0.12f);
        body.AddCollar(0.025f, 0.045f);
        body.AddSkirt(0.02f, 0.045f);
        body.Tail.AddBrush(0.04f, 0.06f, 0.11f, 0.135f, 0.115f, 0.04f);
        var saddle = new Ovoid(new(0, 0.96f, body.Z(0.42f)), new Vector3(0.4f, 0.32f, 0.52f));
        figure.Coat("normal", spot => Color.Hex(0xB4763A).With(0xD8B27C, 0.8f * marks.Belly(spot) + 0.5f * spot.Below(0.2f, 0.1f))
            .With(0x242122, spot.In(saddle, 0.05f) + spot.On("tail") * spot.Topside(1) + marks.Muzzle(spot, 0.05f, 0.08f)
                + 0.7f * (marks.Spectacles(spot, 0.13f) + spot.On("ear") + marks.Blaze(spot, 0.05f, 0)))
            .Furred(spot, 0.01f, 0.13f));
    }
}
