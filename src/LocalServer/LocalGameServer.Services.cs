using Game.Net;

namespace LocalServer;

/// <summary>What the action handlers share: the settings they hand out, the clock, the signer and the credential cipher.</summary>
public sealed partial class LocalGameServer
{
    /// <summary>The client-setting object handed out at login and sync, with the prices the rules read.</summary>
    public ServerClientSettings ClientSettings { get; set; }

    /// <summary>The computer-run players' behaviours, run on each person's login and sync.</summary>
    public ComputerPlayers.ComputerPlayerCrew ComputerPlayers { get; }

    public NoticeBoard Notices { get; set; } = NoticeBoard.Welcome();

    /// <summary>The guilds; set when the guild actions register.</summary>
    public Guild.GuildHall Guilds { get; internal set; } = null!;

    /// <summary>Seam for tests: called once a dead raid boss's standings are committed, before its rank rewards are mailed.</summary>
    internal Action? BeforeRaidRewardsForTests { get; set; }

    /// <summary>Server time in whole seconds since 1970-01-01 (UTC); replaceable by tests.</summary>
    public Func<long> Clock { get; set; } = () => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>Signs records with the request-signing secret (the secret itself stays here).</summary>
    internal RecordSigner Signer { get; }

    /// <summary>A credential field opened with the account cipher (default pair); null when it does not open.</summary>
    internal string? OpenCredential(string cipherText)
    {
        if (string.IsNullOrEmpty(cipherText))
        {
            return null;
        }

        try
        {
            return crypto.decrypt(cipherText);
        }
        catch (Exception e) when (e is FormatException or System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            return null;
        }
    }
}
