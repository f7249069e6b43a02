/*
 * Describes the options an enchant stone can carry and formats them for display. EnchantAbility
 * holds one option's code and strength; its static helpers look the code up in the EnchantOptions
 * table, which also supplies the icon digit and name parts that EnchantInstance assembles.
 */
using System.Globalization;

namespace Game.Data;

public enum EnchantOption
{
    STRENG = 0,
}

/// <summary>One option of an enchant stone: its code and strength.</summary>
public class EnchantAbility
{
    public string option = string.Empty;
    public float power;

    public EnchantAbility Clone() => new() { option = option, power = power };

    public static bool GetPercent(string ability) => EnchantOptions.Find(ability)?.Percent ?? false;

    /// <summary>The option's label and a space; "" for an unknown code.</summary>
    public static string GetAbilityName(string ability) =>
        EnchantOptions.Find(ability) is { } o ? o.Label(TD.Ins) + " " : string.Empty;

    /// <summary>Name, "+", the shown number (percent options as power × 0.01 with "%").</summary>
    public static string GetAbilityInfo(EnchantAbility ability)
    {
        // A percent option with power 250 shows as +2.5%, a flat one as +250. An unknown code
        // counts as flat and has no name, leaving the plus sign and number.
        var percent = GetPercent(ability.option);
        var shown = percent ? ability.power * 0.01f : ability.power;
        return GetAbilityName(ability.option) + "+" + shown.ToString("G7", CultureInfo.InvariantCulture) + (percent ? "%" : string.Empty);
    }
}

/// <summary>The option codes of enchant stones with their label, unit, icon digit and name parts.</summary>
internal static class EnchantOptions
{
    /// <summary>
    /// Label is a function so the text comes from the TD passed at each call. The first of two
    /// options supplies FirstPart, with its trailing space, and the second SecondPart; AloneName
    /// serves a stone with a single option. For pwr then atk that gives "기사의 칼날 강화석".
    /// </summary>
    internal sealed record Option(string Code, Func<TD, string> Label, bool Percent, char IconDigit, string SecondPart, string FirstPart, string AloneName);

    public static readonly Option[] All =
    {
        new("atk", t => t.ATTACK_POWER, false, '0', "칼날 강화석", "", ""),
        new("criRat", t => t.CRITICAL_CAHNGE, true, '0', "집중 강화석", "", ""),
        new("criPwr", t => t.CRITICAL_INTENSITY, true, '0', "관통 강화석", "", ""),
        new("hp", t => t.HP, false, '2', "체력 강화석", "", ""),
        new("dmgDwn", t => t.DAMAGE_REDUCE, true, '2', "보호 강화석", "", ""),
        new("absDef", t => t.DEFENSE_ABSOLUTE, false, '2', "방어 강화석", "", ""),
        new("atkSpd", t => t.ATTACK_SPEED, true, '1', "가속 강화석", "", ""),
        new("reg", t => t.RESISTANCE_DEBUFF, true, '1', "저항 강화석", "", ""),
        new("avd", t => t.EVASION, true, '1', "회피 강화석", "", ""),
        new("acu", t => t.ACCURACY, true, '3', "추적 강화석", "", ""),
        new("hpAbs", t => t.ABSORB_HP, true, '3', "흡혈 강화석", "", ""),
        new("pwr", t => t.POWER, false, '0', "", "기사의 ", "괴력의 강화석"),
        new("health", t => t.VITALITY, false, '2', "", "거인의 ", "활력의 강화석"),
        new("int", t => t.INTELLIGENCE, false, '1', "", "현자의 ", "지성의 강화석"),
        new("all", t => t.ALL_STATS, false, '3', "", "여신의 ", "여신의 강화석"),
    };

    /// <summary>
    /// The comparison is exact and case-sensitive; null or an unlisted code gives null, which
    /// callers turn into their own fallback.
    /// </summary>
    public static Option? Find(string? code) => All.FirstOrDefault(o => o.Code == code);
}
