namespace Game.Battle;

/// <summary>One run of a statement: its script, node, event, resolved children and evaluated operands.</summary>
public sealed class StatementRun
{
    internal StatementRun(AADT aadt, AADT_Action node, string eventName, string kind, AADT_Action[] children, string[] operands)
    {
        this.aadt = aadt;
        this.node = node;
        this.eventName = eventName;
        this.kind = kind;
        this.children = children;
        this.operands = operands;
    }

    public AADT aadt { get; }
    public AADT_Action node { get; }
    public string eventName { get; }

    /// <summary>The kind's function name.</summary>
    public string kind { get; }

    public IReadOnlyList<AADT_Action> children { get; }
    public IReadOnlyList<string> operands { get; }

    /// <summary>Operand <paramref name="index"/> (from 0), "" when the statement has fewer.</summary>
    public string Operand(int index) => index < operands.Count ? operands[index] : "";

    /// <summary>The expression node of operand <paramref name="index"/>, or none.</summary>
    public AADT_ActionData? OperandNode(int index) =>
        index < node.data.Count ? aadt.GetData(node.data[index]) : null;

    /// <summary>The prefix of this statement's log lines: script, event and statement type.</summary>
    public string Prefix => aadt.name + "/" + eventName + "/" + node.type + ": ";

    public void Error(string message) => ScriptLog.Error(Prefix + message);

    public string Run(AADT_Action child) => child.GetResult(aadt, eventName);

    /// <summary>Runs statements in order until one returns a non-empty text.</summary>
    public string Sequence(IEnumerable<AADT_Action> statements)
    {
        foreach (var statement in statements)
        {
            var result = Run(statement);
            if (result != "")
            {
                return result;
            }
        }

        return "";
    }
}

/// <summary>One evaluation of an expression: its script, node and evaluated parameters.</summary>
public sealed class ExpressionRun
{
    internal ExpressionRun(AADT aadt, AADT_ActionData node, string kind, string[] operands)
    {
        this.aadt = aadt;
        this.node = node;
        this.kind = kind;
        this.operands = operands;
    }

    public AADT aadt { get; }
    public AADT_ActionData node { get; }
    public string kind { get; }
    public IReadOnlyList<string> operands { get; }

    /// <summary>Parameter <paramref name="index"/> (from 0), "" when the node has fewer.</summary>
    public string Operand(int index) => index < operands.Count ? operands[index] : "";

    public IScriptBattle? BM => AADT_ActionData.BM;
}
