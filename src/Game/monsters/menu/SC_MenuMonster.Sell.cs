/*
 * Keeps the sell box as two lists that run in step: the chosen monsters or stones, and
 * sell_selectIndex with their positions in storage. Sell_InvenSet opens the box empty and binds
 * the slot arrays. A press on a tile then reaches PressInSellMode or PressStoneInSellMode, which
 * adds the item or, if it is already in, hands its place to Sell_Cancle_GO. An entry's place in
 * the list is also its slot number, so a removal redraws the slots. Additions and removals end in
 * Sell_Cost_Display, which sets the sellCost that the sale popups quote.
 */
using System.Globalization;

namespace Game.Monsters;

// Sell mode: the box that replaces the side panels, what goes in and out of it, and its total.
public sealed partial class SC_MenuMonster
{
    /// <summary>Starts sell mode on the tab that shows, or starts it again with an empty box.</summary>
    public void Sell_InvenSet()
    {
        bSellCehck = true;
        Show(panel_main, false);
        Show(EnhancePanel, false);
        Show(monsterPanel, false);
        Show(Obj_SellBox, true);
        Show(Monster_Elemental_State, false);
        // The lists are emptied before Sell_Cost_Display runs below, because the total is summed
        // from them and has to come out as 0.
        sell_selectIndex.Clear();
        if (topMenu == TOP_MENU.MONSTER)
        {
            sell_selectMonsterInstance.Clear();
        }
        else if (topMenu == TOP_MENU.ELEMENTAL_STONE)
        {
            sell_selectItemInstance.Clear();
        }

        Sell_Cost_Display();
        // The first child of the box holds the monster slots and the second the stone slots, so
        // one row at most is visible.
        ShowSellRow(0, topMenu == TOP_MENU.MONSTER);
        ShowSellRow(1, topMenu == TOP_MENU.ELEMENTAL_STONE);
        if (topMenu == TOP_MENU.MONSTER)
        {
            SetSelectMonster(-1, 0);
            EmptyMonsterSlots();
            MonsterDisplay(0, 0, 0, MonsterType.NON);
        }
        else if (topMenu == TOP_MENU.ELEMENTAL_STONE)
        {
            ResetStoneSellChoice();
        }
    }

    /// <summary>Ends sell mode: every slot shows again and the current tab is applied again.</summary>
    public void SellClose()
    {
        MonsterDisplay(0, 0, 0, MonsterType.ALL);
        // The flag falls before ChangeTap runs, so the tab is applied again with sell mode already
        // off.
        bSellCehck = false;
        Show(Obj_SellBox, false);
        Show(Monster_Elemental_State, true);
        Sell_Cost_Display();
        ChangeTap(topMenu);
        // With the flag down, the next grade button fills the box instead of emptying it.
        isAutoFillCehck = false;
    }

    /// <summary>The total of the box; a grade past its price table adds nothing.</summary>
    public void Sell_Cost_Display()
    {
        sellCost = 0;
        if (topMenu == TOP_MENU.MONSTER)
        {
            var list = G.invenMonster;
            // Monsters are priced through their storage positions, not through the instances in
            // the box, so a position that no longer fits the storage list is skipped. Stones are
            // priced from the instances themselves.
            foreach (var p in sell_selectIndex.Where(p => p >= 0 && p < list.Count))
            {
                sellCost += PriceOrZero(Config.monster_cost, list[p].GetGrade());
            }
        }
        else if (topMenu == TOP_MENU.ELEMENTAL_STONE)
        {
            sellCost += sell_selectItemInstance.Sum(s => PriceOrZero(Config.item_Cost, s.GRADE));
        }

        SetText(Label_SellCost, SellCostText(sellCost));
    }

    /// <summary>Gold on the box's label, thousands separated.</summary>
    public static string SellCostText(int gold) => string.Format(CultureInfo.InvariantCulture, "{0:##,##0}", gold);

    /// <summary>Puts the monster pressed last into the box, unless too few kinds would stay.</summary>
    public void GradeSelling(bool check)
    {
        var list = G.invenMonster;
        // This is also the answer handler of the high-grade warning, so a refusal arrives as
        // false, while lower grades are passed in directly with true. Getindex is checked again
        // because storage may have changed while the popup was open.
        if (!check || Getindex < 0 || Getindex >= list.Count)
        {
            return;
        }

        var m = list[Getindex];
        if (!Minimum_Monster_Check(sell_selectMonsterInstance, m))
        {
            ToastMessage.Open(TD.Ins.M_MONSTER_NEED_LEAST_4_MORE_MONSTER);
            return;
        }

        // Both lists have to grow together, since Sell_Cancle_GO removes by one shared place. The
        // slot number is read after the addition: the third monster makes the count 3 and lands in
        // slot 2.
        sell_selectMonsterInstance.Add(m);
        MonsterSlot(sell_selectMonsterInstance.Count - 1)?.Reset(m);
        sell_selectIndex.Add(Getindex);
        SetSelectMonster(sell_selectIndex, 6);
        Sell_Cost_Display();
    }

    /// <summary>Handler of a box slot: its object name is its place in the box.</summary>
    public void Sell_Cancle(SceneObject target)
    {
        // A name that is not an integer is ignored. A negative or too large number does parse, and
        // Sell_Cancle_GO turns it down.
        if (target != null && int.TryParse(target.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            Sell_Cancle_GO(index);
        }
    }

    /// <summary>Takes entry <paramref name="Index"/> out of the box; the later entries close up.</summary>
    public void Sell_Cancle_GO(int Index)
    {
        if (Index < 0)
        {
            return;
        }

        if (topMenu == TOP_MENU.ELEMENTAL_STONE)
        {
            if (Index >= sell_selectItemInstance.Count)
            {
                return;
            }

            var stone = sell_selectItemInstance[Index];
            // The tile is looked up by the stone's number in storage as it is now, and its mark
            // and animation are stopped. This needs the stone, so it is read before the entry is
            // removed.
            if (StoneTile(G.IIGetIDIndex(stone.itemNo)) is { } tile)
            {
                tile.TitleReset(false);
                StopTile(tile);
            }

            sell_selectItemInstance.RemoveAt(Index);
            // After the removal the count is the number of the slot that fell free. Taking place 1
            // out of four stones leaves three, so slot 3 is emptied and slots 0 to 2 are drawn
            // again from the shortened list.
            StoneSlot(sell_selectItemInstance.Count)?.Reset_To_Empty();
            RemoveIndexAt(Index);
            for (var i = 0; i < sell_selectItemInstance.Count; i++)
            {
                StoneSlot(i)?.Reset(sell_selectItemInstance[i]);
            }
        }
        else if (topMenu == TOP_MENU.MONSTER)
        {
            if (Index >= sell_selectMonsterInstance.Count)
            {
                return;
            }

            sell_selectMonsterInstance.RemoveAt(Index);
            // The storage position goes out with its monster. It must be gone before the total and
            // the selection below are worked out from sell_selectIndex.
            RemoveIndexAt(Index);
            MonsterSlot(sell_selectMonsterInstance.Count)?.Reset(SC_MonsterIcon.Empty());
            for (var i = 0; i < sell_selectMonsterInstance.Count; i++)
            {
                MonsterSlot(i)?.Reset(sell_selectMonsterInstance[i]);
            }

            SetSelectMonster(sell_selectIndex, 6);
        }
        else
        {
            return;
        }

        SelectEnchantSetting(new ItemInstance());
        Sell_Cost_Display();
    }

    /// <summary>Handler of the Sell button.</summary>
    public void Sell()
    {
        // Both branches only open a confirmation; the request is sent from the popup's answer.
        // Other tabs have nothing to sell.
        if (topMenu == TOP_MENU.ELEMENTAL_STONE)
        {
            EnhanceSell();
        }
        else if (topMenu == TOP_MENU.MONSTER)
        {
            MonsterSell();
        }
    }

    // Sell mode's press on a monster tile (an empty tile never reaches here).
    private partial void PressInSellMode(MonsterInstance item)
    {
        // Monsters are matched by pid, and the place found is the place in the box, not in
        // storage. A second press on the same monster therefore takes it out again.
        var at = sell_selectMonsterInstance.FindIndex(m => m.pid == item.pid);
        if (at >= 0)
        {
            Sell_Cancle_GO(at);
            return;
        }

        // The capacity is the number of slots that EmptyMonsterSlots found in the box's row.
        if (sell_selectMonsterInstance.Count >= sellSelectMonster.Length)
        {
            ToastMessage.Open(TD.Ins.SELL_SLOT_MAX);
            return;
        }

        // Grades 1 to 3 go in at once, and from 4 up the player is asked first. The item only
        // supplies grade and name here: GradeSelling adds the monster at Getindex, so the caller
        // must have set that to this same monster.
        var grade = item.GetGrade();
        if (grade < 4)
        {
            GradeSelling(true);
            return;
        }

        var td = TD.Ins;
        var text = "[ff5555]" + G.Add_ul_lel(item.GetName()) + " ★" + grade.ToString(CultureInfo.InvariantCulture) + td.MONSTER_SELL_REALLY_SELL;
        PopupMessage.Open(td.MONSTER_SELL, text, GradeSelling, PopupButtonOption.OKAY_CANCEL);
    }

    // Sell mode's tap on a stone: a stone of grade 4 or more warns, and goes in all the same.
    private partial void PressStoneInSellMode(int index, ItemInstance stone)
    {
        if (stone.itemNo == -1)
        {
            return;
        }

        var at = sell_selectItemInstance.FindIndex(s => s.itemNo == stone.itemNo);
        if (at >= 0)
        {
            Sell_Cancle_GO(at);
            return;
        }

        if (sell_selectItemInstance.Count >= sellSelectItem.Length)
        {
            ToastMessage.Open(TD.Ins.SELL_SLOT_MAX);
            return;
        }

        if (stone.GRADE >= 4)
        {
            var td = TD.Ins;
            var text = G.Add_ul_lel(stone.GetItemName()) + " [ff5555]★" + stone.GRADE.ToString(CultureInfo.InvariantCulture) + td.M_MONSTER_ITEM_SELL_OVER_GRADE;
            PopupMessage.Open(td.T_MONSTER_ITEM_SELL, text, PopupButtonOption.ONE_BUTTON);
        }

        sell_selectItemInstance.Add(stone);
        StoneSlot(sell_selectItemInstance.Count - 1)?.Reset(stone);
        SelectEnchantSetting(stone);
        // The position is added before the loop, so the new tile is marked along with the ones
        // chosen earlier.
        sell_selectIndex.Add(index);
        foreach (var p in sell_selectIndex)
        {
            if (StoneTile(p) is { } tile)
            {
                tile.TitleReset(true);
                tile.GetComponent<Engine.Animation.Animation>()?.Play(EnchantSelectClip);
            }
        }

        Sell_Cost_Display();
    }

    // The stone tab's sell view: no button row, no marks, no chosen stone, empty slots.
    private void ResetStoneSellChoice()
    {
        // Only the view and the chosen stone are reset here. Callers clear the box's lists
        // themselves.
        Show(enhanceButtonPannel, false);
        foreach (var tile in StoneTiles())
        {
            tile.TitleReset(false);
            StopTile(tile);
        }

        invenIndex_For_Upgrage_Target = -1;
        Sub_Menu_Equipment_Index = enhanceSubMenuState.Base;
        // SellRow lets through objects with either kind of icon, so an entry can be null. It still
        // counts towards the length that caps the box.
        sellSelectItem = SellRow(1).Select(o => o.GetComponent<SC_ItemIcon>()).ToArray();
        foreach (var slot in sellSelectItem)
        {
            if (slot != null)
            {
                slot.Reset_To_Empty();
            }
        }
    }

    /// <summary>
    /// Binds the monster slots again from the first row and blanks them; the chosen monsters stay
    /// in their lists until the caller clears those.
    /// </summary>
    private void EmptyMonsterSlots()
    {
        sellSelectMonster = SellRow(0).Select(o => o.GetComponent<SC_MonsterIcon>()).ToArray();
        foreach (var slot in sellSelectMonster)
        {
            if (slot != null)
            {
                slot.Reset(SC_MonsterIcon.Empty());
            }
        }
    }

    // The sell box's slots of one row, in their order under it.
    private IEnumerable<SceneObject> SellRow(int row) =>
        Obj_SellBox != null && row < Obj_SellBox.Transform.Children.Count
            ? Obj_SellBox.Transform.Children[row].Children.Select(t => t.GameObject).Where(o => o.GetComponent<SC_MonsterIcon>() != null || o.GetComponent<SC_ItemIcon>() != null)
            : Enumerable.Empty<SceneObject>();

    private void ShowSellRow(int row, bool shown)
    {
        if (Obj_SellBox != null && row < Obj_SellBox.Transform.Children.Count)
        {
            Obj_SellBox.Transform.Children[row].GameObject.SetActive(shown);
        }
    }

    /// <summary>
    /// Keeps the storage positions in step with the box. The caller has already ruled out a
    /// negative index.
    /// </summary>
    private void RemoveIndexAt(int index)
    {
        if (index < sell_selectIndex.Count)
        {
            sell_selectIndex.RemoveAt(index);
        }
    }

    /// <summary>
    /// Gives null for a place outside the row or a slot without an icon, so callers can draw
    /// without checking the range first.
    /// </summary>
    private SC_MonsterIcon? MonsterSlot(int k) => k >= 0 && k < sellSelectMonster.Length && sellSelectMonster[k] is { } s && s != null ? s : null;

    private SC_ItemIcon? StoneSlot(int k) => k >= 0 && k < sellSelectItem.Length && sellSelectItem[k] is { } s && s != null ? s : null;

    /// <summary>
    /// Grades count from 1 and the table from 0. With five prices, grade 5 reads entry 4, while
    /// grades 0 and 6 give 0.
    /// </summary>
    private static int PriceOrZero(int[] table, int grade) => grade >= 1 && grade <= table.Length ? table[grade - 1] : 0;
}
