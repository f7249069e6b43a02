/*
 * Runs the stage coroutines for gem cards, reward claims, resurrections, event times and the
 * cool-down reset against scripted answers. A test sets the player's state on the global object,
 * queues one answer for each request whose reply matters, then runs the coroutine to its end and
 * reads back the state, the interface calls and the posted fields. Answers are taken in the order
 * they were queued, so that order has to match the order of the runs. Requests that use the
 * connection lock need some frames between them.
 */
using Game.Net;
using Game.Shell;

namespace Game.Tests.Net.Api;

/// <summary>
/// The log-in flag, the connection lock and the global object are static. Sharing one xUnit
/// collection keeps these tests from running in parallel with others that set the same statics.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class StageExtrasTests : IDisposable
{
    private readonly StageEndpointKit k = new();

    public void Dispose() => k.Dispose();

    /// <summary>
    /// A row holds the members put into the answer, a reader for the state they should touch and
    /// the value expected there. The players start with nothing but gems, so the value read is what
    /// the card paid.
    /// </summary>
    public static TheoryData<string, Func<SC_Global, object>, object> GemCards => new()
    {
        // Gold waits on the second card; materials are added at once; an unknown code adds nothing.
        { "\"rt\":\"GL\",\"rc\":1000", g => (g.getUserGold(), g.tsDataInt_Gemcard_2_Gold), (0, 1000) },
        { "\"rt\":\"US\",\"rc\":2", g => g.getUserUpgradeStone(), 2 },
        { "\"rt\":\"EP6\",\"rc\":1", g => g.elemental_stone_piece_6, 1 },
        { "\"rt\":\"ELI\",\"rc\":3", g => g.getUserEssenceLight, 3 },
        { "\"rt\":\"ACP\",\"rc\":9", g => (g.getUserActionPoint(), g.getUserUpgradeStone()), (0, 0) },
    };

    [Theory]
    [MemberData(nameof(GemCards))]
    public void A_gem_card_pays_its_reward_code_and_takes_its_gems(string members, Func<SC_Global, object> read, object expected)
    {
        // Starting at 50 with "sg" 10 gives the 40 gems checked below, also for the reward code
        // that pays nothing.
        k.G.setUserGem(50);
        (k.G.checkAutoAdventure, k.G.isAutoAdventure) = (true, false);
        k.Answer("[[],[],{\"RESULT\":true," + members + ",\"sg\":10}]");

        k.Run(k.Server.stage_get_reward_gem());

        Assert.Equal(expected, read(k.G));
        Assert.Equal(40, k.G.getUserGem());
        Assert.True(k.G.isAutoAdventure);
    }

    [Fact]
    public void Lockless_claims_leave_the_request_of_whoever_holds_the_lock_alone()
    {
        // Raised by hand to act as another request holding the lock. A claim that waited for the
        // lock would never post, and one that released it on ending would clear this flag.
        CS_ServerAction.isServerConnect = true;
        k.Answer("[[],[],{\"RESULT\":true,\"rt\":\"GL\",\"rc\":5,\"sg\":0}]");
        // The gem card's result is the third element and the claim's is the fourth; the answers
        // are queued in the order the two routines run.
        k.Answer("[[],[],[],{\"RESULT\":true,\"cst\":1}]");

        k.Run(k.Server.stage_get_reward_gem());
        k.Run(k.Server.stage_get_reward());

        Assert.True(CS_ServerAction.isServerConnect);
        Assert.False(k.Server.isServerConnectEnd);
        Assert.Equal(2, k.Http.Requests.Count);
        Assert.False(k.Server.isStageGetRewardDoing);
    }

    /// <summary>
    /// The second number is an index into the daily clear counters, not a count: kind 4 must raise
    /// entry 2 to 1, while kinds 6 and 3 must leave entry 0 at zero. Kind 6 alone stamps the relic
    /// time.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(3, 0, 0)]
    public void A_claim_counts_its_stage_kind_for_the_run_that_was_challenged(int kind, int dailyClears, int relicStamped)
    {
        CS_ServerAction.isLogined = true;
        k.G.chapterLevel = 2;
        k.G.stageIndex = 1;
        k.Answer("[[],[],[],{\"RESULT\":true,\"cst\":" + kind + "}]");

        k.Run(k.Server.stage_get_reward());
        k.Kit.Frames(3, 0.1);

        Assert.Equal(kind == 4 ? 1 : 0, k.G.daily_quest_dungeon_clear[dailyClears]);
        Assert.Equal(kind == 4, k.G.dailyDungeonClearTime > 0);
        Assert.Equal(relicStamped == 1, k.G.relicClearDatetime[1] > 0);
    }

    [Fact]
    public void A_claim_signs_the_try_value_the_stats_and_the_resurrections()
    {
        (k.Server.tsDataInt_StageTry, k.Server.tsDataInt_StageRessurectionCnt) = (321, 2);
        k.G.setStageMonsterTotalStats(456);
        k.Answer("[[],[],[],{\"RESULT\":true,\"cst\":1}]");

        k.Run(k.Server.stage_get_reward());

        var sent = k.Sent(0);
        // The signed text is a plain concatenation without separators, here "53214562": user
        // number, try value, monster stats, resurrections. Swapping two parts changes the
        // signature.
        Assert.Equal(k.Sign("5" + "321" + "456" + "2"), sent.GetProperty("stageCheck").GetString());
        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "lc", "stageCheck", "cc", "chk"], sent.EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void Two_resurrections_are_checked_against_the_count_before_each()
    {
        k.G.setUserGem(20);
        k.Server.tsDataInt_StageTry = 77;
        // The answer is signed over the try value and the count before the increase, so "770" for
        // the first resurrection and "771" for the second. Each costs 5 gems, which takes 20 down
        // to 10.
        k.Answer("[{\"RESULT\":true,\"chk\":\"" + k.Sign("77" + "0") + "\",\"g\":5}]");
        k.Answer("[{\"RESULT\":true,\"chk\":\"" + k.Sign("77" + "1") + "\",\"g\":5}]");

        k.Run(k.Server.stage_use_resurrection());
        k.Kit.Frames(5, 0.1); // the lock frees a moment after the first request ended
        k.Run(k.Server.stage_use_resurrection());

        Assert.Equal((2, 10), (k.Server.tsDataInt_StageRessurectionCnt, k.G.getUserGem()));
    }

    [Fact]
    public void A_resurrection_whose_check_fails_changes_nothing_says_so_and_asks_for_the_main_sync()
    {
        k.G.setUserGem(20);
        k.Server.tsDataInt_StageTry = 77;
        // Signed for a count of 5 while the player's count is 0, so the client's own "770" does
        // not match.
        k.Answer("[{\"RESULT\":true,\"chk\":\"" + k.Sign("77" + "5") + "\",\"g\":5}]");

        k.Run(k.Server.stage_use_resurrection());
        k.Kit.Frames(10, 0.1);

        Assert.Equal((0, 20), (k.Server.tsDataInt_StageRessurectionCnt, k.G.getUserGem()));
        Assert.Equal(1, k.Kit.Ui.Count("dialog|SERVER|ERROR_SERVER_DATA_PROCESSING"));
        // The second request is the sync that follows the failed check; the extra frames above
        // give it time to go out.
        Assert.Equal(2, k.Http.Requests.Count);
    }

    [Fact]
    public void Event_stage_times_and_the_cool_down_reset_apply_their_values()
    {
        var now = k.G.getTimeNowSec();
        // The stamps act as end times: "es3" passed ten seconds ago, so entry 2 is closed, and
        // "es4" lies 500 seconds ahead, so entry 3 is open.
        k.Answer("[{\"es3\":" + (now - 10) + ",\"es4\":" + (now + 500) + "},{\"RESULT\":true}]");
        k.Run(k.Server.stage_get_event_open());
        Assert.Equal((false, true), (k.G.eventStageOpen[2], k.G.eventStageOpen[3]));

        k.G.setUserGem(10);
        // Set to a non-zero time so that the reset to 0 is visible.
        k.G.dailyDungeonClearTime = now;
        k.Answer("[{\"RESULT\":true,\"sg\":3}]");
        k.Kit.Frames(5, 0.1);
        k.Run(k.Server.stage_dungeon_cooltime_reset());
        Assert.Equal((7, 0L), (k.G.getUserGem(), k.G.dailyDungeonClearTime));
    }
}
