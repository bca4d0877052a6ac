using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Thick coats as a sculptor models them: patterns to emboss, and masses that break the outline.</summary>
public static class Fleece
{
    /// <summary>Clumps of long hair that lie down and back.</summary>
    public static Func<Vector3, float> Waves(float size) => point =>
        Grain.Lumps(new Vector3(MathF.Abs(point.X), (point.Y - point.Z) * 0.75f, (point.Y + point.Z) * 0.24f) / size);

    public static Func<Vector3, float> Curls(float size) => point => Grain.Lumps(point / size);

    /// <summary>A collar of long fur, deepest down the throat and breast; its fullness is a share of the shoulder height.</summary>
    public static void AddCollar(this MammalBody body, float fullness)
    {
        var neck = body.Neck;
        Section[] collar = [Around(0.2f, 0.2f), Around(1.2f, 0.9f), Around(2.4f, 1), Around(3.3f, 0.5f)];
        neck.Add(new Loft([.. collar, Around(4, -0.5f)], neck.Tip - neck[0]), 0.03f);

        Section Around(float station, float share)
        {
            var (at, crest) = (neck.At(station), Vector3.Cross(neck.Tip - neck[0], Vector3.UnitX).Normalized());
            var (top, throat) = (neck.Surface(at, crest), neck.Surface(at, -crest) - 1.3f * share * fullness * crest);
            return new(top.Towards(throat, 0.5f), neck.Surface(at, Vector3.UnitX).X + 0.7f * share * fullness,
                Vector3.Distance(top, throat) / 2);
        }
    }

    /// <summary>
    /// Long fur under the belly and behind the thighs. The belly fur runs forward to <paramref name="brisket"/>, a share of the trunk
    /// from the buttock; a coat whose feathering hangs from the brisket ends it short of the elbows, under that feathering.
    /// </summary>
    public static void AddSkirt(this MammalBody body, float drop, float brisket = 0.85f)
    {
        var (trunk, hind) = (body.Trunk, body.HindLeg);
        trunk.Add(new Loft([Hem(0.2f, 0.3f), Hem(0.4f, 1), Hem(0.6f, 1), Hem(brisket, 0.3f)], Vector3.UnitZ), 0.04f);
        var (high, low) = (hind.Surface(hind.At(0.1f), -Vector3.UnitZ), hind.Surface(hind.At(1.45f), -Vector3.UnitZ));
        var breeches = Ovoid.Between(high + new Vector3(0, 0.06f, 0.07f), low - new Vector3(0, 0.5f * drop, 0), 0.07f + 0.2f * drop,
            0.06f + 0.5f * drop);
        hind.Add(breeches, 0.04f);

        Section Hem(float share, float fall)
        {
            var middle = new Vector3(0, trunk[2].Y - 0.12f, body.Z(share));
            return Section.Slice(middle.Z, trunk[2].Y + 0.04f, trunk.Surface(middle, -Vector3.UnitY).Y - fall * drop,
                trunk.Surface(middle, Vector3.UnitX).X, -0.1f, 0.3f);
        }
    }
}
