/*
 * Plays stages against the loopback server, from generating a run to claiming its reward. A run
 * must be generated before it can be revived or claimed, and w.State.Stage.Run holds it on the
 * server with its enemies, resurrections and claimed flag. Some tests go through the client's
 * facade and coroutines to check both sides; others post envelopes through w.Requests to check
 * refusals and repeats that the client would not normally send. Restarts show what was saved with
 * the player.
 */
using System.Text.Json;
using Game.Net;
using Game.Shell;
using LocalServer;

namespace LocalServer.Tests;

public sealed class StageActionTests : IDisposable
{
    private readonly StageLoopback w = new();

    public void Dispose() => w.Dispose();

    [Fact]
    public void A_stage_is_generated_read_revived_claimed_and_kept_over_a_restart()
    {
        var server = w.State;
        // The balances are copied out first, because the state object goes on changing as the
        // stage is played.
        var (gold, gems, points) = (server.Gold, server.Gem, server.ActionPoint);
        var facade = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();

        // The second argument is the assist friend's user number, and -1 starts the run without
        // one. The call returns before the answer is in, so the next line waits for the client to
        // choose its next scene.
        facade.BattleStart("FIRE_1", -1, 0, 0, 0, SC_Global.DUNGEON_TYPE.NORMAL);
        w.Run(Waiting(() => w.G.nextScene.Length > 0));

        // The client holds the server's stage: its steps, lineups, cards and tail read back.
        var run = w.State.Stage.Run!;
        Assert.Equal(("FIRE_1", false), (run.Code, run.Claimed));
        Assert.Equal(SceneNames.FieldNormal, w.G.nextScene);
        Assert.Equal(0, w.G.generateMapIndex);
        Assert.Equal(3, w.G.GetStageRewardCardCount());
        Assert.Equal((run.MonsterExp, run.PlayerExp), w.G.GetStageExpTail());
        var kinds = Enumerable.Range(0, 10).Select(w.G.GetStepState).ToList();
        Assert.Contains("BX", kinds);
        Assert.Equal("EN", kinds[kinds.IndexOf("BS") + 1]);
        // The client reads enemies for its current step, so the step is moved to the first "BT"
        // before the lineup is asked for.
        w.G.step = kinds.IndexOf("BT");
        Assert.Equal(5, w.G.GetEnemyState().Length);
        Assert.True(w.G.ms![0].level > 0);
        Assert.Equal(run.Try, w.Kit.Client.tsDataInt_StageTry);
        // FIRE_1 costs 4 action points, and they are taken when the run is generated, not when it
        // is claimed.
        Assert.Equal((points - 4, points - 4), (w.State.ActionPoint, w.G.getUserActionPoint()));

        // A resurrection is checked against this stage's try value and count on the client.
        w.Run(w.Kit.Client.stage_use_resurrection());
        Assert.Equal((1, 1), (w.State.Stage.Run!.Resurrections, w.Kit.Client.tsDataInt_StageRessurectionCnt));
        Assert.Equal(gems - StageRules.ResurrectionPrice, w.State.Gem);

        // The battle reports the stats of the enemies killed; the claim carries them. The player
        // is a few points short of level 2, so the claim levels up on both sides.
        w.State.Exp = (int)Game.Data.SC_DataBase.GetUserMaxExpAcc(1) - 1;
        w.G.setStageMonsterTotalStats(run.EnemyStats);
        // The run ends when the client clears its reward flag, not merely when the coroutine
        // returns, and the step after it lets the client apply the result.
        w.Run(w.Kit.Client.stage_get_reward(), () => !w.Kit.Client.isStageGetRewardDoing);
        w.Kit.World.Step(0.25);

        Assert.True(w.State.Stage.Run!.Claimed);
        Assert.Equal((2, 2), (w.State.Level, w.G.getUserLevel()));
        Assert.Equal((1, 1), (w.State.Stage.Clear[0], w.G.getStageClearFire()));
        var earned = w.State.Gold - gold;
        Assert.True(earned > 0);
        // The client's purse is compared with what the server's gold has gained since the start,
        // not with the server's total. Gold from the gem card is counted separately on the client
        // and has to be added.
        Assert.Equal(earned, w.G.getUserGold() + w.G.tsDataInt_Gemcard_1_Gold);
        Assert.Equal(w.State.Gem - gems + StageRules.ResurrectionPrice, w.G.getUserGem() + StageRules.ResurrectionPrice);
        Assert.DoesNotContain(w.Kit.Ui.Calls, c => c.StartsWith("dialog", StringComparison.Ordinal));

        w.Kit.Restart();
        var kept = w.Kit.Server.Players.Find(w.UserNo)!.Game;
        Assert.Equal((1, gold + earned), (kept.Stage.Clear[0], kept.Gold));
        Assert.Contains("FIRE_1", kept.Stage.FirstClears);
    }

    [Fact]
    public void A_claim_without_a_new_level_still_brings_the_player_s_experience()
    {
        // The client's level is first set to the server's, so that the claim is not taken for a
        // level-up and the experience has to arrive by the ordinary path.
        w.G.setUserLevel(w.State.Level);
        var facade = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        facade.BattleStart("FIRE_1", -1, 0, 0, 0, SC_Global.DUNGEON_TYPE.NORMAL);
        w.Run(Waiting(() => w.G.nextScene.Length > 0));
        w.G.setStageMonsterTotalStats(w.State.Stage.Run!.EnemyStats);
        w.Run(w.Kit.Client.stage_get_reward(), () => !w.Kit.Client.isStageGetRewardDoing);
        w.Kit.World.Step(0.25);

        Assert.Equal((1, 1), (w.State.Level, w.G.getUserLevel()));
        Assert.True(w.State.Exp > 0);
        Assert.Equal(w.State.Exp, w.G.userExp);
    }

    /// <summary>
    /// An answer can be lost on the way and its request sent again, so the same envelope must give
    /// the same answer without a second payment.
    /// </summary>
    [Fact]
    public void A_repeated_claim_envelope_is_answered_again_and_paid_once_even_after_a_restart()
    {
        Assert.Equal(1, w.Requests.Post(w.Generate("FIRE_1")).Code);
        var claim = w.Claim();
        claim.Add(EnvelopeCodec.SignatureKey, w.Kit.Client.generateChkString(claim));
        // The envelope is signed and encrypted once, and that one body is posted twice, so the
        // server sees an exact repeat and not a second claim.
        var body = w.Kit.Client.generateEncryptData(claim);

        var (first, answer) = w.Requests.Classify(w.Kit.PostRaw(body));
        var gold = w.State.Gold;
        var (again, repeated) = w.Requests.Classify(w.Kit.PostRaw(body));

        Assert.Equal((1, 1), (first, again));
        Assert.Equal(answer.GetRawText(), repeated.GetRawText());
        Assert.Equal(gold, w.State.Gold);

        // A new envelope for the same run is refused: the run was paid.
        Assert.Equal("Something_Wrong", AccountRequests.Message(w.Requests.Post(w.Claim()).Answer));

        // The answer is kept with the player, so it is still there to replay after a restart.
        w.Kit.Restart();
        var kept = w.Kit.Server.Players.Find(w.UserNo)!.Game;
        // Single also proves that the repeat left no second reward entry among the kept answers.
        Assert.Equal(claim["sum"], kept.Stage.Replays.Answers.Single(a => a.Action == StageActions.RewardName).Sum);
        Assert.Equal(gold, kept.Gold);
    }

    [Fact]
    public void A_claim_whose_check_differs_from_the_run_pays_nothing()
    {
        Assert.Equal(1, w.Requests.Post(w.Generate("FIRE_1")).Code);
        w.State.Stage.Run!.Resurrections = 1; // the client would sign with one resurrection fewer
        // The claim is built while the run counts one resurrection and posted after the count is
        // back at zero, so the check it carries no longer matches the server's run.
        var claim = w.Claim();
        w.State.Stage.Run!.Resurrections = 0;
        var gold = w.State.Gold;

        Assert.Equal("Something_Wrong", AccountRequests.Message(w.Requests.Post(claim).Answer));
        Assert.Equal((gold, 0), (w.State.Gold, w.State.Stage.Clear[0]));
    }

    /// <summary>
    /// A row gives the stage code, a change to the state, the team, the ticket and the expected
    /// refusal. Several rows sit just short of a limit that OpenRows meets: 9 clears where 10 open
    /// SEALROCK_LAND_1, 19 where 20 open SEALROCK_WATER_2, and 3 action points where FIRE_1 costs
    /// 4. The last two rows have enough sealed stones for ACP_1 but are refused for a clear one
    /// minute ago and for three clears already counted.
    /// </summary>
    public static TheoryData<string, Action<PlayerState>, string, string, string> Refusals => new()
    {
        { "NO_SUCH_STAGE", _ => { }, "1", "0", "Something_Wrong" },
        { "FIRE_3", _ => { }, "1", "0", "Something_Wrong" },
        { "FIRE_1", _ => { }, "0", "0", "Something_Wrong" },
        { "FIRE_1", _ => { }, "1", "2", "Something_Wrong" },
        { "FIRE_1", _ => { }, "1", "1", "Something_Wrong" },
        { "FIRE_1", s => s.ActionPoint = 3, "1", "0", "Something_Wrong" },
        { "FIRE_1", s => s.Teams = new long[12], "1", "0", "Something_Wrong" },
        { "FIRE_1", s => s.MonsterStorage = s.Monsters.Count, "1", "0", "stage_generate_need_one_monster_storage" },
        { "FIRE_1", s => s.MonsterItemStorage = s.Stones.Count, "1", "0", "stage_generate_need_one_monster_item_storage" },
        { "ACP_1", _ => { }, "1", "0", "Something_Wrong" },
        { "SEALROCK_WATER_1", _ => { }, "1", "0", "Something_Wrong" },
        { "SEALROCK_LAND_1", s => s.Stage.Clear[2] = 9, "1", "0", "Something_Wrong" },
        { "SEALROCK_WATER_2", s => (s.Stage.SealedStone, s.Stage.Clear[1]) = (7, 19), "1", "0", "Something_Wrong" },
        { "RELIC_FIRE_1", s => s.Stage.Essences[0] = 100, "1", "0", "Something_Wrong" },
        { "RAID_WATER_1", _ => { }, "1", "0", "Something_Wrong" },
        { "SUBJUGATION_1", s => s.Stage.SubjugationTicket = 0, "1", "0", "Something_Wrong" },
        { "ACP_1", s => (s.Stage.SealedStone, s.Stage.DungeonClearTime) = (3, StageLoopback.Now - 60), "1", "0", "Something_Wrong" },
        { "ACP_1", s => (s.Stage.SealedStone, s.Stage.DungeonClears[0]) = (3, 3), "1", "0", "Something_Wrong" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_stage_that_is_not_open_is_refused_and_charges_nothing(string code, Action<PlayerState> setUp, string team, string ticket, string refusal)
    {
        setUp(w.State);
        var points = w.State.ActionPoint;

        var (result, answer) = w.Requests.Post(w.Generate(code, team, ticket));

        // A refusal has to come before any cost is taken and before a run is stored, so both the
        // points and the empty run are checked.
        Assert.Equal(0, result);
        Assert.Equal(refusal, AccountRequests.Message(answer));
        Assert.Equal(points, w.State.ActionPoint);
        Assert.Null(w.State.Stage.Run);
    }

    /// <summary>
    /// The third value picks the counter that pays, since not every stage costs action points, and
    /// the last is what remains of it. RELIC_FIRE_1 goes from 25 essences to 15. SEALROCK_LAND_1
    /// appears twice because either ten clears or one sealed stone opens it.
    /// </summary>
    public static TheoryData<string, Action<PlayerState>, Func<PlayerState, int>, int> OpenRows => new()
    {
        // Thursday's raid is wind's; the sealed stones open the daily dungeons and the relic vaults.
        { "RAID_WIND_1", _ => { }, s => s.ActionPoint, 50 - 8 },
        { "SUBJUGATION_1", _ => { }, s => s.Stage.SubjugationTicket, 2 },
        { "ACP_1", s => s.Stage.SealedStone = 3, s => s.ActionPoint, 40 },
        { "SEALROCK_LAND_1", s => s.Stage.Clear[2] = 10, s => s.ActionPoint, 42 },
        { "SEALROCK_WATER_2", s => (s.Stage.SealedStone, s.Stage.Clear[1]) = (7, 20), s => s.ActionPoint, 41 },
        { "SEALROCK_LAND_1", s => s.Stage.SealedStone = 1, s => s.ActionPoint, 42 },
        { "RELIC_FIRE_1", s => (s.Stage.SealedStone, s.Stage.Essences[0]) = (18, 25), s => s.Stage.Essences[0], 15 },
    };

    [Theory]
    [MemberData(nameof(OpenRows))]
    public void An_open_row_starts_and_takes_its_cost(string code, Action<PlayerState> setUp, Func<PlayerState, int> left, int expected)
    {
        setUp(w.State);
        Assert.Equal(1, w.Requests.Post(w.Generate(code)).Code);
        Assert.Equal(expected, left(w.State));
        Assert.Equal(code, w.State.Stage.Run!.Code);
    }

    /// <summary>
    /// Runs once with the helper as a friend and once without. A stranger does not make the start
    /// fail: the run begins, but no monster is lent and no assist is counted for the day.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_assist_friend_chosen_for_the_run_lends_his_leading_monster_once_a_day(bool befriended)
    {
        var helper = w.Kit.Server.Players.ComputerPlayers[0];
        var lent = helper.Game.TeamMonster(1, 1);
        if (befriended)
        {
            w.State.Friends.Friends.Add(helper.UserNo);
            // The friendship is saved on the server before the start, because the server decides
            // from its own record whether the helper may assist.
            w.Kit.Server.Players.Save();
        }

        w.Kit.Server.Players.EndRequest();
        var facade = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        facade.BattleStart("FIRE_1", helper.UserNo, 0, 0, 0, SC_Global.DUNGEON_TYPE.NORMAL);
        w.Run(Waiting(() => w.G.nextScene.Length > 0));

        Assert.Equal(befriended, w.G.assistExists);
        Assert.Equal(befriended ? lent : 0, w.G.assistMonster?.pid ?? 0);
        Assert.Equal(befriended, w.State.Friends.AssistedToday.Contains(helper.UserNo));

        // The same friend a second time today: the run starts without him.
        var again = w.Requests.Post(w.Generate("FIRE_1", friend: helper.UserNo.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // The repeat must succeed with code 1 while "fn" is 0, so a used-up assist does not block
        // the stage.
        Assert.Equal((1, 0L), (again.Code, JsonText.Long(again.Answer[0], "fn")));
    }

    /// <summary>
    /// Yields once per step until the condition holds. After 60 seconds it simply ends without
    /// failing, so the assertions that follow have to notice a missing answer. The clock starts at
    /// the first step, not at the call, because an iterator's body runs only when it is advanced.
    /// </summary>
    private static System.Collections.IEnumerator Waiting(Func<bool> done)
    {
        var until = DateTime.UtcNow.AddSeconds(60);
        while (!done() && DateTime.UtcNow < until)
        {
            yield return null;
        }
    }
}
