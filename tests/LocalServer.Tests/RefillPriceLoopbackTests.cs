using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Scene;
using Game.Net.Api;
using Game.Ui;

namespace LocalServer.Tests;

/// <summary>
/// The single action-point refill's offer prices from the day's refill count the server holds, so
/// the price a player reads is the price taken, also after a new start of the client.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed partial class RefillPriceLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((p, _) => (p.Gem, p.ActionPoint, p.MaxActionPoint) = (400, 10, 40));
    private readonly IMainMenuRequests? previousRequests = SC_MenuMain.Requests;

    public RefillPriceLoopbackTests() => SC_MenuMain.Requests = new MainMenuServerRequests(); // as the game's loader links it

    public void Dispose()
    {
        SC_MenuMain.Requests = previousRequests;
        w.Dispose();
    }

    [GeneratedRegex(@": (\d+)\)")]
    private static partial Regex PriceInOffer();

    /// <summary>Opens the main menu's refill offer and reads the gem price it shows.</summary>
    private int OfferedPrice(SC_MenuMain menu)
    {
        var before = w.Kit.Ui.Calls.Count;
        menu.ShopQuickActionPoint();
        var offer = w.Kit.Ui.Calls.Skip(before).Last(c => c.StartsWith("popup|", StringComparison.Ordinal));
        return int.Parse(PriceInOffer().Match(offer).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>Takes the offer, as its OK does, and returns the gems the server took.</summary>
    private int Buy(SC_MenuMain menu)
    {
        var gems = w.State.Gem;
        w.Start(() => menu.BuyActionPoint(true));
        return gems - w.State.Gem;
    }

    [Theory]
    [InlineData("the login")]
    [InlineData("the quest list")]
    public void After_a_new_start_the_offer_shows_the_price_the_next_refill_takes(string what)
    {
        var menu = new SceneObject("Main menu", w.Kit.World).AddComponent<SC_MenuMain>();
        Assert.Equal(OfferedPrice(menu), Buy(menu));

        // A new start of the client holds no count of its own: what it shows comes from the answer.
        w.G.DQ_Daily_Shop_Buy_ActionPoint_Cnt = 0;
        if (what == "the login")
        {
            w.LogIn();
        }
        else
        {
            w.Run(w.Kit.Client.daily_quest_get_quest(0));
        }

        Assert.True(w.G.DQ_Daily_Shop_Buy_ActionPoint_Cnt == 1, what + " did not hand over the day's refill");

        for (var bought = 2; bought <= 3; bought++)
        {
            var shown = OfferedPrice(menu);
            Assert.Equal(w.Kit.Server.ClientSettings.ActionPointRestorePrice(bought - 1), shown);
            Assert.Equal(shown, Buy(menu));
            Assert.Equal((bought, bought), (w.State.DailyBuyActionPointCount, w.G.DQ_Daily_Shop_Buy_ActionPoint_Cnt));
        }
    }
}
