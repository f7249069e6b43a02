namespace Game.League.Guild;

/// <summary>
/// The twelve guild passives in three lines of four: each one's number, its request code, its
/// position in the passive text arrays and its per-level value from the client settings. The
/// level itself lives in the guild record under the field its code names.
/// </summary>
public static class GuildPassives
{
    public const int LineSize = 4;
    public const int LineStep = 100;

    public readonly record struct Entry(SC_Global.GUILD_PASSIVE_SKILL_TYPE Type, string Code, int Position, Func<float> Value)
    {
        public SC_Global.GUILD_PASSIVE_TYPE Line => (SC_Global.GUILD_PASSIVE_TYPE)((int)Type / LineStep);

        /// <summary>The place within its line, 0 to 3.</summary>
        public int LineIndex => (int)Type % LineStep;
    }

    /// <summary>In text-array order: power 1 to 4, health 1 to 4, intelligence 1 to 4.</summary>
    public static readonly IReadOnlyList<Entry> All = new Entry[]
    {
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.POWER1, "p1", 0, () => Config.guild_tech_efficiency_power_1),
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.POWER2, "p2", 1, () => Config.guild_tech_efficiency_power_2),
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.POWER3, "p3", 2, () => Config.guild_tech_efficiency_power_3),
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.POWER4, "p4", 3, () => Config.guild_tech_efficiency_power_4),
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.HEALTH1, "d1", 4, () => Config.guild_tech_efficiency_defense_1),
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.HEALTH2, "d2", 5, () => Config.guild_tech_efficiency_defense_2),
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.HEALTH3, "d3", 6, () => Config.guild_tech_efficiency_defense_3),
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.HEALTH4, "d4", 7, () => Config.guild_tech_efficiency_defense_4),
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.INT1, "i1", 8, () => Config.guild_tech_efficiency_intelligence_1),
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.INT2, "i2", 9, () => Config.guild_tech_efficiency_intelligence_2),
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.INT3, "i3", 10, () => Config.guild_tech_efficiency_intelligence_3),
        new(SC_Global.GUILD_PASSIVE_SKILL_TYPE.INT4, "i4", 11, () => Config.guild_tech_efficiency_intelligence_4),
    };

    /// <summary>The passive with this number, or none.</summary>
    public static Entry? Find(int number)
    {
        foreach (var entry in All)
        {
            if ((int)entry.Type == number)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>The request code of a passive number; empty for any other number.</summary>
    public static string Code(int number) => Find(number)?.Code ?? string.Empty;

    /// <summary>The passive's level in a guild record; 0 for any other number.</summary>
    public static int Level(Guild_Info record, int number) => Find(number) is { } entry ? GuildTech.Get(record, entry.Code) : 0;

    /// <summary>The per-level value the battle adds for each level of a passive.</summary>
    public static float SettingValue(GuildPassive passive) => Find((int)passive)?.Value() ?? 0f;
}
