/*
 * Runs the clear sequence of a stage up to its score screen and checks which numbers arrive there.
 * Both the item count and the experience must come from the stage just played. ClaimReward is a
 * static delegate, so the constructor makes it succeed and Dispose puts the saved one back.
 */
using Engine.Scene;
using Game.Adventure;
using Game.Battle;
using Game.Tests.Adventure.Stage;
using Game.Tests.Data;
using Game.Ui;

namespace Game.Tests.Battle.Results;

[Collection(ConfigStateCollection.Name)]
public sealed class ClearHandOverTests : IDisposable
{
    private readonly Func<bool> claim = ClearEvent.ClaimReward;

    public ClearHandOverTests() => ClearEvent.ClaimReward = () => true;

    public void Dispose() => ClearEvent.ClaimReward = claim;

    [Fact]
    public void The_clear_sequence_hands_the_result_screen_this_stage_s_event_items_not_the_last_answer_s()
    {
        using var k = new StageKit("EN:/C1:GL:9:EXM:40/EXP:25");
        k.AddInertBattle();
        // Seven differs from the two items dropped below, so the expected 2 shows which source was
        // handed over.
        k.G.QuestEven_StageEnd_tItemCnt = 7;
        k.Step();
        k.Stage.DropEventItem(0f, 0f, 0f, 0f);
        k.Stage.DropEventItem(0f, 0f, 0f, 0f);

        var o = new SceneObject("Clear", k.World);
        // Inactive until both panels are assigned, so the sequence starts with them in place.
        o.SetActive(false);
        var panel = o.AddComponent<ClearEvent>();
        panel.cardPannel = WidgetKit.Child(o.Transform, "Cards");
        var score = EndScoreTemplate.Build(o.Transform, EndScoreStageType.NORMAL, 2);
        panel.endScorePannel = score;
        o.SetActive(true);
        k.Run(1.8f);

        Assert.True(score.GameObject.ActiveSelf);
        Assert.Equal(2, score.questEventItems);
        Assert.Equal((40, 25), (score.addMonsterExp, score.addUserExp));
    }
}
