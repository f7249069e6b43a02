using Engine.Ui;

namespace Game.Monsters;

// A tap on a storage stone or on one of the selected monster's three sockets: what it means
// depends on sell mode and on the stone sub-menu that shows.
public sealed partial class SC_MenuMonster
{
    /// <summary>Stones chosen together for fusion.</summary>
    public const int StoneFusionMax = 3;

    /// <summary>Button handler of a storage stone tile.</summary>
    public void EnhanceSelect(SceneObject target)
    {
        if (target != null && target.GetComponent<Indexer>() is { } ix)
        {
            Start_EnhanceSelect(ix.index);
        }
    }

    public void Start_EnhanceSelect(int _index)
    {
        var list = G.invenItem;
        if (_index < 0 || _index >= list.Count)
        {
            return;
        }

        var stone = list[_index];
        itemIns = stone;
        if (bSellCehck)
        {
            PressStoneInSellMode(_index, stone);
            return;
        }

        switch (Sub_Menu_Equipment_Index)
        {
            case enhanceSubMenuState.Base:
                ChooseStorageStone(_index, stone);
                break;
            case enhanceSubMenuState.enhanceTrancendence:
                PressUpgradeOffer(_index, stone);
                break;
            case enhanceSubMenuState.enhance:
                PressFusionStone(_index, stone);
                break;
        }
    }

    /// <summary>Sell mode's tap on a stone: into the box or out of it.</summary>
    private partial void PressStoneInSellMode(int index, ItemInstance stone);

    /// <summary>The upgrade sub-menu's tap: offers a stone to the upgrade, or takes it back.</summary>
    private partial void PressUpgradeOffer(int index, ItemInstance stone);

    private void ChooseStorageStone(int index, ItemInstance stone)
    {
        if (stone.itemNo <= 0)
        {
            return;
        }

        TintOptionChange(stone);
        invenIndex_For_Upgrage_Target = index;
        Select_Equipment_Set(index, 2);
        Selected_Equipment_To_Upgrade = false;
        Show(enhanceButtonPannel.ElementAtOrDefault(0), true);
        Show(enhanceButtonPannel.ElementAtOrDefault(1), false);
    }

    private void PressFusionStone(int index, ItemInstance stone)
    {
        if (stone.itemNo == -1)
        {
            return;
        }

        SelectEnchantSetting(stone);
        var at = enhanceFusion.IndexOf(stone.itemNo);
        if (at >= 0)
        {
            // The later stones move up one slot; the slot that falls free is hidden again.
            enhanceFusion.RemoveAt(at);
            for (var k = at; k < StoneFusionMax; k++)
            {
                if (k < enhanceFusion.Count)
                {
                    ShowFusionSlot(k, FusionStone(enhanceFusion[k]));
                }
                else
                {
                    Show(enhanceFusionSlot.ElementAtOrDefault(k), false);
                }
            }

            StoneTile(index)?.TitleReset(false);
            return;
        }

        if (enhanceFusion.Count >= StoneFusionMax)
        {
            return;
        }

        ShowFusionSlot(enhanceFusion.Count, stone);
        enhanceFusion.Add(stone.itemNo);
        StoneTile(index)?.TitleReset(true);
    }

    private ItemInstance? FusionStone(long itemNo) => G.invenItem.FirstOrDefault(s => s.itemNo == itemNo);

    private void ShowFusionSlot(int k, ItemInstance? stone)
    {
        if (enhanceFusionSlot.ElementAtOrDefault(k) is not { } slot || slot == null)
        {
            return;
        }

        slot.SetActive(true);
        if (slot.GetComponentInChildren<SC_ItemIcon>(includeInactive: true) is { } icon)
        {
            icon.Reset(stone);
        }
    }

    /// <summary>Button handler of a socket.</summary>
    public void EnhanceSlotSelect(SceneObject target)
    {
        if (target != null && target.GetComponent<Indexer>() is { } ix)
        {
            Start_EnhanceSlotSelect(ix.index);
        }
    }

    public void Start_EnhanceSlotSelect(int _index)
    {
        if (topMenu != TOP_MENU.ELEMENTAL_STONE)
        {
            return;
        }

        if (SelectedMonster() is not { item: { } sockets } monster || monster.pid == -1 || _index < 0 || _index >= 3 || _index >= sockets.Length)
        {
            return;
        }

        selectedEnhanceSlot = _index;
        var socketed = sockets[_index];
        if (socketed == null || socketed.GRADE < 1)
        {
            OfferEquip();
            return;
        }

        SelectEnchantSetting(socketed);
        itemIns = socketed;
        invenIndex_For_Upgrage_Target = -1;
        TintOptionChange(socketed);
        foreach (var tile in StoneTiles())
        {
            StopTile(tile);
            tile.TitleReset(false);
        }

        for (var i = 0; i < enhanceSlot.Length; i++)
        {
            if (enhanceSlot[i] is { } slot && slot != null)
            {
                slot.TitleReset(i == _index);
            }
        }

        if (enhanceButtonPannel.Length >= 2)
        {
            Show(enhanceButtonPannel[0], false);
            Show(enhanceButtonPannel[1], true);
        }
    }

    // An empty socket offers the chosen storage stone, naming what taking it out again costs.
    private void OfferEquip()
    {
        var td = TD.Ins;
        if (invenIndex_For_Upgrage_Target == -1)
        {
            PopupMessage.Open(td.MONSTER_ITEM_EQUIP, td.M_MONSTER_ITEM_DIDNT_SELECT, PopupButtonOption.ONE_BUTTON);
            return;
        }

        if (itemIns == null || PriceAt(Config.item_releaseCost, itemIns.GRADE, nameof(OfferEquip)) is not { } price)
        {
            return;
        }

        PopupMessage.Open(td.MONSTER_ITEM_EQUIP, EquipAsk(price), EnhanceEquip, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>
    /// The equip question with the gems its later extraction takes. A stone whose extraction is free
    /// keeps only the question: the caution line after it speaks of a price there is none of.
    /// </summary>
    public static string EquipAsk(int releasePrice)
    {
        var td = TD.Ins;
        if (releasePrice > 0)
        {
            return td.MONSTER_ITEM_RELEASE_FOR_1 + " (" + td.GEM + " : " + Num(releasePrice) + ")";
        }

        var ask = td.MONSTER_ITEM_RELEASE_FOR_1;
        var caution = ask.IndexOf('\n', StringComparison.Ordinal);
        return caution < 0 ? ask : ask[..caution];
    }

    /// <summary>The option-change button is grey for stones that cannot be given a new option.</summary>
    private void TintOptionChange(ItemInstance stone) =>
        Tint(Obj_ItemOptionChageBtn, stone.GRADE < OptionChangeMinGrade ? Color.Gray : Color.White);

    /// <summary>The price of a grade in a client-setting table; null, with a log line, when the grade has none.</summary>
    private static int? PriceAt(int[] table, int grade, string caller)
    {
        if (grade >= 1 && grade <= table.Length)
        {
            return table[grade - 1];
        }

        Log.Warning($"[SC_MenuMonster] -> {caller} : grade {grade} has no price in a table of {table.Length}");
        return null;
    }
}
