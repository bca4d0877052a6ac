using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A dinosaur or another great reptile, as read off a side view. Lengths are hundredths of the height of the back, z is measured
/// forwards from the hips, and widths and depths are half-extents.
/// </summary>
public sealed record Saurian
{
    /// <summary>Slices from the tip of the tail to the breast.</summary>
    public required (float Z, float Top, float Bottom, float Width)[] Body { get; init; }

    /// <summary>Sections from within the shoulders to the skull.</summary>
    public required (float Z, float Y, float Width, float Depth)[] Neck { get; init; }

    public required SaurianSkull Head { get; init; }

    public required SaurianLimb Hind { get; init; }

    public required SaurianLimb Fore { get; init; }

    /// <summary>How much narrower the body is at the spine than at the belly; below 0 the back is broad and flat.</summary>
    public float Keel { get; init; } = 0.2f;

    /// <summary>How deep the folds of the hide are; 0 is sleek.</summary>
    public float Folds { get; init; } = 1;

    /// <summary>How thick the shoulder blade of a weight-bearing foreleg stands over the ribs, times the usual.</summary>
    public float Blade { get; init; } = 1;

    /// <summary>
    /// How far the thighs are sheathed in thick hide, from 0 to 1: rounder in section, with only soft partings between their
    /// muscles, and wrapped into the flank without a seam, as on the pillars of the heaviest walkers, whose hide barely creases at
    /// the knee and runs from the shin on into the foot without a ring.
    /// </summary>
    public float Sheath { get; init; }

    /// <summary>How far the rim of the hip bone stands out over the thigh, times the usual; a smooth-backed hunter's lies sunk in muscle.</summary>
    public float Ilium { get; init; } = 1;

    /// <summary>
    /// How deep the hollow of the flank before the thighs is, times the usual; a barrel-bodied giant's runs on full into them.
    /// </summary>
    public float Hollow { get; init; } = 1;

    /// <summary>
    /// How far the root of the neck and the muscles along its sides melt into the chest, times the usual: a neck that tapers a long
    /// way from a broad root needs more, or it seems pushed into the chest.
    /// </summary>
    public float NeckMelt { get; init; } = 1;

    /// <summary>
    /// How far the long ribs of the neck stand out in low ridges along its lower sides, from 0 for none to 1: where they show, the
    /// windpipe and the cords beside it lie sunk between them, without a crease where they meet the neck.
    /// </summary>
    public float NeckRibs { get; init; }

    public Style Style { get; init; }

    /// <summary>Whether it is a dinosaur, which stands over its feet and has hands or pads for forefeet.</summary>
    public bool IsDinosaur => Fore.Foot is SaurianFoot.Hand or SaurianFoot.Pad && Fore != SaurianLimb.Absent;

    /// <summary>A point given in hundredths, in sculpting space.</summary>
    public static Vector3 Point(float x, float y, float z) => new Vector3(x, y, z) / 100;

    public SaurianBody Sculpt(Maquette figure) => new(figure, this);
}

/// <summary>A head in hundredths of its own length, with y up from the end of the neck and z from the back of the skull.</summary>
/// <param name="Length">In the units of the body.</param>
/// <param name="Pitch">Degrees below level.</param>
/// <param name="Slices">From the back of the skull (0) to the snout (100): the top, the line of the lips and the underside of the
/// jaw.</param>
public sealed record SaurianSkull(float Length, float Pitch, params (float Z, float Top, float Lip, float Chin, float Width)[] Slices)
{
    public (float Z, float Y, float Radius) Eye { get; init; } = (28, 12, 4);

    public uint Iris { get; init; } = 0xD9A02B;

    /// <summary>The pupil's width over its height, if it is not the usual one.</summary>
    public float? Pupil { get; init; }

    /// <summary>Which way the eye looks, in the head's measures: outwards, up and forwards.</summary>
    public Vector3 Gaze { get; init; } = new(1, 0.12f, 0.35f);

    /// <summary>If set, the eye sits in a round mound of about its own size times this, instead of under a brow.</summary>
    public float? Orbit { get; init; }

    /// <summary>
    /// If set, how far in from the side of the skull the centre of the eyeball lies, as a share of its radius. Otherwise it is sunk
    /// only along its gaze, so that a large eye looking well forwards stands out of a narrow skull.
    /// </summary>
    public float? Sunk { get; init; }

    /// <summary>How far the lids are drawn back, up to 1 for a lidless stare.</summary>
    public float Stare { get; init; }

    public (float Z, float Y, float Radius) Nostril { get; init; } = (90, 1, 3);

    /// <summary>The colour of the tongue, if it is a slender, forked one.</summary>
    public uint? ForkedTongue { get; init; }

    /// <summary>Where along a forked tongue, from 0 at its root to 3 at its tip, the tines part, if they part early.</summary>
    public float? Fork { get; init; }

    /// <summary>The z of the corner of the mouth.</summary>
    public float Corner { get; init; } = 32;

    /// <summary>The teeth of one side of the upper jaw. Those of a beaked animal stand inside its cheeks.</summary>
    public (int Count, float Length) Teeth { get; init; } = (13, 6);

    /// <summary>How thick the teeth are at the root, times the usual: a blade for a flesh-cutter, a stout cone for a seizer of prey.</summary>
    public float ToothGirth { get; init; } = 1;

    /// <summary>
    /// How much of each tooth the lips hide when the mouth is shut, from 0 for a bare row to 1 for none showing: a hunter's scaly
    /// lips cover all but the tips.
    /// </summary>
    public float Lips { get; init; }

    /// <summary>The z from which the jaws are sheathed in horn.</summary>
    public float? Beak { get; init; }

    /// <summary>
    /// Whether the jaws of a toothless mouth close on bare, sharp edges of horn, without the row of scales that lines a reptile's lips.
    /// </summary>
    public bool Edged { get; init; }

    /// <summary>How far a plant eater's cheeks stand out behind the corner of its mouth.</summary>
    public float Cheeks { get; init; }

    /// <summary>How far the openings and ridges of the skull show through the skin.</summary>
    public float Gaunt { get; init; } = 1;

    /// <summary>The skin row of the teeth, if they have their own.</summary>
    public int? TeethRow { get; init; }
}

public enum SaurianFoot
{
    /// <summary>Three clawed toes, as a bird has.</summary>
    Talons,

    /// <summary>Two toes on the ground and the inner one raised.</summary>
    Sickle,

    /// <summary>A round pad with blunt nails, or with one digit a column that has only a thumb claw.</summary>
    Pad,

    /// <summary>Clawed fingers, the palm facing inwards.</summary>
    Hand,
    Flipper,

    /// <summary>Digits fanned out flat, on a limb held out to the side. Without claws they end in pads.</summary>
    Splayed,
}

/// <summary>A right limb.</summary>
/// <param name="Foot">How it ends.</param>
/// <param name="Upper">Half the breadth of the thigh or upper arm, seen from the side.</param>
/// <param name="Lower">The same of the calf or forearm.</param>
/// <param name="Joint">The same of the ankle or wrist.</param>
/// <param name="Joints">Hip, knee, ankle and ball; or shoulder, elbow, wrist and knuckles.</param>
public sealed record SaurianLimb(SaurianFoot Foot, float Upper, float Lower, float Joint, params (float X, float Y, float Z)[] Joints)
{
    /// <summary>The foreleg of an animal that has wings in its place.</summary>
    public static SaurianLimb Absent { get; } = new(SaurianFoot.Hand, 0, 0, 0);

    public int Digits { get; init; } = 3;

    /// <summary>The length of the longest digit, without its claw.</summary>
    public float Reach { get; init; } = 13;

    public float Claw { get; init; } = 5;

    /// <summary>How thick a clawed digit is, as a share of the wrist or ankle.</summary>
    public float Toe { get; init; } = 0.42f;

    /// <summary>
    /// Whether the hand is folded as a bird folds its wing: the fingers lie one above another in the upright plane of the palm and
    /// bend, with their claws, down and back, instead of curling in towards the other hand.
    /// </summary>
    public bool Folded { get; init; }

    /// <summary>
    /// How far, from none to all the way, a folded hand's fingers curl in towards the other hand rather than down, so that the
    /// claws hook in across the palm as they close.
    /// </summary>
    public float Clasp { get; init; }

    /// <summary>How many times larger than the others the inner claw is. A sauropod's hand with none has no thumb claw.</summary>
    public float InnerClaw { get; init; } = 1;

    /// <summary>Whether a padded foot's hoofed toes are thick, round and set wide, as on the low feet of an armoured animal.</summary>
    public bool StoutToes { get; init; }

    /// <summary>How many times broader than the ankle or wrist a padded foot spreads where it meets the ground.</summary>
    public float Sole { get; init; } = 1;

    /// <summary>How far a padded foot's hoofed toes reach past the ball, times the usual: long on a walker that runs on three toes.</summary>
    public float Toes { get; init; } = 1;

    /// <summary>
    /// How far the cap of the knee, or the point of the elbow behind, stands out from the limb, times the usual: on a pillar whose
    /// muscles are sheathed in thick hide it is the one mark of the joint.
    /// </summary>
    public float Cap { get; init; } = 1;

    /// <summary>Whether a sauropod's foot stands on a tall cushion that rounds the pillar down into the ground, with no rim at the sole.</summary>
    public bool Mound { get; init; }

    /// <summary>Its three breadths in sculpting units.</summary>
    public (float Upper, float Lower, float Joint) Breadths => (Upper / 100, Lower / 100, Joint / 100);

    /// <summary>Its joints in sculpting space.</summary>
    public Vector3[] Points() => [.. Joints.Select(joint => Saurian.Point(joint.X, joint.Y, joint.Z))];
}
