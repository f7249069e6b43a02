/*
 * Turns each purchase call into a product name and passes it through one private method to the
 * linked store. The link is static and read afresh on every call, so a change to it takes effect
 * at the next purchase. Setting the link does not prepare the store; initAfterLogin does that, so
 * the link has to be set before it runs.
 */
namespace Game.Platform;

public partial class CS_OS_Support
{
    /// <summary>The store product of the special attendance book's pass, as the server last gave it.</summary>
    public static string SKU_EVENT_ATTENDANCE = string.Empty;

    /// <summary>The device store. Absent on the desktop; while absent every purchase says the store is not available.</summary>
    public static IStorePurchase? StorePurchaseLink { get; set; }

    /// <summary>Prepares the store once the player is logged in.</summary>
    public void initAfterLogin()
    {
        if (StorePurchaseLink is { } store)
        {
            store.Init();
        }
        else
        {
            // Only logged, with no notice to the player, because nothing has been bought yet;
            // login carries on.
            Log.Info("[CS_OS_Support] -> initAfterLogin : no store on this device");
        }
    }

    public void buyItem_Gem_27() => Buy("Gem_27");

    public void buyItem_Gem_45() => Buy("Gem_45");

    public void buyItem_Gem_90() => Buy("Gem_90");

    public void buyItem_Gem_270() => Buy("Gem_270");

    public void buyItem_Gem_450() => Buy("Gem_450");

    public void buyItem_Gem_900() => Buy("Gem_900");

    public void buyItem_Gem_Double_27() => Buy("Gem_Double_27");

    public void buyItem_Gem_Double_45() => Buy("Gem_Double_45");

    public void buyItem_Gem_Double_90() => Buy("Gem_Double_90");

    public void buyItem_Gem_Double_270() => Buy("Gem_Double_270");

    public void buyItem_Gem_Double_450() => Buy("Gem_Double_450");

    public void buyItem_Gem_Double_900() => Buy("Gem_Double_900");

    /// <summary>
    /// The friend number travels beside the product name, not in it: friend 512 gives
    /// Purchase("Gift_Gem_27", 512).
    /// </summary>
    public void buyItem_Gift_Gem_27(long FRIEND_NO) => Buy("Gift_Gem_27", FRIEND_NO);

    public void buyItem_Gift_Gem_45(long FRIEND_NO) => Buy("Gift_Gem_45", FRIEND_NO);

    public void buyItem_Gift_Gem_90(long FRIEND_NO) => Buy("Gift_Gem_90", FRIEND_NO);

    public void buyItem_Gift_Gem_270(long FRIEND_NO) => Buy("Gift_Gem_270", FRIEND_NO);

    public void buyItem_Gift_Gem_450(long FRIEND_NO) => Buy("Gift_Gem_450", FRIEND_NO);

    public void buyItem_Gift_Gem_900(long FRIEND_NO) => Buy("Gift_Gem_900", FRIEND_NO);

    public void buyItem_BlackCard() => Buy("BlackCard");

    public void buyItem_Platinum_Card() => Buy("Platinum_Card");

    /// <summary>Real-money package 1-6 of the shop.</summary>
    public void buyItem_Package(int PACKAGE) => Buy("Package_" + PACKAGE.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The name reaches the store exactly as built here, so buyItem_Package(3) arrives as
    /// "Package_3" with friend number 0.
    /// </summary>
    private static void Buy(string product, long friendNo = 0)
    {
        if (StorePurchaseLink is { } store)
        {
            // Purchase returns nothing, so callers get no outcome from this call.
            store.Purchase(product, friendNo);
            return;
        }

        PlatformNotice.Show("CS_OS_Support", PlatformNotice.STORE_NOT_AVAILABLE);
    }
}
