/*
 * Turns the stone buttons into requests to the server. Selling, taking out, destroying and
 * resetting run in two steps: the first method opens a popup, and its partner receives the answer,
 * reads the selection again and sends. Stones in storage come from ChosenStorageStone, fitted ones
 * from SocketStone at selectedEnhanceSlot. Nothing here changes stones or gems itself, and without
 * a ServerFacade no request goes out.
 */
using Game.Net;

namespace Game.Monsters;

// What the stone buttons do with the chosen stone: fit it, take it out, destroy it, reset its
// upgrade, sell the box, fuse. Prices are checked here; the server still decides.
public sealed partial class SC_MenuMonster
{
    public void EnhanceEquip(bool check)
    {
        // Fitting needs a real monster, a stored stone with a positive number and a socket from 0
        // to 2; if one of them is missing, nothing is sent.
        if (!check || SelectedMonster() is not { pid: not -1 } monster || ChosenStorageStone() is not { itemNo: > 0 } stone || selectedEnhanceSlot < 0 || selectedEnhanceSlot >= 3)
        {
            return;
        }

        G.ServerFacade()?.EnhanceEquip(monster.pid, stone.itemNo, selectedEnhanceSlot);
    }

    public void EnhanceSell()
    {
        // An empty box opens no popup. The sum quoted below is the one Sell_Cost_Display worked
        // out last.
        if (sell_selectItemInstance.Count == 0)
        {
            return;
        }

        var td = TD.Ins;
        var text = td.M_MONSTER_ITEL_SELL + " (" + td.GOLD + " : " + Num(sellCost) + ")";
        PopupMessage.Open(td.T_MONSTER_ITEM_SELL, text, EnhanceSellSuccess, PopupButtonOption.OKAY_CANCEL);
    }

    public void EnhanceSellSuccess(bool check)
    {
        if (!check || sell_selectItemInstance.Count == 0)
        {
            return;
        }

        // A stone that left storage meanwhile is not sold: the box is checked against storage again.
        var numbers = sell_selectItemInstance.Select(s => s.itemNo).ToArray();
        // The sale is all or nothing: with stones 4 and 9 in the box and 9 gone from storage,
        // neither is sent, and sell mode starts again with an empty box.
        if (numbers.Any(n => n <= 0 || !G.invenItem.Any(s => s.itemNo == n)))
        {
            Log.Warning("[SC_MenuMonster] -> EnhanceSellSuccess : a stone in the box is no longer stored; nothing sold");
            Sell_InvenSet();
            return;
        }

        G.ServerFacade()?.EnhanceSell(numbers);
    }

    public void ItemGet()
    {
        // The price depends on the stone's grade. Without a chosen stone or a price for its grade,
        // the question is not asked.
        if (itemIns == null || PriceAt(Config.item_releaseCost, itemIns.GRADE, nameof(ItemGet)) is not { } price)
        {
            return;
        }

        var td = TD.Ins;
        var text = td.M_MONSTER_ITEM_RELEASE_RELEASE_1 + " (" + td.GEM + " : " + Num(price) + ")";
        PopupMessage.Open(td.T_MONSTER_ITEM_RELEASE, text, ItemGetCheck, PopupButtonOption.OKAY_CANCEL);
    }

    public void ItemGetCheck(bool check)
    {
        // Monster, socket and price are read again, because the selection may have changed while
        // the popup was open.
        if (!check || itemIns == null || SelectedMonster() is not { pid: not -1 } monster || SocketStone(selectedEnhanceSlot) is not { } stone
            || PriceAt(Config.item_releaseCost, itemIns.GRADE, nameof(ItemGetCheck)) is not { } price)
        {
            return;
        }

        // Checked only after the player agreed. With a price of 50 and 30 gems in hand, NeedGem is
        // given the missing 20.
        if (G.GetCash < price)
        {
            G.NeedGem(price - G.GetCash);
            return;
        }

        G.ServerFacade()?.EnhanceRelease(monster.pid, selectedEnhanceSlot, stone.itemNo, stone.GRADE);
    }

    /// <summary>
    /// Destroying has no price, and the popup opens without looking at the selection; the answer
    /// handler checks that.
    /// </summary>
    public void ItemRemove()
    {
        var td = TD.Ins;
        PopupMessage.Open(td.T_MONSTER_ITEM_RELEASE, td.M_MONSTER_ITEM_RELEASE_DESTROY, ItemRemoveCheck, PopupButtonOption.OKAY_CANCEL);
    }

    public void ItemRemoveCheck(bool check)
    {
        if (!check || SelectedMonster() is not { pid: not -1 } monster || SocketStone(selectedEnhanceSlot) is not { } stone)
        {
            return;
        }

        G.ServerFacade()?.EnhanceRemove(monster.pid, selectedEnhanceSlot, stone.itemNo);
    }

    /// <summary>Reset of a stored stone's upgrade; a shortage names the whole price.</summary>
    public void ItemReset()
    {
        var td = TD.Ins;
        // A missing choice is answered with a popup here, while ItemResetEquip simply returns when
        // its socket holds no stone.
        if (ChosenStorageStone() is not { itemNo: > 0 } stone)
        {
            PopupMessage.Open(td.TITLE_MONSTER_ITEM_RESET, td.M_MONSTER_ITEM_DIDNT_SELECT, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // A null price ends the reset. For a stone without an upgrade, ResetPrice has already told
        // the player why.
        if (ResetPrice(stone, nameof(ItemReset)) is not { } price)
        {
            return;
        }

        if (G.GetCash < price)
        {
            G.NeedGem(price);
            return;
        }

        PopupMessage.Open(td.TITLE_MONSTER_ITEM_RESET, td.M_MONSTER_ITEM_SPEND_GEM_FOR_RESET + "(" + td.GEM + " : " + Num(price) + ")", ItemResetComplete, PopupButtonOption.OKAY_CANCEL);
    }

    public void ItemResetComplete(bool check)
    {
        // The stone is looked up again, so the request names the one chosen at the time of the
        // answer. Gems were compared before the popup and are not compared again here.
        if (check && ChosenStorageStone() is { itemNo: > 0 } stone)
        {
            G.ServerFacade()?.StartEndpoint(s => s.monster_item_upgrade_reset(stone.itemNo));
        }
    }

    /// <summary>Reset of a socketed stone's upgrade; a shortage names the missing amount.</summary>
    public void ItemResetEquip()
    {
        if (SocketStone(selectedEnhanceSlot) is not { } stone || ResetPrice(stone, nameof(ItemResetEquip)) is not { } price)
        {
            return;
        }

        if (G.GetCash < price)
        {
            G.NeedGem(price - G.GetCash);
            return;
        }

        var td = TD.Ins;
        PopupMessage.Open(td.TITLE_MONSTER_ITEM_RESET, td.M_MONSTER_ITEM_SPEND_GEM_FOR_RESET + " (" + td.GEM + " : " + Num(price) + ")", ItemResetEquipComplete, PopupButtonOption.OKAY_CANCEL);
    }

    public void ItemResetEquipComplete(bool check)
    {
        if (check && SelectedMonster() is { pid: not -1 } monster && SocketStone(selectedEnhanceSlot) is { } stone)
        {
            // This endpoint counts sockets from 1, so socket 0 is sent as 1. EnhanceRelease and
            // EnhanceRemove take the number from 0 as it is.
            G.ServerFacade()?.StartEndpoint(s => s.monster_item_upgrade_reset_equipped(stone.itemNo, monster.pid, selectedEnhanceSlot + 1));
        }
    }

    // The not-upgraded refusal comes before any price or gem check.
    private static int? ResetPrice(ItemInstance stone, string caller)
    {
        // An upgrade of 0 leaves nothing to reset. Null tells the caller to stop, both here and
        // when the table has no price for the grade.
        if (stone.UPGRADE < 1)
        {
            var td = TD.Ins;
            PopupMessage.Open(td.TITLE_MONSTER_ITEM_RESET, td.M_MONSTER_ITEM_NOT_UPGRADE_CANNOT_RESET, PopupButtonOption.ONE_BUTTON);
            return null;
        }

        return PriceAt(Config.item_resetCost, stone.GRADE, caller);
    }

    /// <summary>The selected monster's detail card with its skills.</summary>
    public void ShowMonsterInfo()
    {
        if (SelectedMonster() is not { INVEN_INDEX: not -1 } monster || MSIS1 == null)
        {
            return;
        }

        // The card gets only the catalogue row and the evolution, so the monster's own level and
        // upgrade do not reach it. The record is assigned before Reset, so that the card is
        // redrawn with this monster.
        var simple = new MonsterSimple { index = monster.INVEN_INDEX, evolution = monster.EVOLUTION };
        MSIS1.ins = simple;
        MSIS1.Reset(0);
        if (MSIS2 != null)
        {
            MSIS2.Reset(simple);
        }
    }

    /// <summary>There is no server action for fusing stones, so the Fuse button says so instead of asking.</summary>
    public void EnhanceFusion()
    {
        var td = TD.Ins;
        // An empty choice is pointed out first; neither path sends anything.
        if (enhanceFusion.Count == 0)
        {
            PopupMessage.Open(td.T_MONSTER_ITEM_FUSION, td.M_MONSTER_ITEM_FUSION_NEED_SELECT, PopupButtonOption.ONE_BUTTON);
            return;
        }

        ToastMessage.Open(td.NOT_AVAILABLE_MENU_YET);
    }
}
