using System.Globalization;
using System.Text.Json;

namespace Game.Net;

/// <summary>
/// Applies the login user record to the player state, row by row in the order of
/// <see cref="UserRecordMembers.All"/>. Each member has one entry: a setter of its own, a step
/// that applies its whole row (rows whose members are combined), or a skip with the reason —
/// so a member is never dropped without saying why.
/// </summary>
public static partial class UserRecordApply
{
    /// <summary>What one member's setter receives: the global object, the record and the last answer element.</summary>
    public delegate void MemberSetter(SC_Global g, UserRecordValues values);

    /// <summary>Applies the record's rows in order. The login calls this only after every section passed its check.</summary>
    public static void Apply(SC_Global g, JsonElement record, JsonElement last)
    {
        var values = new UserRecordValues(record, last);
        var done = new HashSet<int>();
        foreach (var member in UserRecordMembers.All)
        {
            if (RowSteps.TryGetValue(member.Row, out var rowStep))
            {
                if (done.Add(member.Row))
                {
                    rowStep(g, values);
                }

                continue;
            }

            if (Setters.TryGetValue(member.Name, out var setter))
            {
                setter(g, values.At(member.Name));
            }
        }
    }

    /// <summary>Applies one member's own setter, reading it from <paramref name="source"/> (the sync reuses the table).</summary>
    public static void SetMember(SC_Global g, string name, JsonElement source)
    {
        if (Setters.TryGetValue(name, out var setter))
        {
            setter(g, new UserRecordValues(source, source, name));
        }
    }

    /// <summary>How a member is handled: "setter", "row N" or "skipped: reason".</summary>
    public static string Destination(UserRecordMember member)
    {
        if (RowSteps.ContainsKey(member.Row))
        {
            return "row " + member.Row.ToString(CultureInfo.InvariantCulture);
        }

        if (Setters.ContainsKey(member.Name))
        {
            return "setter";
        }

        return Skipped.TryGetValue(member.Name, out var reason) ? "skipped: " + reason : string.Empty;
    }
}

/// <summary>Reads the user record's members by the shared reading rules (missing or malformed: 0 or empty).</summary>
public readonly struct UserRecordValues
{
    public UserRecordValues(JsonElement record, JsonElement last, string name = "")
    {
        Record = record;
        Last = last;
        Name = name;
    }

    public JsonElement Record { get; }

    /// <summary>The answer's last element; a few members are read from it.</summary>
    public JsonElement Last { get; }

    /// <summary>The member a single setter receives.</summary>
    public string Name { get; }

    public UserRecordValues At(string name) => new(Record, Last, name);

    public int Int() => Int(Name);

    public long Long() => Long(Name);

    public string Text() => Text(Name);

    public int Int(string name) => RecordChecksum.Int(Record, name);

    public long Long(string name) => RecordChecksum.Long(Record, name);

    public string Text(string name) => JsonText.Text(Record, name);

    public int LastInt(string name) => RecordChecksum.Int(Last, name);

    public string LastText(string name) => JsonText.Text(Last, name);
}
