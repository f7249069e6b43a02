/*
 * Opens the instant clear's result window and follows it from the score screen to the reward
 * cards. One test closes the score by calling Next, the other finds the bonus caption's button on
 * screen and presses it. The stage state has to be stored before the window is created and
 * activated, because the score is checked against the numbers in it. Each test replaces static
 * delegates or settings and restores them in a finally block, so a failed assertion does not leak
 * them into later tests.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;
using Game.Tests.Ui;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Battle.Results;

[Collection(ConfigStateCollection.Name)]
public sealed class InstantClearResultTests
{
    [Fact]
    public void The_result_opens_its_score_with_the_swept_stage_s_experience_then_slides_in_the_cards()
    {
        using var shell = new ShellWorld();
        var claim = ClearEvent.ClaimReward;
        var claims = 0;
        // Counts the calls and answers true to each, so a claim would succeed and still be noticed
        // by the final check for zero.
        ClearEvent.ClaimReward = () => ++claims > 0;
        try
        {
            shell.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
            // The 40 after EXM must come out as the monsters' experience and the 25 after EXP as
            // the player's.
            shell.Global.storeStageState("EN:/C1:GL:9:C2:US:2:EXM:40/EXP:25");
            var window = InstantClearResultTemplate.Create().Instantiate(new SceneObject("UI Root", shell.World).Transform, shell.World);

            // The main menu writes the player's level into the window's last child.
            var score = window.Transform.Children[^1].GameObject.GetComponent<IClearScoreView>() as SC_EndScore;
            Assert.NotNull(score);
            Assert.Equal(EndScoreStageType.IMMEDIATELY, score!.stageType);
            window.SetActive(true);
            shell.Step();
            // The score does not open with the window: it is still hidden after the first step and
            // has to be there 1.75 seconds later.
            Assert.False(score.GameObject.ActiveSelf);

            shell.Run(1.75);
            Assert.True(score.GameObject.ActiveSelf);
            Assert.Equal((40, 25), (score.addMonsterExp, score.addUserExp));
            score.Next();
            // Closing the score lets the window go on to the cards, which get a second to become
            // active.
            shell.Run(1);

            var cards = window.GetComponentsInChildren<SC_ScoreCard>(includeInactive: true).Single();
            Assert.True(cards.GameObject.ActiveInHierarchy);
            Assert.Equal(ScoreCardTemplate.ObjectName, cards.GameObject.Name);
            // Reaching the cards this way must not have claimed the reward.
            Assert.Equal(0, claims);
        }
        finally
        {
            ClearEvent.ClaimReward = claim;
        }
    }

    [Fact]
    public void Each_reward_shown_carries_its_value_and_the_bonus_caption_is_the_button_that_leads_to_the_cards()
    {
        using var shell = new ShellWorld();
        // Both values are static, so they are kept together here and written back together at the
        // end.
        var (claim, code) = (ClearEvent.ClaimReward, Config.event_duration_collection_item_code);
        ClearEvent.ClaimReward = () => true;
        try
        {
            // An event item of a code with no picture of its own: the tile keeps the template's.
            Config.event_duration_collection_item_code = 0;
            shell.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
            shell.Global.QuestEven_StageEnd_tItemCnt = 1;
            shell.Global.storeStageState("EN:/C1:GL:9:C2:US:2:EXM:40/EXP:25");
            var window = InstantClearResultTemplate.Create().Instantiate(new SceneObject("UI Root", shell.World).Transform, shell.World);
            window.SetActive(true);
            shell.Run(3);

            var score = window.GetComponentsInChildren<SC_EndScore>().Single();
            var tiles = score.itemGrid!.GetComponentsInChildren<SC_ScoreReward>();
            // One event item was stored in the global state, so exactly one tile is expected.
            Assert.Single(tiles);
            // This screen shows no gold amount, so no tile may look like gold.
            Assert.All(tiles, t => Assert.True(t.firstSprite!.SpriteName != SC_ScoreReward.GoldSprite || t.Label_rewardValue!.Text.Length > 0, "gold without its amount"));

            var caption = window.GetComponentsInChildren<Label>().Single(l => l.Text == TD.Ins.SCENE_ADVENTURE_END_SCORE_ADDITIONAL_REWARD);
            var button = caption.GetComponentInParent<Engine.Ui.Button>();
            Assert.NotNull(button);
            // The lookup must return the button itself before it is pressed; anything else found
            // in its place fails the test here.
            Assert.Same(button!.GameObject, HitPress.Under(shell.World, button.GameObject));
            HitPress.Press(shell, button.GameObject);
            shell.Run(1);

            var cards = window.GetComponentsInChildren<SC_ScoreCard>(includeInactive: true).Single();
            Assert.True(cards.GameObject.ActiveInHierarchy);
        }
        finally
        {
            (ClearEvent.ClaimReward, Config.event_duration_collection_item_code) = (claim, code);
        }
    }
}
