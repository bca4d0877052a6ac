using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The bones of the right arm and leg, each in the frame of the flesh that would cover it.</summary>
internal static class LimbBones
{
    /// <summary>
    /// An S strut from the top corner of the breastbone, rising as it goes out to the shoulder: its thick inner two thirds bow
    /// forwards, and its outer third, slimmer in the middle of its turn, curves back to the acromion.
    /// </summary>
    public static Form Clavicle() =>
        Cord((2.4f, 145.6f, 3.6f, 1.2f), (5.6f, 146.3f, 5.2f, 0.9f), (9, 147.1f, 4.5f, 0.74f), (12.4f, 147.8f, 1.6f, 0.7f),
            (15.2f, 148.2f, -1.1f, 0.82f), (16.8f, 148.2f, -2.2f, 0.9f));

    public static Form Scapula()
    {
        Vector3 socket = new(14.6f, 143.6f, -4.2f), top = new(7, 147, -8.6f), root = new(6.4f, 143, -10.4f),
            point = new(8.6f, 130.5f, -10.4f);
        return new Clay(new Plate([socket, root, point], 0.3f))
            .Add(new Plate([socket, top, root], 0.3f), 0.3f)
            .Add(new Tube(socket, 0.95f, point, 0.5f), 0.6f)

            // The inner border is thickened into a rim, so that the blade reads as a triangle with its spine across it.
            .Add(new Tube([new(top, 0.3f), new(root, 0.4f), new(point, 0.5f)]), 0.3f)
            .Add(Cord((6.6f, 143, -10.8f, 0.5f), (12, 145.4f, -9.3f, 0.85f), (17.2f, 147, -5.8f, 1), (18.2f, 147.4f, -2.8f, 0.8f)), 1.2f)
            // The spine ends in the acromion, a broad, flat roof over the head of the humerus that meets the end of the collarbone,
            // so that the shoulder blade shows at the top of the shoulder.
            .Add(Mass(new(17.8f, 147.7f, -2.5f), new(1.5f, 0.5f, 1.5f), yaw: -20), 0.8f)
            .Add(Mass(new(15, 143.7f, -3.6f), new(0.8f, 1.9f, 1.4f), yaw: -25), 0.8f)
            .Add(Cord((13.6f, 145.2f, -3.8f, 0.6f), (14, 146, -1, 0.55f), (15.2f, 145.2f, 0.6f, 0.5f)), 0.5f);
    }

    /// <summary>The shaft is slimmest below the ridge where the deltoid takes hold, and leans back towards the elbow.</summary>
    public static Form Humerus() => new Clay(Cord((0.7f, -2, 0, 1.6f), (0.6f, -9, 0.1f, 1.35f), (0.7f, -14, 0.2f, 1.27f), (0.3f, -21, -0.5f, 1.17f), (0, -27, -0.9f, 1.3f)))
        .Add(new Ovoid(new(1.4f, -14, 0.2f), new Vector3(0.65f, 2.2f, 0.8f)), 0.6f)
        .Add(new Ovoid(default, 2.3f), 0.8f)
        .Add(new Ovoid(new(1.6f, -0.4f, 0.4f), 1.4f), 0.5f)
        .Add(Mass(new(-0.2f, -28.4f, -0.9f), new(2.9f, 1.4f, 0.85f)), 2)

        // Above the elbow the shaft broadens and flattens into the two epicondyles, so that its lower end reads as a wedge.
        .Add(Mass(new(-0.1f, -25.6f, -0.8f), new(1.9f, 2.3f, 0.85f)), 1.4f)
        .Add(new Ovoid(new(1.2f, -29.6f, -0.4f), 1.1f), 0.3f)
        .Add(new Ovoid(new(-0.9f, -29.8f, -0.5f), 1.25f), 0.3f);

    public static Form Ulna() =>
        new Clay(Cord((-0.6f, -32, -1.4f, 1.25f), (-0.5f, -38, -1.3f, 0.9f), (-0.1f, -48, -1.3f, 0.68f), (0.1f, -54, -1.3f, 0.6f)))
        .Add(Cord((-0.5f, -29.2f, -2.3f, 0.85f), (-0.5f, -31.5f, -2, 0.95f)), 0.6f)
        .Add(new Ovoid(new(0.1f, -54.7f, -1.3f), 0.9f), 0.6f);

    /// <summary>
    /// The radius is slender at the elbow and thickens down its bowed shaft to the broad, squared end that carries the wrist.
    /// </summary>
    public static Form Radius() =>
        new Clay(Cord((1.3f, -32, 0, 0.62f), (1.1f, -36, 0.4f, 0.75f), (0.7f, -45, 1.6f, 0.88f), (0, -53, 1.3f, 1.05f)))
        .Add(Mass(new(1.3f, -31.3f, -0.1f), new(1.05f, 0.55f, 1.05f)), 0.4f)
        .Add(Mass(new(0, -54.7f, 1.2f), new(1.6f, 1.1f, 2), square: 0.5f), 1)
        .Add(Mass(new(0.2f, -52.6f, 1.3f), new(0.9f, 1.6f, 1.2f)), 1);

    /// <summary>The shaft bows a little forwards and slants in to the knee, slimmest a little below its middle and flaring to the knee.</summary>
    public static Form Femur() =>
        new Clay(Cord((4.4f, 89, -0.6f, 2.1f), (3.8f, 81, 0.5f, 1.85f), (2.5f, 70, 1.2f, 1.72f), (1.6f, 62, 1, 1.8f), (1.1f, 57, 0.3f, 2.2f)))
        .Add(Cord((0.4f, 93.2f, 0, 1.35f), (4.2f, 90, -0.6f, 1.6f)), 0.8f)
        .Add(new Ovoid(Leg.Hip, 2.3f), 0.3f)
        .Add(Mass(new(6.1f, 91.4f, -1.1f), new(1.6f, 2.4f, 1.9f), roll: 8, square: 0.3f), 1)
        .Add(new Ovoid(new(2.8f, 87, -1.4f), 0.8f), 0.8f)
        // The two condyles are broad and stand out behind the line of the shaft, so that the knee is three times as wide as the
        // thigh bone above it.
        .Add(Mass(new(-1.6f, 51.2f, -1), new(1.9f, 1.8f, 2.8f), square: 0.3f), 1.6f)
        .Add(Mass(new(3.2f, 51.2f, -1), new(1.8f, 1.7f, 2.8f), square: 0.3f), 1.3f)

        // In front the two condyles are one block, grooved for the kneecap, that flares out of the shaft over a hand's breadth
        // above the knee; only behind do they part.
        .Add(Mass(new(0.8f, 52.4f, 0.5f), new(3.6f, 2.3f, 1.8f), square: 0.45f), 1.6f)
        .Add(Mass(new(0.9f, 55.6f, -0.1f), new(2.7f, 2.6f, 1.7f)), 1.8f);

    /// <summary>
    /// The tibia, whose shaft runs in a shallow S and is slimmest above the ankle, deeper than it is wide and sharpening to a crest in
    /// front, and the fibula beside it.
    /// </summary>
    public static Form Shin() =>
        new Clay(new Tube(
        [
            new(new(0.8f, 45, 0.2f), 2.1f, 2.1f), new(new(0.7f, 37, 0.4f), 1.45f, 1.9f, -0.35f), new(new(0.9f, 28, -0.2f), 1.3f, 1.7f, -0.35f),
            new(new(1.2f, 18, -1.5f), 1.15f, 1.3f, -0.2f), new(new(1.3f, 11, -2.1f), 1.5f, 1.5f),
        ]))
        .Add(Mass(new(0.8f, 47.4f, -0.2f), new(3.7f, 1.4f, 2.5f), square: 0.3f), 2)

        // Under the plateau the two condyles flare down into the shaft over a hand's breadth, so that the top of the tibia reads
        // as a broad capital and not as a cap on a rod.
        .Add(Mass(new(0.8f, 44.6f, -0.4f), new(2.9f, 2.8f, 2.2f)), 1.6f)
        .Add(Mass(new(0.9f, 43.6f, 2), new(0.8f, 1.6f, 0.7f)), 0.8f)
        .Add(Mass(new(1.2f, 9.8f, -2.2f), new(2.1f, 1.2f, 1.8f)), 1.4f)
        .Add(Mass(new(-0.6f, 8.4f, -2), new(0.7f, 1.4f, 1)), 0.6f)
        // The fibula's head is tucked under the back of the outer condyle, and its foot lies in a notch of the tibia as the outer ankle.
        .Add(Cord((3.7f, 45.6f, -1.9f, 1.3f), (3.9f, 42, -2, 0.9f), (3.8f, 27, -2.4f, 0.84f), (3.3f, 14, -2.6f, 0.8f),
            (3.3f, 9.8f, -2.7f, 0.95f), (3.5f, 7.6f, -2.9f, 1.05f)), 0.8f)
        .Add(Mass(new(3, 46.2f, -1.6f), new(1.3f, 0.9f, 1.2f)), 0.6f)
        .Add(Mass(new(2.7f, 11, -2.6f), new(1.1f, 1.6f, 1.1f)), 0.6f);

    /// <summary>
    /// The kneecap is a rounded triangle with its point down, thick and domed in front, set in the groove of the condyles.
    /// </summary>
    public static Form Patella() => new Clay(new Ovoid(new(0.8f, 52.2f, 2.95f), new Vector3(2, 1.65f, 1.05f)))
        .Add(new Ovoid(new(0.8f, 50.3f, 2.9f), new Vector3(1.05f, 1.3f, 0.8f)), 0.8f);

    /// <summary>
    /// The heel, the ankle bone and the small bones of the instep. The heel bone is a long block, taller and narrower at its back
    /// than a ball, and the ankle bone sits on it under the shin.
    /// </summary>
    public static Form Tarsus() => new Clay(Cord((0.3f, 2.4f, -3.7f, 1.45f), (0.5f, 3.2f, -1, 1.45f), (1.1f, 3.2f, 2.2f, 1.3f)))
        .Add(Mass(new(0.4f, 2.9f, -3.3f), new(1.3f, 2.1f, 1.5f), pitch: -15, square: 0.3f), 0.6f)
        .Add(Mass(new(0.6f, 2.8f, -0.8f), new(1.4f, 1.45f, 2.5f)), 1)
        .Add(Mass(new(-0.1f, 6.5f, 0.3f), new(1.7f, 1.7f, 2.2f)), 0.3f)
        .Add(Mass(new(-0.7f, 5.6f, 3.2f), new(1.8f, 1.3f, 1.2f), pitch: 20), 0.2f)
        .Add(Mass(new(2, 3, 4.4f), new(1.3f, 1.1f, 1.4f)), 0.2f)
        .Add(Mass(new(-1.6f, 4.4f, 5.4f), new(1, 1.3f, 1.3f)), 0.2f)
        .Add(Mass(new(0.2f, 4.7f, 5.3f), new(1.1f, 1, 1.3f)), 0.2f);

    /// <summary>The eight pebbles of the wrist, in two rows.</summary>
    public static Form Carpus() => Enumerable.Range(0, 8).Aggregate(
        new Clay(Mass(new(0, 1.3f, 0), new(1.6f, 0.9f, 0.4f))),
        (clay, i) => clay.Add(
            new Ovoid(new((i % 4 - 1.5f) * (i < 4 ? 1.05f : 1.2f), i < 4 ? 0.6f : 1.9f, i % 4 is 1 or 2 ? 0.2f : -0.2f), 0.72f), 0.1f));

    /// <summary>A small long bone, knobbed at both ends, that moves as one with its middle.</summary>
    public static Piece Phalanx(Vector3 from, Vector3 to, float radius)
    {
        (float Along, float Girth)[] profile =
        [
            (0.02f, 0.5f), (0.06f, 1.05f), (0.17f, 1), (0.34f, 0.62f), (0.68f, 0.56f), (0.84f, 0.88f), (0.94f, 0.88f), (0.99f, 0.4f),
        ];
        var axis = (to - from).Normalized();
        var across = Vector3.UnitX.SquareTo(axis) * radius;
        return new Piece([.. profile.Select(ring =>
            Piece.Ring(from.Towards(to, ring.Along), across * ring.Girth, Vector3.Cross(axis, across) * ring.Girth, 8))])
        {
            Anchor = from.Towards(to, 0.5f),
        };
    }
}
