/*
 * Encrypts text to Base64 and turns it back. Both directions get their cipher from Cipher, so they
 * must be given the same key and the same vector, or both none.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quellmarsh.Game;

/// <summary>AES between UTF-8 text and Base64: chained (CBC) with a vector, block by block (ECB) without.</summary>
public static class AESHelper
{
    public static string AESEncrypt(string data, string key, string? vector = null)
    {
        using var aes = Cipher(key, vector);
        using var encryptor = aes.CreateEncryptor();
        return Convert.ToBase64String(Transform(encryptor, Encoding.UTF8.GetBytes(data)));
    }

    /// <summary>
    /// Throws FormatException if the data is not valid Base64.
    /// </summary>
    public static string AESDecrypt(string data, string key, string? vector = null)
    {
        using var aes = Cipher(key, vector);
        using var decryptor = aes.CreateDecryptor();
        return Encoding.UTF8.GetString(Transform(decryptor, Convert.FromBase64String(data)));
    }

    private static Aes Cipher(string key, string? vector)
    {
        var aes = Aes.Create();
        // A key of 32 bytes selects AES-256.
        aes.Key = Fit(key, 32);
        aes.Mode = vector is null ? CipherMode.ECB : CipherMode.CBC;
        if (vector is not null) aes.IV = Fit(vector, 16);
        return aes;
    }

    /// <summary>
    /// Pads with spaces by characters, then cuts by bytes: "abc" gets 29 spaces to reach 32. A
    /// character takes at least one byte, so the cut never runs short.
    /// </summary>
    private static byte[] Fit(string text, int length) => Encoding.UTF8.GetBytes(text.PadRight(length))[..length];

    private static byte[] Transform(ICryptoTransform transform, byte[] data) =>
        transform.TransformFinalBlock(data, 0, data.Length);
}
