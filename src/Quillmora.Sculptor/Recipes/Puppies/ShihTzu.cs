using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A small gold and white dog, low and longer than tall: a domed skull with a short broad muzzle and large dark round eyes, a
/// moustache of soft locks fanning from the nose and a short beard, heavy ears in wavy locks that fall close to the head, a coat
/// trimmed short to follow the chest, shoulders, back, hips and legs, a topknot, and a plume carried over the back.
/// </summary>
public sealed class ShihTzu() : Recipe("shihtzukvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.18f, Depth: 0.66f, Width: 0.5f) { Croup = 0.97f, Sway = 0, Tuck = 0.12f, Definition = 0.5f },
        new Legs(Foot.Paw, Wrist: 0.12f, Hock: 0.19f, Bone: 0.1f, Forearm: 0.14f, FootWidth: 0.14f)
        {
            Angulation = 1.1f,
            Stance = 0.09f,
            Fur = 0.6f,
        },
        new Neck(Length: 0.26f, Rise: 62, Depth: 0.36f, Width: 0.34f),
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
        new Ears(Length: 0.66f, Width: 0.32f, Splay: 60) { Droop = 106, Turn = 3, Cup = 0.3f, Roundness = 1, Forward = 0.1f },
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
        AddFace(head);
        AddTopknot(head);
        body.Tail.AddPlume(0.16f, 0.17f);

        // Trimmed short over the body and legs, so that the chest, shoulders, back and hips show through it; longer on the head.
        var pelage = new Pelage(body, new Furnishings(Cheeks: 1, Ruff: 0.5f, Back: 0.15f, Flanks: 0.25f, Belly: 0.35f, Tail: 0.8f)
        {
            Legs = 0.3f,
            Feathers = 0.3f,
            Breeches = 0.35f,
            Ears = 0.6f,
            Crown = 0.8f,
            Fall = 0.35f,
        });
        pelage.Grow(length: 0.2f, width: 0.05f, relief: 0.85f, wave: 0.35f);
        head.AddEarLocks(breadth: 0.6f, wave: 0.18f);
        AddWhiskers(head);
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0xECE6DC).With(0xB48C5E, Hood(spot) + spot.On("ear") + Blanket(spot))
            .With(0x4A3626, 0.8f * EarTips(spot) + 0.7f * marks.Patch(spot, default, new(0.11f), 0.5f)), length: 0.06f, contrast: 0.09f));

        float Hood(Spot spot) =>
            marks.Patch(spot, new(0.2f, 0.1f, -0.22f), new(0.3f, 0.27f, 0.5f), 0.15f) * (1 - coatMarks.Blaze(spot, 0.08f, -0.1f));

        // A gold saddle whose edges break up and fade into the white over the shoulders and down the sides.
        float Blanket(Spot spot) => marks.Saddle(spot, 0.55f + 0.1f * Grain.Smooth(spot.Folded * 5), 0.1f) * (1 - spot.On("tail"))
            * Ease.Step(0.5f, 0.05f, spot.Position.Z + 0.3f * MathF.Abs(spot.Position.Y - 0.85f) + 0.2f * Grain.Smooth(spot.Folded * 7));

        float EarTips(Spot spot) => spot.On("ear") * Ease.Step(0.14f, -0.08f, spot.Position.Y - head.Ear.Tip.Y);
    }

    /// <summary>
    /// The hair of the face grows out from the nose in every direction: up over the bridge towards the eyes and out over the
    /// cheeks, so that the short muzzle sits in the middle of a round flower of hair.
    /// </summary>
    private static void AddFace(MammalHead head)
    {
        var length = head.Length;
        head.Skull.Add(Ovoid.Between(head.At(0.14f, -0.4f, 0.9f), head.At(0.3f, -0.56f, 0.74f), 0.12f * length, 0.1f * length)
                .BothSides(), 0.08f * length)
            .Add(Ovoid.Between(head.At(0.05f, -0.34f, 0.9f), head.At(0.16f, -0.3f, 0.8f), 0.06f * length, 0.05f * length).BothSides(),
                0.06f * length);
    }

    /// <summary>
    /// The moustache sweeps out from either side of the nose and falls past the mouth in two layers of soft locks, the shorter
    /// over the partings of the longer, and a short beard of a few locks hangs from the chin: the hair hides the line of the lips
    /// without lengthening the short face.
    /// </summary>
    private static void AddWhiskers(MammalHead head)
    {
        var (length, nose, chin) = (head.Length, head.Local(head.Nose[0]).Y, head.MouthAt(0.9f));
        for (var i = 0; i < 10; i++)
        {
            // The inner locks fall nearly straight over the lips, the outer ones sweep out over the cheeks before they fall.
            var (over, chance) = (i % 2, Grain.Chance(i, 31));
            var side = (i / 2 + 0.5f * over) / 4.5f;
            var root = head.Skull.Surface(head.At(0.015f + 0.175f * side, nose - 0.06f - 0.1f * side, 0.75f),
                head.Way(0.2f + 0.8f * side, 0, 1).Normalized()) + 0.02f * over * length * head.Way(0, 0, 1);
            var (sweep, drop) = (head.Way(0.01f + 0.035f * side, 0, 0.02f - 0.06f * side),
                head.Way(0, (-0.2f - 0.06f * chance) * (1 - 0.3f * over), 0));
            head.Skull.AddBoth(Hair.Hank([.. Falling(root, sweep, drop)], head.Way(1 - 0.6f * side, 0, -0.8f * side).Normalized(),
                (0.12f - 0.04f * side - 0.02f * over) * length, 40 + i, wave: 0.1f));
        }

        for (var i = 0; i < 2; i++)
        {
            var root = head.Jaw.Surface(head.At(0.03f + 0.05f * i, chin, 0.78f), head.Way(0.3f * i, -1, 0.4f).Normalized());
            head.Jaw.AddBoth(Hair.Hank([.. Falling(root, head.Way(0.01f * i, 0, 0.02f), head.Way(0, -0.14f + 0.03f * i, 0))],
                head.Way(1, 0, -0.3f * i).Normalized(), 0.09f * length, 60 + i, wave: 0.1f));
        }

        IEnumerable<Vector3> Falling(Vector3 root, Vector3 sweep, Vector3 drop) => Enumerable.Range(0, 6).Select(k => k / 5f)
            .Select(t => root + length * (Ease.Step(0, 0.6f, t) * sweep + t * t * drop + 0.03f * MathF.Sin(MathF.PI * t) * head.Way(0, 0, 1)));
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
