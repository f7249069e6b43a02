/*
 * Answers script questions about the running battle as text: fighter indexes, groups of them, and
 * single values. Register binds the kind names, and Role serves the kinds that name one fighter.
 * Groups travel between expressions as numbers that each end in a comma, such as "2,5,"; GroupText
 * writes that form and GroupItems cuts it up again, so the two must change together. Value reads
 * on fighters and skills are passed on to FighterPaths and SkillPaths.
 */
using System.Text;

namespace Game.Battle;

/// <summary>Expression kinds that read the battle: fighter roles, groups, fighter, player, skill and stone values.</summary>
internal static class ExpressionKindsFighters
{
    public static void Register()
    {
        ScriptKinds.RegisterExpression("GetMonster_Self", run => Role(run, b => b.SELF));
        ScriptKinds.RegisterExpression("GetMonster_Attacker", run => Role(run, b => b.TURN_OWNER));
        ScriptKinds.RegisterExpression("GetMonster_Target", run => Role(run, b => b.SKILL_TARGET));
        ScriptKinds.RegisterExpression("GetMonster_BuffOwner", run => Role(run, b => b.BUFF_OWNER));
        ScriptKinds.RegisterExpression("GetMonster_Died", run => Role(run, b => b.DIED_INDEX));
        ScriptKinds.RegisterExpression("GetMonsterGroup", GetMonsterGroup);
        ScriptKinds.RegisterExpression("GetMonsterGroup_SkillTarget", run =>
            run.BM is { } battle ? GroupText(battle.SKILL_TARGETS) : "");
        // Empty items are not counted though they still hold a position: "2,,5," counts 2, yet
        // GetMonsterInGroup finds 5 at position 2.
        ScriptKinds.RegisterExpression("GetMonsterCountInGroup", run =>
            ScriptText.Of(GroupItems(run.Operand(0)).Count(item => item.Length > 0)));
        ScriptKinds.RegisterExpression("GetMonsterInGroup", GetMonsterInGroup);
        ScriptKinds.RegisterExpression("GetMonsterInGroup_Random", GetMonsterInGroupRandom);
        ScriptKinds.RegisterExpression("GetMonsterInfo", GetMonsterInfo);
        ScriptKinds.RegisterExpression("GetPlayerInfo", GetPlayerInfo);
        ScriptKinds.RegisterExpression("GetSkillAttribute", SkillPaths.Read);
        ScriptKinds.RegisterExpression("GetItemValue", GetItemValue);
    }

    /// <summary>
    /// The index is returned unchecked; kinds that take it as an operand do the range check.
    /// Without a battle the text is empty.
    /// </summary>
    private static string Role(ExpressionRun run, Func<IScriptBattle, int> field) =>
        run.BM is { } battle ? ScriptText.Of(field(battle)) : "";

    internal static string GroupText(IEnumerable<int> members)
    {
        var builder = new StringBuilder();
        foreach (var member in members)
        {
            // The comma follows the last member too, because GroupItems drops whatever stands
            // after the final comma. No members give empty text.
            builder.Append(ScriptText.Of(member)).Append(',');
        }

        return builder.ToString();
    }

    /// <summary>The items of a group as the position readers cut it: text after the last comma is dropped.</summary>
    internal static List<string> GroupItems(string group)
    {
        // Split returns at least one piece, so the subtraction cannot go below 0. "2,5," gives 2
        // and 5, "2,5" only 2, and empty text gives no items.
        var pieces = group.Split(',');
        return pieces.Take(pieces.Length - 1).ToList();
    }

    private static string GetMonsterGroup(ExpressionRun run)
    {
        var battle = run.BM;
        if (battle is null)
        {
            return "";
        }

        var side = run.Operand(0);
        var state = run.Operand(1);
        // An unknown side or state word gives empty text, the same as a group without members.
        if (side is not ("전체" or "아군" or "적군") || state is not ("모든" or "생존중인" or "사망한"))
        {
            return "";
        }

        var fighters = battle.monster;
        // With SELF outside the array nobody counts as an ally, so "아군" comes out empty and "적군"
        // takes in all fighters.
        var self = battle.SELF >= 0 && battle.SELF < fighters.Count ? fighters[battle.SELF] : null;
        // A fascination level of 0 or more swaps the sides as this fighter sees them. The swap
        // covers the fighter itself, which then falls under "적군".
        var swapped = self is not null && self.fascinationLevel >= 0;
        var members = new List<int>();
        for (var i = 0; i < fighters.Count; i++)
        {
            var fighter = fighters[i];
            var ally = self is not null && fighter.team == self.team;
            if (swapped)
            {
                ally = !ally;
            }

            var onSide = side == "전체" || (side == "아군" ? ally : !ally);
            // The two states split at zero: hp above 0 is living, and 0 or less is dead.
            var inState = state == "모든" || (state == "생존중인" ? fighter.hp > 0 : fighter.hp <= 0);
            if (onSide && inState)
            {
                members.Add(i);
            }
        }

        return GroupText(members);
    }

    private static string GetMonsterInGroup(ExpressionRun run)
    {
        var items = GroupItems(run.Operand(0));
        if (!ScriptText.TryInt(run.Operand(1), out var n))
        {
            ScriptLog.Error("Value is not int.");
        }

        // A failed pick gives "-1" instead of empty text. That number lies outside the fighter
        // array, so the lookups that check the range reject it.
        if (n < 0 || n >= items.Count)
        {
            ScriptLog.Warning(ScriptText.Of(n) + " index monster is not exists in selected monster group.");
            return "-1";
        }

        if (!ScriptText.TryInt(items[n], out var member))
        {
            ScriptLog.Error("Value is not int.");
            return "-1";
        }

        return ScriptText.Of(member);
    }

    private static string GetMonsterInGroupRandom(ExpressionRun run)
    {
        // Items that are not whole numbers are dropped before the draw, so they cannot use up a
        // pick.
        var list = GroupItems(run.Operand(0)).Where(item => ScriptText.TryInt(item, out _)).Select(ScriptText.Int).ToList();
        if (!ScriptText.TryInt(run.Operand(1), out var count))
        {
            ScriptLog.Error("Value is not int.");
        }

        var picked = new List<int>();
        // Draws without putting back and stops when the list runs out: asking for 5 of 3 members
        // gives all 3, and a count of 0 or less gives empty text.
        for (var i = 0; i < count && list.Count > 0; i++)
        {
            var value = list[ScriptHooks.RandomInt(0, list.Count)];
            // Removes one occurrence only, so a member listed twice can be picked twice.
            list.Remove(value);
            picked.Add(value);
        }

        return GroupText(picked);
    }

    private static string GetMonsterInfo(ExpressionRun run)
    {
        if (!ScriptText.TryInt(run.Operand(0), out var index))
        {
            ScriptLog.Error(run.aadt.name + "/ " + run.Operand(0) + " Value is not int.");
        }

        var battle = run.BM;
        var fighters = AADT_Data.monster;
        // An index out of range is logged together with the battle's roles; these print as blanks
        // when there is no battle.
        if (index < 0 || index >= fighters.Count)
        {
            ScriptLog.Warning("monster " + ScriptText.Of(index) + " is not exists.\nBM.ATTACKER : " + battle?.TURN_OWNER
                + "\nBM.SELF : " + battle?.SELF + "\nBM.SKILL_TARGET : " + battle?.SKILL_TARGET);
            return "";
        }

        return FighterPaths.Read(fighters[index], run.Operand(1), battle);
    }

    private static string GetPlayerInfo(ExpressionRun run)
    {
        var game = ScriptHooks.Game;
        // Any first word other than "유저" selects the pvp figures.
        var user = run.Operand(0) == "유저";
        return run.Operand(1) switch
        {
            "레벨" when game is not null => ScriptText.Of(user ? game.getUserLevel() : game.pvp_level),
            "몬스터 도감" when game is not null => ScriptText.Of(user ? game.dictionaryCount : game.pvp_collectionCount),
            _ => "",
        };
    }

    private static string GetItemValue(ExpressionRun run)
    {
        var item = run.BM?.ITEM;
        if (item is null)
        {
            ScriptLog.Error(run.aadt.name + "/GetItemValue : no stone ability is running");
            return "";
        }

        // PERCENT raises the ability value by that many hundredths: 20 makes the factor 1.2, so a
        // value of 50 gives 60. The battle cannot be null here because the item was read from it.
        return ScriptText.Of((item.PERCENT * 0.01f + 1f) * item.AbilityValue(run.BM!.ITEM_ABILITY_INDEX));
    }
}
