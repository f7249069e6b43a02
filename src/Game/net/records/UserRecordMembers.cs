using System.Globalization;

namespace Game.Net;

/// <summary>How a member of the login user record is read.</summary>
public enum UserRecordKind
{
    /// <summary>A 32-bit integer.</summary>
    Int,

    /// <summary>A 64-bit integer.</summary>
    Long,

    /// <summary>The value's text.</summary>
    Text,

    /// <summary>Read as a 32-bit integer, kept in a 64-bit field.</summary>
    WidenedInt,
}

/// <summary>One member the client reads from the user record; <see cref="Row"/> is its step of application.</summary>
public readonly record struct UserRecordMember(int Row, string Name, UserRecordKind Kind);

/// <summary>
/// Every member of the login user record the client reads, in the order it applies them, as
/// data: the client's login step maps each row to its setter, the server fills the record from
/// the same list. A few members are read twice (the user number, team 1, three relic levels).
/// </summary>
public static partial class UserRecordMembers
{
    public const int JourneyCount = 13;
    public const int JourneySlots = 3;

    /// <summary>The date-time form of the journey times ("year-month-day hours:minutes:seconds").</summary>
    public const string JourneyTimeFormat = "yyyy-MM-dd HH:mm:ss";

    private static readonly Lazy<UserRecordMember[]> all = new(() => Build().ToArray());
    private static readonly Lazy<UserRecordMember[]> distinct = new(() =>
        all.Value.DistinctBy(m => m.Name, StringComparer.Ordinal).ToArray());

    /// <summary>Every read in application order, repeats included.</summary>
    public static IReadOnlyList<UserRecordMember> All => all.Value;

    /// <summary>Each member once, at its first read: the members a record must carry.</summary>
    public static IReadOnlyList<UserRecordMember> Distinct => distinct.Value;

    /// <summary>The reads of one row of application, in order.</summary>
    public static IEnumerable<UserRecordMember> InRow(int row) => all.Value.Where(m => m.Row == row);

    /// <summary>The kind of a member at its first read; false for a name the client does not read.</summary>
    public static bool TryGetKind(string name, out UserRecordKind kind)
    {
        foreach (var member in distinct.Value)
        {
            if (member.Name == name)
            {
                kind = member.Kind;
                return true;
            }
        }

        kind = UserRecordKind.Text;
        return false;
    }

    /// <summary>"prefix" followed by <paramref name="from"/> … <paramref name="to"/>, then <paramref name="suffix"/>.</summary>
    internal static IEnumerable<string> Numbered(string prefix, int from, int to, string suffix = "")
    {
        for (var n = from; n <= to; n++)
        {
            yield return prefix + n.ToString(CultureInfo.InvariantCulture) + suffix;
        }
    }

    /// <summary>The journey members in the client's order: for each journey its count, its lock, then each slot's monster and time.</summary>
    internal static IEnumerable<(string Name, UserRecordKind Kind)> Journeys()
    {
        for (var n = 1; n <= JourneyCount; n++)
        {
            var j = n.ToString(CultureInfo.InvariantCulture);
            yield return ("rewardCount_J" + j, UserRecordKind.Int);
            yield return ("expansion_J" + j, UserRecordKind.Int);
            for (var m = 1; m <= JourneySlots; m++)
            {
                var slot = "J" + j + "_" + m.ToString(CultureInfo.InvariantCulture);
                yield return (slot + "_monNo", UserRecordKind.Long);
                yield return (slot + "_time", UserRecordKind.Text);
            }
        }
    }
}
