using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A small gold and white dog in a puppy cut, sturdy, low and longer than tall: a broad domed skull with a short square muzzle and
/// large dark round eyes, the face hair a soft round mass about the muzzle, drop ears in rounded hair, a coat a few centimetres long
/// that follows the body, and a plume carried over the back.
/// </summary>
public sealed class ShihTzu() : Recipe("shihtzukvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.26f, Depth: 0.64f, Width: 0.52f) { Croup = 0.98f, Sway = 0, Tuck = 0.14f, Definition = 0.7f },
        new Legs(Foot.Paw, Wrist: 0.12f, Hock: 0.2f, Bone: 0.11f, Forearm: 0.15f, FootWidth: 0.15f)
        {
            Angulation = 1.15f,
            Stance = 0.1f,
            Fur = 0.4f,
        },
        new Neck(Length: 0.26f, Rise: 62, Depth: 0.36f, Width: 0.36f),
        Shiba.Build.Head with
        {
            Length = 0.62f,
            Pitch = 3,
            Width = 1.02f,
            Depth = 0.82f,
            Muzzle = 0.14f,
            MuzzleWidth = 0.52f,
            MuzzleDepth = 0.36f,
            Stop = 0.36f,
            Slope = 0,
            Gape = 0.1f,
            Flews = 0.3f,
            NoseWidth = 0.4f,
            Eyes = new Eyes(Size: 0.14f, Splay: 18, Iris: 0x4E321C)
            {
                Opening = 0.9f,
                Drop = 0.36f,
                Slant = 0,
                Spacing = 0.26f,
                Hood = 0.22f
            },
            Dome = 0.95f,
        },
        new Ears(Length: 0.64f, Width: 0.25f, Splay: 72) { Droop = 106, Turn = 3, Cup = 0.3f, Roundness = 1, Forward = 0.1f },
        new Tail(Length: 0.6f, Carriage: 80, Curl: 110, 0.1f, 0.12f, 0.13f, 0.11f, 0.06f));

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
        AddFace(head);
        AddTopknot(head);
        head.AddEarFur(breadth: 1);
        body.Tail.AddPlume(0.06f, 0.08f);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.6f, Ruff: 0.5f, Back: 0.2f, Flanks: 0.25f, Belly: 0.3f, Tail: 0.5f)
        {
            Legs = 0.3f,
            Feathers = 0.2f,
            Breeches = 0.3f,
            Ears = 0.7f,
            Crown = 0.5f,
            Fall = 0.2f,
        });
        pelage.Grow(length: 0.05f, width: 0.06f, relief: 0.06f, wave: 0.1f);
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0xECE6DC).With(0xB48C5E, Hood(spot) + spot.On("ear") + Blanket(spot))
            .With(0x4A3626, 0.8f * EarTips(spot) + 0.7f * marks.Patch(spot, default, new(0.11f), 0.5f)), length: 0.05f, contrast: 0.08f));

        float Hood(Spot spot) =>
            marks.Patch(spot, new(0.2f, 0.1f, -0.22f), new(0.3f, 0.27f, 0.5f), 0.15f) * (1 - coatMarks.Blaze(spot, 0.08f, -0.1f));

        // A gold saddle whose edges break up and fade into the white over the shoulders and down the sides.
        float Blanket(Spot spot) => marks.Saddle(spot, 0.55f + 0.1f * Grain.Smooth(spot.Folded * 5), 0.1f) * (1 - spot.On("tail"))
            * Ease.Step(0.5f, 0.05f, spot.Position.Z + 0.3f * MathF.Abs(spot.Position.Y - 0.85f) + 0.2f * Grain.Smooth(spot.Folded * 7));

        float EarTips(Spot spot) => spot.On("ear") * Ease.Step(0.14f, -0.08f, spot.Position.Y - head.Ear.Tip.Y);
    }

    /// <summary>
    /// The face is trimmed round: short soft hair springs out all round the little nose, over the bridge, the cheeks and the lips, so
    /// that muzzle and cheeks make one rounded mass in which the mouth is hidden, and a short beard rounds it off underneath.
    /// </summary>
    private static void AddFace(MammalHead head)
    {
        var (length, nose) = (head.Length, head.Local(head.Nose[0]));
        head.Skull.Add(head.Mass(new(0, nose.Y - 0.11f, nose.Z - 0.16f), new(0.34f, 0.23f, 0.15f)), 0.1f * length)
            .Add(head.Mass(new(0.19f, nose.Y - 0.07f, nose.Z - 0.25f), new(0.2f, 0.22f, 0.17f)).BothSides(), 0.1f * length)
            .Add(head.Mass(new(0, nose.Y + 0.05f, nose.Z - 0.22f), new(0.2f, 0.12f, 0.14f)), 0.08f * length);
        head.Jaw.Add(head.Mass(new(0, head.MouthAt(0.85f) - 0.1f, nose.Z - 0.28f), new(0.2f, 0.12f, 0.14f)), 0.06f * length);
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
}
