namespace LocalServer.Friends;

/// <summary>
/// One player's side of his friendships. Each relation is kept on both players (a friend on
/// both lists, an invitation as sent on one and received on the other), and the handlers change
/// both sides in the same request.
/// </summary>
public sealed class FriendState
{
    public List<int> Friends { get; set; } = new();

    /// <summary>Players who invited this player.</summary>
    public List<int> InvitesReceived { get; set; } = new();

    /// <summary>Players this player invited.</summary>
    public List<int> InvitesSent { get; set; } = new();

    /// <summary>Friends whose gift waits for this player.</summary>
    public List<int> GiftsWaiting { get; set; } = new();

    /// <summary>The server day the daily counters below belong to.</summary>
    public long Day { get; set; }

    /// <summary>Friends this player sent a gift to on <see cref="Day"/>.</summary>
    public List<int> GiftedToday { get; set; } = new();

    /// <summary>Gifts this player received on <see cref="Day"/>.</summary>
    public int GiftsReceivedToday { get; set; }

    /// <summary>Friends whose monster assisted this player on <see cref="Day"/>.</summary>
    public List<int> AssistedToday { get; set; } = new();

    /// <summary>Friends removed on <see cref="Day"/>.</summary>
    public int RemovedToday { get; set; }

    /// <summary>The friend this player named as his recommender; 0 while none.</summary>
    public int Nominated { get; set; }

    /// <summary>Server second of the player's last login or sync.</summary>
    public long LastSeen { get; set; }

    /// <summary>Friends whose row changed (a gift arrived) since the last sync told the client.</summary>
    public List<int> Changed { get; set; } = new();

    /// <summary>Starts the daily counters at 0 on a new day.</summary>
    public void RollDay(long day)
    {
        if (day <= Day)
        {
            return;
        }

        Day = day;
        GiftedToday.Clear();
        GiftsReceivedToday = 0;
        AssistedToday.Clear();
        RemovedToday = 0;
    }

    public void MarkChanged(int friendNo)
    {
        if (!Changed.Contains(friendNo))
        {
            Changed.Add(friendNo);
        }
    }
}
