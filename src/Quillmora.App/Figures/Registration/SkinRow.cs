namespace Quillmora.App.Figures;

/// <summary>What one material slot wears under each skin. A negative index finds the renderer by name.</summary>
public sealed record SkinRow(string Renderer, int RendererIndex, IReadOnlyList<Skin> Skins)
{
    public SkinRow(string renderer, IReadOnlyList<Skin> skins)
        : this(renderer, IBoneRegistry.ByName, skins)
    {
    }
}
