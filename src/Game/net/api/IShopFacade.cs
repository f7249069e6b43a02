namespace Game.Net.Api;

/// <summary>
/// What the shop's product buttons ask of the server facade. Each operation answers a confirm
/// dialog (false does nothing); the facade checks the wallet and starts the request or the store.
/// </summary>
public interface IShopFacade
{
    /// <summary>The gold pack 1-6 being bought; the facade prices it by this number.</summary>
    int goldBuyType { get; set; }

    void Shop_Gold(bool check);

    void Shop_ActivePoint30(bool check);

    void Shop_ActivePoint90(bool check);

    void Shop_ActivePoint270(bool check);

    void Shop_MonsterInven(bool check);

    void Shop_EnhanceInven(bool check);

    void Shop_NicknameChange(bool check);

    void Shop_Buff_Exp_OneDay(bool check);

    void Shop_Buff_Exp_ThreeeDay(bool check);

    void Shop_Buff_Gold_OneDay(bool check);

    void Shop_Buff_Gold_ThreeeDay(bool check);

    void Shop_Buff_GameSpeed_OneDay(bool check);

    void Shop_Buff_GameSpeed_ThreeeDay(bool check);

    void Shop_Honor_Buy_Item_Grade_4_Percent_20(bool check);

    void Shop_Honor_Buy_Upgrade_Stone_10(bool check);

    void Shop_Honor_Buy_Sage_Stone_30(bool check);

    void Shop_Honor_Buy_Monster_Grade_5(bool check);

    void Shop_Honor_Buy_Gold_30000(bool check);

    void Shop_Honor_Buy_Action_Point_35(bool check);

    void Shop_Diamond1(bool check);

    void Shop_Diamond10(bool check);

    void Shop_Diamond100(bool check);

    /// <summary>Gem pack 1-6 through the store (the doubled product while its bonus is open).</summary>
    void Shop_Gem(int pack, bool check);

    /// <summary>Gift pack 1-6 through the store, for the recipient stored in the player state.</summary>
    void Shop_Gem_Gift(int pack, bool check);

    /// <summary>Real-money package 1-6 through the store.</summary>
    void Shop_Package(int package, bool check);

    void Shop_Blackcard(bool check);

    void Shop_PlatinumCard(bool check);

    /// <summary>Limited package slot 1-4, paid in gems (the server checks the balance).</summary>
    void Shop_LimitedPackage(int slot, bool check);
}
