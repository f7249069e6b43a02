using System.Globalization;
using Game.Data;
using LocalServer;

namespace Desktop.Scripting;

/// <summary>
/// The fields the state check compares, read from the client's mirror and from the server's
/// stored player under the same names and in the same order. What is left out, and why:
/// <list type="bullet">
/// <item>Gold: the gold of the first reward card is paid by the server with the clear and waits on
/// the client until the card is picked, so the client's gold counts that waiting amount.</item>
/// <item>Action and league points are compared as both sides stand at one instant past the
/// server's now and clear of its restore boundaries, each side brought there with the server's period. The client's side is its display count with the
/// restore date: the display tick raises only the display count and moves the restore date a
/// period on each time, so the authoritative count with that date would be short by every period
/// the tick has shown since the last answer. The restore date is compared only below the maximum
/// (at the maximum the client parks it at its "infinity" time) and within
/// <see cref="TimeSlack"/> seconds.</item>
/// <item>The monster book is compared without its trailing unseen digits: the client pads each
/// grade to the catalogue's size, the server keeps only the digits it has written.</item>
/// <item>Buff ends are compared within <see cref="TimeSlack"/> seconds: the client adds the bought
/// days to its own clock, the server to its own; an ended buff on both sides is not compared.</item>
/// <item>Guild diamonds live on the client's copy of the guild record, which a guild screen
/// fetches; they are compared only once the client holds that record.</item>
/// <item>The mail count is compared with the server's live mail: the client drops expired mail
/// when it arrives, the server when it reads the mailbox.</item>
/// <item>A stone's options are compared as the client reads them from a record (its ability list),
/// so the kind codes need no second table here.</item>
/// <item>The monster's form and the battle's stat modifiers are the client's own; the server keeps neither.</item>
/// <item>The daily counters but one (the quest day, the league points bought today): the client
/// keeps none of them. The single action-point refills bought today are compared, as the server
/// stores them: the client computes the next refill's price from that count.</item>
/// <item>Quests, the league ladder and the world raid: the client keeps no standing copy; their
/// screens ask the server each time they open and show its answer.</item>
/// </list>
/// </summary>
public static partial class ServerStateFields
{
    public const long TimeSlack = 5;

    private static readonly string[] Essences = { "fire", "water", "land", "wind", "light", "dark" };

    /// <summary>One compared value; <see cref="Slack"/> is how far two whole numbers may lie apart.</summary>
    public readonly record struct Field(string Name, string Value, long? Number = null, long Slack = 0)
    {
        public bool Matches(Field other) =>
            Number is { } a && other.Number is { } b ? Math.Abs(a - b) <= Math.Max(Slack, other.Slack) : Value == other.Value;
    }

    /// <summary>The restore periods of action and league points, in seconds, as the server counts them.</summary>
    public readonly record struct Periods(long Action, long League);

    /// <summary>
    /// The instants both sides are compared at: <see cref="Now"/> for buffs and mail, and one per kind
    /// of points, clear of that kind's restore boundaries (<see cref="ClearOfBoundaries"/>).
    /// </summary>
    public readonly record struct Instants(long Now, long Action, long League);

    /// <summary>
    /// An instant at or after <paramref name="now"/> at least twice <see cref="TimeSlack"/> from any
    /// restore boundary of the stored points. The client counts from a restore date it may have set
    /// by its own clock, which follows the server's only to the whole second, so its boundaries lie
    /// up to a few seconds from the server's: at an instant between the two one side has credited a
    /// period the other has not. Clear of every boundary by more than that offset, both have credited
    /// the same periods. Full points have no boundary.
    /// </summary>
    public static long ClearOfBoundaries(int points, int max, long date, long period, long now)
    {
        var margin = 2 * TimeSlack;
        if (points >= max || period <= 2 * margin)
        {
            return now;
        }

        var (_, since) = PointClock.Regenerate(points, max, date, period, now);
        var phase = now - since;
        if (phase < margin)
        {
            return since + margin;
        }

        return phase > period - margin ? since + period + margin : now;
    }

    private static IEnumerable<Field> Points(string kind, int points, int max, long date, long period, long now)
    {
        var (at, since) = PointClock.Regenerate(points, max, date, period, now);
        yield return Whole(kind + " points", at);
        if (at < max)
        {
            yield return new Field(kind + " point time", N(since), since, TimeSlack);
        }
    }

    private static IEnumerable<Field> Profile((int Monsters, int Stones) boxes, (int Points, int Grade) vip, int soul, int scenario, IEnumerable<long> avatars, IEnumerable<string?> book)
    {
        yield return Whole("monster box size", boxes.Monsters);
        yield return Whole("stone box size", boxes.Stones);
        yield return Whole("VIP points", vip.Points);
        yield return Whole("VIP grade", vip.Grade);
        yield return Whole("elemental soul", soul);
        yield return Whole("scenario clears", scenario);
        yield return Text("avatars", string.Join(",", avatars.Order().Select(N)));
        var grade = 0;
        foreach (var digits in book)
        {
            yield return Text($"book grade {N(++grade)}", (digits ?? string.Empty).TrimEnd('0'));
        }
    }

    private static IEnumerable<Field> Monster(long no, int grade, int kind, int level, int exp, int transcendence, int rateUp, (int P, int D, int I) stats, long[] sockets)
    {
        var name = "monster " + N(no) + " ";
        yield return Text(name + "kind", N(grade) + "/" + N(kind));
        yield return Whole(name + "level", level);
        yield return Whole(name + "experience", exp);
        yield return Whole(name + "transcendence", transcendence);
        yield return Whole(name + "upgrade bonus", rateUp);
        yield return Text(name + "stats", N(stats.P) + "/" + N(stats.D) + "/" + N(stats.I));
        yield return Text(name + "stones", string.Join(",", sockets.Select(N)));
    }

    private static IEnumerable<Field> Stone(ItemInstance s)
    {
        var name = "stone " + N(s.itemNo) + " ";
        yield return Text(name + "kind", N(s.GRADE) + "/" + N(s.INDEX) + "/" + N(s.ELEMENTAL));
        yield return Whole(name + "upgrade", s.UPGRADE);
        yield return Whole(name + "percent", s.PERCENT);
        yield return Text(name + "options", string.Join(",", (s.ability ?? new List<ItemAbility>()).Select(a => $"{a.aadt}:{N(a.defaultValue)}:{N(a.resetCount)}")));
    }

    private static IEnumerable<Field> Materials(int[] counts)
    {
        string[] names =
        {
            "upgrade stones", "sage stones", "honour summon tickets", "premium summon tickets", "gold stone tickets", "premium stone tickets",
            "grade-3 pieces", "grade-4 pieces", "grade-5 pieces", "grade-6 pieces", "fire essence", "water essence", "land essence", "wind essence",
            "light essence", "dark essence", "relic coins", "subjugation tickets", "clear tickets",
        };
        return names.Zip(counts, (name, count) => Whole(name, count));
    }

    private static IEnumerable<Field> Buffs(long[] ends, long now)
    {
        string[] names = { "experience buff end", "gold buff end", "monster buff end", "speed buff end" };
        for (var i = 0; i < names.Length; i++)
        {
            var end = i < ends.Length && ends[i] > now ? ends[i] : 0;
            yield return new Field(names[i], N(end), end, TimeSlack);
        }
    }

    private static Field Whole(string name, long value) => new(name, N(value), value);

    private static Field Text(string name, string value) => new(name, value);

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);
}
