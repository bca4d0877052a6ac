using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>What makes a dog of three to five months: a deep ribcage, a loin that tucks up behind it, and a rounded croup.</summary>
public static class PuppyForms
{
    /// <summary>
    /// The same breed at about three months: a larger, rounder head with a short muzzle, a steep stop and big eyes, and thick
    /// short legs on broad paws under a rounder body. A breed that is already compact takes on less of the fuller frame
    /// (<paramref name="frame"/> from 0, the grown dog's, to 1).
    /// </summary>
    public static Mammal Young(this Mammal grown, float frame = 1) => grown with
    {
        Torso = grown.Torso with { Depth = (1 + 0.12f * frame) * grown.Torso.Depth, Width = (1 + 0.1f * frame) * grown.Torso.Width },
        Legs = grown.Legs with
        {
            Bone = (1 + 0.2f * frame) * grown.Legs.Bone,
            Forearm = (1 + 0.12f * frame) * grown.Legs.Forearm,
            FootWidth = (1 + 0.2f * frame) * grown.Legs.FootWidth,
        },
        Head = grown.Head with
        {
            Length = 1.22f * grown.Head.Length,
            Muzzle = 0.72f * grown.Head.Muzzle,
            Stop = grown.Head.Stop + 0.08f,
            Dome = MathF.Max(grown.Head.Dome, 0.85f),
            Eyes = grown.Head.Eyes with { Size = 1.15f * grown.Head.Eyes.Size },
        },
    };

    /// <summary>
    /// Sculpts a puppy: a dog whose ribcage, loin and pelvis are separate masses rather than one long barrel. The pad behind each
    /// wrist is <paramref name="wrists"/> of its usual size: a smooth-coated breed, whose wrist shows clean under the skin, takes less.
    /// A breed whose elbow shows clean behind the forearm takes a point there, <paramref name="elbows"/> of its usual size.
    /// </summary>
    public static MammalBody SculptPuppy(this Mammal build, Maquette figure, float wrists = 1, float elbows = 0)
    {
        var body = build.SculptDog(figure);
        var (torso, trunk) = (build.Torso, body.Trunk);
        var (ribs, depth, hips) = (torso.Width / 2, torso.Depth, torso.Width / 2 * torso.Hips);

        // The ribcage is an egg, deepest just behind the elbows; behind it the belly rises into the loin.
        var ribcage = Ovoid.Between(new(0, 1 - 0.5f * depth, body.Z(0.9f)), new(0, 1 - 0.5f * depth, body.Z(0.45f)), 0.96f * ribs,
            0.5f * depth);
        var belly = new Ovoid(new(0, 1 - 0.62f * depth, body.Z(0.42f)), new Vector3(0.7f * ribs, 0.22f * depth, 0.15f * torso.Length));

        // The pelvis rounds the rump over the thighs, and a soft waist parts it from the ribs.
        var croup = torso.Croup;
        var pelvis = Ovoid.Between(new(0, croup - 0.26f * depth, body.Z(0.3f)), new(0, croup - 0.4f * depth, body.Z(0.02f)), 0.86f * hips,
            0.36f * depth);
        trunk.Add(ribcage, 0.08f * depth).Add(belly, 0.1f * depth).Add(pelvis, 0.08f * depth);
        var radius = build.Legs.FootWidth / 2;
        CloseToes(body.Foreleg, 4, radius);
        CloseToes(body.HindLeg, 3, radius);

        // Even in a puppy the hock reads from behind: the cannon below it is flat-sided, with hollows either side of the tendon.
        body.LeanHocks();
        MarkWrists(body, wrists * build.Legs.Bone);
        if (elbows > 0)
        {
            MarkElbows(body, elbows * build.Legs.Forearm / 2);
        }
        return body;
    }

    /// <summary>The wrist reads through a puppy's soft coat: behind it the pad over the carpus makes a step down to the pastern.</summary>
    private static void MarkWrists(MammalBody body, float bone)
    {
        var fore = body.Foreleg;
        var carpus = fore.Surface(fore.At(3), -Vector3.UnitZ);
        fore.Add(new Ovoid(carpus + new Vector3(0, 0.1f, 0.08f) * bone, new Vector3(0.26f, 0.24f, 0.2f) * bone), 0.2f * bone);
    }

    /// <summary>
    /// The point of the elbow stands out behind the top of the forearm at the line of the brisket, with the chest floor drawn in
    /// just behind and above it, so that the leg reads as hung from the body and not as a post driven into it.
    /// </summary>
    private static void MarkElbows(MammalBody body, float arm)
    {
        var fore = body.Foreleg;
        var point = fore.Surface(fore.At(2.05f), -Vector3.UnitZ);
        fore.Add(new Ovoid(point + new Vector3(0, -0.1f, 0.05f) * arm, new Vector3(0.45f, 0.55f, 0.5f) * arm), 0.25f * arm);
        var pocket = new Ovoid(point + new Vector3(-0.15f, 0.45f, -0.8f) * arm, new Vector3(0.6f, 0.45f, 0.55f) * arm);
        body.Trunk.Carve(pocket.BothSides(), 0.35f * arm);
    }

    /// <summary>The point of the breastbone, which stands out in front between the shoulders as a keel. The size is in shoulder heights.</summary>
    public static void AddKeel(this MammalBody body, float size)
    {
        var breast = body.Breast - new Vector3(0, 0.6f * size, 0.3f * size);
        body.Trunk.Add(new Ovoid(breast, new Vector3(0.9f, 1.1f, 0.7f) * size), 0.5f * size);
    }

    /// <summary>
    /// The hair of a tail curled over the back fills the loop that it turns through, so that it reads as one plume and not a ring.
    /// The radius is in shoulder heights. A curl tight enough to close on itself also has its eye packed, to <paramref name="eye"/>,
    /// so that it reads as one coil lying on the croup.
    /// </summary>
    public static void FillCurl(this Part tail, float radius, float eye = 0)
    {
        var last = tail.Stations.Count - 1;
        var loop = (tail.At(1) + tail.At(last - 0.4f)) / 2;
        tail.Add(Ovoid.Between(tail.At(1.3f), loop, radius, radius), 0.04f);
        if (eye > 0)
        {
            var hub = Enumerable.Range(0, 4 * last + 1).Select(i => tail.At(i / 4f)).Aggregate(Vector3.Add) / (4 * last + 1);
            tail.Add(new Ovoid(hub, new Vector3(0.83f, 1, 1) * eye), 0.5f * eye);
        }
    }

    /// <summary>
    /// A puppy's paw is a compact round foot: the skin between the toes comes up nearly to their tops, so that they lie close in one
    /// arc under a low dome, and only shallow clefts part their knuckles.
    /// </summary>
    private static void CloseToes(Part leg, int ball, float radius)
    {
        var ground = leg[ball] with { Y = 0 };
        leg.Add(new Ovoid(ground + new Vector3(0, 0.34f, 0.45f) * radius, new Vector3(0.8f, 0.32f, 0.55f) * radius), 0.12f * radius);
    }
}
