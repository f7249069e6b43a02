/*
 * Lets other code read and steer the storage menu through three interfaces without seeing the
 * class itself. The members are thin forwards to the menu's own fields and methods, so a read
 * gives the current value, and a write lands directly in the field with no range check or redraw
 * here. Arrays and lists are handed over uncopied, so changing an element changes the menu's own
 * data.
 */
namespace Game.Monsters;

// How the main menu, the player state and the back key reach the menu.
public sealed partial class SC_MenuMonster : IMainMonsterScreen, ISC_MenuMonsterState, ISC_MenuMonster
{
    SceneObject? IMainMonsterScreen.Obj_SellBox => Obj_SellBox;

    IReadOnlyList<SceneObject?> IMainMonsterScreen.teamChangeMenu => teamChangeMenu;

    public int MonsterIconCount => arMonsterIcon.Count;

    void IMainMonsterScreen.EnhanceSubMenuMoveBase() => EnhanceSubMenuMove(enhanceSubMenuState.Base);

    void IMainMonsterScreen.ChangeTapMonster() => ChangeTap(TOP_MENU.MONSTER);

    /// <summary>
    /// False also when the menu's own object is switched on but one of its parents is off.
    /// </summary>
    bool ISC_MenuMonsterState.IsOpen => GameObject.ActiveInHierarchy;

    Engine.Ui.Label? ISC_MenuMonsterState.evolStoneLabel => evolStoneLabel;

    int ISC_MenuMonsterState.subMenuIndex => subMenuIndex;

    int ISC_MenuMonsterState.invenMonsterSelectIndex { get => invenMonsterSelectIndex; set => invenMonsterSelectIndex = value; }

    int ISC_MenuMonsterState.invenIndex_For_Upgrage_Target { get => invenIndex_For_Upgrage_Target; set => invenIndex_For_Upgrage_Target = value; }

    int ISC_MenuMonsterState.selectedEnhanceSlot { get => selectedEnhanceSlot; set => selectedEnhanceSlot = value; }

    SceneObject?[] ISC_MenuMonsterState.enhanceButtonPannel => enhanceButtonPannel;

    /// <summary>
    /// Callers receive the enum's number, so reordering TOP_MENU changes what they compare against.
    /// </summary>
    int ISC_MenuMonsterState.topMenu => (int)topMenu;

    int ISC_MenuMonsterState.Sub_Menu_Equipment_Index => (int)Sub_Menu_Equipment_Index;

    ISC_ItemIcon?[] ISC_MenuMonsterState.itemUpgradeOffer => itemUpgradeOffer;

    /// <summary>
    /// Setting replaces the whole list; a reference taken earlier then no longer follows the menu.
    /// </summary>
    List<int> ISC_MenuMonsterState.itemUpgradeSelectIndex { get => itemUpgradeSelectIndex; set => itemUpgradeSelectIndex = value; }

    List<long> ISC_MenuMonsterState.itemUpgradeOffer_itemNo { get => itemUpgradeOffer_itemNo; set => itemUpgradeOffer_itemNo = value; }

    bool ISC_MenuMonsterState.firstTeamInOpen_Chk { get => firstTeamInOpen_Chk; set => firstTeamInOpen_Chk = value; }

    ISC_DictionaryLocked?[] ISC_MenuMonsterState.arDictionaryLocked => arDictionaryLocked;

    int ISC_MenuMonsterState.lastDictionaryMonsterTarget => lastDictionaryMonsterTarget;

    SceneObject? ISC_MenuMonster.monsterRevolution => monsterRevolution;

    IMonsterSkillInfo? IMainMonsterScreen.MSIS2 => MSIS2 != null ? MSIS2.GetComponent<IMonsterSkillInfo>() : null;
}
