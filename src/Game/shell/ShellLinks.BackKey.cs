namespace Game.Shell;

// What the back key and the music step read of the screens. The main menu
// implements ISC_MenuMainPanels beside ISC_MenuMain; a panel's own close operation is found on
// the panel object as the interface named after its component. Absent: the handler is skipped.

/// <summary>The main menu's panels and sub-menus that the back key closes or leaves.</summary>
public interface ISC_MenuMainPanels
{
    bool isTutorial { get; }

    /// <summary>The tutorial objects; each shown one carries an <see cref="ICS_TutorialControl_PlayerPrefsHandler"/>.</summary>
    IReadOnlyList<SceneObject?> Obj_Totorial { get; }

    SceneObject? beginner_Book { get; }

    SceneObject? Obj_Inventory { get; }

    /// <summary>The open game guide (a dialog's question button sets it).</summary>
    SceneObject? Obj_Cncyclopdia { get; set; }

    /// <summary>The open notice window (the notices set it).</summary>
    SceneObject? Obj_Notice { get; set; }

    SceneObject? Obj_Guild_Home_Attendace_Reward_Info { get; }

    ISC_MenuMonster? MMon { get; }

    ISC_MenuSummon? MR { get; }

    ISC_MenuTravel? MT { get; }

    ISC_MenuShop? MS { get; }

    /// <summary>Leaves the monster menu for the main-screen stand.</summary>
    void GoStand();
}

public interface ISC_MenuMonster
{
    /// <summary>The fusion result show; carries an <see cref="IQB_Monster_Revolution"/>.</summary>
    SceneObject? monsterRevolution { get; }
}

public interface ISC_MenuSummon
{
    /// <summary>The summon production; carries an <see cref="ISC_BuyEffect"/>.</summary>
    SceneObject? buyEffect { get; }

    /// <summary>The event fusion panel; carries an <see cref="IQB_Fusion"/>.</summary>
    SceneObject? FusionSynthesisObj { get; }
}

public interface ISC_MenuShop
{
    int menuIndex { get; }

    SceneObject? friendList { get; }

    void CloseFriendList();

    /// <summary>The relic window the shop opened; none before its first opening.</summary>
    SceneObject? relicWindow { get; }

    void CloseRelics();

    /// <summary>Opens a tab: 0 storage expansion, 1 gems, 2 gold.</summary>
    void ChangeMenu(int tab);
}

public interface ISC_MenuTravel
{
    /// <summary>IDEL -1, TRAVEL 0, STORY 1, DUNDEON 2.</summary>
    int travelState { get; }

    int chapterOpen { get; }

    SceneObject? friendPanel { get; }

    /// <summary>The travel sub-menus; entry 3 carries an <see cref="IQB_Travel_Dungeon"/>.</summary>
    IReadOnlyList<SceneObject?> subMenu { get; }

    void FriendBack();

    void StageBack();

    void SubMenuChange_Go(int travelState);
}

public interface IQB_Newbie
{
    void NewBie_Book_Exit();
}

public interface ISC_MenuInventory
{
    void preesExit();
}

public interface IManual_Encyclopedia_All
{
    void disableManual();

    void show_monster_fusion_high_chk(bool value);

    void show_monster_fusion_normal_chk(bool value);
}

/// <summary>A notice window; its close is the notices' own.</summary>
public interface ISC_Notice
{
    void Close();
}

public interface IQB_Monster_Revolution
{
    void Btn_Commit();
}

public interface IQB_Fusion
{
    void PressCancle();
}

public interface ISC_BuyEffect
{
    void Bt_N();
}

public interface ICS_Guild_Attendance_Reward_Info
{
    void exit();
}

public interface IQB_Travel_Dungeon
{
    void PressExit();
}

public interface ICS_TutorialControl_PlayerPrefsHandler
{
    /// <summary>The answer of the skip dialog: true ends tutorial mode and skips the tutorial.</summary>
    void SkipCheck(bool ok);
}

/// <summary>The battle controller's outcome flags.</summary>
public interface ISC_BattleMain
{
    bool win { get; }

    bool defeat { get; }
}

/// <summary>The adventure stage controller.</summary>
public interface ISC_StageMain
{
    bool bossFight { get; }
}

/// <summary>The league battle controller.</summary>
public interface ISC_PvPMain
{
    /// <summary>The league result panel.</summary>
    SceneObject? endScore { get; }

    void SurrenderOrQuit();
}
