using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A gold and white mop with a pushed-in face, a moustache, a tied topknot and a plume over its back.</summary>
public sealed class ShihTzu() : Recipe("shihtzukvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.62f, Depth: 0.58f, Width: 0.5f) { Croup = 1, Sway = 0, Tuck = 0.1f, Definition = 0.4f },
        new Legs(Foot.Paw, Wrist: 0.13f, Hock: 0.2f, Bone: 0.12f, Forearm: 0.17f, FootWidth: 0.15f)
        {
            Angulation = 0.9f,
            Stance = 0.09f,
            Fur = 1,
        },
        new Neck(Length: 0.34f, Rise: 56, Depth: 0.38f, Width: 0.36f),
        Shiba.Build.Head with
        {
            Length = 0.5f,
            Pitch = 3,
            Width = 0.86f,
            Depth = 0.76f,
            Muzzle = 0.15f,
            MuzzleWidth = 0.48f,
            MuzzleDepth = 0.36f,
            Stop = 0.36f,
            Slope = 0,
            Gape = 0.22f,
            Flews = 1.2f,
            NoseWidth = 0.36f,
            Eyes = new Eyes(Size: 0.11f, Splay: 18, Iris: 0x5E3418)
            {
                Opening = 0.74f,
                Drop = 0.36f,
                Slant = 0,
                Spacing = 0.25f,
                Hood = 0.3f
            },
            Dome = 0.7f,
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
            Legs = 0.5f,
            Feathers = 0.8f,
            Breeches = 1,
            Ears = 0.7f,
            Crown = 0.5f,
            Fall = 1,
        });
        pelage.Grow(length: 0.3f, width: 0.13f, relief: 0.45f, wave: 0.25f);
        head.AddEarLocks(breadth: 0.6f, wave: 0.1f);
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

    /// <summary>The coat hangs from the back in a curtain, from the throat in a bib, and round the legs in light trousers.</summary>
    private static void AddMantle(MammalBody body)
    {
        body.AddSkirt(0.16f);
        body.AddApron(0.07f);
        foreach (var (leg, station) in new[] { (body.Foreleg, 2), (body.HindLeg, 1) })
        {
            leg.Add(new Tube(leg.At(station + 0.1f), 0.075f, leg[station + 2] with { Y = 0.16f }, 0.08f), 0.03f);
        }
    }

    /// <summary>The plume parts along the arch of the tail, and falls on to the back in hanks that overlap like shingles.</summary>
    private static void AddPlume(Part tail)
    {
        for (var i = 0; i < 6; i++)
        {
            var station = 2.5f + 0.92f * i;
            var (root, way) = (tail.At(station), tail.Tangent(station, 0.5f));
            var crest = root + Vector3.Cross(way, Vector3.UnitX) * 0.05f;
            var shoulder = root + way * 0.07f + new Vector3(0.08f, 0.01f, 0.02f);
            var drop = 0.1f + 0.03f * (i % 2) + 0.02f * Grain.Chance(i, 9);
            Vector3[] path = [crest - way * 0.04f, shoulder, (shoulder + way * 0.04f) with { X = 0.13f, Y = shoulder.Y - drop },
                (shoulder + way * 0.06f) with { X = 0.15f + 0.01f * (i % 2), Y = MathF.Max(shoulder.Y - 1.9f * drop, 0.94f + 0.02f * (i % 3)) }];
            tail.AddBoth(Hair.Hank(path, way, 0.12f, i, 0.1f) with { Anchor = root });
        }
    }

    /// <summary>
    /// The moustache is a curtain of hair from beside the nose, falling over the corners of the mouth to either side of the beard.
    /// Its hanks lie in two rows, the back ones longer, and overlap so that they read as one mass parted into locks.
    /// </summary>
    private static void AddWhiskers(MammalHead head)
    {
        var length = head.Length;
        head.Skull.Add(Ovoid.Between(head.At(0.16f, -0.5f, 0.88f), head.At(0.24f, -0.92f, 0.76f), 0.12f * length, 0.09f * length)
            .BothSides(), 0.05f * length);
        head.Jaw.Add(Ovoid.Between(head.At(0, -0.78f, 0.84f), head.At(0, -1.02f, 0.76f), 0.12f * length, 0.08f * length), 0.04f * length);
        for (var i = 0; i < 6; i++)
        {
            var (row, place) = (i % 2, 1.5f * (i / 2));
            var root = head.At(0.04f + 0.055f * place + 0.03f * row, -0.47f + 0.012f * place - 0.03f * row, 0.95f - 0.07f * place - 0.03f * row);
            var (outwards, fall) = (head.Way(0.12f + 0.025f * place + 0.02f * row, 0, 0.015f - 0.015f * place) * length,
                (0.3f + 0.06f * place + 0.08f * row + 0.04f * Grain.Chance(i, 7)) * length);
            Vector3[] path = [root, root + 0.8f * outwards - 0.1f * fall * Vector3.UnitY,
                root + 1.2f * outwards - 0.5f * fall * Vector3.UnitY,
                root + 1.05f * outwards - fall * Vector3.UnitY];
            head.Skull.AddBoth(Hair.Hank(path, head.Way(0.9f - 0.2f * place, 0.6f, -0.45f - 0.2f * place),
                (0.18f + 0.02f * place) * length, i, 0.08f));
        }

        // The beard parts down the middle of the chin.
        foreach (var i in (int[])[-2, -1, 1, 2])
        {
            var across = i / 2f;
            Vector3[] path = [head.At(0.06f * across, -0.7f, 0.86f), head.At(0.09f * across, -0.8f, 0.9f - 0.03f * across * across),
                head.At(0.08f * across, -1.02f + 0.05f * across * across - 0.03f * (i & 1), 0.84f)];
            head.Jaw.Add(Hair.Hank(path, head.Way(1, 0, -0.6f * across), 0.14f * length, i + 10, 0.08f));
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
