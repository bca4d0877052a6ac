using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The leggy, one-humped dromedary, and the stocky Bactrian with two humps and a woolly mane.</summary>
public sealed class Camel() : Recipe("cameldromedary9q", Bactrian)
{
    private const string Bactrian = "camelbactrian9q";

    private static readonly Mammal Dromedary = new(
        new Torso(Length: 0.92f, Depth: 0.41f, Width: 0.35f) { Croup = 0.97f, Sway = -0.03f, Tuck = 0.36f, Hips = 0.78f, Definition = 0.55f },
        new Legs(Foot.Cloven, Wrist: 0.31f, Hock: 0.35f, Bone: 0.042f, Forearm: 0.095f, FootWidth: 0.058f) { Angulation = 0.85f, Thigh = 0.82f, Horn = 0x8A7458 },
        new Neck(Length: 0.6f, Rise: 27, Depth: 0.15f, Width: 0.1f) { Arch = -0.17f },
        new Head(Length: 0.29f, Pitch: 4, Width: 0.44f, Depth: 0.5f, Muzzle: 0.52f, MuzzleWidth: 0.27f, MuzzleDepth: 0.33f)
        {
            Stop = 0.06f,
            Slope = 0.07f,
            Bridge = 0.025f,
            Gape = 0.28f,
            Flews = 1.2f,
            Nose = Nose.Soft,
            NoseWidth = 0.42f,
            Eyes = new Eyes(Size: 0.11f, Splay: 60, Iris: 0x24140A) { Drop = 0.22f, Opening = 0.58f },
        },
        new Ears(Length: 0.24f, Width: 0.14f, Splay: 42) { Roundness = 0.6f },
        new Tail(Length: 0.3f, Carriage: -68, Curl: -22, 0.045f, 0.034f, 0.028f, 0.022f))
    {
        Style = Style.Hoofed | Style.Pacing,
    };

    private static readonly Mammal TwoHumped = Dromedary with
    {
        Torso = Dromedary.Torso with { Length = 1.06f, Depth = 0.47f, Width = 0.42f, Sway = 0, Tuck = 0.26f, Definition = 0.3f },
        Legs = Dromedary.Legs with { Wrist = 0.28f, Hock = 0.32f, Bone = 0.05f, Forearm = 0.115f, FootWidth = 0.066f },
        Neck = Dromedary.Neck with { Depth = 0.19f, Width = 0.13f },
        Head = Dromedary.Head with { Length = 0.31f },
    };

    public override void Sculpt(Maquette figure)
    {
        var isBactrian = figure.Slug == Bactrian;
        var build = isBactrian ? TwoHumped : Dromedary;
        var body = build.Sculpt(figure);
        figure.Rig.BindDog(body);
        AddPad(body.Foreleg, build.Legs.FootWidth);
        AddPad(body.HindLeg, build.Legs.FootWidth);
        body.AddSwitch(0.1f);
        if (isBactrian)
        {
            figure.Rig.Bind(AddHump(figure, body, 0.66f), "hump1").Bind(AddHump(figure, body, 0.3f), "hump2");
            AddWool(body);
        }
        else
        {
            var hump = new Ovoid(new(0, 0.98f, body.Z(0.5f)), new Vector3(0.115f, 0.21f, 0.2f));
            body.Trunk.Add(hump.Embossed(0.003f, Fleece.Curls(0.03f)), 0.13f);
        }

        var (coat, wool) = isBactrian ? (0xA47C52u, 0x5E4028u) : (0xCBA672u, 0xA47C4Cu);
        figure.Coat("normal", spot => Color.Hex(coat).With(0xDEC8A4, 0.4f * spot.Below(0.3f, 0.12f))
            .With(wool, Ease.Step(1.07f, 1.2f, spot.Position.Y) + spot.On("hair") + 0.8f * spot.Near(body.Foreleg[3], 0.05f)
                + (isBactrian ? spot.On("neck") * spot.Underside(0.8f) + spot.Near(body.Foreleg.At(2.15f), 0.17f) : 0))
            .Furred(spot, 0.007f, 0.09f), 0.12f);
    }

    /// <summary>The broad two-toed cushion that a camel walks on.</summary>
    private static void AddPad(Part leg, float width)
    {
        foreach (var side in new[] { -0.36f, 0.36f })
        {
            leg.Add(new Ovoid(leg.Tip + new Vector3(side, 0.36f, -0.35f) * width, new Vector3(0.5f, 0.42f, 1) * width), 0.1f * width);
        }
    }

    private static Part AddHump(Maquette figure, MammalBody body, float share)
    {
        var hump = figure.Part("hump", body.Trunk, 0.07f, new(0, 0.95f, body.Z(share)), new(0, 1.22f, body.Z(share) - 0.02f));
        hump.Rooted = true;
        var mass = new Tube([new(hump[0], 0.11f, 0.14f), new(hump.At(0.45f), 0.075f, 0.105f), new(hump.At(0.8f), 0.045f, 0.06f)]);
        return hump.Add(mass.Embossed(0.006f, Fleece.Waves(0.04f)));
    }

    private static void AddWool(MammalBody body)
    {
        var down = -Vector3.UnitY;
        body.Neck.AddTufts(0.7f, 3.7f, 34, down, 0.13f, 0.032f, new Vector3(0, -0.7f, 0.5f));
        body.Foreleg.AddTufts(1.9f, 2.45f, 14, down, 0.11f, 0.028f);
        body.Head.Skull.Add(body.Head.Mass(new(0, -0.04f, 0.16f), new Vector3(0.15f, 0.16f, 0.2f)).Embossed(0.005f, Fleece.Curls(0.025f)), 0.01f);
    }
}
