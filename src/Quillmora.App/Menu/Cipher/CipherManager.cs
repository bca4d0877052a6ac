using System.Security.Cryptography;
using System.Text;

namespace Quillmora.App.Menu;

/// <summary>Ciphers for content packages. The block ciphers run in CBC mode with PKCS #7 padding.</summary>
public static class CipherManager
{
    private const int LongestKey = 1024;

    /// <summary>Null for empty data or an unknown cipher.</summary>
    public static byte[]? Encrypt(byte[]? data, string key, string lv, EnryptType type) => Dispatch(data, key, lv, type, encrypt: true);

    /// <inheritdoc cref="Encrypt"/>
    /// <exception cref="CryptographicException">The key is wrong or the data is damaged.</exception>
    public static byte[]? Decrypt(byte[]? data, string key, string lv, EnryptType type) => Dispatch(data, key, lv, type, encrypt: false);

    public static byte[] AES_Encrypt(byte[] data, byte[] key, byte[] vector) => Run(EnryptType.AES, data, key, vector, encrypt: true);

    public static byte[] AES_Decrypt(byte[] data, byte[] key, byte[] vector) => Run(EnryptType.AES, data, key, vector, encrypt: false);

    public static byte[] AES_MD5_Encrypt(byte[] data, byte[] key, byte[] vector) =>
        Run(EnryptType.AES_MD5, data, key, vector, encrypt: true);

    public static byte[] AES_MD5_Decrypt(byte[] data, byte[] key, byte[] vector) =>
        Run(EnryptType.AES_MD5, data, key, vector, encrypt: false);

    public static byte[] DES_Encrypt(byte[] data, byte[] key, byte[] vector) => Run(EnryptType.DES, data, key, vector, encrypt: true);

    public static byte[] DES_Decrypt(byte[] data, byte[] key, byte[] vector) => Run(EnryptType.DES, data, key, vector, encrypt: false);

    public static byte[] TripleDES_Encrypt(byte[] data, byte[] key, byte[] vector) =>
        Run(EnryptType.TripleDES, data, key, vector, encrypt: true);

    public static byte[] TripleDES_Decrypt(byte[] data, byte[] key, byte[] vector) =>
        Run(EnryptType.TripleDES, data, key, vector, encrypt: false);

    /// <summary>Null, with a log line, when the key does not suit the data.</summary>
    public static byte[]? RSAEncrypt(byte[] data, RSAParameters key, bool doOAEP_Padding) =>
        RunRsa(key, doOAEP_Padding, (rsa, padding) => rsa.Encrypt(data, padding), fault => fault.Message);

    /// <inheritdoc cref="RSAEncrypt"/>
    public static byte[]? RSADecrypt(byte[] data, RSAParameters key, bool doOAEP_Padding) =>
        RunRsa(key, doOAEP_Padding, (rsa, padding) => rsa.Decrypt(data, padding), fault => fault.ToString());

    /// <summary>Pads with zeros, or folds what is too long back onto the start by adding bytes. Null for an unusable length.</summary>
    public static byte[]? ConvertBytesLength(byte[]? data, int length)
    {
        if (length is < 1 or > LongestKey)
        {
            return null;
        }

        var sized = new byte[length];
        foreach (var (index, value) in (data ?? []).Index())
        {
            sized[index % length] += value;
        }

        return sized;
    }

    private static byte[]? Dispatch(byte[]? data, string key, string vector, EnryptType type, bool encrypt) =>
        data is null or [] || !Enum.IsDefined(type)
            ? null
            : Run(type, data, Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(vector), encrypt);

    private static byte[] Run(EnryptType type, byte[] data, byte[] key, byte[] vector, bool encrypt)
    {
        Require(data, encrypt
            ? "The raw bitstream input is an empty or a length error"
            : "The encrypted bitstream is entered as an empty or a length error");
        Require(key, "A given key is an empty or a length error");
        Require(vector, "A given initial vector is an empty or a length error");

        using SymmetricAlgorithm cipher = type switch
        {
            EnryptType.DES => DES.Create(),
            EnryptType.TripleDES => TripleDES.Create(),
            _ => Aes.Create(),
        };
        cipher.Key = Size(key, cipher.KeySize);
        return encrypt ? cipher.EncryptCbc(data, Size(vector, cipher.BlockSize)) : cipher.DecryptCbc(data, Size(vector, cipher.BlockSize));

        byte[] Size(byte[] bytes, int bits) => type == EnryptType.AES_MD5 ? MD5.HashData(bytes) : ConvertBytesLength(bytes, bits / 8)!;
    }

    private static void Require(byte[]? bytes, string message)
    {
        if (bytes is null or [])
        {
            throw new ArgumentException(message);
        }
    }

    private static byte[]? RunRsa(
        RSAParameters key, bool oaep, Func<RSA, RSAEncryptionPadding, byte[]> run, Func<Exception, string> describe)
    {
        try
        {
            using var rsa = RSA.Create(key);
            return run(rsa, oaep ? RSAEncryptionPadding.OaepSHA1 : RSAEncryptionPadding.Pkcs1);
        }
        catch (CryptographicException fault)
        {
            Log.Info(describe(fault));
            return null;
        }
    }
}
