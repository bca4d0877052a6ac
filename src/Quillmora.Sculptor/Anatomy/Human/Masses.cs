using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>Short ways to write down the solids of a body.</summary>
internal static class Masses
{
    /// <summary>A level section of a trunk or head, as read off a side view.</summary>
    public static Section Level(float y, float front, float back, float width, float egg = 0, float square = 0) =>
        new(new Vector3(0, y, (front + back) / 2), width, (front - back) / 2, egg, square);

    /// <summary>A level section of a limb, from its outline seen from the side and from the front.</summary>
    public static Section Girth(float y, float front, float back, float inner, float outer, float egg = 0, float square = 0) =>
        new(new Vector3((inner + outer) / 2, y, (front + back) / 2), (outer - inner) / 2, (front - back) / 2, egg, square);

    /// <summary>A loft through level sections, averaged along its height so that the light finds no band at any of them.</summary>
    public static Loft Stack(float caps, params Section[] sections)
    {
        const int Count = 48;
        var ordered = sections.OrderBy(section => section.At.Y).ToArray();
        var heights = Array.ConvertAll(ordered, section => section.At.Y);
        var spacing = (heights[^1] - heights[0]) / (heights.Length - 1);
        return new(
            [.. Enumerable.Range(0, Count + 1).Select(i => float.Lerp(heights[0], heights[^1], i / (float)Count)).Select(y => new Section(
                new Vector3(Mean(y, s => s.At.X), y, Mean(y, s => s.At.Z)), Mean(y, s => s.Width), Mean(y, s => s.Depth),
                Mean(y, s => s.Egg), Mean(y, s => s.Square)))],
            Vector3.UnitY,
            caps: caps);

        float Mean(float y, Func<Section, float> measure)
        {
            var values = ordered.Select(measure).ToArray();
            return Enumerable.Range(-3, 7).Sum(k => (4 - Math.Abs(k)) * Curves.Profile(heights, values, y + k * spacing / 6)) / 16;
        }
    }

    public static Tube Cord(params (float X, float Y, float Z, float Radius)[] points) =>
        new([.. points.Select(point => new Section(new Vector3(point.X, point.Y, point.Z), point.Radius))]);

    /// <summary>
    /// An ellipsoid, turned by degrees: its front down by the pitch and outwards by the yaw, its outer side up by the roll.
    /// </summary>
    public static Ovoid Mass(Vector3 centre, Vector3 radii, float pitch = 0, float yaw = 0, float roll = 0, float square = 0) => new(
        centre,
        radii,
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll)),
        square: square);
}
