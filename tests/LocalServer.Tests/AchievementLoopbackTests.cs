/*
 * Checks achievement rewards and ad rewards by running the client's requests against the local
 * server and comparing both sides. Each test owns a FixturePlayer whose server clock reads the
 * field now, so moving that field moves server time. Refused claims show up as dialogs, which
 * Refusals reduces to their error codes in the order they happened. Tests therefore compare the
 * whole list at the end, and an unexpected refusal anywhere along the way breaks them.
 */
using Game.Net;
using Game.Quests;
using LocalServer;

namespace LocalServer.Tests;

[Collection(ClientLoginCollection.Name)]
public sealed class AchievementLoopbackTests : IDisposable
{
    private readonly FixturePlayer w;
    /// <summary>
    /// Read once per test and moved only by the test itself, so real time passing during a run does
    /// not shift the cooldown or the day.
    /// </summary>
    private long now = EarlyInAServerDay(DateTimeOffset.UtcNow.ToUnixTimeSeconds());

    public AchievementLoopbackTests()
    {
        w = new FixturePlayer((p, _) =>
        {
            (p.Gem, p.Gold) = (2000, 1000);
            p.Events.AchievementCounters[(int)Achievement.Kind.FriendLike] = 500;
        });
        w.Kit.Server.Clock = () => now;
    }

    public void Dispose() => w.Dispose();

    // The ad test plays half an hour of server time that must fall within one server day: close to
    // the daily reset the server's clock starts an hour into the next day instead.
    private static long EarlyInAServerDay(long real) =>
        ServerDays.NextDailyReset(real) - real < 2 * 3600 ? ServerDays.NextDailyReset(real) + 3600 : real;

    /// <summary>
    /// Keeps the text after the last error code suffix of each dialog; the list grows over the
    /// whole test, as the recorded calls are not cleared here.
    /// </summary>
    private string[] Refusals => w.Kit.Ui.Calls.Where(c => c.StartsWith("dialog|", StringComparison.Ordinal))
        .Select(c => c[(c.LastIndexOf(ErrorCodeTable.ErrorCodeSuffix, StringComparison.Ordinal) + ErrorCodeTable.ErrorCodeSuffix.Length)..]).ToArray();

    /// <summary>
    /// Changes the server's record directly, which spares a test the actions that would normally
    /// raise the counter; the client is not told.
    /// </summary>
    private void SetCounter(Achievement.Kind kind, int value)
    {
        var account = w.Kit.Server.Players.Find(w.UserNo)!;
        account.Game.Events.AchievementCounters[(int)kind] = value;
        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();
    }

    [Fact]
    public void Summons_raise_the_counter_the_state_reports_and_a_grade_is_paid_only_once_its_threshold_is_reached()
    {
        w.Run(w.Kit.Client.monster_spawn("P10"));
        w.Start(w.Kit.Client.achievement_get_achievement_test);
        Assert.Equal(10, w.G.achievementCounter[(int)Achievement.Kind.MonsterSpawn]);
        Assert.Equal(10, w.State.Events.AchievementCounters[(int)Achievement.Kind.MonsterSpawn]);

        // Stage tries: the first grade needs 10, and none was made.
        w.Start(w.Kit.Client.achievement_get_reward_stage_try_test);
        SetCounter(Achievement.Kind.StageTry, 10);
        // Read after the refused claim, so the 1000 gold checked below comes from the accepted one
        // alone.
        var gold = w.G.getUserGold();
        w.Start(w.Kit.Client.achievement_get_reward_stage_try_test);
        Assert.Equal((1, gold + 1000), (w.G.getAchievementStageTryReward(), w.G.getUserGold()));

        // The same grade claimed again, and the next grade (50) before its count.
        w.Run(w.Kit.Client.achievement_get_reward("ST", 0));
        w.Start(w.Kit.Client.achievement_get_reward_stage_try_test);
        w.Run(w.Kit.Client.achievement_get_reward("ZZ", 0));
        // In order: stage try at count 0, grade 0 claimed twice, the next grade with 10 of 50, and
        // the unknown code "ZZ".
        Assert.Equal([AchievementActions.NotReached, AchievementActions.AlreadyRewarded, AchievementActions.NotReached, MonsterRules.Refused], Refusals);
        Assert.Equal(1, w.State.Events.AchievementClaims[(int)Achievement.Kind.StageTry]);
        w.AssertAgree();
    }

    [Fact]
    public void The_friend_like_reward_goes_to_the_mailbox()
    {
        var gems = w.G.getUserGem();
        w.Start(w.Kit.Client.achievement_get_reward_friend_like_test);

        var mail = w.State.Shop.Mails.Single();
        Assert.Equal(AchievementActions.RewardOf(0), mail.Gift + ":" + mail.Contents);
        // The reward waits in the mail, so the claim count rises to 1 while the gems stay as they
        // were.
        Assert.Equal((1, gems), (w.G.getAchievementFriendLikeReward(), w.G.getUserGem()));
        w.AssertAgree();
    }

    [Fact]
    public void An_ad_slot_pays_its_reward_five_times_a_day_300_seconds_apart()
    {
        var gold = w.G.getUserGold();
        for (var i = 0; i < AdRewardAction.DayLimit; i++)
        {
            w.Start(() => w.Kit.Client.ad_watch_and_reward_doing(2));
            now += AdRewardAction.CoolSeconds;
        }

        Assert.Equal(gold + (5 * 5000), w.G.getUserGold()); // slot 2 pays the settings' "GOL:5000"
        // The loop also moved the clock after its fifth claim, so the cooldown is over and only
        // the daily limit can refuse this sixth one.
        w.Start(() => w.Kit.Client.ad_watch_and_reward_doing(2));
        w.Start(() => w.Kit.Client.ad_watch_and_reward_doing(1));
        w.Start(() => w.Kit.Client.ad_watch_and_reward_doing(1));
        w.Start(() => w.Kit.Client.ad_watch_and_reward_doing(9));
        Assert.Equal([AdRewardAction.LimitReached, AdRewardAction.CoolingDown, AdRewardAction.WrongReward], Refusals);
        // Slots are numbered from 1 but counted from index 0: slot 2 has five paid views in
        // AdCounts[1], slot 1 has one in AdCounts[0].
        Assert.Equal((5, 1), (w.State.Events.AdCounts[1], w.State.Events.AdCounts[0]));

        now += 86400;
        w.Start(() => w.Kit.Client.ad_watch_and_reward_doing(2));
        // Still three refusals, so the claim made a day later was accepted although slot 2 had
        // used up its limit.
        Assert.Equal(3, Refusals.Length);
        w.AssertAgree();
    }
}
