/*
 * Turns the werewolf's head into a snarl by adding to and carving the skull and jaw it already
 * has. Places are given in the head's own frame, which Head.At converts, and radii are shares of
 * the head's length, so both follow the head. The local functions set sections and teeth, partly
 * by probing the surface.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class WerewolfBody
{
    /// <summary>Knits the brows, wrinkles the muzzle and bares the teeth.</summary>
    public void Snarl()
    {
        var (skull, size, eye) = (Head.Skull, Head.Length, Head.Local(Head.Eye[0]));
        Section[] brow =
            [OnBrow(-0.075f, 0.005f, 0.075f, 0.02f), OnBrow(-0.01f, 0.042f, 0.035f, 0.028f), OnBrow(0.05f, 0.075f, -0.05f, 0.026f)];
        // Carve's arguments are evaluated after Add returns, so the groove down the midline is
        // placed once the brows are on.
        skull.Add(new Tube(brow).BothSides(), 0.022f * size)
            .Carve(new Tube(Top(0.58f), 0.008f * size, Top(0.36f), 0.004f * size), 0.03f * size);
        foreach (var z in new[] { 0.66f, 0.725f, 0.79f })
        {
            Section[] fold = [OnMuzzle(0, z - 0.02f, 0.017f), OnMuzzle(0.6f, z, 0.023f), OnMuzzle(1.3f, z - 0.07f, 0.014f)];
            skull.Add(new Tube(fold).BothSides(), 0.008f * size);
        }

        // A heavier jaw than a wolf's.
        Head.Jaw.Add(
            new Tube([OnJaw(0.5f, 0.15f, 0.15f), OnJaw(0.7f, 0.125f, 0.115f), OnJaw(0.88f, 0.112f, 0.105f)])
                .Cut(Head.At(0, Head.MouthAt(0.85f) - 0.006f, 0.85f), Head.Way(0, 1, -0.1f), 0.01f * size),
            0.03f * size);

        float[] lengths = [0.03f, 0.125f, 0.035f, 0.045f, 0.055f, 0.045f, 0.03f];
        foreach (var (i, length) in lengths.Index())
        {
            var z = 0.94f - 0.05f * i;
            // Probes sideways for the skin just above the mouth line, so that the row follows the
            // muzzle's width, 0.017 inside it.
            var side = Head.Local(skull.Surface(Head.At(0, Head.MouthAt(z) + 0.03f, z), Vector3.UnitX)).X;
            skull.AddBoth(Tooth(side - 0.017f, z, -1, length));
            // Lower teeth sit 0.045 behind the upper, but the fang at i = 1 only 0.015: 0.89
            // above, 0.875 below.
            var lower = z - (i == 1 ? 0.015f : 0.045f);
            var gum = Head.Local(Head.Jaw.Surface(Head.At(0, Head.MouthAt(lower) - 0.03f, lower), Vector3.UnitX)).X;
            Head.Jaw.AddBoth(Tooth(gum - 0.034f, lower, 1, 0.8f * length));
        }

        Vector3 Top(float z) => skull.Surface(Head.At(0, -0.25f, z), Head.Way(0, 1, 0));

        Section OnBrow(float x, float y, float z, float radius) => new(Head.At(eye.X + x, eye.Y + y, eye.Z + z), radius * size);

        Section OnJaw(float z, float width, float depth) => new(Head.At(0, Head.MouthAt(z) - 0.02f, z), width * size, depth * size);

        Section OnMuzzle(float round, float z, float radius)
        {
            var way = Head.Way(MathF.Sin(round), MathF.Cos(round), 0);
            // Sinking the centre by 0.4 of the radius leaves 0.6 standing out as a ridge.
            return new(skull.Surface(Head.At(0, -0.27f, z), way) - way * 0.4f * radius * size, radius * size);
        }

        // The root starts 0.025 on its own side of the mouth line and the tip crosses it by the
        // length, so the 0.125 fang spans 0.15.
        Piece Tooth(float x, float z, int way, float length) => Piece.Spike(
            Head.At(x - 0.004f, Head.MouthAt(z) - way * 0.025f, z), Head.At(x + 0.004f, Head.MouthAt(z) + way * length, z - 0.15f * length),
            (0.012f + 0.09f * length) * size, Head.Way(0, 0, 0.1f * length * size)).Coloured(0xD8C9A4, 0xF4EEDC) with
        { Tag = "tooth" };
    }
}
