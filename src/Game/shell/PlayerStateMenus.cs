namespace Game.Shell;

// The members of the main menu and its screens that the player state writes or calls. The real
// screens implement these; where the main menu link yields none (no waiting room on screen) or a
// screen is absent, every follow-up below is skipped.

/// <summary>The main menu as the player state sees it.</summary>
public interface ISC_MenuMainState : ISC_MenuMain
{
    // Pending changes shown beside the top-bar counters; assigning one restarts its display delay.
    int goldPlus { get; set; }

    int gemPlus { get; set; }

    int honorPlus { get; set; }

    int diaPlus { get; set; }

    int actionPlus { get; set; }

    /// <summary>Rebuild the monster storage grid on the next frame.</summary>
    bool invenMonsterResetting { get; set; }

    /// <summary>Rebuild the stone storage grid on the next frame.</summary>
    bool invenEnhanceResetting { get; set; }

    bool monsterTeamReset { get; set; }

    int characterIndex { get; set; }

    /// <summary>The main-screen team monsters.</summary>
    IMonsterMainMenu[] monster { get; }

    ISC_UserState? S_UserState { get; }

    ISC_MenuMonsterState? MMon { get; }

    ISC_MenuRooting? MR { get; }

    ISC_MenuShopState? MS { get; }

    ISC_MenuSocialState? MSoc { get; }

    ISC_MenuCharacterShop? MCS { get; }

    ISC_MenuStand? MStan { get; }

    ISC_MenuTravelState? MT { get; }

    /// <summary>Switches to the screen of a menu type (AVATAR 1).</summary>
    void ChangeMenu_Enum(int menuType);

    void resetMainManuNickname();
}

public interface IMonsterMainMenu
{
    void Refresh();
}

public interface ISC_UserState
{
    /// <summary>Redraws the player's level and exp panel.</summary>
    void Reset();
}

public interface ISC_MenuShopState
{
    /// <summary>Rewrites every price label of the shop.</summary>
    void CostReset();
}

/// <summary>The summon screen.</summary>
public interface ISC_MenuRooting
{
    bool discountMonster { get; set; }

    void BuyCompleteMonsterStack(MonsterInstance monster);

    void BuyComplete(ItemInstance[] enhance);

    void EventReset();
}

public interface ISC_MenuSocialState
{
    ISC_MonsterShowInfo? MSI { get; }

    ISC_EnhanceShowInfo? ESI { get; }

    /// <summary>Received stones still to be shown, oldest first, while the stone popup shows another.</summary>
    List<ItemInstance> GetItem { get; }
}

public interface ISC_MonsterShowInfo
{
    MonsterSimple? ins { get; set; }

    void Reset(int type);

    /// <summary>Opens the card for <see cref="ins"/> together with its skill list, where the card has one.</summary>
    void ResetWithSkills() => Reset(0);
}

public interface ISC_EnhanceShowInfo
{
    ItemInstance? ins { get; set; }

    /// <summary>The popup is up, showing a stone.</summary>
    bool Shown => false;

    void Reset();
}

/// <summary>The avatar shop.</summary>
public interface ISC_MenuCharacterShop
{
    /// <summary>Cleared to make the shop rebuild its preview.</summary>
    bool start { get; set; }
}

/// <summary>The main-screen stand.</summary>
public interface ISC_MenuStand
{
    void ChestActive(int gold, int gem);
}

public interface ISC_MenuTravelState
{
    /// <summary>The burning-gauge bar of the travel menu.</summary>
    ISC_Burning? Burning { get; }
}

public interface ISC_Burning
{
    void Reset();
}

/// <summary>The login screen's flags.</summary>
public interface ISC_LoginMainState
{
    /// <summary>A login or sign-up request is under way.</summary>
    bool login { get; set; }

    bool loginSuccess { get; set; }
}
