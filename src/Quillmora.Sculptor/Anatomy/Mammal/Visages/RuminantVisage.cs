/*
 * Builds a hoofed animal's head from a Head's measurements rather than fixed places. The private
 * properties turn these into half-widths and heights that the lip line, skull, jaw, lip and nose
 * share, so one measurement moves them together. Nostril slits, if asked for, are laid on the
 * finished skull.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// The wedge of a head that cattle, sheep, deer and their kin share, in each one's own measurements: eyes in jutting rings of bone,
/// a flat cheek, a straight jaw and a small chin tucked behind the upper lip.
/// </summary>
/// <param name="Build">The measurements.</param>
/// <param name="Nostrils">The width of the slits that run back from a cleft lip; 0 leaves the nose to others.</param>
public sealed record RuminantVisage(Head Build, float Nostrils = 0) : Visage
{
    public override Vector3 Eye => new(0.42f * Cheek, -Build.Eyes.Drop * Depth, 0.36f);

    public override Vector3 Ear => new(0.62f * Cheek, -0.3f * Depth, 0.11f);

    private float Cheek => Build.Width / 2;

    private float Depth => Build.Depth;

    private float Snout => Build.MuzzleWidth / 2;

    private float Top => -Build.Stop - Build.Slope;

    private float Mouth => Top - 0.7f * Build.MuzzleDepth;

    private float Chin => Top - Build.MuzzleDepth;

    /// <summary>
    /// The visage keeps the head passed in, not the one returned, so measurements changed on the
    /// result afterwards do not reach it.
    /// </summary>
    public static Head On(Head build, float nostrils = 0) => build with { Visage = new RuminantVisage(build, nostrils) };

    /// <summary>
    /// At the sides the line is Mouth at z = 1, dips 0.014 by 0.88, and from 0.74 back stays 0.006
    /// below Mouth; the middle is 0.014 higher throughout.
    /// </summary>
    public override float LipAt(float x, float z) =>
        Mouth + 0.014f * Ease.Step(Snout, 0, x) - 0.014f * Ease.Step(1, 0.88f, z) + 0.008f * Ease.Step(0.86f, 0.74f, z);

    public override void ModelSkull(HeadClay skull)
    {
        // With a positive drop Eye.Y is negative, so 0.75 * eye lies above the eye and -0.7 * eye
        // is a positive size.
        var (w, d, s, eye) = (Cheek, Depth, Snout, Eye.Y);
        skull.Hull(0, 0.25f, (0, -0.14f * d, -0.6f * d, 0.58f * w, 0), (0.14f, -0.01f * d, -0.7f * d, 0.74f * w, -0.05f),
                (0.28f, 0, -0.72f * d, 0.78f * w, 0), (0.42f, -0.45f * Build.Stop, -0.72f * d, 0.76f * w, -0.05f),
                (0.56f, Bridge(0.12f, 0.5f), Mouth - 0.06f, float.Lerp(s, w, 0.26f), -0.3f),
                (0.72f, Bridge(0.42f, 1), Mouth - 0.04f, 0.92f * s, -0.3f), (0.88f, Bridge(0.78f, 0.5f), Mouth - 0.04f, 0.94f * s, -0.25f),
                (1, Top - 0.015f, Mouth - 0.02f, 0.78f * s, -0.15f))
            .Mass(0.04f, new(0, 0.75f * eye, 0.3f), new(0.72f * w, -0.7f * eye, 0.2f), 0.5f)
            .Mass(0.05f, new(0.66f * w, eye, 0.375f), new(0.28f * w, 0.085f, 0.1f))
            .Roll(0.04f, (0.68f * w, eye + 0.02f, 0.25f, 0.024f), (0.7f * w, eye + 0.054f, 0.34f, 0.028f),
                (0.48f * w, eye + 0.04f, 0.45f, 0.022f))
            .Roll(0.05f, (0.68f * w, eye - 0.05f, 0.2f, 0.02f), (0.72f * w, eye - 0.105f, 0.4f, 0.022f),
                (0.8f * float.Lerp(s, w, 0.26f), eye - 0.15f, 0.6f, 0.016f))
            .Furrow(new(1, 0.7f, 0), 0.007f, 0.045f, new(0, eye, 0.48f), new(0, Top - 0.08f, 0.82f));
        if (Nostrils > 0)
        {
            skull.Furrow(Vector3.UnitZ, 0.005f, 0.012f, new(0, Top - 0.25f * Build.MuzzleDepth, 0.9f), new(0, Mouth + 0.01f, 0.9f));
        }

        // The share of the slope fallen grows along the muzzle, while the bulge is full at z =
        // 0.72 and half on either side.
        float Bridge(float fall, float bulge) => -Build.Stop - fall * Build.Slope + bulge * Build.Bridge;
    }

    public override void ModelJaw(HeadClay jaw)
    {
        var (w, d, s) = (Cheek, Depth, Snout);
        // The underside closes from the full head depth towards the chin, 0.42 of the way at z =
        // 0.5 and 0.92 at 0.74.
        jaw.Hull(0, 0.2f, (0.12f, -0.45f * d, -0.82f * d, 0.48f * w, 0.1f), (0.28f, -0.4f * d, -0.98f * d, 0.58f * w, 0.2f),
                (0.5f, Mouth + 0.1f, float.Lerp(-d, Chin, 0.42f), float.Lerp(s, w, 0.12f), 0.35f),
                (0.74f, Mouth + 0.06f, float.Lerp(-d, Chin, 0.92f), 0.8f * s, 0.3f), (0.965f, Mouth + 0.05f, Chin + 0.01f, 0.64f * s, 0.1f))
            .Mass(0.035f, new(0.5f * w, -0.65f * d, 0.35f), new(0.28f * w, 0.3f * d, 0.2f), 0.3f)
            .Roll(0.04f, (0.55f * s, Mouth - 0.02f, 0.52f, 0.5f * s), (0.52f * s, Mouth + 0.005f, 0.7f, 0.42f * s))
            .Mass(0.025f, new(0, Chin + 0.04f, 0.86f), new(0.66f * s, 0.052f, 0.085f));
    }

    public override void ModelLip(HeadClay lip) =>
        lip.Mass(0, new(0.42f * Snout, Mouth + 0.04f, 0.89f), new(0.55f * Snout, 0.24f * Build.MuzzleDepth, 0.108f));

    public override void ModelNose(HeadClay nose)
    {
        if (Nostrils > 0)
        {
            (float, float, float, float)[] slit = [OnSkin(0.2f, 0.08f, 0.5f), OnSkin(0.55f, 0.38f, 1), OnSkin(1.3f, 1, 0.45f)];
            // The rim lies slightly inwards and behind the slit and is 0.012 thicker; the hole is
            // cut last, so that the roll does not fill it.
            nose.Roll(0, [.. slit.Select(at => (0.84f * at.Item1, at.Item2, at.Item3 - 0.014f, at.Item4 + 0.012f))]).Hole(slit);
        }

        (float, float, float, float) OnSkin(float x, float y, float size)
        {
            // A line from inside the muzzle finds the skin, so the skull must be modelled first.
            // The point returns to head measures, nudged just off the surface.
            var head = nose.Head;
            var at = head.Local(head.Skull.Surface(head.At(0, Top - 0.36f * Build.MuzzleDepth, 0.87f), head.Way(x, y, 1)));
            return (at.X + 0.004f, at.Y + 0.003f, at.Z + 0.005f, size * Nostrils);
        }
    }
}
