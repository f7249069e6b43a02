using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Game.Net;

/// <summary>
/// The client's text cipher: Rijndael with a 32-byte block in CBC mode, zero padding, Base64 text.
/// The block size is what the game server speaks, which is why this is not the platform's AES.
/// Each user owns an instance; with both fields empty the shared default pair of the build is used.
/// </summary>
public sealed class CS_Crypto
{
    public const int BlockBytes = 32;

    public CS_Crypto()
    {
    }

    public CS_Crypto(string key, string iv)
    {
        KEY = key ?? string.Empty;
        IV = iv ?? string.Empty;
    }

    public string KEY { get; set; } = string.Empty;

    public string IV { get; set; } = string.Empty;

    /// <summary>True when this object falls back to the build's default pair.</summary>
    public bool UsesDefaultPair => KEY.Length == 0 && IV.Length == 0;

    public string? encrypt(string? message)
    {
        var (key, iv) = Pair();
        return encrypt(message, key, iv);
    }

    public string? encrypt(string? message, string key, string iv) => EncryptString(message ?? "Message is null", key, iv);

    public string decrypt(string message)
    {
        var (key, iv) = Pair();
        return decrypt(message, key, iv);
    }

    /// <summary>Deciphers Base64 cipher text. Bad Base64, a partial block or an unusable pair raise.</summary>
    public string decrypt(string message, string key, string iv)
    {
        if (string.IsNullOrEmpty(message))
        {
            return string.Empty;
        }

        return DecryptInPlace(Decode(message), key, iv);
    }

    public static byte[] Decode(string text) => Convert.FromBase64String(text);

    /// <summary>
    /// Enciphers <paramref name="message"/>. An unusable key or initialisation vector raises; a
    /// failure while enciphering gives null and one console line, as callers expect.
    /// </summary>
    public static string? EncryptString(string message, string key, string iv)
    {
        var cipher = CreateCipher(forEncryption: true, key, iv);
        byte[]? padded = null;
        try
        {
            var plain = Encoding.UTF8.GetBytes(message);
            padded = ZeroPad(plain);
            Run(cipher, padded);
            return Convert.ToBase64String(padded);
        }
        catch (CryptoException e)
        {
            Report("A Cryptographic error occurred: {0}", e);
            return null;
        }
        catch (IOException e)
        {
            Report("A file error occurred: {0}", e);
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Report("An error occurred: {0}", e);
            return null;
        }
        finally
        {
            cipher.Reset();
        }
    }

    /// <summary>Deciphers bytes and keeps the first line with every NUL removed (the padding goes with them).</summary>
    public static string DecryptRJ256(byte[] cipherBytes, string key, string iv) =>
        DecryptInPlace((byte[])cipherBytes.Clone(), key, iv);

    private static string DecryptInPlace(byte[] plain, string key, string iv)
    {
        var cipher = CreateCipher(forEncryption: false, key, iv);
        if (plain.Length % BlockBytes != 0)
        {
            throw new CryptographicException($"cipher text of {plain.Length} bytes is not a whole number of {BlockBytes}-byte blocks");
        }

        Run(cipher, plain);
        var text = Encoding.UTF8.GetString(plain);
        var lineEnd = text.AsSpan().IndexOfAny('\r', '\n');
        if (lineEnd >= 0)
        {
            text = text[..lineEnd];
        }

        return text.Contains('\0') ? text.Replace("\0", string.Empty, StringComparison.Ordinal) : text;
    }

    /// <summary>Appends 0x00 up to the next block boundary; nothing when already on one (so empty stays empty).</summary>
    public static byte[] ZeroPad(byte[] plain)
    {
        var rest = plain.Length % BlockBytes;
        if (rest == 0)
        {
            return plain;
        }

        var padded = new byte[plain.Length + BlockBytes - rest];
        plain.CopyTo(padded, 0);
        return padded;
    }

    private (string Key, string Iv) Pair()
    {
        if (UsesDefaultPair)
        {
            var settings = NetSettings.Current;
            return (settings.DefaultCipherKey, settings.DefaultCipherIv);
        }

        return (KEY, IV);
    }

    private static CbcBlockCipher CreateCipher(bool forEncryption, string key, string iv)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key ?? string.Empty);
        var ivBytes = Encoding.UTF8.GetBytes(iv ?? string.Empty);
        if (keyBytes.Length is not (16 or 24 or 32))
        {
            throw new CryptographicException($"a Rijndael key must be 16, 24 or 32 bytes, not {keyBytes.Length}");
        }

        if (ivBytes.Length != BlockBytes)
        {
            throw new CryptographicException($"the initialisation vector must be {BlockBytes} bytes, not {ivBytes.Length}");
        }

        var cipher = new CbcBlockCipher(new RijndaelEngine(BlockBytes * 8));
        cipher.Init(forEncryption, new ParametersWithIV(new KeyParameter(keyBytes), ivBytes));
        return cipher;
    }

    /// <summary>Runs the cipher over whole blocks in place.</summary>
    private static void Run(CbcBlockCipher cipher, byte[] data)
    {
        for (var offset = 0; offset < data.Length; offset += BlockBytes)
        {
            cipher.ProcessBlock(data, offset, data, offset);
        }
    }

    private static void Report(string format, Exception e)
    {
        Console.WriteLine(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, e.Message));
        if (NetLog.Debug)
        {
            Log.Error($"[CS_Crypto] -> EncryptString : {e.GetType().Name}");
        }
    }
}
