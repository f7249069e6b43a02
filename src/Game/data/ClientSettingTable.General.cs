/*
 * Registers the table rows for general limits, feature switches, monster stat factors, league
 * rewards and cash prices. The Add methods only append rows to the builder they are given; a
 * setting changes later, when a row's delegate runs with the client-setting values. Plain rows
 * pair a key with a static field by name, while steps carry code of their own. Row order matters
 * where a step works on fields that earlier rows have set, as the stat fallbacks do. The gem-pack
 * prices fill a two-dimensional grid, so their row is built by hand, with its own check.
 */
using Game.Platform;

namespace Game.Data;

internal static partial class ClientSettingTable
{
    private static void AddGeneral(ClientSettingTableBuilder b)
    {
        b.Text("clientSettingVersion", nameof(Config.clientSettingVersion));
        // The next five are replaced by the clamped values of the application as a whole.
        b.Decimal("chatRefreshTimeShort", nameof(Config.chatRefreshTimeShort));
        b.Decimal("chatRefreshTimeLong", nameof(Config.chatRefreshTimeLong));
        b.Decimal("gameMainCheckRefreshTime", nameof(Config.gameMainCheckRefreshTime));
        b.Whole("userMaxLevel", nameof(Config.userMaxLevel));
        // The period now held is passed in beside the key, so the result can depend on it. A plain
        // row knows only its key, which is why this is a step.
        b.Step("Config.actionPointRestore", ["actionPointRestorePerSecond"],
            (v, _) => Config.actionPointRestore = ClientSettingReader.Period(v, "actionPointRestorePerSecond", Config.actionPointRestore, readAsLong: true));
        b.Step("Config.leaguePointRestore", ["leaguePointRestorePerSecond"],
            (v, _) => Config.leaguePointRestore = ClientSettingReader.Period(v, "leaguePointRestorePerSecond", Config.leaguePointRestore, readAsLong: true));
        // Key and field names differ here and in many rows below. The key is looked up as text in
        // the client settings, so renaming the field must not touch it.
        b.Whole("maxFriendTotal", nameof(Config.maxFriendCount));
        b.Whole("maxFriendInviting", nameof(Config.maxFriendInvitingCount));
        b.Whole("maxOneDayRemoveFriend", nameof(Config.maxFriendRemoveCount));
        b.Flag("GMgameSpeedAvailable", nameof(Config.GMgameSpeedAvailable));

        // Switch rows name fields of CS_OS_Support, while the level row among them names a field
        // of Config. Changing a row from one kind to the other therefore also changes the class in
        // which its field must exist.
        b.Switch("openLeague", nameof(CS_OS_Support.UPDATE_LEAGUE_OPEN));
        b.Whole("needLevelLeague", nameof(Config.MENU_AVAILABLE_LEVEL_LEAGUE));
        b.Switch("openRaidGlobal", nameof(CS_OS_Support.UPDATE_WORLD_RAID_OPEN));
        b.Switch("openDailyDungeon", nameof(CS_OS_Support.TRAVEL_DUNGEON_OPEN));
        b.Switch("openJourney", nameof(CS_OS_Support.UPDATE_JOURNEY));
        b.Switch("openWeeklyQuest", nameof(CS_OS_Support.SUB_BUTTON_WEEKLY_QUEST));
        b.Switch("openLimitedPackage", nameof(CS_OS_Support.SHOP_LIMITEDEDITION_TAP));
        b.Switch("openAD", nameof(CS_OS_Support.SUB_BUTTON_AD));
        b.Switch("openMarketRating", nameof(CS_OS_Support.SUB_BUTTON_GAME_RATING));
        b.Switch("openMonsterTalk", nameof(CS_OS_Support.MONSTER_TALK));
        b.Switch("openSpawnRate", nameof(CS_OS_Support.MONSTER_ELEMENTAL_STONE_SPAWN_RATE));
        b.Switch("openVIP", nameof(CS_OS_Support.VIP_SYSTEM));
        b.Switch("openGuild", nameof(CS_OS_Support.UPDATE_GUILD));
        b.Switch("openGuildPassive", nameof(CS_OS_Support.UPDATE_GUILD_PASSIVE_SKILL));
        b.Switch("openGuildChamps", nameof(CS_OS_Support.UPDATE_GUILD_CHAMPS));
        b.Switch("openGuildShop", nameof(CS_OS_Support.UPDATE_GUILD_SHOP));
        b.Switch("openGuildGuardian", nameof(CS_OS_Support.UPDATE_GUILD_GUARDIAN));
        b.Switch("openGuildTerritoryWar", nameof(CS_OS_Support.UPDATE_GUILD_TERRITORY_WAR));
    }

    private static void AddStats(ClientSettingTableBuilder b)
    {
        b.Decimal("pwrAtk", nameof(Config.monster_stat_power_attack));
        b.Decimal("pwrCra", nameof(Config.monster_stat_power_critical_rate));
        b.Decimal("pwrCpw", nameof(Config.monster_stat_power_critical_power));
        // Read as a whole number but held in a float field, unlike the other stats here, which are
        // read as decimals.
        b.WholeAsDecimal("defHP", nameof(Config.monster_stat_defense_hp));
        b.Decimal("defAcu", nameof(Config.monster_stat_defense_accuracy));
        b.Decimal("defDef", nameof(Config.monster_stat_defense_defense));
        b.Decimal("intSpd", nameof(Config.monster_stat_intelligence_speed));
        b.Decimal("intReg", nameof(Config.monster_stat_intelligence_register));
        b.Decimal("intAvd", nameof(Config.monster_stat_intelligence_avoid));
        // This step gets neither values nor targets, so it can work only on static state. Keep it
        // below the nine stat rows, or it would see the stats of the previous reading. The melee
        // rate is read after it and is not yet updated when it runs.
        b.Step("stat fallbacks", [], (_, _) => ClientSettingReader.ApplyStatFallbacks());
        b.Decimal("meleeAttackRate", nameof(Config.monster_skill_rate_melee));
    }

    private static void AddLeagueAndCash(ClientSettingTableBuilder b)
    {
        b.Whole("challengeMode", nameof(Config.league_challenge_mode));
        b.Whole("rewardActionPointWin", nameof(Config.league_rewardActionPointWin));
        b.Whole("rewardGemWin", nameof(Config.league_rewardGemWin));
        b.Whole("rewardHonorWin", nameof(Config.league_rewardHonorWin));
        b.Whole("rewardActionPointLose", nameof(Config.league_rewardActionPointLose));
        b.NewArray(SettingKind.Whole, nameof(Config.league_spendGem), "spendGem", 1, 5);

        // The server's value never lasts: the row follows the interface language.
        b.Step("Config.currencyType", ["currencyType"], (v, _) =>
        {
            Config.currencyType = v.Whole("currencyType");
            Config.currencyType = ClientSettingReader.CurrencyRowOfLanguage();
        });

        b.CurrencyRowsOf("buyBlackcardCash", nameof(Config.blackcard_cash));
        b.CurrencyRowsOf("buyPlatinumCardCash", nameof(Config.platinum_cash));
        b.Whole("buyPlatinumCardDayAP", nameof(Config.platinum_card_day_action_point));
        b.Whole("buyPlatinumCardDayCT", nameof(Config.platinum_card_day_stage_clear_ticket));
        b.Whole("buyPlatinumCardDayST", nameof(Config.platinum_card_day_subjugation_ticket));
        b.Whole("buyGemMonthlyFirst", nameof(Config.blackcard_gem_first));
        b.Whole("buyGemMonthlyDay", nameof(Config.blackcard_gem_day));
        b.CurrencyRowsOf("buyDailyMonsterCash", nameof(Config.spwan_daily_monster_cash));
        b.CurrencyRowsOf("buyDailyElementalStoneCash", nameof(Config.spwan_daily_elemental_stone_cash));
        AddGemPackCash(b);
    }

    /// <summary>
    /// The pack sizes are parts of key names, and their order gives the columns of buyGemCash. The
    /// shop rows build buyGemGet and buyGemBonus from the same list, so reordering it moves the
    /// entries of three tables together.
    /// </summary>
    private static readonly int[] GemPacks = { 27, 45, 90, 270, 450, 900 };

    // All six packs of the first currency row, then the next row.
    private static void AddGemPackCash(ClientSettingTableBuilder b)
    {
        var keys = new List<string>();
        foreach (var row in ClientSettingTableBuilder.CurrencyRows)
            foreach (var pack in GemPacks) keys.Add("buyGem" + Num(pack) + "Cash" + row);

        // Writes into the grid it is handed and returns that same grid. The grid needs a line for
        // each currency row and six columns; a smaller one makes the indexer throw.
        float[,] Given(ClientSettingValues v, float[,] grid)
        {
            // Turns the flat key position back into row and column. With six packs, key 8 goes to
            // row 8 / 6 = 1 and column 8 % 6 = 2, the price of pack 90 in the second currency row.
            for (int i = 0; i < keys.Count; i++) grid[i / GemPacks.Length, i % GemPacks.Length] = v.Decimal(keys[i]);
            return grid;
        }

        // Reading fills the live grid in place, but the check fills a clone. Without that clone
        // the check would overwrite the held prices before they were compared, and a difference
        // could not show.
        b.Rows.Add(new ClientSettingRow(keys, "Config.buyGemCash", (v, _) => Given(v, Config.buyGemCash))
        {
            Check = v => (Config.buyGemCash.Clone(), Given(v, (float[,])Config.buyGemCash.Clone())),
        });
    }
}
