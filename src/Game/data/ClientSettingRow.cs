using System.Reflection;

namespace Game.Data;

/// <summary>How a client-setting value is read (the absent-key value is 0, false or the empty text).</summary>
internal enum SettingKind
{
    Whole,
    Long,
    Decimal,
    WholeAsDecimal,
    WholeAsLong,
    Flag,
    Text,
    // Percentages sent by the server, held as fractions.
    DecimalPercent,
    // Factors that never shrink a value.
    DecimalAtLeastOne,
}

/// <summary>
/// One row of the key table: the keys it reads, what it sets and how. Plain rows also tell the
/// value held now and the value their key gives, so that a reading can be checked end to end.
/// </summary>
internal sealed class ClientSettingRow
{
    public ClientSettingRow(IReadOnlyList<string> keys, string target, Action<ClientSettingValues, IClientSettingTargets?> read)
    {
        Keys = keys;
        Target = target;
        Read = read;
    }

    public IReadOnlyList<string> Keys { get; }

    /// <summary>The field (or step) the row sets, for log lines.</summary>
    public string Target { get; }

    public Action<ClientSettingValues, IClientSettingTargets?> Read { get; }

    /// <summary>For plain rows: the value now held and the value the row's key gives.</summary>
    public Func<ClientSettingValues, (object? Held, object? Given)>? Check { get; init; }

    internal static object Value(ClientSettingValues values, string? key, SettingKind kind)
    {
        if (key is null) return Absent(kind);
        return kind switch
        {
            SettingKind.Whole => values.Whole(key),
            SettingKind.Long => values.Long(key),
            SettingKind.Decimal => values.Decimal(key),
            SettingKind.WholeAsDecimal => values.WholeAsDecimal(key),
            SettingKind.WholeAsLong => values.WholeAsLong(key),
            SettingKind.Flag => values.Flag(key),
            SettingKind.Text => values.Text(key),
            SettingKind.DecimalPercent => values.Decimal(key) / 100f,
            SettingKind.DecimalAtLeastOne => MathF.Max(values.Decimal(key), 1f),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
    }

    // The value an entry takes when no key names it (entry 0 of the leading-zero tables).
    private static object Absent(SettingKind kind) => kind switch
    {
        SettingKind.Whole => 0,
        SettingKind.Long or SettingKind.WholeAsLong => 0L,
        SettingKind.Flag => false,
        SettingKind.Text => "",
        _ => 0f,
    };

    internal static Type TypeOf(SettingKind kind) => kind switch
    {
        SettingKind.Whole => typeof(int),
        SettingKind.Long or SettingKind.WholeAsLong => typeof(long),
        SettingKind.Flag => typeof(bool),
        SettingKind.Text => typeof(string),
        _ => typeof(float),
    };

    /// <summary>A public static field that the table writes; a fault of the table when it does not fit.</summary>
    internal static FieldInfo Field(Type owner, string name, Type type, bool replaced)
    {
        var field = owner.GetField(name, BindingFlags.Public | BindingFlags.Static)
            ?? throw new InvalidOperationException($"{owner.Name} has no public static field {name}");
        if (field.IsLiteral || (replaced && field.IsInitOnly))
            throw new InvalidOperationException($"{owner.Name}.{name} cannot be assigned");
        if (field.FieldType != type)
            throw new InvalidOperationException($"{owner.Name}.{name} is {field.FieldType.Name}, the table reads {type.Name}");
        return field;
    }
}
