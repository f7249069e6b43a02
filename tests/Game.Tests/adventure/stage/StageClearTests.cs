/*
 * Tests what happens once a stage is won: the clear panel claims the reward and reveals the cards,
 * the clear lettering fades, and the story reward icons line up in their row. The claim goes
 * through the static delegate ClearEvent.ClaimReward, which the class swaps for a counter before a
 * test and restores in Dispose. The Panel helper assembles a clear panel, its cards and optionally
 * a fake end score; the tests then advance the kit's frames and look at who is visible, and when.
 */
using Engine.Scene;
using Game.Adventure;
using Game.Tests.Data;
using Game.Ui;

namespace Game.Tests.Adventure.Stage;

[Collection(ConfigStateCollection.Name)]
public sealed class StageClearTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the delegate before the
    /// counter replaces it.
    /// </summary>
    private readonly Func<bool> claim = ClearEvent.ClaimReward;
    private int claims;

    /// <summary>
    /// The increment comes first, so the stub reports success from the first claim on, while claims
    /// records how often it was asked.
    /// </summary>
    public StageClearTests() => ClearEvent.ClaimReward = () => ++claims > 0;

    public void Dispose()
    {
        ClearEvent.ClaimReward = claim;
    }

    private sealed class Score : Component, IEndScore
    {
        public EndScoreStageType stageType { get; set; }
        public int userLevel { get; set; }
        public long userNowExp { get; set; }
        public long userMaxExp { get; set; }
        public int addUserExp { get; set; }
        public int addMonsterExp { get; set; }
        public bool open { get; set; } = true;
    }

    private static (ClearEvent Panel, SceneObject Cards, Score? Score) Panel(StageKit k, bool withScore, EndScoreStageType type = EndScoreStageType.NORMAL)
    {
        var o = new SceneObject("Clear", k.World);
        // Kept inactive until the cards and score are assigned, so the panel's first active frame
        // already finds them.
        o.SetActive(false);
        var panel = o.AddComponent<ClearEvent>();
        var cards = WidgetKit.Child(o.Transform, "Cards", 0f, -400f);
        panel.cardPannel = cards;
        Score? score = null;
        if (withScore)
        {
            score = new SceneObject("Score", k.World).AddComponent<Score>();
            score.stageType = type;
            panel.endScorePannel = score;
        }

        o.SetActive(true);
        return (panel, cards, score);
    }

    [Fact]
    public void The_reward_is_claimed_on_the_first_frame_and_the_cards_wait_for_the_end_score_to_close()
    {
        using var k = new StageKit("EN:/C1:GL:9:EXM:40/EXP:25");
        var (panel, cards, score) = Panel(k, withScore: true);

        k.Step();
        Assert.Equal(1, claims);
        Assert.False(score!.GameObject.ActiveSelf);

        k.Run(1.6f);
        Assert.True(score.GameObject.ActiveSelf);
        Assert.Equal((40, 25), (score.addMonsterExp, score.addUserExp));
        k.Run(10f);
        Assert.False(cards.ActiveSelf);

        // Closing the score is what releases the cards: ten more seconds with it open left them
        // hidden.
        score.open = false;
        k.Run(0.5f);

        Assert.True(cards.ActiveSelf);
        // The cards were created at height -400, so reaching 30 within half a second shows that
        // they have moved into place.
        Assert.Equal(30f, cards.Transform.LocalPosition.Y, 1);
        Assert.Equal(1, claims);
        _ = panel;
    }

    /// <summary>
    /// The cast value 2 covers a second type besides NORMAL, so the skipped claim is not tied to
    /// IMMEDIATELY alone.
    /// </summary>
    [Theory]
    [InlineData(EndScoreStageType.IMMEDIATELY)]
    [InlineData((EndScoreStageType)2)]
    public void A_result_other_than_a_normal_stage_s_claims_nothing_here_but_still_opens_the_end_score(EndScoreStageType type)
    {
        using var k = new StageKit("EN:/C1:GL:9:EXM:4/EXP:2");
        var (_, _, score) = Panel(k, withScore: true, type);

        k.Run(1.6f);

        Assert.Equal(0, claims);
        Assert.True(score!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_an_end_score_the_reward_is_still_claimed_and_the_cards_come_after_one_and_a_half_seconds()
    {
        using var k = new StageKit("EN:/C1:GL:9:EXM:4/EXP:2");
        var (_, cards, _) = Panel(k, withScore: false);

        k.Run(1.4f);
        Assert.False(cards.ActiveSelf);
        k.Run(0.2f);

        Assert.Equal(1, claims);
        Assert.True(cards.ActiveSelf);
    }

    [Fact]
    public void The_clear_lettering_stands_a_second_then_fades_out_and_removes_itself()
    {
        using var k = new StageKit("EN:/");
        var tag = new SceneObject("Tag", k.World).AddComponent<ClearTag>();

        k.Run(1f);
        Assert.Equal(1f, tag.alpha, 2);
        // The local variable is never reassigned; the comparison turns true once the lettering's
        // object has been removed.
        var gone = k.Until(() => tag == null, 2f);

        Assert.InRange(gone, 0.45f, 0.6f);
    }

    [Fact]
    public void Three_story_reward_icons_leave_the_row_centred_at_minus_120()
    {
        using var k = new StageKit("EN:/");
        var row = new SceneObject("Row", k.World).AddComponent<ClearEvent_Scenario>();
        row.itemGrid = WidgetKit.Child(row.Transform, "Grid").AddComponent<Engine.Ui.Grid>();

        for (var i = 0; i < 3; i++)
        {
            row.AddItem("Prefab/Object/Pref_ItemStoneU");
        }

        Assert.Equal(-120f, row.itemGrid.Transform.LocalPosition.X);
        // Icons are named by their position in the row, counting from 1.
        Assert.Equal(new[] { "1", "2", "3" }, row.itemGrid.Transform.Children.Select(c => c.GameObject.Name));
    }
}
