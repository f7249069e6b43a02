/*
 * Plays daily quests, the chest, a journey, the rainbow egg and the burning gauge through the game
 * client against a local server. FixturePlayer holds one logged-in account; the tests send client
 * calls through it, then compare what the server stored with what the client shows. Time is a
 * field that the server reads as its clock, so a test passes a waiting time by adding seconds.
 * Refusals are seen through the dialogs and toasts recorded by the kit's interface, whose counts
 * keep growing within a test.
 */
using Engine.Storage;
using Game.Net;
using Game.Quests;
using LocalServer;

namespace LocalServer.Tests;

[Collection(ClientLoginCollection.Name)]
public sealed class DailyQuestLoopbackTests : IDisposable
{
    private long grown;
    private readonly FixturePlayer w;
    /// <summary>
    /// Taken once per test instance and moved only by the tests, so exact comparisons with stored
    /// times hold.
    /// </summary>
    private long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    public DailyQuestLoopbackTests()
    {
        // Besides its starters the account holds one monster grown enough for a journey.
        w = new FixturePlayer((p, next) =>
        {
            // Takes a fresh object number and keeps it in grown, because the journey calls later
            // name the monster by it.
            var monster = StarterKit.NewMonster(grown = next(), 2, 1);
            monster.Level = JourneyActions.NeedLevel;
            p.Monsters.Add(monster);
        }, welcomeMail: true);
        // The lambda reads the field at each call, so a later change to now reaches the server
        // without setting the clock again.
        w.Kit.Server.Clock = () => now;
    }

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Counts since the fixture was made, not since the last call, so expected values below are
    /// running totals.
    /// </summary>
    private int Dialogs => w.Kit.Ui.Calls.Count(c => c.StartsWith("dialog|", StringComparison.Ordinal));

    /// <summary>
    /// The callback shows whether the client took the claim as accepted; the refused claims below
    /// leave it uncalled.
    /// </summary>
    private void Claim(string quest, Action? cleared = null) =>
        w.Run(w.Kit.Client.daily_quest_get_reward(quest, () => cleared?.Invoke(), SC_MenuQuest.QuestType.DAILY));

    [Fact]
    public void A_new_account_s_day_takes_its_welcome_mail_a_finished_quest_once_the_chest_and_a_journey_s_reward()
    {
        var welcome = w.State.Shop.Mails.Single(m => m.Gift == MailboxActions.WelcomeGift);
        w.Run(w.Kit.Client.message_get_gift(welcome.No));

        // The login brought the day's lists; the first fixed quest asks for three stage clears.
        Assert.Equal(DailyQuestBook.FixedCount + DailyQuestBook.DailyCount, w.G.dailyQuest.Count);
        Assert.Equal(DailyQuestBook.WeeklyCount, w.G.weeklyQuest.Count);
        Assert.Equal(("SC", 3), (w.G.dailyQuest[0].type, w.G.dailyQuest[0].count));
        // Progress is counted in the client's device store. Adding 3 meets the quest's count of 3
        // without playing any stage.
        w.G.dailyQuestCounters.Add(KeyValueStore.Device, w.G.dailyQuestUserNo, "SC", 3);
        var cleared = 0;
        Claim("SC0:3", () => cleared++);
        Assert.Equal(1, cleared);
        Assert.Contains("D:SC0:3", w.State.Quests.Claimed);
        Assert.Equal(w.ServerView(), w.ClientView());

        // The same claim again, and a quest not finished, are refused and change nothing.
        var before = w.ServerView();
        Claim("SC0:3", () => cleared++);
        Claim("SC0:10", () => cleared++);
        Claim("XX0:1", () => cleared++);
        // The first claim cleared once; the three refused ones each opened a dialog, giving 1 and
        // 3.
        Assert.Equal((1, 3), (cleared, Dialogs));
        Assert.Equal(before, w.ServerView());

        w.Run(w.Kit.Client.daily_quest_get_infinity_box_reward());
        Assert.Equal(now, w.State.Quests.InfinityBoxDate);
        Assert.Equal(1, w.Kit.Ui.Calls.Count(c => c.StartsWith("toast|" + Game.Text.TD.Ins.INFINITY_BOX_REWARD_AT, StringComparison.Ordinal)));
        w.Run(w.Kit.Client.daily_quest_get_infinity_box_reward());
        Assert.Equal(4, Dialogs); // the chest is not charged again yet

        // The grown monster goes on the first destination's journey; its reward waits for the journey's time.
        w.G.Slot_Order_Select = 0;
        // The order matters: the monster is placed on the journey first, then sent off, and only
        // then is the slot running.
        w.Run(w.Kit.Client.journey_set_monster(grown, 0, 1, 1));
        w.Run(w.Kit.Client.journey_leave_monster(grown, 1, 1));
        Assert.True(JourneySlots.IsRunning(w.G, 0, 0));
        // Moves the clock by exactly the first destination's time, so the reward must be due at
        // that very second.
        now += JourneyActions.Setting(w.Kit.Server, "cooltime", 0);
        w.Run(w.Kit.Client.journey_get_reward(grown, 1, 1));
        // The dialog count is still 4, so the journey reward was not refused.
        Assert.Equal(4, Dialogs);
        Assert.False(JourneySlots.IsRunning(w.G, 0, 0));
        Assert.Equal((grown, 1), (w.G.journryMonsterSelectID[0, 0], w.State.Journeys.Rewarded[0]));
        w.AssertAgree();
    }

    [Fact]
    public void A_claim_for_a_day_that_is_over_gives_nothing_and_asks_for_a_refresh()
    {
        w.G.dailyQuestCounters.Add(KeyValueStore.Device, w.G.dailyQuestUserNo, "SC", 3);
        // 86400 seconds is one full day, so the server's day has changed whatever the starting
        // hour. The quest's count was already met, which leaves the old day as the reason for
        // refusal.
        now += 86400;
        var cleared = 0;
        Claim("SC0:3", () => cleared++);

        Assert.Equal(0, cleared);
        Assert.Empty(w.State.Quests.Claimed);
        Assert.Equal(1, w.Kit.Ui.Calls.Count(c => c == "toast|" + Game.Text.TD.Ins.NEED_REFRESH_DAILY_INFO));
    }

    [Fact]
    public void The_rainbow_egg_hatches_once_per_48_hours_and_the_burning_gauge_only_when_full()
    {
        var monsters = w.State.Monsters.Count;
        w.Run(w.Kit.Client.daily_quest_get_rainbow_egg_reward());
        Assert.Equal(monsters + 1, w.State.Monsters.Count);
        // The hatched monster is the last in the list, and its grade may be 2, 3 or 4.
        Assert.InRange(w.State.Monsters[^1].Grade, 2, 4);
        Assert.Equal(now, w.G.getRainbowEggTime());
        Assert.Equal(w.ServerView(), w.ClientView());

        // One second short of the delay the egg is refused; the second added below makes it due.
        now += DailyQuestActions.EggDelaySeconds - 1;
        w.Run(w.Kit.Client.daily_quest_get_rainbow_egg_reward());
        Assert.Equal(monsters + 1, w.State.Monsters.Count);
        Assert.Contains(w.Kit.Ui.Calls, c => c.Contains(NetTexts.Get("ERROR_MONSTER_SELL_WAIT_FOR_COOLTIME"), StringComparison.Ordinal));
        now += 1;
        w.Run(w.Kit.Client.daily_quest_get_rainbow_egg_reward());
        Assert.Equal(monsters + 2, w.State.Monsters.Count);

        // The gauge is not full yet, so the monster count must stay where the eggs left it.
        w.Run(w.Kit.Client.daily_quest_get_burning_gauge_reward());
        Assert.Equal(monsters + 2, w.State.Monsters.Count);
        var account = w.Kit.Server.Players.Find(w.UserNo)!;
        // Fills the gauge directly in the server's account and saves it, in place of the play that
        // would raise it.
        account.Game.Stage.BurningGauge = 100;
        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();
        w.Run(w.Kit.Client.daily_quest_get_burning_gauge_reward());
        // Two eggs have hatched by now, so the full gauge adds between one and three monsters, and
        // then falls back to 0.
        Assert.InRange(w.State.Monsters.Count, monsters + 3, monsters + 5);
        Assert.Equal(0, w.State.Stage.BurningGauge);
        w.AssertAgree();
    }
}
