namespace Game.Net.Api;

/// <summary>What a chat line of the server is: a game master's, a broadcast, a player's, or nothing to show.</summary>
public enum ChatLineKind
{
    Skipped,
    GameMaster,
    Broadcast,
    Player,
}

/// <summary>
/// One chat line as the server sends it, split into its parts. Game-master lines begin with "GM"
/// and carry their sender before the first colon; every other line is read as tier, nickname and
/// message ("3:name:text", the message keeping later colons), and a broadcast is told by its
/// four-character code. The player's own lines and empty messages are skipped: the client shows
/// its own line itself once the send went through.
/// </summary>
public readonly record struct ChatLine(ChatLineKind Kind, string Code, string Tier, string Nickname, string Message)
{
    public const string GameMasterPrefix = "GM";

    /// <summary>The broadcast codes; a broadcast's message is the line after its code.</summary>
    public static readonly IReadOnlyList<string> BroadcastCodes = ["MSS:", "MSF:", "MSR:", "MTS:", "MIS:", "MIR:", "MIF:"];

    public static ChatLine Parse(string? line, string ownNickname)
    {
        line ??= string.Empty;
        if (line.Length < 2)
        {
            return Skip();
        }

        if (line.StartsWith(GameMasterPrefix, StringComparison.Ordinal))
        {
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            return colon < 0
                ? new ChatLine(ChatLineKind.GameMaster, string.Empty, string.Empty, line, string.Empty)
                : new ChatLine(ChatLineKind.GameMaster, string.Empty, string.Empty, line[..colon], line[(colon + 1)..]);
        }

        var h = line.IndexOf(':', StringComparison.Ordinal);
        var l = h < 0 ? -1 : line.IndexOf(':', h + 1);
        if (h < 1 || l < 0 || h + 1 + (l - 2) > line.Length || l - 2 < 0)
        {
            Log.Error($"[CS_ServerAction] -> chat_insert_message_to_client : the line '{line}' does not split as a chat line");
            return Skip();
        }

        var tier = line.Substring(h - 1, 1);
        var nickname = line.Substring(h + 1, l - 2);
        var message = line[(l + 1)..];
        var code = line.Length >= 4 ? line[..4] : string.Empty;
        if (nickname == ownNickname || message.Length == 0)
        {
            return Skip();
        }

        if (BroadcastCodes.Contains(code, StringComparer.Ordinal))
        {
            return new ChatLine(ChatLineKind.Broadcast, code, string.Empty, string.Empty, line[4..]);
        }

        // The tier picks the rank icon; anything but one digit shows none.
        if (tier.Length != 1 || !char.IsAsciiDigit(tier[0]))
        {
            tier = "0";
        }

        return new ChatLine(ChatLineKind.Player, code, tier, nickname, message);
    }

    private static ChatLine Skip() => new(ChatLineKind.Skipped, string.Empty, string.Empty, string.Empty, string.Empty);
}
