using System.Security.Cryptography;
using System.Text;

namespace Quellmarsh.Game;

/// <summary>Encrypts the identity number with AES-GCM, under a random key in a file that only the user can read.</summary>
internal static class IdentitySeal
{
    private const int KeyLength = 32;
    private const int NonceLength = 12;
    private const int TagLength = 16;
    private const int HeadLength = NonceLength + TagLength;

    private static string KeyFile => Path.Combine(LocalFileStorePath.OnlineConfigRootPath, "identity.key");

    /// <summary>The nonce, the tag and the cipher text, in Base64.</summary>
    /// <exception cref="IOException">There is no key, and none can be written.</exception>
    public static string Seal(string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        Span<byte> box = new byte[HeadLength + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceLength]);
        using var cipher = new AesGcm(ReadKey() ?? CreateKey(), TagLength);
        cipher.Encrypt(box[..NonceLength], plain, box[HeadLength..], box[NonceLength..HeadLength]);
        return Convert.ToBase64String(box);
    }

    /// <summary>Null for whatever was not sealed with the key that is there now.</summary>
    public static string? Open(string stored)
    {
        try
        {
            Span<byte> box = Convert.FromBase64String(stored);
            if (box.Length < HeadLength || ReadKey() is not { } key) return null;
            var plain = new byte[box.Length - HeadLength];
            using var cipher = new AesGcm(key, TagLength);
            cipher.Decrypt(box[..NonceLength], box[HeadLength..], box[NonceLength..HeadLength], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static byte[]? ReadKey()
    {
        byte[] key = [];
        if (File.Exists(KeyFile)) LocalFileStorePath.Attempt(() => key = File.ReadAllBytes(KeyFile));
        return key.Length == KeyLength ? key : null;
    }

    private static byte[] CreateKey()
    {
        byte[] key = RandomNumberGenerator.GetBytes(KeyLength);
        Directory.CreateDirectory(LocalFileStorePath.OnlineConfigRootPath);
        LocalFileStorePath.WriteWhole(KeyFile, key);
        return key;
    }
}
