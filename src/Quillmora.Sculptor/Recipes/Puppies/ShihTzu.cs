using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A gold and white mop with a pushed-in face, a moustache, a tied topknot and a plume over its back.</summary>
public sealed class ShihTzu() : Recipe("shihtzukvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.28f, Depth: 0.58f, Width: 0.56f) { Croup = 1, Tuck = 0.08f, Definition = 0 },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.23f, Bone: 0.16f, Forearm: 0.2f, FootWidth: 0.19f)
        {
            Angulation = 0.9f,
            Stance = 0.09f,
            Fur = 1,
        },
        new Neck(Length: 0.42f, Rise: 62, Depth: 0.38f, Width: 0.36f),
        Shiba.Build.Head with
        {
            Length = 0.55f,
            Pitch = 3,
            Width = 1,
            Depth = 0.86f,
            Muzzle = 0.2f,
            MuzzleWidth = 0.46f,
            MuzzleDepth = 0.36f,
            Stop = 0.36f,
            Slope = 0,
            Gape = 0.22f,
            Flews = 1.2f,
            NoseWidth = 0.36f,
            Eyes = new Eyes(Size: 0.135f, Splay: 18, Iris: 0x5E3418)
            {
                Opening = 0.88f,
                Drop = 0.39f,
                Slant = 0,
                Spacing = 0.24f,
                Hood = 0.1f
            },
        },
        new Ears(Length: 0.78f, Width: 0.2f, Splay: 95) { Droop = 82, Turn = 3, Cup = 0.2f, Roundness = 1, Forward = 0.1f },
        new Tail(Length: 0.68f, Carriage: 80, Curl: 138, 0.1f, 0.12f, 0.13f, 0.12f, 0.07f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptPuppy(figure);
        var (head, marks, coatMarks) = (body.Head, new DogMarks(body), new CoatMarks(body));
        figure.Fill = 0.72f;
        figure.Emphasis = 1.2f;
        figure.Rig.BindSimplePuppy(body);

        // The tail has one bone, and curls back past it.
        body.Tail.Rooted = false;
        AddMantle(body);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.7f, Ruff: 1, Back: 0.8f, Flanks: 1, Belly: 1, Tail: 1)
        {
            Legs = 0.75f,
            Feathers = 0.8f,
            Breeches = 1,
            Ears = 0.7f,
            Crown = 0.5f,
            Fall = 1,
        });
        pelage.Grow(length: 0.48f, width: 0.066f, relief: 0.95f, wave: 0.25f);
        head.AddEarLocks(breadth: 0.55f, wave: 0.08f);
        AddWhiskers(head);
        AddPlume(body.Tail);
        AddTopknot(head);
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0xECE6DC).With(0xB48C5E, Hood(spot) + spot.On("ear") + Blanket(spot))
            .With(0x4A3626, 0.8f * EarTips(spot) + 0.7f * marks.Patch(spot, default, new(0.11f), 0.5f)), length: 0.09f, contrast: 0.09f));

        float Hood(Spot spot) =>
            marks.Patch(spot, new(0.2f, 0.1f, -0.22f), new(0.3f, 0.27f, 0.5f), 0.15f) * (1 - coatMarks.Blaze(spot, 0.08f, -0.1f));

        float Blanket(Spot spot) => marks.Saddle(spot, 0.6f, 0.05f) * (1 - spot.On("tail"))
            * Ease.Step(0.25f, 0.15f, spot.Position.Z + 0.3f * MathF.Abs(spot.Position.Y - 0.85f));

        float EarTips(Spot spot) => spot.On("ear") * Ease.Step(0.14f, -0.08f, spot.Position.Y - head.Ear.Tip.Y);
    }

    /// <summary>The coat hangs from the back in a curtain, from the throat in a bib, and round the legs in trousers.</summary>
    private static void AddMantle(MammalBody body)
    {
        body.AddSkirt(0.17f);
        body.AddApron(0.09f);
        foreach (var (leg, station) in new[] { (body.Foreleg, 2), (body.HindLeg, 1) })
        {
            leg.Add(new Tube(leg.At(station + 0.1f), 0.1f, leg[station + 2] with { Y = 0.14f }, 0.108f), 0.04f);
        }
    }

    /// <summary>The plume parts along the arch of the tail, and falls on to the back.</summary>
    private static void AddPlume(Part tail)
    {
        for (var i = 0; i < 5; i++)
        {
            var station = 2.6f + 1.15f * i;
            var (root, way) = (tail.At(station), tail.Tangent(station, 0.5f));
            var crest = root + Vector3.Cross(way, Vector3.UnitX) * 0.055f;
            var shoulder = root + way * 0.1f + new Vector3(0.085f, 0.01f, 0.02f);
            Vector3[] path = [crest - way * 0.05f, shoulder, (shoulder + way * 0.05f) with { X = 0.135f, Y = shoulder.Y - 0.12f },
                (shoulder + way * 0.07f) with { X = 0.16f, Y = 0.96f + 0.02f * (i % 2) }];
            tail.AddBoth(Hair.Hank(path, way, 0.15f, i, 0.06f) with { Anchor = root });
        }
    }

    /// <summary>The moustache springs from beside the nose and falls over the corners of the mouth, to either side of the beard.</summary>
    private static void AddWhiskers(MammalHead head)
    {
        for (var i = 0; i < 4; i++)
        {
            var root = head.At(0.03f + 0.05f * i, -0.48f + 0.012f * i, 0.95f - 0.085f * i);
            var (outwards, fall) = (head.Way(0.13f + 0.025f * i, 0, 0.015f - 0.015f * i) * head.Length,
                (0.33f + 0.07f * i - 0.008f * i * i) * head.Length);
            Vector3[] path = [root, root + 0.8f * outwards - 0.1f * fall * Vector3.UnitY,
                root + 1.3f * outwards - 0.5f * fall * Vector3.UnitY,
                root + 1.2f * outwards - fall * Vector3.UnitY];
            head.Skull.AddBoth(Hair.Hank(path, head.Way(0.9f - 0.25f * i, 0.6f, -0.45f - 0.2f * i), (0.19f + 0.02f * i) * head.Length, i,
                0.04f));
        }

        for (var i = -1; i <= 1; i++)
        {
            Vector3[] path = [head.At(0.06f * i, -0.66f, 0.86f), head.At(0.085f * i, -0.76f, 0.91f - 0.03f * i * i),
                head.At(0.07f * i, -0.98f + 0.04f * i * i, 0.85f)];
            head.Jaw.Add(Hair.Hank(path, head.Way(1, 0, -0.6f * i), 0.19f * head.Length, i));
        }
    }

    /// <summary>The hair of the forehead is gathered in a band, and spills back from it like a fountain.</summary>
    private static void AddTopknot(MammalHead head)
    {
        var band = head.At(0, 0.05f, 0.5f);
        head.Skull.Add(new Loft([new(head.At(0, -0.13f, 0.5f), 0.13f), new(head.At(0, -0.02f, 0.5f), 0.06f), new(band, 0.03f)], caps: 0.2f),
            0.03f)
            .Add(Piece.Strand([new(band - Vector3.UnitY * 0.012f, 0.052f), new(band + Vector3.UnitY * 0.012f, 0.044f)], sides: 12, rings: 2)
                .Coloured(0xC03848));
        for (var i = -3; i <= 3; i++)
        {
            var outwards = Rotations.Euler(0, 51 * i, 0).Rotate(-Vector3.UnitZ);
            Vector3[] path = [On(0, -0.01f), On(0.018f, 0.05f), On(0.05f, 0.078f), On(0.1f, 0.06f), On(0.125f, 0.005f)];
            head.Skull.Add(Hair.Hank(path, Vector3.Cross(outwards, Vector3.UnitY), 0.105f, i));

            Vector3 On(float away, float up) => band + (away * outwards + up * Vector3.UnitY) * (1.25f - 0.14f * Math.Abs(i))
                - 0.25f * up * Vector3.UnitZ;
        }
    }
}
