/*
 * Keeps the three numbers that pick out a platform and hands them to the game loop on a click;
 * until SetTypeIDName has run they are all zero.
 */
namespace Quillmora.App.UI;

/// <summary>A slab, or the water, in the platform picker.</summary>
public sealed class SelectPlatform : ListEntry
{
    public SelectPlatform()
        : base("btn_platform_entry") => thumb = AddThumbnail();

    public Image thumb { get; }

    public int platformType { get; private set; }

    public int platformID { get; private set; }

    public int platformNameID { get; private set; }

    public void SetTypeIDName(int type, int id, int name) => (platformType, platformID, platformNameID) = (type, id, name);

    protected override void HitButton() => GameLoop.persistant.SetPlatform(platformType, platformID, platformNameID, true);
}
