using Engine.Scene;
using Game.Adventure;
using Game.Battle;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;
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
        ClearEvent.ClaimReward = () => ++claims > 0;
        try
        {
            shell.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
            shell.Global.storeStageState("EN:/C1:GL:9:C2:US:2:EXM:40/EXP:25");
            var window = InstantClearResultTemplate.Create().Instantiate(new SceneObject("UI Root", shell.World).Transform, shell.World);

            // The main menu writes the player's level into the window's last child.
            var score = window.Transform.Children[^1].GameObject.GetComponent<IClearScoreView>() as SC_EndScore;
            Assert.NotNull(score);
            Assert.Equal(EndScoreStageType.IMMEDIATELY, score!.stageType);
            window.SetActive(true);
            shell.Step();
            Assert.False(score.GameObject.ActiveSelf);

            shell.Run(1.75);
            Assert.True(score.GameObject.ActiveSelf);
            Assert.Equal((40, 25), (score.addMonsterExp, score.addUserExp));
            score.Next();
            shell.Run(1);

            var cards = window.GetComponentsInChildren<SC_ScoreCard>(includeInactive: true).Single();
            Assert.True(cards.GameObject.ActiveInHierarchy);
            Assert.Equal(ScoreCardTemplate.ObjectName, cards.GameObject.Name);
            Assert.Equal(0, claims);
        }
        finally
        {
            ClearEvent.ClaimReward = claim;
        }
    }
}
