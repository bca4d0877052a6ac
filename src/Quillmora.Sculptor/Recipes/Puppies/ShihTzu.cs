using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A small gold and white dog, low and longer than tall: a domed skull with a short broad muzzle and large dark round eyes, a
/// moustache and beard over the mouth, heavy ears hidden in hair that runs into the coat, a long coat falling straight from a
/// parting along the back, and a plume carried over the back.
/// </summary>
public sealed class ShihTzu() : Recipe("shihtzukvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.3f, Depth: 0.6f, Width: 0.5f) { Croup = 0.97f, Sway = 0, Tuck = 0.12f, Definition = 0.5f },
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
        new Ears(Length: 0.72f, Width: 0.32f, Splay: 95) { Droop = 86, Turn = 3, Cup = 0.3f, Roundness = 1, Forward = 0.1f },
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
        AddPlume(body.Tail);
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
        head.AddEarLocks(breadth: 0.95f, wave: 0.1f);
        AddWhiskers(head);
        AddDrape(figure, body, hem: 0.11f);
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0xECE6DC).With(0xB48C5E, Hood(spot) + spot.On("ear") + Blanket(spot))
            .With(0x4A3626, 0.8f * EarTips(spot) + 0.7f * marks.Patch(spot, default, new(0.11f), 0.5f)), length: 0.06f, contrast: 0.09f));

        float Hood(Spot spot) =>
            marks.Patch(spot, new(0.2f, 0.1f, -0.22f), new(0.3f, 0.27f, 0.5f), 0.15f) * (1 - coatMarks.Blaze(spot, 0.08f, -0.1f));

        float Blanket(Spot spot) => marks.Saddle(spot, 0.6f, 0.05f) * (1 - spot.On("tail"))
            * Ease.Step(0.25f, 0.15f, spot.Position.Z + 0.3f * MathF.Abs(spot.Position.Y - 0.85f));

        float EarTips(Spot spot) => spot.On("ear") * Ease.Step(0.14f, -0.08f, spot.Position.Y - head.Ear.Tip.Y);
    }

    /// <summary>
    /// The hair of the face grows out from the nose in every direction: up over the bridge towards the eyes and out over the
    /// cheeks, so that the short muzzle sits in the middle of a round flower of hair.
    /// </summary>
    private static void AddFace(MammalHead head)
    {
        var length = head.Length;
        head.Skull.Add(Ovoid.Between(head.At(0.14f, -0.4f, 0.93f), head.At(0.3f, -0.56f, 0.76f), 0.12f * length, 0.1f * length)
                .BothSides(), 0.08f * length)
            .Add(Ovoid.Between(head.At(0.06f, -0.36f, 0.95f), head.At(0.18f, -0.38f, 0.84f), 0.07f * length, 0.06f * length).BothSides(),
                0.06f * length);
    }

    /// <summary>
    /// The moustache sweeps out from either side of the nose and falls to the line of the mouth, and the beard hangs from the
    /// chin: soft masses of hair, grooved where it flows down and out, that round the short muzzle off below.
    /// </summary>
    private static void AddWhiskers(MammalHead head)
    {
        var (length, nose, chin) = (head.Length, head.Local(head.Nose[0]), head.MouthAt(0.9f));
        head.Skull.Add(Ovoid.Between(head.At(0.09f, nose.Y - 0.12f, 0.95f), head.At(0.24f, nose.Y - 0.5f, 0.84f), 0.13f * length,
            0.085f * length).Embossed(0.008f * length, Flow).BothSides(), 0.07f * length);
        head.Jaw.Add(Ovoid.Between(head.At(0, chin - 0.06f, 0.9f), head.At(0, chin - 0.42f, 0.84f), 0.15f * length, 0.1f * length)
            .Embossed(0.008f * length, Flow), 0.06f * length);

        float Flow(Vector3 point) => MathF.Cos(point.X / (0.025f * length) + MathF.Sin(point.Y / (0.08f * length)));
    }

    /// <summary>
    /// The long coat parts along the spine and falls from the parting on either side in one heavy, silky drape. Above the
    /// widest line of the ribs it lies over the body, so that it rounds over the back, the shoulders and the croup; below it
    /// falls straight, curving round the chest and the buttocks, and spreads a little towards a soft hem. The hem parts and lifts
    /// where the legs swing through it, so that the forearms and hocks show between the longer hair of the chest, belly and seat.
    /// </summary>
    private static void AddDrape(Maquette figure, MammalBody body, float hem)
    {
        var trunk = body.Trunk;
        var middle = trunk[0].Towards(trunk[3], 0.5f).Y - 0.08f;
        var slices = Enumerable.Range(0, 10).Select(i => Slice(0.04f + 0.1f * i)).ToArray();
        var (knots, levels) = (slices.Select(s => s.At.Z).ToArray(), slices.Select(s => s.At.Y).ToArray());
        var form = new Loft(slices, Vector3.UnitZ, caps: 0.9f);
        var (fore, hind) = (body.Foreleg.At(2).Z, body.HindLeg.At(2).Z);
        var top = slices.Max(s => s.At.Y + s.Depth);
        // It is meshed on its own, so that the legs, which are spread apart for meshing, take none of it with them.
        var coat = figure.Part("coat", trunk, 0.04f, new(0, top, body.Z(0.1f)), new(0, top, body.Z(0.9f)));
        (coat.Rooted, coat.OwnCell) = (true, 0.01f);
        var bounds = form.Bounds.Grown(0.12f);
        coat.Add(new Custom(bounds with { Min = bounds.Min with { Y = hem - 0.02f } }, Distance), 0.04f);

        Section Slice(float share)
        {
            var inside = new Vector3(0, middle, body.Z(share));
            var (up, down) = (trunk.Surface(inside, Vector3.UnitY).Y, trunk.Surface(inside, -Vector3.UnitY).Y);
            var centre = inside with { Y = (up + down) / 2 };
            return new(centre, trunk.Surface(centre, Vector3.UnitX).X, (up - down) / 2);
        }

        float Distance(Vector3 point)
        {
            // Below the widest line the hair hangs plumb; it lies thinnest at the parting and thickens as it falls.
            var level = Curves.Profile(knots, levels, point.Z);
            var fall = Ease.Step(level + 0.1f, hem, point.Y);
            var outer = form.Distance(point with { Y = MathF.Max(point.Y, level) }) - (0.035f + 0.03f * fall + 0.02f * fall * fall);
            var parting = 0.012f * MathF.Exp(-point.X * point.X / 0.0004f);
            // Shallow grooves run down the hair and wander a little; a few deeper partings divide it into broad locks.
            var flow = MathF.Cos(26 * point.Z + 1.5f * MathF.Sin(7 * point.Y + 4 * point.Z)) * (0.003f + 0.007f * fall)
                + 0.02f * fall * MathF.Pow(MathF.Max(MathF.Cos(12 * point.Z + 0.7f + 0.8f * MathF.Sin(5 * point.Y)), 0), 6);
            var lift = 0.07f * (Arch(fore, 0.09f) + Arch(hind, 0.1f)) + 0.01f * MathF.Sin(17 * point.Z + 2);
            var shell = MathF.Max(outer + parting + flow, -outer - 0.05f);
            // On the sides the hair parts round the legs, its edges sweeping back from the point of the shoulder to the forearm
            // and forward from the seat to the hock, while that of the chest and the seat falls on between them.
            var (open, sweep) = (0.3f * (1 - Ease.Step(0.03f, 0.13f, MathF.Abs(point.X))), 0.6f * (point.Y - hem));
            var parted = MathF.Max(point.Z - fore + 0.01f - sweep - open, hind - 0.02f - sweep - open - point.Z);
            return MathF.Max(Ease.Max(shell, parted, 0.03f), hem + lift * Ease.Step(0.02f, 0.1f, MathF.Abs(point.X)) - point.Y);

            float Arch(float z, float width) => MathF.Exp(-MathF.Pow((point.Z - z) / width, 2));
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

    /// <summary>
    /// The plume is a fan of long soft locks that rise with the tail as it arches over the back and spill from its end, down
    /// over the croup and out to either side.
    /// </summary>
    private static void AddPlume(Part tail)
    {
        var last = tail.Stations.Count - 1f;
        tail.Add(Ovoid.Between(tail.At(2), tail.At(last - 1), 0.08f, 0.07f), 0.06f);
        for (var i = 0; i < 9; i++)
        {
            var side = i / 4f - 1;
            var path = Enumerable.Range(0, 6).Select(k => k / 5f).Select(t => tail.At(float.Lerp(1, last, t))
                + new Vector3(0.16f * side * t, -0.16f * t * t * (1 + 0.6f * MathF.Abs(side)), 0.03f * side * t)).ToArray();
            tail.Add(Hair.Hank(path, new Vector3(1, 0, side), 0.12f - 0.03f * MathF.Abs(side), i, 0.3f));
        }
    }
}
