using System.Globalization;

namespace Game.League.Guild;

// The information text of the selected passive and the learn and reset presses with their checks.
public sealed partial class QB_Guild_Menu_Passive
{
    /// <summary>Shown as the next value of a passive at the highest level.</summary>
    public const string MaxLevelText = "현재 최대 레벨";

    /// <summary>Per-level values above this are flat amounts; the rest are fractions shown as percentages.</summary>
    public const float FlatThreshold = 0.1f;

    /// <summary>
    /// The passive's name, its value now and at the next level, and its description. A flat value
    /// shows in the general number form, a fraction as a percentage with two significant digits.
    /// A passive not learned yet is worth nothing now, and says so ("+0"), rather than leaving its
    /// caption with no value beside it.
    /// </summary>
    public static string InformationText(TD td, int position, float value, int level, int max)
    {
        var current = "+" + Amount(value, Math.Max(0, level));
        var next = level < max ? "+" + Amount(value, level + 1) : MaxLevelText;
        var name = At(td.GUILD_PASSIVE_SKILL_NALE, position);
        var status = At(td.GUILD_PASSIVE_STATUS, position);
        return name + "\n\n" + td.GUILD_PASSIVE_NOW + " " + status + " [ff0000]" + current
            + "\n" + td.GUILD_PASSIVE_NEXT + " " + status + " [ff0000]" + next
            + "\n\n[ffffff]" + At(td.GUILD_PASSIVE_INFO, position);
    }

    /// <summary>The learn button.</summary>
    public void pressGUILD_PassiveSkill_Learn()
    {
        var td = TD.Ins;
        var info = G.getGuild_Info;
        var passive = G.getGuildPassiveSkillType(INDEX);
        var level = G.getGuildPassiveSkill(passive);
        var max = Config.guild_tech_max_level;
        var price = LearnPrice(G.getGuildPassiveSkillArrayIndex(passive));

        if (info.techPoint == 0)
        {
            PopupMessage.Open(td.GUILD_PASSIVE_TITLE, td.GUILD_PASSIVE_SKILL_POINT_NULL, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // The price comes before the highest level: a passive at its top with too few diamonds is told about the diamonds.
        if (info.guild_diamond < price)
        {
            ToastMessage.Open(td.MESSAGE_NEED_MORE_DIAMOND);
            return;
        }

        if (level >= max)
        {
            ToastMessage.Open(td.GUILD_PASSIVE_ISMAX);
            return;
        }

        // A passive opens only once the one before it in its line is at the highest level.
        if (INDEX % GuildPassives.LineStep != 0 && G.getGuildPassiveSkill(G.getGuildPassiveSkillType(INDEX - 1)) < max)
        {
            ToastMessage.Open(td.GUILD_PASSIVE_PRECEDING_SKILL);
            return;
        }

        PopupMessage.Open(td.GUILD_PASSIVE_TITLE, td.GUILD_PASSIVE_LEARN + Cost(td, price), SkillLearn, PopupButtonOption.OKAY_CANCEL);
    }

    public void SkillLearn(bool check)
    {
        if (check)
        {
            QB_Guild_Global.Instance.pressGUILD_PassiveSkill_Learn(INDEX);
        }
    }

    /// <summary>The reset button: refused while nothing has been bought.</summary>
    public void GuildPassiveSkill_Reset()
    {
        var td = TD.Ins;
        var info = G.getGuild_Info;
        if (info.techPoint == info.guild_grade)
        {
            PopupMessage.Open(td.GUILD_PASSIVE_TITLE, td.GUILD_PASSIVE_SKILL_POINT_IS_GRADE_SAME, PopupButtonOption.ONE_BUTTON);
            return;
        }

        PopupMessage.Open(td.GUILD_PASSIVE_TITLE, td.GUILD_PASSIVE_SKILL_RESET + Cost(td, Config.guild_tech_reset_diamond), PassiveSkillReset,
            PopupButtonOption.OKAY_CANCEL);
    }

    public void PassiveSkillReset(bool check)
    {
        if (!check)
        {
            return;
        }

        if (G.getGuild_Info.guild_diamond < Config.guild_tech_reset_diamond)
        {
            ToastMessage.Open(TD.Ins.MESSAGE_NEED_MORE_DIAMOND);
            return;
        }

        SC_Global.Ins.ServerAction()?.guild_master_tech_reset_doing();
        Skill_LV_All();
    }

    /// <summary>Guild diamonds for one level of the passive at this place in its line.</summary>
    public static int LearnPrice(int lineIndex)
    {
        var prices = Config.guild_tech_upgrade_diamond;
        return lineIndex >= 0 && lineIndex < prices.Length ? prices[lineIndex] : 0;
    }

    private static string Amount(float value, int level)
    {
        if (value > FlatThreshold)
        {
            return (value * level).ToString("G7", CultureInfo.InvariantCulture);
        }

        return (100f * value * level).ToString("G2", CultureInfo.InvariantCulture) + "%";
    }

    private static string Cost(TD td, int price) =>
        "\n[ffffff](" + td.NEED_DIAMOND + " : " + price.ToString(CultureInfo.InvariantCulture) + ")";

    private static string At(string[] texts, int position) => position >= 0 && position < texts.Length ? texts[position] : string.Empty;
}
