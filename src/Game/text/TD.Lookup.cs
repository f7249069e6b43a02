using System.Collections.Concurrent;
using System.Reflection;

namespace Game.Text;

public partial class TD
{
    private static readonly ConcurrentDictionary<string, FieldInfo?> fieldsByName = new(StringComparer.Ordinal);

    /// <summary>
    /// A text by the name of its field, for code that keeps field names as data (the server's
    /// error table); null when the table has no text field of that name.
    /// </summary>
    public static string? GetText(string fieldName)
    {
        var field = fieldsByName.GetOrAdd(fieldName, static name =>
        {
            var found = typeof(TD).GetField(name, BindingFlags.Public | BindingFlags.Instance);
            return found?.FieldType == typeof(string) ? found : null;
        });
        return field?.GetValue(Ins) as string;
    }
}
