/*
 * Hands its stored type, ID and name number to the game loop when clicked, so SetTypeIDName has to
 * run first or the click sends three zeros.
 */
namespace Quillmora.App.UI;

/// <summary>A colour, a sky or a picture in the background picker.</summary>
public sealed class SelectBackground : ListEntry
{
    public SelectBackground(string name)
        : base(name) => thumb = AddThumbnail();

    public Image thumb { get; }

    public int backgroundType { get; private set; }

    public int backgroundID { get; private set; }

    /// <summary>
    /// A number, not text; it goes on to the loop as it is.
    /// </summary>
    public int backgroundName { get; private set; }

    public void SetTypeIDName(int type, int id, int nameID) => (backgroundType, backgroundID, backgroundName) = (type, id, nameID);

    protected override void HitButton()
    {
        Log.Info($"Type: {backgroundType}, ID: {backgroundID}Name: {backgroundName}");
        GameLoop.persistant.SelectBackground(backgroundType, backgroundID, backgroundName, true);
    }
}
