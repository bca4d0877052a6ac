using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The loose skin and the masses of fur that give a dog its outline. Locks are grown over them afterwards.</summary>
public static class DogForms
{
    /// <summary>Sculpts a dog, whose nape runs into its back in one line and whose throat is slung from its jaw.</summary>
    public static MammalBody SculptDog(this Mammal build, Maquette figure)
    {
        var body = build.Sculpt(figure);
        var (neck, head, girth) = (body.Neck, body.Head, 0.24f * build.Neck.Width);
        var crest = Vector3.Cross(neck.Tip - neck[0], Vector3.UnitX).Normalized();
        var back = body.Trunk.Surface(body.Trunk.At(2.4f), Vector3.UnitY) - 1.1f * girth * Vector3.UnitY;
        var withers = neck.Surface(neck.At(0.2f), crest) - 1.05f * girth * crest;
        var poll = head.At(0, -0.06f, 0.08f) - 1.25f * girth * Vector3.UnitY;
        var nape = neck.Surface(neck.At(2), crest).Towards(withers.Towards(poll, 0.5f) + girth * crest, 0.6f) - girth * crest;
        neck.Add(new Tube([new(withers, girth), new(nape, girth), new(poll, girth)]), 0.6f * girth);
        body.Trunk.Add(new Tube(back, girth, withers, girth), 0.6f * girth);
        var throat = neck.Surface(neck.At(2.2f), -crest) + 0.9f * girth * crest;
        neck.Add(new Tube(throat, 0.65f * girth, head.At(0, -0.8f * build.Head.Depth, 0.3f), 0.6f * girth), girth);
        body.AddPads(0x3A3030);
        if (build.Legs.Fur < 0.3f)
        {
            // In the hair of a well-furred foot the dewclaw is lost.
            body.AddDewclaws();
        }

        return body;
    }

    /// <summary>The last ribs, which show through a lean dog's coat.</summary>
    public static void AddRibs(this MammalBody body, float height)
    {
        for (var i = 0; i < 4; i++)
        {
            var share = 0.42f + 0.055f * i;
            body.Muscles.Swell(height * (1 - 0.15f * i), 0.03f, body.OnBarrel(share + 0.02f, 0.2f), body.OnBarrel(share, 0.45f + 0.03f * i),
                body.OnBarrel(share + 0.06f, 0.72f + 0.05f * i));
        }
    }

    /// <summary>
    /// The shallow valley in which a thick neck meets the shoulder, along the front edge of the blade from the withers down to its
    /// point, so that the neck does not run into the shoulder in one mass.
    /// </summary>
    public static void AddNeckSeam(this MammalBody body, float depth) => body.Muscles.Crease(depth, 7.5f * depth, 4.4f * depth,
        body.OnShoulder(0.4f, 0.08f), body.OnShoulder(0.24f, 0.32f), body.OnShoulder(0.08f, 0.58f));

    /// <summary>
    /// The point of the elbow, a small firm corner that stands out behind the top of the forearm at the brisket line, with the valley
    /// behind it where the leg parts from the chest wall, so that the arm does not run into the brisket in one mass. It is sized by
    /// the thickness of the forearm, hangs below the joint by <paramref name="drop"/> of its half-thickness, and is sunk by
    /// <paramref name="depth"/>.
    /// </summary>
    public static void AddElbowPoint(this MammalBody body, float forearm, float depth, float drop = 0.9f)
    {
        var (elbow, arm) = (body.Foreleg[2], forearm / 2);
        body.Foreleg.Add(Ovoid.Between(elbow + new Vector3(0.1f, -0.2f, -1.2f) * arm, elbow + new Vector3(0.1f, -drop, -1.75f) * arm,
            0.42f * arm, 0.36f * arm), 0.4f * arm);

        // Below the point, the back of the forearm falls from it to the flexors instead of being undercut.
        var flexors = body.Foreleg.Surface(body.Foreleg.At(2.5f), -Vector3.UnitZ) + new Vector3(0, 0, 0.2f * arm);
        body.Foreleg.Add(new Tube(elbow + new Vector3(0.1f, -drop, -1.55f) * arm, 0.3f * arm, flexors, 0.15f * arm), 0.35f * arm);
        body.Muscles.Crease(depth, 0.45f * arm, arm, elbow + new Vector3(0, 2.4f, -1.6f) * arm, elbow + new Vector3(0, 0.8f, -2.3f) * arm,
                elbow + new Vector3(0, -0.5f, -2.35f) * arm)
            .Knob(0.6f * depth, 0.9f * arm, elbow - new Vector3(0, 0.2f, 1.8f) * arm);
    }

    /// <summary>
    /// Draws the forearm in from its muscles to a slim wrist: its sides fall in over its lower half by <paramref name="depth"/>, and
    /// the front of the wrist is a flat plane over the bones rather than the round of a post. It is sized by the thickness of the
    /// forearm.
    /// </summary>
    public static void SlimWrists(this MammalBody body, float forearm, float depth)
    {
        var (leg, reach) = (body.Foreleg, 0.6f * forearm);
        foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX])
        {
            var (high, low) = (leg.Surface(leg.At(2.35f), side), leg.Surface(leg.At(3.02f), side));
            leg.Carve(new Tube(high + side * reach, reach, low + side * (reach - depth), reach), 0.5f * depth);
        }

        var front = leg.Surface(leg.At(2.95f), Vector3.UnitZ);
        leg.Carve(new Ovoid(front + Vector3.UnitZ * (reach - 0.5f * depth), new Vector3(1.2f, 1.6f, 1) * reach), 0.5f * depth);
    }

    /// <summary>
    /// The point of the breastbone: a firm knob of bone that stands out before the points of the shoulders, high between them,
    /// and runs back into the chest without filling it below. It juts by a share of the width of the chest.
    /// </summary>
    public static void AddForechest(this MammalBody body, float jut)
    {
        var (breast, half) = (body.Breast, body.Foreleg[1].X);
        var (top, bottom) = (breast - new Vector3(0, 0.05f, 0.75f - jut) * half, breast - new Vector3(0, 0.6f, 0.95f - 0.6f * jut) * half);
        body.Trunk.Add(Ovoid.Between(top, bottom, 0.34f * half, 0.42f * half), 0.22f * half);
    }

    /// <summary>
    /// Runs the front of the thigh on over the kneecap into the stifle, so that the turn into the shin is not a ball on the front of
    /// the leg. It is sized by the thickness of the forearm.
    /// </summary>
    public static void AddStifle(this MammalBody body, float forearm)
    {
        var knee = body.HindLeg[1];
        body.HindLeg.Add(Ovoid.Between(knee + new Vector3(-0.07f, 0.57f, 0.21f) * forearm, knee + new Vector3(-0.07f, 0.11f, 0.25f) * forearm,
            0.24f * forearm, 0.21f * forearm), 0.29f * forearm);
    }

    /// <summary>
    /// The muscles of the second thigh, full behind the shin just under the stifle and drawing in to the tendon above the hock, as
    /// on a heavily muscled hind leg. It is sized by the thickness of the forearm. A <paramref name="belly"/> swells the gaskin
    /// behind the upper half of the shin by that share of the forearm, so that from the side the back of the leg rounds out
    /// below the thigh and falls in again to the tendon over the point of the hock.
    /// </summary>
    public static void AddSecondThigh(this MammalBody body, float forearm, float belly = 0)
    {
        var (knee, hock) = (body.HindLeg[1], body.HindLeg[2]);
        body.HindLeg.Add(Ovoid.Between(knee.Towards(hock, 0.08f) - new Vector3(0, 0, 0.32f) * forearm,
            knee.Towards(hock, 0.72f) - new Vector3(0, 0, 0.2f) * forearm, 0.3f * forearm, 0.3f * forearm), 0.3f * forearm);
        if (belly > 0)
        {
            var behind = Vector3.Normalize(Vector3.Cross(Vector3.UnitX, hock - knee));
            body.HindLeg.Add(Ovoid.Between(knee.Towards(hock, 0.36f) + behind * (0.3f + belly) * forearm,
                knee.Towards(hock, 0.66f) + behind * (0.25f + 0.5f * belly) * forearm, 0.36f * forearm, 0.32f * forearm), 0.35f * forearm);
        }
    }

    /// <summary>The ruff that flares from under the ears to the throat and frames the face. The flare is in head lengths.</summary>
    public static void AddFrill(this MammalHead head, float flare)
    {
        var (level, eye) = (0.92f * head.MouthAt(0.25f), head.Local(head.Eye[0]).Z);
        var cheek = head.Local(head.Skull.Surface(head.At(0, 0.8f * level, 0.3f), Vector3.UnitX)).X;
        Section[] frill =
            [Ring(eye + 0.04f, -0.13f), Ring(0.72f * eye, 0.3f * flare), Ring(0.35f * eye, 0.9f * flare), Ring(-0.06f, flare)];
        head.Skull.Add(new Loft(frill, head.Way(0, 0, 1), caps: 0.55f), 0.05f * head.Length);

        Section Ring(float z, float beyond) => new(head.At(0, level - 0.25f * beyond, z), (cheek + beyond) * head.Length,
            (0.55f * beyond - 0.72f * level) * head.Length, -0.12f);
    }

    /// <summary>The apron of fur on the breast.</summary>
    public static void AddApron(this MammalBody body, float fullness)
    {
        var breast = body.Breast;
        var width = 1.05f * body.Foreleg[1].X + 0.5f * fullness;
        var (top, bottom) = (body.Neck.At(1.5f), new Vector3(0, body.Foreleg[2].Y - 0.6f * fullness, breast.Z - 0.07f));
        var middle = breast + new Vector3(0, 0.06f, fullness - 0.1f);
        body.Trunk.Add(new Loft([new(top, 0.6f * width), new(middle, width, 0.11f), new(bottom, 0.4f * width, 0.05f)], Vector3.UnitY),
            0.05f);
    }

    /// <summary>The fringe behind the forearms.</summary>
    public static void AddFeathers(this MammalBody body, float length)
    {
        var leg = body.Foreleg;
        var (elbow, wrist) = (leg.Surface(leg.At(2.1f), -Vector3.UnitZ), leg.Surface(leg.At(2.95f), -Vector3.UnitZ));
        leg.Add(Ovoid.Between(elbow + 0.08f * Vector3.UnitY, wrist + new Vector3(0, -0.02f, 0.3f * length), 0.028f, length), 0.03f);
    }

    /// <summary>
    /// Buries a hanging ear in long hair that falls in one soft mass to below its tip: waved hanks side by side, with others over
    /// their partings that reach nearly as far, so that the hair ends in one uneven hem and not in tiers. Their lengths drift
    /// gently from hank to hank and each draws in to a rounded tip, so that the hem runs smoothly and not in steps. Their breadth is
    /// a share of the ear's length.
    /// </summary>
    public static void AddEarLocks(this MammalHead head, float breadth, float wave)
    {
        var (ear, length) = (head.Ear, 3 * Vector3.Distance(head.Ear[1], head.Ear[2]));
        ear.Add(new Tube([Core(0.3f, 0.5f), Core(1, 0.7f), Core(2.3f, 0.8f)], new(1, 1, 0)), 0.02f);
        for (var i = 0; i < 7; i++)
        {
            var ahead = i / 3f - 1;
            var end = 3.62f - 0.2f * ahead * ahead + 0.05f * MathF.Sin(2.1f * i);
            var path = Enumerable.Range(0, 6).Select(k => k / 5f).Select(t => Curves.Through(ear.Stations, MathF.Min(t * end / 3, 1))
                + length * new Vector3((0.085f + 0.02f * (i % 2) - 0.07f * ahead * ahead) * Ease.Step(-0.05f, 0.3f, t),
                    0.075f * MathF.Sin(MathF.PI * MathF.Min(2.2f * t, 1)) * (1 - 0.6f * ahead * ahead) - MathF.Max(t * end / 3 - 1, 0),
                    0.38f * breadth * ahead * Curves.Profile(t, 0.5f, 0.8f, 1, 0.95f)));
            ear.Add(Hair.Hank([.. path], new(-0.7f * ahead, 0, 1), 0.44f * breadth * length, i, wave, taper: 1));
        }

        Section Core(float station, float width) => new(ear.At(station), 0.06f * length, width * breadth * length / 2);
    }

    /// <summary>
    /// Long hair that hangs as one soft mass in a given volume: side by side and over one another, locks round in section run
    /// down it from its top, their partings deepening as they fall, and end in uneven tips that taper to a line at the bottom.
    /// They lie round a plumb line through <paramref name="hub"/>; <paramref name="spacing"/> is the breadth of a lock, and
    /// <paramref name="wander"/> how far, in breadths, each lock sways from side to side as it falls: less for a coat combed straight.
    /// </summary>
    public static Form Hanging(Form volume, Vector3 hub, float spacing, float relief, float bottom, float tips, float wander = 0.25f) =>
        Hanging(volume, hub, spacing, relief, _ => bottom, tips, wander);

    /// <summary>Long hair hanging in a volume whose lowest tips, at a point, reach down to <paramref name="bottom"/> there.</summary>
    public static Form Hanging(Form volume, Vector3 hub, float spacing, float relief, Func<Vector3, float> bottom, float tips,
        float wander = 0.25f)
    {
        var (bounds, top) = (volume.Bounds, volume.Bounds.Max.Y);
        return new Custom(bounds, point =>
        {
            var (x, z, lowest) = (point.X - hub.X, point.Z - hub.Z, bottom(point));
            var around = MathF.Atan2(x, z) * MathF.Max(MathF.Sqrt(x * x + z * z), spacing);
            var fall = Math.Clamp((top - point.Y) / (top - lowest), 0, 1);
            var sway = wander * spacing * MathF.Sin(point.Y / spacing + 3 * around / spacing);
            var lying = MathF.Max(0.85f * Ridge(around + sway, spacing, 0), Ridge(around - 0.6f * sway, 1.5f * spacing, 0.37f) - 0.25f);
            var end = lowest + tips * (1 - lying) + 0.5f * tips * Grain.Smooth(new(2 * around / spacing, 0, 7));
            return MathF.Max(volume.Distance(point) - relief * (0.3f + 0.7f * fall) * lying, end - point.Y);
        });
    }

    /// <summary>
    /// The plume of a tail carried over the back: long soft hair that rises with the tail as it arches and spills from it, down
    /// over the croup by <paramref name="spill"/> and out to either side by <paramref name="spread"/>. A plume that
    /// <paramref name="tapers"/> is fullest along the arch and draws in over its last third to a brush tip past the end of the bone,
    /// instead of gathering in a full mop at the end.
    /// </summary>
    public static void AddPlume(this Part tail, float spill, float spread, bool tapers = false)
    {
        var last = tail.Stations.Count - 1f;
        tail.Add(Ovoid.Between(tail.At(1.5f), tail.At(last - 0.5f), 0.045f, 0.04f), 0.04f);
        var plume = new Tube([.. Enumerable.Range(0, 6).Select(k => k / 5f).Select(t =>
        {
            if (!tapers)
            {
                return new Section(tail.At(float.Lerp(0.6f, last, MathF.Min(1.25f * t, 1))) - new Vector3(0, spill * t * t, 0),
                    0.04f + spread * t, 0.04f + 0.05f * t);
            }

            var (full, tip) = (MathF.Sin(MathF.PI * MathF.Min(1.2f * t, 1)), t < 1 ? 1 : 0.35f);
            return new Section(tail.At(float.Lerp(0.6f, last + 0.3f, t)) - new Vector3(0, spill * full, 0), (0.03f + spread * full) * tip,
                (0.03f + 0.05f * full) * tip);
        })]);
        tail.Add(Hanging(plume, tail.At(last / 2), 0.03f, 0.02f, plume.Bounds.Min.Y + 0.02f, 0.06f), 0.03f);
    }

    /// <summary>
    /// The long hair behind a leg or under a tail, from its root on one station to the other, hanging back and down to below its
    /// lowest root by a share of <paramref name="drop"/>.
    /// </summary>
    public static Form Feathering(this Part limb, float from, float to, float drop, Vector3? under = null)
    {
        var down = under ?? -Vector3.UnitZ;
        var roots = Enumerable.Range(0, 4).Select(i => limb.Surface(limb.At(float.Lerp(from, to, i / 3f)), down)).ToArray();
        var volume = new Tube([.. roots.Select((root, i) => new Section(root + new Vector3(0, -0.2f * drop, -(0.2f + 0.15f * i) * drop),
            0.026f + 0.004f * i, (0.3f + 0.1f * i) * drop))], Vector3.UnitX);
        return Hanging(volume, limb.At((from + to) / 2), 0.03f, 0.01f, roots[^1].Y - 0.6f * drop, 0.015f);
    }

    /// <summary>From 0 in a parting to 1 along the crown of a lock, rounded across it as a strand of hair is.</summary>
    public static float Ridge(float along, float spacing, float phase)
    {
        var place = along / spacing + phase;
        var across = 2 * MathF.Abs(place - MathF.Floor(place) - 0.5f);
        return MathF.Sqrt(MathF.Max(1 - across * across, 0));
    }

    /// <summary>
    /// A long soft lock of hair along a path, broader along <paramref name="across"/> than it is thick by its
    /// <paramref name="thickness"/>: full just below its root, where it leaves the coat, and drawing in to a fine uneven point as
    /// its strands thin out, with shallow flutes where they part.
    /// </summary>
    public static Piece Tress(IReadOnlyList<Vector3> path, Vector3 across, float width, int sides = 12, float thickness = 0.72f)
    {
        const int rings = 8;
        var stack = new Vector3[rings][];
        for (var i = 0; i < rings; i++)
        {
            var t = i / (rings - 1f);
            var axis = (Curves.Through(path, t + 0.03f) - Curves.Through(path, t - 0.03f)).Normalized();
            across = across.SquareTo(axis);
            var (up, half) = (Vector3.Cross(axis, across), width / 2 * Curves.Profile(t, 0.6f, 0.97f, 1, 0.92f, 0.78f, 0.55f, 0.12f));
            stack[i] = [.. Enumerable.Range(0, sides).Select(side =>
            {
                // Every other line of vertices lies in a flute, and ends short of its neighbours.
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var (reach, depth) = (1 - 0.02f * (side % 2) * t, side % 2 == 0 ? half : 0.86f * half);
                return Curves.Through(path, t * reach) + (across * cos + thickness * up * sin) * depth;
            })];
        }

        return new Piece(stack) { Tag = "lock", Streaks = side => side % 2 == 0 ? 1.1f : 0.82f };
    }

    /// <summary>
    /// A fringe of locks that hang from a line of roots and fall one way, each a little longer or shorter than its neighbours:
    /// the feathering of a spaniel's belly, forearms and thighs.
    /// </summary>
    public static void AddFringe(
        this Part part, IReadOnlyList<Vector3> roots, Vector3 fall, float length, float width, float thickness = 0.72f)
    {
        var way = fall.Normalized();
        for (var i = 0; i < roots.Count; i++)
        {
            var (root, drop) = (roots[i], length * (0.8f + 0.4f * Grain.Chance(i, 12)));
            var outwards = part.Normal(root);
            // Each lock rises from under the coat, so that the fringe grows out of it instead of hanging from a seam.
            Vector3[] path = [root - way * 0.3f * drop - 0.3f * width * outwards, root + way * 0.3f * drop + 0.15f * width * outwards,
                root + way * drop + 0.1f * width * outwards];
            var tress = Tress(path, Vector3.Cross(outwards, way), width * (0.85f + 0.3f * Grain.Chance(i, 13)), 8, thickness);

            // A part on the middle line wears the fringe on both sides; a leg's twin copies it.
            _ = part.Twin is null ? part.AddBoth(tress) : part.Add(tress);
        }
    }
}
