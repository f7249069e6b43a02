using Engine.Input;
using Engine.Scene;
using Game.Net;
using Game.Shop;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>The summon screen's draws against the local server: Yes sends, the answer plays, Again pays the discount price.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class SummonScreenLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((p, _) => p.Gem = 100);
    private readonly SC_MenuRooting menu;

    public SummonScreenLoopbackTests()
    {
        var facade = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        w.G.serverConnector = facade;
        var room = new SceneObject("Room", w.Kit.World);
        var main = WidgetKit.Child(room.Transform, "Main").AddComponent<SC_MenuMain>();
        main.Menu_Type = main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.SUMMON;
        w.G.MainMenu = main;
        var slide = Pref_MenuRooting.Build(room, main);
        menu = (SC_MenuRooting)main.MR!;
        slide.GameObject.SetActive(true);
        Frames(2);
    }

    private SC_BuyEffect Effect => menu.buyEffect!;

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    private void Frames(int n, InputState? input = null)
    {
        for (var i = 0; i < n; i++)
        {
            w.Kit.World.Step(0.1, i == 0 ? input : null);
        }
    }

    // Steps the world, with the server answering on its own threads, until the condition holds.
    private void Until(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the draw did not arrive in time");
            w.Kit.StepWhileWaiting(0.05);
        }
    }

    [Fact]
    public void A_premium_draw_is_paid_on_the_server_revealed_and_repeated_at_the_discount_price()
    {
        var before = w.State.Monsters.Count;
        menu.RootEggPremium();
        Effect.Bt_Y();
        Until(() => Effect.gotchaProduction);

        var drawn = Assert.Single(Effect.gotchaMonster);
        Assert.Equal(before + 1, w.State.Monsters.Count);
        Assert.Contains(w.State.Monsters, m => m.MonsterNo == drawn.pid);
        Assert.Equal((70, 70), (w.State.Gem, w.G.getUserGem()));
        Assert.True(menu.discountMonster);

        // The reveal, the input wait's touch delay, then Again: the press ends the reveal, the release repeats.
        Until(() => !CS_ServerAction.isServerConnect);
        Frames(70);
        Assert.Equal(1, Effect.buttonPanelIndex);
        Frames(1, InputState.TouchAt(System.Numerics.Vector2.Zero, TouchPhase.Began));
        Effect.Bt_Y();
        Until(() => w.State.Gem == 70 - Game.Data.Config.shop_monsterPremiumChain);

        Assert.Equal(SC_BuyEffect.BUY_TYPE.EGG_PREMIUM_DISCOUNT, Effect.buyType);
        Assert.Equal(before + 2, w.State.Monsters.Count);
        Until(() => Effect.gotchaProduction && Effect.gotchaMonster[0].pid != drawn.pid);
        Assert.Equal(w.State.Gem, w.G.getUserGem());
    }

    [Fact]
    public void A_draw_the_player_cannot_pay_sends_nothing_and_brings_the_buy_panel_back()
    {
        menu.RootEggPremium10();
        Effect.Bt_Y();
        Frames(20);

        Assert.False(Effect.gotchaProduction);
        Assert.Equal(0, Effect.buttonPanelIndex);
        Assert.True(Effect.buttonPanel[0]!.LocalPosition.Y > -1f);
        Assert.Equal(100, w.State.Gem);
    }
}
