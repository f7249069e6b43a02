using System.Collections;

namespace Game.Shell;

// What the player-state setters call on the screens that show the values. The main menu (or the
// scene controller named) implements the host interface; a menu that does not, or a screen that
// is absent, is skipped. The setters store their values in every case.

/// <summary>Menu switches of the main menu.</summary>
public interface IMenuSwitchHost
{
    /// <summary>Switches to the menu of this <c>SC_MenuMain/MENU_TYPE</c> value.</summary>
    void ChangeMenu_Enum(int menuType);

    /// <summary>Presses the bottom-bar button of this menu index (16 the guild button, 0 the waiting room).</summary>
    void MenuPress_Start(int index);
}

/// <summary>The friends screen's row queues: player numbers whose row is redrawn on its next frame.</summary>
public interface ISC_MenuSocial
{
    List<int> arFriendResetTarget { get; }

    List<int> friendPushResetTarget { get; }

    /// <summary>The grid of friend rows, laid out anew after a row is removed; none while the screen has no grid.</summary>
    Engine.Ui.Grid? friendPanel => null;
}

public interface ISocialMenuHost
{
    ISC_MenuSocial? MSoc { get; }
}

/// <summary>A screen redrawn on its next frame when its flag is raised (league screen, raid screen).</summary>
public interface IResettableScreen
{
    bool reset { get; set; }
}

public interface ILeagueMenuHost
{
    /// <summary>The league screen (<c>SC_MenuPvp</c>).</summary>
    IResettableScreen? MPvp { get; }
}

public interface IRaidMenuHost
{
    /// <summary>The raid screen (<c>SC_MenuRade</c>).</summary>
    IResettableScreen? MRade { get; }

    /// <summary>Sets the sprite of the main menu's raid button.</summary>
    void SetRaidButtonSprite(string spriteName);
}

public interface IMailMenuHost
{
    /// <summary>Redraws the main screen's mailbox badge (<c>SC_MenuStand::MessageCountReset</c>).</summary>
    void MessageCountReset();

    /// <summary>Rebuilds the mailbox list when it exists (<c>SC_MenuMessage::MessageReset</c>).</summary>
    void MessageReset();
}

/// <summary>The guild screens linked on the main menu; each may be absent.</summary>
public interface IGuildMenuHost
{
    Component? Guild_Foundation_Join { get; }

    Component? Guild_Home { get; }

    Component? Guild_Personnel_Management { get; }

    Component? Guild_League { get; }

    Component? Guild_Champs { get; }
}

/// <summary>A guild screen that shows the member list.</summary>
public interface IGuildMemberListScreen
{
    void Refresh_Member_Info();
}

/// <summary>What the stage progress asks of the adventure controller (<c>SC_StageMain</c>).</summary>
public interface IStageProgressHost
{
    void removeTrashUI();

    /// <summary>Fills the adventure end-score panel.</summary>
    void SetEndScore(int userLevel, long userNowExp, long userMaxExp);

    void DoRevive();

    /// <summary>The score card of the result screen; absent outside it.</summary>
    IScoreCard? ScoreCard { get; }
}

/// <summary>The result screen's card set (<c>SC_ScoreCard</c>).</summary>
public interface IScoreCard
{
    void OpenGemCard();

    /// <summary>How far the cards have turned; the stage reward is paid once this is END.</summary>
    SC_ScoreCard.CARD_STEP cardStep { get; }
}

/// <summary>The PvP scene's result panel (<c>SC_EndScorePvP</c>), reached through the PvP scene controller.</summary>
public interface IPvPResultHost
{
    IEnumerator ShowEndScore(bool win, int newRanking, int beforeRanking, int winPoint, int rewardActionPoint, int rewardGem, int rewardHonorPoint);
}

/// <summary>The raid battle scene (<c>SC_RadeMain</c>).</summary>
public interface IRaidBattleHost
{
    void StageEnd();

    /// <summary>The boss's large HP bar, which the boss's status widget drives.</summary>
    Engine.Ui.ProgressBar? bossHpBar { get; }

    /// <summary>The boss's action-point bar.</summary>
    Engine.Ui.ProgressBar? bossSpBar { get; }

    /// <summary>The holder of the boss's mana pips.</summary>
    Engine.Ui.Grid? bossMpGrid { get; }

    /// <summary>The boss's HP text.</summary>
    Engine.Ui.Label? bossHpLabel { get; }
}
