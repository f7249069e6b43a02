using Game.Battle;

namespace Game.Tests.Battle;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ScriptEngineCollection
{
    public const string Name = "Script engine";
}

/// <summary>
/// Puts the engine into a known state for one test: the content palette and scripts, the buff,
/// element and skill catalogues, empty run-time lists, no hooks, debug logging on and captured.
/// The catalogues are read for each test (a few milliseconds), so a record one test changes never
/// reaches the next; the stored scripts are shared, as every run works on a copy of them.
/// </summary>
internal sealed class ScriptTestKit : IDisposable
{
    private static AADT_Data? content;
    private readonly IDisposable sink;
    private readonly bool logWasEnabled;

    public List<(LogLevel level, string message)> Lines { get; } = new();

    public ScriptTestKit()
    {
        content ??= AADT_Data.LoadContent();
        BuffType.LoadContent();
        Elemental.LoadContent();
        SkillCatalogue.LoadContent();
        AADT_Data.Ins = content;
        ScriptDataBase.lastBuffID = 0;
        AADT_Data.AADTListClear();
        ScriptHooks.FindBattle = null;
        ScriptHooks.Game = null;
        ScriptHooks.FallbackRandom = new Random(11);
        ScriptKinds.FieldWrite = FieldWrites.Write;
        logWasEnabled = Log.Enabled;
        Log.Enabled = true;
        Log.RemoveConsoleSink();
        ScriptLog.LOG = true;
        ScriptLog.LOG_AADT_TEST = true;
        sink = Log.AddSink((level, message) => Lines.Add((level, message)));
    }

    private readonly List<FakeBattle> battles = new();

    /// <summary>A new battle the engine finds; earlier ones of the test count as destroyed.</summary>
    public FakeBattle Battle(int left, int right)
    {
        foreach (var old in battles)
        {
            old.exists = false;
        }

        var battle = FakeBattle.Of(left, right);
        battles.Add(battle);
        ScriptHooks.FindBattle = () => battle;
        return battle;
    }

    public bool Logged(string part) => Lines.Any(line => line.message.Contains(part, StringComparison.Ordinal));

    /// <summary>A script of the given variables (name, value) and one handler "테스트" holding <paramref name="body"/>.</summary>
    public static AADT Script(string body, params (string name, string value)[] variables)
    {
        var vars = string.Concat(variables.Select(v =>
            $"\t<ActionData type='숫자' data='var{v.name}'><ActionData type='숫자' data='{v.value}'></ActionData></ActionData>\n"));
        var text = $"<AADT name='테스트 스크립트'>\n{vars}\n\t<ActionEvent name='테스트'>\n<Action type='루트'>{body}</Action>\n\t</ActionEvent>\n</AADT>";
        return AADT.ToClass(text) ?? throw new InvalidOperationException("test script does not read: " + text);
    }

    /// <summary>The current value of a variable of <paramref name="aadt"/>.</summary>
    public static string Var(AADT aadt, string name)
    {
        var entry = aadt.FindVariable("var" + name)!;
        return aadt.Holder(entry)!.data;
    }

    public void Dispose()
    {
        sink.Dispose();
        foreach (var battle in battles)
        {
            battle.exists = false;
        }

        Log.Enabled = logWasEnabled;
        ScriptLog.LOG = false;
        ScriptLog.LOG_AADT_TEST = false;
        ScriptHooks.FindBattle = null;
        ScriptHooks.Game = null;
        ScriptKinds.FieldWrite = FieldWrites.Write;
        AADT_Data.AADTListClear();
    }
}

/// <summary>Short builders of nested-form fragments for test scripts.</summary>
internal static class X
{
    public static string V(string data, string type = "숫자") => $"<ActionData type='{type}' data='{data}'></ActionData>";

    public static string F(string function, params string[] parameters) =>
        $"<ActionData type='숫자' data='{function}'>{string.Concat(parameters)}</ActionData>";

    public static string S(string type, params string[] content) => $"<Action type='{type}'>{string.Concat(content)}</Action>";

    public static string Calc(string a, string op, string b) => F("계산", a, V(op), b);

    public static string Info(string who, string path) => F("몬스터 정보", who, V(path));

    public static string Return(string value) => S("반환", value);

    public static string Compare(string a, string op, string b) => S("비교", a, V(op), b);

    public static string Assign(string target, string op, string b) => S("연산", target, V(op), b);

    public static string If(string condition, string then, string? otherwise = null) =>
        S("조건 분기", S("만약", condition), S("참일경우", then), otherwise is null ? "" : S("아닐경우", otherwise));
}
