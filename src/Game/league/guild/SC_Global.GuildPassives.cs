using Game.League.Guild;

namespace Game.Shell;

// The guild passives as the battle and the guild screens read them, and the guild grade's
// experience steps.
public partial class SC_Global
{
    /// <summary>The line of a passive.</summary>
    public enum GUILD_PASSIVE_TYPE
    {
        POWER = 0,
        HEALTH = 1,
        INT = 2,
    }

    /// <summary>A passive: its line times 100 plus its place in the line.</summary>
    public enum GUILD_PASSIVE_SKILL_TYPE
    {
        POWER1 = 0,
        POWER2 = 1,
        POWER3 = 2,
        POWER4 = 3,
        HEALTH1 = 100,
        HEALTH2 = 101,
        HEALTH3 = 102,
        HEALTH4 = 103,
        INT1 = 200,
        INT2 = 201,
        INT3 = 202,
        INT4 = 203,
    }

    /// <summary>The passive's per-level value from the client settings; 0 for any other number.</summary>
    public float guildPassive_SettingValue(GUILD_PASSIVE_SKILL_TYPE _guildPassive) => GuildPassives.Find((int)_guildPassive)?.Value() ?? 0f;

    /// <summary>The own guild's level of the passive; 0 for any other number.</summary>
    public int getGuildPassiveSkill(GUILD_PASSIVE_SKILL_TYPE _guildPassive) => GuildPassives.Level(guildInfo, (int)_guildPassive);

    /// <summary>The passive of a number; any number that names none gives <c>HEALTH1</c>.</summary>
    public GUILD_PASSIVE_SKILL_TYPE getGuildPassiveSkillType(int index) =>
        GuildPassives.Find(index)?.Type ?? GUILD_PASSIVE_SKILL_TYPE.HEALTH1;

    /// <summary>The passive's place in its line, 0 to 3 (the index of its price); 0 for any other number.</summary>
    public int getGuildPassiveSkillArrayIndex(GUILD_PASSIVE_SKILL_TYPE _guildPassive) => GuildPassives.Find((int)_guildPassive)?.LineIndex ?? 0;

    /// <summary>
    /// The cumulative experience a guild needs to leave the grade: g^2.1 + 109·g + (g mod 10 + 1)^1.3
    /// in single precision, added left to right and rounded halves to even; 0 below grade 1.
    /// </summary>
    public int getGuildGradeLevelUpExp(int grade)
    {
        if (grade < 1)
        {
            return 0;
        }

        var g = (float)grade;
        var sum = MathF.Pow(g, 2.1f) + (109f * g);
        sum += MathF.Pow((grade % 10) + 1, 1.3f);
        return (int)MathF.Round(sum, MidpointRounding.ToEven);
    }

    /// <summary>The experience gathered within the current grade.</summary>
    public int getGuildGradeCurrentExp(int exp, int grade) => grade > 1 ? exp - getGuildGradeLevelUpExp(grade - 1) : exp;

    /// <summary>The experience span of the current grade.</summary>
    public int getGuildGradeExpSpan(int grade) => getGuildGradeLevelUpExp(grade) - getGuildGradeLevelUpExp(grade - 1);
}
