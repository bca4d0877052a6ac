namespace Quillmora.Testing;

/// <summary>Places in the checkout that the tests were built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Join(Root, "artifacts", "content");

    /// <summary>The app, as built in the same configuration as the tests.</summary>
    public static string Executable =>
        Path.Join(Root, "artifacts", "bin", "Quillmora", new DirectoryInfo(AppContext.BaseDirectory).Name, "Quillmora.dll");

    private static string FindRoot(DirectoryInfo folder) => File.Exists(Path.Join(folder.FullName, "Quillmora.slnx"))
        ? folder.FullName
        : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the checkout."));
}
