using System.Text.Json.Nodes;
using static LocalServer.Friends.FriendRecords;

namespace LocalServer.Friends;

/// <summary>
/// The friend sections of the login and the main-screen sync. The login sends every row; the
/// sync sends what differs from the numbers the client holds ("fid", "fig", "fgc"): new rows,
/// removals ("rm" 1), and friends whose row changed since, with the numbers of the friends whose
/// gift waits.
/// </summary>
public static class FriendSections
{
    public static JsonArray Login(LocalGameServer server, PlayerAccount me, long now)
    {
        var f = me.Game.Friends;
        f.LastSeen = now;
        f.Changed.Clear();
        var rows = new JsonArray();
        foreach (var no in f.InvitesReceived.Concat(f.InvitesSent).Concat(f.Friends).Distinct().ToList())
        {
            if (server.Players.Find(no) is { } other)
            {
                rows.Add(Summary(me, other));
            }
        }

        server.Players.Save();
        return rows;
    }

    /// <summary>The friend-change section and the gift senders' numbers.</summary>
    public static (JsonArray Changes, JsonArray GiftSenders) Sync(LocalGameServer server, PlayerAccount me,
        string invited, string inviting, string friends, long now)
    {
        var f = FriendRules.Today(me, now);
        f.LastSeen = now;
        var changes = new JsonArray();
        Family(server, me, changes, f.InvitesReceived, Numbers(invited), (1, 0));
        Family(server, me, changes, f.InvitesSent, Numbers(inviting), (0, 1));
        var held = Numbers(friends);
        Family(server, me, changes, f.Friends, held, (0, 0));
        foreach (var no in f.Changed.Where(n => f.Friends.Contains(n) && held.Contains(n)))
        {
            if (server.Players.Find(no) is { } other)
            {
                changes.Add(Summary(me, other));
            }
        }

        f.Changed.Clear();
        return (changes, new JsonArray(f.GiftsWaiting.Select(n => (JsonNode?)n).ToArray()));
    }

    private static void Family(LocalGameServer server, PlayerAccount me, JsonArray changes, List<int> kept, HashSet<int> held, (int Invited, int Inviting) flags)
    {
        foreach (var no in kept.Where(n => !held.Contains(n)))
        {
            if (server.Players.Find(no) is { } other)
            {
                changes.Add(Summary(me, other));
            }
        }

        foreach (var no in held.Where(n => !kept.Contains(n)))
        {
            changes.Add(new JsonObject { ["fn"] = no, ["ft"] = 0, ["rm"] = 1, ["invited"] = flags.Invited, ["inviting"] = flags.Inviting });
        }
    }

    // The client's comma-joined numbers; anything that is not a number is ignored.
    private static HashSet<int> Numbers(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(t => int.TryParse(t, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0)
            .Where(n => n > 0).ToHashSet();
}
