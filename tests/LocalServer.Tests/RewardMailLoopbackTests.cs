using Game.Data;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>
/// The rank rewards' items as mail, taken at the loopback: random monsters and stones of a grade
/// or a range, buff minutes, action points and random essences arrive as the mailbox row names them.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class RewardMailLoopbackTests : IDisposable
{
    private const string Text = "WRKR:3";

    private readonly FixturePlayer w = new((p, _) => (p.ActionPoint, p.MaxActionPoint) = (12, 40));

    // The buff ends are the game's statics: the buffs these grants start end with the test.
    private readonly long[] buffEnds =
        [Game.Data.Config.buff_exp_end_sec, Game.Data.Config.buff_gold_end_sec, Game.Data.Config.buff_monster_get_end_sec, Game.Data.Config.buff_game_speed_end_sec];

    public void Dispose()
    {
        (Game.Data.Config.buff_exp_end_sec, Game.Data.Config.buff_gold_end_sec, Game.Data.Config.buff_monster_get_end_sec, Game.Data.Config.buff_game_speed_end_sec) =
            (buffEnds[0], buffEnds[1], buffEnds[2], buffEnds[3]);
        w.Dispose();
    }

    private static long Now => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    private void File(string reward)
    {
        RewardMail.File(w.Kit.Server.Players.Find(w.UserNo)!.Game, Text, reward, Now);
        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();
        w.LogIn();
    }

    public static TheoryData<string, int, int, int, int> Grants => new()
    {
        // reward, monsters and stones granted, lowest and highest grade
        { "MGR:56", 1, 0, 5, 6 },
        { "MNG:5", 1, 0, 5, 5 },
        { "MIR:45", 0, 1, 4, 5 },
        { "MIG:4", 0, 1, 4, 4 },
        { "ESR:3", 0, 0, 0, 0 },
        { "GEM:150", 0, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void One_item_taken_arrives_on_both_sides_as_its_row_names_it(string reward, int monsters, int stones, int low, int high)
    {
        File(reward);
        var mail = Assert.Single(w.State.Shop.Mails);
        var (ownedMonsters, ownedStones, essences) = (w.State.Monsters.Count, w.State.Stones.Count, w.State.Stage.Essences.Sum());

        w.Run(w.Kit.Client.message_get_gift(mail.No));

        var state = w.State;
        Assert.Empty(state.Shop.Mails);
        var grades = state.Monsters.Skip(ownedMonsters).Select(m => m.Grade).Concat(state.Stones.Skip(ownedStones).Select(s => s.Grade)).ToList();
        Assert.Equal((monsters, stones), (state.Monsters.Count - ownedMonsters, state.Stones.Count - ownedStones));
        Assert.All(grades, g => Assert.InRange(g, low, high));
        Assert.Equal(reward == "ESR:3" ? 3 : 0, state.Stage.Essences.Sum() - essences);
        w.AssertAgree();
    }

    // Take-all of points and buffs: the client sets the points the server counts and lengthens the buffs as the server did.
    [Fact]
    public void Taking_all_gives_the_action_points_and_the_buff_minutes_on_both_sides()
    {
        File("ACP:50/BEU:1440/BGU:720/BMU:60/BSU:90");
        var before = Now;

        w.Run(w.Kit.Client.message_get_gift_all());

        var state = w.State;
        Assert.Empty(state.Shop.Mails);
        Assert.Equal(state.ActionPoint, w.G.getUserActionPoint());
        Assert.InRange(state.ActionPoint, 62, 63);
        long[] clientEnds = [Config.buff_exp_end_sec, Config.buff_gold_end_sec, Config.buff_monster_get_end_sec, Config.buff_game_speed_end_sec];
        int[] minutes = [1440, 720, 60, 90];
        for (var kind = 0; kind < minutes.Length; kind++)
        {
            Assert.InRange(state.Shop.BuffEnds[kind] - (minutes[kind] * 60L), before - 1, Now);
            Assert.InRange(clientEnds[kind], state.Shop.BuffEnds[kind] - 1, state.Shop.BuffEnds[kind] + 1);
        }
    }
}
