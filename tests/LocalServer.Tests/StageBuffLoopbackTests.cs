using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Scene;
using Game.Adventure;
using Game.Battle;
using Game.Data;
using Game.Shell;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>
/// The same seeded stage with and without the bought buffs and the gold tamer: what the result
/// screen shows beside each base amount ("(+N%)") is what the server books on top of it.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed partial class StageBuffLoopbackTests : IDisposable
{
    private const int Seed = 4_417;
    private const int ExpBuff = 0, GoldBuff = 1, MonsterBuff = 2;

    private FixturePlayer? w;

    public void Dispose()
    {
        StageActions.Random = Random.Shared;
        (Config.buff_exp_end_sec, Config.buff_gold_end_sec, Config.buff_monster_get_end_sec) = (0, 0, 0);
        w?.Dispose();
    }

    public static TheoryData<string, int[], int> Cases => new()
    {
        { "no buff", Array.Empty<int>(), 1 },
        { "the gold buff", new[] { GoldBuff }, 1 },
        { "the gold tamer alone", Array.Empty<int>(), RewardBonus.GoldTamer },
        { "the gold buff with the gold tamer", new[] { GoldBuff }, RewardBonus.GoldTamer },
        { "the experience buff", new[] { ExpBuff }, 2 },
        { "every buff with the gold tamer", new[] { ExpBuff, GoldBuff, MonsterBuff }, RewardBonus.GoldTamer },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_instant_clear_books_the_base_amounts_raised_by_the_percent_its_result_screen_shows(string what, int[] buffs, int tamer)
    {
        LogIn(buffs, tamer);
        var before = w!.State;
        var (gold, exp, level) = (before.Gold, before.Exp, before.Level);
        var leader = before.TeamMonster(1, 1);
        var leaderExp = before.Monsters.Single(m => m.MonsterNo == leader).Exp;

        w.G.stageType = SC_Global.STAGE_TYPE.MAIN; // an instant clear starts from the waiting room
        w.Run(w.Kit.Client.stage_generate_and_clear_immediately("FIRE_3", 1));
        var body = StageTotals.Body(w.G.getStageState()); // the swept stage's text as the client keeps it
        var (expShown, cardShown, cardBase) = ResultScreen();

        var after = w.State;
        var levelUpGold = (after.Level - level) * StageRewardGrant.LevelUpGold;
        var stageGold = StageTotals.WalkedGold(body);
        Assert.Equal(Booked(stageGold, cardShown) + Booked(cardBase, cardShown), after.Gold - gold - levelUpGold);
        Assert.Equal(Booked(StageText.Experience(body).PlayerExp, expShown), after.Exp - exp);
        var leaderAfter = after.Monsters.Single(m => m.MonsterNo == leader);
        Assert.Equal(Booked(StageText.Experience(body).MonsterExp, expShown), leaderAfter.Exp - leaderExp);
        Assert.Equal((leaderAfter.Level, leaderAfter.Exp), (w.G.GetMonsterInstance(leader).LV, w.G.GetMonsterInstance(leader).exp));
        Assert.Equal(buffs.Contains(ExpBuff) ? Config.buff_exp_up_rate : 0, expShown);
        Assert.Equal((buffs.Contains(GoldBuff) ? Config.buff_gold_up_rate : 0) + (tamer == RewardBonus.GoldTamer ? RewardBonus.GoldTamerRate : 0), cardShown);
        Assert.True(stageGold > 0 && cardBase > 0, what);
    }

    // The walked stage: generated and claimed over the loopback by the client's own routines, with the
    // percent the result's gold tile and card show for the running buffs.
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_walked_stage_books_its_gold_card_and_experience_raised_by_the_percent_the_result_shows(string what, int[] buffs, int tamer)
    {
        LogIn(buffs, tamer);
        var before = w!.State;
        var (gold, exp, level) = (before.Gold, before.Exp, before.Level);
        var leader = before.TeamMonster(1, 1);
        var leaderExp = before.Monsters.Single(m => m.MonsterNo == leader).Exp;
        w.G.stageType = SC_Global.STAGE_TYPE.NORMAL;
        w.Run(w.Kit.Client.stage_generate("FIRE_3", 1, -1, 0, 0, 0, SC_Global.DUNGEON_TYPE.NORMAL));
        var body = StageTotals.Body(w.G.getStageState());
        var walked = StageTotals.WalkedGold(body);
        var goldShown = Percent(GoldTile(walked));
        var expShown = RewardBonus.Exp(RewardBonus.BoughtExp(w.G), RewardBonus.EventExp(w.G));
        var cardBase = StageText.Card(body, 0, (_, _) => 0, (_, _) => 0).count;

        // The fights add up the enemies' stats the claim is checked against.
        w.G.setStageMonsterTotalStats(StageTotals.EnemyStats(body));
        w.Run(w.Kit.Client.stage_get_reward());
        w.G.addGemcard1_Gold(); // the turned gold card pays its part

        var after = w.State;
        var levelUpGold = (after.Level - level) * StageRewardGrant.LevelUpGold;
        Assert.Equal(Booked(walked, goldShown) + Booked(cardBase, goldShown), after.Gold - gold - levelUpGold);
        Assert.Equal(Booked(StageText.Experience(body).PlayerExp, expShown), after.Exp - exp);
        Assert.Equal(Booked(StageText.Experience(body).MonsterExp, expShown), after.Monsters.Single(m => m.MonsterNo == leader).Exp - leaderExp);
        Assert.Equal(after.Gold, w.G.getUserGold());
        Assert.Equal((buffs.Contains(GoldBuff) ? Config.buff_gold_up_rate : 0) + (tamer == RewardBonus.GoldTamer ? RewardBonus.GoldTamerRate : 0), goldShown);
        Assert.True(walked > 0, what);
    }

    // Near the largest gold, the stage's raised gold and the level-up's fill it to its largest count and no further.
    [Fact]
    public void A_stage_near_the_largest_gold_pays_up_to_it_and_no_further()
    {
        LogIn(new[] { GoldBuff }, RewardBonus.GoldTamer, gold: int.MaxValue - 97);
        w!.G.stageType = SC_Global.STAGE_TYPE.NORMAL;
        w.Run(w.Kit.Client.stage_generate("FIRE_3", 1, -1, 0, 0, 0, SC_Global.DUNGEON_TYPE.NORMAL));
        w.G.setStageMonsterTotalStats(StageTotals.EnemyStats(StageTotals.Body(w.G.getStageState())));
        w.Run(w.Kit.Client.stage_get_reward());
        w.G.addGemcard1_Gold();

        Assert.Equal((int.MaxValue, int.MaxValue), (w.State.Gold, w.G.getUserGold()));
    }

    // One sample decides each enemy's egg: the monster buff's 20 % more turns 15 % into 18 % of the
    // same draws, so every egg without the buff is still an egg with it.
    [Fact]
    public void The_monster_buff_raises_each_enemy_s_egg_chance_by_its_percent_on_the_same_draws()
    {
        var row = StageCatalog.Shared.Find("WATER_7")!;
        var rate = ServerClientSettings.FromContent().Whole("buffMonsterGetUpRate");
        var (enemies, plain, raised) = (0, 0, 0);
        for (var seed = 0; seed < 400; seed++)
        {
            var (without, a) = StageTextBuilder.Build(row, StageCatalog.Shared, new Random(seed));
            var (with, b) = StageTextBuilder.Build(row, StageCatalog.Shared, new Random(seed), r => r.EggRate = rate);
            Assert.Equal(EggFlag().Replace(without, ":"), EggFlag().Replace(with, ":"));
            Assert.True(a.Eggs.Count <= b.Eggs.Count);
            (enemies, plain, raised) = (enemies + a.Enemies - 1, plain + a.Eggs.Count, raised + b.Eggs.Count);
        }

        Assert.Equal(20, rate);
        Assert.InRange(plain / (double)enemies, 0.13, 0.17);
        Assert.InRange(raised / (double)enemies, 0.16, 0.20);
    }

    private void LogIn(int[] buffs, int tamer, int? gold = null)
    {
        var ends = DateTimeOffset.UtcNow.ToUnixTimeSeconds() + 86_400;
        StageActions.Random = new Random(Seed);
        w = new FixturePlayer((p, _) =>
        {
            p.Stage.Clear[0] = 3;
            p.AvatarType = tamer;
            p.Gold = gold ?? p.Gold;
            foreach (var kind in buffs)
            {
                p.Shop.BuffEnds[kind] = ends;
            }
        });
    }

    // The instant clear's result: its score shows the experience with its percent, then its cards
    // slide in and the first card shows its gold with the gold percent.
    private (int Exp, int Card, int CardBase) ResultScreen()
    {
        var window = InstantClearResultTemplate.Create().Instantiate(new SceneObject("UI Root", w!.Kit.World).Transform, w.Kit.World);
        window.SetActive(true);
        var score = window.GetComponentInChildren<SC_EndScore>(includeInactive: true)!;
        Until(() => score.GameObject.ActiveSelf && score.userAddExp!.Text.Length > 0);
        var expShown = Percent(score.userAddExp!.Text);
        Until(() => score.addUserExp == 0 && score.addMonsterExp == 0); // the count raises the stored team
        score.Next();
        var cards = window.GetComponentsInChildren<SC_SelectCard>(includeInactive: true);
        Until(() => cards.Any(c => c.index == 0 && c.lable!.Text.Length > 0));
        var card = cards.First(c => c.index == 0);
        Assert.Equal(CardItem.GOLD, card.reward.type);
        return (expShown, Percent(card.lable!.Text), card.reward.count);
    }

    // The adventure's gold tile, as the result screen lays it out for the gold the walk collected.
    private string GoldTile(int walked)
    {
        var drops = new SceneObject("Stage", w!.Kit.World).AddComponent<WalkedDrops>();
        drops.getMoney = walked;
        w.G.SM = drops;
        var tile = new SceneObject("GOLD", w.Kit.World).AddComponent<SC_ScoreReward>();
        tile.Label_rewardValue = new SceneObject("Value", w.Kit.World).AddComponent<Engine.Ui.Label>();
        tile.Reset(SC_ScoreReward.RewardType.GOLD);
        return tile.Label_rewardValue.Text;
    }

    private void Until(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the result screen did not get there in time");
            w!.Kit.StepWhileWaiting();
        }
    }

    private static int Booked(int amount, int percent) => (int)((long)amount * (100 + percent) / 100);

    private static int Percent(string shown) => BonusSuffix().Match(shown) is { Success: true } m
        ? int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)
        : 0;

    [GeneratedRegex(@"\(\+(\d+)%\)")]
    private static partial Regex BonusSuffix();

    [GeneratedRegex(@":[01]:GL:")]
    private static partial Regex EggFlag();

    /// <summary>The gold a walk collected, as the adventure stage hands it to the result screen.</summary>
    private sealed class WalkedDrops : Component, IStageDrops
    {
        public int getMoney { get; set; }

        public IReadOnlyList<MonsterSimple> getEgg { get; } = Array.Empty<MonsterSimple>();
    }
}
