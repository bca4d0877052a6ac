using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>Joints that move the skin round a point and have no clay of their own: a throat, a belly, a gill, a lip.</summary>
public static class Swells
{
    /// <summary>Off the middle line it is a pair. It moves neither the eyes nor the part that is <paramref name="spared"/>.</summary>
    public static Part Swell(this Maquette figure, Part parent, Vector3 at, Vector3 radii, Part? spared = null)
    {
        Vector3[] stations = [at, at + Vector3.UnitZ * radii.Z / 2];
        var part = at.X == 0 ? figure.Part("swell", parent, 0, stations) : figure.Pair("swell", parent, 0, stations);
        figure.Sway(part, 0, spot => spot.Place.Is("eye") || spot.Place.Part == spared ? 0 : Ease.Bump(spot.Position, at, radii));
        return part;
    }
}
