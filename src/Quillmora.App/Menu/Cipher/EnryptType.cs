namespace Quillmora.App.Menu;

public enum EnryptType
{
    AES,

    /// <summary>AES whose key and vector are the MD5 digests of the texts given.</summary>
    AES_MD5,
    DES,
    TripleDES,
}
