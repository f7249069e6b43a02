using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

// The adventure's lose panel after a defeat: shown once, with the revive road prepared.
public partial class SC_BattleMain
{
    public const int DailyDungeonChapter = 7;

    private void ShowAdventureLosePanel(SC_Global g)
    {
        if (stageMain is not IBattleStageDefeat stage || stage.losePanel == null || stage.losePanel.ActiveSelf)
        {
            return;
        }

        if (g.chapter == DailyDungeonChapter)
        {
            foreach (var button in new[] { btPrev, btRestart, btRevive })
            {
                button?.SetActive(false);
            }
        }

        stage.losePanel.SetActive(true);
        stage.losePanel.GetComponent<EngineAnimation>()?.Play();
        if (autoAdventure is IAutoAdventureStop stop && autoAdventure != null && autoAdventure.GameObject.ActiveInHierarchy)
        {
            stop.EventClick();
        }

        stage.FriendReset();
        if (g.nowDungeonType == SC_Global.DUNGEON_TYPE.SEALROCK)
        {
            foreach (var o in stage.sealRock_LoseBtnCtrl)
            {
                o?.SetActive(false);
            }

            if (stage.loseGrid != null)
            {
                stage.loseGrid.Enabled = true;
            }
        }

        if (g.MainMenu is SC_MenuMain menu)
        {
            g.Battle_End_UI(true);
            if (menu.MMon is { } monsters && monsters.teamChangeMenu.Count > 3)
            {
                monsters.teamChangeMenu[3]?.SetActive(true);
            }
        }
    }
}

/// <summary>What the adventure stage shows when its team has fallen.</summary>
public interface IBattleStageDefeat
{
    SceneObject? losePanel { get; }

    IReadOnlyList<SceneObject?> sealRock_LoseBtnCtrl { get; }

    Grid? loseGrid { get; }

    /// <summary>Fills the friend-assist grid for a revive with a friend's monster.</summary>
    void FriendReset();
}

/// <summary>The stop button of the automatic adventure.</summary>
public interface IAutoAdventureStop
{
    /// <summary>Stops the automatic adventure with a toast and hides the button.</summary>
    void EventClick();
}
