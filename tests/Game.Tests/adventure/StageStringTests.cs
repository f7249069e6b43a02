/*
 * Drives the stage text through the game's state object: storing it, reading steps back and
 * building the enemy line-up for the current step. setStageGenerateData or storeStageState puts
 * the text in place, and GetEnemyState then chooses its source from the stage type, the raid type
 * and the bossFight flag of the current stage. Each test builds its own PlayerStateWorld, but the
 * Config values and the monster catalogue are shared, so they are put back after each test.
 */
using Engine.Scene;
using Game.Adventure;
using Game.Data;
using Game.Story;
using Game.Net;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.Adventure;

[Collection(ConfigStateCollection.Name)]
public sealed class StageStringTests : IDisposable
{
    private readonly PlayerStateWorld w = new();
    /// <summary>
    /// Catalogue order decides the expected indexes below: grade 1 code 1 is index 0, grade 4 code
    /// 2 is index 1, and grade 5 code 3 is index 2.
    /// </summary>
    private readonly CatalogueScope catalogue = CatalogueScope.WithMonsters(
        CatalogueScope.Row(1, 1), CatalogueScope.Row(4, 2), CatalogueScope.Row(5, 3));
    /// <summary>
    /// setStageGenerateData overwrites both static Config values, so they are saved here for
    /// Dispose to restore; otherwise one test's costs would leak into the next.
    /// </summary>
    private readonly int reviveCost = Config.adventure_reviveCost;
    private readonly int bonusCard = Config.adventure_bonusCard;

    public void Dispose()
    {
        Config.adventure_reviveCost = reviveCost;
        Config.adventure_bonusCard = bonusCard;
        catalogue.Dispose();
        w.Dispose();
    }

    /// <summary>
    /// Minimal stage component whose flag the tests can flip to switch GetEnemyState between the
    /// boss and the ordinary reading.
    /// </summary>
    private sealed class Stage : Component, ISC_StageMain
    {
        public bool bossFight { get; set; }
    }

    [Fact]
    public void A_new_stage_is_stored_enciphered_without_its_head_and_map_and_opens_the_field()
    {
        w.G.nowDungeonType = SC_Global.DUNGEON_TYPE.SUBJUGATION;
        w.G.adventureDefeatCheck = true;
        var body = "NO:/BT:1:1:1:3:0:5:5:5:0:/EN:/C1:GL:9:EXM:4/EXP:2";

        // The head is four characters and a map digit: in "abcd3:" the 3 becomes map index 2. The
        // scale 250 is divided by 100 to give 2.5, 12 becomes the bonus card value, and 7 becomes
        // the revive cost.
        w.G.setStageGenerateData("abcd3:" + body, 250, 12, 7);

        Assert.DoesNotContain("BT", w.G.stageState, StringComparison.Ordinal);
        Assert.Equal(body, w.G.getStageState());
        Assert.Equal((2, 2.5f, 7, 7, 12), (w.G.generateMapIndex, w.G.stageEnemyHpScale, w.G.resurrection_need_gem, Config.adventure_reviveCost, Config.adventure_bonusCard));
        Assert.False(w.G.adventureDefeatCheck);
        Assert.True(w.G.goldDungeonTry);
        Assert.Equal(1, KeyValueStore.Device.GetInt(CS_TutorialControl_PlayerPrefsHandler.GetCompKey("GoldDungeonTryCount"), 0));
        Assert.Equal(SceneNames.FieldNormal, w.G.nextScene);
        Assert.Equal("BT", w.G.GetStepState(1));
        Assert.Equal((4, 2), w.G.GetStageExpTail());
    }

    /// <summary>
    /// The digit counts from one, so 6 gives index 5. Zero, 9, a letter and a text too short to
    /// hold a digit all give index 0.
    /// </summary>
    [Theory]
    [InlineData("abcd0:NO:/", 0)]
    [InlineData("abcd9:NO:/", 0)]
    [InlineData("abcdx:NO:/", 0)]
    [InlineData("abc", 0)]
    [InlineData("abcd6:EN:", 5)]
    public void A_map_number_outside_the_fields_falls_back_to_the_first(string data, int map)
    {
        w.G.setStageGenerateData(data, 100, 0, 0);
        Assert.Equal(map, w.G.generateMapIndex);
    }

    [Fact]
    public void A_boss_fight_reads_its_bosses_and_an_ordinary_one_clears_the_count()
    {
        // The BS step holds one boss and one companion. The boss is grade 5, code 3, level 9, and
        // its 300 is read as a factor of 3.0; the companion's closing 1 marks an egg drop.
        w.G.storeStageState("BS:1:1:5:3:9:0:1:1:1:300:1:1:2:0:1:1:1:1:/BT:1:4:2:3:0:1:1:1:0:/EN:");
        var stage = new SceneObject("Stage", w.Shell.World).AddComponent<Stage>();
        stage.bossFight = true;
        w.G.SM = stage;
        w.G.step = 0;

        var bosses = w.G.GetEnemyState();
        Assert.Equal((1, 3.0f), (w.G.bossCount, w.G.adventure_boss_hp_increase_multi[0]));
        Assert.Equal(new[] { 2, 0, -1, -1, -1 }, bosses.Select(m => m.index));
        Assert.True(bosses[1].dropEgg);

        // Moving to the BT step with the flag off must reset bossCount to 0, or the earlier boss
        // would still be counted.
        stage.bossFight = false;
        w.G.step = 1;
        var fight = w.G.GetEnemyState();
        Assert.Equal(0, w.G.bossCount);
        Assert.Equal(1, fight[0].index);
        Assert.Same(fight, w.G.ms);
    }

    [Fact]
    public void A_league_battle_fights_the_opponent_and_leaves_the_text_alone()
    {
        w.G.storeStageState("BT:1:1:1:3:0:5:5:5:0:/EN:");
        var stored = w.G.stageState;
        w.G.stageType = SC_Global.STAGE_TYPE.PVP;
        w.G.pvp_monster = new[] { new MonsterSimple { index = 2, level = 9 } };

        var team = w.G.GetEnemyState();

        // A league team has BATTLE_TEAM_MONSTER_COUNT slots, four here, against the five of a
        // line-up read from text; the slots without an opponent hold index -1.
        Assert.Equal(Config.BATTLE_TEAM_MONSTER_COUNT, team.Length);
        Assert.Equal(new[] { 2, -1, -1, -1 }, team.Select(m => m.index));
        Assert.Equal(stored, w.G.stageState);
    }

    [Fact]
    public void A_basic_raid_composes_its_boss_so_level_and_transcendence_read_back()
    {
        w.G.stageType = SC_Global.STAGE_TYPE.RAID;
        w.G.raidType = SC_Global.RAID_TYPE.BASIC_RAID;
        (w.G.raid_grade, w.G.raid_index, w.G.raid_level, w.G.raid_transcendence) = (5, 3, 70, 2);
        (w.G.raid_statAtt, w.G.raid_statDef, w.G.raid_statInt) = (120, 80, 95);
        var stage = new SceneObject("Stage", w.Shell.World).AddComponent<Stage>();
        stage.bossFight = true;
        w.G.SM = stage;
        w.G.step = 0;

        // No stage text is stored here: the boss comes from the raid fields, with grade 5 and code
        // 3 resolving to index 2.
        var boss = w.G.GetEnemyState()[0];

        Assert.Equal((2, 70, 2), (boss.index, boss.level, boss.transcendence));
        Assert.Equal(new[] { 120, 80, 95 }, boss.stat);
        Assert.Equal(1.0f, w.G.adventure_boss_hp_increase_multi[0]);
    }

    [Fact]
    public void A_text_that_does_not_open_reads_as_an_empty_stage()
    {
        // Text that cannot be deciphered is treated as empty, so each reader gives its end or
        // nothing value instead of throwing.
        w.G.stageState = "not a cipher text";
        Assert.Equal("EN", w.G.GetStepState(0));
        Assert.Equal(0, w.G.GetStageRewardCardCount());
        Assert.Equal(CardItem.NOTHING, w.G.GetStageReward(0).type);
        Assert.Equal(new[] { -1, -1, -1, -1, -1 }, w.G.GetEnemyState().Select(m => m.index));
        Assert.Equal(0, w.G.GetStageMoney());
    }
}
