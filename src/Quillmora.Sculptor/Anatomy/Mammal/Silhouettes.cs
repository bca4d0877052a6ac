namespace Quillmora.Sculptor.Anatomy;

public static class Silhouettes
{
    /// <summary>
    /// A level back with the shoulder blades above it, a deep chest that rises to a waist tucked up under the loin, heavy forearms on
    /// sloping pasterns, and long, deep thighs over a hock set well behind the paw, its heel standing out in a point over a lean cannon.
    /// </summary>
    public static Silhouette BigCat { get; } = new(
        Drawn: (Length: 1.36f, Depth: 0.5f, Width: 0.39f, Forearm: 0.2f),
        Trunk:
        [
            (-0.69f, 0.885f, 0.69f, 0.09f), (-0.56f, 0.935f, 0.645f, 0.125f), (-0.4f, 0.975f, 0.63f, 0.135f),
            (-0.22f, 0.968f, 0.61f, 0.138f), (0, 0.95f, 0.525f, 0.178f), (0.22f, 0.955f, 0.495f, 0.19f), (0.42f, 0.98f, 0.52f, 0.145f),
            (0.58f, 0.97f, 0.575f, 0.135f), (0.71f, 0.92f, 0.65f, 0.1f),
        ],
        Foreleg: new([new(0.07f, 0.92f, 0.41f), new(0.11f, 0.725f, 0.57f), new(0.125f, 0.53f, 0.42f), new(0.105f, 0.16f, 0.44f),
            new(0.105f, 0, 0.515f)],
        [
            (1.012f, 0.335f, 0.47f, 0.04f, 0.042f), (0.883f, 0.28f, 0.565f, 0.092f, 0.065f), (0.734f, 0.265f, 0.65f, 0.112f, 0.08f),
            (0.62f, 0.28f, 0.6f, 0.13f, 0.082f), (0.53f, 0.3f, 0.54f, 0.13f, 0.07f), (0.44f, 0.335f, 0.548f, 0.125f, 0.066f),
            (0.33f, 0.368f, 0.522f, 0.115f, 0.056f), (0.24f, 0.394f, 0.492f, 0.106f, 0.046f), (0.17f, 0.402f, 0.488f, 0.104f, 0.042f),
            (0.1f, 0.437f, 0.52f, 0.102f, 0.047f), (0.035f, 0.475f, 0.585f, 0.105f, 0.057f),
        ])
        {
            // The blade's muscles, its top edge riding just above the withers, the triceps, the upper arm, and the extensors and flexors
            // that make the forearm heavy at its top and run out into tendons above a lean wrist.
            Masses =
            [
                (new(0.07f, 0.99f, 0.385f), new(0.15f, 0.641f, 0.56f), 0.056f, 0.105f),
                (new(0.125f, 0.864f, 0.42f), new(0.158f, 0.508f, 0.38f), 0.076f, 0.135f),
                (new(0.12f, 0.781f, 0.6f), new(0.145f, 0.486f, 0.48f), 0.064f, 0.07f),
                (new(0.17f, 0.623f, 0.465f), new(0.122f, 0.33f, 0.482f), 0.05f, 0.056f),
                (new(0.125f, 0.586f, 0.355f), new(0.114f, 0.35f, 0.41f), 0.052f, 0.044f),
            ],
            Knuckle = 0.6f,
        },
        HindLeg: new([new(0.095f, 0.8f, -0.48f), new(0.135f, 0.51f, -0.35f), new(0.11f, 0.29f, -0.71f), new(0.11f, 0, -0.645f)],
        [
            (0.945f, -0.55f, -0.36f, 0.05f, 0.06f), (0.82f, -0.67f, -0.29f, 0.088f, 0.088f), (0.66f, -0.675f, -0.265f, 0.113f, 0.09f),
            (0.56f, -0.65f, -0.262f, 0.126f, 0.078f), (0.48f, -0.675f, -0.305f, 0.124f, 0.066f), (0.41f, -0.725f, -0.41f, 0.119f, 0.056f),
            (0.35f, -0.78f, -0.535f, 0.114f, 0.05f), (0.315f, -0.81f, -0.62f, 0.112f, 0.048f), (0.28f, -0.8f, -0.675f, 0.11f, 0.046f),
            (0.24f, -0.765f, -0.67f, 0.11f, 0.044f), (0.15f, -0.745f, -0.645f, 0.11f, 0.043f), (0.08f, -0.73f, -0.625f, 0.11f, 0.047f),
            (0.03f, -0.71f, -0.6f, 0.11f, 0.052f),
        ])
        {
            // The front of the thigh, the hamstrings and the calf, which runs out into the cord above the point of the hock.
            Masses =
            [
                (new(0.085f, 0.92f, -0.47f), new(0.15f, 0.56f, -0.37f), 0.082f, 0.13f),
                (new(0.095f, 0.89f, -0.56f), new(0.15f, 0.43f, -0.5f), 0.09f, 0.14f),
                (new(0.15f, 0.56f, -0.43f), new(0.115f, 0.37f, -0.66f), 0.064f, 0.08f),
            ],
        });

    /// <summary>
    /// A rangy big cat's elbow is set back under the chest, so that the upper arm slopes back from the point of the shoulder, and its
    /// hock stands further behind the paw, so that the hind leg zigzags from the stifle down.
    /// </summary>
    public static Silhouette RangyBigCat { get; } = Rangy(BigCat);

    /// <summary>
    /// A rangy big cat whose forearms are heavy under the elbow and taper all the way down to a lean wrist, and whose calf bellies out
    /// under the stifle and draws in to the cord above the heel, which stands out in a point over a lean cannon.
    /// </summary>
    private static Silhouette TaperedBigCat { get; } = Rangy(BigCat with
    {
        Foreleg = BigCat.Foreleg with
        {
            Levels =
            [
                .. BigCat.Foreleg.Levels[..4], (0.53f, 0.29f, 0.548f, 0.133f, 0.077f), (0.44f, 0.318f, 0.555f, 0.13f, 0.075f),
                (0.36f, 0.35f, 0.537f, 0.12f, 0.064f), (0.28f, 0.385f, 0.505f, 0.11f, 0.054f), (0.21f, 0.402f, 0.488f, 0.105f, 0.043f),
                (0.15f, 0.405f, 0.486f, 0.104f, 0.039f), (0.1f, 0.437f, 0.52f, 0.102f, 0.043f), BigCat.Foreleg.Levels[^1],
            ],
            // The extensors and flexors reach further down the forearm before they run out into tendons.
            Masses =
            [
                .. BigCat.Foreleg.Masses[..3],
                (new(0.172f, 0.62f, 0.465f), new(0.13f, 0.4f, 0.486f), 0.06f, 0.064f),
                (new(0.125f, 0.586f, 0.355f), new(0.117f, 0.4f, 0.4f), 0.056f, 0.052f),
            ],
        },
        HindLeg = BigCat.HindLeg with
        {
            Levels =
            [
                .. BigCat.HindLeg.Levels[..4], (0.48f, -0.675f, -0.305f, 0.124f, 0.068f), (0.41f, -0.72f, -0.41f, 0.12f, 0.06f),
                (0.35f, -0.765f, -0.54f, 0.115f, 0.05f), (0.315f, -0.805f, -0.62f, 0.112f, 0.043f), (0.28f, -0.8f, -0.675f, 0.11f, 0.038f),
                (0.24f, -0.762f, -0.672f, 0.11f, 0.036f), (0.15f, -0.742f, -0.648f, 0.11f, 0.036f), (0.08f, -0.73f, -0.625f, 0.11f, 0.043f),
                BigCat.HindLeg.Levels[^1],
            ],
            // The calf sits higher on the shin and runs out sooner into the cord.
            Masses = [.. BigCat.HindLeg.Masses[..2], (new(0.15f, 0.56f, -0.43f), new(0.125f, 0.42f, -0.58f), 0.072f, 0.095f)],
        },
    });

    /// <summary>
    /// A lighter big cat that stands on her angles: the elbow set back under the chest, the paw well before the wrist on a sloping
    /// pastern, and the stifle forward of a hock set far behind the paw, so that the hind leg folds under the weight.
    /// </summary>
    public static Silhouette Lioness { get; } = TaperedBigCat with
    {
        Foreleg = TaperedBigCat.Foreleg.Shifted(above: 0.16f, below: 0, by: 0.035f),
        HindLeg = TaperedBigCat.HindLeg.Shifted(above: 0.8f, below: 0.51f, by: 0.025f).Shifted(above: 0.51f, below: 0.29f, by: -0.045f)
            .Shifted(above: 0.29f, below: 0, by: 0.045f),
    };

    /// <summary>
    /// A big cat with a heavier belly, which rises less under the loin, and a back that dips behind the shoulder blades and rises again
    /// over a strong croup.
    /// </summary>
    public static Silhouette Tiger { get; } = BigCat with
    {
        Trunk =
        [
            BigCat.Trunk[0], (-0.56f, 0.935f, 0.635f, 0.125f), (-0.4f, 0.99f, 0.612f, 0.135f), (-0.22f, 0.978f, 0.585f, 0.14f),
            (0, 0.935f, 0.51f, 0.18f), (0.22f, 0.93f, 0.497f, 0.19f), .. BigCat.Trunk[6..],
        ],
        Foreleg = RangyBigCat.Foreleg,
        HindLeg = RangyBigCat.HindLeg,
    };

    /// <summary>The same tiger on a rangy big cat's tapered forearms and high-bellied calves.</summary>
    public static Silhouette BengalTiger { get; } = Tiger with { Foreleg = TaperedBigCat.Foreleg, HindLeg = TaperedBigCat.HindLeg };

    /// <summary>
    /// The loins arch higher than the shoulders and the belly tucks up before the thighs; from above, the rib cage is an egg, widest
    /// behind the elbows, and the flank narrows in front of the thighs. The blades stand loose above the back, the elbow stands out
    /// behind a forearm that narrows to the wrist, and the pastern slopes; the hind leg zigzags from a long shin to a hock set well
    /// behind the paw.
    /// </summary>
    public static Silhouette ArchedHouseCat { get; } = new(
        Drawn: (Length: 1.32f, Depth: 0.47f, Width: 0.4f, Forearm: 0.175f),
        Trunk:
        [
            (-0.65f, 0.96f, 0.79f, 0.07f), (-0.53f, 1.035f, 0.7f, 0.125f), (-0.37f, 1.07f, 0.635f, 0.155f), (-0.2f, 1.072f, 0.615f, 0.153f),
            (0.02f, 1.035f, 0.568f, 0.198f), (0.2f, 0.992f, 0.52f, 0.21f), (0.4f, 0.985f, 0.525f, 0.168f), (0.55f, 0.975f, 0.57f, 0.148f),
            (0.67f, 0.92f, 0.67f, 0.1f),
        ],
        Foreleg: new([new(0.07f, 0.93f, 0.39f), new(0.105f, 0.72f, 0.55f), new(0.115f, 0.5f, 0.37f), new(0.08f, 0.135f, 0.42f),
            new(0.08f, 0, 0.5f)],
        [
            (1.01f, 0.32f, 0.45f, 0.045f, 0.038f), (0.89f, 0.285f, 0.54f, 0.088f, 0.064f), (0.74f, 0.27f, 0.612f, 0.115f, 0.08f),
            (0.63f, 0.268f, 0.54f, 0.12f, 0.074f), (0.54f, 0.282f, 0.488f, 0.113f, 0.062f), (0.46f, 0.31f, 0.505f, 0.103f, 0.062f),
            (0.37f, 0.342f, 0.498f, 0.094f, 0.055f), (0.27f, 0.368f, 0.474f, 0.085f, 0.042f), (0.19f, 0.385f, 0.453f, 0.078f, 0.032f),
            (0.135f, 0.4f, 0.45f, 0.077f, 0.03f), (0.08f, 0.418f, 0.488f, 0.077f, 0.033f), (0.03f, 0.462f, 0.55f, 0.08f, 0.043f),
        ])
        {
            // The blade, lying back along the ribs with its top edge level with the withers, the triceps over the point of the elbow, and the extensors that
            // swell the top of the forearm and thin into cords above the wrist.
            Masses =
            [
                (new(0.08f, 0.955f, 0.345f), new(0.13f, 0.7f, 0.53f), 0.042f, 0.08f),
                (new(0.115f, 0.82f, 0.38f), new(0.13f, 0.52f, 0.33f), 0.05f, 0.075f),
                (new(0.122f, 0.5f, 0.465f), new(0.094f, 0.3f, 0.462f), 0.036f, 0.034f),
            ],
            Knuckle = 0.3f,
        },
        HindLeg: new([new(0.1f, 0.88f, -0.46f), new(0.14f, 0.55f, -0.29f), new(0.105f, 0.3f, -0.7f), new(0.105f, 0, -0.625f)],
        [
            (1.02f, -0.52f, -0.33f, 0.05f, 0.065f), (0.89f, -0.64f, -0.235f, 0.095f, 0.098f), (0.73f, -0.655f, -0.215f, 0.125f, 0.104f),
            (0.6f, -0.62f, -0.195f, 0.135f, 0.084f), (0.5f, -0.645f, -0.3f, 0.124f, 0.062f), (0.42f, -0.685f, -0.45f, 0.115f, 0.05f),
            (0.37f, -0.735f, -0.545f, 0.11f, 0.044f), (0.31f, -0.79f, -0.655f, 0.105f, 0.042f), (0.24f, -0.755f, -0.665f, 0.105f, 0.038f),
            (0.12f, -0.72f, -0.63f, 0.105f, 0.04f), (0.015f, -0.7f, -0.6f, 0.105f, 0.043f),
        ])
        {
            // The haunch over the hip joint, the hamstrings behind the thigh and the calf above the hock.
            Masses =
            [
                (new(0.09f, 0.98f, -0.45f), new(0.14f, 0.62f, -0.3f), 0.058f, 0.1f),
                (new(0.1f, 0.92f, -0.56f), new(0.135f, 0.5f, -0.56f), 0.06f, 0.09f),
                (new(0.13f, 0.52f, -0.56f), new(0.108f, 0.36f, -0.7f), 0.04f, 0.05f),
            ],
        });

    /// <summary>
    /// The same cat with the loins only a little above the shoulders and the foreleg stood under the blade, its elbow under the front of
    /// the chest.
    /// </summary>
    public static Silhouette HouseCat { get; } = ArchedHouseCat with
    {
        Trunk =
        [
            ArchedHouseCat.Trunk[0], (-0.53f, 1.02f, 0.69f, 0.125f), (-0.37f, 1.04f, 0.62f, 0.155f), (-0.2f, 1.042f, 0.6f, 0.153f),
            (0.02f, 1.02f, 0.56f, 0.198f), .. ArchedHouseCat.Trunk[5..],
        ],
        Foreleg = UnderTheChest(ArchedHouseCat.Foreleg),
    };

    /// <summary>
    /// A slim cat's upper arm slopes back from the point of the shoulder to an elbow set under the chest, so that the foreleg breaks at
    /// the elbow instead of standing straight under the shoulder; the hock is set further behind the paw and the cannon slopes forward
    /// from it to the foot, so that the hind leg zigzags.
    /// </summary>
    public static Silhouette Queen { get; } = ArchedHouseCat with
    {
        Foreleg = ArchedHouseCat.Foreleg.Shifted(above: 0.72f, below: 0.5f, by: -0.035f),
        HindLeg = Zigzagged(ArchedHouseCat.HindLeg),
    };

    /// <summary>
    /// A kitten's foreleg is slimmer from the elbow down than a grown cat's: the forearm narrows to just above the wrist, and the pad
    /// behind the wrist marks the joint.
    /// </summary>
    private static LegSilhouette KittensForeleg { get; } = ArchedHouseCat.Foreleg with
    {
        Levels =
        [
            .. ArchedHouseCat.Foreleg.Levels[..4], (0.54f, 0.282f, 0.488f, 0.113f, 0.056f), (0.46f, 0.318f, 0.5f, 0.103f, 0.05f),
            (0.37f, 0.35f, 0.492f, 0.094f, 0.045f), (0.27f, 0.374f, 0.47f, 0.085f, 0.037f), (0.19f, 0.39f, 0.452f, 0.078f, 0.03f),
            (0.135f, 0.382f, 0.452f, 0.077f, 0.033f), (0.08f, 0.42f, 0.482f, 0.077f, 0.03f), ArchedHouseCat.Foreleg.Levels[^1],
        ],
    };

    /// <summary>
    /// A kitten's hind leg is slimmer than a grown cat's from the calf down, over a cannon slimmer than the shin, so that the hock shows
    /// as a joint.
    /// </summary>
    private static LegSilhouette KittensHindLeg { get; } = ArchedHouseCat.HindLeg with
    {
        Levels =
        [
            .. ArchedHouseCat.HindLeg.Levels[..6], (0.37f, -0.72f, -0.545f, 0.11f, 0.04f), (0.31f, -0.79f, -0.655f, 0.105f, 0.04f),
            (0.24f, -0.745f, -0.67f, 0.105f, 0.028f), (0.12f, -0.71f, -0.64f, 0.105f, 0.028f), (0.015f, -0.7f, -0.6f, 0.105f, 0.04f),
        ],
    };

    /// <summary>
    /// A kitten's back runs nearly level from the withers to a loin only a little above them, over a slimmer chest and a belly that is
    /// round but held up under the loin, where the body draws in a little at the waist; the rump falls away in a round curve to the
    /// root of the tail. Its slim legs are set as a house cat's foreleg and a slim cat's hind leg are, but its hind feet stand
    /// further under it than a grown cat's, so that the leg is bent at the stifle and the hock even at rest.
    /// </summary>
    public static Silhouette Kitten { get; } = HouseCat with
    {
        Trunk =
        [
            (-0.66f, 0.905f, 0.805f, 0.07f), (-0.56f, 0.99f, 0.71f, 0.128f), (-0.4f, 1.03f, 0.645f, 0.152f),
            (-0.2f, 1.025f, 0.625f, 0.142f), (0.02f, 1.005f, 0.57f, 0.182f), (0.2f, 0.99f, 0.532f, 0.196f), (0.4f, 0.985f, 0.53f, 0.165f),
            .. HouseCat.Trunk[^2..],
        ],
        Foreleg = UnderTheChest(KittensForeleg).Shifted(above: 0.95f, below: 0.6f, by: 0.03f)
            .Shifted(above: 0.72f, below: 0.5f, by: -0.035f),
        HindLeg = Zigzagged(KittensHindLeg).Shifted(above: 0.45f, below: 0.2f, by: 0.07f),
    };

    /// <summary>A rangy big cat's elbow set back under the chest, and its hock further behind the paw.</summary>
    private static Silhouette Rangy(Silhouette bigCat) => bigCat with
    {
        Foreleg = bigCat.Foreleg.Shifted(above: 0.72f, below: 0.53f, by: -0.03f),
        HindLeg = bigCat.HindLeg.Shifted(above: 0.51f, below: 0.29f, by: -0.03f).Shifted(above: 0.29f, below: 0, by: 0.03f),
    };

    /// <summary>A house cat's foreleg stood under the blade, its elbow under the front of the chest.</summary>
    private static LegSilhouette UnderTheChest(LegSilhouette foreleg) => foreleg.Shifted(above: 0.95f, below: 0.6f, by: 0.06f);

    /// <summary>A slim cat's hind leg, its hock set further behind the paw and the cannon sloping forward from it to the foot.</summary>
    private static LegSilhouette Zigzagged(LegSilhouette hindLeg) =>
        hindLeg.Shifted(above: 0.55f, below: 0.3f, by: -0.03f).Shifted(above: 0.3f, below: 0, by: 0.09f);

    /// <summary>
    /// An oriental's long, slender barrel, as wide at the flank as over the ribs, its back running nearly level to a loin a little above
    /// the withers and a rump that rounds off to the tail; its slim foreleg keeps the elbow back under the chest, so that the front of
    /// the chest runs in one clean curve down into the forearm.
    /// Standing at ease it keeps its hind paw under the hip: the thigh runs forwards to a stifle under the flank, the shin slopes back
    /// from it to a hock under the buttock, and the cannon stands nearly upright, so that the hind leg zigzags under the body instead
    /// of raking out behind it.
    /// </summary>
    public static Silhouette Oriental { get; } = ArchedHouseCat with
    {
        Trunk =
        [
            (-0.65f, 0.975f, 0.79f, 0.07f), (-0.53f, 1.035f, 0.7f, 0.125f), (-0.37f, 1.055f, 0.635f, 0.155f),
            (-0.2f, 1.055f, 0.59f, 0.175f), (0.02f, 1.03f, 0.556f, 0.2f), (0.22f, 1.005f, 0.52f, 0.195f), (0.4f, 0.99f, 0.525f, 0.165f),
            .. ArchedHouseCat.Trunk[^2..],
        ],
        HindLeg = ArchedHouseCat.HindLeg.Shifted(above: 0.88f, below: 0.55f, by: 0.13f).Shifted(above: 0.3f, below: 0, by: -0.01f),
    };

    /// <summary>
    /// Under a long coat the back runs straight from the withers to the loin, the belly hangs in one line, and the forearm is a fuller
    /// column down to a wrist that the hair rounds out.
    /// </summary>
    public static Silhouette Longhair { get; } = ArchedHouseCat with
    {
        Trunk =
        [
            .. ArchedHouseCat.Trunk[..3], (-0.2f, 1.072f, 0.6f, 0.175f), (0.02f, 1.04f, 0.56f, 0.2f), (0.22f, 1.005f, 0.52f, 0.195f),
            (0.4f, 0.992f, 0.525f, 0.165f), .. ArchedHouseCat.Trunk[^2..],
        ],
        Foreleg = ArchedHouseCat.Foreleg with
        {
            Levels =
            [
                .. ArchedHouseCat.Foreleg.Levels[..3], (0.61f, 0.265f, 0.555f, 0.12f, 0.076f), (0.51f, 0.292f, 0.505f, 0.112f, 0.062f),
                (0.42f, 0.335f, 0.5f, 0.1f, 0.056f), (0.3f, 0.362f, 0.482f, 0.088f, 0.046f), (0.2f, 0.378f, 0.46f, 0.08f, 0.037f),
                (0.145f, 0.362f, 0.456f, 0.08f, 0.038f), (0.085f, 0.418f, 0.49f, 0.077f, 0.034f), ArchedHouseCat.Foreleg.Levels[^1],
            ],
            Knuckle = 1,
        },
    };

    /// <summary>
    /// A hump of muscle over the forelegs that stands highest, a dip behind it, and a lower round rump that falls away; legs like
    /// columns in loose trousers.
    /// </summary>
    public static Silhouette BrownBear { get; } = new(
        Drawn: (Length: 1.3f, Depth: 0.6f, Width: 0.58f, Forearm: 0.26f),
        Trunk:
        [
            (-0.68f, 0.78f, 0.5f, 0.16f), (-0.53f, 0.915f, 0.44f, 0.235f), (-0.32f, 0.955f, 0.41f, 0.27f), (-0.1f, 0.95f, 0.375f, 0.29f),
            (0.1f, 0.985f, 0.38f, 0.275f), (0.26f, 1.085f, 0.41f, 0.24f), (0.4f, 1.13f, 0.42f, 0.215f), (0.54f, 1.075f, 0.46f, 0.195f),
            (0.68f, 0.94f, 0.54f, 0.15f),
        ],
        Foreleg: new([new(0.1f, 0.92f, 0.38f), new(0.16f, 0.68f, 0.52f), new(0.19f, 0.44f, 0.37f), new(0.16f, 0.12f, 0.42f),
            new(0.155f, 0, 0.47f)],
        [
            (1.05f, 0.28f, 0.48f, 0.06f, 0.07f), (0.88f, 0.2f, 0.57f, 0.13f, 0.105f), (0.68f, 0.19f, 0.63f, 0.175f, 0.125f),
            (0.52f, 0.205f, 0.58f, 0.19f, 0.12f), (0.4f, 0.22f, 0.535f, 0.19f, 0.108f), (0.27f, 0.275f, 0.525f, 0.178f, 0.1f),
            (0.15f, 0.325f, 0.515f, 0.163f, 0.083f), (0.08f, 0.34f, 0.53f, 0.158f, 0.08f), (0.01f, 0.35f, 0.55f, 0.155f, 0.08f),
        ]),
        HindLeg: new([new(0.14f, 0.73f, -0.43f), new(0.19f, 0.41f, -0.32f), new(0.165f, 0.11f, -0.51f), new(0.165f, 0, -0.38f)],
        [
            (0.95f, -0.54f, -0.28f, 0.08f, 0.09f), (0.76f, -0.67f, -0.19f, 0.14f, 0.145f), (0.57f, -0.675f, -0.17f, 0.175f, 0.145f),
            (0.41f, -0.63f, -0.21f, 0.19f, 0.122f), (0.28f, -0.605f, -0.305f, 0.18f, 0.102f), (0.16f, -0.595f, -0.39f, 0.168f, 0.082f),
            (0.09f, -0.595f, -0.39f, 0.165f, 0.076f), (0.01f, -0.58f, -0.38f, 0.165f, 0.072f),
        ]));

    /// <summary>A wedge that rises from low shoulders to the rump.</summary>
    public static Silhouette PolarBear { get; } = BrownBear with
    {
        Trunk =
        [
            (-0.69f, 0.87f, 0.55f, 0.17f), (-0.53f, 1.01f, 0.48f, 0.25f), (-0.3f, 1.08f, 0.42f, 0.285f), (-0.08f, 1.07f, 0.41f, 0.295f),
            (0.14f, 1.025f, 0.42f, 0.265f), (0.38f, 1, 0.44f, 0.21f), (0.54f, 0.98f, 0.49f, 0.185f), (0.68f, 0.93f, 0.57f, 0.15f),
        ],
        Foreleg = BrownBear.Foreleg with { Levels = [(0.99f, 0.28f, 0.48f, 0.07f, 0.07f), .. BrownBear.Foreleg.Levels[1..]] },
    };

    /// <summary>A pear with its big end behind, on thin wrists and long heels.</summary>
    public static Silhouette Raccoon { get; } = new(
        Drawn: (Length: 1.4f, Depth: 0.6f, Width: 0.72f, Forearm: 0.2f),
        Trunk:
        [
            (-0.74f, 0.98f, 0.6f, 0.2f), (-0.55f, 1.17f, 0.5f, 0.31f), (-0.28f, 1.26f, 0.43f, 0.36f), (0, 1.23f, 0.41f, 0.35f),
            (0.26f, 1.15f, 0.42f, 0.3f), (0.5f, 1.06f, 0.45f, 0.24f), (0.72f, 0.95f, 0.54f, 0.18f),
        ],
        Foreleg: new([new(0.12f, 0.9f, 0.4f), new(0.17f, 0.68f, 0.55f), new(0.19f, 0.44f, 0.4f), new(0.15f, 0.1f, 0.48f),
            new(0.15f, 0, 0.53f)],
        [
            (1, 0.3f, 0.5f, 0.1f, 0.07f), (0.82f, 0.22f, 0.6f, 0.16f, 0.11f), (0.62f, 0.24f, 0.61f, 0.185f, 0.11f),
            (0.44f, 0.29f, 0.54f, 0.185f, 0.088f), (0.28f, 0.37f, 0.525f, 0.168f, 0.064f), (0.13f, 0.425f, 0.525f, 0.153f, 0.044f),
            (0.01f, 0.45f, 0.56f, 0.15f, 0.044f),
        ]),
        HindLeg: new([new(0.18f, 0.87f, -0.46f), new(0.26f, 0.5f, -0.27f), new(0.21f, 0.14f, -0.55f), new(0.22f, 0, -0.38f)],
        [
            (1.13f, -0.58f, -0.25f, 0.12f, 0.12f), (0.9f, -0.72f, -0.14f, 0.2f, 0.18f), (0.66f, -0.7f, -0.12f, 0.24f, 0.17f),
            (0.48f, -0.63f, -0.18f, 0.25f, 0.13f), (0.33f, -0.6f, -0.33f, 0.235f, 0.088f), (0.19f, -0.605f, -0.46f, 0.215f, 0.054f),
            (0.11f, -0.605f, -0.48f, 0.21f, 0.048f), (0.02f, -0.57f, -0.43f, 0.212f, 0.045f),
        ]));

    /// <summary>One line from the neck over arched loins into the tail, with the limbs half buried in loose skin.</summary>
    public static Silhouette Otter { get; } = new(
        Drawn: (Length: 2.2f, Depth: 0.66f, Width: 0.72f, Forearm: 0.27f),
        Trunk:
        [
            (-1.2f, 0.98f, 0.5f, 0.22f), (-0.85f, 1.17f, 0.42f, 0.32f), (-0.45f, 1.26f, 0.36f, 0.36f), (0, 1.2f, 0.31f, 0.35f),
            (0.42f, 1.1f, 0.29f, 0.32f), (0.8f, 1.05f, 0.33f, 0.29f), (1.16f, 1.08f, 0.5f, 0.24f),
        ],
        Foreleg: new([new(0.14f, 0.88f, 0.66f), new(0.2f, 0.62f, 0.86f), new(0.24f, 0.38f, 0.68f), new(0.22f, 0.12f, 0.8f),
            new(0.22f, 0, 0.87f)],
        [
            (0.98f, 0.55f, 0.8f, 0.13f, 0.08f), (0.78f, 0.48f, 0.93f, 0.2f, 0.12f), (0.56f, 0.5f, 0.95f, 0.23f, 0.13f),
            (0.38f, 0.55f, 0.88f, 0.24f, 0.115f), (0.24f, 0.65f, 0.88f, 0.23f, 0.095f), (0.12f, 0.72f, 0.9f, 0.22f, 0.08f),
            (0.01f, 0.76f, 0.95f, 0.22f, 0.08f),
        ]),
        HindLeg: new([new(0.2f, 0.85f, -0.75f), new(0.28f, 0.48f, -0.52f), new(0.26f, 0.19f, -0.84f), new(0.27f, 0, -0.68f)],
        [
            (1.1f, -0.88f, -0.52f, 0.14f, 0.11f), (0.86f, -1.02f, -0.4f, 0.21f, 0.17f), (0.62f, -1, -0.36f, 0.25f, 0.17f),
            (0.44f, -0.94f, -0.44f, 0.27f, 0.135f), (0.3f, -0.93f, -0.62f, 0.265f, 0.1f), (0.19f, -0.93f, -0.7f, 0.26f, 0.08f),
            (0.09f, -0.85f, -0.64f, 0.265f, 0.08f), (0.01f, -0.79f, -0.59f, 0.27f, 0.08f),
        ]));

    /// <summary>Crouched, with a round back, thin arms, and haunches folded over long flat feet.</summary>
    public static Silhouette Rodent { get; } = new(
        Drawn: (Length: 1.8f, Depth: 0.72f, Width: 0.84f, Forearm: 0.2f),
        Trunk:
        [
            (-0.98f, 0.72f, 0.36f, 0.2f), (-0.72f, 1.04f, 0.26f, 0.35f), (-0.36f, 1.22f, 0.24f, 0.42f), (0.02f, 1.21f, 0.27f, 0.4f),
            (0.36f, 1.13f, 0.29f, 0.35f), (0.66f, 1.03f, 0.32f, 0.29f), (0.95f, 0.97f, 0.44f, 0.24f),
        ],
        Foreleg: new([new(0.15f, 0.86f, 0.52f), new(0.21f, 0.6f, 0.7f), new(0.24f, 0.36f, 0.54f), new(0.2f, 0.09f, 0.7f),
            new(0.2f, 0, 0.76f)],
        [
            (0.95f, 0.42f, 0.64f, 0.14f, 0.08f), (0.74f, 0.36f, 0.77f, 0.21f, 0.12f), (0.52f, 0.39f, 0.76f, 0.235f, 0.12f),
            (0.35f, 0.45f, 0.7f, 0.235f, 0.09f), (0.21f, 0.56f, 0.71f, 0.215f, 0.06f), (0.1f, 0.645f, 0.745f, 0.2f, 0.04f),
            (0.01f, 0.69f, 0.79f, 0.2f, 0.042f),
        ]),
        HindLeg: new([new(0.22f, 0.72f, -0.58f), new(0.34f, 0.42f, -0.22f), new(0.28f, 0.1f, -0.6f), new(0.31f, 0, -0.3f)],
        [
            (1.02f, -0.66f, -0.3f, 0.18f, 0.13f), (0.8f, -0.82f, -0.13f, 0.27f, 0.19f), (0.56f, -0.84f, -0.1f, 0.3f, 0.19f),
            (0.38f, -0.77f, -0.15f, 0.3f, 0.16f), (0.24f, -0.7f, -0.33f, 0.3f, 0.105f), (0.13f, -0.665f, -0.52f, 0.283f, 0.052f),
            (0.02f, -0.655f, -0.52f, 0.28f, 0.045f),
        ]));

    /// <summary>
    /// A red squirrel on all fours: a narrow chest on short, slim forearms, a belly drawn up to a waist behind the ribs, the back
    /// arched over the loins, and great round haunches, each thigh a muscle pad on the side of the rump over a long foot flat on
    /// the ground.
    /// </summary>
    public static Silhouette Squirrel { get; } = new(
        Drawn: (Length: 1.4f, Depth: 0.7f, Width: 0.64f, Forearm: 0.2f),
        Trunk:
        [
            (-0.74f, 0.76f, 0.56f, 0.12f), (-0.6f, 1.02f, 0.42f, 0.21f), (-0.38f, 1.2f, 0.34f, 0.25f), (-0.12f, 1.23f, 0.41f, 0.225f),
            (0.1f, 1.18f, 0.45f, 0.2f), (0.3f, 1.11f, 0.39f, 0.225f), (0.5f, 1.03f, 0.34f, 0.2f), (0.74f, 0.96f, 0.46f, 0.155f),
        ],
        Foreleg: new([new(0.114f, 0.86f, 0.404f), new(0.16f, 0.6f, 0.544f), new(0.183f, 0.36f, 0.42f), new(0.152f, 0.09f, 0.544f),
            new(0.152f, 0, 0.591f)],
        [
            (0.95f, 0.327f, 0.498f, 0.107f, 0.061f), (0.74f, 0.28f, 0.599f, 0.16f, 0.091f), (0.52f, 0.296f, 0.598f, 0.179f, 0.096f),
            (0.35f, 0.324f, 0.57f, 0.179f, 0.088f), (0.21f, 0.419f, 0.569f, 0.164f, 0.06f), (0.1f, 0.491f, 0.591f, 0.152f, 0.04f),
            (0.01f, 0.526f, 0.626f, 0.152f, 0.042f),
        ]),
        HindLeg: new([new(0.168f, 0.72f, -0.451f), new(0.259f, 0.42f, -0.171f), new(0.213f, 0.1f, -0.467f), new(0.236f, 0, -0.233f)],
        [
            (1.02f, -0.52f, -0.26f, 0.14f, 0.1f), (0.84f, -0.66f, -0.14f, 0.2f, 0.14f), (0.66f, -0.7f, -0.08f, 0.22f, 0.145f),
            (0.5f, -0.68f, -0.06f, 0.225f, 0.14f), (0.38f, -0.62f, -0.1f, 0.225f, 0.11f), (0.28f, -0.56f, -0.24f, 0.22f, 0.075f),
            (0.16f, -0.535f, -0.37f, 0.215f, 0.055f), (0.02f, -0.524f, -0.389f, 0.213f, 0.045f),
        ])
        {
            // The thigh: one big round muscle pad on the side of the rump, from the hip down to the stifle.
            Masses = [(new(0.25f, 0.84f, -0.52f), new(0.29f, 0.45f, -0.18f), 0.1f, 0.19f)],
        });
}
