using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A bony, bright-eyed nanny with swept-back horns, a beard, wattles and a cocked tail.</summary>
public sealed class Goat() : Recipe("goatxq")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.08f, Depth: 0.47f, Width: 0.37f) { Croup = 1, Sway = 0.025f, Tuck = 0.12f, Paunch = 0.035f, Hips = 0.85f, Definition = 0.45f },
        new Legs(Foot.Cloven, Wrist: 0.28f, Hock: 0.36f, Bone: 0.048f, Forearm: 0.108f, FootWidth: 0.07f) { Thigh = 0.95f },
        new Neck(Length: 0.45f, Rise: 54, Depth: 0.22f, Width: 0.15f),
        Cow.Build.Head with { Length = 0.35f, Pitch = 30, Width = 0.47f, Depth = 0.56f, MuzzleWidth = 0.21f, MuzzleDepth = 0.26f, Stop = 0.07f, Slope = 0.1f, NoseWidth = 0.5f, Eyes = new Eyes(0.12f, 58, 0xC8A040) { Drop = 0.24f } },
        new Ears(Length: 0.55f, Width: 0.21f, Splay: 78) { Turn = 15, Lining = 0xB89088 },
        new Tail(Length: 0.2f, Carriage: 40, Curl: 45, 0.06f, 0.06f, 0.045f, 0.018f))
    {
        Style = Style.Hoofed,
        Relief = (0.003f, Fleece.Waves(0.04f)),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (head, marks) = (body.Head, new CoatMarks(body));
        figure.Fill = 0.92f;
        var chin = head.Jaw.Surface(head.Jaw.At(0.7f), -Vector3.UnitY) + new Vector3(0, 0.008f, 0);
        var beard = figure.Part("beard", head.Jaw, 0.01f, chin, chin + new Vector3(0, -0.15f, 0.005f));
        beard.Add(new Tube([new(chin, 0.02f, 0.028f), new(beard.At(0.4f), 0.019f, 0.026f), new(beard.Tip, 0.006f)]));
        beard.AddAll(Hair.Around(beard, 0.1f, 0.5f, 12, -Vector3.UnitY, 0.1f, 0.02f));
        var throat = body.Neck.Surface(body.Neck.At(3.1f), new Vector3(0.45f, -0.6f, 0.7f));
        var wattle = figure.Pair("wattle", body.Neck, 0.01f, throat, throat + new Vector3(0.008f, -0.065f, 0.02f));
        wattle.Add(new Tube(throat, 0.009f, wattle.At(0.85f), 0.014f));
        figure.Rig.BindFarmAnimal(body).Spread(beard, Rig.Numbered("goaty_#", 1, 3)).Bind(wattle, "Wattle{L|R}");
        head.AddHorns(0x8E806A, 0x4A4238, (0.08f, -0.06f, 0.3f, 0.07f), (0.11f, 0.17f, 0.12f, 0.062f), (0.16f, 0.27f, -0.15f, 0.05f), (0.23f, 0.2f, -0.42f, 0.032f), (0.31f, 0, -0.6f, 0));
        var udder = body.AddUdder(new(0, 0.54f, body.Z(0.25f)), 0.08f, 0.2f);
        figure.Coat("0", spot => Color.Hex(0x96643A)
            .With(0x2C2420, spot.Below(0.34f, 0.05f) + spot.On("beard") + Ease.Step(0.035f, 0.015f, spot.Folded.X) * spot.Topside())
            .With(0xEEE4D2, marks.Belly(spot, 0.15f) + marks.Muzzle(spot, -0.28f) + marks.Blaze(spot, 0.13f, -0.1f) * (1 - marks.Blaze(spot, 0.07f, -0.1f)))
            .With(0xD8A8A0, spot.In(udder, 0.02f) * 2 * spot.Below(0.54f, 0.02f) * spot.On("trunk")).Furred(spot, 0.008f, 0.1f));
    }
}
