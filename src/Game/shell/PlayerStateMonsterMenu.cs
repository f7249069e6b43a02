/*
 * Defines how code outside the monster menu reads its selection, changes its pending upgrade
 * choices and reports results to it. The main menu exposes it as MMon, which may be null, so
 * callers need a null check first. Selection calls take an int inventory index, while some result
 * calls name the monster by a long number; the two are not interchangeable.
 */
using System.Collections;
using Engine.Ui;

namespace Game.Shell;

/// <summary>The monster menu (<c>MMon</c> of the main menu) as the boxes and the book reach it.</summary>
public interface ISC_MenuMonsterState
{
    public const int TOP_MENU_ELEMENTAL_STONE = 1;
    public const int SUB_MENU_BASE = 0;
    public const int SUB_MENU_ENHANCE = 1;
    public const int SUB_MENU_ENHANCE_TRANCENDENCE = 2;

    /// <summary>The menu's scene object is active.</summary>
    bool IsOpen { get; }

    Label? evolStoneLabel { get; }

    int subMenuIndex { get; }

    int invenMonsterSelectIndex { get; set; }

    int invenIndex_For_Upgrage_Target { get; set; }

    int selectedEnhanceSlot { get; set; }

    /// <summary>[0] shown for an empty socket, [1] for a filled one.</summary>
    SceneObject?[] enhanceButtonPannel { get; }

    int topMenu { get; }

    int Sub_Menu_Equipment_Index { get; }

    /// <summary>
    /// Both the array's slots and the label above are nullable, so check each slot before use.
    /// </summary>
    ISC_ItemIcon?[] itemUpgradeOffer { get; }

    List<int> itemUpgradeSelectIndex { get; set; }

    /// <summary>
    /// The setter lets a caller replace the whole list, so a reference kept from an earlier read
    /// can go stale.
    /// </summary>
    List<long> itemUpgradeOffer_itemNo { get; set; }

    bool firstTeamInOpen_Chk { get; set; }

    ISC_DictionaryLocked?[] arDictionaryLocked { get; }

    int lastDictionaryMonsterTarget { get; }

    void InvenMonsterResetting(int CALLER);

    void InvenEnchantResetting(int CALLER);

    void Select_Monster_Set(int inventoryIndex, int CALLER);

    void Select_Monster_Set(int inventoryIndex, bool bDontChangeCharactor, int CALLER);

    void SetSelectMonster(int index, int CALLER);

    void SelectEnchantSetting(ItemInstance ins);

    void Select_Equipment_Set(int inventoryIndex, int CALLER);

    int GetEquipmentIcon_Grid_Index(int ARRAY_POS);

    int GetEquipmentIcon_Indexer(int GRID_POS);

    void removeEquipment_After_Upgrade(int array_pos);

    /// <summary>
    /// Returns a routine to be stepped by a runner; if it is written as an iterator, calling it
    /// alone executes none of its body.
    /// </summary>
    IEnumerator ElementalStone_Upgrade(bool isSuccess, long MON_NO, int SOCKET_NO, int GRADE, int ITEM_CODE, int UPGRADE, int PERCENT);

    void ExpApplyCheckSuccess(int level, int exp, int statAtt, int statDef, int statInt);

    void EvolutionApplyCheckSuccess(long monNo, int stAtt, int stDef, int stInt);

    void EvolutionApplyCheckFail();

    void RestatAcceptSuccess(int stAtt, int stDef, int stInt);

    void SynthesisApplyCheckSuccess(MonsterInstance target);
}

public interface ISC_ItemIcon
{
    void Reset_To_Empty();
}

public interface ISC_DictionaryLocked
{
    void Reset(int index);
}
