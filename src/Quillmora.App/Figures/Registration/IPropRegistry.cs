namespace Quillmora.App.Figures;

/// <summary>Takes the parts of a figure that the user can switch on and off.</summary>
public interface IPropRegistry
{
    void InitializeItems(string label);

    void AddItem(string slug, int objectIndex, int colliderIndex, string label, string picture, bool startsShown);
}
