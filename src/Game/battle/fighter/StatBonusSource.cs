namespace Game.Battle;

/// <summary>A relic's main option as the fighters' bonus reads it.</summary>
public readonly record struct RelicBonus(int mainOption, int mainOptionBaseValue, int mainOptionLevelUpValue, int relicLevel)
{
    public const int POWER = 0;
    public const int HEALTH = 1;
    public const int INTELLIGENCE = 2;
}

/// <summary>
/// Where one side's stat bonuses come from: the player's for the left team, the league
/// opponent's for the right team of a league battle.
/// </summary>
public sealed class StatBonusSource
{
    /// <summary>The per-level effect of a guild technique, from the client settings; absent, techniques add nothing.</summary>
    public static Func<GuildPassive, float>? GuildPassiveValue { get; set; } = Game.League.Guild.GuildPassives.SettingValue;

    /// <summary>The relics of a side (true: the player's); the battle's setup links the global object's lists, absent they add nothing.</summary>
    public static Func<bool, IEnumerable<RelicBonus>>? Relics { get; set; }

    public int[] achievements = new int[9];
    public Guild_Info? guild;
    public int level;
    public int bookCount;
    public long newMonsterEventTimeLeft;
    public IEnumerable<RelicBonus> relics = Array.Empty<RelicBonus>();

    public static StatBonusSource Player(SC_Global g, SC_BattleMain? battle) => new()
    {
        achievements = battle?.achievement_stats ?? new int[9],
        guild = g.getGuild_Info,
        level = g.getUserLevel(),
        bookCount = g.dictionaryCount,
        // The login and summon answers give the buff's end second; the fight needs the time left.
        newMonsterEventTimeLeft = Math.Max(0, g.NewMonsterEventBuffTime - g.getTimeNowSec()),
        relics = Relics?.Invoke(true) ?? Array.Empty<RelicBonus>(),
    };

    public static StatBonusSource LeagueOpponent(SC_Global g) => new()
    {
        achievements = g.pvp_achievement,
        guild = g.getEnemy_Guild_Info,
        level = g.pvp_level,
        bookCount = g.pvp_collectionCount,
        newMonsterEventTimeLeft = g.Enemy_NewMonsterBuff_Rest_Sec,
        relics = Relics?.Invoke(false) ?? Array.Empty<RelicBonus>(),
    };

    public static float Guild(GuildPassive technique) => GuildPassiveValue?.Invoke(technique) ?? 0f;
}
