using System.Security.Cryptography;
using System.Text.Json;

namespace Quillmora.Engine;

/// <summary>The version hash (32 hex digits) and size in bytes of a package.</summary>
public sealed record PackageVersion(string Hash, long Size)
{
    /// <summary>The hash is the first 128 bits of the package's SHA-256.</summary>
    public static PackageVersion Of(byte[] package) => new(Convert.ToHexStringLower(SHA256.HashData(package), 0, 16), package.Length);
}

/// <summary>The built-in list of the packages that were made with this build, by name.</summary>
public static class PackageIndex
{
    public const string FileName = "packages.json";

    /// <summary>Empty when no content has been built.</summary>
    public static IReadOnlyDictionary<string, PackageVersion> Load() =>
        (Resources.Source.Read(FileName) is { } bytes ? JsonSerializer.Deserialize<Dictionary<string, PackageVersion>>(bytes) : null) ?? [];

    public static byte[] ToBytes(IDictionary<string, PackageVersion> packages) =>
        JsonSerializer.SerializeToUtf8Bytes(new SortedDictionary<string, PackageVersion>(packages, StringComparer.Ordinal));
}
