namespace Game.Battle;

public sealed partial class AADT_ActionData
{
    /// <summary>
    /// Resolves this node as an assignment target. A variable reference gives its variable entry;
    /// a fighter, buff or skill read sets the matching assignment-target text and gives this node.
    /// The three texts are cleared first, so at most one is set afterwards.
    /// </summary>
    public AADT_ActionData GetData(AADT aadt)
    {
        var kind = GetFunction(data);
        monsterEdit = "";
        buffEdit = "";
        skillEdit = "";

        if (data.StartsWith("var", StringComparison.Ordinal))
        {
            return aadt.FindVariable(data) ?? this;
        }

        var operands = EvaluateParameters(aadt);
        string Operand(int index) => index < operands.Length ? operands[index] : "";

        switch (kind)
        {
            case "GetMonsterInfo":
            {
                if (!ScriptText.TryInt(Operand(0), out var index))
                {
                    ScriptLog.Error("Value is not int");
                }

                if (index == -1)
                {
                    ScriptLog.Error(ScriptText.Of(index) + " index monster in not exists.");
                }

                monsterEdit = "varM" + ScriptText.Of(index);
                var field = FighterPaths.WriteField(Operand(1));
                if (field is null)
                {
                    ScriptLog.Error(Operand(1) + " is read only data.");
                }
                else
                {
                    monsterEdit += "." + field;
                }

                break;
            }

            case "GetBuffInfo":
            {
                if (!ScriptText.TryInt(Operand(0), out var listId))
                {
                    ScriptLog.Error("Value is not int.");
                }

                buffEdit = "varB" + ScriptText.Of(listId);
                var field = BuffPaths.WriteField(Operand(1));
                if (field is not null)
                {
                    buffEdit += "." + field;
                }

                break;
            }

            case "GetSkillAttribute" when Operand(0) == SkillPaths.CurrentCooltime:
                skillEdit = "skillCooltime";
                break;
        }

        return this;
    }
}
