namespace Quillmora.App.UI;

/// <summary>A skin in one of a figure's three skin lists.</summary>
public sealed class SelectSkin : ListEntry
{
    private ModelData? _figure;

    public SelectSkin()
        : base("btn_skin") => img_skin = AddThumbnail();

    public Image img_skin { get; }

    /// <summary>The skin option, counted from 0.</summary>
    public int skin123 { get; private set; }

    public int skinID { get; private set; }

    public void SetID(ModelData figure, int option, int id) => (_figure, skin123, skinID) = (figure, option, id);

    protected override void HitButton()
    {
        if (skin123 is >= 0 and <= 2)
        {
            _figure?.modelSkins.AttemptToChangeSkin(skin123 + 1, skinID, true);
        }
    }
}
