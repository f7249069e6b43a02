using System.Globalization;
using Game.Net;

namespace Game.Shop;

// Touching, previewing and buying dress items. Nothing reacts while a request is running.
public sealed partial class SC_MenuCharacterShop
{
    /// <summary>Selects and previews the cell's item, and puts an owned item on or takes it off through the server.</summary>
    public void Press_DressWear(DressItem dressItem)
    {
        if (Waiting)
        {
            return;
        }

        Select(dressItem);
        var (c, t, i) = (dressItem.characterIndex, dressItem.typeIndex, dressItem.itemIndex);
        var real = RealSet(c);
        var isCostume1 = t == 1 && i == 1;

        // The default costume cannot be taken off by touching it.
        if (real != null && real.IsEquip(1, 1) && isCostume1)
        {
            return;
        }

        var r = G.GetAvataClass(c, t, i);
        var worn = real?.GetClothes(t);
        var v = worn == null ? null : G.GetAvataClass(c, t, worn.itemIndex);
        DressWear(c, t, i, false);
        if (r.purchased)
        {
            if (!r.equip)
            {
                Facade?.EquipAvata(c, t, i);
            }
            else if (t == 1)
            {
                if (!isCostume1)
                {
                    Facade?.EquipAvata(c, 1, 1);
                }
            }
            else if (v == null || v.purchased)
            {
                Facade?.UnequipAvata(c, t, i);
            }
        }

        AudioManager.ins?.playSound(SOUND_CHANGE);
    }

    public void DressWear(int characterIndex, int typeIndex, int itemIndex) => DressWear(characterIndex, typeIndex, itemIndex, false);

    /// <summary>Puts the item on the previewed set (or takes it off again unless <paramref name="dontRemove"/>) and dresses the chosen tamer.</summary>
    public void DressWear(int characterIndex, int typeIndex, int itemIndex, bool dontRemove)
    {
        if (Waiting || charSet == null)
        {
            return;
        }

        charSet.WearItem(characterIndex, typeIndex, itemIndex, dontRemove);
        ChosenAvatar()?.Reset(charSet, false);
    }

    /// <summary>Asks to buy the cell's item, unless the wallet of its currency is short.</summary>
    public void BuyItem(DressItem dressItem)
    {
        Select(dressItem);
        if ((dressItem.dress ?? Game.Data.Dress.GetDress(dressItem.characterIndex, dressItem.typeIndex, dressItem.itemIndex)) is not { } dress)
        {
            return;
        }

        // Each currency is checked against its own wallet.
        switch (dress.costType)
        {
            case CostType.GEM when G.GetCash < dress.cost:
                G.NeedGem(dress.cost);
                return;
            case CostType.GOLD when G.GetMoney < dress.cost:
                G.NeedGold(dress.cost);
                return;
            case CostType.HONOR when G.honorPoint < dress.cost:
                ToastMessage.Open(TD.Ins.ERROR_ACTION_NOT_ENOUGH_HONOR_POINT, 2f);
                return;
        }

        var td = TD.Ins;
        var word = dress.costType switch
        {
            CostType.GOLD => td.GOLD_BY,
            CostType.HONOR => td.HONOR_POINT_BY,
            _ => td.GEM_BY,
        };
        PopupMessage.Open(
            td.AVATAR_PURCHASE_CLOTH,
            dress.cost.ToString(CultureInfo.InvariantCulture) + word + " " + ItemInformation.Column(dress.name) + td.AVATAR_THIS_PURCHASE_NOT_SHARE,
            BuyItemSuccess,
            PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>The purchase dialog's answer: OK sends the purchase and keeps the item on.</summary>
    public void BuyItemSuccess(bool check)
    {
        if (!check)
        {
            return;
        }

        Facade?.BuyAvata(characterIndex, typeIndex, itemIndex);
        DressWear(characterIndex, typeIndex, itemIndex, true);
        AudioManager.ins?.playSound(SOUND_CHANGE);
    }

    private void Select(DressItem cell)
    {
        characterIndex = cell.characterIndex;
        typeIndex = cell.typeIndex;
        itemIndex = cell.itemIndex;
        ItemInformationReset();
    }

    private CharacterSet? RealSet(int character)
    {
        var sets = G.dataBase == null ? Array.Empty<CharacterSet>() : G.dataBase.characterSet;
        return character >= 1 && character <= sets.Length ? sets[character - 1] : null;
    }
}
