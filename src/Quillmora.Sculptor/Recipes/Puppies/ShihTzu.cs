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
        AddEarFeathering(head);
        AddWhiskers(head);
        AddCoat(figure, body, hem: 0.2f);
        var paint = pelage.Paint(spot => Color.Hex(0xECE6DC).With(0xB48C5E, Hood(spot) + spot.On("ear") + Blanket(spot))
            .With(0x4A3626, 0.8f * EarTips(spot) + 0.7f * marks.Patch(spot, default, new(0.11f), 0.5f)), length: 0.06f, contrast: 0.09f);

        // A lock carries the colour of the skin it grows from, so that the marks end in its tips and not across it.
        // Towards its tip it blends with the colour of the locks it lies among, so that the marks do not end in hard bands.
        figure.Coat("0", spot => spot.Place.Piece is { Tag: "lock" } tress
            ? Color.Lerp(paint(spot with { Position = tress.Rings[0][0] }), paint(spot), 0.5f * spot.Along) * (0.9f + 0.16f * spot.Along)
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
    /// locks that part and overlap, and hide the line of the lips.
    /// </summary>
    private static void AddWhiskers(MammalHead head)
    {
        var (length, nose, chin) = (head.Length, head.Local(head.Nose[0]), head.MouthAt(0.9f));
        for (var i = 0; i < 7; i++)
        {
            // Each leaves the side of the nose a little outwards before it falls, the outer ones further back over the cheeks.
            var (outward, fall) = (0.06f + 0.035f * i, 0.36f + 0.035f * i + 0.1f * Grain.Chance(i, 7));
            Vector3[] path = [head.At(outward, nose.Y - 0.08f, 0.95f - 0.02f * i),
                head.At(outward + 0.025f + 0.005f * i, nose.Y - 0.2f, 0.93f - 0.025f * i),
                head.At(outward + 0.03f + 0.008f * i, nose.Y - 0.6f * fall, 0.89f - 0.04f * i),
                head.At(outward + 0.025f + 0.01f * i, nose.Y - fall, 0.87f - 0.05f * i)];
            head.Skull.AddBoth(DogForms.Tress(path, head.Way(1, 0, -0.4f), (0.1f + 0.02f * Grain.Chance(i, 3)) * length, sides: 6));
        }

        for (var i = 0; i < 8; i++)
        {
            var aside = (i - 3.5f) / 3.5f;
            var fall = 0.44f - 0.1f * aside * aside + 0.1f * Grain.Chance(i, 8);
            Vector3[] path = [head.At(0.1f * aside, chin - 0.02f, 0.9f), head.At(0.14f * aside, chin - 0.2f, 0.91f),
                head.At(0.17f * aside, chin - fall, 0.86f)];
            head.Jaw.Add(DogForms.Tress(path, head.Way(1, 0, 0.2f * aside), (0.1f + 0.02f * Grain.Chance(i, 4)) * length, sides: 6));
        }
    }

    /// <summary>
    /// The ears are hidden in long hair that falls from high on the side of the head to below the jaw, and spreads back into
    /// the hair of the neck, so that ears and neck hair read as one soft mass.
    /// </summary>
    private static void AddEarFeathering(MammalHead head)
    {
        var (ear, length) = (head.Ear, 3 * Vector3.Distance(head.Ear[1], head.Ear[2]));
        ear.Add(new Tube([new(ear.At(0.3f), 0.09f * length, 0.2f * length), new(ear.At(1.2f), 0.14f * length, 0.28f * length),
            new(ear.At(2.4f), 0.12f * length, 0.26f * length)], new(1, 1, 0)), 0.04f);
        for (var i = 0; i < 15; i++)
        {
            // The front locks hang straight; those further back lie over the neck and sweep further back.
            // Each rises from within the hair of the skull, so that no lock shows a cut root.
            var (back, station) = (i / 14f, 0.2f + 0.3f * (i % 3));
            var root = ear.At(station) + length * new Vector3(0.03f, 0.02f, 0.18f - 0.42f * back);
            var drop = length * (1.3f + 0.15f * Grain.Chance(i, 9) - 0.25f * back);
            Vector3[] path = [root + length * new Vector3(-0.09f, 0.03f, 0), root + new Vector3(0.03f * length, -0.4f * drop, -0.12f * back * length),
                root + new Vector3((0.04f - 0.02f * back) * length, -0.75f * drop, -0.3f * back * length),
                root + new Vector3((0.03f - 0.03f * back) * length, -drop, (0.04f - 0.5f * back) * length)];
            ear.Add(DogForms.Tress(path, new(0.2f, 0, 1), (0.17f + 0.04f * (i % 2)) * length, sides: 6));
        }
    }

    /// <summary>
    /// The long coat parts along the spine. Over the back it is a smooth mantle that follows the rounded ribs, the shoulders and
    /// the croup; from there it falls in long overlapping locks that round the widest line of the ribs, hang nearly plumb and end
    /// in soft uneven tips near the ground. Over the legs the locks part and swing aside, so that the forearms and hocks show,
    /// while the hair of the breast falls between the forelegs and that of the seat over the backs of the thighs.
    /// </summary>
    private static void AddCoat(Maquette figure, MammalBody body, float hem)
    {
        var trunk = body.Trunk;
        var middle = trunk[0].Towards(trunk[3], 0.5f).Y - 0.08f;
        var slices = Enumerable.Range(0, 10).Select(i => Slice(0.04f + 0.1f * i)).ToArray();
        var (knots, levels) = (slices.Select(s => s.At.Z).ToArray(), slices.Select(s => s.At.Y).ToArray());
        var form = new Loft(slices, Vector3.UnitZ, caps: 0.9f);
        var (fore, hind) = (body.Foreleg.At(2).Z, body.HindLeg.At(2).Z);
        var top = slices.Max(s => s.At.Y + s.Depth);

        // The mantle is meshed on its own, so that the legs, which are spread apart for meshing, take none of it with them.
        var mantle = figure.Part("coat", trunk, 0.04f, new(0, top, body.Z(0.1f)), new(0, top, body.Z(0.9f)));
        (mantle.Rooted, mantle.OwnCell) = (true, 0.012f);
        var bounds = form.Bounds.Grown(0.08f);
        mantle.Add(new Custom(bounds with { Min = bounds.Min with { Y = middle - 0.2f } }, Mantle), 0.04f);

        // Three ranks of locks on each side, each lower rank lying under the partings of the one above it.
        for (var rank = 0; rank < 3; rank++)
        {
            var count = 22 - 4 * rank;
            for (var i = 0; i < count; i++)
            {
                var share = 0.02f + 0.96f * (i + 0.25f + 0.5f * (rank % 2)) / count;
                trunk.AddBoth(Side(share, rank, i));
            }
        }

        // The breast hair falls between the forelegs, and the hair of the seat over the backs of the thighs.
        var breast = body.Breast;
        for (var i = 0; i < 7; i++)
        {
            var aside = (i - 3) / 3f;
            var root = breast + new Vector3(0.1f * aside, 0.08f, -0.02f);
            var tip = new Vector3(0.11f * aside, hem + 0.04f + 0.08f * Grain.Chance(i, 3), breast.Z + 0.04f);
            trunk.Add(DogForms.Tress([root, root.Towards(tip, 0.5f) + new Vector3(0, 0, 0.05f), tip], Vector3.UnitX, 0.08f, sides: 6));
        }

        var seat = trunk.Surface(new Vector3(0, middle + 0.05f, body.Z(0.1f)), -Vector3.UnitZ);
        for (var i = 0; i < 7; i++)
        {
            var aside = (i - 3) / 3f;
            var root = seat + new Vector3(0.11f * aside, 0.06f - 0.04f * aside * aside, 0.02f);
            var tip = new Vector3(0.17f * aside, hem + 0.12f + 0.08f * Grain.Chance(i, 4), seat.Z - 0.06f);
            trunk.Add(DogForms.Tress([root, root.Towards(tip, 0.5f) - new Vector3(0, 0, 0.06f), tip], Vector3.UnitX, 0.08f, sides: 6));
        }

        Section Slice(float share)
        {
            var inside = new Vector3(0, middle, body.Z(share));
            var (up, down) = (trunk.Surface(inside, Vector3.UnitY).Y, trunk.Surface(inside, -Vector3.UnitY).Y);
            var centre = inside with { Y = (up + down) / 2 };
            return new(centre, trunk.Surface(centre, Vector3.UnitX).X, (up - down) / 2);
        }

        float Mantle(Vector3 point)
        {
            var level = Curves.Profile(knots, levels, point.Z);
            var outer = form.Distance(point) - 0.03f - 0.015f * Ease.Step(level + 0.1f, level - 0.1f, point.Y);
            var parting = 0.012f * MathF.Exp(-point.X * point.X / 0.0004f);
            var flow = 0.004f * MathF.Cos(30 * point.Z + 1.5f * MathF.Sin(7 * point.Y + 4 * point.Z));
            return MathF.Max(MathF.Max(outer + parting + flow, -outer - 0.05f), level - 0.12f - point.Y);
        }

        // A lock from high on one side, over the ribs and down. Near a leg its tip lifts and swings away from the leg.
        Piece Side(float share, int rank, int index)
        {
            var z = body.Z(share);
            var slice = slices.MinBy(s => MathF.Abs(s.At.Z - z));
            var (centre, width, depth) = (slice.At with { Z = z }, slice.Width, slice.Depth);
            var near = Near(fore, 0.11f) + Near(hind, 0.12f);
            var swing = 0.08f * (Away(fore, 0.11f) - Away(hind, 0.12f));
            var chance = Grain.Chance(index, rank, 5);
            var end = hem + 0.06f * chance + 0.12f * near + (rank == 0 ? 0.06f * Grain.Chance(index, 7) : 0);
            var from = 12 + 26 * rank;
            var thick = (0.05f - 0.012f * rank) * (0.6f + 0.8f * Grain.Chance(index, rank, 8));
            // Neighbouring locks gather into hanks that lean together, and part between them.
            swing += 0.05f * (Grain.Chance(index, rank, 6) - 0.5f) + 0.05f * MathF.Sin(14 * z + 1.7f * rank);
            List<Vector3> path = [];
            foreach (var degrees in new[] { from, (from + 90) / 2f, 90 })
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                var grow = degrees == from ? -0.01f : thick + 0.03f * degrees / 90;
                path.Add(centre + new Vector3((width + grow) * sin, (depth + grow) * cos, 0));
            }

            var side = path[^1].X;
            var wave = 0.02f * MathF.Sin(9 * z + 2 * rank);
            path.Add(new Vector3(side + 0.005f + 0.015f * chance, float.Lerp(centre.Y, end, 0.5f), z + 0.3f * swing + wave));
            path.Add(new Vector3(side - 0.01f + 0.02f * (1 - chance), end, z + swing));
            return DogForms.Tress(path, new Vector3(-0.15f, 0, 1), 0.085f + 0.025f * chance + 0.01f * rank, sides: 6);

            float Near(float leg, float reach) => MathF.Exp(-MathF.Pow((z - leg) / reach, 2));

            float Away(float leg, float reach) => MathF.Sign(z - leg) * Near(leg, reach) * MathF.Min(MathF.Abs(z - leg) / reach * 2, 1);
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
    /// The plume is a fan of long soft locks that rise with the tail as it arches over the back and spill from it, down over
    /// the croup and out to either side.
    /// </summary>
    private static void AddPlume(Part tail)
    {
        var last = tail.Stations.Count - 1f;
        tail.Add(Ovoid.Between(tail.At(1.5f), tail.At(last - 0.5f), 0.045f, 0.04f), 0.04f);
        for (var i = 0; i < 13; i++)
        {
            var (side, from) = (i / 6f - 1, 0.6f + 0.4f * (i % 3));
            var spill = 0.24f + 0.08f * Grain.Chance(i, 6);
            var path = Enumerable.Range(0, 6).Select(k => k / 5f).Select(t => tail.At(float.Lerp(from, last, MathF.Min(1.25f * t, 1)))
                + new Vector3(spill * side * t, -spill * t * t * (0.8f + 0.6f * MathF.Abs(side)), 0.05f * side * t)).ToArray();
            tail.Add(DogForms.Tress(path, new Vector3(1, 0, side), 0.13f - 0.03f * MathF.Abs(side), sides: 8));
        }
    }
}
