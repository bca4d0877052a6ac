using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

public static class BigCatForms
{
    /// <summary>
    /// The muscles that sling the forequarters from the neck lie over the front of the blade, so that the neck widens into the
    /// shoulders in one slope from the ear to the withers and down to the point of the shoulder, with no edge where the limb begins.
    /// </summary>
    public static void FillWithers(this MammalBody body)
    {
        var leg = body.Foreleg;
        var (blade, point) = (leg[0], leg[1]);
        var across = leg.Surface(Vector3.Lerp(blade, point, 0.6f), Vector3.UnitX).X;
        var (top, bottom) = (blade + new Vector3(0, 0.05f, 0.06f), point + new Vector3(0, -0.02f, 0.01f));
        var (middle, depth) = (0.45f * across, 0.34f * Vector3.Distance(top, bottom));
        body.Trunk.Add(Ovoid.Between(top with { X = 0.7f * middle }, bottom with { X = middle }, 0.55f * across, depth).BothSides(), 0.1f);
    }

    /// <summary>
    /// The point of the elbow stands out behind the top of the forearm, just under the floor of the chest, so that the foreleg breaks
    /// there instead of running down from the shoulder in one column.
    /// </summary>
    /// <param name="body">The body whose elbows are pointed.</param>
    /// <param name="size">How far it stands out, as a share of the leg's half-width at the elbow.</param>
    public static void PointElbows(this MammalBody body, float size)
    {
        var leg = body.Foreleg;
        var elbow = Vector3.Lerp(leg[2], leg[3], 0.06f);
        var half = Vector3.Distance(leg.Surface(elbow, Vector3.UnitX), leg.Surface(elbow, -Vector3.UnitX)) / 2;
        var point = leg.Surface(elbow, -Vector3.UnitZ) + new Vector3(0, 0, 0.25f * half);
        leg.Add(new Ovoid(point, new Vector3(0.55f, 0.75f, 0.5f) * size * half), 0.4f * half);
    }

    /// <summary>
    /// A big cat's toes are parted to their knuckles: a cleft runs back over the top of the paw between each toe and the next, so that
    /// from above and in front the paw shows as four beans rather than one cushion.
    /// </summary>
    /// <param name="body">The body whose paws are parted.</param>
    /// <param name="depth">How deep the clefts are cut, as a share of half the distance between two toes.</param>
    public static void PartToes(this MammalBody body, float depth)
    {
        foreach (var (leg, toes) in new[] { (body.Foreleg, body.ForeToes), (body.HindLeg, body.HindToes) })
        {
            for (var i = 0; i + 1 < toes.Count; i++)
            {
                var (near, far) = (toes[i], toes[i + 1]);
                var half = Vector3.Distance(near[1], far[1]) / 2;
                var middle = Vector3.Lerp(near[1], far[1], 0.5f);
                var top = MathF.Max(near.Surface(near[1], Vector3.UnitY).Y, far.Surface(far[1], Vector3.UnitY).Y);
                var ahead = Vector3.Normalize(near.Tip - near[0] + far.Tip - far[0]);
                // The cleft is deepest between the ends of the toes, and fades back into the top of the foot behind the knuckles.
                var (radius, drop) = (0.7f * half, top - middle.Y);
                var centre = (middle + 0.35f * half * ahead) with { Y = top + radius * 0.6f - depth * drop };
                var cleft = Ovoid.Between(centre - 0.8f * half * ahead, centre + 1.2f * half * ahead, 0.36f * half, radius);
                foreach (var part in new[] { leg, near, far })
                {
                    part.Carve(cleft, 0.2f * half);
                }
            }
        }
    }

    /// <summary>
    /// Below the point of the hock the cannon is narrower across than it is deep, with a hollow on either side of the tendons behind it,
    /// so that the hock stands out over it from behind.
    /// </summary>
    public static void LeanHocks(this MammalBody body)
    {
        var leg = body.HindLeg;
        foreach (var side in new[] { 1, -1 })
        {
            var way = Vector3.Normalize(new Vector3(side, 0, -0.35f));
            var (radii, depth) = (new Vector3(0.045f, 0.08f, 0.05f), 0.011f);
            leg.Carve(new Ovoid(leg.Surface(leg.At(2.4f), way) + way * (radii.X - depth), radii), 0.025f);
        }
    }

    /// <summary>
    /// The end of the heel bone shows behind the hock as a ridge that runs up into the cord of the heel tendon, so that the back of the
    /// leg turns there in an angle rather than round a knob, without standing out far enough to catch the ground when the hock is laid
    /// down.
    /// </summary>
    public static void SharpenHocks(this MammalBody body) => body.PointHocks(from: 0.12f, to: 1.9f);

    /// <summary>
    /// A tiger's ruff: the cheek's fur lengthens from under the eye back along the cheekbone and down behind the angle of the jaw,
    /// thickening into a soft swell that runs back under the ear onto the throat. It lies in locks that rise out of the short fur of the
    /// cheek with no edge where they start, sweep back and, lower down, down onto the throat, and come free of it in pointed tips of
    /// uneven length, so that from the front the face widens below the ears into a broken fringe. It stays clear of the jaw, which opens
    /// under it.
    /// </summary>
    /// <param name="head">The head that grows it.</param>
    /// <param name="spread">How far the locks reach, as a share of a full-grown male's.</param>
    public static void AddCheekRuff(this MammalHead head, float spread)
    {
        var (skull, size) = (head.Skull, float.Lerp(0.95f, 1.12f, spread));
        // The fur deepens gradually from the whisker pad back: a low swell on the cheek, a fuller one behind it, and one under the ear.
        skull.Add(head.Mass(new(0.25f, -0.34f, 0.42f), new Vector3(0.07f, 0.115f, 0.15f) * size).BothSides(), 0.2f * head.Length);
        skull.Add(head.Mass(new(0.28f, -0.42f, 0.26f), new Vector3(0.075f, 0.135f, 0.15f) * size).BothSides(), 0.28f * head.Length);
        skull.Add(head.Mass(new(0.24f, -0.47f, 0.12f), new Vector3(0.065f, 0.12f, 0.12f) * size).BothSides(), 0.3f * head.Length);
        const int Count = 9;
        for (var i = 0; i < Count; i++)
        {
            var t = i / (Count - 1f);
            var inside = head.At(0.12f, -0.3f - 0.24f * t, 0.42f - 0.22f * t);
            var outwards = head.Way(1, -0.3f * t, -0.3f).Normalized();
            // The upper locks lie back under the ear; the lower ones turn down onto the throat.
            var way = head.Way(0.1f * Grain.Chance(i, 3), -0.12f - 0.5f * t, -0.9f).Normalized();
            var length = (0.18f + 0.1f * MathF.Sin(MathF.PI * t) + 0.06f * Grain.Chance(i, 7)) * spread * head.Length;
            var across = Vector3.Cross(way, head.Way(1, 0, 0)).Normalized();
            var width = (0.038f + 0.01f * MathF.Sin(MathF.PI * t)) * head.Length;
            // Each lock lies on the cheek as it curves in towards the ear and the throat, rising out of it from under the eye and lifting
            // off it only at its tip.
            Vector3 On(float along, float rise) => skull.Surface(inside + along * length * way, outwards) + outwards * rise * width;
            Section[] sections =
            [
                new(On(-0.3f, -0.8f), 0.3f * width, 0.15f * width), new(On(0.3f, -0.45f), width, 0.5f * width),
                new(On(0.66f, -0.1f), 0.6f * width, 0.3f * width), new(On(1, 0.2f), 0.005f * head.Length),
            ];
            skull.Add(new Tube(sections, across).BothSides(), 0.04f * head.Length);
        }
    }

    /// <summary>
    /// A lion's tassel: a soft brush of long hair that swells from a station of the tail to its fullest near the end and stops past the
    /// tip in a blunt, ragged end, parted into locks that lie round it and come free of it there at uneven lengths. It gives back 1 on
    /// the brush, for the coat.
    /// </summary>
    public static Func<Spot, float> AddTuft(this MammalBody body, float from, float length, float girth)
    {
        var tail = body.Tail;
        var (root, way) = (tail.At(from), (tail.Tip - tail.At(from)).Normalized());
        Section[] brush =
        [
            new(root, 0.42f * girth), new(root + way * 0.3f * length, 0.7f * girth), new(root + way * 0.58f * length, 0.88f * girth),
            new(root + way * 0.8f * length, 0.9f * girth), new(root + way * 0.95f * length, 0.64f * girth),
        ];
        tail.Add(new Tube(brush), 0.3f * girth);
        // The locks stand all round the tail, bellying out over the thickest of the brush and drawing in only a little at its end, where
        // they come free of it at uneven lengths, so that it is round in section from every side and ends in a tuft rather than a blade.
        const int Locks = 8;
        for (var i = 0; i < Locks; i++)
        {
            var aside = Rotations.About(way, 360f / Locks * i + 20).Rotate(Vector3.UnitX.SquareTo(way));
            var reach = length * (0.94f + 0.12f * Grain.Chance(i, 3));
            var splay = 0.3f + 0.2f * Grain.Chance(i, 5);
            Section[] lockSections =
            [
                new(root + way * 0.2f * length + 0.4f * girth * aside, 0.28f * girth),
                new(root + way * 0.5f * length + 0.66f * girth * aside, 0.32f * girth),
                new(root + way * 0.78f * length + 0.66f * girth * aside, 0.28f * girth),
                new(root + way * reach + splay * girth * aside, 0.17f * girth),
            ];
            tail.Add(new Tube(lockSections), 0.12f * girth);
        }

        return spot => spot.On("tail") * Ease.Step(from - 0.3f, from + 0.2f, tail.StationOf(spot.Position));
    }
}
