namespace Game.Shell;

/// <summary>
/// The links the product leaves absent on purpose (their screens are placeholders, or the
/// desktop has no such platform call). A call that finds one skips it and says so once per run.
/// </summary>
public static class AbsentLink
{
    private static readonly HashSet<string> Noted = new();

    public static void Note(string link, string reason)
    {
        lock (Noted)
        {
            if (!Noted.Add(link))
            {
                return;
            }
        }

        Log.Info($"[AbsentLink] -> {link} : absent on purpose, {reason}; the call is skipped");
    }
}
