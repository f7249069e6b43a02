/*
 * Checks the steps of the reader that turn texts into records and hand them to the linked Targets,
 * and what is left when one of them fails. The reading runs in a fixed order: costume prices,
 * attendance days, relic stage costs, then journeys and the later keys. A failure ends it at that
 * point, with earlier results kept and later fields untouched. The failure tests therefore change
 * one key before the stop and some after it, and compare both sides. FakeTargets records what it
 * receives and can be set up to lack a character, a dress or relic chapters.
 */
using Game.Data;

namespace Game.Tests.Data;

// Costume prices, attendance days, journeys, relic stage costs and the stop after a failure.
[Collection(ConfigStateCollection.Name)]
public sealed class ClientSettingStepTests : ClientSettingReaderTestBase
{
    /// <summary>
    /// Cost types as dress prices store them. Attendance rewards use other numbers, where GEM is 1.
    /// </summary>
    private const int Gem = 0, Gold = 1, Honor = 2;

    [Fact]
    public void Character_and_costume_prices()
    {
        // The four cases are a free first costume, one that is charged, an ordinary honor price
        // and an unknown code.
        ApplySample(("ELLY:COSTUME:1", "GEM:300"), ("RAIN:COSTUME:1", "GEM:300"), ("EUGENE:HEAD:2", "HOR:50"), ("ELLY:BACK:3", "XYZ:70"));

        // Character 1 still costs the 300 gems given for its first costume, although the costume
        // itself becomes free below.
        Assert.Equal(("GEM", 300), Targets.Characters[1]);
        Assert.Equal(("GEM", 300), Targets.Characters[3]);
        // The first costume of characters 1 and 2 is free; the third character's costs what it costs.
        Assert.Equal("GOL:0", Config.avata_ELLY_COSTUME[0]);
        Assert.Equal((Gold, 0), Targets.Dresses[(1, 1, 1)]);
        Assert.Equal((Gem, 300), Targets.Dresses[(3, 1, 1)]);
        Assert.Equal("GEM:300", Config.avata_RAIN_COSTUME[0]);
        // The key is turned into three one-based numbers: EUGENE is character 2, HEAD is type 2,
        // and the item is 2.
        Assert.Equal((Honor, 50), Targets.Dresses[(2, 2, 2)]);
        // XYZ is no known code, yet the price is accepted: what is neither GEM nor GOL is stored
        // as honor.
        Assert.Equal((Honor, 70), Targets.Dresses[(1, 4, 3)]);
        Assert.Equal((Honor, 900), Targets.Dresses[(2, 1, 2)]);
        // Every part item of every character is priced: 17 for each of the first two characters, 16 for the third.
        Assert.Equal(50, Targets.Dresses.Count);
        Assert.False(Targets.Dresses.ContainsKey((3, 2, 4)));
        Assert.Equal(3, Config.avata_RAIN_HEAD.Length);
    }

    [Fact]
    public void Attendance_days_are_rebuilt_from_their_reward_texts()
    {
        // Covers two known codes, a text with an unknown code and a missing day. The last two both
        // give type 0 and do not stop the reading.
        ApplySample(("atDay1", "GEM:10"), ("atDay7", "MNG:5"), ("atDay28", "UNKNOWN"), ("atDay3", null));

        var days = Targets.attendance;
        // The Config array decides how many days are built. Its own texts are not replaced by the
        // server's, as the last assertion shows.
        Assert.Equal(Config.attendanceRewards.Length, days.Length);
        Assert.Equal(Enumerable.Range(1, 28), days.Select(d => d.day));
        Assert.Equal((1, 10), (days[0].rewardType, days[0].count));
        Assert.Equal(13, days[6].rewardType);
        Assert.Equal(0, days[27].rewardType);
        Assert.Equal(0, days[2].rewardType);
        Assert.All(Config.attendanceRewards, reward => Assert.Equal("GOL:5000", reward));
    }

    [Fact]
    public void Journeys_get_new_records_every_application()
    {
        // Removing needGrade_J1 gives the first record a 0 that the sample would not give, so the
        // two applications can be told apart.
        ApplySample(("reward4_J13", "GEM:99"), ("cooltime_J2", 86400), ("expansionGem3_J5", 250), ("openLevel_J7", 21), ("needGrade_J1", null));
        var first = Config.arJourneySetting[0];
        ApplySample();

        Assert.NotSame(first, Config.arJourneySetting[0]);
        // The second application reads needGrade as 1, and the old record still holds 0. It was
        // replaced and not changed in place.
        Assert.Equal(0, first!.needGrade);
        Assert.All(Config.arJourneySetting, Assert.NotNull);
        ApplySample(("reward4_J13", "GEM:99"), ("cooltime_J2", 86400), ("expansionGem3_J5", 250), ("openLevel_J7", 21));
        var last = Config.arJourneySetting[12]!;
        // Journey 13 is at index 12, and only its fourth reward was changed; the other three come
        // from the sample.
        Assert.Equal(["GOL:65000", "ACP:75", "SGS:13", "GEM:99"], last.reward);
        Assert.Equal(86400L, Config.arJourneySetting[1]!.cooltime);
        Assert.Equal([0, 50, 250], Config.arJourneySetting[4]!.expansionGem);
        Assert.Equal(21, Config.arJourneyOpenLevel[6]);
        Assert.Equal((4, 1, 0, 3), (Config.arJourneySetting[0]!.maxRewardCount, Config.arJourneySetting[0]!.needGrade,
            Config.arJourneySetting[0]!.needTranscendence, Config.arJourneySetting[0]!.expansionMax));
    }

    [Fact]
    public void Relic_stages_cost_the_essence_of_their_position()
    {
        // Chapter 1 has seven stages and chapter 2 has three, which makes the 10 costs expected
        // below. The 9 stages of chapter 0 add nothing.
        Targets.RelicStageCounts = [9, 7, 3];
        ApplySample(("relicNeedEssence1", 11), ("relicNeedEssence7", 77));

        // Chapter 0 is skipped, however many stages it has.
        Assert.DoesNotContain(Targets.StageActionPoints.Keys, k => k.Chapter == 0);
        Assert.Equal(10, Targets.StageActionPoints.Count);
        Assert.Equal(11, Targets.StageActionPoints[(1, 0)]);
        Assert.Equal(77, Targets.StageActionPoints[(1, 6)]);
        // Costs start again at the first essence entry in each chapter, so the third stage of
        // chapter 2 takes the third entry, 20 in the sample.
        Assert.Equal(20, Targets.StageActionPoints[(2, 2)]);
    }

    // Each of these stops the reading where it happens: what came before stays applied, what
    // comes after keeps its earlier value.
    public static TheoryData<string, (string, object?)[], Action<FakeTargets>?> Stops => new()
    {
        { "EUGENE:HEAD:2", [("EUGENE:HEAD:2", "GEM")], null },
        { "EUGENE:HEAD:2", [("EUGENE:HEAD:2", "GEM:x")], null },
        { "ELLY:COSTUME:1", [("ELLY:COSTUME:1", null)], null },
        { "RAIN:FACE:3", [("RAIN:FACE:3", null)], null },
        { "RAIN:COSTUME:1", [], t => t.KnownCharacters.Remove(3) },
        { "ELLY:TAIL:2", [], t => t.MissingDresses.Add((1, 3, 2)) },
    };

    /// <summary>
    /// The cases are a price without an amount, an amount that is not a number, a missing price,
    /// and a character or dress that the database lacks. The first three fail on the text and the
    /// last two when the price is handed over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stops))]
    public void A_bad_costume_price_stops_the_reading_before_attendance_and_after(string stopKey, (string, object?)[] changes, Action<FakeTargets>? arrange)
    {
        arrange?.Invoke(Targets);
        using var log = new SettingLog();

        // The first extra key is read before the costume prices and the other three after them, so
        // one application shows both sides of the stop.
        ApplySample([.. changes, ("MIpriceGold1", 12345), ("infinityBoxChargineTime", 999), ("foundationNeedGem", 1), ("goldChance_UpMode", 0)]);

        // Read before the costume prices.
        Assert.Equal(12345, Config.shop_itemNormal);
        // Not read: attendance onwards keep their earlier values.
        Assert.Equal(21600, Config.infinityChargeDelay);
        Assert.Empty(Targets.attendance);
        Assert.All(Config.arJourneySetting, Assert.Null);
        Assert.Empty(Targets.StageActionPoints);
        Assert.Equal(300, Config.guild_foundation_price_gem);
        Assert.Equal(1, Config.event_chance_up_gold_mode);
        // 180 is the fallback and not the 300 of the sample: the timings are worked out at the
        // end, which a stopped reading does not reach.
        Assert.Equal(180f, Config.gameMainCheckRefreshTime);
        Assert.Equal(1f, Config.monster_sameElementalRateUp);
        Assert.True(log.Any("reading stopped at " + stopKey), string.Join("\n", log.Lines));
    }

    /// <summary>
    /// The stage counts may be missing, negative or larger than the seven essence costs. The bad
    /// entry is the last one, yet no cost of the valid chapter 1 is stored, so the counts are
    /// checked before the first write.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new[] { 0, 7, -1 })]
    [InlineData(new[] { 0, 7, 8 })]
    public void A_relic_dungeon_of_the_wrong_shape_stops_the_reading_there(int[]? counts)
    {
        Targets.RelicStageCounts = counts;
        using var log = new SettingLog();

        ApplySample(("relicCost1", 999), ("relicClearCooltime1", 5));

        // Cooltimes are read before the stage costs and buy costs after them, so only the first of
        // the two changes arrives.
        Assert.Equal(5, Config.relic_cooltime[0]);
        Assert.Equal(10, Config.relic_buy_cost[0]);
        Assert.Empty(Targets.StageActionPoints);
        Assert.All(Config.arJourneySetting, Assert.Null);
        Assert.Equal(28, Targets.attendance.Length);
        Assert.True(log.Any("reading stopped at relic-dungeon stage costs"));
    }

    [Fact]
    public void A_bad_attendance_text_stops_at_its_day()
    {
        using var log = new SettingLog();
        ApplySample(("atDay5", "GEM:x"), ("fixedQuestReward1", "GEM:1"));

        // Days 1 to 4 were readable but are not handed over either: the array is assigned only
        // once every day has been built.
        Assert.Empty(Targets.attendance);
        Assert.Equal("GOL:1000", Config.daily_quest_reward_stage_clear_3);
        Assert.True(log.Any("reading stopped at atDay5"));
    }

    [Fact]
    public void Without_linked_targets_the_rest_is_applied_and_the_skips_are_logged()
    {
        ClientSettingReader.Targets = null;
        using var log = new SettingLog();

        // goldChance_UpMode comes after the steps that need Targets, so its new value shows that
        // the reading went on past them.
        ApplySample(("goldChance_UpMode", 0), ("ELLY:HEAD:1", "GEM:5"));

        Assert.Equal(0, Config.event_chance_up_gold_mode);
        Assert.All(Config.arJourneySetting, Assert.NotNull);
        // The Config arrays are filled even when there is no object to receive the prices.
        Assert.Equal("GEM:5", Config.avata_ELLY_HEAD[0]);
        Assert.True(log.Any("no global state linked"));
        Assert.True(log.Any("no chapter records linked"));
        Assert.True(log.Any("no new-monster list linked"));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("reading stopped", StringComparison.Ordinal));
    }

    /// <summary>
    /// The price text is parsed whether or not Targets is linked, so a price without an amount
    /// stops the reading here too, and the later gold mode key keeps its 1.
    /// </summary>
    [Fact]
    public void Without_linked_targets_a_bad_price_still_stops_the_reading()
    {
        ClientSettingReader.Targets = null;
        ApplySample(("EUGENE:HEAD:2", "GEM"), ("goldChance_UpMode", 0));
        Assert.Equal(1, Config.event_chance_up_gold_mode);
    }
}
