namespace Game.Battle;

/// <summary>The fields of an applied buff that scripts name ("GetBuffInfo"), with the field an assignment writes.</summary>
public static class BuffPaths
{
    private static readonly Dictionary<string, (Func<Buff, string> read, string write)> fields = new(StringComparer.Ordinal)
    {
        ["효과량"] = (b => ScriptText.Of(b.effectPower), "effectPower"),
        ["이펙트 카운터"] = (b => ScriptText.Of(b.effectCount), "effectCount"),
        ["버프 타입"] = (b => ScriptText.Of(b.buffTypeIndex), "buffType"),
        ["엘리멘탈"] = (b => b.elemental.Count > 0 ? ScriptText.Of(b.elemental[0]) : "", "elemental"),
        ["OpponentMonster"] = (b => ScriptText.Of(b.OpponentMonster), "OpponentMonster"),
        ["intValue1"] = (b => ScriptText.Of(b.intValue1), "intValue1"),
        ["floatValue1"] = (b => ScriptText.Of(b.floatValue1), "floatValue1"),
    };

    public static IEnumerable<string> Names => fields.Keys;

    /// <summary>The buff's value of <paramref name="field"/>; "" for a field not listed.</summary>
    public static string Read(Buff buff, string field) => fields.TryGetValue(field, out var entry) ? entry.read(buff) : "";

    public static string? WriteField(string field) => fields.TryGetValue(field, out var entry) ? entry.write : null;
}
