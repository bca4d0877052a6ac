using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Massive and flat-footed: two humped, dish-faced brown bears and the long-necked, high-rumped polar bear.</summary>
public sealed class Bear() : Recipe("bearbrownzuv", Polar, Shaggy)
{
    private const string Polar = "bearpolarzuv", Shaggy = "bearqv";

    private static Mammal Brown { get; } = new(
        new Torso(Length: 1.3f, Depth: 0.6f, Width: 0.6f) { Croup = 0.98f, Sway = 0.01f, Tuck = 0.03f, Paunch = 0.03f, Definition = 0.1f },
        new Legs(Foot.Sole, Wrist: 0.13f, Hock: 0.12f, Bone: 0.165f, Forearm: 0.25f, FootWidth: 0.2f) { Angulation = 0.6f, Claws = 0.3f },
        new Neck(Length: 0.42f, Rise: 10, Depth: 0.46f, Width: 0.41f),
        new Head(Length: 0.5f, Pitch: 18, Width: 0.76f, Depth: 0.68f, Muzzle: 0.36f, MuzzleWidth: 0.29f, MuzzleDepth: 0.32f)
        {
            Stop = 0.22f,
            Slope = 0.06f,
            Gape = 0.32f,
            Flews = 0.6f,
            NoseWidth = 0.66f,
            Fangs = 0.08f,
            Eyes = new Eyes(Size: 0.075f, Splay: 22, Iris: 0x3A2010) { Drop = 0.3f },
        },
        new Ears(Length: 0.27f, Width: 0.24f, Splay: 30) { Roundness = 1, Cup = 0.6f, Lining = 0x30241C },
        new Tail(Length: 0.2f, Carriage: -50, Curl: -20, 0.13f, 0.12f, 0.06f))
    {
        Relief = (0.007f, Pelt.Clumps(0.06f)),
    };

    private static Mammal White => Brown with
    {
        Torso = Brown.Torso with { Length = 1.36f, Depth = 0.55f, Width = 0.55f, Croup = 1.06f, Sway = -0.02f, Hips = 1.05f },
        Legs = Brown.Legs with { FootWidth = 0.22f, Claws = 0.16f },
        Neck = new Neck(Length: 0.56f, Rise: 12, Depth: 0.38f, Width: 0.33f),
        Head = Brown.Head with { Length = 0.46f, Width = 0.6f, Depth = 0.58f, Stop = 0.11f, Slope = 0.1f, Bridge = 0.012f, Muzzle = 0.38f },
        Ears = Brown.Ears with { Length = 0.19f, Width = 0.17f, Splay = 42, Lining = 0x9A9080 },
        Relief = (0.004f, Pelt.Clumps(0.06f)),
    };

    public override void Sculpt(Maquette figure)
    {
        var isShaggy = figure.Slug == Shaggy;
        var grizzly = Brown with { Torso = Brown.Torso with { Width = 0.66f, Depth = 0.63f, Croup = 0.95f }, Relief = (0.011f, Pelt.Clumps(0.07f)) };
        var body = (figure.Slug == Polar ? White : isShaggy ? grizzly : Brown).Sculpt(figure);
        figure.Rig.BindLettered(body);
        if (figure.Slug == Polar)
        {
            figure.Coat("0", Coat(body, 0xF0EBDE, legs: 0xE0D4B8, muzzle: 0xD8D0C0));
            figure.Coat("1", Coat(body, 0xE4D2A4, legs: 0xBCA678, muzzle: 0xB0A488));
            return;
        }

        body.Trunk.Add(new Ovoid(new(0, 0.9f, body.Z(0.76f)), new Vector3(0.18f, 0.18f, 0.25f)).Embossed(0.007f, Pelt.Clumps(0.06f)), 0.1f);
        body.AddRuff(depth: 0.4f, flare: 0.06f);
        if (!isShaggy)
        {
            figure.Coat("0", Coat(body, 0x74502E, legs: 0x3A2818, muzzle: 0xA88458));
            figure.Coat("1", Coat(body, 0x302A28, legs: 0x1C1818, muzzle: 0x9A7850));
            return;
        }

        BindFaceAndToes(figure, body);
        figure.Coat("normal", Coat(body, 0x8A643C, legs: 0x402C1C, muzzle: 0xB09068));
        figure.Coat("polar", Coat(body, 0xF0EBDE, legs: 0xE0D4B8, muzzle: 0xD8D0C0));
        figure.Coat("blueice", Coat(body, 0x8CBCE0, legs: 0x3C6CA8, muzzle: 0xD4E8F4), 0.7f);
        figure.Coat("stone", spot => Color.Hex(0x8A8884).Creased(spot, 0.12f, 0.35f), 0.1f);
    }

    private static void BindFaceAndToes(Maquette figure, MammalBody body)
    {
        var head = body.Head;
        var flank = new Vector3(0.2f, 0.52f, body.Z(0.5f));
        var belly = figure.Pair("belly", body.Trunk, 0.08f, flank, flank + new Vector3(0.1f, -0.1f, 0))
            .Add(new Ovoid(flank, new Vector3(0.13f, 0.17f, 0.2f)));
        var chin = new Vector3(0.08f, head.MouthAt(0.84f) - 0.045f, 0.84f);
        var lowerLip = figure.Pair("lowerLip", head.Jaw, 0.01f, head.At(0.03f, chin.Y, chin.Z), head.At(0.14f, chin.Y, chin.Z))
            .Add(head.Mass(chin, new Vector3(0.05f, 0.035f, 0.09f)));
        figure.Rig.Spread(body.Trunk, ["Pelvis", .. Rig.Numbered("Spine.#", 1, 3)]).Spread(body.Neck, "Neck.1", "Neck.2")
            .Bind(head.Jaw, "Joe").Bind(lowerLip, "Joe_{L|R}").Bind(head.Lip, "Mouth_{L|R}").Bind(belly, "Belly_{L|R}")
            .Spread(head.Tongue, "Tongue.1", "Tongue.2", "Tongue.003").Bind(head.Ear, "Ear_{L|R}").Bind(head.Eye, "Eye_{L|R}")
            .Bind(head.Lid, "UpperEyelid_{L|R}").Bind(head.AddLowerLids(), "LowerEyelid_{L|R}")
            .Bind(body.Foreleg, "Clavicle_{L|R}", "UpperArm_{L|R}", "Forearm_{L|R}", "Hand_{L|R}")
            .Bind(body.HindLeg, "Thigh_{L|R}", "Calf_{L|R}", "HorseLink_{L|R}").Spread(body.Tail, "Tail", "Tail.001")
            .BindToes(body.ForeToes, "Finger.#_{L|R}", "00", "10", "20", "3", "4").BindToes(body.HindToes, "Toe.#_{L|R}", "0", "1", "2", "3", "4");
    }

    private static Painter Coat(MammalBody body, uint colour, uint legs, uint muzzle) => spot =>
        (Color.Hex(colour) * (1 + 0.1f * spot.Topside())).With(legs, Ease.Step(0.7f, 0.25f, spot.Position.Y))
        .With(muzzle, body.Head.Muzzle(spot, 0.7f, 0)).Furred(spot, 0.014f, 0.1f);
}
