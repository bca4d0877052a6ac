using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A plains bull: a towering woolly hump and a low bearded head before small, smooth hindquarters.</summary>
public sealed class Buffalo() : Recipe("buffalozuv")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.2f, Depth: 0.6f, Width: 0.48f) { Croup = 0.9f, Sway = -0.01f, Tuck = 0.26f, Hips = 0.78f, Definition = 0.45f },
        new Legs(Foot.Cloven, Wrist: 0.22f, Hock: 0.3f, Bone: 0.062f, Forearm: 0.135f, FootWidth: 0.09f) { Angulation = 0.95f, Thigh = 0.9f },
        new Neck(Length: 0.33f, Rise: -8, Depth: 0.44f, Width: 0.32f),
        Cow.Build.Head with { Length = 0.43f, Pitch = 58, Width = 0.62f, Depth = 0.62f, Bridge = 0.02f, MuzzleWidth = 0.34f, NoseColour = 0x100E0E, Eyes = new Eyes(0.085f, 60, 0x24140A) { Drop = 0.22f } },
        new Ears(Length: 0.28f, Width: 0.17f, Splay: 95) { Turn = 10, Lining = 0x2A201A },
        new Tail(Length: 0.32f, Carriage: -70, Curl: -20, 0.05f, 0.034f, 0.028f, 0.026f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (head, shag, down) = (body.Head, Fleece.Waves(0.05f), -Vector3.UnitY);
        var dewlap = figure.Part("dewlap", head.Skull, 0.04f, head.At(0, -0.55f, 0.3f), head.At(0, -0.55f, 0.3f) + 0.24f * down);
        dewlap.Add(new Ovoid(dewlap.At(0.4f), new Vector3(0.055f, 0.13f, 0.09f)).Embossed(0.008f, shag));
        dewlap.AddTufts(0.3f, 0.8f, 7, down, 0.12f, 0.028f);
        figure.Rig.BindGameAnimal(body).Bind(dewlap, "Dewlap");

        var cape = new Ovoid(new(0, 0.8f, body.Z(0.76f)), new Vector3(0.235f, 0.35f, 0.37f), egg: -0.25f);
        body.Trunk.Add(cape.Embossed(0.011f, shag), 0.06f);
        body.Neck.Add(new Ovoid(body.Neck.At(2), new Vector3(0.18f, 0.27f, 0.2f)).Embossed(0.011f, shag), 0.02f);
        body.Neck.AddTufts(0.5f, 3, 12, down, 0.15f, 0.04f, down);
        body.Foreleg.Add(new Ovoid(body.Foreleg.At(2.1f), new Vector3(0.075f, 0.15f, 0.095f)).Embossed(0.009f, shag), 0.02f);
        body.Foreleg.AddTufts(2.1f, 2.6f, 10, down, 0.11f, 0.028f);
        head.Skull.Add(head.Mass(new(0, -0.08f, 0.16f), new Vector3(0.27f, 0.22f, 0.3f)).Embossed(0.008f, Fleece.Curls(0.035f)), 0.015f);
        head.Jaw.Add(Fleece.Tuft(head.Jaw, head.Jaw.At(0.6f), down, down, 0.15f, 0.04f), 0.02f);
        head.AddHorns(0x6A625A, 0x201C1A, (0.2f, -0.08f, 0.17f, 0.07f), (0.4f, -0.06f, 0.15f, 0.062f), (0.5f, 0.02f, 0, 0.043f), (0.42f, 0.12f, -0.2f, 0));
        body.AddSwitch(0.13f);
        figure.Coat("0", Coat(0x543C2A, wool: 0x86602F, dark: 0x30241C), 0.12f);
        figure.Coat("1", Coat(0xC8BCA4, wool: 0xE8DFCB, dark: 0xA89A80), 0.12f);

        Painter Coat(uint hide, uint wool, uint dark) => spot => Color.Hex(hide).With(wool, spot.In(cape.Grown(0.05f), 0.03f))
            .With(dark, Ease.Step(0.5f, 0.7f, spot.Position.Z) + spot.Below(0.45f, 0.1f)).Furred(spot, 0.01f, 0.14f);
    }
}
