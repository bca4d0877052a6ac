namespace Quillmora.App.Scene;

/// <summary>Who a background or a ground is owed to: a creator's name, or a description of its own.</summary>
internal readonly record struct Credit(string Text, bool IsDescription = false)
{
    public const string StockSite = "stock-photos.example";
    public const string PublicDomainSite = "www.public-photos.example";

    public static Credit Described(string description) => new(description, IsDescription: true);
}
