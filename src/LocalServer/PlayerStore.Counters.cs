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

    // Every number an owned monster, stone or avatar piece carries, in the rows whose state reads as JSON.
    private const string StoredObjectNumbers = """
        SELECT MAX(n) FROM (
            SELECT json_extract(o.value, '$.MonsterNo') AS n FROM accounts a, json_each(a.game, '$.Monsters') o
                WHERE json_valid(a.game) AND json_type(a.game, '$.Monsters') = 'array'
            UNION ALL SELECT json_extract(o.value, '$.StoneNo') FROM accounts a, json_each(a.game, '$.Stones') o
                WHERE json_valid(a.game) AND json_type(a.game, '$.Stones') = 'array'
            UNION ALL SELECT json_extract(o.value, '$.AvatarNo') FROM accounts a, json_each(a.game, '$.Avatars') o
                WHERE json_valid(a.game) AND json_type(a.game, '$.Avatars') = 'array')
        WHERE typeof(n) = 'integer'
        """;

    private void ReadCounters()
    {
        lastUserNo = Math.Max(lastUserNo, ReadCounter(LastUserNoCounter));
        lastObjectNo = Math.Max(lastObjectNo, ReadCounter(LastObjectNoCounter));
        var highestUser = HighestStoredUserNo();
        var highestObject = Scalar(null, StoredObjectNumbers) as long? ?? 0;
        if (highestUser > lastUserNo || highestObject > lastObjectNo)
        {
            Log.Warning($"[PlayerStore] -> Open : the counters were behind the stored rows (user number {lastUserNo} < {highestUser} or object number {lastObjectNo} < {highestObject}); numbers go on after the highest stored");
            countersChanged = true;
        }

        lastUserNo = Math.Max(lastUserNo, highestUser);
        lastObjectNo = Math.Max(lastObjectNo, highestObject);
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
            Log.Warning($"[PlayerStore] -> Open : the counter {name} holds no whole number ({value}); numbers go on after the highest stored");
        }

        return 0;
    }

    /// <summary>The highest user number of a stored row that this server can hand out numbers after (rows beyond 32 bits are unusable).</summary>
    private long HighestStoredUserNo() => Scalar(null, "SELECT MAX(user_no) FROM accounts WHERE user_no < $max", ("$max", (long)int.MaxValue)) as long? ?? 0;
}
