using System.Collections;
using Engine.Ui;

namespace Game.Shell;

// What the shell calls on other subsystems. Each interface names the members the game uses and
// the real component implements it; where a link is absent (its screen is not on screen, or not
// built) the call is skipped.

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

/// <summary>The main menu: what the frame loop and the scene loader use of it.</summary>
public interface ISC_MenuMain
{
    /// <summary>The menu currently shown, as the value of the main menu's menu type.</summary>
    int Menu_Type_Before { get; }

    /// <summary>The objects a battle hides (shown again on the waiting room); entries may be missing.</summary>
    IReadOnlyList<SceneObject?> Battle_ActiveFalse_Obj { get; }

    /// <summary>The grids that are enabled whenever the waiting room's parts are shown or hidden.</summary>
    IReadOnlyList<Grid?> Battle_Grid { get; }

    /// <summary>The menu objects shown only while no battle runs.</summary>
    IReadOnlyList<SceneObject?> Battle_Menu { get; }

    /// <summary>The field view object built by <see cref="FieldLoad"/>; none when there is no field view.</summary>
    SceneObject? Field_Res { get; }

    /// <summary>Builds the field view of the given adventure position.</summary>
    void FieldLoad(int chapter, int chapterLevel, int chapterDiff);

    /// <summary>Opens the menu with that index (0: the waiting room's first page, 4: travel).</summary>
    void MenuPress_Start(int index);
}

/// <summary>The chat window.</summary>
public interface ISC_ChattingInterface
{
    /// <summary>Shows or hides the chat window for the current screen.</summary>
    void ActiveCondition();

    /// <summary>Closes the chat window.</summary>
    void ChatClose();

    /// <summary>The chat window is shown and pulled open over the screen.</summary>
    bool IsOpen => false;
}

/// <summary>The options panel (a component: its object shown is the panel shown).</summary>
public interface ISC_Option
{
    /// <summary>Loads the stored options.</summary>
    void DataLoad();

    /// <summary>The block-list page of the options; none when the panel has no such page.</summary>
    SceneObject? Obj_Option_Block_List { get; }

    /// <summary>Closes the block-list page.</summary>
    void Option_Block_List_Close();

    /// <summary>Hides the options panel.</summary>
    void Quit();
}

/// <summary>The main menu's open page and the page its last change recorded, as menu type values.</summary>
public interface ISC_MenuMainPages
{
    int Menu_Type { get; }

    int Menu_Type_Before { get; }
}
