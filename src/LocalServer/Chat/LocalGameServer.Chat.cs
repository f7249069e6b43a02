using LocalServer.Chat;

namespace LocalServer;

/// <summary>The chat's lines and the sender's league tier that goes with each.</summary>
public sealed partial class LocalGameServer
{
    public ChatRoom Chat { get; } = new();

    /// <summary>
    /// The league tier (1 to 6) a player's chat lines carry; 0 while the server keeps no league
    /// standing. The league's rules replace it with the standing's tier.
    /// </summary>
    public Func<PlayerAccount, int> ChatTier { get; set; } = _ => 0;
}
