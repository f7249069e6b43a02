/*
 * Fakes of the main menu and its screens, through which tests see what the player state tells the
 * interface to do. FakeMenuState is the root: it creates one fake per screen and exposes the same
 * instance twice, as its concrete type for the test and as an interface for the game code. The
 * fakes note calls as counters, argument lists or lines of text in Calls, and do none of the real
 * screen work. Properties with setters are plain storage, so a test can prepare them beforehand or
 * read what the game wrote.
 */
using System.Collections;
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>The main menu with every screen the player state reaches; each fake notes its calls in <see cref="Calls"/>.</summary>
public sealed class FakeMenuState : MenuMainFake, ISC_MenuMainState
{
    /// <summary>
    /// Holds only the calls made on the menu itself, in order; the monster screen and the
    /// production panel keep lists of their own.
    /// </summary>
    public List<string> Calls { get; } = new();

    public int MenuType { get; set; }

    /// <summary>
    /// Follows MenuType, so a test chooses the previous menu by setting that property.
    /// </summary>
    public override int Menu_Type_Before => MenuType;

    public int goldPlus { get; set; }

    public int gemPlus { get; set; }

    public int honorPlus { get; set; }

    public int diaPlus { get; set; }

    /// <summary>
    /// Nothing here resets the value, so a test sets it to 0 before the call it measures.
    /// </summary>
    public int actionPlus { get; set; }

    public bool invenMonsterResetting { get; set; }

    public bool invenEnhanceResetting { get; set; }

    public bool monsterTeamReset { get; set; }

    public int characterIndex { get; set; }

    /// <summary>
    /// Four separate objects, so a test can tell which of them was refreshed.
    /// </summary>
    public FakeMainMonster[] Monsters { get; } = { new(), new(), new(), new() };

    /// <summary>
    /// The same array seen through the interface. Reading is fine, but storing another
    /// implementation in it would throw, because its real element type is FakeMainMonster.
    /// </summary>
    public IMonsterMainMenu[] monster => Monsters;

    public FakeUserState UserState { get; } = new();

    /// <summary>
    /// Nullable by the interface but never null here, so tests with this menu take the path where
    /// the screen exists.
    /// </summary>
    public ISC_UserState? S_UserState => UserState;

    public FakeMonsterMenu Monster { get; } = new();

    public ISC_MenuMonsterState? MMon => Monster;

    public FakeRooting Rooting { get; } = new();

    public ISC_MenuRooting? MR => Rooting;

    public FakeShop Shop { get; } = new();

    public ISC_MenuShopState? MS => Shop;

    public FakeSocial Social { get; } = new();

    public ISC_MenuSocialState? MSoc => Social;

    /// <summary>
    /// Starts as true here, while a FakeCharacterShop made on its own starts as false.
    /// </summary>
    public FakeCharacterShop CharacterShop { get; } = new() { start = true };

    public ISC_MenuCharacterShop? MCS => CharacterShop;

    public FakeStand Stand { get; } = new();

    public ISC_MenuStand? MStan => Stand;

    public FakeTravel Travel { get; } = new();

    public ISC_MenuTravelState? MT => Travel;

    /// <summary>
    /// Only notes the number; MenuType, and with it Menu_Type_Before, keeps its value.
    /// </summary>
    public void ChangeMenu_Enum(int menuType) => Calls.Add($"ChangeMenu_Enum {menuType}");

    public void resetMainManuNickname() => Calls.Add("resetMainManuNickname");
}

public sealed class FakeMainMonster : IMonsterMainMenu
{
    public int Refreshes { get; private set; }

    public void Refresh() => Refreshes++;
}

public sealed class FakeUserState : ISC_UserState
{
    public int Resets { get; private set; }

    public void Reset() => Resets++;
}

public sealed class FakeShop : ISC_MenuShopState
{
    public int CostResets { get; private set; }

    public void CostReset() => CostResets++;
}

/// <summary>
/// Serves two interfaces with one object, so purchases and production links end up on the same
/// fake.
/// </summary>
public sealed class FakeRooting : ISC_MenuRooting, Game.Net.Api.ISummonMenuLinks
{
    public FakeProduction Production { get; } = new();

    public Game.Net.Api.ISummonProduction? buyEffect => Production;

    public bool discountMonster { get; set; }

    public List<MonsterInstance> Stacked { get; } = new();

    /// <summary>
    /// One entry per call, holding the array that was passed, so one call with ten items differs
    /// from ten calls with one.
    /// </summary>
    public List<ItemInstance[]> Batches { get; } = new();

    public int EventResets { get; private set; }

    public void BuyCompleteMonsterStack(MonsterInstance monster) => Stacked.Add(monster);

    public void BuyComplete(ItemInstance[] enhance) => Batches.Add(enhance);

    public void EventReset() => EventResets++;
}

public sealed class FakeSocial : ISC_MenuSocialState
{
    public FakeMonsterShow MonsterPanel { get; } = new();

    public FakeStoneShow StonePanel { get; } = new();

    public ISC_MonsterShowInfo? MSI => MonsterPanel;

    public ISC_EnhanceShowInfo? ESI => StonePanel;

    /// <summary>
    /// The same list is returned on every read, so what the game adds or removes stays visible to
    /// the test.
    /// </summary>
    public List<ItemInstance> GetItem { get; } = new();
}

public sealed class FakeMonsterShow : ISC_MonsterShowInfo
{
    public MonsterSimple? ins { get; set; }

    public int Resets { get; private set; }

    /// <summary>
    /// Counts the call but drops the type, and leaves ins as it was.
    /// </summary>
    public void Reset(int type) => Resets++;
}

public sealed class FakeStoneShow : ISC_EnhanceShowInfo
{
    public ItemInstance? ins { get; set; }

    public int Resets { get; private set; }

    public void Reset() => Resets++;
}

public sealed class FakeCharacterShop : ISC_MenuCharacterShop
{
    public bool start { get; set; }
}

public sealed class FakeStand : ISC_MenuStand
{
    public List<(int Gold, int Gem)> Chests { get; } = new();

    public void ChestActive(int gold, int gem) => Chests.Add((gold, gem));
}

public sealed class FakeTravel : ISC_MenuTravelState, ISC_Burning
{
    public int BurningResets { get; private set; }

    /// <summary>
    /// The fake is its own burning panel, so a Reset made through this property raises
    /// BurningResets here.
    /// </summary>
    public ISC_Burning? Burning => this;

    public void Reset() => BurningResets++;
}

/// <summary>
/// Derives from Component, unlike the screens held as properties, so it can be attached to a scene
/// object.
/// </summary>
public sealed class FakeLoginScreen : Component, ISC_LoginMainState
{
    public bool login { get; set; }

    public bool loginSuccess { get; set; }
}

/// <summary>
/// Both interfaces write to the same Calls list, so a test can check the order of calls across
/// them.
/// </summary>
public sealed class FakeMonsterMenu : ISC_MenuMonsterState, Game.Net.Api.IMonsterScreenActions
{
    public bool Selected_Equipment_To_Upgrade { get; set; }

    public FakeOptionChange OptionChange { get; } = new();

    public Game.Net.Api.IItemOptionChange? Obj_Remodeling => OptionChange;

    public void Sell_InvenSet() => Calls.Add("Sell_InvenSet");

    public void monsterInventorySort() => Calls.Add("monsterInventorySort");

    /// <summary>
    /// The essences are joined with commas after the pieces: pieces 1, 2, 3, 4 and essences 5, 6
    /// give "ElemetalStone_Disassemble_End 1 2 3 4 5,6".
    /// </summary>
    public void ElemetalStone_Disassemble_End(int piece3, int piece4, int piece5, int piece6, int[] essences) =>
        Calls.Add($"ElemetalStone_Disassemble_End {piece3} {piece4} {piece5} {piece6} {string.Join(",", essences)}");

    public List<string> Calls { get; } = new();

    /// <summary>
    /// Open from the start; a test of the closed screen has to set it to false.
    /// </summary>
    public bool IsOpen { get; set; } = true;

    public Label? evolStoneLabel { get; set; }

    public int subMenuIndex { get; set; }

    public int invenMonsterSelectIndex { get; set; }

    public int invenIndex_For_Upgrage_Target { get; set; }

    public int selectedEnhanceSlot { get; set; }

    /// <summary>
    /// Empty by default, so a test whose code indexes into it must first assign an array of the
    /// needed length.
    /// </summary>
    public SceneObject?[] enhanceButtonPannel { get; set; } = Array.Empty<SceneObject?>();

    public int topMenu { get; set; }

    public int Sub_Menu_Equipment_Index { get; set; }

    public ISC_ItemIcon?[] itemUpgradeOffer { get; set; } = Array.Empty<ISC_ItemIcon?>();

    public List<int> itemUpgradeSelectIndex { get; set; } = new();

    public List<long> itemUpgradeOffer_itemNo { get; set; } = new();

    public bool firstTeamInOpen_Chk { get; set; } = true;

    public ISC_DictionaryLocked?[] arDictionaryLocked { get; set; } = Array.Empty<ISC_DictionaryLocked?>();

    public int lastDictionaryMonsterTarget { get; set; }

    /// <summary>The box position each grid place shows; grid place = position unless set.</summary>
    public Func<int, int> Indexer { get; set; } = g => g;

    /// <summary>
    /// The caller number is part of the line, so an assertion also pins down which call site asked
    /// for the reset.
    /// </summary>
    public void InvenMonsterResetting(int CALLER) => Calls.Add($"InvenMonsterResetting {CALLER}");

    public void InvenEnchantResetting(int CALLER) => Calls.Add($"InvenEnchantResetting {CALLER}");

    public void Select_Monster_Set(int inventoryIndex, int CALLER) => Calls.Add($"Select_Monster_Set {inventoryIndex} {CALLER}");

    /// <summary>
    /// Shares its name with the shorter overload; the extra word tells them apart, as in
    /// "Select_Monster_Set 3 True 7" against "Select_Monster_Set 3 7".
    /// </summary>
    public void Select_Monster_Set(int inventoryIndex, bool bDontChangeCharactor, int CALLER) => Calls.Add($"Select_Monster_Set {inventoryIndex} {bDontChangeCharactor} {CALLER}");

    public void SetSelectMonster(int index, int CALLER) => Calls.Add($"SetSelectMonster {index} {CALLER}");

    /// <summary>
    /// Notes the stone's number only, so the argument must not be null.
    /// </summary>
    public void SelectEnchantSetting(ItemInstance ins) => Calls.Add($"SelectEnchantSetting {ins.itemNo}");

    public void Select_Equipment_Set(int inventoryIndex, int CALLER) => Calls.Add($"Select_Equipment_Set {inventoryIndex} {CALLER}");

    /// <summary>
    /// Returns the position unchanged, even when Indexer has been replaced.
    /// </summary>
    public int GetEquipmentIcon_Grid_Index(int ARRAY_POS) => ARRAY_POS;

    public int GetEquipmentIcon_Indexer(int GRID_POS) => Indexer(GRID_POS);

    public void removeEquipment_After_Upgrade(int array_pos) => Calls.Add($"removeEquipment_After_Upgrade {array_pos}");

    /// <summary>
    /// An iterator body runs only at the first MoveNext, so the line in Calls proves that the
    /// routine was started, not merely created. It then ends without waiting.
    /// </summary>
    public IEnumerator ElementalStone_Upgrade(bool isSuccess, long MON_NO, int SOCKET_NO, int GRADE, int ITEM_CODE, int UPGRADE, int PERCENT)
    {
        Calls.Add($"ElementalStone_Upgrade {isSuccess} {MON_NO} {SOCKET_NO} {GRADE} {ITEM_CODE} {UPGRADE} {PERCENT}");
        yield break;
    }

    /// <summary>
    /// The three stat values are not noted, so an assertion on this line covers level and exp
    /// alone.
    /// </summary>
    public void ExpApplyCheckSuccess(int level, int exp, int statAtt, int statDef, int statInt) => Calls.Add($"ExpApplyCheckSuccess {level} {exp}");

    public void EvolutionApplyCheckSuccess(long monNo, int stAtt, int stDef, int stInt) => Calls.Add($"EvolutionApplyCheckSuccess {monNo}");

    public void EvolutionApplyCheckFail() => Calls.Add("EvolutionApplyCheckFail");

    public void RestatAcceptSuccess(int stAtt, int stDef, int stInt) => Calls.Add($"RestatAcceptSuccess {stAtt} {stDef} {stInt}");

    public void SynthesisApplyCheckSuccess(MonsterInstance target) => Calls.Add($"SynthesisApplyCheckSuccess {target.pid}");
}

/// <summary>The summon production panel: notes closes, button resets and essence showers.</summary>
public sealed class FakeProduction : Game.Net.Api.ISummonProduction
{
    public List<string> Calls { get; } = new();

    public void Bt_N() => Calls.Add("Bt_N");

    public void Exit() => Calls.Add("Exit");

    public void BuyButtonsReset() => Calls.Add("BuyButtonsReset");

    /// <summary>
    /// As with any iterator, the call is noted once the routine is first advanced, and it ends at
    /// once.
    /// </summary>
    public IEnumerator DropEssence(int element, int count)
    {
        Calls.Add($"DropEssence {element} {count}");
        yield break;
    }
}

public sealed class FakeOptionChange : Game.Net.Api.IItemOptionChange
{
    /// <summary>
    /// Item numbers in the order of the calls, one per reset.
    /// </summary>
    public List<long> Resets { get; } = new();

    public void Reset(ItemInstance item) => Resets.Add(item.itemNo);
}
