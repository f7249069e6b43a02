/*
 * Runs a login user record through UserRecordApply and checks where its members end up in
 * SC_Global and Config. The Apply helper edits a standard login answer, parses it and applies its
 * user record to w.G, after which a test reads the result. Some tests look at single members,
 * others at values that are reordered, combined or converted on the way. The relic tests change
 * static Config values, so they have to put them back.
 */
using System.Text.Json.Nodes;
using Game.Data;
using Game.Net;
using Game.Shell;

namespace Game.Tests.Net.Login;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// Config is static.
/// </summary>
[Collection(LoginCollection.Name)]
public sealed class UserRecordApplyTests : IDisposable
{
    private readonly LoginTestWorld w = new();

    public void Dispose() => w.Dispose();

    [Fact]
    public void Every_member_has_a_destination_or_a_stated_reason()
    {
        // Collects names instead of stopping at the first gap, so a failure lists each member that
        // has no destination text.
        var missing = UserRecordMembers.All.Where(m => UserRecordApply.Destination(m).Length == 0).Select(m => m.Name).ToList();
        Assert.Empty(missing);
        Assert.All(UserRecordApply.SkippedMembers, s => Assert.False(string.IsNullOrWhiteSpace(s.Value), s.Key));
    }

    /// <summary>
    /// Numbers in member names start at 1 while the arrays start at 0: relicClearDatetime7 is read
    /// at [6] and J3_2_monNo at [2, 1]. getTeamMonsterNo takes the numbers as named, so team23 is
    /// (2, 3).
    /// </summary>
    public static TheoryData<string, object, Func<SC_Global, object>> Destinations => new()
    {
        { "gold", 321, g => g.getUserGold() },
        { "gem", 45, g => g.getUserGem() },
        { "level", 12, g => g.getUserLevel() },
        { "nickname", "Nick", g => g.getUserNickname() },
        { "exp", 77, g => g.userExp },
        { "actionPoint", 9, g => g.getUserActionPoint() },
        { "monsterStorage", 60, g => g.invenMonsterSize },
        { "clearScenario", 3, g => g.getStageClearScenario() },
        { "team23", 555L, g => g.getTeamMonsterNo(2, 3) },
        { "buyPackage4", 1, g => g.dailyQuestBuyPackage[3] },
        { "relicClearDatetime7", 99, g => (int)g.relicClearDatetime[6] },
        { "rewardCount_J13", 4, g => g.journeyCount[12] },
        { "J3_2_monNo", 88L, g => g.journryMonsterSelectID[2, 1] },
        { "profileImageUrl", "http://p", g => g.profilePictureURL },
        { "drs", 1_900_000_000_123L, g => g.DailyResetSec },
        { "dungeonClearDatetime", 1_700_000_000, g => g.dailyDungeonClearTime },
        { "eventDurationCollectionItem", 17, g => g.QuestEventCount },
        { "eventDC", 1_800_000_000L, g => g.QuestEventEndSec },
        { "newMonsterBuffDatetime", 1_800_000_500L, g => g.NewMonsterEventBuffTime },
        { "newbieRewardLv", 13, g => g.newbieRewardLv },
    };

    [Theory]
    [MemberData(nameof(Destinations))]
    public void A_member_reaches_its_destination(string member, object value, Func<SC_Global, object> read)
    {
        Apply(r => r[member] = JsonValue.Create(value));
        // Both sides are compared as text because a boxed int does not equal a boxed long of the
        // same value.
        Assert.Equal(value.ToString(), read(w.G).ToString());
    }

    [Fact]
    public void Dungeon_clears_land_in_display_order()
    {
        Apply(r =>
        {
            for (var n = 1; n <= 6; n++)
            {
                r["dungeonClear" + n] = n;
            }
        });
        // Each member was given its own number, so the array shows the mapping: index 1 holds
        // dungeonClear6 and index 3 holds dungeonClear2.
        Assert.Equal(new[] { 1, 6, 3, 2, 4, 5 }, w.G.daily_quest_dungeon_clear.Take(6));
    }

    /// <summary>
    /// The rows fit half of each relic's level, rounded down before adding. Levels 5, 3 and 0 give
    /// 2 + 1 + 0 = 3, and three relics at level 1 give 0, where halving their sum would give 1.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 4, 6)]
    [InlineData(1, 1, 1, 0)]
    [InlineData(5, 3, 0, 3)]
    public void Relic_levels_lower_the_action_point_restore_once(int r4, int r10, int r16, int lowered)
    {
        var (before, reduced) = (Config.actionPointRestore, Config.actionPointRestoreRelicReduce);
        // Applying a record takes an earlier reduction into account, so a leftover value would
        // shift the result away from before - lowered.
        Config.actionPointRestoreRelicReduce = 0;
        try
        {
            Apply(r =>
            {
                r["relic4"] = r4;
                r["relic10"] = r10;
                r["relic16"] = r16;
            });
            Assert.Equal(lowered, Config.actionPointRestoreRelicReduce);
            Assert.Equal(before - lowered, Config.actionPointRestore);
        }
        finally
        {
            (Config.actionPointRestore, Config.actionPointRestoreRelicReduce) = (before, reduced);
        }
    }

    [Fact]
    public void A_second_login_replaces_the_first_ones_relic_reduction_instead_of_adding_to_it()
    {
        using var settings = new Game.Tests.Data.SettingsSnapshot();

        // The settings applied before each login leave the period less the stored reduction.
        Config.actionPointRestoreRelicReduce = 0;
        Config.actionPointRestore = 120;
        Apply(r => r["relic4"] = 4);
        Assert.Equal(118, Config.actionPointRestore);

        // Setting the period to 120 again gives 118, because the reduction of 2 stored by the
        // first login is taken off.
        ClientSettingReader.Apply(Game.Tests.Data.SampleSettings.With(("actionPointRestorePerSecond", 120)));
        Assert.Equal(118, Config.actionPointRestore);
        // Level 6 reduces by 3. The old 2 must be undone first: 118 + 2 - 3 = 117, whereas
        // stacking the reductions would give 115.
        Apply(r => r["relic4"] = 6);
        Assert.Equal((117L, 3), (Config.actionPointRestore, Config.actionPointRestoreRelicReduce));
    }

    [Fact]
    public void The_login_writes_the_teams_on_the_title_screen_without_a_team_change_toast()
    {
        var toasts = new List<string>();
        _ = new Game.Tests.Shell.PlayerStateMessages { Toast = (t, _) => toasts.Add(t) };
        w.G.stageType = SC_Global.STAGE_TYPE.NORMAL;
        w.G.isbattleMenuUI = false;

        Apply(r => r["team34"] = 777);

        // Shows that the team really was written, so the absent toast cannot be explained by a
        // skipped write.
        Assert.Equal(777, w.G.getTeamMonsterNo(3, 4));
        Assert.DoesNotContain(Game.Text.TD.Ins.DURING_BATTLE_TEAM_CHANGE, toasts);
    }

    [Fact]
    public void A_journey_time_is_read_as_server_seconds_and_a_bad_one_as_zero()
    {
        Apply(r =>
        {
            r["J1_1_time"] = "2025-03-30 00:30:00";
            r["J1_2_time"] = "not a time";
        });
        // The expected value comes from the game's own converter, so this pins which slot receives
        // the time and not the seconds themselves. J1_1 maps to [0, 0].
        Assert.Equal(w.G.getTimeSecFromMySQLDatetime("2025-03-30 00:30:00"), w.G.journeyTimer[0, 0]);
        Assert.Equal(0, w.G.journeyTimer[0, 1]);
    }

    private void Apply(Action<JsonObject> set)
    {
        var answer = w.LoginAnswer(user: set);
        var json = LoginTestWorld.Parse(answer);
        // The same record element serves as both JSON arguments.
        UserRecordApply.Apply(w.G, json[LoginAnswerLayout.UserRecord], json[LoginAnswerLayout.UserRecord]);
    }
}
