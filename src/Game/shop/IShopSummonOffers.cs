namespace Game.Shop;

/// <summary>What the shop's daily-offer buttons ask of the summon screen: its tab, its new-monster check and its two one-a-day offers.</summary>
public interface IShopSummonOffers
{
    int menuIndex { get; set; }

    void NewMonsterEffectCheck(int index);

    void RootEgg1000Event();

    void RootEnh1000Event();
}
