/*
 * Plays the results flow after one won sample battle, driving the whole shell rather than a lone
 * screen. EventEnd opens the score screen, whose experience counts down step by step; Next then
 * brings up the reward cards, and CloseResults empties the panel. The calls must keep that order,
 * because each assertion reads state that the call before it left on the owner.
 */
using Engine.Scene;
using Game.Battle;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.Battle.Results;

[Collection(ConfigStateCollection.Name)]
public sealed class SampleResultsTests
{
    [Fact]
    public void A_won_developer_fight_opens_the_result_screen_then_the_cards_and_a_new_fight_clears_them()
    {
        using var shell = new ShellWorld();
        var o = new SceneObject("Owner", shell.World);
        var owner = o.AddComponent<SampleBattleOwner>();
        owner.BuildResults(o.Transform);
        shell.Step();

        owner.EventEnd();
        shell.Run(1.75);

        var score = owner.endScore!;
        Assert.True(score.GameObject.ActiveInHierarchy);
        Assert.Equal((180, 95), (score.addMonsterExp, score.addUserExp));
        Assert.Null(owner.scoreCard);
        // The stand-in player keeps the counted experience, so the level panel ends where the row does.
        for (var i = 0; i < 600 && score.addUserExp > 0; i++)
        {
            // The count ends when addUserExp reaches zero, and 600 steps cap the loop if it never
            // does.
            shell.Step();
        }

        var panel = (Game.Ui.SC_UserState)score.userState!;
        Assert.Equal(score.userLevelLabel!.Text, "Lv " + panel.level!.Text);
        Assert.Equal(score.userExp!.Text, panel.exp!.Text);

        score.Next();
        shell.Run(0.5);
        Assert.True(owner.scoreCard!.GameObject.ActiveInHierarchy);
        Assert.Equal(3, shell.Global.GetStageRewardCardCount());

        owner.CloseResults();
        shell.Step();
        Assert.True(owner.endScore == null && owner.scoreCard == null);
        Assert.Empty(owner.resultsPanel!.Children);
    }
}
