namespace Quillmora.App.Scene;

/// <summary>What the colour picker needs of a light.</summary>
public interface IColoredLight
{
    Color GetColor();

    void SetColor(Color color);
}
