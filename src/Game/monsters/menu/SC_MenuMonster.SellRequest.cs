/*
 * Sells the monsters in the box after two popups in a row, and fills the box by grade. MonsterSell
 * quotes the price, MonsterSellCheck asks once more, and MonsterSellCheck1 compares the box with
 * storage before it sends the request. Autofill_SellBox works as a switch: isAutoFillCehck
 * remembers whether the last call filled the box, and beforeGrade for which grade.
 */
using System.Globalization;
using Game.Net;

namespace Game.Monsters;

// The monster sale with its two confirmations, and the buttons that fill the box by grade.
public sealed partial class SC_MenuMonster
{
    /// <summary>The most items one auto-fill puts in the box.</summary>
    public const int AutofillMax = 20;

    public void MonsterSell()
    {
        if (sell_selectMonsterInstance.Count == 0)
        {
            return;
        }

        var td = TD.Ins;
        var text = td.MONSTER_SELL_SELECTED_MONSTER_1 + " (" + td.GOLD + " : " + sellCost.ToString(CultureInfo.InvariantCulture) + ")";
        PopupMessage.Open(td.MONSTER_SELL, text, MonsterSellCheck, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>
    /// The first agreement sells nothing yet; it only leads to the second question.
    /// </summary>
    public void MonsterSellCheck(bool check)
    {
        if (check)
        {
            var td = TD.Ins;
            PopupMessage.Open(td.MONSTER_SELL, td.MONSTER_SELL_CANNOT_RETURN, MonsterSellCheck1, PopupButtonOption.OKAY_CANCEL);
        }
    }

    public void MonsterSellCheck1(bool check)
    {
        // The box is tested again because it may have been emptied while the popups were open.
        if (!check || sell_selectMonsterInstance.Count == 0)
        {
            return;
        }

        // A monster that left storage since it was chosen is not sold: the box is checked again.
        var numbers = sell_selectMonsterInstance.Select(m => m.pid).ToArray();
        // One missing monster stops the whole sale: with pids 12 and 15 in the box and 15 gone, 12
        // is not sent either, and the box starts again empty.
        if (numbers.Any(n => n <= 0 || G.Get_MonsterInstance_ID(n) < 0))
        {
            Log.Warning("[SC_MenuMonster] -> MonsterSellCheck1 : a monster in the box is no longer stored; nothing sold");
            ToastMessage.Open(TD.Ins.ERROR_MONSTER_SELL_NOT_EXIST_MONSTER);
            Sell_InvenSet();
            return;
        }

        G.ServerFacade()?.StartEndpoint(s => s.monster_sell(numbers));
    }

    /// <summary>Fills the box with every item of a grade; the same grade again only empties it.</summary>
    public void Autofill_SellBox(int _grade)
    {
        if (topMenu != TOP_MENU.MONSTER && topMenu != TOP_MENU.ELEMENTAL_STONE)
        {
            return;
        }

        // A box emptied by hand counts as not filled, so the same grade button fills it again at
        // once.
        if (isAutoFillCehck && sell_selectMonsterInstance.Count == 0 && sell_selectItemInstance.Count == 0)
        {
            isAutoFillCehck = false;
        }

        // Another grade always starts a new fill. Pressing 3, 3, 2 fills with grade 3, empties the
        // box, then fills with grade 2.
        if (_grade != beforeGrade)
        {
            beforeGrade = _grade;
            isAutoFillCehck = false;
        }

        if (topMenu == TOP_MENU.ELEMENTAL_STONE)
        {
            ResetStoneSellChoice();
            sell_selectIndex.Clear();
            sell_selectItemInstance.Clear();
            if (!isAutoFillCehck)
            {
                var list = G.invenItem;
                // Positions are taken in storage order and empty records are passed over; of 25
                // matching stones the first 20 are chosen.
                var chosen = Enumerable.Range(0, list.Count).Where(i => list[i].itemNo != -1 && list[i].info is { } kind && kind.grade == _grade).Take(AutofillMax).ToList();
                foreach (var i in chosen)
                {
                    Start_EnhanceSelect(i);
                }
            }

            Sell_Cost_Display();
        }
        else
        {
            sell_selectIndex.Clear();
            SetSelectMonster(-1, 0);
            EmptyMonsterSlots();
            sell_selectMonsterInstance.Clear();
            if (!isAutoFillCehck)
            {
                var list = G.invenMonster;
                // Monsters in a team are left out, so an auto-fill does not pick them for sale.
                var chosen = Enumerable.Range(0, list.Count).Where(i => list[i].pid != -1 && !MonsterBook.InTeam(G, list[i].pid) && list[i].GetGrade() == _grade).Take(AutofillMax).ToList();
                foreach (var i in chosen)
                {
                    PressMonsterIcon_INT(i);
                }
            }
        }

        isAutoFillCehck = !isAutoFillCehck;
    }
}
