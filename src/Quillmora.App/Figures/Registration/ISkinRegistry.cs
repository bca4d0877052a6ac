namespace Quillmora.App.Figures;

/// <summary>Takes a figure's skin options (1 to 3): tables whose rows are material slots and whose columns are skins.</summary>
public interface ISkinRegistry
{
    void InitializeSkinCreation(int option, string title, string materialPrefix, string thumbPrefix, int rows, int columns);

    /// <summary>Opens a row. Consecutive rows on one renderer are its material slots. A negative index finds it by name.</summary>
    void AddSkinRenderer(int option, string rendererName, int index);

    /// <summary>Fills the open row's next cell; only the first row's labels are shown.</summary>
    void AddSkin(int option, string slug, string label);

    void SetSkins(int skin1, int skin2, int skin3);
}
