using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The markings of dogs, wolves and foxes, as masks. Places on the face are in head lengths from the eye.</summary>
public sealed class DogMarks(MammalBody body)
{
    private readonly MammalHead _head = body.Head;
    private readonly Vector3 _eye = body.Head.Local(body.Head.EyeFront);
    private readonly Vector3 _nose = body.Head.Local(body.Head.Nose.Tip);
    private readonly Vector3 _breast = body.Breast;
    private readonly Vector3 _throat = body.Head.At(0, 1.6f * body.Head.MouthAt(0.3f), 0.3f);

    /// <summary>An oval on the face, which spares the ears.</summary>
    public float Patch(Spot spot, Vector3 fromEye, Vector3 radii, float soft = 0.3f) =>
        Ease.Oval(Face(spot) - _eye, fromEye, radii, soft) * (1 - spot.On("ear"));

    public float Pips(Spot spot, float size) => Patch(spot, new(-0.03f, 0.075f, 0), new(size, 0.8f * size, 2.5f * size), 0.6f);

    /// <summary>The dark skin round the eye, drawn out to both corners.</summary>
    public float Eyeliner(Spot spot) => Patch(spot, default, new(0.054f, 0.035f, 0.055f), 0.4f)
        + 0.4f * Patch(spot, new(0.045f, 0, -0.06f), new(0.05f, 0.014f, 0.06f), 0.8f)
        + 0.5f * Patch(spot, new(-0.04f, -0.03f, 0.04f), new(0.022f, 0.026f, 0.06f), 0.7f);

    /// <summary>The ears, fading into the head at their roots.</summary>
    public float Ears(Spot spot) => spot.On("ear") * Ease.Step(0.3f, 1.6f, _head.Ear.StationOf(spot.Folded));

    /// <summary>The top of the muzzle, from the nose to between the eyes.</summary>
    public float Bridge(Spot spot, float width) =>
        Patch(spot, new Vector3(0, _nose.Y + 0.09f, float.Lerp(_eye.Z, 1, 0.4f)) - _eye, new(width, 0.12f, 0.7f * (1 - _eye.Z)), 0.5f);

    /// <summary>Lips, chin and cheeks, below a line from the nose that passes <paramref name="drop"/> under the eye.</summary>
    public float Jowls(Spot spot, float drop, float back = 0, float soft = 0.025f)
    {
        var face = Face(spot);
        var line = face.Z > _eye.Z ? float.Lerp(_eye.Y - drop, _nose.Y + 0.01f, Ease.Step(_eye.Z - 0.1f, 0.9f, face.Z))
            : _eye.Y - drop - 0.3f * Ease.Step(back + 0.35f, back - 0.15f, face.Z);
        return Ease.Step(soft, -soft, face.Y - line) * Ease.Step(back - 0.08f, back + 0.08f, face.Z) * (1 - spot.On("ear"))
            * Ease.Step(-0.3f, -0.1f, face.Y - _head.Local(_throat).Y);
    }

    /// <summary>From the throat down the breast and between the forelegs, with its half-widths at the throat and the breast.</summary>
    public float Shirt(Spot spot, float throat, float breast, float soft = 0.015f)
    {
        var point = spot.Folded;
        var height = (point.Y - _breast.Y) / (_throat.Y - _breast.Y);
        var width = height > 0 ? float.Lerp(breast, throat, Ease.Step(0, 1, height))
            : breast * (1 - 0.6f * Ease.Step(_breast.Y, body.Foreleg[2].Y, point.Y));
        var front = float.Lerp(_breast.Z, _throat.Z, Math.Clamp(height, 0, 1)) - MathF.Max(1.3f * breast, 0.16f)
            + 0.3f * MathF.Min(height, 0);
        return Ease.Step(soft, -soft, point.X - width) * Ease.Step(-0.03f, 0.03f, point.Z - front)
            * Ease.Step(0.05f, 0, point.Y - _throat.Y - 0.03f) * Ease.Step(-0.12f, -0.06f, point.Y - body.Foreleg[2].Y)
            * (1 - spot.On("ear"));
    }

    /// <summary>The legs up to a height, which is greater in front and on the inside.</summary>
    public float Stockings(Spot spot, float height, float soft = 0.03f) => (1 - spot.On("tail"))
        * Ease.Step(soft, -soft, spot.Position.Y - height * (1 + 0.14f * spot.Normal.Z - 0.2f * spot.Outward));

    /// <summary>The belly, the inside of the legs and the seat.</summary>
    public float Underparts(Spot spot, float reach = 0.3f)
    {
        var (point, hip) = (spot.Folded, body.HindLeg[0]);
        var inner = Ease.Step(0, -0.6f, spot.Outward);
        var seat = Ease.Step(-0.6f, -1.05f, spot.Normal.Z) * Ease.Step(hip.Y + 0.05f, hip.Y - 0.05f, point.Y) * spot.On("hindLeg");
        var keel = body.Foreleg[2].Y + 0.1f * Ease.Step(body.Z(0.6f), body.Z(0.3f), point.Z);
        var low = Ease.Step(0.14f, -0.08f, point.Y - keel - 0.1f * reach) * Ease.Step(0.3f, -0.4f, spot.Normal.Y);
        var between = Ease.Step(-0.02f, 0.14f, point.Z - body.HindLeg[1].Z) * Ease.Step(0, -0.22f, point.Z - body.Foreleg[2].Z);
        var belly = MathF.Max(spot.Underside(reach), low) * between
            * Ease.Step(0.25f, 0.12f, point.Y - keel) * Ease.Step(-0.2f, -0.12f, point.Y - keel);
        return belly + inner * (spot.On("foreleg") + spot.On("hindLeg")) + 0.8f * seat;
    }

    /// <summary>A blanket over the back that comes down the flanks to a height, and spares the shoulders and thighs.</summary>
    public float Saddle(Spot spot, float hem, float soft)
    {
        var share = (spot.Position.Z - body.Z(0)) / (body.Z(1) - body.Z(0));
        var line = hem + (0.98f - hem) * (0.55f * Ease.Step(0.42f, 0.05f, share) + Ease.Step(0.58f, 0.9f, share))
            + MathF.Max(share - 0.86f, 0) * 1.6f;
        return Ease.Step(-soft, soft, spot.Position.Y - line) * (1 - spot.On("ear")) * Ease.Step(0.1f, -0.1f, Face(spot).Z);
    }

    /// <summary>Paler bands behind the shoulder blade, across the neck and down the thigh.</summary>
    public float Harness(Spot spot)
    {
        var point = spot.Folded;
        return Band(body.Foreleg[0].Z - 0.1f, 0.25f, 0.13f) + 0.7f * Band(body.Foreleg[0].Z + 0.16f, -0.8f, 0.09f)
            + 0.6f * Band(body.HindLeg[0].Z - 0.06f, 0, 0.12f);

        float Band(float z, float lean, float width) => Ease.Band(point.Z - z - lean * (point.Y - 0.9f), width)
            * Ease.Step(0.5f, 0.7f, point.Y) * Ease.Step(0.02f, 0.1f, point.X) * Ease.Step(1.15f, 1, point.Y);
    }

    /// <summary>1 along the side of the tail that continues the back, and -1 beneath.</summary>
    public float TailTop(Spot spot)
    {
        var station = body.Tail.StationOf(spot.Position);
        var along = body.Tail.Tangent(station, 0.5f);
        return spot.On("tail") * Vector3.Dot((spot.Position - body.Tail.At(station)).Normalized(), Vector3.Cross(Vector3.UnitX, along));
    }

    /// <summary>
    /// The tan of a black-and-tan dog: lips, cheeks, brows, throat, two bars on the chest, the legs up to a height, and the inside
    /// of the hind legs from the stifle down. The bars are sized by the breadth between the shoulders, times <paramref name="bars"/>.
    /// A dog that is tan <paramref name="underTail"/> has a patch round the vent and under the root of the tail as well.
    /// </summary>
    public float TanPoints(Spot spot, float height, float bars = 1, bool underTail = false)
    {
        // Two triangles on the forechest, either side of the breastbone, pointing down between the forelegs; the arms stay black.
        var (size, chest) = (bars * body.Foreleg[1].X, spot.Folded - _breast);
        var down = (0.2f * size - chest.Y) / (1.1f * size);
        var half = 0.3f * size * (1 - down);
        var triangles = Ease.Step(0.25f, 0.5f, spot.Normal.Z) * (1 - spot.On("foreleg")) * Ease.Step(-0.05f, 0.05f, down)
            * Ease.Step(1, 0.9f, down) * Ease.Step(0.012f, -0.012f, MathF.Abs(chest.X - 0.45f * size) - half);
        var stifle = body.HindLeg[1].Y;
        return Jowls(spot, 0.16f, _eye.Z + 0.02f, 0.04f) * (1 - Bridge(spot, 0.2f)) + Pips(spot, 0.05f) + triangles
            + Patch(spot, new(0.08f, -0.2f, -0.09f), new(0.14f, 0.06f, 0.09f), 0.6f)
            + Ease.Step(0.15f, 0.7f, Ease.Bump(spot.Folded, _throat, new Vector3(0.22f, 0.2f, 0.42f) * _head.Length))
            + Stockings(spot, height, 0.05f) + spot.On("hindLeg") * Ease.Step(-0.3f, -0.9f, spot.Outward)
            * Ease.Step(stifle + 0.02f, stifle - 0.06f, spot.Position.Y) + (underTail ? UnderTail(spot) : 0);
    }

    /// <summary>The vent and the underside of the tail's root, facing back and down.</summary>
    private float UnderTail(Spot spot)
    {
        var root = body.Tail.At(0);
        var vent = body.Trunk.Surface(new Vector3(0, root.Y - 0.09f, body.Z(0.1f)), -Vector3.UnitZ);
        var patch = Ease.Step(0.15f, 0.55f, Ease.Bump(spot.Folded, vent, new Vector3(0.08f, 0.1f, 0.09f)))
            * Ease.Step(-0.2f, -0.5f, spot.Normal.Z) * (1 - spot.On("hindLeg"));
        var under = spot.On("tail") * Ease.Step(-0.2f, -0.6f, TailTop(spot)) * Ease.Step(1.2f, 0.6f, body.Tail.StationOf(spot.Position));
        return MathF.Max(patch, under);
    }

    /// <summary>The white of a sled dog: an open face under a dark cap with a peak, and all the underparts.</summary>
    public float SledDog(Spot spot) =>
        Jowls(spot, 0.01f, 0.05f) + Patch(spot, new(-0.005f, 0.03f, 0), new(0.085f, 0.095f, 0.12f)) + Shirt(spot, 0.17f, 0.15f, 0.03f)
        + Ease.Step(0.1f, 0.2f, Face(spot).Z - _eye.Z) * (1 - spot.On("ear")) + Underparts(spot, 0.55f) + Stockings(spot, 0.42f, 0.06f)
        + Ease.Step(0.7f, -1, TailTop(spot)) * spot.On("tail");

    private Vector3 Face(Spot spot) => _head.Local(spot.Folded);
}
