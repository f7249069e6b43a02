namespace Game.Monsters;

/// <summary>
/// What one stone ability adds to a stat, by its key: flat kinds grow with the stone's percent,
/// the flat defence does not, and percent kinds are stored in hundredths of a percent point.
/// Keys match only as exact texts; the water damage-reduction key is spelt as the scripts spell it.
/// </summary>
public static class StoneAbilityValue
{
    private static readonly HashSet<string> FlatScaled = new(StringComparer.Ordinal)
    {
        MonsterBonusSums.STR_KEY, MonsterBonusSums.VIT_KEY, MonsterBonusSums.INT_KEY, MonsterBonusSums.ATTACK_KEY, MonsterBonusSums.HP_KEY,
    };

    private static readonly HashSet<string> Percent = new(StringComparer.Ordinal)
    {
        "기본/생명력 n% 증가", "기본/치명타 확률 n% 증가", "기본/치명타 피해 n% 증가", "기본/공격력 n% 증가",
        "기본/명중률 n% 증가", "기본/행동력 회복량 n% 증가", "기본/회피율 n% 증가", "기본/저항력 n% 증가",
        "기본/피해량 n% 감소", "기본/피해 흡수 n% 증가", "기본/흡혈 n%", "기본/피해 반사 n% 증가",
        "아이템/불 속성 추가 타격 n%", "아이템/물 속성 추가 타격 n%", "아이템/땅 속성 추가 타격 n%",
        "아이템/바람 속성 추가 타격 n%", "아이템/빛 속성 추가 타격 n%", "아이템/어둠 속성 추가 타격 n%",
        "아이템/불 속성 피해 감소 n%", "아이템/뭃 속성 피해 감소 n%", "아이템/땅 속성 피해 감소 n%",
        "아이템/바람 속성 피해 감소 n%", "아이템/빛 속성 피해 감소 n%", "아이템/어둠 속성 피해 감소 n%",
    };

    /// <summary>The contribution of ability <paramref name="aadt"/> of value <paramref name="value"/> on a stone of <paramref name="PERCENT"/>; 0 for any other key.</summary>
    public static float Of(string? aadt, float value, float PERCENT)
    {
        if (aadt is null)
        {
            return 0f;
        }

        if (FlatScaled.Contains(aadt))
        {
            return value + (PERCENT * 0.01f * value);
        }

        if (aadt == MonsterBonusSums.DEFENCE_KEY)
        {
            return value + (PERCENT * 0f * value);
        }

        return Percent.Contains(aadt) ? (value * 0.01f) + (PERCENT * 0.0001f * value) : 0f;
    }
}
