using System.Globalization;
using Engine.Ui;

namespace Game.Monsters;

// The stone upgrade sub-menu: offering storage stones to the target, the price and chance they
// give, the checks before the request, and the target's socket or storage place.
public sealed partial class SC_MenuMonster
{
    /// <summary>At most this many stones are offered to one upgrade.</summary>
    public const int MaxUpgradeOffers = 4;

    private partial void PressUpgradeOffer(int index, ItemInstance stone)
    {
        var n = stone.itemNo;
        if (n == -1 || index == invenIndex_For_Upgrage_Target || (itemUpgradeTarget != null && itemUpgradeTarget.itemNo == n))
        {
            return;
        }

        var at = itemUpgradeOffer_itemNo.IndexOf(n);
        if (at >= 0)
        {
            itemUpgradeOffer_itemNo.RemoveAt(at);
            if (at < itemUpgradeSelectIndex.Count)
            {
                itemUpgradeSelectIndex.RemoveAt(at);
            }

            StoneTile(index)?.TitleReset(false);
            RefreshUpgradeRate();
            RefillOffers();
            return;
        }

        if (itemUpgradeOffer_itemNo.Count >= MaxUpgradeOffers || itemUpgradeTarget == null)
        {
            return;
        }

        // The chance so far decides: the last stone let in may take the sum past 100 %.
        var sum = itemUpgradeOffer_itemNo.Sum(o => OfferRate(itemUpgradeTarget, G.IIGetIDIns(o)));
        if (sum >= 1f)
        {
            ToastMessage.Open(TD.Ins.MAX_TRAMSCENDENCERATE_PERSENT);
            return;
        }

        itemUpgradeSelectIndex.Add(index);
        itemUpgradeOffer_itemNo.Add(n);
        StoneTile(index)?.TitleReset(true);
        RefillOffers();
        RefreshUpgradeRate();
    }

    /// <summary>A tap on an offer slot takes its stone back out of the upgrade.</summary>
    public void Enhance_Deselect(SceneObject target)
    {
        if (target == null || target.GetComponent<Indexer>() is not { } ix || ix.index < 0 || ix.index >= itemUpgradeSelectIndex.Count)
        {
            return;
        }

        Start_EnhanceSelect(itemUpgradeSelectIndex[ix.index]);
    }

    /// <summary>Empties the offers, their storage marks and the price and chance they gave.</summary>
    public void ItemUpgradeOfferCancel()
    {
        if (itemUpgradeOffer_itemNo.Count == 0)
        {
            return;
        }

        foreach (var position in itemUpgradeSelectIndex)
        {
            StoneTile(position)?.TitleReset(false);
        }

        itemUpgradeSelectIndex = new List<int>();
        itemUpgradeOffer_itemNo = new List<long>();
        RefillOffers();
        RefreshUpgradeRate();
    }

    /// <summary>The gold the offers cost and the chance they give, as the panel shows them.</summary>
    public string GetItemUpgradeRate(ItemInstance main, List<long>? offer_ItemNo, int CALLER)
    {
        var td = TD.Ins;
        var gold = UpgradePrice(main, offer_ItemNo?.Count ?? 0) ?? 0;
        var chance = 0f;
        foreach (var n in offer_ItemNo ?? new List<long>())
        {
            chance += 100f * OfferRate(main, G.IIGetIDIns(n));
        }

        chance = Math.Min(100f, chance);
        return GoldNum(gold) + " " + td.GOLD + "\n" + chance.ToString("G7", CultureInfo.InvariantCulture) + "% " + td.SUCCESS;
    }

    private partial void ShowUpgradeRate(ItemInstance target)
    {
        if (itemUpgradeInfo != null)
        {
            itemUpgradeInfo.Text = GetItemUpgradeRate(target, itemUpgradeOffer_itemNo, 0);
        }
    }

    private void RefreshUpgradeRate()
    {
        if (itemUpgradeTarget != null)
        {
            ShowUpgradeRate(itemUpgradeTarget);
        }
    }

    /// <summary>The upgrade button: offers, the level limit and the shown price are checked before asking.</summary>
    public void ItemUpgrade()
    {
        if (G.isUpgrade)
        {
            return;
        }

        var td = TD.Ins;
        if (itemUpgradeOffer_itemNo.Count == 0)
        {
            PopupMessage.Open(td.T_MONSTER_ITEM_UPGRADE, td.MONSTER_ITEM_UPGRADE_NEED_SELECT_FOR_CONSUME, PopupButtonOption.ONE_BUTTON);
            return;
        }

        if (CurrentUpgradeTarget() is not { } target)
        {
            Log.Warning("[SC_MenuMonster] -> ItemUpgrade : the stone being upgraded is no longer there");
            return;
        }

        if (target.UPGRADE >= MaxStoneUpgrade)
        {
            PopupMessage.Open(td.T_MONSTER_ITEM_UPGRADE, td.MONSTER_ITEM_UPGRADE_ALREADY_MAX, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // The gold asked for is the price the panel shows: one stone's price for every offer.
        if (UpgradePrice(target, itemUpgradeOffer_itemNo.Count) is not { } price)
        {
            return;
        }

        if (G.GetMoney >= price)
        {
            PopupMessage.Open(td.T_MONSTER_ITEM_UPGRADE, td.MONSTER_ITEM_UPGRADE_DO_IT, ItemUpgradeSuccess, PopupButtonOption.OKAY_CANCEL);
        }
        else
        {
            G.NeedGold(price);
        }
    }

    public void ItemUpgradeSuccess(bool check)
    {
        if (!check || G.isUpgrade || itemUpgradeTarget == null || itemUpgradeOffer_itemNo.Count == 0)
        {
            return;
        }

        var offers = itemUpgradeOffer_itemNo.ToArray();
        if (Selected_Equipment_To_Upgrade)
        {
            if (SelectedMonster() is { pid: not -1 } monster)
            {
                G.ServerFacade()?.StartEndpoint(s => s.monster_item_upgrade_equipped(monster.pid, itemUpgradeSelectSlot + 1, itemUpgradeTarget.itemNo, offers));
            }

            return;
        }

        G.ServerFacade()?.StartEndpoint(s => s.monster_item_upgrade(itemUpgradeTarget.itemNo, offers));
    }

    /// <summary>Reads the target again from its socket or storage place and shows it in the main slot.</summary>
    public void ItemUpgradeReset()
    {
        itemUpgradeTarget = CurrentUpgradeTarget();
        if (itemUpgradeMain != null)
        {
            itemUpgradeMain.Reset(itemUpgradeTarget);
        }
    }

    /// <summary>The socket panel's upgrade button: the socketed stone becomes the target.</summary>
    public void EquipUpgrade()
    {
        Selected_Equipment_To_Upgrade = true;
        itemUpgradeSelectSlot = selectedEnhanceSlot;
        EnhanceSubMenuMove(enhanceSubMenuState.enhanceTrancendence);
    }

    private ItemInstance? CurrentUpgradeTarget() => Selected_Equipment_To_Upgrade ? SocketStone(itemUpgradeSelectSlot) : ChosenStorageStone();

    // One offered stone's share of the chance: full for its grade or better, less per grade below.
    private static float OfferRate(ItemInstance main, ItemInstance offer)
    {
        var d = Math.Max(0, main.GRADE - offer.GRADE);
        return offer.GRADE >= 1 && d < Config.item_upgradeRate.Length ? Config.item_upgradeRate[d] : 0f;
    }

    private static int? UpgradePrice(ItemInstance main, int offers) =>
        offers == 0 ? 0 : PriceAt(Config.item_upgradeCost, main.GRADE, nameof(GetItemUpgradeRate)) is { } each ? each * offers : null;

    // Every slot shows empty, then the offers fill them in order.
    private void RefillOffers()
    {
        for (var i = 0; i < itemUpgradeOffer.Length; i++)
        {
            if (itemUpgradeOffer[i] is not { } slot || slot == null)
            {
                continue;
            }

            if (i < itemUpgradeOffer_itemNo.Count)
            {
                slot.Reset(G.IIGetIDIns(itemUpgradeOffer_itemNo[i]));
            }
            else
            {
                slot.Reset_To_Empty();
            }
        }
    }
}
