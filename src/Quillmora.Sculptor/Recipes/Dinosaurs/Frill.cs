using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The fluted shield of a horned dinosaur, in the head's measures. It leans back by so many degrees.</summary>
internal sealed record Frill(SaurianHead Head, float Width, float Height, float Lean)
{
    private readonly Vector3 _up = new(0, MathF.Cos(float.DegreesToRadians(Lean)), -MathF.Sin(float.DegreesToRadians(Lean)));

    /// <summary>How far the points round its rim stand out, as a share of the radius.</summary>
    public float Scallops { get; init; }

    /// <summary>Whether the bone has two openings, over which the skin sinks.</summary>
    public bool HasWindows { get; init; }

    private Vector3 Facing => new(0, -_up.Z, _up.Y);

    private Vector3 Centre => new Vector3(0, 15, 12) + _up * 0.55f * Height;

    /// <summary>A place on the shield, by degrees from the top and share of the radius.</summary>
    public (float X, float Y, float Z) At(float degrees, float share)
    {
        var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));
        var within = MathF.Min(share, 1);
        var at = Centre + Vector3.UnitX * x * share * Width + _up * y * share * Height + Facing * Bow(x * within, y * within);
        return (at.X, at.Y, at.Z);
    }

    /// <summary>
    /// Adds the shield, as bone of the skull that rises from its back and is clad in the same hide, and the flaring cheekbones that
    /// it springs from.
    /// </summary>
    public Frill Sculpt(Maquette figure)
    {
        var unit = Head.Unit;
        var bounds = Box.Around(Head.At(0, Centre.Y, Centre.Z), 1.4f * MathF.Max(Width, Height) * unit);
        var shield = new Custom(bounds, Shield);
        Head.Skull.Add(shield, 10 * unit);
        var cheekbone = new Plate([Head.At(17, 0, 38), Head.At(29, -21, 24), Head.At(23, 4, 12)], 3 * unit);
        Head.Skull.Add(cheekbone.BothSides(), 4 * unit);
        // The squamosals run from the cheekbones up into the lower edges of the shield, and the parietals from the roof of the skull
        // into its middle, so that it grows out of the skull with no seam at its base.
        Head.Skull.Add(Ovoid.Between(Head.At(24, 2, 16), Place(112, 0.62f), 5 * unit, 7 * unit).BothSides(), 6 * unit)
            .Add(Ovoid.Between(Head.At(0, 22, 24), Place(0, 0.3f), 9 * unit, 8 * unit), 7 * unit);
        // The cheek horn stands out and down from the jugal, below and behind the eye, well above the corner of the mouth.
        Head.AddHorn(4, (27, -10, 23), (37, -19, 19));
        figure.Refine(Box.Around([Place(0, 1.1f), Place(90, 1.1f), Place(-90, 1.1f), Place(180, 1)]), 1.3f * unit);
        return this;
    }

    /// <summary>
    /// Sets a row of epoccipitals round the rim, each a low horn-clad knob on a boss of bone, one every so many degrees from the
    /// top on each side, reaching out beyond the rim by a share of the radius.
    /// </summary>
    public Frill AddEpoccipitals(int count, float first, float step, float radius, float reach)
    {
        for (var i = 0; i < count; i++)
        {
            Head.AddRootedHorn(radius, At(first + step * i, 0.94f), At(first + step * i, 1 + reach));
        }

        return this;
    }

    // The sides sweep back round the neck and the top curls up.
    private static float Bow(float x, float y) => 5 * y * y - 11 * x * x;

    private Vector3 Place(float degrees, float share) => At(degrees, share) is var (x, y, z) ? Head.At(x, y, z) : default;

    private float Shield(Vector3 point)
    {
        var local = Head.Local(point) - Centre;
        var (x, y) = (MathF.Abs(local.X) / Width, Vector3.Dot(local, _up) / Height);
        var (reach, round) = (MathF.Sqrt(x * x + y * y), MathF.Atan2(x, y));
        var flutes = 0.22f * MathF.Cos(17 * MathF.Atan2(x, y + 0.7f)) * Ease.Step(-0.5f, 0.3f, y);
        var window = HasWindows ? Ease.Step(0.32f, 0.18f, Vector2.Distance(new(x, y), new(0.39f, 0.35f))) : 0;
        // Solid bone, thickest in the bar down its middle, in the rolled rim that carries the knobs round its edge and at its base,
        // where it rises out of the back of the skull.
        var thickness = 4.4f + flutes * (1 - window) - 1.6f * window + 3.4f * Ease.Step(0.72f, 0.9f, reach)
            - 3.6f * Ease.Step(0.96f, 1.14f, reach) + 3.2f * Ease.Step(0.28f, 0, x) + 5.5f * Ease.Step(0.1f, -0.9f, y);
        var face = 0.78f * MathF.Abs(Vector3.Dot(local, Facing) - Bow(MathF.Min(x, 1.1f), Math.Clamp(y, -1.1f, 1.1f))) - thickness;
        var rim = 1 + Scallops * (1 - MathF.Abs(MathF.Sin(11 * round))) * Ease.Step(2.6f, 2.3f, round);
        var edge = MathF.Max(0.85f * (reach - rim) * MathF.Min(Width, Height), local.Z + Centre.Z - 24);
        return Head.Unit * Ease.Max(face, edge, 2);
    }
}
