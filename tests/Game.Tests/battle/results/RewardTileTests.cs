/*
 * Checks the gold bonus percentage and the reward tiles that the score screen lists.
 * RewardBonus.Gold is tested directly, with the tamer, the bought buff and the timed event set
 * through the global state and Config. The tile tests build the screen, give it its source and
 * activate it: an adventure reads gold and eggs from the stage behind the static StageMainIns, an
 * instant clear reads eggs from the global state. Sources must be set before activation, and the
 * Config values saved at construction are restored in Dispose.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.Battle.Results;

[Collection(ConfigStateCollection.Name)]
public sealed class RewardTileTests : IDisposable
{
    private readonly ShellWorld shell = new();
    private readonly CatalogueScope catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(3, 1), CatalogueScope.Row(3, 2));
    /// <summary>
    /// The order of this tuple must match the assignment in Dispose; several elements share a type,
    /// so a swap there would compile and restore the wrong settings.
    /// </summary>
    private readonly (int, int, long, long, int, long, int) events =
        (Config.buff_gold_up_rate, Config.event_chance_up_gold_rate, Config.event_chance_up_gold_start_sec, Config.event_chance_up_gold_end_sec, Config.event_chance_up_gold_mode, Config.buff_gold_end_sec, Config.event_duration_collection_item_code);

    /// <summary>
    /// Holds the gold and eggs of a stage that is not actually played.
    /// </summary>
    private sealed class Drops : Component, IStageDrops
    {
        public int getMoney { get; set; }

        public List<MonsterSimple> eggs = new();

        /// <summary>
        /// Exposes the same list that tests fill through the public field, so eggs added later are
        /// seen as well.
        /// </summary>
        IReadOnlyList<MonsterSimple> IStageDrops.getEgg => eggs;
    }

    public void Dispose()
    {
        (Config.buff_gold_up_rate, Config.event_chance_up_gold_rate, Config.event_chance_up_gold_start_sec, Config.event_chance_up_gold_end_sec, Config.event_chance_up_gold_mode, Config.buff_gold_end_sec, Config.event_duration_collection_item_code) = events;
        catalogue.Dispose();
        shell.Dispose();
    }

    private SC_Global G => shell.Global;

    /// <summary>
    /// Read from the game's clock, against which the start and end times of the events are set.
    /// </summary>
    private long Now => G.getTimeNowSec();

    // The gold event runs from an hour ago until an hour from now; the bought buff likewise.
    private void GoldEvent(int rate, int mode)
    {
        Config.event_chance_up_gold_rate = rate;
        Config.event_chance_up_gold_mode = mode;
        Config.event_chance_up_gold_start_sec = Now - 3600;
        Config.event_chance_up_gold_end_sec = Now + 3600;
    }

    /// <summary>
    /// The parts are added, not multiplied: tamer 3 brings 3, the buff 50 and the event 25, which
    /// makes 78. In a subjugation the same event counts with mode 0 but not with mode 1.
    /// </summary>
    public static TheoryData<int, bool, int, SC_Global.DUNGEON_TYPE, int, int> GoldCases => new()
    {
        // Tamer, bought buff, event rate, dungeon, event mode, percent shown.
        { 3, false, 0, SC_Global.DUNGEON_TYPE.NORMAL, 1, 3 },
        { 1, false, 0, SC_Global.DUNGEON_TYPE.NORMAL, 1, 0 },
        { 1, true, 0, SC_Global.DUNGEON_TYPE.NORMAL, 1, 50 },
        { 3, true, 25, SC_Global.DUNGEON_TYPE.NORMAL, 1, 78 },
        { 1, false, 25, SC_Global.DUNGEON_TYPE.SUBJUGATION, 1, 0 },
        { 1, false, 25, SC_Global.DUNGEON_TYPE.SUBJUGATION, 0, 25 },
    };

    [Theory]
    [MemberData(nameof(GoldCases))]
    public void The_gold_bonus_adds_the_tamer_the_buff_and_the_event_except_in_a_subjugation_of_another_mode(
        int tamer, bool buff, int eventRate, SC_Global.DUNGEON_TYPE dungeon, int mode, int percent)
    {
        G.avatarType = tamer;
        G.nowDungeonType = dungeon;
        Config.buff_gold_up_rate = 50;
        // The rate stays at 50 in every case; only the end time decides whether the buff runs, and
        // 0 is long past.
        Config.buff_gold_end_sec = buff ? Now + 60 : 0;
        GoldEvent(eventRate, mode);

        Assert.Equal(percent, RewardBonus.Gold(G));
    }

    [Fact]
    public void An_event_not_yet_started_adds_nothing()
    {
        GoldEvent(25, 0);
        // Has to follow GoldEvent, which sets the start an hour back and would overwrite this one.
        Config.event_chance_up_gold_start_sec = Now + 60;

        Assert.Equal(0, RewardBonus.Gold(G));
    }

    /// <summary>
    /// Opens the adventure's score over a stage with the given gold and eggs. The stage is filled
    /// and registered before the screen is activated, and one step lets the tiles appear.
    /// </summary>
    private (SC_EndScore Score, Drops Stage) Adventure(int gold, params MonsterSimple[] eggs)
    {
        var stage = new SceneObject("Stage", shell.World).AddComponent<Drops>();
        stage.getMoney = gold;
        stage.eggs.AddRange(eggs);
        SC_Global.StageMainIns = () => stage;
        var score = EndScoreTemplate.Build(new SceneObject("Holder", shell.World).Transform, EndScoreStageType.NORMAL, 2);
        score.GameObject.SetActive(true);
        shell.Step();
        return (score, stage);
    }

    /// <summary>
    /// Returns the tiles in child order, which is the order the tests expect them to be listed in.
    /// </summary>
    private static List<SceneObject> Tiles(SC_EndScore score) => score.itemGrid!.Transform.Children.Select(c => c.GameObject).ToList();

    [Fact]
    public void The_adventure_lists_its_gold_with_the_bonus_then_one_egg_per_collected_monster()
    {
        G.avatarType = 3;
        // The eggs' index is a zero-based catalogue row, so these are the two monsters of the
        // scope above.
        var (score, _) = Adventure(120, new MonsterSimple { index = 0 }, new MonsterSimple { index = 1 });

        var tiles = Tiles(score);
        Assert.Equal(new[] { "GOLD", "item00", "item01" }, tiles.Select(t => t.Name));
        var gold = tiles[0].GetComponent<SC_ScoreReward>()!;
        Assert.Equal(("+120(+3%)", "topm_gold"), (gold.Label_rewardValue!.Text, gold.firstSprite!.SpriteName));
        // The second picture belongs to the egg tiles; the gold tile has to hide it.
        Assert.False(gold.SecondSprite!.GameObject.ActiveSelf);
        var egg = tiles[1].GetComponent<SC_ScoreReward>()!;
        Assert.True(egg.SecondSprite!.GameObject.ActiveSelf);
        Assert.Equal((74, 92), (egg.firstSprite!.Width, egg.firstSprite.Height));
    }

    [Fact]
    public void Without_gold_there_is_no_gold_tile_but_the_eggs_still_show()
    {
        var (score, _) = Adventure(0, new MonsterSimple { index = 1 });

        // Egg names count from 00 whether or not a gold tile stands before them.
        Assert.Equal(new[] { "item00" }, Tiles(score).Select(t => t.Name));
    }

    [Fact]
    public void The_instant_clear_lists_its_eggs_by_grade_and_code_and_its_gold_without_an_amount()
    {
        G.EggCount = 2;
        // The two arrays run in parallel: the first egg is grade 3 with code 2, the second grade 3
        // with code 1.
        G.EggGrade = new[] { 3, 3 };
        G.EggIndex = new[] { 2, 1 };
        var score = EndScoreTemplate.Build(new SceneObject("Holder", shell.World).Transform, EndScoreStageType.IMMEDIATELY, 2);
        score.GameObject.SetActive(true);
        shell.Step();

        var tiles = Tiles(score).Select(t => t.GetComponent<SC_ScoreReward>()!).ToList();
        Assert.Equal(2, tiles.Count);
        // Code 2 is the second catalogue row and code 1 the first, so the tiles keep the order of
        // the arrays and not that of the catalogue.
        Assert.Same(SC_DataBase.Live!.monsterInformation[1], tiles[0].info);
        Assert.Same(SC_DataBase.Live!.monsterInformation[0], tiles[1].info);

        // The grid held only the two eggs, so the gold tile is built by hand here. An amount of 0
        // must leave the label empty but keep the picture.
        var gold = new SceneObject("Gold", shell.World).AddComponent<SC_ScoreReward>();
        gold.firstSprite = new SceneObject("Picture", shell.World).AddComponent<Sprite>();
        gold.Label_rewardValue = new SceneObject("Value", shell.World).AddComponent<Label>();
        gold.Reset(SC_ScoreReward.RewardType.GOLD, 0);
        Assert.Equal(("topm_gold", string.Empty), (gold.firstSprite.SpriteName, gold.Label_rewardValue.Text));
    }

    [Fact]
    public void The_adventure_shows_the_event_items_the_clear_sequence_handed_over()
    {
        Config.event_duration_collection_item_code = 1;
        // Five in the global state against two on the screen shows which count the tiles follow.
        G.QuestEven_StageEnd_tItemCnt = 5;
        var stage = new SceneObject("Stage", shell.World).AddComponent<Drops>();
        SC_Global.StageMainIns = () => stage;
        var score = EndScoreTemplate.Build(new SceneObject("Holder", shell.World).Transform, EndScoreStageType.NORMAL, 2);
        // Set before activation, as the clear sequence does, because the tiles are made once the
        // screen starts.
        score.questEventItems = 2;
        score.GameObject.SetActive(true);
        shell.Run(1);

        var tiles = Tiles(score).Select(t => t.GetComponent<SC_ScoreReward>()!).ToList();
        Assert.Equal(2, tiles.Count);
        Assert.All(tiles, t => Assert.Equal(("event_x_mas_socks", 48, 90), (t.firstSprite!.SpriteName, t.firstSprite.Width, t.firstSprite.Height)));
    }
}
