/*
 * Defines the face's movements as small warps about fixed points of the mouth, eyes, brows and
 * nose, and then as sums of one another, such as Smile or Scowl. Most go through Pull, which works
 * on both sides and on skin only, while the jaw, eyes, lids and tongue have rules of their own.
 * Since the sums refer to the simple movements, changing one of those, CornersUp for instance,
 * also changes Smile and Frown. Only Blink reads the build.
 */
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Warp;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The movements that a face can make, in the head's frame.</summary>
internal sealed class FaceMuscles(Physique build)
{
    private static readonly Vector3 _corner = new(Mouth.HalfWidth, Mouth.Level, 8.8f), _lips = new(0, Mouth.Level, 10);

    public Warp Jaw => Turn(Mouth.Hinge, Vector3.UnitX, 13).Where(Mouth.JawShare);

    public Warp JawRight => Slide(new(0.9f, 0, 0)).Where(Mouth.JawShare);

    public Warp JawOut => Slide(new(0, 0, 0.9f)).Where(Mouth.JawShare);

    /// <summary>
    /// The weight starts just short of the middle, at -0.3, so the centre of the lips still follows
    /// slightly.
    /// </summary>
    public Warp CornersUp =>
        Pull(_corner, new(3.2f, 3, 3.4f), new(0.1f, 0.62f, -0.1f)).Where(spot => Ease.Step(-0.3f, 2.8f, MathF.Abs(spot.Position.X)));

    public Warp CornersBack => Pull(_corner, new(2.6f, 2.4f, 3), new(0.15f, 0, -0.55f));

    public Warp Wide => Pull(_corner + 0.5f * Vector3.UnitX, new(3, 2.6f, 3.4f), new(0.6f, 0, -0.35f));

    public Warp CheeksUp => Pull(new(3.7f, -3.4f, 8.2f), new(3, 3, 3), new(0.15f, 0.45f, 0.4f));

    public Warp Smile => 1.1 * CornersUp + 0.8 * Wide + CheeksUp;

    public Warp Frown => -0.75 * CornersUp + 0.3 * Wide + Pull(new(0, -9.6f, 9.6f), new(2.4f, 1.8f, 2), new(0, 0.2f, 0.2f));

    /// <summary>
    /// The complement of the jaw's share leaves the lower lip behind, so the lips part.
    /// </summary>
    public Warp UpperLipUp =>
        Pull(new(0, Mouth.Level + 0.4f, 9.6f), new(4.4f, 2.6f, 3), new(0, 0.55f, 0.1f)).Where(spot => 1 - Mouth.JawShare(spot));

    public Warp LowerLipDown => LowerLip(new(0, -0.55f, 0.12f));

    public Warp LowerLipOut => LowerLip(new(0, -0.12f, 0.5f));

    public Warp Bare => UpperLipUp + LowerLipDown;

    public Warp Press => Grow(_lips, new(3.6f, 1.9f, 2.4f), new(0, -0.3f, 0))
        .OnSkin + LowerLip(new(0, 0.12f, 0)) + Pull(_lips, new(3, 1.6f, 2), new(0, 0, -0.18f));

    public Warp Pucker =>
        (Grow(_lips, new(5.5f, 3, 4), new(-0.36f, 0.1f, 0)) + Drag(_lips, new(4.4f, 2.8f, 3.2f), new(0, 0, 0.85f))).OnSkin;

    public Warp MouthRight => Drag(_lips, new(5.5f, 3.2f, 4), new(0.9f, 0, 0)).OnSkin;

    public Warp Sneer => 1.2 * UpperLipUp + Pull(new(1.6f, -3.8f, 9.6f), new(2, 2.6f, 2.2f), new(0.05f, 0.42f, 0.1f));

    public Warp Scrunch => 0.5 * Sneer + Pull(new(1, -1.6f, 9.6f), new(2, 2, 2), new(0, 0.3f, 0.1f))
        + Relief(p => 0.11f * MathF.Sin(6 * p.Y + 2 * MathF.Abs(p.X))).Near(new(0, 0, 9.6f), new(1.8f, 2.2f, 2));

    public Warp Flare => Pull(new(1.5f, -4, 9.9f), new(1.3f, 1.3f, 1.5f), new(0.42f, 0.1f, 0));

    public Warp Balloon => Pull(new(4.2f, -6.2f, 7), new(3.8f, 3.6f, 4), new(1.1f, 0, 0.8f));

    public Warp InnerBrows => Pull(new(1.4f, 2.2f, 9.4f), new(2.8f, 2.6f, 2.5f), new(0, 0.75f, 0.05f));

    public Warp OuterBrows => Pull(new(4.4f, 2.2f, 8), new(2.8f, 2.6f, 3), new(0, 0.7f, 0.05f));

    public Warp Brows => 0.85 * InnerBrows + 0.9 * OuterBrows;

    public Warp Knit => Pull(new(1.6f, 1.7f, 9.4f), new(2.4f, 2, 2.5f), new(-0.5f, -0.12f, 0.25f));

    /// <summary>
    /// Subtracting InnerBrows lowers them; Worry adds them to the same Knit and so slants the brows
    /// the other way.
    /// </summary>
    public Warp Scowl => Knit - 0.8 * InnerBrows + 0.2 * OuterBrows;

    public Warp Worry => 0.6 * Knit + 1.2 * InnerBrows - 0.35 * OuterBrows;

    /// <summary>
    /// The X squared term bends the lines upwards to the sides: 5 from the middle they sit 0.5
    /// higher.
    /// </summary>
    public Warp Furrows => Relief(p => 0.16f * MathF.Sin(3.8f * (p.Y - 0.02f * p.X * p.X))).Near(new(0, 5, 8.6f), new(6.5f, 3.4f, 5));

    public Warp Blink => new Warp(spot =>
    {
        var p = spot.Position - Eye.Centre;
        var edge = Eye.Upper(p.X, build);
        // Points up to 0.11 radians above the lid's edge turn fully, and the share runs out at
        // 1.21; at 0.55 it is 0.6. Lashes turn fully, so they stay with the edge.
        var share = spot.A.Is("lashes") ? 1 : Math.Clamp(1.1f - (MathF.Atan2(p.Y, p.Z) - edge) / 1.1f, 0, 1);
        // The extra 0.03 carries the lid just past the lower one. Subtracting p leaves the
        // displacement that a warp returns.
        return Vector3.Transform(p, Quaternion.CreateFromAxisAngle(Vector3.UnitX, (edge - Eye.Lower(p.X) + 0.03f) * share)) - p;
    }).Paired().Where(spot => spot.On("lid") + spot.On("lashes"));

    public Warp Stare => -0.27 * Blink + Pull(Eye.Centre + new Vector3(0, 1, 1.3f), new(2, 1.2f, 1.5f), new(0, 0.16f, 0))
        - 0.35 * LowerLids;

    public Warp LowerLids => Pull(Eye.Centre + new Vector3(0, -0.7f, 1.3f), new(2.1f, 1.1f, 1.4f), new(0, 0.27f, 0.07f));

    public Warp Squint => LowerLids + 0.25 * Blink + 0.4 * CheeksUp;

    /// <summary>
    /// The lid follows the eye, up here and down when the movement is reversed.
    /// </summary>
    public Warp GazeUp => Turn(Eye.Centre, Vector3.UnitX, -17).Paired().On("eye") - 0.2 * Blink;

    public Warp TongueOut => Tongue(2, new(0, 0, 3.2f)) + Tongue(0.5f, new(0, 0.65f, 0));

    public Warp TongueUp => Tongue(1, new(0, 0.7f, 0));

    /// <summary>
    /// At Z 5.6, halfway along, the share is 0.5 to the fifth, about 0.03, so little but the tip
    /// rises.
    /// </summary>
    public Warp TongueTipUp => Tongue(5, new(0, 1.1f, -0.1f));

    /// <summary>Moves the tongue's tip; the greater the power, the less the rest of it follows.</summary>
    public static Warp Tongue(float power, Vector3 by) =>
        Slide(by).Where(spot => MathF.Pow(Math.Clamp((spot.Position.Z - 3) / 5.2f, 0, 1), power)).On("tongue");

    private static Warp Pull(Vector3 centre, Vector3 radii, Vector3 by) => Drag(centre, radii, by).Paired().OnSkin;

    private static Warp LowerLip(Vector3 by) => Pull(new(0, Mouth.Level - 0.5f, 9.5f), new(4, 2.2f, 2.8f), by).Where(Mouth.JawShare);
}
