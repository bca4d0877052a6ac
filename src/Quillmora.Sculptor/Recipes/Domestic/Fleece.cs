using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Thick coats as a sculptor models them: relief in the clay, and broad tufts that break the outline.</summary>
public static class Fleece
{
    /// <summary>Clumps of long hair that lie down and back.</summary>
    public static Func<Vector3, float> Waves(float size) => point =>
        Grain.Lumps(new Vector3(MathF.Abs(point.X), (point.Y - point.Z) * 0.75f, (point.Y + point.Z) * 0.24f) / size);

    public static Func<Vector3, float> Curls(float size) => point => Grain.Lumps(point / size);

    /// <summary>A tuft of clay that starts under the skin, where a ray from inside the part leaves it.</summary>
    public static Form Tuft(Part part, Vector3 inside, Vector3 outwards, Vector3 fall, float length, float girth)
    {
        (outwards, fall) = (outwards.Normalized(), fall.Normalized());
        var root = part.Surface(inside, outwards) - outwards * 0.7f * girth;
        var middle = root + (0.45f * fall + 0.16f * outwards) * length;
        return new Tube([new(root, girth), new(middle, 0.8f * girth), new(root + (fall + 0.25f * outwards) * length, 0.18f * girth)]);
    }

    /// <summary>Tufts round a stretch of a part: a ruff or a brush. A side, if given, keeps them to that half.</summary>
    public static void AddTufts(this Part part, float from, float to, int count, Vector3? fall, float length, float girth, Vector3 side = default)
    {
        List<Form> tufts = [];
        for (var i = 0; i < count; i++)
        {
            var station = float.Lerp(from, to, (i + 0.5f) / count);
            var axis = (part.At(station + 0.1f) - part.At(station - 0.1f)).Normalized();
            var outwards = Rotations.About(axis, 137.5f * i).Rotate(Vector3.UnitX.SquareTo(axis)) + 1.1f * side;
            tufts.Add(Tuft(part, part.At(station), outwards, fall ?? axis, length * (0.8f + 0.4f * Grain.Chance(i)), girth));
        }

        tufts.ForEach(tuft => part.Add(tuft, 0.35f * girth));
    }

    /// <summary>The fan of fur behind each cheek of a spitz or a long-haired cat. The size is in head lengths.</summary>
    public static void AddCheekFur(this MammalHead head, float size)
    {
        Form[] tufts = [.. Enumerable.Range(0, 4).Select(i => Tuft(head.Skull, head.At(0, -0.4f, 0.3f + 0.02f * i),
            head.Way(1, 0.1f - 0.25f * i, 0), head.Way(0.7f, -0.3f - 0.25f * i, -0.6f), size * head.Length, 0.42f * size * head.Length))];
        Array.ForEach(tufts, tuft => head.Skull.Add(tuft.BothSides(), 0.05f * head.Length));
    }

    public static void AddAll(this Part part, IEnumerable<Piece> pieces)
    {
        foreach (var piece in pieces.ToList())
        {
            part.Add(piece);
        }
    }
}
