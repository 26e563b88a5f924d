using System.Security.Cryptography;
using System.Text;

namespace Brimola.Game;

/// <summary>The save file's cipher: AES-128 in CBC mode with zero padding, which deciphering leaves in place.</summary>
public static class Crypt
{
    static string AesKey => GameSettings.Current.CipherKey;
    static string AesIV => GameSettings.Current.CipherIV;

    /// <summary>Refuses a byte that is no UTF-8, which only a damaged file holds, rather than reading it as another letter.</summary>
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] EncryptB(string text)
    {
        using Aes aes = Cipher();
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(AesIV), PaddingMode.Zeros);
    }

    /// <exception cref="DecoderFallbackException">The deciphered bytes are not UTF-8.</exception>
    public static string DecryptB(byte[] bytes)
    {
        using Aes aes = Cipher();
        return StrictUtf8.GetString(aes.DecryptCbc(bytes, Encoding.UTF8.GetBytes(AesIV), PaddingMode.None));
    }

    public static string Encrypt(string text) => Convert.ToBase64String(EncryptB(text));

    public static string Decrypt(string base64) => DecryptB(Convert.FromBase64String(base64));

    static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(AesKey);
        return aes;
    }
}
