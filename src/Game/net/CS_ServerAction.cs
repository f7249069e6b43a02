using System.Text.Json;

namespace Game.Net;

/// <summary>
/// The server object: lives for the whole run and owns what every request shares — the ciphers,
/// the request-signing secret, the enciphered paths, the identity holders, the last parsed
/// answer and the one-request lock. Its behaviours are split over the partial files beside this.
/// </summary>
public partial class CS_ServerAction : Component
{
    public const int iMax_Connection_TryAgainCount = 10;
    public const float fMaxConnectionAgainWait = 5.0f;
    public const string APP_ID = "Quillet";

    private NetSettings settings = null!;

    /// <summary>Envelope and answer cipher (default pair).</summary>
    public CS_Crypto crypto { get; private set; } = new();

    /// <summary>Opens the stored base addresses and paths.</summary>
    public CS_Crypto cryptoGameServer { get; private set; } = null!;

    /// <summary>Credential fields of login, registration and account requests (default pair).</summary>
    public CS_Crypto cryptoAccount { get; private set; } = new();

    /// <summary>Opens the stored seed of the request-signing secret.</summary>
    public CS_Crypto cryptoServer { get; private set; } = null!;

    /// <summary>Created with its own pair; nothing uses it.</summary>
    public CS_Crypto cryptoSetting { get; private set; } = null!;

    public DKUserNo UserNo { get; } = new();

    public DKLoginKey LoginKey { get; } = new();

    /// <summary>Login progress: 2 while a login answer is awaited.</summary>
    public int iLoginState { get; set; }

    /// <summary>The last parsed answer, handed over once by <see cref="getJsonData"/>.</summary>
    internal JsonElement? imsiJson { get; private set; }

    /// <summary>The request-signing secret; private so that it can only be appended before hashing.</summary>
    private string md5password = string.Empty;

    /// <summary>The settings this object was created with (tests and the host may replace <see cref="NetSettings.Current"/> first).</summary>
    public NetSettings Settings => settings;

    protected override void Awake()
    {
        settings = NetSettings.Current;
        cryptoGameServer = settings.AddressCipher;
        cryptoServer = settings.SeedCipher;
        cryptoSetting = settings.SettingCipher;
        md5password = cryptoServer.decrypt(settings["SIGNING_SEED"]) + getGameVersion();
    }

    /// <summary>The game version text sent as "version" and appended to the signing secret.</summary>
    public string getGameVersion() => settings.GameVersion;

    /// <summary>Deletes every entry of the device's settings store.</summary>
    public void deletePlayerPrefsAll() => DeviceSettings.DeleteAll();

    /// <summary>Diagnostic stopwatch: seconds since 1970-01-01 UTC, or the time measured by <see cref="TimeCheckFinish"/>.</summary>
    public double time_check_seconds { get; private set; }

    public double getElapsedTime() => (World.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void TimeCheckStart() => time_check_seconds = getElapsedTime();

    public void TimeCheckFinish()
    {
        time_check_seconds = getElapsedTime() - time_check_seconds;
        NetLog.Info(NetLog.Server, "[CS_ServerAction] -> TimeCheckFinish : time_check_seconds : " +
            time_check_seconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The forced-exit dialog's callback: saves and closes on OK.</summary>
    public void finishGame(bool check)
    {
        if (check)
        {
            NetHooks.WithPlatform("SaveAndClose", p => p.SaveAndClose());
        }
    }
}
