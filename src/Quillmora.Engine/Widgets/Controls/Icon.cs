using SkiaSharp;

namespace Quillmora.Engine.Widgets;

/// <summary>A vector drawing on a 24 × 24 grid, y down, given as SVG path data: one path is stroked, the other filled.</summary>
public sealed class Icon(string stroked, string filled = "")
{
    public const float Grid = 24;
    public const float StrokeWidth = 1.35f;

    internal SKPath? Stroked { get; } = Parse(stroked);

    internal SKPath? Filled { get; } = Parse(filled);

    private static SKPath? Parse(string data) =>
        data.Length == 0 ? null : SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not SVG path data: {data}", nameof(data));
}
