namespace Game.Shell;

// Small values the shop, the summon menu and the main screen need between answers: the infinity
// box and rainbow egg cycles, the monthly cards, the gem-pack doubles, the day-buy flags, the
// gem-gift recipient and the journey start times.
public partial class SC_Global
{
    /// <summary>Despite its name, the start of the infinity box's current cycle.</summary>
    public long weeklyQuest_InfinityBox;

    /// <summary>The same start, read by the main menu's chest screen.</summary>
    public long infinityChest;

    public long RainbowEgg_BeforeTimeSec;
    public int iBlackCardGetCount;
    public int iBlackCardRestDays;
    public int iPlatinumCardRestCount;

    /// <summary>1 when today's discounted premium monster summon is used up, 0 while it is available.</summary>
    public int dkDataInt_DayBuyMonster;

    public int dkDataInt_DayBuyMonsterItem;
    public int dkDataInt_ShopGemGiftFriendNo;

    public void setInfinityBoxTime(long TIME)
    {
        weeklyQuest_InfinityBox = TIME;
        infinityChest = TIME;
    }

    public void setInfinityBoxTimeNow() => setInfinityBoxTime(getTimeNowSec());

    public long getInfinityBoxTime() => weeklyQuest_InfinityBox;

    public long getInfinityBoxTimeDisplay() => weeklyQuest_InfinityBox;

    /// <summary>Opens the stand's chest with the amounts received; the wallet is changed by the answer itself.</summary>
    public void addInfinityBoxReward(int GOLD, int GEM) => Live(MenuState?.MStan)?.ChestActive(GOLD, GEM);

    public void setRainbowEggTime(long TIME) => RainbowEgg_BeforeTimeSec = TIME;

    public void setRainbowEggTimeNow() => RainbowEgg_BeforeTimeSec = getTimeNowSec();

    public long getRainbowEggTime() => RainbowEgg_BeforeTimeSec;

    public long getRainbowEggTimeDisplay() => RainbowEgg_BeforeTimeSec;

    public void setMonthlyGem(int GET_COUNT, int REST_DAYS)
    {
        iBlackCardGetCount = GET_COUNT;
        iBlackCardRestDays = REST_DAYS;
    }

    public int getBlackCardData() => iBlackCardRestDays;

    public int getPlatinumCard => iPlatinumCardRestCount;

    public int setPlatinumCard
    {
        set => iPlatinumCardRestCount = value;
    }

    public void setShopBuyGemDouble_27(int AVAILABLE) => SetGemDouble(0, AVAILABLE);

    public void setShopBuyGemDouble_45(int AVAILABLE) => SetGemDouble(1, AVAILABLE);

    public void setShopBuyGemDouble_90(int AVAILABLE) => SetGemDouble(2, AVAILABLE);

    public void setShopBuyGemDouble_270(int AVAILABLE) => SetGemDouble(3, AVAILABLE);

    public void setShopBuyGemDouble_450(int AVAILABLE) => SetGemDouble(4, AVAILABLE);

    public void setShopBuyGemDouble_900(int AVAILABLE) => SetGemDouble(5, AVAILABLE);

    public void setDayBuyMonster(int IS)
    {
        dkDataInt_DayBuyMonster = IS;
        RefreshSummonOffers();
    }

    public void setDayBuyMonsterItem(int IS)
    {
        dkDataInt_DayBuyMonsterItem = IS;
        RefreshSummonOffers();
    }

    /// <summary>True while today's discounted monster summon is still available.</summary>
    public bool getDayBuyMonster() => dkDataInt_DayBuyMonster == 0;

    public bool getDayBuyMonsterItem() => dkDataInt_DayBuyMonsterItem == 0;

    public void setShop_Gem_Gift_Friend_No(int FRIEND_NO) => dkDataInt_ShopGemGiftFriendNo = FRIEND_NO;

    public int getShop_Gem_Gift_Friend_No() => dkDataInt_ShopGemGiftFriendNo;

    /// <summary>The currency sign of the player's price row.</summary>
    public string MoneySign() => Config.currencyType switch
    {
        1 => "\u20A9",
        2 => "\uFFE5",
        3 => "\u00A5",
        4 => "NT$",
        _ => "$",
    };

    /// <summary>Nothing follows from it.</summary>
    public void setShopEvent(bool B)
    {
    }

    /// <summary>The start of slot <paramref name="SLOT_ORDER"/> of journey <paramref name="TYPE"/> (both from 0).</summary>
    public void setUserjourneyDate(int TYPE, int SLOT_ORDER, long SECOND)
    {
        if (TYPE < 0 || TYPE >= journeyTimer.GetLength(0) || SLOT_ORDER < 0 || SLOT_ORDER >= journeyTimer.GetLength(1))
        {
            Log.Warning($"[SC_Global] -> setUserjourneyDate : no journey slot {TYPE}/{SLOT_ORDER}; nothing stored");
            return;
        }

        journeyTimer[TYPE, SLOT_ORDER] = SECOND;
    }

    private void SetGemDouble(int pack, int available)
    {
        gemDouble[pack] = available == 1;
        RepriceShop();
    }

    private void RefreshSummonOffers() => Live(MenuState?.MR)?.EventReset();
}
