/*
 * Tests the clearing of sealed stones, where the server accepts the next stone if a claimed
 * seal-rock run for it exists. The fixture starts with stone 1 cleared and a claimed run that fits
 * stone 2. The success test expects the new number on both sides and one reward mail, also known
 * to the client. The refusals each break one condition and expect the stone number and the mailbox
 * unchanged.
 */
using Game.Shell;
using LocalServer;

namespace LocalServer.Tests;

[Collection(ClientLoginCollection.Name)]
public sealed class SealRockLoopbackTests : IDisposable
{
    /// <summary>
    /// The run's Level is one below the stone it clears: Level 1 goes with stone 2, and the refusal
    /// with Level 2 shows that another level does not fit.
    /// </summary>
    private readonly FixturePlayer w = new((p, _) =>
    {
        p.Stage.SealedStone = 1;
        p.Stage.Run = new StageRun { DungeonType = (int)SC_Global.DUNGEON_TYPE.SEALROCK, Row = 0, Level = 1, Claimed = true };
    });

    public void Dispose() => w.Dispose();

    [Fact]
    public void The_next_stone_after_its_claimed_run_is_recorded_on_both_sides_with_its_stone_in_the_mailbox()
    {
        w.Run(w.Kit.Client.stage_get_reward_sealrock_clear(2));

        Assert.Equal((2, 2), (w.State.Stage.SealedStone, w.G.getSealedStone));
        var mail = Assert.Single(w.State.Shop.Mails);
        Assert.Equal(new[] { mail.No }, w.G.message.Select(m => m.id));

        // The destruction reward's code, and a random stone of the difficulty's grade, as the mailbox row reads them.
        Assert.Equal(("SRDR:2", "MIG", "3"), (mail.Message, mail.Gift, mail.Contents));
        Assert.Equal(Game.Text.TD.Ins.SEALROCK_DESTROY_REWARD, Game.Social.SC_SocialMessage.Message_Check_Converter(w.G.message[0].text));
        w.Kit.Restart();
        Assert.Equal(2, w.State.Stage.SealedStone);

        // The same run cannot clear the stone after it.
        w.Run(w.Kit.Client.stage_get_reward_sealrock_clear(3));
        Assert.Equal((2, 2), (w.State.Stage.SealedStone, w.G.getSealedStone));
    }

    /// <summary>
    /// Each row holds a label, a change to the stage state and the stone asked for. The first two
    /// keep the valid run and ask for a wrong stone; the others ask for stone 2 and spoil one field
    /// of the run.
    /// </summary>
    public static TheoryData<string, Action<StageState>, int> Refusals => new()
    {
        { "a stone beyond the next", _ => { }, 3 },
        { "a stone already cleared", _ => { }, 1 },
        { "a run not claimed", s => s.Run!.Claimed = false, 2 },
        { "a run of another stone", s => s.Run!.Level = 2, 2 },
        { "a run of another kind", s => s.Run!.DungeonType = (int)SC_Global.DUNGEON_TYPE.NORMAL, 2 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_clear_without_its_claimed_run_is_refused(string what, Action<StageState> arrange, int stone)
    {
        var account = w.Kit.Server.Players.Find(w.UserNo)!;
        // The run is altered directly in the server's account and saved before the client sends
        // its request, so the client's own state takes no part in the change.
        arrange(account.Game.Stage);
        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();
        w.Run(w.Kit.Client.stage_get_reward_sealrock_clear(stone));

        Assert.True(w.State.Stage.SealedStone == 1 && w.State.Shop.Mails.Count == 0, what);
    }

    [Fact]
    public void The_scenario_try_is_accepted()
    {
        w.Run(w.Kit.Client.stage_scenario_try());

        Assert.Equal(SC_Global.STAGE_TYPE.SCENARIO, w.G.stageType); // accepted: the client has gone on to the first scenario
    }
}
