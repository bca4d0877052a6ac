using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

// How far the skin stands out from the plain lofts of skull and jaw, at places in the head's own measures.
public sealed partial class SaurianHead
{
    private const float Relief = 2.5f;

    /// <summary>The opening before the eye, the one behind it for the jaw muscle, the cheekbone under both, and a rough nose.</summary>
    private float SkullRelief(Vector3 at)
    {
        var (eye, lip) = (_skull.Eye.Z, LipAt(at.Z));
        var (up, window) = ((at.Y - lip) / (TopAt(at.Z) - lip), float.Lerp(eye, 100, 0.36f));
        var taper = 1 - 0.012f * (at.Z - window);
        var hollows = Hollow(window, 0.25f * (100 - eye), 0.3f * MathF.Max(taper, 0.3f)) + Hollow(0.42f * eye, 0.24f * eye, 0.3f);
        var cheekbone = Ease.Band(up - 0.18f - 0.1f * Ease.Band(at.Z - eye, eye), 0.2f)
            * Ease.Band(at.Z - eye, at.Z < eye ? eye : 100 - eye);
        var nose = Ease.Step(0.72f, 0.95f, up) * Ease.Step(eye - 8, eye + 12, at.Z) * Ease.Step(100, 88, at.Z);
        var lumps = nose > 0 ? 0.55f * nose * Grain.Lumps(at.Folded() / 5) : 0;
        var breadth = MathF.Min(WidthAt(at.Z) / 12, 1);
        return MathF.Min(_skull.Gaunt, 1.3f) * (2 * cheekbone - 2.1f * breadth * hollows + lumps) + LipScales(at);

        float Hollow(float z, float length, float height) =>
            Ease.Step(1, 0.55f, new Vector2((at.Z - z) / length, (up - 0.56f) / height).Length());
    }

    /// <summary>Darkens the skin round the eye and over the opening before it, so that the skull reads from afar.</summary>
    public void ShadeHollows()
    {
        var (z, radius) = (float.Lerp(_skull.Eye.Z, 100, 0.36f), _skull.Eye.Radius * Unit);
        var (lip, top) = (LipAt(z), TopAt(z));
        var radii = new Vector3(0.6f * WidthAt(z), 0.22f * (top - lip), 0.2f * (100 - z) + 4);
        var window = Mass(new(WidthAt(z), float.Lerp(lip, top, 0.56f), z), radii);
        _figure.Shade(window.BothSides(), 2.5f * Unit, 1 - 0.24f * MathF.Min(_skull.Gaunt, 1));
        _figure.Shade(new Ovoid(Eye[0] - Way(0, 0.4f, 0) * radius, 1.9f * radius).BothSides(), 0.7f * radius, 0.7f);
    }

    /// <summary>The muscle that wraps the back of the jaw, a groove along its side, and the hollow between its two halves.</summary>
    private float JawRelief(Vector3 at)
    {
        var lip = LipAt(at.Z);
        var (down, outwards) = ((lip - at.Y) / (lip - ChinAt(at.Z)), MathF.Abs(at.X) / WidthAt(at.Z));
        var muscle = 0.16f * WidthAt(18) * Ease.Band(at.Z - 19, 26) * Ease.Band(down - 0.5f, 0.8f) * Ease.Step(0.2f, 0.6f, outwards);
        var groove = 0.7f * _skull.Gaunt * Ease.Band(down - 0.5f, 0.22f) * Ease.Band(at.Z - 58, 32);
        var bill = _skull.Cheeks > 0 && _skull.Beak is { } beak ? Ease.Step(0, 2, at.Z - beak - 0.5f * (lip - at.Y)) : 0;
        return muscle + bill - groove - 0.8f * Ease.Step(0.4f, 0.1f, outwards) * Ease.Band(at.Z - 60, 34) + 0.7f * LipScales(at);
    }

    private float LipScales(Vector3 at)
    {
        var row = Ease.Step(4.6f, 3, MathF.Abs(at.Y - LipAt(at.Z))) * Ease.Step(_skull.Corner - 8, _skull.Corner + 4, at.Z);
        var scales = MathF.Abs(MathF.Sin(MathF.PI * (at.Z - 0.6f * MathF.Abs(at.X)) / 5));
        return _skull.Beak is null && !_skull.Edged ? 0.7f * MathF.Min(_skull.Gaunt, 1) * row * scales : 0;
    }
}
