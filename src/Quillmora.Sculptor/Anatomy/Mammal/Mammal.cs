using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// The measurements of a four-legged mammal. Its shoulder height is 1 and every length is a share of that, except within the head.
/// Widths, depths and thicknesses are whole, as a tape would give them; angles are degrees.
/// </summary>
public sealed record Mammal(Torso Torso, Legs Legs, Neck Neck, Head Head, Ears Ears, Tail Tail)
{
    public Style Style { get; init; }

    /// <summary>If set, the trunk and legs follow this drawing.</summary>
    public Silhouette? Silhouette { get; init; }

    public MammalBody Sculpt(Maquette figure) => new(figure, this);
}

/// <param name="Length">From the point of the shoulder to the buttock.</param>
/// <param name="Depth">From the withers to the breastbone.</param>
/// <param name="Width">Across the ribs.</param>
public sealed record Torso(float Length, float Depth, float Width)
{
    /// <summary>The height of the top of the hips.</summary>
    public float Croup { get; init; } = 0.98f;

    /// <summary>
    /// How far the rump falls away behind the top of the hips, as a share of its usual fall: below 1 it runs on level to the root
    /// of the tail, so that a back that rises to a high croup reads as one straight line and not as a hump over the loin.
    /// </summary>
    public float CroupFall { get; init; } = 1;

    /// <summary>How far the middle of the back sags; negative for an arched back.</summary>
    public float Sway { get; init; } = 0.03f;

    /// <summary>How far the belly rises at the waist, as a share of the depth: 0.45 on a greyhound, 0 on a pig.</summary>
    public float Tuck { get; init; } = 0.2f;

    /// <summary>
    /// How early the belly starts its rise to the waist, from 0, where it runs on level under the ribs and turns up only at the
    /// flank, to 1, where it climbs in one steady line from the brisket at the elbow, past the last rib, to the tuck-up, so that
    /// the trunk is not a deep even barrel from the forelegs to the stifle.
    /// </summary>
    public float Underline { get; init; }

    /// <summary>How far the belly hangs below its line.</summary>
    public float Paunch { get; init; }

    /// <summary>
    /// How far the ribcage draws in to its floor between the elbows, seen from the front: 0 leaves it widest low down, as on a
    /// horse; 0.3 makes it an egg with its broad end up, as on a dog whose brisket must not hang like a ball between its legs. The
    /// breast muscles are drawn up and back with it, so that the forechest does not sag in a pouch before the elbows.
    /// </summary>
    public float Keel { get; init; }

    /// <summary>
    /// How far the trunk narrows behind the ribs, seen from above, as a share of their width: 0 keeps it full to the middle of
    /// the back; more sets the widest of the ribs behind the elbows and draws the loin in from there, so that the trunk turns
    /// in at the flank rather than running back as an even barrel.
    /// </summary>
    public float Loin { get; init; }

    /// <summary>The width across the haunches, as a share of that across the ribs.</summary>
    public float Hips { get; init; } = 0.95f;

    /// <summary>How sharply the muscles stand out: 1 under a sleek coat, 0 under fat or fur.</summary>
    public float Definition { get; init; } = 0.7f;

    /// <summary>
    /// How deeply the muscles of the thigh are parted: 1 draws each apart; less lets them run together into one firm, rounded
    /// mass over a gentle point of the stifle, as on a puppy whose thigh is still wrapped in fat.
    /// </summary>
    public float Parting { get; init; } = 1;
}

public enum Foot
{
    Hoof,
    Cloven,

    /// <summary>Stands on four toes, as cats and dogs do.</summary>
    Paw,

    /// <summary>Stands on a long sole with five toes, as bears and rodents do.</summary>
    Sole,

    /// <summary>A round cushion with nails, as on elephants and rhinoceroses.</summary>
    Pillar,
}

/// <param name="Foot">What it stands on.</param>
/// <param name="Wrist">The height of the wrist, which on a horse is called the knee.</param>
/// <param name="Hock">The height of the heel.</param>
/// <param name="Bone">The thickness of the leg below the wrist.</param>
/// <param name="Forearm">Its thickness from front to back just under the elbow.</param>
/// <param name="FootWidth">Across one forefoot.</param>
public sealed record Legs(Foot Foot, float Wrist, float Hock, float Bone, float Forearm, float FootWidth)
{
    /// <summary>How much the hind leg zigzags: 0 on an elephant, 1.3 on a cat.</summary>
    public float Angulation { get; init; } = 1;

    /// <summary>How far behind its place under the hip the hock is set.</summary>
    public float Stance { get; init; }

    /// <summary>
    /// How far the forearms curve in round the chest, as a share of the track that the wrists are drawn in by; the pasterns turn
    /// out again to set the feet under the elbows.
    /// </summary>
    public float Crook { get; init; }

    /// <summary>
    /// How far a forefoot that is not a hoof is set before its wrist, as a share of the wrist's height: 0.15 stands it nearly upright,
    /// 0.25 slopes the pastern forward by about twenty degrees, as on a trotting dog.
    /// </summary>
    public float Pastern { get; init; } = 0.15f;

    /// <summary>How far fur fills the clefts between the toes, from 0 to 1.</summary>
    public float Fur { get; init; }

    /// <summary>Whether a paw is low and round, with its toes drawn up short and close.</summary>
    public bool IsCatFooted { get; init; }

    /// <summary>The width of a hind paw as a share of a forepaw's: a cat's hind paw is a narrower oval than its round forepaw.</summary>
    public float HindPaw { get; init; } = 1;

    /// <summary>
    /// How far the toes of a sole grow out into long, free fingers, as on a raccoon's hands, from 0 to 1. The hind sole grows
    /// longer with them and sets its heel on the ground.
    /// </summary>
    public float Fingers { get; init; }

    /// <summary>
    /// Whether a paw's shin is lean above the hock, the tendon standing clear behind the bone with a hollow on either side of it,
    /// as on a grown dog.
    /// </summary>
    public bool IsLeanHocked { get; init; }

    /// <summary>
    /// How far the elbow, and the leg below it, are set back under the chest, as a share of its depth: the upper arm then slopes
    /// back from the point of the shoulder and the blade lies back with it, so that the breast stands out before the forelegs.
    /// </summary>
    public float Layback { get; init; }

    /// <summary>
    /// How far the pad at the back of the wrist juts out over the pastern, from 0, where it lies close along the tendon, to 1, where
    /// it stands out as a knob.
    /// </summary>
    public float WristPad { get; init; } = 1;

    /// <summary>
    /// The breadth of the forearm seen from the front, as a share of its usual: below 1 it is flatter-sided and narrower than the
    /// upper arm, so that the leg steps in under the elbow and tapers to the wrist rather than running down from the chest as a post.
    /// </summary>
    public float ForearmBreadth { get; init; } = 1;

    /// <summary>The bulk of the thigh.</summary>
    public float Thigh { get; init; } = 1;

    /// <summary>
    /// How broadly the big muscles of the shoulder and thigh are blended into the limb under them, from 0, where they stand out as
    /// rounded bellies, to 1, where they lie in flat sheets over the bone, as on a heavy dog.
    /// </summary>
    public float Planes { get; init; }

    /// <summary>
    /// How far down from the hip to the hock the stifle is set, as a share of that drop; unset, it is about halfway. A dog's sits
    /// higher, at the fold of the flank, over a short broad thigh and a long second thigh, without moving forward or back.
    /// </summary>
    public float? Stifle { get; init; }

    /// <summary>The length of the claws, as a share of the foot's width.</summary>
    public float Claws { get; init; }

    /// <summary>How many nails a pillar foot has.</summary>
    public int Nails { get; init; } = 4;

    /// <summary>The colour of hooves, claws and nails.</summary>
    public uint Horn { get; init; } = 0x3B342E;
}

/// <param name="Length">From within the shoulders to the back of the skull.</param>
/// <param name="Rise">Its angle above the level.</param>
/// <param name="Depth">From crest to throat, half way up.</param>
/// <param name="Width">From side to side, half way up.</param>
public sealed record Neck(float Length, float Rise, float Depth, float Width)
{
    /// <summary>How far it bows upwards; negative for a camel's.</summary>
    public float Arch { get; init; }
}

public enum Nose
{
    /// <summary>Nostrils in a soft muzzle, as on a horse.</summary>
    Soft,

    /// <summary>A bare pad, as on a dog.</summary>
    Leather,

    /// <summary>Left to the recipe.</summary>
    None,
}

/// <summary>All but the length are shares of the head's length.</summary>
/// <param name="Length">From the back of the skull to the nose.</param>
/// <param name="Pitch">How far the nose points below the level.</param>
/// <param name="Width">Across the cheekbones.</param>
/// <param name="Depth">From the forehead to the angle of the jaw.</param>
/// <param name="Muzzle">From just before the eyes to the nose.</param>
/// <param name="MuzzleWidth">Near its end.</param>
/// <param name="MuzzleDepth">From nose to chin.</param>
public sealed record Head(float Length, float Pitch, float Width, float Depth, float Muzzle, float MuzzleWidth, float MuzzleDepth)
{
    /// <summary>Whether it is a dog's, with brows, a stop and lips that hang over the jaw.</summary>
    public bool IsCanine { get; init; }

    /// <summary>A head modelled by hand. The measurements then only place its joints and teeth, and should agree with it.</summary>
    public Visage? Visage { get; init; }

    /// <summary>The step down from the forehead to the bridge of the nose.</summary>
    public float Stop { get; init; } = 0.1f;

    /// <summary>How full the forehead is above the eyes: 0 slopes back, 1 is a puppy's dome.</summary>
    public float Dome { get; init; }

    /// <summary>The further fall from there to the nose.</summary>
    public float Slope { get; init; } = 0.04f;

    /// <summary>The bulge of the bridge: positive for a Roman nose, negative for a dished face.</summary>
    public float Bridge { get; init; }

    /// <summary>From the lips to the corner of the mouth.</summary>
    public float Gape { get; init; } = 0.35f;

    /// <summary>
    /// How far a dog's closed lips fall from under the nose back to the corner of the mouth, as a share of the muzzle's depth: 0
    /// leaves them on the line of the bite, which climbs into the cheek, so that the corner turns up.
    /// </summary>
    public float LipFall { get; init; }

    /// <summary>The fullness of the upper lips: whisker pads at 1, hanging jowls at 2.</summary>
    public float Flews { get; init; }

    /// <summary>
    /// How far the upper lips already hang at the front of the muzzle, as a share of their hang at the corner of the mouth: 0 lets
    /// them deepen back from the nose, 1 hangs them square under it, as a mastiff's do.
    /// </summary>
    public float SquareFlews { get; init; }

    /// <summary>
    /// How far the upper lips hang as loose skin from the sides of the muzzle, from 0, a full cushion rounded out beside it, to 1,
    /// flat-sided curtains that lie close against it.
    /// </summary>
    public float LooseFlews { get; init; }

    public Nose Nose { get; init; } = Nose.Leather;

    /// <summary>The width of the nose as a share of the muzzle's.</summary>
    public float NoseWidth { get; init; } = 0.6f;

    public uint NoseColour { get; init; } = 0x1C1A1A;

    /// <summary>The length of the canine teeth; 0 for a grazer.</summary>
    public float Fangs { get; init; }

    public Eyes Eyes { get; init; } = new(0.1f, 30, 0x4A2A12);

    /// <summary>Whether a hunter's lower lip is edged in dark leather. A puppy's lips are soft and pale, and show only their fold.</summary>
    public bool IsLipLined { get; init; } = true;

    /// <summary>Whether the closed mouth shows only as a soft fold, as a puppy's does, and not as a dark line between the lips.</summary>
    public bool IsMouthSoft { get; init; }
}

/// <param name="Size">The eyeball's diameter, as a share of the head's length.</param>
/// <param name="Splay">How far they look sideways: 15 on a cat, 70 on a horse.</param>
/// <param name="Iris">Their colour.</param>
public sealed record Eyes(float Size, float Splay, uint Iris)
{
    /// <summary>The height of the opening as a share of its width.</summary>
    public float Opening { get; init; } = 0.66f;

    /// <summary>How far the outer corners are raised: 20 gives a fox's look, -10 a bloodhound's.</summary>
    public float Slant { get; init; } = 9;

    /// <summary>How far from the middle they are set, as a share of the way to the cheek.</summary>
    public float Spacing { get; init; } = 0.36f;

    /// <summary>The pupil's width over its height.</summary>
    public float Pupil { get; init; } = 1;

    /// <summary>The pupil's size as a share of the iris's.</summary>
    public float Dilation { get; init; } = 0.5f;

    /// <summary>How far the upper lid comes down over the iris, straightening as it does: 0 stares, 1 is a lion's level look.</summary>
    public float Hood { get; init; } = 0.35f;

    /// <summary>How far below the top of the skull they lie, as a share of the head's depth.</summary>
    public float Drop { get; init; } = 0.27f;
}

/// <summary>Length and width are shares of the head's length.</summary>
/// <param name="Length">From root to tip.</param>
/// <param name="Width">At the widest.</param>
/// <param name="Splay">How far they lean out from upright.</param>
public sealed record Ears(float Length, float Width, float Splay)
{
    /// <summary>The outline: 0 is a triangle, 0.5 a leaf, 1 round.</summary>
    public float Roundness { get; init; } = 0.5f;

    /// <summary>How far they fold over along their length: 150 hangs beside the cheek.</summary>
    public float Droop { get; init; }

    /// <summary>How far the opening is turned from the front to the side; on a dog's hanging ear, how far it swings forward.</summary>
    public float Turn { get; init; } = 30;

    /// <summary>The depth of the hollow as a share of the half-width.</summary>
    public float Cup { get; init; } = 0.8f;

    /// <summary>How thickly fur pads the rim and fills the hollow, from 0 to 1.</summary>
    public float Fur { get; init; }

    /// <summary>How far before their usual place at the back of the skull they are set.</summary>
    public float Forward { get; init; }

    /// <summary>
    /// How many degrees further down the side of the skull a dog's hanging ear is set than usual: a spaniel's hangs from level with
    /// its eyes.
    /// </summary>
    public float Lower { get; init; }

    /// <summary>
    /// How far the soft roll at the root of a hanging ear runs out towards its edges: 0 stops it well short of them, 1 carries it
    /// to the front and back edges, so that thick leather leaves the skull without a crease where its edge lies against it.
    /// </summary>
    public float Roll { get; init; }

    /// <summary>How many times the usual thickness a flat ear has: a sheep's is a fleshy leaf rather than a membrane.</summary>
    public float Flesh { get; init; } = 1;

    public uint Lining { get; init; } = 0x6B5048;
}

/// <param name="Length">Along its curve.</param>
/// <param name="Carriage">Its angle above the level where it leaves the body.</param>
/// <param name="Curl">How much further it turns upwards by its tip.</param>
/// <param name="Thickness">At even steps from root to tip.</param>
public sealed record Tail(float Length, float Carriage, float Curl, params float[] Thickness);
