using Game.Platform;

namespace Game.Data;

/// <summary>A stem numbered into an in-place array: keys stem + FirstNumber onwards, Count of them.</summary>
internal sealed record NumberedFamily(string Stem, int FirstNumber, int Count, string Field);

/// <summary>Collects the rows of the key table in reading order.</summary>
internal sealed class ClientSettingTableBuilder
{
    /// <summary>Key endings of the five currency rows, in row order.</summary>
    public static readonly string[] CurrencyRows = { "USA", "KOR", "JPN", "CHN", "TWN" };

    public List<ClientSettingRow> Rows { get; } = new();

    public List<NumberedFamily> Families { get; } = new();

    public void Whole(string key, string field) => Plain(key, SettingKind.Whole, typeof(Config), field);

    public void Long(string key, string field) => Plain(key, SettingKind.Long, typeof(Config), field);

    public void Decimal(string key, string field) => Plain(key, SettingKind.Decimal, typeof(Config), field);

    public void WholeAsDecimal(string key, string field) => Plain(key, SettingKind.WholeAsDecimal, typeof(Config), field);

    public void WholeAsLong(string key, string field) => Plain(key, SettingKind.WholeAsLong, typeof(Config), field);

    public void Flag(string key, string field) => Plain(key, SettingKind.Flag, typeof(Config), field);

    public void Switch(string key, string field) => Plain(key, SettingKind.Flag, typeof(CS_OS_Support), field);

    public void Text(string key, string field) => Plain(key, SettingKind.Text, typeof(Config), field);

    public void Plain(string key, SettingKind kind, Type owner, string field)
    {
        var info = ClientSettingRow.Field(owner, field, ClientSettingRow.TypeOf(kind), replaced: true);
        Rows.Add(new ClientSettingRow([key], $"{owner.Name}.{field}",
            (values, _) => info.SetValue(null, ClientSettingRow.Value(values, key, kind)))
        {
            Check = values => (info.GetValue(null), ClientSettingRow.Value(values, key, kind)),
        });
    }

    /// <summary>A new array replaces the field, one entry per key; a null key gives the entry its absent value.</summary>
    public void NewArray(SettingKind kind, string field, params string?[] keys)
    {
        var elementType = ClientSettingRow.TypeOf(kind);
        var info = ClientSettingRow.Field(typeof(Config), field, elementType.MakeArrayType(), replaced: true);
        Array Given(ClientSettingValues values)
        {
            var array = Array.CreateInstance(elementType, keys.Length);
            for (int i = 0; i < keys.Length; i++) array.SetValue(ClientSettingRow.Value(values, keys[i], kind), i);
            return array;
        }

        Rows.Add(new ClientSettingRow(keys.OfType<string>().ToArray(), $"Config.{field}",
            (values, _) => info.SetValue(null, Given(values)))
        {
            Check = values => (info.GetValue(null), Given(values)),
        });
    }

    /// <summary>A new array from a stem numbered first .. last.</summary>
    public void NewArray(SettingKind kind, string field, string stem, int first, int last) =>
        NewArray(kind, field, Numbered(stem, first, last));

    /// <summary>
    /// Entries of the field's array are overwritten in place: entry firstIndex + j takes the key
    /// stem + (firstNumber + j), one key per existing entry unless a count is given.
    /// </summary>
    public void InPlace(SettingKind kind, string field, string stem, int firstNumber, int firstIndex = 0, int? count = null)
    {
        var array = InPlaceArray(kind, field);
        int n = count ?? array.Length - firstIndex;
        Families.Add(new NumberedFamily(stem, firstNumber, n, field));
        InPlaceKeys(kind, field, Numbered(stem, firstNumber, firstNumber + n - 1), firstIndex);
    }

    /// <summary>Entries firstIndex onwards of the field's array take the given keys in order.</summary>
    public void InPlaceKeys(SettingKind kind, string field, IReadOnlyList<string> keys, int firstIndex = 0)
    {
        var array = InPlaceArray(kind, field);
        if (firstIndex + keys.Count > array.Length)
            throw new InvalidOperationException($"Config.{field} holds {array.Length} entries, the table names {firstIndex + keys.Count}");
        Array Given(ClientSettingValues values)
        {
            var given = (Array)array.Clone();
            for (int j = 0; j < keys.Count; j++) given.SetValue(ClientSettingRow.Value(values, keys[j], kind), firstIndex + j);
            return given;
        }

        Rows.Add(new ClientSettingRow(keys, $"Config.{field}",
            (values, _) =>
            {
                for (int j = 0; j < keys.Count; j++) array.SetValue(ClientSettingRow.Value(values, keys[j], kind), firstIndex + j);
            })
        {
            Check = values => (array.Clone(), Given(values)),
        });
    }

    /// <summary>A cash price per currency row, in place: stem + USA .. TWN into entries 0 .. 4.</summary>
    public void CurrencyRowsOf(string stem, string field) =>
        InPlaceKeys(SettingKind.Decimal, field, CurrencyRows.Select(row => stem + row).ToArray());

    /// <summary>A computed step; the keys it reads are listed so that they count as known.</summary>
    public void Step(string target, IReadOnlyList<string> keys, Action<ClientSettingValues, IClientSettingTargets?> read) =>
        Rows.Add(new ClientSettingRow(keys, target, read));

    public static string[] Numbered(string stem, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(n => stem + n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    // Arrays filled in place are read-only fields: their built-in length holds for the whole run.
    private static Array InPlaceArray(SettingKind kind, string field)
    {
        var info = typeof(Config).GetField(field, System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            ?? throw new InvalidOperationException($"Config has no public static field {field}");
        if (!info.IsInitOnly || info.GetValue(null) is not Array array || array.Rank != 1
            || info.FieldType.GetElementType() != ClientSettingRow.TypeOf(kind))
            throw new InvalidOperationException($"Config.{field} is not a read-only array of {ClientSettingRow.TypeOf(kind).Name}");
        return array;
    }
}
