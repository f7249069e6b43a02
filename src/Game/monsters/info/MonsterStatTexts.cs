using System.Globalization;
using System.Text;

namespace Game.Monsters;

/// <summary>
/// The two columns of a monster's stat breakdown: the names with the stones' effects and the
/// relic totals, and the twelve values that start at the STR line of the names.
/// </summary>
public static class MonsterStatTexts
{
    /// <summary>The label column; the relic lines show the relics alone, never the stones.</summary>
    public static string Labels(MonsterInstance ins, IEnumerable<Relic?>? relics)
    {
        var td = TD.Ins;
        var b = new StringBuilder();
        b.Append(td.T_MONSTER_INFO_STAT).Append(td.T_MONSTER_INFO_POWER).Append(td.T_MONSTER_INFO_ATTACK_POWER)
            .Append(td.T_MONSTER_INFO_CRITICAL_RATE).Append(td.T_MONSTER_INFO_CRITICAL_UP_RATE)
            .Append(td.T_MONSTER_INFO_DEFENSE).Append(td.T_MONSTER_INFO_DEFENSE_HP).Append(td.T_MONSTER_INFO_DEFENSE_DEFENSE)
            .Append(td.T_MONSTER_INFO_DEFENSE_ACCURACY).Append(td.T_MONSTER_INFO_INTELLIGENCE)
            .Append(td.T_MONSTER_INFO_INTELLIGENCE_HP).Append(td.T_MONSTER_INFO_INTELLIGENCE_INTELLIGENCE)
            .Append(td.T_MONSTER_INFO_INTELLIGENCE_ACCURACY).Append(td.T_MONSTER_INFO_ITEM_EFFECT);

        var any = false;
        foreach (var stone in ins.item ?? Array.Empty<ItemInstance>())
        {
            if (stone is not null && stone.INDEX != 0)
            {
                b.Append(stone.itemInfomation);
                any = true;
            }
        }

        if (!any)
        {
            b.Append(td.T_MONSTER_INFO_ITEM_NO_EQUIPTED);
        }

        var sums = new MonsterBonusSums().AddRelics(relics);
        b.Append("\n\n[ ").Append(td.RELIC).Append(" ]\n\n");
        RelicLine(b, td.PWR, sums.str);
        RelicLine(b, td.VIT, sums.vit);
        RelicLine(b, td.INT, sums.intel);
        return b.ToString();
    }

    /// <summary>The value column from the full bonus sums (relics and every stone ability).</summary>
    public static string Values(MonsterInstance ins, MonsterBonusSums s)
    {
        var dmg = ins.GetDmgPlus(s.str, s.flatAttack);
        var b = new StringBuilder();
        b.Append("[ffdddd]").Append(R(ins.GetFinalAtt() + s.str))
            .Append("\n[ffffff]").Append(R(dmg + (s.attackPercent * dmg * 0.01f)))
            .Append('\n').Append(R(ins.GetCriticalRatePlus(s.str, s.critRate * 0.01f) * 100f)).Append('%')
            .Append('\n').Append(R(ins.GetCriticalMultPlus(s.str, s.critDamage * 0.01f) * 100f)).Append('%')
            .Append("\n[ddffdd]").Append(R(ins.GetFinalDef() + s.vit))
            .Append("\n[ffffff]").Append(R(s.Hp(ins)))
            .Append('\n').Append(R(ins.GetDef(s.vit, s.flatDefence)))
            .Append('\n').Append(R(ins.GetAccuracyPlus(s.vit, s.accuracy * 0.01f) * 100f)).Append('%')
            .Append("\n[ddddff]").Append(R(ins.GetFinalInt() + s.intel))
            .Append("\n[ffffff]").Append(R(ins.GetAttackSpdMul(s.intel, s.recovery * 0.01f)))
            .Append('\n').Append(R(ins.GetAvoidPlus(s.intel, s.avoid * 0.01f) * 100f)).Append('%')
            .Append('\n').Append(R(ins.GetResPlus(s.intel, s.resistance * 0.01f) * 100f)).Append('%');
        return b.ToString();
    }

    /// <summary><paramref name="value"/> rounded to hundredths, a halfway value going to the even hundredth.</summary>
    public static double Change2LengthFloat(float value) => Math.Round((double)(value * 100f), MidpointRounding.ToEven) * 0.01;

    /// <summary>A rounded stat number with at most two decimals and no trailing zeros (12.5, 12, 0.05, -3.25).</summary>
    public static string R(float value) => Change2LengthFloat(value).ToString("0.##", CultureInfo.InvariantCulture);

    private static void RelicLine(StringBuilder b, string name, int sum)
    {
        var td = TD.Ins;
        b.Append(name).Append(" : ").Append(td.COLOR_GREEN).Append('+').Append(sum.ToString(CultureInfo.InvariantCulture)).Append(td.COLOR_ALL).Append('\n');
    }
}
