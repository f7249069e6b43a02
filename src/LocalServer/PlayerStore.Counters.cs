using Engine.Diagnostics;

namespace LocalServer;

/// <summary>
/// The counters of numbers handed out. A counter row may be missing, hold no number or lag behind
/// the rows (a hand edit, a restored copy): the next number is always past both the counter and
/// the highest number stored, so none is handed out twice.
/// </summary>
public sealed partial class PlayerStore
{
    private const string LastUserNoCounter = "last_user_no";
    private const string LastObjectNoCounter = "last_object_no";

    private bool everyRowRead;
    private bool objectCounterBehindTold;

    private void ReadCounters()
    {
        lastUserNo = Math.Max(lastUserNo, ReadCounter(LastUserNoCounter));
        lastObjectNo = Math.Max(lastObjectNo, ReadCounter(LastObjectNoCounter));
        var highestUser = HighestStoredUserNo();
        if (highestUser > lastUserNo)
        {
            CounterNotice("Open", $"the user number counter ({lastUserNo}) was behind the stored rows ({highestUser})");
            lastUserNo = highestUser;
            countersChanged = true;
        }

        if (HighestKeptUserNo() is var kept && kept > lastUserNo)
        {
            lastUserNo = kept;
            countersChanged = true;
        }
    }

    /// <summary>
    /// A number never handed out before, for an owned monster, stone or avatar piece: past the
    /// counter and every number a readable row holds, so every row is read before the first one.
    /// </summary>
    public long NextObjectNo()
    {
        if (!everyRowRead)
        {
            // Read for their numbers only: what this request was handed stays its only business.
            var requested = handedOut.ToList();
            _ = Everyone;
            handedOut.Clear();
            handedOut.UnionWith(requested);
        }

        countersChanged = true;
        return ++lastObjectNo;
    }

    // Each row read moves the object counter past the numbers it holds.
    private void NoteObjectNumbers(PlayerAccount account)
    {
        var state = account.Game;
        var highest = Math.Max(
            state.Monsters.Count == 0 ? 0 : state.Monsters.Max(m => m.MonsterNo),
            Math.Max(state.Stones.Count == 0 ? 0 : state.Stones.Max(s => s.StoneNo), state.Avatars.Count == 0 ? 0 : state.Avatars.Max(a => a.AvatarNo)));
        if (highest <= lastObjectNo)
        {
            return;
        }

        if (!objectCounterBehindTold)
        {
            objectCounterBehindTold = true;
            CounterNotice("Read", $"the object number counter ({lastObjectNo}) was behind account {account.UserNo}'s numbers ({highest})");
        }

        lastObjectNo = highest;
        countersChanged = true;
    }

    // A counter that is missing or holds no whole number counts 0: the stored rows give the floor.
    private long ReadCounter(string name)
    {
        var value = Scalar(null, "SELECT value FROM counters WHERE name = $n", ("$n", name));
        if (value is long number)
        {
            return number;
        }

        if (value is not null)
        {
            CounterNotice("Open", $"the counter {name} holds no whole number ({value})");
        }

        return 0;
    }

    /// <summary>The highest user number of a stored row that this server can hand out numbers after (rows beyond 32 bits are unusable).</summary>
    private long HighestStoredUserNo() => Scalar(null, "SELECT MAX(user_no) FROM accounts WHERE user_no < $max", ("$max", (long)int.MaxValue)) as long? ?? 0;

    // Told as the start's other lines are (the standalone server's console, the log): the operator learns that the database was edited or restored.
    private void CounterNotice(string step, string what)
    {
        var line = $"In the player database {FilePath} {what}; numbers go on after the highest stored.";
        Log.Warning($"[PlayerStore] -> {step} : {line}");
        AddNotice(new StoreNotice(StoreNoticeKind.CounterBehind, FilePath, line));
    }
}
