/*
 * Maps one-based pack, package and slot numbers onto the purchase helpers of this class, ignoring
 * numbers out of range without a message.
 */
namespace Game.Net;

// The shop's numbered goods, reached by number rather than by one member each.
public partial class DKServerConnect : IShopFacade
{
    /// <summary>
    /// A field cannot implement an interface property, so this forwards to the goldBuyType field
    /// that Shop_Gold reads.
    /// </summary>
    int IShopFacade.goldBuyType { get => goldBuyType; set => goldBuyType = value; }

    public void Shop_Gem(int pack, bool check)
    {
        // Pack 1 becomes index 0 and pack 6 index 5, which keeps the table lookups in bounds.
        if (pack is >= 1 and <= 6)
        {
            BuyGemPack(check, pack - 1);
        }
    }

    public void Shop_Gem_Gift(int pack, bool check)
    {
        if (pack is >= 1 and <= 6)
        {
            BuyGemGift(check, pack - 1);
        }
    }

    public void Shop_Package(int package, bool check)
    {
        if (package is >= 1 and <= 6)
        {
            ToStore(check, store => store.buyItem_Package(package));
        }
    }

    public void Shop_LimitedPackage(int slot, bool check)
    {
        if (!check || slot is < 1 or > SC_Global.EVENT_PACKAGE_SLOTS)
        {
            return;
        }

        StartEndpoint(s => s.event_package_buy(slot));
    }
}
