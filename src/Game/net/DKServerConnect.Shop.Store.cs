/*
 * Turns the answer to a shop confirmation into one call on the platform store object. The gem and
 * gift entries give BuyGemPack or BuyGemGift a zero-based index into the static delegate tables,
 * while the card entries bring their own delegate. All of them end in ToStore, which drops a
 * cancelled answer and shows a notice when G.osSupport is null. No gem balance is changed here.
 */
namespace Game.Net;

// Real-money products are handed to the platform layer's store; where the device has no store
// the platform layer says so and nothing is bought or credited.
public partial class DKServerConnect
{
    public void Shop_Gem_1(bool check) => BuyGemPack(check, 0);

    public void Shop_Gem_2(bool check) => BuyGemPack(check, 1);

    public void Shop_Gem_3(bool check) => BuyGemPack(check, 2);

    public void Shop_Gem_4(bool check) => BuyGemPack(check, 3);

    public void Shop_Gem_5(bool check) => BuyGemPack(check, 4);

    public void Shop_Gem_6(bool check) => BuyGemPack(check, 5);

    public void Shop_Gem_Gift_1(bool check) => BuyGemGift(check, 0);

    public void Shop_Gem_Gift_2(bool check) => BuyGemGift(check, 1);

    public void Shop_Gem_Gift_3(bool check) => BuyGemGift(check, 2);

    public void Shop_Gem_Gift_4(bool check) => BuyGemGift(check, 3);

    public void Shop_Gem_Gift_5(bool check) => BuyGemGift(check, 4);

    public void Shop_Gem_Gift_6(bool check) => BuyGemGift(check, 5);

    public void Shop_Blackcard(bool check) => ToStore(check, store => store.buyItem_BlackCard());

    public void Shop_PlatinumCard(bool check) => ToStore(check, store => store.buyItem_Platinum_Card());

    /// <summary>
    /// Indexed by pack number minus one, like DoubleGemPacks and G.gemDouble, so the three must
    /// keep one order: index 3 is the 270 pack here and the double 270 pack there.
    /// </summary>
    private static readonly Action<CS_OS_Support>[] GemPacks =
    {
        s => s.buyItem_Gem_27(), s => s.buyItem_Gem_45(), s => s.buyItem_Gem_90(),
        s => s.buyItem_Gem_270(), s => s.buyItem_Gem_450(), s => s.buyItem_Gem_900(),
    };

    private static readonly Action<CS_OS_Support>[] DoubleGemPacks =
    {
        s => s.buyItem_Gem_Double_27(), s => s.buyItem_Gem_Double_45(), s => s.buyItem_Gem_Double_90(),
        s => s.buyItem_Gem_Double_270(), s => s.buyItem_Gem_Double_450(), s => s.buyItem_Gem_Double_900(),
    };

    private static readonly Action<CS_OS_Support, long>[] GiftGemPacks =
    {
        (s, f) => s.buyItem_Gift_Gem_27(f), (s, f) => s.buyItem_Gift_Gem_45(f), (s, f) => s.buyItem_Gift_Gem_90(f),
        (s, f) => s.buyItem_Gift_Gem_270(f), (s, f) => s.buyItem_Gift_Gem_450(f), (s, f) => s.buyItem_Gift_Gem_900(f),
    };

    private void BuyGemPack(bool check, int pack)
    {
        // The length test comes first, so a pack beyond the end of gemDouble is bought as the
        // normal one instead of failing on the index.
        var doubled = pack < G.gemDouble.Length && G.gemDouble[pack];
        ToStore(check, doubled ? DoubleGemPacks[pack] : GemPacks[pack]);
    }

    private void BuyGemGift(bool check, int pack)
    {
        if (!check)
        {
            return;
        }

        long friendNo = G.getShop_Gem_Gift_Friend_No();
        ToStore(true, store => GiftGemPacks[pack](store, friendNo));
        // ToStore reports nothing back, so the friend list closes even when only the no-store
        // notice was shown. With another menu open or no linked shop, this step is skipped.
        if (G.MainMenu is ISC_MenuMainShop menu && menu.MS is { } shop && SC_Global.IsLinked(shop))
        {
            shop.CloseFriendList();
        }
    }

    private void ToStore(bool check, Action<CS_OS_Support> buy)
    {
        if (!check)
        {
            return;
        }

        var store = G.osSupport;
        if (store == null)
        {
            PlatformNotice.Show("DKServerConnect", PlatformNotice.STORE_NOT_AVAILABLE);
            return;
        }

        buy(store);
    }
}
