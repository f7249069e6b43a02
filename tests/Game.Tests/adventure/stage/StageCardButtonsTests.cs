/*
 * Checks that the main screen button of the built stage scene leaves for "Main" without any dialog
 * once the score cards have settled. The button's click is called directly and no frame runs, so
 * the scene request can be read at once.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Battle;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.Adventure.Stage;

[Collection(ConfigStateCollection.Name)]
public sealed class StageCardButtonsTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public void Dispose() => shell.Dispose();

    [Fact]
    public void Main_screen_on_the_settled_cards_goes_home_without_the_abort_warning()
    {
        var root = new SceneObject("Stage", shell.World);
        var stage = StageSceneTemplate.Build(root, raid: false);
        var cards = (SC_ScoreCard)stage.scoreCard!;
        var button = root.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.GameObject.Name == "Btn_Stage_Main");

        // Clicked before the cards reach END, the button must request no scene.
        button.OnClick();
        Assert.Equal(string.Empty, shell.Global.nextScene);

        cards.cardStep = SC_ScoreCard.CARD_STEP.END;
        button.OnClick();
        Assert.Equal("Main", shell.Global.nextScene);
        // Looked at after both clicks, so neither may have queued or opened a dialog.
        Assert.Empty(shell.Global.popupQueue);
        Assert.Empty(DialogTestKit.Dialogs(shell));
    }
}
