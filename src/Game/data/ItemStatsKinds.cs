/*
 * Ties each ability kind of a stone to its script key, its display form and its label, so that
 * adding a kind takes both an enum value and a row in the table. Rows are found by number through
 * ByType or by key through ByKey, and both scan the table from the top and give null when nothing
 * matches. ItemInstance.GetItemAbilityInfo is a user of ByKey: it scales the raw value by the
 * row's Flat flag and asks the row's Label for the text. The table is built once and holds no
 * state of a stone.
 */
namespace Game.Data;

/// <summary>Ability kinds of elemental stones (sparse values).</summary>
public enum ITEM_STATS_TYPE
{
    /// <summary>
    /// The numbers are explicit because ByType matches on them; they have gaps, so a new kind needs
    /// its own unused number and existing ones must not shift.
    /// </summary>
    POWER = 0,
    /// <summary>
    /// Labelled with the health text, not the defence text; the row that uses ITEM_OPTION_DEFENCE
    /// is DEFENCE_FIXED_DEFENCE.
    /// </summary>
    DEFENCE = 1,
    INTELLIGENCE = 2,
    POWER_DAMAGE = 11,
    POWER_CRITICAL_RATE = 12,
    POWER_CRITICAL_DAMAGE = 13,
    /// <summary>
    /// Shares its label with POWER_DAMAGE and differs in the scaling: at upgrade percent 10 a raw
    /// 500 is shown as +5.5% here (5 + 0.5), but as +550 for the flat kind.
    /// </summary>
    POWER_DAMAGE_PER = 14,
    DEFENCE_HEALTH = 21,
    /// <summary>
    /// Flat like DEFENCE_HEALTH, yet the description skips the upgrade percent: at percent 10 a raw
    /// 200 stays +200, while DEFENCE_HEALTH shows +220.
    /// </summary>
    DEFENCE_FIXED_DEFENCE = 22,
    DEFENCE_ACCURACY = 23,
    DEFENCE_HEALTH_PER = 24,
    /// <summary>
    /// A percent kind although the name suggests points: a raw 250 on a stone with upgrade percent
    /// 0 reads +2.5%.
    /// </summary>
    INTELLIGENCE_ACTIONPOINT = 31,
    INTELLIGENCE_EVASION_RATE = 32,
    INTELLIGENCE_RESISTANCE = 33,
    INTELLIGENCE_DAMAGE_DECREASE = 34,
    SPECIAL_VOMITING = 41,
    SPECIAL_DAMAGE_REFLECTION = 42,
    SPECIAL_ABSORPTION_OF_DAMAGE = 43,
    ELEMENTA_FIRE_ADD_DAMAGE = 51,
    ELEMENTA_WATER_ADD_DAMAGE = 52,
    ELEMENTA_EARTH_ADD_DAMAGE = 53,
    ELEMENTA_WIND_ADD_DAMAGE = 54,
    ELEMENTA_LGIHT_ADD_DAMAGE = 55,
    ELEMENTA_DARK_ADD_DAMAGE = 56,
    ELEMENTA_FIRE_DAMAGE_DECREASE = 61,
    ELEMENTA_WATER_DAMAGE_DECREASE = 62,
    ELEMENTA_EARTH_DAMAGE_DECREASE = 63,
    ELEMENTA_WIND_DAMAGE_DECREASE = 64,
    ELEMENTA_LGIHT_DAMAGE_DECREASE = 65,
    ELEMENTA_DARK_DAMAGE_DECREASE = 66,
}

/// <summary>
/// One table for the stone ability kinds: the action-script key each kind runs (compared with
/// script names character for character), whether it is a flat or a percent kind, and the text
/// table field that labels it.
/// </summary>
internal static class ItemStatsKinds
{
    /// <summary>
    /// Label is a function rather than a string, so the text is read from the TD object handed over
    /// at each call and the static table keeps no text of its own. Flat settles both the scaling
    /// and whether a "%" follows the number.
    /// </summary>
    internal sealed record Kind(ITEM_STATS_TYPE Type, string Key, bool Flat, Func<TD, string> Label);

    // Kind 62's key is spelt with "뭃"; the matching script carries the same syllable.
    public static readonly Kind[] All =
    {
        new(ITEM_STATS_TYPE.POWER, "스탯/힘 n 증가", true, t => t.ITEM_OPTION_POWER),
        new(ITEM_STATS_TYPE.DEFENCE, "스탯/건강 n 증가", true, t => t.ITEM_OPTION_HEALTH),
        new(ITEM_STATS_TYPE.INTELLIGENCE, "스탯/지능 n 증가", true, t => t.ITEM_OPTION_INTELLIGENCE),
        new(ITEM_STATS_TYPE.POWER_DAMAGE, "기본/공격력 n 증가", true, t => t.ITEM_OPTION_DAMAGE),
        new(ITEM_STATS_TYPE.POWER_CRITICAL_RATE, "기본/치명타 확률 n% 증가", false, t => t.ITEM_OPTION_CRITICAL_CHANCE),
        new(ITEM_STATS_TYPE.POWER_CRITICAL_DAMAGE, "기본/치명타 피해 n% 증가", false, t => t.ITEM_OPTION_CRITICAL_DAMAGE),
        new(ITEM_STATS_TYPE.POWER_DAMAGE_PER, "기본/공격력 n% 증가", false, t => t.ITEM_OPTION_DAMAGE),
        new(ITEM_STATS_TYPE.DEFENCE_HEALTH, "기본/생명력 n 증가", true, t => t.ITME_OPTION_HEALTH_POINT),
        new(ITEM_STATS_TYPE.DEFENCE_FIXED_DEFENCE, "기본/방어력 n 증가", true, t => t.ITEM_OPTION_DEFENCE),
        new(ITEM_STATS_TYPE.DEFENCE_ACCURACY, "기본/명중률 n% 증가", false, t => t.ITEM_OPTION_ACCURACY),
        new(ITEM_STATS_TYPE.DEFENCE_HEALTH_PER, "기본/생명력 n% 증가", false, t => t.ITME_OPTION_HEALTH_POINT),
        new(ITEM_STATS_TYPE.INTELLIGENCE_ACTIONPOINT, "기본/행동력 회복량 n% 증가", false, t => t.ITEM_OPTION_ACTION_POINT_RECOVERY),
        new(ITEM_STATS_TYPE.INTELLIGENCE_EVASION_RATE, "기본/회피율 n% 증가", false, t => t.ITEM_OPTION_EVASION),
        new(ITEM_STATS_TYPE.INTELLIGENCE_RESISTANCE, "기본/저항력 n% 증가", false, t => t.ITEM_OPTION_RESISTANCE),
        new(ITEM_STATS_TYPE.INTELLIGENCE_DAMAGE_DECREASE, "기본/피해량 n% 감소", false, t => t.ITEM_OPTION_DAMAGE_REDUCTION),
        new(ITEM_STATS_TYPE.SPECIAL_VOMITING, "기본/흡혈 n%", false, t => t.ITEM_OPTION_VOMITING),
        new(ITEM_STATS_TYPE.SPECIAL_DAMAGE_REFLECTION, "기본/피해 반사 n% 증가", false, t => t.ITEM_OPTION_DAMAGE_REFLECTION),
        new(ITEM_STATS_TYPE.SPECIAL_ABSORPTION_OF_DAMAGE, "기본/피해 흡수 n% 증가", false, t => t.ITEM_OPTION_ABSORPTION_DAMAGE),
        new(ITEM_STATS_TYPE.ELEMENTA_FIRE_ADD_DAMAGE, "아이템/불 속성 추가 타격 n%", false, t => t.FIRE_ITEM_ELEMENTAL_DAMAGE_ADD),
        new(ITEM_STATS_TYPE.ELEMENTA_WATER_ADD_DAMAGE, "아이템/물 속성 추가 타격 n%", false, t => t.WATER_ITEM_ELEMENTAL_DAMAGE_ADD),
        new(ITEM_STATS_TYPE.ELEMENTA_EARTH_ADD_DAMAGE, "아이템/땅 속성 추가 타격 n%", false, t => t.EARTH_ITEM_ELEMENTAL_DAMAGE_ADD),
        new(ITEM_STATS_TYPE.ELEMENTA_WIND_ADD_DAMAGE, "아이템/바람 속성 추가 타격 n%", false, t => t.WIND_ITEM_ELEMENTAL_DAMAGE_ADD),
        new(ITEM_STATS_TYPE.ELEMENTA_LGIHT_ADD_DAMAGE, "아이템/빛 속성 추가 타격 n%", false, t => t.LIGHT_ITEM_ELEMENTAL_DAMAGE_ADD),
        new(ITEM_STATS_TYPE.ELEMENTA_DARK_ADD_DAMAGE, "아이템/어둠 속성 추가 타격 n%", false, t => t.DARK_ITEM_ELEMENTAL_DAMAGE_ADD),
        new(ITEM_STATS_TYPE.ELEMENTA_FIRE_DAMAGE_DECREASE, "아이템/불 속성 피해 감소 n%", false, t => t.FIRE_ITEM_ELEMENTAL_DAMAGE_DECREASE),
        new(ITEM_STATS_TYPE.ELEMENTA_WATER_DAMAGE_DECREASE, "아이템/뭃 속성 피해 감소 n%", false, t => t.WATER_ITEM_ELEMENTAL_DAMAGE_DECREASE),
        new(ITEM_STATS_TYPE.ELEMENTA_EARTH_DAMAGE_DECREASE, "아이템/땅 속성 피해 감소 n%", false, t => t.EARTH_ITEM_ELEMENTAL_DAMAGE_DECREASE),
        new(ITEM_STATS_TYPE.ELEMENTA_WIND_DAMAGE_DECREASE, "아이템/바람 속성 피해 감소 n%", false, t => t.WIND_ITEM_ELEMENTAL_DAMAGE_DECREASE),
        new(ITEM_STATS_TYPE.ELEMENTA_LGIHT_DAMAGE_DECREASE, "아이템/빛 속성 피해 감소 n%", false, t => t.LIGHT_ITEM_ELEMENTAL_DAMAGE_DECREASE),
        new(ITEM_STATS_TYPE.ELEMENTA_DARK_DAMAGE_DECREASE, "아이템/어둠 속성 피해 감소 n%", false, t => t.DARK_ITEM_ELEMENTAL_DAMAGE_DECREASE),
    };

    /// <summary>
    /// A number in a gap, such as 3 or 40, gives null. 0 is a real kind and returns the POWER row,
    /// so it cannot serve as a mark for "no ability".
    /// </summary>
    public static Kind? ByType(int type) => All.FirstOrDefault(k => (int)k.Type == type);

    /// <summary>
    /// The match is ordinal, so case, spaces and the "n" placeholder must agree exactly; a key with
    /// an actual number in place of "n" finds nothing.
    /// </summary>
    public static Kind? ByKey(string? key) => key is null ? null : All.FirstOrDefault(k => k.Key == key);
}
