using System.Collections;

namespace Game.Shell;

// What the shell calls on subsystems that are built by later issues. Each interface names the
// members the game uses; the real component implements it (or the link is retyped to it), and
// until then the link stays absent and the call is skipped.

/// <summary>The interface-facing server facade.</summary>
public interface IDKServerConnect
{
    /// <summary>True while a deferred call is pending.</summary>
    bool serverConnect { get; }

    /// <summary>The endpoint owner on the same object; none while it is absent.</summary>
    ICS_ServerAction? SA { get; }

    /// <summary>Requests the world-raid status.</summary>
    void RadeInfo();

    /// <summary>Requests the list of recommended players to invite.</summary>
    void GetFriendPushList();
}

/// <summary>The endpoint owner.</summary>
public interface ICS_ServerAction
{
    /// <summary>The routine of the periodic main-screen check.</summary>
    IEnumerator game_main_check_all(long PLAYTIME_DATETIME_SEC, int PLAYTIME_SEC);
}

/// <summary>The main menu.</summary>
public interface ISC_MenuMain
{
    /// <summary>The menu currently shown, as the value of the main menu's menu type.</summary>
    int Menu_Type_Before { get; }
}

/// <summary>The chat window.</summary>
public interface ISC_ChattingInterface
{
    /// <summary>Shows or hides the chat window for the current screen.</summary>
    void ActiveCondition();
}

/// <summary>The options panel.</summary>
public interface ISC_Option
{
    /// <summary>Loads the stored options.</summary>
    void DataLoad();
}
