namespace Quillmora.App.Menu;

public static class ConfigureManager
{
    private const string Missing = "The configuration file is missing !";

    /// <summary>The cipher configuration, with the key and the vector from the settings.</summary>
    /// <exception cref="InvalidOperationException">The settings lack the key or the vector.</exception>
    public static ConfigurationScriptableObject Configuration
    {
        get
        {
            if (QuillmoraApp.Settings is { CipherKey: [_, ..] key, CipherVector: [_, ..] vector })
            {
                return new ConfigurationScriptableObject { AssetBundleEncryptKey = key, AssetBundleIV = vector };
            }

            Log.Error(Missing);
            throw new InvalidOperationException($"{Missing} Set {nameof(AppSettings.CipherKey)} and {nameof(AppSettings.CipherVector)}.");
        }
    }
}
