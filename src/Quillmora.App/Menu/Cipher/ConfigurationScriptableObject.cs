namespace Quillmora.App.Menu;

/// <summary>How content packages are ciphered, and where the ciphered and the plain ones are kept.</summary>
public sealed class ConfigurationScriptableObject
{
    public string BuildUnEncryptAssetBundlesOutputPathFolderName { get; init; } = "UnEncryptAssetBundlesFolder";

    public string BuildEncryptAssetBundlesOutputPathFolderName { get; init; } = "EncryptAssetBundlesFolder";

    public string AssetBundlesServerURL { get; init; } = "http://localhost:8080";

    public string AssetBundleExtensions { get; init; } = ".zip";

    public bool AssetBundlesUseCipher { get; init; } = true;

    public required string AssetBundleEncryptKey { get; init; }

    public required string AssetBundleIV { get; init; }

    public EnryptType AssetBundleEnryptType { get; init; }

    public static string CurrentPlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string UnEncryptAssetBundlesFolderName => $"{CurrentPlatformName}UnEncrypt";

    public static string EncryptAssetBundlesFolderName => $"{CurrentPlatformName}Encrypt";

    public static string AssetBundlesLocalURL => Runtime.Folders.Data;

    public string AssetBundlesLocalPath => PackagesBelow(AssetBundlesLocalURL);

    public string AssetBundlesServerPath => PackagesBelow(AssetBundlesServerURL);

    private string PackagesBelow(string root) => AssetBundlesUseCipher
        ? $"{root}/{BuildEncryptAssetBundlesOutputPathFolderName}/{EncryptAssetBundlesFolderName}"
        : $"{root}/{BuildUnEncryptAssetBundlesOutputPathFolderName}/{UnEncryptAssetBundlesFolderName}";
}
