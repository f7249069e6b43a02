using Engine.Diagnostics;
using Game.Platform;

namespace Game.Data;

public static partial class ClientSettingReader
{
    /// <summary>
    /// A regeneration period in seconds. Only a positive period is taken: 0 (an absent key or a
    /// fraction) or less would make the point catch-up loop forever, so the previous period stays.
    /// </summary>
    internal static long Period(ClientSettingValues values, string key, long previous, bool readAsLong)
    {
        long period = readAsLong ? values.Long(key) : values.WholeAsLong(key);
        if (period > 0) return period;
        Log.Warning($"[ClientSettingReader] -> Period : {key} \"{values.Text(key)}\" is not a positive number of seconds, the period stays {previous}");
        return previous;
    }

    // A coefficient the server sends as 0 means "not set"; the stat formulas divide by several.
    internal static void ApplyStatFallbacks()
    {
        static float Or(float value, float fallback) => value == 0f ? fallback : value;
        Config.monster_stat_power_attack = Or(Config.monster_stat_power_attack, 4f);
        Config.monster_stat_power_critical_rate = Or(Config.monster_stat_power_critical_rate, 5690f);
        Config.monster_stat_power_critical_power = Or(Config.monster_stat_power_critical_power, 3700f);
        Config.monster_stat_defense_hp = Or(Config.monster_stat_defense_hp, 25f);
        Config.monster_stat_defense_accuracy = Or(Config.monster_stat_defense_accuracy, 1550f);
        Config.monster_stat_defense_defense = Or(Config.monster_stat_defense_defense, 1f);
        Config.monster_stat_intelligence_speed = Or(Config.monster_stat_intelligence_speed, 0.2f);
        Config.monster_stat_intelligence_register = Or(Config.monster_stat_intelligence_register, 15000f);
        Config.monster_stat_intelligence_avoid = Or(Config.monster_stat_intelligence_avoid, 1550f);
    }

    /// <summary>
    /// The currency row of the interface language: Korean, Japanese and Traditional Chinese have
    /// their own rows, every other language pays in dollars. The language comes from the price
    /// getters' language source when one is linked, otherwise from the platform layer.
    /// </summary>
    internal static int CurrencyRowOfLanguage()
    {
        int language = Config.LanguageIndexHook?.Invoke() ?? CS_OS_Support.LC();
        return language switch
        {
            (int)CS_OS_Support.LANGUAGE_TYPE.KOR => 1,
            (int)CS_OS_Support.LANGUAGE_TYPE.JPN => 2,
            (int)CS_OS_Support.LANGUAGE_TYPE.TWN => 4,
            _ => 0,
        };
    }

    /// <summary>
    /// Bonus gold above the base amount of each gold pack. The server sends the total; an absent
    /// or smaller total gives no bonus rather than a negative one.
    /// </summary>
    internal static int[] GoldBonuses(ClientSettingValues values, IReadOnlyList<string> keys)
    {
        var bonuses = new int[keys.Count];
        for (int i = 0; i < keys.Count; i++)
        {
            long bonus = (long)values.Whole(keys[i]) - ClientSettingTable.GoldPacks[i];
            if (bonus < 0)
                Log.Warning($"[ClientSettingReader] -> GoldBonuses : {keys[i]} \"{values.Text(keys[i])}\" is below the pack's {ClientSettingTable.GoldPacks[i]} gold, no bonus");
            bonuses[i] = (int)Math.Max(bonus, 0);
        }

        return bonuses;
    }

    internal static void ReplaceNewMonsterList(IClientSettingTargets? targets)
    {
        if (targets is null)
        {
            Log.Warning("[ClientSettingReader] -> ReplaceNewMonsterList : no new-monster list linked, the sale windows are not applied");
            return;
        }

        targets.ReplaceNewMonsterList(
        [
            new NewMonsterWindow(Config.spawn_event_new_tier_3_monster_index_1, Config.spawn_event_new_tier_3_monster_elemental_1,
                Config.spawn_event_new_monster_start_datetime_1, Config.spawn_event_new_monster_end_datetime_1,
                Config.spawn_event_new_monster_finish_datetime_1),
            new NewMonsterWindow(Config.spawn_event_new_tier_3_monster_index_2, Config.spawn_event_new_tier_3_monster_elemental_2,
                Config.spawn_event_new_monster_start_datetime_2, Config.spawn_event_new_monster_end_datetime_2,
                Config.spawn_event_new_monster_finish_datetime_2),
        ]);
    }

    /// <summary>One new attendance day per attendance reward entry, from the keys atDay1 onwards.</summary>
    internal static void ReplaceAttendance(ClientSettingValues values, IClientSettingTargets? targets)
    {
        var days = new Attendance[Config.attendanceRewards.Length];
        for (int i = 0; i < days.Length; i++)
        {
            string key = "atDay" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            try
            {
                days[i] = new Attendance(values.Text(key)) { day = i + 1 };
            }
            catch (FormatException bad)
            {
                throw new ClientSettingFailure(key, bad.Message);
            }
        }

        if (targets is null)
            Log.Warning("[ClientSettingReader] -> ReplaceAttendance : no global state linked, the attendance days are not applied");
        else
            targets.attendance = days;
    }

    /// <summary>
    /// The action-point cost of each stage of the relic dungeon's second difficulty is the
    /// essence cost of the relic stage at the same position. The chapter shapes are checked
    /// first, so a bad shape stops the reading before any stage changes.
    /// </summary>
    internal static void PriceRelicStages(IClientSettingTargets? targets)
    {
        if (targets is null)
        {
            Log.Warning("[ClientSettingReader] -> PriceRelicStages : no chapter records linked, the relic-dungeon stage costs are not applied");
            return;
        }

        const string step = "relic-dungeon stage costs";
        var counts = targets.RelicDungeonStageCounts()
            ?? throw new ClientSettingFailure(step, "the chapter records have no chapter set 6");
        int max = Config.relic_need_essence.Length;
        for (int chapter = 1; chapter < counts.Count; chapter++)
        {
            if (counts[chapter] < 0)
                throw new ClientSettingFailure(step, $"relic chapter {chapter} has no second difficulty");
            if (counts[chapter] > max)
                throw new ClientSettingFailure(step, $"relic chapter {chapter} has {counts[chapter]} stages, the essence costs cover {max}");
        }

        for (int chapter = 1; chapter < counts.Count; chapter++)
            for (int stage = 0; stage < counts[chapter]; stage++)
                targets.SetRelicStageActionPoint(chapter, stage, Config.relic_need_essence[stage]);
    }
}
