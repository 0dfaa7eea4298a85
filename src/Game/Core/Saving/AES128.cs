using System.Security.Cryptography;
using System.Text;

namespace SunnyPlatter.Game.Core.Saving;

/// <summary>
/// The cipher of the saved store records: AES-128 in CBC mode with PKCS7 padding, in Base64 text. Key and initialisation
/// vector are the same 16 bytes, made from the key text, so that the same text always enciphers alike.
/// </summary>
public sealed class AES128(string keyText) : IDisposable
{
    private const int KeyBytes = 16;

    private readonly Aes aes = Create();

    /// <summary>The MD5 digest of the key text's UTF-8 bytes, read back as UTF-8 text (with replacement characters).</summary>
#pragma warning disable CA5351 // The digest only shapes the key of a format that saved records already use; it guards nothing.
    public string key => Encoding.UTF8.GetString(MD5.HashData(Encoding.UTF8.GetBytes(keyText)));
#pragma warning restore CA5351

    public string Encrypt(string textToEncrypt)
    {
        var bytes = KeyAndVector();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(textToEncrypt), bytes, PaddingMode.PKCS7));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text does not decipher with this key.</exception>
    public string Decrypt(string textToDecrypt)
    {
        var bytes = KeyAndVector();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(textToDecrypt), bytes, PaddingMode.PKCS7));
    }

    public void Dispose() => aes.Dispose();

    private static Aes Create()
    {
        var made = Aes.Create();
        made.KeySize = KeyBytes * 8;
        made.BlockSize = KeyBytes * 8;
        made.Mode = CipherMode.CBC;
        made.Padding = PaddingMode.PKCS7;
        return made;
    }

    // The key's UTF-8 bytes, cut to 16 or filled up with zeros.
    private byte[] KeyAndVector()
    {
        var bytes = new byte[KeyBytes];
        var encoded = Encoding.UTF8.GetBytes(key);
        encoded.AsSpan(0, Math.Min(KeyBytes, encoded.Length)).CopyTo(bytes);
        aes.Key = bytes;
        return bytes;
    }
}
