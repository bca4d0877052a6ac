using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>What makes a dog of eight to ten weeks: a round ribcage over a soft belly, a rounded rump, and paws to grow into.</summary>
public static class PuppyForms
{
    /// <summary>Sculpts a puppy: a dog whose ribcage, belly and pelvis are separate round masses rather than one long barrel.</summary>
    public static MammalBody SculptPuppy(this Mammal build, Maquette figure)
    {
        var body = build.SculptDog(figure);
        var (torso, trunk) = (build.Torso, body.Trunk);
        var (ribs, depth, hips) = (torso.Width / 2, torso.Depth, torso.Width / 2 * torso.Hips);

        // The ribcage is an egg, deepest just behind the elbows; the belly hangs round and low behind it, with no tuck.
        var ribcage = Ovoid.Between(new(0, 1 - 0.5f * depth, body.Z(0.93f)), new(0, 1 - 0.56f * depth, body.Z(0.38f)), 0.98f * ribs,
            0.5f * depth);
        var belly = new Ovoid(new(0, 1 - 0.74f * depth, body.Z(0.42f)), new Vector3(0.8f * ribs, 0.27f * depth, 0.2f * torso.Length));

        // The pelvis rounds the rump over the thighs, and a soft waist parts it from the ribs.
        var croup = torso.Croup;
        var pelvis = Ovoid.Between(new(0, croup - 0.26f * depth, body.Z(0.3f)), new(0, croup - 0.4f * depth, body.Z(0.02f)), 0.86f * hips,
            0.36f * depth);
        trunk.Add(ribcage, 0.1f * depth).Add(belly, 0.14f * depth).Add(pelvis, 0.1f * depth);
        return body;
    }
}
