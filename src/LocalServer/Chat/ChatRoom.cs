using System.Globalization;

namespace LocalServer.Chat;

/// <summary>
/// The chat lines of every region and channel, each channel numbering its lines with a counter
/// that only rises and keeping the last <see cref="KeptLines"/>. Lines live as long as the server
/// runs; a client that asks with a counter from before a restart simply takes the current one.
/// Callers hold the server's request gate.
/// </summary>
public sealed class ChatRoom
{
    public const int KeptLines = 200;
    public const int BurstLines = 5;
    public const long BurstSeconds = 10;
    public const long BanSeconds = 60;

    private readonly Dictionary<(string Region, int Channel), Channel> channels = new();
    private readonly Dictionary<int, Sender> senders = new();

    /// <summary>The number of the newest line of a channel; 0 before its first line.</summary>
    public int Counter(string region, int channel) => Find(region, channel).Last;

    /// <summary>The lines after <paramref name="after"/>, oldest first, and the channel's counter.</summary>
    public (IReadOnlyList<string> Lines, int Counter) After(string region, int channel, int after)
    {
        var c = Find(region, channel);
        return (c.Lines.Where(l => l.No > after).Select(l => l.Text).ToList(), c.Last);
    }

    /// <summary>Stores a line under the next counter, dropping the oldest beyond the kept number.</summary>
    public int Add(string region, int channel, string text)
    {
        var c = Find(region, channel);
        c.Last++;
        c.Lines.Enqueue((c.Last, text));
        while (c.Lines.Count > KeptLines)
        {
            c.Lines.Dequeue();
        }

        return c.Last;
    }

    /// <summary>
    /// Counts a line of <paramref name="userNo"/> at <paramref name="now"/>; the end of the ban
    /// when the sender is banned or this line makes more than five in ten seconds, else null.
    /// </summary>
    public long? BanEnd(int userNo, long now)
    {
        if (!senders.TryGetValue(userNo, out var s))
        {
            senders[userNo] = s = new Sender();
        }

        if (s.BannedUntil > now)
        {
            return s.BannedUntil;
        }

        s.Times.Enqueue(now);
        while (s.Times.Count > 0 && s.Times.Peek() <= now - BurstSeconds)
        {
            s.Times.Dequeue();
        }

        if (s.Times.Count > BurstLines)
        {
            s.Times.Clear();
            s.BannedUntil = now + BanSeconds;
            return s.BannedUntil;
        }

        return null;
    }

    /// <summary>The stored form of a player's line: tier, nickname and text.</summary>
    public static string Line(int tier, string nickname, string text) =>
        tier.ToString(CultureInfo.InvariantCulture) + ":" + nickname + ":" + text;

    private Channel Find(string region, int channel)
    {
        if (!channels.TryGetValue((region, channel), out var c))
        {
            channels[(region, channel)] = c = new Channel();
        }

        return c;
    }

    private sealed class Channel
    {
        public int Last { get; set; }

        public Queue<(int No, string Text)> Lines { get; } = new();
    }

    private sealed class Sender
    {
        public Queue<long> Times { get; } = new();

        public long BannedUntil { get; set; }
    }
}
