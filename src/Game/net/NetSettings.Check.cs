using System.Security.Cryptography;
using System.Text.Json;

namespace Game.Net;

/// <summary>
/// The start-up check of the build settings: every value the server road needs is there, every
/// cipher pair is usable and every enciphered value opens with its pair. The answer names what is
/// wrong, never a value (some are secrets).
/// </summary>
public sealed partial class NetSettings
{
    /// <summary>The cipher pairs, key then initialisation vector.</summary>
    public static readonly (string Key, string Iv)[] CipherPairs =
    [
        ("CipherDefaultKey", "CipherDefaultIv"),
        ("CipherAddressKey", "CipherAddressIv"),
        ("CipherSeedKey", "CipherSeedIv"),
        ("CipherSettingKey", "CipherSettingIv"),
        ("CipherVersionKey", "CipherVersionIv"),
    ];

    private static readonly string[] AddressPathKeys =
    [
        "URL_SERVER_ACTION", "URL_NOMINATION_CHECK", "URL_GAME_MAIN_CHECK_ALL",
        "URL_WIDGET_START", "URL_WIDGET_TOAST_TOUCH", "URL_WIDGET_GET_INFO",
    ];

    /// <summary>What is wrong with the settings file at <paramref name="path"/>, or null when it can be used.</summary>
    public static string? Problem(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return File.Exists(path) || Directory.Exists(path) ? $"it cannot be read ({e.GetType().Name})" : "it is missing";
        }

        NetSettings settings;
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            settings = Parse(doc.RootElement.GetRawText());
        }
        catch (JsonException e)
        {
            return $"it is not valid JSON (line {(e.LineNumber ?? 0) + 1})";
        }
        catch (FormatException e)
        {
            return e.Message;
        }

        return settings.Problem();
    }

    /// <summary>What is wrong with these settings, or null when the server road can use them.</summary>
    public string? Problem()
    {
        foreach (var (keyName, ivName) in CipherPairs)
        {
            if ((Missing(keyName) ?? Missing(ivName)) is { } missing)
            {
                return missing;
            }

            var key = System.Text.Encoding.UTF8.GetByteCount(values[keyName]);
            if (key is not (16 or 24 or 32))
            {
                return $"the cipher key '{keyName}' must be 16, 24 or 32 bytes long, not {key}";
            }

            var iv = System.Text.Encoding.UTF8.GetByteCount(values[ivName]);
            if (iv != CS_Crypto.BlockBytes)
            {
                return $"the initialisation vector '{ivName}' must be {CS_Crypto.BlockBytes} bytes long, not {iv}";
            }
        }

        var opened = ServerAddressKeys.Concat(AddressPathKeys).Select(k => (k, AddressCipher))
            .Append(("SIGNING_SEED", SeedCipher))
            .Append(("GAME_VERSION", VersionCipher));
        foreach (var (name, cipher) in opened)
        {
            if (Missing(name) is { } missing)
            {
                return missing;
            }

            try
            {
                if (cipher.decrypt(values[name]).Length == 0)
                {
                    return $"the value of '{name}' is empty";
                }
            }
            catch (Exception e) when (e is FormatException or CryptographicException)
            {
                return $"the value of '{name}' does not open with its cipher pair";
            }
        }

        return null;
    }

    private string? Missing(string key) => values.ContainsKey(key) ? null : $"it has no value for '{key}'";
}
