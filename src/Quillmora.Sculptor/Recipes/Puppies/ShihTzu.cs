using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A gold and white mop with a pushed-in face, a moustache, a tied topknot and a plume over its back.</summary>
public sealed class ShihTzu() : Recipe("shihtzukvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.3f, Depth: 0.62f, Width: 0.6f) { Croup = 1, Tuck = 0.05f, Definition = 0 },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.23f, Bone: 0.18f, Forearm: 0.23f, FootWidth: 0.21f)
        {
            Angulation = 0.8f,
            Stance = 0.09f,
            Fur = 0.9f,
        },
        new Neck(Length: 0.45f, Rise: 60, Depth: 0.46f, Width: 0.44f),
        Shiba.Build.Head with
        {
            Length = 0.58f,
            Width = 1.02f,
            Depth = 0.94f,
            Muzzle = 0.17f,
            MuzzleWidth = 0.48f,
            MuzzleDepth = 0.38f,
            Stop = 0.47f,
            Slope = 0.01f,
            Flews = 1.2f,
            NoseWidth = 0.38f,
            Eyes = new Eyes(Size: 0.175f, Splay: 17, Iris: 0x3A2212) { Opening = 0.92f, Drop = 0.44f, Slant = 0 },
        },
        new Ears(Length: 0.75f, Width: 0.34f, Splay: 88) { Droop = 82, Turn = 90, Cup = 0.3f, Roundness = 0.9f, Forward = 0.12f },
        new Tail(Length: 0.7f, Carriage: 70, Curl: 150, 0.12f, 0.1f, 0.06f))
    {
        Relief = (0.008f, Fleece.Locks(0.055f, 0.1f)),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (marks, head, ear) = (new CoatMarks(body), body.Head, body.Head.Ear);
        figure.Fill = 0.72f;
        figure.Rig.BindSimplePuppy(body);
        Section[] fringe = [new(ear.At(0.5f), 0.035f, 0.08f), new(ear.At(1.6f), 0.055f, 0.115f), new(ear.Tip, 0.05f, 0.11f)];
        ear.Add(new Tube(fringe, new Vector3(1, 1, 0)).Shaggy(0.045f, 0), 0.02f);
        body.AddCollar(0.04f, 0.055f);
        body.AddSkirt(0.13f, 0.055f);
        body.Tail.AddBrush(0.05f, 0.1f, 0.19f, 0.25f, 0.24f, 0.13f);
        foreach (var (leg, station) in new[] { (body.Foreleg, 2), (body.HindLeg, 1) })
        {
            leg.Add(new Tube(leg.At(station + 0.2f), 0.105f, leg[station + 2] with { Y = 0.135f }, 0.108f).Shaggy(0.045f, 0), 0.03f);
        }

        // The moustache springs from beside the nose and falls over the corners of the mouth.
        Section[] moustache =
            [new(head.At(0.1f, -0.57f, 0.87f), 0.04f), new(head.At(0.25f, -0.68f, 0.76f), 0.075f), new(head.At(0.3f, -0.92f, 0.68f), 0.04f)];
        head.Skull.Add(new Tube(moustache).Shaggy(0.03f, 0.2f).BothSides(), 0.02f);
        head.Jaw.Add(head.Mass(new(0, -0.92f, 0.72f), new Vector3(0.17f, 0.15f, 0.15f)).Shaggy(0.03f), 0.02f);
        AddTopknot(head);
        figure.Coat("0", spot => Color.Hex(0xF4EFE6)
            .With(0xBE8E56, marks.Spectacles(spot, 0.36f) * (1 - marks.Blaze(spot, 0.08f, 0)) * (1 - marks.Cheeks(spot, 0.13f))
                + spot.On("ear") + spot.Near(body.Trunk.At(1.4f) + new Vector3(0.15f, 0.1f, 0), 0.42f) * (1 - spot.On("tail")))
            .With(0x4A3626, 0.8f * spot.On("ear") * Ease.Step(0.6f, 1, spot.Along)).Furred(spot, 0.012f, 0.08f));
    }

    /// <summary>The hair of the forehead is gathered in a band, and spills over from it like a fountain.</summary>
    private static void AddTopknot(MammalHead head)
    {
        var band = head.At(0, 0.07f, 0.52f);
        var gathered = new Loft([new(head.At(0, -0.12f, 0.52f), 0.13f), new(head.At(0, 0, 0.52f), 0.06f), new(band, 0.032f)], caps: 0.2f);
        head.Skull.Add(gathered.Shaggy(0.025f, 0), 0.03f)
            .Add(Piece.Strand([new(band - Vector3.UnitY * 0.016f, 0.042f), new(band + Vector3.UnitY * 0.012f, 0.04f)], sides: 12, rings: 2)
                .Coloured(0xC03848));
        for (var i = 0; i < 18; i++)
        {
            var outwards = Rotations.Euler(0, 137.5f * i, 0).Rotate(Vector3.UnitX);
            var (reach, rise) = (0.06f + 0.005f * i, 0.12f - 0.0035f * i);
            Vector3[] arc =
            [
                band + 0.015f * outwards, band + 0.3f * reach * outwards + 0.75f * rise * Vector3.UnitY,
                band + 0.7f * reach * outwards + 0.9f * rise * Vector3.UnitY, band + reach * outwards + (rise - 0.005f * i) * Vector3.UnitY,
            ];
            head.Skull.Add(Piece.Blade(arc, Vector3.Cross(outwards, Vector3.UnitY), 0.012f, 0.015f, 0.03f, 0.028f, 0));
        }
    }
}
