using Quillmora.App.Figures;
using Quillmora.Engine;

namespace Quillmora.Sculptor.Building;

/// <summary>A figure's model, materials and pictures in memory, by file name.</summary>
public sealed class FigureFiles(FigureDescription figure, Dictionary<string, byte[]> files) : AssetSource
{
    public FigureDescription Figure => figure;

    public Dictionary<string, byte[]> Files => files;

    public override byte[]? Read(string fileName) => files.GetValueOrDefault(fileName) ?? Workshop.SharedFiles.GetValueOrDefault(fileName);
}
