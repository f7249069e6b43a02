using BUY_TYPE = Game.Shop.SC_BuyEffect.BUY_TYPE;
namespace Game.Shop;

// The draw buttons: each opens the production panel for its draw kind.
public sealed partial class SC_MenuRooting
{
    public void RootEggPremium10() => OpenDraw(BUY_TYPE.EGG_PREMIUM_10);

    public void RootEggPremium() => OpenDraw(discountMonster ? BUY_TYPE.EGG_PREMIUM_DISCOUNT : BUY_TYPE.EGG_PREMIUM);

    public void RootEggPremiumTicket() => OpenDraw(BUY_TYPE.EGG_PREMIUM_TICKET);

    public void RootEggPremiumTicket10() => OpenDraw(BUY_TYPE.EGG_PREMIUM_TICKET_10);

    public void RootEggHonor() => OpenDraw(BUY_TYPE.EGG_HONOR);

    public void RootEggHonorTicket() => OpenDraw(BUY_TYPE.EGG_BASIC_TICKET);

    public void RootEggHonorTicket10() => OpenDraw(BUY_TYPE.EGG_BASIC_TICKET_10);

    public void RootEggPremium60() => OpenDraw(BUY_TYPE.EGG_PREMIUM_60);

    public void RootEggPremium600() => OpenDraw(BUY_TYPE.EGG_PREMIUM_600);

    public void RootEnhPremium10() => OpenDraw(BUY_TYPE.EST_PREMIUM_10);

    public void RootEnhPremium() => OpenDraw(discountMonster ? BUY_TYPE.EST_PREMIUM_DISCOUNT : BUY_TYPE.EST_PREMIUM);

    public void RootEnhPremiumTicket() => OpenDraw(BUY_TYPE.EST_PREMIUM_TICKET);

    public void RootEnhPremiumTicket10() => OpenDraw(BUY_TYPE.EST_PREMIUM_TICKET_10);

    public void RootEnhGold() => OpenDraw(BUY_TYPE.EST_GOLD);

    public void RootEnhGoldTicket() => OpenDraw(BUY_TYPE.EST_BASIC_TICKET);

    public void RootEnhGoldTicket10() => OpenDraw(BUY_TYPE.EST_BASIC_TICKET_10);

    public void Creating_Equipment_Piece_3() => OpenDraw(BUY_TYPE.EST_PIECE_3);

    public void Creating_Equipment_Piece_4() => OpenDraw(BUY_TYPE.EST_PIECE_4);

    public void Creating_Equipment_Piece_5() => OpenDraw(BUY_TYPE.EST_PIECE_5);

    public void RootQuestEvent() => OpenDraw(BUY_TYPE.QUEST_EVENT);

    /// <summary>The rainbow egg opens 48 hours after the last one was drawn.</summary>
    public void Event48h()
    {
        if (RainbowEggReady(G.getRainbowEggTimeDisplay(), G.getTimeNowSec()))
        {
            OpenDraw(BUY_TYPE.EVENT_48);
            return;
        }

        var td = TD.Ins;
        PopupMessage.Open(td.T_MONSTER_SPAWN, td.RAINBOW_EGG_WAIT_MORE, PopupButtonOption.ONE_BUTTON);
        SetButtonPanel(0);
    }

    public static bool RainbowEggReady(long drawnAt, long now) => drawnAt + SC_Event_48h.RAINBOW_EGG_DELAY_SEC - now < 1;

    public void RootEgg1000Event() => OneDayOffer(G.getDayBuyMonster(), BUY_TYPE.EGG_1000_EVENT, TD.Ins.DAILY_SPAWN_MONSTER);

    public void RootEnh1000Event() => OneDayOffer(G.getDayBuyMonsterItem(), BUY_TYPE.EST_1000_EVENT, TD.Ins.DAILY_SPAWN_ITEM);

    private void OneDayOffer(bool available, BUY_TYPE type, string title)
    {
        if (available)
        {
            OpenDraw(type);
            return;
        }

        PopupMessage.Open(title, TD.Ins.DAILY_SPAWN_ALREADY_PURCHASED, PopupButtonOption.ONE_BUTTON);
        SetButtonPanel(0);
    }

    /// <summary>Opens the production panel for a draw kind, on its side, with its card face.</summary>
    public void OpenDraw(BUY_TYPE type)
    {
        if (buyEffect == null)
        {
            Log.Warning($"[SC_MenuRooting] -> OpenDraw : no production panel, {type} is not opened");
            return;
        }

        var row = SummonBuyTypes.Of(type);
        isMonster = row.Monster;
        buyEffect.GameObject.SetActive(true);
        if (row.Card != null && buyEffect.cardSprite != null)
        {
            buyEffect.cardSprite.SpriteName = row.Card;
        }

        buyEffect.PanelReset(type);
    }

    /// <summary>Raises a button panel of the production (0 the buy panel); nothing without a panel.</summary>
    /// <remarks>
    /// The buy panel comes back at once: Yes started the touch delay, which only runs during a
    /// reveal, so a refused draw would otherwise leave every button sunk.
    /// </remarks>
    public void SetButtonPanel(int index)
    {
        if (buyEffect == null)
        {
            return;
        }

        buyEffect.buttonPanelIndex = index;
        if (index == 0)
        {
            buyEffect.touchableDelay = buyEffect.touchableDelayMax;
        }
    }
}
