using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Shapes;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class MammalHead
{
    /// <summary>Applies what is said of the right ear to both, fading out at the root so that they stay on the head.</summary>
    public Shift OnEars(Shift right) =>
        right.Masked(spot => spot.Position.X > 0 ? spot.On(Ear.Name) * Ease.Step(0.1f, 0.9f, Ear.StationOf(spot.Position)) : 0).BothSides();

    /// <summary>"lowerLid": one joint each, for the rigs that move them.</summary>
    public Part AddLowerLids()
    {
        var (centre, gaze) = (Eye[0], (Eye[1] - Eye[0]) / 2);
        var side = Lid.Hinge * gaze.Length();
        var down = Vector3.Cross(Lid.Hinge, gaze);
        var lid = _figure.Pair("lowerLid", Skull, 0, centre - 0.5f * side, centre - 0.5f * side + 2 * gaze + down);
        lid.Hinge = Lid.Hinge;
        return lid.Add(LidShell(centre, side, down, gaze, 1.15f) with { Anchor = lid.Tip });
    }

    /// <summary>"mouthCorner": one joint each, which draws the cheek into a grin.</summary>
    public Part AddMouthCorners()
    {
        var z = 0.95f - _head.Gape;
        var corner = Skull.Surface(At(0, MouthAt(z) + 0.05f, z), Vector3.UnitX);
        var part = _figure.Pair("mouthCorner", Skull, 0, corner - new Vector3(0.05f * Length, 0, 0), corner + Way(0.08f, 0, 0) * Length);
        _figure.Sway(part, 0, spot => 0.8f * Ease.Bump(spot.Position, corner, new Vector3(0.16f * Length)));
        return part;
    }
}
