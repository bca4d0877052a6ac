using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A gold and white puppy in its first soft coat: a big round head with a short broad muzzle and large dark eyes, the hair of the
/// face standing out all round the nose, drop ears in longer hair, a compact body on short sturdy legs and a plume over its back.
/// </summary>
public sealed class ShihTzu() : Recipe("shihtzukvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.2f, Depth: 0.56f, Width: 0.5f) { Croup = 0.97f, Sway = 0, Tuck = 0.16f, Definition = 0.7f },
        new Legs(Foot.Paw, Wrist: 0.13f, Hock: 0.2f, Bone: 0.13f, Forearm: 0.17f, FootWidth: 0.155f)
        {
            Angulation = 1,
            Stance = 0.09f,
            Fur = 0.6f,
        },
        new Neck(Length: 0.3f, Rise: 58, Depth: 0.36f, Width: 0.34f),
        Shiba.Build.Head with
        {
            Length = 0.62f,
            Pitch = 3,
            Width = 0.92f,
            Depth = 0.8f,
            Muzzle = 0.15f,
            MuzzleWidth = 0.56f,
            MuzzleDepth = 0.36f,
            Stop = 0.36f,
            Slope = 0,
            Gape = 0.22f,
            Flews = 1,
            NoseWidth = 0.38f,
            Eyes = new Eyes(Size: 0.13f, Splay: 18, Iris: 0x2E1C10)
            {
                Opening = 0.8f,
                Drop = 0.36f,
                Slant = 0,
                Spacing = 0.25f,
                Hood = 0.25f
            },
            Dome = 0.95f,
        },
        new Ears(Length: 0.66f, Width: 0.3f, Splay: 95) { Droop = 86, Turn = 3, Cup = 0.3f, Roundness = 1, Forward = 0.1f },
        new Tail(Length: 0.6f, Carriage: 80, Curl: 130, 0.1f, 0.12f, 0.13f, 0.12f, 0.08f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptPuppy(figure);
        var (head, marks, coatMarks) = (body.Head, new DogMarks(body), new CoatMarks(body));
        figure.Fill = 0.75f;
        figure.Emphasis = 1.2f;
        figure.Rig.BindSimplePuppy(body);

        // The tail has one bone, and curls back past it.
        body.Tail.Rooted = false;
        body.AddApron(0.05f);
        body.AddSkirt(0.05f);
        AddFace(head);
        AddEarCoats(head);
        AddTopknot(head);
        AddPlume(body.Tail);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 1, Ruff: 0.7f, Back: 0.3f, Flanks: 0.4f, Belly: 0.6f, Tail: 1)
        {
            Legs = 0.3f,
            Feathers = 0.5f,
            Breeches = 0.7f,
            Ears = 1,
            Crown = 0.8f,
            Fall = 0.3f,
        });
        pelage.Grow(length: 0.13f, width: 0.07f, relief: 0.25f, wave: 0.3f);
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0xECE6DC).With(0xB48C5E, Hood(spot) + spot.On("ear") + Blanket(spot))
            .With(0x4A3626, 0.8f * EarTips(spot) + 0.7f * marks.Patch(spot, default, new(0.11f), 0.5f)), length: 0.06f, contrast: 0.09f));

        float Hood(Spot spot) =>
            marks.Patch(spot, new(0.2f, 0.1f, -0.22f), new(0.3f, 0.27f, 0.5f), 0.15f) * (1 - coatMarks.Blaze(spot, 0.08f, -0.1f));

        float Blanket(Spot spot) => marks.Saddle(spot, 0.6f, 0.05f) * (1 - spot.On("tail"))
            * Ease.Step(0.25f, 0.15f, spot.Position.Z + 0.3f * MathF.Abs(spot.Position.Y - 0.85f));

        float EarTips(Spot spot) => spot.On("ear") * Ease.Step(0.14f, -0.08f, spot.Position.Y - head.Ear.Tip.Y);
    }

    /// <summary>
    /// The hair of the face grows out from the nose in every direction: up over the bridge towards the eyes, out over the cheeks as
    /// a moustache, and down from the chin as a short beard, so that the short muzzle sits in the middle of a round flower of hair.
    /// </summary>
    private static void AddFace(MammalHead head)
    {
        var length = head.Length;
        head.Skull.Add(Ovoid.Between(head.At(0.16f, -0.46f, 0.95f), head.At(0.34f, -0.66f, 0.76f), 0.15f * length, 0.13f * length)
                .BothSides(), 0.08f * length)
            .Add(Ovoid.Between(head.At(0.06f, -0.4f, 0.97f), head.At(0.2f, -0.42f, 0.84f), 0.08f * length, 0.07f * length).BothSides(),
                0.06f * length)
            .Add(Ovoid.Between(head.At(0, -0.3f, 0.8f), head.At(0, -0.36f, 0.95f), 0.07f * length, 0.06f * length), 0.05f * length);
        head.Jaw.Add(Ovoid.Between(head.At(0, -0.6f, 0.9f), head.At(0, -0.8f, 0.76f), 0.2f * length, 0.1f * length),
            0.1f * length);
    }

    /// <summary>The hair of the forehead is gathered in a band, and falls back from it in one soft tuft.</summary>
    private static void AddTopknot(MammalHead head)
    {
        var length = head.Length;
        var band = head.At(0, 0.06f, 0.55f);
        head.Skull.Add(new Loft([new(head.At(0, -0.08f, 0.55f), 0.16f * length), new(band, 0.05f * length)], caps: 0.3f), 0.04f * length)
            .Add(Ovoid.Between(band, head.At(0, 0.02f, 0.3f), 0.11f * length, 0.08f * length), 0.05f * length)
            .Add(Piece.Strand([new(band - Vector3.UnitY * 0.01f, 0.065f * length), new(band + Vector3.UnitY * 0.01f, 0.06f * length)],
                sides: 12, rings: 2).Coloured(0xC03848));
    }

    /// <summary>The hair of the ears covers the leather from its root, hangs past its tip and lies against the cheeks.</summary>
    private static void AddEarCoats(MammalHead head)
    {
        var ear = head.Ear;
        var reach = Vector3.Distance(ear.At(0), ear.At(3));
        var (root, end) = (ear.At(0) + 0.2f * reach * Vector3.UnitY, ear.At(3) - 0.2f * reach * Vector3.UnitY);
        ear.Add(Ovoid.Between(root, end, 0.34f * reach, 0.26f * reach, Vector3.UnitZ), 0.08f);
    }

    /// <summary>The plume is one soft mass that arches with the tail and spills over on to the back.</summary>
    private static void AddPlume(Part tail)
    {
        for (var i = 0; i < 4; i++)
        {
            var station = 2 + 1.6f * i;
            var (root, way) = (tail.At(station), tail.Tangent(station, 0.5f));
            var spill = root + new Vector3(0.04f, -0.03f - 0.02f * i, 0.02f);
            tail.Add(Ovoid.Between(root - way * 0.06f, spill + way * 0.08f, 0.11f - 0.01f * i, 0.08f), 0.06f);
        }
    }
}
