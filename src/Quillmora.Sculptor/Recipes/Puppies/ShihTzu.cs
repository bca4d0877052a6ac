using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A small gold and white dog, low and longer than tall: a domed skull with a short broad muzzle and large dark round eyes, a
/// moustache and beard over the mouth, heavy ears hidden in hair that runs into the coat, and a long coat parted along the back that
/// falls in overlapping locks over the rounded body, and a plume carried over the back.
/// </summary>
public sealed class ShihTzu() : Recipe("shihtzukvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.18f, Depth: 0.6f, Width: 0.5f) { Croup = 0.97f, Sway = 0, Tuck = 0.12f, Definition = 0.5f },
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
        new Ears(Length: 0.72f, Width: 0.32f, Splay: 72) { Droop = 106, Turn = 3, Cup = 0.3f, Roundness = 1, Forward = 0.1f },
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
        body.AddApron(0.09f);
        AddFace(head);
        AddTopknot(head);
        body.Tail.AddPlume(0.16f, 0.17f);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 1, Ruff: 0.9f, Back: 0.2f, Flanks: 0.3f, Belly: 0.4f, Tail: 0.7f)
        {
            Legs = 0.5f,
            Feathers = 0.4f,
            Breeches = 0.5f,
            Ears = 0.6f,
            Crown = 0.8f,
            Fall = 0.6f,
        });
        pelage.Grow(length: 0.1f, width: 0.06f, relief: 0.2f, wave: 0.2f);
        AddEarFeathering(head);
        AddWhiskers(head);
        var widest = AddCoat(figure, body, hem: 0.14f);
        var paint = pelage.Paint(spot => Color.Hex(0xECE6DC).With(0xB48C5E, Hood(spot) + spot.On("ear") + Blanket(spot))
            .With(0x4A3626, 0.8f * EarTips(spot) + 0.7f * marks.Patch(spot, default, new(0.11f), 0.5f)), length: 0.06f, contrast: 0.09f);

        // The hanging coat carries the colour of the widest line of the body, where it leaves it, and lightens towards its tips.
        figure.Coat("0", spot => spot.Place.Part.Name == "coat" && widest(spot.Position.Z) is var level && spot.Position.Y < level
            ? paint(spot with { Position = spot.Position with { Y = level } }) * (1 + 0.3f * (level - spot.Position.Y))
            : paint(spot));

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
    /// The moustache sweeps out from either side of the nose and falls past the mouth, and the beard hangs from the chin: soft
    /// hair that parts into locks as it falls, and hides the line of the lips.
    /// </summary>
    private static void AddWhiskers(MammalHead head)
    {
        var (length, nose, chin) = (head.Length, head.Local(head.Nose[0]).Y, head.MouthAt(0.9f));
        var moustache = new Tube([new(head.At(0.08f, nose - 0.06f, 0.97f), 0.07f * length, 0.06f * length),
            new(head.At(0.15f, nose - 0.26f, 0.95f), 0.1f * length, 0.1f * length),
            new(head.At(0.19f, nose - 0.5f, 0.9f), 0.09f * length, 0.09f * length)]);
        head.Skull.Add(DogForms.Hanging(moustache, head.At(0.05f, nose, 0.7f), 0.045f * length, 0.035f * length,
            head.At(0, nose - 0.56f, 0).Y, 0.1f * length).BothSides(), 0.05f * length);
        var beard = new Tube([new(head.At(0, chin - 0.02f, 0.88f), 0.14f * length, 0.09f * length),
            new(head.At(0, chin - 0.22f, 0.89f), 0.17f * length, 0.1f * length),
            new(head.At(0, chin - 0.4f, 0.86f), 0.13f * length, 0.07f * length)]);
        head.Jaw.Add(DogForms.Hanging(beard, head.At(0, chin, 0.7f), 0.045f * length, 0.035f * length,
            head.At(0, chin - 0.45f, 0).Y, 0.1f * length), 0.05f * length);
    }

    /// <summary>
    /// The ears are hidden in long hair that falls from high on the side of the head to below the jaw, and spreads back into
    /// the hair of the neck, so that ears and neck hair read as one soft mass.
    /// </summary>
    private static void AddEarFeathering(MammalHead head)
    {
        var (ear, length) = (head.Ear, 3 * Vector3.Distance(head.Ear[1], head.Ear[2]));

        // The hair wraps the leather, fine at the root and fullest below the jaw; further back it lies over the neck.
        var tip = ear.At(2.4f);
        var hair = new Tube([new(ear.At(0.2f) + length * new Vector3(0, 0.04f, -0.02f), 0.08f * length, 0.2f * length),
            new(ear.At(1.4f) + length * new Vector3(0.01f, 0, -0.04f), 0.12f * length, 0.32f * length),
            new(tip + length * new Vector3(0.01f, -0.1f, -0.12f), 0.13f * length, 0.34f * length),
            new(tip + length * new Vector3(0, -0.45f, -0.24f), 0.1f * length, 0.28f * length)], Vector3.UnitX);
        ear.Add(DogForms.Hanging(hair, ear.At(1.2f) + length * new Vector3(-0.3f, 0, -0.1f), 0.08f * length, 0.05f * length,
            tip.Y - 0.62f * length, 0.22f * length), 0.04f);
    }

    /// <summary>
    /// The long coat parts along the spine. Over the back it lies close and follows the rounded ribs, the shoulders and the croup;
    /// from the widest line of the ribs it falls nearly plumb, a little fuller towards the hem, in locks that lie side by side and
    /// over one another, round in section, and part and thin out into uneven tips above the ground. It returns the height of the
    /// widest line along the body, which the locks below it take their colour from.
    /// </summary>
    private static Func<float, float> AddCoat(Maquette figure, MammalBody body, float hem)
    {
        var trunk = body.Trunk;
        var middle = trunk[0].Towards(trunk[3], 0.5f).Y - 0.08f;
        var slices = Enumerable.Range(0, 10).Select(i => Slice(0.04f + 0.1f * i)).ToArray();
        var (knots, levels, widths) = (slices.Select(s => s.At.Z).ToArray(), slices.Select(s => s.At.Y).ToArray(),
            slices.Select(s => s.Width).ToArray());
        var form = new Loft(slices, Vector3.UnitZ, caps: 0.9f);
        var top = slices.Max(s => s.At.Y + s.Depth);
        var centre = (knots[0] + knots[^1]) / 2;

        // The coat is meshed on its own, so that the legs, which are spread apart for meshing, take none of it with them.
        var mantle = figure.Part("coat", trunk, 0.04f, new(0, top, body.Z(0.1f)), new(0, top, body.Z(0.9f)));
        (mantle.Rooted, mantle.OwnCell) = (true, 0.008f);
        var bounds = form.Bounds.Grown(0.1f);
        mantle.Add(new Custom(bounds with { Min = bounds.Min with { Y = hem - 0.1f } }, Coat), 0.04f);
        return z => Curves.Profile(knots, levels, z);

        Section Slice(float share)
        {
            var inside = new Vector3(0, middle, body.Z(share));
            var (up, down) = (trunk.Surface(inside, Vector3.UnitY).Y, trunk.Surface(inside, -Vector3.UnitY).Y);
            var centre = inside with { Y = (up + down) / 2 };
            return new(centre, trunk.Surface(centre, Vector3.UnitX).X, (up - down) / 2);
        }

        float Coat(Vector3 point)
        {
            point = point.Folded();
            var level = Curves.Profile(knots, levels, point.Z);
            var fall = Math.Clamp((level - point.Y) / (level - hem), 0, 1);

            // Above the widest line the coat follows the body; below it, it hangs from that line.
            var skin = point.Y > level ? form.Distance(point) : form.Distance(point with { Y = level }) - 0.025f * fall * fall;

            // Around the body, from the breast down the side to the seat: the locks lie across this and fall down it.
            var around = point.Z + MathF.Sign(point.Z - centre) * (Curves.Profile(knots, widths, point.Z) - point.X);
            var wander = 0.012f * MathF.Sin(7 * point.Y + 23 * around) + 0.008f * Grain.Smooth(new(9 * around, 4 * point.Y, 0));
            var (under, over) = (DogForms.Ridge(around + wander, 0.052f, 0), DogForms.Ridge(around - 0.6f * wander, 0.078f, 0.37f));
            var lying = MathF.Max(0.85f * under, over - 0.25f);
            var relief = (0.004f + 0.022f * Ease.Step(0, 0.6f, fall)) * lying;

            // The strands part along the spine, and each lock ends in its own tip, finer as it thins.
            var parting = 0.012f * MathF.Exp(-point.X * point.X / 0.0004f);
            var outer = skin - 0.03f - relief + parting;
            var length = hem + 0.1f * (1 - lying) + 0.07f * Grain.Smooth(new(11 * around, 0, 3));
            var thickness = 0.012f + 0.04f * Ease.Step(length, length + 0.2f, point.Y);
            return MathF.Max(MathF.Max(outer, -outer - thickness), length - point.Y);
        }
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
