/*
 * Hashes and encodes bytes, and encrypts with AES under a password. The text overloads of Encrypt
 * and Decrypt wrap the byte overloads and turn expected failures into null, while the byte
 * overloads let exceptions through. Both directions build their cipher in CreateCipher, so
 * decryption needs the same password and salt as encryption.
 */
using System.Security.Cryptography;
using System.Text;

namespace Turnout.Game.Core;

public static partial class KVTools
{
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;
    private const int ShortestSalt = 8;
    private const int KeyIterations = 1000;

    public static byte[] GetMD5(string text) => MD5.HashData(Encoding.UTF8.GetBytes(text));

    public static string GetBase64(byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>Base64 that can stand inside the path of a URL.</summary>
    public static string GetBase64vop(byte[] bytes) => GetBase64(bytes).Replace('/', '~');

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static byte[] GetBytes(string text) => Convert.FromBase64String(text);

    /// <summary>
    /// Digits are upper case: the bytes 10 and 255 give "0AFF".
    /// </summary>
    public static string GetHexString(byte[] bytes) => Convert.ToHexString(bytes);

    /// <summary>The cipher text in Base64. A failure is logged and gives null.</summary>
    public static string? Encrypt(string text, string password, byte[] salt) =>
        NullOnFailure(() => GetBase64(Encrypt(Encoding.UTF8.GetBytes(text), password, salt)));

    /// <summary>The plain text of a cipher text in Base64. A failure is logged and gives null.</summary>
    public static string? Decrypt(string text, string password, byte[] salt) =>
        NullOnFailure(() => Encoding.UTF8.GetString(Decrypt(GetBytes(text), password, salt)));

    public static byte[] Encrypt(byte[] bytes, string password, byte[] salt)
    {
        using var cipher = CreateCipher(password, salt);
        // The vector is not part of the output, since Decrypt derives it again. Padding always
        // adds bytes: 16 become 32.
        return cipher.EncryptCbc(bytes, cipher.IV);
    }

    public static byte[] Decrypt(byte[] bytes, string password, byte[] salt)
    {
        using var cipher = CreateCipher(password, salt);
        return cipher.DecryptCbc(bytes, cipher.IV);
    }

    /// <summary>
    /// The caller owns the cipher and must dispose of it.
    /// </summary>
    private static Aes CreateCipher(string password, byte[] salt)
    {
        // The exception is an ArgumentException, so the text overloads log it and give null.
        ArgumentOutOfRangeException.ThrowIfLessThan(salt.Length, ShortestSalt);
        // Yields 48 bytes: the first 32 are the key, the last 16 the vector. Changing the hash,
        // the iterations or the lengths makes existing cipher texts unreadable.
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyIterations, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
        var cipher = Aes.Create();
        cipher.Key = derived[..KeyBytes];
        cipher.IV = derived[KeyBytes..];
        return cipher;
    }

    /// <summary>
    /// Takes a delegate so that decoding and encryption both run inside the try. Exceptions of
    /// other kinds still reach the caller.
    /// </summary>
    private static string? NullOnFailure(Func<string> convert)
    {
        try
        {
            return convert();
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException or ArgumentException)
        {
            App.Current.Log.Info(failure.Message);
            return null;
        }
    }
}
