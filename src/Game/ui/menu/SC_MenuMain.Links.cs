/*
 * Presents the main menu to other code through several interfaces. Public arrays and properties
 * hold the references, and the interface members pass them on at each read, so a screen assigned
 * later is seen without further wiring. The same screen field can be offered under a different
 * interface depending on which one the caller holds. Menu changes arriving as plain numbers all
 * end in the one ChangeMenu_Enum that takes a MENU_TYPE.
 */
using Engine.Ui;

namespace Game.Ui;

// What the shell reads and calls of the main menu. A screen the waiting room does not hold is an absent link.
public sealed partial class SC_MenuMain : ISC_MenuMainState, ISC_MenuMainPanels, IMenuSwitchHost, ISC_MenuMainShop, ISocialMenuHost
{
    /// <summary>
    /// The arrays start empty and not null, so the read-only views below can be walked before
    /// anything is assigned; single entries may still be null.
    /// </summary>
    public SceneObject?[] Battle_ActiveFalse_Obj_ = Array.Empty<SceneObject?>();
    public Grid?[] Battle_Grid_ = Array.Empty<Grid?>();
    public SceneObject?[] Battle_Menu_ = Array.Empty<SceneObject?>();

    public bool isTutorial { get; set; }
    public SceneObject?[] Obj_Totorial_ = Array.Empty<SceneObject?>();
    public SceneObject? beginner_Book { get; set; }
    public SceneObject? Obj_Inventory { get; set; }
    public SceneObject? Obj_Cncyclopdia { get; set; }
    public SceneObject? Obj_Notice { get; set; }
    public SceneObject? Obj_Guild_Home_Attendace_Reward_Info { get; set; }
    public bool invenMonsterResetting { get; set; }
    public bool invenEnhanceResetting { get; set; }
    public ISC_UserState? S_UserState { get; set; }

    /// <summary>The character shop.</summary>
    public ISC_MenuCharacterShop? MCS { get; set; }

    public IReadOnlyList<SceneObject?> Battle_ActiveFalse_Obj => Battle_ActiveFalse_Obj_;

    public IReadOnlyList<Grid?> Battle_Grid => Battle_Grid_;

    public IReadOnlyList<SceneObject?> Battle_Menu => Battle_Menu_;

    public IReadOnlyList<SceneObject?> Obj_Totorial => Obj_Totorial_;

    int ISC_MenuMain.Menu_Type_Before => (int)Menu_Type_Before;

    /// <summary>
    /// Builds a new array at each read and drops null places, so its indexes are not team places:
    /// with places 0 and 2 filled, the monster of place 2 sits at index 1.
    /// </summary>
    IMonsterMainMenu[] ISC_MenuMainState.monster => standMonsters.Where(m => m != null).Cast<IMonsterMainMenu>().ToArray();

    /// <summary>
    /// The cast checks no range, so a number outside MENU_TYPE reaches ChangeMenu_Enum unchanged.
    /// </summary>
    void ISC_MenuMainState.ChangeMenu_Enum(int menuType) => ChangeMenu_Enum((MENU_TYPE)menuType);

    void IMenuSwitchHost.ChangeMenu_Enum(int menuType) => ChangeMenu_Enum((MENU_TYPE)menuType);

    void ISC_MenuMainShop.ChangeMenu_Enum(int menuType) => ChangeMenu_Enum((MENU_TYPE)menuType);

    // The shell sees the screens through their own interfaces; a screen that does not implement one answers none.
    ISC_MenuMonsterState? ISC_MenuMainState.MMon => MMon as ISC_MenuMonsterState;

    ISC_MenuRooting? ISC_MenuMainState.MR => MR as ISC_MenuRooting;

    ISC_MenuShopState? ISC_MenuMainState.MS => MS as ISC_MenuShopState;

    ISC_MenuSocialState? ISC_MenuMainState.MSoc => MSoc;

    ISC_MenuCharacterShop? ISC_MenuMainState.MCS => MCS;

    ISC_MenuStand? ISC_MenuMainState.MStan => MStan as ISC_MenuStand;

    ISC_MenuTravelState? ISC_MenuMainState.MT => MT as ISC_MenuTravelState;

    ISC_MenuMonster? ISC_MenuMainPanels.MMon => MMon as ISC_MenuMonster;

    ISC_MenuSummon? ISC_MenuMainPanels.MR => MR as ISC_MenuSummon;

    ISC_MenuTravel? ISC_MenuMainPanels.MT => MT as ISC_MenuTravel;

    ISC_MenuShop? ISC_MenuMainPanels.MS => MS as ISC_MenuShop;

    ISC_MenuShop? ISC_MenuMainShop.MS => MS as ISC_MenuShop;

    ISC_MenuSocial? ISocialMenuHost.MSoc => MSoc;
}
