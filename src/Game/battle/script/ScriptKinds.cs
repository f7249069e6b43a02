namespace Game.Battle;

/// <summary>Carries out one statement kind; returns the statement's result text.</summary>
public delegate string StatementKind(StatementRun run);

/// <summary>Computes one expression kind from its evaluated operands.</summary>
public delegate string ExpressionKind(ExpressionRun run);

/// <summary>
/// Writes an assignment's new text into the fighter, buff or skill field named by the
/// assignment target (<see cref="AADT_ActionData.monsterEdit"/>, <c>buffEdit</c>, <c>skillEdit</c>).
/// </summary>
public delegate void FieldWriter(StatementRun run, string newText);

/// <summary>
/// The tables of statement and expression kinds, keyed by the palette's function names. The
/// engine fills every kind it knows; a kind may be replaced or removed, and a known kind without
/// an entry logs that it is not available and gives "".
/// </summary>
public static class ScriptKinds
{
    /// <summary>Every statement function name a palette row may carry.</summary>
    public static readonly IReadOnlyList<string> StatementFunctionNames = new[]
    {
        "Root", "If", "Then", "Else", "ElseIf", "IfThenElse", "IfThenElse2", "And", "Or", "While", "For",
        "For_MonsterGroup", "MonsterGroup_Add", "MonsterGroup_Remove", "MonsterGroup_Exists", "AddBuff",
        "RemoveBuff", "Return", "AADT_ChangeValue", "Comparison", "Arithmetic", "GetMarkCheck", "CheckPvP",
        "Debug.Log",
    };

    /// <summary>Every expression function name a palette row may carry.</summary>
    public static readonly IReadOnlyList<string> ExpressionFunctionNames = new[]
    {
        "Arithmetic", "CreateBuff", "EnterBool", "EnterText", "EnterValue", "GetAADT", "GetAADTReturn",
        "GetAvoid", "GetBuff", "GetBuffInfo", "GetBuff_Form", "GetBuff_Random", "GetBuff_This", "GetCritical",
        "GetElementalPoly", "GetItemValue", "GetMonsterBuffCount", "GetMonsterBuffCount_Form",
        "GetMonsterCountInGroup", "GetMonsterGroup", "GetMonsterGroup_SkillTarget", "GetMonsterInGroup",
        "GetMonsterInGroup_Random", "GetMonsterInfo", "GetMonster_Attacker", "GetMonster_BuffOwner",
        "GetMonster_Died", "GetMonster_Self", "GetMonster_Target", "GetPerfectDmg", "GetPerfectDmg_DefMult",
        "GetPlayerInfo", "GetSkillAttribute", "GetStartDmg", "GetTargetDmg", "Math_Int", "Math_Leftover",
        "Math_Max", "Math_Min", "Math_Sqrt", "Random_float", "Random_int", "TextConnection",
    };

    private static readonly Dictionary<string, StatementKind> statements = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, ExpressionKind> expressions = new(StringComparer.Ordinal);

    static ScriptKinds()
    {
        StatementKindsControl.Register();
        StatementKindsLoops.Register();
        StatementKindsValues.Register();
        ExpressionKindsValues.Register();
        ExpressionKindsFighters.Register();
        ExpressionKindsBuffs.Register();
        StatementKindsBattle.Register();
        ExpressionKindsDamage.Register();
    }

    /// <summary>The write step of the assignment into fighter, buff and skill fields; absent, field assignments are logged and skipped.</summary>
    public static FieldWriter? FieldWrite { get; set; } = FieldWrites.Write;

    public static void RegisterStatement(string functionName, StatementKind kind) => statements[functionName] = kind;

    public static void RegisterExpression(string functionName, ExpressionKind kind) => expressions[functionName] = kind;

    public static bool UnregisterStatement(string functionName) => statements.Remove(functionName);

    public static bool UnregisterExpression(string functionName) => expressions.Remove(functionName);

    public static bool HasStatement(string functionName) => statements.ContainsKey(functionName);

    public static bool HasExpression(string functionName) => expressions.ContainsKey(functionName);

    internal static StatementKind? Statement(string functionName) =>
        statements.TryGetValue(functionName, out var kind) ? kind : null;

    internal static ExpressionKind? Expression(string functionName) =>
        expressions.TryGetValue(functionName, out var kind) ? kind : null;
}
