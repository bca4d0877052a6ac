/*
 * Models a dragon's face on the skull and jaw parts: teeth, soft ridges and the scales that cover
 * them. SculptFace blends tubes for the brow, cheek, nose and nostrils into the skull, then calls
 * ArmourFace, which seats its scales by the skull's and jaw's Surface and Distance, so the ridges
 * must be in place first. Positions are worked out in the head's own measures and scaled by
 * Head.Unit.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class DragonBody
{
    /// <summary>A pair of great teeth that stand outside the other jaw; a negative length raises them from the lower one.</summary>
    public void AddFangs(float z, float length)
    {
        // The sign of the length picks the bone and the direction. The root sits 3.5 inside the
        // lip and the tip allows for it, so a length of 10 starts 3.5 above the lip and drops
        // 13.5, ending about 10 below it.
        var (bone, way, lip) = (length > 0 ? Head.Skull : Head.Jaw, -MathF.Sign(length), Head.LipAt(z));
        var girth = (1 + 0.13f * MathF.Abs(length)) * Head.Unit;
        var root = bone.Surface(Head.At(0, lip - way * 3.5f, z), Vector3.UnitX) - Vector3.UnitX * 0.8f * girth;
        var tip = root + Head.Way(length > 0 ? 1.5f : 6, way * 3.5f - length, -0.2f * MathF.Abs(length)) * Head.Unit;
        var fang = Piece.Spike(root, tip, girth, Head.Way(length > 0 ? 0.6f : 2, 0, 1.2f) * Head.Unit);
        // The ovoid swells the bone into a gum round the sunken root.
        bone.Add(new Ovoid(root, 1.25f * girth).BothSides(), girth).AddBoth(fang.Coloured(0xD8C9A4, 0xF4EEDC) with { Tag = "tooth" });
    }

    /// <summary>A scowling brow, a ridge from it to each flared nostril, and cheekbones that sweep out behind the eyes.</summary>
    private void SculptFace(SaurianSkull plan)
    {
        var (skull, unit, eye, radius) = (Head.Skull, Head.Unit, Head.Local(Head.Eye[0]), plan.Eye.Radius);
        // Brow offsets and sizes are in eye radii, so the brow scales with the eye.
        Section[] brow =
            [AtEye(-0.9f, 0.1f, 2.6f, 0.3f), AtEye(0.3f, 0.85f, 0.8f, 0.55f), AtEye(0.6f, 1.6f, -1.3f, 0.75f),
                AtEye(0.2f, 2.1f, -3.4f, 0.5f)];
        Section[] cheek = [Ridge(eye.Z + 20, 78, 1.2f), Ridge(eye.Z + 4, 76, 2.6f), Ridge(eye.Z - 12, 74, 4.2f), Ridge(8, 66, 4.4f)];
        Section[] nasal = [Ridge(eye.Z + 9, 26, 2), Ridge(62, 28, 2.2f), Ridge(plan.Nostril.Z - 12, 30, 2)];
        var (nose, flare) = (plan.Nostril, plan.Nostril.Radius);
        var side = Head.Local(skull.Surface(Head.At(0, nose.Y + flare, nose.Z - flare), Vector3.UnitX));
        Section[] wing =
        [
            At(side + new Vector3(-0.9f, -0.2f, 2.6f) * flare, 0.3f * flare), At(side + new Vector3(0, 0.5f, 0.7f) * flare, 0.55f * flare),
            At(side + new Vector3(0.45f, 0.3f, -0.9f) * flare, 0.6f * flare), At(side + new Vector3(0.5f, -1.3f, -1) * flare, 0.3f * flare),
        ];
        skull.Add(new Tube(brow).BothSides(), 0.35f * radius * unit).Add(new Tube(cheek).BothSides(), 1.2f * unit)
            .Add(new Tube(nasal).BothSides(), 1.2f * unit).Add(new Tube(wing).BothSides(), 0.4f * flare * unit);
        ArmourFace(eye.Z);

        Section At(Vector3 place, float size) => new(Head.At(place.X, place.Y, place.Z), size * unit);

        Section AtEye(float x, float y, float z, float size) => At(eye + new Vector3(x, y, z) * radius, size * radius);

        // The centre is sunk by 0.4 of the radius, so a ridge of size 4 stands about 2.4 proud of
        // the skin.
        Section Ridge(float z, float degrees, float size) => new(OnSkull(z, degrees) - Outwards(degrees) * 0.4f * size * unit, size * unit);
    }

    /// <summary>Shields up the bridge of the nose and along the lips, and scales over the temples and the muscle of the jaw.</summary>
    private void ArmourFace(float eyeZ)
    {
        var (skull, jaw, unit, aft) = (Head.Skull, Head.Jaw, Head.Unit, Head.Way(0, 0, -1));
        for (var z = 92f; z > 6; z -= 8.5f)
        {
            // Shields are 10 long but 8.5 apart, so they overlap, and widen from 7.6 at the snout
            // to 14.4 at the back.
            skull.Add(Scale(skull.Distance, OnSkull(z, 0), aft, (15 - 0.08f * z) * unit, 10 * unit, 0.12f));
        }

        for (var z = 82f; z > eyeZ - 10; z -= 8)
        {
            var size = 7 - 0.025f * z;
            // Raised by more than half its width, so the shield's lower edge clears the mouth.
            var lip = skull.Surface(Head.At(0, Head.LipAt(z) + 0.6f * size + 0.6f, z), Vector3.UnitX);
            skull.AddBoth(Scale(skull.Distance, lip, aft, size * unit, 8.5f * unit, 0.02f));
        }

        for (var band = 0; band < 6; band++)
        {
            // Odd bands shift by half a scale, so that seams don't line up.
            var (z, shift) = (eyeZ - 4 - 5.2f * band, band % 2 / 2f);
            for (var i = 0; i < 4; i++)
            {
                // The first two bands cover only the jaw, leaving the skull bare close behind the
                // eye.
                if (band > 1)
                {
                    skull.AddBoth(Scale(skull.Distance, OnSkull(z, 24 + 21 * (i + shift)), aft, 8.5f * unit, 9 * unit, 0.05f));
                }

                var cheek = jaw.Surface(Head.At(0, Head.LipAt(z) - 3, z), Outwards(98 + 19 * (i + shift)));
                jaw.AddBoth(Scale(jaw.Distance, cheek, aft, 6.5f * unit, 9 * unit, 0.04f));
            }
        }
    }

    /// <summary>The skin of the upper jaw at a z, so many degrees round from its top.</summary>
    private Vector3 OnSkull(float z, float degrees) => Head.Skull.Surface(Head.At(0, Head.LipAt(z) + 4, z), Outwards(degrees));

    /// <summary>
    /// Zero degrees is the head's up, 90 its side and 180 its underside.
    /// </summary>
    private Vector3 Outwards(float degrees) => Rotations.About(Head.Way(0, 0, -1), degrees).Rotate(Head.Way(0, 1, 0));
}
