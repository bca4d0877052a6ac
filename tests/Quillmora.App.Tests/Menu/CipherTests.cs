/*
 * Checks the ciphers, the file helpers and the key settings behind the app's packages. Round trips
 * show that Decrypt undoes Encrypt, while published vectors tie AES, DES and MD5 to known results.
 * The file tests work on real files below the data folder of a TestHost, which xUnit's new
 * instance per test case creates and Dispose ends.
 */
using System.Security.Cryptography;
using System.Text;
using Quillmora.App.Menu;
using Quillmora.Testing;

namespace Quillmora.App.Tests.Menu;

public sealed class CipherTests : IDisposable
{
    /// <summary>
    /// Each is 16 ASCII characters and so 16 bytes in UTF-8, which is a valid AES key length and
    /// also the AES block size.
    /// </summary>
    private const string Key = "k3Yk3YaBcD012345", Vector = "v3Ct0rAbCd987654";

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(EnryptType.AES)]
    [InlineData(EnryptType.AES_MD5)]
    [InlineData(EnryptType.DES)]
    [InlineData(EnryptType.TripleDES)]
    public void A_file_round_trips_and_a_wrong_key_or_a_missing_file_overwrites_nothing(EnryptType type)
    {
        // The cast keeps the low byte, so the values wrap: index 37 gives 259, stored as 3.
        var plain = Enumerable.Range(0, 10_000).Select(i => (byte)(i * 7)).ToArray();
        var (ciphered, restored) = (Path.Join(_host.Folders.Data, "a/ciphered"), Path.Join(_host.Folders.Data, "restored"));
        FileIOManager.BytesConvertToFileIfFileCurrentDirectoryNotExistThenCreateDirectoryFirst(
            CipherManager.Encrypt(plain, Key, Vector, type)!, ciphered);

        // The good restore comes first, so that restored has content for the two failing calls to
        // spoil. The last check finds it intact.
        Restore(ciphered, Key);
        Assert.ThrowsAny<CryptographicException>(() => Restore(ciphered, "another key text"));
        Assert.Throws<FileNotFoundException>(() => Restore(ciphered + "?", Key));

        Assert.NotEqual(plain, File.ReadAllBytes(ciphered).Take(plain.Length));
        Assert.Equal(plain, File.ReadAllBytes(restored));

        // Reading and decrypting are arguments of the write, so they finish before it starts, and
        // an exception in either leaves the target file untouched.
        void Restore(string path, string key) =>
            FileIOManager.BytesConvertToFile(CipherManager.Decrypt(FileIOManager.FileConvertToBytes(path), key, Vector, type)!, restored);
    }

    [Fact]
    public void Published_test_vectors_match()
    {
        // NIST SP 800-38A F.2.5, FIPS 81 appendix C, and RFC 1321.
        var aes = CipherManager.AES_Encrypt(
            Hex("6bc1bee22e409f96e93d7e117393172a"),
            Hex("603deb1015ca71be2b73aef0857d77811f352c073b6108d72d9810a30914dff4"),
            Hex("000102030405060708090a0b0c0d0e0f"));
        var des = CipherManager.DES_Encrypt("Now is t"u8.ToArray(), Hex("0123456789abcdef"), Hex("1234567890abcdef"));

        // Compares one block, 16 bytes for AES and 8 for DES, because the vector covers a single
        // block and the output may go on with padding.
        Assert.Equal(Hex("f58c4c04d6e5f1ba779eabfb5f7bfbd6"), aes[..16]);
        Assert.Equal(Hex("e5c7cdde872bf27c"), des[..8]);
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", FileIOManager.CalculateMd5("a"u8.ToArray()));

        static byte[] Hex(string digits) => Convert.FromHexString(digits);
    }

    [Fact]
    public void Each_named_cipher_is_the_one_of_its_type()
    {
        byte[] plain = [1, 2, 3], key = Encoding.UTF8.GetBytes(Key), vector = Encoding.UTF8.GetBytes(Vector);
        Check(EnryptType.AES, CipherManager.AES_Encrypt, CipherManager.AES_Decrypt);
        Check(EnryptType.AES_MD5, CipherManager.AES_MD5_Encrypt, CipherManager.AES_MD5_Decrypt);
        Check(EnryptType.DES, CipherManager.DES_Encrypt, CipherManager.DES_Decrypt);
        Check(EnryptType.TripleDES, CipherManager.TripleDES_Encrypt, CipherManager.TripleDES_Decrypt);

        void Check(EnryptType type, Func<byte[], byte[], byte[], byte[]> encrypt, Func<byte[], byte[], byte[], byte[]> decrypt)
        {
            // The same key and vector give the same bytes, so the result chosen by type can be
            // compared directly with that of the named method. The former takes the key as text,
            // the latter as its UTF-8 bytes.
            var ciphered = CipherManager.Encrypt(plain, Key, Vector, type)!;
            Assert.Equal(ciphered, encrypt(plain, key, vector));
            Assert.Equal(plain, decrypt(ciphered, key, vector));
        }
    }

    [Theory]
    [InlineData(true, "Encrypt")]
    [InlineData(false, "UnEncrypt")]
    public void Ciphered_and_plain_packages_are_kept_apart(bool ciphers, string kind)
    {
        var settings = new ConfigurationScriptableObject
        {
            AssetBundleEncryptKey = Key,
            AssetBundleIV = Vector,
            AssetBundlesUseCipher = ciphers,
        };
        // The kind appears in both folder names, so ciphered and plain packages never share a
        // path, either locally or on the server.
        var folder = $"/{kind}AssetBundlesFolder/{ConfigurationScriptableObject.CurrentPlatformName}{kind}";

        Assert.Equal(_host.Folders.Data + folder, settings.AssetBundlesLocalPath);
        Assert.Equal(settings.AssetBundlesServerURL + folder, settings.AssetBundlesServerPath);
    }

    [Fact]
    public void Keys_are_padded_or_folded_and_empty_input_is_refused()
    {
        Assert.Equal([1, 2, 0], CipherManager.ConvertBytesLength([1, 2], 3));
        // Surplus bytes are added back from the start, modulo 256: the third byte falls on the
        // first, and 200 + 100 = 300 leaves 44.
        Assert.Equal([44, 2], CipherManager.ConvertBytesLength([200, 2, 100], 2));
        // Empty data gives null, whereas an empty key throws an exception that names the key.
        Assert.Null(CipherManager.Encrypt([], Key, Vector, EnryptType.AES));
        Assert.Contains("key", Assert.Throws<ArgumentException>(() => CipherManager.Encrypt([1], "", Vector, EnryptType.AES)).Message);
    }

    [Fact]
    public void Rsa_round_trips_and_gives_nothing_for_another_key()
    {
        using RSA owner = RSA.Create(2048), stranger = RSA.Create(2048);

        // Encrypting takes the public parameters (false) and decrypting the private ones (true). A
        // key that does not fit yields null below, not an exception.
        var ciphered = CipherManager.RSAEncrypt([1, 2, 3], owner.ExportParameters(false), true)!;

        Assert.Equal([1, 2, 3], CipherManager.RSADecrypt(ciphered, owner.ExportParameters(true), true));
        Assert.Null(CipherManager.RSADecrypt(ciphered, stranger.ExportParameters(true), true));
    }

    [Fact]
    public void Emptied_folders_go_up_to_the_first_that_still_holds_something()
    {
        var (kept, deleted) = (Path.Join(_host.Folders.Data, "a/kept"), Path.Join(_host.Folders.Data, "a/b/c/deleted"));
        // Creates a/b/c and thereby also a, which the plain write on the next line needs.
        FileIOManager.BytesConvertToFileIfFileCurrentDirectoryNotExistThenCreateDirectoryFirst([1], deleted);
        FileIOManager.BytesConvertToFile([1], kept);

        FileIOManager.DeleteFile(deleted);
        // Takes the path of a file that is already gone and climbs from its folder: c and b are
        // empty and go, while a still holds kept and stops the climb.
        FileIOManager.IfDeletedFileCurrentDirectoryIsEmptyDeleteRecursively(deleted);

        Assert.Equal([kept], Directory.GetFileSystemEntries(Path.GetDirectoryName(kept)!));
    }

    [Fact]
    public void A_folder_with_content_is_deleted_only_when_asked_and_a_missing_one_is_no_fault()
    {
        var folder = Path.Join(_host.Folders.Data, "a");
        // Nothing has been created yet, so this deletes a missing folder and must not throw.
        FileIOManager.DeleteDirectory(folder, recursive: true);
        FileIOManager.BytesConvertToFileIfFileCurrentDirectoryNotExistThenCreateDirectoryFirst([1], Path.Join(folder, "file"));

        Assert.Throws<IOException>(() => FileIOManager.DeleteDirectory(folder, recursive: false));
        FileIOManager.DeleteDirectory(folder, recursive: true);
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void The_key_comes_from_the_settings_or_is_reported_missing()
    {
        QuillmoraApp.Start(new AppSettings());
        // The missing key is reported when Configuration is read, not by Start. The second Start
        // below shows that the failure does not stick.
        Assert.Contains("CipherKey", Assert.Throws<InvalidOperationException>(() => ConfigureManager.Configuration).Message);

        QuillmoraApp.Start(new AppSettings { CipherKey = Key, CipherVector = Vector });
        Assert.Equal(Key, ConfigureManager.Configuration.AssetBundleEncryptKey);
    }
}
