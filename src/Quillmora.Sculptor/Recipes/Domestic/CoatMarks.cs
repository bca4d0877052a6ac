using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The markings that breeders have names for, as masks. Sizes on the face are in head lengths.</summary>
public sealed class CoatMarks(MammalBody body)
{
    private readonly MammalHead _head = body.Head;
    private readonly Vector3 _eye = body.Head.Local(body.Head.EyeFront);
    private readonly Vector3 _breast = body.Breast;

    /// <summary>Everything forward of a little before the eyes; a greater reach takes them in.</summary>
    public float Muzzle(Spot spot, float reach = 0, float soft = 0.05f) =>
        OnHead(spot) * Ease.Step(-soft, soft, Face(spot).Z - _eye.Z - 0.1f + reach);

    /// <summary>A round patch over the end of the muzzle and the chin.</summary>
    public float Snout(Spot spot, float size, float soft = 0.02f) =>
        OnHead(spot) * Ease.Step(size + soft, size - soft, Vector3.Distance(Face(spot), new(0, _head.MouthAt(0.95f), 0.92f)));

    /// <summary>Lips, cheeks and chin, up to a line that passes under the eyes.</summary>
    public float Cheeks(Spot spot, float drop = 0.08f) =>
        OnHead(spot) * Ease.Step(0.03f, -0.03f, Face(spot).Y - _eye.Y + drop + 0.2f * MathF.Max(Face(spot).Z - _eye.Z, 0))
        * Ease.Step(0.1f, 0.3f, Face(spot).Z);

    /// <summary>A stripe down the forehead that widens towards the nose.</summary>
    public float Blaze(Spot spot, float width, float flare = 0.3f) =>
        OnHead(spot) * Ease.Step(0.012f, -0.012f, Face(spot).X - width - flare * (Face(spot).Z - _eye.Z))
        * Ease.Step(0.15f, 0.25f, Face(spot).Z);

    public float Spectacles(Spot spot, float size) => spot.Near(_head.EyeFront, size * _head.Length);

    /// <summary>The throat and the front of the chest.</summary>
    public float Bib(Spot spot, float width) =>
        Ease.Step(1.15f * width, 0.85f * width, spot.Folded.X + 0.2f * width * Grain.Rough(spot.Position / 0.05f)) * (1 - OnHead(spot))
        * Ease.Step(-0.1f, 0.2f, spot.Normal.Z - 0.6f * spot.Normal.Y) * Ease.Step(-0.2f, -0.14f, spot.Position.Z - _breast.Z)
        * Ease.Step(-0.08f, 0, spot.Position.Y - body.Foreleg[2].Y) * (1 - spot.On("ear"));

    /// <summary>A soft paleness from under the chin down to the breast.</summary>
    public float Throat(Spot spot) => spot.Near(_breast, 0.2f) + (spot.On("neck") + spot.On("jaw")) * spot.Underside(0.35f);

    /// <summary>The underside of the trunk and tail, and the inside of the legs.</summary>
    public float Belly(Spot spot, float reach = 0.3f) =>
        (spot.On("trunk") + spot.On("tail")) * spot.Underside(reach)
        + (spot.On("foreleg") + spot.On("hindLeg")) * Ease.Step(-0.3f, -0.7f, spot.Outward);

    public float TailTip(Spot spot, float share) =>
        spot.On("tail") * Ease.Step(-0.04f, 0.04f, body.Tail.StationOf(spot.Position) / 8 - 1 + share);

    /// <summary>A cat's white: a wedge up the nose, the chin, the shirt front, the belly, and socks up to a height.</summary>
    public float Tuxedo(Spot spot, float socks) =>
        Blaze(spot, 0.02f, 0.7f) + Cheeks(spot, 0.2f) + Bib(spot, 0.13f) + spot.On("trunk") * spot.Underside(0.3f)
        + spot.Below(socks, 0.02f) * (1 - spot.On("tail"));

    private Vector3 Face(Spot spot) => _head.Local(spot.Folded);

    private float OnHead(Spot spot) => _head.Covers(spot) + spot.On("lowerLid");
}
