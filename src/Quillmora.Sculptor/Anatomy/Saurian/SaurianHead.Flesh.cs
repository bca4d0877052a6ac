using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

// What the living reptiles add to the bare head.
public sealed partial class SaurianHead
{
    /// <summary>Fills the angle of the jaws with muscle and loose skin, so that the head runs into the throat without a step.</summary>
    public SaurianHead AddJowls(float fullness = 1)
    {
        var (z, lip, chin) = (0.42f * _skull.Corner, LipAt(14), ChinAt(18));
        var radii = new Vector3(0.97f * fullness * WidthAt(18), 0.95f * fullness * (lip - chin), 0.72f * _skull.Corner + 4);
        Skull.Add(Mass(new(0, float.Lerp(lip, chin, 0.15f), z), radii), 3 * Unit);
        return this;
    }

    /// <summary>The opening of the ear, or if it is shallow the drum that closes it.</summary>
    public SaurianHead AddEars(float y, float z, Vector3 radii)
    {
        var ear = Mass(Local(Flank(Skull, y, z)), radii, 15).BothSides();
        Skull.Carve(ear, Unit);
        _figure.Stain(ear, 0x3A3028, Unit, 0.7f);
        return this;
    }

    /// <summary>Raises the skin of skull and jaw by so many hundredths, times a pattern from 0 to 1 in the head's own measures.</summary>
    public SaurianHead Emboss(float height, Func<Vector3, float> pattern)
    {
        Skull.Raise(height * Unit, Clear);
        Jaw.Raise(height * Unit, Clear);
        return this;

        float Clear(Vector3 point)
        {
            var folded = point.Folded();
            var at = Local(folded);
            var fromNostril = new Vector2(at.Y - _skull.Nostril.Y, 0.7f * (at.Z - _skull.Nostril.Z)).Length() / _skull.Nostril.Radius;
            var fromEye = Vector3.Distance(folded, Eye[0]) / (_skull.Eye.Radius * Unit);
            return pattern(at) * Ease.Step(1.3f, 1.7f, fromEye) * Ease.Step(1.2f, 2.2f, fromNostril);
        }
    }

    /// <summary>The point of either jaw's outline at a z.</summary>
    public Vector3 Lip(Part jaw, float z) => Flank(jaw, LipAt(z) + (jaw == Jaw ? -1.2f : 1.2f), z);

    /// <summary>
    /// The fleshy rim of the upper jaw from the corner of the mouth to <paramref name="front"/>, which overhangs the lower one, so
    /// that the mouth is a fold under a lip and not a cut.
    /// </summary>
    public SaurianHead AddLipFold(float size, float front)
    {
        Section[] fold = [.. Enumerable.Range(0, 7).Select(i =>
        {
            var t = i / 6f;
            var z = float.Lerp(_skull.Corner - 3, front, t);
            var at = Lip(Skull, z) + Way(0.1f, 1.1f, 0) * size * Unit;
            return new Section(at, size * Unit * Curves.Profile(t, 0.35f, 0.9f, 1, 0.85f, 0.5f));
        })];
        Skull.Add(new Tube(fold).BothSides(), 0.8f * size * Unit);
        return this;
    }
}
