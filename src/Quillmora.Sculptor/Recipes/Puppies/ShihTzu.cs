using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A gold and white mop with a pushed-in face, a moustache, a topknot and a plume over its back.</summary>
public sealed class ShihTzu() : Recipe("shihtzukvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.3f, Depth: 0.62f, Width: 0.6f) { Croup = 1, Tuck = 0.05f, Definition = 0 },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.23f, Bone: 0.18f, Forearm: 0.23f, FootWidth: 0.21f) { Angulation = 0.8f },
        new Neck(Length: 0.45f, Rise: 60, Depth: 0.46f, Width: 0.44f),
        Shiba.Build.Head with { Length = 0.58f, Width = 1.02f, Depth = 0.94f, Muzzle = 0.17f, MuzzleWidth = 0.48f, MuzzleDepth = 0.38f, Stop = 0.44f, Slope = 0.01f, Flews = 1.2f, NoseWidth = 0.38f, Eyes = new Eyes(0.19f, 19, 0x24140A) { Opening = 0.88f, Drop = 0.41f } },
        new Ears(Length: 0.8f, Width: 0.42f, Splay: 75) { Droop = 92, Turn = 85, Cup = 0.3f, Roundness = 0.9f, Lining = 0x8A6038 },
        new Tail(Length: 0.7f, Carriage: 70, Curl: 150, 0.12f, 0.15f, 0.16f, 0.13f, 0.07f))
    {
        Relief = (0.012f, Fleece.Waves(0.07f)),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (marks, head, down) = (new CoatMarks(body), body.Head, -Vector3.UnitY);
        figure.Fill = 0.72f;
        figure.Rig.BindSimplePuppy(body);
        head.Ear.Add(new Tube([new(head.Ear.At(0.7f), 0.04f, 0.08f), new(head.Ear.At(2.3f), 0.055f, 0.11f)]), 0.02f);
        head.Ear.AddTufts(1.2f, 2.6f, 10, down, 0.2f, 0.04f);
        body.Neck.AddTufts(0.6f, 2.6f, 16, down, 0.24f, 0.06f, new Vector3(0, -0.4f, 0.7f));
        body.Trunk.AddTufts(0.5f, 3.4f, 30, down, 0.22f, 0.06f, 0.6f * down);
        body.Tail.AddTufts(2, 7.8f, 22, new Vector3(0, -0.6f, 0.2f), 0.2f, 0.045f);
        for (var i = 0; i < 6; i++)
        {
            var moustache = Fleece.Tuft(head.Skull, head.At(0, -0.6f, 0.92f - 0.035f * i), head.Way(1, 0.1f, 0.9f - 0.2f * i),
                head.Way(0.25f + 0.1f * i, -1, 0), 0.17f, 0.034f);
            var (sin, cos) = MathF.SinCos(0.3f + 0.5f * i);
            var topknot = Fleece.Tuft(head.Skull, head.At(0.02f, -0.3f, 0.45f), Vector3.UnitY, new(0.6f * sin, 1, 0.6f * cos), 0.17f, 0.038f);
            head.Skull.Add(moustache.BothSides(), 0.012f).Add(topknot.BothSides(), 0.01f);
        }

        figure.Coat("0", spot => Color.Hex(0xF4EFE6)
            .With(0xBE8E56, marks.Spectacles(spot, 0.36f) * (1 - marks.Blaze(spot, 0.08f, 0)) * (1 - marks.Cheeks(spot, 0.13f)) + spot.On("ear")
                + spot.Near(body.Trunk.At(1.4f) + new Vector3(0.15f, 0.1f, 0), 0.42f) * (1 - spot.On("tail")))
            .With(0x4A3626, 0.8f * spot.On("ear") * Ease.Step(0.6f, 1, spot.Along)).Furred(spot, 0.012f, 0.08f));
    }
}
