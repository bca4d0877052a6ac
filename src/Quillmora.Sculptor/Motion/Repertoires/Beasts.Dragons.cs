using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

// What dragons do differently from other beasts.
internal static partial class Beasts
{
    public static Repertoire Dragons => field ??= Repertoire with { Bearing = (p, m) => p.Wings(42, -8, 62).Hips(0, -0.6f * m.Pulse()) };
}
