namespace LocalServer;

/// <summary>What the store moved aside or left out, for the operator and the player.</summary>
public enum StoreNoticeKind
{
    /// <summary>The database was damaged: moved aside, and a new one started.</summary>
    DatabaseKeptAside,

    /// <summary>The player file of earlier versions did not read: moved aside, nothing imported.</summary>
    PlayerFileKeptAside,

    /// <summary>Players of the old player file that were not imported stay in the file kept aside.</summary>
    ImportLeftOut,

    /// <summary>A world document (the raid boss, the guilds) did not read: kept under another name in the database, that part started afresh.</summary>
    WorldDocumentKeptAside,

    /// <summary>A counter of numbers handed out was behind the stored rows or held no number: numbers go on after the highest stored (nothing was moved).</summary>
    CounterBehind,

    /// <summary>The database file, or a logged-in player's row, was removed by someone else while the server ran.</summary>
    DataMissing,
}

/// <summary>One notice: what, where the file now is, and the line an operator reads.</summary>
public sealed record StoreNotice(StoreNoticeKind Kind, string KeptAs, string Line);

public sealed partial class PlayerStore
{
    private readonly List<StoreNotice> notices = new();
    private Action<StoreNotice>? noticed;

    /// <summary>
    /// Told every notice: at once those of the start when subscribed, then each later one (a
    /// database found damaged while serving). Called on the thread that found it.
    /// </summary>
    public event Action<StoreNotice> Noticed
    {
        add
        {
            StoreNotice[] earlier;
            lock (notices)
            {
                noticed += value;
                earlier = notices.ToArray();
            }

            foreach (var notice in earlier)
            {
                value(notice);
            }
        }

        remove
        {
            lock (notices)
            {
                noticed -= value;
            }
        }
    }

    /// <summary>Every notice since the store opened.</summary>
    public IReadOnlyList<StoreNotice> Notices
    {
        get
        {
            lock (notices)
            {
                return notices.ToArray();
            }
        }
    }

    private void AddNotice(StoreNotice notice)
    {
        Action<StoreNotice>? told;
        lock (notices)
        {
            notices.Add(notice);
            told = noticed;
        }

        told?.Invoke(notice);
    }
}
