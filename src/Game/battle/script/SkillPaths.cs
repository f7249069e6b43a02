/*
 * Answers a script's question about the skill in use. The attribute name is checked before the
 * battle is, so an unknown name gives "" while a known one without a current skill gives "null".
 * The name comes from the skill itself, but mana cost and cooldown are looked up by slot in the
 * turn owner's lists.
 */
namespace Game.Battle;

/// <summary>The attributes of the skill in use that scripts read ("GetSkillAttribute").</summary>
internal static class SkillPaths
{
    public const string CurrentCooltime = "현재 쿨타임";

    public static string Read(ExpressionRun run)
    {
        var attribute = run.Operand(0);
        if (attribute is not ("이름" or "필요 마나" or "몬스터 내 인덱스" or CurrentCooltime))
        {
            return "";
        }

        var battle = run.BM;
        if (battle?.SKILL is not { } skill)
        {
            ScriptLog.Warning(run.aadt.name + " : BM.SKILL is null");
            return "null";
        }

        var slot = battle.attackMonsterSelectSkillIndex;
        var owner = battle.TURN_OWNER >= 0 && battle.TURN_OWNER < battle.monster.Count ? battle.monster[battle.TURN_OWNER] : null;
        switch (attribute)
        {
            case "이름":
                return skill.name;
            case "몬스터 내 인덱스":
                return ScriptText.Of(slot);
            case "필요 마나":
                // An absent turn owner, an absent list or a slot outside it gives "", so with 3
                // costs slot 3 reads as "".
                var costs = owner?.monsterRevolution?.manaCost;
                return costs is not null && slot >= 0 && slot < costs.Count ? ScriptText.Of(costs[slot]) : "";
            default:
                var cooltimes = owner?.skillCooltime;
                return cooltimes is not null && slot >= 0 && slot < cooltimes.Count ? ScriptText.Of(cooltimes[slot]) : "";
        }
    }
}
