using System.Numerics;
using Engine.Ui;

namespace Game.Monsters;

// The stone information panel, the stone chosen in the storage for display, and the switch
// between the stone tab's three sub-menus (storage view, stone fusion, stone upgrade).
public sealed partial class SC_MenuMonster
{
    /// <summary>Played on the storage tile of the stone that is chosen.</summary>
    public const string EnchantSelectClip = "animInvenEnchantSelect";

    /// <summary>Below this grade a stone cannot be given a new option.</summary>
    public const int OptionChangeMinGrade = 3;

    private static readonly Vector3 InfoPanelTop = new(0f, 53f, 0f);
    // Given as centre and size: the ability lines are centred on the panel, so a region starting at x 0 cut their left half.
    private static readonly Rect InfoPanelClip = Rect.FromCenter(new Vector2(0f, -53f), new Vector2(190f, 140f));

    /// <summary>Shows a stone in the information panel, scrolled back to its top.</summary>
    public void SelectEnchantSetting(ItemInstance ins)
    {
        if (itemIcon != null)
        {
            itemIcon.alpha = 1f;
            itemIcon.Reset(ins);
        }

        var shown = ins.GRADE > 0 && ins.info != null;
        SetText(enchantName, shown ? ins.GetItemName() : string.Empty);
        SetText(enchantInfo, shown ? ins.GetInfo() : string.Empty);
        if (itemInfoPanel != null)
        {
            itemInfoPanel.Transform.LocalPosition = InfoPanelTop;
            if (itemInfoPanel.GetComponent<Panel>() is { } panel)
            {
                panel.ClipOffset = Vector2.Zero;
                panel.ClipRegion = InfoPanelClip;
            }
        }
    }

    /// <summary>Marks storage stone <paramref name="inventoryIndex"/> as the shown one; −1 clears the panel.</summary>
    public void Select_Equipment_Set(int inventoryIndex, int CALLER)
    {
        var list = G.invenItem;
        if (inventoryIndex < 0 || inventoryIndex >= list.Count)
        {
            if (itemIcon != null)
            {
                itemIcon.Reset_To_Empty();
            }

            SetText(enchantName, string.Empty);
            SetText(enchantInfo, string.Empty);
            if (CALLER == 6)
            {
                // The last stone has left storage: the first tiles may still carry a title.
                for (var i = 0; i < enhanceSlot.Length && i < arSoulStoneIcon.Count; i++)
                {
                    StoneTile(i)?.TitleReset(false);
                }
            }

            return;
        }

        var stone = list[inventoryIndex];
        SelectEnchantSetting(stone);
        for (var i = 0; i < arSoulStoneIcon.Count; i++)
        {
            if (StoneTile(i) is { } tile)
            {
                StopTile(tile);
                tile.TitleReset(i == inventoryIndex);
            }
        }

        HideSocketTitles();
        var tint = stone.GRADE < Item_Disassemble_MIN_Grade ? Color.Gray : Color.White;
        foreach (var button in Obj_Main_Elemental_Stone_Disassemble)
        {
            Tint(button, tint);
        }

        foreach (var grid in grid_Elemental_Stone_Btn)
        {
            if (grid != null)
            {
                grid.Enabled = true;
                grid.Reposition();
            }
        }

        StoneTile(inventoryIndex)?.GetComponent<Engine.Animation.Animation>()?.Play(EnchantSelectClip);
    }

    /// <summary>The sub-menu buttons: the index on the pressed object names the sub-menu.</summary>
    public void Press_EnhanceSubMenuMove(SceneObject target)
    {
        if (target != null && target.GetComponent<Indexer>() is { } ix && Enum.IsDefined(typeof(enhanceSubMenuState), ix.index))
        {
            EnhanceSubMenuMove((enhanceSubMenuState)ix.index);
        }
    }

    public void EnhanceSubMenuMove(enhanceSubMenuState state)
    {
        if (G.isUpgrade)
        {
            return;
        }

        switch (state)
        {
            case enhanceSubMenuState.Base:
                Show(panel_main, true);
                invenIndex_For_Upgrage_Target = -1;
                Selected_Equipment_To_Upgrade = false;
                Select_Equipment_Set(-1, 4);
                foreach (var tile in StoneTiles())
                {
                    tile.TitleReset(false);
                    StopTile(tile);
                }

                break;
            case enhanceSubMenuState.enhance:
                Show(panel_main, false);
                OpenStoneFusion();
                Show(buttonSell, false);
                break;
            case enhanceSubMenuState.enhanceTrancendence:
                if (!OpenStoneUpgrade())
                {
                    return;
                }

                Show(panel_main, false);
                Show(buttonSell, false);
                break;
        }

        Sub_Menu_Equipment_Index = state;
        for (var i = 0; i < enhanceSubMenu.Length; i++)
        {
            Show(enhanceSubMenu[i], i == (int)state);
        }
    }

    // The chosen storage stone, when there is one, becomes the first stone to fuse.
    private void OpenStoneFusion()
    {
        enhanceFusion.Clear();
        foreach (var slot in enhanceFusionSlot)
        {
            Show(slot, false);
        }

        foreach (var tile in StoneTiles())
        {
            StopTile(tile);
        }

        if (ChosenStorageStone() is { itemNo: >= 1 } stone)
        {
            enhanceFusion.Add(stone.itemNo);
            ShowFusionSlot(0, stone);
            StoneTile(invenIndex_For_Upgrage_Target)?.TitleReset(true);
        }

        invenIndex_For_Upgrage_Target = -1;
    }

    // False, after the refusal, when nothing is chosen or the stone cannot rise further.
    private bool OpenStoneUpgrade()
    {
        var td = TD.Ins;
        if (invenIndex_For_Upgrage_Target == -1 && !Selected_Equipment_To_Upgrade)
        {
            PopupMessage.Open(td.T_MONSTER_ITEM_UPGRADE, td.MONSTER_ITEM_UPGRADE_NEED_SELECT_FOR_UPGRADE, PopupButtonOption.ONE_BUTTON);
            return false;
        }

        var target = Selected_Equipment_To_Upgrade ? SocketStone(itemUpgradeSelectSlot) : ChosenStorageStone();
        if (target == null)
        {
            Log.Warning("[SC_MenuMonster] -> EnhanceSubMenuMove : the stone chosen for upgrade is no longer there");
            return false;
        }

        itemUpgradeTarget = target;
        if (target.UPGRADE >= MaxStoneUpgrade)
        {
            ToastMessage.Open(td.EQUIPMENT_ALREADY_FULL_UPGRADE);
            return false;
        }

        if (itemUpgradeMain != null)
        {
            itemUpgradeMain.Reset(target);
        }

        itemUpgradeSelectIndex = new List<int>();
        itemUpgradeOffer_itemNo = new List<long>();
        foreach (var offer in itemUpgradeOffer)
        {
            if (offer != null)
            {
                offer.Reset_To_Empty();
            }
        }

        ShowUpgradeRate(target);
        return true;
    }

    /// <summary>The highest upgrade level a stone reaches.</summary>
    public const int MaxStoneUpgrade = 5;

    /// <summary>The upgrade chance text for the target with the chosen offers; filled by the stone upgrade.</summary>
    partial void ShowUpgradeRate(ItemInstance target);

    private ItemInstance? ChosenStorageStone()
    {
        var list = G.invenItem;
        return invenIndex_For_Upgrage_Target >= 0 && invenIndex_For_Upgrage_Target < list.Count ? list[invenIndex_For_Upgrage_Target] : null;
    }

    private ItemInstance? SocketStone(int socket) =>
        SelectedMonster() is { item: { } sockets } && socket >= 0 && socket < sockets.Length && sockets[socket] is { GRADE: >= 1 } stone ? stone : null;

    private SC_ItemIcon? StoneTile(int position) =>
        position >= 0 && position < arSoulStoneIcon.Count && arSoulStoneIcon[position] is { } tile && tile != null ? tile : null;

    private IEnumerable<SC_ItemIcon> StoneTiles() => arSoulStoneIcon.Where(t => t != null);

    private static void StopTile(SC_ItemIcon tile)
    {
        tile.GetComponent<Engine.Animation.Animation>()?.Stop();
        tile.Transform.LocalScale = Vector3.One;
    }

    private void HideSocketTitles()
    {
        foreach (var slot in enhanceSlot)
        {
            if (slot != null)
            {
                slot.TitleReset(false);
            }
        }
    }

    private static void Tint(SceneObject? button, Color tint)
    {
        if (button == null)
        {
            return;
        }

        foreach (var w in button.GetComponentsInChildren<Widget>(includeInactive: true))
        {
            if (w is Sprite or Label)
            {
                w.Color = tint;
            }
        }
    }
}
