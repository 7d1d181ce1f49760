using System.Security.Cryptography;
using System.Text;

namespace QvDll;

/// <summary>The SDK's utility library: hashing, signing, encoding, ciphers and random texts, on .NET's own primitives.</summary>
/// <remarks>Stateless and thread-safe. Texts are UTF-8 throughout.</remarks>
public static class Utils
{
    private const string RandomAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>The MD5 of the text, as 32 lower-case hex digits.</summary>
    public static string Md5(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));
    }

    /// <summary>
    /// The signature of a request: the entries sorted by key (ordinal), written "key=value" and joined by "&amp;",
    /// signed with HMAC-SHA256 under the app key, as 64 lower-case hex digits. The payment server checks it the same way.
    /// </summary>
    public static string GenSign(string appKey, Dictionary<string, string> dic)
    {
        ArgumentNullException.ThrowIfNull(appKey);
        ArgumentNullException.ThrowIfNull(dic);
        var text = string.Join("&", dic.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => e.Key + "=" + e.Value));
        return Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(appKey), Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>The Base64 of the text's UTF-8 bytes.</summary>
    public static string Base64Encode(string plainText)
    {
        ArgumentNullException.ThrowIfNull(plainText);
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));
    }

    /// <summary>The map as "key=value" pairs joined by "&amp;", keys and values percent-escaped; <see cref="StringToDic"/> reads it back.</summary>
    public static string DicToString(Dictionary<string, string> dic)
    {
        ArgumentNullException.ThrowIfNull(dic);
        return string.Join("&", dic.Select(e => Uri.EscapeDataString(e.Key) + "=" + Uri.EscapeDataString(e.Value)));
    }

    /// <summary>The map written by <see cref="DicToString"/>; a pair without "=" has the empty value, a repeated key keeps its last value.</summary>
    public static Dictionary<string, string> StringToDic(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        var dic = new Dictionary<string, string>();
        foreach (var pair in str.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var cut = pair.IndexOf('=', StringComparison.Ordinal);
            var key = cut < 0 ? pair : pair[..cut];
            dic[Uri.UnescapeDataString(key)] = cut < 0 ? "" : Uri.UnescapeDataString(pair[(cut + 1)..]);
        }

        return dic;
    }

    /// <summary>A text of <paramref name="length"/> letters and digits drawn from a cryptographic source (nonces must not be guessable).</summary>
    public static string GetRandomString(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        return RandomNumberGenerator.GetString(RandomAlphabet, length);
    }

    /// <summary>AES in CBC mode with PKCS#7 padding.</summary>
    /// <exception cref="CryptographicException">The key is not 16, 24 or 32 bytes, or the IV not 16.</exception>
    public static byte[] AesEncrypt(byte[] data, byte[] key, byte[] iv)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var aes = MakeAes(key);
        return aes.EncryptCbc(data, iv);
    }

    /// <summary>The inverse of <see cref="AesEncrypt"/>.</summary>
    /// <exception cref="CryptographicException">Wrong key or IV, or the data is not a whole padded cipher text.</exception>
    public static byte[] AesDecrypt(byte[] data, byte[] key, byte[] iv)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var aes = MakeAes(key);
        return aes.DecryptCbc(data, iv);
    }

    /// <summary>The body of a stream request: the value's UTF-8 bytes (the tag names the stream and travels apart).</summary>
    public static byte[] StreamRequestByte(string value, string tag)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(tag);
        return Encoding.UTF8.GetBytes(value);
    }

    /// <summary>The text of a stream answer's body.</summary>
    public static string StreamResponeString(string tag, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(tag);
        ArgumentNullException.ThrowIfNull(data);
        return Encoding.UTF8.GetString(data);
    }

    private static Aes MakeAes(byte[] key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
