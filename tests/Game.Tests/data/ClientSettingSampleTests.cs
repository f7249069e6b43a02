/*
 * Checks that the sample settings object and the reader's key table agree, and that applying the
 * sample gives usable values. One test compares key names in both directions, another compares
 * each checkable table row with the field it fills, and the rest pin chosen results. The sample is
 * applied unchanged here, so a failure points to the sample, the table or a later step that
 * overwrites a field. Values are checked both in Config and in the recording Targets object,
 * because the reader writes to both.
 */
using System.Text.Json;
using Engine.Diagnostics;
using Game.Data;
using Game.Platform;

namespace Game.Tests.Data;

// The sample object is what the local server sends at login.
[Collection(ConfigStateCollection.Name)]
public sealed class ClientSettingSampleTests : ClientSettingReaderTestBase
{
    [Fact]
    public void Sample_names_every_key_of_the_table_and_nothing_else()
    {
        // EnumerateObject also returns repeated names, which the count below relies on; a
        // dictionary would silently merge them.
        var keys = JsonDocument.Parse(SampleSettings.Text()).RootElement.EnumerateObject().Select(m => m.Name).ToList();

        Assert.Equal(keys.Count, keys.Distinct().Count());
        // Both lists are sorted by ordinal order, so the test compares the names and not their
        // positions in the table or the sample.
        Assert.Equal(ClientSettingTable.Keys.Order(StringComparer.Ordinal), keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Applying_the_sample_reads_every_key_cleanly_into_its_field()
    {
        // The log must be open before the settings are applied, as it collects only lines written
        // while it lives.
        using var log = new SettingLog();

        ClientSettingReader.Apply(SampleSettings.Text());

        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
        // Looks for the word at every level, so an ignored key is caught even if it is logged as
        // Info.
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("ignored", StringComparison.Ordinal));
        // Every plain row holds what its key gives; a row overwritten later, or a reading that
        // stopped early, would show here.
        var values = SampleSettings.Values(SampleSettings.Text());
        // Rows without a Check are skipped here; their results need tests of their own.
        foreach (var row in ClientSettingTable.Rows.Where(r => r.Check is not null))
        {
            var (held, given) = row.Check!(values);
            // Equals compares arrays by reference, so two arrays with the same contents need the
            // element-by-element comparison.
            Assert.True(Equals(held, given) || (held is Array a && given is Array b && a.Cast<object?>().SequenceEqual(b.Cast<object?>())),
                $"{row.Target} holds {Show(held)}, its keys give {Show(given)}");
        }
    }

    [Fact]
    public void Sample_gives_the_game_its_playable_values()
    {
        ClientSettingReader.Apply(SampleSettings.Text());

        Assert.Equal("1.0.0-local", Config.clientSettingVersion);
        Assert.Equal((120L, 3600L), (Config.actionPointRestore, Config.leaguePointRestore));
        Assert.Equal((6.5f, 18.5f, 300f, 1.1f),
            (Config.chatRefreshTimeShort, Config.chatRefreshTimeLong, Config.gameMainCheckRefreshTime, Config.monster_sameElementalRateUp));
        // The same numbers as in Config must also reach the global state object, since the reader
        // keeps both in step.
        Assert.Equal((120L, 3600L, 300f), (Targets.RESTORE_TIME_ACTION_POINT, Targets.RESTORE_TIME_LEAGUE_POINT, Targets.fGameMainCheckAllRefreshTime));
        Assert.True(CS_OS_Support.UPDATE_LEAGUE_OPEN && CS_OS_Support.UPDATE_GUILD && CS_OS_Support.UPDATE_JOURNEY);
        Assert.False(CS_OS_Support.SUB_BUTTON_AD);
        Assert.Equal(9, Config.MENU_AVAILABLE_LEVEL_LEAGUE);
        Assert.Equal((4f, 5690f, 25f, 0.2f),
            (Config.monster_stat_power_attack, Config.monster_stat_power_critical_rate, Config.monster_stat_defense_hp, Config.monster_stat_intelligence_speed));
        // The base class sets language index 0, which selects currency row 0.
        Assert.Equal(0, Config.currencyType);
        Assert.Equal(11111f, Config.buyGemCash[2, 5]);
        Assert.Equal(new[] { 0, 0, 1000, 10000, 25000, 150000 }, Config.buyGoldBonus);
        Assert.Equal(70f, Config.mon_spawn_premium_rate[2]);
        // The premium rates must add up to 100. Three decimals are compared because a sum of
        // floats may be slightly off.
        Assert.Equal(100f, Config.mon_spawn_premium_rate.Sum(), 3);
        Assert.Equal(9000, Config.monster_transcendenceCost[6, 7]);
        Assert.Equal(new[] { 0, 2500, 4800, 9800, 19600, 39800, 89000, 300000 }, Config.monster_fusion_need_gold);
        // The first costume's price is also the character's price. Character 3 pays 100 for both,
        // while the first costume of character 1 is set to 0 gold.
        Assert.Equal(("GEM", 100), Targets.Characters[3]);
        Assert.Equal((0, 100), Targets.Dresses[(3, 1, 1)]);
        Assert.Equal((1, 0), Targets.Dresses[(1, 1, 1)]);
        Assert.Equal(12, Targets.attendance[6].rewardType);
        Assert.Equal((2, 5000), (Targets.attendance[0].rewardType, Targets.attendance[0].count));
        // Type 0 is what a reward text with an unknown code gives, so this shows that every sample
        // day has a known code.
        Assert.All(Targets.attendance, day => Assert.NotEqual(0, day.rewardType));
        // Stage indexes start at 0, so this is the seventh stage of chapter 1, which takes the
        // seventh essence cost.
        Assert.Equal(40, Targets.StageActionPoints[(1, 6)]);
        Assert.Equal(2, Targets.NewMonsters!.Count);
        Assert.All(Config.arJourneySetting, j => Assert.True(j!.cooltime > 0 && j.reward.All(r => r.Length > 0)));
        Assert.Equal(13, Config.arJourneyOpenLevel[0]);
        Assert.All(Config.AD_Video_Panel_Rewards, r => Assert.False(string.IsNullOrEmpty(r)));
        Assert.All(Config.guild_champs_reward, r => Assert.False(string.IsNullOrEmpty(r)));
        Assert.Equal("GOL:30000/GEM:10", Config.newbie_reward_level_30);
        Assert.Equal(1.03f, Config.guild_member_grade_stats_up_2);
        Assert.Equal(8888f, Config.guild_donation_price_300000[4]);
        Assert.Equal(6666, Config.monster_item_cost_enchant_ability[5]);
        Assert.Equal(1, Config.event_chance_up_gold_mode);
    }

    [Fact]
    public void Regeneration_periods_and_timers_of_the_sample_are_positive()
    {
        // Zero would pass as a valid number elsewhere, but a restore period of 0 would never let
        // the point catch-up finish.
        ClientSettingReader.Apply(SampleSettings.Text());

        Assert.True(Config.actionPointRestore > 0 && Config.leaguePointRestore > 0);
        Assert.All(Config.relic_need_essence, e => Assert.True(e > 0));
        Assert.Equal(7, Config.relic_need_essence.Length);
        Assert.All(Config.buyGoldBonus, b => Assert.True(b >= 0));
    }

    /// <summary>
    /// Prints array contents for the failure message, as ToString on an array gives only its type
    /// name.
    /// </summary>
    private static string Show(object? value) =>
        value is Array a ? "[" + string.Join(", ", a.Cast<object?>()) + "]" : value?.ToString() ?? "null";
}
