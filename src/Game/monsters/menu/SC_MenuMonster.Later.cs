using System.Collections;

namespace Game.Monsters;

// Members that the selection, information panel, growth, stone, sale and team behaviours fill in.
// Until then they change nothing: none of their modes can be entered from this screen, and what
// a player can press says on screen that it is not built yet.
public sealed partial class SC_MenuMonster
{
    /// <summary>Shown when a press reaches a behaviour that is not built yet.</summary>
    public const string NOT_BUILT = "This is not built yet.";

    /// <summary>Ends sell mode: every slot shows again and the current tab is applied again.</summary>
    public void SellClose()
    {
        MonsterDisplay(0, 0, 0, MonsterType.ALL);
        bSellCehck = false;
        Show(Obj_SellBox, false);
        Show(Monster_Elemental_State, true);
        ChangeTap(topMenu);
        isAutoFillCehck = false;
    }

    /// <summary>Sell mode itself is not built yet.</summary>
    public void Sell_InvenSet() => ToastMessage.Open(NOT_BUILT);

    public void EnhanceSubMenuMove(enhanceSubMenuState state)
    {
        if (G.isUpgrade)
        {
            return;
        }

        Sub_Menu_Equipment_Index = state;
        for (var i = 0; i < enhanceSubMenu.Length; i++)
        {
            Show(enhanceSubMenu[i], i == (int)state);
        }
    }

    /// <summary>A player's press on a stone tile: stone selection is not built yet.</summary>
    public void EnhanceSelect(SceneObject target) => ToastMessage.Open(NOT_BUILT);

    public void SelectEnchantSetting(ItemInstance ins)
    {
    }

    public void Select_Equipment_Set(int inventoryIndex, int CALLER)
    {
    }

    public IEnumerator ElementalStone_Upgrade(bool isSuccess, long MON_NO, int SOCKET_NO, int GRADE, int ITEM_CODE, int UPGRADE, int PERCENT)
    {
        yield break;
    }
}
