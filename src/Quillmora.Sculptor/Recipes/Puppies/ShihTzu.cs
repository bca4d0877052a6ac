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
            MuzzleWidth = 0.44f,
            MuzzleDepth = 0.38f,
            Stop = 0.47f,
            Slope = 0.01f,
            Gape = 0.17f,
            Flews = 1.2f,
            NoseWidth = 0.38f,
            Eyes = new Eyes(Size: 0.175f, Splay: 17, Iris: 0x5A3418) { Opening = 0.92f, Drop = 0.44f, Slant = 0, Spacing = 0.3f },
        },
        new Ears(Length: 0.8f, Width: 0.28f, Splay: 115) { Droop = 54, Turn = 90, Cup = 0.3f, Roundness = 0.9f, Forward = 0.12f },
        new Tail(Length: 0.7f, Carriage: 70, Curl: 150, 0.12f, 0.1f, 0.06f))
    {
        Relief = (0.008f, Combed),
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (marks, head) = (new CoatMarks(body), body.Head);
        figure.Fill = 0.72f;
        figure.Rig.BindSimplePuppy(body);
        head.AddEarFringe(0.045f);
        AddMantle(body);
        body.Tail.AddBrush(0.05f, 0.1f, 0.19f, 0.25f, 0.24f, 0.13f);
        foreach (var (leg, station) in new[] { (body.Foreleg, 2), (body.HindLeg, 1) })
        {
            leg.Add(new Tube(leg.At(station + 0.2f), 0.105f, leg[station + 2] with { Y = 0.135f }, 0.108f).Shaggy(0.045f, 0), 0.03f);
        }

        AddBeard(head);
        AddTopknot(head);
        figure.Coat("0", spot => Color.Hex(0xF4EFE6)
            .With(0xBE8E56, marks.Spectacles(spot, 0.36f) * (1 - marks.Blaze(spot, 0.08f, 0)) * (1 - marks.Cheeks(spot, 0.13f))
                + spot.On("ear") + spot.Near(body.Trunk.At(1.4f) + new Vector3(0.15f, 0.1f, 0), 0.42f) * (1 - spot.On("tail")))
            .With(0x4A3626, 0.8f * spot.On("ear") * Ease.Step(0.6f, 1, spot.Along)).Furred(spot, 0.012f, 0.08f));
    }

    /// <summary>Fine ridges that run straight down, as a comb leaves them.</summary>
    private static float Combed(Vector3 point) =>
        0.7f * Grain.Smooth(point * new Vector3(34, 2.5f, 34)) + 0.6f * Grain.Smooth(point * new Vector3(13, 1.5f, 13));

    /// <summary>The coat hangs from the back in one curtain that widens to a ragged hem, and in a bib from the throat.</summary>
    private static void AddMantle(MammalBody body)
    {
        var curtain = new Ovoid(new(0, 0.5f, body.Z(0.46f)), new Vector3(0.37f, 0.47f, 0.72f), square: 0.55f);
        var bib = new Ovoid(new(0, 0.66f, body.Z(0.97f)), new Vector3(0.27f, 0.44f, 0.22f), square: 0.25f);
        body.Trunk.Add(Hanging(curtain, hem: 0.24f), 0.05f).Add(Hanging(bib, hem: 0.32f), 0.06f);
    }

    /// <summary>The moustache springs from beside the nose and falls over the corners of the mouth to join the beard.</summary>
    private static void AddBeard(MammalHead head)
    {
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(0.5f + 0.27f * (i % 4));
            var root = i < 4 ? head.Skull.Surface(head.At(0, -0.63f, 0.88f), head.Way(0.75f * sin + 0.1f, 1.2f * sin - 0.5f, cos))
                : head.Skull.Surface(head.At(0, -0.62f, 0.55f), head.Way(sin, 0, cos) + 0.2f * Vector3.UnitX);
            var hair = Hair.Lock(root, head.Way(1, i < 4 ? 0.1f : -1, 0), new(-0.15f, -1, 0), 0.15f + 0.02f * (i % 4), 0.075f, i,
                head.Skull, head.Lip);
            head.Skull.AddBoth(hair.Silky());
        }

        for (var i = -2; i <= 2; i++)
        {
            var root = head.Jaw.Surface(head.At(0, -0.8f, 0.8f), head.Way(0.4f * i, -0.2f, 1)) - 0.012f * Vector3.UnitZ;
            head.Jaw.Add(Hair.Lock(root, -Vector3.UnitY, new(0, -1, -0.1f), 0.15f - 0.01f * i * i, 0.06f, i, head.Jaw).Silky(0.7f));
        }
    }

    private static Form Hanging(Form mass, float hem) =>
        mass.Without(new Custom(mass.Bounds, point => 0.5f * (point.Y - hem - 0.07f * Combed(point))), 0.02f).Embossed(0.012f, Combed);

    /// <summary>The hair of the forehead is gathered in a band, and spills over from it like a fountain.</summary>
    private static void AddTopknot(MammalHead head)
    {
        var band = head.At(0, 0.06f, 0.54f);
        var gathered = new Loft([new(head.At(0, -0.14f, 0.54f), 0.15f), new(head.At(0, -0.02f, 0.54f), 0.07f), new(band, 0.03f)],
            caps: 0.2f);
        head.Skull.Add(gathered.Shaggy(0.025f, 0), 0.03f)
            .Add(Piece.Strand([new(band - Vector3.UnitY * 0.014f, 0.056f), new(band + Vector3.UnitY * 0.016f, 0.048f)], sides: 12, rings: 2)
                .Coloured(0xC03848));
        for (var i = 0; i < 11; i++)
        {
            var outwards = Rotations.Euler(0, 137.5f * i, 0).Rotate(Vector3.UnitX);
            var (reach, rise) = (0.07f + 0.006f * i, 0.11f - 0.003f * i);
            Section[] arc = [On(0.15f, 0, 0.02f), On(0.3f, 0.75f, 0.034f), On(0.75f, 0.9f, 0.04f), On(1.15f, 0.9f - 0.06f * i, 0.006f)];
            head.Skull.Add(Piece.Strand(arc, Vector3.Cross(outwards, Vector3.UnitY), rings: 9));

            Section On(float away, float up, float half) =>
                new(band + away * reach * outwards + up * rise * Vector3.UnitY, half, 0.6f * half);
        }
    }
}
