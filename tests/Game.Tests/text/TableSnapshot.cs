using Game.Text;

namespace Game.Tests.Text;

/// <summary>Copies of the table's fields, so that two fills can be compared field by field.</summary>
public static class TableSnapshot
{
    /// <summary>Fills the table in a language (a new table when none exists) and copies it.</summary>
    public static Dictionary<string, object?> Fill(string code)
    {
        KeyValueStore.Device.SetString(TD.LANGUAGE_KEY, code);
        var td = TD.Ins;
        td.resetLanguage(code);
        return Take(td);
    }

    /// <summary>Every text and list field; lists are copied so that a later fill cannot change them.</summary>
    public static Dictionary<string, object?> Take(TD td) =>
        TextTableTestBase.TextFields.Concat(TextTableTestBase.ListFields).ToDictionary(
            f => f.Name,
            f => f.GetValue(td) is string[] list ? list.Clone() : f.GetValue(td),
            StringComparer.Ordinal);

    /// <summary>The names of the fields whose values differ between two snapshots.</summary>
    public static string[] Differences(Dictionary<string, object?> a, Dictionary<string, object?> b) =>
        a.Keys.Where(name => !Same(a[name], b[name])).ToArray();

    private static bool Same(object? x, object? y) =>
        x is string[] xs && y is string[] ys ? xs.SequenceEqual(ys) : Equals(x, y);
}
