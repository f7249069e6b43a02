using System.Text.Json;

namespace Game.Net;

/// <summary>
/// The server road's part of the build settings (the flat JSON file settings/build-settings.json of the
/// content folder): the default cipher pair, the own key pairs, and the enciphered server addresses,
/// paths, signing seed and game version. Enciphered values stay enciphered here; their getters on
/// the server object open them on use. Nothing here is ever written to the log.
/// </summary>
public sealed partial class NetSettings
{
    public const string RelativePath = BuildSettings.RelativePath;

    /// <summary>The base-address keys of the server types, in server-type order.</summary>
    public static readonly string[] ServerAddressKeys =
        { "URL_SERVER_DEV", "URL_SERVER_HARROWBY", "URL_SERVER_BRINDLE", "URL_SERVER_TEST", "URL_SERVER_MOSSVALE" };

    private static NetSettings? current;
    private readonly Dictionary<string, string> values;

    private NetSettings(Dictionary<string, string> values)
    {
        this.values = values;
    }

    /// <summary>The settings in use; loaded from the content folder on first use, replaceable by tests and hosts.</summary>
    /// <remarks>
    /// The first use may come from two threads at once (the bundled server starts beside the host,
    /// which points the client at it meanwhile): a load that ends after the host has set its
    /// settings never replaces them, or the client would talk to the content's default address.
    /// </remarks>
    public static NetSettings Current
    {
        get
        {
            var set = Volatile.Read(ref current);
            if (set is not null)
            {
                return set;
            }

            var loaded = Load(ContentFolder.File(RelativePath));
            return Interlocked.CompareExchange(ref current, loaded, null) ?? loaded;
        }

        set => Volatile.Write(ref current, value);
    }

    public string DefaultCipherKey => this["CipherDefaultKey"];

    public string DefaultCipherIv => this["CipherDefaultIv"];

    public CS_Crypto AddressCipher => Pair("CipherAddressKey", "CipherAddressIv");

    public CS_Crypto SeedCipher => Pair("CipherSeedKey", "CipherSeedIv");

    public CS_Crypto SettingCipher => Pair("CipherSettingKey", "CipherSettingIv");

    public CS_Crypto VersionCipher => Pair("CipherVersionKey", "CipherVersionIv");

    /// <summary>The game version text, opened with its own pair.</summary>
    public string GameVersion => VersionCipher.decrypt(this["GAME_VERSION"]);

    /// <summary>
    /// The request-signing secret: the seed opened with its pair, then the game version. It never
    /// travels; it is only appended to texts before they are hashed.
    /// </summary>
    public string SigningSecret => SeedCipher.decrypt(this["SIGNING_SEED"]) + GameVersion;

    /// <summary>The raw (enciphered) value of a key; a missing key is a broken build and raises.</summary>
    public string this[string key] =>
        values.TryGetValue(key, out var value)
            ? value
            : throw new KeyNotFoundException($"the net settings have no value for '{key}'");

    public static NetSettings Load(string path) => Parse(File.ReadAllText(path));

    /// <summary>Reads a flat object of text values; anything else in it is refused.</summary>
    public static NetSettings Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("the net settings must be one JSON object");
        }

        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var member in doc.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind != JsonValueKind.String)
            {
                throw new FormatException($"the net setting '{member.Name}' must be a text");
            }

            values[member.Name] = member.Value.GetString()!;
        }

        return new NetSettings(values);
    }

    /// <summary>
    /// A copy whose development base address is <paramref name="plainAddress"/>, enciphered with
    /// the address pair: how a host points the client at a local server on a port chosen at start.
    /// </summary>
    /// <summary>A copy in which every server type's base address is <paramref name="plainAddress"/> (a host that brings its own server).</summary>
    public NetSettings WithAllServerAddresses(string plainAddress)
    {
        var enciphered = AddressCipher.encrypt(plainAddress.TrimEnd('/')) ?? string.Empty;
        var copy = new Dictionary<string, string>(values, StringComparer.Ordinal);
        foreach (var key in ServerAddressKeys)
        {
            copy[key] = enciphered;
        }

        return new NetSettings(copy);
    }

    public NetSettings WithDevAddress(string plainAddress)
    {
        var copy = new Dictionary<string, string>(values, StringComparer.Ordinal)
        {
            ["URL_SERVER_DEV"] = AddressCipher.encrypt(plainAddress.TrimEnd('/')) ?? string.Empty,
        };
        return new NetSettings(copy);
    }

    public override string ToString() => $"NetSettings ({values.Count} values)";

    private CS_Crypto Pair(string keyName, string ivName) => new(this[keyName], this[ivName]);
}
