/*
 * Checks how the last element of a stage answer is paid out to the player: currencies, experience,
 * first-clear gems, monster records and event items. Most tests hand a parsed answer straight to
 * the apply routine, with no request posted, and read the global object afterwards. The routine's
 * type argument separates a played stage (0) from an instant clear (1). Two small doubles take the
 * place of the stage scene and the event counter, to show when the payment waits and where event
 * items go.
 */
using Engine.Scene;
using Game.Battle;
using Game.Net;
using Game.Net.Api;
using Game.Shell;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class StageRewardApplyTests : IDisposable
{
    private readonly StageEndpointKit k = new();

    public void Dispose() => k.Dispose();

    /// <summary>
    /// Wraps the members in an answer whose result is the last element. The comma is added only
    /// when there are members, since a trailing one would make the JSON invalid.
    /// </summary>
    private static string Last(string members) => "[[],[],{\"RESULT\":true" + (members.Length > 0 ? "," + members : "") + "}]";

    /// <summary>
    /// The rows also cover odd input. Minus 3 upgrade stones leave the count at 0, yet "sb" 2 takes
    /// the tickets down to -2. A "ct" of 2 credits water with "cn", while 0 and 7 credit none of
    /// the three counters read. Text in place of the gold amount pays no gold and does not stop the
    /// 7 gems after it.
    /// </summary>
    public static TheoryData<string, Func<SC_Global, object>, object> Effects => new()
    {
        // Gold is "g" minus the first card's gold, which waits on the card.
        { "\"g\":500,\"gc\":200", g => (g.getUserGold(), g.tsDataInt_Gemcard_1_Gold), (300, 200) },
        { "\"g\":0,\"gc\":50", g => (g.getUserGold(), g.tsDataInt_Gemcard_1_Gold), (0, 50) },
        { "\"ep6\":3,\"ep3\":1", g => (g.elemental_stone_piece_6, g.elemental_stone_piece_3), (3, 1) },
        { "\"efi\":2,\"eda\":4,\"rco\":5", g => (g.getUserEssenceFire, g.getUserEssenceDark, g.getRelicCoin), (2, 4, 5) },
        { "\"us\":-3,\"m\":0", g => (g.getUserUpgradeStone(), g.getUserGem()), (0, 0) },
        { "\"ct\":2,\"cn\":4", g => g.getStageClearWater(), 4 },
        { "\"ct\":0,\"cn\":4", g => g.getStageClearFire() + g.getStageClearWater() + g.getStageClearDark(), 0 },
        { "\"ct\":7,\"cn\":4", g => g.getStageClearFire() + g.getStageClearWater() + g.getStageClearDark(), 0 },
        { "\"scr\":30", g => g.getUserGem(), 30 },
        { "\"sb\":2", g => g.getSubjugationTicket(), -2 },
        { "\"dci\":3", g => (g.QuestEventCount, g.QuestEven_StageEnd_tItemCnt), (3, 3) },
        { "\"g\":\"lots\",\"m\":7", g => (g.getUserGold(), g.getUserGem()), (0, 7) },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_last_element_pays_by_its_rules(string members, Func<SC_Global, object> read, object expected)
    {
        k.Apply(Last(members));
        Assert.Equal(expected, read(k.G));
    }

    // The player at level 3 with 1200 experience; the answer's level and experience.
    [Theory]
    [InlineData(0, 1500, 3, 1500)]
    [InlineData(0, 0, 3, 1200)]
    [InlineData(4, 2600, 4, 2600)]
    public void The_player_s_experience_follows_the_answer_with_or_without_a_new_level(int ulv, int uexp, int level, int exp)
    {
        k.G.setUserLevel(3);
        k.G.setUserExp(1200);
        // A "ulv" of 0 means no new level, so level 3 stays while a "uexp" of 1500 still replaces
        // 1200. A "uexp" of 0 is ignored and 1200 remains.
        k.Apply(Last($"\"ulv\":{ulv},\"uexp\":{uexp},\"umap\":{(ulv > 0 ? 40 : 0)}"));
        Assert.Equal((level, exp), (k.G.getUserLevel(), k.G.userExp));
    }

    [Theory]
    [InlineData(30, "popup|TITLE_STAGE_REWARD|MESSAGE_STAGE_FIRST_CLEAR_1 GEM : 30")]
    [InlineData(0, null)]
    public void A_first_clear_says_how_many_gems_it_paid(int gems, string? popup)
    {
        k.Apply(Last("\"scr\":" + gems));
        Assert.Equal(popup == null ? 0 : 1, k.Kit.Ui.Calls.Count(c => c == popup));
        // With no popup expected, the count above compares against null, so this looks for the
        // title instead. In the row that expects a popup the condition is false for every call and
        // the count does the work.
        Assert.DoesNotContain(k.Kit.Ui.Calls, c => c.StartsWith("popup|TITLE_STAGE_REWARD", StringComparison.Ordinal) && popup == null);
    }

    [Theory]
    [InlineData(0, 7, 40)]
    [InlineData(1, 3, 0)]
    public void A_team_monster_takes_its_new_values_and_an_instant_clear_keeps_level_and_experience(int type, int level, int exp)
    {
        // The monster added next refers to this catalogue row, so the scope has to stay open until
        // the test ends.
        using var catalogue = Game.Tests.Data.CatalogueScope.WithMonsters(Game.Tests.Data.CatalogueScope.Row(1, 1));
        k.G.addMonsterToStorage(SC_Global.MONSTER_ADD_TYPE.LOGIN, 77, 1, 1, 3, 0, 0, 0, 10, 10, 10, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        // Signed over the user number, monster number, transcendence, level, experience and the
        // three stats, in that order. It covers the sent level 7 and experience 40 even for an
        // instant clear, which then does not apply them.
        var check = k.Sign("5" + "77" + "2" + "7" + "40" + "50" + "51" + "52");
        k.Apply(Last($"\"m1n\":77,\"m1tr\":2,\"m1lv\":7,\"m1ex\":40,\"m1p\":50,\"m1d\":51,\"m1i\":52,\"m1c\":\"{check}\",\"m2n\":88,\"m2c\":\"bad\""), type);

        var monster = k.G.invenMonster.Single(m => m.pid == 77);
        Assert.Equal((2, level, exp, 50), (monster.TRANSCENDENCE, monster.LV, monster.exp, monster.POWER));
        // Comes from the second monster, whose check "bad" cannot match; its failure does not stop
        // the first monster from being updated.
        Assert.Equal(1, k.Kit.Ui.Count("dialog|T_MONSTER|MESSAGE_MONSTER_ADD_EXP_ERROR"));
    }

    /// <summary>
    /// Plays both the stage and its score card, so a test can move the card step by setting one
    /// property. It starts at a step where the reward must still wait.
    /// </summary>
    private sealed class Stage : Component, IStageProgressHost, IScoreCard
    {
        public SC_ScoreCard.CARD_STEP cardStep { get; set; } = SC_ScoreCard.CARD_STEP.OPEN_ONE_CARD;

        public IScoreCard? ScoreCard => this;

        public void removeTrashUI()
        {
        }

        public void SetEndScore(int userLevel, long userNowExp, long userMaxExp)
        {
        }

        public void DoRevive()
        {
        }

        public void OpenGemCard()
        {
        }
    }

    [Fact]
    public void A_reward_waits_until_the_cards_have_turned_in_a_normal_stage()
    {
        var stage = new SceneObject("Stage", k.Kit.World).AddComponent<Stage>();
        k.G.SM = stage;
        k.G.stageType = SC_Global.STAGE_TYPE.NORMAL;
        // Started without being run to its end, because the routine cannot finish until the card
        // step changes.
        var routine = k.Server.StartRoutine(k.Server.stage_get_reward_data_process(
            System.Text.Json.JsonDocument.Parse(Last("\"g\":90")).RootElement.Clone(), 0));

        // Two simulated seconds pass with the cards still open, and no gold may arrive.
        k.Kit.Frames(20, 0.1);
        Assert.Equal(0, k.G.getUserGold());

        stage.cardStep = SC_ScoreCard.CARD_STEP.END;
        k.Kit.RunToEnd(routine, 0.1);
        Assert.Equal(90, k.G.getUserGold());
    }

    /// <summary>
    /// Records the changes in order; a spend is noted as a negative number, so an unexpected call
    /// to Sub would show in the list.
    /// </summary>
    private sealed class Events : IQuestEventControl
    {
        public List<int> Added { get; } = new();

        public void Plus(int count) => Added.Add(count);

        public void Sub() => Added.Add(-Game.Data.Config.event_duration_collection_box_open_cost);
    }

    [Fact]
    public void Event_items_won_in_the_waiting_room_go_through_its_counter()
    {
        var events = new Events();
        k.G.QuestEvent_Ctrl = events;
        k.G.stageType = SC_Global.STAGE_TYPE.MAIN;

        k.Apply(Last("\"dci\":3"), type: 1);

        Assert.Equal(new[] { 3 }, events.Added);
        // The count on the global object stays 0 because the items went to the counter, which here
        // only records them. Without a counter, the same "dci" of 3 raises both values, as in the
        // effects table.
        Assert.Equal((0, 3), (k.G.QuestEventCount, k.G.QuestEven_StageEnd_tItemCnt));
    }
}
