/*
 * Loses a battle in the real stage scene template and checks the defeat panel that comes up. Lose
 * builds the scene in the shell's world and drives the defeat until the panel is active; the tests
 * then use hit testing to see which buttons can be pressed, and press revive to read its question.
 * The shell is created per test and disposed after it, but the language is shared and has to be
 * put back.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Battle;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;
using Game.Tests.Ui;

namespace Game.Tests.Adventure.Stage;

/// <summary>The stage scene's defeat panel as the battle shows it, in an ordinary and a sealed-rock run.</summary>
[Collection(ConfigStateCollection.Name)]
public sealed class StageDefeatPanelTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public void Dispose() => shell.Dispose();

    /// <summary>
    /// Builds the stage for the given dungeon type and returns it with its defeat panel showing.
    /// The type is set before the scene is built and the battle lost.
    /// </summary>
    private (SC_StageMain Stage, SC_BattleMain Battle) Lose(SC_Global.DUNGEON_TYPE dungeon)
    {
        var g = shell.Global;
        g.stageType = SC_Global.STAGE_TYPE.NORMAL;
        g.nowDungeonType = dungeon;
        var root = new SceneObject("Stage", shell.World);
        var stage = StageSceneTemplate.Build(root, raid: false);
        g.SM = stage;
        var battle = root.GetComponentInChildren<SC_BattleMain>(includeInactive: true)!;
        // The defeat call is repeated once a frame until the panel appears. The limit of 600
        // frames keeps a panel that never opens from hanging the test; the assertion below then
        // fails.
        for (var i = 0; i < 600 && !stage.losePanel!.ActiveSelf; i++)
        {
            battle.StageOver_Defeat();
            shell.Step();
        }

        shell.Step();
        shell.Step();
        Assert.True(stage.losePanel!.ActiveInHierarchy);
        return (stage, battle);
    }

    private SceneObject Press(SceneObject place) => place.Transform.Find("Button")!.GameObject;

    /// <summary>
    /// Being active is not enough: the topmost hit at the button must be the button itself, so one
    /// covered by something else counts as out of reach.
    /// </summary>
    private bool Reachable(SceneObject place) =>
        place.ActiveInHierarchy && ReferenceEquals(HitPress.Under(shell.World, Press(place)), Press(place));

    [Theory]
    [InlineData(SC_Global.DUNGEON_TYPE.NORMAL, new[] { true, true, true, true })]
    [InlineData(SC_Global.DUNGEON_TYPE.SEALROCK, new[] { false, false, true, true })]
    public void The_panel_keeps_its_frame_and_its_shown_buttons_in_one_row_within_reach(SC_Global.DUNGEON_TYPE dungeon, bool[] shown)
    {
        var (stage, battle) = Lose(dungeon);
        var lose = stage.losePanel!.Transform;
        // Inactive children are searched too, and Single throws if the name is missing or occurs
        // twice.
        var main = stage.losePanel.GetComponentsInChildren<Transform>(includeInactive: true).Single(t => t.GameObject.Name == "Bt Main").GameObject;
        // The order matches the expected flags and the row from left to right: previous, restart,
        // revive, main.
        var places = new[] { battle.btPrev!, battle.btRestart!, battle.btRevive!, main };

        Assert.Equal(shown, places.Select(Reachable).ToArray());
        var xs = places.Where(p => p.ActiveInHierarchy).Select(p => p.Transform.Position.X).ToArray();
        Assert.Equal(xs.OrderBy(x => x), xs);
        // Pairs each shown button with its right neighbour: four buttons give three gaps of 160,
        // two give one.
        Assert.All(xs.Zip(xs.Skip(1)), p => Assert.Equal(160f, p.Second - p.First, 1f));
        Assert.All(xs, x => Assert.InRange(x, -380f, 380f));

        // The backdrop and the texts stay where the panel puts them.
        Assert.Equal(new System.Numerics.Vector3(0f, 40f, 0f), lose.Find("Back")!.LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(0f, 130f, 0f), lose.Find("Label_Title")!.LocalPosition);
    }

    public static TheoryData<string, string> ReviveQuestions => new()
    {
        { "ENG", "Resurrect all monsters for 5 [f573d9]Gems[ffffff]?" },
        { "KOR", "모든 몬스터를 부활할까요? 비용 5 [f573d9]젬[ffffff]" },
        { "TWN", "要花費 5 [f573d9]寶石[ffffff]復活所有怪獸嗎？" },
    };

    [Theory]
    [MemberData(nameof(ReviveQuestions))]
    public void The_revive_button_asks_with_the_price_in_the_sentence(string language, string question)
    {
        Game.Text.TD.Ins.resetLanguage(language);
        try
        {
            var (_, battle) = Lose(SC_Global.DUNGEON_TYPE.NORMAL);
            // Set after the defeat but before the press, so the question has to pick up this price
            // when it is asked.
            Game.Data.Config.adventure_reviveCost = 5;
            HitPress.Press(shell, Press(battle.btRevive!));
            Assert.Equal(question, DialogTestKit.Body(DialogTestKit.Open(shell)));
        }
        finally
        {
            // The language sits on a shared instance, so it is reset even when the assertion
            // fails.
            Game.Text.TD.Ins.resetLanguage("ENG");
        }
    }
}
