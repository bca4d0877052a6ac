namespace Quillmora.App;

/// <summary>What the launch options and the settings decide. An empty text means that the value is not configured.</summary>
public sealed record AppSettings
{
    public string Edition { get; init; } = "Vestrali";

    public string Scene { get; init; } = Constants.SCENE_MAIN;

    /// <summary>The address of the folder that holds the packages; without one they come from the bundled content.</summary>
    public string ContentServer { get; init; } = "";

    public string ContentToken { get; init; } = "";

    public string StoreLink { get; init; } = "";

    public string NewsletterLink { get; init; } = "";

    public string ContactLink { get; init; } = "";

    public string PrivacyPolicyLink { get; init; } = "";

    public string AuthorLink { get; init; } = "";

    public string EngineLink { get; init; } = "";

    /// <summary>Where the authoring tools read their lists and write their files.</summary>
    public string AuthoringFolder { get; init; } = "";

    /// <summary>Where the authoring tools look for built packages.</summary>
    public string BuildFolder { get; init; } = "";

    public string CipherKey { get; init; } = "";

    public string CipherVector { get; init; } = "";

    /// <summary>Some of the values are secrets, so none is ever printed.</summary>
    public override string ToString() => nameof(AppSettings);
}
