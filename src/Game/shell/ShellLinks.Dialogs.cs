namespace Game.Shell;

// What the dialogs, notices, keyboard and shop shortcuts call on the screens they reach. A screen
// implements the interface on its controller; where that screen is absent the call is skipped
// (for the shop shortcuts, which always open over the main menu, the absence is a logged fault).

/// <summary>The main menu's summon screen, whose buy-effect buttons an error dialog puts back.</summary>
public interface ISC_MenuMainSummon
{
    /// <summary>Shows button panel <paramref name="index"/> of the summon screen's buy effect (<c>MR.buyEffect.buttonPanelIndex</c>).</summary>
    void SetBuyEffectButtonPanel(int index);
}

/// <summary>The main menu's switch to the shop and its shop controller.</summary>
public interface ISC_MenuMainShop
{
    /// <summary>The shop controller; none while the shop screen is not loaded.</summary>
    ISC_MenuShop? MS { get; }

    void ChangeMenu_Enum(int menuType);

    /// <summary>Presses main-menu button <paramref name="index"/>.</summary>
    void MenuPress_Start(int index);

    /// <summary>Destroys the journey button's open panel at once, when there is one.</summary>
    void DestroyJourneyPanel();
}

/// <summary>The side menu of the main menu.</summary>
public interface IQB_Menu_Sub1
{
    /// <summary>Hides the badge of the recommended game (<c>Obj_Recommended_Kettleby_Check</c>).</summary>
    void HideRecommendedKettlebyCheck();

    /// <summary>Hides the rating button (<c>Obj_Bt_EventRating</c>) and lets its grid close up.</summary>
    void HideEventRating();
}

/// <summary>The login screen.</summary>
public interface ISC_LoginMain
{
    /// <summary>Shows the maintenance panel with a title and message.</summary>
    void ServerMaintenanceReset(string title, string message);
}

/// <summary>The chat window's word-filter settings, which name entries use too.</summary>
public interface IBadWordSettings
{
    BadWordFilter.Checks BadWord_Mask { get; }

    IReadOnlyList<string> BadWordSources { get; }
}

/// <summary>Downloaded pictures (<c>MV_ProfilePhoto</c> and its cache).</summary>
public interface INoticePictures
{
    /// <summary>Loads the picture at <paramref name="url"/> under <paramref name="cacheKey"/>; calls back with its width and height.</summary>
    void Load(string url, string cacheKey, SC_Notice target, Action<int, int> loaded);

    /// <summary>Drops every cached picture stored under <paramref name="cacheKey"/>.</summary>
    void ClearKey(string cacheKey);
}
