using System.Collections.Concurrent;

namespace Game.Platform;

/// <summary>
/// The one-time notices about the data this device keeps: the local game data found damaged and
/// kept aside, or the settings reset because neither copy read. Posted from any thread, as early
/// as the start; each shows once, through the dialog the shell links.
/// </summary>
public static class LocalDataNotices
{
    private static readonly ConcurrentQueue<(LocalDataNotice Notice, string KeptAs)> Pending = new();
    private static Action<LocalDataNotice, string>? show;

    public static void Post(LocalDataNotice notice, string keptAs)
    {
        Log.Warning($"[LocalDataNotices] -> Post : {notice}, kept as {Path.GetFileName(keptAs)}");
        Pending.Enqueue((notice, keptAs));
        Flush();
    }

    /// <summary>Links how a notice shows (null unlinks); the notices posted before it show now.</summary>
    public static void Link(Action<LocalDataNotice, string>? showNotice)
    {
        show = showNotice;
        Flush();
    }

    /// <summary>The notice's text in the current language, naming the file that was kept.</summary>
    public static string Text(LocalDataNotice notice, string keptAs) =>
        (notice == LocalDataNotice.DataKeptAside ? TD.Ins.LOCAL_DATA_KEPT_ASIDE : TD.Ins.LOCAL_SETTINGS_RESET) + " " + Path.GetFileName(keptAs);

    private static void Flush()
    {
        if (show is not { } shown)
        {
            return;
        }

        while (Pending.TryDequeue(out var posted))
        {
            shown(posted.Notice, posted.KeptAs);
        }
    }
}

public enum LocalDataNotice
{
    /// <summary>The local game data was damaged and kept aside; the game starts afresh.</summary>
    DataKeptAside,

    /// <summary>Neither copy of the settings read; they start from their defaults.</summary>
    SettingsReset,
}
