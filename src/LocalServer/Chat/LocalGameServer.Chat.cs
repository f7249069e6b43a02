using LocalServer.Chat;

namespace LocalServer;

/// <summary>The chat's lines and the sender's league tier that goes with each.</summary>
public sealed partial class LocalGameServer
{
    public ChatRoom Chat { get; } = new();

    /// <summary>
    /// The league grade (1 to 6) a player's chat lines carry; 0 until the league's rules, which
    /// keep the standings, set it.
    /// </summary>
    public Func<PlayerAccount, int> ChatTier { get; set; } = _ => 0;
}
