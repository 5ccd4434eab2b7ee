using System.Security.Cryptography;
using System.Text;

namespace Qarix;

/// <summary>The control center's text cipher: AES-CBC over UTF-8, padded by characters, in Base64. Main thread only.</summary>
public static class Encryptor
{
    public const int READ_BUFFER_SIZE = 1024;

    private const int BlockSize = 16;

    private static CipherState Live => App.Current.State<CipherState>();

    public static string Encrypt(string s) => Encrypt(s, Live.rijnKey, Live.rijnIV);

    public static string Encrypt(string s, byte[] key, byte[] IV)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(PKCS7_Pad(s)), IV, PaddingMode.Zeros));
    }

    public static string Decrypt(string s) => Decrypt(s, Live.rijnKey, Live.rijnIV);

    /// <exception cref="FormatException">The text is not Base64, or its padding is impossible.</exception>
    /// <exception cref="CryptographicException">It is not a whole number of blocks.</exception>
    public static string Decrypt(string s, byte[] key, byte[] IV)
    {
        using var aes = Cipher(key);
        var bytes = aes.DecryptCbc(Convert.FromBase64String(s), IV, PaddingMode.None);
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: false);
        var text = new StringBuilder();
        while (reader.ReadBlock(Live.READ_BUFFER) is var count and > 0)
        {
            text.Append(Live.READ_BUFFER, 0, count);
        }

        // Beyond ASCII the padded characters do not fill whole blocks, and the cipher has added zeros behind them.
        return PKCS7_UnPad(text.ToString().AsSpan().TrimEnd('\0'));
    }

    public static char[] PKCS7_Pad(string val)
    {
        var count = BlockSize - (val.Length % BlockSize);
        return [.. val, .. new string((char)count, count)];
    }

    public static string PKCS7_UnPad(ReadOnlySpan<char> val)
    {
        Debugger.Assert(val.Length % BlockSize == 0);
        return val.Length > 0 && val[^1] <= val.Length
            ? val[..^val[^1]].ToString()
            : throw new FormatException("The padding is longer than the text.");
    }

    /// <summary>XORs the text with a repeating key. It hides a text from a glance and no more.</summary>
    public static string EncodeWithKey(string text, string key) =>
        Convert.ToBase64String([.. text.Select((character, i) => (byte)(character ^ key[i % key.Length]))]);

    private static Aes Cipher(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private sealed class CipherState
    {
        public byte[] rijnKey { get; } = Encoding.UTF8.GetBytes(GameSettings.Current.EncryptionKey);

        // The service uses the key as the initialisation vector too.
        public byte[] rijnIV => rijnKey;

        public char[] READ_BUFFER { get; } = new char[READ_BUFFER_SIZE];
    }
}
